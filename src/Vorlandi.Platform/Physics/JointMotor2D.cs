namespace Vorlandi.Platform;

/// <summary>A joint's motor: the speed it drives towards and the torque it may use to get there.</summary>
/// <param name="motorSpeed">Degrees per second, counter-clockwise positive: on a wheel, negative drives towards +x.</param>
/// <param name="maxMotorTorque">Newton-metres.</param>
public record struct JointMotor2D(float motorSpeed, float maxMotorTorque);
