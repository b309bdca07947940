namespace Pellumar.Platform;

// Where an object is. World values are worked out on demand and kept until it or an ancestor moves.
public partial class SceneObject
{
    Vec2 offset;
    Vec2 scale;
    float rotation;
    Affine toWorld;
    bool stale = true;

    public Vec2 LocalPosition { get => offset + AnchorPoint; set => Offset = value - AnchorPoint; }

    /// <summary>Degrees counter-clockwise, against the parent.</summary>
    public float LocalRotation
    {
        get => rotation;
        set
        {
            if (rotation == value) return;
            rotation = value;
            Moved();
        }
    }

    /// <summary>Against the parent. A negative side mirrors; a side of 0 hides it.</summary>
    public Vec2 Scale
    {
        get => scale;
        set
        {
            if (scale == value) return;
            scale = value;
            Moved();
        }
    }

    /// <summary>In world units, or in screen pixels under a <see cref="ScreenLayer"/>.</summary>
    public Vec2 Position
    {
        get => ToWorld.Origin;
        set
        {
            if (Parent is null) LocalPosition = value;
            else if (!Parent.ToWorld.IsFlat) LocalPosition = Parent.ToLocal(value);
        }
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }
    public float LocalX { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }
    public float LocalY { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }

    /// <summary>Degrees counter-clockwise, in the world. It is not wrapped into 0 to 360.</summary>
    public float Rotation { get => rotation + (Parent?.Rotation ?? 0); set => LocalRotation = value - (Parent?.Rotation ?? 0); }

    public Vec2 WorldScale => scale * (Parent?.WorldScale ?? Vec2.One);
    public Vec2 Right => Vec2.FromDegrees(Rotation);
    public Vec2 Up => Vec2.FromDegrees(Rotation + 90);

    public Affine ToWorld
    {
        get
        {
            if (!stale) return toWorld;
            var local = Affine.Of(LocalPosition, rotation, scale);
            stale = false;
            return toWorld = Parent is null ? local : Parent.ToWorld * local;
        }
    }

    /// <summary>Goes up whenever <see cref="ToWorld"/>, once read, has changed.</summary>
    internal int PlaceVersion { get; private set; }

    private protected Vec2 Offset
    {
        get => offset;
        set
        {
            if (offset == value) return;
            offset = value;
            Moved();
        }
    }

    private protected virtual Vec2 AnchorPoint => default;

    public Vec2 ToLocal(Vec2 worldPoint)
    {
        // Subtracting first keeps the precision far from the origin.
        var place = ToWorld;
        return (place with { Origin = default }).Inverse().Turn(worldPoint - place.Origin);
    }

    /// <summary>Moves it along its own axes, whatever its scale.</summary>
    public void MoveAlongOwnAxes(Vec2 step) => Position += Right * step.X + Up * step.Y;

    private protected void Moved()
    {
        if (stale) return;
        stale = true;
        PlaceVersion++;
        foreach (var child in children) child.Moved();
    }
}
