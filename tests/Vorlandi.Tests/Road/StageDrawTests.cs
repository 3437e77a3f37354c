namespace Vorlandi.Tests.Road;

/// <summary>
/// Each stage's draw, at every difficulty, over long seeded roads, folded into one number per stage: the pieces laid
/// and the chance, obstacle cap and floor the draw set for each. A change of how any stage lays its road moves its
/// number, so it is taken on deliberately by updating the expected value.
/// </summary>
public sealed class StageDrawTests : RoadFixture
{
    private const int Difficulties = 7;
    private const int PiecesPerDifficulty = 150;

    [Theory]
    [InlineData(0, 11657570226129575549UL)]
    [InlineData(1, 2918779556425690285UL)]
    [InlineData(2, 2966426747088941817UL)]
    [InlineData(3, 16067655559044294842UL)]
    [InlineData(4, 13421044161648592556UL)]
    public void A_stage_lays_the_same_seeded_roads_at_every_difficulty(int stage, ulong expected)
    {
        var hash = 14695981039346656037UL;
        Build(stage);
        Engine.RunFrames(1);
        for (var d = 1; d <= Difficulties; d++)
        {
            // Each difficulty takes five levels; the road reads it afresh at every draw.
            Variables.instance!.level = (5 * (d - 1)) + 1;
            Variables.instance.RegleDifficulte();
            Assert.Equal(d, Variables.instance.GetDifficulte());
            for (var i = 0; i < PiecesPerDifficulty; i++)
            {
                Route.TirageAuSort();
                foreach (var c in LastTag())
                {
                    hash = Fold(hash, c);
                }
                hash = Fold(Fold(Fold(hash, Route.hasard), Route.maxObstacles), Route.niveauBosseApresLooping);
            }
        }

        Assert.True(expected == hash, $"stage {stage} laid roads {hash}UL");
    }

    // The draw takes the first line that reaches the difficulty: a line out of order would never be read.
    [Fact]
    public void Every_stage_s_chance_lines_rise_in_difficulty_and_the_last_holds_beyond()
    {
        foreach (var stage in StageTable.All)
        {
            // The two-player race's own lines, where a stage has them, follow the same rule.
            foreach (var chances in new[] { stage.Chances, stage.ChancesDeuxJoueurs ?? stage.Chances })
            {
                for (var i = 1; i < chances.Length; i++)
                {
                    Assert.True(chances[i].JusquA > chances[i - 1].JusquA, $"{stage.Nom}: line {i} comes after a higher one");
                }
                Assert.Equal(StageChance.Toujours, chances[^1].JusquA);
            }
        }
    }

    private static ulong Fold(ulong hash, int value) => (hash ^ (uint)value) * 1099511628211UL;
}
