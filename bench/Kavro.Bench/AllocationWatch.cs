using System.Diagnostics.Tracing;

namespace Kavro.Bench;

/// <summary>
/// Names the types being allocated (the runtime samples about one allocation per 100 KB), to find
/// what a frame allocates: <c>dotnet run -c Release --project bench/Kavro.Bench -- 30000 --alloc</c>.
/// </summary>
internal sealed class AllocationWatch : EventListener
{
    private readonly Dictionary<string, int> m_Types = new();
    public bool Active;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!Active || e.EventName == null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.Payload == null) return;
        int index = e.PayloadNames?.IndexOf("TypeName") ?? -1;
        if (index < 0) return;
        string type = e.Payload[index] as string ?? "?";
        lock (m_Types) m_Types[type] = m_Types.GetValueOrDefault(type) + 1;
    }

    public void Report(TextWriter output)
    {
        lock (m_Types)
            foreach (var (type, count) in m_Types.OrderByDescending(p => p.Value)) output.WriteLine($"  sampled allocation: {type} x{count}");
    }
}
