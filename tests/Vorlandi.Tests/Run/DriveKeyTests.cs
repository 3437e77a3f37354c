/*
 * Checks that keys, pads and the pointer all work the drive button, and that overlays block them.
 * Tests write input into Platform.Engine.Feed, advance frames with Steps, then read Control. Open
 * and Hold turn the names in the theory data into an overlay with its closing action, or into a
 * device input. Input is normally sent after BlockerSteps, since a new scene swallows earlier
 * presses. Held input lives in the feed, so Cleanup has to release it.
 */
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi.Tests.Run;

/// <summary>
/// Space, Up, a pad's A and its right trigger are a finger held on the drive button's centre: whatever covers that
/// point stops them, and once it goes the same held input drives.
/// </summary>
public sealed class DriveKeyTests : RunTest
{
    // The scene's blocker swallows presses for its first 30 fixed steps.
    private const int BlockerSteps = 31;

    /// <summary>
    /// Each name selects a case in Open. The last one has no case of its own and takes the default
    /// branch, as a misspelt name would.
    /// </summary>
    public static TheoryData<string> Overlays => ["consent prompt", "rating prompt", "options bubble", "game over", "new scene blocker"];

    /// <summary>
    /// Each name selects a case in Hold. The names without their own case are pad inputs: "pad 1 A"
    /// uses pad index 1, while "pad A" and "right trigger" use pad index 0.
    /// </summary>
    public static TheoryData<string> DriveInputs => ["Space", "Up", "pad A", "pad 1 A", "right trigger", "pointer"];

    /// <summary>
    /// Looked up on each use, so it follows the vehicle now in play after a restart.
    /// </summary>
    private VehiculeControlScript Drive => Control.vehiculeRb2d!.GetComponent<VehiculeControlScript>()!;

    /// <summary>
    /// Some tests end with a key or button still down.
    /// </summary>
    protected override void Cleanup() => Platform.Engine.Feed.ReleaseAll();

    [Theory]
    [MemberData(nameof(Overlays))]
    public void A_held_key_moves_nothing_and_starts_nothing_under_an_overlay_and_drives_once_it_is_gone(string overlay)
    {
        var close = Open(overlay);
        var x = Control.GetVehiculeX();
        // Compared with its earlier value rather than with false, so the check holds whichever
        // overlay is up.
        var started = Control.gameStarted;
        // The key goes down once and is not touched again, so any driving after the overlay closes
        // comes from this same press.
        Platform.Engine.Feed.SetKey(Key.Space, true);
        for (var i = 0; i < 20; i++)
        {
            Steps(1);
            Assert.False(Control.IsVehiculeAvance(), "the key drove under the " + overlay);
        }
        Assert.Equal(started, Control.gameStarted);
        Assert.Equal(!started, Control.canvasIntro!.activeSelf);
        Assert.InRange(Control.GetVehiculeX() - x, -0.05f, 0.05f);
        close();
        Steps(2);
        Assert.True(Control.IsVehiculeAvance(), "the held key did not drive once the " + overlay + " was gone");
        Assert.True(Control.gameStarted);
        // Read again because closing the game over screen restarts the run, which makes the
        // earlier position meaningless.
        x = Control.GetVehiculeX();
        Steps(60);
        Assert.True(Control.GetVehiculeX() > x + 0.3f, "the vehicle did not move");
    }

    [Theory]
    [MemberData(nameof(DriveInputs))]
    public void Each_drive_input_reaches_the_motors_in_the_frame_it_goes_down_and_lets_go_in_the_frame_it_goes_up(string input)
    {
        StartRun();
        Steps(BlockerSteps);
        Hold(input, true);
        Steps(1);
        Assert.True(Control.IsVehiculeAvance());
        // Forward motor speeds are negative, so below zero means driving.
        Assert.True(Drive.motorBack.motorSpeed < 0f, "the motor got no speed in the frame the input went down");
        Assert.False(Control.canvasIntro!.activeSelf);
        Hold(input, false);
        Steps(1);
        Assert.False(Control.IsVehiculeAvance());
    }

    [Theory]
    [MemberData(nameof(DriveInputs))]
    public void A_drive_input_held_through_the_loss_and_let_go_on_the_game_over_screen_restarts_nothing(string input)
    {
        StartRun();
        Steps(BlockerSteps);
        Hold(input, true);
        Steps(30);
        // Kept so the end of the test can tell whether a restart put another controller in its
        // place.
        var run = Control;
        run.SetGameOver();
        // Long past the restart button's arrival.
        Steps(25 * 60);
        // The release happens with the restart button on screen. A press that began on the drive
        // button must not end as a click there.
        Hold(input, false);
        Steps(30);
        Assert.Same(run, GameControl.instance);
        Assert.True(run.IsGameOver());
        Assert.True(run.canvasGameOver!.activeSelf);
    }

    [Fact]
    public void A_key_tapped_inside_one_frame_presses_for_one_frame_then_releases()
    {
        StartRun();
        Steps(BlockerSteps);
        Platform.Engine.Feed.SetKey(Key.Space, true);
        // Both changes come before the next step, so the key is already up when the frame runs.
        // The tap must still give one frame of driving, with the release seen in the frame after.
        Platform.Engine.Feed.SetKey(Key.Space, false);
        Steps(1);
        Assert.True(Control.IsVehiculeAvance());
        Assert.True(Control.gameStarted);
        Steps(1);
        Assert.False(Control.IsVehiculeAvance());
    }

    [Fact]
    public void Unplugging_the_pad_while_its_A_is_held_releases_the_drive_and_nothing_else_changes()
    {
        StartRun();
        Steps(BlockerSteps);
        Hold("pad A", true);
        Steps(5);
        Assert.True(Control.IsVehiculeAvance());
        Platform.Engine.Feed.SetPadConnected(0, false);
        Steps(1);
        Assert.False(Control.IsVehiculeAvance());
        Assert.False(Control.IsGameOver());
        Assert.False(Control.bulleOptions!.activeSelf);
        // Plugging the pad back in must not revive the A that was held when it was unplugged.
        Platform.Engine.Feed.SetPadConnected(0, true);
        Steps(1);
        Assert.False(Control.IsVehiculeAvance());
    }

    [Fact]
    public void Pad_B_is_the_back_key_and_closes_the_options_bubble()
    {
        StartRun();
        Steps(BlockerSteps);
        Control.ClickOptions();
        Steps(10);
        Platform.Engine.Feed.SetPadConnected(0, true);
        Platform.Engine.Feed.SetPadButton(0, PadButton.B, true);
        Steps(2);
        Assert.False(Control.bulleOptions!.activeSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void Clicks_shorter_than_a_frame_on_the_gear_open_and_close_the_options_bubble_in_turn(int framesBetween)
    {
        StartRun();
        Steps(BlockerSteps);
        var feed = Platform.Engine.Feed;
        // The gear's centre: 72 pixels in from the top-right corner of a 1280 × 720 window.
        feed.PointerPosition = new Vector2(Screen.width - 72f, Screen.height - 72f);
        for (var i = 1; i <= 10; i++)
        {
            feed.PointerHeld = true;
            feed.PointerHeld = false;
            // The press and release above both fall between two frames, so a click exists only if
            // the feed remembers it. The theory leaves 2 or 7 steps between clicks, covering both
            // quick and slower clicking.
            Steps(framesBetween + 1);
            // Odd clicks leave the bubble open and even ones leave it closed, so a single missed
            // or doubled click fails from that click on.
            Assert.True(Control.bulleOptions!.activeSelf == (i % 2 == 1), $"click {i}");
        }
    }

    /// <summary>Brings the overlay up over a fresh run; returns what takes it away.</summary>
    private Action Open(string overlay)
    {
        switch (overlay)
        {
            case "consent prompt":
                StartRun("\"gdprAccepted\": false");
                Steps(BlockerSteps);
                Assert.True(Control.canvasPopup!.activeSelf);
                // Popup() is evaluated here, so the returned action is already bound to this
                // prompt's script; only ClickOk waits for the caller.
                return Popup().ClickOk;
            case "rating prompt":
                StartRun("\"gdprAccepted\": true, \"totalLancementJeu\": 3");
                // One finished game is set by hand, then the scene is loaded again so that it
                // starts with that count. One step more than usual follows to allow for the load.
                State.partiesJouees = 1;
                SceneManager.LoadScene(SceneNames.Game);
                Steps(BlockerSteps + 1);
                Assert.True(Popup().isRate && Control.canvasPopup!.activeSelf);
                return Popup().ClickNo;
            case "options bubble":
                StartRun();
                Steps(BlockerSteps);
                Control.ClickOptions();
                Steps(10);
                return Control.ClickFinOptions;
            case "game over":
                StartRun();
                Steps(BlockerSteps);
                Control.SetGameOver();
                Steps(10);
                // The restarted scene has its own blocker, so the closing action also waits until
                // that has gone; otherwise the held key would still be covered.
                return () =>
                {
                    Control.ClickRestart();
                    Steps(BlockerSteps + 1);
                };
            default:
                StartRun();
                // No steps are run first, because the overlay under test is the blocker itself,
                // and it goes away with time alone.
                Assert.True(GameObject.Find("CanvasAntiClick") != null);
                return () => Steps(BlockerSteps);
        }
    }

    private CanvasPopupScript Popup() => Control.canvasPopup!.GetComponent<CanvasPopupScript>()!;

    private static void Hold(string input, bool held)
    {
        var feed = Platform.Engine.Feed;
        switch (input)
        {
            case "Space":
                feed.SetKey(Key.Space, held);
                break;
            case "Up":
                feed.SetKey(Key.Up, held);
                break;
            case "pointer":
                feed.PointerPosition = new Vector2(Screen.width * 0.5f, Screen.height * 0.5f);
                feed.PointerHeld = held;
                break;
            default:
                var pad = input.StartsWith("pad 1", StringComparison.Ordinal) ? 1 : 0;
                // Connecting on every call lets a test use a pad without preparing it, and makes
                // no difference on release, when the pad is already connected.
                feed.SetPadConnected(pad, true);
                if (input == "right trigger")
                {
                    // The trigger is an axis, so held and released are its two ends, 1 and 0.
                    feed.SetPadAxis(pad, PadAxis.RightTrigger, held ? 1f : 0f);
                }
                else
                {
                    feed.SetPadButton(pad, PadButton.A, held);
                }
                break;
        }
    }
}
