using System.Numerics;
using System.Runtime.InteropServices;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Fills a mesh with the triangles of an earth band's outline. The bands are rebuilt several times a frame on a
/// bridge, and twice every fixed step in the race, so the vertex and triangle arrays handed to the mesh are
/// refilled in place and grow only with the outline.
/// </summary>
public sealed class TerreMaillage
{
    private readonly Triangulator triangulator = new();
    private Vector3[] sommets = new Vector3[128];
    private int[] triangles = new int[384];

    /// <summary>Triangulates <paramref name="contour"/> and makes it the whole of <paramref name="mesh"/>, at depth 0 in outline order.</summary>
    public void Remplit(List<Vector2> contour, Mesh mesh)
    {
        ArgumentNullException.ThrowIfNull(contour);
        ArgumentNullException.ThrowIfNull(mesh);
        triangulator.SetPoints(CollectionsMarshal.AsSpan(contour));
        var indices = triangulator.Triangulate();
        var n = contour.Count;
        if (sommets.Length < n)
        {
            sommets = new Vector3[n * 2];
        }
        if (triangles.Length < indices.Length)
        {
            triangles = new int[indices.Length * 2];
        }
        for (var i = 0; i < n; i++)
        {
            sommets[i] = new Vector3(contour[i], 0f);
        }
        indices.CopyTo(triangles);
        mesh.Clear();
        mesh.vertices = sommets;
        mesh.vertexCount = n;
        mesh.triangles = triangles;
        mesh.indexCount = indices.Length;
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
    }
}
