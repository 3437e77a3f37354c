/*
 * Checks what the match's road draws for each player. The road tests start a match on a stage, lay
 * pieces through Route.TirageAuSort, then look at Route.sols and Route.decos or at the rows of
 * ObjectPooler. AssertTwins pairs the parts of one piece by layer, picture, rotation and position.
 * The explosion test needs no laid road: it takes a bomb from the pool and calls its script
 * directly.
 */
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi.Tests.TwoPlayers;

/// <summary>
/// Every drawn part of the race's road shows once in each player's view: a copy on player 1's layer 50 above the
/// physical road and its twin on player 2's layer 50 below, nothing left at the road itself.
/// </summary>
public sealed class TwoPlayersPiecesTests : MatchRoadTest
{
    /// <summary>
    /// Draws for each stage. The road must get long enough for the stage's special piece and some
    /// scenery to come up, or the checks on the tags and on Route.decos fail.
    /// </summary>
    private const int Pieces = 160;
    private const int LevelDifficulte7 = 31;

    [Theory]
    [InlineData(StageId.Jungle, "SolPasserelle")]
    [InlineData(StageId.Cave, "SolPont")]
    [InlineData(StageId.City, "SolSaut")]
    [InlineData(StageId.Desert, "SolBosses")]
    [InlineData(StageId.Clouds, "SolMarches")]
    public void Each_drawn_part_of_the_road_has_a_twin_100_below_in_the_other_player_s_view(StageId stage, string special)
    {
        StartMatch(stage, LevelDifficulte7);
        for (var i = 0; i < Pieces; i++)
        {
            Route.TirageAuSort();
        }
        // The pieces' first frame doubles their parts; the planks' followers place theirs each frame.
        Engine.RunFrames(2);

        var tags = Route.sols.ConvertAll(Tag);
        Assert.Contains(special, tags);
        Assert.NotEmpty(Route.decos);
        foreach (var piece in Route.sols)
        {
            AssertTwins(piece);
        }
        foreach (var deco in Route.decos)
        {
            AssertTwins(deco);
        }
    }

    // The match's stage is settled before the pool is made: the next stage's match gets its own special piece.
    [Theory]
    [InlineData(StageId.Cave, "SolPont", "SolPasserelle")]
    [InlineData(StageId.City, "SolSaut", "Looping")]
    public void The_pool_holds_copies_of_the_match_s_special_piece_and_none_it_never_lays(StageId stage, string laid, string never)
    {
        StartMatch(stage, LevelDifficulte7);

        var rows = ObjectPooler.instance!.itemsToPool;
        // Find's result is read directly, so both pieces need a row in the pool. A piece the stage
        // does not lay keeps its row, with an amount of 0.
        Assert.True(rows.Find(r => r.GetNom() == laid)!.amountToPool > 0, laid);
        Assert.Equal(0, rows.Find(r => r.GetNom() == never)!.amountToPool);
    }

    [Fact]
    public void An_explosion_shows_where_the_box_was_in_each_view()
    {
        StartMatch(StageId.Desert);
        var bomb = ObjectPooler.instance!.GetPooledObject(RoutePieceTable.Bomb.Tag)!;
        bomb.SetActive(true);
        var script = bomb.GetComponent<BombScript>()!;

        // The first point is for player 1's view, the second for player 2's. They differ by 2 in x
        // and 101 in y, not by the road's plain 100, so a second position derived from the first
        // would fail below.
        script.Activation(new Vector2(4f, 49f), new Vector2(6f, -52f));
        Engine.RunFrames(4);

        var vue1 = script.spriteRenderer1!;
        var vue2 = script.spriteRenderer2!;
        Assert.True(vue2.gameObject.activeInHierarchy);
        Assert.Equal(new Vector3(4f, 49f, 0f), vue1.transform.position);
        Assert.Equal(new Vector3(6f, -52f, 0f), vue2.transform.position);
        Assert.Equal("Player1", Layers.LayerToName(vue1.gameObject.layer));
        Assert.Equal("Player2", Layers.LayerToName(vue2.gameObject.layer));
        Assert.NotNull(vue1.sprite);
        Assert.Same(vue1.sprite, vue2.sprite);
    }

    private static void AssertTwins(GameObject piece)
    {
        var drawers = new List<SpriteRenderer>();
        piece.GetComponentsInChildren(drawers);
        var masks = new List<SpriteMask>();
        piece.GetComponentsInChildren(masks);
        // Renderers and masks go into one list, so a mask needs a twin just as a drawn sprite
        // does.
        var parts = new List<(GameObject Go, Sprite? Sprite)>();
        parts.AddRange(drawers.ConvertAll(d => (d.gameObject, d.sprite)));
        parts.AddRange(masks.ConvertAll(m => (m.gameObject, m.sprite)));
        var vue1 = parts.FindAll(p => Layers.LayerToName(p.Go.layer) == "Player1");
        var vue2 = parts.FindAll(p => Layers.LayerToName(p.Go.layer) == "Player2");
        // The two counts add up to the total only when no part is on a third layer; the message
        // names the strays.
        Assert.True(vue1.Count + vue2.Count == parts.Count, $"{piece.name} draws a part on neither player's layer: {string.Join(", ", parts.Except(vue1).Except(vue2).Select(p => p.Go.name))}");
        Assert.Equal(vue1.Count, vue2.Count);
        foreach (var (go, sprite) in vue1)
        {
            var p = go.transform.position;
            // A part at y 52 in view 1 needs the same sprite and rotation at y −48 in view 2, with
            // x equal to within 0.0001.
            var twin = vue2.FindIndex(t => t.Sprite == sprite && t.Go.transform.rotation == go.transform.rotation
                && MathF.Abs(t.Go.transform.position.X - p.X) < 1e-4f && MathF.Abs(p.Y - t.Go.transform.position.Y - 100f) < 1e-3f);
            Assert.True(twin >= 0, $"{piece.name}/{go.name} at {p} has no twin 100 below");
            // A matched twin is used up, so two identical parts need two twins. As the counts are
            // equal, nothing is left over in view 2 at the end.
            vue2.RemoveAt(twin);
        }
    }
}
