using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Vorlandi.Platform;

/// <summary>
/// A shape that collides. It belongs to the nearest body on its object or a parent; with none it is static and
/// follows its object when game code moves it. Its layer is its object's layer. The shape is built from the
/// object's scale at creation (and again when a property changes).
/// </summary>
public abstract partial class Collider2D : Component, IPhysicsMember
{
    private static readonly List<Shape> shapes = [];
    private static int nextId;
    private readonly List<Fixture> fixtures = [];
    private PhysicsWorld? world;
    private Body? ownBody;
    private Rigidbody2D? host;
    private ColliderState state;
    private int syncedVersion;
    private bool switchOnAtSync;
    private int filteredLayer = -1;

    internal int Id { get; } = Interlocked.Increment(ref nextId);

    /// <summary>Smallest size of the built shapes, world units (0 for edges).</summary>
    internal float Thickness { get; private set; }

    /// <summary>The body this collider moves with, or null for a static collider.</summary>
    public Rigidbody2D? attachedRigidbody => host;

    /// <inheritdoc/>
    public override void OnEnable() => Physics2D.World.Request(this, true);

    /// <inheritdoc/>
    public override void OnDisable() => world?.Request(this, false);

    /// <summary>Whether <paramref name="worldPoint"/> lies inside the shape.</summary>
    public bool OverlapPoint(Vector2 worldPoint)
    {
        var p = PhysicsConvert.ToAether(worldPoint);
        for (var i = 0; i < fixtures.Count; i++)
        {
            if (fixtures[i].TestPoint(ref p))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Adds the shapes to <paramref name="into"/>, with points mapped by <paramref name="toBody"/> from the object's local space into the body's.</summary>
    private protected abstract void BuildShapes(Matrix3x2 toBody, List<Shape> into);

    /// <summary>
    /// The one place the collider's state changes: every move it can make is listed here, so a put-away shape can
    /// never be half parked.
    /// </summary>
    private void Enter(ColliderState next)
    {
        var allowed = (state, next) switch
        {
            (ColliderState.Off, ColliderState.Connected) => true,
            (ColliderState.Connected, ColliderState.Off or ColliderState.Parked or ColliderState.ParkedOnHost) => true,
            (ColliderState.Parked, ColliderState.ParkedStale) => true,
            (ColliderState.ParkedOnHost, ColliderState.ParkedOnHostStale) => true,
            (ColliderState.Parked or ColliderState.ParkedStale or ColliderState.ParkedOnHost or ColliderState.ParkedOnHostStale,
                ColliderState.Connected or ColliderState.Off) => true,
            _ => false,
        };
        if (!allowed)
        {
            throw new InvalidOperationException($"A collider cannot go from {state} to {next}.");
        }
        state = next;
    }

    private bool IsParked => state is ColliderState.Parked or ColliderState.ParkedStale;

    private bool IsParkedOnHost => state is ColliderState.ParkedOnHost or ColliderState.ParkedOnHostStale;

    void IPhysicsMember.Connect()
    {
        var parkedWorld = world;
        var was = state;
        world = Physics2D.World;
        Enter(ColliderState.Connected);
        world.AddCollider(this);
        var sameWorld = parkedWorld == world;
        if (was is ColliderState.ParkedOnHost or ColliderState.ParkedOnHostStale)
        {
            if (was == ColliderState.ParkedOnHost && sameWorld && host?.Body != null && FindHost() == host)
            {
                ApplyFilter();
                return;
            }
            Detach();
        }
        else if (was is ColliderState.Parked or ColliderState.ParkedStale)
        {
            if (was == ColliderState.Parked && sameWorld && FindHost() == null)
            {
                Unpark();
                return;
            }
            RemoveParkedBody(parkedWorld);
        }
        Attach();
    }

    void IPhysicsMember.Disconnect()
    {
        if (state != ColliderState.Connected)
        {
            return;
        }
        if (ownBody != null && host == null)
        {
            // A static collider put away (a pooled road piece) keeps its body, switched off, for its next use:
            // building bodies and shapes again each time would allocate on every piece the road lays.
            ownBody.Enabled = false;
            Enter(ColliderState.Parked);
        }
        else if (host != null && !gameObject.activeInHierarchy && !host.gameObject.activeInHierarchy)
        {
            // Put away together with its body, which keeps the shapes for their next use.
            Enter(ColliderState.ParkedOnHost);
        }
        else
        {
            Detach();
            Enter(ColliderState.Off);
        }
        world!.RemoveCollider(this);
    }

    /// <inheritdoc/>
    public override void OnDestroy()
    {
        if (IsParked)
        {
            Enter(ColliderState.Off);
            RemoveParkedBody(world);
        }
        else if (IsParkedOnHost)
        {
            Enter(ColliderState.Off);
            Detach();
        }
    }

    /// <summary>Builds the fixtures again, on whatever body is now the host.</summary>
    internal void Rebuild()
    {
        if (state == ColliderState.Connected)
        {
            Detach();
            Attach();
        }
        else if (state == ColliderState.Parked)
        {
            // A parked shape is built again when it comes back.
            Enter(ColliderState.ParkedStale);
        }
        else if (state == ColliderState.ParkedOnHost)
        {
            Enter(ColliderState.ParkedOnHostStale);
        }
    }

    /// <summary>
    /// Gives the collider its new shape. When the shape's make-up is unchanged (the same number of points, say), the
    /// built shape is rewritten where it is instead of built anew, so moving a pooled road piece's points allocates
    /// nothing.
    /// </summary>
    private protected void Reshape()
    {
        var body = host?.Body ?? ownBody;
        if (body == null || fixtures.Count != 1 || state == ColliderState.Off)
        {
            Rebuild();
            return;
        }
        var hostTransform = host?.transform ?? transform;
        var pose = Matrix3x2.CreateRotation(Angle.ToRadians(hostTransform.rotation))
            * Matrix3x2.CreateTranslation(hostTransform.position.X, hostTransform.position.Y);
        Matrix3x2.Invert(pose, out var worldToBody);
        if (!ReshapeInPlace(transform.WorldMatrix * worldToBody, fixtures[0].Shape))
        {
            Rebuild();
            return;
        }
        if (state != ColliderState.Connected || !body.Enabled)
        {
            // A body put away makes its broad-phase entries from the new shape when it comes back.
            return;
        }
        // Setting the pose again moves the shape's pieces in the broad phase to where they now are.
        if (host == null)
        {
            PhysicsConvert.Place(body, transform.position, transform.rotation);
            syncedVersion = transform.ChainVersion;
        }
        else
        {
            var p = body.Position;
            body.SetTransformIgnoreContacts(ref p, body.Rotation);
        }
    }

    /// <summary>The library's point list for <paramref name="points"/>, mapped by <paramref name="local"/> into the body's space.</summary>
    private protected static nkast.Aether.Physics2D.Common.Vertices InBody(Vector2[] points, Matrix3x2 local)
    {
        var list = new nkast.Aether.Physics2D.Common.Vertices(points.Length);
        foreach (var p in points)
        {
            list.Add(PhysicsConvert.ToAether(Vector2.Transform(p, local)));
        }
        return list;
    }

    /// <summary>Rewrites <paramref name="built"/> to the collider's present shape; false when it must be built anew.</summary>
    private protected virtual bool ReshapeInPlace(Matrix3x2 toBody, Shape built) => false;

    private void Unpark()
    {
        PhysicsConvert.Place(ownBody!, transform.position, transform.rotation);
        ownBody!.Enabled = true;
        switchOnAtSync = false;
        syncedVersion = transform.ChainVersion;
        ApplyFilter();
    }

    private void RemoveParkedBody(PhysicsWorld? owner)
    {
        if (ownBody?.World != null && owner != null && ownBody.World == owner.World)
        {
            owner.World.Remove(ownBody);
        }
        ownBody = null;
        fixtures.Clear();
    }

    /// <summary>Takes the shapes off the body they were put away with, when this collider is not coming back with it.</summary>
    internal void ReleaseIfSwitchedOff()
    {
        if (IsParkedOnHost && !ComesBackWithHost())
        {
            Enter(ColliderState.Off);
            Detach();
        }
    }

    // The body comes back before the objects under it are switched on again, so look at their own switches.
    private bool ComesBackWithHost()
    {
        if (!enabled || destroyed)
        {
            return false;
        }
        for (var t = transform; t != null && t != host!.transform; t = t.parent)
        {
            if (!t.gameObject.activeSelf)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The body removed its fixtures with itself.</summary>
    internal void LoseHost()
    {
        fixtures.Clear();
        host = null;
        if (IsParkedOnHost)
        {
            Enter(ColliderState.Off);
        }
        else if (state == ColliderState.Connected)
        {
            world!.Orphan(this);
        }
    }

    internal Rigidbody2D? FindHost()
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var body = t.gameObject.GetComponent<Rigidbody2D>();
            if (body?.Body != null)
            {
                return body;
            }
        }
        return null;
    }

    /// <summary>Follows a static collider's object when game code moved it; picks up a layer change.</summary>
    internal void SyncBeforeStep()
    {
        if (gameObject.layer != filteredLayer)
        {
            ApplyFilter();
        }
        if (ownBody == null)
        {
            return;
        }
        var version = transform.ChainVersion;
        if (switchOnAtSync)
        {
            switchOnAtSync = false;
            PhysicsConvert.Place(ownBody, transform.position, transform.rotation);
            ownBody.Enabled = true;
            syncedVersion = version;
        }
        else if (version != syncedVersion)
        {
            ownBody.SetTransform(PhysicsConvert.ToAether(transform.position), Angle.ToRadians(transform.rotation));
            syncedVersion = version;
        }
    }

    internal void ApplyFilter()
    {
        var layer = gameObject.layer & 31;
        filteredLayer = gameObject.layer;
        var category = (Category)(1 << layer);
        var mask = (Category)PhysicsLayers.MaskOf(layer);
        for (var i = 0; i < fixtures.Count; i++)
        {
            fixtures[i].CollisionCategories = category;
            fixtures[i].CollidesWith = mask;
        }
    }

    private void Attach()
    {
        host = FindHost();
        var hostTransform = host?.transform ?? transform;
        var target = host?.Body ?? CreateOwnBody();
        var pose = Matrix3x2.CreateRotation(Angle.ToRadians(hostTransform.rotation))
            * Matrix3x2.CreateTranslation(hostTransform.position.X, hostTransform.position.Y);
        Matrix3x2.Invert(pose, out var worldToBody);
        shapes.Clear();
        BuildShapes(transform.WorldMatrix * worldToBody, shapes);
        Thickness = float.PositiveInfinity;
        for (var i = 0; i < shapes.Count; i++)
        {
            Thickness = MathF.Min(Thickness, ShapeThickness(shapes[i]));
            var fixture = target.CreateFixture(shapes[i]);
            fixture.Tag = this;
            fixtures.Add(fixture);
        }
        shapes.Clear();
        ApplyMaterial();
        ApplyFilter();
        host?.AttachCollider(this);
    }

    private static float ShapeThickness(Shape shape)
    {
        if (shape is CircleShape circle)
        {
            return 2f * circle.Radius;
        }
        if (shape is not PolygonShape polygon)
        {
            return 0f;
        }
        var box = polygon.Vertices.GetAABB();
        return MathF.Min(box.Width, box.Height);
    }

    private Body CreateOwnBody()
    {
        ownBody = world!.World.CreateBody(PhysicsConvert.ToAether(transform.position), Angle.ToRadians(transform.rotation), BodyType.Static);
        // Switched on at the next sync, where its object stands by then. A pooled road piece is activated at the
        // pool's spot and laid right after: the library searches for new pairs at every body added, so bodies
        // switched on where dozens of others wait would cost each piece a search through all of them.
        ownBody.Enabled = false;
        switchOnAtSync = true;
        // Fast dynamic bodies check themselves against it as bullets (see Rigidbody2D).
        ownBody.IgnoreCCD = true;
        syncedVersion = transform.ChainVersion;
        return ownBody;
    }

    private void Detach()
    {
        if (ownBody != null)
        {
            world!.World.Remove(ownBody);
            ownBody = null;
            switchOnAtSync = false;
        }
        else if (host?.Body is { } body)
        {
            for (var i = 0; i < fixtures.Count; i++)
            {
                body.Remove(fixtures[i]);
            }
        }
        fixtures.Clear();
        var previous = host;
        host = null;
        previous?.DetachCollider(this);
    }
}
