namespace Pellumar.Core;

/// <summary>
/// The game's shared state, as statics. Every scene holds one of these, first in its tree: it takes the scene's handles,
/// loads the saved game once, and does the upkeep of every frame.
/// </summary>
public sealed partial class GameManager_ : Behaviour
{
    public const int MostPoints = 9999;

    const float Moving_Plus_Power = 0.1f, FullBoost = 0.75f, MaxTimer_Achieve = 30, Save_interval = 1;

    /// <summary>The achievement ids of each character: stories B, C and A.</summary>
    static readonly int[][] CharacterAchievements =
    [
        [8, 14, 22, 24, 25, 26, 27, 28, 30, 31, 36, 41],
        [9, 15, 38, 42, 43, 44, 45, 46, 47, 48, 49, 50, 51],
        [1, 2, 3, 5, 6, 7, 12, 13, 20, 21, 32, 37, 40],
    ];

    // What the running scene provides. One that a scene does not have still points into the scene before.
    public static SoundSource audiosource = null!, audiosource2 = null!;
    public static SceneObject Fade_Out = null!, Player = null!, Camera = null!, Sun = null!, Info_Ui = null!, Car_ = null!;
    public static Sprite Player_sp = null!;

    public required Template Heart;
    public required SceneObject Fade_Out_Add, Version_Checking;
    public SceneObject? Player_Add, Camera_Add, Info_Ui_Add, Sun_Add, Car_Add;

    float Timer_Achieve, Timer;

    /// <summary>So many milliseconds for each whole step of the strength setting, which has <paramref name="steps"/> at most.</summary>
    public static void Vibrate(int milliseconds, int steps = 10) => App.Vibrate((long)(Vibrator * steps) * milliseconds);

    public static void Save()
    {
        // Before the load, the fields hold defaults that must not replace the player's progress.
        if (!Load_) return;
        SavedGame.Write(App.Preferences);
        App.Preferences.Flush();
    }

    public static void Load()
    {
        if (App.Preferences.Keys.Count > 0)
        {
            SavedGame.Read(App.Preferences);
            if (Heart_Point_Delivery > 0 && Heart_Speed == 0) Heart_Speed = 1;
            Heart_Sum();
        }
        Load_ = true;
    }

    protected override void OnCreated()
    {
        static int Earned(int character) => CharacterAchievements[character - 1].Count(id => Type_Clear(id) == 1);
        (Current_Player1_Achi, Current_Player2_Achi, Current_Player3_Achi, Current_Player4_Achi) = (Earned(1), Earned(2), Earned(3), 0);
        Scene_Count = Scenes.Active.BuildIndex switch { 0 => 0, 4 => -2, >= 5 and <= 8 and var index => index - 4, _ => -1 };
        TakeHandles();
        if (Load_Detect) return;

        LoadSoundBank();
        App.AskForFrameRate(60);
        App.KeepScreenAwake();
        Language = App.SystemLanguage == "Korean" ? 0 : 1;
        Load();
        Load_Detect = true;
    }

    protected override void OnFrame()
    {
        if (Heart_Generating_Set.Count >= 1) SpawnHeart();
        if (Network_Error || Network_Version_Wrong) Version_Checking.Active = true;
        switch (Scene_Count)
        {
            case 0: CountIdleTime(); break;
            case 1: KeepUpTheDream(); break;
            case 2: Touch_Possible = !Car && !Player2_Start_Manager.Moving_Stop; break;
            case 3: Touch_Possible = true; break;
        }
        if (AM_Point > MostPoints) (AM_Point, Heart_Point_Delivery) = (MostPoints, 0);

        Timer += Clock.Delta;
        if (Timer < Save_interval) return;
        Save();
        App.CollectGarbage();
        Timer = 0;
    }

    void TakeHandles()
    {
        Fade_Out = Fade_Out_Add;
        audiosource = Scenes.Find("SoundManager")!.Get<SoundSource>();
        audiosource2 = Scenes.Find("BGM_SoundManager")!.Get<SoundSource>();
        (Info_Ui, Car_) = (Info_Ui_Add ?? Info_Ui, Car_Add ?? Car_);
        if (Player_Add is not null) (Player, Camera, Sun, Player_sp) = (Player_Add, Camera_Add!, Sun_Add!, Player_Add.Get<Sprite>());
    }

    void SpawnHeart()
    {
        var heart = Heart.Copy((Heart_Generating_Set.X, Heart_Generating_Set.Y)).Children[0];
        if (Scene_Count == 1) heart.Get<In_Game_Heart>().Getting_switch();
        heart.Get<Body>().Kick((Chance.Between(-2.5f, 2.5f), Chance.Between(-0.5f, 2.5f)));
        Heart_Generating_Set.Count--;
    }

    static void KeepUpTheDream()
    {
        Player_Move.Plus_Speed = Player_Move.Speed_up
            ? Player_Move.Plus_Speed.EaseTo(FullBoost, Moving_Plus_Power)
            : Player_Move.Plus_Speed.EaseTo(0, 3 * Moving_Plus_Power);
        Stop = Start_Manager.prolog || Button_Script.Option_Window || Player1_Time_Travel || Player1_Ending;
    }

    void CountIdleTime()
    {
        if (Stop_Achieve == "true") return;
        Timer_Achieve = Pointer.Pressed ? 0 : Timer_Achieve + Clock.Delta;
        if (Timer_Achieve > MaxTimer_Achieve) (Stop_Achieve, Timer_Achieve) = ("true", 0);
    }
}
