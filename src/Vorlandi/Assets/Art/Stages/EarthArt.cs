using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>
/// The earth tile under the road, one per stage, in neutral tones that the game tints with the stage's earth
/// colour. Each feature near an edge is painted again one tile over, so the tile repeats seamlessly both ways.
/// </summary>
public static class EarthArt
{
    private const float Tile = StageArtCatalog.EarthTile;
    private const float Half = Tile / 2f;

    public static void Paint(Painter p, string stage)
    {
        switch (StageTable.ByName(stage).Id)
        {
            case StageId.Desert: Desert(p); break;
            case StageId.Clouds: Clouds(p); break;
            case StageId.Cave: Cave(p); break;
            case StageId.City: City(p); break;
            default: Jungle(p); break;
        }
    }

    private static void Jungle(Painter p)
    {
        Ground(p, Color.FromBytes(214, 210, 200));
        var rng = new Random(11);
        Scatter(rng, 60, 1.4f, (x, y, s) => p.Ellipse(x, y, s, s * 0.7f).Fill(Color.FromBytes(196, 190, 180)));
        for (var i = 0; i < 14; i++)
        {
            var x = Next(rng, -Half, Half);
            var y = Next(rng, -Half, Half);
            var bend = Next(rng, -1.5f, 1.5f);
            Tiled(x, y, 4f, (cx, cy) => Root(p, cx, cy, bend));
        }
        Scatter(rng, 36, 0.45f, (x, y, s) => Stone(p, x, y, s, Color.FromBytes(246, 244, 238)));
    }

    private static void Desert(Painter p)
    {
        Ground(p, Color.FromBytes(236, 230, 218));
        for (var i = 0; i < 8; i++)
        {
            // Lifted a little so that no layer touches the tile's bottom or top edge, where it would be cut flat.
            var y0 = -Half + 0.38f + (i * Tile / 8f);
            var shade = (i & 1) == 0 ? Color.FromBytes(250, 246, 238) : Color.FromBytes(218, 208, 194);
            Func<float, float> f = x => y0 + (0.5f * MathF.Sin((MathF.Tau * (i % 3 + 1) * x / Tile) + i));
            p.Polyline(Strata(f, 1.2f), 1.1f).Fill(shade);
            p.Polyline(Strata(f, 0.55f), 0.07f).Fill(Color.FromBytes(196, 184, 168));
        }
        var rng = new Random(12);
        Scatter(rng, 70, 0.22f, (x, y, s) => Stone(p, x, y, s, Color.FromBytes(255, 252, 246)));
    }

    private static void Clouds(Painter p)
    {
        Ground(p, Color.FromBytes(226, 236, 246));
        var rng = new Random(13);
        Scatter(rng, 26, 1.6f, (x, y, s) => Puff(p, x, y, s));
        Scatter(rng, 40, 0.25f, (x, y, s) => p.Circle(x, y, s).Fill(Color.white, 0.7f));
    }

    private static void Cave(Painter p)
    {
        Ground(p, Color.FromBytes(200, 196, 192));
        var rng = new Random(14);
        Scatter(rng, 40, 1.8f, (x, y, s) => Facet(p, x, y, s, (int)(s * 100f)));
        for (var i = 0; i < 18; i++)
        {
            var pts = Crack(rng);
            Tiled(pts[0].X, pts[0].Y, 4f, (cx, cy) => p.Polyline(Shift(pts, cx - pts[0].X, cy - pts[0].Y), 0.09f).Fill(Color.FromBytes(110, 104, 100)));
        }
        Scatter(rng, 14, 0.25f, (x, y, s) => p.Polygon([new(x, y + s), new(x + s * 0.7f, y), new(x, y - s), new(x - s * 0.7f, y)]).Fill(Color.white));
    }

    private static void City(Painter p)
    {
        Ground(p, Color.FromBytes(150, 146, 146));
        const float bw = 1.5f;
        const float bh = 0.75f;
        for (var row = 0; row < (int)(Tile / bh); row++)
        {
            var y = -Half + (row * bh);
            var offset = (row & 1) * bw / 2f;
            const int cols = (int)(Tile / bw);
            for (var col = -1; col < cols + 1; col++)
            {
                var x = -Half + (col * bw) + offset;
                // The brick cut by a tile edge takes the tone of its other half, painted at the opposite edge.
                var tone = 218 + (((row * 7) + ((col + cols) % cols * 13)) % 5 * 7);
                p.RoundedRect(x + 0.06f, y + 0.06f, bw - 0.12f, bh - 0.12f, 0.08f).Fill(Color.FromBytes(tone, tone - 4, tone - 6));
                p.Line(x + 0.12f, y + bh - 0.14f, x + bw - 0.2f, y + bh - 0.14f, 0.06f).Fill(Color.white, 0.35f);
            }
        }
        Pipe(p, -Half, -3f, Half, -3f);
        Pipe(p, 6f, -Half, 6f, Half);
        Pipe(p, -7.5f, 5.25f, 3f, 5.25f);
    }

    private static void Ground(Painter p, Color c) => p.RoundedRect(-Half - 1f, -Half - 1f, Tile + 2f, Tile + 2f, 0f).Fill(c);

    private static void Scatter(Random rng, int count, float size, Action<float, float, float> draw)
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
    private static void Tiled(float x, float y, float reach, Action<float, float> draw)
    {
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                var cx = x + (dx * Tile);
                var cy = y + (dy * Tile);
                if (cx > -Half - reach && cx < Half + reach && cy > -Half - reach && cy < Half + reach)
                {
                    draw(cx, cy);
                }
            }
        }
    }

    private static float Next(Random rng, float a, float b) => a + ((b - a) * rng.NextSingle());

    private static void Root(Painter p, float x, float y, float bend)
    {
        Vector2[] pts = [new(x, y), new(x + 0.8f, y - 0.6f + bend * 0.2f), new(x + 1.4f, y - 1.5f), new(x + 1.6f + bend, y - 2.6f)];
        p.Polyline(pts, 0.16f).Fill(Color.FromBytes(150, 140, 128));
        p.Line(pts[1].X, pts[1].Y, pts[1].X - 0.6f, pts[1].Y - 0.9f, 0.08f).Fill(Color.FromBytes(150, 140, 128));
    }

    private static void Stone(Painter p, float x, float y, float s, Color c)
    {
        p.Ellipse(x, y, (s * 1.3f) + 0.05f, s + 0.05f).Fill(Color.FromBytes(120, 114, 108));
        p.Ellipse(x, y, s * 1.3f, s).Fill(c);
        p.Ellipse(x - (s * 0.3f), y + (s * 0.35f), s * 0.5f, s * 0.25f).Fill(Color.white, 0.7f);
    }

    private static void Puff(Painter p, float x, float y, float s)
    {
        p.Circle(x, y, s).Circle(x - (s * 0.9f), y - (s * 0.3f), s * 0.7f).Circle(x + (s * 0.9f), y - (s * 0.25f), s * 0.75f)
            .Fill(Color.FromBytes(244, 248, 252));
        p.Circle(x - (s * 0.2f), y + (s * 0.25f), s * 0.5f).Fill(Color.white);
    }

    private static void Facet(Painter p, float x, float y, float s, int seed)
    {
        var tone = 184 + (seed % 4 * 10);
        p.Polygon([new(x - s, y), new(x - (s * 0.3f), y + (s * 0.7f)), new(x + s, y + (s * 0.4f)), new(x + (s * 0.6f), y - (s * 0.6f)),
            new(x - (s * 0.5f), y - (s * 0.7f))]).Fill(Color.FromBytes(tone, tone - 4, tone - 6));
    }

    private static Vector2[] Crack(Random rng)
    {
        var pts = new Vector2[5];
        pts[0] = new Vector2(Next(rng, -Half, Half), Next(rng, -Half, Half));
        for (var i = 1; i < pts.Length; i++)
        {
            pts[i] = pts[i - 1] + new Vector2(Next(rng, -0.8f, 0.8f), -Next(rng, 0.3f, 0.8f));
        }
        return pts;
    }

    private static Vector2[] Shift(Vector2[] pts, float dx, float dy) => [.. pts.Select(v => v + new Vector2(dx, dy))];

    private static Vector2[] Strata(Func<float, float> f, float lift)
    {
        var pts = new Vector2[97];
        for (var i = 0; i < pts.Length; i++)
        {
            var x = -Half - 0.5f + ((Tile + 1f) * i / 96f);
            pts[i] = new Vector2(x, f(x) + lift);
        }
        return pts;
    }

    private static void Pipe(Painter p, float x0, float y0, float x1, float y1)
    {
        p.Line(x0, y0, x1, y1, 0.9f).Fill(Color.FromBytes(90, 90, 96));
        p.Line(x0, y0, x1, y1, 0.7f).Fill(Color.FromBytes(200, 204, 210));
        var d = Vector2.Normalize(new Vector2(x1 - x0, y1 - y0));
        var n = new Vector2(-d.Y, d.X);
        p.Line(x0 + (n.X * 0.15f), y0 + (n.Y * 0.15f), x1 + (n.X * 0.15f), y1 + (n.Y * 0.15f), 0.14f).Fill(Color.white, 0.6f);
        for (var t = 2f; t < Vector2.Distance(new(x0, y0), new(x1, y1)); t += 6f)
        {
            var c = new Vector2(x0, y0) + (d * t);
            p.Line(c.X - (n.X * 0.6f), c.Y - (n.Y * 0.6f), c.X + (n.X * 0.6f), c.Y + (n.Y * 0.6f), 0.4f).Fill(Color.FromBytes(120, 120, 128));
        }
    }
}
