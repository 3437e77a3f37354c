using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi.Grounds;

/// <summary>
/// Static grounds for the tests and the benches, made of edge pieces that each see their neighbours' nearest
/// points, so wheels roll over the joins as they do on the road.
/// </summary>
public static class GroundBuilder
{
    /// <summary>
    /// One edge piece named <paramref name="name"/> at <paramref name="position"/>, its points local to it, with the
    /// neighbours' points it should see beyond each end.
    /// </summary>
    public static EdgeCollider2D Piece(string name, Vector2[] points, Vector2? before, Vector2? after, Vector3 position = default, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        var edge = go.AddComponent<EdgeCollider2D>();
        edge.SetPoints(points, before, after);
        return edge;
    }

    /// <summary>
    /// Pieces in world points, end to end, each seeing the next-to-last point of the one before and the second point
    /// of the one after; the outer ends see <paramref name="first"/> and <paramref name="last"/> when given.
    /// </summary>
    public static List<EdgeCollider2D> Chain(IReadOnlyList<Vector2[]> pieces, Func<int, string> name, int layer = 0, Vector2? first = null, Vector2? last = null)
    {
        var edges = new List<EdgeCollider2D>(pieces.Count);
        for (var i = 0; i < pieces.Count; i++)
        {
            var before = i > 0 ? pieces[i - 1][^2] : first;
            var after = i < pieces.Count - 1 ? pieces[i + 1][1] : last;
            edges.Add(Piece(name(i), pieces[i], before, after, layer: layer));
        }
        return edges;
    }
}
