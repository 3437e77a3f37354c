using System.Numerics;

using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The band's geometry: its x extent and its surface line.</summary>
public readonly record struct SectionBand(float Left, float Right, float Rise)
{
    private const int Steps = 64;

    public float Surface(float x) => Rise * (x - 0.5f);

    /// <summary>Points along the surface offset by <paramref name="offset"/>, left to right.</summary>
    public Vector2[] Line(Func<float, float> offset)
    {
        var pts = new Vector2[Steps + 1];
        for (var i = 0; i <= Steps; i++)
        {
            var x = Left + ((Right - Left) * i / Steps);
            pts[i] = new Vector2(x, Surface(x) + offset(x));
        }
        return pts;
    }

    /// <summary>The strip between a top offset and a bottom edge (an offset from the band's depth).</summary>
    public Vector2[] Shape(Func<float, float> top, Func<float, float> edge)
    {
        var upper = Line(top);
        var lower = Line(x => edge(x) - StageArtCatalog.SectionDepth);
        Array.Reverse(lower);
        return [.. upper, .. lower];
    }
}
