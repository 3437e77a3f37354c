/*
 * Checks which contact callbacks arrive, how often, on which objects and when, and how layers
 * decide what collides. ContactProbe components journal the callbacks while TestEngine runs
 * frames, and the tests compare the journals and resting heights. The collision matrix is static
 * state that outlives a test, so it is reset before each test and put back to the game's rules
 * afterwards.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Physics;

[Collection(EngineCollection.Name)]
public sealed class ContactTests : IDisposable
{
    private readonly TestEngine engine = new();

    /// <summary>
    /// Field initializers run before this body, so the engine already exists when the matrix is
    /// reset.
    /// </summary>
    public ContactTests() => PhysicsLayers.ResetCollisions();

    public void Dispose()
    {
        // The game's own collision rules again, for the tests after this one.
        PhysicsLayers.ResetCollisions();
        GameLayers.Define();
        engine.Dispose();
    }

    [Fact]
    public void A_collision_enters_once_after_the_step_and_exits_once_when_the_bodies_part()
    {
        var ground = PhysicsScene.FlatGround(height: 0f, pieces: 1)[0];
        var groundProbe = ground.gameObject.AddComponent<ContactProbe>();
        var ball = PhysicsScene.Ball(new Vector2(0f, 1f), 0.25f);
        var probe = ball.gameObject.AddComponent<ContactProbe>();
        var impactSpeed = 0f;
        probe.onCollisionEnter = c => impactSpeed = c.relativeVelocity.Y;

        engine.RunFrames(60);
        // The ball lands after about 0.4 s and lies there for the rest of the second, so a
        // callback repeated while touching would show up as extra entries.
        Assert.Equal(["CollisionEnter:ground0"], probe.journal);
        Assert.Equal(["CollisionEnter:ball"], groundProbe.journal);
        // Seen from the ball, the ground comes up at the speed of a 0.75 unit fall: √(2 g · 0.75) ≈ 3.8 units/s.
        Assert.InRange(impactSpeed, 3.4f, 4.0f);

        ball.velocity = new Vector2(0f, 8f);
        // At 8 units/s the ball is more than a unit up after ten frames and would need about 1.6 s
        // to come down, so no second enter can follow.
        engine.RunFrames(10);
        Assert.Equal(["CollisionEnter:ground0", "CollisionExit:ground0"], probe.journal);
        Assert.Equal(["CollisionEnter:ball", "CollisionExit:ball"], groundProbe.journal);
        Assert.False(probe.calledDuringStep);
    }

    [Fact]
    public void A_trigger_reports_enter_and_exit_once_each_to_both_sides_and_stops_nothing()
    {
        var zone = new GameObject("zone");
        zone.transform.position = new Vector3(0f, -2f, 0f);
        var area = zone.AddComponent<BoxCollider2D>();
        area.size = new Vector2(4f, 1f);
        area.isTrigger = true;
        var zoneProbe = zone.AddComponent<ContactProbe>();
        var ball = PhysicsScene.Ball(Vector2.Zero, 0.25f);
        var probe = ball.gameObject.AddComponent<ContactProbe>();

        engine.RunFrames(60);

        Assert.Equal(["TriggerEnter:zone", "TriggerExit:zone"], probe.journal);
        Assert.Equal(["TriggerEnter:ball", "TriggerExit:ball"], zoneProbe.journal);
        // The zone spans y −2.5 to −1.5. A ball stopped by it would lie at −1.25, while a free one
        // is near −5 after 60 frames.
        Assert.True(ball.transform.position.Y < -3f);
    }

    [Fact]
    public void A_callback_may_deactivate_the_other_object_because_it_runs_after_the_step()
    {
        PhysicsScene.FlatGround(height: 0f);
        var ball = PhysicsScene.Ball(new Vector2(0f, 1f), 0.25f);
        var box = PhysicsScene.Box(new Vector2(0f, 2f), new Vector2(0.4f, 0.4f), name: "box");
        var probe = ball.gameObject.AddComponent<ContactProbe>();
        var leftAt = Vector3.Zero;
        probe.onCollisionEnter = c =>
        {
            if (c.gameObject.name == "box")
            {
                // Switching the box off ends the contact, and the ball must still hear of it: that
                // is the CollisionExit:box in the journal.
                c.gameObject.SetActive(false);
                leftAt = c.transform.position;
            }
        };

        engine.RunFrames(90);

        Assert.False(box.gameObject.activeSelf);
        // The ground comes first because the ball falls 0.75 units in about 0.4 s, while the box
        // needs about 0.5 s for its 1.3.
        Assert.Equal(["CollisionEnter:ground0", "CollisionEnter:box", "CollisionExit:box"], probe.journal);
        Assert.Equal(leftAt, box.transform.position);
        // It landed on the ball (top at 0.5) before it went.
        Assert.Equal(0.7f, leftAt.Y, 0.05f);
    }

    [Fact]
    public void The_collision_matrix_keeps_two_players_apart_while_both_still_hit_the_road()
    {
        var one = PhysicsLayers.Define("Body1");
        var two = PhysicsLayers.Define("Body2");
        var road = PhysicsLayers.Define("Road");
        PhysicsLayers.SetCollision("Body1", "Body2", false);
        PhysicsScene.FlatGround(height: 0f, layer: road);
        var lower = PhysicsScene.Box(new Vector2(0f, 0.5f), Vector2.One, one, "lower");
        var upper = PhysicsScene.Box(new Vector2(0f, 2f), Vector2.One, two, "upper");

        engine.RunFrames(120);

        Assert.False(PhysicsLayers.GetCollision(one, two));
        Assert.True(PhysicsLayers.GetCollision(one, road) && PhysicsLayers.GetCollision(two, road));
        Assert.Equal(0.5f, lower.transform.position.Y, 0.03f);
        // Both boxes end at the same height, overlapping. Had they collided, the upper one would
        // rest at 1.5.
        Assert.Equal(0.5f, upper.transform.position.Y, 0.03f);
    }

    [Fact]
    public void A_layer_changed_by_game_code_takes_effect_at_the_next_step()
    {
        var ghost = PhysicsLayers.Define("Ghost");
        PhysicsLayers.SetCollision("Ghost", "Default", false);
        PhysicsScene.FlatGround(height: 0f);
        var box = PhysicsScene.Box(new Vector2(0f, 1f), Vector2.One);
        engine.RunFrames(60);
        Assert.Equal(0.5f, box.transform.position.Y, 0.03f);

        // The box already rests on the ground, so the change has to end an existing contact as
        // well as prevent new ones. Thirty frames of falling then take it from 0.5 to about −0.77.
        box.gameObject.layer = ghost;
        engine.RunFrames(30);
        Assert.True(box.transform.position.Y < -0.5f);
    }

    [Fact]
    public void A_child_collider_reports_to_its_own_object_and_to_its_body_object()
    {
        PhysicsScene.FlatGround(height: 0f);
        var root = new GameObject("cart");
        root.transform.position = new Vector3(0f, 1f, 0f);
        root.AddComponent<Rigidbody2D>();
        var rootProbe = root.AddComponent<ContactProbe>();
        var foot = root.CreateChild("foot");
        foot.transform.localPosition = new Vector3(0f, -0.5f, 0f);
        // The only collider sits on the child while the body is on the root, so one contact must
        // reach both probes. The root rests at 0.5 + 0.2 = 0.7.
        foot.AddComponent<CircleCollider2D>().radius = 0.2f;
        var footProbe = foot.AddComponent<ContactProbe>();

        engine.RunFrames(60);

        Assert.Equal(["CollisionEnter:ground0"], footProbe.journal);
        Assert.Equal(["CollisionEnter:ground0"], rootProbe.journal);
        Assert.Equal(0.7f, root.transform.position.Y, 0.03f);
    }
}
