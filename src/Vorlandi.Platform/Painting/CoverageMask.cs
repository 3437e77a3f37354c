using System.Buffers;
using System.Numerics;

namespace Vorlandi.Platform.Painting;

/// <summary>
/// The coverage (0..1) of the shape being built, one float a pixel, for the rows <see cref="Top"/> to
/// <see cref="Bottom"/> of the picture (a painter may own only a band of it). Parts join by taking the larger
/// coverage, which is the coverage of their union (coverage only grows as the distance shrinks), so overlapping
/// parts of one shape never blend twice. Only the box touched since the last fill is visited again.
/// </summary>
internal sealed class CoverageMask
{
    private readonly float[] cover;
    private readonly Stack<float[]?> outerClips = new();
    private float[]? clip;
    private int minX;
    private int minY;
    private int maxX;
    private int maxY;

    public CoverageMask(int width, int top, int bottom)
    {
        Width = width;
        Top = top;
        Bottom = bottom;
        // Painters come and go in bands and shadows; pooling their buffers keeps them off the large object heap.
        cover = Rent(width * (bottom - top));
        ResetBox();
    }

    public int Width { get; }

    /// <summary>First row of the picture that this mask covers.</summary>
    public int Top { get; }

    /// <summary>Row after the last one that this mask covers.</summary>
    public int Bottom { get; }

    public bool IsEmpty => maxX <= minX || maxY <= minY;

    /// <summary>The box touched since the last fill.</summary>
    public PixelBox Dirty => new(minX, minY, maxX, maxY);

    /// <summary>The coverage of picture row <paramref name="y"/>, indexed by column.</summary>
    public Span<float> Row(int y) => cover.AsSpan((y - Top) * Width, Width);

    /// <summary>The whole pixels under the box <paramref name="low"/>..<paramref name="high"/>, within this mask.</summary>
    public PixelBox Clip(Vector2 low, Vector2 high) => new(
        (int)MathF.Floor(Math.Clamp(low.X, 0f, Width)), (int)MathF.Floor(Math.Clamp(low.Y, Top, Bottom)),
        (int)MathF.Ceiling(Math.Clamp(high.X, 0f, Width)), (int)MathF.Ceiling(Math.Clamp(high.Y, Top, Bottom)));

    /// <summary>Widens the box that the next fill visits.</summary>
    public void Include(PixelBox box)
    {
        minX = Math.Min(minX, box.Left);
        minY = Math.Min(minY, box.Top);
        maxX = Math.Max(maxX, box.Right);
        maxY = Math.Max(maxY, box.Bottom);
    }

    /// <summary>
    /// Makes the shape built so far the clip, within the clip already set (which comes back with
    /// <see cref="PopClip"/>): later fills and erases reach only where it covers, faded by its soft edge.
    /// Empties the mask.
    /// </summary>
    public void PushClip()
    {
        var next = Rent(cover.Length);
        for (var y = minY; y < maxY; y++)
        {
            var offset = (y - Top) * Width;
            for (var x = minX; x < maxX; x++)
            {
                next[offset + x] = clip == null ? cover[offset + x] : cover[offset + x] * clip[offset + x];
            }
        }
        Clear();
        outerClips.Push(clip);
        clip = next;
    }

    /// <summary>Goes back to the clip before the last <see cref="PushClip"/>; false if there was none.</summary>
    public bool PopClip()
    {
        if (clip == null)
        {
            return false;
        }
        ArrayPool<float>.Shared.Return(clip);
        clip = outerClips.Pop();
        return true;
    }

    /// <summary>Hands the buffers back to the pool; the mask is not used after this.</summary>
    public void Release()
    {
        while (PopClip())
        {
        }
        ArrayPool<float>.Shared.Return(cover);
    }

    /// <summary>Forgets the shape being built without painting it.</summary>
    public void Clear()
    {
        for (var y = minY; y < maxY; y++)
        {
            Row(y)[minX..maxX].Clear();
        }
        ResetBox();
    }

    /// <summary>The coverage of row <paramref name="y"/>, or an empty span for a row outside this mask.</summary>
    public Span<float> RowOrEmpty(int y) => y >= Top && y < Bottom ? Row(y) : [];

    /// <summary>The clip of row <paramref name="y"/>, or an empty span when nothing is clipped.</summary>
    public Span<float> ClipRow(int y) => clip == null ? [] : clip.AsSpan((y - Top) * Width, Width);

    /// <summary>Starts the next shape once a fill has used up (and zeroed) the coverage in the box.</summary>
    public void Emptied() => ResetBox();

    private static float[] Rent(int length)
    {
        var buffer = ArrayPool<float>.Shared.Rent(length);
        Array.Clear(buffer);
        return buffer;
    }

    private void ResetBox()
    {
        minX = Width;
        minY = Bottom;
        maxX = 0;
        maxY = Top;
    }
}
