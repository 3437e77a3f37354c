/*
 * Builds ready-made scenes straight into the running engine, so a test creates its TestEngine
 * before calling in here. Box and Ball return the body, from which a test reaches the object and
 * its transform. A car is made of three separate objects: the chassis carries two wheel joints,
 * and each joint's connected body is a wheel. Car.Drive then switches on both motors, and PoseHash
 * boils a run down to one number for comparison.
 */
using System.Numerics;
using Vorlandi.Grounds;
using Vorlandi.Platform;

namespace Vorlandi.Tests.Physics;

/// <summary>Small scenes the physics tests share: grounds, boxes, balls and a two-wheeled car.</summary>
public static class PhysicsScene
{
    public const float WheelRadius = 0.4f;

    /// <summary>A flat ground at <paramref name="height"/> from x = <paramref name="fromX"/>, made of adjacent edge pieces that give each other their neighbours.</summary>
    public static List<EdgeCollider2D> FlatGround(float height = 0f, int pieces = 1, float pieceLength = 40f, float fromX = -20f, int layer = 0)
    {
        var result = new List<EdgeCollider2D>();
        for (var i = 0; i < pieces; i++)
        {
            // Neighbours are given in the piece's own coordinates and are the middle points of the
            // adjoining pieces: for length 40, x = −20 before and x = 60 after. The outer ends of
            // the row get null.
            var before = i > 0 ? new Vector2(-pieceLength / 2f, 0f) : (Vector2?)null;
            var after = i < pieces - 1 ? new Vector2(pieceLength * 1.5f, 0f) : (Vector2?)null;
            result.Add(GroundBuilder.Piece("ground" + i, [Vector2.Zero, new Vector2(pieceLength / 2f, 0f), new Vector2(pieceLength, 0f)], before, after,
                new Vector3(fromX + (i * pieceLength), height, 0f), layer));
        }
        return result;
    }

    public static Rigidbody2D Box(Vector2 at, Vector2 size, int layer = 0, string name = "box")
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = new Vector3(at, 0f);
        var body = go.AddComponent<Rigidbody2D>();
        go.AddComponent<BoxCollider2D>().size = size;
        return body;
    }

    public static Rigidbody2D Ball(Vector2 at, float radius, string name = "ball")
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(at, 0f);
        var body = go.AddComponent<Rigidbody2D>();
        go.AddComponent<CircleCollider2D>().radius = radius;
        return body;
    }

    /// <summary>A 2.4 × 0.5 chassis of 100 kg with two wheels on sprung, motorised joints, wheels resting just above <paramref name="groundY"/>.</summary>
    public static Car Car(float x, float groundY, float wheelRadius = WheelRadius, int layer = 0, string name = "car")
    {
        var root = new GameObject(name) { layer = layer };
        // The wheels hang 0.5 below the root, which leaves a gap of 0.05 under them: with radius
        // 0.4 on ground 0 the root is at 0.95 and the wheel centres at 0.45.
        root.transform.position = new Vector3(x, groundY + wheelRadius + 0.55f, 0f);
        var chassis = root.AddComponent<Rigidbody2D>();
        root.AddComponent<BoxCollider2D>().size = new Vector2(2.4f, 0.5f);
        // Replaces the mass of 1.2 that the box's area would give.
        chassis.mass = 100f;
        // The same offset is passed to Joint below as the anchor. Change both together, or the
        // wheel starts away from its axle.
        var rear = Wheel(root, new Vector2(-0.8f, -0.5f), wheelRadius, layer);
        var front = Wheel(root, new Vector2(0.8f, -0.5f), wheelRadius, layer);
        return new Car(chassis, Joint(root, rear, new Vector2(-0.8f, -0.5f)), Joint(root, front, new Vector2(0.8f, -0.5f)));
    }

    /// <summary>Every body's pose, bit for bit.</summary>
    public static ulong PoseHash(IEnumerable<Rigidbody2D> bodies)
    {
        // Folds in raw float bits by xor and multiply, in the manner of FNV-1a but a 32-bit word
        // at a time. Linear velocity counts as well as the pose, the order of the bodies matters,
        // and 0 and −0 differ.
        var hash = 14695981039346656037UL;
        foreach (var b in bodies)
        {
            foreach (var f in new[] { b.position.X, b.position.Y, b.rotation, b.velocity.X, b.velocity.Y })
            {
                hash = (hash ^ BitConverter.SingleToUInt32Bits(f)) * 1099511628211UL;
            }
        }
        return hash;
    }

    private static Rigidbody2D Wheel(GameObject root, Vector2 local, float radius, int layer)
    {
        var go = new GameObject("wheel") { layer = layer };
        // The wheel is not a child of the root, so this is a world position and holds only while
        // the root is unrotated and unscaled. Moving or deactivating the root later does not
        // include the wheel's object.
        go.transform.position = root.transform.position + new Vector3(local, 0f);
        var body = go.AddComponent<Rigidbody2D>();
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = radius;
        circle.friction = 0.9f;
        body.mass = 10f;
        return body;
    }

    private static WheelJoint2D Joint(GameObject root, Rigidbody2D wheel, Vector2 anchor)
    {
        var joint = root.AddComponent<WheelJoint2D>();
        joint.anchor = anchor;
        joint.connectedBody = wheel;
        joint.suspension = new JointSuspension2D(0.7f, 4f, 90f);
        return joint;
    }
}

/// <summary>The car's parts.</summary>
public sealed record Car(Rigidbody2D Chassis, WheelJoint2D Rear, WheelJoint2D Front)
{
    /// <summary>
    /// Chassis, rear, front: a fixed order, which PoseHash depends on.
    /// </summary>
    public IEnumerable<Rigidbody2D> Bodies => [Chassis, Rear.connectedBody!, Front.connectedBody!];

    /// <summary>Top speed for the wheels: 1500 / r degrees per second towards +x, torque enough for the car's weight.</summary>
    public void Drive(float wheelRadius = PhysicsScene.WheelRadius) => Drive(-1500f / wheelRadius, 300f);

    /// <summary>
    /// Negative speeds turn the wheels clockwise, towards +x. Radius 0.4 gives −3750 degrees per
    /// second, a rim speed of about 26 units/s that is the same for other radii. A call with a
    /// single number picks the overload above and is read as a radius, not a speed.
    /// </summary>
    public void Drive(float degreesPerSecond, float torque)
    {
        foreach (var joint in new[] { Rear, Front })
        {
            joint.useMotor = true;
            joint.motor = new JointMotor2D(degreesPerSecond, torque);
        }
    }
}
