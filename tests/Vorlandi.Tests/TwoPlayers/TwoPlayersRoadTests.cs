namespace Vorlandi.Tests.TwoPlayers;

/// <summary>The race's road: its length from the match, the ramp stages' runs, the city's pieces and scenery.</summary>
public sealed class TwoPlayersRoadTests : MatchRoadTest
{
    // Difficulty 7, where the run's city lays loopings.
    private const int LevelDifficulte7 = 31;

    [Theory]
    [InlineData(StageId.City, 216)]
    [InlineData(StageId.Cave, 108)]
    [InlineData(StageId.Jungle, 144)]
    public void The_end_piece_lies_one_past_the_match_s_length(StageId stage, int length)
    {
        StartMatch(stage);
        while (Route.morceau <= length + 1)
        {
            Route.TirageAuSort();
        }

        Assert.Equal(length, Route.longueur);
        var fins = Route.sols.FindAll(p => Tag(p) == RoutePieceTable.Fin.Tag);
        var fin = Assert.Single(fins);
        Assert.Equal(length + 1f, fin.transform.position.X);
    }

    [Theory]
    [InlineData(StageId.City)]
    [InlineData(StageId.Desert)]
    public void After_a_flat_a_ramp_stage_holds_its_next_slope_one_to_three_pieces(StageId stage)
    {
        StartMatch(stage, LevelDifficulte7);
        var runs = new HashSet<int>();
        for (var i = 0; i < 600; i++)
        {
            var flat = Route.inclinaison == 0;
            var before = Route.sols.Count;
            Route.TirageAuSort();
            // A change of slope from a flat draws the run anew; its first piece leaves minimum at 2.
            if (flat && Route.minimum == 2 && Route.sols.Count == before + 1)
            {
                runs.Add(Route.baseMinimum);
            }
        }

        Assert.Equal([1, 2, 3], runs.Order());
    }

    [Fact]
    public void The_city_at_difficulty_7_lays_jumps_and_never_a_looping()
    {
        StartMatch(StageId.City, LevelDifficulte7);
        for (var i = 0; i < 600; i++)
        {
            Route.TirageAuSort();
        }

        var specials = Route.sols.ConvertAll(Tag).FindAll(t => RoutePieceTable.Of(t)!.Kind == RoutePieceKind.Speciale);
        Assert.NotEmpty(specials);
        Assert.All(specials, t => Assert.Equal(RoutePieceTable.Saut.Tag, t));
    }

    // The run's city dresses one section in six; the race's, like every other stage, one in three.
    [Fact]
    public void Scenery_stands_beside_about_one_section_in_three_in_the_city()
    {
        StartMatch(StageId.City, LevelDifficulte7);
        var dressable = 0;
        for (var i = 0; i < 1500; i++)
        {
            Route.TirageAuSort();
            var last = Route.sols[^1];
            if (RoutePieceTable.Of(Tag(last))!.Deco != null && Route.morceau > 1 && Math.Abs(Route.morceau - 1 - Route.longueur) > 1)
            {
                dressable++;
            }
        }

        var share = Route.decos.Count / (double)dressable;
        Assert.InRange(share, 0.28, 0.39);
    }
}
