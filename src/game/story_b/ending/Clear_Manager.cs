/*
 * Watches for the end of the story on each frame and then drives the ending that fits. Finish
 * clears the play screen and writes "All" or "Some" into Player2_Game_Clear; OnFrame reads that
 * and calls Fail, or WalkToPortrait, from which the stages of the ceremony follow.
 * NoticeDiscoveries runs beside this and queues reward lines for places she has walked to.
 */
namespace Pellumar.StoryB;

/// <summary>Ends the story: on the roof with all four artifacts, or up in the sky when the third night comes without them.</summary>
public sealed partial class Clear_Manager : Behaviour
{
    public required SceneObject Player, Camera_, Left_Button, Right_Button, Board, Rain;
    public required SceneObject Time_, Inventory, Option, Current_Postion_Ui;
    public required SceneObject Black, Logo_G, Ending_G, Ending;
    public required Image Fade_, Logo;
    public required Label Text;
    public required SoundSource Secret_Music;
    public required Secret_Room_sound Secret_Room;
    public required Volume_Dom Secret_Music_Volume;
    public required Sound_dom Secret_Sound_dom;
    public required SoundClip Bbong, Mission;

    /// <summary>Seconds that play stands still after the story ends, before the ending moves her or the camera.</summary>
    const float StillBeforeWalk = 6, StillBeforeRise = 5;

    Camera_Move Camera_move = null!;
    SoundSource audiosource = null!;
    float Timer_Up;
    bool Left_Wall_Touch, Right_Wall_Touch, Left_Right_Wall_Ok, No_Car, Giving_Clear_Reward3;

    static bool HasAllArtifacts =>
        GameManager_.Artifacts_Comb && GameManager_.Artifacts_Powder && GameManager_.Artifacts_Ring && GameManager_.Artifacts_Surgery;

    protected override void OnFirstEnabled() => (audiosource, Camera_move) = (GameManager_.audiosource, Camera_.Get<Camera_Move>());

    protected override void OnFrame()
    {
        NoticeDiscoveries(Player.X);
        // Finish comes before the tests of Player2_Game_Clear, so its verdict acts in the same
        // frame. It runs again on each frame while the condition holds, so whatever it does must
        // bear repeating.
        if (HasAllArtifacts || (Player2_Time_Manager.IsLastDay && Player2_Time_Manager.Hour == Player2_Time_Manager.LastHour)) Finish();
        if (Center_Arranged && !Down) LeaveThePortrait();
        if (Down && !Top_floor) DescendToRoof();
        if (Top_floor) HoldCeremony();
        if (GameManager_.Player2_Game_Clear == "Some") Fail();
        // The four artifacts alone do not start the walk; it waits for both flowers too. Being
        // tested last, it hands over to LeaveThePortrait on the next frame.
        if (GameManager_.Player2_Game_Clear == "All" && GameManager_.Flower_B && GameManager_.Flower_R && !Center_Arranged) WalkToPortrait();
    }

    void NoticeDiscoveries(float x)
    {
        // The two ends may be reached in either order, as |= keeps each one once it is seen.
        Left_Wall_Touch |= x < -58;
        Right_Wall_Touch |= x is > 50 and < 55;
        if (Left_Wall_Touch && Right_Wall_Touch) QueueOnce(ref Left_Right_Wall_Ok, Language_Set.Player1_Where_To_Go);
        if (x is > 363.1f and < 363.5f) QueueOnce(ref No_Car, Language_Set.Player1_Car_Sick);
    }

    void Finish()
    {
        Rain.Active = Option.Active = Inventory.Active = Time_.Active = Current_Postion_Ui.Active = false;
        (Button_Script.Option_Window, GameManager_.Player2_Finish) = (false, true);
        GameManager_.Player2_Game_Clear = HasAllArtifacts ? "All" : "Some";
        if (!HasAllArtifacts) GameManager_.Player2_Fail = "true";
        else if (Player2_Time_Manager.Remain_Days == 2) GameManager_.One_Day_Clear = "true";
        else if (Player2_Time_Manager.IsLastDay) GameManager_.Two_Day_Clear = "true";
    }

    void Fail()
    {
        Player2_Start_Manager.Moving_Stop = true;
        Timer_Up += Clock.Delta;
        if (Timer_Up < StillBeforeRise) return;
        GameManager_.Direction = "Null";
        // The target of 50 lies far past the mark of 26, so the camera keeps climbing after the
        // fade is called. From a height of 2, the mark is 24 units or 6 seconds away.
        Camera_.Y = Camera_.Y.StepTo(50, 4 * Clock.Delta);
        if (Camera_.Y <= 26) return;
        // Tested before QueueOnce raises the same flag; the other way round, the fade to "Reward"
        // would never start.
        if (!Giving_Clear_Reward3)
        {
            Reward_Manager.Player_Info = 1;
            GameManager_.Fade_Out.Get<Fade_Out>().Fade_Effect("Reward", "Watch_Fade", "Normal", 1);
        }
        QueueOnce(ref Giving_Clear_Reward3, Language_Set.Player1_Three_Day_Clear);
        GameManager_.Clear_Detection = true;
    }

    static void QueueOnce(ref bool queued, string[] line)
    {
        if (!queued) Requests.QueueRewardLine(line);
        queued = true;
    }
}
