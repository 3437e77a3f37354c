using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// A vehicle in one picture, from its own parts as a run dresses it: boxes on the bed, the body, its details and
/// the wheels, scaled to fit a box of pixels. A silhouette keeps the shape and fills it with one colour.
/// </summary>
public static class VehiclePortrait
{
    /// <summary>Paints <paramref name="blueprint"/> as large as fits in <paramref name="width"/> × <paramref name="height"/> pixels, centred.</summary>
    public static PixelImage Paint(VehicleBlueprint blueprint, int width, int height)
    {
        var image = new PixelImage(width, height);
        Bounds(blueprint, out var min, out var max);
        var k = MathF.Min(width / (max.X - min.X), height / (max.Y - min.Y));
        // The picture's top-left in body units, so the vehicle sits in the middle of the box.
        var origin = new Vector2(((min.X + max.X) * 0.5f) - (width * 0.5f / k), ((min.Y + max.Y) * 0.5f) + (height * 0.5f / k));
        var box = BoxPainter.Render(Px(blueprint.BoxSize * k));
        foreach (var x in blueprint.BoxX)
        {
            Blit(image, box, origin, k, new Vector2(x - (blueprint.BoxSize * 0.5f), blueprint.BedTop + blueprint.BoxSize));
        }
        Part(image, blueprint.Body, origin, k);
        Part(image, blueprint.Detail, origin, k);
        Wheel(image, blueprint.RearWheel, blueprint.RearRadius, blueprint.Wheel, origin, k);
        Wheel(image, blueprint.FrontWheel, blueprint.FrontRadius, blueprint.Wheel, origin, k);
        return image;
    }

    /// <summary>The picture's shape filled with <paramref name="fill"/>, its own alpha kept.</summary>
    public static PixelImage Silhouette(PixelImage picture, Color fill)
    {
        var image = new PixelImage(picture.Width, picture.Height);
        var src = picture.Pixels;
        var dst = image.Pixels;
        byte r = (byte)(fill.r * 255f), g = (byte)(fill.g * 255f), b = (byte)(fill.b * 255f);
        for (var i = 0; i < src.Length; i += 4)
        {
            dst[i] = r;
            dst[i + 1] = g;
            dst[i + 2] = b;
            dst[i + 3] = (byte)(src[i + 3] * fill.a);
        }
        return image;
    }

    /// <summary>Lays <paramref name="src"/> over <paramref name="dst"/> with its top-left at pixel (x, y), straight alpha.</summary>
    public static void Over(PixelImage dst, PixelImage src, int x, int y)
    {
        for (var sy = 0; sy < src.Height; sy++)
        {
            var dy = y + sy;
            if (dy < 0 || dy >= dst.Height)
            {
                continue;
            }
            for (var sx = 0; sx < src.Width; sx++)
            {
                var dx = x + sx;
                if (dx >= 0 && dx < dst.Width)
                {
                    Mix(dst.Pixels, ((dy * dst.Width) + dx) * 4, src.Pixels, ((sy * src.Width) + sx) * 4);
                }
            }
        }
    }

    private static void Mix(byte[] d, int di, byte[] s, int si)
    {
        var sa = s[si + 3] / 255f;
        if (sa <= 0f)
        {
            return;
        }
        var da = d[di + 3] / 255f;
        var oa = sa + (da * (1f - sa));
        for (var c = 0; c < 3; c++)
        {
            var v = ((s[si + c] * sa) + (d[di + c] * da * (1f - sa))) / oa;
            d[di + c] = (byte)Math.Clamp((int)(v + 0.5f), 0, 255);
        }
        d[di + 3] = (byte)Math.Clamp((int)((oa * 255f) + 0.5f), 0, 255);
    }

    private static void Bounds(VehicleBlueprint b, out Vector2 min, out Vector2 max)
    {
        min = -b.Body.Pivot * b.Body.Size;
        max = min + b.Body.Size;
        var rear = new Vector2(b.RearRadius);
        var front = new Vector2(b.FrontRadius);
        min = Vector2.Min(min, Vector2.Min(b.RearWheel - rear, b.FrontWheel - front));
        max = Vector2.Max(max, Vector2.Max(b.RearWheel + rear, b.FrontWheel + front));
        foreach (var x in b.BoxX)
        {
            max = Vector2.Max(max, new Vector2(x + (b.BoxSize * 0.5f), b.BedTop + b.BoxSize));
            min = Vector2.Min(min, new Vector2(x - (b.BoxSize * 0.5f), min.Y));
        }
    }

    private static void Part(PixelImage image, VehiclePicture picture, Vector2 origin, float k)
    {
        var painted = picture.Paint(Px(picture.Size.X * k), Px(picture.Size.Y * k));
        var topLeft = new Vector2(-picture.Pivot.X * picture.Size.X, (1f - picture.Pivot.Y) * picture.Size.Y);
        Blit(image, painted, origin, k, topLeft);
    }

    private static void Wheel(PixelImage image, Vector2 centre, float radius, WheelLook look, Vector2 origin, float k)
    {
        var wheel = WheelPainter.Render(Math.Max(8, Px(2f * radius * k)), look);
        Blit(image, wheel, origin, k, centre + new Vector2(-radius, radius));
    }

    /// <summary>Lays a part whose top-left corner sits at <paramref name="topLeft"/> (body units).</summary>
    private static void Blit(PixelImage image, PixelImage part, Vector2 origin, float k, Vector2 topLeft)
        => Over(image, part, (int)MathF.Round((topLeft.X - origin.X) * k), (int)MathF.Round((origin.Y - topLeft.Y) * k));

    private static int Px(float v) => Math.Max(1, (int)MathF.Round(v));
}
