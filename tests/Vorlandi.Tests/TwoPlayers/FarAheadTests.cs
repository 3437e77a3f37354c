/*
 * Lets player 1 drive alone for 1,500 frames on a level 3 jungle road, so the gap between the
 * vehicles grows far beyond what one vehicle's surroundings cover. The base class calls AfterFrame
 * after each driven frame, so both tests check the road's end and the two bands all along the way.
 * What differs is the final check: one looks at the vehicles' positions, the other at which road
 * pieces are still active.
 */
using Vorlandi.Platform;

namespace Vorlandi.Tests.TwoPlayers;

/// <summary>
/// Player 1 races away while player 2 never moves: the road keeps ahead of the leader, the pieces wait for the
/// trailing vehicle, and each band stays around its own vehicle.
/// </summary>
public sealed class FarAheadTests : MatchRoadTest
{
    private const float Ecart = 18f;
    private const float PieceLaPlusLarge = 12f;
    // The band is rebuilt before the step's physics moves the vehicle on: by well under this at the bot's speeds.
    private const float Jeu = 0.5f;

    /// <summary>
    /// Proves that the per-frame checks really ran; without it the first test could pass with
    /// AfterFrame never called.
    /// </summary>
    private int checkedFrames;

    [Fact]
    public void The_road_keeps_18_ahead_of_the_leader_and_each_band_around_its_own_vehicle()
    {
        StartMatch(StageId.Jungle, level: 3);
        Go();

        Drive(25 * 60, 1);

        Assert.True(checkedFrames > 0);
        var leader = Match.GetVehiculeX(1);
        var trailing = Match.GetVehiculeX(2);
        Assert.True(leader > trailing + 60f, $"player 1 at {leader}, player 2 at {trailing}, match over {Match.gameOver}");
        Assert.Equal(trailing, Match.GetVehiculeXArriere());
    }

    [Fact]
    public void Pieces_go_back_to_the_pool_only_behind_the_trailing_vehicle()
    {
        StartMatch(StageId.Jungle, level: 3);
        Go();

        Drive(25 * 60, 1);

        var rear = Match.GetVehiculeXArriere() - Variables.instance!.distanceDestruction;
        var keptBehindLeader = 0;
        foreach (var piece in Route.sols)
        {
            var row = RoutePieceTable.Of(Tag(piece))!;
            var x = piece.transform.position.X;
            var behind = x + (row.Largeur / 2f) < rear;
            // A piece must be either behind the rear edge or active, never both or neither. With a
            // width of 12 at x 10 its right end is 16, so a rear edge of 17 requires it to be
            // inactive.
            Assert.True(behind != piece.activeSelf, $"{piece.name} at {x}: rear edge {rear}, active {piece.activeSelf}");
            if (piece.activeSelf && x < Match.GetVehiculeXAvant() - 20f)
            {
                keptBehindLeader++;
            }
        }
        // Guards against a pool that follows the leader: such a pool would have emptied this
        // stretch.
        Assert.True(keptBehindLeader > 30, $"{keptBehindLeader} pieces kept between the two vehicles");
    }

    protected override void AfterFrame()
    {
        var leader = Match.GetVehiculeXAvant();
        var newX = Route.newX;
        // With the leader at 100, the road's end must lie above 117 and at most at 130.
        Assert.True(newX - Ecart > leader - 1f, $"road ends at {newX} with the leader at {leader}");
        Assert.True(newX - Ecart - PieceLaPlusLarge <= leader, $"road ends at {newX} with the leader at {leader}");
        for (var p = 1; p <= 2; p++)
        {
            var x = Match.GetVehiculeX(p);
            var mesh = Terre.meshFilter[p - 1]!.mesh!;
            for (var i = 0; i < mesh.VertexCountInUse; i++)
            {
                var v = mesh.vertices[i];
                Assert.InRange(v.X, x - TwoPlayersTerreScript.FenetreDerriere - Jeu, x + TwoPlayersTerreScript.FenetreDevant + Jeu);
                Assert.True(p == 1 ? v.Y > 20f : v.Y < -20f, $"player {p}'s band point at {v}");
            }
        }
        checkedFrames++;
    }
}
