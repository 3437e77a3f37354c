using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vorlandi.Platform;

/// <summary>
/// The one place where the game's values meet the physics library's: its own vector type against
/// <c>System.Numerics</c> (degrees go through <see cref="Angle"/>). Both are y-up and counter-clockwise positive.
/// </summary>
internal static class PhysicsConvert
{
    public static AVector2 ToAether(Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(AVector2 v) => new(v.X, v.Y);

    /// <summary>The x/y of a world position.</summary>
    public static AVector2 ToAether(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// Moves <paramref name="body"/> to a pose without the library's immediate search for new touches, which costs
    /// far more than the move itself: for a body switched off (it has nothing in the broad phase) and for a road
    /// piece placed or reshaped far ahead of anything, the next step finds them.
    /// </summary>
    public static void Place(nkast.Aether.Physics2D.Dynamics.Body body, Vector3 position, float degrees)
    {
        var p = ToAether(position);
        body.SetTransformIgnoreContacts(ref p, Angle.ToRadians(degrees));
    }

    /// <summary>A direction at <paramref name="degrees"/> from +x.</summary>
    public static AVector2 Direction(float degrees)
    {
        var radians = Angle.ToRadians(degrees);
        return new AVector2(MathF.Cos(radians), MathF.Sin(radians));
    }
}
