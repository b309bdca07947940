namespace Pellumar.StoryA;

/// <summary>Flies the dreaming girl toward the pointer, faster the farther away it is, and marks where it was let go.</summary>
public sealed class Player_Move : Behaviour
{
    const float TurningRate = 20, MarkerSeconds = 0.05f;

    /// <summary>How hard the remaining way pulls, against her speed.</summary>
    const float SidewaysPull = 1.3f, UpwardPull = 2, CentringPull = 2.5f;

    /// <summary>The speed option.</summary>
    public static float Speed = 0.2f;

    /// <summary>The wind's bonus, which builds up while <see cref="Speed_up"/> is set.</summary>
    public static float Plus_Speed;
    public static bool Speed_up;
    public static float Player_Moving_Speed;

    /// <summary>The point of the world she heads for.</summary>
    public static Vec2 Mouse_position;

    public required SceneObject Player;
    public required Camera camera_;

    /// <summary>The marker that things take for a tap.</summary>
    public required Template Touch;

    /// <summary>The pointer is steering.</summary>
    bool Moving_Start;

    protected override void OnFirstEnabled() => Mouse_position = Player.Position;

    protected override void OnFrame()
    {
        Player_Moving_Speed = Speed + Plus_Speed;
        // Looked at even while she is frozen, or a release made then would leave her chasing the pointer.
        Moving_Start &= Pointer.Held;
        if (GameManager_.Stop) return;

        if (Mouse_position.X != Player.X) Player.Scale = Player.Scale.EaseTo(new Vec2(MathF.Sign(Mouse_position.X - Player.X), 1), TurningRate);
        if (!Fade_Out.Loading_Status) ReadPointer();
        if (Moving_Start) Mouse_position = camera_.ScreenToWorld(Pointer.Position);
        Approach(Player_Moving_Speed);
    }

    void ReadPointer()
    {
        Moving_Start |= Pointer.Pressed;
        if (Pointer.Released && !GameManager_.Center) Touch.Copy(Mouse_position).Destroy(MarkerSeconds);
    }

    /// <summary>The easing gives the haste, and the fixed step makes sure she arrives.</summary>
    void Approach(float speed)
    {
        var (aim, step) = (Mouse_position, speed * Clock.Delta);
        Player.Position = new Vec2(
            Player.X.StepTo(aim.X, step).EaseTo(aim.X, SidewaysPull * speed),
            GameManager_.Center
                ? Player.Y.EaseTo(0, CentringPull * speed).StepTo(0, step)
                : Player.Y.StepTo(aim.Y, step).EaseTo(aim.Y, UpwardPull * speed));
    }
}
