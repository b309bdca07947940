namespace Pellumar.StoryB;

/// <summary>The three days: the clock from half past eight to ten at night, and the light that goes with it.</summary>
public sealed partial class Player2_Time_Manager : Behaviour
{
    public const int FirstHour = 8, LastHour = 22;
    const int FirstMinute = 30, Evening = 18, Days = 3;

    /// <summary>East of here is her own home, where time stands still.</summary>
    const float VillageEnd = 350;

    public static int Hour = FirstHour;

    /// <summary>Today included.</summary>
    public static int Remain_Days = Days;

    /// <summary>Raised by her bed and by her door; each stays raised until its flight has landed.</summary>
    public static bool Next_Day, To_the_grandma;

    public required Widget Hour_point, Minute_point;
    public required Image Timer_Image;
    public required Picture Remaining_2, Remaining_1;
    public required Light Sun;
    public required SoundClip tictok, cuckoo;
    public required SceneObject Camera_, Player, Car;
    public required AnimationMachine animator;

    int Minute = FirstMinute;
    float Hour_analog = FirstHour + FirstMinute / 60f, Minute_analog = FirstMinute, Timer;
    Camera_Move camera_move = null!;
    bool Sunny;

    public static bool IsLastDay => Remain_Days == 1;

    // The last run's clock went on through its closing fade, after the run was reset, and may have struck once more.
    protected override void OnCreated() => (Remain_Days, Hour, camera_move) = (Days, FirstHour, Camera_.Get<Camera_Move>());

    protected override void OnFrame()
    {
        (Hour_point.Rotation, Minute_point.Rotation) = (Hour_analog * -30, Minute_analog * -6);
        if (Remain_Days < Days) Timer_Image.Picture = Remain_Days == 2 ? Remaining_2 : Remaining_1;
        if (To_the_grandma) FlyToGrandma();
        if (Next_Day) FlyToMorning();
        CarryHome();
        if (!GameManager_.Player2_Finish) ChangeDaylight();
        if (!Button_Script.Option_Window && !Start_Manager.prolog) KeepTime();
    }

    void ChangeDaylight()
    {
        if (Sunny) Dim(1, 0.5f);
        else if (GameManager_.Rain && Hour < Evening - 1) Dim(0.85f, 0.1f);
        if (Hour == Evening - 1) Dim(0.7f, 0.1f);
        if (Hour >= Evening) Dim(0.3f, 0.1f);

        void Dim(float level, float perSecond) => Sun.Intensity = Sun.Intensity.StepTo(level, perSecond * Clock.Delta);
    }

    /// <summary>The hands sweep, while the time goes in steps. Evenings pass at half the pace, and a perk halves it again.</summary>
    void KeepTime()
    {
        var minutesPerStep = GameManager_.A_Frame_1 == 1 ? 5 : 10;
        var secondsPerStep = Hour < Evening ? 4f : 8f;
        if (Hour != LastHour && Player.X < VillageEnd && !GameManager_.Player2_Finish)
        {
            var minutes = minutesPerStep / secondsPerStep * Clock.Delta;
            Timer += Clock.Delta;
            Minute_analog += minutes;
            Hour_analog += minutes / 60;
        }
        if (Timer < secondsPerStep) return;

        (Minute, Timer) = (Minute + minutesPerStep, 0);
        var lastHourRuns = Hour == LastHour - 1;
        if (lastHourRuns || Minute >= 60) animator.Set("Move", true);
        if (Minute < 60) return;
        GameManager_.audiosource.PlayOnce(lastHourRuns ? cuckoo : tictok);
        (Hour, Minute) = (Hour + 1, 0);
    }
}
