using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Pieces;

[Collection(EngineCollection.Name)]
public sealed class RecyclingTests
{
    /// <summary>Each piece: its half width for the test (its advance / 2) and the terrain pairs it gives back.</summary>
    public static TheoryData<string, float, int> Pieces => new()
    {
        { "SolPlat", 0.5f, 1 },
        { "SolMonte3", 0.5f, 1 },
        { "SolFin", 0.5f, 1 },
        { "SolPasserelle", 6f, 4 },
        { "SolPasserellePetite", 4f, 4 },
        { "SolPont", 6f, 5 },
        { "SolSaut", 3f, 3 },
        { "SolMarches", 3f, 3 },
        { "SolBosses", 3f, 1 },
        { "Looping", 4.5f, 1 },
        { "Deco", 2.5f, 0 },
    };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Piece_StaysAtTheThreshold_AndGoesBackWithItsTerrainPairsJustPastIt(string tag, float demi, int paires)
    {
        using var scene = new PieceScene();
        const float x = 10f;
        var piece = scene.Lay(tag, x, 0f);
        for (var i = 0; i < 6; i++)
        {
            scene.Terre.AjouteNouveauxPoints(new(i, 0f), new(i, -30f));
        }
        var avant = scene.Terre.pointsHaut.Count;
        scene.VehiculeA(x + demi + PieceScene.Distance);
        scene.Engine.RunFrames(2);
        Assert.True(piece.activeSelf);
        Assert.Equal(avant, scene.Terre.pointsHaut.Count);

        scene.VehiculeA(x + demi + PieceScene.Distance + 0.01f);
        scene.Engine.RunFrames(1);
        Assert.False(piece.activeSelf);
        Assert.Equal(avant - paires, scene.Terre.pointsHaut.Count);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.01f, false)]
    public void DontLose_RetiresTheObjectOnlyOnceItsEdgeIsPastTheDistance(float auDela, bool reste)
    {
        using var scene = new PieceScene();
        var objet = new GameObject("Laisse");
        objet.AddComponent<DontLoseScript>();
        objet.transform.position = new(20f, 0f, 0f);
        scene.VehiculeA(20f + 2.5f + PieceScene.Distance + auDela);
        scene.Engine.RunFrames(2);
        Assert.Equal(reste, objet.activeSelf);
    }
}
