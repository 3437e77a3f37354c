using System.Diagnostics.Tracing;

namespace Vorlandi.Bench;

/// <summary>Names the types behind the runtime's allocation samples (one about every 100 KB), to find who allocates.</summary>
internal sealed class AllocationTracer : EventListener
{
    private readonly Dictionary<string, int> counts = [];
    private bool on;

    public void Start() => on = true;

    public IEnumerable<KeyValuePair<string, int>> Top => counts.OrderByDescending(k => k.Value).Take(12);

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
        {
            // GC keyword with verbose level carries the AllocationTick events.
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!on || e.EventName == null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.Payload == null)
        {
            return;
        }
        var index = e.PayloadNames!.IndexOf("TypeName");
        var name = index >= 0 ? e.Payload[index]?.ToString() ?? "?" : "?";
        lock (counts)
        {
            counts[name] = counts.GetValueOrDefault(name) + 1;
        }
    }
}
