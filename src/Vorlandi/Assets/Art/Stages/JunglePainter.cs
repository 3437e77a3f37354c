/*
 * Supplies the jungle's overrides of StagePainter, each drawing straight onto the painter it is
 * given. The layers and the earth mostly pass colours and numbers to BackdropProps and EarthArt,
 * while Section builds the road from SectionArt calls that share one edge function. Deco picks a
 * plant by number; Tree and Bush share Blob for their foliage, and the other plants are built from
 * DecoArt.Leaf. Later fills cover earlier ones throughout, so the order of calls decides what
 * stays visible.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>
/// What the jungle paints of its own: its layers' shapes, its earth, its road band, and its scenery: a leafy tree,
/// a banana plant, a palm, a flowering bush, a big-leaf plant.
/// </summary>
public sealed class JunglePainter : StagePainter
{
    private static readonly Color leaf = Color.FromBytes(76, 170, 70);
    private static readonly Color leafDark = Color.FromBytes(44, 124, 58);
    private static readonly Color bark = Color.FromBytes(130, 84, 50);

    public override (float Width, float Height) DecoSize(string name) => name switch
    {
        "Plat" => (3.2f, 4.6f),
        "Monte4" => (3.2f, 5f),
        _ => base.DecoSize(name),
    };

    public override Color Mound => Color.FromBytes(120, 170, 40);

    public override void Middle(Painter p, StageLook look, Color tone)
    {
        BackdropProps.Canopies(p, -2.1f, 1.1f, tone, 12);
    }

    /// <summary>
    /// The palms go first, so the canopies cover them wherever the two overlap.
    /// </summary>
    public override void Front(Painter p, StageLook look, Color tone)
    {
        BackdropProps.Palms(p, -3.4f, tone);
        BackdropProps.Canopies(p, -3.5f, 0.8f, tone, 5);
    }

    public override void Earth(Painter p)
    {
        EarthArt.Ground(p, Color.FromBytes(214, 210, 200));
        // The fixed seed gives the same earth on each painting. The patches, roots and stones draw
        // from this one generator in turn, so adding or removing a draw shifts everything placed
        // after it.
        var rng = new Random(11);
        EarthArt.Scatter(rng, 60, 1.4f, (x, y, s) => p.Ellipse(x, y, s, s * 0.7f).Fill(Color.FromBytes(196, 190, 180)));
        for (var i = 0; i < 14; i++)
        {
            var x = EarthArt.Next(rng, -EarthArt.Half, EarthArt.Half);
            var y = EarthArt.Next(rng, -EarthArt.Half, EarthArt.Half);
            // The bend is drawn once, outside the callback, so each position Tiled passes for this
            // root gets the same curve.
            var bend = EarthArt.Next(rng, -1.5f, 1.5f);
            EarthArt.Tiled(x, y, 4f, (cx, cy) => EarthArt.Root(p, cx, cy, bend));
        }
        EarthArt.Scatter(rng, 36, 0.45f, (x, y, s) => EarthArt.Stone(p, x, y, s, Color.FromBytes(246, 244, 238)));
    }

    public override void Section(Painter p, SectionBand b)
    {
        // The offset runs from 0 down to -0.09, four drips per unit. Cubing narrows them: x = 0
        // gives the full -0.09, x = 0.0625 only about -0.011, and x = 0.125 gives 0. The whole
        // number of cycles per unit lets neighbouring sections meet at the same height.
        Func<float, float> drip = x => -0.09f * MathF.Pow(0.5f + (0.5f * MathF.Cos(MathF.Tau * 4f * x)), 3f);
        SectionArt.Body(p, b, drip, Color.FromBytes(238, 244, 226), Color.FromBytes(196, 204, 186));
        p.Polygon(b.Shape(x => -0.26f + (0.05f * MathF.Sin(MathF.Tau * 3f * x)), drip)).Fill(Color.FromBytes(150, 150, 140));
        // The same wave set 0.04 lower, so a thin strip of the lighter grey stays visible above
        // this one. The stripe below repeats the wave at -0.3 to trace this edge, so the three
        // must change together.
        p.Polygon(b.Shape(x => -0.3f + (0.05f * MathF.Sin(MathF.Tau * 3f * x)), drip)).Fill(Color.FromBytes(120, 116, 108));
        SectionArt.Stripe(p, b, -0.3f, x => 0.05f * MathF.Sin(MathF.Tau * 3f * x), 0.03f, Color.FromBytes(96, 96, 90));
        SectionArt.Stones(p, b, 3, -0.42f, 0.035f, Color.FromBytes(176, 170, 160));
        SectionArt.Stripe(p, b, -0.03f, _ => 0f, 0.03f, Color.white);
        // The rim needs the same drip function as the body, or its outline would leave the painted
        // lower edge.
        SectionArt.Rim(p, b, drip);
        SectionArt.Tufts(p, b, Color.FromBytes(232, 240, 220));
    }

    protected override void FarShapes(Painter p, StageLook look, Color far)
    {
        BackdropProps.Peaks(p, -0.6f, far);
    }

    /// <summary>
    /// Kinds 1 to 4 have their own plant; any other number, 0 included, gives the tree.
    /// </summary>
    public override void Deco(Painter p, int kind, StageLook look)
    {
        switch (kind)
        {
            case 1: Banana(p, look); break;
            case 2: Palm(p, look); break;
            case 3: Bush(p, look); break;
            case 4: BigLeaves(p, look); break;
            default: Tree(p, look); break;
        }
    }

    private static void Tree(Painter p, StageLook look)
    {
        p.Outlined([new(-0.25f, -0.3f), new(-0.18f, 2.6f), new(0.18f, 2.6f), new(0.3f, -0.3f)], bark, look.Ink, 0.05f);
        // The crown comes after the trunk and hides its flat top: at x = 0 the foliage reaches
        // down to 2.29, below the trunk's end at 2.6.
        Blob(p, 0f, 3.2f, 1.3f, look.Ink);
        p.Circle(-0.4f, 3.6f, 0.6f).Fill(StageCanvas.Lighter(leaf, 0.18f));
        p.Circle(0.5f, 2.9f, 0.12f).Circle(-0.7f, 2.8f, 0.12f).Circle(0.1f, 3.9f, 0.12f).Fill(look.Accent);
    }

    /// <summary>
    /// Four overlapping circles are filled twice, first in ink and 0.05 larger, then in green.
    /// Finishing all the ink before any green leaves an outline around the joined shape only, with
    /// no lines inside. The lowest circle ends at y - r, where the gradient reaches its dark end.
    /// </summary>
    private static void Blob(Painter p, float x, float y, float r, Color ink)
    {
        Vector2[] c = [new(x, y), new(x - (r * 0.75f), y - (r * 0.3f)), new(x + (r * 0.75f), y - (r * 0.25f)), new(x + (r * 0.2f), y + (r * 0.5f))];
        foreach (var v in c)
        {
            p.Circle(v.X, v.Y, (r * 0.7f) + 0.05f);
        }
        p.Fill(ink);
        foreach (var v in c)
        {
            p.Circle(v.X, v.Y, r * 0.7f);
        }
        p.Fill(StageCanvas.Vertical(y + r, leaf, y - r, leafDark));
    }

    private static void Banana(Painter p, StageLook look)
    {
        p.Outlined([new(-0.12f, -0.3f), new(-0.08f, 1.4f), new(0.08f, 1.4f), new(0.14f, -0.3f)], Color.FromBytes(120, 160, 60), look.Ink, 0.04f);
        // Just under the stem's top at 1.4, so the leaves start on the stem.
        var top = new Vector2(0f, 1.35f);
        DecoArt.Leaf(p, top, new(-1.1f, 0.6f), 0.22f, leafDark, look.Ink);
        DecoArt.Leaf(p, top, new(1.1f, 0.7f), 0.22f, leafDark, look.Ink);
        DecoArt.Leaf(p, top, new(-0.7f, 1.9f), 0.2f, leaf, look.Ink);
        DecoArt.Leaf(p, top, new(0.8f, 1.85f), 0.2f, leaf, look.Ink);
        p.Circle(0.15f, 1.05f, 0.16f).Circle(-0.05f, 0.95f, 0.15f).Fill(look.Accent2);
    }

    private static void Palm(Painter p, StageLook look)
    {
        Vector2[] trunk = [new(-0.22f, -0.3f), new(0.05f, 2.4f), new(0.45f, 4.2f), new(0.62f, 4.15f), new(0.28f, 2.4f), new(0.16f, -0.3f)];
        p.Outlined(trunk, Color.FromBytes(170, 120, 70), look.Ink, 0.05f);
        for (var y = 0.4f; y < 4f; y += 0.45f)
        {
            p.Line(-0.1f + (y * 0.1f), y, 0.2f + (y * 0.11f), y + 0.05f, 0.04f);
        }
        p.Fill(Color.FromBytes(120, 80, 46));
        var top = new Vector2(0.55f, 4.2f);
        foreach (var tip in new Vector2[] { new(-0.9f, 3.5f), new(2f, 3.5f), new(-0.6f, 4.7f), new(1.6f, 4.75f), new(0.5f, 4.95f) })
        {
            // Tips above 4.6 get the light green. The two drooping fronds, with tips at 3.5, are
            // dark and come first in the list, so the upright ones lie over them.
            DecoArt.Leaf(p, top, tip, 0.26f, tip.Y > 4.6f ? leaf : leafDark, look.Ink);
        }
        p.Circle(0.45f, 4.05f, 0.14f).Circle(0.7f, 4.0f, 0.14f).Fill(Color.FromBytes(120, 80, 40));
    }

    private static void Bush(Painter p, StageLook look)
    {
        Blob(p, 0f, 0.6f, 0.9f, look.Ink);
        foreach (var v in new Vector2[] { new(-0.5f, 0.9f), new(0.3f, 1.2f), new(0.6f, 0.5f), new(-0.1f, 0.4f) })
        {
            for (var k = 0; k < 5; k++)
            {
                // Five petals stand 72 degrees apart. They reach inwards to 0.02 from the middle,
                // so the centre disc of 0.05 closes the gap and must be painted after them.
                var a = k * MathF.Tau / 5f;
                p.Circle(v.X + (0.09f * MathF.Cos(a)), v.Y + (0.09f * MathF.Sin(a)), 0.07f);
            }
            p.Fill(look.Accent);
            p.Circle(v.X, v.Y, 0.05f).Fill(look.Accent2);
        }
    }

    private static void BigLeaves(Painter p, StageLook look)
    {
        // All the leaves grow from one point below the base line; the dark outer pair goes first
        // so the lighter inner ones overlap it.
        DecoArt.Leaf(p, new(0f, -0.2f), new(-1.2f, 1.6f), 0.45f, leafDark, look.Ink);
        DecoArt.Leaf(p, new(0f, -0.2f), new(1.2f, 1.7f), 0.45f, leafDark, look.Ink);
        DecoArt.Leaf(p, new(0f, -0.2f), new(-0.2f, 2.6f), 0.5f, leaf, look.Ink);
        DecoArt.Leaf(p, new(0f, -0.2f), new(0.6f, 2.2f), 0.35f, StageCanvas.Lighter(leaf, 0.1f), look.Ink);
    }
}
