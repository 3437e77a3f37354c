/*
 * Draws the repeating scenery of the parallax layers straight onto the painter it is given,
 * keeping no state between calls. The props that must tile pass each x through
 * BackdropArt.Repeats, which adds a copy 24 units to either side, so a shape cut by one tile's
 * edge continues on the next. Sizes come from a seeded Random or from the loop index and are
 * settled before the copies are drawn, because copies that differed would break the seam. Callers
 * choose base height, colour and seed, and shapes drawn later cover earlier ones.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>The shapes the stages' painters stand on their layers' hills: trees, mesas, cloud banks, rock teeth, buildings.</summary>
public static class BackdropProps
{
    /// <summary>A glowing sun at <paramref name="sun"/> and five small clouds, placed from a seed of <paramref name="stage"/>'s name.</summary>
    public static void SunAndClouds(Painter p, string stage, Vector2 sun, Color sunColor)
    {
        p.Circle(sun.X, sun.Y, 3.2f).Fill(Paint.Radial(sun, 3.2f, sunColor.WithAlpha(0.6f), sunColor.WithAlpha(0f)));
        p.Circle(sun.X, sun.Y, 1.1f).Fill(sunColor);
        // The seed is the length of the name, so two stages with equally long names get the same
        // clouds. The draws go x, y, size for each cloud, and changing their order or number moves
        // the later clouds.
        var rng = new Random(stage.Length);
        for (var i = 0; i < 5; i++)
        {
            // The step of 4.3 exceeds the jitter of at most 1.5, so clouds stay in order from left
            // to right: the first starts between -9 and -7.5, the last between 8.2 and 9.7.
            var x = -9f + (i * 4.3f) + (rng.NextSingle() * 1.5f);
            var y = 1.5f + (rng.NextSingle() * 3f);
            var s = 0.5f + (rng.NextSingle() * 0.5f);
            p.Ellipse(x, y, 1.6f * s, 0.5f * s).Ellipse(x + (0.6f * s), y + (0.3f * s), 0.8f * s, 0.5f * s).Fill(Color.white, 0.75f);
        }
    }

    /// <summary>
    /// Four mountains 6 units apart fill the 24-unit tile exactly. The even count lets the low and
    /// high summits (2.4 and 3.6 above baseY) keep alternating across the seam, and the feet, 8
    /// wide, overlap their neighbours so no gap opens.
    /// </summary>
    public static void Peaks(Painter p, float baseY, Color c)
    {
        for (var i = 0; i < 4; i++)
        {
            foreach (var x in BackdropArt.Repeats(-9f + (i * 6f)))
            {
                var h = 2.4f + (i % 2 * 1.2f);
                p.Polygon([new(x - 4f, baseY - 1f), new(x - 0.6f, baseY + h), new(x + 0.5f, baseY + h - 0.3f), new(x + 4f, baseY - 1f)]).Fill(c);
                // The snow reuses the two summit points and keeps its lower corners just inside
                // the slopes at both heights. Raising its drop or width without checking the
                // slopes would let white stick out past the rock.
                p.Polygon([new(x - 1.1f, baseY + h - 0.8f), new(x - 0.6f, baseY + h), new(x + 0.5f, baseY + h - 0.3f), new(x + 0.9f, baseY + h - 0.9f),
                    new(x, baseY + h - 0.6f)]).Fill(Color.white, 0.55f);
            }
        }
    }

    /// <summary>
    /// The tree count follows from the size, and the trees are then spread evenly over the tile:
    /// size 2 gives 24 / 3.2 = 7.5, cut to 7 trees about 3.43 apart. A size above 15 gives zero
    /// trees and draws nothing.
    /// </summary>
    public static void Canopies(Painter p, float baseY, float size, Color c, int seed)
    {
        var rng = new Random(seed);
        var n = (int)(24f / (size * 1.6f));
        for (var i = 0; i < n; i++)
        {
            // Both random draws happen before the loop over the copies. Inside it, the three
            // copies would get different radii and heights and the tiles would no longer match.
            var r = size * (0.7f + (rng.NextSingle() * 0.5f));
            var h = r * (1.2f + rng.NextSingle());
            foreach (var x in BackdropArt.Repeats(-12f + (i * 24f / n)))
            {
                // The trunk starts a unit below baseY to be buried in the ground and ends at the
                // crown's centre, where the circles drawn next hide its top.
                p.RoundedRect(x - (r * 0.12f), baseY - 1f, r * 0.24f, h + 1f, 0f).Fill(c);
                p.Circle(x, baseY + h, r).Circle(x - (r * 0.7f), baseY + h - (r * 0.4f), r * 0.7f)
                    .Circle(x + (r * 0.7f), baseY + h - (r * 0.3f), r * 0.75f).Fill(c);
                p.Circle(x - (r * 0.3f), baseY + h + (r * 0.35f), r * 0.45f).Fill(StageCanvas.Lighter(c, 0.12f));
            }
        }
    }

    public static void Palms(Painter p, float baseY, Color c)
    {
        foreach (var x0 in new[] { -8f, -1.5f, 5.5f })
        {
            foreach (var x in BackdropArt.Repeats(x0))
            {
                var top = new Vector2(x + 0.8f, baseY + 4.2f);
                p.Polyline([new(x, baseY - 1f), new(x + 0.3f, baseY + 2f), top], 0.3f).Fill(c);
                for (var k = 0; k < 6; k++)
                {
                    // Fronds leave the top every 60 degrees from 15. The vertical reach is
                    // flattened to 0.8 and lowered by 0.5, so at 15 degrees the tip lands about
                    // 1.84 to the side and 0.29 below the top, while at 75 degrees it still rises
                    // 0.27.
                    var a = Angle.ToRadians(k * 60f + 15f);
                    var tip = top + (new Vector2(MathF.Cos(a) * 1.9f, (MathF.Sin(a) * 0.8f) - 0.5f));
                    // Lifting the midpoint by 0.35 bends the frond into an arch; a plain halfway
                    // point would leave a straight spike.
                    var mid = top + ((tip - top) * 0.5f) + new Vector2(0f, 0.35f);
                    p.Polygon([top, mid + new Vector2(0f, 0.22f), tip, mid - new Vector2(0f, 0.12f)]).Fill(c);
                }
            }
        }
    }

    /// <summary>
    /// The spacing is a minimum, because the count is cut to a whole number and the mesas are
    /// spread again: 5 gives 4 mesas, 6 apart. Above 24 nothing is drawn. Heights vary from 0.7 to
    /// 1.3 times the given one.
    /// </summary>
    public static void Mesas(Painter p, Color c, float baseY, float height, float spacing, int seed)
    {
        var rng = new Random(seed);
        var n = (int)(24f / spacing);
        for (var i = 0; i < n; i++)
        {
            var w = 1.5f + (rng.NextSingle() * 2f);
            var h = height * (0.7f + (rng.NextSingle() * 0.6f));
            foreach (var x in BackdropArt.Repeats(-12f + (i * 24f / n)))
            {
                p.Polygon([new(x - w - 0.6f, baseY - 1f), new(x - w, baseY + h), new(x + w, baseY + h), new(x + w + 0.7f, baseY - 1f)]).Fill(c);
                // The darker right face shares the body's right-hand corners, so a change to the
                // slope above must be made here too.
                p.Polygon([new(x + (w * 0.3f), baseY + h), new(x + w, baseY + h), new(x + w + 0.7f, baseY - 1f), new(x + (w * 0.6f), baseY - 1f)])
                    .Fill(StageCanvas.Darker(c, 0.12f));
                p.RoundedRect(x - w, baseY + h - 0.12f, 2f * w, 0.12f, 0f).Fill(StageCanvas.Lighter(c, 0.2f));
            }
        }
    }

    public static void Cacti(Painter p, float baseY, Color c)
    {
        // Two whole waves fit in 24 units, so the dune has the same height at both tile edges. It
        // moves between baseY and baseY + 1.
        Func<float, float> dune = x => baseY + 0.5f + (0.5f * MathF.Sin(MathF.Tau * 2f * x / 24f));
        p.Polygon(StageCanvas.Profile(-12.2f, 12.2f, 96, dune, -7f)).Fill(StageCanvas.Lighter(c, 0.1f));
        foreach (var x0 in new[] { -7f, 1f, 8.5f })
        {
            foreach (var x in BackdropArt.Repeats(x0))
            {
                // The height is read at x0 for the copies as well, which is right because the dune
                // repeats every 12 units. Sinking the foot by 0.2 hides its rounded end in the
                // sand.
                var y = dune(x0) - 0.2f;
                p.RoundedRect(x - 0.28f, y, 0.56f, 3f, 0.28f).Fill(c);
                // Each arm is an upright and a crossbar that reaches back to the trunk's middle,
                // filled together so no joint shows.
                p.RoundedRect(x - 1.1f, y + 1.1f, 0.42f, 1.4f, 0.21f).RoundedRect(x - 1.1f, y + 1.1f, 1.1f, 0.4f, 0.2f).Fill(c);
                p.RoundedRect(x + 0.7f, y + 1.5f, 0.4f, 1.1f, 0.2f).RoundedRect(x, y + 1.5f, 1.1f, 0.4f, 0.2f).Fill(c);
            }
        }
    }

    public static void Banks(Painter p, float baseY, float size, Color c, Color shade)
    {
        for (var i = 0; i < 8; i++)
        {
            // The sine of the index varies the radius between 0.5 and 1.1 times the size without a
            // Random, so the banks look the same on each call.
            var r = size * (0.8f + (0.3f * MathF.Sin(i * 2.1f)));
            foreach (var x in BackdropArt.Repeats(-12f + (i * 3f)))
            {
                // The shade disc goes first, and the slightly smaller one over it sits up and to
                // the left, which leaves a shaded rim along the bottom and right.
                p.Circle(x, baseY + (r * 0.4f), r).Fill(shade);
                p.Circle(x - 0.2f, baseY + (r * 0.5f), r * 0.92f).Fill(c);
            }
        }
    }

    // Rock teeth hanging from the top (direction -1) or standing from the bottom (direction 1).
    public static void Teeth(Painter p, float baseY, int direction, float height, float width, Color c, int seed)
    {
        var rng = new Random(seed);
        const int n = 10;
        for (var i = 0; i < n; i++)
        {
            // Teeth reach 0.5 to 1.5 times the given height. With baseY 6, direction -1 and height
            // 1.6, the tips end between 5.2 and 3.6.
            var h = height * (0.5f + rng.NextSingle());
            var w = width * (0.7f + (rng.NextSingle() * 0.6f));
            foreach (var x in BackdropArt.Repeats(-12f + (i * 24f / n)))
            {
                var tip = new Vector2(x + (w * 0.15f), baseY + (direction * h));
                // The roots lie 3 units behind baseY, against the direction of growth, so the wide
                // end can stay out of sight beyond the layer's edge or under the hills.
                p.Polygon([new(x - w, baseY - (direction * 3f)), new(x - (w * 0.3f), baseY + (direction * h * 0.6f)), tip,
                    new(x + (w * 0.4f), baseY + (direction * h * 0.5f)), new(x + w, baseY - (direction * 3f))]).Fill(c);
                p.Polygon([new(x - (w * 0.3f), baseY + (direction * h * 0.6f)), tip, new(x - (w * 0.55f), baseY)])
                    .Fill(StageCanvas.Lighter(c, 0.12f));
            }
        }
    }

    /// <summary>
    /// Scale drives width, spacing, height and windows together, and so also the count: scale 2
    /// gives 24 / 3.2, cut to 7 towers.
    /// </summary>
    public static void Towers(Painter p, float baseY, Color c, Color windows, float scale, float height, int seed)
    {
        var rng = new Random(seed);
        var n = (int)(24f / (1.6f * scale));
        for (var i = 0; i < n; i++)
        {
            var w = scale * (0.6f + (rng.NextSingle() * 0.5f));
            var h = height * (0.5f + rng.NextSingle()) * scale;
            // Drawn once per tower, so its copies a tile away light the same windows.
            var lit = rng.Next(1000);
            foreach (var x in BackdropArt.Repeats(-12f + (i * 24f / n)))
            {
                p.RoundedRect(x - w, baseY - 2f, 2f * w, h + 2f, 0.05f).Fill(c);
                p.RoundedRect(x - (w * 0.7f), baseY + h, w * 1.4f, 0.2f * scale, 0f).Fill(c);
                Windows(p, x - w, baseY, w * 2f, h, scale, windows, lit);
            }
        }
    }

    private static void Windows(Painter p, float left, float bottom, float width, float height, float scale, Color c, int lit)
    {
        // Rows start at 1 and stop short of the roof. At scale 1 a tower 2 wide and 2 high gets 4
        // columns (1.8 / 0.42 = 4.28) and 4 rows, as row 5 would stand at 2.1, past the limit of
        // 1.8.
        var cell = 0.42f * scale;
        var cols = (int)((width - (0.2f * scale)) / cell);
        for (var row = 1; row * cell < height - (0.2f * scale); row++)
        {
            for (var col = 0; col < cols; col++)
            {
                // One window in three stays dark, and the dark one moves a column to the right on
                // each row up. With lit 0, row 1 is dark at columns 1 and 4, row 2 at column 2.
                // Only the remainder of lit by 3 matters, so there are three patterns.
                if (((row * 31) + (col * 17) + lit) % 3 != 0)
                {
                    var x = left + (0.2f * scale) + (col * cell);
                    p.RoundedRect(x, bottom + (row * cell) - (0.3f * scale), cell * 0.55f, cell * 0.6f, 0.02f);
                }
            }
        }
        // The windows gathered by the loops are filled in one go.
        p.Fill(c, 0.85f);
    }
}
