/*
 * Builds each garage card as a pixel image in layers, back to front: frame and bay, vehicle, then
 * name plate, crates and bars. The painter and the portrait overlay write into the same image, so
 * the order of calls decides what covers what. PaintCarte and PaintLocked run the same three steps
 * and differ by a locked flag and a silhouette colour; the locked card then adds a dark veil and
 * the padlock. Positions are pixels with y growing downwards. MenuArt wraps both results, and
 * Cadenas on its own, in sprites.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>
/// Paints a vehicle's garage card: the vehicle large in a lit bay, its name on a plate, its boxes, and two bars
/// for its acceleration and top speed. The locked card is the same card in the dark, the vehicle a silhouette
/// under a padlock.
/// </summary>
public static class CartePainter
{
    /// <summary>
    /// MenuArt sizes the card sprites and the portrait from these two, but many positions below are
    /// plain numbers (the plate at 344, crates at 420, bars at 476 and 520) and do not follow a
    /// change of size.
    /// </summary>
    public const int Largeur = 416;
    public const int Hauteur = 576;

    private const float Bord = 10f;
    private const float BaieHaut = 26f;
    private const float BaieBas = 330f;

    private static readonly Color ink = InterfacePalette.Ink;
    private static readonly Color cream = InterfacePalette.Cream;
    private static readonly Color sand = Color.FromBytes(244, 232, 206);
    private static readonly Color bayTop = Color.FromBytes(120, 196, 236);
    private static readonly Color bayLow = Color.FromBytes(196, 232, 248);
    /// <summary>
    /// Doubles as the top of the bay's gradient on the locked card, where nuit becomes the floor.
    /// </summary>
    private static readonly Color floor = Color.FromBytes(92, 84, 120);
    private static readonly Color gold = InterfacePalette.Gold;
    private static readonly Color orange = InterfacePalette.Orange;
    private static readonly Color green = Color.FromBytes(92, 200, 90);
    private static readonly Color nuit = Color.FromBytes(22, 18, 38);

    /// <summary>The unlocked card of <paramref name="b"/>, painted from <paramref name="portrait"/>.</summary>
    public static PixelImage PaintCarte(VehicleBlueprint b, PixelImage portrait)
    {
        // MenuArt hands the same portrait to both cards of a vehicle, so a step that altered it
        // here would show on the other card too.
        var image = new PixelImage(Largeur, Hauteur);
        var p = new Painter(image);
        Fond(p, locked: false);
        PoseVehicule(image, portrait, null);
        Textes(p, b, locked: false);
        return image;
    }

    /// <summary>The locked card: darkened, the vehicle a silhouette, a padlock over it.</summary>
    public static PixelImage PaintLocked(VehicleBlueprint b, PixelImage portrait)
    {
        var image = new PixelImage(Largeur, Hauteur);
        var p = new Painter(image);
        Fond(p, locked: true);
        PoseVehicule(image, portrait, nuit);
        Textes(p, b, locked: true);
        // Everything but the padlock sinks into the dark together.
        p.RoundedRect(Bord, Bord, Largeur - (2f * Bord), Hauteur - (2f * Bord), 30f).Fill(nuit, 0.45f);
        // Drawn after the veil so that it keeps its full brightness; at this size its ink spans y
        // 113 to 268, inside the bay.
        Cadenas(p, Largeur * 0.5f, 190f, 1f);
        return image;
    }

    /// <summary>A padlock centred on (cx, cy), <paramref name="s"/> times its card size.</summary>
    public static void Cadenas(Painter p, float cx, float cy, float s)
    {
        p.Shadow(0f, 8f * s, 12f * s, new Color(0f, 0f, 0f, 0.45f), q => q.RoundedRect(cx - (62f * s), cy - (20f * s), 124f * s, 100f * s, 20f * s));
        // The half ring ends at cy - 22 and the body starts at cy - 26, so the body, drawn later,
        // hides the cut ends.
        p.Arc(cx, cy - (22f * s), 40f * s, 180f, 180f, 30f * s).Fill(ink);
        p.Arc(cx, cy - (22f * s), 40f * s, 180f, 180f, 16f * s).Fill(Color.FromBytes(200, 204, 216));
        p.RoundedRect(cx - (62f * s), cy - (26f * s), 124f * s, 104f * s, 22f * s).Fill(ink);
        p.RoundedRect(cx - (54f * s), cy - (18f * s), 108f * s, 88f * s, 16f * s)
            .Fill(Paint.Linear(new(0f, cy - (18f * s)), new(0f, cy + (70f * s)), gold, orange));
        p.RoundedRect(cx - (44f * s), cy - (12f * s), 88f * s, 14f * s, 7f * s).Fill(Color.white, 0.4f);
        p.Circle(cx, cy + (20f * s), 12f * s).Fill(ink);
        p.RoundedRect(cx - (5f * s), cy + (24f * s), 10f * s, 30f * s, 5f * s).Fill(ink);
    }

    private static void Fond(Painter p, bool locked)
    {
        var w = Largeur - (2f * Bord);
        p.Shadow(0f, 6f, 10f, new Color(0f, 0f, 0f, 0.4f), q => q.RoundedRect(Bord + 2f, Bord, w - 4f, Hauteur - (2f * Bord) - 4f, 30f));
        p.RoundedRect(Bord, Bord, w, Hauteur - (2f * Bord), 30f).Fill(ink);
        p.RoundedRect(Bord + 8f, Bord + 8f, w - 16f, Hauteur - (2f * Bord) - 16f, 24f)
            .Fill(Paint.Linear(new(0f, 0f), new(0f, Hauteur), cream, sand));
        // The bay: a sky-lit opening with a spotlight on the floor where the vehicle stands.
        p.RoundedRect(Bord + 20f, BaieHaut + 8f, w - 40f, BaieBas - BaieHaut - 8f, 18f).Clip();
        // The shapes from here to Unclip run past the bay on purpose; the clip set above trims
        // them to x 30..386 and y 34..330.
        p.RoundedRect(0f, 0f, Largeur, BaieBas, 0f).Fill(Paint.Linear(new(0f, BaieHaut), new(0f, BaieBas), locked ? floor : bayTop, locked ? ink : bayLow));
        p.Ellipse(Largeur * 0.5f, 90f, 150f, 90f).Fill(Color.white, locked ? 0.05f : 0.35f);
        p.RoundedRect(0f, 262f, Largeur, 80f, 0f).Fill(locked ? nuit : floor);
        p.Ellipse(Largeur * 0.5f, 268f, 160f, 22f).Fill(Color.white, locked ? 0.04f : 0.22f);
        for (var x = 30f; x < Largeur; x += 58f)
        {
            // The seven floor seams gather in one path, which the single Fill after the loop
            // paints; that Fill has to come before Unclip.
            p.Line(x, 266f, x - 16f, 330f, 3f);
        }
        p.Fill(Color.white, 0.08f);
        p.Unclip();
    }

    private static void PoseVehicule(PixelImage image, PixelImage portrait, Color? silhouette)
    {
        var picture = silhouette is { } c ? VehiclePortrait.Silhouette(portrait, c) : portrait;
        // Centres the picture and stands its bottom edge at y 276, just below the floor's start at
        // 262. The 360 by 230 portrait from MenuArt lands at (28, 46).
        VehiclePortrait.Over(image, picture, (Largeur - picture.Width) / 2, 276 - picture.Height);
    }

    private static void Textes(Painter p, VehicleBlueprint b, bool locked)
    {
        var nom = NomAffiche(b.Nom);
        var letters = new Lettering(40f, 9f, 3f);
        var largeur = letters.Measure(nom);
        // A name wider than 346 pixels is set again in proportion: one measuring 400 gets a height
        // of 34.6. It is measured anew because the centring below needs the width of the final
        // letters.
        if (largeur > Largeur - 70f)
        {
            letters = new Lettering(40f * (Largeur - 70f) / largeur, 8f, 2f);
            largeur = letters.Measure(nom);
        }
        p.RoundedRect(30f, 344f, Largeur - 60f, 64f, 20f).Fill(ink);
        letters.Draw(p, nom, (Largeur - largeur) * 0.5f, 376f - (letters.Height * 0.5f), new LetteringStyle
        {
            Fill = Paint.Linear(new(0f, 356f), new(0f, 396f), cream, locked ? Color.FromBytes(170, 164, 190) : gold),
        });
        Boxes(p, b.BoxX.Length);
        // The value and the function must be the same figure, since the function is run over all
        // the templates to find the bar's range. Adding a vehicle can therefore move the bars of
        // the others.
        Barre(p, "ACCEL", 476f, CarteFigures.Barre(CarteFigures.Acceleration(b), CarteFigures.Acceleration), orange);
        Barre(p, "SPEED", 520f, CarteFigures.Barre(CarteFigures.VitesseMax(b), CarteFigures.VitesseMax), green);
    }

    /// <summary>The boxes a vehicle carries, drawn as that many little crates.</summary>
    private static void Boxes(Painter p, int count)
    {
        const float side = 34f, gap = 10f;
        // The row has one gap fewer than crates: three take 3 × 34 + 2 × 10 = 122 pixels and start
        // at x 147. A count of zero draws nothing.
        var x = (Largeur - ((count * side) + ((count - 1) * gap))) * 0.5f;
        for (var k = 0; k < count; k++, x += side + gap)
        {
            var bx = x;
            p.RoundedRect(bx, 420f, side, side, 6f).Fill(Color.FromBytes(74, 44, 20));
            p.RoundedRect(bx + 3f, 423f, side - 6f, side - 6f, 4f).Fill(Color.FromBytes(214, 152, 84));
            p.RoundedRect(bx + (side * 0.5f) - 4f, 423f, 8f, side - 6f, 1f).Fill(Color.FromBytes(240, 214, 160));
        }
    }

    private static void Barre(Painter p, string label, float y, float fraction, Color fill)
    {
        var letters = new Lettering(22f, 6f, 2f);
        letters.Draw(p, label, 40f, y - 11f, new LetteringStyle { Fill = ink });
        const float x0 = 150f;
        var w = Largeur - x0 - 40f;
        p.RoundedRect(x0, y - 13f, w, 26f, 13f).Fill(ink);
        // The track is 226 wide with 5 pixels of ink at each end, so fractions 0.25 to 1 fill 54
        // to 216 pixels. The floor of 16 keeps room for both rounded ends, of radius 8.
        p.RoundedRect(x0 + 5f, y - 8f, MathF.Max(16f, (w - 10f) * fraction), 16f, 8f).Fill(Paint.Linear(new(0f, y - 8f), new(0f, y + 8f), Color.Lerp(fill, Color.white, 0.35f), fill));
    }

    /// <summary>The name as the plate shows it: capitals, a space before each inner capital ("oldTruck" reads "OLD TRUCK").</summary>
    public static string NomAffiche(string nom)
    {
        var s = new System.Text.StringBuilder(nom.Length + 2);
        for (var i = 0; i < nom.Length; i++)
        {
            // Only a capital right after a lower-case letter gets a space, so "ABCar" reads
            // "ABCAR" and a capital after a digit stays joined. The test on i comes first to keep
            // nom[i - 1] in range.
            if (i > 0 && char.IsUpper(nom[i]) && char.IsLower(nom[i - 1]))
            {
                s.Append(' ');
            }
            s.Append(char.ToUpperInvariant(nom[i]));
        }
        return s.ToString();
    }
}
