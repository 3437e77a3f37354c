using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>
/// An object tree registered at a resource path. Each copy is built afresh by the template's builder, so it has
/// its components' fields as authored; the copy's components wake together once the whole tree is built.
/// </summary>
public sealed class Template(string path, Func<GameObject> builder)
{
    /// <summary>The resource path.</summary>
    public string path { get; } = path;

    /// <summary>
    /// Builds a copy at a world position, under <paramref name="parent"/> when given, turned to the z rotation
    /// (degrees) given, or left in the rotation the builder gave it.
    /// </summary>
    public GameObject Instantiate(Vector3 position, float? rotation = null, Transform? parent = null)
    {
        Engine.Objects.BeginConstruction();
        GameObject root;
        try
        {
            root = builder();
            if (parent != null)
            {
                root.transform.SetParent(parent);
            }
            root.transform.position = position;
            if (rotation is { } degrees)
            {
                root.transform.rotation = degrees;
            }
        }
        finally
        {
            Engine.Objects.EndConstruction();
        }
        return root;
    }

    /// <summary>Builds a copy at the origin.</summary>
    public GameObject Instantiate() => Instantiate(Vector3.Zero);
}
