namespace Vorlandi.Platform;

// Where the painted picture holds ink, as the drawing backend reads it.
public sealed partial class Sprite
{
    /// <summary>Rows of the picture in each of <see cref="InkBands"/>.</summary>
    internal const int InkBandRows = InkMap.BandRows;

    private InkMap ink = InkMap.None;

    /// <summary>
    /// The part of the picture that holds any ink, pixels from the top-left (x, y, width, height), worked out once when
    /// painted: drawing only that part saves the fill of the transparent margins.
    /// </summary>
    internal (int X, int Y, int Width, int Height) InkBounds => ink.Bounds;

    /// <summary>
    /// For each band of <see cref="InkBandRows"/> rows from the top, the columns that hold any ink (left, width; width 0
    /// for a clear band): a big picture with clear sky above its hills is drawn band by band, each only as wide as
    /// its ink, and the clear parts cost nothing.
    /// </summary>
    internal (int Left, int Width)[] InkBands => ink.Bands;

    /// <summary>
    /// Whether every pixel of the inked part is fully opaque, worked out once when painted: such a picture may be drawn
    /// over what lies behind it without blending, and it hides it.
    /// </summary>
    internal bool IsOpaque => ink.IsOpaque;
}
