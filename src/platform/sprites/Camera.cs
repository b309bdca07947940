namespace Pellumar.Platform;

/// <summary>Shows the world around its object. The view turns with the object and grows with its scale.</summary>
public sealed class Camera : Component
{
    public float PixelsPerUnit { get; set; } = 54;
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>The point of the screen at which its object's position is drawn: the middle, unless a scene frames its world above something that lies along an edge.</summary>
    public Vec2 Centre { get; set; } = Screen.Centre;

    /// <summary>The upright box that holds all it sees.</summary>
    public Box View => FromScreen.Apply(Screen.Bounds);

    internal Affine FromScreen => Owner.ToWorld * Affine.Scaling(1 / PixelsPerUnit, 1 / PixelsPerUnit) * Affine.Shift(-Centre);

    /// <summary>From offsets against the camera's position, which keep their precision at any zoom, to the screen.</summary>
    internal Affine OffsetToScreen =>
        Affine.Shift(Centre) * Affine.Scaling(PixelsPerUnit, PixelsPerUnit) * (Owner.ToWorld with { Origin = default }).Inverse();

    public Vec2 ScreenToWorld(Vec2 pixel) => Owner.ToWorld.Apply((pixel - Centre) / PixelsPerUnit);
    public Vec2 WorldToScreen(Vec2 point) => OffsetToScreen.Apply(point - Owner.Position);
}
