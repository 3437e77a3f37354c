namespace Vorlandi.Platform;

// Where the picture is kept between runs, and whether it is kept there now.
public sealed partial class Sprite
{
    /// <summary>
    /// Where painted pictures are kept between runs, or null (the default: tests and headless runs paint afresh).
    /// Only pictures registered at a resource path are kept, under that path.
    /// </summary>
    public static PictureCache? Cache { get; set; }

    /// <summary>The resource path this picture is kept under in the <see cref="Cache"/>, or null.</summary>
    internal string? CachePath { get; set; }

    /// <summary>Whether the <see cref="Cache"/> holds the pixels last painted or read: they can be read back from it.</summary>
    internal bool KeptInCache { get; private set; }

    /// <summary>Whether the last painting of the picture was saved to the <see cref="Cache"/>.</summary>
    internal bool Stored { get; private set; }
}
