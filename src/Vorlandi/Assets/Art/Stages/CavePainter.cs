/*
 * Supplies the cave's own drawings to the code that builds stages. BackdropArt calls Sky, Middle
 * and Front for the three layers, and then adds the hills and the fade at the top itself, so these
 * methods leave both out. Earth, Section and Deco paint the ground texture, the road's cut edge
 * and single pieces of scenery. Random choices use fixed seeds, which makes repeated paintings
 * agree. Within each method later shapes cover earlier ones, so the order of calls is part of the
 * picture.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>
/// What the cave paints of its own: its layers' shapes, its earth, its road band, and its scenery: stalagmites, a
/// crystal cluster, a tall stalagmite, glowing mushrooms, a big crystal.
/// </summary>
public sealed class CavePainter : StagePainter
{
    private static readonly Color stone = Color.FromBytes(150, 110, 90);

    /// <summary>
    /// Names not listed here keep the size the base class gives them.
    /// </summary>
    public override (float Width, float Height) DecoSize(string name) => name switch
    {
        "Monte4" => (1.8f, 3.6f),
        _ => base.DecoSize(name),
    };

    public override Color Mound => Color.FromBytes(160, 112, 64);

    // No sun under the rock: glows in the dark and teeth hanging from the ceiling.
    public override void Sky(Painter p, string stage, StageLook look)
    {
        // Both glows reach zero alpha at the radius of their circle, so no rim shows against the
        // dark.
        p.Circle(-4f, 0.5f, 7f).Fill(Paint.Radial(new(-4f, 0.5f), 7f, look.Accent.WithAlpha(0.22f), look.Accent.WithAlpha(0f)));
        p.Circle(6f, -1f, 5f).Fill(Paint.Radial(new(6f, -1f), 5f, look.Accent2.WithAlpha(0.18f), look.Accent2.WithAlpha(0f)));
        BackdropProps.Teeth(p, 6f, -1, 1.6f, 0.9f, look.Far, 3);
    }

    // The cave's middle rocks keep their full tone, unmixed with the far one.
    public override Color MiddleTone(StageLook look) => look.Mid;

    public override void Middle(Painter p, StageLook look, Color tone)
    {
        // Floor tips end between -0.25 and 3.25 and ceiling tips between 4.8 and 2.4, so a long
        // pair can meet. The hills drawn afterwards use the same tone, and the floor teeth merge
        // into them. Each set has its own seed, or the two would share the same pattern of sizes.
        BackdropProps.Teeth(p, -2f, 1, 3.5f, 1.3f, tone, 5);
        BackdropProps.Teeth(p, 6f, -1, 2.4f, 1.1f, tone, 7);
    }

    public override void Front(Painter p, StageLook look, Color tone)
    {
        // Longer and wider than the middle teeth, for rock that seems nearer: floor tips lie
        // between -1.3 and 2.9, ceiling tips between 4.4 and 1.2.
        BackdropProps.Teeth(p, -3.4f, 1, 4.2f, 1.6f, tone, 11);
        BackdropProps.Teeth(p, 6f, -1, 3.2f, 1.4f, tone, 13);
    }

    public override void Earth(Painter p)
    {
        EarthArt.Ground(p, Color.FromBytes(200, 196, 192));
        // One generator serves facets, cracks and chips in turn, so changing a count or an earlier
        // step also moves what is drawn after it.
        var rng = new Random(14);
        EarthArt.Scatter(rng, 40, 1.8f, (x, y, s) => EarthArt.Facet(p, x, y, s, (int)(s * 100f)));
        for (var i = 0; i < 18; i++)
        {
            // The crack is made once, outside the callback, and shifted as a whole by the distance
            // from its first point to the position given. Making it inside would give each copy
            // another shape and break the join between tiles.
            var pts = EarthArt.Crack(rng);
            EarthArt.Tiled(pts[0].X, pts[0].Y, 4f, (cx, cy) => p.Polyline(EarthArt.Shift(pts, cx - pts[0].X, cy - pts[0].Y), 0.09f).Fill(Color.FromBytes(110, 104, 100)));
        }
        // Small white diamonds, 1.4 times s wide and twice s high.
        EarthArt.Scatter(rng, 14, 0.25f, (x, y, s) => p.Polygon([new(x, y + s), new(x + s * 0.7f, y), new(x, y - s), new(x - s * 0.7f, y)]).Fill(Color.white));
    }

    public override void Section(Painter p, SectionBand b)
    {
        // A coarse zigzag with a finer, offset one on top makes the broken edge. Body and Rim both
        // receive this function, so the rim follows the edge the body was cut to.
        Func<float, float> jag = x => -0.09f * SectionArt.Triangle(x * 4f) - (0.04f * SectionArt.Triangle((x * 8f) + 0.3f));
        SectionArt.Body(p, b, jag, Color.FromBytes(226, 222, 218), Color.FromBytes(170, 164, 160));
        // Three slabs half a unit apart, at x -0.32, 0.18 and 0.68. Their corners all measure from
        // the surface height at the slab's own x, so a slab keeps its shape where the road surface
        // bends, and its crack stays in place on it.
        for (var k = -1; k <= 1; k++)
        {
            var x = (k * 0.5f) + 0.18f;
            p.Polygon([new(x - 0.2f, b.Surface(x) - 0.12f), new(x + 0.05f, b.Surface(x) - 0.08f), new(x + 0.16f, b.Surface(x) - 0.3f),
                new(x - 0.1f, b.Surface(x) - 0.38f)]).Fill(Color.FromBytes(196, 190, 186));
            p.Line(x + 0.05f, b.Surface(x) - 0.08f, x + 0.12f, b.Surface(x) - 0.22f, 0.02f)
                .Line(x + 0.12f, b.Surface(x) - 0.22f, x + 0.06f, b.Surface(x) - 0.32f, 0.02f).Fill(Color.FromBytes(120, 114, 110));
        }
        SectionArt.Stones(p, b, 2, -0.42f, 0.03f, Color.FromBytes(150, 144, 140));
        SectionArt.Stripe(p, b, -0.02f, _ => 0f, 0.035f, Color.FromBytes(250, 248, 246));
        // The rim goes last so that slabs, stones and stripe cannot cover it.
        SectionArt.Rim(p, b, jag);
    }

    public override void Deco(Painter p, int kind, StageLook look)
    {
        switch (kind)
        {
            case 1: Crystals(p, look, 0.7f, look.Accent); break;
            case 2: Spike(p, look, 0f, 3.5f, 0.55f); break;
            case 3: Mushrooms(p, look); break;
            case 4: Crystals(p, look, 1.15f, look.Accent2); break;
            // Zero and any other unlisted number land here. The spikes shrink from 2.5 to 1.1 in
            // drawing order, which leaves the shortest in front.
            default: Spike(p, look, -0.6f, 2.5f, 0.45f); Spike(p, look, 0.55f, 1.7f, 0.38f); Spike(p, look, 0.05f, 1.1f, 0.3f); break;
        }
    }

    private static void Spike(Painter p, StageLook look, float x, float h, float w)
    {
        Vector2[] pts = [new(x - w, -0.3f), new(x - (w * 0.45f), h * 0.6f), new(x + (w * 0.05f), h), new(x + (w * 0.4f), h * 0.55f), new(x + w, -0.3f)];
        // The rock lightens towards the tip and is back to its plain tone at ground level, so the
        // part below zero blends with the foot.
        p.Outlined(pts, StageCanvas.Vertical(h, StageCanvas.Lighter(stone, 0.2f), 0f, stone), look.Ink, 0.05f);
        p.Polygon([new(x + (w * 0.05f), h), new(x + (w * 0.4f), h * 0.55f), new(x + w, -0.3f), new(x + (w * 0.3f), -0.3f)])
            .Fill(StageCanvas.Darker(stone, 0.2f));
        for (var y = 0.3f; y < h * 0.7f; y += 0.45f)
        {
            // These lines only collect; the single Fill after the loop colours them.
            p.Line(x - (w * 0.5f), y, x + (w * 0.2f), y + 0.06f, 0.03f);
        }
        p.Fill(StageCanvas.Darker(stone, 0.3f));
    }

    /// <summary>
    /// All measures scale with s, so 0.7 gives a main gem 1.33 high and 1.15 one of about 2.19. The
    /// glow is painted first, behind the gems.
    /// </summary>
    private static void Crystals(Painter p, StageLook look, float s, Color c)
    {
        p.Circle(0f, 0.9f * s, 1.6f * s).Fill(Platform.Painting.Paint.Radial(new(0f, 0.9f * s), 1.6f * s, c.WithAlpha(0.35f), c.WithAlpha(0f)));
        Gem(p, look, new(-0.55f * s, 0f), 25f, 1.2f * s, 0.24f * s, c);
        Gem(p, look, new(0.5f * s, 0f), -30f, 1f * s, 0.22f * s, c);
        Gem(p, look, new(0f, 0f), 0f, 1.9f * s, 0.3f * s, c);
    }

    private static void Gem(Painter p, StageLook look, Vector2 root, float lean, float h, float w, Color c)
    {
        var a = Angle.ToRadians(lean);
        var up = new Vector2(-MathF.Sin(a), MathF.Cos(a));
        // Perpendicular to up and w long, pointing right when the lean is 0. The points with +
        // side are therefore the gem's right half, the one darkened below.
        var side = new Vector2(up.Y, -up.X) * w;
        Vector2[] pts = [root - side, root - side + (up * h * 0.75f), root + (up * h), root + side + (up * h * 0.75f), root + side];
        p.Outlined(pts, c, look.Ink, 0.05f);
        // The dark face runs from the root's middle to the tip, and its edge doubles as the gem's
        // centre ridge.
        p.Polygon([root, root + (up * h * 0.75f), root + (up * h), root + side + (up * h * 0.75f), root + side])
            .Fill(StageCanvas.Darker(c, 0.25f));
        p.Polygon([root - (side * 0.6f), root - (side * 0.6f) + (up * h * 0.7f), root - (side * 0.2f) + (up * h * 0.75f), root - (side * 0.2f)])
            .Fill(Color.white, 0.55f);
    }

    private static void Mushrooms(Painter p, StageLook look)
    {
        Shroom(p, look, -0.4f, 0.9f, 0.5f);
        Shroom(p, look, 0.45f, 0.6f, 0.36f);
    }

    private static void Shroom(Painter p, StageLook look, float x, float h, float r)
    {
        // The halo is 2.2 times the cap's radius and centred on the cap, so it grows with the
        // mushroom.
        p.Circle(x, h, r * 2.2f).Fill(Platform.Painting.Paint.Radial(new(x, h), r * 2.2f, look.Accent.WithAlpha(0.4f), look.Accent.WithAlpha(0f)));
        p.RoundedRect(x - (r * 0.3f) - 0.04f, -0.3f, (r * 0.6f) + 0.08f, h + 0.3f, 0.1f).Fill(look.Ink);
        p.RoundedRect(x - (r * 0.3f), -0.3f, r * 0.6f, h + 0.3f, 0.08f).Fill(Color.FromBytes(236, 226, 210));
        p.Ellipse(x, h, r + 0.05f, (r * 0.65f) + 0.05f).Fill(look.Ink);
        // The gradient spans a full r above and below the centre, though the cap is only 0.65 r
        // high each way, so its edges stop short of both end colours.
        p.Ellipse(x, h, r, r * 0.65f).Fill(StageCanvas.Vertical(h + r, StageCanvas.Lighter(look.Accent, 0.4f), h - r, look.Accent));
        p.Circle(x - (r * 0.4f), h + (r * 0.25f), r * 0.14f).Circle(x + (r * 0.3f), h + (r * 0.35f), r * 0.1f).Fill(Color.white, 0.9f);
    }
}
