using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.EngineModel;

/// <summary>
/// A fault in game code called by the engine is logged with what was called and on which event, and the frame goes
/// on: the shipped game's policy, the same for every kind of call. Queued callbacks never run twice.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class FaultPolicyTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly List<string> heard = [];

    public FaultPolicyTests() => Engine.ThrowOnCallbackError = false;

    public void Dispose()
    {
        Engine.ThrowOnCallbackError = true;
        engine.Dispose();
    }

    public enum Call { Update, ButtonHandler, PointerHandler, FingerClick, AdCallback, SceneBuilder, TapFrames, TapBefore, TapAfter }

    /// <summary>Fails in its first frame.</summary>
    private sealed class BrokenUpdate : Component
    {
        private bool failed;

        public override void Update()
        {
            if (!failed)
            {
                failed = true;
                throw new InvalidOperationException("broken update");
            }
        }
    }

    private sealed class BrokenPress : Component, IPointerDownHandler
    {
        public void OnPointerDown(PointerEventData data) => throw new InvalidOperationException("broken press");
    }

    /// <summary>Notes each frame it finishes, so a test sees whether a frame went on past a fault.</summary>
    private sealed class FrameEnd : Component
    {
        public List<string>? sink;
        public override void LateUpdate() => sink!.Add("frame " + Time.FrameCount);
    }

    /// <summary>Notes its first frame, so a test sees that a good call after a faulty one still ran.</summary>
    private sealed class Noter : Component
    {
        public List<string>? sink;
        private bool noted;

        public override void Update()
        {
            if (!noted)
            {
                noted = true;
                sink!.Add("next");
            }
        }
    }

    [Theory]
    [InlineData(Call.Update, "Update of BrokenUpdate on 'faulty'", "broken update")]
    [InlineData(Call.ButtonHandler, "click of Button on 'button'", "broken click")]
    [InlineData(Call.PointerHandler, "OnPointerDown of BrokenPress on 'button'", "broken press")]
    [InlineData(Call.FingerClick, "click of VirtualFinger on 'button'", "broken click")]
    [InlineData(Call.AdCallback, "advertising callback of FaultPolicyTests.Arrange", "broken answer")]
    [InlineData(Call.SceneBuilder, "build of scene 'Broken'", "broken scene")]
    [InlineData(Call.TapFrames, "FramesThisTurn of BrokenTap", "broken tap")]
    [InlineData(Call.TapBefore, "BeforeFrame of BrokenTap", "broken tap")]
    [InlineData(Call.TapAfter, "AfterFrame of BrokenTap", "broken tap")]
    public void A_fault_is_logged_with_what_was_called_and_the_frame_and_the_good_calls_after_it_go_on(Call call, string context, string message)
    {
        Arrange(call);
        var kept = new GameObject("kept");
        kept.AddComponent<FrameEnd>().sink = heard;
        GameObject.DontDestroyOnLoad(kept);
        Engine.Feed.PointerPosition = new Vector2(640, 360);

        // A press on the middle of the window and on W, then both let go: a click either way.
        Engine.Feed.PointerHeld = true;
        Engine.Feed.SetKey(Key.W, true);
        engine.RunFrames(2);
        Engine.Feed.PointerHeld = false;
        Engine.Feed.SetKey(Key.W, false);
        engine.RunFrames(2);

        var error = Assert.Single(engine.Logged, l => l.Level == LogLevel.Error);
        Assert.StartsWith(context + " failed: ", error.Message);
        Assert.Contains(message, error.Message);
        Assert.Equal(["frame 1", "frame 2", "frame 3", "frame 4"], heard.Where(h => h.StartsWith("frame", StringComparison.Ordinal)));
        Assert.Single(heard, "next");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_throwing_advertising_callback_runs_once_and_the_ones_posted_after_it_still_run_once(bool letThrough)
    {
        Engine.ThrowOnCallbackError = letThrough;
        var faults = 0;
        AdCallbacks.Post(() =>
        {
            faults++;
            throw new InvalidOperationException("broken answer");
        });
        AdCallbacks.Post(() => heard.Add("first"));
        AdCallbacks.Post(() => heard.Add("second"));

        for (var frame = 0; frame < 4; frame++)
        {
            if (frame == 2)
            {
                AdCallbacks.Post(() => heard.Add("later"));
            }
            try
            {
                engine.Runner.Step();
            }
            catch (InvalidOperationException) when (letThrough)
            {
                // Tests let faults through; the queue must stay sound all the same.
            }
        }

        Assert.Equal(1, faults);
        Assert.Equal(["first", "second", "later"], heard);
        Assert.Equal(0, AdCallbacks.Count);
    }

    /// <summary>A hand on the frames (as a replay's) that fails once, in the call it is told to.</summary>
    private sealed class BrokenTap(Call failing) : IFrameTap
    {
        private bool failed;

        public int FramesThisTurn(InputFeed live)
        {
            FailOnce(Call.TapFrames);
            return 1;
        }

        public void BeforeFrame(FrameStep step) => FailOnce(Call.TapBefore);

        public void AfterFrame() => FailOnce(Call.TapAfter);

        private void FailOnce(Call call)
        {
            if (call == failing && !failed)
            {
                failed = true;
                throw new InvalidOperationException("broken tap");
            }
        }
    }

    private void Arrange(Call call)
    {
        switch (call)
        {
            case Call.TapFrames or Call.TapBefore or Call.TapAfter:
                Engine.FrameTap = new BrokenTap(call);
                new GameObject("after").AddComponent<Noter>().sink = heard;
                break;
            case Call.Update:
                new GameObject("faulty").AddComponent<BrokenUpdate>();
                new GameObject("after").AddComponent<Noter>().sink = heard;
                break;
            case Call.ButtonHandler:
                {
                    var button = Button(Vector2.Zero).AddComponent<Button>();
                    button.AddListener(static () => throw new InvalidOperationException("broken click"));
                    button.AddListener(() => heard.Add("next"));
                    break;
                }
            case Call.PointerHandler:
                {
                    var button = Button(Vector2.Zero);
                    button.AddComponent<BrokenPress>();
                    // The press failed; the release still clicks.
                    button.AddComponent<Button>().AddListener(() => heard.Add("next"));
                    break;
                }
            case Call.FingerClick:
                // Away from the mouse: only the key presses these; the first finger's click fails, the second's runs.
                Finger(new Vector2(-400, 0), static () => throw new InvalidOperationException("broken click"));
                Finger(new Vector2(400, 0), () => heard.Add("next"));
                break;
            case Call.AdCallback:
                AdCallbacks.Post(static () => throw new InvalidOperationException("broken answer"));
                AdCallbacks.Post(() => heard.Add("next"));
                break;
            case Call.SceneBuilder:
                SceneManager.Register("Broken", () =>
                {
                    // Built before the fault: it still wakes and runs.
                    new GameObject("built").AddComponent<Noter>().sink = heard;
                    throw new InvalidOperationException("broken scene");
                });
                new GameObject("loader").AddComponent<SceneLoader>();
                break;
        }
    }

    private static void Finger(Vector2 centre, Action onClick)
    {
        var finger = Button(centre).AddComponent<VirtualFinger>();
        finger.keys = [Key.W];
        finger.onClick = onClick;
    }

    /// <summary>Asks for the broken scene in the first frame, and for the next one once it is built.</summary>
    private sealed class SceneLoader : Component
    {
        public override void Update()
        {
            if (Time.FrameCount == 1)
            {
                SceneManager.LoadScene("Broken");
            }
        }
    }

    private static GameObject Button(Vector2 centre)
    {
        var canvas = UiFactory.Canvas("canvas");
        return UiFactory.Image(canvas, "button", new Vector2(0.5f, 0.5f), centre, new Vector2(200, 100), Color.white).gameObject;
    }
}
