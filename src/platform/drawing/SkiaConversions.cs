using SkiaSharp;

namespace Pellumar.Platform;

/// <summary>Our values as the drawing library takes them. Inside a picture its y runs down, ours up.</summary>
static class SkiaConversions
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    public static readonly Affine FlipY = Affine.Scaling(1, -1);

    public static SKMatrix ToSkia(this Affine m) => new(m.AxisX.X, m.AxisY.X, m.Origin.X, m.AxisX.Y, m.AxisY.Y, m.Origin.Y, 0, 0, 1);

    /// <summary>The box in a space whose y runs down.</summary>
    public static SKRect Flipped(this Box box) => new(box.Left, -box.Top, box.Right, -box.Bottom);

    public static SKColor ToSkia(this Colour colour) => new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    /// <summary>Sets the canvas up for drawing with y down inside a space of ours.</summary>
    public static void Enter(this SKCanvas canvas, Affine toDevice) => canvas.SetMatrix((toDevice * FlipY).ToSkia());

    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
