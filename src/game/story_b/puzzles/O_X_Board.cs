namespace Pellumar.StoryB;

/// <summary>One flip board. It turns edge-on, changes its face there, and turns back.</summary>
public sealed class O_X_Board : Behaviour
{
    const float EdgeOn = 90;

    /// <summary>That board is turning toward its flip.</summary>
    public static bool Switch1, Switch2, Switch3;

    /// <summary>"1", "2" or "3".</summary>
    public required string Type;

    /// <summary>Degrees a second.</summary>
    public required float Speed;
    public required Picture O, X;

    Sprite sprite = null!;

    /// <summary>Degrees about its upright axis, which show as a narrowing.</summary>
    float heading;

    ref bool Face => ref Type == "1" ? ref O_X_Direction.Quiz1 : ref Type == "2" ? ref O_X_Direction.Quiz2 : ref O_X_Direction.Quiz3;
    ref bool Turning => ref Type == "1" ? ref Switch1 : ref Type == "2" ? ref Switch2 : ref Switch3;
    bool IsNumbered => Type is "1" or "2" or "3";

    public void Turn_Board()
    {
        if (IsNumbered) Face = !Face;
    }

    protected override void OnCreated() => sprite = Owner.Get<Sprite>();

    protected override void OnFrame()
    {
        if (!IsNumbered) return;
        sprite.Picture = Face ? O : X;
        heading = heading.StepTo(Turning ? EdgeOn : 0, Speed * Clock.Delta);
        Owner.Scale = Owner.Scale with { X = Owner.Scale.Y * MathF.Cos(float.DegreesToRadians(heading)) };
        if (!Turning || heading < EdgeOn) return;
        Turn_Board();
        Turning = false;
    }
}
