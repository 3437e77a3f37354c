using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Vorlandi.Platform;

/// <summary>
/// Ties the body on this object to <see cref="connectedBody"/> (or, for joints that allow it, to a fixed point of
/// the world). The joint exists while it is enabled and both bodies exist; it is made again when one is.
/// </summary>
public abstract class Joint2D : Component, IPhysicsMember
{
    private readonly List<Joint> parts = [];
    private Rigidbody2D? connected;
    private Rigidbody2D? own;
    private Body? bodyA;
    private Body? bodyB;
    private bool enableCollisionValue;
    private Vector2 anchorValue;
    private bool stale;
    private Vector2 connectedAnchorValue;

    private protected PhysicsWorld? World { get; private set; }

    /// <summary>The other body, or null.</summary>
    public Rigidbody2D? connectedBody
    {
        get => connected;
        set { connected = value; Invalidate(); }
    }

    /// <summary>Where the joint holds this body, in its local space.</summary>
    public Vector2 anchor
    {
        get => anchorValue;
        set { anchorValue = value; Invalidate(); }
    }

    /// <summary>Where the joint holds the connected body, in its local space (in world space without one).</summary>
    public Vector2 connectedAnchor
    {
        get => connectedAnchorValue;
        set { connectedAnchorValue = value; Invalidate(); }
    }

    /// <summary>At creation, puts <see cref="connectedAnchor"/> where <see cref="anchor"/> is, so the joint starts at rest.</summary>
    public bool autoConfigureConnectedAnchor { get; set; }

    /// <summary>Whether the two bodies still collide with each other.</summary>
    public bool enableCollision
    {
        get => enableCollisionValue;
        set { enableCollisionValue = value; Invalidate(); }
    }

    /// <summary>Whether the library's joint exists now.</summary>
    private protected bool Connected => parts.Count > 0;

    /// <summary>Whether a joint with no connected body holds on to the world at <see cref="connectedAnchor"/>.</summary>
    private protected virtual bool HoldsToWorld => false;

    /// <inheritdoc/>
    public override void OnEnable() => Physics2D.World.Request(this, true);

    /// <inheritdoc/>
    public override void OnDisable() => World?.Request(this, false);

    void IPhysicsMember.Connect()
    {
        World = Physics2D.World;
        World.AddJoint(this);
        // A joint put away with its bodies is checked before the next step, when they are all back.
        if (parts.Count == 0)
        {
            EnsureConnected();
        }
    }

    void IPhysicsMember.Disconnect()
    {
        // Put away with both its bodies (a pooled footbridge), the joint stays with them for their next use: the
        // library leaves joints of switched-off bodies alone.
        if (!GoesAwayWithItsBodies())
        {
            RemoveParts();
        }
        World?.RemoveJoint(this);
    }

    /// <inheritdoc/>
    public override void OnDestroy() => RemoveParts();

    private bool GoesAwayWithItsBodies()
        => !gameObject.activeInHierarchy && own != null && !own.gameObject.activeInHierarchy
            && (connected == null ? HoldsToWorld : !connected.gameObject.activeInHierarchy);

    /// <summary>Makes the joint when both bodies exist, again when one was made anew.</summary>
    internal void EnsureConnected()
    {
        own ??= GetComponent<Rigidbody2D>();
        var a = own?.LiveBody;
        var b = connected?.LiveBody ?? (connected == null && HoldsToWorld ? World!.Ground : null);
        if (!stale && parts.Count > 0 && a == bodyA && b == bodyB)
        {
            return;
        }
        RemoveParts();
        if (a == null || b == null)
        {
            return;
        }
        if (autoConfigureConnectedAnchor)
        {
            connectedAnchorValue = PhysicsConvert.ToNumerics(b.GetLocalPoint(a.GetWorldPoint(PhysicsConvert.ToAether(anchorValue))));
        }
        stale = false;
        bodyA = a;
        bodyB = b;
        Create(a, b);
        Apply();
    }

    /// <summary>Creates the library's joints between this body (<paramref name="self"/>) and the other, through <see cref="AddPart"/>.</summary>
    private protected abstract void Create(Body self, Body other);

    /// <summary>Copies the settings to the library's joints.</summary>
    private protected abstract void Apply();

    private protected void AddPart(Joint joint)
    {
        joint.CollideConnected = enableCollisionValue;
        World!.World.Add(joint);
        parts.Add(joint);
    }

    /// <summary>A setting that shapes the joint itself changed: it is made again before the next step.</summary>
    private protected void Invalidate() => stale = true;

    private void RemoveParts()
    {
        // The library drops a body's joints with the body: remove only those whose bodies are both still there.
        if (bodyA?.World != null && bodyB?.World != null)
        {
            foreach (var part in parts)
            {
                World!.World.Remove(part);
            }
        }
        parts.Clear();
        bodyA = bodyB = null;
    }
}
