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
        if (drawable is Figure or Particles || drawable.Alpha < Opaque) return;
        hiding = occlusion;
        Draw(drawable, view);
        hiding = null;
    }

    public void Draw(Drawable drawable, in Viewport view)
    {
        // What is still unseen is only ordered, and never with the urgency of what is in view.
        foreseeing = drawable.Alpha < Invisible;
        if (foreseeing && !(drawable.ComesSoon && view.Canvas is null && view.Urgency > Urgency.Now)) return;
        switch (drawable)
        {
            case Figure figure: DrawFigure(figure, view); break;
            case Backdrop backdrop: DrawBackdrop(backdrop, view); break;
            case Particles particles: DrawParticles(particles, particles.Owner.ToWorld, view); break;
            case Sprite sprite: DrawSprite(sprite, view); break;
        }
        foreseeing = false;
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
        var canvas = figure.Alpha < 1 - Invisible ? view.Canvas : null;
        if (canvas is not null)
        {
            Flush();
            groupPaint.Color = figure.Colour.ToSkia();
            canvas.ResetMatrix();
            var area = view.ToDevice(Affine.Identity).Apply(figure.Bounds.Grown(0.2f, 0.2f));
            canvas.SaveLayer(new SKRect(area.Left, area.Bottom, area.Right, area.Top), groupPaint);
        }

        figure.SortParts();
        if (OutlineOf(figure) is { } outline) DrawParts(figure, outline, view);
        DrawParts(figure, null, view);

        if (canvas is null) return;
        Flush();
        canvas.Restore();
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
        var toUpright = view.Upright * toDevice;
        if (hiding is not null)
        {
            if (colour.A >= Opaque) Hide(texture, piece, toUpright, hiding);
            return;
        }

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
            if (part.Height > 0) DrawGrid(strip, texture.Silhouette!, part, (toWorld, toDevice, toUpright), colour, lit, (columns, partRows), view.Canvas);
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
                mesh.AddCorner(toDevice.Apply(point), point, lit ? colour * Lighting.At(toWorld.Apply(point)) : colour);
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
            occlusion.Hide(band, MathF.Min(low, high) + Margin, MathF.Max(low, high) - Margin);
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
