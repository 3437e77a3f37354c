namespace Vorlandi.Platform;

/// <summary>Draws the mesh of the <see cref="MeshFilter"/> on the same object with a material, in the sprites' sorting order.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? filter;

    /// <summary>The fill.</summary>
    public Material? material;

    /// <summary>The mesh drawn, or null.</summary>
    internal Mesh? Mesh => (filter ??= gameObject.GetComponent<MeshFilter>())?.mesh;
}
