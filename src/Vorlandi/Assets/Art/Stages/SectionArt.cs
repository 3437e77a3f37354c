using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>
/// The road surface band of a section seen from the side, in light neutral tones: the game multiplies it by the
/// stage's road colour. The surface runs from (0.5 - width, -rise) to (0.5, 0); edge patterns repeat every
/// fraction of a unit so that neighbouring sections of any slope join without a seam.
/// </summary>
public static class SectionArt
{
    /// <summary>How deep the band reaches under the road line.</summary>
    public const float Depth = StageArtCatalog.SectionDepth;

    private const float EndReach = 0.02f;

    private static readonly Color outline = Color.FromBytes(70, 70, 70);

    /// <summary>
    /// Paints a band of <paramref name="width"/> units rising by <paramref name="rise"/> per unit, ending at
    /// <paramref name="right"/> (a section's right end; a footbridge's left bank ends on its pivot).
    /// </summary>
    public static void Paint(Painter p, string stage, float rise, float width = 1f, bool finish = false, float right = 0.5f)
    {
        var band = new SectionBand(right - width - StageArtCatalog.SectionOverlap, right + StageArtCatalog.SectionOverlap, rise) { Reach = EndReach };
        StageTable.ByName(stage).Peintre.Section(p, band);
        if (finish)
        {
            Checkers(p, band);
        }
        CutEnds(p, band);
    }

    // The layers are painted past the ends and cut there all at once: cut one by one, the soft edge of each layer
    // would show the layer under it, a faint line down every joint.
    private static void CutEnds(Painter p, SectionBand b)
    {
        const float far = 4f;
        p.Polygon([new(b.Left - far, -far), new(b.Left, -far), new(b.Left, far), new(b.Left - far, far)])
            .Polygon([new(b.Right, -far), new(b.Right + far, -far), new(b.Right + far, far), new(b.Right, far)]).Erase();
    }

    /// <summary>
    /// The road of the bumps' stage laid over them: the same strip, lifted by <paramref name="bump"/> above the road line
    /// at <paramref name="line"/>, from <paramref name="left"/> to <paramref name="right"/>, its ends meeting the flat sections.
    /// </summary>
    public static void PaintBumps(Painter p, float left, float right, float line, Func<float, float> bump)
    {
        var band = new SectionBand(left - StageArtCatalog.SectionOverlap, right + StageArtCatalog.SectionOverlap, 0f)
        {
            Reach = EndReach,
            Lift = line,
            Bump = bump,
        };
        StageArtCatalog.StageOf(RoutePieceTable.Bosses).Peintre.Section(p, band);
        CutEnds(p, band);
    }

    // The shade goes by depth under the road line, measured straight down, so that sections of any slope meet in
    // the same shade: along (rise, -1) from the line's right end, that is a linear gradient.
    public static void Body(Painter p, SectionBand b, Func<float, float> edge, Color top, Color bottom)
    {
        var start = new Vector2(0.5f, b.Lift);
        var end = start + (new Vector2(b.Rise, -1f) * (Depth / (1f + (b.Rise * b.Rise))));
        p.Polygon(b.Shape(_ => 0f, edge)).Fill(Platform.Painting.Paint.Linear(start, end, top, bottom));
    }

    public static void Rim(Painter p, SectionBand b, Func<float, float> edge)
    {
        p.Polyline(b.Line(x => edge(x) - Depth + 0.012f), 0.035f).Fill(outline);
        p.Polyline(b.Line(_ => 0.005f), 0.025f).Fill(Color.FromBytes(110, 110, 110), 0.8f);
    }

    public static void Stripe(Painter p, SectionBand b, float depth, Func<float, float> wobble, float width, Color color)
    {
        p.Polyline(b.Line(x => depth + wobble(x)), width).Fill(color);
    }

    // Small stones at fixed spots inside each unit, so every section carries the same few.
    public static void Stones(Painter p, SectionBand b, int perUnit, float depth, float radius, Color color)
    {
        for (var x = MathF.Floor(b.Left) + (0.5f / perUnit); x < b.Right; x += 1f / perUnit)
        {
            if (x - radius > b.Left && x + radius < b.Right)
            {
                var y = b.Surface(x) + depth + (0.04f * MathF.Sin(x * 7f));
                p.Ellipse(x, y, radius * 1.6f, radius).Fill(color);
            }
        }
    }

    public static void Tufts(Painter p, SectionBand b, Color color)
    {
        for (var x = MathF.Floor(b.Left * 3f) / 3f; x < b.Right; x += 1f / 3f)
        {
            var cx = x + 0.16f;
            if (cx - 0.06f > b.Left && cx + 0.06f < b.Right)
            {
                var y = b.Surface(cx) - 0.01f;
                p.Polygon([new(cx - 0.06f, y), new(cx - 0.05f, y + 0.09f), new(cx - 0.01f, y), new(cx + 0.01f, y + 0.12f),
                    new(cx + 0.03f, y), new(cx + 0.07f, y + 0.08f), new(cx + 0.06f, y)]).Fill(color);
            }
        }
    }

    private static void Checkers(Painter p, SectionBand b)
    {
        const float cell = 0.125f;
        for (var i = 0; i < 2; i++)
        {
            for (var x = MathF.Floor(b.Left / cell) * cell; x < b.Right; x += cell)
            {
                var dark = (((int)MathF.Round(x / cell) + i) & 1) == 0;
                var y = b.Surface(x) - 0.04f - (i * cell);
                p.Polygon([new(x, y), new(x + cell, y), new(x + cell, y - cell), new(x, y - cell)])
                    .Fill(dark ? Color.FromBytes(40, 40, 44) : Color.white);
            }
        }
    }

    public static float Triangle(float t) => MathF.Abs(((t - MathF.Floor(t)) * 2f) - 1f);
}
