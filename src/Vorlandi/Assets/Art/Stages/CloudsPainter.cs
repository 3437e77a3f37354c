/*
 * Paints the cloud stage out of overlapping circles and ellipses, from backdrop banks and earth
 * tile to road band and scenery. Shapes gather in the painter until a Fill colours them together,
 * and several methods here rely on that: they add shapes in a loop and fill once afterwards, so
 * the parts merge into one silhouette. Deco picks the piece by number and reuses Puff at different
 * places and sizes. Nothing is stored between calls, and the random earth uses a fixed seed.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>
/// What the clouds paints of its own: its layers' shapes, its earth, its road band, and its scenery: a hot-air
/// balloon, a cloud puff, a bunch of balloons, a pair of puffs, a rainbow.
/// </summary>
public sealed class CloudsPainter : StagePainter
{
    // The cloud bank hangs over the road from its surface line up; the strip reaches a little over that line so
    // that no pixel along it is left to the sky behind.
    private const float CloudsLip = 0.02f;

    public override (float Width, float Height) DecoSize(string name) => name switch
    {
        "Plat" => (2.6f, 4.8f),
        "Monte4" => (2.2f, 4.2f),
        _ => base.DecoSize(name),
    };

    public override Color Mound => Color.white;

    /// <summary>
    /// The second colour comes from the look's far colour, not from the tone passed in.
    /// </summary>
    public override void Middle(Painter p, StageLook look, Color tone)
    {
        BackdropProps.Banks(p, -2f, 1.6f, tone, StageCanvas.Darker(look.Far, 0.06f));
    }

    public override void Front(Painter p, StageLook look, Color tone)
    {
        BackdropProps.Banks(p, -3.7f, 2f, Color.white, Color.FromBytes(200, 222, 246));
    }

    public override void Earth(Painter p)
    {
        EarthArt.Ground(p, Color.FromBytes(226, 236, 246));
        // The fixed seed gives the same tile on each run. Both scatters draw from the one
        // generator, three numbers an item, so changing the first count also moves all the small
        // dots.
        var rng = new Random(13);
        EarthArt.Scatter(rng, 26, 1.6f, (x, y, s) => EarthArt.Puff(p, x, y, s));
        EarthArt.Scatter(rng, 40, 0.25f, (x, y, s) => p.Circle(x, y, s).Fill(Color.white, 0.7f));
    }

    public override void Section(Painter p, SectionBand b)
    {
        // The lobes are 0.25 wide: the value is 0 at each quarter and lowest, -0.1, halfway
        // between, where the circles below are centred.
        Func<float, float> puffs = x => -0.1f * MathF.Abs(MathF.Sin(MathF.PI * 4f * x));
        // Starts on the quarter at or left of the band's left end, -5.3 giving -5.5. The circles
        // get no Fill here and take the colour of the next polygon.
        for (var x = -MathF.Ceiling(-b.Left * 4f) / 4f; x <= b.Right + 0.01f; x += 0.25f)
        {
            p.Circle(x + 0.125f, b.Surface(x + 0.125f) - SectionArt.Depth + 0.16f, 0.16f);
        }
        p.Polygon(b.Shape(_ => CloudsLip, puffs)).Fill(Color.FromBytes(186, 200, 218));
        // Raising the lower edge by 0.08 leaves a darker rim of that height from the polygon
        // before.
        p.Polygon(b.Shape(_ => CloudsLip, x => puffs(x) + 0.08f)).Fill(Color.FromBytes(222, 230, 240));
        // Adding the depth cancels the band's own, so this edge is measured from the surface: it
        // swings between 0.24 and 0.40 below it, lowest in the middle of each lobe.
        p.Polygon(b.Shape(_ => CloudsLip, x => -0.32f + (0.08f * MathF.Cos(MathF.Tau * 4f * x)) + SectionArt.Depth)).Fill(Color.white);
        for (var x = -MathF.Ceiling(-b.Left * 4f) / 4f; x <= b.Right + 0.01f; x += 0.25f)
        {
            p.Circle(x + 0.06f, b.Surface(x + 0.06f) - 0.06f, 0.045f).Fill(Color.white, 0.9f);
        }
    }

    protected override void FarShapes(Painter p, StageLook look, Color far)
    {
        BackdropProps.Banks(p, -1.4f, 1.2f, Color.Lerp(look.Far, look.SkyBottom, 0.5f), far);
    }

    public override void Deco(Painter p, int kind, StageLook look)
    {
        switch (kind)
        {
            case 1: Puff(p, look, 0f, 0.6f, 0.75f); break;
            case 2: Bunch(p, look); break;
            case 3: Puff(p, look, -0.5f, 0.45f, 0.5f); Puff(p, look, 0.6f, 0.35f, 0.4f); break;
            // The rainbow goes first so that the two puffs hide its feet.
            case 4: Rainbow(p); Puff(p, look, -0.9f, 0.3f, 0.45f); Puff(p, look, 0.9f, 0.3f, 0.45f); break;
            default: HotAir(p, look); break;
        }
    }

    /// <summary>
    /// Two passes over the same four circles: all the ink, grown by 0.05, then all the bodies.
    /// Inking and filling circle by circle would leave outlines inside the cloud. The two arrays
    /// are matched by index, and the highlight belongs to circle 0, the top one.
    /// </summary>
    public static void Puff(Painter p, StageLook look, float x, float y, float s)
    {
        Vector2[] c = [new(x, y + (s * 0.5f)), new(x - (s * 0.9f), y), new(x + (s * 0.9f), y + (s * 0.05f)), new(x + (s * 0.3f), y + (s * 0.05f))];
        float[] r = [s * 0.8f, s * 0.6f, s * 0.62f, s * 0.7f];
        for (var i = 0; i < c.Length; i++)
        {
            p.Circle(c[i].X, c[i].Y, r[i] + 0.05f);
        }
        p.Fill(StageCanvas.Lighter(look.Ink, 0.3f));
        for (var i = 0; i < c.Length; i++)
        {
            p.Circle(c[i].X, c[i].Y, r[i]);
        }
        p.Fill(StageCanvas.Vertical(y + s, Color.white, y - (s * 0.6f), Color.FromBytes(200, 220, 244)));
        p.Circle(c[0].X - (s * 0.2f), c[0].Y + (s * 0.25f), s * 0.3f).Fill(Color.white);
    }

    /// <summary>
    /// Painted from the ropes upwards; the envelope's ink reaches 4.8.
    /// </summary>
    private static void HotAir(Painter p, StageLook look)
    {
        p.Line(-0.25f, 1.9f, 0f, -0.2f, 0.025f).Line(0.25f, 1.9f, 0f, -0.2f, 0.025f).Fill(look.Ink);
        p.RoundedRect(-0.3f, 1.5f, 0.6f, 0.45f, 0.08f).Fill(look.Ink);
        p.RoundedRect(-0.25f, 1.55f, 0.5f, 0.35f, 0.06f).Fill(Color.FromBytes(180, 120, 70));
        p.Line(-0.28f, 2f, -0.5f, 2.7f, 0.03f).Line(0.28f, 2f, 0.5f, 2.7f, 0.03f).Fill(look.Ink);
        p.Ellipse(0f, 3.6f, 1.2f, 1.2f).Polygon([new(-1.05f, 3.1f), new(1.05f, 3.1f), new(0.35f, 2.3f), new(-0.35f, 2.3f)]).Fill(look.Ink);
        // A clip rather than a fill: the stripes are taller than the envelope and are cut to its
        // shape. Unclip has to follow, or later paint would be cut too.
        p.Ellipse(0f, 3.6f, 1.14f, 1.14f).Polygon([new(-0.99f, 3.1f), new(0.99f, 3.1f), new(0.32f, 2.36f), new(-0.32f, 2.36f)]).Clip();
        for (var k = -3; k <= 3; k++)
        {
            // The test on the lowest bit also works for negative k, so the colours mirror: -3, -1,
            // 1 and 3 share one, -2, 0 and 2 the other.
            p.Ellipse(k * 0.42f, 3.3f, 0.2f, 1.5f).Fill((k & 1) == 0 ? look.Accent : look.Accent2);
        }
        p.Ellipse(-0.4f, 4.1f, 0.3f, 0.45f).Fill(Color.white, 0.35f);
        p.Unclip();
    }

    private static void Bunch(Painter p, StageLook look)
    {
        Color[] colors = [look.Accent, look.Accent2, Color.FromBytes(120, 200, 110), Color.FromBytes(170, 120, 230)];
        Vector2[] at = [new(-0.5f, 3.2f), new(0.45f, 3.4f), new(0f, 3.8f), new(-0.1f, 2.8f)];
        for (var i = 0; i < at.Length; i++)
        {
            // Each string ends 0.5 under its balloon's centre, just inside the ink ellipse of
            // 0.52, so the balloon painted later covers the end.
            p.Line(0f, 0f, at[i].X, at[i].Y - 0.5f, 0.025f).Fill(look.Ink);
        }
        for (var i = 0; i < at.Length; i++)
        {
            p.Ellipse(at[i].X, at[i].Y, 0.44f, 0.52f).Fill(look.Ink);
            // Colours are taken by the position's index, so a further position needs a further
            // colour.
            p.Ellipse(at[i].X, at[i].Y, 0.39f, 0.47f).Fill(colors[i]);
            p.Ellipse(at[i].X - 0.14f, at[i].Y + 0.18f, 0.09f, 0.14f).Fill(Color.white, 0.6f);
        }
    }

    private static void Rainbow(Painter p)
    {
        Color[] bands = [Color.FromBytes(240, 80, 80), Color.FromBytes(255, 170, 60), Color.FromBytes(255, 230, 80),
            Color.FromBytes(110, 200, 100), Color.FromBytes(80, 160, 230)];
        for (var i = 0; i < bands.Length; i++)
        {
            // Radii fall by 0.14 from 1.5 to 0.94 while each band is 0.15 wide, so neighbours
            // overlap slightly and no gap shows.
            p.Arc(0f, 0.2f, 1.5f - (i * 0.14f), 0f, 180f, 0.15f).Fill(bands[i]);
        }
    }
}
