namespace Vorlandi.Platform;

/// <summary>
/// Where a painted picture holds ink: the box round all of it, the inked columns of each band of rows, and whether
/// all of it is opaque. Worked out once from the pixels, so drawing can skip the clear parts.
/// </summary>
/// <param name="Bounds">The box round every inked pixel, from the top-left; the whole picture when it holds none.</param>
/// <param name="Bands">For each band of <see cref="BandRows"/> rows from the top, its inked columns (left, width; width 0 when clear).</param>
/// <param name="IsOpaque">Every pixel inside <paramref name="Bounds"/> is fully opaque.</param>
internal sealed record InkMap((int X, int Y, int Width, int Height) Bounds, (int Left, int Width)[] Bands, bool IsOpaque)
{
    /// <summary>Rows of the picture in each band.</summary>
    public const int BandRows = 32;

    /// <summary>Before the picture is painted: nothing known.</summary>
    public static readonly InkMap None = new(default, [], false);

    /// <summary>The ink of <paramref name="picture"/>.</summary>
    public static InkMap Of(PixelImage picture) => Of(picture, FindBounds(picture));

    /// <summary>The ink of <paramref name="picture"/> whose box round its ink is known already (kept with it in the cache).</summary>
    public static InkMap Of(PixelImage picture, (int X, int Y, int Width, int Height) bounds) =>
        new(bounds, FindBands(picture), AllOpaque(picture, bounds));

    private static (int, int, int, int) FindBounds(PixelImage picture)
    {
        var pixels = picture.Pixels;
        int w = picture.Width, h = picture.Height;
        int minX = w, minY = h, maxX = -1, maxY = -1;
        for (var y = 0; y < h; y++)
        {
            var row = y * w * 4;
            for (var x = 0; x < w; x++)
            {
                if (pixels[row + (x * 4) + 3] != 0)
                {
                    minX = Math.Min(minX, x);
                    maxX = Math.Max(maxX, x);
                    minY = Math.Min(minY, y);
                    maxY = y;
                }
            }
        }
        // A fully transparent picture keeps its whole area, so nothing downstream divides by zero.
        return maxX < 0 ? (0, 0, w, h) : (minX, minY, maxX - minX + 1, maxY - minY + 1);
    }

    private static (int, int)[] FindBands(PixelImage picture)
    {
        var pixels = picture.Pixels;
        int w = picture.Width, h = picture.Height;
        var bands = new (int, int)[(h + BandRows - 1) / BandRows];
        for (var b = 0; b < bands.Length; b++)
        {
            int minX = w, maxX = -1;
            for (var y = b * BandRows; y < Math.Min(h, (b + 1) * BandRows); y++)
            {
                var row = y * w * 4;
                for (var x = 0; x < minX; x++)
                {
                    if (pixels[row + (x * 4) + 3] != 0)
                    {
                        minX = x;
                        break;
                    }
                }
                for (var x = w - 1; x > maxX; x--)
                {
                    if (pixels[row + (x * 4) + 3] != 0)
                    {
                        maxX = x;
                        break;
                    }
                }
            }
            bands[b] = maxX < minX ? (0, 0) : (minX, maxX - minX + 1);
        }
        return bands;
    }

    private static bool AllOpaque(PixelImage picture, (int X, int Y, int Width, int Height) ink)
    {
        var pixels = picture.Pixels;
        for (var y = ink.Y; y < ink.Y + ink.Height; y++)
        {
            var row = ((y * picture.Width) + ink.X) * 4;
            for (var x = 0; x < ink.Width; x++)
            {
                if (pixels[row + (x * 4) + 3] != 255)
                {
                    return false;
                }
            }
        }
        return true;
    }
}
