/*
 * Paints the wheel as a stack of fills, each laid over the last: tyre, tread, rim disc and its
 * edge, spokes, hub, then two translucent white highlights. All sizes derive from the tyre radius
 * or the rim radius, so one look keeps its proportions at any image size. Shapes added in a loop
 * wait for the single fill that follows it, so the order of calls decides both colour and overlap.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>Paints a wheel seen from the side: tyre, tread, rim, spokes and hub, with a soft top light.</summary>
internal static class WheelPainter
{
    public static PixelImage Render(int size, WheelLook look)
    {
        var image = new PixelImage(size, size);
        var p = new Painter(image);
        var c = size / 2f;
        // Leaves one pixel between tyre and image edge: size 64 gives c = 32 and r = 31.
        var r = c - 1f;
        p.Circle(c, c, r).Fill(look.Tyre);
        var treads = look.Knobbly ? 14 : 22;
        for (var i = 0; i < treads; i++)
        {
            var a = i * 2f * MathF.PI / treads;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var from = new Vector2(c, c) + (dir * r * (look.Knobbly ? 0.84f : 0.9f));
            var to = new Vector2(c, c) + (dir * r * 0.99f);
            p.Line(from.X, from.Y, to.X, to.Y, r * (look.Knobbly ? 0.22f : 0.06f));
        }
        p.Fill(Color.Lerp(look.Tyre, Color.black, 0.35f));
        var rim = r * look.RimRatio;
        p.Circle(c, c, rim).Fill(Paint.Linear(new Vector2(0f, c - rim), new Vector2(0f, c + rim), Color.Lerp(look.Rim, Color.white, 0.35f), look.Rim));
        p.Ring(c, c, rim, r * 0.05f).Fill(Color.Lerp(look.Rim, Color.black, 0.4f));
        for (var i = 0; i < look.Spokes; i++)
        {
            // The quarter turn back starts the first spoke at -90 degrees, towards the light end
            // of the rim's gradient. With 0 spokes the loop never runs, so nothing is divided by
            // zero.
            var a = (i * 2f * MathF.PI / look.Spokes) - (MathF.PI / 2f);
            p.Line(c, c, c + (MathF.Cos(a) * rim * 0.85f), c + (MathF.Sin(a) * rim * 0.85f), rim * 0.2f);
        }
        if (look.Spokes > 0)
        {
            p.Fill(Color.Lerp(look.Rim, Color.black, 0.25f));
        }
        p.Circle(c, c, rim * 0.32f).Fill(look.Hub);
        p.Circle(c - (rim * 0.08f), c - (rim * 0.1f), rim * 0.12f).Fill(Color.white, 0.5f);
        p.Arc(c, c, r * 0.8f, 200f, 80f, r * 0.08f).Fill(Color.white, 0.12f);
        return image;
    }
}
