/*
 * Supplies the city's answers to the questions a stage painter is asked: sizes, colours, backdrop
 * rows, earth tile, road band and scenery. DecoArt.Paint reads DecoSize and Mound for the ground
 * under a piece and then calls Deco, while EarthArt.Paint calls Earth. The backdrop methods only
 * choose arguments for BackdropProps.Towers, and Section combines SectionArt's helpers with shapes
 * cut from the band it is given. The class holds no changing state, so the picture depends on the
 * arguments and on the order of the calls, where later paint covers earlier.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>
/// What the city paints of its own: its layers' shapes, its earth, its road band, and its scenery: a street lamp, a
/// fire hydrant, a small house, a tree in a planter, a tall house.
/// </summary>
public sealed class CityPainter : StagePainter
{
    private static readonly Color metal = Color.FromBytes(70, 80, 100);

    /// <summary>
    /// The width also sets the mound in DecoArt, whose half-width is 0.42 of it and at most 1: 1.4
    /// gives 0.588, while 3 would give 1.26 and is cut to 1. A name without an arm here takes the
    /// base class's size.
    /// </summary>
    public override (float Width, float Height) DecoSize(string name) => name switch
    {
        "Plat" => (1.4f, 4.4f),
        "Monte4" => (3f, 3.4f),
        "Descend4" => (2.8f, 3.8f),
        "Descend2" => (1.8f, 3.2f),
        _ => base.DecoSize(name),
    };

    public override Color Mound => Color.FromBytes(180, 170, 166);

    // A low evening sun.
    protected override Vector2 Sun => new(3.5f, -0.2f);

    protected override Color SunColor => Color.FromBytes(255, 170, 120);

    /// <summary>
    /// The second colour is the layer's tone moved 35% towards the accent, weaker than in Front,
    /// which uses the full accent.
    /// </summary>
    public override void Middle(Painter p, StageLook look, Color tone)
    {
        BackdropProps.Towers(p, -2f, tone, Color.Lerp(tone, look.Accent, 0.35f), 1.1f, 3.4f, 9);
    }

    public override void Front(Painter p, StageLook look, Color tone)
    {
        BackdropProps.Towers(p, -3.4f, tone, look.Accent, 1.6f, 2.6f, 17);
    }

    /// <summary>
    /// Brick wall first, pipes over it. The pattern meets itself across tiles only while the tile's
    /// side is a multiple of 1.5, which gives whole columns and an even number of rows, so that the
    /// half-brick shift still alternates over the seam.
    /// </summary>
    public override void Earth(Painter p)
    {
        EarthArt.Ground(p, Color.FromBytes(150, 146, 146));
        const float bw = 1.5f;
        const float bh = 0.75f;
        for (var row = 0; row < (int)(EarthArt.Tile / bh); row++)
        {
            var y = -EarthArt.Half + (row * bh);
            var offset = (row & 1) * bw / 2f;
            const int cols = (int)(EarthArt.Tile / bw);
            // One column more on each side, since odd rows are shifted by 0.75 and would otherwise
            // leave a gap at the left edge.
            for (var col = -1; col < cols + 1; col++)
            {
                var x = -EarthArt.Half + (col * bw) + offset;
                // The brick cut by a tile edge takes the tone of its other half, painted at the opposite edge.
                var tone = 218 + (((row * 7) + ((col + cols) % cols * 13)) % 5 * 7);
                // The tone runs from 218 to 246 in steps of 7. Row 1, column 2 gives 7 + 26 = 33,
                // remainder 3, so 239.
                p.RoundedRect(x + 0.06f, y + 0.06f, bw - 0.12f, bh - 0.12f, 0.08f).Fill(Color.FromBytes(tone, tone - 4, tone - 6));
                p.Line(x + 0.12f, y + bh - 0.14f, x + bw - 0.2f, y + bh - 0.14f, 0.06f).Fill(Color.white, 0.35f);
            }
        }
        // The first two pipes run from edge to edge at a constant height or side, so each
        // continues into the neighbouring tile.
        EarthArt.Pipe(p, -EarthArt.Half, -3f, EarthArt.Half, -3f);
        EarthArt.Pipe(p, 6f, -EarthArt.Half, 6f, EarthArt.Half);
        EarthArt.Pipe(p, -7.5f, 5.25f, 3f, 5.25f);
    }

    /// <summary>
    /// Shape takes an offset from the surface for the upper edge and one from the band's depth for
    /// the lower, so the kerb starts 0.18 below the road and covers the asphalt from there down.
    /// </summary>
    public override void Section(Painter p, SectionBand b)
    {
        SectionArt.Body(p, b, _ => 0f, Color.FromBytes(200, 196, 192), Color.FromBytes(160, 156, 152));
        // Asphalt on top, the kerb's face under it, both ending at the band's depth like every other stage's.
        p.Polygon(b.Shape(_ => 0f, _ => 0f)).Fill(Color.FromBytes(96, 94, 98));
        p.Polygon(b.Shape(_ => -0.18f, _ => 0f)).Fill(Color.FromBytes(246, 244, 240));
        // Joints sit on multiples of 0.5 whatever the band's left end, so they keep their spacing
        // from one band to the next: a left end of -5.3 starts at -5.5.
        for (var x = MathF.Floor(b.Left * 2f) / 2f; x <= b.Right; x += 0.5f)
        {
            p.Line(x, b.Surface(x) - 0.19f, x, b.Surface(x) - 0.4f, 0.025f).Fill(Color.FromBytes(150, 146, 144));
        }
        // These come after the joints and cover their ends at -0.4 and -0.19.
        SectionArt.Stripe(p, b, -0.39f, _ => 0f, 0.04f, Color.FromBytes(120, 116, 116));
        SectionArt.Stripe(p, b, -0.2f, _ => 0f, 0.025f, Color.FromBytes(255, 255, 255));
        SectionArt.Stripe(p, b, -0.02f, _ => 0f, 0.03f, Color.FromBytes(130, 128, 132));
        SectionArt.Rim(p, b, _ => 0f);
    }

    /// <summary>
    /// Both colours are the same, so the farthest towers read as plain silhouettes.
    /// </summary>
    protected override void FarShapes(Painter p, StageLook look, Color far)
    {
        BackdropProps.Towers(p, -1.2f, far, far, 0.8f, 2.6f, 23);
    }

    /// <summary>
    /// DecoArt passes the name's index in DecoNames; 0, and the -1 of a name that is not listed,
    /// both end in the default.
    /// </summary>
    public override void Deco(Painter p, int kind, StageLook look)
    {
        switch (kind)
        {
            case 1: Hydrant(p, look); break;
            case 2: House(p, look, 2.6f, 2.2f, Color.FromBytes(120, 190, 220), 1); break;
            case 3: Planter(p, look); break;
            case 4: House(p, look, 2.2f, 2.8f, Color.FromBytes(250, 150, 120), 2); break;
            default: Lamp(p, look); break;
        }
    }

    private static void Lamp(Painter p, StageLook look)
    {
        p.Circle(0.45f, 3.8f, 0.8f).Fill(Platform.Painting.Paint.Radial(new(0.45f, 3.8f), 0.8f, look.Accent.WithAlpha(0.45f), look.Accent.WithAlpha(0f)));
        // The arc runs from the post's top at x = 0 over to x = 0.6, above the head. Ink 0.2 wide
        // under metal 0.12 wide leaves a rim of 0.04 on each side.
        p.Line(0f, -0.3f, 0f, 4f, 0.2f).Arc(0.3f, 4f, 0.3f, 0f, 180f, 0.16f).Fill(look.Ink);
        p.Line(0f, -0.3f, 0f, 4f, 0.12f).Arc(0.3f, 4f, 0.3f, 0f, 180f, 0.08f).Fill(metal);
        p.RoundedRect(-0.2f, -0.3f, 0.4f, 0.5f, 0.06f).Fill(look.Ink);
        p.Polygon([new(0.3f, 3.95f), new(0.85f, 3.95f), new(0.75f, 3.75f), new(0.4f, 3.75f)]).Fill(look.Ink);
        p.Ellipse(0.58f, 3.72f, 0.2f, 0.08f).Fill(look.Accent);
    }

    private static void Hydrant(Painter p, StageLook look)
    {
        var red = look.Accent2;
        // The three parts are filled together, so no ink line is drawn where they overlap; the red
        // pass repeats them 0.05 smaller all round.
        p.RoundedRect(-0.3f, -0.3f, 0.6f, 1.2f, 0.12f).Circle(0f, 0.92f, 0.3f).RoundedRect(-0.45f, 0.4f, 0.9f, 0.25f, 0.1f)
            .Fill(look.Ink);
        p.RoundedRect(-0.25f, -0.25f, 0.5f, 1.1f, 0.1f).Circle(0f, 0.92f, 0.25f).RoundedRect(-0.4f, 0.45f, 0.8f, 0.15f, 0.07f)
            .Fill(red);
        p.Line(-0.12f, 0f, -0.12f, 0.85f, 0.06f).Fill(Color.white, 0.4f);
    }

    private static void House(Painter p, StageLook look, float w, float h, Color wall, int floors)
    {
        var x = -w / 2f;
        p.Outlined([new(x, -0.3f), new(x, h), new(-x, h), new(-x, -0.3f)], wall, look.Ink, 0.05f);
        p.Outlined([new(x - 0.2f, h), new(0f, h + 0.9f), new(-x + 0.2f, h), new(x - 0.2f, h)], Color.FromBytes(200, 80, 80), look.Ink, 0.05f);
        p.RoundedRect(x, -0.3f, w, 0.25f, 0f).Fill(StageCanvas.Darker(wall, 0.2f));
        p.RoundedRect(-0.25f, -0.05f, 0.5f, 0.9f, 0.05f).Fill(Color.FromBytes(120, 80, 60));
        var rowH = (h - 1f) / floors;
        for (var f = 0; f < floors; f++)
        {
            // The second position takes off the window's own width of 0.45 to mirror the first:
            // for w = 2.6 the panes span -0.832 to -0.382 and 0.382 to 0.832.
            foreach (var wx in new[] { x + (w * 0.18f), -x - (w * 0.18f) - 0.45f })
            {
                Window(p, look, new Vector2(wx, 1.1f + (f * rowH)));
            }
        }
    }

    /// <summary>
    /// The position is the lower left corner of the pane; the ink frame reaches 0.05 beyond it on
    /// each side.
    /// </summary>
    private static void Window(Painter p, StageLook look, Vector2 at)
    {
        p.RoundedRect(at.X - 0.05f, at.Y - 0.05f, 0.55f, 0.6f, 0.05f).Fill(look.Ink);
        p.RoundedRect(at.X, at.Y, 0.45f, 0.5f, 0.04f).Fill(look.Accent);
        p.Line(at.X + 0.225f, at.Y, at.X + 0.225f, at.Y + 0.5f, 0.04f).Line(at.X, at.Y + 0.25f, at.X + 0.45f, at.Y + 0.25f, 0.04f)
            .Fill(look.Ink);
    }

    private static void Planter(Painter p, StageLook look)
    {
        p.Outlined([new(-0.2f, 0.4f), new(-0.12f, 1.9f), new(0.12f, 1.9f), new(0.2f, 0.4f)], Color.FromBytes(130, 90, 60), look.Ink, 0.05f);
        p.Circle(0f, 2.3f, 0.85f).Circle(-0.5f, 1.9f, 0.55f).Circle(0.55f, 1.95f, 0.55f).Fill(look.Ink);
        p.Circle(0f, 2.3f, 0.8f).Circle(-0.5f, 1.9f, 0.5f).Circle(0.55f, 1.95f, 0.5f).Fill(Color.FromBytes(90, 180, 90));
        p.Circle(-0.25f, 2.6f, 0.35f).Fill(Color.FromBytes(140, 214, 120));
        p.Outlined([new(-0.55f, -0.3f), new(-0.65f, 0.55f), new(0.65f, 0.55f), new(0.55f, -0.3f)], Color.FromBytes(190, 180, 176), look.Ink, 0.05f);
    }
}
