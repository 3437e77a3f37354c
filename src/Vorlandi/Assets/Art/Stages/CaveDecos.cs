/*
 * Paints one piece of cave scenery, picked by number, standing on y = 0 with x = 0 as its middle.
 * Paint maps the number to a shape and its proportions, and the helpers build it in layers: glow,
 * ink outline, body, shading, highlight. Colours for glow, crystals and ink come from the stage's
 * look, while the rock has its own fixed tone. Nothing is kept between calls.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>Cave scenery: stalagmites, a crystal cluster, a tall stalagmite, glowing mushrooms, a big crystal.</summary>
public static class CaveDecos
{
    private static readonly Color stone = Color.FromBytes(150, 110, 90);

    public static void Paint(Painter p, int kind, StageLook look)
    {
        switch (kind)
        {
            // Any number outside 1 to 4 gives the group of three stalagmites. That group goes from
            // tallest to shortest, so the small ones stand in front.
            case 1: Crystals(p, look, 0.7f, look.Accent); break;
            case 2: Spike(p, look, 0f, 3.5f, 0.55f); break;
            case 3: Mushrooms(p, look); break;
            case 4: Crystals(p, look, 1.15f, look.Accent2); break;
            default: Spike(p, look, -0.6f, 2.5f, 0.45f); Spike(p, look, 0.55f, 1.7f, 0.38f); Spike(p, look, 0.05f, 1.1f, 0.3f); break;
        }
    }

    private static void Spike(Painter p, StageLook look, float x, float h, float w)
    {
        // The outline begins 0.3 below the ground line so no gap shows under the foot. The uneven
        // shoulders and the tip slightly right of centre keep it from looking like a plain cone.
        Vector2[] pts = [new(x - w, -0.3f), new(x - (w * 0.45f), h * 0.6f), new(x + (w * 0.05f), h), new(x + (w * 0.4f), h * 0.55f), new(x + w, -0.3f)];
        p.Outlined(pts, StageCanvas.Vertical(h, StageCanvas.Lighter(stone, 0.2f), 0f, stone), look.Ink, 0.05f);
        p.Polygon([new(x + (w * 0.05f), h), new(x + (w * 0.4f), h * 0.55f), new(x + w, -0.3f), new(x + (w * 0.3f), -0.3f)])
            .Fill(StageCanvas.Darker(stone, 0.2f));
        // Scratches stop at 70% of the height, where the spike gets too narrow for them: a height
        // of 3.5 gets five, from 0.3 to 2.1, and 1.1 gets two.
        for (var y = 0.3f; y < h * 0.7f; y += 0.45f)
        {
            p.Line(x - (w * 0.5f), y, x + (w * 0.2f), y + 0.06f, 0.03f);
        }
        p.Fill(StageCanvas.Darker(stone, 0.3f));
    }

    private static void Crystals(Painter p, StageLook look, float s, Color c)
    {
        // Paint is spelled out with its namespace because this class has a method of that name,
        // which hides the type here.
        p.Circle(0f, 0.9f * s, 1.6f * s).Fill(Platform.Painting.Paint.Radial(new(0f, 0.9f * s), 1.6f * s, c.WithAlpha(0.35f), c.WithAlpha(0f)));
        Gem(p, look, new(-0.55f * s, 0f), 25f, 1.2f * s, 0.24f * s, c);
        Gem(p, look, new(0.5f * s, 0f), -30f, 1f * s, 0.22f * s, c);
        // The upright gem comes last so that it covers the feet of the two leaning ones.
        Gem(p, look, new(0f, 0f), 0f, 1.9f * s, 0.3f * s, c);
    }

    private static void Gem(Painter p, StageLook look, Vector2 root, float lean, float h, float w, Color c)
    {
        var a = Angle.ToRadians(lean);
        // A positive lean tips the gem to the left: 25 degrees gives an up of about (-0.42, 0.91).
        // Side is up turned a quarter to the right, so the outline, dark half and highlight tilt
        // together.
        var up = new Vector2(-MathF.Sin(a), MathF.Cos(a));
        var side = new Vector2(up.Y, -up.X) * w;
        Vector2[] pts = [root - side, root - side + (up * h * 0.75f), root + (up * h), root + side + (up * h * 0.75f), root + side];
        p.Outlined(pts, c, look.Ink, 0.05f);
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
        p.Circle(x, h, r * 2.2f).Fill(Platform.Painting.Paint.Radial(new(x, h), r * 2.2f, look.Accent.WithAlpha(0.4f), look.Accent.WithAlpha(0f)));
        // Ink shapes are the same shapes made 0.04 to 0.05 larger on each side. The stalk is
        // finished before the cap, whose ellipse is centred on the stalk's top and hides its end.
        p.RoundedRect(x - (r * 0.3f) - 0.04f, -0.3f, (r * 0.6f) + 0.08f, h + 0.3f, 0.1f).Fill(look.Ink);
        p.RoundedRect(x - (r * 0.3f), -0.3f, r * 0.6f, h + 0.3f, 0.08f).Fill(Color.FromBytes(236, 226, 210));
        p.Ellipse(x, h, r + 0.05f, (r * 0.65f) + 0.05f).Fill(look.Ink);
        p.Ellipse(x, h, r, r * 0.65f).Fill(StageCanvas.Vertical(h + r, StageCanvas.Lighter(look.Accent, 0.4f), h - r, look.Accent));
        p.Circle(x - (r * 0.4f), h + (r * 0.25f), r * 0.14f).Circle(x + (r * 0.3f), h + (r * 0.35f), r * 0.1f).Fill(Color.white, 0.9f);
    }
}
