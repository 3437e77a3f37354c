using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>
/// The special pieces, in full colour, each around the position the road gives the piece: footbridge planks and
/// posts, the cave bridge, the desert bumps, the cloud steps, the city jump and loop, the finish line.
/// Surfaces follow the ground the road cuts for them, so the wheels meet what is drawn.
/// </summary>
public static class FeaturePieceArt
{
    private static readonly Color ink = Color.FromBytes(44, 30, 26);
    private static readonly Color wood = Color.FromBytes(196, 136, 78);

    public static void Plank(Painter p)
    {
        p.RoundedRect(-1.12f, -0.17f, 2.24f, 0.28f, 0.07f).Fill(ink);
        p.RoundedRect(-1.08f, -0.13f, 2.16f, 0.2f, 0.05f).Fill(StageCanvas.Vertical(0.07f, StageCanvas.Lighter(wood, 0.15f), -0.13f, wood));
        p.Line(-0.9f, -0.02f, 0.3f, -0.04f, 0.02f).Line(0.5f, 0.02f, 0.95f, 0.01f, 0.02f).Fill(StageCanvas.Darker(wood, 0.25f));
        p.Circle(-0.92f, -0.03f, 0.035f).Circle(0.92f, -0.03f, 0.035f).Fill(ink);
        p.Line(-0.75f, -0.2f, -0.75f, 0.11f, 0.05f).Line(0.75f, -0.2f, 0.75f, 0.11f, 0.05f).Fill(Color.FromBytes(226, 200, 140));
    }

    public static void FootbridgePost(Painter p)
    {
        p.RoundedRect(-0.14f, -0.7f, 0.28f, 1.7f, 0.07f).Fill(ink);
        p.RoundedRect(-0.1f, -0.66f, 0.2f, 1.62f, 0.05f).Fill(StageCanvas.Darker(wood, 0.1f));
        p.Circle(0f, 0.95f, 0.12f).Fill(StageCanvas.Lighter(wood, 0.2f));
        p.Line(-0.18f, 0.75f, 0.18f, 0.65f, 0.07f).Line(-0.18f, 0.6f, 0.18f, 0.5f, 0.07f).Fill(Color.FromBytes(226, 200, 140));
    }

    /// <summary>Depth of the chasm under the bridge's deck: its piers and abutments stand on the chasm's floor.</summary>
    public const float BridgeChasmDepth = 11f;

    // Arches spring from two piers and two abutments that go down to the chasm's floor, so in a tall view the
    // bridge stands on the ground instead of ending in mid-air.
    public static void Bridge(Painter p)
    {
        var stone = Color.FromBytes(150, 120, 110);
        var floor = -BridgeChasmDepth;
        foreach (var side in new[] { -1f, 1f })
        {
            Pier(p, side * 2f, floor, stone);
            Vector2[] abutment = [new(side * 6.1f, -0.45f), new(side * 6.1f, floor - 0.05f), new(side * 5.3f, floor - 0.05f), new(side * 5.55f, -0.45f)];
            p.Outlined(abutment, StageCanvas.Vertical(-0.45f, stone, floor, StageCanvas.Darker(stone, 0.35f)), ink, 0.04f);
            for (var y = -1.2f; y > floor + 0.3f; y -= 0.75f)
            {
                p.Line(side * 6.05f, y, side * 5.5f, y, 0.04f);
            }
            p.Fill(StageCanvas.Darker(stone, 0.3f));
        }
        for (var k = -1; k <= 1; k++)
        {
            var cx = k * 4f;
            p.Arc(cx, -3.3f, 1.8f, 0f, 180f, 0.5f).Fill(ink);
            p.Arc(cx, -3.3f, 1.8f, 0f, 180f, 0.36f).Fill(StageCanvas.Darker(wood, 0.2f));
            // The posts hold the deck on the arch's crown.
            p.Line(cx, -1.45f, cx, -0.3f, 0.26f).Fill(ink);
            p.Line(cx, -1.45f, cx, -0.3f, 0.14f).Fill(StageCanvas.Darker(wood, 0.15f));
        }
        p.RoundedRect(-6.05f, -0.45f, 12.1f, 0.5f, 0.06f).Fill(ink);
        for (var x = -6f; x < 6f; x += 0.4f)
        {
            p.RoundedRect(x + 0.02f, -0.4f, 0.36f, 0.4f, 0.05f).Fill(((int)((x + 6f) / 0.4f) & 1) == 0 ? wood : StageCanvas.Darker(wood, 0.08f));
        }
        p.Line(-6f, -0.05f, 6f, -0.05f, 0.04f).Fill(Color.white, 0.35f);
        Railing(p, -6f, 6f, 0.9f, ink, StageCanvas.Darker(wood, 0.15f));
        Lantern(p, -5.6f, 0.9f);
        Lantern(p, 5.6f, 0.9f);
    }

    // A stone pier under the feet of the two arches either side of it, from their springing line to the floor.
    private static void Pier(Painter p, float x, float floor, Color stone)
    {
        Vector2[] shaft = [new(x - 0.5f, -3.3f), new(x + 0.5f, -3.3f), new(x + 0.62f, floor - 0.05f), new(x - 0.62f, floor - 0.05f)];
        p.Outlined(shaft, StageCanvas.Vertical(-3.3f, stone, floor, StageCanvas.Darker(stone, 0.35f)), ink, 0.04f);
        p.RoundedRect(x - 0.6f, -3.45f, 1.2f, 0.22f, 0.05f).Fill(StageCanvas.Lighter(stone, 0.15f));
        for (var y = -4.1f; y > floor + 0.3f; y -= 0.75f)
        {
            p.Line(x - 0.5f, y, x + 0.5f, y, 0.04f);
        }
        p.Line(x + 0.28f, -3.5f, x + 0.34f, floor, 0.08f).Fill(StageCanvas.Darker(stone, 0.3f));
    }

    private static void Railing(Painter p, float x0, float x1, float height, Color dark, Color light)
    {
        for (var x = x0 + 0.3f; x < x1; x += 1.2f)
        {
            p.Line(x, 0f, x, height, 0.14f);
        }
        p.Line(x0 + 0.3f, height, x1 - 0.3f, height, 0.14f).Fill(dark);
        for (var x = x0 + 0.3f; x < x1; x += 1.2f)
        {
            p.Line(x, 0f, x, height, 0.07f);
        }
        p.Line(x0 + 0.3f, height, x1 - 0.3f, height, 0.07f).Fill(light);
    }

    private static void Lantern(Painter p, float x, float y)
    {
        var glow = Color.FromBytes(255, 200, 90);
        p.Circle(x, y + 0.1f, 0.35f).Fill(Paint.Radial(new(x, y + 0.1f), 0.35f, glow.WithAlpha(0.6f), glow.WithAlpha(0f)));
        p.RoundedRect(x - 0.1f, y - 0.05f, 0.2f, 0.3f, 0.05f).Fill(ink);
        p.RoundedRect(x - 0.06f, y, 0.12f, 0.2f, 0.03f).Fill(glow);
    }

    // The Desert road itself, lifted over the humps the wheels ride (the piece sits their height above the road
    // line). Painted half a unit over, so its pattern lines up with the sections either side, whose pivots lie
    // half a unit from the bumps' pivot.
    public static void Bumps(Painter p)
    {
        const float h = BossesTemplate.Hauteur;
        p.Save();
        p.Translate(-0.5f, 0f);
        SectionArt.PaintBumps(p, -2.5f, 3.5f, -h, u => BossesTemplate.Profil(u - 0.5f) + h);
        p.Restore();
    }

    // Cloud stairs: level to -1.9, four treads down to -1.4 at 1.7, then level again.
    public static void Steps(Painter p)
    {
        var edge = Color.FromBytes(120, 160, 210);
        var treads = new[] { (-3f, -1.9f, 1.405f), (-1.9f, -1f, 0.7f), (-1f, -0.1f, 0f), (-0.1f, 0.8f, -0.7f), (0.8f, 3f, -1.4f) };
        foreach (var (x0, x1, top) in treads)
        {
            p.RoundedRect(x0 - 0.04f, top - 0.72f, x1 - x0 + 0.08f, 0.76f, 0.12f).Fill(edge);
        }
        foreach (var (x0, x1, top) in treads)
        {
            p.RoundedRect(x0, top - 0.66f, x1 - x0, 0.66f, 0.1f).Fill(StageCanvas.Vertical(top, Color.white, top - 0.66f, Color.FromBytes(206, 226, 248)));
            for (var x = x0 + 0.2f; x < x1 - 0.1f; x += 0.3f)
            {
                p.Circle(x, top - 0.68f, 0.13f);
            }
            p.Fill(Color.FromBytes(206, 226, 248));
        }
        p.RoundedRect(-1.3f, -2.15f, 3.2f, 0.5f, 0.25f).Fill(Color.white, 0.6f);
    }

    // A kicker continuing the climb to -1, a gap, then a landing ramp rising to the road 2.2 higher.
    public static void Jump(Painter p)
    {
        var stripe = Color.FromBytes(250, 200, 60);
        Vector2[] kicker = [new(-3.02f, -1.2f), new(-1f, -0.2f), new(-1f, -2.2f), new(-3.02f, -2.2f)];
        Vector2[] landing = [new(-0.05f, -0.5f), new(3.02f, 1f), new(3.02f, -2.2f), new(-0.05f, -2.2f)];
        foreach (var deck in new[] { kicker, landing })
        {
            Scaffold(p, deck[0].X, deck[1].X);
            p.Outlined([deck[0], deck[1], deck[1] - new Vector2(0f, 0.35f), deck[0] - new Vector2(0f, 0.35f)], Color.FromBytes(110, 110, 120), ink, 0.05f);
            p.Polyline([deck[0] - new Vector2(0f, 0.04f), deck[1] - new Vector2(0f, 0.04f)], 0.06f).Fill(Color.white, 0.5f);
        }
        for (var i = 0; i < 4; i++)
        {
            var x = -1.6f + (i * 0.15f);
            p.Polygon([new(x, -0.5f + (x + 1f) * 0.5f), new(x + 0.08f, -0.46f + (x + 1f) * 0.5f), new(x + 0.02f, -0.8f + (x + 1f) * 0.5f),
                new(x - 0.06f, -0.84f + (x + 1f) * 0.5f)]).Fill(stripe);
        }
    }

    private static void Scaffold(Painter p, float x0, float x1)
    {
        for (var x = x0 + 0.2f; x < x1; x += 0.6f)
        {
            p.Line(x, -2.2f, x, 0.5f, 0.07f);
            p.Line(x, -2.2f, x + 0.6f, 0.5f, 0.04f);
        }
        p.Fill(Color.FromBytes(70, 70, 84));
    }

    public static void Loop(Painter p) => LoopPainter.Back(p);

    public static void LoopFront(Painter p) => LoopPainter.Front(p);
}
