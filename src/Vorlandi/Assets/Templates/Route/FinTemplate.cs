using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The end piece: a flat section with the finish arch. Children: 0 the surface, 1 to 4 the section's drawn layout,
/// 5 and 6 the feet of the arch (anchors, nothing drawn), 7 and 8 the arch behind and in front of the
/// vehicle for view 1, 9 and 10 the same for view 2 (inactive).
/// </summary>
public static class FinTemplate
{
    // The arch stands on the piece's middle.
    private static readonly Vector2 arche = new(0f, 0f);

    public static GameObject Build(RoutePieceRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var root = PieceBuilder.Racine(row.Tag);
        PieceBuilder.Surface(root, "Sol", SectionTemplate.Points(0));
        var vues = PieceBuilder.Vues(root, null);
        PieceBuilder.Enfant(root, "PoteauArriere", arche + new Vector2(-1.4f, 0f));
        PieceBuilder.Enfant(root, "PoteauAvant", arche + new Vector2(1.4f, 0f));
        var derriere = RoutePiece.Image(StageArtCatalog.FinishBack);
        var devant = RoutePiece.Image(StageArtCatalog.FinishFront);
        var arches = new[]
        {
            PieceBuilder.Dessin(root, "ArcheDerriere", derriere, arche, "DecoBack"),
            PieceBuilder.Dessin(root, "ArcheDevant", devant, arche, "DecoFront"),
            PieceBuilder.Dessin(root, "ArcheDerriere2", derriere, arche, "DecoBack"),
            PieceBuilder.Dessin(root, "ArcheDevant2", devant, arche, "DecoFront"),
        };
        arches[2].SetActive(false);
        arches[3].SetActive(false);
        var sol = root.AddComponent<SolStaticScript>();
        sol.quelSpriteSol = row.Tag;
        vues.Lie(sol.spriteRenderer, sol.spriteMaskOmbre);
        root.AddComponent<FinScript>().sprite = arches;
        return root;
    }
}
