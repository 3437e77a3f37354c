using Vorlandi.Platform;

namespace Vorlandi.Tests.Run;

/// <summary>The pool made at the start of a level holds every piece its road lays, end to end.</summary>
public sealed class PoolCoverTests : RunTest
{
    [Theory]
    // level (the stage follows it: Jungle, Desert, Clouds, Cave, City), the lowest and the highest difficulty
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(26)]
    [InlineData(27)]
    [InlineData(28)]
    [InlineData(29)]
    [InlineData(30)]
    public void Driving_a_whole_level_takes_every_piece_from_the_copies_made_at_its_start(int level)
    {
        StartRun($"\"gdprAccepted\": true, \"level\": {level}, \"quelStage\": {(level - 1) % 5}");
        var pool = ObjectPooler.instance!;
        var made = pool.pooledObjects.Count;
        Control.nombreBox = 1000;
        var fin = State.GetLongueurClassic() + 20f;
        var x = 0f;
        while (x < fin)
        {
            // Faster than any vehicle drives, so the road is laid and recycled as quickly as it ever is.
            x += 0.5f;
            MoveBodyTo(x);
            Steps(1);
        }

        Assert.True(RouteScript.instance!.morceau > fin - 20f, $"the road reached piece {RouteScript.instance.morceau}");
        Assert.Equal(made, pool.pooledObjects.Count);
    }
}
