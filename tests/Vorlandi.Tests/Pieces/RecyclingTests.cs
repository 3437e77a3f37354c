/*
 * Checks when pieces left behind by the vehicle are switched off. Each test builds its own
 * PieceScene, puts a piece or object down, moves the vehicle to a computed x and runs frames
 * before reading activeSelf. The limit is the piece's x plus its half width plus
 * PieceScene.Distance, and both sides of it are tried.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Pieces;

[Collection(EngineCollection.Name)]
public sealed class RecyclingTests
{
    /// <summary>Each piece and its half width for the test (its advance / 2).</summary>
    public static TheoryData<string, float> Pieces => new()
    {
        { "SolPlat", 0.5f },
        { "SolMonte3", 0.5f },
        { "SolFin", 0.5f },
        { "SolPasserelle", 6f },
        { "SolPasserellePetite", 4f },
        { "SolPont", 6f },
        { "SolSaut", 3f },
        { "SolMarches", 3f },
        { "SolBosses", 3f },
        { "Looping", 4.5f },
        { "Deco", 2.5f },
    };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Piece_StaysAtTheThreshold_AndGoesBackWithTheTerrainPairsItsPlacementAddedJustPastIt(string tag, float demi)
    {
        using var scene = new PieceScene();
        for (var i = 0; i < 6; i++)
        {
            // Six pairs at x -30 to -25 give the terrain a stock older than the piece, so the
            // final count shows that exactly the piece's own pairs went.
            scene.Terre.AjouteNouveauxPoints(new(i - 30f, 0f), new(i - 30f, -30f));
        }
        var avantPose = scene.Terre.pointsHaut.Count;
        var piece = scene.LayOnRoad(tag);
        var ajoutees = scene.Terre.pointsHaut.Count - avantPose;
        var x = piece.transform.position.X;
        // Exactly on the limit the piece must stay: for SolPont that is x + 6 + Distance.
        scene.VehiculeA(x + demi + PieceScene.Distance);
        scene.Engine.RunFrames(2);
        Assert.True(piece.activeSelf);
        Assert.Equal(avantPose + ajoutees, scene.Terre.pointsHaut.Count);

        scene.VehiculeA(x + demi + PieceScene.Distance + 0.01f);
        scene.Engine.RunFrames(1);
        Assert.False(piece.activeSelf);
        Assert.Equal(avantPose, scene.Terre.pointsHaut.Count);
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
        // Here 2.5 is the object's half width, so auDela is the distance past the limit: 0 keeps
        // it, 0.01 retires it.
        scene.VehiculeA(20f + 2.5f + PieceScene.Distance + auDela);
        scene.Engine.RunFrames(2);
        Assert.Equal(reste, objet.activeSelf);
    }
}
