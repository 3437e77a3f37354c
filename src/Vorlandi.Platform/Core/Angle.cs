namespace Vorlandi.Platform;

/// <summary>
/// The one conversion between the degrees the game speaks (rotations, joint speeds, slopes) and the radians of the
/// maths and physics libraries.
/// </summary>
public static class Angle
{
    private const float DegreesPerRadian = 180f / MathF.PI;

    /// <summary><paramref name="degrees"/> in radians.</summary>
    public static float ToRadians(float degrees) => degrees / DegreesPerRadian;

    /// <summary><paramref name="radians"/> in degrees.</summary>
    public static float ToDegrees(float radians) => radians * DegreesPerRadian;
}
