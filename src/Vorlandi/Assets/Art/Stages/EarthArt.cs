/*
 * Provides the shapes and the wrap-around logic from which the stage painters build their earth
 * tiles. Paint finds the stage's painter by name and calls its Earth, which calls back into the
 * methods here, with Ground first because it covers the whole tile. Scatter picks places with Next
 * and sends each through Tiled, which adds the copies needed at the edges. The other shapes draw
 * once where they are told, and Crack, Shift and Strata only return points for the caller to
 * paint. Random numbers come from the caller's generator, so its seed and the order of calls
 * decide the layout.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>
/// The earth tile under the road, one per stage, in neutral tones that the game tints with the stage's earth
/// colour; each stage's painter lays it out from the shapes here. Each feature near an edge is painted again one
/// tile over, so the tile repeats seamlessly both ways.
/// </summary>
public static class EarthArt
{
    /// <summary>The tile's side, world units.</summary>
    public const float Tile = StageArtCatalog.EarthTile;

    /// <summary>Half the tile's side: the tile spans −Half to Half both ways.</summary>
    public const float Half = Tile / 2f;

    public static void Paint(Painter p, string stage) => StageTable.ByName(stage).Peintre.Earth(p);

    /// <summary>
    /// Reaches one unit past the tile on each side, so the rectangle's own edge never shows in it.
    /// </summary>
    public static void Ground(Painter p, Color c) => p.RoundedRect(-Half - 1f, -Half - 1f, Tile + 2f, Tile + 2f, 0f).Fill(c);

    /// <summary>
    /// The size varies from 0.6 to 1.2 times the one given. The draw action must stay within 2 * s
    /// of its centre, since copies are made only for that reach; its third argument is s, the same
    /// for all copies.
    /// </summary>
    public static void Scatter(Random rng, int count, float size, Action<float, float, float> draw)
    {
        for (var i = 0; i < count; i++)
        {
            var x = Next(rng, -Half, Half);
            var y = Next(rng, -Half, Half);
            var s = size * Next(rng, 0.6f, 1.2f);
            Tiled(x, y, s * 2f, (cx, cy) => draw(cx, cy, s));
        }
    }

    // Draws at (x, y) and again one tile over on each side it comes within reach of.
    public static void Tiled(float x, float y, float reach, Action<float, float> draw)
    {
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                var cx = x + (dx * Tile);
                var cy = y + (dy * Tile);
                // With a reach of 0.5, a point 0.1 inside the right edge is drawn there and again
                // 0.1 outside the left edge; near a corner four copies pass.
                if (cx > -Half - reach && cx < Half + reach && cy > -Half - reach && cy < Half + reach)
                {
                    draw(cx, cy);
                }
            }
        }
    }

    public static float Next(Random rng, float a, float b) => a + ((b - a) * rng.NextSingle());

    /// <summary>
    /// Falls 2.6 from its start, with the bend moving mostly the tip. It makes no edge copies
    /// itself.
    /// </summary>
    public static void Root(Painter p, float x, float y, float bend)
    {
        Vector2[] pts = [new(x, y), new(x + 0.8f, y - 0.6f + bend * 0.2f), new(x + 1.4f, y - 1.5f), new(x + 1.6f + bend, y - 2.6f)];
        p.Polyline(pts, 0.16f).Fill(Color.FromBytes(150, 140, 128));
        p.Line(pts[1].X, pts[1].Y, pts[1].X - 0.6f, pts[1].Y - 0.9f, 0.08f).Fill(Color.FromBytes(150, 140, 128));
    }

    public static void Stone(Painter p, float x, float y, float s, Color c)
    {
        p.Ellipse(x, y, (s * 1.3f) + 0.05f, s + 0.05f).Fill(Color.FromBytes(120, 114, 108));
        p.Ellipse(x, y, s * 1.3f, s).Fill(c);
        p.Ellipse(x - (s * 0.3f), y + (s * 0.35f), s * 0.5f, s * 0.25f).Fill(Color.white, 0.7f);
    }

    public static void Puff(Painter p, float x, float y, float s)
    {
        p.Circle(x, y, s).Circle(x - (s * 0.9f), y - (s * 0.3f), s * 0.7f).Circle(x + (s * 0.9f), y - (s * 0.25f), s * 0.75f)
            .Fill(Color.FromBytes(244, 248, 252));
        p.Circle(x - (s * 0.2f), y + (s * 0.25f), s * 0.5f).Fill(Color.white);
    }

    public static void Facet(Painter p, float x, float y, float s, int seed)
    {
        // Four tones from 184 to 214 for seeds of 0 and up: seed 7 leaves 3, giving 214.
        var tone = 184 + (seed % 4 * 10);
        p.Polygon([new(x - s, y), new(x - (s * 0.3f), y + (s * 0.7f)), new(x + s, y + (s * 0.4f)), new(x + (s * 0.6f), y - (s * 0.6f)),
            new(x - (s * 0.5f), y - (s * 0.7f))]).Fill(Color.FromBytes(tone, tone - 4, tone - 6));
    }

    /// <summary>
    /// A walk of four steps, each going down 0.3 to 0.8 and up to 0.8 sideways, so it may leave the
    /// tile; Shift can make the copy that continues it on the other side.
    /// </summary>
    public static Vector2[] Crack(Random rng)
    {
        var pts = new Vector2[5];
        pts[0] = new Vector2(Next(rng, -Half, Half), Next(rng, -Half, Half));
        for (var i = 1; i < pts.Length; i++)
        {
            pts[i] = pts[i - 1] + new Vector2(Next(rng, -0.8f, 0.8f), -Next(rng, 0.3f, 0.8f));
        }
        return pts;
    }

    public static Vector2[] Shift(Vector2[] pts, float dx, float dy) => [.. pts.Select(v => v + new Vector2(dx, dy))];

    /// <summary>
    /// The 96 segments run half a unit past both edges, keeping the line's ends out of the tile.
    /// The curve joins the next tile only if f repeats over the tile's side.
    /// </summary>
    public static Vector2[] Strata(Func<float, float> f, float lift)
    {
        var pts = new Vector2[97];
        for (var i = 0; i < pts.Length; i++)
        {
            var x = -Half - 0.5f + ((Tile + 1f) * i / 96f);
            pts[i] = new Vector2(x, f(x) + lift);
        }
        return pts;
    }

    /// <summary>
    /// The two ends must differ, as a zero length has no direction to normalise.
    /// </summary>
    public static void Pipe(Painter p, float x0, float y0, float x1, float y1)
    {
        p.Line(x0, y0, x1, y1, 0.9f).Fill(Color.FromBytes(90, 90, 96));
        p.Line(x0, y0, x1, y1, 0.7f).Fill(Color.FromBytes(200, 204, 210));
        var d = Vector2.Normalize(new Vector2(x1 - x0, y1 - y0));
        var n = new Vector2(-d.Y, d.X);
        // The shine lies to the left of the direction of travel: above a pipe drawn left to right.
        p.Line(x0 + (n.X * 0.15f), y0 + (n.Y * 0.15f), x1 + (n.X * 0.15f), y1 + (n.Y * 0.15f), 0.14f).Fill(Color.white, 0.6f);
        // Collars sit 2, 8, 14 and so on from the start, so a pipe 10.5 long gets two.
        for (var t = 2f; t < Vector2.Distance(new(x0, y0), new(x1, y1)); t += 6f)
        {
            var c = new Vector2(x0, y0) + (d * t);
            p.Line(c.X - (n.X * 0.6f), c.Y - (n.Y * 0.6f), c.X + (n.X * 0.6f), c.Y + (n.Y * 0.6f), 0.4f).Fill(Color.FromBytes(120, 120, 128));
        }
    }
}
