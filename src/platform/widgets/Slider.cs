namespace Pellumar.Platform;

/// <summary>A value from 0 to 1, set by pressing and dragging along its widget. An upright one, 1 at the top, is a scrollbar.</summary>
public sealed class Slider : PointerTarget
{
    public Slider() => Drag = FollowPointer;

    public float Value { get; set => field = Math.Clamp(value, 0, 1); }
    public bool Upright { get; init; }

    /// <summary>A child that is moved to the value.</summary>
    public Widget? Handle { get; init; }

    /// <summary>An image that is filled up to the value.</summary>
    public Image? Fill { get; init; }

    /// <summary>Pixels at each end that take the pointer but that the handle's middle does not reach.</summary>
    public float Inset { get; init; }

    Box Track => Upright ? Widget.Bounds.Grown(0, -Inset) : Widget.Bounds.Grown(-Inset, 0);

    /// <summary>The point of the widget that stands for a value.</summary>
    public Vec2 PointOf(float value) => Track.At(Upright ? new Vec2(0.5f, value) : new Vec2(value, 0.5f));

    protected override void OnLateFrame()
    {
        Handle?.LocalPosition = PointOf(Value);
        Fill?.Fill = Value;
    }

    void FollowPointer()
    {
        var (point, track) = (Widget.FromScreen(Pointer.Position), Track);
        Value = Upright ? (point.Y - track.Bottom) / track.Height : (point.X - track.Left) / track.Width;
    }
}
