using System.Numerics;

namespace Vorlandi.Platform.Painting;

/// <summary>
/// What fills a shape: a solid colour or a linear or radial gradient. Gradient geometry is in the painter's user
/// coordinates as they stand when the shape is filled; colours past either end hold the end colour.
/// </summary>
public sealed class Paint
{
    private const int RampSize = 1024;

    private readonly PaintKind kind;
    private readonly Ink solid;
    private readonly Ink[]? ramp;
    private readonly Vector2 from;
    private readonly Vector2 to;
    private readonly float radius;

    private Paint(PaintKind kind, Color color, GradientStop[]? stops, Vector2 from, Vector2 to, float radius)
    {
        this.kind = kind;
        solid = new Ink(color);
        ramp = stops == null ? null : BuildRamp(stops);
        this.from = from;
        this.to = to;
        this.radius = radius;
    }

    /// <summary>A single colour.</summary>
    public static Paint Solid(Color color) => new(PaintKind.Solid, color, null, default, default, 0f);

    /// <summary>A gradient along the line from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static Paint Linear(Vector2 start, Vector2 end, params GradientStop[] stops)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(stops.Length, 1, nameof(stops));
        return new(PaintKind.Linear, default, stops, start, end, 0f);
    }

    /// <summary>A two-colour gradient along the line from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static Paint Linear(Vector2 start, Vector2 end, Color first, Color last) =>
        Linear(start, end, new GradientStop(0f, first), new GradientStop(1f, last));

    /// <summary>A gradient from <paramref name="center"/> (offset 0) out to <paramref name="radius"/> (offset 1).</summary>
    public static Paint Radial(Vector2 center, float radius, params GradientStop[] stops)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(stops.Length, 1, nameof(stops));
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(radius);
        return new(PaintKind.Radial, default, stops, center, default, radius);
    }

    /// <summary>A two-colour radial gradient.</summary>
    public static Paint Radial(Vector2 center, float radius, Color inner, Color outer) =>
        Radial(center, radius, new GradientStop(0f, inner), new GradientStop(1f, outer));

    /// <summary>A solid paint of <paramref name="color"/>.</summary>
    public static implicit operator Paint(Color color) => Solid(color);

    internal PaintSampler Bind(in Matrix3x2 toUser) => kind switch
    {
        PaintKind.Linear => PaintSampler.ForLinear(ramp!, from, to, toUser),
        PaintKind.Radial => PaintSampler.ForRadial(ramp!, from, radius, toUser),
        _ => PaintSampler.ForSolid(solid),
    };

    private static Ink[] BuildRamp(GradientStop[] stops)
    {
        var sorted = (GradientStop[])stops.Clone();
        Array.Sort(sorted, (x, y) => x.Offset.CompareTo(y.Offset));
        var ramp = new Ink[RampSize];
        var next = 0;
        for (var i = 0; i < RampSize; i++)
        {
            var t = i / (float)(RampSize - 1);
            while (next < sorted.Length && sorted[next].Offset < t)
            {
                next++;
            }
            ramp[i] = new Ink(ColorAt(sorted, next, t));
        }
        return ramp;
    }

    private static Color ColorAt(GradientStop[] sorted, int next, float t)
    {
        if (next == 0)
        {
            return sorted[0].Color;
        }
        if (next == sorted.Length)
        {
            return sorted[^1].Color;
        }
        var a = sorted[next - 1];
        var b = sorted[next];
        var span = b.Offset - a.Offset;
        return span <= 0f ? b.Color : Color.Lerp(a.Color, b.Color, (t - a.Offset) / span);
    }
}
