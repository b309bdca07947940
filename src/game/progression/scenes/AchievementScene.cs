/*
 * Builds the collection scene from the Shelves table, which drives both the cabinet and the lists.
 * For each shelf, Keepsakes lays out the pictures on the cabinet's boards, and a ShelfView makes
 * the tab and the scrolling list of rows. Build creates the three views first, places their tabs
 * and lists, and passes their parts to one List_Moving as its A, B and C sets. The unlocked look
 * is left to the behaviours attached here: Shelf_Script receives a shelf's hidden keepsakes, and
 * an Achievement_Update receives the hidden parts of each row.
 */
namespace Pellumar.Progression;

/// <summary>The collection: a cabinet that fills with keepsakes, beside the lists of its three shelves.</summary>
public static class AchievementScene
{
    const float BoardPitch = 112, BoardWidth = 712;

    /// <summary>From the foot of the cabinet.</summary>
    const float TopBoardY = 726;

    /// <summary>The lists are sized for rows 150 units apart, and shown smaller.</summary>
    const float RowPitch = 150, RowScale = 0.68f;

    /// <summary>The cabinet's info panel opens over the foot of the list, and leaves the keepsakes in view.</summary>
    const int InfoX = 570, InfoY = -340;

    /// <summary>A tab's info panel opens over the cabinet instead, on boards that are not its shelf's, so that the list it
    /// opened stays in view while the pointer rests on the tab.</summary>
    const int TabInfoX = -520, HighTabInfoY = 150, LowTabInfoY = -300;

    static readonly Vec2 CabinetFoot = (-520, -500), SheetAt = (430, -96);

    /// <summary>
    /// Each shelf has as many keepsakes as ids: 25, 16 and 11, which use the numbers 1 to 52 once
    /// each. FirstBoard must follow from the boards filled above it: 25 at 9 a board take boards 0
    /// to 2, 16 at 8 take 3 and 4, and 11 at 6 take 5 and 6. A longer shelf may therefore push down
    /// the FirstBoard of those after it. Icon is the name of a keepsake picture.
    /// </summary>
    static readonly Shelf[] Shelves =
    [
        new(1, "First_Shelf", "#f3dfb4", FirstBoard: 0, PerBoard: 9, Icon: "blue_house",
            [8, 31, 28, 27, 24, 41, 30, 14, 26, 25, 22, 36, 9, 50, 42, 43, 47, 51, 48, 15, 49, 44, 45, 46, 38],
            [
                "toy_car", "persimmons", "scarecrow", "crock", "cosmos_vase", "ring_box", "cuckoo_clock", "old_television", "oil_lamp",
                "rubber_shoes", "cloud_jar", "crow", "blue_house", "moving_box", "guitar", "truck", "sprout", "clapperboard",
                "backpack", "typewriter", "desk_lamp", "calendar", "noodles", "armchair", "dream_tree",
            ]),
        new(2, "Second_Shelf", "#dccfe8", FirstBoard: 3, PerBoard: 8, Icon: "balloons",
            [7, 6, 1, 2, 3, 5, 12, 20, 21, 32, 40, 13, 37, 10, 16, 39],
            [
                "balloons", "white_cat", "pocket_watch", "bluebird", "mended_vase", "toy_piano", "snowman", "moon_lamp",
                "uniform", "puppy", "opera_mask", "music_box", "camera", "bouquet", "graduation_cap", "ink_and_quill",
            ]),
        new(3, "Third_Shelf", "#c6dfda", FirstBoard: 5, PerBoard: 6, Icon: "gift",
            [29, 4, 11, 23, 17, 18, 19, 33, 34, 35, 52],
            [
                "party_hat", "teacup", "popcorn", "gift", "recorder", "piggy_bank", "storybooks", "hourglass", "heart_jar", "trophy",
                "blue_whale",
            ]),
    ];

    public static SceneObject Build()
    {
        // The views come first because their tabs, lists and List_Moving's references are spread
        // over the tree below. The Lists widget is offset by List_Moving's aim, so a list moved to
        // (Aim_X, Aim_Y) inside it lies exactly on SheetAt.
        var (a, b, c) = (new ShelfView(Shelves[0]), new ShelfView(Shelves[1]), new ShelfView(Shelves[2]));
        return new Shell { Music = "themes/menu", CounterAt = (-220, 462) }.Around(
            MenuPieces.Camera(),
            Make.Sprite("achievements/room"),
            MenuPieces.Motes((-4, 1), (10, 8), 1),
            new ScreenLayer("Shelves", Stacking.Controls)
            {
                Make.Image("achievements/cabinet", CabinetFoot).With(Shelves.Select(Keepsakes)).Explained("Shelf_Image", InfoX, InfoY),
                Make.Image("title/cat", (-250, 360), scale: 0.9f).With(IdleMotion.Breathe((0.01, 0.04))),
                Paper.Heading("Collection_Ui", (-570, 446), 440),
                Paper.Round("home", (-870, 456)).Does("Title"),
                Paper.Panel("Sheet", SheetAt, (1030, 850)),
                a.Tab, b.Tab, c.Tab,
                new Widget("Lists", SheetAt - (List_Moving.Aim_X, List_Moving.Aim_Y)) { a.List, b.List, c.List },
                new List_Moving
                {
                    A_List = a.List, ScrollA = a.Scroll, A_Contents = a.FirstRow, Slot_A = a.Icon, Slot1 = a.Progress, Slot1_shelf = a.Name,
                    B_List = b.List, ScrollB = b.Scroll, B_Contents = b.FirstRow, Slot_B = b.Icon, Slot2 = b.Progress, Slot2_shelf = b.Name,
                    C_List = c.List, ScrollC = c.Scroll, C_Contents = c.FirstRow, Slot_C = c.Icon, Slot3 = c.Progress, Slot3_shelf = c.Name,
                },
            },
            Windows.FirstTip("Ach", "Collection_Ui", "Collection_Ui_info", "Achieve_Tip_Check"));
    }

    static Widget Keepsakes(Shelf shelf)
    {
        // Chunk cuts the names into boards, and each board spreads its own count over the full
        // BoardWidth. The first of 9 stands at 712 * (0.5 / 9 - 0.5), about -316, with some 79
        // units between neighbours; the 7 on the last board of shelf 1 get about 102. Shelf 2
        // starts at a height of 726 - 112 * 3 = 390.
        var places = shelf.Keepsakes.Chunk(shelf.PerBoard).SelectMany((names, board) => names.Select((name, place) => (
            Picture: Keepsake(name),
            At: new Vec2(BoardWidth * ((place + 0.5f) / names.Length - 0.5f), TopBoardY - BoardPitch * (shelf.FirstBoard + board)))))
            .ToList();
        // The same widgets go into the tree and to Shelf_Script, in the order of Shelf.Keepsakes.
        // They start inactive, so at first only the shadows at the same places show.
        var keepsakes = places.ConvertAll(place => Make.Image(place.Picture, place.At).Inactive());
        return new Widget($"Keepsakes {shelf.Number}")
        {
            // A faint shadow keeps the place of each.
            places.Select(place => Make.Image(place.Picture, place.At, tint: "#1a102418")),
            keepsakes,
            new Shelf_Script { Type = shelf.Tab, Keepsakes = keepsakes },
        };
    }

    static Picture Keepsake(string name) => $"achievements/keepsakes/{name}";

    /// <summary>
    /// The plate with the question marks lies under a coloured one that starts inactive and has an
    /// empty title; Achievement_Update gets that plate, its label and the mark. Sizes in here are
    /// free of RowScale, but the layout's pitch is not: rows stand 150 * 0.68 = 102 apart, which
    /// leaves 10 between plates 92 high.
    /// </summary>
    static Widget Row(int id, Colour colour) => new($"Type{id}")
    {
        Paper.Undoing(RowScale).With(
            Make.Image("ui/plate", size: (870, 92), tint: "#f4e9d8"),
            Paper.Text("? ? ?", (40, 0), (720, 64), 38, "#bda795", Align.Left),
            Make.Image("ui/plate", size: (870, 92), tint: colour).Inactive().As(out var won)
                .With(Paper.Text("", (40, 0), (720, 64), 42, align: Align.Left).Label(out var title)),
            Make.Image("achievements/mark_empty", (-378, 3), scale: 0.9f).As(out var mark)),
        new Achievement_Update
        {
            Type = $"Type{id}", Text_In = won, Text = title, image = mark.Get<Image>(),
            Yes = "achievements/mark_won", No = "achievements/mark_empty",
        },
    };

    /// <param name="FirstBoard">The cabinet's boards count from 0 at the top.</param>
    /// <param name="Ids">Its achievements, in the order in which a player is likely to earn them.</param>
    sealed record Shelf(int Number, string InfoKey, Colour Colour, int FirstBoard, int PerBoard, string Icon, int[] Ids, string[] Keepsakes)
    {
        /// <summary>
        /// Shared key of the shelf's Achieve_Button and Shelf_Script. The rows use the same "Type"
        /// form for achievement ids, so "Type1" means shelf 1 here and achievement 1 there.
        /// </summary>
        public string Tab => $"Type{Number}";
    }

    /// <summary>A shelf's tab and its scrolling list.</summary>
    sealed class ShelfView
    {
        public readonly Widget Tab, Icon, List, FirstRow;
        public readonly Label Name, Progress;
        public readonly ScrollList Scroll;

        /// <summary>
        /// Builds the tab, then the rows, then the list around them, as each later part needs
        /// references from the earlier ones. The layout centres the rows on their parent: 25 of
        /// them run from 150 * 24 / 2 = 1800 down to -1800.
        /// </summary>
        public ShelfView(Shelf shelf)
        {
            Vec2 tabSize = (320, 150);
            // Centres the three tabs on the sheet, at 92, 430 and 768; tabs 320 wide leave gaps of
            // 18.
            var x = SheetAt.X + 338 * (shelf.Number - 2);
            var button = new Achieve_Button { Type = shelf.Tab, Click_Sound = "effects/button" };
            Tab = Make.Image("ui/plate", (x, 420), tabSize, tint: shelf.Colour).With(
                new DropShadow(),
                Make.Image("ui/plate", size: tabSize).With(button),
                new Widget("Icon", (-98, 0)) { Make.Image(Keepsake(shelf.Icon), (0, -48), scale: 1.25f) }.As(out Icon),
                Make.Image("ui/plate", (56, 0), (180, 122), tint: Palette.Cream),
                Paper.Text("", (56, 25), (156, 50), 38).Label(out Name),
                new Widget("Progress", (56, -24), (156, 54)) { (Progress = new Label("", 44, "#c4707f")) },
                new Info_Ui_Trigger { type = shelf.InfoKey, X = TabInfoX, Y = shelf.FirstBoard == 0 ? LowTabInfoY : HighTabInfoY }
                    .As(out var info),
                new Button { Click = button.Touch, Enter = info.Mouse_Enter, Exit = info.Mouse_Exit });
            Tab.Name = $"Tab {shelf.Number}";

            // A row finds its shelf by the initial of its parent's name.
            var rows = new Widget($"{(char)('A' + shelf.Number - 1)} rows", scale: RowScale, anchor: (1, 1))
            {
                shelf.Ids.Select(id => Row(id, shelf.Colour)),
                new StackLayout((0, -RowPitch), start: (0, RowPitch * (shelf.Ids.Length - 1) / 2)),
            };
            // Added afterwards because the behaviour refers to the very widget that holds it.
            rows.Add(new Contents_Position_Y_Setting { rect = rows, This = rows });
            // The rows are the first children added, so this is the row of Ids[0]. A shelf needs
            // at least one id for it.
            FirstRow = (Widget)rows.Children[0];
            // Scale 0 keeps the list out of sight until something scales it up.
            List = new Widget($"List {shelf.Number}", scale: 0)
            {
                new Widget("Window", (-26, 6), (950, 760)) { new Clipping(), rows }.As(out var window),
                new Widget("Scrollbar", (454, 6), (88, 760))
                {
                    Make.Image("ui/slider_track", size: (710, 14), rotation: 90, tint: "#e9d9c2"),
                    Make.Image("ui/slider_knob", scale: 0.8f).As(out var knob),
                    new Slider { Upright = true, Handle = knob, Inset = 36, Value = 1 }.As(out var bar),
                },
            };
            // Comes last because it joins the rows to the slider created inside List. It belongs
            // to the window, which clips the rows, and not to the rows that it scrolls.
            window.Add(Scroll = new ScrollList { Content = rows, Bar = bar });
        }
    }
}
