/*
 * Checks the road builder's rules for the start, slopes, level end, stage draws, placement,
 * scenery and how far ahead the road is laid. Build, from the base class, creates the game state,
 * pool, terrain and builder, and the first engine frame then lays the opening road. Most tests
 * next overwrite the builder's public fields to reach a given situation and call a single step
 * such as TirageAuSort, Cave, City or sortDePool. The random draws are seeded by the fixture, and
 * tests of them repeat the step many times.
 */
using Vorlandi.Platform;

namespace Vorlandi.Tests.Road;

public sealed class RouteBuilderTests : RoadFixture
{
    [Fact]
    public void The_start_lays_eighteen_flats_from_minus_17_to_0_then_the_first_drawn_piece_at_1()
    {
        Build();
        Engine.RunFrames(1);
        Assert.True(Route.isInit);
        // 18 opening flats plus 16 drawn pieces make 34; morceau counts the drawn ones alone,
        // hence 16 below.
        Assert.Equal(34, Route.sols.Count);
        for (var i = 0; i < 18; i++)
        {
            Assert.StartsWith("SolPlat", Route.sols[i].name, StringComparison.Ordinal);
            Assert.Equal(-17f + i, Route.sols[i].transform.position.X, 4);
            // Each piece sinks 0.005 below its slope, so even flats descend: the first lies at
            // -1.605 and the eighteenth at -1.69.
            Assert.Equal(-1.6f - (0.005f * (i + 1)), Route.sols[i].transform.position.Y, 4);
        }
        Assert.Equal(1f, Route.sols[18].transform.position.X, 4);
        Assert.Equal(16, Route.morceau);
        Assert.Equal((-2, 2), (Route.plusBas, Route.plusHaut));
    }

    /// <summary>
    /// Five levels make one difficulty. Level 1 is difficulty 1 with bounds of 2, level 6 is
    /// difficulty 2 with 3, and from level 16 the bounds stay at 5, as level 40 shows.
    /// </summary>
    [Theory]
    [InlineData(1, -2, 2)]
    [InlineData(6, -3, 3)]
    [InlineData(11, -4, 4)]
    [InlineData(16, -5, 5)]
    [InlineData(40, -5, 5)]
    public void The_slope_bounds_follow_the_difficulty(int level, int low, int high)
    {
        Build(level: level);
        Engine.RunFrames(1);
        Assert.Equal((low, high), (Route.plusBas, Route.plusHaut));
    }

    [Fact]
    public void The_jungle_zigzags_one_step_at_a_time_within_its_bounds()
    {
        Build();
        Engine.RunFrames(1);
        var last = Route.inclinaison;
        for (var i = 0; i < 300; i++)
        {
            Route.TirageAuSort();
            // Around the level's end the ramp and end zone set the slope, not the zigzag, so those
            // draws are not checked. For a 36-piece level that is morceau 30 to 38. The slope is
            // still remembered, or the next check would compare with a stale one.
            if (Route.morceau >= Route.longueur - 6 && Route.morceau <= Route.longueur + 2)
            {
                last = Route.inclinaison;
                continue;
            }
            Assert.InRange(Route.inclinaison, -2, 2);
            // Exactly one step: a repeated slope fails as well as a jump of two.
            Assert.Equal(1, Math.Abs(Route.inclinaison - last));
            last = Route.inclinaison;
        }
    }

    [Fact]
    public void The_end_ramp_and_end_zone_of_a_36_piece_jungle_level()
    {
        Build();
        Engine.RunFrames(1);
        // Starting at piece 34 on slope 2, the four draws go down to slope 1, then flat, then the
        // end piece, then flat again, which brings morceau to 38.
        Route.morceau = 34;
        Route.inclinaison = 2;
        Route.TirageAuSort();
        Assert.Equal("SolMonte1", LastTag());
        Route.TirageAuSort();
        Assert.Equal("SolPlat", LastTag());
        Route.TirageAuSort();
        Assert.Equal("SolFin", LastTag());
        Route.TirageAuSort();
        Assert.Equal("SolPlat", LastTag());
        Assert.Equal(38, Route.morceau);
    }

    [Fact]
    public void After_a_climb_the_cave_offers_flat_six_times_and_the_climbs_once_each()
    {
        Build(stage: 3);
        Engine.RunFrames(1);
        Route.inclinaison = 1;
        Route.Cave();
        // Repeated names are separate entries, so SolPlat holds six of the eight places. The order
        // is compared too, and no descent may appear after a climb.
        Assert.Equal(["SolPlat", "SolMonte1", "SolMonte2", "SolPlat", "SolPlat", "SolPlat", "SolPlat", "SolPlat"],
            Route.possibilites.Select(p => p.nom));
    }

    [Fact]
    public void After_a_looping_at_difficulty_5_the_next_city_run_is_three_pieces()
    {
        // Level 21 is the first of difficulty 5, since 5 * (5 - 1) + 1 = 21.
        Build(stage: 4, level: 21);
        Engine.RunFrames(1);
        for (var i = 0; i < 20; i++)
        {
            // The state is set again on each pass because City changes it; twenty passes show that
            // the result does not hang on one lucky draw.
            Route.inclinaison = 0;
            Route.minimum = 10;
            Route.loopingPose = true;
            Route.niveauBosseApresLooping = 3;
            Route.City();
            Assert.Equal(3, Route.baseMinimum);
        }
    }

    [Fact]
    public void The_city_ramps_go_down_first_holding_each_slope_for_the_run()
    {
        Build(stage: 4, level: 16);
        Engine.RunFrames(1);
        Route.inclinaison = 0;
        Route.minimum = 10;
        Route.phaseDescend = true;
        var slopes = new List<int>();
        for (var i = 0; i < 40; i++)
        {
            Route.City();
            slopes.Add(Route.inclinaison);
        }
        Assert.Equal(-1, slopes[0]);
        Assert.Contains(-5, slopes);
        // IndexOf gives -1 for a missing value, which would fail the comparison, so a run that
        // never reaches 5 is accepted separately.
        Assert.True(slopes.IndexOf(-5) < slopes.IndexOf(5) || !slopes.Contains(5));
        for (var i = 1; i < slopes.Count; i++)
        {
            Assert.InRange(Math.Abs(slopes[i] - slopes[i - 1]), 0, 1);
        }
    }

    /// <summary>
    /// The slope is in tenths of a unit: 22 gives 2.2 - 0.005 = 2.195, and -28 gives -2.8 - 0.005 =
    /// -2.805.
    /// </summary>
    [Theory]
    [InlineData("SolSaut", 22f, 2.195f)]
    [InlineData("SolMarches", -28f, -2.805f)]
    [InlineData("SolPlat", 0f, -0.005f)]
    public void A_placement_moves_the_road_by_its_slope_less_five_millimetres(string tag, float slope, float rise)
    {
        Build(stage: 4);
        Engine.RunFrames(1);
        var before = Route.newY;
        Route.sortDePool(tag, slope);
        Assert.Equal(before + rise, Route.newY, 4);
    }

    [Fact]
    public void A_first_flat_from_minus_17_lies_at_minus_1_605_with_its_terrain_pair_at_minus_16_5()
    {
        // No frame is run, so the opening flats are not laid and this piece is the first. Its
        // terrain pair stands half a unit on, at -17 + 0.5, with the bottom 30 below the top.
        Build();
        Route.sortDePool("SolPlat", 0f);
        Assert.Equal(-17f, LastPosition().X, 4);
        Assert.Equal(-1.605f, LastPosition().Y, 4);
        var top = TerreScript.instance!.pointsHaut[^1];
        var bottom = TerreScript.instance.pointsBas[^1];
        Assert.Equal((-16.5f, -1.605f), (top.X, top.Y));
        Assert.Equal(-31.605f, bottom.Y, 3);
    }

    /// <summary>
    /// Piece numbers 0 and below are the start; 35 to 37 are the end zone of a 36-piece level, and
    /// 34 is the last that may have scenery.
    /// </summary>
    [Theory]
    [InlineData(0, "SolPlat", false)]
    [InlineData(-3, "SolPlat", false)]
    [InlineData(5, "SolMonte3", false)]
    [InlineData(5, "SolDescend1", false)]
    [InlineData(5, "SolMonte5", false)]
    [InlineData(35, "SolPlat", false)]
    [InlineData(36, "SolFin", false)]
    [InlineData(37, "SolPlat", false)]
    [InlineData(5, "SolMonte2", true)]
    [InlineData(5, "SolDescend4", true)]
    [InlineData(34, "SolPlat", true)]
    public void Scenery_stands_only_beside_flats_and_slopes_2_and_4_away_from_the_start_and_the_end(int morceau, string tag, bool expected)
    {
        Build();
        Engine.RunFrames(1);
        Route.morceau = morceau;
        var before = Route.decos.Count;
        // Scenery is drawn by chance, so one call proves little: sixty calls must add some where
        // it is allowed and none where it is not.
        for (var i = 0; i < 60; i++)
        {
            Route.GestionDeco(tag);
        }
        Assert.Equal(expected, Route.decos.Count > before);
    }

    [Fact]
    public void A_still_vehicle_never_extends_the_road_one_ahead_gets_a_piece_a_frame_and_one_at_its_end_gets_a_bounded_number_more()
    {
        Build();
        // No vehicle reads as x = 0: the road reaches 18 units past it, then waits.
        Engine.RunFrames(5);
        var count = Route.sols.Count;
        Engine.RunFrames(10);
        Assert.Equal(count, Route.sols.Count);
        Assert.Equal(18f, Route.newX, 3);

        // Short of the lead wanted, but far from the road's end: one piece a frame, as the road is always laid.
        Route.ecartCreation = 22f;
        Engine.RunFrames(3);
        Assert.Equal(count + 3, Route.sols.Count);

        // Within half the lead of the road's end (a machine drawing few frames a second): as many a frame as the
        // bound lets, until out of reach again.
        count = Route.sols.Count;
        // Half of this lead is 500, far beyond the road's end, so all three frames are expected to
        // lay the full bound.
        Route.ecartCreation = 1000f;
        Engine.RunFrames(3);
        Assert.Equal(count + (3 * RouteBase.MostPiecesPerFrame), Route.sols.Count);
    }
}
