using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>
/// The garage's pictures: each vehicle's card and locked card at "Menu/Cartes/carte-" + name (+ "-locked"), the
/// garage wall behind them, the selection marker, the chosen card's glow, the focus frame, the page dot, the leave icon and the padlock of
/// the unlock message.
/// </summary>
public static class MenuArt
{
    public const string Fond = "Menu/fond";
    public const string Selection = "Menu/selected";
    public const string Focus = "Menu/focus";
    public const string Choisie = "Menu/choisie";

    /// <summary>How far the chosen card's glow reaches beyond the card, interface units (the focus frame reaches 10).</summary>
    public const float DebordChoisie = 24f;
    public const string Point = "Menu/point";
    public const string Retour = "Menu/retour";
    public const string Cadenas = "Menu/cadenas";
    public const string Bouton = "Menu/bouton";

    /// <summary>Pixels per world unit of the cards: sharp in a 1080p window, where the view is 12 units wide.</summary>
    public const float PixelsPerUnit = 160f;

    private static readonly Color ink = InterfacePalette.Ink;
    private static readonly Color gold = InterfacePalette.Gold;
    private static readonly Color orange = InterfacePalette.Orange;
    private static readonly Color cream = InterfacePalette.Cream;

    public static void Register()
    {
        foreach (var b in VehicleTemplates.blueprints)
        {
            // Both cards of a vehicle share one portrait, painted once by whichever card is painted first.
            var portrait = new Lazy<PixelImage>(() => VehiclePortrait.Paint(b, CartePainter.Largeur - 56, 230));
            Carte(CarteImageScript.Dossier + b.Nom, () => CartePainter.PaintCarte(b, portrait.Value));
            Carte(CarteImageScript.Dossier + b.Nom + CarteImageScript.Verrouillee, () => CartePainter.PaintLocked(b, portrait.Value));
        }
        Resources.Register(Fond, new Sprite(Fond, 640, 480, 640f / 13f, PaintFond));
        Add(Selection, 128, 128, PaintSelection);
        Add(Focus, 224, 304, PaintFocus);
        Add(Choisie, 324, 432, PaintChoisie);
        Add(Point, 48, 48, p => p.Circle(24f, 24f, 20f).Fill(Color.white));
        Add(Retour, 128, 128, PaintRetour);
        Add(Cadenas, 160, 160, p => CartePainter.Cadenas(p, 80f, 78f, 1f));
        Add(Bouton, 128, 128, PaintBouton);
    }

    private static void Carte(string path, Func<PixelImage> paint)
        => Resources.Register(path, new Sprite(path, CartePainter.Largeur, CartePainter.Hauteur, PixelsPerUnit, paint));

    private static void Add(string path, int w, int h, Action<Painter> paint)
        => Resources.Register(path, new Sprite(path, w, h, 100f, () =>
        {
            var image = new PixelImage(w, h);
            paint(new Painter(image));
            return image;
        }));

    /// <summary>The garage wall: warm planks of light over a dark floor, with soft lamps above the bays.</summary>
    private static PixelImage PaintFond()
    {
        var image = new PixelImage(640, 480);
        Painter.PaintInParallel(image, p =>
        {
            p.RoundedRect(0f, 0f, 640f, 480f, 0f).Fill(Paint.Linear(new(0f, 0f), new(0f, 341f), Color.FromBytes(64, 52, 104), Color.FromBytes(120, 96, 160)));
            for (var y = 40f; y < 341f; y += 40f)
            {
                p.Line(0f, y, 640f, y, 2f);
            }
            p.Fill(Color.white, 0.05f);
            // The wall melts into the dark ceiling the camera clears with, so a tall window shows no edge above it.
            var plafond = Color.FromBytes(28, 22, 46);
            p.RoundedRect(0f, 0f, 640f, 64f, 0f).Fill(Paint.Linear(new(0f, 0f), new(0f, 64f), plafond, new Color(plafond.r, plafond.g, plafond.b, 0f)));
            for (var k = 0; k < 3; k++)
            {
                var cx = 173f + (k * 147f);
                p.Polygon([new(cx - 18f, 28f), new(cx + 18f, 28f), new(cx + 110f, 341f), new(cx - 110f, 341f)]).Fill(Color.FromBytes(255, 240, 200), 0.07f);
                p.RoundedRect(cx - 30f, 18f, 60f, 14f, 7f).Fill(ink);
                p.Ellipse(cx, 34f, 22f, 6f).Fill(Color.FromBytes(255, 236, 170));
            }
            p.RoundedRect(0f, 341f, 640f, 139f, 0f).Fill(Paint.Linear(new(0f, 341f), new(0f, 480f), Color.FromBytes(48, 40, 76), Color.FromBytes(28, 22, 46)));
            p.RoundedRect(0f, 337f, 640f, 8f, 0f).Fill(InterfacePalette.Gold, 0.8f);
            for (var x = -40f; x < 680f; x += 48f)
            {
                p.Polygon([new(x, 337f), new(x + 22f, 337f), new(x + 30f, 345f), new(x + 8f, 345f)]);
            }
            p.Fill(ink, 0.8f);
        });
        return image;
    }

    /// <summary>The chosen card's marker: a gold badge with a tick, worn on the card's top corner.</summary>
    private static void PaintSelection(Painter p)
    {
        p.Shadow(0f, 5f, 8f, new Color(0f, 0f, 0f, 0.4f), s => s.Circle(64f, 62f, 52f));
        p.Circle(64f, 62f, 56f).Fill(ink);
        p.Circle(64f, 60f, 48f).Fill(Paint.Linear(new(0f, 12f), new(0f, 108f), Color.Lerp(gold, Color.white, 0.3f), orange));
        p.Polyline([new(40f, 62f), new(58f, 80f), new(90f, 44f)], 14f).Fill(ink);
        p.Polyline([new(40f, 62f), new(58f, 80f), new(90f, 44f)], 6f).Fill(cream);
    }

    /// <summary>The keyboard's focus: a bright rounded frame just outside the card.</summary>
    private static void PaintFocus(Painter p)
    {
        p.RoundedRect(3f, 3f, 218f, 298f, 26f).Fill(ink);
        p.RoundedRect(8f, 8f, 208f, 288f, 22f).Fill(Color.white);
        p.RoundedRect(14f, 14f, 196f, 276f, 16f).Erase();
    }

    /// <summary>
    /// The chosen card's plate: a steady gold rim worn behind the card (which covers its middle) and wider than the
    /// focus frame, so the chosen card shows at a glance between the marker's blinks, focused or not.
    /// </summary>
    private static void PaintChoisie(Painter p)
    {
        p.RoundedRect(1f, 1f, 322f, 430f, 40f).Fill(ink);
        p.RoundedRect(5f, 5f, 314f, 422f, 36f).Fill(Paint.Linear(new(0f, 5f), new(0f, 427f), Color.Lerp(gold, Color.white, 0.35f), orange));
        p.RoundedRect(40f, 40f, 244f, 352f, 16f).Erase();
    }

    /// <summary>The run's garage button icon: a little car seen from the side.</summary>
    private static void PaintBouton(Painter p)
    {
        p.RoundedRect(14f, 58f, 100f, 30f, 12f).Polygon([new(30f, 60f), new(46f, 34f), new(86f, 34f), new(102f, 60f)]).Fill(ink);
        p.Polygon([new(40f, 58f), new(51f, 41f), new(63f, 41f), new(63f, 58f)]).Polygon([new(69f, 58f), new(69f, 41f), new(81f, 41f), new(92f, 58f)]).Fill(cream);
        p.Circle(38f, 90f, 15f).Circle(90f, 90f, 15f).Fill(ink);
        p.Circle(38f, 90f, 6f).Circle(90f, 90f, 6f).Fill(cream);
    }

    /// <summary>The leave button's icon: an arrow pointing back.</summary>
    private static void PaintRetour(Painter p)
    {
        p.Polygon([new(18f, 64f), new(62f, 24f), new(62f, 46f), new(108f, 46f), new(108f, 82f), new(62f, 82f), new(62f, 104f)]).Fill(ink);
        p.Polygon([new(30f, 64f), new(56f, 40f), new(56f, 54f), new(100f, 54f), new(100f, 74f), new(56f, 74f), new(56f, 88f)]).Fill(cream);
    }
}
