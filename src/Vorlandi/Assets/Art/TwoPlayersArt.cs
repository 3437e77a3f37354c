/*
 * Registers the race's pictures with Resources as sprites, each under a fixed path and with a
 * lambda that draws it. Register is the entry point: it hands Add a path, a size and one of the
 * three paint methods, and Add wraps these in a Sprite. Plate rebuilds a registered path from a
 * player number. The paint methods share only read-only colours and the size constants, and draw
 * back to front, so the order of their calls decides what covers what.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>
/// The two-player race's pictures: the countdown figures "Rebours/3", "2" and "1", and the result pieces under
/// "End/": the "youWin" and "tooBad" banners and the "PLAYER 1" / "PLAYER 2" plates that sit above them, so a
/// half reads "PLAYER 1 WINS" or "PLAYER 2 TOO BAD".
/// </summary>
public static class TwoPlayersArt
{
    /// <summary>
    /// Both prefixes end in a slash because names are appended to them directly, as in "Rebours/3".
    /// </summary>
    public const string Rebours = "Rebours/";
    public const string End = "End/";
    public const string YouWin = "youWin";
    public const string TooBad = "tooBad";

    /// <summary>
    /// Registration and painting share these sizes, but many offsets and radii in the paint methods
    /// are plain numbers that do not scale with them.
    /// </summary>
    public const int FigureSize = 256;
    public const int BannerWidth = 760;
    public const int BannerHeight = 200;
    public const int PlateWidth = 420;
    public const int PlateHeight = 96;

    private static readonly Color ink = InterfacePalette.Ink;
    private static readonly Color cream = InterfacePalette.Cream;
    private static readonly Color gold = InterfacePalette.Gold;

    /// <summary>The colour of each countdown figure's disc: hot at three, green at one, just before the start.</summary>
    private static readonly (string Figure, Color Face)[] figures =
    [
        ("3", Color.FromBytes(238, 76, 64)),
        ("2", InterfacePalette.Orange),
        ("1", Color.FromBytes(92, 200, 90)),
    ];

    public static void Register()
    {
        // The loop variables are new on each pass, so each lambda keeps its own figure and colour
        // even if it runs after the loop.
        foreach (var (figure, face) in figures)
        {
            Add(Rebours + figure, FigureSize, FigureSize, p => PaintFigure(p, figure, face));
        }
        Add(End + YouWin, BannerWidth, BannerHeight, p => PaintBanner(p, "WINS", Color.FromBytes(255, 178, 40), Color.FromBytes(196, 96, 20), gold, cream));
        Add(End + TooBad, BannerWidth, BannerHeight, p => PaintBanner(p, "TOO BAD", Color.FromBytes(122, 128, 146), Color.FromBytes(70, 74, 92),
            Color.FromBytes(214, 218, 228), Color.FromBytes(244, 246, 250)));
        // These two names must match what Plate builds: "player" followed by 1 or 2.
        Add(End + "player1", PlateWidth, PlateHeight, p => PaintPlate(p, "PLAYER 1"));
        Add(End + "player2", PlateWidth, PlateHeight, p => PaintPlate(p, "PLAYER 2"));
    }

    /// <summary>The plate naming player <paramref name="quelPlayer"/> (1 or 2).</summary>
    public static string Plate(int quelPlayer) => End + "player" + quelPlayer;

    private static void Add(string path, int w, int h, Action<Painter> paint)
        => Resources.Register(path, new Sprite(path, w, h, 100f, () =>
        {
            // Allocation and painting happen inside the lambda, so each run of it yields a new
            // image.
            var image = new PixelImage(w, h);
            paint(new Painter(image));
            return image;
        }));

    private static void PaintFigure(Painter p, string figure, Color face)
    {
        const float c = FigureSize / 2f;
        p.Shadow(0f, 8f, 14f, new Color(0f, 0f, 0f, 0.4f), s => s.Circle(c, c, 108f));
        p.Circle(c, c, 112f).Fill(ink);
        // The face sits 2 higher than the ink disc and is 10 smaller in radius, leaving a rim of 8
        // at the top and 12 at the bottom.
        p.Circle(c, c - 2f, 102f).Fill(Paint.Linear(new(0f, 30f), new(0f, 230f), Color.Lerp(face, Color.white, 0.35f), face));
        p.Ring(c, c - 2f, 88f, 6f).Fill(Color.white, 0.35f);
        p.Ellipse(c, 70f, 62f, 24f).Fill(Color.white, 0.25f);
        var letters = new Lettering(132f, 32f);
        var x = (FigureSize - letters.Measure(figure)) * 0.5f;
        // The gradient covers the letter's height exactly: from 128 - 68 = 60 to 128 + 64 = 192,
        // which is 132.
        letters.Draw(p, figure, x, c - 68f, new LetteringStyle
        {
            Fill = Paint.Linear(new(0f, c - 68f), new(0f, c + 64f), cream, gold),
            Outline = ink,
            OutlineWidth = 9f,
            Highlight = Color.white.WithAlpha(0.6f),
        });
    }

    private static void PaintBanner(Painter p, string word, Color face, Color dark, Color letterTop, Color letterBottom)
    {
        const float w = BannerWidth;
        // Ribbon tails behind both ends, in the banner's darker tone.
        p.Polygon([new(18f, 64f), new(110f, 64f), new(110f, 168f), new(18f, 168f), new(50f, 116f)]).Fill(dark);
        // Mirrors the left tail by taking each x from the width, so 18 becomes 742; change both
        // together.
        p.Polygon([new(w - 18f, 64f), new(w - 110f, 64f), new(w - 110f, 168f), new(w - 18f, 168f), new(w - 50f, 116f)]).Fill(dark);
        p.Shadow(0f, 8f, 12f, new Color(0f, 0f, 0f, 0.35f), s => s.RoundedRect(76f, 28f, w - 152f, 140f, 26f));
        p.RoundedRect(72f, 22f, w - 144f, 150f, 30f).Fill(ink);
        p.RoundedRect(82f, 32f, w - 164f, 130f, 24f).Fill(Paint.Linear(new(0f, 32f), new(0f, 162f), Color.Lerp(face, Color.white, 0.3f), face));
        p.RoundedRect(100f, 40f, w - 200f, 30f, 15f).Fill(Color.white, 0.25f);
        var letters = new Lettering(84f, 20f, 8f);
        var x = (w - letters.Measure(word)) * 0.5f;
        // The fill starts with letterBottom at y 55 and ends with letterTop at 139, so "WINS" runs
        // from cream down to gold.
        letters.Draw(p, word, x, 55f, new LetteringStyle
        {
            Fill = Paint.Linear(new(0f, 55f), new(0f, 139f), letterBottom, letterTop),
            Outline = ink,
            OutlineWidth = 8f,
        });
    }

    private static void PaintPlate(Painter p, string label)
    {
        const float w = PlateWidth;
        const float h = PlateHeight;
        p.Shadow(0f, 5f, 8f, new Color(0f, 0f, 0f, 0.35f), s => s.RoundedRect(12f, 10f, w - 24f, h - 22f, 30f));
        p.RoundedRect(8f, 6f, w - 16f, h - 16f, 34f).Fill(ink);
        p.RoundedRect(16f, 14f, w - 32f, h - 32f, 26f).Fill(Paint.Linear(new(0f, 14f), new(0f, h - 18f), cream, Color.FromBytes(244, 232, 206)));
        var letters = new Lettering(44f, 11f, 5f);
        var x = (w - letters.Measure(label)) * 0.5f;
        // The top is (96 - 10 - 44) / 2 = 21, so the letters span 21 to 65, inside the face's 14
        // to 78.
        letters.Draw(p, label, x, (h - 10f - 44f) * 0.5f, new LetteringStyle { Fill = Paint.Solid(ink) });
    }
}
