namespace Pellumar.Platform;

/// <summary>A box with its two short sides rounded.</summary>
public sealed class CapsuleCollider(Vec2 size) : Collider
{
    private protected override Hull[] Pieces()
    {
        var radius = MathF.Min(size.X, size.Y) / 2;
        var end = size / 2 - Vec2.Both(radius);
        return [new Hull(end == default ? [end] : [-end, end], radius)];
    }
}
