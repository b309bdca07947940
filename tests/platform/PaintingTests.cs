/*
 * Checks what reaches the screen, and when. The colour tests build a small stage, photograph it
 * and compare single pixels through AssertColours. The readiness tests drive a Painter or a
 * TextureCache by hand: Prepare is repeated until it reports that the view is ready, the scene is
 * then changed, and the next Prepare or Draw shows whether the new pictures were there in time.
 * Pictures are made in the background, so these tests sleep between frames, and a painter must get
 * frames for what was made to be taken in.
 */
using SkiaSharp;

namespace Pellumar.Tests.Layer;

public class PaintingTests
{
    /// <summary>
    /// Pixels are given in screen units counted upwards from the bottom, while the bitmap's rows
    /// run downwards and may be of another size; ToWindow converts between them. A colour may be
    /// off by less than 30 over its three channels together: #848484 passes for #808080 with 12,
    /// #8c8c8c fails with 36.
    /// </summary>
    static void AssertColours(Playthrough game, params (Vec2 Pixel, Colour Colour)[] expected)
    {
        using var picture = game.Photograph();
        using var pixels = picture.PeekPixels();
        foreach (var (pixel, colour) in expected)
        {
            var (x, y) = Screen.ToWindow(picture.Width, picture.Height).Apply(pixel);
            var (seen, wanted) = (pixels.GetPixelColor((int)x, (int)y), colour.ToSkia());
            Assert.True(Distance(seen, wanted) < 30, $"{seen} at {pixel}, not {wanted}");
        }
    }

    /// <summary>
    /// Alpha is left out of the sum, so two colours that differ only in opacity count as equal.
    /// </summary>
    static int Distance(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    [Fact]
    public void SpritesAreSortedFlippedOutlinedAndRepeated()
    {
        using var game = Probe.Play(() => new SceneObject
        {
            Make.Sprite(Samples.Disc, order: 1, flip: true),
            Make.Sprite(Samples.Disc, scale: 2, tint: "#0000ff"),
            new SceneObject(at: (6, 0)) { new Sprite(Samples.Disc) { Material = Material.Outlined }, new Outline("#00ff00", 20) },
            new SceneObject(at: (-8, 0)) { new Figure { FlipX = true, Colour = "#ffff00" }, Make.Sprite(Samples.Disc, (2, 0)) },
            new SceneObject(at: (0, -6)) { new Backdrop(Samples.Disc) { To = 10 } },
        });
        // The sample is a white disc of radius 1 with its top right quarter red. The first has its
        // red on the left and lies over the larger blue one. The figure's flip also mirrors its
        // part's place, from x = -6 to x = -10, hence the black at -6. The backdrop repeats every
        // 2 units and is cut at x = 10, through the middle of a disc.
        AssertColours(game,
            (game.OnScreen((-0.4, 0.4)), "#ff0000"), (game.OnScreen((0.4, 0.4)), "#ffffff"), (game.OnScreen((0, -1.5)), "#0000ff"),
            (game.OnScreen((7.1, 0)), "#00ff00"), (game.OnScreen((-9.6, 0.4)), "#ffff00"), (game.OnScreen((-6, 0)), "#000000"),
            (game.OnScreen((-15.6, -5.6)), "#ff0000"), (game.OnScreen((9.6, -6)), "#ffffff"), (game.OnScreen((10.4, -6)), "#000000"));
    }

    [Fact]
    public void ACameraCentredOffTheMiddleDrawsAndSeesItsPositionThere()
    {
        var centre = Screen.Centre + new Vec2(0, 300);
        using var game = Probe.Play(() => new SceneObject { new SceneObject("Eye", at: (5, 0)) { new Camera { Centre = centre } }, Make.Sprite(Samples.Disc, (5, 0)) });
        var eye = game.Find("Eye").Get<Camera>();

        Assert.True(game.OnScreen((5, 0)).DistanceTo(centre) < 1e-3);
        // A unit is 54 pixels here, so 54 pixels right of the centre is one unit right of the
        // camera, at x = 6.
        Assert.True(eye.ScreenToWorld(centre + new Vec2(54, 0)).DistanceTo((6, 0)) < 1e-4);
        // Half the screen is 10 units high, and the centre stands 300 pixels above the middle, so
        // the view reaches 300 / 54, about 5.56 units, further down: to -15.56.
        Assert.Equal(-300f / eye.PixelsPerUnit - 10, eye.View.Bottom, 3);
        AssertColours(game, (centre + (20, 20), "#ff0000"), (centre + (-20, 20), "#ffffff"), (Screen.Centre + (20, 20), "#000000"));
    }

    [Fact]
    public void AGroupWithAShadowKeepsTheOpacitiesAndClipsInsideIt()
    {
        using var scratch = new Scratch();
        var path = scratch.PathOf("card.svg");
        // Half-transparent black over white gives #808080 in the upper half. The clip has no x and
        // so starts at 0, which keeps the red to the lower right quarter and leaves the lower left
        // white.
        File.WriteAllText(path, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-220 -220 440 440">
            <filter id="shadow"><feDropShadow dy="4" stdDeviation="4"/></filter>
            <clipPath id="right"><rect y="-200" width="200" height="400"/></clipPath>
            <g filter="url(#shadow)">
            <rect x="-200" y="-200" width="400" height="400" fill="#fff"/>
            <rect x="-200" y="-200" width="400" height="200" opacity=".5"/>
            <g clip-path="url(#right)"><rect x="-200" width="400" height="200" fill="#f00"/></g>
            </g>
            </svg>
            """);
        using var game = Probe.Play(() => new SceneObject { Make.Sprite(Picture.FromFile(path)) });
        AssertColours(game, (game.OnScreen((0, 1)), "#808080"), (game.OnScreen((-1, -1)), "#ffffff"), (game.OnScreen((1, -1)), "#ff0000"));
    }

    [Fact]
    public void WhatOpaquePaintHidesIsLeftOutButNothingThatShowsRoundOrThroughIt()
    {
        using var scratch = new Scratch();
        var (square, framed) = (scratch.PathOf("square.svg"), scratch.PathOf("framed.svg"));
        const string Head = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-200 -200 400 400" data-grain="none">""";
        const string Frame = """<path d="M-200-200h400v400h-400zM-50-50v100h100v-100z" fill="#0f0" fill-rule="evenodd"/>""";
        File.WriteAllText(square, $"""{Head}<rect x="-200" y="-200" width="400" height="400" fill="#fff"/></svg>""");
        File.WriteAllText(framed, $"""{Head}{Frame}</svg>""");

        // A blue square with a green frame over its lower edge, where the blue could be cut short; last, all seen by a turned camera.
        (string, float, string, float)[] fronts =
            [("#00ff00", 0, "#00ff00", 0), ("#00ff0080", 0, "#008080", 0), ("#00ff00", 15, "#00ff00", 0), ("#00ff00", 0, "#00ff00", -10)];
        // The frame spans y from -5 to 3 with a hole from -2 to 0, so blue must show in the hole
        // and above y = 3. Half-transparent green over blue gives #008080. Turned by 15 degrees,
        // the frame's upper edge rises at the right and covers the point at 3.06, while the point
        // at the left stays blue.
        foreach (var (tint, rotation, seen, turn) in fronts)
        {
            using var game = Probe.Play(() => new SceneObject
            {
                new SceneObject(scale: 0.5f, rotation: turn) { new Camera() },
                Make.Sprite(Picture.FromFile(square), (0, 2.5), scale: 2, tint: "#0000ff"),
                Make.Sprite(Picture.FromFile(framed), (0, -1), order: 1, scale: 2, rotation: rotation, tint: tint),
            });
            AssertColours(game,
                (game.OnScreen((0, -1)), "#0000ff"), (game.OnScreen((0, -0.4)), "#0000ff"), (game.OnScreen((2.2, 0)), seen),
                (game.OnScreen((-2.5, 3.4)), "#0000ff"), (game.OnScreen((2.2, 3.06)), rotation == 0 ? "#0000ff" : seen));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-10)]
    public void AThingSweepingInShowsOnlyRightOfItsEdgeFadesAcrossItAndHidesOnlyWhereWhole(float turn)
    {
        using var scratch = new Scratch();
        var square = scratch.PathOf("square.svg");
        File.WriteAllText(square, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-200 -200 400 400" data-grain="none">
            <rect x="-200" y="-200" width="400" height="400" fill="#fff"/></svg>
            """);

        // A red cover over a blue one, sweeping in between a quarter and a half of the view's width.
        using var game = Probe.Play(() => new SceneObject
        {
            new SceneObject(rotation: turn) { new Camera() },
            Make.Sprite(Picture.FromFile(square), scale: 20, tint: "#0000ff"),
            new SceneObject(scale: 20) { new Sprite(Picture.FromFile(square), order: 1) { Colour = "#ff0000", Sweep = (0.25f, 0.5f) } },
        });
        // A point at half height, with the share counted from the left edge of the view, the same
        // measure as the sweep's.
        Vec2 At(float share) => Screen.Bounds.At((share, 0.5f));

        // Under a turned camera the fade is only approximated, so only its ends are checked there.
        if (turn == 0) AssertColours(game, (At(0.2f), "#0000ff"), (At(0.375f), "#800080"), (At(0.3f), "#3300cc"), (At(0.55f), "#ff0000"));
        else AssertColours(game, (At(0.1f), "#0000ff"), (At(0.7f), "#ff0000"));
    }

    [Fact]
    public void APictureFirstNamedDuringPlayIsThereInTheFrameItShowsUp()
    {
        var sparkle = new Template(() => Make.Sprite("ui/sparkle"));
        var probe = new Probe();
        using var game = Probe.Play(() => new SceneObject { probe });
        using var painter = new Painter();
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        while (!painter.Prepare(game.Stage, 320, 180)) Thread.Sleep(1);

        // Set only once the painter is ready, so the sparkle was not on the stage while the
        // pictures were being prepared. Draw follows after one step with no Prepare in between,
        // which would hide a late arrival.
        probe.EachFrame = () => sparkle.Copy(default);
        game.Step();
        painter.Draw(game.Stage, surface.Canvas, 320, 180);
        Assert.False(painter.LeftSomethingOut);
    }

    [Fact]
    public void APictureShownLargeStillHasAStandInAfterItsLargeSizeIsDropped()
    {
        using var scratch = new Scratch();
        // Translucent, so that none of the six sheets lying on one another hides those beneath it
        // and each has to be kept as a texture.
        const string Sheet = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-750 -750 1500 1500">
            <rect x="-750" y="-750" width="1500" height="1500" fill="#08f" fill-opacity=".2"/></svg>
            """;
        var sheets = Enumerable.Range(0, 6).Select(i => scratch.PathOf($"sheet{i}.svg")).ToList();
        sheets.ForEach(path => File.WriteAllText(path, Sheet));
        SceneObject eye = new(scale: 0.09f) { new Camera() };
        using var game = Probe.Play(() => new SceneObject
        {
            eye, Make.Sprite("ui/glow"), sheets.Select(path => Make.Sprite(Picture.FromFile(path), (1000, 0))),
        });
        using var painter = new Painter();
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        // Waits for the view to be ready before drawing, so each call leaves the painter holding
        // what the view needs at its full size.
        void Show()
        {
            game.Step();
            while (!painter.Prepare(game.Stage, 320, 180)) Thread.Sleep(1);
            painter.Draw(game.Stage, surface.Canvas, 320, 180);
        }

        // Away from the glow long enough, and among enough large pictures, for its own size to be let go of.
        Show();
        eye.Position = (1000, 0);
        for (var i = 0; i < 40; i++) Show();
        eye.Position = (0, 0);
        // This time nothing waits for Prepare: the glow must be drawn from whatever is still held.
        // A coarser picture will do, a gap will not.
        game.Step();
        painter.Draw(game.Stage, surface.Canvas, 320, 180);
        Assert.False(painter.LeftSomethingOut);
    }

    [Fact]
    public void APictureTakenInStripsDrawsAsWholeAndArrivesWithinItsShareOfFrames()
    {
        // Close enough to the disc for its texture to be megabytes, with its red quarter's edges across the view.
        using var game = Probe.Play(() => new SceneObject
        {
            new SceneObject(at: (0.3, 0.2), scale: 0.05f, rotation: 7) { new Camera() }, Make.Sprite(Samples.Disc),
            new ScreenLayer("") { new Widget(at: (600, 0), size: (900, 900)) { new Image(Samples.Disc) } },
        });
        SKColor[] Seen(long stripBytes)
        {
            // The second time, once what was ordered at leisure is in too.
            using var painter = new Painter { StripBytes = stripBytes };
            painter.Photograph(game.Stage, 640, 360).Dispose();
            Thread.Sleep(100);
            using var picture = painter.Photograph(game.Stage, 640, 360);
            using var bitmap = SKBitmap.FromImage(picture);
            return bitmap.Pixels;
        }
        // The same view is taken once in one piece and once in strips of 16 KiB. The worst pixel
        // may differ by 3 over its channels, so a seam or a shifted row would show.
        var (whole, inStrips) = (Seen(long.MaxValue), Seen(16 << 10));
        var worst = whole.Zip(inStrips, Distance).Max();
        Assert.True(worst <= 3, $"{worst} apart");

        using var textures = new TextureCache(null) { StripBytes = 64 << 10 };
        textures.Get(Samples.Disc, 0, 8, Samples.Disc.Bounds, Urgency.Now);
        // At scale 8 the disc is 1600 pixels square, which at 4 bytes a pixel makes 10,240,000
        // bytes.
        var (frames, bytes) = (0, 4L * 1600 * 1600);
        for (; textures.IsBehind; Thread.Sleep(1))
        {
            textures.BeginFrame();
            if (textures.IsArriving) frames++;
        }
        // At least two frames shows that the upload is spread out; the upper bound is the number
        // of full frame shares in the picture, with one more for the remainder.
        Assert.InRange(frames, 2, bytes / TextureCache.UploadBytesAFrame + 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatTheCameraIsToCutToIsReadyWhenItGetsThereIfForeseen(bool foreseen)
    {
        SceneObject eye = new(scale: 0.5f) { new Camera() };
        using var game = Probe.Play(() => new SceneObject { eye, Make.Sprite(Samples.Disc), Make.Sprite(Samples.Disc, (500, 0)) });
        using var painter = new Painter();
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        while (!painter.Prepare(game.Stage, 320, 180)) Thread.Sleep(1);
        // The same place, scale and turn as the camera is given at the end. The closer view needs
        // the disc ten times as large as the one already drawn.
        if (foreseen) eye.Get<Camera>().Foresee((500, 0), 0.05f, -10);
        for (var i = 0; i < 200; i++, Thread.Sleep(10))
        {
            game.Step();
            painter.Draw(game.Stage, surface.Canvas, 320, 180);
        }

        (eye.Position, eye.Scale, eye.Rotation) = ((500, 0), Vec2.Both(0.05f), -10);
        game.Step();
        // Prepare is asked once, with no waiting. The case without foresight must answer false,
        // which shows that the other was ready because of the call and not by chance.
        Assert.Equal(foreseen, painter.Prepare(game.Stage, 320, 180));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatIsStillUnseenIsReadyWhenItAppearsIfItComesSoon(bool comesSoon)
    {
        var disc = Make.Sprite(Samples.Disc);
        var sprite = disc.Get<Sprite>();
        // Invisible before the painter first prepares, so its picture is not among those the view
        // needs then.
        sprite.Alpha = 0;
        using var game = Probe.Play(() => new SceneObject { new SceneObject(scale: 0.5f) { new Camera() }, disc });
        using var painter = new Painter();
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        while (!painter.Prepare(game.Stage, 320, 180)) Thread.Sleep(1);
        // The only difference between the two cases. Both get the same 200 frames, about two
        // seconds, for work in the background.
        sprite.ComesSoon = comesSoon;
        for (var i = 0; i < 200; i++, Thread.Sleep(10))
        {
            game.Step();
            painter.Draw(game.Stage, surface.Canvas, 320, 180);
        }

        sprite.Alpha = 1;
        game.Step();
        Assert.Equal(comesSoon, painter.Prepare(game.Stage, 320, 180));
    }

    /// <summary>
    /// Starting from a texture for scale 1, a look at 1.08 is close enough to the end of that size
    /// for the next one to be drawn ahead, and 1.15 is then served at once. A look at 1 orders
    /// nothing, so 1.15 finds the cache behind.
    /// </summary>
    [Theory]
    [InlineData(1.08f, false)]
    [InlineData(1, true)]
    public void AZoomThatNearsTheEndOfASizeHasTheNextDrawnAheadOfNeed(float approach, bool behindAfterwards)
    {
        using var textures = new TextureCache(null);
        void Show(float scale)
        {
            textures.Get(Samples.Disc, 0, scale, Samples.Disc.Bounds, Urgency.Now);
            // Gives up after 500 rounds, so a cache that never settles fails the checks below and
            // does not hang the run.
            for (var i = 0; i < 500 && (textures.IsBehind || textures.IsArriving); i++, Thread.Sleep(1)) textures.BeginFrame();
        }
        Show(1);
        textures.Get(Samples.Disc, 0, approach, Samples.Disc.Bounds, Urgency.Now);
        // The texture in hand still serves at this scale, so whatever is drawn ahead must not
        // count as being behind.
        Assert.False(textures.IsBehind);
        Thread.Sleep(500);
        // Comes after the sleep because a finished drawing is taken in at the start of a frame.
        textures.BeginFrame();

        var texture = textures.Get(Samples.Disc, 0, 1.15f, Samples.Disc.Bounds, Urgency.Now);
        Assert.Equal(behindAfterwards, textures.IsBehind);
        // In the late case the smaller texture is still handed out to draw with, so the result is
        // not null but falls short of 1.15.
        Assert.Equal(!behindAfterwards, texture!.Scale >= 1.15f);
    }

    [Fact]
    public void APictureForgottenAtAChangeOfSceneIsReadAgainWhenItIsNextDrawn()
    {
        static SKColor TopRight()
        {
            // Rows run downwards in the bitmap, so (75, 25) of 100 lies in the upper right
            // quarter, the red one.
            using var image = Rasteriser.Draw(Samples.Disc, Samples.Disc.Bounds, 100, 100, 0);
            using var pixels = image.PeekPixels();
            return pixels.GetPixelColor(75, 25);
        }

        var before = TopRight();
        Rasteriser.Forget([]);
        var after = TopRight();
        // Equality alone would also hold for two empty pictures, so the first is checked to be
        // red.
        Assert.True(Distance(before, SKColors.Red) < 30, $"{before}");
        Assert.Equal(before, after);
    }

    [Fact]
    public void LightsAndTheColourPassSpareWhatTheyShould()
    {
        using var game = Probe.Play(() => new SceneObject
        {
            new Light(intensity: 0.25f),
            new PostProcessing(),
            Make.Sprite(Samples.Disc, (-8, 0)),
            Make.Sprite(Samples.Disc, (8, 0)).With(new Light(4, 3)),
            Make.Sprite(Samples.Disc, lit: false),
            new ScreenLayer("") { new Widget(at: (0, 400)) { new Image(Samples.Disc) { Fill = 0.25f, FillMode = FillMode.Clockwise } } },
            new ScreenLayer("Pages", blurredWithWorld: true) { new Widget(at: (0, -400)) { new Image(Samples.Disc) } },
        });
        var (dark, lamp, red, widget) = (game.OnScreen((-8.3, 0)), game.OnScreen((7.7, 0)), game.OnScreen((0.4, 0.4)), new Vec2(1000, 980));
        var withWorld = new Vec2(1000, 180);
        // The general light of 0.25 turns white into #404040, and the lamp brings its own disc
        // back to white. The unlit disc and both widgets keep their colour. A quarter filled
        // clockwise shows only the top right, so the point at x = 920 is black.
        AssertColours(game, (dark, "#404040"), (lamp, "#ffffff"), (red, "#ff0000"), (widget, "#ff0000"), (new Vec2(920, 980), "#000000"),
            (withWorld, "#ff0000"));

        var effects = game.The<PostProcessing>();
        (effects.Saturation, effects.Exposure) = (-100, 2.2f);
        // Exposure lifts the dark disc from #404040 to about #808080. The page's red would turn
        // grey if the colour pass reached it, so it must still be drawn outside that pass.
        AssertColours(game, (dark, "#808080"), (withWorld, "#ff0000"));
        effects.DepthOfField = true;
        // With the blur on, the page goes through the passes with the world and its red turns
        // grey, while the widget on the ordinary layer stays red. The disc's edge at x = -9 is now
        // smeared into the black.
        AssertColours(game, (dark, "#808080"), (game.OnScreen((-9, 0)), "#383838"), (widget, "#ff0000"), (withWorld, "#6c6c6c"));
    }

    [Fact]
    public void AnEdgeStaysSharpAtTheClosestZoomFarFromTheOrigin()
    {
        // At this zoom a pixel is about 0.00024 units wide, while floats near 802 are about
        // 0.00006 apart, so a few rounding steps would already move the edge by a pixel. The
        // camera looks half a unit above the disc's middle, where white meets red at x = 802, and
        // the colours must be right 4 pixels to either side.
        using var game = Probe.Play(() => new SceneObject
        {
            new SceneObject(at: (802, 28.5), scale: 0.0127f) { new Camera() },
            Make.Sprite(Samples.Disc, (802, 28)),
        });
        AssertColours(game, (Screen.Centre + new Vec2(-4, 0), "#ffffff"), (Screen.Centre + new Vec2(4, 0), "#ff0000"));
    }
}
