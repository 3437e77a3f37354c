using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>
/// A scene object: a name, a tag, a layer, an active flag, a transform with ordered children, and components.
/// Objects created while a scene or template is being built wake up together when the build ends.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> components = [];
    private bool activeSelfValue = true;
    private bool activeInHierarchyValue;

    /// <summary>Creates an active root object in the scene being built, or in the running scene.</summary>
    public GameObject(string name = "GameObject")
    {
        this.name = name;
        transform = new Transform(this);
        Owner = Engine.Objects.CurrentScene;
        Owner.AddRoot(this);
        activeInHierarchyValue = true;
        Engine.Objects.OnCreated(this);
    }

    /// <summary>The object's name; children are found by it.</summary>
    public string name { get; set; }

    /// <summary>A tag ("Untagged" by default), compared with <see cref="CompareTag"/>.</summary>
    public string tag { get; set; } = "Untagged";

    /// <summary>The object layer, 0..31 (see <see cref="Layers"/>).</summary>
    public int layer { get; set; }

    /// <summary>Position, rotation, scale and the children.</summary>
    public Transform transform { get; }

    /// <summary>The object's own active flag.</summary>
    public bool activeSelf => activeSelfValue;

    /// <summary>Active, and every parent active.</summary>
    public bool activeInHierarchy => activeInHierarchyValue;

    /// <summary>
    /// Set on a root: its objects keep getting <c>Update</c> and <c>LateUpdate</c> while the game is frozen
    /// (<see cref="Engine.SetFrozen"/>), as the panel that froze it must.
    /// </summary>
    public bool runsWhenFrozen { get; set; }

    /// <summary>Whether this object's root is marked <see cref="runsWhenFrozen"/>.</summary>
    internal bool RunsWhenFrozen
    {
        get
        {
            var root = transform;
            while (root.parent != null)
            {
                root = root.parent;
            }
            return root.gameObject.runsWhenFrozen;
        }
    }

    /// <summary>False once destroyed (the deferred destroy has taken effect, or its scene was unloaded).</summary>
    public bool IsAlive => !destroyed;

    internal bool destroyed;
    internal bool destroyQueued;
    internal bool constructing;
    internal SceneRoots? Owner { get; set; }
    internal List<Component> Components => components;

    /// <summary>Compares the tag.</summary>
    public bool CompareTag(string other) => tag == other;

    /// <summary>Adds a component of type <typeparamref name="T"/>; it wakes at once when the object is active and not being built.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T { gameObject = this };
        components.Add(component);
        Engine.Objects.OnComponentAdded(component);
        return component;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.destroyed)
            {
                return t;
            }
        }
        return null;
    }

    /// <summary>Appends every component of type <typeparamref name="T"/> on this object, in the order they were added.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.destroyed)
            {
                results.Add(t);
            }
        }
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchyValue)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }
        for (var i = 0; i < transform.childCount; i++)
        {
            var found = transform.GetChild(i).gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Appends every component of type <typeparamref name="T"/> on this object and its descendants, depth first.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchyValue)
        {
            return;
        }
        foreach (var c in components)
        {
            if (c is T t && !c.destroyed)
            {
                results.Add(t);
            }
        }
        for (var i = 0; i < transform.childCount; i++)
        {
            transform.GetChild(i).gameObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>Activates or deactivates the object; components get <c>OnEnable</c>/<c>OnDisable</c> (and the first <c>Awake</c>) at once.</summary>
    public void SetActive(bool value)
    {
        if (activeSelfValue == value)
        {
            return;
        }
        activeSelfValue = value;
        RefreshHierarchy();
    }

    /// <summary>Creates a child object of this one at local position zero.</summary>
    public GameObject CreateChild(string childName)
    {
        var child = new GameObject(childName);
        child.transform.SetParent(transform);
        return child;
    }

    /// <summary>Destroys <paramref name="target"/> and its children at the end of the frame.</summary>
    public static void Destroy(GameObject? target)
    {
        if (target != null)
        {
            Engine.Objects.QueueDestroy(target);
        }
    }

    /// <summary>Keeps the root of <paramref name="target"/> alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject target) => Engine.Objects.KeepAcrossLoads(target);

    /// <summary>Builds a fresh copy of <paramref name="template"/> at a world position and z rotation.</summary>
    public static GameObject Instantiate(Template template, Vector3 position, float? rotation = null, Transform? parent = null)
        => template.Instantiate(position, rotation, parent);

    /// <summary>The first live, active root or descendant named <paramref name="objectName"/> in any loaded scene, or null.</summary>
    public static GameObject? Find(string objectName) => Engine.Objects.Find(objectName);

    internal void RefreshEnabledState(Component component) => Engine.Objects.UpdateComponentActivation(component);

    internal void OnParentChanged() => RefreshHierarchy();

    internal void RefreshHierarchy()
    {
        var parentActive = transform.parent?.gameObject.activeInHierarchyValue ?? true;
        var now = activeSelfValue && parentActive;
        if (now == activeInHierarchyValue)
        {
            return;
        }
        activeInHierarchyValue = now;
        if (!constructing)
        {
            foreach (var c in components)
            {
                Engine.Objects.UpdateComponentActivation(c);
            }
        }
        for (var i = 0; i < transform.childCount; i++)
        {
            transform.GetChild(i).gameObject.RefreshHierarchy();
        }
    }
}
