using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>
/// A picture with its size in world units and its pivot. The pixels are painted on first use (first draw),
/// so a headless run never paints and a window paints only what it shows.
/// </summary>
public sealed class Sprite
{
    private readonly Func<PixelImage>? painter;
    private readonly Lock paintLock = new();
    private PixelImage? image;
    private static long heldBytes;
    private static long heldOnCardBytes;
    private object? nativeTexture;
    private volatile bool painted;

    /// <summary>A sprite whose pixels come from <paramref name="painter"/> when first needed.</summary>
    /// <param name="name">Resource path or name, for diagnostics.</param>
    /// <param name="pixelWidth">Width of the painted picture, pixels.</param>
    /// <param name="pixelHeight">Height of the painted picture, pixels.</param>
    /// <param name="pixelsPerUnit">Pixels per world unit: the picture is <c>pixelWidth / pixelsPerUnit</c> units wide.</param>
    /// <param name="painter">Paints the picture; it must return an image of the given size.</param>
    /// <param name="pivot">The point that sits on the transform's position, in 0..1 from the bottom-left (default centre).</param>
    public Sprite(string name, int pixelWidth, int pixelHeight, float pixelsPerUnit, Func<PixelImage> painter, Vector2? pivot = null)
    {
        this.name = name;
        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
        PixelsPerUnit = pixelsPerUnit;
        this.painter = painter;
        this.pivot = pivot ?? new Vector2(0.5f, 0.5f);
    }

    /// <summary>A sprite of an already painted picture.</summary>
    public Sprite(string name, PixelImage image, float pixelsPerUnit, Vector2? pivot = null)
        : this(name, image.Width, image.Height, pixelsPerUnit, () => image, pivot)
    {
        Hold(image);
        painted = true;
    }

    /// <summary>
    /// Where painted pictures are kept between runs, or null (the default: tests and headless runs paint afresh).
    /// Only pictures registered at a resource path are kept, under that path.
    /// </summary>
    public static PictureCache? Cache { get; set; }

    /// <summary>The resource path this picture is kept under in the <see cref="Cache"/>, or null.</summary>
    internal string? CachePath { get; set; }

    /// <summary>Name or resource path.</summary>
    public string name { get; }

    /// <summary>Pivot in 0..1 of the picture, from the bottom-left.</summary>
    public Vector2 pivot { get; }

    /// <summary>Picture width, pixels.</summary>
    public int PixelWidth { get; }

    /// <summary>Picture height, pixels.</summary>
    public int PixelHeight { get; }

    /// <summary>Pixels per world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 size => new(PixelWidth / PixelsPerUnit, PixelHeight / PixelsPerUnit);

    /// <summary>Whether the pixels have been painted (they may since have been handed over to a texture).</summary>
    public bool IsPainted => painted;

    /// <summary>
    /// The part of the picture that holds any ink, pixels from the top-left (x, y, width, height), worked out once when
    /// painted: drawing only that part saves the fill of the transparent margins.
    /// </summary>
    internal (int X, int Y, int Width, int Height) InkBounds { get; private set; }

    /// <summary>Rows of the picture in each of <see cref="InkBands"/>.</summary>
    internal const int InkBandRows = 32;

    /// <summary>
    /// For each band of <see cref="InkBandRows"/> rows from the top, the columns that hold any ink (left, width; width 0
    /// for a clear band): a big picture with clear sky above its hills is drawn band by band, each only as wide as
    /// its ink, and the clear parts cost nothing.
    /// </summary>
    internal (int Left, int Width)[] InkBands { get; private set; } = [];

    /// <summary>
    /// Whether every pixel of the inked part is fully opaque, worked out once when painted: such a picture may be drawn
    /// over what lies behind it without blending, and it hides it.
    /// </summary>
    internal bool IsOpaque { get; private set; }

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

    private long ImageBytes => image?.Pixels.LongLength ?? 0;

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
                InkBounds = kept.Ink;
                IsOpaque = AllOpaque(kept.Image, kept.Ink);
                InkBands = FindBands(kept.Image);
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
            InkBounds = FindInk(picture);
            IsOpaque = AllOpaque(picture, InkBounds);
            InkBands = FindBands(picture);
            Hold(picture);
            painted = true;
            Stored = cache?.Store(CachePath!, picture, InkBounds) == true;
            KeptInCache = Stored;
            return picture;
        }
    }

    /// <summary>Bytes of pixels all sprites hold in memory now (a picture shared by two sprites counts twice).</summary>
    public static long HeldPixelBytes => Interlocked.Read(ref heldBytes);

    /// <summary>Of <see cref="HeldPixelBytes"/>, those of pictures a drawing backend already holds a copy of.</summary>
    public static long HeldOnCardPixelBytes => Interlocked.Read(ref heldOnCardBytes);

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

    /// <summary>Whether the pixels are in memory now, so an upload need not paint or read them.</summary>
    internal bool HoldsPixels => image != null;

    /// <summary>Whether the <see cref="Cache"/> holds the pixels last painted or read: they can be read back from it.</summary>
    internal bool KeptInCache { get; private set; }

    /// <summary>The drawing backend's count of frames when the picture was last drawn.</summary>
    internal long LastDrawnFrame { get; set; }

    /// <summary>Whether the last painting of the picture was saved to the <see cref="Cache"/>.</summary>
    internal bool Stored { get; private set; }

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

    private static (int, int, int, int) FindInk(PixelImage picture)
    {
        var pixels = picture.Pixels;
        int w = picture.Width, h = picture.Height;
        int minX = w, minY = h, maxX = -1, maxY = -1;
        for (var y = 0; y < h; y++)
        {
            var row = y * w * 4;
            for (var x = 0; x < w; x++)
            {
                if (pixels[row + (x * 4) + 3] != 0)
                {
                    minX = Math.Min(minX, x);
                    maxX = Math.Max(maxX, x);
                    minY = Math.Min(minY, y);
                    maxY = y;
                }
            }
        }
        // A fully transparent picture keeps its whole area, so nothing downstream divides by zero.
        return maxX < 0 ? (0, 0, w, h) : (minX, minY, maxX - minX + 1, maxY - minY + 1);
    }

    private static (int, int)[] FindBands(PixelImage picture)
    {
        var pixels = picture.Pixels;
        int w = picture.Width, h = picture.Height;
        var bands = new (int, int)[(h + InkBandRows - 1) / InkBandRows];
        for (var b = 0; b < bands.Length; b++)
        {
            int minX = w, maxX = -1;
            for (var y = b * InkBandRows; y < Math.Min(h, (b + 1) * InkBandRows); y++)
            {
                var row = y * w * 4;
                for (var x = 0; x < minX; x++)
                {
                    if (pixels[row + (x * 4) + 3] != 0)
                    {
                        minX = x;
                        break;
                    }
                }
                for (var x = w - 1; x > maxX; x--)
                {
                    if (pixels[row + (x * 4) + 3] != 0)
                    {
                        maxX = x;
                        break;
                    }
                }
            }
            bands[b] = maxX < minX ? (0, 0) : (minX, maxX - minX + 1);
        }
        return bands;
    }

    private static bool AllOpaque(PixelImage picture, (int X, int Y, int Width, int Height) ink)
    {
        var pixels = picture.Pixels;
        for (var y = ink.Y; y < ink.Y + ink.Height; y++)
        {
            var row = ((y * picture.Width) + ink.X) * 4;
            for (var x = 0; x < ink.Width; x++)
            {
                if (pixels[row + (x * 4) + 3] != 255)
                {
                    return false;
                }
            }
        }
        return true;
    }

    /// <summary>
    /// Starts <see cref="Prepare"/> on a worker thread: a picture the cache lacks is painted and saved now, one it holds is
    /// left on disk until shown, when reading it back is quick.
    /// </summary>
    public void PrepareAhead()
    {
        if (!painted)
        {
            OnWorker(static s => s.Prepare());
        }
    }

    /// <summary>Starts painting on a worker thread, so the first frame that shows the sprite does not wait.</summary>
    public void PaintAhead()
    {
        // Not "painted": a picture painted once may since have let go of its pixels, and is read back again.
        if (image == null && NativeTexture == null)
        {
            OnWorker(static s => s.ReadAhead());
        }
    }

    private void OnWorker(Action<Sprite> work) => ThreadPool.QueueUserWorkItem(static job =>
    {
        try
        {
            job.Work(job.Sprite);
        }
        catch (Exception e)
        {
            // The first draw paints it again and meets the same fault on the main thread.
            Log.Exception(e);
        }
    }, (Sprite: this, Work: work), preferLocal: false);

    private void ReadAhead()
    {
        if (NativeTexture != null)
        {
            return;
        }
        GetImage();
        lock (paintLock)
        {
            // Sent to the card while it was being read: the card's copy is the one kept.
            if (nativeTexture != null)
            {
                Hold(null);
            }
        }
    }
}
