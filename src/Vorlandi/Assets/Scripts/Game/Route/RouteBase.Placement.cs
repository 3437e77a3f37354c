using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The placement: takes the piece from the pool, positions it at the end of the road, feeds the terrain band the
/// outline points that fit it, and advances the road.
/// </summary>
public abstract partial class RouteBase
{
    /// <summary>Lays the piece of tag <paramref name="nm"/> with slope value <paramref name="y"/> (tenths), as its row in the piece table says.</summary>
    public void sortDePool(string nm, float y)
    {
        newY = newY + (y / 10f) - RoutePieceTable.Descente;
        var piece = Exists(ObjectPooler.instance) ? ObjectPooler.instance.GetPooledObject(nm) : null;
        if (piece != null)
        {
            Retiens(sols, piece);
            piece.SetActive(true);
        }
        // A tag without a row is laid as a flat section would be.
        var row = RoutePieceTable.Of(nm) ?? RoutePieceTable.Plat;
        var x0 = newX;
        var yy = newY;
        var pose = new Vector2(x0 + row.Pose.X, yy + row.Pose.Y);
        Place(piece, pose.X, pose.Y);
        if (piece != null)
        {
            row.AuPlacement?.Invoke(piece);
        }
        Avance(row.Avance);
        if (row.Dessinee)
        {
            GestionDeco(nm);
        }
        foreach (var paire in row.Contour)
        {
            Points(paire, x0, yy, pose);
        }
        if (row.RelanceTenue)
        {
            minimum = 1;
        }
        inclinaison = (int)y;
        inclinaisonTotale += inclinaison;
        newX += largeurSol;
        morceau++;
    }

    /// <summary>Feeds the earth band one pair of the piece's outline, laid from the road's end (x0, y) or from the piece's position.</summary>
    private void Points(PairePoints paire, float x0, float y, Vector2 pose)
    {
        var t = tailleTerre;
        switch (paire.Repere)
        {
            case PaireRepere.Piece:
                Points(pose.X + paire.X, pose.Y + paire.Haut, pose.Y - t);
                break;
            case PaireRepere.Fond:
                Points(x0 + paire.X, y - t + paire.Haut, y - t);
                break;
            default:
                Points(x0 + paire.X, y + paire.Haut, y - t);
                break;
        }
    }

    private static void Place(GameObject? piece, float x, float y)
    {
        if (piece != null)
        {
            piece.transform.position = new Vector3(x, y, 0f);
        }
    }

    private void Avance(int pieces)
    {
        newX += pieces;
        morceau += pieces;
    }

    private void Points(float x, float haut, float bas) => AjoutePoints(new Vector2(x, haut), new Vector2(x, bas));

    /// <summary>Appends <paramref name="placed"/>, first forgetting the oldest half of a full list.</summary>
    private static void Retiens(List<GameObject> list, GameObject placed)
    {
        if (list.Count >= Memoire)
        {
            list.RemoveRange(0, Memoire / 2);
        }
        list.Add(placed);
    }
}
