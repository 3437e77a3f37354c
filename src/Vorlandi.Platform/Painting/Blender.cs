namespace Vorlandi.Platform.Painting;

/// <summary>
/// Source-over onto straight-alpha bytes. Colours mix in squared values (gamma 2, close to linear light), which
/// keeps anti-aliased edges between saturated colours from going muddy; the destination's colour is weighted by
/// its own alpha, so painting onto transparent pixels never pulls in the black of empty pixels.
/// </summary>
internal static class Blender
{
    private static readonly float[] squared = BuildSquares();

    public static void Over(byte[] pixels, int i, in Ink ink, float coverage)
    {
        var sa = ink.Alpha * coverage;
        if (sa <= 0f)
        {
            return;
        }
        var dstAlpha = pixels[i + 3];
        if (sa >= 0.999f || dstAlpha == 0)
        {
            pixels[i] = ink.R;
            pixels[i + 1] = ink.G;
            pixels[i + 2] = ink.B;
            pixels[i + 3] = ToByte(sa + (dstAlpha / 255f * (1f - sa)));
            return;
        }
        var dstWeight = dstAlpha / 255f * (1f - sa);
        var outAlpha = sa + dstWeight;
        var inverse = 1f / outAlpha;
        pixels[i] = ToByte(MathF.Sqrt(((ink.LinearR * sa) + (squared[pixels[i]] * dstWeight)) * inverse));
        pixels[i + 1] = ToByte(MathF.Sqrt(((ink.LinearG * sa) + (squared[pixels[i + 1]] * dstWeight)) * inverse));
        pixels[i + 2] = ToByte(MathF.Sqrt(((ink.LinearB * sa) + (squared[pixels[i + 2]] * dstWeight)) * inverse));
        pixels[i + 3] = ToByte(outAlpha);
    }

    /// <summary>Takes away <paramref name="amount"/> of the pixel's alpha, keeping its colour.</summary>
    public static void Erase(byte[] pixels, int i, float amount)
    {
        var keep = 1f - Math.Clamp(amount, 0f, 1f);
        pixels[i + 3] = (byte)((pixels[i + 3] * keep) + 0.5f);
    }

    private static byte ToByte(float unit) => (byte)((Math.Clamp(unit, 0f, 1f) * 255f) + 0.5f);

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
