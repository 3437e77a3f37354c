using System.Numerics;
using BenchmarkDotNet.Attributes;

namespace Vorlandi.Bench;

/// <summary>
/// One rebuild of the terrain band of a running road: about 60 top points over a rolling road with its 5 mm steps
/// and flat runs, a footbridge chasm whose floor sits 0.1 above the bottom between walls 0.1 apart, and the bottom line.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class TriangulatorBench
{
    private const float Profondeur = 30f;
    private const float FondChasme = 0.1f;
    private static readonly int[] motif = [0, 1, 2, 2, 1, 0, 0, 0, -1, -2, -1, 0, 0, 0, 0, 1, 0, -1];

    private readonly List<Vector2> haut = [];
    private readonly List<Vector2> bas = [];
    private readonly Triangulator triangulator = new();
    private Vector2[] outline = [];
    private float newX = RouteScript.DepartX;
    private float newY = RouteScript.DepartY;

    [GlobalSetup]
    public void Setup()
    {
        Paire(-21f, RouteScript.DepartY, -2f);
        Paire(-20f, RouteScript.DepartY, -2f);
        Sections(24);
        Passerelle(3.5f);
        Sections(30);
        var retour = new List<Vector2>(bas);
        retour.Reverse();
        outline = [.. haut, .. retour];
        triangulator.SetPoints(outline);
        triangulator.Triangulate();
    }

    /// <summary>Outline points, top and bottom.</summary>
    public int Points => outline.Length;

    [Benchmark]
    public int TriangulateRunningRoad()
    {
        triangulator.SetPoints(outline);
        return triangulator.Triangulate().Length;
    }

    private void Sections(int pieces)
    {
        for (var i = 0; i < pieces; i++)
        {
            newY = newY + (motif[i % motif.Length] / 10f) - RoutePieceTable.Descente;
            Paire(newX + 0.5f, newY, newY - Profondeur);
            newX += 1f;
        }
    }

    private void Passerelle(float demi)
    {
        newY -= RoutePieceTable.Descente;
        var fond = newY - Profondeur + FondChasme;
        Paire(newX, newY, newY - Profondeur);
        Paire(newX + 0.1f, fond, newY - Profondeur);
        Paire(newX + (2 * demi) - 0.1f, fond, newY - Profondeur);
        Paire(newX + (2 * demi), newY, newY - Profondeur);
        newX += (2 * demi) + 1f;
    }

    private void Paire(float x, float yHaut, float yBas)
    {
        haut.Add(new Vector2(x, yHaut));
        bas.Add(new Vector2(x, yBas));
    }
}
