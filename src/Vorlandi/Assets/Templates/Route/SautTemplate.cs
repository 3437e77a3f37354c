using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The City jump, laid after a slope-5 climb at (X0 + 2.5, h + 1.195): the kicker climbs on at the road's slope to
/// its lip at x - 1, a notch falls away behind it, and the landing climbs from x to x + 3, where the road resumes
/// 2.195 above h. Children: 0 the surface, 1 to 4 the drawn layout.
/// </summary>
public static class SautTemplate
{

    /// <summary>The ground line, local to the piece: the terrain's outline of the jump.</summary>
    public static readonly Vector2[] Surface =
    [
        new(-3f, -1.2f + RoutePieceTable.Descente), new(-2f, -0.7225f), new(-1f, -0.25f),
        new(-0.5f, -0.375f), new(0f, -0.5f), new(1f, 0f), new(2f, 0.5f), new(3f, 1f),
    ];

    public static GameObject Build(RoutePieceRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var root = PieceBuilder.Racine(row.Tag);
        PieceBuilder.Surface(root, "Sol", Surface);
        var vues = PieceBuilder.Vues(root, RoutePiece.Image(StageArtCatalog.Jump));
        var script = root.AddComponent<SautScript>();
        vues.Lie(script.spriteRenderer, script.spriteMaskOmbre);
        return root;
    }
}
