namespace Pellumar.Platform;

/// <summary>
/// Moves a tall child up and down behind its widget, by dragging, the wheel or a scrollbar. Give the widget a <see cref="Clipping"/>.
/// </summary>
public sealed class ScrollList : PointerTarget
{
    const float WheelStep = 120, Friction = 6;

    float speed;
    float? heldAt;
    float? shownValue;

    public required Widget Content { get; init; }

    /// <summary>An upright slider that shows and sets <see cref="Value"/>.</summary>
    public Slider? Bar { get; init; }

    /// <summary>1 at the top of the content, 0 at its end.</summary>
    public float Value
    {
        get => Travel > 0 ? Math.Clamp(1 - (Content.LocalY - TopY) / Travel, 0, 1) : 1;
        set => Content.LocalY = TopY + (1 - Math.Clamp(value, 0, 1)) * Travel;
    }

    float TopY => Widget.Bounds.Top - Content.Bounds.Top * Content.Scale.Y;
    float Travel => MathF.Max(0, Content.Size.Y * Content.Scale.Y - Widget.Size.Y);

    protected override void OnLateFrame()
    {
        if (IsPressed)
        {
            var y = Widget.FromScreen(Pointer.Position).Y;
            (speed, heldAt) = (y - (heldAt ?? y), y);
        }
        else
        {
            // A notch of the wheel gives the speed that coasts for one step.
            speed = speed.EaseTo(0, Friction) - (IsHovered ? Pointer.Wheel * WheelStep * Friction * Clock.Delta : 0);
            heldAt = null;
        }

        if (Bar is not null && shownValue is not null && Bar.Value != shownValue) (Value, speed) = (Bar.Value, 0);
        Content.LocalY = Math.Clamp(Content.LocalY + speed, TopY, TopY + Travel);
        if (Bar is not null) shownValue = Bar.Value = Value;
    }
}
