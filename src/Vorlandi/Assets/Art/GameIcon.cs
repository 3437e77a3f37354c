using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

// The window's icon, from the title: its chunky orange V over a bit of the title's road, with the crate riding
// on the V's right arm, on a tile of jungle sky. Big, simple shapes, so it still reads at 32 pixels.
internal static class GameIcon
{
    public const int Size = 128;

    private const float Margin = 6f;
    private const float Corner = 26f;
    private const float Border = 6f;
    private const float LetterHeight = 54f;
    private const float Stroke = 16f;
    private const float Outline = 5f;
    private const float Depth = 5f;
    private const float Top = 36f;
    private const float RoadY = 106f;
    private const float CrateScale = 0.28f;

    private static readonly Lettering letter = new(LetterHeight, Stroke);
    private static readonly LetteringStyle face = new()
    {
        Fill = Paint.Linear(new(0f, Top), new(0f, Top + LetterHeight),
            new GradientStop(0f, Color.FromBytes(255, 228, 92)), new GradientStop(0.5f, Color.FromBytes(255, 178, 38)),
            new GradientStop(1f, Color.FromBytes(250, 110, 24))),
        Highlight = Color.FromBytes(255, 246, 196),
    };

    public static PixelImage Render() => Render(Size);

    /// <summary>The icon at <paramref name="size"/> pixels a side: the same drawing, scaled (for the desktops' icon files).</summary>
    public static PixelImage Render(int size)
    {
        var image = new PixelImage(size, size);
        var painter = new Painter(image);
        painter.Scale(size / (float)Size, size / (float)Size);
        Compose(painter);
        EdgeBleed.Apply(image);
        return image;
    }

    private static void Compose(Painter p)
    {
        p.RoundedRect(Margin, Margin, Size - (2f * Margin), Size - (2f * Margin), Corner).Fill(VorlandiTitle.ink);
        var inner = Margin + Border;
        p.RoundedRect(inner, inner, Size - (2f * inner), Size - (2f * inner), Corner - Border).Clip();
        p.RoundedRect(0f, 0f, Size, Size, 0f).Fill(Paint.Linear(new(0f, inner), new(0f, RoadY),
            StageLook.Jungle.SkyTop, StageLook.Jungle.SkyBottom));
        PaintRoad(p);
        p.Unclip();
        var left = (Size - letter.Measure("V")) * 0.5f;
        letter.AddText(p, "V", left, Top, Outline);
        letter.AddText(p, "V", left, Top + Depth, Outline);
        p.Fill(VorlandiTitle.ink);
        letter.AddText(p, "V", left, Top + Depth, 0f);
        p.Fill(Color.FromBytes(196, 64, 22));
        letter.Draw(p, "V", left, Top, face);
        p.Save();
        p.Translate(left + letter.Measure("V") - (Stroke * 0.5f), Top - Outline + 1f).Scale(CrateScale, CrateScale);
        VorlandiTitle.PaintCrate(p, Vector2.Zero);
        p.Restore();
    }

    private static void PaintRoad(Painter p)
    {
        p.Line(0f, RoadY, Size, RoadY, 26f).Fill(VorlandiTitle.ink);
        p.Line(0f, RoadY, Size, RoadY, 18f).Fill(Color.FromBytes(76, 80, 110));
        for (var x = 8f; x < Size; x += 26f)
        {
            p.Line(x, RoadY, x + 14f, RoadY, 4f);
        }
        p.Fill(Color.FromBytes(255, 214, 80));
    }
}
