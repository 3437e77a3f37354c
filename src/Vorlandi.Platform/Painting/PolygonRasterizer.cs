using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vorlandi.Platform.Painting;

/// <summary>
/// Fills a polygon given in image pixels under the non-zero rule. Each row finds its crossings for the winding
/// number, and only the edges near the row give the soft edge: the distance to the nearest edge that really
/// parts filled from empty (an edge between two filled windings, as inside a self-overlapping star, is no edge).
/// </summary>
internal static class PolygonRasterizer
{
    public static void Add(CoverageMask mask, ReadOnlySpan<Vector2> points, float softness)
    {
        var n = points.Length;
        var reach = softness * 0.5f;
        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            low = Vector2.Min(low, p);
            high = Vector2.Max(high, p);
        }
        var box = mask.Clip(low - new Vector2(reach + 1f), high + new Vector2(reach + 1f));
        if (n < 3 || box.IsEmpty)
        {
            return;
        }
        mask.Include(box);
        var rows = new RowScratch(n);
        for (var y = box.Top; y < box.Bottom; y++)
        {
            rows.Prepare(points, y + 0.5f, reach);
            FillRow(mask.Row(y), points, rows, box, y, softness);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FillRow(Span<float> row, ReadOnlySpan<Vector2> points, RowScratch rows, PixelBox box, int y,
        float softness)
    {
        var reach = softness * 0.5f;
        var inverse = 1f / softness;
        var py = y + 0.5f;
        var winding = 0;
        var next = 0;
        for (var x = box.Left; x < box.Right; x++)
        {
            var p = new Vector2(x + 0.5f, py);
            while (next < rows.CrossingCount && rows.CrossingX[next] <= p.X)
            {
                winding += rows.CrossingDirection[next++];
            }
            var inside = winding != 0;
            var nearest = NearestBorder(points, rows, p, winding, reach);
            var c = inside ? 0.5f + (nearest * inverse) : 0.5f - (nearest * inverse);
            if (c > 0f)
            {
                ShapeRasterizer.Raise(row, x, MathF.Min(c, 1f));
            }
        }
    }

    /// <summary>Distance to the nearest edge within <paramref name="reach"/> whose far side differs in filledness.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float NearestBorder(ReadOnlySpan<Vector2> points, RowScratch rows, Vector2 p, int winding, float reach)
    {
        var best = reach;
        for (var k = 0; k < rows.NearCount; k++)
        {
            var e = rows.Near[k];
            var a = points[e];
            var b = points[e + 1 == points.Length ? 0 : e + 1];
            if (p.X < MathF.Min(a.X, b.X) - best || p.X > MathF.Max(a.X, b.X) + best)
            {
                continue;
            }
            var ab = b - a;
            var ap = p - a;
            var lengthSquared = Vector2.Dot(ab, ab);
            var h = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(ap, ab) / lengthSquared, 0f, 1f) : 0f;
            var d = (ap - (ab * h)).Length();
            if (d < best)
            {
                // Crossing an edge changes the winding by one, its sign set by the side the point is on.
                var across = winding + (((ab.X * ap.Y) - (ab.Y * ap.X)) > 0f ? 1 : -1);
                if ((across != 0) != (winding != 0))
                {
                    best = d;
                }
            }
        }
        return best;
    }
}
