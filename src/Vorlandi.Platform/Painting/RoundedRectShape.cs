/*
 * Describes a rounded rectangle as an inner rectangle widened by the corner radius. Distance
 * measures a point against that inner rectangle and subtracts the radius, while Span collects
 * where a row crosses the same outline grown or shrunk by a given amount.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vorlandi.Platform.Painting;

/// <summary>An axis-aligned rectangle whose corners are rounded by <paramref name="radius"/> (already clamped).</summary>
internal readonly struct RoundedRectShape(Vector2 center, Vector2 halfSize, float radius) : IDistanceShape
{
    private readonly float innerX = halfSize.X - radius;
    private readonly float innerY = halfSize.Y - radius;

    public bool IsExact => true;

    public bool HasExactSpan => true;

    public LineSpan Span(Vector2 o, Vector2 s, float grow)
    {
        var span = new LineSpan();
        var r = radius + grow;
        // A shrink larger than the radius leaves no arcs: the outline is then a sharp-cornered
        // box, smaller than the inner rectangle by -r on each side, and empty once either half
        // size reaches zero.
        if (r < 0f)
        {
            var half = new Vector2(innerX + r, innerY + r);
            if (half.X > 0f && half.Y > 0f)
            {
                span.AddBox(o, s, center - half, center + half);
            }
            return span;
        }
        // Two crossing boxes and four corner discs together cover the grown outline exactly.
        span.AddBox(o, s, center - new Vector2(innerX + r, innerY), center + new Vector2(innerX + r, innerY));
        span.AddBox(o, s, center - new Vector2(innerX, innerY + r), center + new Vector2(innerX, innerY + r));
        span.AddCircle(o, s, center + new Vector2(innerX, innerY), r);
        span.AddCircle(o, s, center + new Vector2(-innerX, innerY), r);
        span.AddCircle(o, s, center + new Vector2(innerX, -innerY), r);
        span.AddCircle(o, s, center + new Vector2(-innerX, -innerY), r);
        return span;
    }

    public Vector2 Min => center - halfSize;

    public Vector2 Max => center + halfSize;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Distance(Vector2 p)
    {
        var qx = MathF.Abs(p.X - center.X) - innerX;
        var qy = MathF.Abs(p.Y - center.Y) - innerY;
        var ox = qx > 0f ? qx : 0f;
        var oy = qy > 0f ? qy : 0f;
        var inside = qx > qy ? qx : qy;
        // With halfSize (10, 6) and radius 2, a point (11, 8) from the centre has q = (3, 4), so
        // the distance is 5 - 2 = 3.
        return MathF.Sqrt((ox * ox) + (oy * oy)) + (inside < 0f ? inside : 0f) - radius;
    }
}
