namespace Pellumar.StoryC;

/// <summary>
/// One of the four things to choose for the new house. Each comes in four kinds, by code from 1: frames in red, blue, green
/// and yellow, and furniture for a film maker, a musician, a novelist and anybody. Code 0 is nothing chosen.
/// </summary>
public sealed class Furnishing(string name, Func<int> chosen, string[] vacancy, IEnumerable<string[]> titles)
{
    public const int Codes = 4;

    static readonly string[] Colours = ["Red", "Blue", "Green", "Yellow"], Styles = ["Movie", "Musician", "Novel", "Normal"];

    public static readonly Furnishing Frame = new("Frame", () => Player3_Ending.Current_Frame, Language_Set.Player3_Furniture_empty,
        [Language_Set.Player3_Frame_Red, Language_Set.Player3_Frame_Blue, Language_Set.Player3_Frame_Green, Language_Set.Player3_Frame_Yellow]);
    public static readonly Furnishing Drawer =
        new("Drawer", () => Player3_Ending.Current_Drawer, Language_Set.Player3_buy_drawer, Language_Set.DrawerLines.Select(lines => lines[0]));
    public static readonly Furnishing Chair =
        new("Chair", () => Player3_Ending.Current_Chair, Language_Set.Player3_buy_chair, Language_Set.ChairLines.Select(lines => lines[0]));
    public static readonly Furnishing Table =
        new("Table", () => Player3_Ending.Current_Table, Language_Set.Player3_buy_table, Language_Set.TableLines.Select(lines => lines[0]));

    /// <summary>In the order of the summary and of the ending. The index of a piece of furniture is the number of its shop.</summary>
    public static readonly IReadOnlyList<Furnishing> All = [Frame, Drawer, Chair, Table];

    readonly string[][] titles = [.. titles];
    readonly Picture?[] pictures = new Picture?[Codes];

    public string Name => name;
    public int Chosen => chosen();
    public Picture? ChosenPicture => IsChosen ? PictureOf(Chosen) : null;

    /// <summary>The name of what was chosen, or the words for the empty place.</summary>
    public string[] Title => IsChosen ? titles[Chosen - 1] : vacancy;

    bool IsChosen => Chosen is >= 1 and <= Codes;

    public Picture PictureOf(int code) => pictures[code - 1] ??=
        (this == Frame ? $"story_c/frames/{Colours[code - 1]}" : $"story_c/furniture/{RequestFor(code)}").ToLowerInvariant();

    /// <summary>What the delivery pop-up is asked for to bring it.</summary>
    public string RequestFor(int code) => this == Frame ? $"{Colours[code - 1]}_Frame" : $"{name}_{Styles[code - 1]}";
}
