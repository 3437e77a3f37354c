using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vorlandi.Platform;

/// <summary>The body's motion: velocities, forces and moves.</summary>
public sealed partial class Rigidbody2D
{
    private Vector2 keptVelocity;
    private float keptAngularVelocity;
    private bool moveQueued;
    private Vector2 moveTarget;
    private bool rotateQueued;
    private float rotateTarget;
    private bool stopAfterStep;

    /// <summary>Linear velocity, world units per second.</summary>
    public Vector2 velocity
    {
        get => Body == null ? keptVelocity : PhysicsConvert.ToNumerics(Body.LinearVelocity);
        set
        {
            if (Body == null)
            {
                keptVelocity = value;
                return;
            }
            Body.LinearVelocity = PhysicsConvert.ToAether(value);
            Body.Awake = true;
        }
    }

    /// <summary>Angular velocity, degrees per second, counter-clockwise positive.</summary>
    public float angularVelocity
    {
        get => Body == null ? keptAngularVelocity : Angle.ToDegrees(Body.AngularVelocity);
        set
        {
            if (Body == null)
            {
                keptAngularVelocity = value;
                return;
            }
            Body.AngularVelocity = Angle.ToRadians(value);
            Body.Awake = true;
        }
    }

    /// <summary>World position of the body (its object's x, y).</summary>
    public Vector2 position
    {
        get => Body == null ? new Vector2(transform.position.X, transform.position.Y) : PhysicsConvert.ToNumerics(Body.Position);
        set
        {
            transform.position = new Vector3(value, transform.position.Z);
            SyncBeforeStep();
        }
    }

    /// <summary>World z rotation of the body, degrees.</summary>
    public float rotation
    {
        get => Body == null ? transform.rotation : Angle.ToDegrees(Body.Rotation);
        set
        {
            transform.rotation = value;
            SyncBeforeStep();
        }
    }

    /// <summary>Whether the body is simulated (not asleep).</summary>
    public bool IsAwake() => Body?.Awake ?? false;

    /// <summary>Wakes the body up.</summary>
    public void WakeUp() => Body?.Awake = true;

    /// <summary>Pushes the body at its centre of mass: a force over the next step, or an impulse now.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body == null)
        {
            return;
        }
        var f = PhysicsConvert.ToAether(force);
        if (mode == ForceMode2D.Impulse)
        {
            Body.ApplyLinearImpulse(ref f);
        }
        else
        {
            Body.ApplyForce(ref f);
        }
    }

    /// <summary>Pushes the body at a world point, which also turns it.</summary>
    public void AddForceAtPosition(Vector2 force, Vector2 worldPoint, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body == null)
        {
            return;
        }
        var f = PhysicsConvert.ToAether(force);
        var p = PhysicsConvert.ToAether(worldPoint);
        if (mode == ForceMode2D.Impulse)
        {
            Body.ApplyLinearImpulse(ref f, ref p);
        }
        else
        {
            Body.ApplyForce(ref f, ref p);
        }
    }

    /// <summary>Turns the body: a torque in newton-metres over the next step, or an angular impulse now (counter-clockwise positive).</summary>
    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (mode == ForceMode2D.Impulse)
        {
            Body?.ApplyAngularImpulse(torque);
        }
        else
        {
            Body?.ApplyTorque(torque);
        }
    }

    /// <summary>Velocity of the body at a world point, world units per second.</summary>
    public Vector2 GetPointVelocity(Vector2 worldPoint)
        => Body == null ? Vector2.Zero : PhysicsConvert.ToNumerics(Body.GetLinearVelocityFromWorldPoint(PhysicsConvert.ToAether(worldPoint)));

    /// <summary>
    /// Moves the body to <paramref name="target"/> during the next step: a kinematic body travels there (pushing what
    /// is in the way) and stops; another body is teleported.
    /// </summary>
    public void MovePosition(Vector2 target)
    {
        moveQueued = true;
        moveTarget = target;
    }

    /// <summary>Turns the body to <paramref name="degrees"/> during the next step, as <see cref="MovePosition"/> moves it.</summary>
    public void MoveRotation(float degrees)
    {
        rotateQueued = true;
        rotateTarget = degrees;
    }

    /// <summary>Gravity for a body whose scale is not 1, which the world's own gravity skips.</summary>
    internal void ApplyScaledGravity(AVector2 gravity)
    {
        if (Body is { BodyType: BodyType.Dynamic } && gravityScaleValue != 1f && gravityScaleValue != 0f)
        {
            var force = gravity * (gravityScaleValue * Body.Mass);
            Body.ApplyForce(ref force);
        }
    }

    internal void BeginStep(float seconds)
    {
        if (Body == null)
        {
            return;
        }
        ChooseContinuousCollision(seconds);
        if (!moveQueued && !rotateQueued)
        {
            return;
        }
        if (Body.BodyType == BodyType.Kinematic)
        {
            TravelKinematic(seconds);
        }
        else
        {
            var p = moveQueued ? PhysicsConvert.ToAether(moveTarget) : Body.Position;
            var r = rotateQueued ? Angle.ToRadians(rotateTarget) : Body.Rotation;
            Body.SetTransform(ref p, r);
        }
        moveQueued = rotateQueued = false;
    }

    internal void EndStep()
    {
        if (Body == null)
        {
            return;
        }
        if (stopAfterStep)
        {
            stopAfterStep = false;
            Body.LinearVelocity = AVector2.Zero;
            Body.AngularVelocity = 0f;
        }
        if (Body.BodyType != BodyType.Static && Body.Awake)
        {
            WritePose();
        }
    }

    /// <summary>
    /// The library's continuous collision allocates for each pair it checks, every step, and it checks every pair of a
    /// dynamic body with a static or kinematic one unless that one opts out. So static and kinematic bodies opt out, and
    /// a dynamic body that moves more than a quarter of its thickness in a step (fast enough to tunnel through an edge)
    /// becomes a bullet for that step, which the library checks against everything.
    /// </summary>
    private void ChooseContinuousCollision(float seconds)
    {
        if (Body!.BodyType != BodyType.Dynamic)
        {
            Body.IgnoreCCD = true;
            return;
        }
        var travel = Body.LinearVelocity.Length() * seconds;
        Body.IgnoreCCD = false;
        Body.IsBullet = bullet || travel >= thickness * 0.25f;
    }

    private void TravelKinematic(float seconds)
    {
        if (moveQueued)
        {
            Body!.LinearVelocity = (PhysicsConvert.ToAether(moveTarget) - Body.Position) / seconds;
        }
        if (rotateQueued)
        {
            Body!.AngularVelocity = (Angle.ToRadians(rotateTarget) - Body.Rotation) / seconds;
        }
        stopAfterStep = true;
    }

    /// <summary>A body created again moves on as it did when it was taken out.</summary>
    private void RestoreVelocity()
    {
        Body!.LinearVelocity = PhysicsConvert.ToAether(keptVelocity);
        Body.AngularVelocity = Angle.ToRadians(keptAngularVelocity);
        keptVelocity = Vector2.Zero;
        keptAngularVelocity = 0f;
    }

    private void KeepVelocity()
    {
        keptVelocity = PhysicsConvert.ToNumerics(Body!.LinearVelocity);
        keptAngularVelocity = Angle.ToDegrees(Body.AngularVelocity);
    }
}
