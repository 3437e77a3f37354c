/*
 * Exercises the cycle a pooled piece goes through: built, deactivated, changed while off,
 * activated again and finally destroyed. Tests drop a ball or cast a ray to learn where a shape is
 * really solid, and read the world's counters to see what it still holds. Two of them also require
 * that reuse allocates nothing, measured around a single call after a warm-up. Bridge and PutBack
 * supply the hinged plank that several tests share.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Physics;

/// <summary>Shapes, bodies and joints of pooled pieces: put away with their objects and used again.</summary>
[Collection(EngineCollection.Name)]
public sealed class ReuseTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Both chains have three points at the same x, and the second lies one unit higher. The equal
    /// count is what the allocation test relies on.
    /// </summary>
    private static readonly Vector2[] bas = [new(-2f, 0f), new(0f, 0f), new(2f, 0f)];
    private static readonly Vector2[] haut = [new(-2f, 1f), new(0f, 1f), new(2f, 1f)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chain_given_new_points_of_the_same_count_is_solid_where_they_are_and_allocates_nothing(bool putAway)
    {
        var road = new GameObject("road");
        var edge = road.AddComponent<EdgeCollider2D>();
        edge.SetPoints(bas);
        engine.RunFrames(1);
        // Once to warm the code paths, then back.
        edge.SetPoints(haut);
        edge.SetPoints(bas);
        if (putAway)
        {
            road.SetActive(false);
        }

        // The counter covers this thread only. Keep anything that allocates, such as an assertion
        // or a new scene object, outside the two readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        edge.SetPoints(haut, new Vector2(-3f, 1f), new Vector2(3f, 1f));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        road.SetActive(true);
        var ball = PhysicsScene.Ball(new Vector2(0.5f, 3f), 0.25f);
        engine.RunFrames(90);

        Assert.Equal(0, allocated);
        // The raised chain holds the ball at 1 + 0.25. Had the old points stayed solid, it would
        // lie at 0.25.
        Assert.Equal(1.25f, ball.position.Y, 0.02f);
    }

    [Theory]
    // end neighbour kept, x where the ball is dropped, whether it must land on the chain's end
    [InlineData(false, 2.1f, true)]
    [InlineData(true, 2.1f, false)]
    [InlineData(false, 1.9f, true)]
    public void A_chain_that_loses_its_end_neighbour_has_a_solid_end_again(bool keepNeighbour, float x, bool lands)
    {
        var road = new GameObject("road");
        var edge = road.AddComponent<EdgeCollider2D>();
        // The next piece would go on climbing steeply: past the end, a ball is that piece's business.
        edge.SetPoints(bas, after: new Vector2(3f, 1f));
        // Puts the chain into a step with its neighbour in place, so the next call has to undo it
        // rather than set it up for the first time.
        engine.RunFrames(1);
        edge.SetPoints(bas, after: keepNeighbour ? new Vector2(3f, 1f) : null);
        var ball = PhysicsScene.Ball(new Vector2(x, 0.6f), 0.2f);

        // Checked frame by frame because a ball caught on the end corner can roll off again. The
        // first six frames do not count, since a ball just released is also slower than 0.5, and y
        // > 0 rules out one that has already dropped past the chain. An undisturbed fall of 0.4
        // takes about 17 frames.
        var stopped = false;
        for (var i = 0; i < 40 && !stopped; i++)
        {
            engine.RunFrames(1);
            stopped = ball.velocity.Y > -0.5f && ball.position.Y > 0f && i > 5;
        }

        Assert.Equal(lands, stopped);
    }

    /// <summary>A bank (a static body) with a plank hinged to it by one end, the plank level to start with.</summary>
    private static (GameObject Bridge, Rigidbody2D Plank) Bridge()
    {
        var bridge = new GameObject("bridge");
        var bank = new GameObject("bank");
        bank.transform.SetParent(bridge.transform);
        var bankBody = bank.AddComponent<Rigidbody2D>();
        bankBody.bodyType = RigidbodyType2D.Static;
        var ground = new GameObject("ground");
        ground.transform.SetParent(bank.transform);
        // Centred at (−1, −0.1) and 0.2 thick, the ground has its top at y = 0 and ends at x = 0,
        // where the plank is hinged.
        ground.transform.localPosition = new Vector3(-1f, -0.1f, 0f);
        ground.AddComponent<BoxCollider2D>().size = new Vector2(2f, 0.2f);
        var plankObject = new GameObject("plank");
        plankObject.transform.SetParent(bridge.transform);
        plankObject.transform.localPosition = new Vector3(1f, 0f, 0f);
        var plank = plankObject.AddComponent<Rigidbody2D>();
        plankObject.AddComponent<BoxCollider2D>().size = new Vector2(2f, 0.2f);
        var hinge = plankObject.AddComponent<HingeJoint2D>();
        hinge.anchor = new Vector2(-1f, 0f);
        hinge.connectedBody = bankBody;
        // The bank's origin and the plank's left end, 1 − 1 = 0, are the same point, so the hinge
        // starts without any stretch.
        hinge.connectedAnchor = Vector2.Zero;
        return (bridge, plank);
    }

    private void PutBack(GameObject bridge, Rigidbody2D plank)
    {
        // Must come first: were the pose reset while the bridge is active, the three frames would
        // swing the plank away again. The speeds are cleared too, or the next swing would not
        // begin from rest.
        bridge.SetActive(false);
        engine.RunFrames(3);
        plank.transform.localPosition = new Vector3(1f, 0f, 0f);
        plank.transform.localRotation = 0f;
        plank.velocity = Vector2.Zero;
        plank.angularVelocity = 0f;
    }

    [Fact]
    public void A_hinged_plank_put_away_and_brought_back_swings_as_it_did_at_first_without_allocating()
    {
        var (bridge, plank) = Bridge();
        engine.RunFrames(30);
        var first = plank.rotation;
        var pin = plank.transform.TransformPoint(new Vector2(-1f, 0f));
        // An unmeasured round of putting away and bringing back, so that first-time costs fall
        // outside the measurement below.
        PutBack(bridge, plank);
        bridge.SetActive(true);
        engine.RunFrames(30);
        PutBack(bridge, plank);

        var before = GC.GetAllocatedBytesForCurrentThread();
        bridge.SetActive(true);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        engine.RunFrames(30);

        Assert.Equal(0, allocated);
        Assert.InRange(first, -80f, -20f);
        // Compares the third swing with the first: anything the joint carried over from an earlier
        // swing would show up here.
        Assert.Equal(first, plank.rotation, 0.01f);
        Assert.Equal(0f, Vector2.Distance(pin, plank.transform.TransformPoint(new Vector2(-1f, 0f))), 0.005f);
    }

    [Theory]
    // whether the box rides on a body of its own object, whether it is put away once more before it comes back
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_box_resized_while_put_away_comes_back_with_its_new_size(bool onBody, bool twice)
    {
        var floor = new GameObject("floor");
        if (onBody)
        {
            floor.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        }
        var box = floor.AddComponent<BoxCollider2D>();
        box.size = new Vector2(1f, 1f);
        engine.RunFrames(1);
        floor.SetActive(false);
        // The ball falls at x = 1.5, which only the new half-width of 2 reaches; the old one ended
        // at 0.5. It then rests at 0.5 + 0.25 = 0.75.
        box.size = new Vector2(4f, 1f);
        if (twice)
        {
            floor.SetActive(true);
            engine.RunFrames(1);
            floor.SetActive(false);
        }
        floor.SetActive(true);
        var ball = PhysicsScene.Ball(new Vector2(1.5f, 2f), 0.25f);
        engine.RunFrames(60);

        Assert.Equal(0.75f, ball.position.Y, 0.02f);
    }

    [Fact]
    public void A_shape_switched_off_while_its_body_was_put_away_does_not_come_back_with_it()
    {
        var (bridge, plank) = Bridge();
        engine.RunFrames(1);
        PutBack(bridge, plank);
        // Only the child with the collider is switched off, while its body is already away, so
        // bringing the body back must respect the child's own state. A ball on a ground still
        // solid would stop at 0.2.
        bridge.transform.Find("bank")!.Find("ground")!.gameObject.SetActive(false);
        bridge.SetActive(true);
        var ball = PhysicsScene.Ball(new Vector2(-1f, 1f), 0.2f);
        engine.RunFrames(40);

        Assert.True(ball.position.Y < -0.5f, $"the ball rests at {ball.position.Y} on a shape that is off");
    }

    [Fact]
    public void Destroying_a_put_away_bridge_takes_its_bodies_and_joint_out_of_the_world()
    {
        var world = Platform.Physics2D.World;
        // A hinge made before its other body is set holds on to the world's fixed body, made once.
        GameObject.Destroy(Bridge().Bridge);
        engine.RunFrames(1);
        // Taken after one bridge has come and gone, so the fixed body is already in the baseline.
        var bodies = world.BodyCount;
        var joints = world.JointCount;
        var (bridge, plank) = Bridge();
        engine.RunFrames(5);
        PutBack(bridge, plank);

        GameObject.Destroy(bridge);
        engine.RunFrames(1);

        Assert.Equal(bodies, world.BodyCount);
        Assert.Equal(joints, world.JointCount);
    }

    [Fact]
    public void Static_pieces_switched_on_at_one_spot_and_laid_elsewhere_are_solid_only_where_they_were_laid()
    {
        var world = Platform.Physics2D.World;
        var pieces = new List<GameObject>();
        for (var i = 0; i < 40; i++)
        {
            var piece = new GameObject("piece");
            // Deactivated before the collider is added, so the baseline below is read with none of
            // the pieces in the broad phase.
            piece.SetActive(false);
            piece.AddComponent<EdgeCollider2D>().SetPoints([new(-0.5f, 0f), new(0.5f, 0f)]);
            pieces.Add(piece);
        }
        var proxies = world.ProxyCount;

        // As the road lays a pooled piece: switched on where the pool keeps it, then moved to its place.
        for (var i = 0; i < pieces.Count; i++)
        {
            pieces[i].SetActive(true);
            pieces[i].transform.position = new Vector3(10f + i, 0f, 0f);
        }
        // Forty shapes entering the broad phase on top of one another would each be paired with all the others.
        Assert.Equal(proxies, world.ProxyCount);

        // No frame runs before this, so the query itself has to bring in the pending shapes. It
        // must find nothing at the spot where they were switched on.
        Assert.False(Platform.Physics2D.Raycast(new Vector2(0f, 1f), -Vector2.UnitY, 2f));
        // Piece 20 lies at x = 30 and spans 29.5 to 30.5.
        var hit = Platform.Physics2D.Raycast(new Vector2(30.2f, 1f), -Vector2.UnitY, 2f);
        Assert.Same(pieces[20], hit.collider?.gameObject);
        Assert.Equal(proxies + pieces.Count, world.ProxyCount);
        var ball = PhysicsScene.Ball(new Vector2(25.1f, 1f), 0.25f);
        engine.RunFrames(60);
        Assert.Equal(0.25f, ball.position.Y, 0.02f);
    }
}
