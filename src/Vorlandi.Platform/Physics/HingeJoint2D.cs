using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Vorlandi.Platform;

/// <summary>
/// A pin: this body turns about <see cref="Joint2D.anchor"/>, held to the connected body's
/// <see cref="Joint2D.connectedAnchor"/>, or to that world point when there is no connected body (a bridge plank).
/// Angles are this body's turn relative to the other's since the joint was made, degrees.
/// </summary>
public sealed class HingeJoint2D : Joint2D
{
    private RevoluteJoint? hinge;
    private bool useLimitsValue;
    private JointAngleLimits2D limitsValue;
    private bool useMotorValue;
    private JointMotor2D motorValue;

    /// <summary>Whether <see cref="limits"/> bound the angle.</summary>
    public bool useLimits
    {
        get => useLimitsValue;
        set { useLimitsValue = value; Apply(); }
    }

    /// <summary>The angle range, degrees.</summary>
    public JointAngleLimits2D limits
    {
        get => limitsValue;
        set { limitsValue = value; Apply(); }
    }

    /// <summary>Whether the motor turns the hinge.</summary>
    public bool useMotor
    {
        get => useMotorValue;
        set { useMotorValue = value; Apply(); }
    }

    /// <summary>Motor speed, degrees per second counter-clockwise, and its torque limit.</summary>
    public JointMotor2D motor
    {
        get => motorValue;
        set { motorValue = value; Apply(); }
    }

    /// <summary>The current angle, degrees.</summary>
    public float jointAngle => Connected ? Angle.ToDegrees(hinge!.JointAngle) : 0f;

    /// <summary>The current turning speed, degrees per second.</summary>
    public float jointSpeed => Connected ? Angle.ToDegrees(hinge!.JointSpeed) : 0f;

    private protected override bool HoldsToWorld => true;

    private protected override void Create(Body self, Body other)
    {
        // The other body first, so the library's angle is this body's turn relative to it.
        hinge = new RevoluteJoint(other, self, PhysicsConvert.ToAether(connectedAnchor), PhysicsConvert.ToAether(anchor), false);
        AddPart(hinge);
    }

    private protected override void Apply()
    {
        if (!Connected || hinge == null)
        {
            return;
        }
        hinge.LimitEnabled = useLimitsValue;
        hinge.SetLimits(Angle.ToRadians(limitsValue.min), Angle.ToRadians(limitsValue.max));
        hinge.MotorEnabled = useMotorValue;
        hinge.MotorSpeed = Angle.ToRadians(motorValue.motorSpeed);
        hinge.MaxMotorTorque = motorValue.maxMotorTorque;
        hinge.BodyB.Awake = true;
    }
}
