/*
 * Plays story B in stretches that a route strings together: Enter, one of the two openings, the
 * days with SleepUntilMorning between them, then WatchCeremony or RunOutOfTime, and CollectReward.
 * The girl and her car are moved through one Villager, while the Playthrough does the waiting, the
 * pictures and the plain clicks. Progress is read from the game's static managers. Moving_Stop
 * matters most: while it is true she can't be steered, so many steps wait for it to clear before
 * they go on.
 */
namespace Pellumar.Playtest;

/// <summary>The stretches of story B, each played by pointer, for routes to put together.</summary>
public sealed class StoryBSteps(Playthrough game)
{
    /// <summary>
    /// World X positions at which the car is parked.
    /// </summary>
    const float Pump = 42, EastOfGrandmas = 0.5f, BetweenHouses = -19.6f, WestOfHouses = -37;

    public Villager Villager { get; } = new(game);

    /// <summary>From the title into the story, buying its padlock if need be.</summary>
    public void Enter()
    {
        game.EnterChooser();
        game.BuyPadlock('B');
        game.PlayUnlockedStory('B');
    }

    /// <summary>From the narration's first line to the girl standing in the village.</summary>
    public void PlayOpening()
    {
        game.Until("the narration", () => game.SceneName == "Player_B" && GameManager_.Skip_Button);
        for (var line = 0; line < Language_Set.StoryBNarration.Count; line++)
        {
            game.Wait(1);
            if (line == 4) game.Shot("b-narration");
            game.ClickAt(Screen.Centre);
        }
        game.Until("the tips", () => !Player2_Start_Manager.Moving_Stop);
        game.Wait(3.5);
        game.Shot("b-bedroom");
        Villager.Tap("Player2_Home_Door");
        // Moving_Stop was already false before the door was tapped, so it can't show by itself
        // that she has come down; her height does.
        game.Until("her to come downstairs", () => !Player2_Start_Manager.Moving_Stop && Villager.Girl.Y < 2);
        game.Wait(1);
        game.Shot("b-downstairs");
        Villager.Approach(Villager.Thing("Player2_Parents_Car"));
        game.Shot("b-parents");
        Villager.Tap("Player2_Parents_Car");
        AwaitArrival();
    }

    /// <summary>Only once the story has been cleared.</summary>
    public void SkipOpening()
    {
        game.Until("the skip control", () => game.SceneName == "Player_B" && GameManager_.Skip_Button);
        game.Click("Skip");
        AwaitArrival();
    }

    /// <summary>Every puzzle, both hidden rooms and the roof, in one day. It begins anywhere on the street and ends with the powder.</summary>
    public void FindAllArtifacts()
    {
        // A sweep looks afresh at what is on the scene, so the ranges may overlap and a later one
        // picks up what remains. The last has no limit and comes just before MakeRain, which needs
        // three batteries in hand.
        FetchBatteries(x => x is > 0 and < 20);
        Villager.ParkAt(EastOfGrandmas);
        SearchGrandmasHouse();
        Villager.ParkAt(WestOfHouses);
        FetchBatteries(x => x is > -35 and < 0);
        FindHidden(x => x < 0);
        BefriendScarecrow();
        OpenVault();
        FetchBatteries(x => x < 0);
        Villager.ParkAt(Pump);
        // Checked before the last errands, so that a pump that failed is reported here and not as
        // a car that stops somewhere later.
        game.Expect(Player2_Move_Manager.Heart_Energy >= 100, "the pump to fill the tank");
        game.Shot("b-pump");
        FetchBatteries(_ => true);
        MakeRain();
        GrowCosmos();
        Villager.ParkAt(BetweenHouses);
        VisitThePortrait();
    }

    /// <summary>From the last artifact to the click that leaves for the reward.</summary>
    public void WatchCeremony()
    {
        game.Until("the story to be cleared", () => GameManager_.Player2_Game_Clear == "All");
        game.Wait(11);
        game.Shot("b-portrait");
        game.Until("the first card to bow out", () => GameManager_.Artifact1, 40);
        game.Shot("b-ceremony");
        game.Until("the fireworks", () => GameManager_.Fire_work_start);
        game.Wait(3);
        game.Shot("b-fireworks");
        game.Wait(7);
        game.Shot("b-ending");
        game.ExpectEqual("Null", GameManager_.Direction, "her direction in the ceremony");
        // Clicks until the fade begins, not until the reward appears; CollectReward takes it from
        // there.
        game.ClickUntil("Player2_Title", "the way to the reward", () => Fade_Out.Fading);
    }

    /// <summary>Drives until the tank has been dry for five seconds, and fills it from nothing.</summary>
    public void RunDryAndRefuel()
    {
        while (Player2_Move_Manager.Empty_Oil_Timer < 5) Villager.DriveTo(GameManager_.Car_.X < 30 ? 50 : 10);
        // To get here she has driven to and fro, towards 50 when left of 30 and towards 10
        // otherwise, until the tank had been empty long enough.
        game.Shot("b-empty-tank");
        Villager.ParkAt(Pump);
        // Taking a full 100 shows that the tank was empty, since one with something left would
        // take less.
        game.Expect(Car_Status.Charged_quantity >= 100, "a whole tank to be taken");
    }

    /// <summary>Is still driving at full speed when ten o'clock takes her.</summary>
    public void DriveUntilCarriedHome()
    {
        Villager.DriveTo(-40);
        WaitForHour(Player2_Time_Manager.LastHour - 1);
        game.Shot("b-night-drive");
        Villager.DriveTo(-12);
        game.Wait(1);
        game.Shot("b-night-houses");
        WaitForHour(Player2_Time_Manager.LastHour);
        // Here Moving_Stop turning true is the goal: the drive is held until control is taken from
        // her, so she is caught in a moving car.
        Villager.Hold(1, "the flight home", () => Player2_Start_Manager.Moving_Stop);
    }

    /// <summary>From either ending to the title, with the points paid.</summary>
    public void CollectReward()
    {
        // Read before the ceremony starts to pay.
        var balance = GameManager_.AM_Point;
        var tally = game.FinishCeremony();
        game.WaitOutAchievements();
        game.WaitForPoints();
        // The balance stops at 9999, so from 9800 a tally of 400 is met by 9999 and not 10200.
        // More than the sum is accepted, as achievements pay into the same balance.
        game.Expect(tally > 0 && GameManager_.AM_Point >= Math.Min(balance + tally, 9999), $"the tally of {tally} to be paid");
    }

    public void ExpectAchievements(params int[] ids)
    {
        foreach (var id in ids) game.ExpectEqual(1, GameManager_.Type_Clear(id), $"achievement {id}");
    }

    /// <summary>
    /// Returns at once if the hour has already come, so SleepUntilMorning can follow
    /// DriveUntilCarriedHome. The long limit leaves room for most of a day to pass.
    /// </summary>
    void WaitForHour(int hour) => game.Until($"{hour} o'clock", () => Player2_Time_Manager.Hour >= hour, 900);

    /// <summary>Waits to be carried home, sleeps, and comes back to the village.</summary>
    public void SleepUntilMorning()
    {
        WaitForHour(Player2_Time_Manager.LastHour);
        // Noted before she goes to bed, so the morning can be told by one day fewer: 3 becomes 2.
        var days = Player2_Time_Manager.Remain_Days;
        game.Until("her to be carried home", () => GameManager_.Home3 && !Player2_Start_Manager.Moving_Stop, 30);
        game.Wait(1.5);
        game.Shot("b-bedtime");
        Villager.Tap("Bed");
        game.Wait(2.5);
        game.Shot("b-off-to-bed");
        game.Until("the morning", () => Player2_Time_Manager.Remain_Days == days - 1 && !Player2_Start_Manager.Moving_Stop);
        Villager.Tap("Player2_Home_Door");
        game.Until("the village", () => Villager.Girl.X < 0 && !Player2_Start_Manager.Moving_Stop);
        game.Shot("b-morning");
    }

    /// <summary>On the third day, waits for the story to fail and leave for the reward.</summary>
    public void RunOutOfTime()
    {
        WaitForHour(Player2_Time_Manager.LastHour);
        game.Until("the camera to rise", () => GameManager_.Camera.Y > 20);
        game.Shot("b-failure");
        game.ExpectEqual("true", GameManager_.Player2_Fail, "the failure");
        // No click is needed, as the failed story leaves for the reward by itself. CollectReward
        // can follow directly.
        game.Until("the reward", () => game.SceneName == "Reward");
    }

    void AwaitArrival()
    {
        // Both openings end here, whether the narration was read or skipped, so the routes go on
        // from the same state.
        game.Until("the child to run ahead", () => game.Named("Child").Any(child => child.X < 5), 30);
        game.Shot("b-arrival");
        game.Until("the opening to end", () => !Start_Manager.prolog);
        game.Wait(1.5);
        game.Shot("b-village");
    }

    void FetchBatteries(Func<float, bool> where) => TapAll(thing => thing.Object_Type == "Battery" && where(thing.Owner.X));

    /// <summary>
    /// Vases count only until the bean is found. That is decided when the list is made, so vases
    /// already listed are still tapped if one of them yields it; a later call leaves them out.
    /// </summary>
    void FindHidden(Func<float, bool> where) => TapAll(thing =>
        where(thing.Owner.X) && (thing.Object_Type.StartsWith("P_") || (thing.Object_Type == "Vase_" && !GameManager_.Bean_Get)));

    void TapAll(Func<Object_Event, bool> which)
    {
        // The list is complete before the first tap, so things that vanish when tapped don't
        // disturb the loop. Higher things come first.
        foreach (var thing in game.All<Object_Event>().Where(which).OrderByDescending(thing => thing.Owner.Y).ToList()) Villager.Tap(thing);
    }

    void SearchGrandmasHouse()
    {
        Villager.Tap("Umbrella");
        Villager.Tap("Spray");
        game.Shot("b-kitchen");
        Villager.Tap("Tv");
        game.Wait(2);
        // The flying object is clicked where it is at that moment, without walking her to it.
        game.ClickWorld(game.The<Ufo_>().Owner.Position);
        game.Wait(1.5);
        game.Shot("b-flying-object");
        Villager.WalkTo(-14.4f);
        game.ExpectEqual(1, GameManager_.Ufo_Room_Find, "the hidden room's record");
        game.Wait(1);
        game.Shot("b-hidden-room");
        Villager.Tap("Home_Third_Door");
        game.Wait(3);
        game.Shot("b-roof");
        // The lower limit of -17 keeps the search to this house; what lies further left is fetched
        // after the car has moved on.
        FetchBatteries(x => x is > -17 and < 0);
        FindHidden(x => x > -17);
    }

    void BefriendScarecrow()
    {
        Villager.Approach(Villager.Thing("Crow"));
        game.Shot("b-straw");
        // This tap brings up the standing scarecrow, which is a separate thing to tap and gives
        // the ribbon. The order can't be changed.
        Villager.Tap("Crow");
        game.Wait(2.5);
        game.Shot("b-scarecrow");
        Villager.Tap("Standing_Crow");
        ExpectItem("Ribbon");
    }

    void OpenVault()
    {
        Villager.Approach(Villager.Thing("Direction2"));
        game.Shot("b-boards");
        // A board is tapped only if it differs from its answer, since a tap on one that is already
        // right would turn it wrong. The locker comes after all three agree.
        if (O_X_Direction.Quiz3 != O_X_QUIZ.Quiz3) Villager.Tap("Direction3");
        if (O_X_Direction.Quiz2 != O_X_QUIZ.Quiz2) Villager.Tap("Direction2");
        if (O_X_Direction.Quiz1 != O_X_QUIZ.Quiz1) Villager.Tap("Direction1");
        Villager.Tap("Locker");
        ExpectItem("Key");
        game.Wait(1.2);
        game.Shot("b-vault");
    }

    /// <summary>With three batteries in hand, fills the machine and launches clouds until it rains.</summary>
    public void MakeRain()
    {
        Villager.Approach(Villager.Thing("Cloud"));
        game.Wait(1);
        game.Shot("b-generator");
        for (var i = 0; i < Cloud_Generator_Manager.FullCharge; i++) Villager.Tap("Cloud");
        for (var i = 0; i < Cloud_Generator_Manager.PuffsForRain; i++)
        {
            // The launcher needs time between puffs, and a tap before it is ready wouldn't count
            // towards the rain.
            game.Until("the launcher to be ready", () => Cloud_Generator_Manager.Operation_Start);
            Villager.Tap("Cloud_Launcher");
        }
        game.Wait(0.6);
        game.Shot("b-cloud-machine");
        game.Until("the first artifact", () => GameManager_.Artifacts_Surgery);
        game.Wait(2.5);
        game.Shot("b-rain");
    }

    void GrowCosmos()
    {
        foreach (var bed in new[] { "GrassA", "GrassB", "GrassC" })
        {
            // One filling waters one bed, so she returns to the well before each. The check makes
            // a missed filling fail here and not at the wait for the ring.
            Villager.Tap("Well");
            ExpectItem("Spray_Water");
            if (bed == "GrassB") game.Shot("b-well");
            Villager.Tap(bed);
        }
        game.Until("the ring", () => GameManager_.Artifacts_Ring);
        game.Wait(1.5);
        game.Shot("b-cosmos");
        Villager.Tap("GrassC");
        Villager.Tap("GrassC");
    }

    void VisitThePortrait()
    {
        Villager.Tap("Secret_Room");
        game.Until("the locked room to open", () => GameManager_.Secret_Room_Ready);
        game.Wait(1.5);
        game.Shot("b-second-house");
        Villager.Tap("Secret_Flower_R");
        game.Shot("b-locked-room");
        Villager.Approach(Villager.Thing("Secret_Flower_B"));
        // She is brought close first and then the picture's middle is clicked directly, which
        // leaves the message open for the shot. It is closed before the flag is checked.
        game.ClickWorld(Villager.Thing("Secret_Flower_B").spriterender.Bounds.Centre);
        game.Wait(1.2);
        game.Shot("b-powder");
        Villager.CloseMessage();
        game.ExpectEqual("true", GameManager_.Finding_Secret_Room, "the spot before the portrait");
    }

    void ExpectItem(string item) => game.Expect(Player2_Inventory_Manager.Has(item), $"her to hold \"{item}\"");
}
