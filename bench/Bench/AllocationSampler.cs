/*
 * Listens to the .NET runtime's allocation tick events and tallies them by type name while On is
 * set; Print then lists the fifteen types with the most ticks. Events can arrive on a thread other
 * than the one that prints, so both sides lock the tally.
 */
using System.Diagnostics.Tracing;

namespace Scopebound.Bench;

/// <summary>Counts the runtime's allocation samples (one about every 100 KB) by type, to find what a frame allocates.</summary>
public sealed class AllocationSampler : EventListener
{
    private readonly Dictionary<string, int> byType = new();
    public bool On;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!On || e.EventName != "GCAllocationTick_V4" || e.Payload == null) return;
        int i = e.PayloadNames!.IndexOf("TypeName");
        // A tick with no type name is still counted, under "?".
        string type = i >= 0 ? e.Payload[i]?.ToString() ?? "?" : "?";
        lock (byType) byType[type] = byType.GetValueOrDefault(type) + 1;
    }

    public void Print()
    {
        lock (byType)
            foreach (var (t, n) in byType.OrderByDescending(p => p.Value).Take(15)) Console.WriteLine($"  {n,5} samples {t}");
    }
}
