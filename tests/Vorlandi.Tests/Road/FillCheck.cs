using System.Numerics;

namespace Vorlandi.Tests.Road;

/// <summary>
/// Whether triangles fill an outline exactly: n - 2 of them, each turning the outline's way with no negative area,
/// every outline edge used once in its own direction and every inner edge twice in opposite directions (so they
/// tile it without gap or fold), their areas adding up to the outline's, and every real triangle inside it.
/// </summary>
public static class FillCheck
{
    public static void AssertFills(IReadOnlyList<Vector2> outline, ReadOnlySpan<int> triangles)
    {
        var n = outline.Count;
        Assert.Equal(3 * (n - 2), triangles.Length);
        var aire = Aire(outline);
        var sens = Math.Sign(aire);
        var somme = 0.0;
        var aretes = new Dictionary<(int, int), int>();
        for (var k = 0; k < triangles.Length; k += 3)
        {
            int a = triangles[k], b = triangles[k + 1], c = triangles[k + 2];
            Assert.All([a, b, c], i => Assert.InRange(i, 0, n - 1));
            var aireTriangle = sens * Aire([outline[a], outline[b], outline[c]]);
            Assert.True(aireTriangle >= -1e-9, $"triangle {a},{b},{c} turns against the outline ({aireTriangle})");
            somme += aireTriangle;
            Compte(aretes, a, b);
            Compte(aretes, b, c);
            Compte(aretes, c, a);
            if (aireTriangle > 1e-4)
            {
                var centre = (outline[a] + outline[b] + outline[c]) / 3f;
                Assert.True(Dedans(outline, centre), $"triangle {a},{b},{c} lies outside the outline");
            }
        }
        Assert.Equal(Math.Abs(aire), somme, Math.Abs(aire) * 1e-5);
        for (var i = 0; i < n; i++)
        {
            Assert.True(aretes.ContainsKey(i < (i + 1) % n ? (i, (i + 1) % n) : ((i + 1) % n, i)), $"outline edge {i} is not covered");
        }
        foreach (var ((u, v), net) in aretes)
        {
            var attendu = v == (u + 1) % n ? 1 : u == (v + 1) % n ? -1 : 0;
            Assert.True(net == attendu, $"edge {u}-{v} is used {net} times net, expected {attendu}");
        }
    }

    public static double Aire(IReadOnlyList<Vector2> points)
    {
        var somme = 0.0;
        for (int i = 0, j = points.Count - 1; i < points.Count; j = i++)
        {
            somme += ((double)points[j].X * points[i].Y) - ((double)points[i].X * points[j].Y);
        }
        return somme / 2;
    }

    // Counted on the unordered pair, +1 when walked from the lower index to the higher.
    private static void Compte(Dictionary<(int, int), int> aretes, int u, int v)
    {
        var cle = u < v ? (u, v) : (v, u);
        aretes[cle] = aretes.GetValueOrDefault(cle) + (u < v ? 1 : -1);
    }

    private static bool Dedans(IReadOnlyList<Vector2> outline, Vector2 p)
    {
        var dedans = false;
        for (int i = 0, j = outline.Count - 1; i < outline.Count; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < ((b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y)) + a.X)
            {
                dedans = !dedans;
            }
        }
        return dedans;
    }
}
