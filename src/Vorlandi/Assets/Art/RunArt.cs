/*
 * Paints the run's interface pictures in code and registers each under a "Run/" path. Register
 * ties a path and a pixel size to a painter, and Add hands the sprite a delegate that makes an
 * image of that size and runs the painter on it. The painters work from back to front, usually
 * shadow, ink shape, smaller coloured shape, then gloss, so the ink left showing forms the
 * outline. Their coordinates are fixed for the sizes given in Register, so the two must change
 * together.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>The pictures of a run's screens: panels, buttons and their icons, the banners, the touch hint, the progress bar.</summary>
public static class RunArt
{
    public const string Panel = "Run/panel";
    public const string Button = "Run/button";
    public const string ButtonGreen = "Run/buttonGreen";
    public const string Gear = "Run/gear";
    public const string Restart = "Run/restart";
    public const string Hand = "Run/hand";
    /// <summary>
    /// PaintingOrder repeats this path and the one for Cleared as literal text to keep both banners
    /// out of the first-frame list; a new name under "Run/" must be copied there, or the banner
    /// joins that list.
    /// </summary>
    public const string GameOver = "Run/gameOver";
    public const string Cleared = "Run/cleared";
    public const string BarBack = "Run/barBack";
    public const string BarFill = "Run/barFill";
    public const string Arrow = "Run/arrow";

    /// <summary>The keys' focus round a round button, <see cref="FocusOutset"/> beyond its face.</summary>
    public const string Focus = "Run/focus";

    /// <summary>The keys' focus round a wide panel button, <see cref="FocusOutset"/> beyond it.</summary>
    public const string FocusWide = "Run/focusWide";

    /// <summary>How far a focus frame reaches beyond its button, interface units.</summary>
    public const float FocusOutset = 16f;

    private static readonly Color ink = InterfacePalette.Ink;
    private static readonly Color orange = InterfacePalette.Orange;
    private static readonly Color gold = InterfacePalette.Gold;
    private static readonly Color green = Color.FromBytes(92, 200, 90);
    private static readonly Color cream = InterfacePalette.Cream;

    public static void Register()
    {
        Add(Panel, 640, 400, PaintPanel);
        Add(Button, 160, 160, p => PaintButton(p, orange));
        Add(ButtonGreen, 160, 160, p => PaintButton(p, green));
        Add(Gear, 128, 128, PaintGear);
        Add(Restart, 128, 128, PaintRestart);
        Add(Hand, 160, 160, PaintHand);
        Add(GameOver, 900, 220, p => PaintBanner(p, "GAME OVER", Color.FromBytes(232, 64, 64), Color.FromBytes(150, 24, 40)));
        Add(Cleared, 900, 220, p => PaintBanner(p, "CLEARED", Color.FromBytes(90, 200, 96), Color.FromBytes(30, 120, 60)));
        Add(BarBack, 512, 48, PaintBarBack);
        Add(BarFill, 512, 48, PaintBarFill);
        Add(Arrow, 96, 96, PaintArrow);
        Add(Focus, 202, 202, PaintFocus);
        Add(FocusWide, 272, 116, PaintFocusWide);
    }

    /// <summary>
    /// The same width and height go to the sprite and to its image, so the two agree, and each call
    /// of the delegate paints a new image.
    /// </summary>
    private static void Add(string path, int w, int h, Action<Painter> paint)
        => Resources.Register(path, new Sprite(path, w, h, 100f, () =>
        {
            var image = new PixelImage(w, h);
            paint(new Painter(image));
            return image;
        }));

    private static void PaintPanel(Painter p)
    {
        p.Shadow(0f, 10f, 16f, new Color(0f, 0f, 0f, 0.4f), s => s.RoundedRect(20f, 14f, 600f, 360f, 48f));
        p.RoundedRect(16f, 10f, 608f, 368f, 52f).Fill(ink);
        p.RoundedRect(26f, 20f, 588f, 348f, 44f).Fill(Paint.Linear(new(0f, 20f), new(0f, 368f), cream, Color.FromBytes(244, 232, 206)));
        p.RoundedRect(46f, 34f, 548f, 40f, 20f).Fill(Color.white, 0.5f);
    }

    private static void PaintButton(Painter p, Color face)
    {
        p.Shadow(0f, 6f, 8f, new Color(0f, 0f, 0f, 0.4f), s => s.Circle(80f, 76f, 70f));
        // The rim spans 2 to 150 in height and the face 8 to 140, so the ink is 6 thick above and
        // 10 below, which gives the button its depth.
        p.Circle(80f, 76f, 74f).Fill(ink);
        p.Circle(80f, 74f, 66f).Fill(Paint.Linear(new(0f, 10f), new(0f, 140f), Color.Lerp(face, Color.white, 0.35f), face));
        p.Ellipse(80f, 40f, 44f, 18f).Fill(Color.white, 0.3f);
    }

    private static void PaintGear(Painter p)
    {
        const float c = 64f;
        for (var i = 0; i < 8; i++)
        {
            // Restore undoes each tooth's move and turn; without it they would add up from one
            // tooth to the next. Translating before rotating turns the tooth about the gear's
            // centre.
            p.Save();
            p.Translate(c, c).Rotate(i * 45f);
            p.RoundedRect(-11f, -52f, 22f, 30f, 6f);
            p.Restore();
        }
        // The loop fills nothing: the eight teeth are filled here together with the hub. A tooth
        // reaches from 22 to 52 out, so 14 of it sits inside the hub of radius 36 and 16 stands
        // clear.
        p.Circle(c, c, 36f).Fill(ink);
        p.Circle(c, c, 14f).Fill(cream);
    }

    private static void PaintRestart(Painter p)
    {
        // Starting at 60 degrees and sweeping 270, the arc stops at 330, near (95, 48), where the
        // base of the arrowhead crosses it.
        p.Arc(64f, 66f, 36f, 60f, 270f, 16f).Fill(ink);
        p.Polygon([new(84f, 14f), new(110f, 44f), new(72f, 52f)]).Fill(ink);
    }

    private static void PaintHand(Painter p)
    {
        p.Shadow(0f, 5f, 8f, new Color(0f, 0f, 0f, 0.35f), s => s.Circle(80f, 80f, 60f));
        p.Ring(80f, 80f, 62f, 8f).Fill(cream, 0.9f);
        p.Circle(80f, 80f, 44f).Fill(cream, 0.55f);
        // Finger and fist are both laid in ink before either gets its skin colour. Finishing the
        // finger first would let the fist's ink cut across it; this way the two skin shapes, each
        // inset by 5, merge into one hand.
        p.RoundedRect(68f, 30f, 24f, 70f, 12f).Fill(ink);
        p.RoundedRect(56f, 78f, 52f, 56f, 22f).Fill(ink);
        p.RoundedRect(73f, 35f, 14f, 60f, 7f).Fill(Color.FromBytes(255, 214, 170));
        p.RoundedRect(61f, 83f, 42f, 46f, 17f).Fill(Color.FromBytes(255, 214, 170));
    }

    private static void PaintBanner(Painter p, string word, Color face, Color dark)
    {
        // The ribbon tails come first because the board, which starts at 96, has to cover their
        // inner ends, which run on to 120.
        p.Polygon([new(40f, 70f), new(120f, 70f), new(120f, 180f), new(40f, 180f), new(70f, 125f)]).Fill(dark);
        p.Polygon([new(860f, 70f), new(780f, 70f), new(780f, 180f), new(860f, 180f), new(830f, 125f)]).Fill(dark);
        p.Shadow(0f, 8f, 12f, new Color(0f, 0f, 0f, 0.35f), s => s.RoundedRect(100f, 30f, 700f, 140f, 24f));
        p.RoundedRect(96f, 26f, 708f, 148f, 28f).Fill(ink);
        p.RoundedRect(106f, 36f, 688f, 128f, 22f).Fill(Paint.Linear(new(0f, 36f), new(0f, 164f), Color.Lerp(face, Color.white, 0.25f), face));
        var letters = new Lettering(86f, 20f, 8f);
        // Centres the word in the 900-wide picture: a measure of 500 would start it at 200.
        // Nothing shrinks a longer word, so it must fit the 688-wide face.
        var x = (900f - letters.Measure(word)) * 0.5f;
        letters.Draw(p, word, x, 57f, new LetteringStyle
        {
            Fill = Paint.Linear(new(0f, 57f), new(0f, 143f), cream, gold),
            Outline = ink,
            OutlineWidth = 8f,
        });
    }

    private static void PaintBarBack(Painter p)
    {
        p.RoundedRect(2f, 2f, 508f, 44f, 22f).Fill(ink);
        p.RoundedRect(8f, 8f, 496f, 32f, 16f).Fill(Color.FromBytes(255, 255, 255), 0.35f);
    }

    private static void PaintBarFill(Painter p)
    {
        // Same rectangle as the pale trough in PaintBarBack, so the fill lands exactly inside the
        // ink edge when both pictures are laid at one place and size.
        p.RoundedRect(8f, 8f, 496f, 32f, 16f).Fill(Paint.Linear(new(0f, 8f), new(0f, 40f), gold, orange));
        p.RoundedRect(18f, 12f, 476f, 8f, 4f).Fill(Color.white, 0.45f);
    }

    private static void PaintArrow(Painter p)
    {
        p.Polygon([new(10f, 48f), new(50f, 12f), new(50f, 32f), new(86f, 32f), new(86f, 64f), new(50f, 64f), new(50f, 84f)]).Fill(ink);
        p.Polygon([new(20f, 48f), new(44f, 26f), new(44f, 38f), new(80f, 38f), new(80f, 58f), new(44f, 58f), new(44f, 70f)]).Fill(gold);
    }

    /// <summary>A bright ring with a dark rim, round a button's face (which sits a little above the picture's middle).</summary>
    private static void PaintFocus(Painter p)
    {
        p.Circle(101f, 97f, 99f).Fill(ink);
        p.Circle(101f, 97f, 94f).Fill(Color.white);
        // Erasing must come last: it opens the middle so the button shows through, leaving 8 of
        // white inside 5 of ink.
        p.Circle(101f, 97f, 86f).Erase();
    }

    /// <summary>The same bright frame round a wide button.</summary>
    private static void PaintFocusWide(Painter p)
    {
        p.RoundedRect(2f, 2f, 268f, 112f, 30f).Fill(ink);
        p.RoundedRect(7f, 7f, 258f, 102f, 26f).Fill(Color.white);
        // Taking FocusOutset from every side of the 272 by 116 picture leaves 240 by 84 for the
        // button; this 244 by 88 hole clears that by 2 all round.
        p.RoundedRect(14f, 14f, 244f, 88f, 20f).Erase();
    }
}
