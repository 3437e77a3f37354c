using System.Runtime.CompilerServices;

namespace Vorlandi.Platform.Painting;

/// <summary>
/// Source-over onto straight-alpha pixels, each one little-endian RGBA word. Colours mix in squared values
/// (gamma 2, close to linear light), which keeps anti-aliased edges between saturated colours from going muddy;
/// the destination's colour is weighted by its own alpha, so painting onto transparent pixels never pulls in the
/// black of empty pixels.
/// </summary>
internal static class Blender
{
    private const int RootSteps = 16383;

    private static readonly float[] squared = BuildSquares();
    private static readonly byte[] roots = BuildRoots();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Over(Span<uint> pixels, int i, in Ink ink, float coverage)
    {
        var sa = ink.Alpha * coverage;
        if (sa <= 0f)
        {
            return;
        }
        var dst = pixels[i];
        var dstAlpha = (dst >> 24) * (1f / 255f);
        if (sa >= 0.999f || dstAlpha == 0f)
        {
            pixels[i] = ink.Rgb | ((uint)ToByte(sa + (dstAlpha * (1f - sa))) << 24);
            return;
        }
        var dstWeight = dstAlpha * (1f - sa);
        var outAlpha = sa + dstWeight;
        var inverse = 1f / outAlpha;
        var r = Root(((ink.LinearR * sa) + (squared[dst & 0xFF] * dstWeight)) * inverse);
        var g = Root(((ink.LinearG * sa) + (squared[(dst >> 8) & 0xFF] * dstWeight)) * inverse);
        var b = Root(((ink.LinearB * sa) + (squared[(dst >> 16) & 0xFF] * dstWeight)) * inverse);
        pixels[i] = r | (g << 8) | (b << 16) | (ToByte(outAlpha) << 24);
    }

    /// <summary>Takes away <paramref name="amount"/> of the pixel's alpha, keeping its colour.</summary>
    public static void Erase(Span<uint> pixels, int i, float amount)
    {
        var keep = 1f - Math.Clamp(amount, 0f, 1f);
        var alpha = (uint)(((pixels[i] >> 24) * keep) + 0.5f);
        pixels[i] = (pixels[i] & 0x00FFFFFFu) | (alpha << 24);
    }

    /// <summary>Back from squared to a byte, by table: fine enough that the darkest steps stay within a level.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Root(float linear) => roots[(int)(((linear < 0f ? 0f : linear > 1f ? 1f : linear) * RootSteps) + 0.5f)];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint ToByte(float unit) => (uint)(((unit < 0f ? 0f : unit > 1f ? 1f : unit) * 255f) + 0.5f);

    private static byte[] BuildRoots()
    {
        var table = new byte[RootSteps + 1];
        for (var i = 0; i < table.Length; i++)
        {
            table[i] = (byte)((MathF.Sqrt(i / (float)RootSteps) * 255f) + 0.5f);
        }
        return table;
    }

    private static float[] BuildSquares()
    {
        var table = new float[256];
        for (var i = 0; i < table.Length; i++)
        {
            var v = i / 255f;
            table[i] = v * v;
        }
        return table;
    }
}
