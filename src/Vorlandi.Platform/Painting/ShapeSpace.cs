using System.Numerics;

namespace Vorlandi.Platform.Painting;

/// <summary>
/// The mapping between user units and image pixels. Distances scale by the square root of the determinant: exact
/// for uniform scales and rotations, and a fair average for the mild stretches and skews art uses.
/// </summary>
internal readonly struct ShapeSpace
{
    public ShapeSpace(Matrix3x2 toImage)
    {
        ToImage = toImage;
        if (!Matrix3x2.Invert(toImage, out var inverse))
        {
            throw new InvalidOperationException("The painter's transform cannot be inverted (a zero scale?).");
        }
        ToUser = inverse;
        PixelsPerUnit = MathF.Sqrt(MathF.Abs(toImage.GetDeterminant()));
    }

    public Matrix3x2 ToImage { get; }

    public Matrix3x2 ToUser { get; }

    public float PixelsPerUnit { get; }

    /// <summary>The image-space box around the user-space box <paramref name="min"/>..<paramref name="max"/>.</summary>
    public (Vector2 Low, Vector2 High) PixelBounds(Vector2 min, Vector2 max)
    {
        var a = Vector2.Transform(min, ToImage);
        var b = Vector2.Transform(max, ToImage);
        var c = Vector2.Transform(new Vector2(min.X, max.Y), ToImage);
        var d = Vector2.Transform(new Vector2(max.X, min.Y), ToImage);
        return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
