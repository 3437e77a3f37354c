using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vorlandi.Platform.Painting;

/// <summary>
/// Gives fully transparent pixels the colour of the painted pixels next to them. Their alpha stays zero, so the
/// picture looks the same, but texture filtering and mipmaps, which mix neighbours in straight alpha, no longer
/// pull black into the edges (the dark fringe around scaled sprites).
/// </summary>
public static class EdgeBleed
{
    private const byte Painted = 255;
    private const byte Queued = 254;

    /// <summary>Spreads colour <paramref name="rings"/> pixels out from the painted area; pixels further out get the average painted colour.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(PixelImage image, int rings = 4)
    {
        ArgumentNullException.ThrowIfNull(image);
        var px = MemoryMarshal.Cast<byte, uint>(image.Pixels.AsSpan());
        // 0: empty; Painted: has alpha; Queued: waits in the ring being built; k: coloured in ring k.
        var state = new byte[px.Length];
        var ring = new List<int>();
        var w = image.Width;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var i = (y * w) + x;
                if (px[i] >> 24 != 0)
                {
                    state[i] = Painted;
                }
                else if ((x > 0 && px[i - 1] >> 24 != 0) || (x < w - 1 && px[i + 1] >> 24 != 0)
                    || (y > 0 && px[i - w] >> 24 != 0) || (i + w < px.Length && px[i + w] >> 24 != 0))
                {
                    state[i] = Queued;
                    ring.Add(i);
                }
            }
        }
        var mean = MeanColour(px);
        for (byte k = 1; k <= rings && ring.Count > 0; k++)
        {
            ring = Spread(px, state, ring, w, k);
        }
        for (var i = 0; i < px.Length; i++)
        {
            if (state[i] == 0 || state[i] == Queued)
            {
                px[i] = mean;
            }
        }
    }

    /// <summary>Colours each pixel of ring <paramref name="k"/> from its neighbours of earlier rings; returns ring k + 1.</summary>
    private static List<int> Spread(Span<uint> px, byte[] state, List<int> ring, int w, byte k)
    {
        foreach (var i in ring)
        {
            var x = i % w;
            uint r = 0, g = 0, b = 0, n = 0;
            Gather(px, state, x > 0 ? i - 1 : -1, k, ref r, ref g, ref b, ref n);
            Gather(px, state, x < w - 1 ? i + 1 : -1, k, ref r, ref g, ref b, ref n);
            Gather(px, state, i - w, k, ref r, ref g, ref b, ref n);
            Gather(px, state, i + w < px.Length ? i + w : -1, k, ref r, ref g, ref b, ref n);
            px[i] = n == 0 ? px[i] : (r / n) | ((g / n) << 8) | ((b / n) << 16);
            state[i] = k;
        }
        var next = new List<int>();
        foreach (var i in ring)
        {
            var x = i % w;
            Queue(state, next, x > 0 ? i - 1 : -1);
            Queue(state, next, x < w - 1 ? i + 1 : -1);
            Queue(state, next, i - w);
            Queue(state, next, i + w < state.Length ? i + w : -1);
        }
        return next;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Gather(Span<uint> px, byte[] state, int j, byte k, ref uint r, ref uint g, ref uint b, ref uint n)
    {
        if (j >= 0 && (state[j] == Painted || (state[j] != 0 && state[j] < k)))
        {
            r += px[j] & 0xFF;
            g += (px[j] >> 8) & 0xFF;
            b += (px[j] >> 16) & 0xFF;
            n++;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Queue(byte[] state, List<int> next, int j)
    {
        if (j >= 0 && state[j] == 0)
        {
            // Marked at once so that a pixel joins the next ring only once; its colour comes when that ring spreads.
            state[j] = Queued;
            next.Add(j);
        }
    }

    private static uint MeanColour(Span<uint> px)
    {
        ulong r = 0, g = 0, b = 0, n = 0;
        foreach (var p in px)
        {
            if (p >> 24 != 0)
            {
                r += p & 0xFF;
                g += (p >> 8) & 0xFF;
                b += (p >> 16) & 0xFF;
                n++;
            }
        }
        return n == 0 ? 0u : (uint)(r / n) | ((uint)(g / n) << 8) | ((uint)(b / n) << 16);
    }
}
