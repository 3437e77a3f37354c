namespace Vorlandi.Platform;

/// <summary>The root objects of one loaded scene (or of the objects kept across loads), in creation order.</summary>
internal sealed class SceneRoots(string name)
{
    public string Name { get; } = name;
    public List<GameObject> Roots { get; } = [];

    public void AddRoot(GameObject root) => Roots.Add(root);

    public void RemoveRoot(GameObject root) => Roots.Remove(root);
}
