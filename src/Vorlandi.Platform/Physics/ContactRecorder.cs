using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using NVector2 = System.Numerics.Vector2;

namespace Vorlandi.Platform;

/// <summary>
/// Records touches as the world reports them during the step, and hands them to components after it.
/// A collider may hold several fixtures (a split polygon, a chain of edges): a pair of colliders enters on its
/// first touching fixture pair and exits on its last, so the game sees one enter and one exit.
/// </summary>
internal sealed class ContactRecorder
{
    private readonly Dictionary<ColliderPair, int> touches = new(256);
    private readonly Collision2D collision = new();
    private List<ContactEvent> recording = new(64);
    private List<ContactEvent> delivering = new(64);

    public ContactRecorder(ContactManager manager)
    {
        // Bound once: the world calls these without allocating.
        manager.BeginContact = OnBegin;
        manager.EndContact = OnEnd;
    }

    /// <summary>Hands the events recorded so far to the components; events their callbacks cause wait for the next step.</summary>
    public void Deliver()
    {
        (recording, delivering) = (delivering, recording);
        for (var i = 0; i < delivering.Count; i++)
        {
            var e = delivering[i];
            ContactDelivery.Send(e.a, e.b, e.kind, e.point, e.relativeVelocity, collision);
            ContactDelivery.Send(e.b, e.a, e.kind, e.point, -e.relativeVelocity, collision);
        }
        delivering.Clear();
    }

    private bool OnBegin(Contact contact)
    {
        if (!TryColliders(contact, out var a, out var b))
        {
            return true;
        }
        ref var count = ref CollectionsMarshal.GetValueRefOrAddDefault(touches, new ColliderPair(a, b), out _);
        count++;
        if (count == 1)
        {
            RecordEnter(contact, a, b);
        }
        return true;
    }

    private void OnEnd(Contact contact)
    {
        if (!TryColliders(contact, out var a, out var b))
        {
            return;
        }
        var key = new ColliderPair(a, b);
        ref var count = ref CollectionsMarshal.GetValueRefOrNullRef(touches, key);
        if (System.Runtime.CompilerServices.Unsafe.IsNullRef(ref count))
        {
            return;
        }
        count--;
        if (count > 0)
        {
            return;
        }
        touches.Remove(key);
        var kind = IsTrigger(contact) ? ContactEventKind.TriggerExit : ContactEventKind.CollisionExit;
        recording.Add(new ContactEvent(a, b, kind, NVector2.Zero, NVector2.Zero));
    }

    private void RecordEnter(Contact contact, Collider2D a, Collider2D b)
    {
        if (IsTrigger(contact))
        {
            recording.Add(new ContactEvent(a, b, ContactEventKind.TriggerEnter, NVector2.Zero, NVector2.Zero));
            return;
        }
        contact.GetWorldManifold(out _, out FixedArray2<AVector2> points);
        var point = points[0];
        var bodyA = contact.FixtureA.Body;
        var bodyB = contact.FixtureB.Body;
        var relative = bodyB.GetLinearVelocityFromWorldPoint(ref point) - bodyA.GetLinearVelocityFromWorldPoint(ref point);
        recording.Add(new ContactEvent(a, b, ContactEventKind.CollisionEnter,
            PhysicsConvert.ToNumerics(point), PhysicsConvert.ToNumerics(relative)));
    }

    private static bool IsTrigger(Contact contact) => contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;

    private static bool TryColliders(Contact contact, out Collider2D a, out Collider2D b)
    {
        a = (contact.FixtureA.Tag as Collider2D)!;
        b = (contact.FixtureB.Tag as Collider2D)!;
        return a != null && b != null;
    }
}
