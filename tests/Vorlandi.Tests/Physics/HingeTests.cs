using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Physics;

[Collection(EngineCollection.Name)]
public sealed class HingeTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    private static (Rigidbody2D Plank, HingeJoint2D Hinge) Plank()
    {
        // A 2-unit plank, level, pinned by its left end to the world at (0, 0).
        var plank = PhysicsScene.Box(new Vector2(1f, 0f), new Vector2(2f, 0.2f), name: "plank");
        var hinge = plank.gameObject.AddComponent<HingeJoint2D>();
        hinge.anchor = new Vector2(-1f, 0f);
        hinge.connectedAnchor = Vector2.Zero;
        return (plank, hinge);
    }

    [Fact]
    public void A_plank_pinned_by_one_end_swings_down_about_its_pin()
    {
        var (plank, hinge) = Plank();
        engine.RunFrames(30);
        Assert.InRange(plank.transform.rotation, -80f, -30f);
        Assert.True(plank.angularVelocity < -90f, $"turning at {plank.angularVelocity}");
        Assert.Equal(0f, plank.transform.TransformPoint(new Vector2(-1f, 0f)).Length(), 0.005f);

        // Damped (the centre's swing is linear motion, so both), it comes to rest hanging.
        plank.linearDamping = plank.angularDamping = 3f;
        engine.RunFrames(600);

        // Hanging straight down: the centre one unit below the pin, turned a quarter turn clockwise.
        Assert.Equal(0f, plank.transform.position.X, 0.02f);
        Assert.Equal(-1f, plank.transform.position.Y, 0.02f);
        Assert.Equal(-90f, plank.transform.rotation, 2f);
        Assert.Equal(-90f, hinge.jointAngle, 2f);
    }

    [Fact]
    public void Limits_stop_the_swing_at_the_lower_angle()
    {
        var (plank, hinge) = Plank();
        hinge.useLimits = true;
        hinge.limits = new JointAngleLimits2D(-30f, 30f);

        engine.RunFrames(240);

        // The solver lets a limit be overrun by its angular slop, 2 degrees.
        Assert.Equal(-30f, plank.transform.rotation, 2.5f);
        var pin = plank.transform.TransformPoint(new Vector2(-1f, 0f));
        Assert.Equal(0f, pin.Length(), 0.01f);
    }

    [Fact]
    public void Two_planks_hinged_together_hang_as_a_chain_from_the_world()
    {
        var (first, _) = Plank();
        var second = PhysicsScene.Box(new Vector2(3f, 0f), new Vector2(2f, 0.2f), name: "second");
        var link = second.gameObject.AddComponent<HingeJoint2D>();
        link.connectedBody = first;
        link.anchor = new Vector2(-1f, 0f);
        link.connectedAnchor = new Vector2(1f, 0f);
        first.angularDamping = second.angularDamping = 3f;
        first.linearDamping = second.linearDamping = 3f;

        engine.RunFrames(900);

        Assert.Equal(0f, second.transform.position.X, 0.05f);
        Assert.Equal(-3f, second.transform.position.Y, 0.05f);
    }
}
