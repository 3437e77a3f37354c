using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The City loop-the-loop, placed 7.26 above the road; the road runs at local y = -7.26 from x - 4.5 to x + 4.5.
/// A circle of radius <see cref="Rayon"/> stands on the road at x. Children: 0 the way in (0 the front sprite,
/// 1 the road to the loop's foot, 2 the rising right half), 1 the top (0 the back sprite, 1 and 2 the arc over the
/// top), 2 the way out (0 nothing drawn, 1 the falling left half, 2 the road on from the foot), 3 the top sensor,
/// 4 the replacement road (inactive), 5 the entry sensor.
/// </summary>
public static class LoopingTemplate
{
    public const float Route = -7.26f;
    public const float Rayon = 3.4f;
    private const float Pas = 10f;

    /// <summary>The loop's centre, local to the piece.</summary>
    public static readonly Vector2 Centre = new(0f, Route + Rayon);

    public static GameObject Build(RoutePieceRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var root = PieceBuilder.Racine(row.Tag);
        var demi = row.Largeur / 2f;
        var entree = PieceBuilder.Enfant(root, "Entree");
        var devant = PieceBuilder.Dessin(entree, "Devant", RoutePiece.Image(StageArtCatalog.LoopFront), ordre: 1);
        var pied = new Vector2(0f, Route);
        var routeEntree = PieceBuilder.Surface(entree, "RouteEntree", [new(-demi, Route + RoutePieceTable.Descente), pied]);
        var montee = Arc(entree, "Montee", 0f, 180f);
        var haut = PieceBuilder.Enfant(root, "Haut");
        PieceBuilder.Dessin(haut, "Fond", RoutePiece.Image(StageArtCatalog.Loop), ordre: -1);
        var hautDroit = Arc(haut, "HautDroit", 120f, 180f);
        var hautGauche = Arc(haut, "HautGauche", 180f, 240f);
        var sortie = PieceBuilder.Enfant(root, "Sortie");
        PieceBuilder.Enfant(sortie, "Rien");
        var descente = Arc(sortie, "Descente", 180f, 360f);
        var routeSortie = PieceBuilder.Surface(sortie, "RouteSortie", [pied, new(demi, Route)]);
        var capteurHaut = Capteur<CapteurLoopingScript>(root, "CapteurHaut", Centre + new Vector2(-0.6f, Rayon - 0.6f), new Vector2(0.3f, 1.2f));
        var cancel = Remplacement(root, demi);
        var capteurBas = Capteur<CapteurLoopingBasScript>(root, "CapteurBas", new Vector2(0.6f, Route + 0.6f), new Vector2(0.3f, 1.2f));
        var script = root.AddComponent<LoopingScript>();
        Segment(script, 0, entree, routeEntree, montee);
        Segment(script, 1, haut, hautDroit, hautGauche);
        Segment(script, 2, sortie, descente, routeSortie);
        script.loopFront = devant.GetComponent<SpriteRenderer>();
        script.capteurHaut = capteurHaut;
        script.cancel = cancel;
        script.capteurBas = capteurBas;
        return root;
    }

    /// <summary>The inside of the circle from <paramref name="de"/> to <paramref name="a"/> degrees, counter-clockwise from the foot (180 is the top).</summary>
    private static void Segment(LoopingScript script, int k, GameObject segment, GameObject avant, GameObject apres)
    {
        script.loops[k] = segment;
        script.pistesAvant[k] = avant;
        script.pistesApres[k] = apres;
    }

    private static GameObject Arc(GameObject parent, string name, float de, float a)
    {
        var n = (int)MathF.Ceiling((a - de) / Pas);
        var points = new Vector2[n + 1];
        for (var i = 0; i <= n; i++)
        {
            // Not Angle: the loop's outline keeps the rounding its runs were tuned with.
            var phi = (de + ((a - de) * i / n) - 90f) * MathF.PI / 180f;
            points[i] = Centre + (Rayon * new Vector2(MathF.Cos(phi), MathF.Sin(phi)));
        }
        return PieceBuilder.Surface(parent, name, points, raccorde: false);
    }

    private static GameObject Capteur<T>(GameObject root, string name, Vector2 at, Vector2 size) where T : Component, new()
    {
        var capteur = PieceBuilder.Enfant(root, name, at);
        var box = capteur.AddComponent<BoxCollider2D>();
        box.size = size;
        box.isTrigger = true;
        capteur.AddComponent<T>();
        return capteur;
    }

    private static GameObject Remplacement(GameObject root, float demi)
    {
        var cancel = PieceBuilder.Enfant(root, "Remplacement");
        var route = PieceBuilder.Surface(cancel, "Route", [new(-demi, Route + RoutePieceTable.Descente), new(demi, Route)]);
        PieceBuilder.Dessin(route, "Dessin", RoutePiece.Image(StageArtCatalog.LoopCancel), new Vector2(demi, Route));
        cancel.SetActive(false);
        return cancel;
    }
}
