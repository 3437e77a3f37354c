namespace Vorlandi.Platform;

/// <summary>
/// Where an advertising service's results wait for the main thread. A service may post from any thread; the engine
/// delivers what is due at the start of each frame, after input and the interface's events and before the fixed
/// steps, in the order posted. A callback posted while others are delivered waits for the next frame.
/// </summary>
public static class AdCallbacks
{
    private static readonly Lock gate = new();
    private static readonly List<(double Due, Action Call)> waiting = [];
    // Due and not run yet, in the order posted; only the main thread touches it.
    private static readonly Queue<Action> due = new();

    /// <summary>How many callbacks wait.</summary>
    public static int Count
    {
        get
        {
            lock (gate)
            {
                return waiting.Count + due.Count;
            }
        }
    }

    /// <summary>Delivers <paramref name="call"/> at the next frame.</summary>
    public static void Post(Action call) => PostAt(double.NegativeInfinity, call);

    /// <summary>Delivers <paramref name="call"/> at the first frame whose real time is <paramref name="realtime"/> or later.</summary>
    public static void PostAt(double realtime, Action call)
    {
        ArgumentNullException.ThrowIfNull(call);
        lock (gate)
        {
            waiting.Add((realtime, call));
        }
    }

    /// <summary>Runs every callback due at <paramref name="realtimeNow"/>.</summary>
    internal static void Deliver(double realtimeNow)
    {
        lock (gate)
        {
            if (waiting.Count == 0 && due.Count == 0)
            {
                return;
            }
            var kept = 0;
            for (var i = 0; i < waiting.Count; i++)
            {
                if (waiting[i].Due <= realtimeNow)
                {
                    due.Enqueue(waiting[i].Call);
                }
                else
                {
                    waiting[kept++] = waiting[i];
                }
            }
            waiting.RemoveRange(kept, waiting.Count - kept);
        }
        // Outside the lock: a callback may post again, or a service thread may be waiting to. Each leaves the queue
        // before it runs, so a failing one never runs again and the ones after it still run (this frame, or the next
        // when a test lets the fault through).
        while (due.TryDequeue(out var call))
        {
            GameCalls.Run(call, "advertising callback", static c => c());
        }
    }

    /// <summary>Drops every callback still waiting (a run replayed from its start posts its own again).</summary>
    public static void Clear() => Reset();

    internal static void Reset()
    {
        lock (gate)
        {
            waiting.Clear();
        }
        due.Clear();
    }
}
