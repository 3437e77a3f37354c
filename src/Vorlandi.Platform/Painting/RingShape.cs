/*
 * Measures an annulus for the rasterizer: Span bounds the stretch of a pixel row that can touch
 * it, and Distance grades the pixels there.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vorlandi.Platform.Painting;

/// <summary>An annulus: the band of <paramref name="halfWidth"/> either side of a circle.</summary>
internal readonly struct RingShape(Vector2 center, float radius, float halfWidth) : IDistanceShape
{
    public bool IsExact => true;

    /// <summary>
    /// Span covers the whole outer disc, hole included, so true here would make AddRow fill the
    /// hole.
    /// </summary>
    public bool HasExactSpan => false;

    public LineSpan Span(Vector2 o, Vector2 s, float grow)
    {
        var span = new LineSpan();
        span.AddCircle(o, s, center, radius + halfWidth + grow);
        return span;
    }

    public Vector2 Min => center - new Vector2(radius + halfWidth);

    public Vector2 Max => center + new Vector2(radius + halfWidth);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Distance(Vector2 p)
    {
        var dx = p.X - center.X;
        var dy = p.Y - center.Y;
        // With radius 10 and halfWidth 2, a point 7 from the centre gives |7 - 10| - 2 = 1:
        // outside, in the hole.
        return MathF.Abs(MathF.Sqrt((dx * dx) + (dy * dy)) - radius) - halfWidth;
    }
}
