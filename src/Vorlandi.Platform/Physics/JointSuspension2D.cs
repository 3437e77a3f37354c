namespace Vorlandi.Platform;

/// <summary>A wheel joint's spring.</summary>
/// <param name="dampingRatio">0 bounces forever, 1 is critically damped.</param>
/// <param name="frequency">Hertz: higher is stiffer.</param>
/// <param name="angle">Degrees from the body's local +x of the axis the wheel travels along (90: straight up).</param>
public record struct JointSuspension2D(float dampingRatio = 0.7f, float frequency = 4f, float angle = 90f);
