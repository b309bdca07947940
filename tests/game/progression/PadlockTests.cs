/*
 * Plays the card-choosing scene, where the padlocks on locked stories are bought with points. Each
 * test opens its own playthrough from a made-up save through Open, acts by clicks or by setting
 * the static state in GameManager_, and reads the outcome from that state, the sounds played and
 * the scene's widgets. Sweep yields points in a photograph's own pixels, which the tests turn into
 * screen positions only when they click or hit-test.
 */
namespace Pellumar.Tests.Progression;

public class PadlockTests
{
    /// <summary>
    /// The entries of more are copied first and the two fixed keys are set after them, so points
    /// and Choose_Tip_Check win over the same key in more. A key given twice within more throws.
    /// </summary>
    static Playthrough Open(int points, params (string Key, object Value)[] more) => Playthrough.OpenedAt("Choose_Player", new PlayOptions
    {
        Save = new Dictionary<string, object>(more.Select(each => KeyValuePair.Create(each.Key, each.Value)))
        {
            ["AM_Point"] = points, ["Choose_Tip_Check"] = "true",
        },
    });

    /// <summary>Story A bought, and its achievement with it; B, C and D locked, with too few points for any of them.</summary>
    static Playthrough OnlyStoryAOpen() =>
        Open(100, ("Player1_Lock", "false"), ("Player1_Lock_Animation", "true"), ("Type7_Clear", 1));

    /// <summary>
    /// Points of a photograph in its own pixels: a coarse grid over it, and rings round its edge from just inside to a margin
    /// outside, where the pointer slips past a cover that is too small.
    /// </summary>
    static IEnumerable<Vec2> Sweep(Box photograph, params float[] rings)
    {
        // Runs from 0.05 to 0.95 in seven steps each way, so the grid gives 49 points as fractions
        // of the photograph.
        for (var y = 0.05f; y < 1; y += 0.15f)
            for (var x = 0.05f; x < 1; x += 0.15f) yield return photograph.At((x, y));
        const float Step = 16;
        foreach (var ring in rings.Select(offset => photograph.Grown(offset, offset)))
        {
            // A negative offset makes a ring inside the edge. The walk along top and bottom can
            // stop short of the right-hand end when the width is no multiple of 16; the next loop
            // takes x at Right itself.
            for (var x = ring.Left; x <= ring.Right; x += Step) foreach (var y in new[] { ring.Bottom, ring.Top }) yield return (x, y);
            for (var y = ring.Bottom; y <= ring.Top; y += Step) foreach (var x in new[] { ring.Left, ring.Right }) yield return (x, y);
        }
    }

    [Theory]
    [InlineData("Null")]
    [InlineData("Player1")]
    public void NoClickOnALockedPhotographOrRoundItChoosesItsStory(string chosen)
    {
        using var game = OnlyStoryAOpen();
        // The text "Null" stands for no choice. With story A chosen first, the stray clicks must
        // leave that choice as it is.
        if (chosen != "Null") game.Click("Story A");
        game.Wait(1);
        var selections = game.Sounds.Count(sound => sound == "effects/select");
        foreach (var story in "BCD")
        {
            var photograph = (Widget)game.Find($"Story {story}");
            foreach (var point in Sweep(photograph.Bounds, -6, -1, 2, 8, 24))
            {
                // Placed anew for each click, as the card sways on its peg.
                var pixel = photograph.ToScreen(point);
                // The outermost ring lies 24 beyond the photograph, so some points can fall off
                // the screen and are passed over.
                if (!Screen.Bounds.Contains(pixel)) continue;
                game.ClickAt(pixel);
                Assert.True(chosen == GameManager_.Player_Info, $"A click at {point} of story {story}'s photograph chose it.");
            }
        }
        if (chosen == "Null") Assert.Equal(selections, game.Sounds.Count(sound => sound == "effects/select"));
        Assert.Equal(chosen != "Null", game.CanClick("Play_In"));
    }

    [Fact]
    public void ALockedPhotographStaysCoveredWhileItsCardGrows()
    {
        using var game = OnlyStoryAOpen();
        var photograph = (Widget)game.Find("Story C");
        var icon = game.The<Choose_Icon_Scale_Inspector>().C;
        var points = Sweep(photograph.Bounds, -1).ToList();
        // Set directly, because a click can't choose a locked story; the card then grows with its
        // padlock still on.
        GameManager_.Player_Info = "Player3";
        var sizes = new List<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            sizes.Add(icon.Scale.X);
            // The points stay the same in the photograph's pixels and are placed on the screen
            // anew each frame, so they follow the growing card. Going up through the parents also
            // catches a hit on a child of the photograph; a hit on nothing passes.
            foreach (var point in points)
                for (SceneObject? hit = HitTest.At(game.Stage.Scene, photograph.ToScreen(point)); hit is not null; hit = hit.Parent)
                    Assert.NotSame(photograph, hit);
        }
        // Without this the test would pass for a card that never grew.
        Assert.True(sizes[0] < 3.8f && sizes[^1] > 4.3f, "The card should have grown from small to chosen meanwhile.");
    }

    [Fact]
    public void AnOpenStoryIsChosenAnywhereOnItsPhotograph()
    {
        using var game = OnlyStoryAOpen();
        var photograph = (Widget)game.Find("Story A");
        var clicks = 0;
        foreach (var point in Sweep(photograph.Bounds, -2))
        {
            game.ClickAt(photograph.ToScreen(point));
            clicks++;
            Assert.Equal(clicks, game.Sounds.Count(sound => sound == "effects/select"));
        }
        Assert.Equal("Player1", GameManager_.Player_Info);
    }

    /// <summary>
    /// 499 is one point short and stays untouched. 500 leaves nothing, and 9999 leaves 9499, enough
    /// for a second purchase, so a double charge by the second click would show.
    /// </summary>
    [Theory]
    [InlineData(499, "true", 499, "effects/locked")]
    [InlineData(500, "false", 0, "Music/Unlock")]
    [InlineData(9999, "false", 9499, "Music/Unlock")]
    public void TwoClicksBuyOnceOrNotAtAll(int points, string locked, int left, string sound)
    {
        using var game = Open(points);
        game.Click("Padlock 1");
        game.Click("Padlock 1");
        Assert.Equal((locked, left), (GameManager_.Player1_Lock, GameManager_.AM_Point));
        Assert.Contains(sound, game.Sounds);
    }

    [Fact]
    public void EachCostsMoreAndGivesTheFirstCardOfItsOwnSet()
    {
        using var game = Open(9000);
        // The price rises by 500 with each purchase, and each purchase brings 100 back: 9000
        // becomes 8600, 7700, 6300 and finally 4400, the total the label must show at the end.
        foreach (var (story, set, price) in new[] { ('A', 2, 500), ('C', 3, 1000), ('B', 1, 1500), ('D', 4, 2000) })
        {
            game.Step();
            var before = GameManager_.AM_Point;
            Assert.Equal(
                ($"x{price}", false, 0),
                (game.The<Player_Cost_>().D_Cost.Text, game.CanClick($"Story {story}"), Card_Manager.Card_Count(set)));
            game.BuyPadlock(story);
            Assert.Equal((before - price + 100, 1, 1), (GameManager_.AM_Point, Card_Manager.Card_Get(set, 1), Card_Manager.Card_Count(set)));
            Assert.True(game.CanClick($"Story {story}"));
        }
        game.Step();
        Assert.Equal("4,400", game.The<Achievement_Count_Text>().Count.Text);
    }

    [Fact]
    public void TheBoughtPadlockHopsAndHasLeftTheScreenWhenItIsPutAway()
    {
        using var game = Open(500);
        var padlock = game.The<Achievement_Lock_Disable>().Lock;
        // Taken before the click, as the hop is measured from it.
        var rest = padlock.Y;
        game.Click("Padlock 1");
        game.Wait(0.25);
        Assert.True(padlock.Y > rest + 30);
        Assert.NotEqual(0, padlock.LocalRotation);
        game.Until("the padlock to be put away", () => !padlock.Active, 1.2);
        Assert.True(padlock.Y < -75, $"It vanished at y {padlock.Y}.");
    }

    [Fact]
    public void AFallCutShortStillEarnsItsAchievement()
    {
        using var game = Open(500);
        game.Click("Padlock 3");
        game.Wait(0.5);
        Scenes.Load("Choose_Player");
        game.Step(3);
        // The story is open while its achievement is still 0, so the fall had not given it before
        // the scene was loaded again.
        Assert.Equal((true, 0), (game.CanClick("Story C"), GameManager_.Type9_Clear));
        game.Until("the achievement", () => GameManager_.Type9_Clear == 1, 1.5);
    }
}
