/*
 * Sorts out, for one pixel row, which polygon edges lie near it and where edges cross it. Prepare
 * restarts both lists by resetting their counts, so array entries past a count are stale.
 */
using System.Numerics;

namespace Vorlandi.Platform.Painting;

/// <summary>Per-row working lists of the polygon filler: the sorted crossings and the edges near the row.</summary>
internal sealed class RowScratch(int edges)
{
    /// <summary>
    /// An edge adds at most one crossing, so the capacity holds while Prepare gets no more points
    /// than edges.
    /// </summary>
    public float[] CrossingX { get; } = new float[edges];

    public int[] CrossingDirection { get; } = new int[edges];

    public int CrossingCount { get; private set; }

    public int[] Near { get; } = new int[edges];

    public int NearCount { get; private set; }

    public void Prepare(ReadOnlySpan<Vector2> points, float py, float reach)
    {
        CrossingCount = 0;
        NearCount = 0;
        for (var e = 0; e < points.Length; e++)
        {
            var a = points[e];
            var b = points[e + 1 == points.Length ? 0 : e + 1];
            if (MathF.Min(a.Y, b.Y) - reach <= py && MathF.Max(a.Y, b.Y) + reach >= py)
            {
                Near[NearCount++] = e;
            }
            // Counting an end on the row as one fixed side makes an outline passing through a
            // vertex cross once, and skips horizontal edges, whose division below would be by
            // zero.
            if ((a.Y <= py) != (b.Y <= py))
            {
                Insert(a.X + ((py - a.Y) * (b.X - a.X) / (b.Y - a.Y)), b.Y > a.Y ? 1 : -1);
            }
        }
    }

    private void Insert(float x, int direction)
    {
        var k = CrossingCount++;
        // Insertion keeps CrossingX ascending, with each direction moved alongside its x.
        while (k > 0 && CrossingX[k - 1] > x)
        {
            CrossingX[k] = CrossingX[k - 1];
            CrossingDirection[k] = CrossingDirection[k - 1];
            k--;
        }
        CrossingX[k] = x;
        CrossingDirection[k] = direction;
    }
}
