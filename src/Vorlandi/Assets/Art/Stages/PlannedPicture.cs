using System.Numerics;

using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>One stage picture as the road and the layers expect it: its path, its extent in world units around its pivot, its density.</summary>
/// <param name="Path">Resource path.</param>
/// <param name="Min">Bottom-left corner, world units from the pivot.</param>
/// <param name="Max">Top-right corner, world units from the pivot.</param>
/// <param name="PixelsPerUnit">Painted pixels per world unit.</param>
/// <param name="EdgeToEdge">Whether the picture is painted out to its sides (layers and earth), with no transparent margin.</param>
public sealed record PlannedPicture(string Path, Vector2 Min, Vector2 Max, float PixelsPerUnit, bool EdgeToEdge = false)
{
    /// <summary>Size in world units.</summary>
    public Vector2 Size => Max - Min;

    /// <summary>Pivot in 0..1 from the bottom-left (may lie outside for decorations hung above their base).</summary>
    public Vector2 Pivot => -Min / Size;

    /// <summary>Painted width, pixels.</summary>
    public int PixelWidth => (int)MathF.Round(Size.X * PixelsPerUnit);

    /// <summary>Painted height, pixels.</summary>
    public int PixelHeight => (int)MathF.Round(Size.Y * PixelsPerUnit);
}
