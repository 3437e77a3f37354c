/*
 * Paints the badge and word in fixed pixel coordinates, with y pointing down. Render hands Compose
 * to the parallel painter, which runs it for each band, so the painting methods read only their
 * painter and the shared read-only fields. Compose goes back to front: the badge, the scene
 * clipped to the badge's window, then the word below.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

// The maker's mark: a round badge with a wheel rolling over the crest of a road, above the word TESMEK.
internal static class TesmekLogo
{
    /// <summary>
    /// Only the word's centring follows Width; the badge, hill and wheel have absolute positions
    /// and would stay put if the size changed.
    /// </summary>
    public const int Width = 480;
    public const int Height = 400;

    private const float InnerRadius = 112f;

    private static readonly Vector2 center = new(240f, 150f);
    private static readonly Color navy = Color.FromBytes(22, 33, 72);
    private static readonly Color gold = Color.FromBytes(255, 178, 36);
    private static readonly Color orange = Color.FromBytes(255, 122, 28);
    private static readonly Color white = Color.FromBytes(250, 251, 255);

    // Gradients are made once and shared by every band of the parallel painting.
    private static readonly Paint goldRing = Paint.Linear(new(0f, 20f), new(0f, 280f), gold, orange);
    /// <summary>
    /// Centred up and left of the badge at (200, 90). The farthest point of the window is about 184
    /// away, so the radius of 190 spans all of it.
    /// </summary>
    private static readonly Paint sky = Paint.Radial(center - new Vector2(40f, 60f), 190f,
        Color.FromBytes(86, 164, 255), Color.FromBytes(30, 70, 170));
    private static readonly Paint grass = Paint.Linear(new(0f, 200f), new(0f, 270f),
        Color.FromBytes(84, 196, 110), Color.FromBytes(38, 140, 82));
    /// <summary>
    /// This gradient and the hub's are fitted to the wheel at (250, 130) that PaintScene draws, 40
    /// pixels above and below its centre here, so moving the wheel means moving both.
    /// </summary>
    private static readonly Paint rim = Paint.Linear(new(0f, 90f), new(0f, 170f), white, Color.FromBytes(168, 180, 205));
    private static readonly Paint hub = Paint.Radial(new(247f, 126f), 14f, gold, orange);
    private static readonly Paint wordFill = Paint.Linear(new(0f, 308f), new(0f, 378f), Color.FromBytes(36, 52, 110), navy);

    public static PixelImage Render()
    {
        var image = new PixelImage(Width, Height);
        Painter.PaintInParallel(image, Compose);
        return image;
    }

    private static void Compose(Painter p)
    {
        PaintBadge(p);
        PaintScene(p);
        PaintWord(p);
    }

    private static void PaintBadge(Painter p)
    {
        // Painted before the navy disc, which hides all but the part that spreads beyond its edge.
        p.Shadow(0f, 8f, 18f, new Color(0.05f, 0.07f, 0.2f, 0.45f), s => s.Circle(center.X, center.Y, 132f));
        p.Circle(center.X, center.Y, 132f).Fill(navy);
        p.Ring(center.X, center.Y, 119f, 9f).Fill(goldRing);
        p.Circle(center.X, center.Y, InnerRadius).Fill(sky);
        // A few light specks, as in the badge's sky.
        p.Circle(176f, 92f, 5f).Circle(300f, 80f, 4f).Circle(322f, 122f, 3f).Fill(white, 0.7f);
    }

    // The road and everything on it stay inside the badge's window.
    private static void PaintScene(Painter p)
    {
        p.Circle(center.X, center.Y, InnerRadius).Clip();
        // With its centre at y 520 and a radius of 320, the hill's crest lies at y 200, and only
        // its top shows in the window, which ends at y 262.
        var hill = new Vector2(240f, 520f);
        p.Circle(hill.X, hill.Y, 320f).Fill(grass);
        p.Ring(hill.X, hill.Y, 318f, 34f).Fill(Color.FromBytes(52, 56, 78));
        p.Ring(hill.X, hill.Y, 302f, 4f).Fill(white, 0.35f);
        // Eight dashes, starting at 236 to 299 degrees, lie about evenly around 270, which is
        // straight up. They gather into one path that a single gold fill paints after the loop.
        for (var a = 236f; a < 305f; a += 9f)
        {
            p.Arc(hill.X, hill.Y, 318f, a, 4.2f, 5f);
        }
        p.Fill(gold);
        PaintWheel(p, new Vector2(250f, 130f), 58f);
        // A soft gloss along the top-left of the window.
        p.Arc(center.X, center.Y, InnerRadius - 14f, 195f, 70f, 10f).Fill(white, 0.22f);
        // The word starts at y 308, below the window, so a clip left on would cut it away.
        p.Unclip();
    }

    /// <summary>
    /// Parts are painted from the tyre inwards, each over the last. The middle speed line starts at
    /// x 126, just outside the window, and the caller's clip trims it.
    /// </summary>
    private static void PaintWheel(Painter p, Vector2 c, float r)
    {
        // Speed lines trailing the wheel.
        p.Line(c.X - r - 52f, c.Y - 22f, c.X - r - 16f, c.Y - 22f, 8f)
            .Line(c.X - r - 66f, c.Y, c.X - r - 12f, c.Y, 8f)
            .Line(c.X - r - 46f, c.Y + 22f, c.X - r - 16f, c.Y + 22f, 8f)
            .Fill(white, 0.85f);
        p.Shadow(0f, 5f, 10f, new Color(0f, 0f, 0.1f, 0.45f), s => s.Circle(c.X, c.Y, r));
        p.Circle(c.X, c.Y, r).Fill(Color.FromBytes(26, 28, 44));
        p.Ring(c.X, c.Y, r - 8f, 3f).Fill(Color.FromBytes(66, 70, 96));
        p.Circle(c.X, c.Y, r * 0.66f).Fill(Color.FromBytes(40, 44, 66));
        p.Ring(c.X, c.Y, r * 0.6f, 7f).Fill(rim);
        p.Save();
        p.Translate(c.X, c.Y).Rotate(-14f);
        for (var k = 0; k < 5; k++)
        {
            // Five spokes 72 degrees apart, the first pointing up before the -14 degree turn tilts
            // them all.
            var a = Angle.ToRadians((k * 72f) - 90f);
            p.Line(0f, 0f, MathF.Cos(a) * r * 0.56f, MathF.Sin(a) * r * 0.56f, 12f);
        }
        p.Restore();
        // Filled after Restore, as the gradient's heights are given in picture coordinates and not
        // the wheel's.
        p.Fill(rim);
        p.Circle(c.X, c.Y, r * 0.2f).Fill(hub);
        p.Circle(c.X - 3f, c.Y - 3f, r * 0.06f).Fill(white, 0.9f);
    }

    private static void PaintWord(Painter p)
    {
        var letters = new Lettering(70f, 19f, 7f);
        var word = "TESMEK";
        var x = (Width - letters.Measure(word)) * 0.5f;
        // The y of 308 and the lettering's 70 match the span of wordFill, 308 to 378, so they
        // should change together.
        letters.Draw(p, word, x, 308f, new LetteringStyle
        {
            Fill = wordFill,
            Outline = white,
            OutlineWidth = 6f,
            Shadow = new Color(0.05f, 0.07f, 0.2f, 0.4f),
            ShadowOffset = new(0f, 5f),
            ShadowBlur = 10f,
        });
    }
}
