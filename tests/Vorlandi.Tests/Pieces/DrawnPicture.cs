using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi.Tests.Pieces;

/// <summary>Reads a laid piece's pictures where the game draws them: world points to picture pixels (no rotation).</summary>
internal static class DrawnPicture
{
    /// <summary>The alpha that <paramref name="drawer"/> paints at the world point <paramref name="at"/> (0 outside its picture).</summary>
    public static int AlphaAt(SpriteRenderer drawer, Vector2 at)
    {
        if (drawer.sprite is not { } sprite || !drawer.gameObject.activeInHierarchy)
        {
            return 0;
        }
        var t = drawer.transform;
        var scale = t.lossyScale;
        var size = sprite.size * new Vector2(scale.X, scale.Y);
        var corner = new Vector2(t.position.X, t.position.Y) - (sprite.pivot * size);
        var u = (at.X - corner.X) / size.X;
        var v = (at.Y - corner.Y) / size.Y;
        if (u < 0f || u >= 1f || v < 0f || v >= 1f)
        {
            return 0;
        }
        var image = sprite.GetImage();
        var px = (int)(u * image.Width);
        var py = image.Height - 1 - (int)(v * image.Height);
        return Painting.Canvas.Alpha(image, px, py);
    }

    /// <summary>The strongest alpha any of <paramref name="drawers"/> paints at <paramref name="at"/>.</summary>
    public static int AlphaAt(IEnumerable<SpriteRenderer> drawers, Vector2 at) => drawers.Max(d => AlphaAt(d, at));

    /// <summary>The local height of the lowest and highest well-inked pixel of a picture's column at world x.</summary>
    public static (float Bottom, float Top) InkSpan(SpriteRenderer drawer, float x)
    {
        var sprite = drawer.sprite!;
        var t = drawer.transform;
        var bottom = float.NaN;
        var top = float.NaN;
        var height = sprite.size.Y * t.lossyScale.Y;
        var low = t.position.Y - (sprite.pivot.Y * height);
        var step = height / sprite.PixelHeight;
        for (var y = low + (step / 2f); y < low + height; y += step)
        {
            if (AlphaAt(drawer, new Vector2(x, y)) > 128)
            {
                bottom = float.IsNaN(bottom) ? y : bottom;
                top = y;
            }
        }
        return (bottom, top);
    }
}
