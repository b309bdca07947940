/*
 * Gives a rectangle centred on the collider's middle; ShapeKey follows Size, so Refresh rebuilds
 * the hull after resizing.
 */
namespace Pellumar.Platform;

public sealed class BoxCollider(Vec2 size) : Collider
{
    public Vec2 Size { get; set; } = size;

    private protected override Vec2 ShapeKey => Size;

    private protected override Hull[] Pieces()
    {
        var (x, y) = Size / 2;
        return [new Hull([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], 0)];
    }
}
