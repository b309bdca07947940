namespace Pellumar.StoryC;

/// <summary>The third page: the four framed pictures in the truck's load, and the pop-ups of the things on the pavement.</summary>
sealed class TruckPage
{
    public TruckPage()
    {
        SelectingButton = Paper.Pill("Select", default, 280).Does("Select_Frame").Inactive();
        Load = new Widget("Truck")
        {
            new Widget("Load", (122, 20), scale: 1.5f) { Enumerable.Range(1, Furnishing.Codes).Select(Tile) },
            SelectingButton,
        };

        PopUps = new ScreenLayer("Item pop-ups", Stacking.PopUps)
        {
            new Widget("Pop-up background", size: Screen.Size)
            {
                new Image { Alpha = 0, TakesHits = false }.As(out var background),
                new PointerTarget { Click = Player3_Popup_manager.Close },
            },
            new Widget("Backpack pop-up", scale: 0, active: false)
            {
                Make.Image("story_c/pop_ups/packed_bag").As(out var inner),
                Make.Image("story_c/close_ups/bag").As(out var cover),
            }.As(out var backpack),
            new Widget("Calendar pop-up", scale: 0)
            {
                Make.Image("story_c/calendars/red", scale: 1 / Player3_Popup_manager.CalendarScale).As(out var calendar).With(IdleMotion.Sway(1)),
            }.As(out var calendarPopUp),
            new Widget("Table pop-up", scale: 0) { Make.Image("story_c/pop_ups/table").As(out var table) }.As(out var tablePopUp),
            new Player3_Popup_manager
            {
                White_Background = background, Back_Pack = backpack, back_pack_inner = inner.Get<Image>(), Back_pack_cover = cover.Get<Image>(),
                Calendar = calendarPopUp, Calendar_Body = calendar, Table = tablePopUp, Table_Body = table,
            },
        };
        Calendar = calendar.Get<Image>();
    }

    public Widget Load { get; }
    public Widget SelectingButton { get; }
    public ScreenLayer PopUps { get; }
    public Image Calendar { get; }

    Widget Tile(int code)
    {
        var tile = Make.Image(Furnishing.Frame.PictureOf(code), size: (112, 112));
        return Draggable.Item(tile, Item_Move_Script.FrameTile, code, SelectingButton).With(
            new Outline("#fff3c4", 22) { Enabled = false }.As(out var outline),
            new Selected_frame { Type = code, rect = tile, outline_ = outline });
    }
}
