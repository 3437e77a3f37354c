using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>
/// The loop-the-loop: the road enters 7.26 below the piece's position, runs round a ring and leaves on the same
/// level. The back picture holds the ring and its pylon; the front picture only the entry quarter that the
/// vehicle passes behind once it has been round.
/// </summary>
public static class LoopPainter
{
    public const float RoadLevel = -7.26f;
    public const float Radius = 3.3f;

    private static readonly Color ink = Color.FromBytes(40, 28, 58);
    private static readonly Color track = Color.FromBytes(230, 96, 110);
    private static readonly Color rail = Color.FromBytes(255, 226, 130);

    private static Vector2 Centre => new(0f, RoadLevel + Radius + 0.25f);

    public static void Back(Painter p)
    {
        var c = Centre;
        p.Polygon([new(-0.5f, c.Y), new(0.5f, c.Y), new(1.3f, RoadLevel - 0.7f), new(-1.3f, RoadLevel - 0.7f)]).Fill(ink);
        p.Polygon([new(-0.35f, c.Y), new(0.35f, c.Y), new(1.1f, RoadLevel - 0.7f), new(-1.1f, RoadLevel - 0.7f)]).Fill(Color.FromBytes(120, 100, 150));
        Band(p, 0f, 360f);
        Deck(p);
        p.Circle(c.X, c.Y, 0.35f).Fill(ink);
        p.Circle(c.X, c.Y, 0.22f).Fill(rail);
    }

    public static void Front(Painter p)
    {
        Band(p, 215f, 145f);
    }

    // The track drawn as a thick arc under the ring, from start degrees anticlockwise (y up) over sweep degrees.
    private static void Band(Painter p, float start, float sweep)
    {
        var c = Centre;
        p.Arc(c.X, c.Y, Radius + 0.2f, start, sweep, 0.62f).Fill(ink);
        p.Arc(c.X, c.Y, Radius + 0.2f, start, sweep, 0.5f).Fill(track);
        p.Arc(c.X, c.Y, Radius + 0.02f, start, sweep, 0.08f).Fill(rail);
        p.Arc(c.X, c.Y, Radius + 0.4f, start, sweep, 0.06f).Fill(StageCanvas.Darker(track, 0.3f));
    }

    private static void Deck(Painter p)
    {
        p.RoundedRect(-4.55f, RoadLevel - 0.62f, 9.1f, 0.62f, 0.08f).Fill(ink);
        p.RoundedRect(-4.5f, RoadLevel - 0.55f, 9f, 0.5f, 0.06f).Fill(track);
        p.Line(-4.4f, RoadLevel - 0.08f, 4.4f, RoadLevel - 0.08f, 0.06f).Fill(rail);
    }
}
