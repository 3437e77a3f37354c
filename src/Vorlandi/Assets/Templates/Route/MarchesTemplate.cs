using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The Clouds steps, laid at (X0 + 2.5, h - 1.405): level to x - 1.9, four steps of 0.7 down to x + 1.7 (their
/// nosings on the terrain's slope line), level on to x + 3, where the road resumes 2.805 below h. Children: 0 the
/// surface, 1 to 4 the drawn layout.
/// </summary>
public static class MarchesTemplate
{
    private const float Haut = 1.4f;
    private const float Marche = 0.7f;
    private const float Giron = 0.9f;
    private const float Debut = -1.9f;

    /// <summary>The ground line, local to the piece.</summary>
    public static readonly Vector2[] Surface = Escalier();

    public static GameObject Build(RoutePieceRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var root = PieceBuilder.Racine(row.Tag);
        PieceBuilder.Surface(root, "Sol", Surface);
        var vues = PieceBuilder.Vues(root, RoutePiece.Image(StageArtCatalog.Steps));
        var script = root.AddComponent<MarchesScript>();
        vues.Lie(script.spriteRenderer, script.spriteMaskOmbre);
        return root;
    }

    private static Vector2[] Escalier()
    {
        var points = new List<Vector2> { new(-3f, Haut + RoutePieceTable.Descente), new(Debut, Haut) };
        for (var i = 0; i < 4; i++)
        {
            var x = Debut + (i * Giron);
            var y = Haut - ((i + 1) * Marche);
            // A short bevel rather than a sheer riser, so a wheel drops off the nosing instead of catching on it.
            points.Add(new Vector2(x + 0.05f, y));
            points.Add(new Vector2(x + Giron, y));
        }
        points[^1] = new Vector2(3f, -Haut);
        return [.. points];
    }
}
