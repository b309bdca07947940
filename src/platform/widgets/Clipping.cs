namespace Pellumar.Platform;

/// <summary>Cuts the widget's children off at its rectangle, for the eye and for the pointer.</summary>
public sealed class Clipping : Component
{
    public float CornerRadius { get; init; }
}
