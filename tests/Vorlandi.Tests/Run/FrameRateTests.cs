using Vorlandi.Platform;

namespace Vorlandi.Tests.Run;

/// <summary>
/// A run plays the same on a machine that draws few frames a second: the road keeps ahead of a vehicle driven flat
/// out, and the run ends where it ends at the frame rate of play, instead of the vehicle driving off the road's end and
/// winning the level by distance as it falls.
/// </summary>
public sealed class FrameRateTests : RunTest
{
    [Theory]
    [InlineData(60)]
    [InlineData(8)]
    [InlineData(4)]
    public void Flat_out_the_4x4_loses_the_city_road_where_it_does_at_sixty_frames_a_second(int framesPerSecond)
    {
        StartRun("\"gdprAccepted\": true, \"level\": 10, \"quelStage\": 4, \"quelVehicule\": 11, "
            + "\"vehiculeLocked\": [false, true, true, true, true, true, true, true, true, true, true, false]");
        var control = Control;
        var route = RouteScript.instance!;
        for (var f = 0; f < 60 * framesPerSecond && !control.IsGameOver() && !control.IsCleared(); f++)
        {
            Platform.Engine.Feed.SetKey(Key.Space, true);
            Engine.Runner.Step(1.0 / framesPerSecond);
            Assert.True(route.newX - control.GetVehiculeX() > 3f,
                $"frame {f}: the road ends at {route.newX:0.0}, the vehicle is at {control.GetVehiculeX():0.0}");
        }
        Assert.True(control.IsGameOver(), "the run was not lost");
        // Lost at 85.2 at sixty frames a second: the same stretch of road sheds the boxes.
        Assert.InRange(control.GetVehiculeX(), 80f, 92f);
    }
}
