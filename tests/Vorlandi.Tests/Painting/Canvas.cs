/*
 * Makes blank pictures with a painter attached and reads their pixels back for the painting tests.
 * Painter and image come as a pair: what the painter draws shows up in that image.
 */
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi.Tests.Painting;

/// <summary>Small helpers for reading painted pictures in tests.</summary>
internal static class Canvas
{
    public static (PixelImage Image, Painter Painter) Blank(int width = 64, int height = 64)
    {
        var image = new PixelImage(width, height);
        return (image, new Painter(image));
    }

    /// <summary>
    /// Pixels lie row by row, four bytes each, with alpha last. An x outside the width reads a
    /// neighbouring row, so callers must stay inside the picture.
    /// </summary>
    public static byte Alpha(PixelImage image, int x, int y) => image.Pixels[(((y * image.Width) + x) * 4) + 3];

    public static (byte R, byte G, byte B, byte A) At(PixelImage image, int x, int y)
    {
        var i = ((y * image.Width) + x) * 4;
        return (image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2], image.Pixels[i + 3]);
    }

    /// <summary>The box of pixels with any alpha, or null for an empty picture.</summary>
    public static (int Left, int Top, int Right, int Bottom)? InkBox(PixelImage image)
    {
        // Each bound starts at the far extreme, so the first inked pixel sets all four. Right and
        // Bottom are inclusive: a lone pixel at (5, 7) gives (5, 7, 5, 7).
        int left = int.MaxValue, top = int.MaxValue, right = int.MinValue, bottom = int.MinValue;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                if (Alpha(image, x, y) > 0)
                {
                    left = Math.Min(left, x);
                    top = Math.Min(top, y);
                    right = Math.Max(right, x);
                    bottom = Math.Max(bottom, y);
                }
            }
        }
        return left == int.MaxValue ? null : (left, top, right, bottom);
    }
}
