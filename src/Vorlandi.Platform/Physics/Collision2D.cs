using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>
/// A touch between two colliders, as seen from one of them. The engine reuses one instance for every delivery:
/// read what you need inside the callback and do not keep the object.
/// </summary>
public sealed class Collision2D
{
    /// <summary>The other collider.</summary>
    public Collider2D collider { get; private set; } = null!;

    /// <summary>This side's collider.</summary>
    public Collider2D otherCollider { get; private set; } = null!;

    /// <summary>The other collider's object.</summary>
    public GameObject gameObject => collider.gameObject;

    /// <summary>The other collider's transform.</summary>
    public Transform transform => collider.transform;

    /// <summary>The other collider's body, or null for a collider without one.</summary>
    public Rigidbody2D? rigidbody => collider.attachedRigidbody;

    /// <summary>A world point where the two touched when the touch began (zero on exit).</summary>
    public Vector2 contactPoint { get; private set; }

    /// <summary>Velocity of the other collider relative to this one at that point, world units per second.</summary>
    public Vector2 relativeVelocity { get; private set; }

    internal void Set(Collider2D self, Collider2D other, Vector2 point, Vector2 velocity)
    {
        otherCollider = self;
        collider = other;
        contactPoint = point;
        relativeVelocity = velocity;
    }
}
