/*
 * Drives a run's two-player button through the pointer feed, stepping the engine, and checks the
 * scene and the state left behind. The run comes from a small save text, and the pointer is
 * released again in Cleanup even when a check fails.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Run;

namespace Vorlandi.Tests.TwoPlayers;

/// <summary>The run's two-player button: a press on it starts a fresh series of matches on the run's stage.</summary>
public sealed class TwoPlayersButtonTests : RunTest
{
    private const int BlockerSteps = 31;

    protected override void Cleanup() => Platform.Engine.Feed.ReleaseAll();

    [Fact]
    public void A_press_on_the_runs_two_player_button_starts_the_race_on_the_runs_stage_with_scores_and_choices_cleared()
    {
        StartRun("\"gdprAccepted\": true, \"level\": 12, \"quelStage\": 2");
        Steps(BlockerSteps);
        // A score other than zero, so that the zero read after the press shows a reset and not an
        // untouched start value.
        State.pointsPlayer[0] = 3;
        State.quelVehiculeTwoPlayers[1] = 4;
        State.quelleRouteTwoPlayerSuivante = 4;
        var feed = Platform.Engine.Feed;
        feed.PointerPosition = Find<UiRect>("ButtonTwoPlayers").GetScreenRect().Center;
        feed.PointerHeld = true;
        Steps(1);
        feed.PointerHeld = false;
        Steps(2);
        Assert.Equal(SceneNames.TwoPlayers, SceneManager.ActiveSceneName);
        Assert.Equal("Clouds", State.GetStringStageTwoPlayers());
        Assert.Equal(0, State.GetScorePlayer(1));
        Assert.Equal(0, State.GetQuelVehiculePlayer(1));
        Assert.True(State.IsTwoPlayersMode());
        Assert.NotNull(TwoPlayersControl.instance);
    }
}
