using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>Triangles in a mesh holder's local space: vertices, three indices a triangle, and texture coordinates.</summary>
public sealed class Mesh
{
    private Vector3[] vertexArray = [];
    private int[] triangleArray = [];
    private Vector2[] uvArray = [];
    private Vector2 boundsMin;
    private Vector2 boundsMax;
    private bool boundsDirty = true;

    /// <summary>The vertices (z is ignored when drawing).</summary>
    public Vector3[] vertices
    {
        get => vertexArray;
        set
        {
            vertexArray = value ?? [];
            boundsDirty = true;
        }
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
    public int vertexCount
    {
        get => vertexCountValue;
        set
        {
            vertexCountValue = value;
            boundsDirty = true;
        }
    }

    private int vertexCountValue = -1;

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
        boundsDirty = true;
    }

    /// <summary>Kept for the terrain code's sake: flat 2D meshes need no normals.</summary>
    public void RecalculateNormals() { }

    /// <summary>Works the bounds out again after the vertices were changed in place.</summary>
    public void RecalculateBounds() => boundsDirty = true;

    /// <summary>The smallest box around the vertices in use, local space.</summary>
    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            if (boundsDirty)
            {
                var n = VertexCountInUse;
                boundsMin = n > 0 ? new Vector2(float.MaxValue) : Vector2.Zero;
                boundsMax = n > 0 ? new Vector2(float.MinValue) : Vector2.Zero;
                for (var i = 0; i < n; i++)
                {
                    var v = new Vector2(vertexArray[i].X, vertexArray[i].Y);
                    boundsMin = Vector2.Min(boundsMin, v);
                    boundsMax = Vector2.Max(boundsMax, v);
                }
                boundsDirty = false;
            }
            return (boundsMin, boundsMax);
        }
    }
}
