namespace Pellumar.StoryC;

/// <summary>Lays out the clues: a calendar in the colour of the right frame, and the things that betray his dream among ordinary ones.</summary>
public sealed class Basement_Item_Creator : Behaviour
{
    const int OnTable = Item_Move_Script.OnTable, InBag = Item_Move_Script.InBag;

    /// <summary>By theme, from 1: film, music, writing.</summary>
    static readonly Belonging[][] ThemeItems =
    [
        [new("laptop", OnTable, 1.2f, Turned: false, At: (-182.6782, 150)), new("ticket", InBag, 1.65f), new("ticket", InBag, 1.65f),
            new("earphones", OnTable, 1.6f)],
        [new("headset", InBag, 1.5f), new("cd", OnTable, 1.2f), new("piano", OnTable, 1.2f, Turned: false)],
        [new("manuscript", OnTable, 1.2f, Turned: false), new("crumpled_page", OnTable, 1.2f), new("torn_page", OnTable, 1.2f),
            new("crumpled_page", OnTable, 1.2f), new("open_book", OnTable, 1.2f), new("closed_book", InBag, 1.6f)],
    ];

    /// <summary>The last two are always put down together.</summary>
    static readonly Belonging[][] OrdinaryItems =
    [
        [new("mug", OnTable, 1.2f)], [new("noodles", OnTable, 1.2f)], [new("wallet", InBag, 2)], [new("tape", OnTable, 1.2f)],
        [new("tangerines", OnTable, 1.2f)], [new("keys", OnTable, 1.2f), new("umbrella", InBag, 0.8f)],
    ];

    static readonly string[] CalendarColours = ["red", "blue", "green", "yellow"];

    public required SceneObject Table, Bag_In;

    /// <summary>Every picture of the calendar: on the wall, in its close-up and in its pop-up.</summary>
    public required IReadOnlyList<Image> Calendar;
    public required Sprite StreetCalendar;

    readonly Dictionary<SceneObject, List<Footprint>> taken = [];

    protected override void OnFirstEnabled()
    {
        Player3_Ending.Frame_Theme = Chance.Integer(1, CalendarColours.Length + 1);
        StreetCalendar.Picture = $"story_c/calendars/{CalendarColours[Player3_Ending.Frame_Theme - 1]}";
        foreach (var calendar in Calendar) calendar.Picture = StreetCalendar.Picture;

        foreach (var item in ThemeItems.ElementAtOrDefault(Player3_Ending.Total_Theme - 1) ?? []) Place(item);
        foreach (var item in OrdinaryItems.OrderBy(_ => Chance.Between(0, 1)).SelectMany(items => items)) Place(item);
    }

    void Place(Belonging item)
    {
        var (board, area) = (item.Board == OnTable ? Table : Bag_In, Item_Move_Script.AreaOf(item.Board));
        Picture picture = $"story_c/items/{item.Name}";
        var others = taken.TryGetValue(board, out var list) ? list : taken[board] = [];
        var half = picture.Size / (2 * board.Scale.X);
        var spot = item.At is { } at ? new Footprint(at, half, 0) : Footprint.FirstClear(() => new Footprint(
            (Chance.Integer((int)area.Left, (int)area.Right), Chance.Integer((int)area.Bottom, (int)area.Top)), half,
            item.Turned ? Chance.Integer(0, 360) : 0), others);
        others.Add(spot);

        // Whatever the scales of the thing and of its board, every picture is seen at its own size, the size it is drawn at
        // while the scene loads.
        var size = picture.Size / (item.Scale * board.Scale.X);
        board.Add(Draggable.Item(Make.Image(picture, spot.Centre, size, item.Scale, spot.Turn), item.Board));
    }

    sealed record Belonging(string Name, int Board, float Scale, bool Turned = true, Vec2? At = null);
}
