/*
 * Checks the gallery scene: buying and viewing pictures, the camera that follows a held pointer,
 * and the panels drawn over the room. Open enters the scene and waits two seconds before a test
 * acts. Tests set balances, achievements and owned frames directly in GameManager_, tap or hold
 * the pointer, and read the result from the statics, the wall or the camera. A picture's number
 * counts from 1, while GalleryPicture.All is indexed from 0.
 */
namespace Pellumar.Tests.Progression;

public class GalleryTests
{
    static Playthrough Open(PlayOptions? options = null)
    {
        var game = Playthrough.OpenedAt("Love_Tree", options);
        game.Wait(2);
        return game;
    }

    [Theory]
    [InlineData(1880, 1040)]
    [InlineData(400, 1040)]
    [InlineData(1880, 40)]
    [InlineData(400, 40)]
    public void WhereverTheCameraIsHeldTheControlsCoverNoPictureAndNoFace(int x, int y)
    {
        using var game = Open();
        // The pointer stays down during the wait, which is what carries the camera to a corner.
        game.Press((x, y));
        game.Wait(6);
        var camera = game.Find("Main_Camera");
        // Guards the overlap checks: had the camera not moved to its limits, they would pass
        // without testing the corner.
        Assert.True(MathF.Abs(camera.X) > 3.1f && camera.Y is < -5.2f or > 0, $"The camera stopped short, at {camera.Position}.");

        var shown = game.Named("frame").OfType<Widget>().Where(frame => frame.IsActiveInScene && frame.WidgetLayer is WorldLayer)
            .Select(frame => (What: frame.Parent!.Parent!.Name, Box: OnScreen.Box(frame))).ToList();
        shown.AddRange(game.All<Sprite>().Where(face => face.Picture!.Name.StartsWith("gallery/portrait"))
            .Select(face => (face.Picture!.Name, OnScreen.Box(game, face))));
        shown.AddRange(game.All<Love_tree_character_count_text>().Select(count => ($"count {count.Type}", OnScreen.Box(count.text_.Widget))));
        // Nine frames, and six portraits and counters together. Without this count, a renamed
        // object would drop out of the search and its overlap go unnoticed.
        Assert.Equal(9 + 6, shown.Count);

        // The sheets and buttons less their shadows.
        foreach (var control in new[] { "Status/Rescale/Sheet", "Title", "Enter_game" }.Select(name => (Widget)game.Find(name)))
        {
            var box = OnScreen.Box(control, border: 20);
            foreach (var (what, place) in shown)
                Assert.False(place.Overlaps(box), $"With the camera at {camera.Position}, {control.Name} covers {what}.");
        }
    }

    /// <summary>
    /// Finds the wall picture by its key and returns the image it shows now, blurred or clear.
    /// </summary>
    static Picture? OnTheWall(Playthrough game, string key) => game.The<Picture_Blur_Love_tree>(each => each.Type == key).image.Picture;

    /// <summary>
    /// Pictures 1, 4 and 7 cost 200 points, so 199 is refused and 200 leaves 0. Pictures 2, 5 and 8
    /// need three achievements of their row, and 3, 6 and 9 need six; neither costs points. Picture
    /// 6 also pays 500, with the balance held at 9999: 9800 + 500 would be 10300.
    /// </summary>
    [Theory]
    [InlineData(1, 199, 9, false, 199)]
    [InlineData(1, 200, 0, true, 0)]
    [InlineData(4, 350, 0, true, 150)]
    [InlineData(7, 201, 0, true, 1)]
    [InlineData(2, 900, 2, false, 900)]
    [InlineData(2, 900, 3, true, 900)]
    [InlineData(5, 0, 3, true, 0)]
    [InlineData(8, 0, 3, true, 0)]
    [InlineData(3, 0, 5, false, 0)]
    [InlineData(3, 0, 6, true, 0)]
    [InlineData(6, 10, 6, true, 510)]
    [InlineData(6, 9800, 6, true, 9999)]
    [InlineData(9, 0, 6, true, 0)]
    public void ATapObtainsAPictureOnlyOnItsRowsTerms(int number, int balance, int achievements, bool obtained, int balanceAfter)
    {
        using var game = Open();
        // Three pictures make a row, so picture 4 gives (4 - 1) / 3 = 1. The other two rows get 0,
        // which shows that achievements of another row are not what opens the picture.
        int Of(int row) => (number - 1) / 3 == row ? achievements : 0;
        (GameManager_.Current_Player1_Achi, GameManager_.Current_Player2_Achi, GameManager_.Current_Player3_Achi) = (Of(0), Of(1), Of(2));
        GameManager_.AM_Point = balance;

        game.TapPicture(number);
        game.Step(2);

        // Compares the full list of owned pictures, so obtaining a second one along with the
        // tapped one would fail too.
        Assert.Equal(obtained ? [number] : [], GalleryPicture.All.Where(each => each.IsOwned).Select(each => each.Number));
        Assert.Equal((balanceAfter, obtained ? 1 : 0, obtained), (GameManager_.AM_Point, Get_Effect.Total_Point, Get_Effect.Get_Effecting));
        Assert.Equal(number == 9 ? 1 : 0, GameManager_.Blue_Whale);
        Assert.Equal(!obtained, game.Sounds.Contains("effects/refused"));
    }

    [Fact]
    public void ABoughtPictureClearsOnceHungIsFreeToLookAtAndOutlivesARestart()
    {
        using var game = Open();
        var orange = GalleryPicture.All[6];
        // Enough for two pictures at 200. The tap on picture 4 comes while picture 7 is still
        // being presented and must buy nothing, so 250 remain.
        GameManager_.AM_Point = 450;

        game.TapPicture(7);
        game.Wait(1);
        game.TapPicture(4);
        // The picture on the wall stays blurred until it has been hung, even though it is already
        // paid for.
        Assert.Equal(orange.Blurred, OnTheWall(game, orange.Key));
        game.Click("Hang picture");
        game.Until("the wall to be sharp again", () => !Volume_Access.blur);
        Assert.Equal(orange.Clear, OnTheWall(game, orange.Key));

        game.ViewPicture(7);
        Assert.Equal("Orange", game.The<Display_Picture>().Title_text.Text);
        Assert.Equal(orange.Clear, game.The<Display_Picture>().image.Picture);

        game.Restart();
        game.Step(2);
        // The balance, the total and the owned frame must come back from the save, and B_Frame_1
        // at 0 confirms that picture 4 was not bought.
        Assert.Equal((250, 1, 1, 0), (GameManager_.AM_Point, Get_Effect.Total_Point, GameManager_.C_Frame_1, GameManager_.B_Frame_1));
        Assert.Equal(orange.Clear, OnTheWall(game, orange.Key));
        Assert.False(game.The<Picture_Cost>(each => each.Type == orange.Key).this_.Active);
    }

    [Fact]
    public void AClickWhileTheEaselArrivesNeitherClosesItNorSteersTheCamera()
    {
        using var game = Open();
        // Marks picture 4 as owned, so that the tap brings it up for viewing instead of trying to
        // buy it.
        GameManager_.B_Frame_1 = 1;
        game.TapPicture(4);
        game.Wait(0.3);
        // A click near the corner could both close the easel and pull the camera there. It falls
        // 0.3 seconds after the tap, while the easel is still arriving.
        game.ClickAt((1900, 20));
        game.Wait(4);
        Assert.True(Display_Picture.Display_Close_button_on);
        Assert.InRange(game.Find("Main_Camera").X, -0.5f, 0.5f);
    }

    [Fact]
    public void AClickOnTheStatusPanelDoesNotBuyThePictureBehindIt()
    {
        using var game = Open();
        GameManager_.AM_Point = 200;
        var panel = game.Find("Status").Position;
        // Moves the picture to the world point lying behind the panel, so one click position is
        // over both.
        game.Find("A_Frame_1").Position = game.Find("Main_Camera").Get<Camera>().ScreenToWorld(panel);

        game.ClickAt(panel);
        game.Step(5);
        Assert.Equal(200, GameManager_.AM_Point);

        // The same click without the panel must buy the picture. This proves that the first click
        // was stopped by the panel and did not simply miss.
        game.Find("Status").Active = false;
        game.ClickAt(panel);
        game.Step(5);
        Assert.Equal(0, GameManager_.AM_Point);
    }

    [Fact]
    public void TheTreeGrowsWithThePictures()
    {
        using var game = Open();
        // Each digit is the last character of the tree picture's name for 0 to 9 pictures in turn.
        // Two pictures still give stage 1, three give 2, and nine give 6.
        Assert.Equal("0112234556", string.Concat(Enumerable.Range(0, 10).Select(pictures =>
        {
            Get_Effect.Total_Point = pictures;
            game.Step();
            return game.The<Get_Effect>().tree.Picture!.ShortName[^1];
        })));
    }

    [Theory]
    [InlineData(1900, 1060, 3.2, 0.1)]
    [InlineData(20, 20, -3.2, -5.3)]
    public void AHeldPointerCarriesTheCameraToItsBoundsWithTheRoomStillFillingTheView(int x, int y, float cameraX, float cameraY)
    {
        using var game = Open();
        game.Press((x, y));
        game.Wait(6);
        var camera = game.Find("Main_Camera").Get<Camera>();
        Assert.True(camera.Owner.Position.DistanceTo((cameraX, cameraY)) < 0.01f, $"The camera is at {camera.Owner.Position}.");
        // The whole view has to lie inside the room's sprite, or the edge of the room would show
        // at the camera's limits.
        Assert.True(game.Find("room").Get<Sprite>().Bounds.Contains(camera.View), $"The view is {camera.View}.");
    }

    [Theory]
    [InlineData(false, "x00")]
    [InlineData(true, "x12")]
    public void TheQKeyGivesAchievementsOnlyToADeveloper(bool developer, string count)
    {
        using var game = Open(new PlayOptions { Developer = developer });
        // The same key press is sent in both cases, so the developer option alone decides whether
        // the three counters read x12 or stay at x00.
        game.Stage.Input.Key('Q', down: true);
        game.Step(3);
        Assert.Equal([count, count, count], game.All<Love_tree_character_count_text>().Select(counter => counter.text_.Text));
    }
}
