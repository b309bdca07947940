namespace Pellumar.Platform;

/// <summary>
/// Fades a widget together with everything below it; on an object of the world, the pictures below it, which are then drawn
/// together and faded as one, so that none shows through another.
/// </summary>
public sealed class Opacity(float alpha = 1) : Component
{
    public float Alpha { get; set; } = alpha;
}
