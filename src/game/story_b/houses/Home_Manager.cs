namespace Pellumar.StoryB;

/// <summary>Notes which house or zone she is in, and fades a house's front away while she is inside it.</summary>
public sealed class Home_Manager : Behaviour
{
    const int SecondLineInside = 3, SecondLineOutside = -9;

    /// <summary>"Home1" for the grandmother's house, "Home2" for the second house; any other only keeps the flags.</summary>
    public required string Type;

    /// <summary>The share of the front that fades in a second. It comes back twice as fast.</summary>
    public float Speed = 2;

    /// <summary>A part of the grandmother's house that comes in front of her once the front has gone.</summary>
    public SceneObject? Second_Line;

    Sprite? spriterender, Second_Line_spr;
    SceneObject Player = null!;

    protected override void OnFirstEnabled() =>
        (Second_Line_spr, Player, spriterender) = (Second_Line?.Get<Sprite>(), GameManager_.Player, Owner.Find<Sprite>());

    protected override void OnFrame()
    {
        NoteZones(Player.X, onFoot: !GameManager_.Car);
        if (spriterender is null || Type is not ("Home1" or "Home2")) return;
        if (Type == "Home1") Second_Line_spr?.Order = spriterender.Alpha <= 0 ? SecondLineInside : SecondLineOutside;
        spriterender.Colour = (Type == "Home1" ? GameManager_.Home : GameManager_.Home2)
            ? spriterender.Colour.StepTo(Colour.White.WithAlpha(0), Speed * Clock.Delta)
            : spriterender.Colour.StepTo(Colour.White, 2 * Speed * Clock.Delta);
    }

    static void NoteZones(float x, bool onFoot)
    {
        GameManager_.Home = onFoot && x is > -16.5f and < -3.83f;
        GameManager_.Home2 = onFoot && x is > -32 and < -23;
        GameManager_.Home3 = onFoot && x is > 368 and < 377;
        if (onFoot && x is > -55 and < 47.5f) GameManager_.Home4 = x is < -45 or > 25;
    }
}
