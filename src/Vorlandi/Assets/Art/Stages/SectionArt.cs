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
    private const float Depth = StageArtCatalog.SectionDepth;

    private const float EndReach = 0.02f;

    // In Clouds the cloud bank hangs over the road from its surface line up; the strip reaches a little over that
    // line so that no pixel along it is left to the sky behind.
    private const float CloudsLip = 0.02f;

    private static readonly Color outline = Color.FromBytes(70, 70, 70);

    /// <summary>
    /// Paints a band of <paramref name="width"/> units rising by <paramref name="rise"/> per unit, ending at
    /// <paramref name="right"/> (a section's right end; a footbridge's left bank ends on its pivot).
    /// </summary>
    public static void Paint(Painter p, string stage, float rise, float width = 1f, bool finish = false, float right = 0.5f)
    {
        var band = new SectionBand(right - width - StageArtCatalog.SectionOverlap, right + StageArtCatalog.SectionOverlap, rise) { Reach = EndReach };
        switch (StageTable.ByName(stage).Id)
        {
            case StageId.Desert: Desert(p, band); break;
            case StageId.Clouds: Clouds(p, band); break;
            case StageId.Cave: Cave(p, band); break;
            case StageId.City: City(p, band); break;
            default: Jungle(p, band); break;
        }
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
    /// The Desert road laid over the bumps: the same strip, lifted by <paramref name="bump"/> above the road line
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
        Desert(p, band);
        CutEnds(p, band);
    }

    private static void Jungle(Painter p, SectionBand b)
    {
        Func<float, float> drip = x => -0.09f * MathF.Pow(0.5f + (0.5f * MathF.Cos(MathF.Tau * 4f * x)), 3f);
        Body(p, b, drip, Color.FromBytes(238, 244, 226), Color.FromBytes(196, 204, 186));
        p.Polygon(b.Shape(x => -0.26f + (0.05f * MathF.Sin(MathF.Tau * 3f * x)), drip)).Fill(Color.FromBytes(150, 150, 140));
        p.Polygon(b.Shape(x => -0.3f + (0.05f * MathF.Sin(MathF.Tau * 3f * x)), drip)).Fill(Color.FromBytes(120, 116, 108));
        Stripe(p, b, -0.3f, x => 0.05f * MathF.Sin(MathF.Tau * 3f * x), 0.03f, Color.FromBytes(96, 96, 90));
        Stones(p, b, 3, -0.42f, 0.035f, Color.FromBytes(176, 170, 160));
        Stripe(p, b, -0.03f, _ => 0f, 0.03f, Color.white);
        Rim(p, b, drip);
        Tufts(p, b, Color.FromBytes(232, 240, 220));
    }

    private static void Desert(Painter p, SectionBand b)
    {
        Func<float, float> wave = x => -0.04f * (1f + MathF.Sin(MathF.Tau * 2f * x));
        Body(p, b, wave, Color.FromBytes(255, 252, 244), Color.FromBytes(214, 200, 184));
        for (var i = 1; i <= 3; i++)
        {
            var phase = i * 0.7f;
            Stripe(p, b, -0.12f * i, x => 0.025f * MathF.Sin((MathF.Tau * 2f * x) + phase), 0.022f, Color.FromBytes(226, 212, 190));
        }
        Stones(p, b, 4, -0.3f, 0.025f, Color.FromBytes(190, 170, 150));
        Stripe(p, b, -0.025f, _ => 0f, 0.03f, Color.white);
        Rim(p, b, wave);
    }

    private static void Clouds(Painter p, SectionBand b)
    {
        Func<float, float> puffs = x => -0.1f * MathF.Abs(MathF.Sin(MathF.PI * 4f * x));
        for (var x = -MathF.Ceiling(-b.Left * 4f) / 4f; x <= b.Right + 0.01f; x += 0.25f)
        {
            p.Circle(x + 0.125f, b.Surface(x + 0.125f) - Depth + 0.16f, 0.16f);
        }
        p.Polygon(b.Shape(_ => CloudsLip, puffs)).Fill(Color.FromBytes(186, 200, 218));
        p.Polygon(b.Shape(_ => CloudsLip, x => puffs(x) + 0.08f)).Fill(Color.FromBytes(222, 230, 240));
        p.Polygon(b.Shape(_ => CloudsLip, x => -0.32f + (0.08f * MathF.Cos(MathF.Tau * 4f * x)) + Depth)).Fill(Color.white);
        for (var x = -MathF.Ceiling(-b.Left * 4f) / 4f; x <= b.Right + 0.01f; x += 0.25f)
        {
            p.Circle(x + 0.06f, b.Surface(x + 0.06f) - 0.06f, 0.045f).Fill(Color.white, 0.9f);
        }
    }

    private static void Cave(Painter p, SectionBand b)
    {
        Func<float, float> jag = x => -0.09f * Triangle(x * 4f) - (0.04f * Triangle((x * 8f) + 0.3f));
        Body(p, b, jag, Color.FromBytes(226, 222, 218), Color.FromBytes(170, 164, 160));
        for (var k = -1; k <= 1; k++)
        {
            var x = (k * 0.5f) + 0.18f;
            p.Polygon([new(x - 0.2f, b.Surface(x) - 0.12f), new(x + 0.05f, b.Surface(x) - 0.08f), new(x + 0.16f, b.Surface(x) - 0.3f),
                new(x - 0.1f, b.Surface(x) - 0.38f)]).Fill(Color.FromBytes(196, 190, 186));
            p.Line(x + 0.05f, b.Surface(x) - 0.08f, x + 0.12f, b.Surface(x) - 0.22f, 0.02f)
                .Line(x + 0.12f, b.Surface(x) - 0.22f, x + 0.06f, b.Surface(x) - 0.32f, 0.02f).Fill(Color.FromBytes(120, 114, 110));
        }
        Stones(p, b, 2, -0.42f, 0.03f, Color.FromBytes(150, 144, 140));
        Stripe(p, b, -0.02f, _ => 0f, 0.035f, Color.FromBytes(250, 248, 246));
        Rim(p, b, jag);
    }

    private static void City(Painter p, SectionBand b)
    {
        Body(p, b, _ => 0f, Color.FromBytes(200, 196, 192), Color.FromBytes(160, 156, 152));
        // Asphalt on top, the kerb's face under it, both ending at the band's depth like every other stage's.
        p.Polygon(b.Shape(_ => 0f, _ => 0f)).Fill(Color.FromBytes(96, 94, 98));
        p.Polygon(b.Shape(_ => -0.18f, _ => 0f)).Fill(Color.FromBytes(246, 244, 240));
        for (var x = MathF.Floor(b.Left * 2f) / 2f; x <= b.Right; x += 0.5f)
        {
            p.Line(x, b.Surface(x) - 0.19f, x, b.Surface(x) - 0.4f, 0.025f).Fill(Color.FromBytes(150, 146, 144));
        }
        Stripe(p, b, -0.39f, _ => 0f, 0.04f, Color.FromBytes(120, 116, 116));
        Stripe(p, b, -0.2f, _ => 0f, 0.025f, Color.FromBytes(255, 255, 255));
        Stripe(p, b, -0.02f, _ => 0f, 0.03f, Color.FromBytes(130, 128, 132));
        Rim(p, b, _ => 0f);
    }

    // The shade goes by depth under the road line, measured straight down, so that sections of any slope meet in
    // the same shade: along (rise, -1) from the line's right end, that is a linear gradient.
    private static void Body(Painter p, SectionBand b, Func<float, float> edge, Color top, Color bottom)
    {
        var start = new Vector2(0.5f, b.Lift);
        var end = start + (new Vector2(b.Rise, -1f) * (Depth / (1f + (b.Rise * b.Rise))));
        p.Polygon(b.Shape(_ => 0f, edge)).Fill(Platform.Painting.Paint.Linear(start, end, top, bottom));
    }

    private static void Rim(Painter p, SectionBand b, Func<float, float> edge)
    {
        p.Polyline(b.Line(x => edge(x) - Depth + 0.012f), 0.035f).Fill(outline);
        p.Polyline(b.Line(_ => 0.005f), 0.025f).Fill(Color.FromBytes(110, 110, 110), 0.8f);
    }

    private static void Stripe(Painter p, SectionBand b, float depth, Func<float, float> wobble, float width, Color color)
    {
        p.Polyline(b.Line(x => depth + wobble(x)), width).Fill(color);
    }

    // Small stones at fixed spots inside each unit, so every section carries the same few.
    private static void Stones(Painter p, SectionBand b, int perUnit, float depth, float radius, Color color)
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

    private static void Tufts(Painter p, SectionBand b, Color color)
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

    private static float Triangle(float t) => MathF.Abs(((t - MathF.Floor(t)) * 2f) - 1f);
}
