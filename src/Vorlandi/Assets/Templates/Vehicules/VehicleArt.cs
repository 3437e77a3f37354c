/*
 * Builds the sprites a vehicle is drawn with and registers each under its resource path. Sizes in
 * world units become whole pixels here, while the painting itself is left to a callback given to
 * the sprite. A vehicle's set is kept by name, whereas the box and markers are looked up in the
 * resources first, so that vehicles share them.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>
/// The pictures of a vehicle, registered at "Vehicules/" + name + "/body", "/detail", "/rear", "/front", with the
/// cargo box and the two player markers shared. Each is painted the first time it is drawn.
/// </summary>
public static class VehicleArt
{
    /// <summary>The pictures one vehicle is dressed in.</summary>
    public sealed record Set(Sprite Body, Sprite Detail, Sprite RearWheel, Sprite FrontWheel, Sprite Box, float MarkerHeight);

    internal const string BoxPath = "Vehicules/box";
    /// <summary>
    /// Keyed by the blueprint's name alone: a second blueprint with the same name gets the first
    /// one's set.
    /// </summary>
    private static readonly Dictionary<string, Set> sets = [];

    public static Set For(VehicleBlueprint blueprint)
    {
        if (sets.TryGetValue(blueprint.Nom, out var set))
        {
            return set;
        }
        var folder = VehicleNames.ResourcePath(blueprint.Nom) + "/";
        // The marker height is the part of the body picture above its pivot plus a gap of 0.55: a
        // body 2 units high with its pivot at 0.25 gives 1.5 + 0.55 = 2.05.
        set = new Set(
            Picture(folder + "body", blueprint.Body),
            Picture(folder + "detail", blueprint.Detail),
            Wheel(folder + "rear", blueprint.RearRadius, blueprint.Wheel),
            Wheel(folder + "front", blueprint.FrontRadius, blueprint.Wheel),
            Box(blueprint.BoxSize),
            (blueprint.Body.Size.Y * (1f - blueprint.Body.Pivot.Y)) + 0.55f);
        sets[blueprint.Nom] = set;
        return set;
    }

    /// <summary>Player marker 1 (own vehicle, warm) or 2 (opponent, cool): a small arrow above the vehicle.</summary>
    public static Sprite Marker(int m)
    {
        var path = "Vehicules/marker" + m;
        var sprite = Resources.LoadSprite(path);
        if (sprite != null)
        {
            return sprite;
        }
        // Every number but 1 takes the cool colour, though each number has its own path and
        // sprite.
        var fill = m == 1 ? Color.FromBytes(255, 196, 40) : Color.FromBytes(90, 170, 255);
        sprite = new Sprite(path, 64, 64, VehicleFactory.PixelsPerUnit, () => PaintMarker(fill));
        Resources.Register(path, sprite);
        return sprite;
    }

    private static Sprite Picture(string path, VehiclePicture picture)
    {
        // At least one pixel a side, even for a picture of size zero; the callback captures the
        // same w and h, so the painted image matches the size declared to the sprite.
        var w = Math.Max(1, (int)MathF.Round(picture.Size.X * VehicleFactory.PixelsPerUnit));
        var h = Math.Max(1, (int)MathF.Round(picture.Size.Y * VehicleFactory.PixelsPerUnit));
        var sprite = new Sprite(path, w, h, VehicleFactory.PixelsPerUnit, () => picture.Paint(w, h), picture.Pivot);
        Resources.Register(path, sprite);
        return sprite;
    }

    private static Sprite Wheel(string path, float radius, WheelLook look)
    {
        var size = Math.Max(8, (int)MathF.Round(2f * radius * VehicleFactory.PixelsPerUnit));
        var sprite = new Sprite(path, size, size, VehicleFactory.PixelsPerUnit, () => WheelPainter.Render(size, look));
        Resources.Register(path, sprite);
        return sprite;
    }

    /// <summary>
    /// The path names no vehicle, so the side passed on the first call sets the pixel size and
    /// later calls get that same sprite.
    /// </summary>
    private static Sprite Box(float side)
    {
        var existing = Resources.LoadSprite(BoxPath);
        if (existing != null)
        {
            return existing;
        }
        var size = (int)MathF.Round(side * VehicleFactory.PixelsPerUnit);
        var sprite = new Sprite(BoxPath, size, size, VehicleFactory.PixelsPerUnit, () => BoxPainter.Render(size));
        Resources.Register(BoxPath, sprite);
        return sprite;
    }

    private static PixelImage PaintMarker(Color fill)
    {
        var image = new PixelImage(64, 64);
        var p = new Painter(image);
        Vector2[] arrow = [new(8f, 10f), new(56f, 10f), new(32f, 54f)];
        p.Polygon(arrow).Fill(Color.FromBytes(30, 24, 48));
        // Lies inside the dark arrow, whose uncovered border, 6 pixels along the flat edge and 10
        // at the tip, becomes the outline.
        Vector2[] inner = [new(17f, 16f), new(47f, 16f), new(32f, 44f)];
        p.Polygon(inner).Fill(fill);
        return image;
    }
}
