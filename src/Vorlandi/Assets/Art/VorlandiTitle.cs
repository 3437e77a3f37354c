using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

// The game's title: VORLANDI in warm, chunky letters that bounce along a gentle arch over a road, with a
// cargo crate riding on the I. The letters get one dark outline, a deeper orange side for depth and a lit rim.
internal static class VorlandiTitle
{
    public const int Width = 1280;
    public const int Height = 480;

    private const string Word = "VORLANDI";
    private const float LetterHeight = 200f;
    private const float Stroke = 52f;
    private const float Outline = 14f;
    private const float Depth = 14f;
    private const float Arch = 26f;
    private const float Top = 120f;

    /// <summary>The dark ink of the title's outlines.</summary>
    public static readonly Color ink = Color.FromBytes(44, 22, 52);
    private static readonly Color shade = new(0.1f, 0.04f, 0.12f, 0.45f);
    private static readonly Lettering letters = new(LetterHeight, Stroke, 10f);

    // Gradients are made once and shared by every band of the parallel painting.
    private static readonly LetteringStyle face = new()
    {
        Fill = Paint.Linear(new(0f, Top - Arch), new(0f, Top + LetterHeight),
            new GradientStop(0f, Color.FromBytes(255, 228, 92)), new GradientStop(0.5f, Color.FromBytes(255, 178, 38)),
            new GradientStop(1f, Color.FromBytes(250, 110, 24))),
        Highlight = Color.FromBytes(255, 246, 196),
    };
    public static readonly Paint asphalt = Paint.Linear(new(0f, 320f), new(0f, 400f),
        Color.FromBytes(92, 98, 130), Color.FromBytes(60, 64, 92));
    private static readonly Paint cardboard = Paint.Linear(new(0f, -40f), new(0f, 40f),
        Color.FromBytes(236, 178, 104), Color.FromBytes(196, 128, 62));

    public static PixelImage Render()
    {
        var image = new PixelImage(Width, Height);
        Painter.PaintInParallel(image, Compose);
        return image;
    }

    private static void Compose(Painter p)
    {
        var left = (Width - letters.Measure(Word)) * 0.5f;
        PaintRoad(p);
        p.Shadow(0f, 18f, 22f, shade, s => AddWord(s, left, Top + Depth, Outline));
        // One dark outline around the face and its deeper side: copies of the grown word, top and bottom.
        AddWord(p, left, Top, Outline);
        AddWord(p, left, Top + Depth, Outline);
        p.Fill(ink);
        AddWord(p, left, Top + (Depth * 0.5f), 0f);
        AddWord(p, left, Top + Depth, 0f);
        p.Fill(Color.FromBytes(196, 64, 22));
        letters.Draw(p, Word, left, Top, face, Bounce);
        PaintCrate(p, CrateSpot(left));
    }

    // Where the crate sits: just above the top of the I, which rides its own bounce.
    private static Vector2 CrateSpot(float left)
    {
        var width = letters.Measure(Word);
        var center = new Vector2(left + width - (letters.LetterWidth('I') * 0.5f), Top + (LetterHeight * 0.5f));
        return Vector2.Transform(new Vector2(center.X, Top - Outline), Bounce(Word.Length - 1, center));
    }

    private static void AddWord(Painter p, float left, float top, float grow) =>
        letters.AddText(p, Word, left, top, grow, Bounce);

    // Each letter rides the arch (higher in the middle), tilted along it, with a little alternating hop.
    private static Matrix3x2 Bounce(int index, Vector2 center)
    {
        var u = (center.X - (Width * 0.5f)) / (Width * 0.5f);
        var lift = (-Arch * (1f - (u * u))) + ((index % 2 == 0 ? 1f : -1f) * 5f);
        var tilt = (MathF.Atan(2f * Arch * u / (Width * 0.5f)) * 1.6f) + ((index % 2 == 0 ? -1f : 1f) * 0.035f);
        return Matrix3x2.CreateTranslation(-center) * Matrix3x2.CreateRotation(tilt)
            * Matrix3x2.CreateTranslation(center + new Vector2(0f, lift));
    }

    private static void PaintRoad(Painter p)
    {
        var road = new Vector2[24];
        for (var i = 0; i < road.Length; i++)
        {
            var x = 90f + ((Width - 180f) * i / (road.Length - 1));
            var u = (x - (Width * 0.5f)) / (Width * 0.5f);
            road[i] = new Vector2(x, 372f - (Arch * (1f - (u * u))));
        }
        p.Shadow(0f, 10f, 16f, shade.WithAlpha(0.35f), s => s.Polyline(road, 92f));
        p.Polyline(road, 92f).Fill(ink);
        p.Polyline(road, 72f).Fill(asphalt);
        p.Save();
        p.Translate(0f, -26f);
        p.Polyline(road, 5f).Fill(Color.FromBytes(160, 168, 200), 0.6f);
        p.Restore();
        for (var i = 1; i < road.Length - 1; i += 2)
        {
            var a = road[i];
            var b = Vector2.Lerp(road[i], road[i + 1], 0.7f);
            p.Line(a.X, a.Y, b.X, b.Y, 9f);
        }
        p.Fill(Color.FromBytes(255, 214, 80));
    }

    /// <summary>A small cardboard crate standing on <paramref name="bottom"/>, tipped as if it just landed there.</summary>
    public static void PaintCrate(Painter p, Vector2 bottom)
    {
        const float Half = 40f;
        p.Save();
        p.Translate(bottom.X, bottom.Y - Half + 4f).Rotate(10f);
        p.Shadow(3f, 8f, 12f, shade, s => s.RoundedRect(-Half, -Half, 2f * Half, 2f * Half, 12f));
        p.RoundedRect(-Half - 7f, -Half - 7f, (2f * Half) + 14f, (2f * Half) + 14f, 18f).Fill(ink);
        p.RoundedRect(-Half, -Half, 2f * Half, 2f * Half, 11f).Fill(cardboard);
        // Packing tape down the middle, a glint along the lid and two hand holds.
        p.RoundedRect(-9f, -Half, 18f, 2f * Half, 2f).Fill(Color.FromBytes(250, 224, 170));
        p.Line(-Half + 8f, -Half + 8f, Half - 8f, -Half + 8f, 4f).Fill(Color.white, 0.45f);
        p.Line(-0.64f * Half, 0.44f * Half, -0.4f * Half, 0.44f * Half, 5f)
            .Line(0.4f * Half, 0.44f * Half, 0.64f * Half, 0.44f * Half, 5f)
            .Fill(Color.FromBytes(150, 90, 40));
        p.Restore();
    }
}
