/*
 * Measures a capsule by the nearest point of its segment. Span builds the same outline for a row
 * from two end discs and a band between them.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vorlandi.Platform.Painting;

/// <summary>A capsule: every point within <paramref name="radius"/> of the segment from a to b.</summary>
internal readonly struct SegmentShape(Vector2 a, Vector2 b, float radius) : IDistanceShape
{
    private readonly float alongX = b.X - a.X;
    private readonly float alongY = b.Y - a.Y;
    /// <summary>
    /// Coincident ends give 0, which pins h to 0 in Distance, so the shape becomes a disc around a.
    /// </summary>
    private readonly float inverseLengthSquared = Vector2.DistanceSquared(a, b) > 0f ? 1f / Vector2.DistanceSquared(a, b) : 0f;

    public bool IsExact => true;

    public bool HasExactSpan => true;

    public LineSpan Span(Vector2 o, Vector2 s, float grow)
    {
        var span = new LineSpan();
        var r = radius + grow;
        span.AddCircle(o, s, a, r);
        span.AddCircle(o, s, b, r);
        var length = Vector2.Distance(a, b);
        // Zero length has no direction to normalise, and a negative grow can use up the radius;
        // the band is left out in both cases.
        if (length > 0f && r > 0f)
        {
            span.AddBand(o, s, a, (b - a) / length, length, r);
        }
        return span;
    }

    public Vector2 Min => Vector2.Min(a, b) - new Vector2(radius);

    public Vector2 Max => Vector2.Max(a, b) + new Vector2(radius);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Distance(Vector2 p)
    {
        var px = p.X - a.X;
        var py = p.Y - a.Y;
        var h = ((px * alongX) + (py * alongY)) * inverseLengthSquared;
        // Clamping keeps the nearest point on the segment: from (0, 0) to (10, 0), the point (13,
        // 4) has h = 1.3, cut to 1, and lies 5 from the end.
        h = h < 0f ? 0f : h > 1f ? 1f : h;
        var dx = px - (alongX * h);
        var dy = py - (alongY * h);
        return MathF.Sqrt((dx * dx) + (dy * dy)) - radius;
    }
}
