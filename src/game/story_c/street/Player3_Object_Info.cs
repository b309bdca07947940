namespace Pellumar.StoryC;

/// <summary>A thing in the street or below it that is outlined while the young man is near, and then answers a tap: a door, or one with a pop-up.</summary>
public sealed class Player3_Object_Info : Behaviour
{
    const float CoolDown = 0.3f;

    /// <summary>Where the two doors let him out: at the foot of his room's steps, and on the pavement by the truck.</summary>
    public static readonly Vec2 InBasementHome = (-1.268, -10.185), ByTheTruck = (5.35, -3.8);

    /// <summary>Gives the outline its colour: "Car", "Door" or "Object".</summary>
    public required string Type;
    public required string Object_Type;
    public required float Detect_X, Detect_Y;

    Outline spriteoutline = null!;
    Sprite spriterender = null!;
    Material Lit;
    float Timer;

    protected override void OnCreated()
    {
        (spriteoutline, spriterender) = (Owner.Get<Outline>(), Owner.Get<Sprite>());
        Lit = spriterender.Material;
    }

    protected override void OnFirstEnabled() => spriteoutline.Colour = Highlights.Of(Type) ?? spriteoutline.Colour;

    protected override void OnFrame()
    {
        if (GameManager_.Touch_Possible && Timer <= CoolDown) Timer += Clock.Delta;
        var way = Owner.Position - GameManager_.Player.Position;
        spriteoutline.Enabled = GameManager_.Touch_Possible && MathF.Abs(way.X) < Detect_X && MathF.Abs(way.Y) < Detect_Y;
        spriterender.Material = spriteoutline.Enabled ? GameManager_.Outline : Lit;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag != "Mouse" || !other.Enabled || Timer < CoolDown || !spriteoutline.Enabled) return;
        switch (Object_Type)
        {
            case "Basement_Door": GoThrough(InBasementHome, flipped: true); break;
            case "Basement_Home_Door": GoThrough(ByTheTruck, flipped: false); break;
            case "Back_Pack": Open(ref Player3_Popup_manager.Back_pack_Pop_Up); break;
            case "Calendar": Open(ref Player3_Popup_manager.Calendar_Pop_Up); break;
            case "Table_Player3": Open(ref Player3_Popup_manager.Table_Pop_Up); break;
        }

        Timer = 0;
        GameManager_.Vibrate(15);
        other.Enabled = false; // One tap, one thing.
    }

    static void Open(ref bool popUp)
    {
        if (!Player3_Popup_manager.Item_Pop_Up) Player3_Popup_manager.Item_Pop_Up = popUp = true;
    }

    static void GoThrough(Vec2 otherSide, bool flipped)
    {
        (GameManager_.Player.Position, GameManager_.Player_sp.FlipX) = (otherSide, flipped);
        Door_Sound();
    }

    static void Door_Sound() =>
        GameManager_.audiosource.PlayOnce(Chance.Integer(1, 3) == 1 ? GameManager_.Car_drive1 : GameManager_.Car_drive2);
}
