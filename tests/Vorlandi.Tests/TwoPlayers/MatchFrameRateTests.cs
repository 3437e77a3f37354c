using Vorlandi.Platform;

namespace Vorlandi.Tests.TwoPlayers;

/// <summary>
/// The match's road keeps ahead of the leading vehicle on a machine that draws few frames a second, as the run's does:
/// both players flat out never reach its end.
/// </summary>
public sealed class MatchFrameRateTests : MatchTest
{
    [Theory]
    [InlineData(60)]
    [InlineData(6)]
    [InlineData(3)]
    public void Flat_out_the_leader_never_reaches_the_end_of_the_match_road(int framesPerSecond)
    {
        StartRoadMatch();
        Steps(BlockerSteps);
        var route = TwoPlayersRouteScript.instance!;
        var lead = float.MaxValue;
        for (var f = 0; f < 30 * framesPerSecond && Control.GetQuelPlayerWin() == 0; f++)
        {
            // Each says ready with a press, then, the countdown over, holds the key.
            var hold = f == 2 || f > 3 * framesPerSecond;
            Platform.Engine.Feed.SetKey(Key.W, hold);
            Platform.Engine.Feed.SetKey(Key.Up, hold);
            Engine.Runner.Step(1.0 / framesPerSecond);
            if (Control.GetVehiculeXAvant() > 0f)
            {
                lead = Math.Min(lead, route.newX - Control.GetVehiculeXAvant());
            }
        }
        Assert.True(Control.GetQuelPlayerWin() != 0, "the match was not won");
        Assert.True(lead > 3f, $"the leader came within {lead:0.0} units of the road's end");
    }
}
