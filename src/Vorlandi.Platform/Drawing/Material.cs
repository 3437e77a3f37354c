namespace Vorlandi.Platform;

/// <summary>How a mesh is filled: a tiled texture (or none), tinted.</summary>
public sealed class Material
{
    /// <summary>The texture, repeated; null for a plain colour.</summary>
    public Sprite? mainTexture;

    /// <summary>Tint and alpha.</summary>
    public Color color = Color.white;

    /// <summary>World units one repeat of the texture spans, when the mesh has no texture coordinates.</summary>
    public float tileSize = 4f;
}
