/*
 * Draws one piece of street scenery, picked by number, around an origin at its foot with y growing
 * upwards. Paint is the only public entry; it hands the painter and the stage's look to a private
 * method for each piece, and House in turn calls Window. Nothing is kept between calls. The pieces
 * are built back to front: a shape in the ink colour first, then a slightly smaller one in colour,
 * so the rim left showing becomes the outline.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>City scenery: a street lamp, a fire hydrant, a small house, a tree in a planter, a tall house.</summary>
public static class CityDecos
{
    private static readonly Color metal = Color.FromBytes(70, 80, 100);

    /// <summary>
    /// Only 1 to 4 are picked out; 0, a negative number or anything larger draws the lamp.
    /// </summary>
    public static void Paint(Painter p, int kind, StageLook look)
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
        // The glow goes first so that post and head cover it. Paint needs its namespace here
        // because the bare name means the method above.
        p.Circle(0.45f, 3.8f, 0.8f).Fill(Platform.Painting.Paint.Radial(new(0.45f, 3.8f), 0.8f, look.Accent.WithAlpha(0.45f), look.Accent.WithAlpha(0f)));
        p.Line(0f, -0.3f, 0f, 4f, 0.2f).Arc(0.3f, 4f, 0.3f, 0f, 180f, 0.16f).Fill(look.Ink);
        p.Line(0f, -0.3f, 0f, 4f, 0.12f).Arc(0.3f, 4f, 0.3f, 0f, 180f, 0.08f).Fill(metal);
        p.RoundedRect(-0.2f, -0.3f, 0.4f, 0.5f, 0.06f).Fill(look.Ink);
        p.Polygon([new(0.3f, 3.95f), new(0.85f, 3.95f), new(0.75f, 3.75f), new(0.4f, 3.75f)]).Fill(look.Ink);
        p.Ellipse(0.58f, 3.72f, 0.2f, 0.08f).Fill(look.Accent);
    }

    /// <summary>
    /// The body colour is the look's second accent, so it changes with the stage.
    /// </summary>
    private static void Hydrant(Painter p, StageLook look)
    {
        var red = look.Accent2;
        p.RoundedRect(-0.3f, -0.3f, 0.6f, 1.2f, 0.12f).Circle(0f, 0.92f, 0.3f).RoundedRect(-0.45f, 0.4f, 0.9f, 0.25f, 0.1f)
            .Fill(look.Ink);
        p.RoundedRect(-0.25f, -0.25f, 0.5f, 1.1f, 0.1f).Circle(0f, 0.92f, 0.25f).RoundedRect(-0.4f, 0.45f, 0.8f, 0.15f, 0.07f)
            .Fill(red);
        p.Line(-0.12f, 0f, -0.12f, 0.85f, 0.06f).Fill(Color.white, 0.4f);
    }

    /// <summary>
    /// The walls span -w/2 to w/2 and end at h; the roof overhangs them by 0.2 and peaks at h +
    /// 0.9, so the small house is 3.1 high.
    /// </summary>
    private static void House(Painter p, StageLook look, float w, float h, Color wall, int floors)
    {
        var x = -w / 2f;
        p.Outlined([new(x, -0.3f), new(x, h), new(-x, h), new(-x, -0.3f)], wall, look.Ink, 0.05f);
        p.Outlined([new(x - 0.2f, h), new(0f, h + 0.9f), new(-x + 0.2f, h), new(x - 0.2f, h)], Color.FromBytes(200, 80, 80), look.Ink, 0.05f);
        p.RoundedRect(x, -0.3f, w, 0.25f, 0f).Fill(StageCanvas.Darker(wall, 0.2f));
        p.RoundedRect(-0.25f, -0.05f, 0.5f, 0.9f, 0.05f).Fill(Color.FromBytes(120, 80, 60));
        // One unit of the height is kept free of rows: h = 2.8 with two floors gives 0.9, so
        // windows start at 1.1 and 2.0.
        var rowH = (h - 1f) / floors;
        for (var f = 0; f < floors; f++)
        {
            foreach (var wx in new[] { x + (w * 0.18f), -x - (w * 0.18f) - 0.45f })
            {
                Window(p, look, new Vector2(wx, 1.1f + (f * rowH)));
            }
        }
    }

    private static void Window(Painter p, StageLook look, Vector2 at)
    {
        p.RoundedRect(at.X - 0.05f, at.Y - 0.05f, 0.55f, 0.6f, 0.05f).Fill(look.Ink);
        p.RoundedRect(at.X, at.Y, 0.45f, 0.5f, 0.04f).Fill(look.Accent);
        p.Line(at.X + 0.225f, at.Y, at.X + 0.225f, at.Y + 0.5f, 0.04f).Line(at.X, at.Y + 0.25f, at.X + 0.45f, at.Y + 0.25f, 0.04f)
            .Fill(look.Ink);
    }

    /// <summary>
    /// The tub comes last because it has to hide the trunk's foot, which starts at 0.4, below the
    /// tub's edge at 0.55.
    /// </summary>
    private static void Planter(Painter p, StageLook look)
    {
        p.Outlined([new(-0.2f, 0.4f), new(-0.12f, 1.9f), new(0.12f, 1.9f), new(0.2f, 0.4f)], Color.FromBytes(130, 90, 60), look.Ink, 0.05f);
        p.Circle(0f, 2.3f, 0.85f).Circle(-0.5f, 1.9f, 0.55f).Circle(0.55f, 1.95f, 0.55f).Fill(look.Ink);
        p.Circle(0f, 2.3f, 0.8f).Circle(-0.5f, 1.9f, 0.5f).Circle(0.55f, 1.95f, 0.5f).Fill(Color.FromBytes(90, 180, 90));
        p.Circle(-0.25f, 2.6f, 0.35f).Fill(Color.FromBytes(140, 214, 120));
        p.Outlined([new(-0.55f, -0.3f), new(-0.65f, 0.55f), new(0.65f, 0.55f), new(0.55f, -0.3f)], Color.FromBytes(190, 180, 176), look.Ink, 0.05f);
    }
}
