using SkiaSharp;

namespace Pellumar.Platform;

/// <summary>Draws sprites, figures, backdrops and particles.</summary>
sealed class SpritePainter(TextureCache textures) : IDisposable
{
    const float Invisible = 1 / 255f, Opaque = 1 - 0.5f / 255;

    /// <summary>The width on the device of the upright strips in which a sprite is trimmed to its silhouette.</summary>
    const float ColumnPixels = 64;

    readonly Mesh mesh = new();
    readonly SKPaint groupPaint = new();
    Occlusion? hiding, trimming;
    int mark;

    /// <summary>Set while something that is unseen for now is ordered ahead of need.</summary>
    bool foreseeing;

    /// <summary>Where on the device, left to right, the thing being drawn begins to show and where it is whole.</summary>
    (float From, float To)? sweep;

    /// <summary>Set while the part of a sweeping thing that fades in is drawn.</summary>
    bool fading;

    public Lighting Lighting { get; } = new();

    /// <summary>Draws a thing, leaving out what the given mark of the occlusion has hidden.</summary>
    public void Draw(Drawable drawable, in Viewport view, Occlusion? occlusion, int mark)
    {
        (trimming, this.mark) = (occlusion, mark);
        Draw(drawable, view);
        trimming = null;
    }

    /// <summary>Adds to the occlusion what a thing paints over opaquely. Only plain sprites and backdrops are counted.</summary>
    public void Hide(Drawable drawable, in Viewport view, Occlusion occlusion)
    {
        if (drawable is Figure or Particles || drawable.ShownAlpha < Opaque) return;
        hiding = occlusion;
        Draw(drawable, view);
        hiding = null;
    }

    public void Draw(Drawable drawable, in Viewport view)
    {
        // What is still unseen is only ordered, and never with the urgency of what is in view.
        foreseeing = drawable.Alpha < Invisible;
        if (foreseeing && !(drawable.ComesSoon && view.Canvas is null && view.Urgency > Urgency.Now)) return;
        var device = view.Device;
        sweep = drawable.Sweep is var (from, to) ? (device.Left + from * device.Width, device.Left + to * device.Width) : null;
        switch (drawable)
        {
            case Figure figure: DrawFigure(figure, view); break;
            case Backdrop backdrop: DrawBackdrop(backdrop, view); break;
            case Particles particles: DrawParticles(particles, particles.Owner.ToWorld, view); break;
            case Sprite sprite: DrawSprite(sprite, view); break;
        }
        (foreseeing, sweep) = (false, null);
    }

    public void DrawParticles(Particles particles, Affine toWorld, in Viewport view)
    {
        var picture = particles.Picture;
        var largest = view.ToDevice(toWorld).Magnification * particles.LargestScale;
        if (largest <= 0 || textures.Get(picture, 0, largest, picture.Bounds, view.Urgency) is not { } texture) return;
        var lit = particles is { Material: Material.Lit, IsDrawnByOther: false };
        foreach (ref readonly var particle in particles.Alive)
            DrawPiece(texture, picture.Bounds, toWorld * particles.PlaceOf(particle), particles.ColourOf(particle), lit, view);
    }

    /// <summary>Must come before anything else is drawn on the canvas.</summary>
    public void Flush() => mesh.Flush();

    public void Dispose()
    {
        mesh.Dispose();
        groupPaint.Dispose();
    }

    static Outline? OutlineOf(Sprite sprite) =>
        sprite.Material == Material.Outlined && sprite.Owner.Find<Outline>() is { Enabled: true } outline ? outline : null;

    void DrawSprite(Sprite sprite, in Viewport view)
    {
        if (sprite.Picture is not { } picture) return;
        if (hiding is null && OutlineOf(sprite) is { } outline)
            DrawPicture(picture, outline.Width, sprite.PictureToWorld, outline.Colour * Colour.White.WithAlpha(sprite.Alpha), false, view);
        DrawPicture(picture, 0, sprite.PictureToWorld, sprite.Colour, sprite.Material == Material.Lit, view);
    }

    void DrawFigure(Figure figure, in Viewport view)
    {
        // Limbs overlap, so a fading figure is drawn whole first and faded as one.
        var fades = figure.Alpha < 1 - Invisible && view.Canvas is not null;
        if (fades) BeginFade(figure.Bounds, figure.Alpha, view);

        figure.SortParts();
        if (OutlineOf(figure) is { } outline) DrawParts(figure, outline, view);
        DrawParts(figure, null, view);

        if (fades) EndFade(view);
    }

    /// <summary>Sends what is drawn next, over the given part of the world, to a layer that <see cref="EndFade"/> lays down faded.</summary>
    public void BeginFade(Box world, float alpha, in Viewport view)
    {
        var canvas = view.Canvas!;
        Flush();
        groupPaint.Color = Colour.White.WithAlpha(alpha).ToSkia();
        canvas.ResetMatrix();
        var area = view.ToDevice(Affine.Identity).Apply(world.Grown(0.2f, 0.2f));
        canvas.SaveLayer(new SKRect(area.Left, area.Bottom, area.Right, area.Top), groupPaint);
    }

    public void EndFade(in Viewport view)
    {
        Flush();
        view.Canvas!.Restore();
    }

    void DrawParts(Figure figure, Outline? outline, in Viewport view)
    {
        var mirror = figure.Mirror;
        foreach (var part in figure.Parts)
        {
            if (part is not { IsRunning: true, Picture: { } picture }) continue;
            var own = part == figure ? Colour.White : part.Colour;
            var colour = outline is null ? own * figure.Colour.WithAlpha(1) : outline.Colour.WithAlpha(own.A);
            var lit = outline is null && figure.Material == Material.Lit && part.Material == Material.Lit;
            var toWorld = part == figure ? part.PictureToWorld : mirror * part.PictureToWorld;
            DrawPicture(picture, outline?.Width ?? 0, toWorld, colour, lit, view);
        }
    }

    void DrawBackdrop(Backdrop backdrop, in Viewport view)
    {
        if (backdrop.Picture is not { } picture) return;
        var (toWorld, strip) = (backdrop.PictureToWorld, backdrop.Strip);
        var shown = strip.Intersection(toWorld.Inverse().Apply(view.Area));
        var (tile, scale) = (picture.Bounds, view.ToDevice(toWorld).Magnification);
        if (toWorld.IsFlat || textures.Get(picture, 0, scale, tile, view.Urgency) is not { } texture) return;
        for (var x = MathF.Floor((shown.Left - tile.Left) / tile.Width) * tile.Width; x + tile.Left < shown.Right; x += tile.Width)
        {
            // Neighbours overlap by a sliver, or rounding would now and then open a seam between them.
            var piece = tile.Grown(0.05f / scale, 0).Intersection(strip with { Left = strip.Left - x, Right = strip.Right - x });
            DrawPiece(texture, piece, toWorld * Affine.Shift(new Vec2(x, 0)), backdrop.Colour, backdrop.Material == Material.Lit, view);
        }
    }

    void DrawPicture(Picture picture, int outline, Affine toWorld, Colour colour, bool lit, in Viewport view)
    {
        if (toWorld.IsFlat || (colour.A < Invisible && !foreseeing)) return;
        var toDevice = view.ToDevice(toWorld);
        var shown = picture.Bounds.Grown(outline, outline);
        if (view.Urgency <= Urgency.Next) shown = shown.Intersection(toDevice.Inverse().Apply(view.Device));
        if (shown.Width <= 0 || shown.Height <= 0) return;
        if (textures.Get(picture, outline, Viewport.Sharpness(toDevice), shown, view.Urgency) is { } texture)
            DrawPiece(texture, shown, toWorld, colour, lit, view);
    }

    void DrawPiece(Texture texture, Box piece, Affine toWorld, Colour colour, bool lit, in Viewport view)
    {
        if (view.Canvas is null || piece.Width <= 0 || piece.Height <= 0) return;
        var toDevice = view.ToDevice(toWorld);
        (Affine ToWorld, Affine ToDevice, Affine ToUpright) place = (toWorld, toDevice, view.Upright * toDevice);
        var (fadingIn, solid) = Split(piece, toDevice);
        if (hiding is not null)
        {
            if (colour.A >= Opaque && solid.Width > 0) Hide(texture, solid, place.ToUpright, hiding);
            return;
        }
        fading = true;
        DrawPart(texture, fadingIn, place, colour, lit, view);
        fading = false;
        DrawPart(texture, solid, place, colour, lit, view);
    }

    /// <summary>
    /// The part of a piece that fades in as it sweeps across the device, and the part that is whole. The two are cut where it
    /// begins to show and where it is whole, so that the fade runs straight between two lines of corners. Under a turned camera
    /// the fade lies across the picture's own lines: all of it fades, and the corners only approximate the fade.
    /// </summary>
    (Box FadingIn, Box Solid) Split(Box piece, Affine toDevice)
    {
        var none = piece with { Right = piece.Left };
        if (sweep is not var (from, whole)) return (none, piece);
        if (!IsUpright(toDevice)) return (piece, none);
        return (Across(piece, toDevice, from, whole), Across(piece, toDevice, whole, float.MaxValue));
    }

    /// <summary>How much of a sweeping thing shows at a point of the device, from nothing where it begins to all where it is whole.</summary>
    static float Revealed(float x, float from, float whole) => whole > from ? Math.Clamp((x - from) / (whole - from), 0, 1) : x >= whole ? 1 : 0;

    /// <summary>The part of a piece that lies between two lines across the device, for a picture that stands upright on it.</summary>
    static Box Across(Box piece, Affine toDevice, float from, float to)
    {
        var (left, right) = (toDevice.Apply(new Vec2(piece.Left, 0)).X, toDevice.Apply(new Vec2(piece.Right, 0)).X);
        var (low, high) = (MathF.Max(MathF.Min(left, right), from), MathF.Min(MathF.Max(left, right), to));
        if (high <= low) return piece with { Right = piece.Left };
        var back = toDevice.Inverse();
        var (a, b) = (back.Apply(new Vec2(low, 0)).X, back.Apply(new Vec2(high, 0)).X);
        return piece with { Left = MathF.Max(piece.Left, MathF.Min(a, b)), Right = MathF.Min(piece.Right, MathF.Max(a, b)) };
    }

    void DrawPart(Texture texture, Box piece, (Affine ToWorld, Affine ToDevice, Affine ToUpright) place, Colour colour, bool lit,
        in Viewport view)
    {
        if (piece.Width <= 0 || piece.Height <= 0) return;
        var (toWorld, toDevice, toUpright) = place;
        var (columns, rows) = (Math.Clamp((int)(piece.Width * toDevice.AxisX.Length / ColumnPixels), 1, Mesh.MostCells), 1);
        if (lit && Lighting.Focus(toWorld.Apply(piece)) is { } radius)
        {
            // Fine enough that the smallest pool of light is round.
            var cell = radius / 7;
            columns = Math.Clamp((int)(piece.Width * toWorld.AxisX.Length / cell) + 1, columns, Mesh.MostCells);
            rows = Math.Clamp((int)(piece.Height * toWorld.AxisY.Length / cell) + 1, 1, Mesh.MostCells);
        }

        foreach (var strip in texture.Strips!)
        {
            var part = piece.Intersection(strip.Part);
            var partRows = Math.Max(1, (int)MathF.Ceiling(rows * part.Height / piece.Height - 0.01f));
            if (part.Height > 0) DrawGrid(strip, texture.Silhouette!, part, place, colour, lit, (columns, partRows), view.Canvas!);
        }
    }

    /// <summary>Draws a piece in upright strips, each trimmed to what is painted and not hidden.</summary>
    void DrawGrid(TextureStrip strip, Silhouette silhouette, Box piece, (Affine ToWorld, Affine ToDevice, Affine ToUpright) place,
        Colour colour, bool lit, (int Columns, int Rows) cells, SKCanvas canvas)
    {
        var ((toWorld, toDevice, toUpright), (columns, rows)) = (place, cells);
        var trims = trimming is not null && IsUpright(toUpright);
        mesh.BeginGrid(canvas, strip, rows, columns);
        var step = piece.Width / columns;
        for (var column = 0; column <= columns; column++)
        {
            var x = piece.Left.Mix(piece.Right, (float)column / columns);
            var (bottom, top) = silhouette.Within(piece with { Left = x - step, Right = x + step });
            if (trims) (bottom, top) = Trim(trimming!, x - step, x + step, bottom, top, toUpright);
            for (var row = 0; row <= rows; row++)
            {
                var point = new Vec2(x, bottom.Mix(top, (float)row / rows));
                var (onDevice, shade) = (toDevice.Apply(point), lit ? colour * Lighting.At(toWorld.Apply(point)) : colour);
                if (fading && sweep is var (from, whole)) shade = shade.WithAlpha(shade.A * Revealed(onDevice.X, from, whole));
                mesh.AddCorner(onDevice, point, shade);
            }
        }
    }

    /// <summary>
    /// Whether the picture's upright lines stay upright on the turned device, which is what occlusion is reckoned for. Turning
    /// leaves a trace of rounding, far less than the margin that hiding keeps.
    /// </summary>
    static bool IsUpright(Affine toUpright)
    {
        const float Level = 1e-5f;
        return MathF.Abs(toUpright.AxisX.Y) <= Level * toUpright.AxisX.Length && MathF.Abs(toUpright.AxisY.X) <= Level * toUpright.AxisY.Length;
    }

    void Hide(Texture texture, Box piece, Affine toDevice, Occlusion occlusion)
    {
        // A pixel short all round, so that no edge of a soft sampling is taken for solid.
        const float Margin = 1;
        if (!IsUpright(toDevice)) return;
        var (one, other) = (toDevice.Apply(new Vec2(piece.Left, 0)).X, toDevice.Apply(new Vec2(piece.Right, 0)).X);
        var (left, right, back) = (MathF.Min(one, other), MathF.Max(one, other), toDevice.Inverse());
        for (var band = occlusion.BandFrom(left + Margin); band < occlusion.Bands && occlusion.Span(band).To <= right - Margin; band++)
        {
            var (from, to) = occlusion.Span(band);
            var (a, b) = (back.Apply(new Vec2(from - Margin, 0)).X, back.Apply(new Vec2(to + Margin, 0)).X);
            var (bottom, top) = texture.Silhouette!.OpaqueWithin(piece with { Left = MathF.Min(a, b), Right = MathF.Max(a, b) });
            if (top <= bottom) continue;
            var (low, high) = (toDevice.Apply(new Vec2(0, bottom)).Y, toDevice.Apply(new Vec2(0, top)).Y);
            occlusion.Hide(band, MathF.Min(low, high), MathF.Max(low, high), Margin);
        }
    }

    (float Bottom, float Top) Trim(Occlusion occlusion, float from, float to, float bottom, float top, Affine toDevice)
    {
        var (a, b) = (toDevice.Apply(new Vec2(from, bottom)), toDevice.Apply(new Vec2(to, top)));
        var (low, high) = occlusion.Trim(mark, MathF.Min(a.X, b.X), MathF.Max(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.Y, b.Y));
        var (fromBottom, fromTop) = a.Y < b.Y ? (low, high) : (high, low);
        var (origin, scale) = (toDevice.Origin.Y, toDevice.AxisY.Y);
        return ((fromBottom - origin) / scale, (fromTop - origin) / scale);
    }
}
