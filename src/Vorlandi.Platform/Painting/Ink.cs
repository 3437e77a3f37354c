namespace Vorlandi.Platform.Painting;

/// <summary>A colour ready for blending: its bytes for plain writes and its squared ("linear-ish") components.</summary>
internal readonly struct Ink
{
    public Ink(Color color)
    {
        var r = Math.Clamp(color.r, 0f, 1f);
        var g = Math.Clamp(color.g, 0f, 1f);
        var b = Math.Clamp(color.b, 0f, 1f);
        R = (byte)((r * 255f) + 0.5f);
        G = (byte)((g * 255f) + 0.5f);
        B = (byte)((b * 255f) + 0.5f);
        Alpha = Math.Clamp(color.a, 0f, 1f);
        LinearR = r * r;
        LinearG = g * g;
        LinearB = b * b;
        Rgb = R | ((uint)G << 8) | ((uint)B << 16);
    }

    /// <summary>The colour bytes as one little-endian RGBA word with zero alpha.</summary>
    public uint Rgb { get; }

    public byte R { get; }

    public byte G { get; }

    public byte B { get; }

    public float Alpha { get; }

    public float LinearR { get; }

    public float LinearG { get; }

    public float LinearB { get; }
}
