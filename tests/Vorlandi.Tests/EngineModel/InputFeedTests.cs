/*
 * Checks how raw input written to Engine.Feed becomes the state that Input reports. Each test
 * writes to the feed, runs frames through TestEngine and then reads Input, so a change shows only
 * once a frame has run. Down and up are edges that last one frame, while held state lasts until
 * the release is read. Feed, Input and Time are static, which is why the class joins the engine
 * collection and disposes its engine after each test.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.EngineModel;

/// <summary>What a frame reads from the feed: pads, the wheel, and presses shorter than a frame.</summary>
[Collection(EngineCollection.Name)]
public sealed class InputFeedTests : IDisposable
{
    private readonly TestEngine engine = new();

    private static InputFeed Feed => Engine.Feed;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_pad_button_goes_down_is_held_and_goes_up_like_a_key()
    {
        Feed.SetPadConnected(1, true);
        Feed.SetPadButton(1, PadButton.DpadRight, true);
        engine.RunFrames(1);
        Assert.Equal((true, true, false), Read(1, PadButton.DpadRight));
        Assert.Equal((false, false, false), Read(0, PadButton.DpadRight));
        engine.RunFrames(1);
        Assert.Equal((true, false, false), Read(1, PadButton.DpadRight));
        Feed.SetPadButton(1, PadButton.DpadRight, false);
        engine.RunFrames(1);
        Assert.Equal((false, false, true), Read(1, PadButton.DpadRight));
    }

    [Fact]
    public void An_unplugged_pad_reads_nothing_and_unplugging_it_while_held_lets_go()
    {
        // Written while pad 0 is not connected: the frame must show neither the button nor the
        // axis.
        Feed.SetPadButton(0, PadButton.A, true);
        Feed.SetPadAxis(0, PadAxis.LeftX, 1f);
        engine.RunFrames(1);
        Assert.False(Input.IsPadConnected(0));
        Assert.Equal((false, false, false), Read(0, PadButton.A));
        Assert.Equal(0f, Input.GetPadAxis(0, PadAxis.LeftX));
        Feed.SetPadConnected(0, true);
        // Pressed again after connecting, so the test does not depend on what became of the
        // earlier press.
        Feed.SetPadButton(0, PadButton.A, true);
        engine.RunFrames(1);
        Assert.True(Input.GetPadButtonDown(0, PadButton.A));
        // No release is written; the disconnection alone must produce the up edge, or game code
        // would see the button stuck.
        Feed.SetPadConnected(0, false);
        engine.RunFrames(1);
        Assert.Equal((false, false, true), Read(0, PadButton.A));
        Assert.False(Input.IsPadConnected(0));
    }

    [Theory]
    [InlineData(PadAxis.LeftX, 0.15f, 0f)]
    [InlineData(PadAxis.LeftX, -1f, -1f)]
    [InlineData(PadAxis.LeftY, 0.6f, 0.5f)]
    [InlineData(PadAxis.LeftY, -3f, -1f)]
    [InlineData(PadAxis.RightTrigger, 0.03f, 0f)]
    [InlineData(PadAxis.RightTrigger, 1f, 1f)]
    [InlineData(PadAxis.LeftTrigger, -0.5f, 0f)]
    public void Axes_read_zero_inside_the_dead_zone_and_run_smoothly_to_full_past_it(PadAxis axis, float raw, float expected)
    {
        // The stick cases fit a dead zone of 0.2 with the rest stretched to full range: (0.6 -
        // 0.2) / (1 - 0.2) = 0.5. Raw values past the range are clamped, so -3 reads -1, and a
        // trigger never reads below 0.
        Feed.SetPadConnected(2, true);
        Feed.SetPadAxis(2, axis, raw);
        engine.RunFrames(1);
        Assert.Equal(expected, Input.GetPadAxis(2, axis), 3);
    }

    [Fact]
    public void Pad_B_is_a_back_key_for_one_frame()
    {
        Feed.SetPadConnected(1, true);
        Feed.SetPadButton(1, PadButton.B, true);
        engine.RunFrames(1);
        Assert.True(Input.BackKeyDown);
        // B is still held here, so the back key follows the press edge and not the held state.
        engine.RunFrames(1);
        Assert.False(Input.BackKeyDown);
    }

    [Fact]
    public void Wheel_notches_add_up_until_a_frame_reads_them()
    {
        Feed.AddScroll(1f);
        Feed.AddScroll(2f);
        Feed.AddScroll(-0.5f);
        // One frame takes the whole sum, 1 + 2 - 0.5 = 2.5, and empties it, so the next frame
        // reads 0.
        engine.RunFrames(1);
        Assert.Equal(2.5f, Input.mouseScrollDelta);
        engine.RunFrames(1);
        Assert.Equal(0f, Input.mouseScrollDelta);
    }

    [Fact]
    public void A_key_pressed_and_released_before_a_frame_goes_down_in_it_and_up_in_the_next()
    {
        Feed.SetKey(Key.F11, true);
        Feed.SetKey(Key.F11, false);
        // The release is put off to the next frame; applying both changes at once would leave the
        // key up and lose the press.
        engine.RunFrames(1);
        Assert.Equal((true, true, false), (Input.GetKey(Key.F11), Input.GetKeyDown(Key.F11), Input.GetKeyUp(Key.F11)));
        engine.RunFrames(1);
        Assert.Equal((false, false, true), (Input.GetKey(Key.F11), Input.GetKeyDown(Key.F11), Input.GetKeyUp(Key.F11)));
        engine.RunFrames(1);
        Assert.False(Input.GetKeyUp(Key.F11));
    }

    [Fact]
    public void A_key_released_and_tapped_again_inside_one_frame_shows_the_tap_in_the_next_frame()
    {
        Feed.SetKey(Key.Enter, true);
        engine.RunFrames(1);
        // The key was already down, so three changes wait at once. They are played out one a
        // frame: up, down, up.
        Feed.SetKey(Key.Enter, false);
        Feed.SetKey(Key.Enter, true);
        Feed.SetKey(Key.Enter, false);
        engine.RunFrames(1);
        Assert.True(Input.GetKeyUp(Key.Enter));
        engine.RunFrames(1);
        Assert.True(Input.GetKeyDown(Key.Enter));
        engine.RunFrames(1);
        Assert.True(Input.GetKeyUp(Key.Enter));
    }

    [Fact]
    public void A_click_inside_one_frame_clicks_a_button_once()
    {
        var clicks = 0;
        var canvas = UiFactory.Canvas("canvas");
        UiFactory.Button(canvas, "button", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 100), null, () => clicks++);
        Feed.PointerPosition = new Vector2(640, 360);
        Feed.PointerHeld = true;
        Feed.PointerHeld = false;
        // Press and release take a frame each, and the third frame would expose a second click.
        engine.RunFrames(3);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_paused_engine_runs_no_frame_and_its_clocks_stand_still()
    {
        engine.RunFrames(10);
        var (frame, gameTime, realtime) = (Time.FrameCount, Time.GameTime, Time.RealtimeSinceStartupPrecise);
        Engine.SetPaused(true);
        // Asks for 120 frames while paused, none of which may run. After resuming, one frame
        // advances the clock by a single frame's time, so the pause is not made up for.
        engine.RunFrames(120);
        Assert.Equal((frame, gameTime, realtime), (Time.FrameCount, Time.GameTime, Time.RealtimeSinceStartupPrecise));
        Engine.SetPaused(false);
        engine.RunFrames(1);
        Assert.Equal(frame + 1, Time.FrameCount);
        Assert.Equal(realtime + (1.0 / Application.TargetFrameRate), Time.RealtimeSinceStartupPrecise, 6);
    }

    /// <summary>
    /// Gathers held, down and up in one tuple, so a test checks that the three agree within the
    /// same frame.
    /// </summary>
    private static (bool Held, bool Down, bool Up) Read(int pad, PadButton button)
        => (Input.GetPadButton(pad, button), Input.GetPadButtonDown(pad, button), Input.GetPadButtonUp(pad, button));
}
