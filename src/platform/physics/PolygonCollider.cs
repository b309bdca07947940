/*
 * Hands the solver convex hulls of radius 0, keeping a convex outline whole if it is within the
 * solver's corner limit and otherwise cutting it up by ear clipping.
 */
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace Pellumar.Platform;

/// <summary>Any outline that does not cross itself.</summary>
public sealed class PolygonCollider(params Vec2[] corners) : Collider
{
    private protected override Hull[] Pieces()
    {
        var outline = new Vertices(corners.Select(corner => new Vector2(corner.X, corner.Y)));
        // Comes before the convexity test, which takes the inside to lie left of each edge.
        outline.ForceCounterClockWise();
        var pieces = outline.IsConvex() && outline.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices
            ? [outline]
            : Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip);
        return [.. pieces.Select(piece => new Hull([.. piece.Select(corner => new Vec2(corner.X, corner.Y))], 0))];
    }
}
