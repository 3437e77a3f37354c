using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The Desert bumps, laid 0.3 above flat road at (X0 + 2.5, h + 0.295): three smooth humps rising from the road
/// line (local y = -0.3) to the piece's height, over x - 3 to x + 3. Children: 0 the surface, 1 to 4 the drawn layout.
/// </summary>
public static class BossesTemplate
{
    public const float Hauteur = 0.3f;
    private const int Bosses = 3;
    private const float Pas = 0.25f;

    /// <summary>The road's height under the bumps, local to the piece.</summary>
    public static float Profil(float x) =>
        -Hauteur + (Hauteur * 0.5f * (1f - MathF.Cos(2f * MathF.PI * Bosses * (x + 3f) / 6f)));

    /// <summary>The ground line, local to the piece.</summary>
    public static readonly Vector2[] Surface = Points();

    public static GameObject Build(RoutePieceRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var root = PieceBuilder.Racine(row.Tag);
        PieceBuilder.Surface(root, "Sol", Surface);
        var vues = PieceBuilder.Vues(root, RoutePiece.Image(StageArtCatalog.Bumps));
        var script = root.AddComponent<BossesScript>();
        vues.Lie(script.spriteRenderer, script.spriteMaskOmbre);
        return root;
    }

    private static Vector2[] Points()
    {
        var points = PieceBuilder.Profil(-3f, 3f, Pas, Profil);
        points[0].Y += RoutePieceTable.Descente;
        return points;
    }
}
