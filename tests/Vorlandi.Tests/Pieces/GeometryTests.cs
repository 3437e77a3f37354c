using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Pieces;

/// <summary>Each piece laid as the road lays it, with the road at height 0 before it from X0 = 100: its surface meets the terrain points the placement adds.</summary>
[Collection(EngineCollection.Name)]
public sealed class GeometryTests
{
    private const float X0 = 100f;
    private const float Tol = 0.02f;

    [Theory]
    [InlineData("SolPlat", 0)]
    [InlineData("SolMonte1", 1)]
    [InlineData("SolMonte5", 5)]
    [InlineData("SolDescend2", -2)]
    [InlineData("SolDescend5", -5)]
    public void Section_RunsFromItsLeftEdgeUpToItsPositionHeightAtItsRightEdge(string tag, int pente)
    {
        using var scene = new PieceScene();
        var y = (pente / 10f) - 0.005f;
        scene.Lay(tag, X0, y);
        scene.Engine.RunFrames(1);
        Assert.Equal(0f, PieceScene.HauteurSous(X0 - 0.499f, y + 1f), Tol);
        Assert.Equal(y, PieceScene.HauteurSous(X0 + 0.499f, y + 1f), Tol);
    }

    /// <summary>tag, slope value laid with, position offset from (X0, road after), then (x from X0, height from the road after) pairs.</summary>
    public static TheoryData<string, float, float, float, float[]> Pieces => new()
    {
        // Footbridges: road at the banks on both sides of the chasm, sagging planks between.
        { "SolPasserelle", 0f, 5.5f, 0f, [-0.45f, 0f, -0.2f, 0f, 11.2f, 0f, 11.45f, 0f] },
        { "SolPasserellePetite", 0f, 3.5f, 0f, [-0.45f, 0f, -0.2f, 0f, 7.2f, 0f, 7.45f, 0f] },
        { "SolPont", 0f, 5.5f, 0f, [-0.45f, 0f, 0.1f, 0f, 5.5f, 0f, 10.9f, 0f, 11.45f, 0f] },
        // The jump rises to h + 0.945 at X0 + 1.5, dips to h + 0.695 at X0 + 2.5, resumes 2.195 up at X0 + 5.5.
        { "SolSaut", 22f, 2.5f, -1f, [-0.49f, -2.185f, 1.5f, -1.25f, 2.5f, -1.5f, 5.49f, -0.005f] },
        // The steps: level at h to X0 + 0.6, down to h - 2.805 at X0 + 4.2, level to the end.
        { "SolMarches", -28f, 2.5f, 1.4f, [-0.45f, 2.8f, 0.55f, 2.8f, 4.3f, 0f, 5.45f, 0f] },
        // The bumps stand 0.3 on the road line, which runs on at the end.
        { "SolBosses", 0f, 2.5f, 0.3f, [-0.45f, 0f, 0.5f, 0.3f, 1.5f, 0f, 5.45f, 0f] },
        // The loop stands on the road, 7.26 below its position; only the way in is solid until a vehicle is inside.
        { "Looping", 0f, 4f, 7.26f, [-0.45f, 0f, 2f, 0f] },
    };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void SpecialPiece_MeetsTheRoadAtItsEnds(string tag, float pente, float dx, float dy, float[] echantillons)
    {
        using var scene = new PieceScene();
        var y = (pente / 10f) - 0.005f;
        var piece = scene.Lay(tag, X0 + dx, y + dy);
        piece.GetComponent<LoopingScript>()?.Activation();
        scene.Engine.RunFrames(1);
        for (var i = 0; i < echantillons.Length; i += 2)
        {
            var attendu = y + echantillons[i + 1];
            Assert.Equal(attendu, PieceScene.HauteurSous(X0 + echantillons[i], attendu + 0.5f, 1f), Tol);
        }
    }

    [Theory]
    [InlineData("SolPasserelle", 5.5f)]
    [InlineData("SolPasserellePetite", 3.5f)]
    public void Footbridge_SagsOverARealChasm(string tag, float demi)
    {
        using var scene = new PieceScene();
        scene.Lay(tag, X0 + demi, 0f);
        scene.Engine.RunFrames(60);
        var milieu = PieceScene.HauteurSous(X0 + demi, 1f, 3f);
        Assert.InRange(milieu, -0.6f, -0.1f);
        // Beside the planks nothing holds a box up: the chasm is open all the way down.
        Assert.True(float.IsNaN(PieceScene.HauteurSous(X0 + demi, -0.8f, 20f)));
    }
}
