using System.Numerics;

namespace Vorlandi.Platform.Painting;

/// <summary>
/// The stretch of a line, points o + t·s, that meets a shape: t from <see cref="Low"/> to <see cref="High"/>,
/// gathered as the hull of circles, boxes and bands (exact for convex shapes).
/// </summary>
internal struct LineSpan
{
    public LineSpan()
    {
    }

    public float Low { get; private set; } = float.PositiveInfinity;

    public float High { get; private set; } = float.NegativeInfinity;

    public readonly bool IsEmpty => High < Low;

    /// <summary>The whole line.</summary>
    public static LineSpan All => new() { Low = float.NegativeInfinity, High = float.PositiveInfinity };

    public void AddCircle(Vector2 o, Vector2 s, Vector2 center, float radius)
    {
        if (radius <= 0f)
        {
            return;
        }
        var d = o - center;
        var a = Vector2.Dot(s, s);
        var b = Vector2.Dot(s, d);
        var discriminant = (b * b) - (a * (Vector2.Dot(d, d) - (radius * radius)));
        if (discriminant >= 0f)
        {
            var root = MathF.Sqrt(discriminant);
            Include((-b - root) / a, (-b + root) / a);
        }
    }

    /// <summary>Adds where the line is inside the axis-aligned box <paramref name="min"/>..<paramref name="max"/>.</summary>
    public void AddBox(Vector2 o, Vector2 s, Vector2 min, Vector2 max)
    {
        var t0 = float.NegativeInfinity;
        var t1 = float.PositiveInfinity;
        Limit(o.X, s.X, min.X, max.X, ref t0, ref t1);
        Limit(o.Y, s.Y, min.Y, max.Y, ref t0, ref t1);
        Include(t0, t1);
    }

    /// <summary>Adds where the line is within <paramref name="half"/> of the segment from <paramref name="a"/> along the unit <paramref name="along"/>, beside it.</summary>
    public void AddBand(Vector2 o, Vector2 s, Vector2 a, Vector2 along, float length, float half)
    {
        var t0 = float.NegativeInfinity;
        var t1 = float.PositiveInfinity;
        var normal = new Vector2(-along.Y, along.X);
        Limit(Vector2.Dot(o - a, along), Vector2.Dot(s, along), 0f, length, ref t0, ref t1);
        Limit(Vector2.Dot(o - a, normal), Vector2.Dot(s, normal), -half, half, ref t0, ref t1);
        Include(t0, t1);
    }

    private void Include(float t0, float t1)
    {
        if (t0 <= t1)
        {
            Low = MathF.Min(Low, t0);
            High = MathF.Max(High, t1);
        }
    }

    /// <summary>Narrows t0..t1 to where lo ≤ v0 + v1·t ≤ hi.</summary>
    private static void Limit(float v0, float v1, float lo, float hi, ref float t0, ref float t1)
    {
        if (MathF.Abs(v1) < 1e-9f)
        {
            if (v0 < lo || v0 > hi)
            {
                t0 = float.PositiveInfinity;
                t1 = float.NegativeInfinity;
            }
            return;
        }
        var u = (lo - v0) / v1;
        var v = (hi - v0) / v1;
        t0 = MathF.Max(t0, MathF.Min(u, v));
        t1 = MathF.Min(t1, MathF.Max(u, v));
    }
}
