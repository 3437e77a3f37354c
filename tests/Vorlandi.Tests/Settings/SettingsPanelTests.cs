/*
 * Plays the settings panel from the outside: each test starts a run, pauses it with P, opens the
 * settings from the pause panel, then changes keys or pad buttons in the input feed and steps
 * frames so that the game sees them. Results are read back from GameSettings, Input.BackKeys, the
 * panel's message and the vehicle itself. OpenSettings has to come first, because a slot click
 * needs an open panel. Bindings and held keys live outside the test object, which is why Cleanup
 * lets the keys go.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Run;

namespace Vorlandi.Tests.Settings;

/// <summary>
/// The settings panel opened from the pause panel of a run, played with keys through the input feed: keys and pad
/// buttons changed by "press a key", refused with a message when taken, put back by RESET, and in force at once.
/// </summary>
public sealed class SettingsPanelTests : RunTest
{
    /// <summary>
    /// Steps to let pass between a start and the first input. A test that starts a second run has
    /// to wait for them again.
    /// </summary>
    private const int BlockerSteps = 31;

    /// <summary>
    /// Each row gives the action, its slot, the key offered and the exact refusal. A key is refused
    /// even when the same action holds it in its other slot, as with Space for slot 1 of Drive. Up
    /// belongs to Drive by default as well, yet the row for Drive1 names player 2, so the
    /// one-player and two-player drives may share a key.
    /// </summary>
    public static TheoryData<ControlAction, int, Key, string> Refusals => new()
    {
        { ControlAction.Drive, 0, Key.Backspace, "BACKSPACE IS ALREADY BOUND TO BACK" },
        { ControlAction.Back, 1, Key.Space, "SPACE IS ALREADY BOUND TO DRIVE" },
        { ControlAction.Drive1, 0, Key.Up, "UP IS ALREADY BOUND TO PLAYER 2 DRIVE" },
        { ControlAction.Drive2, 1, Key.W, "W IS ALREADY BOUND TO PLAYER 1 DRIVE" },
        { ControlAction.Drive, 1, Key.Space, "SPACE IS ALREADY BOUND TO DRIVE" },
        { ControlAction.Drive, 0, Key.P, "P IS KEPT FOR THE PAUSE" },
        { ControlAction.Drive2, 0, Key.R, "R IS KEPT FOR THE RESTART" },
        { ControlAction.Drive1, 0, Key.D, "D CHOOSES THE VEHICLES IN THE RACE" },
    };

    /// <summary>
    /// A null message means that the button is accepted; a text means that it is refused and the
    /// old binding stays.
    /// </summary>
    public static TheoryData<ControlAction, PadButton, string?> PadRebinds => new()
    {
        { ControlAction.Drive, PadButton.X, null },
        { ControlAction.Drive, PadButton.B, "PAD B IS ALREADY BOUND TO BACK" },
        { ControlAction.Drive1, PadButton.Start, "PAD START IS KEPT FOR THE PAUSE" },
        { ControlAction.Back, PadButton.Y, null },
    };

    /// <summary>
    /// Looked up at each use, so a test that starts a new run does not go on reading a panel from
    /// the run before.
    /// </summary>
    private SettingsPanelScript Settings => Find<PauseControl>("PauseControl").Panneau().reglages!;

    /// <summary>
    /// Hold leaves its key down, and an assertion may fail before a test lets go, so the release
    /// happens here for every outcome.
    /// </summary>
    protected override void Cleanup() => Platform.Engine.Feed.ReleaseAll();

    [Fact]
    public void A_drive_key_rebound_by_press_a_key_drives_and_the_old_one_no_longer_does_also_after_a_new_start()
    {
        OpenSettings();
        Tap(Key.Enter);
        Assert.True(Settings.IsEnAttente, "Enter on the first slot did not wait for a key");
        Assert.Contains("PRESS A KEY", Settings.message!.text, StringComparison.Ordinal);
        Tap(Key.Q);
        Assert.False(Settings.IsEnAttente);
        // Only the slot that waited changes: Space, Up becomes Q, Up.
        Assert.Equal([Key.Q, Key.Up], GameSettings.Touches(ControlAction.Drive));
        Assert.Equal("Q", Settings.textesCases[0].text);
        CloseAll();
        // Space stays down while Q is tried below, so Q has to drive even with the unbound key
        // held.
        Hold(Key.Space, 20);
        Assert.False(Control.IsVehiculeAvance(), "the old key still drives");
        Hold(Key.Q, 20);
        Assert.True(Control.IsVehiculeAvance(), "the new key does not drive");
        // Let go before the new start, so that the second run is driven by a fresh press of Q.
        Platform.Engine.Feed.ReleaseAll();
        StartRun();
        Steps(BlockerSteps);
        Hold(Key.Q, 5);
        Assert.True(Control.IsVehiculeAvance(), "the new key did not drive after a new start");
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_key_already_taken_is_refused_with_a_message_naming_it_and_nothing_changes(ControlAction action, int slot, Key key, string message)
    {
        OpenSettings();
        var before = Snapshot();
        Settings.ClickCase(action, slot);
        // Puts the click and the key in different frames, so the panel is already waiting when the
        // key arrives.
        Steps(1);
        Tap(key);
        Assert.Equal(message, Settings.message!.text);
        Assert.Equal(before, Snapshot());
        // A refusal writes no settings file, and neither does opening the panel or clicking a
        // slot.
        Assert.False(File.Exists(Path.Combine(Engine.DataFolder, SettingsFile.FileName)));
    }

    [Theory]
    [MemberData(nameof(PadRebinds))]
    public void A_pad_button_is_rebound_by_pressing_it_unless_taken(ControlAction action, PadButton button, string? message)
    {
        OpenSettings();
        // Read before the click, because a refused row must end with these very buttons.
        var before = GameSettings.Boutons(action);
        Settings.ClickCase(action, SettingsPanelScript.SlotPad);
        Steps(1);
        var feed = Platform.Engine.Feed;
        feed.SetPadConnected(0, true);
        feed.SetPadButton(0, button, true);
        Steps(1);
        feed.SetPadButton(0, button, false);
        Steps(1);
        Assert.Equal(message ?? "", Settings.message!.text);
        // An accepted button replaces the action's whole pad list, whereas a key replaces one slot
        // of two.
        Assert.Equal(message == null ? [button] : before, GameSettings.Boutons(action));
    }

    [Fact]
    public void Escape_while_waiting_keeps_the_key_and_the_panel_and_reset_puts_every_key_back()
    {
        OpenSettings();
        Settings.ClickCase(ControlAction.Drive, 1);
        Steps(1);
        // Escape is still a back key here, but while a slot waits it only ends the waiting and
        // does not close the panel.
        Tap(Key.Escape);
        Assert.True(Settings.IsOuvert);
        Assert.False(Settings.IsEnAttente);
        Assert.Equal([Key.Space, Key.Up], GameSettings.Touches(ControlAction.Drive));
        Settings.ClickCase(ControlAction.Back, 0);
        Steps(1);
        Tap(Key.Q);
        // Changes something RESET must leave alone: the toggle mode of Drive1 is still on after
        // the keys are back.
        Settings.ClickMode(ControlAction.Drive1);
        Assert.Equal([Key.Q, Key.Backspace], Input.BackKeys);
        Settings.ClickReset();
        Assert.Equal([Key.Escape, Key.Backspace], Input.BackKeys);
        Assert.True(GameSettings.Bascule(ControlAction.Drive1), "RESET changed the way the player drives");
    }

    [Fact]
    public void A_rebound_back_key_closes_the_panels_and_pauses_and_the_old_one_does_neither()
    {
        OpenSettings();
        Settings.ClickCase(ControlAction.Back, 0);
        Steps(1);
        Tap(Key.Q);
        // Back's first slot was Escape and is now Q, so this press must find no action that closes
        // the panel.
        Tap(Key.Escape);
        Assert.True(Settings.IsOuvert, "Escape, no longer a back key, closed the settings");
        Tap(Key.Q);
        Assert.False(Settings.IsOuvert);
        // The same key walks outwards one panel per press: settings, then pause, and with both
        // closed it pauses again.
        Tap(Key.Q);
        Assert.False(Platform.Engine.Frozen, "the new back key did not close the pause panel");
        Tap(Key.Escape);
        Assert.False(Platform.Engine.Frozen, "Escape, no longer a back key, paused the run");
        Tap(Key.Q);
        Assert.True(Platform.Engine.Frozen, "the new back key did not pause the run");
    }

    private void OpenSettings()
    {
        StartRun();
        Steps(BlockerSteps);
        Tap(Key.P);
        var pause = Find<PauseControl>("PauseControl").Panneau();
        pause.ClickSettings();
        Steps(1);
        Assert.True(Settings.IsOuvert);
    }

    /// <summary>
    /// Relies on Escape being a back key, so it cannot serve a test that has rebound Back's first
    /// slot.
    /// </summary>
    private void CloseAll()
    {
        Tap(Key.Escape);
        Assert.False(Settings.IsOuvert);
        Tap(Key.Escape);
        Assert.False(Platform.Engine.Frozen);
    }

    /// <summary>
    /// Flattens the keys and buttons of every row in table order, so one string comparison notices
    /// a change to any action. Keys Space and Up with pad button A give "Space+Up/A". The toggle
    /// mode is not part of it.
    /// </summary>
    private static string Snapshot()
    {
        var parts = new List<string>();
        foreach (var row in ControlTable.Rows)
        {
            parts.Add(string.Join('+', GameSettings.Touches(row.Action)) + "/" + string.Join('+', GameSettings.Boutons(row.Action)));
        }
        return string.Join(' ', parts);
    }

    /// <summary>
    /// The key is still down on return; the caller or Cleanup releases it.
    /// </summary>
    private void Hold(Key key, int frames)
    {
        Platform.Engine.Feed.SetKey(key, true);
        Steps(frames);
    }

    /// <summary>
    /// The second step lets the game see the key up, so that tapping the same key again counts as a
    /// new press.
    /// </summary>
    private void Tap(Key key)
    {
        Platform.Engine.Feed.SetKey(key, true);
        Steps(1);
        Platform.Engine.Feed.SetKey(key, false);
        Steps(1);
    }
}
