namespace Vorlandi.Platform;

// The pixels the picture holds in memory, and the count of every sprite's.
public sealed partial class Sprite
{
    private static long heldBytes;
    private PixelImage? image;

    /// <summary>Bytes of pixels all sprites hold in memory now (a picture shared by two sprites counts twice).</summary>
    public static long HeldPixelBytes => Interlocked.Read(ref heldBytes);

    /// <summary>Whether the pixels are in memory now, so an upload need not paint or read them.</summary>
    internal bool HoldsPixels => image != null;

    private long ImageBytes => image?.Pixels.LongLength ?? 0;

    /// <summary>
    /// Lets go of the pixels once a drawing backend holds its own copy of them: a picture kept on the graphics card
    /// need not be kept in memory twice. Asked for again, it is painted again.
    /// </summary>
    internal void ReleasePixels()
    {
        lock (paintLock)
        {
            Hold(null);
        }
    }

    private void Hold(PixelImage? picture)
    {
        var change = (picture?.Pixels.LongLength ?? 0) - ImageBytes;
        image = picture;
        Interlocked.Add(ref heldBytes, change);
        if (nativeTexture != null)
        {
            Interlocked.Add(ref heldOnCardBytes, change);
        }
    }
}
