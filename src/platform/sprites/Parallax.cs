namespace Pellumar.Platform;

/// <summary>
/// Sets its object in depth by taking it along with a share of the camera's travel: 1 is the sky, 0 the play line,
/// and below 0 the foreground. The object stands where it was put when the camera is at <see cref="Home"/>.
/// </summary>
public sealed class Parallax(float x, float y = 0) : Behaviour
{
    Vec2 start;

    /// <summary>By default the object's own x, at height 0.</summary>
    public Vec2? Home { get; set; }

    protected override void OnCreated()
    {
        start = Owner.Position;
        Home ??= new Vec2(start.X, 0);
    }

    protected override void OnLateFrame() => Owner.Position = start + (Scene.Camera.Owner.Position - Home!.Value) * new Vec2(x, y);
}
