/*
 * Checks how pointer, key and pad input reaches interface elements built with UiFactory. Most
 * tests place buttons on a canvas, write to Engine.Feed, run frames and compare the events list,
 * in which clicks and pointer events are mixed in order of arrival. Positions assume a 1280 × 720
 * window, whose middle (640, 360) is where a button centred on zero sits. The engine and the
 * screen size are static, so tests must put back what they change.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.EngineModel;

[Collection(EngineCollection.Name)]
public sealed class InterfaceTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly List<string> events = [];

    public void Dispose() => engine.Dispose();

    /// <summary>Records the pointer events that reach its element.</summary>
    private sealed class PointerLog : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
    {
        /// <summary>
        /// Must be set before the first event arrives, as the handlers use it without a null check;
        /// Button does so right after adding the component.
        /// </summary>
        public List<string>? sink;
        public void OnPointerDown(PointerEventData data) => sink!.Add("down");
        public void OnPointerUp(PointerEventData data) => sink!.Add("up");
        public void OnPointerEnter(PointerEventData data) => sink!.Add("enter");
        public void OnPointerExit(PointerEventData data) => sink!.Add("exit");
    }

    /// <summary>
    /// Logs clicks and pointer events to the same list, so their relative order can be tested. In a
    /// 1280 × 720 window a button centred on zero covers x 540 to 740 and y 310 to 410.
    /// </summary>
    private GameObject Button(GameObject canvas, Vector2 centre)
    {
        var image = UiFactory.Image(canvas, "button", new Vector2(0.5f, 0.5f), centre, new Vector2(200, 100), Color.white);
        image.gameObject.AddComponent<Button>().AddListener(() => events.Add("click"));
        image.gameObject.AddComponent<PointerLog>().sink = events;
        return image.gameObject;
    }

    /// <summary>
    /// Sets button and position before running a single frame, so both take effect together and
    /// each call stands for one frame.
    /// </summary>
    private void Pointer(bool held, float x, float y)
    {
        Engine.Feed.PointerHeld = held;
        Engine.Feed.PointerPosition = new Vector2(x, y);
        engine.RunFrames(1);
    }

    [Fact]
    public void A_press_and_release_on_a_button_enters_presses_releases_clicks_and_leaves()
    {
        var canvas = UiFactory.Canvas("canvas");
        Button(canvas, Vector2.Zero);
        // Hovering logs nothing, so the enter comes with the press. The pointer then moves 10
        // pixels but stays on the button, which still allows the click. The exit follows the
        // release although the pointer has not left, because the finger is gone.
        Pointer(false, 640, 360);
        Pointer(true, 640, 360);
        Pointer(true, 650, 370);
        Pointer(false, 650, 370);
        Assert.Equal(["enter", "down", "up", "click", "exit"], events);
    }

    [Fact]
    public void Sliding_off_and_back_on_while_held_leaves_and_enters_and_releasing_outside_does_not_click()
    {
        var canvas = UiFactory.Canvas("canvas");
        Button(canvas, Vector2.Zero);
        Pointer(true, 640, 360);
        Pointer(true, 100, 100);
        // Coming back while held brings a new enter but no second down. The final up still goes to
        // the pressed button though the pointer is outside, only without a click.
        Pointer(true, 640, 360);
        Pointer(true, 100, 100);
        Pointer(false, 100, 100);
        Assert.Equal(["enter", "down", "exit", "enter", "exit", "up"], events);
    }

    [Fact]
    public void A_hovering_mouse_that_is_not_pressed_enters_nothing()
    {
        var canvas = UiFactory.Canvas("canvas");
        Button(canvas, Vector2.Zero);
        for (var i = 0; i < 5; i++)
        {
            Pointer(false, 640 + i, 360);
        }
        Assert.Empty(events);
    }

    [Fact]
    public void A_blocker_on_a_higher_canvas_swallows_the_press()
    {
        var canvas = UiFactory.Canvas("canvas");
        Button(canvas, Vector2.Zero);
        var top = UiFactory.Canvas("top", sortingOrder: 10);
        // Fully transparent, yet it takes the press: what blocks is the element on top, not what
        // can be seen.
        UiFactory.FullScreenImage(top, "blocker", Color.clear);
        Pointer(true, 640, 360);
        Pointer(false, 640, 360);
        Assert.Empty(events);
        top.SetActive(false);
        Pointer(true, 640, 360);
        Pointer(false, 640, 360);
        Assert.Contains("click", events);
    }

    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(640, 720, 0.5f)]
    public void Interface_units_scale_with_the_window_and_keep_the_reference_area_in_view(int width, int height, float scale)
    {
        // The scale is the smaller of width / 1280 and height / 720. For 640 × 720 that is
        // min(0.5, 1) = 0.5. At 1920 × 1080 it is 1.5, so the right edge lands at 1920 - 15 = 1905
        // and the width is 150, or 75 once localScale halves it.
        Screen.Set(width, height);
        try
        {
            var canvas = UiFactory.Canvas("canvas");
            var image = UiFactory.Image(canvas, "corner", Vector2.One, new Vector2(-10, -10), new Vector2(100, 50), Color.white);
            var rect = image.rectTransform.GetScreenRect();
            Assert.Equal(width - (10 * scale), rect.Max.X, 3);
            Assert.Equal(height - (10 * scale), rect.Max.Y, 3);
            Assert.Equal(100 * scale, rect.Size.X, 3);
            image.transform.localScale = new Vector3(0.5f, 1f, 1f);
            Assert.Equal(50 * scale, image.rectTransform.GetScreenRect().Size.X, 3);
        }
        finally
        {
            // The size is static and would otherwise carry over into tests that count on 1280 ×
            // 720.
            Screen.Set(1280, 720);
        }
    }

    [Fact]
    public void Back_key_and_keys_report_one_edge_per_press_however_fast_they_are_mashed()
    {
        var downs = 0;
        for (var i = 0; i < 1000; i++)
        {
            // Even turns press and odd turns release, so 1000 frames hold 500 presses. The last
            // turn, 999, lets go, which leaves Escape up before Backspace is tried as the other
            // back key.
            Engine.Feed.SetKey(Key.Escape, i % 2 == 0);
            engine.RunFrames(1);
            downs += Input.BackKeyDown ? 1 : 0;
        }
        Engine.Feed.SetKey(Key.Backspace, true);
        engine.RunFrames(1);
        Assert.True(Input.BackKeyDown);
        Assert.Equal(500, downs);
    }

    [Fact]
    public void The_mouse_is_finger_zero_with_its_phases()
    {
        var phases = new List<TouchPhase>();
        void Frame(bool held, float x)
        {
            Pointer(held, x, 10);
            // The finger still counts in the frame that ends it and is gone in the next, so five
            // frames give four phases.
            if (Input.touchCount == 1)
            {
                phases.Add(Input.GetTouch(0).phase);
            }
        }
        Frame(true, 0);
        Frame(true, 0);
        Frame(true, 5);
        Frame(false, 5);
        Frame(false, 5);
        Assert.Equal([TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended], phases);
        Assert.Equal(0, Input.touchCount);
    }

    [Theory]
    [InlineData(false, new[] { "down", "up", "click" })]
    [InlineData(true, new[] { "down", "up" })]
    public void A_key_bound_as_a_finger_clicks_its_button_when_let_go_there_and_not_when_covered_first(bool covered, string[] expected)
    {
        var canvas = UiFactory.Canvas("canvas");
        var button = Button(canvas, Vector2.Zero);
        button.AddComponent<VirtualFinger>().keys = [Key.W];
        var cover = UiFactory.Canvas("cover", sortingOrder: 5);
        UiFactory.FullScreenImage(cover, "veil", Color.clear);
        cover.SetActive(false);
        // Parks the mouse away from the button, so the events can come only from the key.
        Pointer(false, 10, 10);
        Engine.Feed.SetKey(Key.W, true);
        engine.RunFrames(2);
        if (covered)
        {
            // Covering the button after the press still lets the up through but stops the click,
            // since the click depends on what is on top at the release.
            cover.SetActive(true);
            engine.RunFrames(1);
        }
        Engine.Feed.SetKey(Key.W, false);
        engine.RunFrames(2);
        Assert.Equal(expected, events);
    }

    [Fact]
    public void A_focus_column_steps_past_a_hidden_button_one_step_a_push_and_enter_clicks_only_the_focused_one()
    {
        var canvas = UiFactory.Canvas("canvas");
        var top = Button(canvas, new Vector2(0f, 150f));
        var middle = Button(canvas, Vector2.Zero);
        var bottom = Button(canvas, new Vector2(0f, -150f));
        // Every button logs the same click, so this extra listener is what tells the middle one
        // apart.
        middle.GetComponent<Button>()!.AddListener(() => events.Add("middle"));
        var group = UiFactory.Focus(canvas, UiFactory.FullScreenImage(top, "frame", Color.white), 0, top, middle, bottom);
        group.vertical = true;
        middle.SetActive(false);
        engine.RunFrames(1);
        // Indices run 0 top, 1 middle, 2 bottom. With 1 hidden, the first push goes from 0 to 2,
        // and the second stays at 2 because the column does not wrap round.
        Tap(Key.Down);
        Assert.Equal(2, group.focused);
        Tap(Key.Down);
        Assert.Equal(2, group.focused);
        middle.SetActive(true);
        Engine.Feed.SetPadConnected(0, true);
        // The stick pushed up moves one step however long it stays pushed, and again once back at rest.
        Engine.Feed.SetPadAxis(0, PadAxis.LeftY, 0.9f);
        engine.RunFrames(5);
        Assert.Equal(1, group.focused);
        Engine.Feed.SetPadAxis(0, PadAxis.LeftY, 0f);
        // The stick needs a frame at rest before another push counts; without it the focus would
        // stay at 1.
        engine.RunFrames(1);
        Engine.Feed.SetPadAxis(0, PadAxis.LeftY, 0.9f);
        engine.RunFrames(1);
        Assert.Equal(0, group.focused);
        Engine.Feed.SetPadAxis(0, PadAxis.LeftY, 0f);
        Engine.Feed.SetPadConnected(0, false);
        Tap(Key.Down);
        Tap(Key.Enter);
        Assert.Equal(["down", "up", "click", "middle"], events);
    }

    /// <summary>
    /// Runs a frame after the release as well, so that the next tap of the same key counts as a new
    /// press.
    /// </summary>
    private void Tap(Key key)
    {
        Engine.Feed.SetKey(key, true);
        engine.RunFrames(1);
        Engine.Feed.SetKey(key, false);
        engine.RunFrames(1);
    }
}
