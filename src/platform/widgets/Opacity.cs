namespace Pellumar.Platform;

/// <summary>Fades a widget together with everything below it.</summary>
public sealed class Opacity(float alpha = 1) : Component
{
    public float Alpha { get; set; } = alpha;
}
