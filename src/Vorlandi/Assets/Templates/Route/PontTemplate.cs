using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The Cave bridge: a flat deck at the road's height across the eleven-unit chasm, from x - 6 to x + 6 of its
/// position. Children: 0 the bridge, whose children are 0 the deck surface, 1 to 4 the drawn layout, 5 the deck's
/// underside (boxes that fall on the bridge from below still hit it).
/// </summary>
public static class PontTemplate
{
    private const float EpaisseurTablier = 0.3f;
    private const float Jeu = 0.06f;

    /// <summary>The deck's surface, local to the piece: as wide as the piece's row says, the chasm half a unit in from each end.</summary>
    public static Vector2[] Tablier(RoutePieceRow row)
    {
        var demi = row!.Largeur / 2f;
        return [new(-demi, RoutePieceTable.Descente), new(-demi + 0.5f, 0f), new(demi - 0.5f, 0f), new(demi, 0f)];
    }

    public static GameObject Build(RoutePieceRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var root = PieceBuilder.Racine(row.Tag);
        var pont = PieceBuilder.Enfant(root, "Pont");
        PieceBuilder.Surface(pont, "Tablier", Tablier(row));
        var vues = PieceBuilder.Vues(pont, RoutePiece.Image(StageArtCatalog.Bridge));
        // The underside stays clear of the deck's skin, so a wheel pressed into the deck never meets its corners.
        var dessous = PieceBuilder.Enfant(pont, "Dessous", new Vector2(0f, (-EpaisseurTablier / 2f) - Jeu));
        dessous.layer = PhysicsLayers.Define(GameLayers.Sol);
        var boite = dessous.AddComponent<BoxCollider2D>();
        boite.size = new Vector2(row.Largeur - 1f, EpaisseurTablier);
        boite.friction = PieceBuilder.Adherence;
        var script = root.AddComponent<PontScript>();
        vues.Lie(script.spriteRenderer, script.spriteMaskOmbre);
        return root;
    }
}
