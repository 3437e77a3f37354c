using System.Numerics;

namespace Vorlandi.Platform.Painting;

/// <summary>
/// An axis-aligned ellipse. The distance is the usual first-order estimate, exact on the outline and close within a
/// few pixels of it, which is all the soft edge needs (the exact one would cost a cubic solve a pixel).
/// </summary>
internal readonly struct EllipseShape(Vector2 center, Vector2 radii) : IDistanceShape
{
    private readonly Vector2 inverse = Vector2.One / radii;
    private readonly Vector2 inverseSquared = Vector2.One / (radii * radii);

    public Vector2 Min => center - radii;

    public Vector2 Max => center + radii;

    public float Distance(Vector2 p)
    {
        var q = p - center;
        var k0 = (q * inverse).Length();
        var k1 = (q * inverseSquared).Length();
        return k1 < 1e-12f ? -MathF.Min(radii.X, radii.Y) : k0 * (k0 - 1f) / k1;
    }
}
