using System.Numerics;
using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Collision.Shapes;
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

    /// <summary>
    /// Sets the points and both neighbours at once, building the chain only once. With as many points as before, the
    /// built chain is rewritten where it is, without allocating.
    /// </summary>
    public void SetPoints(ReadOnlySpan<NVector2> chain, NVector2? before = null, NVector2? after = null)
    {
        if (pointsValue.Length != chain.Length)
        {
            pointsValue = new NVector2[chain.Length];
        }
        chain.CopyTo(pointsValue);
        useStartNeighbour = before.HasValue;
        startNeighbour = before ?? NVector2.Zero;
        useEndNeighbour = after.HasValue;
        endNeighbour = after ?? NVector2.Zero;
        Reshape();
    }

    /// <summary>Point <paramref name="index"/> in world space (a neighbouring piece maps it into its own local space).</summary>
    public NVector2 WorldPoint(int index) => transform.TransformPoint(pointsValue[index] + offset);

    private protected override bool ReshapeInPlace(Matrix3x2 toBody, Shape built)
    {
        // The library counts a chain's pieces when it is built: only a chain of the same count is rewritten.
        if (built is not ChainShape shape || shape.Vertices.Count != pointsValue.Length)
        {
            return false;
        }
        var local = Matrix3x2.CreateTranslation(offset) * toBody;
        for (var i = 0; i < pointsValue.Length; i++)
        {
            shape.Vertices[i] = PhysicsConvert.ToAether(NVector2.Transform(pointsValue[i], local));
        }
        SetNeighbours(shape, local);
        return true;
    }

    private void SetNeighbours(ChainShape shape, Matrix3x2 local)
    {
        if (useStartNeighbour)
        {
            shape.PrevVertex = PhysicsConvert.ToAether(NVector2.Transform(startNeighbour, local));
        }
        if (useEndNeighbour)
        {
            shape.NextVertex = PhysicsConvert.ToAether(NVector2.Transform(endNeighbour, local));
        }
        // The library can set a neighbour but has no way to take one away; a reused chain must lose an old one.
        HasPrevVertex(shape) = useStartNeighbour;
        HasNextVertex(shape) = useEndNeighbour;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_hasPrevVertex")]
    private static extern ref bool HasPrevVertex(ChainShape shape);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_hasNextVertex")]
    private static extern ref bool HasNextVertex(ChainShape shape);

    private protected override void BuildShapes(Matrix3x2 toBody, List<Shape> into)
    {
        if (pointsValue.Length < 2)
        {
            return;
        }
        var local = Matrix3x2.CreateTranslation(offset) * toBody;
        var shape = new ChainShape(InBody(pointsValue, local), false);
        SetNeighbours(shape, local);
        into.Add(shape);
    }
}
