namespace Vorlandi.Platform.Painting;

/// <summary>A box of whole pixels: columns <c>Left..Right-1</c>, rows <c>Top..Bottom-1</c>.</summary>
internal readonly record struct PixelBox(int Left, int Top, int Right, int Bottom)
{
    public bool IsEmpty => Right <= Left || Bottom <= Top;

    public int Width => Right - Left;
}
