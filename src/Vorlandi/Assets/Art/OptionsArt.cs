/*
 * Builds four round switch pictures and registers them under one folder, an orange button for on
 * and a grey, struck-through one for off. Register pairs a name with a face colour and a symbol
 * painter, and Add wraps that pair in a delegate that creates and paints the image when called.
 * Button draws shadow, rim, face and gloss, then runs the symbol painter, and lays the strike
 * last.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>The options bubble's switch pictures: round buttons with a note or a speaker, struck through when off.</summary>
public static class OptionsArt
{
    /// <summary>The resource folder of the switch pictures.</summary>
    public const string Folder = "Options/";

    /// <summary>
    /// Button takes its centre from this, but its radii and the coordinates in Note and Speaker are
    /// fixed for 192 pixels, so another size means redrawing them too.
    /// </summary>
    private const int Size = 192;
    private static readonly Color on = Color.FromBytes(255, 168, 38);
    private static readonly Color off = Color.FromBytes(150, 156, 172);
    private static readonly Color ink = Color.FromBytes(38, 30, 58);
    private static readonly Color strike = Color.FromBytes(226, 62, 62);

    /// <summary>Registers "Options/musicOn", "musicOff", "soundOn" and "soundOff".</summary>
    public static void Register()
    {
        Add("musicOn", p => Button(p, on, Note, struck: false));
        Add("musicOff", p => Button(p, off, Note, struck: true));
        Add("soundOn", p => Button(p, on, Speaker, struck: false));
        Add("soundOff", p => Button(p, off, Speaker, struck: true));
    }

    private static void Add(string name, Action<Painter> paint)
        => Resources.Register(Folder + name, new Sprite(Folder + name, Size, Size, Size, () =>
        {
            var image = new PixelImage(Size, Size);
            paint(new Painter(image));
            return image;
        }));

    private static void Button(Painter p, Color face, Action<Painter> symbol, bool struck)
    {
        const float c = Size / 2f;
        p.Shadow(0f, 6f, 10f, new Color(0f, 0f, 0f, 0.35f), s => s.Circle(c, c - 4f, 80f));
        p.Circle(c, c - 4f, 82f).Fill(ink);
        p.Circle(c, c - 6f, 74f).Fill(Paint.Linear(new Vector2(0f, 20f), new Vector2(0f, 170f),
            Color.Lerp(face, Color.white, 0.35f), face));
        p.Ellipse(c, c - 44f, 50f, 18f).Fill(Color.white, 0.25f);
        symbol(p);
        if (struck)
        {
            // Drawn after the symbol so that it crosses it; the 16-wide ink under the 9-wide red
            // leaves a 3.5 edge on both sides.
            p.Line(c - 46f, c - 50f, c + 46f, c + 42f, 16f).Fill(ink);
            p.Line(c - 46f, c - 50f, c + 46f, c + 42f, 9f).Fill(strike);
        }
    }

    private static void Note(Painter p)
    {
        p.Ellipse(78f, 124f, 17f, 13f).Ellipse(126f, 112f, 17f, 13f).Fill(ink);
        // The stems are 8 wide, so they cover 89 to 97 and 137 to 145, flush with the beam's ends
        // at 89 and 145.
        p.Line(93f, 122f, 93f, 60f, 8f).Line(141f, 110f, 141f, 48f, 8f).Fill(ink);
        p.Polygon([new Vector2(89f, 58f), new Vector2(145f, 44f), new Vector2(145f, 62f), new Vector2(89f, 76f)]).Fill(ink);
    }

    private static void Speaker(Painter p)
    {
        p.RoundedRect(54f, 72f, 26f, 40f, 5f).Fill(ink);
        p.Polygon([new Vector2(76f, 74f), new Vector2(110f, 48f), new Vector2(110f, 136f), new Vector2(76f, 110f)]).Fill(ink);
        p.Arc(112f, 92f, 22f, -50f, 100f, 8f).Arc(112f, 92f, 40f, -50f, 100f, 8f).Fill(ink);
    }
}
