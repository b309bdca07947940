/*
 * Turns the release of a button into an action picked by its Type. Mouse_Up offers the Type to
 * four groups in turn: menus, windows, story C and the diary album; a group that doesn't know it
 * does nothing. Actions mostly write to static state that other behaviours read, or change scene
 * through the shared Fade_Out object. OnFrame serves the ceremony's Reset request and the size of
 * the Play_In button. Sounds play through the sources that OnFirstEnabled takes from GameManager_.
 */
namespace Pellumar.Core;

/// <summary>The handler behind nearly every button; its <see cref="Type"/> says what a release does.</summary>
public sealed partial class Button_Script : Behaviour
{
    const float Max_Scale = 1.7f, Speed = 15;
    const string Slide = "Left_Fade", Dissolve = "Normal";

    /// <summary>
    /// Shared by all buttons: while it is true, an Option button can't open the window again.
    /// </summary>
    public static bool Option_Window;

    /// <summary>The reward ceremony's request to go back to the title. The first button to see it acts on it.</summary>
    public static bool Reset;

    public required string Type;
    public required SoundClip Selection_Play_button, Button_Sound1, Option_Button;

    SceneObject Fade_Out = null!;
    SoundSource audiosource = null!, audiosource2 = null!;

    public void Mouse_Up()
    {
        // Stands ahead of the pop-up check, so this button works even while an achievement pop-up
        // is moving.
        if (Type == "Love_Tree")
        {
            Press();
            Fade("Love_Tree");
        }
        if (Achive_Pop_Up.Achievement_popup_animation_progressing) return;
        ActInMenus();
        ActInWindows();
        ActOnMovingDay();
        ActInDiary();
    }

    public void Go_Title()
    {
        // On the title screen itself there is no run to clear.
        if (Scenes.Active.Name != "Title") In_Game_Reset();
        Fade("Title", seconds: 1.25f);
        Option_Window = false;
        Sound();
        GameManager_.Player_Info = "Null";
    }

    public void In_Game_Reset()
    {
        // Leaving with Scene_Count at 0 clears the run without adding to Adver_Count.
        if (GameManager_.Scene_Count >= 1) GameManager_.Adver_Count++;
        RunReset.Clear();
    }

    /// <summary>
    /// GameManager_ must have these three set before a button is first enabled, since they are read
    /// only here.
    /// </summary>
    protected override void OnFirstEnabled() =>
        (Fade_Out, audiosource, audiosource2) = (GameManager_.Fade_Out, GameManager_.audiosource, GameManager_.audiosource2);

    protected override void OnFrame()
    {
        if (Reset)
        {
            Fade("Title", seconds: 1.5f);
            GameManager_.Player_Info = "Null";
            In_Game_Reset();
            // Cleared in the same frame, so the other buttons don't start the fade and clear the
            // run again.
            Reset = false;
        }
        if (Type != "Play_In") return;
        var offered = GameManager_.Player_Info != "Null" && !Achive_Pop_Up.Achievement_popup_animation_progressing;
        // The target is 1.7 once a player is chosen and 0 otherwise, so the button grows into view
        // and shrinks away again.
        Owner.Scale = Owner.Scale.EaseTo(Vec2.Both(offered ? Max_Scale : 0), Speed);
    }

    void ActInMenus()
    {
        switch (Type)
        {
            case "Select_Menu" when GameManager_.Network_Right: EnterMenuEntry(); break;
            case "Upper_Arrow" or "Down_Arrow":
                Press();
                // The count isn't limited here; EnterMenuEntry acts on 0 to 3 and ignores any
                // other value.
                Center_Ui_Brain.Current_Ui_Count += Type == "Down_Arrow" ? 1 : -1;
                break;
            case "Enter_game": Visit("Choose_Player"); break;
            case "Diary": Visit("Diary"); break;
            case "Title":
                Press();
                Go_Title();
                break;
            case "Play_In": StartStory(); break;
            case "Player2_Title":
                // Reported only while Player2_Clear is not yet "true", so a story already cleared
                // is not detected anew.
                if (GameManager_.Player2_Finish && GameManager_.Player2_Clear != "true") GameManager_.Player2_Clear_Detect = true;
                Reward_Manager.Player_Info = 1;
                Visit("Reward");
                break;
            case "Player3_Title":
                Reward_Manager.Player_Info = 3;
                Visit("Reward");
                break;
            case "Player3": Scenes.Load("Player_C"); break;
        }
    }

    void ActInWindows()
    {
        switch (Type)
        {
            case "Korean" or "English":
                Press();
                GameManager_.Language = Type == "Korean" ? 0 : 1;
                break;
            case "Option" when Scenes.Active.Name != "Title" && !Option_Window:
                // Noted before the window opens, so that Mouse_position holds the place where the
                // player stands.
                Player_Move.Mouse_position = GameManager_.Player.Position;
                ShowOptions(true);
                break;
            case "Option_Close":
                // Closing is the moment when the level for effects reaches both sources.
                audiosource.Volume = audiosource2.Volume = AudioManager.EffectsLevel;
                ShowOptions(false);
                break;
            // Has to come before the plain Update case: with a network error the button quits, and
            // otherwise it opens the store.
            case "Update" when GameManager_.Network_Error: App.Quit(); break;
            case "Update" or "Android": App.OpenLink(MainScene.StoreLink); break;
            case "Review" when GameManager_.Review_Point != "true":
                App.OpenLink(MainScene.StoreLink);
                GameManager_.Deliver(100, speed: 1);
                // Review_Point keeps the delivery of 100 to a single time. Cancel sets it too, so
                // after declining, this button no longer delivers.
                GameManager_.Review_Point = GameManager_.Review_Window_Close = "true";
                break;
            case "Cancel":
                Press();
                GameManager_.Review_Point = GameManager_.Review_Window_Close = "true";
                break;
            case "Achieve_Tip_Check":
                Press();
                GameManager_.Achieve_Plus_Count = GameManager_.Achieve_Tip_Check = "true";
                break;
            // The guard makes the delivery of 500 happen once, because the flag is set along with
            // it.
            case "Choose_Tip_Check" when GameManager_.Choose_Tip_Check != "true":
                Press();
                GameManager_.Deliver(500, speed: 4);
                GameManager_.Choose_Tip_Check = "true";
                break;
            case "Diary_Tip_Check":
                Press();
                GameManager_.Diary_Tip_Check = 1;
                break;
        }
    }

    void EnterMenuEntry()
    {
        switch (Center_Ui_Brain.Current_Ui_Count)
        {
            case 0: Visit("Achievement"); break;
            case 1: Visit("Choose_Player"); break;
            case 2: Visit("Credit", Dissolve); break;
            case 3: ShowOptions(true); break;
        }
    }

    void StartStory()
    {
        audiosource.PlayOnce(Selection_Play_button);
        string scene;
        // The start switches are not numbered like the players: Player1 sets switch 3, Player2
        // sets 1, Player3 sets 2 and Player4 sets 4. With no player chosen only the sound is
        // heard.
        switch (GameManager_.Player_Info)
        {
            case "Player1": (scene, Database_Manager.Player3_Start_Switch) = ("Player_A", true); break;
            case "Player2": (scene, Database_Manager.Player1_Start_Switch) = ("Player_B", true); break;
            case "Player3": (scene, Database_Manager.Player2_Start_Switch) = ("Player_C", true); break;
            case "Player4": (scene, Database_Manager.Player4_Start_Switch) = ("Player_D", true); break;
            default: return;
        }
        Fade(scene, Slide, Dissolve);
        // With the choice gone, a second release during the fade falls to the default case and
        // doesn't count another game; Play_In also starts to shrink.
        GameManager_.Player_Info = "Null";
        GameManager_.Game_Play_Count++;
    }

    void ShowOptions(bool open)
    {
        audiosource.PlayOnce(Option_Button);
        Option_Window = open;
    }

    /// <summary>
    /// One effect serves both to cover the old scene and to uncover the new one, whereas StartStory
    /// slides out and dissolves in.
    /// </summary>
    void Visit(string scene, string effect = Slide)
    {
        Sound();
        Fade(scene, effect, effect);
    }

    void Fade(string scene, string cover = Slide, string uncover = Slide, float seconds = 1) =>
        Fade_Out.Get<Fade_Out>().Fade_Effect(scene, cover, uncover, seconds);

    void Sound() => audiosource.PlayOnce(Button_Sound1);

    static void Pulse(int steps = 5) => GameManager_.Vibrate(15, steps);

    /// <summary>
    /// The usual feedback for a release; a method that calls Visit gets the sound there but no
    /// vibration.
    /// </summary>
    void Press()
    {
        Sound();
        Pulse();
    }
}
