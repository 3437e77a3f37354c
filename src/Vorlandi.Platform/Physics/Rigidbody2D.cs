using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Vorlandi.Platform;

/// <summary>
/// Puts its object under physics. Its colliders are those on its object and on children without a body of their own.
/// Each fixed step a dynamic body writes its pose (world x, y and z rotation) to its object; an object moved by game
/// code since is teleported to where it was put. The body exists while the component is active and enabled.
/// </summary>
public sealed partial class Rigidbody2D : Component, IPhysicsMember
{
    private static readonly List<Collider2D> found = [];
    private readonly List<Collider2D> colliders = [];
    private PhysicsWorld? world;
    private int syncedVersion;
    private bool parked;

    internal Body? Body { get; private set; }

    /// <summary>The body while it takes part in the simulation: null while it is put away with its object.</summary>
    internal Body? LiveBody => parked ? null : Body;

    /// <inheritdoc/>
    public override void OnEnable() => Physics2D.World.Request(this, true);

    /// <inheritdoc/>
    public override void OnDisable() => world?.Request(this, false);

    void IPhysicsMember.Connect()
    {
        var parkedWorld = world;
        world = Physics2D.World;
        if (parked && parkedWorld == world)
        {
            Unpark();
            return;
        }
        DropParkedBody();
        var t = transform;
        Body = world.World.CreateBody(PhysicsConvert.ToAether(t.position), Angle.ToRadians(t.rotation), ToAether(bodyTypeValue));
        Body.Tag = this;
        ApplySettings();
        RestoreVelocity();
        world.AddBody(this);
        ClaimColliders();
        MarkSynced();
    }

    void IPhysicsMember.Disconnect()
    {
        if (Body == null || world == null || parked)
        {
            return;
        }
        if (!gameObject.activeInHierarchy)
        {
            // Put away with its object (a pooled road piece): the body keeps its shapes and joints, switched off,
            // for the object's next use, as building them again each time would allocate while the game runs.
            parked = true;
            Body.Enabled = false;
            world.RemoveBody(this);
            return;
        }
        KeepVelocity();
        // Removing the body takes its fixtures with it: the colliders look for a new host before the next step.
        for (var i = 0; i < colliders.Count; i++)
        {
            colliders[i].LoseHost();
        }
        colliders.Clear();
        world.World.Remove(Body);
        world.RemoveBody(this);
        Body = null;
    }

    /// <inheritdoc/>
    public override void OnDestroy() => DropParkedBody();

    private void Unpark()
    {
        parked = false;
        var t = transform;
        var body = Body!;
        PhysicsConvert.Place(body, t.position, t.rotation);
        // A shape whose object game code switched off while the body was put away must not come back with it.
        for (var i = colliders.Count - 1; i >= 0; i--)
        {
            colliders[i].ReleaseIfSwitchedOff();
        }
        body.Enabled = true;
        body.Awake = true;
        world!.AddBody(this);
        MarkSynced();
    }

    private void DropParkedBody()
    {
        if (!parked)
        {
            return;
        }
        parked = false;
        for (var i = 0; i < colliders.Count; i++)
        {
            colliders[i].LoseHost();
        }
        colliders.Clear();
        if (Body?.World != null)
        {
            Body.World.Remove(Body);
        }
        Body = null;
    }

    internal void AttachCollider(Collider2D collider)
    {
        colliders.Add(collider);
        ApplyMass();
    }

    internal void DetachCollider(Collider2D collider)
    {
        colliders.Remove(collider);
        ApplyMass();
    }

    /// <summary>Teleports the body to its object when game code moved the object since the last sync.</summary>
    internal void SyncBeforeStep()
    {
        if (Body == null)
        {
            return;
        }
        var version = transform.ChainVersion;
        if (version != syncedVersion)
        {
            Teleport();
            syncedVersion = version;
        }
    }

    internal void MarkSynced() => syncedVersion = transform.ChainVersion;

    private void Teleport()
    {
        var t = transform;
        Body!.SetTransform(PhysicsConvert.ToAether(t.position), Angle.ToRadians(t.rotation));
        Body.Awake = true;
    }

    /// <summary>Copies the body's pose to the object: world x, y (z kept) and z rotation, wrapped to ±180 degrees.</summary>
    private void WritePose()
    {
        var t = transform;
        var p = Body!.Position;
        t.position = new Vector3(p.X, p.Y, t.position.Z);
        t.rotation = WrapDegrees(Angle.ToDegrees(Body.Rotation));
    }

    private static float WrapDegrees(float degrees) => degrees - (360f * MathF.Floor((degrees + 180f) / 360f));

    private void ClaimColliders()
    {
        found.Clear();
        gameObject.GetComponentsInChildren(found);
        for (var i = 0; i < found.Count; i++)
        {
            if (found[i].isActiveAndEnabled && found[i].FindHost() == this)
            {
                found[i].Rebuild();
            }
        }
        found.Clear();
        ApplyMass();
    }

    private static BodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => BodyType.Kinematic,
        RigidbodyType2D.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };
}
