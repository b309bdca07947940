/*
 * Sets a label from its key on each frame call, so a change of language, network state or chosen
 * furniture shows without any notice being sent. OnFrame first tries the keys whose text depends
 * on the state of the game, then looks the key up in Rows, which is built once from fixed pairs
 * and the shop's furniture lines. FurnitureRows names its keys through FurnitureKey, so code that
 * wants a furniture line should build its key there as well.
 */
namespace Pellumar.Texts;

/// <summary>Keeps a label on the text that its key names, in the current language. An unknown key leaves the label alone.</summary>
public sealed class Text_Manager : Behaviour
{
    /// <summary>
    /// The furniture rows go in first, and a key that occurs twice among them makes the constructor
    /// throw. The entries below are set through the indexer, so an equal key there would silently
    /// replace the earlier row.
    /// </summary>
    static readonly Dictionary<string, string[]> Rows = new(FurnitureRows())
    {
        ["Player1_Info"] = Language_Set.Player1_Info,
        ["Player2_Info"] = Language_Set.Player2_Info,
        ["Player3_Info"] = Language_Set.Player3_Info,
        ["Love_Tree"] = Language_Set.Love_Tree,
        ["Enjoy"] = Language_Set.Enjoy,
        ["Need_Update"] = Language_Set.Need_Update,
        ["Diary"] = Language_Set.Diary,
        ["Bonus"] = Language_Set.Bonus,
        ["Check"] = Language_Set.Check,
        ["Play"] = Language_Set.Play,
        ["Achievement"] = Language_Set.Achievement,
        ["Credit"] = Language_Set.Credit,
        ["Option"] = Language_Set.Option,
        ["Vibration"] = Language_Set.Vibration,
        ["Speed"] = Language_Set.Speed,
        ["Sound"] = Language_Set.Sound,
        ["Language"] = Language_Set.Language,
        ["Select"] = Language_Set.Select,
        ["Internet_Home"] = Language_Set.Player3_Internet_Home_Info,
        ["Internet_New_Furnitures"] = Language_Set.Player3_Internet_this_month_furniture_Info,
        ["Internet_Discounted_goods"] = Language_Set.Player3_Internet_discounted_goods,
        ["Player3_End_Moving"] = Language_Set.Player3_End_moving,
        ["Hang_Picture"] = Language_Set.Hang_a_picture,
        ["Touch_Narration"] = Language_Set.Touch_narration,
        ["Enjoy2"] = Language_Set.Review,
        ["Review"] = Language_Set.Review_Button,
        ["Cancel"] = Language_Set.Cancel_Button,
        ["Enter_game"] = Language_Set.Enter_Game,
        ["Collection_Ui"] = Language_Set.Collection,
        ["Choose_Ui"] = Language_Set.Choose_Character,
        ["Collection_Ui_info"] = Language_Set.Collection_info,
        ["Choose_Ui_info"] = Language_Set.Choose_Player_Tip_Info,
        ["Diary_Ui_Tip"] = Language_Set.Diary_Tip_Info,
        ["TO_TITLE"] = Language_Set.To_Title,
        ["TO_TITLE2"] = Language_Set.To_Title2,
        ["WATCH_ADS"] = Language_Set.Watch_Ads,
    };

    public required Label Text;
    public required string Type;

    /// <summary>The key of a line of a piece's description in the shop.</summary>
    /// <param name="piece">"Drawer", "Chair" or "Table".</param>
    /// <param name="code">1 movie, 2 musician, 3 novel, 4 normal.</param>
    /// <param name="line">From 1.</param>
    public static string FurnitureKey(string piece, int code, int line)
    {
        // Any code outside 1 to 3 falls to Normal, so a fifth style in a table would repeat the
        // keys of the fourth.
        var style = code switch { 1 => "Movie", 2 => "Musician", 3 => "Novel", _ => "Normal" };
        // Only the novel drawer takes the prefix Player3: ("Drawer", 3, 1) gives
        // "Player3_Novel_Drawer_Info1", but ("Chair", 3, 1) gives "Player_Novel_Chair_Info1".
        return $"{((style, piece) is ("Novel", "Drawer") ? "Player3" : "Player")}_{style}_{piece}_Info{line}";
    }

    protected override void OnFrame()
    {
        var row = Type switch
        {
            "Internet_Decoration" => ShopButton(),
            "Update" => GameManager_.Network_Error ? Language_Set.Quit : Language_Set.Update,
            "Need_Update2" => GameManager_.Network_Error ? Language_Set.Network_Error : Language_Set.Need_Update_Contents,
            _ => Rows.GetValueOrDefault(Type),
        };
        if (row is not null) Text.Text = row.Localised();
    }

    static string[]? ShopButton()
    {
        // Null means that no known piece is current and leaves the label as it is, while 0 is a
        // value of its own and selects "Arrange".
        int? chosen = Player3_Ui_Manager.Current_Furniture switch
        {
            1 => Player3_Ending.Current_Drawer,
            2 => Player3_Ending.Current_Chair,
            3 => Player3_Ending.Current_Table,
            _ => null,
        };
        if (chosen is null) return null;
        return chosen == 0 ? Language_Set.Player3_Internet_Decoration_button : Language_Set.Player3_Internet_Change_button;
    }

    /// <summary>
    /// Zip pairs names and tables by position, so both lists must keep the same order. Indexes
    /// start at 0 and keys at 1: the first line of the second table style becomes
    /// "Player_Musician_Table_Info1".
    /// </summary>
    static IEnumerable<KeyValuePair<string, string[]>> FurnitureRows() =>
        from shop in new[] { "Drawer", "Chair", "Table" }.Zip([Language_Set.DrawerLines, Language_Set.ChairLines, Language_Set.TableLines])
        from style in shop.Second.Index()
        from line in style.Item.Index()
        select KeyValuePair.Create(FurnitureKey(shop.First, style.Index + 1, line.Index + 1), line.Item);
}
