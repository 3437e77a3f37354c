using System.Numerics;

using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The band's geometry: its x extent and its surface line. Lines and shapes reach <see cref="Reach"/> past both
/// ends, so every layer is painted solid out to the ends before the ends are cut clean.
/// </summary>
public readonly record struct SectionBand(float Left, float Right, float Rise)
{
    private const int Grid = 64;

    /// <summary>How far past its ends the band's lines and shapes are painted.</summary>
    public float Reach { get; init; }

    /// <summary>Height of the straight road line at x = 0.5 (0 for a section, whose surface ends there at its pivot).</summary>
    public float Lift { get; init; }

    /// <summary>How far the surface rises above the straight road line at x (bumps); none for a section.</summary>
    public Func<float, float>? Bump { get; init; }

    public float Surface(float x) => RoadLine(x) + (Bump?.Invoke(x) ?? 0f);

    /// <summary>The straight road line the band follows, under any bump.</summary>
    public float RoadLine(float x) => (Rise * (x - 0.5f)) + Lift;

    /// <summary>Points along the surface offset by <paramref name="offset"/>, left to right.</summary>
    /// <remarks>
    /// Between its ends the line is sampled on a grid fixed to whole units, as every piece lies a whole number of
    /// units from the next: neighbours then trace a wavy edge through the same points and meet it exactly.
    /// </remarks>
    public Vector2[] Line(Func<float, float> offset)
    {
        var from = Left - Reach;
        var to = Right + Reach;
        var first = (int)MathF.Floor(from * Grid) + 1;
        var last = (int)MathF.Ceiling(to * Grid) - 1;
        var pts = new Vector2[Math.Max(0, last - first + 1) + 2];
        pts[0] = At(from, offset);
        for (var k = first; k <= last; k++)
        {
            pts[k - first + 1] = At((float)k / Grid, offset);
        }
        pts[^1] = At(to, offset);
        return pts;
    }

    private Vector2 At(float x, Func<float, float> offset) => new(x, Surface(x) + offset(x));

    /// <summary>The strip between a top offset and a bottom edge (an offset from the band's depth).</summary>
    public Vector2[] Shape(Func<float, float> top, Func<float, float> edge)
    {
        var upper = Line(top);
        var lower = Line(x => edge(x) - StageArtCatalog.SectionDepth);
        Array.Reverse(lower);
        return [.. upper, .. lower];
    }
}
