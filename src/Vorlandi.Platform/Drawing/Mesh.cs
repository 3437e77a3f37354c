using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>Triangles in a mesh holder's local space: vertices, three indices a triangle, and texture coordinates.</summary>
public sealed class Mesh
{
    private Vector3[] vertexArray = [];
    private int[] triangleArray = [];
    private Vector2[] uvArray = [];

    /// <summary>The vertices (z is ignored when drawing).</summary>
    public Vector3[] vertices
    {
        get => vertexArray;
        set => vertexArray = value ?? [];
    }

    /// <summary>Three vertex indices per triangle, either winding.</summary>
    public int[] triangles
    {
        get => triangleArray;
        set => triangleArray = value ?? [];
    }

    /// <summary>Texture coordinates per vertex; when absent, the material maps world units to its texture's tiles.</summary>
    public Vector2[] uv
    {
        get => uvArray;
        set => uvArray = value ?? [];
    }

    /// <summary>Number of vertices in use (the arrays may be longer, so a mesh rebuilt every frame can reuse them).</summary>
    public int vertexCount { get; set; } = -1;

    /// <summary>Number of indices in use, three per triangle.</summary>
    public int indexCount { get; set; } = -1;

    /// <summary>Vertices drawn.</summary>
    public int VertexCountInUse => vertexCount < 0 ? vertexArray.Length : Math.Min(vertexCount, vertexArray.Length);

    /// <summary>Indices drawn.</summary>
    public int IndexCountInUse => indexCount < 0 ? triangleArray.Length : Math.Min(indexCount, triangleArray.Length);

    /// <summary>Empties the mesh.</summary>
    public void Clear()
    {
        vertexArray = [];
        triangleArray = [];
        uvArray = [];
        vertexCount = -1;
        indexCount = -1;
    }

    /// <summary>Kept for the terrain code's sake: flat 2D meshes need no normals.</summary>
    public void RecalculateNormals() { }

    /// <summary>Kept for the terrain code's sake: bounds are worked out when drawn.</summary>
    public void RecalculateBounds() { }
}
