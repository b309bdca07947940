/*
 * Builds the three close-up views and gathers them in Panel, which starts at Screen_Y, where
 * close-ups wait above the screen. The views begin inactive, so one must be switched on to be
 * seen. TableTop and BagFloor are empty boards set into the table and the open bag for things to
 * be laid on, and Bag wires the slider to the Zipper.
 */
namespace Pellumar.StoryC;

/// <summary>The basement's bag, table and calendar seen from close by.</summary>
sealed class CloseUps
{
    public CloseUps()
    {
        BagView = Bag();
        TableView = new Widget("Table close-up", active: false) { Backdrop("table"), TableTop };
        CalendarView = new Widget("Calendar close-up", active: false)
        {
            Backdrop("wall"),
            new Widget("Sheet", scale: 1.1f)
            {
                new Image("story_c/calendars/red").As(out var calendar),
                new Widget(at: (82, -188), size: (96, 88)).Does("3_18")
                    .With(Make.Image("ui/sparkle", (-46, 34), tint: Palette.Gold).With(IdleMotion.Twinkle(0.2f))),
            },
        };
        Calendar = calendar;
        Panel = new Widget("Close-ups", (0, Player3_Ui_Manager.Screen_Y)) { BagView, TableView, CalendarView };
    }

    public Widget Panel { get; }
    public Widget BagView { get; }
    public Widget TableView { get; }
    public Widget CalendarView { get; }
    public Image Calendar { get; }

    // The boards are scaled and placed so that the places the things may take span the cloth and the bag; the things keep their size.
    public Widget TableTop { get; } = new("Table top", (0, -110), scale: 2.6f);
    /// <summary>
    /// Created before the constructor's body runs, as TableTop is, so Bag can already place it
    /// inside the bag.
    /// </summary>
    public Widget BagFloor { get; } = new("Bag floor", (0, 110), scale: 1.05f);

    static Widget Art(string picture, Vec2 at = default) => Make.Image($"story_c/close_ups/{picture}", at);

    static Widget Backdrop(string picture) => new(picture) { new Image($"story_c/close_ups/{picture}") { TakesHits = true } };

    /// <summary>
    /// The open bag starts inactive beside the closed one, and the Zipper is given both.
    /// </summary>
    Widget Bag()
    {
        // A slider counts upward, so the track is turned over for a zipper that opens downward.
        var track = new Widget("Zipper", size: (170, 820), rotation: 180)
        {
            new Widget("Handle") { Make.Image("story_c/close_ups/zipper_pull", (0, 30), rotation: 180) }.As(out var handle),
            new Slider { Upright = true, Handle = handle, Inset = 70 }.As(out var slider),
        };
        var bag = new Widget("Bag", (0, -24))
        {
            Art("bag_inside").As(out var inside).With(BagFloor).Inactive(),
            Art("bag").As(out var closed),
            new Widget("Fastener", scale: Zipper.RestScale)
            {
                Paper.Undoing(Zipper.RestScale / 0.96f).With(Art("zipper_gap"), Art("zipper_teeth").As(out var teeth), track),
            }.As(out var fastener),
            new Zipper
            {
                scroll_bar = slider, rect_scroll = fastener, Bag_upper = closed, Max_Zipper_Sound = 0.012f,
                bag = closed.Get<Image>(), Under_Bag = inside.Get<Image>(), down_zipper = teeth.Get<Image>(),
                Zipper_sound = "effects/zipper", Zipper_clear = "effects/zipper_open", Appear = "effects/appear",
            }.As(out var zipper),
        };
        (slider.Down, slider.Up, zipper.down_zipper.FillMode) = (zipper.Mouse_Down, zipper.Mouse_Up, FillMode.FromBottom);
        return new Widget("Bag close-up", active: false) { Backdrop("floor"), bag };
    }
}
