/*
 * Plays story A in four stretches, called in the order Enter, Open, Explore, Finish; Explore may
 * be left out when only the ending is wanted. The caller makes the DreamPilot once Open has
 * returned, and passes the same one to the stretches that follow. Success is read from the game's
 * static counters and flags, and Explore measures balloons, birds and vases as gains over what
 * they were when it began.
 */
namespace Pellumar.Playtest;

/// <summary>The steps of story A, from the title to the ceremony, on any save.</summary>
public static class StoryASteps
{
    const int BalloonsWanted = 40, BirdsWanted = 20, VasesWanted = 4, StrokesWanted = 5;
    /// <summary>
    /// World X positions. The tunnel mouth divides the work: Explore runs the errands before it,
    /// and Finish taps the talking things beyond it.
    /// </summary>
    const float TunnelMouth = 560, BalloonStall = 264;
    static readonly Vec2 OperaSeat = (317.2, 4.4);

    /// <summary>Goes through the chooser, buying the story if it is still locked.</summary>
    public static void Enter(Playthrough game)
    {
        game.EnterChooser();
        game.BuyPadlock('A');
        game.PlayUnlockedStory('A');
    }

    /// <summary>Skips the narration if the story has been finished before, and otherwise reads it and wakes her.</summary>
    public static void Open(Playthrough game)
    {
        game.Until("the narration", () => game.SceneName == "Player_A" && GameManager_.Skip_Button);
        // Finish sees this flag set at the end of a visit, so a later visit on the same save takes
        // the short way. Both ways meet at the growing soul.
        if (GameManager_.Player1_Clear == "true") game.Click(game.The<Skip_Button>().Owner);
        else ReadAndWake(game);

        game.Until("her soul to grow", () => GameManager_.Player.Scale.X > 0.9f);
        game.Wait(2);
        game.Expect(!game.The<Fade_Out>().Loading_Bar!.Owner.Active, "the loading spinner to be gone");
        game.Shot("soul");
        game.Wait(3);
        game.Shot("rising");
        game.Until("the hand-over", () => !Start_Manager.prolog);
        game.Wait(2);
        game.Shot("flying-tip");
        game.Wait(1);
        game.Click("Close tip");
    }

    /// <summary>Flies to the tunnel doing all there is to do, which earns every achievement that lies before it.</summary>
    public static void Explore(Playthrough game, DreamPilot pilot)
    {
        // Read before the first flight, so that earlier counts don't help: with 12 balloons
        // already popped, the stall is left at 52.
        var (balloons, birds, vases) = (GameManager_.Balloon_Destroy, GameManager_.Bird_Destroy, GameManager_.Breaking_Vase);
        pilot.FlyTo((-8, -1));
        game.Shot("dead-end");
        pilot.FlyTo((2, 10.6));
        game.Shot("high-sky");

        (float X, Action Do)[] errands =
        [
            .. game.All<Touch_Text>().Select(thing => Errand(thing.Owner.X, () => Greet(game, pilot, thing))),
            .. game.All<Bird_Run_Away>().Select(bird => bird.Owner.Position)
                .Select(perch => Errand(perch.X, () => pilot.FlyTo(perch + (0, 0.7), within: 0.25f))),
            .. game.Named("Ledge").Select(ledge => ledge.All<BoxCollider>().First().Bounds)
                .Select(ledge => Errand(ledge.Left, () => Sweep(game, pilot, ledge))),
            .. game.All<In_Game_Heart>().Select(heart => heart.Owner.Position).Where(spot => spot.X > 10)
                .Select(spot => Errand(spot.X, () => pilot.FlyTo(spot))),
            Errand(BalloonStall, () => PopBalloons(game, pilot, balloons + BalloonsWanted)),
            Errand(OperaSeat.X, () => HearTheOpera(game, pilot)),
        ];
        // Going by rising X takes her through the errands in one direction. The array is complete
        // before the first errand runs, so the order rests on where things stood at the start,
        // even if a bird has flown since.
        foreach (var errand in errands.Where(each => each.X < TunnelMouth).OrderBy(each => each.X)) errand.Do();

        game.Expect(GameManager_.Bird_Destroy - birds >= BirdsWanted, $"{BirdsWanted} birds to have flown");
        game.Expect(GameManager_.Breaking_Vase - vases >= VasesWanted, $"{VasesWanted} vases to have broken");
        game.Expect(GameManager_.Cat_Nang == "true" && GameManager_.Cat_Touch >= StrokesWanted, "the cat to be seen and stroked");
        game.Expect(GameManager_.Muffler_Wear, "the snowman to wear the muffler");
        game.Expect(GameManager_.Heart_Treasure_Point >= 30, "the hearts on her way to be picked up");

        // The targets lie beyond the limits that end the flights: she heads for 590 but turns once
        // past 579, then heads for 550 until she is below 564. That makes one turn inside the
        // tunnel.
        pilot.FlyToward((590, 0), "the inside of the tunnel", () => GameManager_.Player.X > 579);
        pilot.FlyToward((550, 0), "the way back out of the tunnel", () => GameManager_.Player.X < 564);
        game.ExpectEqual(1, GameManager_.Tunnel_Back, "the turn in the tunnel");
    }

    /// <summary>Flies on from wherever she is, through the gate and the graduation, into the ceremony.</summary>
    public static void Finish(Playthrough game, DreamPilot pilot)
    {
        pilot.FlyToward((600, 0), "the watch", () => GameManager_.Player1_Time_Travel);
        game.Shot("watch");
        pilot.Watch("the clocks", () => game.Find("big_face").Get<Sprite>().Alpha >= 1, 30);
        game.Shot("time-gate");
        pilot.Watch("the end of the time travel", () => !GameManager_.Player1_Time_Travel, 60);
        game.Shot("through-the-gate");
        // The list is copied before the first tap, so what a tap does to the scene can't upset the
        // loop.
        foreach (var thing in game.All<Touch_Text>().Where(each => each.Owner.X > TunnelMouth).ToList()) pilot.Tap(thing);
        pilot.FlyToward((790, 0), "the graduation", () => GameManager_.Player1_Ending);

        // Both are looked up once and kept, since a later beat asks whether the photo has become
        // inactive. The beats wait on scales and positions and not on times, and their order is
        // that of the scene: the camera's scale passes 0.13 before 0.175.
        var (photo, camera) = (game.Find("Photo"), GameManager_.Camera);
        Beat("class", () => camera.X > 779);
        Beat("photo", () => photo.Scale.X > 1.2f);
        Beat("photo-full", () => photo.Scale.X > 4);
        Beat("last-shot-close", () => !photo.Active);
        Beat("last-shot", () => camera.Scale.X > 0.13f);
        Beat("bulb-dimming", () => camera.Scale.X > 0.175f);
        game.Until("the ceremony", () => game.SceneName == "Reward");
        game.ExpectEqual("true", GameManager_.Player1_Clear, "the story's clear flag");

        void Beat(string name, Func<bool> reached)
        {
            game.Until(name, reached, 30);
            game.Shot(name);
        }
    }

    static (float, Action) Errand(float x, Action errand) => (x, errand);

    static void ReadAndWake(Playthrough game)
    {
        // One click for each line of narration, after a pause, so the loop follows the text if
        // lines are added or removed.
        for (var line = 0; line < Language_Set.StoryANarration.Count; line++)
        {
            game.Wait(1.2);
            if (line == 3) game.Shot("narration");
            game.ClickAt(Screen.Centre);
        }
        game.Until("the sleeper to be within reach", () => game.CanClick("Touch_Button"));
        game.Wait(1);
        game.Shot("sleeper");
        game.Click("Touch_Button");
    }

    static void Greet(Playthrough game, DreamPilot pilot, Touch_Text thing)
    {
        // The cat is tapped five times, which is also the count Explore asks for at the end.
        // Anything else is tapped once. An empty line or "Null" from a tap fails the run.
        for (var i = 0; i < (thing.Type == "Cat" ? StrokesWanted : 1); i++)
            game.Expect(pilot.Tap(thing) is not ("" or "Null"), $"a line from {thing.Type}");
    }

    static void Sweep(Playthrough game, DreamPilot pilot, Box ledge)
    {
        // She flies a quarter unit above the ledge and past both ends, so nothing on it is missed.
        // A ledge from 100 to 104 with its top at 2 is swept from 98.8 to 104.5 at height 2.25.
        var height = ledge.Top + 0.25f;
        pilot.FlyTo(new Vec2(ledge.Left - 1.2f, height), within: 0.2f);
        pilot.FlyTo(new Vec2(ledge.Right + 0.5f, height));
        game.Shot("vases");
    }

    static void PopBalloons(Playthrough game, DreamPilot pilot, int total)
    {
        // Add returns false for a balloon already in the set, so one that lingers after its click
        // isn't clicked again. The position is tested first, or balloons still outside the box
        // would be marked as tapped and then passed over.
        var tapped = new HashSet<Air_Bool>();
        pilot.FlyTo((BalloonStall, 1));
        game.Wait(4);
        game.Shot("balloons");
        game.Until($"{total} balloons to be popped", () => GameManager_.Balloon_Destroy >= total, timeoutSeconds: 200, meanwhile: () =>
        {
            var sky = new Box(BalloonStall - 3, 0.5f, BalloonStall + 5, 3);
            if (game.All<Air_Bool>().FirstOrDefault(each => sky.Contains(each.Owner.Position) && tapped.Add(each)) is { } balloon)
                game.ClickWorld(balloon.Owner.Position);
            game.Wait(0.3);
        });
    }

    static void HearTheOpera(Playthrough game, DreamPilot pilot)
    {
        pilot.FlyTo(OperaSeat, within: 0.2f);
        game.Wait(7.2);
        game.Shot("opera");
        game.ExpectEqual("true", GameManager_.Opera_Seeing, "the opera's flag");
    }
}
