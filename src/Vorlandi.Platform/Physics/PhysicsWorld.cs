using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vorlandi.Platform;

/// <summary>
/// The physics world of one engine boot, stepped once per fixed step. Before the step it carries game-code
/// changes into the world (moved objects, layer changes, new joints); after it, it writes the bodies' poses back
/// to their objects. Nothing enters or leaves the library's world while it steps: such requests wait.
/// </summary>
internal sealed class PhysicsWorld : IFixedStepSystem
{
    // The library turns a body at most 90 degrees per step: at 60 steps a second that is 5,400 degrees a second,
    // above a wheel's top speed (1500 / r with r ≥ 0.3). Longer fixed steps are split to keep that margin.
    private const float LongestSubStep = 1f / 60f + 1e-5f;

    private readonly List<Rigidbody2D> bodies = [];
    private readonly List<Collider2D> colliders = [];
    private readonly List<Joint2D> joints = [];
    private readonly List<Collider2D> orphans = [];
    private readonly List<(IPhysicsMember Member, bool Connect)> waiting = [];
    private readonly ContactRecorder contacts;
    private Body? ground;
    private int layersVersion = -1;

    public PhysicsWorld(System.Numerics.Vector2 gravity)
    {
        World = new World(PhysicsConvert.ToAether(gravity));
        // The library can solve big islands on several threads, which allocates and breaks bit-exact replays:
        // single-threaded is its default, pinned here so a library update cannot change it unnoticed.
        World.ContactManager.VelocityConstraintsMultithreadThreshold = int.MaxValue;
        World.ContactManager.PositionConstraintsMultithreadThreshold = int.MaxValue;
        World.ContactManager.CollideMultithreadThreshold = int.MaxValue;
        contacts = new ContactRecorder(World.ContactManager);
    }

    public World World { get; }

    /// <summary>A static body at the origin: what a joint with no connected body holds on to.</summary>
    public Body Ground => ground ??= World.CreateBody(AVector2.Zero, 0f, BodyType.Static);

    /// <summary>Length of the last fixed step, seconds (kinematic moves spread over it).</summary>
    public float StepSeconds { get; private set; } = 1f / 60f;

    public IReadOnlyList<Collider2D> Colliders => colliders;

    /// <summary>Whether the library's world is in its step, when nothing may enter or leave it.</summary>
    public bool IsStepping => World.IsLocked;

    /// <summary>Whether any body, shape, joint or request is still in this world (the ground body aside).</summary>
    public bool HoldsAnything => bodies.Count > 0 || colliders.Count > 0 || joints.Count > 0 || waiting.Count > 0
        || World.BodyList.Count > (ground == null ? 0 : 1);

    /// <summary>Bodies in the library's world, switched on or off.</summary>
    public int BodyCount => World.BodyList.Count;

    /// <summary>Bodies in the library's world that take part in the steps.</summary>
    public int EnabledBodyCount
    {
        get
        {
            var count = 0;
            foreach (var body in World.BodyList)
            {
                count += body.Enabled ? 1 : 0;
            }
            return count;
        }
    }

    /// <summary>Shapes in the library's broad phase: those of the bodies switched on.</summary>
    public int ProxyCount => World.ContactManager.BroadPhase.ProxyCount;

    /// <summary>Joints in the library's world.</summary>
    public int JointCount => World.JointList.Count;

    /// <summary>Pairs of shapes whose boxes overlap, which the library checks at each step.</summary>
    public int ContactCount => World.ContactCount;

    /// <summary>Connects or disconnects a member now, or after the step when the world is stepping.</summary>
    public void Request(IPhysicsMember member, bool connect)
    {
        if (World.IsLocked)
        {
            waiting.Add((member, connect));
        }
        else if (connect)
        {
            member.Connect();
        }
        else
        {
            member.Disconnect();
        }
    }

    public void AddBody(Rigidbody2D body)
    {
        // Parents before children, so a child body's pose is written after its parent moved it.
        var depth = body.transform.Depth;
        var at = bodies.Count;
        while (at > 0 && bodies[at - 1].transform.Depth > depth)
        {
            at--;
        }
        bodies.Insert(at, body);
    }

    public void RemoveBody(Rigidbody2D body) => bodies.Remove(body);

    public void AddCollider(Collider2D collider) => colliders.Add(collider);

    public void RemoveCollider(Collider2D collider)
    {
        colliders.Remove(collider);
        orphans.Remove(collider);
    }

    /// <summary>A collider whose body went away: it finds a new host before the next step.</summary>
    public void Orphan(Collider2D collider) => orphans.Add(collider);

    public void AddJoint(Joint2D joint) => joints.Add(joint);

    public void RemoveJoint(Joint2D joint) => joints.Remove(joint);

    public void Step(float seconds)
    {
        StepSeconds = seconds;
        Prepare();
        for (var i = 0; i < bodies.Count; i++)
        {
            bodies[i].BeginStep(seconds);
        }
        var subSteps = Math.Max(1, (int)MathF.Ceiling(seconds / LongestSubStep));
        var dt = seconds / subSteps;
        for (var i = 0; i < subSteps; i++)
        {
            for (var b = 0; b < bodies.Count; b++)
            {
                bodies[b].ApplyScaledGravity(World.Gravity);
            }
            World.Step(dt);
        }
        WriteBack();
    }

    public void AfterStep()
    {
        ApplyWaiting();
        contacts.Deliver();
    }

    /// <summary>Brings the world up to date with game code: waiting requests, new hosts, layers, joints, moved objects.</summary>
    public void Prepare()
    {
        ApplyWaiting();
        AdoptOrphans();
        RefilterIfLayersChanged();
        for (var i = 0; i < colliders.Count; i++)
        {
            colliders[i].SyncBeforeStep();
        }
        for (var i = 0; i < bodies.Count; i++)
        {
            bodies[i].SyncBeforeStep();
        }
        for (var i = 0; i < joints.Count; i++)
        {
            joints[i].EnsureConnected();
        }
    }

    private void WriteBack()
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            bodies[i].EndStep();
        }
        // Only once every pose is written: a parent's write moves its children's transforms too.
        for (var i = 0; i < bodies.Count; i++)
        {
            bodies[i].MarkSynced();
        }
    }

    private void ApplyWaiting()
    {
        for (var i = 0; i < waiting.Count; i++)
        {
            Request(waiting[i].Member, waiting[i].Connect);
        }
        waiting.Clear();
    }

    private void AdoptOrphans()
    {
        for (var i = 0; i < orphans.Count; i++)
        {
            orphans[i].Rebuild();
        }
        orphans.Clear();
    }

    private void RefilterIfLayersChanged()
    {
        if (layersVersion == PhysicsLayers.Version)
        {
            return;
        }
        layersVersion = PhysicsLayers.Version;
        for (var i = 0; i < colliders.Count; i++)
        {
            colliders[i].ApplyFilter();
        }
    }
}
