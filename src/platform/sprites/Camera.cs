namespace Pellumar.Platform;

/// <summary>Shows the world around its object. The view turns with the object and grows with its scale.</summary>
public sealed class Camera : Component
{
    public float PixelsPerUnit { get; set; } = 54;
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>The point of the screen at which its object's position is drawn: the middle, unless a scene frames its world above something that lies along an edge.</summary>
    public Vec2 Centre { get; set; } = Screen.Centre;

    /// <summary>The upright box that holds all it sees.</summary>
    public Box View => ViewFrom(Owner.ToWorld);

    /// <summary>Where the camera is to cut to before long, so that what it will see there is made ready ahead of need.</summary>
    internal Affine? Foreseen { get; set; }

    internal Affine FromScreen => FromScreenAt(Owner.ToWorld);

    /// <summary>From offsets against the camera's position, which keep their precision at any zoom, to the screen.</summary>
    internal Affine OffsetToScreen => OffsetToScreenAt(Owner.ToWorld);

    /// <summary>Has what the camera will see at a place, turned and scaled so, made ready from now on, until it stands there.</summary>
    public void Foresee(Vec2 position, float scale, float degrees = 0) => Foreseen = Affine.Of(position, degrees, Vec2.Both(scale));

    internal Box ViewFrom(Affine place) => FromScreenAt(place).Apply(Screen.Bounds);

    internal Affine OffsetToScreenAt(Affine place) =>
        Affine.Shift(Centre) * Affine.Scaling(PixelsPerUnit, PixelsPerUnit) * (place with { Origin = default }).Inverse();

    Affine FromScreenAt(Affine place) => place * Affine.Scaling(1 / PixelsPerUnit, 1 / PixelsPerUnit) * Affine.Shift(-Centre);

    public Vec2 ScreenToWorld(Vec2 pixel) => Owner.ToWorld.Apply((pixel - Centre) / PixelsPerUnit);
    public Vec2 WorldToScreen(Vec2 point) => OffsetToScreen.Apply(point - Owner.Position);
}
