/*
 * Checks the special pieces of the road: where the draw may place them, what they do to the road's
 * counters and slope, and how the bridge meets the terrain. Each test calls Build for a stage,
 * then runs one frame before touching Route. Placement is tested by drawing with TirageAuSort; the
 * other tests lay a chosen piece with sortDePool and read the change in Route and TerreScript.
 */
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
            // Read before the draw, since laying a piece moves morceau on: the value kept is the
            // one the piece was chosen at.
            var m = Route.morceau;
            var before = Route.sols.Count;
            Route.TirageAuSort();
            var tag = LastTag();
            // A draw that adds nothing would leave the previous tag in LastTag, so the count is
            // compared first to avoid listing a piece twice.
            if (Route.sols.Count > before && !tag.StartsWith("SolPlat", StringComparison.Ordinal) && !tag.StartsWith("SolMonte", StringComparison.Ordinal)
                && !tag.StartsWith("SolDescend", StringComparison.Ordinal) && tag != "SolFin")
            {
                found.Add((tag, Route.sols.Count - 1, m));
            }
        }
        return found;
    }

    /// <summary>
    /// In the first row, pieces must start with SolPasserelle, which SolPasserellePetite does too,
    /// lie at a morceau from 9 to longueur - 13, and number six at most.
    /// </summary>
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
        // The bridge moves morceau on by 12, from longueur - 13 to longueur - 1, which leaves room
        // for one flat piece before SolFin.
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
        // The total takes both slopes, 22 - 28 = -6, while inclinaison holds only that of the last
        // piece.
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
        // The walls are 0.1 wide rather than vertical, so x keeps rising from pair to pair; the
        // floor runs from x0 + 0.1 to x0 + 10.9.
        Assert.Equal([x0, x0 + 0.1f, x0 + 10.9f, x0 + 11f, x0 + 11.5f], terre.pointsHaut.Skip(pairs).Select(p => MathF.Round(p.X, 3)));
        Assert.Equal(y - 11f, terre.pointsHaut[pairs + 1].Y, 3);
        Assert.Equal(x0 + 5.5f, LastPosition().X, 3);
        Assert.Equal(x0 + 12f, Route.newX, 3);
    }

    [Fact]
    public void The_bridge_stands_on_the_floor_of_the_chasm_the_road_cuts_under_it()
    {
        Build(stage: 3);
        Engine.RunFrames(1);
        var terre = TerreScript.instance!;
        var pairs = terre.pointsHaut.Count;
        Route.sortDePool("SolPont", 0f);
        var pont = LastPosition();
        // Measured from the bridge's own position, to compare with the heights of its picture.
        var floor = terre.pointsHaut[pairs + 1].Y - pont.Y;
        var plan = StageArtCatalog.All().Single(p => p.Path == StageArtCatalog.Bridge);
        var image = StageCanvas.Paint(plan, Vorlandi.StageArt.PainterFor(plan.Path));

        // Two piers between the arches and the two abutments against the chasm's walls, each solid from under the deck to the floor.
        foreach (var x in new[] { -5.8f, -2f, 2f, 5.8f })
        {
            var column = (int)((x - plan.Min.X) * plan.PixelsPerUnit);
            var lowest = float.NaN;
            // Rows run downwards from plan.Max.Y, so this start is half a unit below the picture's
            // origin.
            for (var row = (int)((plan.Max.Y + 0.5f) * plan.PixelsPerUnit); row < image.Height; row++)
            {
                var y = plan.Max.Y - ((row + 0.5f) / plan.PixelsPerUnit);
                var solid = Painting.Canvas.Alpha(image, column, row) > 200;
                if (y < -3.6f && y > floor + 0.05f)
                {
                    Assert.True(solid, $"the pier at {x} is open at {y:F2}, the floor lying at {floor:F2}");
                }
                // Ends as the height of the last solid row; a column with none stays NaN and fails
                // the range check below.
                lowest = solid ? y : lowest;
            }
            // A pier may sink up to 0.15 into the floor but stop no more than 0.02 above it.
            Assert.InRange(lowest, floor - 0.15f, floor + 0.02f);
        }
    }
}
