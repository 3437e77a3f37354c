namespace Vorlandi.Platform;

/// <summary>A picture in memory: rows from the top, four bytes a pixel (red, green, blue, alpha; straight alpha).</summary>
public sealed class PixelImage
{
    /// <summary>A transparent picture of the given size.</summary>
    public PixelImage(int width, int height)
        : this(width, height, new byte[CheckedLength(width, height)])
    {
    }

    private PixelImage(int width, int height, byte[] pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    /// <summary>A picture whose every byte the caller writes next (read from a file): not cleared first.</summary>
    internal static PixelImage ToBeFilled(int width, int height)
        => new(width, height, GC.AllocateUninitializedArray<byte>(CheckedLength(width, height)));

    private static int CheckedLength(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        return width * height * 4;
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>The pixel bytes, <c>(y * Width + x) * 4</c> for the pixel at column x of row y (row 0 at the top).</summary>
    public byte[] Pixels { get; }

    /// <summary>The colour at a pixel.</summary>
    public Color GetPixel(int x, int y)
    {
        var i = ((y * Width) + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }
}
