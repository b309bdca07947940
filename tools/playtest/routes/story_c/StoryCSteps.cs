/*
 * Drives story C by clicks and drags, from the narration to the fade-out that leads to the
 * ceremony. Play chains the steps, and they wait on the game's static fields to see that an action
 * took effect before going on. The clues read in the basement decide, together with the score
 * wanted, which frame and furniture Furnish orders, and Finish checks the resulting score. No
 * state is kept here between steps, so order matters: the basement and truck steps count on TurnTo
 * having brought up their page. CloseUp and Order bracket the close-ups and the delivery pop-ups
 * that several steps share.
 */
namespace Pellumar.Playtest;

/// <summary>The steps of story C, from the scene's first frame to the ceremony, on any save.</summary>
public static class StoryCSteps
{
    /// <summary>
    /// The first three are counts that the thorough run has to reach. Ordinary is a furniture code
    /// that never equals a clue's style, since those run only from 0 to 3, so a piece bought with
    /// it is a deliberate mismatch.
    /// </summary>
    const int Rattles = 8, ZipperSounds = 15, Deliveries = 8, Ordinary = 4, SashesAchievement = 43;

    /// <summary>A score in each tier that has an achievement.</summary>
    public static readonly IReadOnlyList<int> Scores = [0, 4, 8, 13, 16];

    /// <summary>Plays the whole story for one of the <see cref="Scores"/>; thoroughly, it also earns all the story's other achievements.</summary>
    public static void Play(Playthrough game, int score, bool thoroughly)
    {
        Open(game);
        if (thoroughly) TouchStamps(game);
        TurnTo(game, Page.Basement);
        if (thoroughly) PlayInBasement(game);
        // Has to happen before turning to the truck, because the calendar and the table are looked
        // at from the basement page.
        var clues = ReadClues(game);
        TurnTo(game, Page.Truck);
        if (thoroughly) LookAtLuggage(game);
        if (thoroughly) GoDownAndBackUp(game);
        Furnish(game, clues, score, thoroughly);
        Finish(game, score);
    }

    /// <summary>Skips the narration if the story has been cleared before, and otherwise reads it.</summary>
    public static void Open(Playthrough game)
    {
        game.Until("the narration", () => game.SceneName == "Player_C" && GameManager_.Skip_Button);
        game.Wait(1);
        game.Shot("narration");
        if (GameManager_.Player3_Clear == "true") game.Click(game.The<Skip_Button>().Owner);
        // Clicks on the centre move the narration along while waiting; after a skip the same wait
        // just sees the button go.
        game.Until("the narration's end", () => !GameManager_.Skip_Button, 30, () => game.ClickAt(Screen.Centre));
        game.Until("the tree to stir", () => game.The<Player3_Start_Manager>().Tree_Animator.Enabled);
        game.Wait(1.3);
        game.Shot("falling-note");
        game.Until("the note to unfold", () => game.CanClick("Option"));
        game.Shot("instruction");
    }

    public static void TouchStamps(Playthrough game)
    {
        game.ClickUntil("Option", "the options to open", () => Button_Script.Option_Window);
        game.Wait(1);
        game.Shot("options");
        game.ClickUntil("Option_Close", "the options to close", () => !Button_Script.Option_Window);
        game.Wait(1);
        foreach (var dream in new[] { "Movie", "Music", "Novel" })
        {
            // "Null" is the text's idle value, so anything else means the stamp has answered. The
            // message is closed before the next stamp, or the old text would pass for the new
            // answer.
            game.ClickUntil($"Player3_{dream}_Stamp", $"the {dream} stamp to answer", () => Achi_Ui.Text_Popup != "Null");
            game.Wait(0.6);
            game.Shot($"{dream.ToLowerInvariant()}-stamp");
            game.Click("Close message");
        }

        game.Expect(GameManager_.Movie_Director_stamp_touch && GameManager_.Musician_stamp_touch && GameManager_.Author_stamp_touch,
            "three stamps");
    }

    /// <summary>Opens both sashes, rattles the drawer, unzips the bag and stirs what is in it, and touches moving day on the calendar.</summary>
    public static void PlayInBasement(Playthrough game)
    {
        game.Shot("basement");
        game.WaitOutAchievements();
        // Read before the sashes move, as opening them can earn the achievement. On a save that
        // already has it no pop-up is awaited, which keeps the step usable on any save.
        var firstAiring = GameManager_.Type_Clear(SashesAchievement) != 1;
        foreach (var sash in game.All<Window_Move>()) game.Drag(sash.rect.Position, sash.rect.Position + (0, 140), 0.8);
        game.ExpectEqual((1, 1), (Window_Move.Left_Window_value, Window_Move.Right_Window_value), "the sashes");
        if (firstAiring)
        {
            game.Until("the sashes' achievement", () => Achive_Pop_Up.Achi_Popup != "Null", 2);
            game.Wait(1);
            game.Shot("achievement");
        }
        game.ClickUntil("Lock_Drawer", "the drawer to be rattled enough", () => GameManager_.Player3_Drawer_Rattle >= Rattles);
        game.WaitOutAchievements();
        game.Shot("sashes-open");

        CloseUp(game, "Bag", () =>
        {
            // Pulls to 0.8 of the way are repeated until the sound count reaches 15; the longer
            // pull that opens the bag comes only after that.
            game.Until("the zipper to purr", () => GameManager_.Zipper_Sound_Play_count >= ZipperSounds, 30, () => PullZipper(game, 0.8f));
            game.WaitOutAchievements();
            game.Shot("bag");
            PullZipper(game, 1.1f); // It stretches as it is pulled.
            game.Until("the bag to open", () => game.The<Zipper>().bag.Alpha < 0.02f);
            game.Shot("bag-open");
            var thing = game.Find("Bag floor").Children[^1];
            // The target lies 100 beyond the centre on the side away from the thing, so the drag
            // is never shorter than 100. A thing 50 right of the centre travels 150 to the left,
            // and one that did not move cannot pass the check for 30 below.
            var (from, to) = (thing.Position, Screen.Centre + (thing.X > Screen.Centre.X ? -100 : 100, 0));
            game.Drag(from, to, 1);
            game.Expect(thing.Position.DistanceTo(to) < 30, "the topmost thing in the bag to follow the pointer");
        });
        CloseUp(game, "Calendar", () => game.ClickUntil("3_18", "moving day to be remembered",
            () => GameManager_.Reward_Text_Array.Contains(Language_Set.Player3_Reward_Calendar.Localised())));
    }

    /// <summary>
    /// Expects the basement page with no close-up open. A green calendar and a piano on the table
    /// give frame 3 and style 2; an unknown calendar picture gives frame 0, and a table with no
    /// pictures makes Max throw.
    /// </summary>
    public static Clues ReadClues(Playthrough game)
    {
        string calendar = "";
        string[] things = [];
        CloseUp(game, "Calendar", () => calendar = game.Find("Calendar close-up/Sheet").Get<Image>().Picture!.ShortName);
        // Images that are not running are left out, so that a thing merely present in the scene
        // does not count as a clue.
        CloseUp(game, "Table", () =>
            things = [.. game.Find("Table top").All<Image>().Where(each => each.IsRunning).Select(each => each.Picture!.ShortName)]);
        return Clues.From(calendar, things);
    }

    /// <summary>Opens and closes the pop-up of each thing beside the truck.</summary>
    public static void LookAtLuggage(Playthrough game)
    {
        foreach (var thing in game.All<Player3_Object_Info>().Where(each => each.Type == "Object"))
        {
            // One spot serves both clicks: the first opens the pop-up, and the second closes it
            // because the spot lies beside it.
            var spot = thing.Owner.Get<Sprite>().Bounds.Centre;
            game.ClickWorld(spot);
            game.Until($"the pop-up of {thing.Object_Type}", () => Player3_Popup_manager.Item_Pop_Up, 1);
            game.Wait(2);
            game.Shot(thing.Object_Type.ToLowerInvariant());
            game.ClickWorld(spot);
            game.Wait(0.6);
            game.Expect(!Player3_Popup_manager.Item_Pop_Up, "a click beside the pop-up to close it");
        }
    }

    /// <summary>Goes down through his door into the basement home, and back up through the one at the top of its steps.</summary>
    public static void GoDownAndBackUp(Playthrough game)
    {
        foreach (var (door, downstairs) in new[] { ("Basement_Door", true), ("Basement_Home_Door", false) })
        {
            var outline = game.Find(door).Get<Outline>();
            game.Until($"the {door} to be outlined", () => outline.Enabled, 2);
            game.Shot($"{door.ToLowerInvariant()}-near");
            game.ClickWorld(game.Find(door).Get<Sprite>().Bounds.Centre);
            // The comparison with the height is made first and its result is then matched to the
            // direction: going down waits for him to be below the line, going up for him not to
            // be.
            game.Until($"him to go through the {door}", () => GameManager_.Player.Y < Player3_Object_Info.InBasementHome.Y + 1 == downstairs, 1);
            game.Expect(!outline.Enabled, $"the {door} to be plain once he is on its other side");
            game.Wait(1.2);
            game.Shot($"{door.ToLowerInvariant()}-through");
        }
    }

    /// <summary>
    /// Score 4 takes the right frame alone, 8 adds a drawer in his style, 13 a matching table with
    /// an ordinary chair, and 16 makes the chair match too. When changing his mind, he first buys
    /// ordinary drawers until the change count is 7, leaving the last change to the drawer that
    /// suits him; below 8 no drawer is bought at all.
    /// </summary>
    public static void Furnish(Playthrough game, Clues clues, int score, bool changingHisMind = false)
    {
        // For a score of 0 the next code is taken, wrapping round at the end: clue 1 gives 2, and
        // a clue equal to Codes gives 1.
        ChooseFrame(game, score == 0 ? clues.Frame % Furnishing.Codes + 1 : clues.Frame);
        game.Wait(0.5);
        game.Shot("empty-room");
        while (changingHisMind && score >= 8 && GameManager_.Furniture_Change_Count < Deliveries - 1) Buy(game, Furnishing.Drawer, Ordinary);
        if (score >= 8) Buy(game, Furnishing.Drawer, clues.Style);
        if (score < 13) return;
        Buy(game, Furnishing.Table, clues.Style);
        Buy(game, Furnishing.Chair, score == 13 ? Ordinary : clues.Style);
    }

    /// <summary>Digs the picture out of the load if others cover it.</summary>
    public static void ChooseFrame(Playthrough game, int code)
    {
        game.Shot("truck");
        var tile = game.All<Selected_frame>().Single(each => each.rect.Get<Image>().Picture == Furnishing.Frame.PictureOf(code)).rect;
        game.Until("the picture to be selected", () => Player3_Ui_Manager.Selected_Frame == code, 30, () =>
        {
            // Reach yields no spot while the tile is covered. The drag then starts at the tile's
            // position, where the covering picture takes it, and goes 400 sideways: left if the
            // tile's AnchoredX is above 45, otherwise right. This repeats until the wanted code is
            // selected.
            if (game.Reach(tile) is { } spot) game.ClickAt(spot);
            else game.Drag(tile.Position, tile.Position + (tile.AnchoredX > 45 ? -400 : 400, 0), 0.8);
        });
        game.Wait(0.3);
        game.Shot("frame-selected");
        Order(game, "Select_Frame");
    }

    public static void Buy(Playthrough game, Furnishing kind, int code)
    {
        Order(game, $"Player3_Select_{kind.Name}");
        // Looked up only after the order's pop-up has ended, since the strip wanted is the one
        // running by then.
        var strip = game.The<Moving_Furniture>(each => each.IsRunning).rect;
        var card = strip.Children.Single(each => each.All<Image>().Any(image => image.Picture == kind.PictureOf(code)));
        // Only the right arrow is used, so the card must be reachable in that direction. The
        // shop's position is compared with the card's index among its siblings.
        game.ClickUntil("Player3_Right_Arrow", "the piece to be in the middle",
            () => Player3_Ui_Manager.Current_Furniture_Position == card.SiblingIndex);
        game.Wait(0.4);
        game.Shot($"{kind.Name.ToLowerInvariant()}-shop");
        Order(game, card.All<Button_Script>().Single().Type);
    }

    /// <summary>Finishes moving, watches the tree grow and leaves for the ceremony.</summary>
    public static void Finish(Playthrough game, int score)
    {
        game.Wait(1);
        game.Shot($"furnished-{score}");
        // Checked before the end button is pressed, so a wrong purchase shows up here and not as a
        // tree of the wrong size.
        game.ExpectEqual(score, Player3_Ending.End_Point, "the score");
        Order(game, "Player3_End_Button");
        // Integer division makes this just over half: 7 points for 13, 3 for 4. A score of 0 would
        // ask for 1 point, hence the way out for it.
        game.Until("half of the points", () => Player3_Ending.Final_Gave_Tree_Point >= score / 2 + 1 || score == 0, 60);
        game.Wait(0.55);
        game.Shot($"tree-growing-{score}");
        game.Until("the end button", () => game.CanClick("Player3_Title"), 90);
        game.WaitOutAchievements();
        game.Wait(1);
        game.Shot($"tree-grown-{score}");
        game.ClickUntil("Player3_Title", "the way to the ceremony", () => Fade_Out.Fading);
    }

    /// <summary>
    /// The direction is chosen once, from the page shown at the start. The pause follows because
    /// the position can already have changed while the page is still moving.
    /// </summary>
    public static void TurnTo(Playthrough game, int page)
    {
        var arrow = page > Player3_Ui_Manager.Current_Position ? "Player3_Right_Arrow" : "Player3_Left_Arrow";
        game.ClickUntil(arrow, $"page {page}", () => Player3_Ui_Manager.Current_Position == page);
        game.Wait(1.5);
    }

    /// <summary>
    /// Current_Item is 0 when no close-up is open. Closing is waited for as well, or the next
    /// close-up would seem open at once.
    /// </summary>
    static void CloseUp(Playthrough game, string thing, Action look)
    {
        game.ClickUntil($"Player3_{thing}", $"the close-up of the {thing}", () => Player3_Ui_Manager.Current_Item != 0);
        game.Wait(1.2);
        game.Shot(thing.ToLowerInvariant());
        look();
        game.ClickUntil("Player3_Down_Arrow", "the close-up to close", () => Player3_Ui_Manager.Current_Item == 0);
        game.Wait(1);
    }

    /// <summary>
    /// A fresh drag from the start of the track each time; a share above 1 carries the pointer past
    /// its end.
    /// </summary>
    static void PullZipper(Playthrough game, float share)
    {
        var zipper = game.The<Zipper>().scroll_bar;
        game.Drag(zipper.Widget.ToScreen(zipper.PointOf(0)), zipper.Widget.ToScreen(zipper.PointOf(share)), 0.7);
        game.Wait(0.7);
    }

    /// <summary>Presses a button that starts the delivery pop-up, and watches that out.</summary>
    static void Order(Playthrough game, string button)
    {
        // The start is awaited before the end, because the type is also "Null" before the pop-up
        // appears and a wait for the end alone would pass at once.
        game.ClickUntil(button, "the pop-up to start", () => Interaction_loading_pop_script.Type != "Null");
        game.Wait(1.45);
        game.Shot("pop-up");
        game.Until("the pop-up to end", () => Interaction_loading_pop_script.Type == "Null");
        game.Wait(1.2);
    }
}
