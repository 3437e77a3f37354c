/*
 * Composes a still picture of a vehicle from its blueprint, without an engine scene. Compose lays
 * the parts from back to front, so each one covers those before it, and Blit places a part by its
 * pivot and blends it by alpha. Positions are in units with y up, while picture rows count down
 * from the top.
 */
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi.Tests.Vehicles;

/// <summary>A vehicle's pictures composed at their places as the game draws them: boxes, body, detail, wheels.</summary>
public static class VehiclePreview
{
    private const float Ppu = VehicleFactory.PixelsPerUnit;

    /// <summary>The vehicle at rest on a transparent picture 3.6 × 2.6 units, body origin at (1.8, 1.2) from the bottom-left.</summary>
    public static PixelImage Compose(VehicleBlueprint blueprint)
    {
        var image = new PixelImage((int)(3.6f * Ppu), (int)(2.6f * Ppu));
        var origin = new Vector2(1.8f, 1.2f);
        var set = VehicleArt.For(blueprint);
        foreach (var x in blueprint.BoxX)
        {
            // The box's centre is half its size above the bed plus a gap of 0.01: a 0.5 box on a
            // bed at 0.3 is centred at 0.56.
            Blit(image, set.Box.GetImage(), origin + new Vector2(x, blueprint.BedTop + (blueprint.BoxSize * 0.5f) + 0.01f), new Vector2(0.5f, 0.5f));
        }
        Blit(image, blueprint.Body.Paint(Pixels(blueprint.Body.Size.X), Pixels(blueprint.Body.Size.Y)), origin, blueprint.Body.Pivot);
        Blit(image, blueprint.Detail.Paint(Pixels(blueprint.Detail.Size.X), Pixels(blueprint.Detail.Size.Y)), origin, blueprint.Detail.Pivot);
        Blit(image, set.RearWheel.GetImage(), origin + blueprint.RearWheel, new Vector2(0.5f, 0.5f));
        Blit(image, set.FrontWheel.GetImage(), origin + blueprint.FrontWheel, new Vector2(0.5f, 0.5f));
        return image;
    }

    /// <summary>
    /// At least one pixel, so a very thin part still gets a picture with a size.
    /// </summary>
    private static int Pixels(float units) => Math.Max(1, (int)MathF.Round(units * Ppu));

    /// <summary>Lays <paramref name="top"/> over <paramref name="into"/> with its pivot on <paramref name="at"/> (units, y up).</summary>
    private static void Blit(PixelImage into, PixelImage top, Vector2 at, Vector2 pivot)
    {
        var left = (int)MathF.Round((at.X * Ppu) - (pivot.X * top.Width));
        // With 100 pixels per unit, a part 40 high with a centred pivot at y 1.2 on a picture 260
        // high starts at row 260 − 120 − 20 = 120.
        var upper = (int)MathF.Round(into.Height - (at.Y * Ppu) - ((1f - pivot.Y) * top.Height));
        for (var y = 0; y < top.Height; y++)
        {
            for (var x = 0; x < top.Width; x++)
            {
                var tx = left + x;
                var ty = upper + y;
                // Parts reaching over the edge are cropped; without this a column too far right
                // would land in the next row.
                if (tx < 0 || ty < 0 || tx >= into.Width || ty >= into.Height)
                {
                    continue;
                }
                var s = ((y * top.Width) + x) * 4;
                var d = ((ty * into.Width) + tx) * 4;
                var a = top.Pixels[s + 3] / 255f;
                var da = into.Pixels[d + 3] / 255f;
                // Colours are not premultiplied. Half-opaque over opaque gives alpha 1 and an even
                // mix; over an empty pixel it gives alpha 0.5 and the part's own colour, thanks to
                // the division by outA.
                var outA = a + (da * (1f - a));
                for (var c = 0; c < 3; c++)
                {
                    var mixed = outA <= 0f ? 0f : ((top.Pixels[s + c] * a) + (into.Pixels[d + c] * da * (1f - a))) / outA;
                    into.Pixels[d + c] = (byte)MathF.Round(mixed);
                }
                into.Pixels[d + 3] = (byte)MathF.Round(outA * 255f);
            }
        }
    }
}
