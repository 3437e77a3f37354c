using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>
/// A picture with its size in world units and its pivot. The pixels are painted on first use (first draw),
/// so a headless run never paints and a window paints only what it shows. Its parts, one job each: what it is
/// (here), painting it (<c>Sprite.Painting.cs</c>), keeping it in the picture cache (<c>Sprite.Cache.cs</c>), the
/// pixels it holds (<c>Sprite.Pixels.cs</c>), its copy on the graphics card (<c>Sprite.Card.cs</c>), where its ink
/// lies (<see cref="InkMap"/>) and readying it on a worker (<c>Sprite.Ahead.cs</c>).
/// </summary>
public sealed partial class Sprite
{
    private readonly Func<PixelImage>? painter;

    // Guards the pixels, the card's copy and the byte counts, which the main thread and a worker may both touch.
    private readonly Lock paintLock = new();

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
}
