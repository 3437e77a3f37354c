/*
 * Checks the road outline kept in Terre.pointsHaut and Terre.pointsBas, and the bands built from
 * it. GereVerticesTab picks the points around one player's vehicle into verticesTab, while Gere is
 * the call repeated for the allocation check. The finished bands are read from the two mesh
 * filters through Sommets.
 */
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi.Tests.TwoPlayers;

/// <summary>The race's earth band: one outline, drawn in each player's view around that player's vehicle.</summary>
public sealed class TwoPlayersTerreTests : MatchRoadTest
{
    /// <summary>
    /// Shift of each view from the road: up for player 1, down for player 2, which makes the 100
    /// between the bands.
    /// </summary>
    private const float Ecart = 50f;

    [Theory]
    [InlineData(StageId.Jungle, -2f, -20f)]
    [InlineData(StageId.Clouds, 2f, 20f)]
    public void Each_player_s_band_is_the_outline_in_its_own_view_and_player_1_s_lies_100_above(StageId stage, float departBas, float profondeur)
    {
        StartMatch(stage);
        Engine.RunFrames(1);

        // The first two bottoms lie at a fixed height instead of a fixed depth under their tops,
        // so the depth loop starts at index 2.
        Assert.Equal(departBas, Terre.pointsBas[0].Y);
        Assert.Equal(departBas, Terre.pointsBas[1].Y);
        // The start flats and the first drawn pieces: sections only, at this level.
        for (var i = 2; i < Terre.pointsHaut.Count; i++)
        {
            Assert.Equal(profondeur, Terre.pointsBas[i].Y - Terre.pointsHaut[i].Y, 3);
        }
        var vue1 = Sommets(1);
        var vue2 = Sommets(2);
        Assert.True(vue1.Length > 20, $"player 1's band holds {vue1.Length} points");
        Assert.Equal(vue1.Length, vue2.Length);
        for (var i = 0; i < vue1.Length; i++)
        {
            Assert.Equal(vue1[i].X, vue2[i].X);
            Assert.Equal(100f, vue1[i].Y - vue2[i].Y, 3);
        }
        // Tops first, left to right, then bottoms back: the band's depth is the same in both copies.
        var n = vue1.Length;
        // The bottoms run backwards, so the one under top i is at n − 1 − i: with 24 points, top 2
        // pairs with 21.
        for (var i = 2; i < n / 2; i++)
        {
            Assert.Equal(profondeur, vue1[n - 1 - i].Y - vue1[i].Y, 3);
            Assert.Equal(profondeur, vue2[n - 1 - i].Y - vue2[i].Y, 3);
        }
    }

    /// <summary>
    /// Both ends of the window are exclusive: 11 behind or 21 ahead of the vehicle is dropped, 0.1
    /// further in is kept. Player 1 tries the rear end, player 2 the front.
    /// </summary>
    [Theory]
    [InlineData(1, -11f, false)]
    [InlineData(1, -10.9f, true)]
    [InlineData(2, 21f, false)]
    [InlineData(2, 20.9f, true)]
    public void A_point_at_the_window_s_very_edge_is_left_out(int player, float offset, bool kept)
    {
        StartMatch(StageId.Jungle);
        var x = Match.GetVehiculeX(player);
        // A marker height no road point has.
        const float marque = 7.25f;
        Terre.AjouteNouveauxPoints(new Vector2(x + offset, marque), new Vector2(x + offset, marque - 20f));

        Terre.GereVerticesTab(player);

        var o = player == 1 ? Ecart : -Ecart;
        // For player 1 the marker's top is at 57.25 and its bottom at 37.25, so only the top can
        // match.
        var found = Terre.verticesTab.FindAll(v => v.Y == marque + o).Count;
        Assert.Equal(kept ? 1 : 0, found);
    }

    [Fact]
    public void A_recycled_piece_leaves_the_outline_as_it_was()
    {
        StartMatch(StageId.Jungle, level: 3);
        Go();
        var haut = new List<Vector2>(Terre.pointsHaut);
        var bas = new List<Vector2>(Terre.pointsBas);

        Drive(20 * 60, 1, 2);

        var recycled = Route.sols.FindAll(p => !p.activeSelf);
        Assert.NotEmpty(recycled);
        // New points may only follow the old ones, so the outline saved before the drive must
        // still be its beginning.
        Assert.Equal(haut, Terre.pointsHaut.GetRange(0, haut.Count));
        Assert.Equal(bas, Terre.pointsBas.GetRange(0, bas.Count));
        // Two pairs exist before any piece; each piece then adds its own count, switched off or
        // not.
        var paires = 2;
        foreach (var piece in Route.sols)
        {
            paires += RoutePieceTable.Of(Tag(piece))!.Paires;
        }
        Assert.Equal(paires, Terre.pointsHaut.Count);
    }

    [Fact]
    public void Rebuilding_both_bands_allocates_nothing()
    {
        StartMatch(StageId.Jungle, level: 3);
        Go();
        Drive(5 * 60, 1, 2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
        {
            Terre.Gere();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Vector3[] Sommets(int player)
    {
        var mesh = Terre.meshFilter[player - 1]!.mesh!;
        // The vertex array may be longer than the band, so only the part in use is copied out.
        return mesh.vertices[..mesh.VertexCountInUse];
    }
}
