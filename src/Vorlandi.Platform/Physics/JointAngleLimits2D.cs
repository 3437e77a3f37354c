namespace Vorlandi.Platform;

/// <summary>The range a hinge may turn through, in degrees from its starting angle.</summary>
/// <param name="min">Lowest angle, degrees.</param>
/// <param name="max">Highest angle, degrees.</param>
public record struct JointAngleLimits2D(float min, float max);
