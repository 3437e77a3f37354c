/*
 * Checks the terrain band under the road: its starting shape, how point pairs join and leave it,
 * and that its mesh follows each change. Terre builds the scene object and runs one frame to start
 * it; RoadOutline supplies the pairs a real road would lay, which Feed or a loop adds one by one.
 * AssertMeshFollows then compares the point lists, the outline and the mesh. The outline runs
 * along the top from left to right and back along the bottom.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Road;

[Collection(EngineCollection.Name)]
public sealed class TerreScriptTests : IDisposable
{
    /// <summary>
    /// Stage numbers double as indices into the materials array that Terre fills.
    /// </summary>
    private const int Jungle = 0;
    private const int Clouds = 2;

    private readonly TestEngine engine;

    public TerreScriptTests()
    {
        ClassWideState.Reset();
        engine = new TestEngine();
    }

    public void Dispose()
    {
        engine.Dispose();
        ClassWideState.Reset();
    }

    /// <summary>
    /// Under the jungle road the band's first bottom points lie below the top, at -2; in the clouds
    /// they lie above it, at 2, so the band is turned over.
    /// </summary>
    [Theory]
    [InlineData(Jungle, -2f)]
    [InlineData(Clouds, 2f)]
    public void The_band_starts_with_two_pairs_on_its_layer_with_the_stage_s_material(int stage, float bas)
    {
        var terre = Terre(stage);
        Assert.Equal([new(-21, -1.6f), new(-20, -1.6f), new(-20, bas), new(-21, bas)], terre.verticesTab);
        Assert.Same(terre.materials[stage], terre.meshRenderer!.material);
        Assert.Equal(("Terre", 0), (terre.meshRenderer.sortingLayerName, terre.meshRenderer.sortingOrder));
        Assert.Same(terre.mesh, terre.meshFilter!.mesh);
        AssertMeshFollows(terre);
    }

    [Fact]
    public void A_pair_added_to_the_start_goes_at_the_front_of_the_top_and_the_back_of_the_bottom()
    {
        var terre = Terre(Jungle);
        terre.AjouteNouveauxPoints(new Vector2(-16.5f, -1.605f), new Vector2(-16.5f, -31.605f));
        // The new pair lands in the middle of the outline, at indices 2 and 3: it ends the top
        // line and begins the bottom line, which is walked backwards.
        Vector2[] attendu = [new(-21, -1.6f), new(-20, -1.6f), new(-16.5f, -1.605f), new(-16.5f, -31.605f), new(-20, -2), new(-21, -2)];
        Assert.Equal(attendu, terre.verticesTab);
        AssertMeshFollows(terre);
    }

    [Fact]
    public void Giving_back_pairs_removes_the_oldest_from_both_lines_together()
    {
        var terre = Terre(Jungle);
        var route = new RoadOutline().Rolling(10);
        // The feed starts at index 2 because the terrain has already made the outline's first two
        // pairs itself.
        Feed(terre, route, from: 2);
        for (var k = 1; k <= 5; k++)
        {
            terre.RetirePremiersPoints();
            // Ten pieces and the two start pairs make 12 pairs; after k removals both lines must
            // equal the outline from index k on, which leaves 7 at the end.
            Assert.Equal(route.Haut[k..], terre.pointsHaut);
            Assert.Equal(route.Bas[k..], terre.pointsBas);
            AssertMeshFollows(terre);
        }
    }

    public static TheoryData<int, string> Roads() => new()
    {
        { Jungle, "footbridges" },
        { Jungle, "bridge" },
        { Clouds, "steps" },
    };

    [Theory]
    [MemberData(nameof(Roads))]
    public void Every_rebuild_of_a_running_road_fills_the_band(int stage, string road)
    {
        var terre = Terre(stage);
        // The sign of the depth must suit the stage: a negative one puts the band above the road
        // and gives the same start pairs as the clouds terrain.
        var route = new RoadOutline(stage == Clouds ? -30f : 30f).Rolling(8);
        // The outline methods change route in place and return it, so the result of the switch can
        // be dropped.
        _ = road switch
        {
            "footbridges" => route.Passerelle().Rolling(4).Passerelle(3.5f).Rolling(6),
            "bridge" => route.Pont().Rolling(6),
            _ => route.Marches().Sections(0, 0).Marches().Rolling(6),
        };
        for (var i = 2; i < route.Haut.Count; i++)
        {
            terre.AjouteNouveauxPoints(route.Haut[i], route.Bas[i]);
            AssertMeshFollows(terre);
        }
        // The first ten removals use up the two start pairs and eight rolling pieces. The last two
        // cut into the first special piece, so the band is also checked with its left edge inside
        // a chasm or a flight of steps.
        for (var i = 0; i < 12; i++)
        {
            terre.RetirePremiersPoints();
            AssertMeshFollows(terre);
        }
    }

    [Fact]
    public void A_running_band_rebuilds_without_allocating()
    {
        var terre = Terre(Jungle);
        var route = new RoadOutline().Rolling(120);
        Feed(terre, route, from: 2, count: 60);
        // One removal and one addition before measuring let the buffers reach their working size.
        // Each later round removes before it adds, so the band never exceeds its 62 pairs.
        terre.RetirePremiersPoints();
        terre.AjouteNouveauxPoints(route.Haut[62], route.Bas[62]);

        var avant = GC.GetAllocatedBytesForCurrentThread();
        // The outline has 122 pairs, of which 0 to 62 are used by now; the loop feeds 63 to 119,
        // 57 rounds in all.
        for (var i = 63; i < 120; i++)
        {
            terre.RetirePremiersPoints();
            terre.AjouteNouveauxPoints(route.Haut[i], route.Bas[i]);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - avant);
    }

    /// <summary>The terrain object as the run scene holds it, with the game state on <paramref name="stage"/>, started by one frame.</summary>
    private TerreScript Terre(int stage)
    {
        var state = new GameObject("Variables").AddComponent<Variables>();
        state.quelStage = stage;
        state.quelStageEnCours = stage;
        var go = new GameObject("Terre");
        go.AddComponent<MeshFilter>();
        go.AddComponent<MeshRenderer>();
        var terre = go.AddComponent<TerreScript>();
        // Five separate instances let the test tell which one was chosen. They must be set before
        // the frame below, in which the terrain starts.
        terre.materials = [new Material(), new Material(), new Material(), new Material(), new Material()];
        engine.RunFrames(1);
        return terre;
    }

    private static void Feed(TerreScript terre, RoadOutline route, int from, int count = -1)
    {
        // A negative count means up to the end of the outline; otherwise fin is the index just
        // past the last pair fed.
        var fin = count < 0 ? route.Haut.Count : from + count;
        for (var i = from; i < fin; i++)
        {
            terre.AjouteNouveauxPoints(route.Haut[i], route.Bas[i]);
        }
    }

    /// <summary>The mesh holds the outline at depth 0, in order, and its triangles fill it.</summary>
    private static void AssertMeshFollows(TerreScript terre)
    {
        var mesh = terre.meshFilter!.mesh!;
        Assert.Equal(terre.pointsHaut.Count, terre.pointsBas.Count);
        // The mesh arrays can be longer than the part in use, so the counts in use decide what is
        // compared, and the triangles are cut to that length.
        Assert.Equal(terre.verticesTab.Count, mesh.VertexCountInUse);
        for (var i = 0; i < terre.verticesTab.Count; i++)
        {
            Assert.Equal(new Vector3(terre.verticesTab[i], 0f), mesh.vertices[i]);
        }
        FillCheck.AssertFills(terre.verticesTab, mesh.triangles.AsSpan(0, mesh.IndexCountInUse));
    }
}
