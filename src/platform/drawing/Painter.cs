using System.Diagnostics;
using SkiaSharp;

namespace Pellumar.Platform;

/// <summary>Draws a stage, the same way for the window and for a picture taken without one. It changes nothing in the game.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>Frames between two looks at what is about to come into view.</summary>
    const int LookAheadInterval = 8;

    const float Invisible = 1 / 255f, Opaque = 1 - 0.5f / 255;

    readonly TextureCache textures;
    readonly SpritePainter sprites;
    readonly WidgetPainter widgets;
    readonly PostProcessor postProcessor;
    readonly List<(int Order, int Serial, object Item)> sorted = [];
    readonly Occlusion occlusion = new();
    readonly List<int> marks = [];
    readonly List<Opacity> fadedGroups = [];
    Scene? sketched;
    int sketchedNewcomers;
    long frame;

    /// <param name="gpu">Null to draw on the CPU.</param>
    public Painter(GRContext? gpu = null)
    {
        textures = new TextureCache(gpu);
        sprites = new SpritePainter(textures);
        widgets = new WidgetPainter(textures, sprites);
        postProcessor = new PostProcessor(gpu);
    }

    /// <summary>Whether to fetch pictures ahead of need. A host that only takes a photograph now and then can do without.</summary>
    public bool LooksAhead { get; init; } = true;

    /// <summary>The size of the strips that large textures come in, in bytes.</summary>
    internal long StripBytes { init => textures.StripBytes = value; }

    /// <summary>Whether the last frame lacked a picture that was not ready in time.</summary>
    public bool LeftSomethingOut => textures.Misses > 0;

    /// <summary>Starts the slow first use of the picture and text libraries in the background, while the host opens its window.</summary>
    public static void WarmUp()
    {
        Task.Run(Rasteriser.WarmUp);
        Task.Run(() => GameFont.Typeface);
    }

    /// <summary>Orders every picture that is in view, and says whether all of them are there. Call it until they are.</summary>
    public bool Prepare(Stage stage, int width, int height)
    {
        Paint(stage, null, width, height);
        return !textures.IsBehind;
    }

    public void Draw(Stage stage, SKCanvas canvas, int width, int height) => Paint(stage, canvas, width, height);

    /// <summary>Draws with every picture at its proper size, waiting for them if need be.</summary>
    public SKImage Photograph(Stage stage, int width, int height)
    {
        while (!Prepare(stage, width, height)) Thread.Sleep(2);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(stage, surface.Canvas, width, height);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        postProcessor.Dispose();
        widgets.Dispose();
        sprites.Dispose();
        textures.Dispose();
    }

    void Paint(Stage stage, SKCanvas? canvas, int width, int height)
    {
        var (scene, toWindow) = (stage.MainScene, Screen.ToWindow(width, height));
        var screen = new Viewport(canvas, default, toWindow, Screen.Bounds, toWindow.Apply(Screen.Bounds), Urgency.Now);
        var isNew = sketched != scene;
        if (isNew) textures.KeepOnly(scene.Pictures);
        textures.ScreenScale = toWindow.Magnification;

        // Before the frame begins, so that what it orders urgently does not count as missing.
        if (LooksAhead) SketchNewcomers(scene, screen, isNew);
        textures.BeginFrame();

        canvas?.ResetMatrix();
        canvas?.Clear(SKColors.Black);
        canvas?.Save();
        canvas?.ClipRect(new SKRect(screen.Device.Left, screen.Device.Bottom, screen.Device.Right, screen.Device.Top));
        var processed = DrawProcessedWorld(scene, screen);
        DrawScreenLayers(scene, screen, skipWithWorld: processed);
        if (stage.Overlay is { } overlay) DrawScreenLayers(overlay, screen);
        canvas?.Restore();

        if (LooksAhead && (isNew || frame++ % LookAheadInterval == 0)) LookAhead(scene, screen);
        if (LooksAhead && isNew) Sketch(scene, screen);
        sketched = scene;
    }

    /// <summary>Draws the world, and tells whether it was blurred together with the layers that go with it.</summary>
    bool DrawProcessedWorld(Scene scene, Viewport screen)
    {
        if (screen.Canvas is not { } canvas || scene.PostProcessing is not { } effects || !PostProcessor.IsNeeded(effects))
        {
            DrawWorld(scene, Through(scene.Camera, screen));
            return false;
        }

        var (copy, reduction) = postProcessor.Begin(effects, screen.Device);
        var shift = Affine.Scaling(1f / reduction, 1f / reduction) * Affine.Shift(-screen.Device.At(Vec2.Zero));
        textures.Oversampling = reduction;
        var reduced = screen with { Canvas = copy, OffsetToDevice = shift * screen.OffsetToDevice, Device = shift.Apply(screen.Device) };
        DrawWorld(scene, Through(scene.Camera, reduced));
        var blurred = postProcessor.Blurs;
        if (blurred) DrawScreenLayers(scene, reduced, onlyWithWorld: true);
        textures.Oversampling = 1;
        postProcessor.Finish(canvas, screen.Device);
        return blurred;
    }

    static Viewport Through(Camera camera, Viewport screen) =>
        screen with { Centre = camera.Owner.Position, OffsetToDevice = screen.OffsetToDevice * camera.OffsetToScreen, Area = camera.View };

    void DrawWorld(Scene scene, Viewport view)
    {
        view.Canvas?.Clear(scene.Camera.Background.ToSkia());
        sprites.Lighting.Gather(scene, view.Area);
        sorted.Clear();
        foreach (var drawable in scene.Drawables)
            if (drawable is { IsRunning: true, IsDrawnByOther: false } && drawable.Bounds.Overlaps(view.Area))
                sorted.Add((drawable.Order, sorted.Count, drawable));
        foreach (var layer in scene.Layers)
            if (layer is WorldLayer { IsActiveInScene: true }) sorted.Add((layer.Order, sorted.Count, layer));
        DrawSorted(view, view.Canvas is null ? null : occlusion);
    }

    void DrawScreenLayers(Scene scene, Viewport screen, bool skipWithWorld = false, bool onlyWithWorld = false)
    {
        sorted.Clear();
        foreach (var layer in scene.Layers)
            if (layer is ScreenLayer { IsActiveInScene: true } screenLayer && (screenLayer.BlurredWithWorld ? !skipWithWorld : !onlyWithWorld))
                sorted.Add((layer.Order, sorted.Count, layer));
        DrawSorted(screen);
    }

    /// <param name="occlusion">To leave out what is hidden behind things in front; widgets are neither hidden nor hide.</param>
    void DrawSorted(Viewport view, Occlusion? occlusion = null)
    {
        sorted.Sort(static (a, b) => (a.Order, a.Serial).CompareTo((b.Order, b.Serial)));
        if (occlusion is not null)
        {
            occlusion.Begin(view.Upright.Apply(view.Device));
            marks.Clear();
            for (var i = sorted.Count - 1; i >= 0; i--)
            {
                marks.Add(occlusion.Mark());
                if (sorted[i].Item is Drawable drawable) sprites.Hide(drawable, view, occlusion);
            }
            marks.Reverse();
        }
        fadedGroups.Clear();
        for (var i = 0; i < sorted.Count; i++)
        {
            if (sorted[i].Item is WidgetLayer layer) widgets.Draw(layer, view);
            else if (FadedGroup((Drawable)sorted[i].Item, view) is { } group) DrawGroup(group, i, view, occlusion);
            else sprites.Draw((Drawable)sorted[i].Item, view, occlusion, MarkOf(i, occlusion));
        }
        sprites.Flush();
    }

    int MarkOf(int index, Occlusion? occlusion) => occlusion is null ? 0 : marks[index];

    static Opacity? FadedGroup(Drawable drawable, in Viewport view) =>
        view.Canvas is not null && drawable.Group is { Enabled: true, Alpha: < Opaque } group ? group : null;

    /// <summary>
    /// Draws all the pictures that fade together, where the hindmost of them stands, and fades them as one. Something else that is
    /// ordered among them is drawn in front of them all while they are faded.
    /// </summary>
    void DrawGroup(Opacity group, int first, in Viewport view, Occlusion? occlusion)
    {
        if (fadedGroups.Contains(group)) return;
        fadedGroups.Add(group);
        if (group.Alpha < Invisible) return;
        var area = ((Drawable)sorted[first].Item).Bounds;
        for (var i = first + 1; i < sorted.Count; i++)
            if (sorted[i].Item is Drawable { Group: var other } member && other == group) area = area.Union(member.Bounds);
        sprites.BeginFade(area, group.Alpha, view);
        for (var i = first; i < sorted.Count; i++)
            if (sorted[i].Item is Drawable { Group: var other } member && other == group) sprites.Draw(member, view, occlusion, MarkOf(i, occlusion));
        sprites.EndFade(view);
    }

    /// <summary>
    /// Orders what stands within most of a screen of the view, what is about to appear in it, and what the camera will see where it
    /// is to cut to.
    /// </summary>
    void LookAhead(Scene scene, Viewport screen)
    {
        var camera = scene.Camera;
        if (camera.Foreseen is { } place && place.Origin == camera.Owner.Position) camera.Foreseen = null;
        if (camera.Foreseen is { } foreseen)
        {
            var there = screen with
            {
                Canvas = null,
                Centre = foreseen.Origin,
                OffsetToDevice = screen.OffsetToDevice * camera.OffsetToScreenAt(foreseen),
                Area = camera.ViewFrom(foreseen),
                Urgency = Urgency.Next,
            };
            foreach (var drawable in scene.Drawables)
                if (drawable is { IsRunning: true, IsDrawnByOther: false } && drawable.Bounds.Overlaps(there.Area)) sprites.Draw(drawable, there);
        }

        var view = Through(camera, screen);
        var around = view.Area.Grown(view.Area.Width * 0.7f, view.Area.Height * 0.4f);
        foreach (var drawable in scene.Drawables)
            if (drawable is { IsRunning: true, IsDrawnByOther: false }
                && drawable.Bounds.Overlaps(around) && (drawable.ComesSoon || !drawable.Bounds.Overlaps(view.Area)))
                sprites.Draw(drawable, view with { Canvas = null, Area = around, Urgency = Urgency.Soon });
    }

    /// <summary>
    /// Orders a stand-in for every picture of a scene, so that nothing is missing after a jump of the camera or a change of picture.
    /// </summary>
    void Sketch(Scene scene, Viewport screen)
    {
        var scale = screen.OffsetToDevice.Magnification;
        foreach (var image in scene.Root.All<Image>())
            if (image.Picture is { } picture) textures.Sketch(picture, scale);
        foreach (var picture in scene.Pictures) textures.StandIn(picture, StandInScale(picture, scale), Urgency.Later);
    }

    /// <summary>
    /// Makes a stand-in for each picture that the scene has named since the last frame: what was just made may show at once. A few
    /// are drawn here and now, and the rest are ordered as urgently as what is in view.
    /// </summary>
    void SketchNewcomers(Scene scene, Viewport screen, bool isNew)
    {
        const double MostMilliseconds = 4;
        if (isNew) sketchedNewcomers = scene.PicturesInOrder.Count;
        var start = Stopwatch.GetTimestamp();
        for (; sketchedNewcomers < scene.PicturesInOrder.Count; sketchedNewcomers++)
        {
            var picture = scene.PicturesInOrder[sketchedNewcomers];
            var scale = StandInScale(picture, screen.OffsetToDevice.Magnification);
            if (Stopwatch.GetElapsedTime(start).TotalMilliseconds < MostMilliseconds) textures.SketchAtOnce(picture, scale);
            else textures.StandIn(picture, scale, Urgency.Now);
        }
    }

    static float StandInScale(Picture picture, float scale)
    {
        const float MostPixels = 20_000;
        return MathF.Min(scale, MathF.Sqrt(MostPixels / (picture.Size.X * picture.Size.Y)));
    }
}
