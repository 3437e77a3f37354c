/*
 * Builds one picture by painting sprites back to front on a canvas, in a world whose origin is the
 * middle of the view and whose y points up. Compose sets the order, Road gives the surface points
 * that the earth, sections, decorations and bomb share, and Draw and Earth turn units into pixels.
 * Each pixel goes through Blend, so a later call covers an earlier one. The dictionary must hold
 * each picture used here under its catalogue path.
 */
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// A mock screenshot of a stage at the 18-unit speed view: the three layers, the earth, a stretch of tinted road
/// and two decorations, blended the way the game draws them, for judging the pictures together.
/// </summary>
public static class StagePreview
{
    private const int Width = 1280;
    private const int Height = 720;
    private const float ViewWidth = 18f;
    /// <summary>
    /// 1280 / 18 is about 71.1 pixels per unit, which makes the view 10.125 units high.
    /// </summary>
    private const float Ppu = Width / ViewWidth;

    /// <summary>
    /// Tenths of a unit climbed per one-unit section. The twenty sections run from x -9.5 to 10.5,
    /// past both edges of the view at -9 and 9.
    /// </summary>
    private static readonly int[] slopes = [0, 0, 1, 2, 2, 1, 0, -1, -2, -4, -2, -1, 0, 0, 2, 4, 4, 2, 0, 0];

    /// <summary>The tag of the section of slope <paramref name="pente"/> in the piece table.</summary>
    private static string SectionDePente(int pente)
    {
        foreach (var row in RoutePieceTable.All)
        {
            // The kind is checked too, since a special piece may share the slope; the first match
            // in table order wins.
            if (row.Kind == RoutePieceKind.Section && row.Pente == pente)
            {
                return row.Tag;
            }
        }
        return RoutePieceTable.Plat.Tag;
    }

    public static PixelImage Compose(string stage, IReadOnlyDictionary<string, Sprite> sprites)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        var row = StageTable.ByName(stage);
        var canvas = new PixelImage(Width, Height);
        var white = Color.white;
        Draw(canvas, sprites[StageArtCatalog.Back(stage)], Vector2.Zero, white);
        // Tiles are 24 units wide, so centres 24 apart meet exactly: the middle pair joins at x 9,
        // the view's right edge, and the front pair at x 5.
        Draw(canvas, sprites[StageArtCatalog.Middle(stage)], new(-3f, 0f), white);
        Draw(canvas, sprites[StageArtCatalog.Middle(stage)], new(21f, 0f), white);
        Draw(canvas, sprites[StageArtCatalog.Front(stage)], new(-7f, 0f), white);
        Draw(canvas, sprites[StageArtCatalog.Front(stage)], new(17f, 0f), white);
        var road = Road();
        // The pivot is DecoRise above the base line, so the base ends up 0.6 over the road; drawn
        // before the earth, its foot can be covered by the ground.
        Draw(canvas, sprites[StageArtCatalog.Deco(stage, "Plat")], new(-7f, road[2].Y + StageArtCatalog.DecoRise + 0.6f), white);
        Earth(canvas, sprites[StageArtCatalog.Earth(stage)].GetImage(), road, row.Terre, row.TerreAuDessus);
        for (var i = 0; i < slopes.Length; i++)
        {
            var name = i == 12 ? RoutePieceTable.Fin.Tag : SectionDePente(slopes[i]);
            // A section's pivot is the right end of its surface, hence point i + 1 and not i.
            Draw(canvas, sprites[StageArtCatalog.Section(stage, name)], road[i + 1], row.Sol);
        }
        // Point 16 ends section 15, whose slope is 4, the one this decoration is made for.
        Draw(canvas, sprites[StageArtCatalog.Deco(stage, "Monte4")], new(road[16].X, road[16].Y + StageArtCatalog.DecoRise), white);
        Draw(canvas, sprites[StageArtCatalog.Bomb(3)], new(1.5f, road[12].Y + 1.2f), white);
        return canvas;
    }

    // Right ends of the sections, from the left edge of the view.
    private static Vector2[] Road()
    {
        var pts = new Vector2[slopes.Length + 1];
        pts[0] = new Vector2(-9.5f, -2.2f);
        for (var i = 0; i < slopes.Length; i++)
        {
            pts[i + 1] = pts[i] + new Vector2(1f, slopes[i] / 10f);
        }
        return pts;
    }

    private static void Earth(PixelImage canvas, PixelImage tile, Vector2[] road, Color tint, bool above)
    {
        for (var px = 0; px < Width; px++)
        {
            var wx = (px / Ppu) - (ViewWidth / 2f);
            // Sections are one unit wide, so the floor of the distance from the road's start is
            // the section index; the clamp keeps i + 1 inside the array.
            var i = Math.Clamp((int)MathF.Floor(wx - road[0].X), 0, road.Length - 2);
            var top = road[i].Y + ((road[i + 1].Y - road[i].Y) * (wx - road[i].X));
            for (var py = 0; py < Height; py++)
            {
                var wy = (Height / 2f / Ppu) - (py / Ppu);
                if (above ? wy > top : wy < top)
                {
                    var tx = Wrap(wx / StageArtCatalog.EarthTile) * tile.Width;
                    var ty = Wrap(-wy / StageArtCatalog.EarthTile) * tile.Height;
                    // For a tiny negative input Wrap can round up to exactly 1, and the remainder
                    // brings that back to column or row 0.
                    Blend(canvas, px, py, tile.GetPixel((int)tx % tile.Width, (int)ty % tile.Height), tint);
                }
            }
        }
    }

    /// <summary>
    /// Negative values wrap upwards as well: -9 / 24 = -0.375 gives 0.625.
    /// </summary>
    private static float Wrap(float v) => v - MathF.Floor(v);

    private static void Draw(PixelImage canvas, Sprite sprite, Vector2 at, Color tint)
    {
        var image = sprite.GetImage();
        var size = sprite.size;
        var left = at.X - (sprite.pivot.X * size.X) + (ViewWidth / 2f);
        // The pivot is a fraction measured from the bottom, while canvas rows count from the top.
        var top = (Height / 2f / Ppu) - (at.Y + ((1f - sprite.pivot.Y) * size.Y));
        var x0 = (int)(left * Ppu);
        var y0 = (int)(top * Ppu);
        var w = (int)(size.X * Ppu);
        var h = (int)(size.Y * Ppu);
        for (var y = Math.Max(0, y0); y < Math.Min(Height, y0 + h); y++)
        {
            for (var x = Math.Max(0, x0); x < Math.Min(Width, x0 + w); x++)
            {
                // Nearest pixel; multiplying before the integer division matters, as (x - x0) / w
                // alone would be 0.
                var sx = Math.Min(image.Width - 1, (x - x0) * image.Width / w);
                var sy = Math.Min(image.Height - 1, (y - y0) * image.Height / h);
                Blend(canvas, x, y, image.GetPixel(sx, sy), tint);
            }
        }
    }

    private static void Blend(PixelImage canvas, int x, int y, Color src, Color tint)
    {
        var a = src.a * tint.a;
        if (a <= 0f)
        {
            return;
        }
        var dst = canvas.GetPixel(x, y);
        var i = ((y * canvas.Width) + x) * 4;
        canvas.Pixels[i] = (byte)(255f * ((src.r * tint.r * a) + (dst.r * (1f - a))));
        canvas.Pixels[i + 1] = (byte)(255f * ((src.g * tint.g * a) + (dst.g * (1f - a))));
        canvas.Pixels[i + 2] = (byte)(255f * ((src.b * tint.b * a) + (dst.b * (1f - a))));
        canvas.Pixels[i + 3] = 255;
    }
}
