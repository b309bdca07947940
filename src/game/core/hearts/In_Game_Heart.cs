namespace Pellumar.Core;

/// <summary>A heart to collect: it grows in, is picked up by touch or by the magnet, shrinks away and counts for the run.</summary>
public sealed class In_Game_Heart : Behaviour
{
    const float FullScale = 0.8f;
    const int BluePoints = 3;

    static readonly Colour Blue = Colour.FromBytes(158, 184, 221);

    /// <summary>The pick-up effects: for the dream and for the other stories, plain and blue.</summary>
    public required Template Square_Effect, Square_Effect2, Square_Effect_blue, Square_Effect_blue_2;
    public required SoundClip Boink;
    public required Body rigid;
    public required Sprite sp;

    /// <summary>What the magnet moves.</summary>
    public required SceneObject body;

    int Get_Point = 1;
    bool Peep, Get_Ok, Magnet, thrown;

    /// <summary>In the dream, where hearts hang in the air, lets a new one fly for a moment first.</summary>
    public void Getting_switch()
    {
        (rigid.Kind, thrown) = (BodyKind.Dynamic, true);
        After(0.25f, Static_Changing);
    }

    protected override void OnFirstEnabled()
    {
        if (GameManager_.A_Frame_3 == 1 && Chance.Integer(1, 5) == 1) (Get_Point, sp.Colour) = (BluePoints, Blue);
        After(0.9f, Getting_true);
        if (GameManager_.Scene_Count == 1 && !thrown) Static_Changing();
    }

    protected override void OnTriggerStaying(Collider other)
    {
        if (Get_Ok) PickUp();
    }

    protected override void OnFrame()
    {
        if (GameManager_.B_Frame_2 == 1) FollowMagnet();
        if (!Peep)
        {
            if (Owner.Scale.X < FullScale) Owner.Scale = Owner.Scale.EaseTo(Vec2.Both(FullScale), 3);
            return;
        }

        Owner.Scale = Owner.Scale.EaseTo(Vec2.Zero, 10);
        if (Owner.Scale.X >= 0.05f) return;
        GameManager_.Vibrate(6);
        GameManager_.Heart_Treasure_Point += Get_Point;
        Owner.Parent!.Destroy();
    }

    void Getting_true() => Get_Ok = true;
    void Static_Changing() => rigid.Kind = BodyKind.Static;

    void FollowMagnet()
    {
        var player = GameManager_.Player.Position;
        if (!Magnet)
        {
            if (!Box.Around(player, (6, 5)).Contains(Owner.Position)) return;
            (Owner.Get<BoxCollider>().Enabled, Magnet) = (false, true);
            Static_Changing();
        }
        body.Position = body.Position.EaseTo(player - new Vec2(0, 0.2f), 3);
        if (Box.Around(player, (0.8, 2)).Contains(body.Position)) PickUp();
    }

    void PickUp()
    {
        if (Peep) return;
        var effect = (GameManager_.Scene_Count, Get_Point) switch
        {
            (1, BluePoints) => Square_Effect_blue,
            (1, _) => Square_Effect,
            ( > 1, BluePoints) => Square_Effect_blue_2,
            ( > 1, _) => Square_Effect2,
            _ => null,
        };
        effect?.Copy(Owner.Position).Destroy(1);
        GameManager_.audiosource.PlayOnce(Boink);
        Peep = true;
    }
}
