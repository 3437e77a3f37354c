namespace Vorlandi.Platform;

// The drawing backend's copy of the picture on the graphics card.
public sealed partial class Sprite
{
    private static long heldOnCardBytes;
    private object? nativeTexture;

    /// <summary>Of <see cref="HeldPixelBytes"/>, those of pictures a drawing backend already holds a copy of.</summary>
    public static long HeldOnCardPixelBytes => Interlocked.Read(ref heldOnCardBytes);

    /// <summary>The texture of a drawing backend, made from the pixels at first draw.</summary>
    internal object? NativeTexture
    {
        get => nativeTexture;
        set
        {
            lock (paintLock)
            {
                var before = nativeTexture != null ? ImageBytes : 0;
                nativeTexture = value;
                Interlocked.Add(ref heldOnCardBytes, (value != null ? ImageBytes : 0) - before);
            }
        }
    }

    /// <summary>The drawing backend's count of frames when the picture was last drawn.</summary>
    internal long LastDrawnFrame { get; set; }
}
