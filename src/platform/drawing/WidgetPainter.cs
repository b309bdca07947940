/*
 * Walks a widget tree depth first and paints each node's graphics before its children, so that
 * children lie on top. Transforms build up on the way down, while the visible box shrinks at each
 * clipping node and serves to skip what lies outside. Pictures come from the texture cache, and a
 * pass without a canvas takes the same path only to order them. One paint is shared by all the
 * drawing methods: Plain resets its colour, filter and style, and whoever changes its shader or
 * antialiasing must put them back.
 */
using SkiaSharp;

namespace Pellumar.Platform;

/// <summary>Draws a tree of widgets.</summary>
sealed class WidgetPainter(TextureCache textures, SpritePainter sprites) : IDisposable
{
    const float Invisible = 1 / 255f;

    readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    readonly SKRoundRect rounded = new();
    readonly Dictionary<(SKColor, SKBlendMode), SKColorFilter> tints = [];

    public void Draw(WidgetLayer layer, in Viewport view)
    {
        // Whatever sprites are pending must reach the canvas first, or they would land on top of
        // the widgets.
        sprites.Flush();
        Draw(layer, view.ToDevice(layer.Parent?.ToWorld ?? Affine.Identity), view.Device, view);
    }

    /// <summary>
    /// The texture cache and the sprite painter were handed in and are left alone.
    /// </summary>
    public void Dispose()
    {
        paint.Dispose();
        rounded.Dispose();
        ForgetTints();
    }

    void Draw(SceneObject node, Affine parentToDevice, Box visible, in Viewport view)
    {
        if (!node.Active) return;
        var widget = node as Widget;
        var toDevice = parentToDevice * Affine.Of(node.LocalPosition, node.LocalRotation, node.Scale * (widget?.Dip ?? 1));
        var opacity = node.Find<Opacity>() is { Enabled: true } group ? group.Alpha : 1;
        // The cross product is the area a unit square takes on the device, 0 when either axis is
        // scaled to 0. The negated comparison also turns away NaN. The children are skipped along
        // with the node.
        if (!(MathF.Abs(toDevice.AxisX.Cross(toDevice.AxisY)) > 1e-6f) || opacity < Invisible) return;

        var canvas = view.Canvas;
        var saved = canvas?.SaveCount ?? 0;
        // Fades the node and its children as one group: where two opaque graphics overlap under an
        // opacity of 0.5, the result is 0.5 and not 0.75.
        if (opacity < 1 - Invisible) canvas?.SaveLayer(Plain(Colour.White.WithAlpha(opacity)));
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { Enabled: true, Alpha: >= Invisible } graphic) continue;
            // Particles and images go on without a canvas, since they may need textures ordered; a
            // label needs none.
            if (graphic is Particles particles) DrawParticles(particles, toDevice, view);
            else if (graphic is Image image) DrawImage(image, toDevice, visible, view);
            else if (graphic is Label label && canvas is not null) DrawLabel(label, toDevice, visible, canvas);
        }

        // Comes after the node's own graphics, so only the children are clipped. The visible box
        // is just a coarse bound for skipping, and the rounded clip makes the exact cut.
        if (widget?.Find<Clipping>() is { Enabled: true } clipping)
        {
            visible = visible.Intersection(toDevice.Apply(widget.Bounds));
            rounded.SetRect(widget.Bounds.Flipped(), clipping.CornerRadius, clipping.CornerRadius);
            canvas?.Save();
            canvas?.Enter(toDevice);
            canvas?.ClipRoundRect(rounded, antialias: true);
        }
        for (var i = 0; i < node.Children.Count; i++) Draw(node.Children[i], toDevice, visible, view);
        // Undoes the clip and the opacity layer together, whichever of them were made.
        if (canvas?.SaveCount > saved) canvas.RestoreToCount(saved);
    }

    void DrawParticles(Particles particles, Affine toDevice, in Viewport view)
    {
        // The transform already leads to the device, so the view's own centre and transform are
        // neutralised, or they would be applied twice.
        sprites.DrawParticles(particles, toDevice, view with { Centre = default, OffsetToDevice = Affine.Identity });
        // Keeps the particles between what is drawn before and after them.
        sprites.Flush();
    }

    void DrawLabel(Label label, Affine toDevice, Box visible, SKCanvas canvas)
    {
        var box = label.Widget.Bounds;
        // A box without width or height does not bound the text, so it cannot tell whether the
        // text is out of view.
        if (label.Text.Length == 0 || (box.Width > 0 && box.Height > 0 && !toDevice.Apply(box).Overlaps(visible))) return;
        if (label.Layout.Blob is not { } text) return;

        canvas.Enter(toDevice);
        if (label.Owner.Find<DropShadow>() is { Enabled: true } shadow)
            canvas.DrawText(text, shadow.Offset.X, -shadow.Offset.Y, Plain(Faded(shadow.Colour, label)));
        if (label.Owner.Find<Outline>() is { Enabled: true } outline)
        {
            // Plain sets the style to fill, so the stroke is set after it. The stroke straddles
            // the glyph's edge, hence twice the width: 3 needs a stroke of 6, whose inner half the
            // text then covers.
            Plain(Faded(outline.Colour, label));
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * outline.Width);
            canvas.DrawText(text, 0, 0, paint);
        }
        canvas.DrawText(text, 0, 0, Plain(label.Colour));
    }

    void DrawImage(Image image, Affine toDevice, Box visible, in Viewport view)
    {
        var box = image.Widget.Bounds;
        // A picture of 200 by 100 in a box of 100 by 100 is scaled by 0.5 to 100 by 50, around the
        // same centre.
        if (image is { KeepShape: true, Picture.Size: var natural })
            box = Box.Around(box.Centre, natural * MathF.Min(box.Width / natural.X, box.Height / natural.Y));
        if (image.Fill <= 0 || box.Width <= 0 || box.Height <= 0) return;
        // Only a pass for what is in view skips images outside it; the others order textures
        // ahead. The margin leaves some room for a shadow or rim, which the box does not count.
        if (view.Urgency == Urgency.Now && !toDevice.Apply(box).Grown(16, 16).Overlaps(visible)) return;

        // Null for a full image too, which needs no clip; DrawShape takes the canvas from the view
        // itself.
        var canvas = image.Fill < 1 ? view.Canvas : null;
        canvas?.Save();
        canvas?.Enter(toDevice);
        if (canvas is not null) ClipToFill(canvas, image, box);
        if (image.Owner.Find<DropShadow>() is { Enabled: true } shadow)
            DrawShape(image.Picture, 0, box, toDevice * Affine.Shift(shadow.Offset), Faded(shadow.Colour, image), SKBlendMode.SrcIn, view);
        if (image.Owner.Find<Outline>() is { Enabled: true } outline)
            DrawShape(image.Picture, outline.Width, box, toDevice, Faded(outline.Colour, image), SKBlendMode.SrcIn, view);
        DrawShape(image.Picture, 0, box, toDevice, image.Colour, image.Silhouette ? SKBlendMode.SrcIn : SKBlendMode.Modulate, view);
        canvas?.Restore();
    }

    /// <param name="tinting">Modulate multiplies the picture by the colour; SrcIn keeps only its shape.</param>
    void DrawShape(Picture? picture, int outline, Box box, Affine toDevice, Colour colour, SKBlendMode tinting, in Viewport view)
    {
        var canvas = view.Canvas;
        canvas?.Enter(toDevice);
        if (picture is null)
        {
            canvas?.DrawRect(box.Grown(outline, outline).Flipped(), Plain(colour));
            return;
        }

        var source = picture.Bounds.Grown(outline, outline);
        // The corners of a sliced picture shrink only when two do not fit: a Slice of 20 in a box
        // 30 high gives 30 / 40 = 0.75.
        var stretch = picture.Slice > 0
            ? Vec2.Both(MathF.Min(1, MathF.Min(box.Width, box.Height) / (2 * picture.Slice)))
            : new Vec2(box.Width / picture.Size.X, box.Height / picture.Size.Y);
        var scale = Viewport.Sharpness(toDevice * Affine.Scaling(stretch.X, stretch.Y));
        // The texture is asked for before the canvas is checked, since that request is all a pass
        // without one is for.
        if (textures.Get(picture, outline, scale, source, view.Urgency) is not { } texture || canvas is null) return;

        // The paint carries the alpha and the filter only the opaque colour. Plain clears the old
        // filter before Tint runs, which may dispose of it.
        Plain(Colour.White.WithAlpha(colour.A)).ColorFilter = Tint(colour, tinting);
        box = box.Grown(outline * stretch.X, outline * stretch.Y);
        if (picture.Slice > 0) DrawPanel(canvas, texture, box, picture.Slice + outline, stretch.X);
        else if (texture.Image is { } whole) canvas.DrawImage(whole, box.Flipped(), SkiaConversions.Smooth, paint);
        else DrawStrips(canvas, texture, box);
    }

    void DrawStrips(SKCanvas canvas, Texture texture, Box box)
    {
        var toBox = SKMatrix.CreateScaleTranslation(box.Width / texture.Width, box.Height / texture.Height, box.Left, -box.Top);
        paint.IsAntialias = false; // Soft edges would show as seams between the strips.
        foreach (var strip in texture.Strips!)
        {
            canvas.Save();
            canvas.Concat(toBox.PreConcat(strip.ToTexture));
            // The strip owns its shader. The paint lets go of it after the loop, or later shapes
            // would be filled with it.
            paint.Shader = strip.Shader;
            canvas.DrawRect(strip.Own, paint);
            canvas.Restore();
        }
        (paint.Shader, paint.IsAntialias) = (null, true);
    }

    /// <summary>Nine pieces: the corners keep their shape, the sides and the middle stretch.</summary>
    void DrawPanel(SKCanvas canvas, Texture texture, Box box, float corner, float cornerScale)
    {
        static (float From, float To) Third(float low, float high, float edge, int index) =>
            index switch { 0 => (low, low + edge), 1 => (low + edge, high - edge), _ => (high - edge, high) };

        // Counts from the bottom left, row by row upwards: 5 is the right piece of the middle row.
        static Box Ninth(Box whole, float edge, int index)
        {
            var (across, up) = (Third(whole.Left, whole.Right, edge, index % 3), Third(whole.Bottom, whole.Top, edge, index / 3));
            return new Box(across.From, up.From, across.To, up.To);
        }

        paint.IsAntialias = false; // Soft edges would show as seams between the pieces.
        for (var i = 0; i < 9; i++)
        {
            var piece = Ninth(texture.Region, corner, i);
            // With corners of 20 in a region 40 wide the middle has no width, so it is widened to
            // one pixel to have something to sample.
            piece = piece.Grown(piece.Width < 1 ? 0.5f : 0, piece.Height < 1 ? 0.5f : 0);
            var place = Ninth(box, corner * cornerScale, i).Flipped();
            // The image is in one piece here, since the cache takes in only unsliced pictures by
            // strips.
            canvas.DrawImage(texture.Image, texture.PixelsOf(piece), place, SkiaConversions.Smooth, paint);
        }
        paint.IsAntialias = true;
    }

    static void ClipToFill(SKCanvas canvas, Image image, Box box)
    {
        var (width, height) = box.Size * image.Fill;
        if (image.FillMode != FillMode.Clockwise)
        {
            canvas.ClipRect((image.FillMode switch
            {
                FillMode.FromLeft => box with { Right = box.Left + width },
                FillMode.FromRight => box with { Left = box.Right - width },
                _ => box with { Top = box.Bottom + height },
            }).Flipped(), antialias: true);
            return;
        }

        // The radius is the box's whole diagonal, so the wedge reaches past the corners.
        var circle = Box.Around(box.Centre, Vec2.Both(2 * box.Size.Length)).Flipped();
        using var builder = new SKPathBuilder();
        builder.MoveTo(circle.MidX, circle.MidY);
        // Starts straight up and runs clockwise: a Fill of 0.25 sweeps 90 degrees and shows the
        // upper right quarter.
        builder.ArcTo(circle, -90, image.Fill * 360, forceMoveTo: false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge);
    }

    static Colour Faded(Colour colour, Graphic with) => colour.WithAlpha(colour.A * Math.Clamp(with.Alpha, 0, 1));

    /// <summary>
    /// Hands out the shared paint, so the result holds only until the next call.
    /// </summary>
    SKPaint Plain(Colour colour)
    {
        (paint.Color, paint.ColorFilter, paint.Style) = (colour.ToSkia(), null, SKPaintStyle.Fill);
        return paint;
    }

    SKColorFilter? Tint(Colour colour, SKBlendMode mode)
    {
        const int MostKept = 512;
        var opaque = colour.WithAlpha(1).ToSkia();
        if (opaque == SKColors.White && mode == SKBlendMode.Modulate) return null;
        // Drops them all at once, so that colours that keep changing cannot pile up filters
        // without end.
        if (tints.Count > MostKept) ForgetTints();
        if (!tints.TryGetValue((opaque, mode), out var filter))
            tints[(opaque, mode)] = filter = SKColorFilter.CreateBlendMode(opaque, mode);
        return filter;
    }

    void ForgetTints()
    {
        foreach (var filter in tints.Values) filter.Dispose();
        tints.Clear();
    }
}
