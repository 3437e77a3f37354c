using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vorlandi.Platform.Painting;

/// <summary>Brings a low-resolution mask (a wide shadow's) back up to the picture's resolution.</summary>
internal static class MaskStretcher
{
    /// <summary>
    /// Adds the coverage of <paramref name="small"/>, a mask of the same picture at 1/<paramref name="factor"/>
    /// of the resolution, stretched back up bilinearly.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddStretched(CoverageMask target, CoverageMask small, int factor)
    {
        var from = small.Dirty;
        if (small.IsEmpty)
        {
            return;
        }
        var box = target.Clip(new Vector2((from.Left - 1) * factor, (from.Top - 1) * factor),
            new Vector2((from.Right + 1) * factor, (from.Bottom + 1) * factor));
        target.Include(box);
        for (var y = box.Top; y < box.Bottom; y++)
        {
            var v = ((y + 0.5f) / factor) - 0.5f;
            var iy = (int)MathF.Floor(v);
            StretchRow(target.Row(y), small.RowOrEmpty(iy), small.RowOrEmpty(iy + 1), v - iy, factor, box);
        }
    }

    /// <summary>
    /// One row of <see cref="AddStretched"/>. The pixels between two neighbouring low-resolution samples share
    /// them, so the row is walked cell by cell and empty cells cost nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void StretchRow(Span<float> row, Span<float> upper, Span<float> lower, float wy, int factor, PixelBox box)
    {
        var scale = 1f / factor;
        var first = (int)MathF.Floor(((box.Left + 0.5f) * scale) - 0.5f);
        for (var cell = first; ; cell++)
        {
            // Pixels whose centre maps between samples cell and cell + 1.
            var from = Math.Max(box.Left, (int)MathF.Ceiling(((cell + 0.5f) * factor) - 0.5f));
            var to = Math.Min(box.Right, (int)MathF.Ceiling(((cell + 1.5f) * factor) - 0.5f));
            if (from >= box.Right)
            {
                return;
            }
            var left = At(upper, cell) + ((At(lower, cell) - At(upper, cell)) * wy);
            var right = At(upper, cell + 1) + ((At(lower, cell + 1) - At(upper, cell + 1)) * wy);
            if (left <= 0f && right <= 0f)
            {
                continue;
            }
            for (var x = from; x < to; x++)
            {
                var wx = ((x + 0.5f) * scale) - 0.5f - cell;
                ShapeRasterizer.Raise(row, x, left + ((right - left) * wx));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float At(Span<float> row, int x) => (uint)x < (uint)row.Length ? row[x] : 0f;
}
