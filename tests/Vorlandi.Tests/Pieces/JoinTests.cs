using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Pieces;

/// <summary>A special piece laid between two flat sections as the road lays them, the road at height 0 before X0.</summary>
[Collection(EngineCollection.Name)]
public sealed class JoinTests
{
    private const float X0 = 100f;

    // At the join itself the road turns by at most this share of the bend between the two pieces: the bend is
    // spread over a curve on both sides, not taken at one corner.
    private const float PartDuPli = 0.25f;

    [Theory]
    // tag, slope value laid with, position offset from (X0, road after), x of the next piece from X0
    [InlineData("SolPont", 0f, 5.5f, 0f, 12f)]
    [InlineData("SolPasserelle", 0f, 5.5f, 0f, 12f)]
    [InlineData("SolPasserellePetite", 0f, 3.5f, 0f, 8f)]
    [InlineData("SolSaut", 22f, 2.5f, -1f, 6f)]
    [InlineData("SolMarches", -28f, 2.5f, 1.4f, 6f)]
    [InlineData("SolBosses", 0f, 2.5f, 0.3f, 6f)]
    public void SpecialPiece_JoinsTheSectionsOnBothSidesWithoutACorner(string tag, float pente, float dx, float dy, float suivant)
    {
        using var scene = new PieceScene();
        var avant = Surface(scene.Lay("SolMonte2", X0 - 1f, 0f));
        var y = (pente / 10f) - 0.005f;
        var piece = scene.Lay(tag, X0 + dx, y + dy);
        var apres = Surface(scene.Lay("SolDescend2", X0 + suivant, y - 0.2f - 0.005f));
        scene.Engine.RunFrames(2);

        var surfaces = new List<SurfaceRoute>();
        piece.GetComponentsInChildren(surfaces);
        var entree = surfaces.Single(s => Vector2.Distance(s.Debut, avant.Fin) < 0.02f);
        var sortie = surfaces.Single(s => Vector2.Distance(s.Fin, apres.Debut) < 0.02f);

        Joint(avant, entree);
        Joint(sortie, apres);
    }

    private static SurfaceRoute Surface(GameObject section) => section.GetComponentInChildren<SurfaceRoute>()!;

    private static void Joint(SurfaceRoute gauche, SurfaceRoute droite)
    {
        var g = gauche.GetComponent<EdgeCollider2D>()!;
        var d = droite.GetComponent<EdgeCollider2D>()!;
        var fin = g.WorldPoint(g.pointCount - 1);
        var debut = d.WorldPoint(0);
        Assert.True(Vector2.Distance(fin, debut) < 1e-3f, $"chains end at {fin} and start at {debut}");
        // Each side sees the other's next point beyond the join, as inside one chain.
        Assert.NotNull(gauche.Apres);
        Assert.NotNull(droite.Avant);
        Assert.True(Vector2.Distance(gauche.Apres.Value, d.WorldPoint(1)) < 1e-3f, $"ghost {gauche.Apres} for {d.WorldPoint(1)}");
        Assert.True(Vector2.Distance(droite.Avant.Value, g.WorldPoint(g.pointCount - 2)) < 1e-3f, $"ghost {droite.Avant} for {g.WorldPoint(g.pointCount - 2)}");
        var pli = Angle(g.WorldPoint(g.pointCount - 2), fin, d.WorldPoint(1));
        var coude = Angle(gauche.transform.TransformPoint(gauche.points[^2]), fin, droite.transform.TransformPoint(droite.points[1]));
        Assert.True(pli <= (PartDuPli * coude) + 0.05f, $"the road turns {pli:0.0} of its {coude:0.0} deg at the join {fin}");
    }

    // Degrees the road turns at b, coming from a and going on to c.
    private static float Angle(Vector2 a, Vector2 b, Vector2 c)
    {
        var sens = Vector2.Normalize(b - a);
        var suite = Vector2.Normalize(c - b);
        return Platform.Angle.ToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(sens, suite), -1f, 1f)));
    }
}
