/*
 * Plays a match with key input alone, then follows it into the next one. Each frame sets both
 * bots' keys from their vehicles' speeds, until a winner is known or 240 × 60 frames have passed.
 * The result is checked on the finished match, and 125 steps later on the control that replaced
 * it.
 */
using Vorlandi.Platform;

namespace Vorlandi.Tests.TwoPlayers;

/// <summary>Two careful bots play a whole match on the match's own road with their own keys, and the next one begins.</summary>
public sealed class WholeMatchTests : MatchTest
{
    private const float CarefulSpeed = 8f;
    private static readonly Key[] keys = [Key.W, Key.Up];

    [Fact]
    public void Two_careful_bots_race_to_the_finish_and_the_next_match_starts_on_the_next_stage_with_the_score_kept()
    {
        StartRoadMatch();
        Assert.Equal("Jungle", State.GetStringStageTwoPlayers());
        Steps(BlockerSteps);
        var frames = 0;
        // Player 2's bot holds back a little more: the race has one winner, by the distance.
        var limits = new[] { CarefulSpeed, CarefulSpeed - 1f };
        while (Control.GetQuelPlayerWin() == 0 && frames < 240 * 60)
        {
            for (var p = 0; p < 2; p++)
            {
                // Frame 2 presses both keys whatever the state, since the second condition holds
                // them up while gameOver is set, as it is before a start. After that player 1
                // accelerates below speed 8 and player 2 below 7.
                var hold = frames == 2 || (!Control.gameOver && Control.GetVehiculeVitesse(p + 1) < limits[p]);
                Platform.Engine.Feed.SetKey(keys[p], hold);
            }
            Steps(1);
            frames++;
        }
        Assert.Equal(1, Control.GetQuelPlayerWin());
        Assert.True(Control.GetVehiculeX(1) - Control.xDepart[0] >= Control.distance, "player 1 won without covering the distance");
        Assert.Equal(State.GetCombienVehiculeBoxes(0), Control.nombreBox[0]);
        Assert.InRange(Control.GetVehiculeX(2) - Control.xDepart[1], Control.distance * 0.6f, Control.distance);
        Assert.Equal("1", Control.textScore[0]!.text);
        Assert.True(Control.canvasGameOver!.activeSelf);
        var old = Control;
        Platform.Engine.Feed.ReleaseAll();
        Steps(125);
        Assert.NotSame(old, Control);
        Assert.Equal("Desert", State.GetStringStageTwoPlayers());
        Assert.Equal(1, State.GetScorePlayer(1));
        Assert.Equal("1", Control.textScore[0]!.text);
        // A match waiting to start has gameOver set and ready unset, so gameOver alone does not
        // mean a finished race.
        Assert.True(Control.gameOver && !Control.ready);
        Assert.True(Control.canvasIntro!.activeSelf);
    }
}
