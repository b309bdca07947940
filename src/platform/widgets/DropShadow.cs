namespace Pellumar.Platform;

/// <summary>A copy of the image or label on the same widget, drawn beneath it in one colour.</summary>
public sealed class DropShadow : Component
{
    public Colour Colour { get; set; } = "#3d314059";
    public Vec2 Offset { get; set; } = new(0, -4);
}
