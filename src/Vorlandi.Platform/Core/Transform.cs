using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>
/// Position, z rotation (degrees, counter-clockwise) and scale of a <see cref="GameObject"/>, local to its parent,
/// with the world values derived from the parent chain. Children are kept in order.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPositionValue;
    private float localRotationValue;
    private Vector3 localScaleValue = Vector3.One;
    private Matrix3x2 worldMatrix = Matrix3x2.Identity;
    private bool worldDirty = true;
    private int version;

    internal Transform(GameObject owner) => gameObject = owner;

    /// <summary>The object this transform belongs to.</summary>
    public GameObject gameObject { get; }

    /// <summary>The parent transform, or null for a root object.</summary>
    public Transform? parent { get; private set; }

    /// <summary>Number of children.</summary>
    public int childCount => children.Count;

    /// <summary>The child at <paramref name="index"/>, in order of attachment.</summary>
    public Transform GetChild(int index) => children[index];

    /// <summary>The first direct child named <paramref name="name"/>, or null.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.gameObject.name == name)
            {
                return child;
            }
        }
        return null;
    }

    /// <summary>Position relative to the parent.</summary>
    public Vector3 localPosition
    {
        get => localPositionValue;
        set { localPositionValue = value; Touch(); }
    }

    /// <summary>Z rotation relative to the parent, in degrees.</summary>
    public float localRotation
    {
        get => localRotationValue;
        set { localRotationValue = value; Touch(); }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 localScale
    {
        get => localScaleValue;
        set { localScaleValue = value; Touch(); }
    }

    /// <summary>World position; z is carried through the hierarchy unscaled.</summary>
    public Vector3 position
    {
        get
        {
            var m = WorldMatrix;
            return new Vector3(m.M31, m.M32, WorldZ());
        }
        set
        {
            var p = new Vector2(value.X, value.Y);
            if (parent != null)
            {
                Matrix3x2.Invert(parent.WorldMatrix, out var inverse);
                p = Vector2.Transform(p, inverse);
            }
            localPosition = new Vector3(p, value.Z - (parent?.WorldZ() ?? 0f));
        }
    }

    /// <summary>World z rotation in degrees.</summary>
    public float rotation
    {
        get => localRotationValue + (parent?.rotation ?? 0f);
        set => localRotation = value - (parent?.rotation ?? 0f);
    }

    /// <summary>World scale (the product of the local scales up the chain).</summary>
    public Vector3 lossyScale => parent == null ? localScaleValue : localScaleValue * parent.lossyScale;

    /// <summary>Local-to-world matrix of the x/y plane.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                var local = Matrix3x2.CreateScale(localScaleValue.X, localScaleValue.Y)
                    // Not Angle: its rounding differs in the last bit, and every placed piece would move by it.
                    * Matrix3x2.CreateRotation(localRotationValue * MathF.PI / 180f)
                    * Matrix3x2.CreateTranslation(localPositionValue.X, localPositionValue.Y);
                worldMatrix = parent == null ? local : local * parent.WorldMatrix;
                worldDirty = false;
            }
            return worldMatrix;
        }
    }

    /// <summary>A point in this transform's local space, in world space.</summary>
    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>
    /// Attaches this transform under <paramref name="newParent"/> (null: a root of its scene).
    /// With <paramref name="keepWorld"/> the world position, rotation and scale are kept.
    /// </summary>
    public void SetParent(Transform? newParent, bool keepWorld = false)
    {
        if (newParent == parent)
        {
            return;
        }
        for (var t = newParent; t != null; t = t.parent)
        {
            if (t == this)
            {
                throw new InvalidOperationException($"'{gameObject.name}' cannot become a child of its own descendant.");
            }
        }
        var worldPos = position;
        var worldRot = rotation;
        var worldScale = lossyScale;
        var rootOwner = RootOwner();
        if (parent == null)
        {
            gameObject.Owner?.RemoveRoot(gameObject);
        }
        else
        {
            parent.children.Remove(this);
        }
        parent = newParent;
        if (newParent == null)
        {
            gameObject.Owner = rootOwner;
            rootOwner?.AddRoot(gameObject);
        }
        else
        {
            newParent.children.Add(this);
        }
        if (keepWorld)
        {
            var ps = parent?.lossyScale ?? Vector3.One;
            localScaleValue = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
            rotation = worldRot;
            position = worldPos;
        }
        Touch();
        gameObject.OnParentChanged();
    }

    internal void DetachChild(Transform child) => children.Remove(child);

    /// <summary>
    /// Changes of this transform and its parents: a physics body compares it with the value it last synced at
    /// to know that game code moved its object. Each counter only grows, so the sum changes whenever one does.
    /// </summary>
    internal int ChainVersion
    {
        get
        {
            var sum = 0;
            for (var t = this; t != null; t = t.parent)
            {
                sum = unchecked(sum + t.version);
            }
            return sum;
        }
    }

    /// <summary>Depth in the hierarchy, 0 for a root.</summary>
    internal int Depth
    {
        get
        {
            var depth = 0;
            for (var t = parent; t != null; t = t.parent)
            {
                depth++;
            }
            return depth;
        }
    }

    /// <summary>The scene that holds this transform's root.</summary>
    internal SceneRoots? RootOwner()
    {
        var t = this;
        while (t.parent != null)
        {
            t = t.parent;
        }
        return t.gameObject.Owner;
    }

    private static float Div(float a, float b) => b == 0f ? a : a / b;

    private float WorldZ() => localPositionValue.Z + (parent?.WorldZ() ?? 0f);

    private void Touch()
    {
        version = unchecked(version + 1);
        MarkDirty();
    }

    private void MarkDirty()
    {
        if (worldDirty)
        {
            // Children of a dirty transform are dirty already: their world matrices were never read since.
            return;
        }
        worldDirty = true;
        foreach (var child in children)
        {
            child.MarkDirty();
        }
    }
}
