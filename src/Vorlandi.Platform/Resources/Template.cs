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
        => Build(position, rotation, parent, active: true);

    /// <summary>
    /// Builds an inactive copy at the origin: none of its components wakes until it is first activated, so a
    /// stock of copies made up front costs only their building, not a wake and a sleep each.
    /// </summary>
    public GameObject InstantiateInactive() => Build(Vector3.Zero, null, null, active: false);

    private GameObject Build(Vector3 position, float? rotation, Transform? parent, bool active)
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
            if (!active)
            {
                root.SetActive(false);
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
