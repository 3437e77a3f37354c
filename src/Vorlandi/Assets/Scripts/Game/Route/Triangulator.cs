using System.Numerics;

namespace Vorlandi;

/// <summary>
/// Fills the terrain band's outline with triangles by ear clipping: the winding comes from the sign of the
/// outline's area, and a corner is cut off only when no other outline point lies inside its triangle or on its
/// edges. The band is retriangulated on every road change, so every buffer is kept and grows only with the outline.
/// </summary>
public sealed class Triangulator
{
    private const int CapaciteInitiale = 128;

    private double[] xs = new double[CapaciteInitiale];
    private double[] ys = new double[CapaciteInitiale];
    private int[] precedent = new int[CapaciteInitiale];
    private int[] suivant = new int[CapaciteInitiale];
    // Corners that are not strictly convex, the only ones that can lie inside a candidate ear, sorted by x so an
    // ear looks only at those under its own width: most ears of a long band are narrow.
    private int[] coins = new int[CapaciteInitiale];
    private double[] coinsX = new double[CapaciteInitiale];
    private bool[] estCoin = new bool[CapaciteInitiale];
    private int[] indices = new int[3 * CapaciteInitiale];
    private int nombrePoints;
    private int nombreCoins;
    private int nombreIndices;
    private double sens;

    /// <summary>An empty triangulator, to be given an outline with <see cref="SetPoints"/>.</summary>
    public Triangulator()
    {
    }

    /// <summary>A triangulator of <paramref name="points"/>, the outline in order.</summary>
    public Triangulator(Vector2[] points) => SetPoints(points);

    /// <summary>Number of outline points held.</summary>
    public int PointCount => nombrePoints;

    /// <summary>Takes a new outline, in order; the points are copied.</summary>
    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        Reserve(points.Length);
        nombrePoints = points.Length;
        for (var i = 0; i < points.Length; i++)
        {
            xs[i] = points[i].X;
            ys[i] = points[i].Y;
        }
    }

    /// <summary>
    /// Three indices into the outline per triangle, n - 2 triangles for n points, each turning the outline's way.
    /// The span is the triangulator's own buffer: it holds until the next call.
    /// </summary>
    public ReadOnlySpan<int> Triangulate()
    {
        nombreIndices = 0;
        if (nombrePoints < 3)
        {
            return [];
        }
        sens = AireSignee() >= 0 ? 1 : -1;
        PrepareAnneau();
        var oreille = 0;
        var arret = oreille;
        for (var restants = nombrePoints; restants > 3; restants--)
        {
            while (!EstOreille(oreille))
            {
                oreille = suivant[oreille];
                if (oreille == arret)
                {
                    // A whole turn without an ear: only rounding or a flat run can do that; cut the safest corner.
                    oreille = CoinDeSecours(oreille);
                    break;
                }
            }
            var apres = suivant[oreille];
            Coupe(oreille);
            oreille = suivant[apres];
            arret = oreille;
        }
        Emet(oreille);
        return indices.AsSpan(0, nombreIndices);
    }

    private double AireSignee()
    {
        var somme = 0.0;
        for (int i = 0, j = nombrePoints - 1; i < nombrePoints; j = i++)
        {
            somme += (xs[j] * ys[i]) - (xs[i] * ys[j]);
        }
        return somme * 0.5;
    }

    private void PrepareAnneau()
    {
        nombreCoins = 0;
        for (var i = 0; i < nombrePoints; i++)
        {
            precedent[i] = i == 0 ? nombrePoints - 1 : i - 1;
            suivant[i] = i == nombrePoints - 1 ? 0 : i + 1;
        }
        for (var i = 0; i < nombrePoints; i++)
        {
            estCoin[i] = Convexite(i) <= 0;
            if (estCoin[i])
            {
                coins[nombreCoins] = i;
                coinsX[nombreCoins++] = xs[i];
            }
        }
        Array.Sort(coinsX, coins, 0, nombreCoins);
    }

    /// <summary>Positive for a corner that turns the outline's way, 0 on a straight run, negative for a reflex one.</summary>
    private double Convexite(int a, int b, int c)
        => sens * (((xs[b] - xs[a]) * (ys[c] - ys[b])) - ((ys[b] - ys[a]) * (xs[c] - xs[b])));

    private double Convexite(int v) => Convexite(precedent[v], v, suivant[v]);

    private bool EstOreille(int v)
    {
        int a = precedent[v], c = suivant[v];
        if (Convexite(a, v, c) <= 0)
        {
            return false;
        }
        var minX = Math.Min(xs[a], Math.Min(xs[v], xs[c]));
        var maxX = Math.Max(xs[a], Math.Max(xs[v], xs[c]));
        var minY = Math.Min(ys[a], Math.Min(ys[v], ys[c]));
        var maxY = Math.Max(ys[a], Math.Max(ys[v], ys[c]));
        for (var k = PremierAuMoins(minX); k < nombreCoins && coinsX[k] <= maxX; k++)
        {
            var p = coins[k];
            var py = ys[p];
            if (py < minY || py > maxY || p == a || p == c)
            {
                continue;
            }
            // On an edge counts as inside: cutting there would leave a point on the new edge.
            if (Convexite(a, v, p) >= 0 && Convexite(v, c, p) >= 0 && Convexite(c, a, p) >= 0)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>A straight-run corner if there is one (its triangle is flat), else the most convex corner.</summary>
    private int CoinDeSecours(int debut)
    {
        var meilleur = debut;
        var meilleureConvexite = double.NegativeInfinity;
        var v = debut;
        do
        {
            var convexite = Convexite(v);
            if (convexite == 0)
            {
                return v;
            }
            if (convexite > meilleureConvexite)
            {
                meilleureConvexite = convexite;
                meilleur = v;
            }
            v = suivant[v];
        }
        while (v != debut);
        return meilleur;
    }

    private void Coupe(int v)
    {
        Emet(v);
        int a = precedent[v], c = suivant[v];
        suivant[a] = c;
        precedent[c] = a;
        RetireCoin(v);
        Classe(a);
        Classe(c);
    }

    private void Emet(int v)
    {
        indices[nombreIndices++] = precedent[v];
        indices[nombreIndices++] = v;
        indices[nombreIndices++] = suivant[v];
    }

    private void Classe(int v)
    {
        var nonConvexe = Convexite(v) <= 0;
        if (nonConvexe && !estCoin[v])
        {
            var k = PremierAuMoins(xs[v]);
            Array.Copy(coins, k, coins, k + 1, nombreCoins - k);
            Array.Copy(coinsX, k, coinsX, k + 1, nombreCoins - k);
            coins[k] = v;
            coinsX[k] = xs[v];
            nombreCoins++;
            estCoin[v] = true;
        }
        else if (!nonConvexe)
        {
            RetireCoin(v);
        }
    }

    private void RetireCoin(int v)
    {
        if (!estCoin[v])
        {
            return;
        }
        var k = PremierAuMoins(xs[v]);
        while (coins[k] != v)
        {
            k++;
        }
        nombreCoins--;
        Array.Copy(coins, k + 1, coins, k, nombreCoins - k);
        Array.Copy(coinsX, k + 1, coinsX, k, nombreCoins - k);
        estCoin[v] = false;
    }

    /// <summary>The first place in the sorted corners whose x is at least <paramref name="x"/>.</summary>
    private int PremierAuMoins(double x)
    {
        int bas = 0, haut = nombreCoins;
        while (bas < haut)
        {
            var milieu = (bas + haut) >> 1;
            if (coinsX[milieu] < x)
            {
                bas = milieu + 1;
            }
            else
            {
                haut = milieu;
            }
        }
        return bas;
    }

    private void Reserve(int n)
    {
        if (n <= xs.Length)
        {
            return;
        }
        var capacite = Math.Max(n, xs.Length * 2);
        xs = new double[capacite];
        ys = new double[capacite];
        precedent = new int[capacite];
        suivant = new int[capacite];
        coins = new int[capacite];
        coinsX = new double[capacite];
        estCoin = new bool[capacite];
        indices = new int[3 * capacite];
    }
}
