using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vorlandi.Platform.Painting;

/// <summary>
/// An axis-aligned ellipse. The distance is the usual first-order estimate, exact on the outline and close within a
/// few pixels of it, which is all the soft edge needs (the exact one would cost a cubic solve a pixel).
/// </summary>
internal readonly struct EllipseShape(Vector2 center, Vector2 radii) : IDistanceShape
{
    private readonly Vector2 inverse = Vector2.One / radii;
    private readonly Vector2 inverseSquared = Vector2.One / (radii * radii);

    public bool IsExact => false;

    public bool HasExactSpan => false;

    public LineSpan Span(Vector2 o, Vector2 s, float grow) => LineSpan.All;

    public Vector2 Min => center - radii;

    public Vector2 Max => center + radii;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Distance(Vector2 p)
    {
        var qx = p.X - center.X;
        var qy = p.Y - center.Y;
        var ax = qx * inverse.X;
        var ay = qy * inverse.Y;
        var bx = qx * inverseSquared.X;
        var by = qy * inverseSquared.Y;
        var k0 = MathF.Sqrt((ax * ax) + (ay * ay));
        var k1 = MathF.Sqrt((bx * bx) + (by * by));
        return k1 < 1e-12f ? -MathF.Min(radii.X, radii.Y) : k0 * (k0 - 1f) / k1;
    }
}
