using System.Numerics;

namespace Vorlandi.Platform.Painting;

/// <summary>
/// One pen stroke of a letter, on the letter's centre-line grid (cap height 1, y down): a run of straight lines
/// or a circular arc (degrees from +x, growing clockwise).
/// </summary>
internal sealed class GlyphStroke
{
    private readonly Vector2[] points;
    private readonly float radius;
    private readonly float start;
    private readonly float sweep;

    private GlyphStroke(Vector2[] points, float radius, float start, float sweep)
    {
        this.points = points;
        this.radius = radius;
        this.start = start;
        this.sweep = sweep;
    }

    private bool IsArc => radius > 0f;

    /// <summary>Straight lines through the points, given as x, y pairs.</summary>
    public static GlyphStroke Lines(params float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = new Vector2(xy[2 * i], xy[(2 * i) + 1]);
        }
        return new GlyphStroke(points, 0f, 0f, 0f);
    }

    /// <summary>An arc around (cx, cy).</summary>
    public static GlyphStroke Arc(float cx, float cy, float radius, float startDegrees, float sweepDegrees) =>
        new([new Vector2(cx, cy)], radius, startDegrees, sweepDegrees);

    /// <summary>Widens <paramref name="min"/>..<paramref name="max"/> to hold the centre line.</summary>
    public void Extend(ref Vector2 min, ref Vector2 max)
    {
        if (!IsArc)
        {
            foreach (var p in points)
            {
                Include(p, ref min, ref max);
            }
            return;
        }
        // An arc's box: its two ends and whichever of the four compass points it passes.
        Include(PointOnArc(start), ref min, ref max);
        Include(PointOnArc(start + sweep), ref min, ref max);
        var low = MathF.Min(start, start + sweep);
        var high = MathF.Max(start, start + sweep);
        for (var quarter = MathF.Ceiling(low / 90f) * 90f; quarter <= high; quarter += 90f)
        {
            Include(PointOnArc(quarter), ref min, ref max);
        }
    }

    private static void Include(Vector2 p, ref Vector2 min, ref Vector2 max)
    {
        min = Vector2.Min(min, p);
        max = Vector2.Max(max, p);
    }

    /// <summary>Adds the stroke to the painter's shape: grid point g lands at origin + g * scale.</summary>
    public void AddTo(Painter painter, Vector2 origin, float scale, float width)
    {
        if (IsArc)
        {
            var c = origin + (points[0] * scale);
            painter.Arc(c.X, c.Y, radius * scale, start, sweep, width);
            return;
        }
        Span<Vector2> placed = stackalloc Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            placed[i] = origin + (points[i] * scale);
        }
        painter.Polyline(placed, width);
    }

    private Vector2 PointOnArc(float degrees)
    {
        var a = Angle.ToRadians(degrees);
        return points[0] + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius);
    }
}
