namespace Pellumar.Platform;

/// <summary>The fixed screen that is letterboxed into the window: pixels from the bottom left, with y up.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;

    public static Vec2 Size => new(Width, Height);
    public static Vec2 Centre => Size / 2;
    public static Box Bounds => new(0, 0, Width, Height);

    /// <summary>From the screen to the pixels of a window of that size, whose y runs down.</summary>
    public static Affine ToWindow(float width, float height)
    {
        var scale = MathF.Min(width / Width, height / Height);
        var corner = new Vec2(MathF.Round((width - Width * scale) / 2), MathF.Round((height + Height * scale) / 2));
        return Affine.Of(corner, 0, new Vec2(scale, -scale));
    }
}
