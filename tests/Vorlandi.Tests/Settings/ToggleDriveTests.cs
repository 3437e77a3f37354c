/*
 * Checks a drive that flips on each press, against the default drive that lasts only while the key
 * is held. StartToggled writes a settings file before it starts the run, and Tap then sends a
 * complete press and release from a key, the pad or the pointer. The tests read only whether the
 * vehicle drives, after presses, a pause, and a lost and continued run.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Run;

namespace Vorlandi.Tests.Settings;

/// <summary>A drive set to toggle: one press drives, the next brakes, through a lost run and its continue.</summary>
public sealed class ToggleDriveTests : RunTest
{
    private const int BlockerSteps = 31;

    /// <summary>
    /// These words select the branch in Tap; anything other than the pad and the pointer is read as
    /// a key name.
    /// </summary>
    public static TheoryData<string> Inputs => ["Space", "pad A", "pointer"];

    protected override void Cleanup() => Platform.Engine.Feed.ReleaseAll();

    [Theory]
    [MemberData(nameof(Inputs))]
    public void Each_press_flips_the_drive_a_release_does_not_and_a_lost_and_continued_run_starts_braked(string input)
    {
        StartToggled();
        Tap(input);
        Assert.True(Control.IsVehiculeAvance(), "the first press did not drive");
        // Nothing is pressed for these 60 steps, so a drive that followed the held state would
        // have stopped.
        Steps(60);
        Assert.True(Control.IsVehiculeAvance(), "the drive stopped without a press");
        Assert.True(Control.GetVehiculeVitesse() > 1f);
        Tap(input);
        Assert.False(Control.IsVehiculeAvance(), "the second press did not brake");
        Tap(input);
        Assert.True(Control.IsVehiculeAvance());
        // The run is lost while the toggle is on. If that state outlived the continue, the vehicle
        // would drive unasked and the next press would brake it.
        Control.SetGameOver();
        Steps(10);
        Control.Continue();
        Steps(2);
        Assert.False(Control.IsVehiculeAvance(), "the continued run drove without a press");
        Tap(input);
        Assert.True(Control.IsVehiculeAvance(), "the first press after the continue braked instead of driving");
    }

    [Fact]
    public void A_key_held_while_the_pause_panel_closes_does_not_flip_the_drive()
    {
        StartToggled();
        Tap("Space");
        Tap("P");
        var feed = Platform.Engine.Feed;
        // Space goes down only after the pause has opened and is still down when P closes it, so
        // the running game never sees it change from up to down. The drive must stay on from the
        // first tap.
        feed.SetKey(Key.Space, true);
        Steps(3);
        Tap("P");
        Steps(5);
        feed.SetKey(Key.Space, false);
        Steps(2);
        Assert.True(Control.IsVehiculeAvance(), "the key held through the pause flipped the drive");
    }

    [Fact]
    public void Holding_the_key_still_drives_for_a_player_who_holds()
    {
        // Starts without writing a settings file, so the drive has its default mode and stops one
        // step after the release.
        StartRun();
        Steps(BlockerSteps);
        Platform.Engine.Feed.SetKey(Key.Space, true);
        Steps(5);
        Assert.True(Control.IsVehiculeAvance());
        Platform.Engine.Feed.SetKey(Key.Space, false);
        Steps(1);
        Assert.False(Control.IsVehiculeAvance());
    }

    /// <summary>
    /// The file has to be in place before StartRun, so that the run begins with the toggle already
    /// set.
    /// </summary>
    private void StartToggled()
    {
        Directory.CreateDirectory(Engine.DataFolder);
        File.WriteAllText(Path.Combine(Engine.DataFolder, SettingsFile.FileName), "{ \"drive\": { \"keys\": [\"Space\", \"Up\"], \"pad\": [\"A\"], \"toggle\": true } }");
        StartRun();
        Steps(BlockerSteps);
    }

    private void Tap(string input)
    {
        var feed = Platform.Engine.Feed;
        switch (input)
        {
            case "pad A":
                feed.SetPadConnected(0, true);
                feed.SetPadButton(0, PadButton.A, true);
                Steps(1);
                feed.SetPadButton(0, PadButton.A, false);
                break;
            case "pointer":
                feed.PointerPosition = new System.Numerics.Vector2(640f, 300f);
                feed.PointerHeld = true;
                Steps(1);
                feed.PointerHeld = false;
                break;
            default:
                // Takes any name in the Key enum, such as "P"; an unknown name throws and fails
                // the test.
                var key = Enum.Parse<Key>(input);
                feed.SetKey(key, true);
                Steps(1);
                feed.SetKey(key, false);
                break;
        }
        // Shared by the three branches: it lets the game see the release, without which the next
        // Tap would not be a new press.
        Steps(1);
    }
}
