/*
 * Records contact callbacks as "kind:other object's name" in arrival order, so a test can compare
 * the whole journal with an expected list. A test adds it to an object, runs frames and reads the
 * fields.
 */
using Vorlandi.Platform;

namespace Vorlandi.Tests.Physics;

/// <summary>Writes each contact callback it gets, with the other collider's object and whether the world was still stepping.</summary>
public sealed class ContactProbe : Component
{
    public readonly List<string> journal = [];
    public bool calledDuringStep;
    public Action<Collision2D>? onCollisionEnter;

    public override void OnCollisionEnter2D(Collision2D collision)
    {
        Note("CollisionEnter", collision.gameObject);
        // Runs after the entry is written, so whatever the handler sets off is journalled behind
        // it.
        onCollisionEnter?.Invoke(collision);
    }

    public override void OnCollisionExit2D(Collision2D collision) => Note("CollisionExit", collision.gameObject);
    public override void OnTriggerEnter2D(Collider2D other) => Note("TriggerEnter", other.gameObject);
    public override void OnTriggerExit2D(Collider2D other) => Note("TriggerExit", other.gameObject);

    private void Note(string what, GameObject other)
    {
        // Once true it stays true, so one check at the end covers all earlier callbacks.
        calledDuringStep |= Vorlandi.Platform.Physics2D.World.IsStepping;
        journal.Add(what + ":" + other.name);
    }
}
