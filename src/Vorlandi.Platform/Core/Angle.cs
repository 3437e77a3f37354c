namespace Vorlandi.Platform;

/// <summary>
/// The conversion between the degrees the game speaks (rotations, joint speeds) and the radians of the maths and
/// physics libraries. Four places keep their own <c>× π / 180</c>, which rounds differently in the last bit: an
/// object's world matrix, the drive's slope, and the loop's and the bridge planks' layouts. Each moves where a run
/// ends, so changing them is a change of behaviour, not of structure.
/// </summary>
public static class Angle
{
    private const float DegreesPerRadian = 180f / MathF.PI;

    /// <summary><paramref name="degrees"/> in radians.</summary>
    public static float ToRadians(float degrees) => degrees / DegreesPerRadian;

    /// <summary><paramref name="radians"/> in degrees.</summary>
    public static float ToDegrees(float radians) => radians * DegreesPerRadian;
}
