namespace Vorlandi.Platform;

// Painting the picture, or reading it back from the cache, the first time its pixels are asked for.
public sealed partial class Sprite
{
    private volatile bool painted;

    /// <summary>Whether the pixels have been painted (they may since have been handed over to a texture).</summary>
    public bool IsPainted => painted;

    /// <summary>The pixels, painted now if they were not yet.</summary>
    public PixelImage GetImage()
    {
        if (image != null)
        {
            return image;
        }
        // A picture may be painted ahead on a worker while the window opens; whoever comes second waits for it.
        lock (paintLock)
        {
            if (image != null)
            {
                return image;
            }
            var cache = CachePath != null ? Cache : null;
            if (cache?.TryLoad(CachePath!, PixelWidth, PixelHeight) is { } kept)
            {
                ink = InkMap.Of(kept.Image, kept.Ink);
                Hold(kept.Image);
                painted = true;
                KeptInCache = true;
                return kept.Image;
            }
            var picture = painter!();
            if (picture.Width != PixelWidth || picture.Height != PixelHeight)
            {
                throw new InvalidOperationException(
                    $"Sprite '{name}' painted {picture.Width}x{picture.Height}, expected {PixelWidth}x{PixelHeight}.");
            }
            ink = InkMap.Of(picture);
            Hold(picture);
            painted = true;
            Stored = cache?.Store(CachePath!, picture, InkBounds) == true;
            KeptInCache = Stored;
            return picture;
        }
    }

    /// <summary>
    /// Makes the picture ready for its first draw without holding it: painted and saved to the cache, or, with no
    /// cache to hold it, painted and kept in memory.
    /// </summary>
    public void Prepare()
    {
        if (painted)
        {
            return;
        }
        var cache = CachePath != null ? Cache : null;
        if (cache != null && cache.Has(CachePath!, PixelWidth, PixelHeight))
        {
            return;
        }
        GetImage();
        if (Stored && NativeTexture == null)
        {
            lock (paintLock)
            {
                // Read back from the cache at its first draw.
                Hold(null);
                painted = false;
            }
        }
    }
}
