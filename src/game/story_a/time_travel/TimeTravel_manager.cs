namespace Pellumar.StoryA;

/// <summary>Draws the girl into the time gate, holds her there while the clocks run, and carries her out of the tunnel.</summary>
public sealed class TimeTravel_manager : Behaviour
{
    const float MaxTimer = 15, Experimental_Speed = 0.5f;
    const float NudgePerFrame = 0.02f, FaceFading = 0.35f, TickSeconds = 0.25f;

    /// <summary>Distances from the gate within which the clocks show and the time counts, and from the end at which she is set down.</summary>
    const float ClockReach = 1, GateReach = 3, EndReach = 16;

    /// <summary>The leg of the journey: 1 to the gate, 2 beyond it.</summary>
    public static int volume_on;

    /// <summary>Closes the way back once she is through.</summary>
    public required SceneObject Rigid_Wall;
    public required SceneObject Scenery, Big_Watch, Small_Watch;
    public required SoundClip Tictok;

    SceneObject Player = null!, Time_Travel = null!, Time_Travel_End_Position = null!;
    Sprite Big_Watch_ren = null!, Small_Watch_ren = null!;
    float Timer, Sound_Timer, Alpha;
    bool Watch_Appearance;

    /// <summary>The wait at the gate is over.</summary>
    bool TimeTravel_Second;

    protected override void OnFirstEnabled()
    {
        Player = GameManager_.Player;
        (Time_Travel, Time_Travel_End_Position) = (Scenes.Find("Time_Travel")!, Scenes.Find("Time_Travel_End_Position")!);
        (Big_Watch_ren, Small_Watch_ren) = (Big_Watch.Get<Sprite>(), Small_Watch.Get<Sprite>());
    }

    protected override void OnFrame()
    {
        var drawing = GameManager_.Player1_Time_Travel && !TimeTravel_Second;
        if (drawing) DrawToGate();
        else if (GameManager_.Player1_Time_Travel) Carry();

        if (drawing || !Watch_Appearance) Alpha = Alpha.StepTo(Watch_Appearance ? 1 : 0, FaceFading * Clock.Delta);
        Big_Watch_ren.Alpha = Small_Watch_ren.Alpha = Alpha;
        if (drawing) WaitAtGate();
    }

    void DrawToGate()
    {
        volume_on = 1;
        Player.Position = Player.Position.EaseTo(Time_Travel.Position, Experimental_Speed * 0.5f);
        if (Player.X < Time_Travel.X) Player.X += NudgePerFrame;
    }

    void WaitAtGate()
    {
        var distance = MathF.Abs(Player.X - Time_Travel.X);
        Watch_Appearance = distance <= ClockReach;
        if (Watch_Appearance && (Sound_Timer += Clock.Delta) > TickSeconds)
        {
            GameManager_.audiosource.PlayOnce(Tictok);
            Sound_Timer = 0;
        }
        if (distance <= GateReach) Timer += Clock.Delta;
        TimeTravel_Second = Timer >= MaxTimer;
    }

    void Carry()
    {
        volume_on = 2;
        Player.Position = Player.Position.EaseTo(Time_Travel_End_Position.Position, Experimental_Speed * 0.2f);
        if (MathF.Abs(Player.X - Time_Travel_End_Position.X) > EndReach) return;

        Player_Move.Mouse_position = Player.Position;
        GameManager_.Player1_Time_Travel = Scenery.Active = false;
        Rigid_Wall.Get<BoxCollider>().Enabled = true;
        Enabled = false;
    }
}
