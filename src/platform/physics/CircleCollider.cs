/*
 * Makes a circle from a single corner padded by the radius.
 */
namespace Pellumar.Platform;

public sealed class CircleCollider(float radius) : Collider
{
    private protected override Hull[] Pieces() => [new Hull([Vec2.Zero], radius)];
}
