using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>
/// The three parallax layers of a stage. The back is the sky with far shapes, opaque; middle and front are
/// silhouettes over a transparent sky, of rising contrast, built from waves and props that repeat every tile
/// width so two tiles side by side join without a seam.
/// </summary>
public static class BackdropArt
{
    private const float W = 24f;

    /// <summary>How far down from its top edge a layer picture fades, world units.</summary>
    public const float Fade = 1.2f;

    public static void Back(Painter p, string stage)
    {
        var look = StageLook.For(stage);
        var size = StageArtCatalog.BackSize;
        p.RoundedRect(-size.X, -size.Y, size.X * 2f, size.Y * 2f, 0f)
            .Fill(StageCanvas.Vertical(size.Y / 2f, look.SkyTop, -size.Y / 4f, look.SkyBottom));
        StageTable.ByName(stage).Peintre.Sky(p, stage, look);
        FadeTopIntoSky(p, size, look.SkyTop);
        Hills(p, -1.2f, 0.9f, 2, look.Far, 0.35f);
    }

    public static void Middle(Painter p, string stage)
    {
        var look = StageLook.For(stage);
        var peintre = StageTable.ByName(stage).Peintre;
        var tone = peintre.MiddleTone(look);
        peintre.Middle(p, look, tone);
        Hills(p, -2.2f, 0.7f, 3, tone, 0.9f);
        FadeTopOut(p, StageArtCatalog.LayerSize);
    }

    public static void Front(Painter p, string stage)
    {
        var look = StageLook.For(stage);
        StageTable.ByName(stage).Peintre.Front(p, look, look.Near);
        Hills(p, -3.6f, 0.5f, 4, FrontFoot(stage), 1.7f);
        FadeTopOut(p, StageArtCatalog.LayerSize);
    }

    /// <summary>The colour of the front layer's bottom edge, its nearest hills, which the layer carries on below its picture.</summary>
    public static Color FrontFoot(string stage) => StageLook.For(stage).Near;

    /// <summary>A rolling band from the bottom of the layer up to about <paramref name="height"/>, repeating every tile width.</summary>
    public static void Hills(Painter p, float height, float amplitude, int waves, Color color, float phase)
    {
        Func<float, float> f = x => height + (amplitude * MathF.Sin((MathF.Tau * waves * x / W) + phase))
            + (amplitude * 0.4f * MathF.Sin((MathF.Tau * ((waves * 2) + 1) * x / W) + (phase * 2f)));
        p.Polygon(StageCanvas.Profile(-W / 2f - 0.2f, W / 2f + 0.2f, 120, f, -7f)).Fill(color);
        p.Polyline(Edge(f), 0.08f).Fill(StageCanvas.Lighter(color, 0.18f));
    }

    /// <summary>The x of a prop and its copies one tile over on both sides.</summary>
    public static IEnumerable<float> Repeats(float x)
    {
        yield return x - W;
        yield return x;
        yield return x + W;
    }

    // A tall or widened view reaches above the back picture, where the camera shows the plain sky-top colour: the
    // sun's glow and the cave's ceiling melt into that colour before the picture's top edge instead of being cut there.
    private static void FadeTopIntoSky(Painter p, Vector2 size, Color skyTop)
    {
        var top = size.Y / 2f;
        p.RoundedRect(-size.X, top - Fade, size.X * 2f, Fade * 2f, 0f)
            .Fill(StageCanvas.Vertical(top, skyTop, top - Fade, skyTop.WithAlpha(0f)));
    }

    // The middle and front tiles fade out towards their top edge instead: whatever stands behind them there (the
    // back picture, drawn larger in the race) shows through, with no line where a tile ends.
    private static void FadeTopOut(Painter p, Vector2 size)
    {
        var top = size.Y / 2f;
        p.RoundedRect(-size.X, top - Fade, size.X * 2f, Fade * 2f, 0f)
            .Erase(StageCanvas.Vertical(top, Color.white, top - Fade, Color.white.WithAlpha(0f)));
    }

    private static Vector2[] Edge(Func<float, float> f)
    {
        var pts = new Vector2[121];
        for (var i = 0; i < pts.Length; i++)
        {
            var x = -W / 2f - 0.2f + ((W + 0.4f) * i / 120f);
            pts[i] = new Vector2(x, f(x) - 0.02f);
        }
        return pts;
    }
}
