/*
 * Compares the hint texts on screen with the drive keys bound in the settings. A test either
 * writes the settings file before the run starts, because the start reads it, or rebinds a key
 * during a run and expects the texts to follow without a reload. The first class covers a single
 * run, the second a race, where each player has a hint and a ready key.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Run;
using Vorlandi.Tests.TwoPlayers;

namespace Vorlandi.Tests.Settings;

/// <summary>The hints that name a key say the key bound, in the run's intro and the race's.</summary>
public sealed class HintTests : RunTest
{
    [Theory]
    [InlineData("", "HOLD SPACE, UP OR THE MOUSE TO DRIVE")]
    [InlineData("\"drive\": { \"keys\": [\"Keypad0\"] }", "HOLD KEYPAD 0 OR THE MOUSE TO DRIVE")]
    [InlineData("\"drive\": { \"keys\": [\"Q\", \"LeftControl\"], \"toggle\": true }", "PRESS Q, LEFT CONTROL OR THE MOUSE TO DRIVE, AGAIN TO BRAKE")]
    public void The_run_intro_names_the_drive_keys_bound(string settings, string hint)
    {
        // StartRun makes the data folder only later, and the file must be there before it, so the
        // folder is made here.
        Directory.CreateDirectory(Engine.DataFolder);
        File.WriteAllText(Path.Combine(Engine.DataFolder, SettingsFile.FileName), "{ " + settings + " }");
        StartRun();
        Assert.Equal(hint, Control.canvasIntro!.GetComponent<DriveHintScript>()!.conduite!.text);
    }

    [Fact]
    public void A_key_rebound_from_the_pause_panel_shows_in_the_intro_and_the_list_of_controls_at_once()
    {
        StartRun();
        Steps(31);
        var pause = Find<PauseControl>("PauseControl").Panneau();
        pause.Ouvre();
        Assert.StartsWith("DRIVE: SPACE, UP\n", pause.texteTouches!.text, StringComparison.Ordinal);
        pause.ClickSettings();
        // Slots count from 0, so slot 1 is the second key: Space stays and Up gives way to M. A
        // null result goes with a binding that was taken.
        Assert.Null(ControlBinder.LieTouche(ControlAction.Drive, 1, Key.M));
        pause.reglages!.ClickFermer();
        // The texts are read a frame after the panel closes, which gives them time to follow the
        // new key.
        Steps(1);
        Assert.StartsWith("DRIVE: SPACE, M\n", pause.texteTouches.text, StringComparison.Ordinal);
        pause.ClickResume();
        Steps(1);
        Assert.Equal("HOLD SPACE, M OR THE MOUSE TO DRIVE", Control.canvasIntro!.GetComponent<DriveHintScript>()!.conduite!.text);
    }
}

/// <summary>The race's intro: each player's drive hint and ready key, as bound; the ready key says ready.</summary>
public sealed class RaceHintTests : MatchTest
{
    [Fact]
    public void Each_players_hint_and_ready_key_follow_their_drive_keys()
    {
        Directory.CreateDirectory(Engine.DataFolder);
        File.WriteAllText(Path.Combine(Engine.DataFolder, SettingsFile.FileName), "{ \"drive1\": { \"keys\": [\"Q\"] }, \"drive2\": { \"keys\": [\"Keypad8\", \"RightControl\"] } }");
        StartMatch();
        var hints = new List<DriveHintScript>();
        Control.canvasIntro!.GetComponentsInChildren(hints);
        Assert.Equal(["HOLD Q TO DRIVE", "HOLD KEYPAD 8 OR RIGHT CONTROL TO DRIVE"], hints.ConvertAll(h => h.conduite!.text));
        // The ready label names only the first key bound, while the hint lists them all: player 2
        // has two keys but shows just KEYPAD 8.
        Assert.Equal(["Q", "KEYPAD 8"], hints.ConvertAll(h => h.texteReady!.text));
        Steps(BlockerSteps);
        // Q is bound to player 1 alone, so index 0 becomes ready and index 1 must not.
        Platform.Engine.Feed.SetKey(Key.Q, true);
        Steps(2);
        Platform.Engine.Feed.SetKey(Key.Q, false);
        Steps(2);
        Assert.True(Control.playerReady[0], "player 1's drive key did not say ready");
        Assert.False(Control.playerReady[1]);
    }
}
