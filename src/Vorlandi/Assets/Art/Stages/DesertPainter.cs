/*
 * Paints the desert stage: mesas and cacti behind, layered earth, a sandy road band, and cacti or
 * rocks beside the road. Deco selects a piece and composes it from small helpers: Saguaro uses Arm
 * and Capsule, Rocks uses Stone. The helpers take position and size as arguments, so one shape
 * serves several pieces. Waves are passed around as functions of x, which lets separate calls
 * follow the same curve. The two static colours are the only shared data, and lighter and darker
 * tones are derived from them.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>
/// What the desert paints of its own: its layers' shapes, its earth, its road band, and its scenery: a saguaro, a
/// rock pile, a pair of tall cacti, a flowering barrel cactus, a boulder stack.
/// </summary>
public sealed class DesertPainter : StagePainter
{
    /// <summary>
    /// Base colour of both kinds of cactus; ribs and the trunk's gradient are shaded from it, so
    /// changing it recolours them together.
    /// </summary>
    private static readonly Color cactus = Color.FromBytes(92, 168, 84);
    private static readonly Color rock = Color.FromBytes(214, 130, 78);

    public override (float Width, float Height) DecoSize(string name) => name switch
    {
        "Plat" => (2.4f, 3.4f),
        "Monte4" => (2.8f, 4f),
        _ => base.DecoSize(name),
    };

    public override Color Mound => Color.FromBytes(252, 190, 60);

    public override void Middle(Painter p, StageLook look, Color tone)
    {
        BackdropProps.Mesas(p, tone, -2.2f, 1.7f, 7f, 2);
    }

    public override void Front(Painter p, StageLook look, Color tone)
    {
        BackdropProps.Cacti(p, -3.4f, tone);
    }

    public override void Earth(Painter p)
    {
        EarthArt.Ground(p, Color.FromBytes(236, 230, 218));
        // Eight layers from the bottom up, in two alternating shades, each painted over the one
        // before.
        for (var i = 0; i < 8; i++)
        {
            // Lifted a little so that no layer touches the tile's bottom or top edge, where it would be cut flat.
            var y0 = -EarthArt.Half + 0.38f + (i * EarthArt.Tile / 8f);
            var shade = (i & 1) == 0 ? Color.FromBytes(250, 246, 238) : Color.FromBytes(218, 208, 194);
            // A whole number of waves, 1 to 3, fits the tile, so the height at the left edge
            // equals that at the right and the layers join; i = 4 gives two waves. Adding i shifts
            // the layers against each other.
            Func<float, float> f = x => y0 + (0.5f * MathF.Sin((MathF.Tau * (i % 3 + 1) * x / EarthArt.Tile) + i));
            p.Polyline(EarthArt.Strata(f, 1.2f), 1.1f).Fill(shade);
            // This thin line runs 0.1 under the lower edge of the band just painted, which lies
            // about 0.65 above f.
            p.Polyline(EarthArt.Strata(f, 0.55f), 0.07f).Fill(Color.FromBytes(196, 184, 168));
        }
        var rng = new Random(12);
        EarthArt.Scatter(rng, 70, 0.22f, (x, y, s) => EarthArt.Stone(p, x, y, s, Color.FromBytes(255, 252, 246)));
    }

    public override void Section(Painter p, SectionBand b)
    {
        // Stays between -0.08 and 0, so it never rises above its reference line, and repeats every
        // half unit. Body and Rim must get the same function for their edges to agree.
        Func<float, float> wave = x => -0.04f * (1f + MathF.Sin(MathF.Tau * 2f * x));
        SectionArt.Body(p, b, wave, Color.FromBytes(255, 252, 244), Color.FromBytes(214, 200, 184));
        for (var i = 1; i <= 3; i++)
        {
            // Shifts each stripe's wave, so the three at -0.12, -0.24 and -0.36 do not run in
            // parallel.
            var phase = i * 0.7f;
            SectionArt.Stripe(p, b, -0.12f * i, x => 0.025f * MathF.Sin((MathF.Tau * 2f * x) + phase), 0.022f, Color.FromBytes(226, 212, 190));
        }
        SectionArt.Stones(p, b, 4, -0.3f, 0.025f, Color.FromBytes(190, 170, 150));
        SectionArt.Stripe(p, b, -0.025f, _ => 0f, 0.03f, Color.white);
        SectionArt.Rim(p, b, wave);
    }

    protected override void FarShapes(Painter p, StageLook look, Color far)
    {
        BackdropProps.Mesas(p, far, -1f, 1.4f, 6f, 5);
    }

    public override void Deco(Painter p, int kind, StageLook look)
    {
        switch (kind)
        {
            case 1: Rocks(p, look, 0.8f); break;
            // The shorter cactus is painted second and so stands in front.
            case 2: Saguaro(p, look, -0.6f, 3.6f); Saguaro(p, look, 0.7f, 2.4f); break;
            case 3: Barrel(p, look); break;
            case 4: Rocks(p, look, 1.3f); break;
            default: Saguaro(p, look, 0f, 3.2f); break;
        }
    }

    private static void Saguaro(Painter p, StageLook look, float x, float h)
    {
        // Half the trunk's width, growing with the height: h = 3.2 gives about 0.355.
        var w = 0.22f * h / 3f + 0.12f;
        // The arms come before the trunk, which then covers their inner ends, 0.05 inside its
        // side. Different heights keep the two from mirroring each other.
        Arm(p, look, x - w - 0.35f, h * 0.35f, h * 0.32f, x - w + 0.05f);
        Arm(p, look, x + w + 0.35f, h * 0.45f, h * 0.28f, x + w - 0.05f);
        Capsule(p, look, x - w, -0.3f, 2f * w, h + 0.3f);
        for (var k = -1; k <= 1; k += 2)
        {
            // The ribs stop at h - w, where the trunk's round top begins.
            p.Line(x + (k * w * 0.4f), 0f, x + (k * w * 0.4f), h - w, 0.035f);
        }
        p.Fill(StageCanvas.Darker(cactus, 0.2f));
        p.Line(x - (w * 0.6f), h * 0.2f, x - (w * 0.6f), h - w, 0.06f).Fill(Color.white, 0.3f);
    }

    /// <summary>
    /// The arm goes sideways from joinX to x at height y and then up by h. Its thickness is fixed
    /// and does not follow the size of the cactus.
    /// </summary>
    private static void Arm(Painter p, StageLook look, float x, float y, float h, float joinX)
    {
        var w = 0.16f;
        p.Line(joinX, y, x, y, (2f * w) + 0.1f).Line(x, y, x, y + h, (2f * w) + 0.1f).Fill(look.Ink);
        p.Line(joinX, y, x, y, 2f * w).Line(x, y, x, y + h, 2f * w).Fill(cactus);
    }

    /// <summary>
    /// Here w is the full width, not half as in Saguaro; a corner radius of w / 2 makes both ends
    /// round.
    /// </summary>
    private static void Capsule(Painter p, StageLook look, float x, float y, float w, float h)
    {
        p.RoundedRect(x - 0.05f, y - 0.05f, w + 0.1f, h + 0.1f, (w / 2f) + 0.05f).Fill(look.Ink);
        p.RoundedRect(x, y, w, h, w / 2f).Fill(StageCanvas.Vertical(y + h, StageCanvas.Lighter(cactus, 0.1f), y, cactus));
    }

    /// <summary>
    /// Everything is multiplied by s, so the pile grows from the origin at its foot. The third
    /// stone comes last and rests on the other two: with s = 1.3 its top is at about 1.91.
    /// </summary>
    private static void Rocks(Painter p, StageLook look, float s)
    {
        Stone(p, look, new(-0.45f * s, 0.45f * s), 0.62f * s);
        Stone(p, look, new(0.55f * s, 0.35f * s), 0.45f * s);
        Stone(p, look, new(0.05f * s, 1.05f * s), 0.42f * s);
    }

    private static void Stone(Painter p, StageLook look, Vector2 c, float r)
    {
        Vector2[] pts = [new(c.X - r, c.Y - r), new(c.X - r, c.Y + (r * 0.3f)), new(c.X - (r * 0.4f), c.Y + r), new(c.X + (r * 0.6f), c.Y + (r * 0.8f)),
            new(c.X + r, c.Y - (r * 0.1f)), new(c.X + (r * 0.8f), c.Y - r)];
        p.Outlined(pts, rock, look.Ink, 0.05f);
        // The shaded side reuses three corners of the outline, so it has to change along with
        // them.
        p.Polygon([new(c.X + (r * 0.2f), c.Y + (r * 0.85f)), new(c.X + (r * 0.6f), c.Y + (r * 0.8f)), new(c.X + r, c.Y - (r * 0.1f)),
            new(c.X + (r * 0.8f), c.Y - r), new(c.X + (r * 0.3f), c.Y - r)]).Fill(StageCanvas.Darker(rock, 0.18f));
        p.Polygon([new(c.X - (r * 0.8f), c.Y + (r * 0.3f)), new(c.X - (r * 0.4f), c.Y + (r * 0.85f)), new(c.X, c.Y + (r * 0.7f)), new(c.X - (r * 0.5f), c.Y + (r * 0.25f))])
            .Fill(StageCanvas.Lighter(rock, 0.3f));
    }

    private static void Barrel(Painter p, StageLook look)
    {
        p.Ellipse(0f, 0.55f, 0.7f, 0.8f).Fill(look.Ink);
        p.Ellipse(0f, 0.55f, 0.65f, 0.75f).Fill(cactus);
        for (var k = -2; k <= 2; k++)
        {
            // Ribs get shorter towards the sides, 0.7, 0.62 and 0.54, following the round body.
            p.Ellipse(k * 0.24f, 0.55f, 0.06f, 0.7f - (MathF.Abs(k) * 0.08f));
        }
        p.Fill(StageCanvas.Darker(cactus, 0.2f));
        for (var k = 0; k < 6; k++)
        {
            // Six petals, 60 degrees apart, on a flattened ring at the top of the body.
            var a = k * MathF.Tau / 6f;
            p.Ellipse(0.22f * MathF.Cos(a), 1.35f + (0.12f * MathF.Sin(a)), 0.16f, 0.1f);
        }
        p.Fill(look.Accent2);
        p.Circle(0f, 1.35f, 0.09f).Fill(Color.FromBytes(255, 220, 80));
    }
}
