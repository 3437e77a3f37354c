/*
 * Checks how a rigid body and its object's transform stay in step: resting height, free fall,
 * teleporting, type switches, mass, removal from the world and kinematic moves. The tests build
 * bodies through PhysicsScene, let TestEngine run a number of frames, then compare the pose with a
 * value worked out by hand. Those values count on one physics step of 1/60 s per frame and a
 * gravity of 9.81. The engine has to exist before a scene is built, which the field initializer
 * sees to.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Physics;

/// <summary>
/// xUnit runs classes of one collection one after another, which matters because the physics world
/// is reached through static members.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class BodyTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a case starts with its own
    /// engine and Dispose ends it.
    /// </summary>
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(0.5f, 0.4f, 1f)]
    [InlineData(0.5f, 0.4f, 2f)]
    public void A_dropped_box_comes_to_rest_on_an_edge_ground_at_its_half_height(float width, float height, float scale)
    {
        PhysicsScene.FlatGround(height: -1f);
        var box = PhysicsScene.Box(new Vector2(0f, 2f), new Vector2(width, height));
        box.transform.localScale = new Vector3(scale, scale, 1f);
        box.GetComponent<BoxCollider2D>()!.size = new Vector2(width, height);

        // Three seconds: the longest fall, 2.5 units, takes about 0.7 s, and the rest is for
        // settling. At height 0.4 and scale 2 the box must rest at −1 + 0.4 = −0.6.
        engine.RunFrames(180);

        Assert.Equal(-1f + (height * scale / 2f), box.transform.position.Y, 0.03f);
        Assert.Equal(0f, box.velocity.Length(), 0.01f);
        Assert.Equal(0f, box.transform.rotation, 0.5f);
    }

    [Fact]
    public void The_pose_is_written_back_each_step_and_a_move_by_game_code_teleports_the_body()
    {
        var ball = PhysicsScene.Ball(new Vector2(0f, 10f), 0.25f);
        ball.angularVelocity = 90f;
        // The stepped fall is 9.81 · 465 / 3600 ≈ 1.267 against 1.226 by the formula below, so
        // 0.041 of the 0.05 tolerance is already used up.
        engine.RunFrames(30);
        // Free fall for half a second: y = 10 − g t² / 2, turned by 45 degrees.
        Assert.Equal(10f - (9.81f * 0.25f / 2f), ball.transform.position.Y, 0.05f);
        Assert.Equal(ball.position.Y, ball.transform.position.Y, 0.0001f);
        Assert.Equal(45f, ball.transform.rotation, 1f);

        // Only the pose is replaced. The ball keeps its fall speed and spin, so the next frame
        // adds about 0.08 units and 1.5 degrees, which the tolerances allow. Z plays no part in
        // the physics and must survive the write-back.
        ball.transform.position = new Vector3(5f, 20f, 3f);
        ball.transform.rotation = 0f;
        engine.RunFrames(1);

        Assert.Equal(5f, ball.transform.position.X, 0.01f);
        Assert.Equal(20f, ball.transform.position.Y, 0.2f);
        Assert.Equal(3f, ball.transform.position.Z);
        Assert.Equal(0f, ball.transform.rotation, 2f);
    }

    [Theory]
    [InlineData(RigidbodyType2D.Dynamic, RigidbodyType2D.Static)]
    [InlineData(RigidbodyType2D.Static, RigidbodyType2D.Dynamic)]
    [InlineData(RigidbodyType2D.Dynamic, RigidbodyType2D.Kinematic)]
    public void Switching_the_body_type_keeps_the_pose(RigidbodyType2D from, RigidbodyType2D to)
    {
        var box = PhysicsScene.Box(new Vector2(1f, 5f), Vector2.One);
        box.bodyType = from;
        box.transform.rotation = 30f;
        engine.RunFrames(20);
        var position = box.transform.position;
        var rotation = box.transform.rotation;

        box.bodyType = to;

        // Read before another frame runs, so the switch itself has to carry the pose over.
        Assert.Equal(position.X, box.position.X, 0.0001f);
        Assert.Equal(position.Y, box.position.Y, 0.0001f);
        Assert.Equal(rotation, box.rotation, 0.01f);
        var velocityBefore = box.velocity.Y;
        engine.RunFrames(1);
        var fell = position.Y - box.transform.position.Y;
        // Dynamic falls faster; kinematic keeps its speed, gravity-free; static stays.
        var expected = to switch
        {
            RigidbodyType2D.Dynamic => -(velocityBefore - (9.81f / 60f)) / 60f,
            RigidbodyType2D.Kinematic => -velocityBefore / 60f,
            _ => 0f,
        };
        // From rest a dynamic body falls only 9.81 / 3600 ≈ 0.0027 in one step, so the tolerance
        // must stay well below that to tell it from a static one.
        Assert.Equal(expected, fell, 0.0005f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void Gravity_scale_multiplies_the_fall(float scale)
    {
        var ball = PhysicsScene.Ball(new Vector2(0f, 0f), 0.25f);
        ball.gravityScale = scale;
        const int steps = 60;
        engine.RunFrames(steps);
        // The solver's semi-implicit Euler: after n steps of dt, y = −g dt² n (n + 1) / 2.
        var expected = -scale * 9.81f * steps * (steps + 1) / 2f / (60f * 60f);
        // At scale 1 this is −4.987. The textbook g t² / 2 gives −4.905 and would fail the
        // tolerance.
        Assert.Equal(expected, ball.transform.position.Y, 0.01f);
    }

    [Fact]
    public void A_set_mass_replaces_the_density_mass_and_child_colliders_join_the_parent_body()
    {
        var box = PhysicsScene.Box(Vector2.Zero, new Vector2(2f, 1f));
        Assert.Equal(2f, box.mass, 0.01f);
        var child = box.gameObject.CreateChild("arm");
        child.transform.localPosition = new Vector3(2f, 0f, 0f);
        var arm = child.AddComponent<CircleCollider2D>();
        arm.radius = 0.5f;
        Assert.Same(box, arm.attachedRigidbody);
        // Density 1 gives the box 2 · 1 = 2 and the arm π · 0.5² ≈ 0.785, together 2.785, until a
        // set mass replaces the sum.
        Assert.Equal(2f + (MathF.PI * 0.25f), box.mass, 0.01f);
        box.mass = 7f;
        Assert.Equal(7f, box.mass, 0.001f);
        Assert.Null(new GameObject("loose").AddComponent<BoxCollider2D>().attachedRigidbody);
    }

    [Fact]
    public void Deactivating_an_object_takes_its_body_out_and_destroying_it_removes_it()
    {
        var ball = PhysicsScene.Ball(new Vector2(0f, 0f), 0.25f);
        var world = Platform.Physics2D.World;
        var bodiesWithBall = world.BodyCount;
        var simulated = world.EnabledBodyCount;
        ball.gameObject.SetActive(false);
        engine.RunFrames(30);
        Assert.Equal(0f, ball.transform.position.Y);
        Assert.Equal(simulated - 1, world.EnabledBodyCount);

        ball.gameObject.SetActive(true);
        engine.RunFrames(30);
        Assert.True(ball.transform.position.Y < -1f);

        GameObject.Destroy(ball.gameObject);
        // The count is read after a frame, so the removal need not happen inside Destroy.
        engine.RunFrames(1);
        Assert.Equal(bodiesWithBall - 1, world.BodyCount);
    }

    [Fact]
    public void A_kinematic_move_travels_in_one_step_pushing_what_is_in_the_way_and_then_stops()
    {
        var pusher = PhysicsScene.Box(new Vector2(0f, 0f), Vector2.One, name: "pusher");
        pusher.bodyType = RigidbodyType2D.Kinematic;
        var crate = PhysicsScene.Box(new Vector2(1.2f, 0f), new Vector2(0.4f, 0.4f), name: "crate");
        // Without gravity the crate stays level with the pusher, whose right edge starts at 0.5
        // and sweeps past the crate's left edge at 1.0.
        crate.gravityScale = 0f;

        pusher.MovePosition(new Vector2(0.7f, 0f));
        pusher.MoveRotation(10f);
        engine.RunFrames(1);

        Assert.Equal(0.7f, pusher.transform.position.X, 0.001f);
        Assert.Equal(10f, pusher.transform.rotation, 0.01f);
        // The speed that carried the move must be gone after its one step, or the ten frames below
        // would show a drift.
        Assert.Equal(Vector2.Zero, pusher.velocity);
        engine.RunFrames(10);
        Assert.Equal(0.7f, pusher.transform.position.X, 0.001f);
        // The pusher's right edge now reaches 1.2 (more with the turn): the crate was pushed clear of it.
        Assert.True(crate.transform.position.X > 1.35f, $"crate at {crate.transform.position.X}");
    }
}
