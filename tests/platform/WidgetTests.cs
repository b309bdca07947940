/*
 * Drives small scenes with simulated pointer input and checks the events widgets raise, where hits
 * land, and how values and text come out. Target builds an invisible button whose callbacks write
 * to heard, so that tests can compare the order of events as a list. xUnit makes a new instance
 * for each test, so heard starts empty. Input sent straight to Stage.Input waits for the next
 * steps, whereas the game's own Press, Release, Drag and Scroll step frames themselves.
 */
namespace Pellumar.Tests.Layer;

public class WidgetTests
{
    readonly List<string> heard = [];

    /// <summary>
    /// The image has an alpha of 0 yet still takes hits, which lets targets overlap without
    /// mattering to the eye.
    /// </summary>
    Widget Target(string name, Vec2 at = default, Vec2? anchor = null) => new(name, at, (200, 100), anchor: anchor)
    {
        new Image { Alpha = 0 },
        new Button
        {
            Down = () => heard.Add($"{name} down"),
            Up = () => heard.Add($"{name} up"),
            Click = () => heard.Add($"{name} click"),
            Enter = () => heard.Add($"{name} enter"),
            Exit = () => heard.Add($"{name} exit"),
        },
    };

    [Fact]
    public void ClicksFasterThanTheFrameRateAreAllDelivered()
    {
        using var game = Probe.Play(() => new ScreenLayer("") { Target("a") });
        for (var i = 0; i < 20; i++)
        {
            game.Stage.Input.Press(Screen.Centre);
            game.Stage.Input.Release(Screen.Centre);
        }
        // Press and release must never fall into the same frame, so 20 clicks make 40 events and
        // need the 40 steps below.
        game.Stepped += () => Assert.NotEqual(Pointer.Pressed, Pointer.Released);
        game.Step(40);
        Assert.Equal(20, heard.Count(entry => entry == "a click"));
    }

    [Fact]
    public void APressThatLeavesEndsWhereItBeganWithoutAClick()
    {
        using var game = Probe.Play(() => new ScreenLayer("") { Target("a", (-100, -50), anchor: (1, 1)), Target("b") });
        game.Drag((1900, 1070), Screen.Centre);
        // The release goes to the widget that was pressed, although the pointer is over b by then.
        Assert.Equal(["a enter", "a down", "a exit", "b enter", "a up"], heard);
    }

    [Fact]
    public void TheFrontmostWidgetThatCanBeHitIsHit()
    {
        // Each of the candidates in front fails for its own reason: "flat" gets no height,
        // "clipped" is moved back to the centre but lies outside its parent's 50 by 50 clip, and
        // the full-screen image has no button.
        using var game = Probe.Play(() => new SceneObject
        {
            new ScreenLayer("", order: 2) { Target("flat"), new Widget(at: (500, 0), size: (50, 50)) { new Clipping(), Target("clipped", (-500, 0)) } },
            new ScreenLayer("", order: 1) { Target("under"), Target("over"), new Widget(size: Screen.Size) { new Image() } },
            new WorldLayer("", order: 99) { Target("world") },
        });
        game.Find("flat").Scale = (1, 0);
        foreach (var expected in new[] { "over", "under", "world" })
        {
            var hit = HitTest.At(Scenes.Active, Screen.Centre)!;
            Assert.Equal(expected, hit.Name);
            // Taking the hit widget out of the running exposes the next one behind it.
            hit.Get<Image>().TakesHits = false;
        }
        Assert.Null(HitTest.At(Scenes.Active, Screen.Centre));
    }

    [Fact]
    public void AListScrollsByDragWheelAndBarWithinItsEnds()
    {
        using var game = Probe.Play(() => new ScreenLayer("")
        {
            new Widget(at: (400, 0), size: (40, 400)) { new Slider { Upright = true }.As(out var bar) },
            new Widget(size: (400, 400))
            {
                new Widget(size: (400, 1400)) { new StackLayout((0, -100), (0, 650)), Enumerable.Range(0, 14).Select(i => Target($"{i}")) }.As(out var rows),
                new Clipping(),
                new ScrollList { Content = rows, Bar = bar },
            },
        });
        var list = game.The<ScrollList>();
        list.Value = 1;
        // The rows overflow the view by 1400 - 400 = 1000, so a drag of 100 changes the value by
        // 0.1.
        game.Drag(Screen.Centre, Screen.Centre + new Vec2(0, 100));
        Assert.Equal(0.9, list.Value, 0.01);
        Assert.DoesNotContain(heard, entry => entry.EndsWith("click"));

        game.Scroll(-50);
        game.Wait(1);
        Assert.Equal((0, 0), (list.Value, list.Bar!.Value));
        // At the lower end row 13 is inside the clip and row 3 far above it.
        Assert.True(game.CanClick("13") && !game.CanClick("3"));
        // The bar is 400 high, so 100 above its centre is (200 + 100) / 400 = 0.75.
        game.ClickAt(Screen.Centre + new Vec2(400, 100));
        Assert.Equal(0.75, list.Value, 0.01);
    }

    [Fact]
    public void ASliderEndsWhereAFlickLetsGoOfIt()
    {
        using var game = Probe.Play(() => new ScreenLayer("") { new Widget(size: (400, 40)) { new Slider() } });
        game.Press(Screen.Centre);
        // No move comes between press and release, so the release position itself must count: (200
        // + 100) / 400 = 0.75.
        game.Release(Screen.Centre + (100, 0));
        Assert.Equal(0.75, game.The<Slider>().Value, 0.01);
    }

    [Fact]
    public void ALabelWrapsAtSpacesAndShrinksToFit()
    {
        using var game = Probe.Play(() => new ScreenLayer("") { new Widget(size: (260, 100)) { new Label("할머니의 집에서 보낸 사흘", 40) } });
        var label = game.The<Label>();
        Assert.Equal(40, label.FittedSize);
        Assert.Equal(["할머니의 집에서", "보낸 사흘"], label.Layout.Lines);

        label.Text = "Three days at the house with the blue roof";
        Assert.InRange(label.FittedSize, 20, 39);
        Assert.True(label.TextSize is { X: <= 260, Y: <= 100 });
    }
}
