using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.EngineModel;

/// <summary>An advertising service's answers reach the game on the main thread, at the start of a frame, in the order posted.</summary>
[Collection(EngineCollection.Name)]
public sealed class AdCallbacksTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly List<string> heard = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Answers_posted_from_another_thread_run_on_the_main_thread_in_order_before_the_frames_fixed_steps()
    {
        var main = Environment.CurrentManagedThreadId;
        var threads = new List<int>();
        var times = new List<float>();
        var worker = new Thread(() =>
        {
            AdCallbacks.Post(() => Hear("first", threads, times));
            AdCallbacks.Post(() => Hear("second", threads, times));
        });
        engine.Runner.Step();
        worker.Start();
        worker.Join();
        Assert.Empty(heard);
        var gameTime = Time.GameTime;
        engine.Runner.Step();
        Assert.Equal(["first", "second"], heard);
        Assert.Equal([gameTime, gameTime], times);
        Assert.Equal([main, main], threads);
    }

    [Fact]
    public void An_answer_due_later_waits_for_its_real_time_and_one_posted_while_answering_waits_a_frame()
    {
        AdCallbacks.PostAt(Time.RealtimeSinceStartupPrecise + 0.5, () =>
        {
            heard.Add("loaded");
            AdCallbacks.Post(() => heard.Add("after"));
        });
        engine.Runner.Step(0.49);
        Assert.Empty(heard);
        engine.Runner.Step(0.02);
        Assert.Equal(["loaded"], heard);
        engine.Runner.Step();
        Assert.Equal(["loaded", "after"], heard);
        Assert.Equal(0, AdCallbacks.Count);
    }

    // The game time when the answer comes: that of the frame's start, before its fixed steps add theirs.
    private void Hear(string what, List<int> threads, List<float> times)
    {
        heard.Add(what);
        threads.Add(Environment.CurrentManagedThreadId);
        times.Add(Time.GameTime);
    }
}
