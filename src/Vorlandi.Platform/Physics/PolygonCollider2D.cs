using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using NVector2 = System.Numerics.Vector2;

namespace Vorlandi.Platform;

/// <summary>
/// A closed outline of any shape. The library holds only convex polygons of up to 8 vertices and silently hulls a
/// concave one, so a concave or larger outline is split into convex pieces that together keep its notches.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    private NVector2[] pointsValue =
    [
        new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f),
    ];

    /// <summary>The outline in the object's local units, in either winding (a copy: set it to change the shape).</summary>
    public NVector2[] points
    {
        get => (NVector2[])pointsValue.Clone();
        set { pointsValue = (NVector2[])value.Clone(); Rebuild(); }
    }

    private protected override void BuildShapes(Matrix3x2 toBody, List<Shape> into)
    {
        if (pointsValue.Length < 3)
        {
            return;
        }
        var outline = InBody(pointsValue, Matrix3x2.CreateTranslation(offset) * toBody);
        outline.ForceCounterClockWise();
        if (outline.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && outline.IsConvex())
        {
            into.Add(new PolygonShape(outline, density));
            return;
        }
        foreach (var piece in Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit, true, 0.001f, false))
        {
            into.Add(new PolygonShape(piece, density));
        }
    }
}
