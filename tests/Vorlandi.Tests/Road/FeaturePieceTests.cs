namespace Vorlandi.Tests.Road;

public sealed class FeaturePieceTests : RoadFixture
{
    /// <summary>Runs the road for <paramref name="draws"/> draws and lists each special piece with its index in the road and its piece count.</summary>
    private List<(string Tag, int Index, int Morceau)> Specials(int draws)
    {
        Engine.RunFrames(1);
        var found = new List<(string, int, int)>();
        for (var i = 0; i < draws; i++)
        {
            var m = Route.morceau;
            var before = Route.sols.Count;
            Route.TirageAuSort();
            var tag = LastTag();
            if (Route.sols.Count > before && !tag.StartsWith("SolPlat", StringComparison.Ordinal) && !tag.StartsWith("SolMonte", StringComparison.Ordinal)
                && !tag.StartsWith("SolDescend", StringComparison.Ordinal) && tag != "SolFin")
            {
                found.Add((tag, Route.sols.Count - 1, m));
            }
        }
        return found;
    }

    [Theory]
    [InlineData(0, 26, "SolPasserelle", 13, 6)]
    [InlineData(3, 2, "SolPont", 13, 99)]
    [InlineData(1, 22, "SolBosses", 9, 5)]
    [InlineData(2, 30, "SolMarches", 9, 2)]
    public void Special_pieces_keep_their_distance_from_the_start_the_end_and_each_other(int stage, int level, string family, int fromEnd, int cap)
    {
        Build(stage, level);
        var specials = Specials(300);
        Assert.NotEmpty(specials);
        Assert.All(specials, s => Assert.StartsWith(family, s.Tag, StringComparison.Ordinal));
        Assert.All(specials, s => Assert.InRange(s.Morceau, 9, Route.longueur - fromEnd));
        Assert.True(specials.Count <= cap);
        for (var k = 1; k < specials.Count; k++)
        {
            // Draws since the previous special: twelve, or eight after the short footbridge.
            var gap = specials[k].Index - specials[k - 1].Index;
            Assert.True(gap >= (specials[k - 1].Tag == "SolPasserellePetite" ? 8 : 12), $"gap {gap} after {specials[k - 1].Tag}");
        }
    }

    [Fact]
    public void A_bridge_at_the_last_allowed_place_brings_the_road_into_the_end_zone()
    {
        Build(stage: 3, level: 2);
        Engine.RunFrames(1);
        Route.morceau = Route.longueur - 13;
        Route.sortDePool("SolPont", 0f);
        Assert.Equal(Route.longueur - 1, Route.morceau);
        Route.TirageAuSort();
        Assert.Equal("SolPlat", LastTag());
        Route.TirageAuSort();
        Assert.Equal("SolFin", LastTag());
    }

    [Fact]
    public void The_special_slopes_count_in_the_total_climb()
    {
        Build(stage: 4);
        Engine.RunFrames(1);
        var total = Route.inclinaisonTotale;
        Route.sortDePool("SolSaut", 22f);
        Route.sortDePool("SolMarches", -28f);
        Assert.Equal(total - 6, Route.inclinaisonTotale);
        Assert.Equal(-28, Route.inclinaison);
    }

    [Fact]
    public void The_bridge_adds_its_chasm_to_the_terrain_eleven_below_the_road()
    {
        Build(stage: 3);
        Engine.RunFrames(1);
        var terre = TerreScript.instance!;
        var pairs = terre.pointsHaut.Count;
        var x0 = Route.newX;
        Route.sortDePool("SolPont", 0f);
        var y = Route.newY;
        Assert.Equal(pairs + 5, terre.pointsHaut.Count);
        Assert.Equal([x0, x0 + 0.1f, x0 + 10.9f, x0 + 11f, x0 + 11.5f], terre.pointsHaut.Skip(pairs).Select(p => MathF.Round(p.X, 3)));
        Assert.Equal(y - 11f, terre.pointsHaut[pairs + 1].Y, 3);
        Assert.Equal(x0 + 5.5f, LastPosition().X, 3);
        Assert.Equal(x0 + 12f, Route.newX, 3);
    }
}
