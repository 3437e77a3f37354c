using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The parts every road piece template is made of: road surfaces, sprites, shadow masks and the drawn layout.</summary>
public static class PieceBuilder
{
    /// <summary>Tyres grip the road as on the test ground.</summary>
    public const float Adherence = 0.9f;

    public const string CoucheSol = "Sol";

    /// <summary>The root of a piece, named after its tag (the pool copies it by that name).</summary>
    public static GameObject Racine(string tag) => new(tag) { tag = tag };

    /// <summary>A child of <paramref name="parent"/> at a local position.</summary>
    public static GameObject Enfant(GameObject parent, string name, Vector2 at = default)
    {
        var child = parent.CreateChild(name);
        child.transform.localPosition = new Vector3(at, 0f);
        return child;
    }

    /// <summary>A road surface: a smooth edge chain on the road layer, joining its neighbours, that destroys a box touching it.</summary>
    public static GameObject Surface(GameObject parent, string name, Vector2[] points, Vector2 at = default, bool raccorde = true)
    {
        var go = Enfant(parent, name, at);
        go.layer = PhysicsLayers.Define(GameLayers.Sol);
        // The surface wakes first and hands the collider its whole chain, so the chain is built once.
        if (raccorde)
        {
            go.AddComponent<SurfaceRoute>().points = points;
        }
        var edge = go.AddComponent<EdgeCollider2D>();
        edge.friction = Adherence;
        if (!raccorde)
        {
            edge.SetPoints(points);
        }
        go.AddComponent<SolBoxContactScript>();
        return go;
    }

    /// <summary>A sprite drawer on the road's sorting layer.</summary>
    public static GameObject Dessin(GameObject parent, string name, Sprite? sprite, Vector2 at = default, string couche = CoucheSol, int ordre = 0)
    {
        var go = Enfant(parent, name, at);
        var drawer = go.AddComponent<SpriteRenderer>();
        drawer.sprite = sprite;
        drawer.sortingLayerName = couche;
        drawer.sortingOrder = ordre;
        return go;
    }

    /// <summary>A shadow mask shaped like <paramref name="sprite"/>.</summary>
    public static GameObject Masque(GameObject parent, string name, Sprite? sprite, Vector2 at = default)
    {
        var go = Enfant(parent, name, at);
        go.AddComponent<SpriteMask>().sprite = sprite;
        return go;
    }

    /// <summary>Children 1 to 4 of the shared layout: the sprite and mask of each view, the second view's inactive.</summary>
    public static VuesPiece Vues(GameObject parent, Sprite? sprite, Vector2 at = default, Vector2? echelle = null)
    {
        var vues = new VuesPiece(Dessin(parent, "Sprite", sprite, at), Dessin(parent, "Sprite2", sprite, at),
            Masque(parent, "Ombre", sprite, at), Masque(parent, "Ombre2", sprite, at));
        if (echelle is { } e)
        {
            var scale = new Vector3(e, 1f);
            vues.Sprite.transform.localScale = scale;
            vues.Sprite2.transform.localScale = scale;
            vues.Ombre.transform.localScale = scale;
            vues.Ombre2.transform.localScale = scale;
        }
        vues.Sprite2.SetActive(false);
        vues.Ombre2.SetActive(false);
        return vues;
    }

    /// <summary>Samples <paramref name="hauteur"/> from <paramref name="de"/> to <paramref name="a"/>, about <paramref name="pas"/> apart.</summary>
    public static Vector2[] Profil(float de, float a, float pas, Func<float, float> hauteur)
    {
        var n = Math.Max(1, (int)MathF.Round((a - de) / pas));
        var points = new Vector2[n + 1];
        for (var i = 0; i <= n; i++)
        {
            var x = de + ((a - de) * i / n);
            points[i] = new Vector2(x, hauteur(x));
        }
        return points;
    }
}
