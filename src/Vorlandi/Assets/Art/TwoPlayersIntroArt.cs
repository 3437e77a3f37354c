using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>
/// The pictures of the two-player race's interface, in the run's style: the run's two-player button, the intro
/// panel of each half, the change and ready icons, and each player's score badge in that player's colour.
/// </summary>
public static class TwoPlayersIntroArt
{
    public const string Bouton = "TwoPlayers/bouton";
    public const string Panneau = "TwoPlayers/panneau";
    public const string Change = "TwoPlayers/change";
    public const string Pret = "TwoPlayers/pret";
    public const string Badge1 = "TwoPlayers/badge1";
    public const string Badge2 = "TwoPlayers/badge2";

    /// <summary>Player 1's colour, warm, and player 2's, cool: the badges, titles and the run's button.</summary>
    public static readonly Color Couleur1 = Color.FromBytes(255, 176, 40);
    public static readonly Color Couleur2 = Color.FromBytes(80, 164, 255);

    private static readonly Color ink = InterfacePalette.Ink;
    private static readonly Color cream = InterfacePalette.Cream;

    public static void Register()
    {
        Add(Bouton, 128, 128, PaintBouton);
        Add(Panneau, 720, 300, PaintPanneau);
        Add(Change, 128, 128, PaintChange);
        Add(Pret, 128, 128, PaintPret);
        Add(Badge1, 128, 128, p => PaintBadge(p, Couleur1));
        Add(Badge2, 128, 128, p => PaintBadge(p, Couleur2));
    }

    /// <summary>The colour of player <paramref name="quelPlayer"/>.</summary>
    public static Color Couleur(int quelPlayer) => quelPlayer == 2 ? Couleur2 : Couleur1;

    private static void Add(string path, int w, int h, Action<Painter> paint)
        => Resources.Register(path, new Sprite(path, w, h, 100f, () =>
        {
            var image = new PixelImage(w, h);
            paint(new Painter(image));
            return image;
        }));

    /// <summary>Two little cars one above the other, the upper one warm, the lower one cool: one road, two players.</summary>
    private static void PaintBouton(Painter p)
    {
        Voiture(p, 8f, 14f, Couleur1);
        Voiture(p, 30f, 64f, Couleur2);
    }

    private static void Voiture(Painter p, float x, float y, Color body)
    {
        p.RoundedRect(x, y + 16f, 90f, 24f, 10f).Polygon([new(x + 14f, y + 18f), new(x + 28f, y), new(x + 62f, y), new(x + 76f, y + 18f)]).Fill(ink);
        p.RoundedRect(x + 4f, y + 19f, 82f, 17f, 7f).Polygon([new(x + 19f, y + 19f), new(x + 31f, y + 4f), new(x + 59f, y + 4f), new(x + 71f, y + 19f)]).Fill(body);
        p.Polygon([new(x + 26f, y + 18f), new(x + 34f, y + 7f), new(x + 44f, y + 7f), new(x + 44f, y + 18f)]).Fill(cream);
        p.Circle(x + 22f, y + 42f, 11f).Circle(x + 68f, y + 42f, 11f).Fill(ink);
        p.Circle(x + 22f, y + 42f, 4f).Circle(x + 68f, y + 42f, 4f).Fill(cream);
    }

    /// <summary>The intro panel of a half: the run's cream panel, wide and low to fit a half screen.</summary>
    private static void PaintPanneau(Painter p)
    {
        p.Shadow(0f, 8f, 14f, new Color(0f, 0f, 0f, 0.4f), s => s.RoundedRect(18f, 12f, 684f, 272f, 40f));
        p.RoundedRect(14f, 8f, 692f, 280f, 44f).Fill(ink);
        p.RoundedRect(22f, 16f, 676f, 264f, 38f).Fill(Paint.Linear(new(0f, 16f), new(0f, 280f), cream, Color.FromBytes(244, 232, 206)));
        p.RoundedRect(40f, 28f, 640f, 30f, 15f).Fill(Color.white, 0.5f);
    }

    /// <summary>Two arrows chasing each other round a circle: the next vehicle.</summary>
    private static void PaintChange(Painter p)
    {
        p.Arc(64f, 64f, 38f, 200f, 130f, 16f).Arc(64f, 64f, 38f, 20f, 130f, 16f).Fill(ink);
        Pointe(p, 64f, 64f, 38f, 330f);
        Pointe(p, 64f, 64f, 38f, 150f);
        p.Fill(ink);
    }

    /// <summary>An arrow head at the end of an arc of radius <paramref name="r"/> reaching angle <paramref name="a"/> (degrees, clockwise on the picture).</summary>
    private static void Pointe(Painter p, float cx, float cy, float r, float a)
    {
        var t = Angle.ToRadians(a);
        var centre = new Vector2(cx + (r * MathF.Cos(t)), cy + (r * MathF.Sin(t)));
        var radial = new Vector2(MathF.Cos(t), MathF.Sin(t));
        var ahead = new Vector2(-MathF.Sin(t), MathF.Cos(t));
        p.Polygon([centre + (radial * 20f), centre + (ahead * 22f), centre - (radial * 20f)]);
    }

    /// <summary>A tick: ready to go.</summary>
    private static void PaintPret(Painter p)
    {
        p.Polyline([new(30f, 66f), new(54f, 90f), new(98f, 40f)], 22f).Fill(ink);
        p.Polyline([new(30f, 66f), new(54f, 90f), new(98f, 40f)], 10f).Fill(cream);
    }

    /// <summary>A player's score disc, in the run's round-button look.</summary>
    private static void PaintBadge(Painter p, Color face)
    {
        p.Shadow(0f, 5f, 7f, new Color(0f, 0f, 0f, 0.4f), s => s.Circle(64f, 61f, 56f));
        p.Circle(64f, 61f, 59f).Fill(ink);
        p.Circle(64f, 59f, 52f).Fill(Paint.Linear(new(0f, 8f), new(0f, 112f), Color.Lerp(face, Color.white, 0.35f), face));
        p.Ellipse(64f, 32f, 34f, 14f).Fill(Color.white, 0.3f);
    }
}
