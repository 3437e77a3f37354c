namespace Vorlandi.Platform;

/// <summary>A colour as four floats in 0..1: red, green, blue, alpha (straight, not premultiplied).</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    /// <summary>Opaque white.</summary>
    public static readonly Color white = new(1, 1, 1, 1);
    /// <summary>Opaque black.</summary>
    public static readonly Color black = new(0, 0, 0, 1);
    /// <summary>Fully transparent black.</summary>
    public static readonly Color clear = new(0, 0, 0, 0);

    /// <summary>A colour from byte components 0..255.</summary>
    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>The same colour with another alpha.</summary>
    public Color WithAlpha(float alpha) => new(r, g, b, alpha);

    /// <summary>Component-wise linear blend from <paramref name="from"/> (t = 0) to <paramref name="to"/> (t = 1).</summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        from.r + ((to.r - from.r) * t), from.g + ((to.g - from.g) * t),
        from.b + ((to.b - from.b) * t), from.a + ((to.a - from.a) * t));
}
