using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>
/// The pictures of the pause and settings panels, in the run's own family: the large cream panel, the pill
/// buttons and slots in every size the panels use, the focus frame for each, the volume bar's track and fill, and
/// the play and power icons.
/// </summary>
public static class PauseArt
{
    public const string Panneau = "Pause/panneau";
    public const string Bouton = "Pause/bouton";
    public const string BoutonVert = "Pause/boutonVert";
    private const string Cadre = "Pause/cadre";
    public const string Jouer = "Pause/jouer";
    public const string Quitter = "Pause/quitter";
    public const string Piste = "Pause/piste";
    public const string Remplissage = "Pause/remplissage";

    /// <summary>The panels' size, interface units (the pictures are painted at it, so their corners stay round).</summary>
    public static readonly Vector2 TaillePanneau = new(1040f, 640f);

    /// <summary>A pill button's size, interface units.</summary>
    public static readonly Vector2 TailleBouton = new(340f, 74f);

    /// <summary>A key slot's size, interface units.</summary>
    public static readonly Vector2 TailleTouche = new(180f, 54f);

    /// <summary>A pad button slot's size, interface units.</summary>
    public static readonly Vector2 TaillePad = new(150f, 54f);

    /// <summary>The hold or toggle switch's size, interface units.</summary>
    public static readonly Vector2 TailleMode = new(130f, 54f);

    /// <summary>A volume step button's size, interface units.</summary>
    public static readonly Vector2 TaillePas = new(54f, 54f);

    /// <summary>The settings panel's wide and narrow buttons, interface units.</summary>
    public static readonly Vector2 TailleLarge = new(270f, 60f);
    public static readonly Vector2 TailleEtroit = new(220f, 60f);

    /// <summary>A volume bar's size, interface units.</summary>
    public static readonly Vector2 TailleBarre = new(200f, 36f);

    /// <summary>The sizes of the things the focus frame goes round; each has a frame painted to fit it.</summary>
    public static readonly Vector2[] TaillesCadrees = [TailleBouton, TailleTouche, TaillePad, TailleMode, TaillePas, TailleLarge, TailleEtroit];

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
        foreach (var taille in TaillesCadrees)
        {
            foreach (var teinte in Enum.GetValues<PiluleTeinte>())
            {
                Add(Pilule(taille, teinte), (int)taille.X, (int)taille.Y, p => PaintPilule(p, taille, Couleur(teinte)));
            }
        }
        foreach (var taille in TaillesCadrees)
        {
            var cadre = taille + new Vector2(2f * MargeCadre);
            Add(CadrePour(taille), (int)cadre.X, (int)cadre.Y, p => PaintCadre(p, cadre));
        }
        Add(Jouer, 96, 96, PaintJouer);
        Add(Quitter, 96, 96, PaintQuitter);
        Add(Piste, (int)TailleBarre.X, (int)TailleBarre.Y, PaintPiste);
        Add(Remplissage, (int)TailleBarre.X, (int)TailleBarre.Y, PaintRemplissage);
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

    /// <summary>A pill of <paramref name="taille"/> (one of <see cref="TaillesCadrees"/>) in <paramref name="teinte"/>.</summary>
    public static string Pilule(Vector2 taille, PiluleTeinte teinte) => "Pause/pilule" + teinte + (int)taille.X + "x" + (int)taille.Y;

    private static Color Couleur(PiluleTeinte teinte) => teinte switch
    {
        PiluleTeinte.Orange => orange,
        PiluleTeinte.Vert => green,
        PiluleTeinte.Or => gold,
        _ => Color.FromBytes(250, 238, 212),
    };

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
        p.RoundedRect(2f, 2f, TailleBarre.X - 4f, TailleBarre.Y - 4f, (TailleBarre.Y - 4f) * 0.5f).Fill(ink);
        p.RoundedRect(7f, 7f, TailleBarre.X - 14f, TailleBarre.Y - 14f, (TailleBarre.Y - 14f) * 0.5f).Fill(Color.FromBytes(200, 186, 160));
    }

    private static void PaintRemplissage(Painter p)
    {
        p.RoundedRect(7f, 7f, TailleBarre.X - 14f, TailleBarre.Y - 14f, (TailleBarre.Y - 14f) * 0.5f)
            .Fill(Paint.Linear(new(0f, 7f), new(0f, TailleBarre.Y - 7f), gold, orange));
        p.RoundedRect(15f, 10f, TailleBarre.X - 30f, 5f, 2.5f).Fill(Color.white, 0.45f);
    }
}
