/*
 * Puts one label and its Text_Manager on a bare stage and reads what the label says a frame after
 * the key's inputs change. Open builds that stage in English, and Next runs the single frame in
 * which the manager may write. The language, the network flag, the shop and the furniture bought
 * are static values that it picks up while running.
 */
namespace Pellumar.Tests.Texts;

public class TextManagerTests
{
    /// <summary>
    /// Matches no text of the game, so finding it afterwards proves that the manager wrote nothing.
    /// </summary>
    const string SceneText = "as the scene left it";

    static Playthrough Open(string key, out Label label)
    {
        // A lambda cannot capture an out parameter, so a local holds the same label.
        var text = label = new Label(SceneText);
        var game = Playthrough.Fixture(() => new SceneObject { text, new Text_Manager { Text = text, Type = key } });
        GameManager_.Language = 1;
        return game;
    }

    static string Next(Playthrough game, Label label)
    {
        game.Step();
        return label.Text;
    }

    /// <summary>
    /// Keys are matched exactly: "play" is unknown although "Play" is known. Player4_Info has a
    /// row, but an empty one, and it must not blank the label.
    /// </summary>
    [Theory]
    [InlineData("Play", "시작", "Play")]
    [InlineData("Select", "선택", "Play")]
    [InlineData("Review", "남기기", "Review")]
    [InlineData("Player3_Novel_Drawer_Info1", "원목 장식장", "Wood cabinet")]
    [InlineData("Player_Novel_Chair_Info1", "흔들의자", "rocking chair")]
    [InlineData("Player_Movie_Table_Info1", "원형 테이블", "circle table")]
    [InlineData("Player_Musician_Drawer_Info1", "통나무 수납장", "Log Drawer")]
    [InlineData("Player_Normal_Chair_Info1", "심플 체어", "simple chair")]
    [InlineData("play", SceneText, SceneText)]
    [InlineData("Player4_Info", SceneText, SceneText)]
    [InlineData("Player_Novel_Drawer_Info1", SceneText, SceneText)]
    [InlineData("Player_Movie_Drawer_Info3", SceneText, SceneText)]
    public void AKnownKeyFollowsTheLanguageAndAnUnknownOneWritesNothing(string key, string korean, string english)
    {
        using var game = Open(key, out var label);
        Assert.Equal(english, Next(game, label));
        GameManager_.Language = 0;
        Assert.Equal(korean, Next(game, label));
    }

    [Theory]
    [InlineData("Update", "UPDATE", "QUIT")]
    [InlineData("Need_Update2", "You need to update the game !", "you need a network connection to check the version !")]
    public void TheUpdateWindowChangesItsWordsOnANetworkError(string key, string online, string offline)
    {
        using var game = Open(key, out var label);
        Assert.Equal(online, Next(game, label));
        // Set after the first text is already showing, so the words must change in mid-run.
        GameManager_.Network_Error = true;
        Assert.Equal(offline, Next(game, label));
    }

    [Fact]
    public void TheShopButtonOffersAChangeOnlyInAShopAlreadyBoughtFrom()
    {
        using var game = Open("Internet_Decoration", out var label);
        string InShop(int shop)
        {
            Player3_Ui_Manager.Current_Furniture = shop;
            return Next(game, label);
        }

        Player3_Ending.Current_Chair = 3;
        // The calls run from left to right on one label, so their order matters. Shop 0 writes
        // nothing: it shows the scene's text at first, and at the end the "Change" left over from
        // shop 2, the chair's.
        Assert.Equal([SceneText, "Arrange", "Arrange", "Change", "Change"], [InShop(0), InShop(1), InShop(3), InShop(2), InShop(0)]);
        // With a drawer bought as well, shop 1 turns to "Change", while shop 3 still has nothing
        // bought from it.
        Player3_Ending.Current_Drawer = 1;
        Assert.Equal(["Change", "Arrange"], [InShop(1), InShop(3)]);
    }
}
