using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>
/// The sponsor card's pictures: its backdrop, the close button, and for each vehicle a showroom window with the
/// vehicle lit on a turntable under its name plate, at "Sponsor/vitrine-" + name.
/// </summary>
public static class SponsorArt
{
    public const string Fond = "Sponsor/fond";
    public const string Fermer = "Sponsor/fermer";
    public const string Vitrine = "Sponsor/vitrine-";

    /// <summary>The showroom window's size, interface units.</summary>
    public static readonly Vector2 TailleVitrine = new(900f, 470f);

    /// <summary>Where the condition line goes, from the window's centre, interface units: below the name plate.</summary>
    public static readonly Vector2 PlaceCondition = new(0f, -188f);

    // The floor line the turntable stands on, and the top of the name plate, in the window's units from its top.
    private const float Sol = 300f;
    private const float Plaque0 = 326f;

    // Painted at one and a half times its size, so it stays sharp in a 1080p window.
    private const float Finesse = 1.5f;

    private static readonly Color ink = InterfacePalette.Ink;
    private static readonly Color cream = InterfacePalette.Cream;
    private static readonly Color gold = InterfacePalette.Gold;
    private static readonly Color orange = InterfacePalette.Orange;
    private static readonly Color mur = Color.FromBytes(64, 52, 104);
    private static readonly Color murClair = Color.FromBytes(120, 96, 160);
    private static readonly Color sol = Color.FromBytes(48, 40, 76);
    private static readonly Color nuit = Color.FromBytes(28, 22, 46);

    public static void Register()
    {
        Add(Fond, 320, 180, PaintFond);
        Add(Fermer, 128, 128, PaintFermer);
        foreach (var b in VehicleTemplates.blueprints)
        {
            var w = (int)(TailleVitrine.X * Finesse);
            var h = (int)(TailleVitrine.Y * Finesse);
            Resources.Register(Vitrine + b.Nom, new Sprite(Vitrine + b.Nom, w, h, 100f, () => PaintVitrine(b, w, h)));
        }
    }

    private static void Add(string path, int w, int h, Action<Painter> paint)
        => Resources.Register(path, new Sprite(path, w, h, 100f, () =>
        {
            var image = new PixelImage(w, h);
            paint(new Painter(image));
            return image;
        }));

    /// <summary>A deep night-purple wall with soft beams crossing it, stretched over the whole window.</summary>
    private static void PaintFond(Painter p)
    {
        p.RoundedRect(0f, 0f, 320f, 180f, 0f).Fill(Paint.Radial(new(160f, 70f), 220f, Color.FromBytes(84, 64, 130), nuit));
        for (var k = 0; k < 6; k++)
        {
            var x = -40f + (k * 70f);
            p.Polygon([new(x, 0f), new(x + 26f, 0f), new(x + 96f, 180f), new(x + 70f, 180f)]);
        }
        p.Fill(Color.white, 0.04f);
    }

    /// <summary>The close button: a cream disc ringed in ink with a bold cross.</summary>
    private static void PaintFermer(Painter p)
    {
        p.Shadow(0f, 5f, 8f, new Color(0f, 0f, 0f, 0.45f), s => s.Circle(64f, 62f, 50f));
        p.Circle(64f, 62f, 54f).Fill(ink);
        p.Circle(64f, 60f, 46f).Fill(Paint.Linear(new(0f, 14f), new(0f, 106f), Color.white, cream));
        p.Line(44f, 40f, 84f, 80f, 16f).Line(84f, 40f, 44f, 80f, 16f).Fill(ink);
    }

    private static PixelImage PaintVitrine(VehicleBlueprint b, int w, int h)
    {
        var image = new PixelImage(w, h);
        Painter.PaintInParallel(image, p =>
        {
            p.Scale(Finesse, Finesse);
            Salle(p);
            Titre(p, "NEXT IN YOUR GARAGE", 34f);
        });
        var portrait = VehiclePortrait.Paint(b, (int)(500f * Finesse), (int)(180f * Finesse));
        VehiclePortrait.Over(image, portrait, (w - portrait.Width) / 2, (int)((Sol - 10f) * Finesse) - portrait.Height);
        var plaque = new Painter(image);
        plaque.Scale(Finesse, Finesse);
        Plaque(plaque, CartePainter.NomAffiche(b.Nom));
        return image;
    }

    /// <summary>The showroom: the garage's wall and floor, a lamp's beam, and the turntable the vehicle stands on.</summary>
    private static void Salle(Painter p)
    {
        var (w, h) = (TailleVitrine.X, TailleVitrine.Y);
        p.Shadow(0f, 10f, 16f, new Color(0f, 0f, 0f, 0.5f), s => s.RoundedRect(14f, 10f, w - 28f, h - 24f, 44f));
        p.RoundedRect(6f, 4f, w - 12f, h - 12f, 46f).Fill(ink);
        p.RoundedRect(16f, 14f, w - 32f, h - 32f, 38f).Clip();
        p.RoundedRect(0f, 0f, w, Sol, 0f).Fill(Paint.Linear(new(0f, 0f), new(0f, Sol), mur, murClair));
        for (var y = 100f; y < Sol; y += 44f)
        {
            p.Line(0f, y, w, y, 3f);
        }
        p.Fill(Color.white, 0.05f);
        p.Polygon([new(w * 0.5f - 40f, 90f), new(w * 0.5f + 40f, 90f), new(w * 0.5f + 290f, Sol + 10f), new(w * 0.5f - 290f, Sol + 10f)]).Fill(Color.FromBytes(255, 240, 200), 0.12f);
        p.RoundedRect(0f, Sol, w, h - Sol, 0f).Fill(Paint.Linear(new(0f, Sol), new(0f, h), sol, nuit));
        p.RoundedRect(0f, Sol - 4f, w, 8f, 0f).Fill(gold, 0.8f);
        p.Ellipse(w * 0.5f, Sol, 290f, 34f).Fill(ink, 0.7f);
        p.Ellipse(w * 0.5f, Sol - 8f, 270f, 26f).Fill(Paint.Linear(new(0f, Sol - 34f), new(0f, Sol + 18f), Color.Lerp(murClair, Color.white, 0.45f), murClair));
        p.Ellipse(w * 0.5f, Sol - 12f, 230f, 14f).Fill(Color.white, 0.2f);
        p.Unclip();
    }

    /// <summary>A word across the top of the window, in the game's cream-to-gold letters.</summary>
    private static void Titre(Painter p, string texte, float y)
    {
        var letters = new Lettering(42f, 10f, 4f);
        var x = (TailleVitrine.X - letters.Measure(texte)) * 0.5f;
        letters.Draw(p, texte, x, y, new LetteringStyle
        {
            Fill = Paint.Linear(new(0f, y), new(0f, y + 42f), cream, gold),
            Outline = ink,
            OutlineWidth = 8f,
        });
    }

    /// <summary>The vehicle's name on a dark plate below the turntable.</summary>
    private static void Plaque(Painter p, string nom)
    {
        var letters = new Lettering(38f, 9f, 3f);
        var largeur = letters.Measure(nom);
        var plaque = MathF.Max(240f, largeur + 70f);
        var x = (TailleVitrine.X - plaque) * 0.5f;
        p.RoundedRect(x, Plaque0, plaque, 58f, 20f).Fill(ink);
        p.RoundedRect(x + 6f, Plaque0 + 6f, plaque - 12f, 46f, 15f).Fill(Color.FromBytes(70, 58, 110));
        letters.Draw(p, nom, (TailleVitrine.X - largeur) * 0.5f, Plaque0 + 29f - (letters.Height * 0.5f), new LetteringStyle
        {
            Fill = Paint.Linear(new(0f, Plaque0 + 10f), new(0f, Plaque0 + 48f), cream, gold),
        });
    }
}
