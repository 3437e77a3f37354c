/*
 * Turns a tag and slope into one laid stretch of road. The draw and the special pieces' rules call
 * sortDePool, which sets the new height, takes an object from the pool, positions it, adds its
 * outline to the terrain band and moves the end of the road on. All placements share newX, newY
 * and morceau, so each starts where the previous one ended, and the terrain pairs go in from left
 * to right. The pairs added for a tag match in number its Contour in RoutePieceTable, the count a
 * section hands back when recycled.
 */
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The placement: takes the piece from the pool, positions it at the end of the road, feeds the terrain band the
/// outline points that fit it, and advances the road.
/// </summary>
public sealed partial class RouteScript
{
    // Each placement lowers the road a little beyond its slope, so the joints step down and never catch a wheel.
    private const float Descente = 0.005f;

    /// <summary>Lays the piece of tag <paramref name="nm"/> with slope value <paramref name="y"/> (tenths).</summary>
    public void sortDePool(string nm, float y)
    {
        // The height changes before anything is placed, so the piece stands at its new level: from
        // 2, a slope of 5 gives 2 + 0.5 - 0.005 = 2.495.
        newY = newY + (y / 10f) - Descente;
        // With no pooler or no object, piece stays null, yet the terrain and the counters still
        // advance, so the road keeps its length.
        var piece = Exists(ObjectPooler.instance) ? ObjectPooler.instance.GetPooledObject(nm) : null;
        if (piece != null)
        {
            Retiens(sols, piece);
            piece.SetActive(true);
        }
        // Kept from before Avance moves newX, so points added after that call still count from the
        // piece's start.
        var x0 = newX;
        var t = tailleTerre;
        var yy = newY;
        switch (nm)
        {
            case "SolPasserelle":
                Passerelle(piece, x0, yy, t, 5.5f, 11);
                break;
            case "SolPasserellePetite":
                Passerelle(piece, x0, yy, t, 3.5f, 7);
                break;
            case "SolPont":
                Place(piece, x0 + 5.5f, yy);
                Points(x0, yy, yy - t);
                Points(x0 + 0.1f, yy - 11f, yy - t);
                Avance(11);
                Points(x0 + 10.9f, yy - 11f, yy - t);
                Points(x0 + 11f, yy, yy - t);
                Points(x0 + 11.5f, yy, yy - t);
                break;
            case "Looping":
                Place(piece, x0 + 4f, yy + 7.26f);
                piece?.GetComponent<LoopingScript>()?.Activation();
                Avance(8);
                Points(x0 + 8.5f, yy, yy - t);
                break;
            case "SolSaut":
                Saut(piece, x0, yy, t);
                break;
            case "SolBosses":
                Place(piece, x0 + 2.5f, yy + 0.3f);
                Avance(5);
                Points(x0 + 5.5f, yy, yy - t);
                break;
            case "SolMarches":
                Marches(piece, x0, yy, t);
                break;
            default:
                Place(piece, x0, yy);
                GestionDeco(nm);
                Points(x0 + 0.5f, yy, yy - t);
                break;
        }
        // Later draws read this slope: the jump needs exactly 5 here, and the final ramp picks its
        // section from it.
        inclinaison = (int)y;
        inclinaisonTotale += inclinaison;
        newX += largeurSol;
        morceau++;
    }

    /// <summary>
    /// The chasm floor sits one unit above the band's bottom: with y = 0 and t = 30, it lies at
    /// -29.
    /// </summary>
    private void Passerelle(GameObject? piece, float x0, float y, float t, float demi, int avance)
    {
        var p = new Vector2(x0 + demi, y);
        Place(piece, p.X, p.Y);
        Avance(avance);
        Points(p.X - demi, y, y - t);
        Points(p.X - demi + 0.1f, y - t + 1f, y - t);
        Points(p.X + demi - 0.1f, y - t + 1f, y - t);
        Points(p.X + demi, y, y - t);
    }

    /// <summary>
    /// Heights count from the piece's centre, one below the road: the last point, p.Y + 1, comes
    /// back to y.
    /// </summary>
    private void Saut(GameObject? piece, float x0, float y, float t)
    {
        var p = new Vector2(x0 + 2.5f, y - 1f);
        Place(piece, p.X, p.Y);
        Avance(5);
        Points(p.X - 1f, p.Y - 0.25f, p.Y - t);
        Points(p.X, p.Y - 0.5f, p.Y - t);
        Points(p.X + 3f, p.Y + 1f, p.Y - t);
        minimum = 1;
    }

    /// <summary>
    /// The slope of -28 has already lowered y by 2.8, so the first point, at y + 2.8, meets the
    /// road before the steps.
    /// </summary>
    private void Marches(GameObject? piece, float x0, float y, float t)
    {
        var p = new Vector2(x0 + 2.5f, y + 1.4f);
        Place(piece, p.X, p.Y);
        Avance(5);
        Points(p.X - 1.9f, p.Y + 1.4f, p.Y - t);
        Points(p.X + 1.7f, p.Y - 1.4f, p.Y - t);
        Points(p.X + 2.9f, p.Y - 1.4f, p.Y - t);
        minimum = 1;
    }

    private static void Place(GameObject? piece, float x, float y)
    {
        if (piece != null)
        {
            piece.transform.position = new Vector3(x, y, 0f);
        }
    }

    /// <summary>
    /// Covers only the extra length; sortDePool then adds largeurSol and one more to morceau, so
    /// Avance(11) makes 12 in all.
    /// </summary>
    private void Avance(int pieces)
    {
        newX += pieces;
        morceau += pieces;
    }

    private static void Points(float x, float haut, float bas)
    {
        if (Exists(TerreScript.instance))
        {
            TerreScript.instance.AjouteNouveauxPoints(new Vector2(x, haut), new Vector2(x, bas));
        }
    }

    /// <summary>Appends <paramref name="placed"/>, first forgetting the oldest half of a full list.</summary>
    private static void Retiens(List<GameObject> list, GameObject placed)
    {
        // Dropping half at once spares shifting the list at each placement; forgotten pieces stay
        // active in the scene.
        if (list.Count >= Memoire)
        {
            list.RemoveRange(0, Memoire / 2);
        }
        list.Add(placed);
    }
}
