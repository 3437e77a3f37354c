using System.Numerics;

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

    public Vector2 Min => center - new Vector2(radius + halfWidth);

    public Vector2 Max => center + new Vector2(radius + halfWidth);

    public float Distance(Vector2 p)
    {
        var q = p - center;
        var local = new Vector2((q.X * axis.X) + (q.Y * axis.Y), MathF.Abs((q.Y * axis.X) - (q.X * axis.Y)));
        var pastEnd = (end.X * local.Y) - (end.Y * local.X) > 0f;
        var d = pastEnd ? Vector2.Distance(local, end * radius) : MathF.Abs(local.Length() - radius);
        return d - halfWidth;
    }
}
