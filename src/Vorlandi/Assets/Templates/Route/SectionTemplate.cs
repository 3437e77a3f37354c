using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// A one-unit slope section. Placed at (x, y), its surface runs from x - 0.5 to x + 0.5 and ends at height y at its
/// right edge; a section of slope k starts k/10 lower (less the road's lowering per piece, so it meets the
/// previous piece's end). Children: 0 the surface, 1 to 4 the shared drawn layout.
/// </summary>
public static class SectionTemplate
{
    /// <summary>The surface of a section of slope <paramref name="pente"/>, local to its position.</summary>
    public static Vector2[] Points(int pente) => [new(-0.5f, (-pente / 10f) + RoutePieceTable.Descente), new(0.5f, 0f)];

    public static GameObject Build(RoutePieceRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var tag = row.Tag;
        var root = PieceBuilder.Racine(tag);
        PieceBuilder.Surface(root, "Sol", Points(row.Pente));
        // The stage's picture comes when the piece is first used: the stage is known then.
        var vues = PieceBuilder.Vues(root, null);
        var script = root.AddComponent<SolStaticScript>();
        script.quelSpriteSol = tag;
        vues.Lie(script.spriteRenderer, script.spriteMaskOmbre);
        return root;
    }
}
