using System.Numerics;
using System.Runtime.InteropServices;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>Paints stage pictures in world units (x right, y up, origin on the pivot), on several threads, on first use.</summary>
public static class StageCanvas
{
    /// <summary>A lazily painted sprite of the planned extent; <paramref name="paint"/> must depend on its painter alone.</summary>
    public static Sprite Make(PlannedPicture plan, Action<Painter> paint, Color backing = default)
    {
        ArgumentNullException.ThrowIfNull(plan);
        return new Sprite(plan.Path, plan.PixelWidth, plan.PixelHeight, plan.PixelsPerUnit, () => Paint(plan, paint, backing), plan.Pivot);
    }

    /// <summary>
    /// Paints the picture now. Small pictures get their transparent pixels coloured from their neighbours for
    /// filtering; the big edge-to-edge ones, where that would cost too much, start from <paramref name="backing"/>
    /// at zero alpha, the colour of their silhouettes' edges.
    /// </summary>
    public static PixelImage Paint(PlannedPicture plan, Action<Painter> paint, Color backing = default)
    {
        ArgumentNullException.ThrowIfNull(plan);
        var image = new PixelImage(plan.PixelWidth, plan.PixelHeight);
        if (plan.EdgeToEdge)
        {
            var rgb = (uint)(backing.r * 255f) | ((uint)(backing.g * 255f) << 8) | ((uint)(backing.b * 255f) << 16);
            MemoryMarshal.Cast<byte, uint>(image.Pixels.AsSpan()).Fill(rgb);
        }
        var sx = plan.PixelWidth / plan.Size.X;
        var sy = plan.PixelHeight / plan.Size.Y;
        Painter.PaintInParallel(image, p =>
        {
            p.Translate(-plan.Min.X * sx, plan.Max.Y * sy).Scale(sx, -sy);
            paint(p);
        });
        if (!plan.EdgeToEdge)
        {
            EdgeBleed.Apply(image);
        }
        return image;
    }

    /// <summary>A closed polygon, with a dark outline of <paramref name="outline"/> units drawn under its edge.</summary>
    public static void Outlined(this Painter p, Vector2[] points, Paint fill, Color ink, float outline)
    {
        if (outline > 0f)
        {
            p.Polyline(points, outline * 2f, closed: true).Polygon(points).Fill(ink);
        }
        p.Polygon(points).Fill(fill);
    }

    /// <summary>A disc with a dark rim of <paramref name="outline"/> units.</summary>
    public static void OutlinedCircle(this Painter p, float x, float y, float r, Paint fill, Color ink, float outline)
    {
        p.Circle(x, y, r + outline).Fill(ink);
        p.Circle(x, y, r).Fill(fill);
    }

    /// <summary>Points of a closed profile: the curve y = f(x) from x0 to x1, then down to <paramref name="bottom"/>.</summary>
    public static Vector2[] Profile(float x0, float x1, int steps, Func<float, float> f, float bottom)
    {
        var pts = new Vector2[steps + 3];
        for (var i = 0; i <= steps; i++)
        {
            var x = x0 + ((x1 - x0) * i / steps);
            pts[i] = new Vector2(x, f(x));
        }
        pts[steps + 1] = new Vector2(x1, bottom);
        pts[steps + 2] = new Vector2(x0, bottom);
        return pts;
    }

    public static Color Darker(Color c, float amount = 0.3f) => Color.Lerp(c, Color.black, amount);

    public static Color Lighter(Color c, float amount = 0.3f) => Color.Lerp(c, Color.white, amount);

    /// <summary>A vertical gradient between two heights.</summary>
    public static Paint Vertical(float top, Color high, float bottom, Color low) =>
        Platform.Painting.Paint.Linear(new Vector2(0f, top), new Vector2(0f, bottom), high, low);
}
