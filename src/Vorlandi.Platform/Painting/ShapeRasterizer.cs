using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vorlandi.Platform.Painting;

/// <summary>Turns distance shapes into coverage, row by row, visiting only their box.</summary>
internal static class ShapeRasterizer
{
    /// <summary>Adds a distance shape given in user units, mapped to pixels by <paramref name="space"/>.</summary>
    public static void Add<T>(CoverageMask mask, in T shape, in ShapeSpace space, float softness)
        where T : struct, IDistanceShape
    {
        var walk = new RowWalk(space, softness, shape.IsExact);
        var margin = new Vector2(walk.Edge + (1f / space.PixelsPerUnit));
        var (low, high) = space.PixelBounds(shape.Min - margin, shape.Max + margin);
        var box = mask.Clip(low, high);
        if (box.IsEmpty)
        {
            return;
        }
        mask.Include(box);
        for (var y = box.Top; y < box.Bottom; y++)
        {
            AddRow(mask.Row(y), shape, walk, box, y);
        }
    }

    /// <summary>
    /// One row of a shape: only where the row meets the shape's soft edge is the distance asked for; a convex
    /// shape's inside is filled unseen.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddRow<T>(Span<float> row, in T shape, in RowWalk walk, PixelBox box, int y)
        where T : struct, IDistanceShape
    {
        var origin = walk.Origin(box.Left, y);
        var outer = shape.Span(origin, walk.Step, walk.Edge);
        if (outer.IsEmpty)
        {
            return;
        }
        var from = box.Left + First(outer.Low, box.Width);
        var to = box.Left + AfterLast(outer.High, box.Width);
        if (shape.HasExactSpan)
        {
            var inner = shape.Span(origin, walk.Step, -walk.Edge);
            if (!inner.IsEmpty)
            {
                var innerFrom = Math.Clamp(box.Left + First(inner.Low, box.Width), from, to);
                var innerTo = Math.Clamp(box.Left + AfterLast(inner.High, box.Width), innerFrom, to);
                Walk(row, shape, walk, origin, box.Left, from, innerFrom);
                row[innerFrom..innerTo].Fill(1f);
                Walk(row, shape, walk, origin, box.Left, innerTo, to);
                return;
            }
        }
        Walk(row, shape, walk, origin, box.Left, from, to);
    }

    /// <summary>
    /// Columns <paramref name="from"/>..<paramref name="to"/> of a row. A distance bound says how far along the
    /// row nothing can change: that many pixels are skipped when well outside or set full when well inside.
    /// Across a wide soft edge the distance is sampled every few pixels and interpolated between.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Walk<T>(Span<float> row, in T shape, in RowWalk walk, Vector2 origin, int left, int from, int to)
        where T : struct, IDistanceShape
    {
        for (var x = from; x < to;)
        {
            var d = shape.Distance(origin + (walk.Step * (x - left)));
            if (d >= walk.Edge)
            {
                x += Run(d - walk.Edge, walk.Stride, to - x);
            }
            else if (d <= -walk.Edge)
            {
                var n = Run(-walk.Edge - d, walk.Stride, to - x);
                row.Slice(x, n).Fill(1f);
                x += n;
            }
            else if (walk.Sparse > 1 && x + walk.Sparse < to)
            {
                var far = shape.Distance(origin + (walk.Step * (x + walk.Sparse - left)));
                var slope = (far - d) / walk.Sparse;
                for (var k = 0; k < walk.Sparse; k++, x++)
                {
                    Raise(row, x, walk.Coverage(d + (slope * k)));
                }
            }
            else
            {
                Raise(row, x, walk.Coverage(d));
                x++;
            }
        }
    }

    /// <summary>The first pixel offset whose centre lies at or after t (clamped to 0..width).</summary>
    private static int First(float t, int width) => (int)MathF.Ceiling(Math.Clamp(t - 0.01f, 0f, width));

    /// <summary>The pixel offset after the last one whose centre lies at or before t (clamped to 0..width).</summary>
    private static int AfterLast(float t, int width) => (int)MathF.Floor(Math.Clamp(t + 0.01f, -1f, width - 1)) + 1;

    /// <summary>Raises the coverage at column <paramref name="x"/> to at least <paramref name="c"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Raise(Span<float> row, int x, float c)
    {
        if (c > row[x])
        {
            row[x] = c;
        }
    }

    /// <summary>How many pixels from here on lie at least <paramref name="slack"/> beyond the threshold.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Run(float slack, float stride, int left)
    {
        var n = 1f + (slack * stride);
        return n >= left ? left : (int)n;
    }
}
