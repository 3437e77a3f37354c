using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vorlandi.Platform.Painting;

/// <summary>Puts a coverage mask onto the picture: blends a paint through it, or erases with it.</summary>
internal static class MaskCompositor
{
    /// <summary>Blends the paint through the coverage onto the image, then empties the mask.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Fill(CoverageMask mask, PixelImage image, in PaintSampler paint, float opacity)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(image.Pixels.AsSpan());
        var box = mask.Dirty;
        for (var y = box.Top; y < box.Bottom; y++)
        {
            var row = mask.Row(y)[box.Left..box.Right];
            var bits = MemoryMarshal.Cast<float, int>(row);
            var x = 0;
            while (x < row.Length)
            {
                // Coverage is never negative, so empty pixels are all-zero bits: runs of them are found fast.
                var skip = bits[x..].IndexOfAnyExcept(0);
                if (skip < 0)
                {
                    break;
                }
                x += skip;
                var run = bits[x..].IndexOf(0);
                var end = run < 0 ? row.Length : x + run;
                var target = pixels.Slice((y * image.Width) + box.Left, row.Length);
                FillRun(target, row, mask.ClipRow(y), box.Left, x, end, y, paint, opacity);
                x = end;
            }
        }
        mask.Emptied();
    }

    /// <summary>Takes the coverage away from the image's alpha, then empties the mask.</summary>
    public static void Erase(CoverageMask mask, PixelImage image, float strength)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(image.Pixels.AsSpan());
        var box = mask.Dirty;
        for (var y = box.Top; y < box.Bottom; y++)
        {
            var row = mask.Row(y);
            var clipRow = mask.ClipRow(y);
            for (var x = box.Left; x < box.Right; x++)
            {
                if (row[x] > 0f)
                {
                    Blender.Erase(pixels, (y * image.Width) + x, row[x] * strength * (clipRow.IsEmpty ? 1f : clipRow[x]));
                    row[x] = 0f;
                }
            }
        }
        mask.Emptied();
    }

    /// <summary>Takes the coverage, scaled by the paint's alpha at each pixel, away from the image's alpha, then empties the mask.</summary>
    public static void Erase(CoverageMask mask, PixelImage image, in PaintSampler strength)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(image.Pixels.AsSpan());
        var box = mask.Dirty;
        for (var y = box.Top; y < box.Bottom; y++)
        {
            var row = mask.Row(y);
            var clipRow = mask.ClipRow(y);
            for (var x = box.Left; x < box.Right; x++)
            {
                if (row[x] > 0f)
                {
                    var depth = strength.Sample(x + 0.5f, y + 0.5f).Alpha;
                    Blender.Erase(pixels, (y * image.Width) + x, row[x] * depth * (clipRow.IsEmpty ? 1f : clipRow[x]));
                    row[x] = 0f;
                }
            }
        }
        mask.Emptied();
    }

    /// <summary>Blends the covered pixels <paramref name="from"/>..<paramref name="to"/> of a row slice and clears their coverage.</summary>
    private static void FillRun(Span<uint> pixels, Span<float> row, Span<float> clipRow, int left, int from, int to,
        int y, in PaintSampler paint, float opacity)
    {
        if (!clipRow.IsEmpty)
        {
            var clipped = clipRow[left..];
            for (var x = from; x < to; x++)
            {
                row[x] *= clipped[x];
            }
        }
        if (paint.IsSolid)
        {
            FillSolid(pixels, row, from, to, paint.Sample(0f, 0f), opacity);
        }
        else
        {
            FillGradient(pixels, row, from, to, left, y, paint, opacity);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FillSolid(Span<uint> pixels, Span<float> row, int from, int to, Ink ink, float opacity)
    {
        for (var x = from; x < to; x++)
        {
            Blender.Over(pixels, x, ink, row[x] * opacity);
            row[x] = 0f;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FillGradient(Span<uint> pixels, Span<float> row, int from, int to, int left, int y,
        in PaintSampler paint, float opacity)
    {
        var linear = paint.Kind == PaintKind.Linear;
        var t = paint.LinearAt(left + from + 0.5f, y + 0.5f);
        for (var x = from; x < to; x++, t += paint.LinearStep)
        {
            var ink = linear ? paint.RampAt(t) : paint.Sample(left + x + 0.5f, y + 0.5f);
            Blender.Over(pixels, x, ink, row[x] * opacity);
            row[x] = 0f;
        }
    }
}
