using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>
/// The strokes every vehicle is painted with, in body units: a dark outline, panels lit from above, glass with a
/// glare, wheel wells, lamps and a driver, so the twelve look like one family at any size.
/// </summary>
internal static class VehicleStyle
{
    public static readonly Color Ink = Color.FromBytes(34, 26, 40);
    public static readonly Color GlassTop = Color.FromBytes(190, 232, 248);
    public static readonly Color GlassBottom = Color.FromBytes(96, 160, 204);
    public static readonly Color Chrome = Color.FromBytes(214, 220, 230);
    public static readonly Color Rubber = Color.FromBytes(46, 44, 52);
    public static readonly Color HeadLamp = Color.FromBytes(255, 240, 170);
    public static readonly Color TailLamp = Color.FromBytes(255, 84, 60);

    private const float OutlineWidth = 0.04f;

    /// <summary>A soft shadow under the whole body, so it stands off the scenery.</summary>
    public static void Shadow(Painter p, Vector2[] shape) =>
        p.Shadow(0f, 6f, 10f, new Color(0f, 0f, 0f, 0.28f), s => s.Polygon(shape));

    /// <summary>A painted panel: lit from the top, darker underneath, outlined.</summary>
    public static void Panel(Painter p, Vector2[] shape, Color colour, float top, float bottom)
    {
        p.Polygon(shape).Fill(Paint.Linear(new Vector2(0f, top), new Vector2(0f, bottom),
            new GradientStop(0f, VehicleCanvas.Lighter(colour, 0.25f)), new GradientStop(0.45f, colour), new GradientStop(1f, VehicleCanvas.Darker(colour, 0.3f))));
        Outline(p, shape);
    }

    public static void Outline(Painter p, Vector2[] shape, float width = OutlineWidth) => p.Polyline(shape, width, closed: true).Fill(Ink);

    /// <summary>A window: sky-tinted glass, a dark frame and a slanted glare.</summary>
    public static void Glass(Painter p, Vector2[] shape)
    {
        var top = shape.Max(v => v.Y);
        var bottom = shape.Min(v => v.Y);
        var left = shape.Min(v => v.X);
        var right = shape.Max(v => v.X);
        p.Polygon(shape).Fill(Paint.Linear(new Vector2(0f, top), new Vector2(0f, bottom), GlassTop, GlassBottom));
        p.Polygon(shape).Clip();
        var w = right - left;
        p.Polygon([new(left + (w * 0.2f), bottom), new(left + (w * 0.42f), bottom), new(left + (w * 0.62f), top), new(left + (w * 0.4f), top)]).Fill(Color.white, 0.35f);
        p.Unclip();
        Outline(p, shape, 0.03f);
    }

    /// <summary>The dark well a wheel turns in, painted behind the wheel.</summary>
    public static void Well(Painter p, Vector2 wheel, float radius)
    {
        p.Circle(wheel.X, wheel.Y, radius + 0.06f).Fill(VehicleCanvas.Darker(Ink, 0.2f));
    }

    /// <summary>A lamp with a faint glow.</summary>
    public static void Lamp(Painter p, float x, float y, float rx, float ry, Color colour)
    {
        p.Ellipse(x, y, rx * 1.8f, ry * 1.8f).Fill(colour, 0.25f);
        p.Ellipse(x, y, rx + 0.02f, ry + 0.02f).Fill(Ink);
        p.Ellipse(x, y, rx, ry).Fill(colour);
        p.Ellipse(x - (rx * 0.3f), y + (ry * 0.3f), rx * 0.35f, ry * 0.35f).Fill(Color.white, 0.6f);
    }

    /// <summary>The driver seen through the side window: head and shoulders.</summary>
    public static void Driver(Painter p, float x, float y, Color hair)
    {
        p.RoundedRect(x - 0.13f, y - 0.2f, 0.26f, 0.16f, 0.07f).Fill(VehicleCanvas.Darker(hair, 0.1f));
        p.Circle(x, y + 0.04f, 0.09f).Fill(Color.FromBytes(238, 196, 160));
        p.Arc(x - 0.01f, y + 0.06f, 0.085f, 20f, 160f, 0.06f).Fill(hair);
    }

    /// <summary>A light running along a panel's top edge.</summary>
    public static void Highlight(Painter p, float x0, float y0, float x1, float y1, float width = 0.035f) =>
        p.Line(x0, y0, x1, y1, width).Fill(Color.white, 0.4f);

    /// <summary>A bumper: a dark rounded bar.</summary>
    public static void Bumper(Painter p, float x, float y, float w, float h, Color colour)
    {
        p.RoundedRect(x - 0.02f, y - 0.02f, w + 0.04f, h + 0.04f, h * 0.5f).Fill(Ink);
        p.RoundedRect(x, y, w, h, h * 0.45f).Fill(colour);
        p.Line(x + (h * 0.4f), y + (h * 0.75f), x + w - (h * 0.4f), y + (h * 0.75f), h * 0.18f).Fill(Color.white, 0.3f);
    }

    /// <summary>A roof rack: rails between posts, the boxes ride on its bars.</summary>
    public static void Rack(Painter p, float from, float to, float roof, float bars, float posts)
    {
        p.Line(from, bars, to, bars, 0.04f).Fill(Ink);
        p.RoundedRect(from - 0.06f, roof - 0.01f, 0.06f, posts - roof + 0.01f, 0.02f)
            .RoundedRect(to, roof - 0.01f, 0.06f, posts - roof + 0.01f, 0.02f).Fill(Ink);
        for (var x = from + 0.2f; x < to - 0.1f; x += 0.4f)
        {
            p.Line(x, roof, x, bars, 0.03f);
        }
        p.Fill(Ink);
    }
}
