using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>
/// Paints a vehicle picture in the body's own units (x forward, y up, origin on the body's origin), so a drawing
/// lines up with the colliders whatever the picture's pixel size.
/// </summary>
public static class VehicleCanvas
{
    /// <summary>A picture of <paramref name="size"/> units whose pivot sits on the body origin, painted by <paramref name="paint"/> in body units.</summary>
    public static VehiclePicture Picture(Vector2 min, Vector2 max, Action<Painter> paint)
    {
        var size = max - min;
        var pivot = -min / size;
        return new VehiclePicture(size, pivot, (w, h) =>
        {
            var image = new PixelImage(w, h);
            var p = new Painter(image);
            var ppu = w / size.X;
            p.Translate(-min.X * ppu, max.Y * ppu).Scale(ppu, -ppu);
            paint(p);
            return image;
        });
    }

    /// <summary>A closed polygon from its points, in body units.</summary>
    public static Painter Shape(this Painter p, params Vector2[] points) => p.Polygon(points);

    /// <summary>The darker shade of a colour, for outlines and shadows.</summary>
    public static Color Darker(Color c, float amount = 0.45f) => Color.Lerp(c, Color.black, amount);

    /// <summary>The lighter shade of a colour, for highlights.</summary>
    public static Color Lighter(Color c, float amount = 0.35f) => Color.Lerp(c, Color.white, amount);
}
