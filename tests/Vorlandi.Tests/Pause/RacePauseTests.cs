/*
 * Checks the pause panel over a two-player match, from the countdown through the race to restart
 * and garage. Both players must press ready before the countdown runs, and Control.gameOver stays
 * true until the race starts, so it serves here as the sign of a start.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.TwoPlayers;

namespace Vorlandi.Tests.Pause;

/// <summary>The pause panel over the two-player race: the countdown and both vehicles stand still under it, and its buttons act on the race.</summary>
public sealed class RacePauseTests : MatchTest
{
    private static PausePanelScript Panel => GameObject.Find("PauseControl")!.GetComponent<PauseControl>()!.Panneau();

    [Fact]
    public void A_paused_countdown_does_not_run_out_and_both_drivers_stand_still_after_the_start()
    {
        StartMatch();
        Steps(BlockerSteps);
        Control.ClickButtonPlayerReady(1);
        Control.ClickButtonPlayerReady(2);
        Steps(10);
        Tap(Key.P);
        // The pause lasts 300 steps, while 120 are enough after it, so a countdown running
        // underneath would have ended.
        Steps(5 * 60);
        Assert.True(Control.gameOver, "the countdown ran out under the pause panel");
        Tap(Key.P);
        Steps(2 * 60);
        Assert.False(Control.gameOver, "the countdown did not go on after the pause");
        var feed = Platform.Engine.Feed;
        // Both drive keys stay held through the pause, so the last check shows that the panel
        // keeps them from the vehicles.
        feed.SetKey(Key.W, true);
        feed.SetKey(Key.Up, true);
        Steps(60);
        Tap(Key.Escape);
        var x1 = Control.GetVehiculeX(1);
        var x2 = Control.GetVehiculeX(2);
        Steps(60);
        Assert.Equal(x1, Control.GetVehiculeX(1));
        Assert.Equal(x2, Control.GetVehiculeX(2));
        Assert.False(Control.IsVehiculeAvance(1) || Control.IsVehiculeAvance(2), "a drive key reached the race under the panel");
    }

    [Fact]
    public void Restart_plays_the_match_again_from_its_intro_and_garage_leaves_the_race()
    {
        StartMatch();
        Steps(BlockerSteps);
        StartRace();
        var match = Control;
        Tap(Key.P);
        Panel.ClickRestart();
        Steps(1);
        Assert.NotSame(match, Control);
        // Back in the intro: not started and with nobody ready, yet still in two-player mode,
        // which only the garage button ends.
        Assert.True(Control.gameOver && !Control.ready);
        Assert.True(State.IsTwoPlayersMode());
        Tap(Key.P);
        Panel.ClickGarage();
        Steps(1);
        Assert.Equal(SceneNames.Menu, SceneManager.ActiveSceneName);
        Assert.False(State.IsTwoPlayersMode());
    }

    private void Tap(Key key)
    {
        Platform.Engine.Feed.SetKey(key, true);
        Steps(1);
        Platform.Engine.Feed.SetKey(key, false);
        Steps(1);
    }
}
