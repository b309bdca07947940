/*
 * Moves in small steps that OnFrame repeats: FlyToGrandma and FlyToMorning while their static
 * flags are raised, and CarryHome on each frame. Every flight keeps its own timer and a flag for
 * having passed the top, and clears them on landing so that it can run again. While one is under
 * way camera_move is off, and ResumePlay gives the camera and her movement back at the end.
 */
namespace Pellumar.StoryB;

// The three flights of the camera between the days and between the houses. Each rises into the sky, changes the world
// while nothing of it is in view, and comes down again.
public sealed partial class Player2_Time_Manager
{
    const float Sky = 19, FlightScale = 0.55f, PauseBeforeRising = 1.2f, SecondsOutAfterTen = 5;

    /// <summary>West of here she is still out at ten.</summary>
    const float HomeBegins = 365;

    static readonly Vec2 Bedroom = (375.42, 3.977), GrandmasGate = (-0.48, -1.889), CarsNightPlace = (-2.5, -1.61);

    float Fade_Timer, Fade_Timer2, Next_Day_Timer, To_the_grandma_timer;
    bool Down, Next_Day_Down, To_the_grandma_go;

    void FlyToGrandma()
    {
        // The rise stands last in the condition because calling it moves the camera; it must not
        // run once she has been moved or the story has ended.
        if (!GameManager_.Player2_Finish && !To_the_grandma_go && RiseAfterPause(ref To_the_grandma_timer) > 17.4f)
        {
            JumpAbove(GrandmasGate.X);
            Player.Position = GrandmasGate;
            To_the_grandma_go = true;
        }
        if (!To_the_grandma_go) return;
        Camera_.Position = Camera_.Position.EaseTo((GrandmasGate.X, 1.7), 1.2f);
        if (Camera_.Y >= 2.13f) return;
        (To_the_grandma, To_the_grandma_go, To_the_grandma_timer) = (false, false, 0);
        ResumePlay();
    }

    void FlyToMorning()
    {
        if (!Next_Day_Down)
        {
            var height = RiseAfterPause(ref Next_Day_Timer);
            if (height > 17) Sunny = true;
            // Daylight starts to return at 17, but the day changes only above 17.8, and
            // Next_Day_Down then keeps Remain_Days from dropping again on the next frame. The hour
            // hand restarts at 8.5, which OnFrame draws at -255 degrees.
            if (height <= 17.8f) return;
            Camera_.Scale = Vec2.Both(FlightScale);
            (Remain_Days, Hour, Minute) = (Remain_Days - 1, FirstHour, FirstMinute);
            (Hour_analog, Minute_analog, Next_Day_Down) = (FirstHour + FirstMinute / 60f, FirstMinute, true);
        }
        if (LandInBedroom()) (Sunny, Next_Day, Next_Day_Down, Next_Day_Timer) = (false, false, false, 0);
    }

    void CarryHome()
    {
        // On the last day Clear_Manager sets Player2_Finish at ten, and this test then leaves the
        // camera to the ending.
        if (Hour == LastHour && Player.X < HomeBegins && !Down && !GameManager_.Player2_Finish)
        {
            Fade_Timer += Clock.Delta;
            if (Fade_Timer >= SecondsOutAfterTen) LiftHer();
        }
        if (!Down) return;
        Fade_Timer2 += Clock.Delta;
        if (Fade_Timer2 >= 0.1f && LandInBedroom()) (Fade_Timer, Fade_Timer2, Down) = (0, 0, false);
    }

    void LiftHer()
    {
        (Player2_Start_Manager.Moving_Stop, GameManager_.Direction, GameManager_.Top_Floor) = (true, "Null", false);
        camera_move.Enabled = false;
        Camera_.Y = Camera_.Y.EaseTo(Sky, 0.5f).StepTo(Sky, Clock.Delta);
        if (Camera_.Y < 18.6f) return;
        JumpAbove(Bedroom.X);
        (Player.Position, Car.Position, Car.Get<Sprite>().FlipX) = (Bedroom, CarsNightPlace, false);
        (GameManager_.Car, Down) = (false, true);
    }

    /// <summary>Gives the height that the camera has reached.</summary>
    float RiseAfterPause(ref float timer)
    {
        camera_move.Enabled = false;
        timer += Clock.Delta;
        if (timer > PauseBeforeRising) Camera_.Y = Camera_.Y.EaseTo(Sky, 0.5f);
        return Camera_.Y;
    }

    void JumpAbove(float x) => (Camera_.Position, Camera_.Scale) = ((x, Sky), Vec2.Both(FlightScale));

    /// <summary>True once it is down.</summary>
    bool LandInBedroom()
    {
        Camera_.Y = Camera_.Y.EaseTo(Bedroom.Y, 2.5f);
        // The mark of 4 lies just above the target of 3.977, as an ease slows down near its end.
        // Only the height changes here, so the camera must already be over the bedroom.
        if (Camera_.Y > 4) return false;
        ResumePlay();
        return true;
    }

    void ResumePlay() => (camera_move.Enabled, Player2_Start_Manager.Moving_Stop) = (true, false);
}
