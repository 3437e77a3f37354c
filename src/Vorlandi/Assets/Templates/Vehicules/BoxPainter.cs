/*
 * Paints the crate as a stack of fills, each laid over the one before, with measures taken as
 * fractions of the requested size so that the design scales with it.
 */
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>Paints the cargo box every vehicle carries: a cardboard crate with tape and a fragile mark.</summary>
internal static class BoxPainter
{
    private static readonly Color outline = Color.FromBytes(74, 44, 20);
    private static readonly Color card = Color.FromBytes(214, 152, 84);
    private static readonly Color cardDark = Color.FromBytes(178, 114, 56);
    private static readonly Color tape = Color.FromBytes(240, 214, 160);

    public static PixelImage Render(int size)
    {
        var image = new PixelImage(size, size);
        var p = new Painter(image);
        var s = (float)size;
        // The rim is what the inset card leaves uncovered of the outline fill: at size 100 the
        // edge is 6, so the card spans 6 to 94.
        var edge = s * 0.06f;
        p.RoundedRect(0.5f, 0.5f, s - 1f, s - 1f, s * 0.1f).Fill(outline);
        p.RoundedRect(edge, edge, s - (2f * edge), s - (2f * edge), s * 0.07f)
            .Fill(Paint.Linear(new(0f, 0f), new(0f, s), card, cardDark));
        // Centred by starting half its width left of the middle: at size 100 it runs from 41 to
        // 59.
        p.RoundedRect((s * 0.5f) - (s * 0.09f), edge, s * 0.18f, s - (2f * edge), s * 0.02f).Fill(tape);
        p.Line(s * 0.2f, s * 0.72f, s * 0.32f, s * 0.84f, s * 0.05f).Line(s * 0.32f, s * 0.72f, s * 0.2f, s * 0.84f, s * 0.05f).Fill(outline, 0.7f);
        p.RoundedRect(edge, edge, s - (2f * edge), s * 0.12f, s * 0.05f).Fill(Color.white, 0.18f);
        return image;
    }
}
