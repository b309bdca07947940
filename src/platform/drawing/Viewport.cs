using SkiaSharp;

namespace Pellumar.Platform;

/// <summary>Where one pass of drawing goes.</summary>
/// <param name="Canvas">Null for a pass that only orders the textures it would need.</param>
/// <param name="Centre">Subtracted from positions first: far from the origin and at a strong zoom, floats would not do otherwise.</param>
/// <param name="Area">The part of the world, or of the screen, that the pass covers.</param>
/// <param name="Device">The part of the canvas that the screen takes.</param>
readonly record struct Viewport(SKCanvas? Canvas, Vec2 Centre, Affine OffsetToDevice, Box Area, Box Device, Urgency Urgency)
{
    public Affine ToDevice(Affine toWorld) => OffsetToDevice * (toWorld with { Origin = toWorld.Origin - Centre });

    /// <summary>
    /// Turns the device so that what stands upright in the world stands upright in it, as occlusion is reckoned: the identity
    /// unless the camera is turned.
    /// </summary>
    public Affine Upright
    {
        get
        {
            var across = OffsetToDevice.AxisX.Unit;
            return across.Y == 0 ? Affine.Identity : new Affine(new Vec2(across.X, -across.Y), new Vec2(across.Y, across.X), default);
        }
    }

    /// <summary>The scale to make a texture at. A picture that is stretched far one way, such as a sky, has no detail that way.</summary>
    public static float Sharpness(Affine toDevice)
    {
        var (x, y) = (toDevice.AxisX.Length, toDevice.AxisY.Length);
        return MathF.Min(MathF.Max(x, y), MathF.Max(1, 2 * MathF.Min(x, y)));
    }
}
