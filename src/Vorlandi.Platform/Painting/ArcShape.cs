using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vorlandi.Platform.Painting;

/// <summary>
/// A stroked circular arc with round caps. The point is turned into the arc's own frame, where the arc lies
/// symmetric about +x, so no angle has to be computed per pixel.
/// </summary>
internal readonly struct ArcShape : IDistanceShape
{
    private readonly Vector2 center;
    private readonly float radius;
    private readonly float halfWidth;
    private readonly Vector2 axis;
    private readonly Vector2 end;

    /// <param name="center">Centre of the circle.</param>
    /// <param name="radius">Radius of the centre line.</param>
    /// <param name="halfWidth">Half the stroke width.</param>
    /// <param name="start">Start angle, radians (0 along +x, growing towards +y).</param>
    /// <param name="sweep">Signed sweep, radians; its magnitude is capped at a full turn.</param>
    public ArcShape(Vector2 center, float radius, float halfWidth, float start, float sweep)
    {
        this.center = center;
        this.radius = radius;
        this.halfWidth = halfWidth;
        var middle = start + (sweep * 0.5f);
        axis = new Vector2(MathF.Cos(middle), MathF.Sin(middle));
        var half = MathF.Min(MathF.Abs(sweep) * 0.5f, MathF.PI);
        end = new Vector2(MathF.Cos(half), MathF.Sin(half));
    }

    public bool IsExact => true;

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
        var qx = p.X - center.X;
        var qy = p.Y - center.Y;
        var lx = (qx * axis.X) + (qy * axis.Y);
        var ly = MathF.Abs((qy * axis.X) - (qx * axis.Y));
        if ((end.X * ly) - (end.Y * lx) > 0f)
        {
            var ex = lx - (end.X * radius);
            var ey = ly - (end.Y * radius);
            return MathF.Sqrt((ex * ex) + (ey * ey)) - halfWidth;
        }
        return MathF.Abs(MathF.Sqrt((lx * lx) + (ly * ly)) - radius) - halfWidth;
    }
}
