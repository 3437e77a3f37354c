using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Vorlandi.Platform;

/// <summary>
/// A wheel on a spring: on the chassis, with the wheel as <see cref="Joint2D.connectedBody"/>. The wheel turns
/// freely (or under its motor) and slides along the suspension axis, held by the spring and, since the library's
/// wheel joint has no travel limit, by ropes that stop it <see cref="maxSuspensionTravel"/> either side of the anchor:
/// a hard landing cannot pull the wheel away.
/// </summary>
public sealed class WheelJoint2D : Joint2D
{
    // How far above and below the anchor the travel ropes are tied, beyond the travel itself.
    private const float RopeReach = 1f;

    private WheelJoint? wheel;
    private JointMotor2D motorValue = new(0f, 10000f);
    private JointSuspension2D suspensionValue = new();
    private bool useMotorValue = true;
    private float maxTravel = 0.5f;

    /// <summary>Whether the motor drives the wheel.</summary>
    public bool useMotor
    {
        get => useMotorValue;
        set { useMotorValue = value; Apply(); }
    }

    /// <summary>Motor speed (degrees per second, negative drives towards +x) and its torque limit.</summary>
    public JointMotor2D motor
    {
        get => motorValue;
        set { motorValue = value; Apply(); }
    }

    /// <summary>The spring and the local axis it acts along.</summary>
    public JointSuspension2D suspension
    {
        get => suspensionValue;
        set { suspensionValue = value; Invalidate(); }
    }

    /// <summary>Farthest the wheel's anchor may get from the chassis anchor, world units; 0 for no limit.</summary>
    public float maxSuspensionTravel
    {
        get => maxTravel;
        set { maxTravel = value; Invalidate(); }
    }

    /// <summary>The wheel's spin relative to the chassis, degrees per second, in the motor's sign.</summary>
    public float jointSpeed => !Connected ? 0f : Angle.ToDegrees(wheel!.BodyB.AngularVelocity - wheel.BodyA.AngularVelocity);

    /// <summary>How far the wheel has moved along the axis from the anchor, world units.</summary>
    public float jointTranslation => Connected ? wheel!.JointTranslation : 0f;

    private protected override void Create(Body self, Body other)
    {
        var axis = PhysicsConvert.Direction(suspensionValue.angle);
        var localAnchor = PhysicsConvert.ToAether(anchor);
        wheel = new WheelJoint(self, other, self.GetWorldPoint(localAnchor), self.GetWorldVector(axis), true)
        {
            LocalAnchorA = localAnchor,
            LocalAnchorB = PhysicsConvert.ToAether(connectedAnchor),
        };
        AddPart(wheel);
        if (maxTravel > 0f)
        {
            // A rope only bounds a distance from above, and one of zero length has no direction, so the wheel hangs
            // on two ropes from points well above and below the anchor: one stops it dropping, the other rising.
            var reach = RopeReach + maxTravel;
            AddPart(Rope(self, other, localAnchor + (axis * reach), reach + maxTravel));
            AddPart(Rope(self, other, localAnchor - (axis * reach), reach + maxTravel));
        }
    }

    private RopeJoint Rope(Body self, Body other, nkast.Aether.Physics2D.Common.Vector2 from, float length)
        => new(self, other, from, PhysicsConvert.ToAether(connectedAnchor), false) { MaxLength = length };

    private protected override void Apply()
    {
        if (!Connected || wheel == null)
        {
            return;
        }
        wheel.MotorEnabled = useMotorValue;
        wheel.MotorSpeed = Angle.ToRadians(motorValue.motorSpeed);
        wheel.MaxMotorTorque = motorValue.maxMotorTorque;
        wheel.Frequency = suspensionValue.frequency;
        wheel.DampingRatio = suspensionValue.dampingRatio;
        // A sleeping car would not notice a new motor speed.
        wheel.BodyA.Awake = true;
        wheel.BodyB.Awake = true;
    }
}
