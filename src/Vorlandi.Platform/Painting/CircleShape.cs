/*
 * A filled disc given by its signed distance, with the matching bounding box and line span.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vorlandi.Platform.Painting;

internal readonly struct CircleShape(Vector2 center, float radius) : IDistanceShape
{
    public bool IsExact => true;

    public bool HasExactSpan => true;

    public LineSpan Span(Vector2 o, Vector2 s, float grow)
    {
        var span = new LineSpan();
        // The circle widened by grow holds just the points whose Distance is at most grow.
        span.AddCircle(o, s, center, radius + grow);
        return span;
    }

    public Vector2 Min => center - new Vector2(radius);

    public Vector2 Max => center + new Vector2(radius);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Distance(Vector2 p)
    {
        var dx = p.X - center.X;
        var dy = p.Y - center.Y;
        // Negative inside: with radius 10, an offset of (3, 4) gives 5 - 10 = -5.
        return MathF.Sqrt((dx * dx) + (dy * dy)) - radius;
    }
}
