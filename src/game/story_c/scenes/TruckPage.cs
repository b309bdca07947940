/*
 * Builds two separate widget trees in its constructor: Load, the truck with its draggable framed
 * pictures and the button they share, and PopUps, a layer with the backpack, calendar and table
 * pop-ups. After that, behaviours placed in the trees do the work. Player3_Popup_manager scales
 * and fades the pop-ups handed to it here, and a Selected_frame on each tile lights the outline of
 * the selected picture and shrinks the chosen one to nothing.
 */
namespace Pellumar.StoryC;

/// <summary>The third page: the four framed pictures in the truck's load, and the pop-ups of the things on the pavement.</summary>
sealed class TruckPage
{
    static readonly Vec2 PopUpAt = (0, -50);

    public TruckPage()
    {
        // Made before Load, because Tile passes this button to each draggable picture; the
        // property is still null until this line has run.
        SelectingButton = Paper.Pill("Hang_Picture", default, 350).Does("Select_Frame").Inactive();
        Load = new Widget("Truck")
        {
            new Widget("Load", (122, 20), scale: 1.5f) { Enumerable.Range(1, Furnishing.Codes).Select(Tile) },
            SelectingButton,
        };

        PopUps = new ScreenLayer("Item pop-ups", Stacking.PopUps)
        {
            new Widget("Pop-up background", size: Screen.Size)
            {
                // Starts invisible and deaf to taps, or it would cover the street while nothing is
                // open; the manager fades it in and switches TakesHits.
                new Image { Alpha = 0, TakesHits = false }.As(out var background),
                new PointerTarget { Click = Player3_Popup_manager.Close },
            },
            new Widget("Backpack pop-up", PopUpAt, scale: 0, active: false)
            {
                Make.Image("story_c/pop_ups/packed_bag").As(out var inner),
                Make.Image("story_c/close_ups/bag").As(out var cover),
            }.As(out var backpack),
            new Widget("Calendar pop-up", PopUpAt, scale: 0)
            {
                Doily(Player3_Popup_manager.CalendarScale).As(out var calendarBody)
                    .With(Make.Image("story_c/calendars/red", scale: 0.85f).As(out var calendar).With(IdleMotion.Sway(1.5f))),
            }.As(out var calendarPopUp),
            new Widget("Table pop-up", PopUpAt, scale: 0)
            {
                Doily(Player3_Popup_manager.TableScale).As(out var table).With(Make.Image("story_c/pop_ups/table", scale: 1.25f)),
            }.As(out var tablePopUp),
            new Player3_Popup_manager
            {
                White_Background = background, Back_Pack = backpack,
                back_pack_inner = inner.Get<Image>(), Back_pack_cover = cover.Get<Image>(),
                Calendar = calendarPopUp, Calendar_Body = calendarBody, Table = tablePopUp, Table_Body = table,
            },
        };
        // This is the Image of the red calendar inside the doily, whereas the manager's Calendar
        // is the whole pop-up.
        Calendar = calendar.Get<Image>();
    }

    public Widget Load { get; }
    public Widget SelectingButton { get; }
    public ScreenLayer PopUps { get; }
    public Image Calendar { get; }

    /// <summary>At the same size on the screen, whatever scale its pop-up opens to.</summary>
    static Widget Doily(float openScale) => Make.Image("story_c/pop_ups/doily", scale: Player3_Popup_manager.BackpackScale / openScale);

    /// <summary>
    /// Codes start at 1, since Selected_frame reads a Current_Frame of 0 as no picture chosen yet.
    /// </summary>
    Widget Tile(int code)
    {
        var tile = Make.Image(Furnishing.Frame.PictureOf(code), size: (112, 112));
        return Draggable.Item(tile, Item_Move_Script.FrameTile, code, SelectingButton).With(
            new Outline("#fff3c4", 22) { Enabled = false }.As(out var outline),
            new Selected_frame { Type = code, rect = tile, outline_ = outline });
    }
}
