/*
 * Plays the ending in stages that OnFrame picks by flag: WalkToPortrait sets Center_Arranged,
 * LeaveThePortrait sets Down, DescendToRoof sets Top_floor, and HoldCeremony then runs until it
 * disables the component. A stage is called on every frame until its flag hands over, so anything
 * in it that is meant to happen once needs a flag of its own.
 */
namespace Pellumar.StoryB;

// The clear ending: a moment before the portrait, the climb to the roof, and the ceremony there.
public sealed partial class Clear_Manager
{
    const float Portrait = -27.25f, PortraitLeft = -27.429f, PortraitRight = -27.1f, RoofView = 13.93f, OverlayPerSecond = 0.15f;

    float Timer, Timer2, Timer3;
    bool Center_Arranged, Down, Top_floor;
    bool sound5, Giving_Clear_Reward1, Giving_Clear_Reward2;

    void WalkToPortrait()
    {
        Player2_Start_Manager.Moving_Stop = true;
        Timer += Clock.Delta;
        if (Timer < StillBeforeWalk) return;
        Player.X = Player.X.StepTo(Portrait, 0.7f * Clock.Delta);
        // Time and not place ends the walk: it lasts from second 6 to second 9, enough for 2.1
        // units at 0.7 a second.
        Center_Arranged = Timer >= 9;

        // Near the portrait, and at the end of the walk, she stands still: a direction left over would walk her on.
        GameManager_.Direction = Center_Arranged
            ? "Null"
            : Player.X switch { < PortraitLeft => "Right", > PortraitRight => "Left", _ => "Null" };
    }

    void LeaveThePortrait()
    {
        Timer2 += Clock.Delta;
        Secret_Room.Enabled = Secret_Music_Volume.Enabled = Secret_Sound_dom.Enabled = false;
        // From a full 1 the music is silent after about 3.3 seconds and Audio_Minus reaches zero
        // after 4, which is past the 3.5 second wait; both steps go on while the camera rises.
        Secret_Music.Volume = Secret_Music.Volume.StepTo(0, 0.3f * Clock.Delta);
        Volume_Dom.Audio_Minus = Volume_Dom.Audio_Minus.StepTo(0, 0.25f * Clock.Delta);
        Player2_Start_Manager.Moving_Stop = Left_Button.Active = Right_Button.Active = false;
        if (Timer2 < 3.5f) return;

        Camera_move.Enabled = false;
        Camera_.Y = Camera_.Y.EaseTo(15, 0.3f);
        if (Camera_.Y <= 14) return;
        Player.Position = (-10.15, 11.109);
        (Camera_.Position, Camera_.Scale) = ((-10.43, 24.5), Vec2.Both(0.6f));
        Board.Active = false;
        GameManager_.Top_Floor = Player2_Start_Manager.Moving_Stop = Down = true;
    }

    void DescendToRoof()
    {
        Camera_.Y = Camera_.Y.EaseTo(12.5f, 0.4f);
        // The ease aims at 12.5, below RoofView, so that it crosses the mark with speed left, and
        // the camera is then set to the exact height.
        if (Camera_.Y < RoofView) (Camera_.Y, Top_floor) = (RoofView, true);
    }

    void HoldCeremony()
    {
        Timer3 += Clock.Delta;
        // Each test stays true once its second has come, so BowOut has to return early on a raised
        // flag, while the fades below move on a little each frame.
        if (Timer3 >= 2) BowOut(ref GameManager_.Artifact1);
        if (Timer3 >= 3) BowOut(ref GameManager_.Artifact2);
        if (Timer3 >= 4) BowOut(ref GameManager_.Artifact3);
        if (Timer3 >= 5) BowOut(ref GameManager_.Artifact4);
        if (Timer3 >= 8) Celebrate();
        if (Timer3 >= 12) (Black.Active, Fade_.Alpha) = (true, Fade_.Alpha.StepTo(0.2f, OverlayPerSecond * Clock.Delta));
        if (Timer3 >= 14) (Logo_G.Active, Logo.Alpha) = (true, Logo.Alpha.StepTo(1, OverlayPerSecond * Clock.Delta));
        if (Timer3 >= 16) (Ending_G.Active, Ending.Scale) = (true, Ending.Scale.EaseTo(Vec2.One, 10));
        // Stops OnFrame for the whole class, so a new stage has to finish before second 17.
        if (Timer3 >= 17) Enabled = false;
    }

    void BowOut(ref bool bowed)
    {
        if (bowed) return;
        bowed = true;
        GameManager_.Vibrate(10);
        audiosource.PlayOnce(Bbong);
    }

    void Celebrate()
    {
        if (!sound5)
        {
            GameManager_.Clear_Detection = sound5 = true;
            GameManager_.Vibrate(20);
            audiosource.PlayOnce(Mission);
        }
        GameManager_.Fire_work_start = true;
        Text.Text = Language_Set.Quit_To_Title.Localised();
        if (Player2_Time_Manager.Remain_Days == 3)
        {
            QueueOnce(ref Giving_Clear_Reward1, Language_Set.Player1_One_Day_Clear);
            GameManager_.One_Day_Clear = "true";
        }
        else
        {
            QueueOnce(ref Giving_Clear_Reward2, Language_Set.Player1_Two_Day_Clear);
            GameManager_.Two_Day_Clear = "true";
        }
    }
}
