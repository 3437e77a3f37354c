namespace Vorlandi;

/// <summary>Where one part of a vehicle stood at a fixed step: world position and rotation, degrees.</summary>
public readonly record struct GhostPose(float X, float Y, float Rotation);
