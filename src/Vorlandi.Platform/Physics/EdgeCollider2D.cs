using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using NVector2 = System.Numerics.Vector2;

namespace Vorlandi.Platform;

/// <summary>
/// An open chain of segments (a road surface). Inside the chain each segment knows its neighbours, so a wheel rolls
/// over the joints without catching on a corner; give the neighbouring pieces' points as
/// <see cref="adjacentStartPoint"/> and <see cref="adjacentEndPoint"/> for the same across pieces.
/// </summary>
public sealed class EdgeCollider2D : Collider2D
{
    private NVector2[] pointsValue = [new(-0.5f, 0f), new(0.5f, 0f)];
    private NVector2 startNeighbour;
    private NVector2 endNeighbour;
    private bool useStartNeighbour;
    private bool useEndNeighbour;

    /// <summary>The chain's points in the object's local units, at least two (a copy: set it to change the chain).</summary>
    public NVector2[] points
    {
        get => (NVector2[])pointsValue.Clone();
        set { pointsValue = (NVector2[])value.Clone(); Rebuild(); }
    }

    /// <summary>Number of points in the chain.</summary>
    public int pointCount => pointsValue.Length;

    /// <summary>Whether <see cref="adjacentStartPoint"/> is used.</summary>
    public bool useAdjacentStartPoint
    {
        get => useStartNeighbour;
        set { useStartNeighbour = value; Rebuild(); }
    }

    /// <summary>The point before the first one (the previous piece's second to last point), in this object's local units.</summary>
    public NVector2 adjacentStartPoint
    {
        get => startNeighbour;
        set { startNeighbour = value; Rebuild(); }
    }

    /// <summary>Whether <see cref="adjacentEndPoint"/> is used.</summary>
    public bool useAdjacentEndPoint
    {
        get => useEndNeighbour;
        set { useEndNeighbour = value; Rebuild(); }
    }

    /// <summary>The point after the last one (the next piece's second point), in this object's local units.</summary>
    public NVector2 adjacentEndPoint
    {
        get => endNeighbour;
        set { endNeighbour = value; Rebuild(); }
    }

    /// <summary>Sets the points and both neighbours at once, building the chain only once.</summary>
    public void SetPoints(NVector2[] chain, NVector2? before = null, NVector2? after = null)
    {
        pointsValue = (NVector2[])chain.Clone();
        useStartNeighbour = before.HasValue;
        startNeighbour = before ?? NVector2.Zero;
        useEndNeighbour = after.HasValue;
        endNeighbour = after ?? NVector2.Zero;
        Rebuild();
    }

    /// <summary>Point <paramref name="index"/> in world space (a neighbouring piece maps it into its own local space).</summary>
    public NVector2 WorldPoint(int index) => transform.TransformPoint(pointsValue[index] + offset);

    private protected override void BuildShapes(Matrix3x2 toBody, List<Shape> into)
    {
        if (pointsValue.Length < 2)
        {
            return;
        }
        var local = Matrix3x2.CreateTranslation(offset) * toBody;
        var chain = new Vertices(pointsValue.Length);
        foreach (var p in pointsValue)
        {
            chain.Add(PhysicsConvert.ToAether(NVector2.Transform(p, local)));
        }
        var shape = new ChainShape(chain, false);
        if (useStartNeighbour)
        {
            shape.PrevVertex = PhysicsConvert.ToAether(NVector2.Transform(startNeighbour, local));
        }
        if (useEndNeighbour)
        {
            shape.NextVertex = PhysicsConvert.ToAether(NVector2.Transform(endNeighbour, local));
        }
        into.Add(shape);
    }
}
