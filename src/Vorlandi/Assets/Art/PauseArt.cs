using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>
/// The pictures of the pause and settings panels, in the run's own family: the large cream panel, the pill
/// buttons and slots, the focus frame, the slider's track, fill and knob, and the play and power icons.
/// </summary>
public static class PauseArt
{
    public const string Panneau = "Pause/panneau";
    public const string Bouton = "Pause/bouton";
    public const string BoutonVert = "Pause/boutonVert";
    public const string Case = "Pause/case";
    public const string CaseAttente = "Pause/caseAttente";
    private const string Cadre = "Pause/cadre";
    public const string Jouer = "Pause/jouer";
    public const string Quitter = "Pause/quitter";
    public const string Piste = "Pause/piste";
    public const string Remplissage = "Pause/remplissage";
    public const string Bouton2 = "Pause/curseur";

    /// <summary>The panels' size, interface units (the pictures are painted at it, so their corners stay round).</summary>
    public static readonly Vector2 TaillePanneau = new(1040f, 600f);

    /// <summary>A pill button's size, interface units.</summary>
    public static readonly Vector2 TailleBouton = new(340f, 74f);

    /// <summary>A key slot's size, interface units.</summary>
    public static readonly Vector2 TailleCase = new(190f, 56f);

    /// <summary>The sizes of the things the focus frame goes round; each has a frame painted to fit it.</summary>
    public static readonly Vector2[] TaillesCadrees = [TailleBouton, TailleCase];

    /// <summary>How far the focus frame stands out round what it frames, interface units.</summary>
    public const float MargeCadre = 9f;

    private static readonly Color ink = InterfacePalette.Ink;
    private static readonly Color cream = InterfacePalette.Cream;
    private static readonly Color gold = InterfacePalette.Gold;
    private static readonly Color orange = InterfacePalette.Orange;
    private static readonly Color green = Color.FromBytes(92, 200, 90);

    public static void Register()
    {
        Add(Panneau, (int)TaillePanneau.X, (int)TaillePanneau.Y, PaintPanneau);
        Add(Bouton, (int)TailleBouton.X, (int)TailleBouton.Y, p => PaintPilule(p, TailleBouton, orange));
        Add(BoutonVert, (int)TailleBouton.X, (int)TailleBouton.Y, p => PaintPilule(p, TailleBouton, green));
        Add(Case, (int)TailleCase.X, (int)TailleCase.Y, p => PaintPilule(p, TailleCase, Color.FromBytes(250, 236, 206)));
        Add(CaseAttente, (int)TailleCase.X, (int)TailleCase.Y, p => PaintPilule(p, TailleCase, gold));
        foreach (var taille in TaillesCadrees)
        {
            var cadre = taille + new Vector2(2f * MargeCadre);
            Add(CadrePour(taille), (int)cadre.X, (int)cadre.Y, p => PaintCadre(p, cadre));
        }
        Add(Jouer, 96, 96, PaintJouer);
        Add(Quitter, 96, 96, PaintQuitter);
        Add(Piste, 320, 40, PaintPiste);
        Add(Remplissage, 320, 40, PaintRemplissage);
        Add(Bouton2, 56, 56, PaintCurseur);
    }

    private static void Add(string path, int w, int h, Action<Painter> paint)
        => Resources.Register(path, new Sprite(path, w, h, 100f, () =>
        {
            var image = new PixelImage(w, h);
            paint(new Painter(image));
            return image;
        }));

    private static void PaintPanneau(Painter p)
    {
        var w = TaillePanneau.X;
        var h = TaillePanneau.Y;
        p.Shadow(0f, 12f, 18f, new Color(0f, 0f, 0f, 0.4f), s => s.RoundedRect(22f, 16f, w - 44f, h - 44f, 56f));
        p.RoundedRect(16f, 10f, w - 32f, h - 32f, 60f).Fill(ink);
        p.RoundedRect(28f, 22f, w - 56f, h - 56f, 50f).Fill(Paint.Linear(new(0f, 22f), new(0f, h - 34f), cream, Color.FromBytes(244, 232, 206)));
        p.RoundedRect(52f, 38f, w - 104f, 46f, 23f).Fill(Color.white, 0.5f);
    }

    private static void PaintPilule(Painter p, Vector2 taille, Color face)
    {
        var r = (taille.Y - 8f) * 0.5f;
        p.Shadow(0f, 3f, 4f, new Color(0f, 0f, 0f, 0.35f), s => s.RoundedRect(4f, 3f, taille.X - 8f, taille.Y - 9f, r));
        p.RoundedRect(3f, 2f, taille.X - 6f, taille.Y - 8f, r).Fill(ink);
        p.RoundedRect(8f, 7f, taille.X - 16f, taille.Y - 18f, r - 5f)
            .Fill(Paint.Linear(new(0f, 7f), new(0f, taille.Y - 11f), Color.Lerp(face, Color.white, 0.35f), face));
        p.RoundedRect(22f, 11f, taille.X - 44f, (taille.Y - 18f) * 0.32f, (taille.Y - 18f) * 0.16f).Fill(Color.white, 0.35f);
    }

    /// <summary>The focus frame painted for things of <paramref name="taille"/> (one of <see cref="TaillesCadrees"/>).</summary>
    public static string CadrePour(Vector2 taille) => Cadre + (int)taille.X + "x" + (int)taille.Y;

    // Over the focused button: a gold ring with an ink rim, open in the middle, its ends as round as the button's.
    private static void PaintCadre(Painter p, Vector2 taille)
    {
        var r = taille.Y * 0.5f;
        p.Shadow(0f, 0f, 6f, gold.WithAlpha(0.8f), s => s.RoundedRect(3f, 3f, taille.X - 6f, taille.Y - 6f, r - 3f));
        p.RoundedRect(2f, 2f, taille.X - 4f, taille.Y - 4f, r - 2f).Fill(ink);
        p.RoundedRect(5f, 5f, taille.X - 10f, taille.Y - 10f, r - 5f).Fill(gold);
        p.RoundedRect(10f, 10f, taille.X - 20f, taille.Y - 20f, r - 10f).Erase();
    }

    private static void PaintJouer(Painter p)
    {
        p.Polygon([new(28f, 14f), new(82f, 48f), new(28f, 82f)]).Fill(ink);
        p.Polygon([new(36f, 30f), new(66f, 48f), new(36f, 66f)]).Fill(cream);
    }

    private static void PaintQuitter(Painter p)
    {
        p.Arc(48f, 52f, 30f, -50f, 280f, 12f).Fill(ink);
        p.RoundedRect(42f, 8f, 12f, 46f, 6f).Fill(ink);
    }

    private static void PaintPiste(Painter p)
    {
        p.RoundedRect(2f, 2f, 316f, 36f, 18f).Fill(ink);
        p.RoundedRect(8f, 8f, 304f, 24f, 12f).Fill(Color.FromBytes(200, 186, 160));
    }

    private static void PaintRemplissage(Painter p)
    {
        p.RoundedRect(8f, 8f, 304f, 24f, 12f).Fill(Paint.Linear(new(0f, 8f), new(0f, 32f), gold, orange));
        p.RoundedRect(16f, 11f, 288f, 6f, 3f).Fill(Color.white, 0.45f);
    }

    private static void PaintCurseur(Painter p)
    {
        p.Shadow(0f, 3f, 4f, new Color(0f, 0f, 0f, 0.35f), s => s.Circle(28f, 27f, 24f));
        p.Circle(28f, 27f, 25f).Fill(ink);
        p.Circle(28f, 26f, 19f).Fill(Paint.Linear(new(0f, 8f), new(0f, 46f), Color.white, cream));
    }
}
