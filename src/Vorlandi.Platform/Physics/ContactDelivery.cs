/*
 * Turns one contact change into callbacks on the components of one side of the touch.
 * ContactRecorder calls Send twice per event after the step, with the sides swapped and the
 * velocity negated. Both calls fill the same Collision2D, so its values last only until the next
 * collision is sent.
 */
using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>Calls the contact callbacks of one side of a touch: the collider's object, then its body's object.</summary>
internal static class ContactDelivery
{
    public static void Send(Collider2D self, Collider2D other, ContactEventKind kind, Vector2 point, Vector2 velocity, Collision2D collision)
    {
        // Trigger callbacks receive the other collider itself, so for them the shared object keeps
        // its old values unread.
        if (kind is ContactEventKind.CollisionEnter or ContactEventKind.CollisionExit)
        {
            collision.Set(self, other, point, velocity);
        }
        var own = self.gameObject;
        SendTo(own, kind, other, collision);
        var body = self.attachedRigidbody;
        // Without this check, a collider on its body's own object would get each callback twice.
        if (body != null && body.gameObject != own)
        {
            SendTo(body.gameObject, kind, other, collision);
        }
    }

    private static void SendTo(GameObject target, ContactEventKind kind, Collider2D other, Collision2D collision)
    {
        if (target.destroyed)
        {
            return;
        }
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            // Tested per component, since a callback earlier in this loop may have destroyed a
            // later one.
            if (c.destroyed || !c.awoken || !Wants(c, kind))
            {
                continue;
            }
            // Caught per component, so one failing callback does not keep the rest from theirs;
            // with LetThrough set, the exception leaves Send.
            try
            {
                Call(c, kind, other, collision);
            }
            catch (Exception e) when (!GameCalls.LetThrough)
            {
                GameCalls.Report(e, c, EventName(kind));
            }
        }
    }

    private static string EventName(ContactEventKind kind) => kind switch
    {
        ContactEventKind.CollisionEnter => nameof(Component.OnCollisionEnter2D),
        ContactEventKind.CollisionExit => nameof(Component.OnCollisionExit2D),
        ContactEventKind.TriggerEnter => nameof(Component.OnTriggerEnter2D),
        _ => nameof(Component.OnTriggerExit2D),
    };

    private static bool Wants(Component c, ContactEventKind kind)
    {
        var kinds = CallbackKindsOf.Get(c.GetType());
        // Enter and exit share one flag, so a type marked for collisions gets both calls.
        var needed = kind is ContactEventKind.CollisionEnter or ContactEventKind.CollisionExit ? CallbackKinds.Collision : CallbackKinds.Trigger;
        return (kinds & needed) != 0;
    }

    private static void Call(Component c, ContactEventKind kind, Collider2D other, Collision2D collision)
    {
        switch (kind)
        {
            case ContactEventKind.CollisionEnter:
                c.OnCollisionEnter2D(collision);
                break;
            case ContactEventKind.CollisionExit:
                c.OnCollisionExit2D(collision);
                break;
            case ContactEventKind.TriggerEnter:
                c.OnTriggerEnter2D(other);
                break;
            // Only TriggerExit reaches this now; a new kind would too, unless given its own case.
            default:
                c.OnTriggerExit2D(other);
                break;
        }
    }
}
