namespace Kavro.Engine;

/// <summary>Methods called at a fixed interval of scaled game time, after the frame's updates.</summary>
public sealed class RepeatingTimers
{
    private sealed class Entry
    {
        public required Action Callback;
        public double Next;
        public double Interval;
        public bool Cancelled;
    }

    private readonly List<Entry> m_Entries = new();
    private readonly GameTime m_Time;

    internal RepeatingTimers(GameTime time) => m_Time = time;

    /// <summary>Calls <paramref name="callback"/> first after <paramref name="delay"/>, then every <paramref name="interval"/> seconds.</summary>
    public object Repeat(Action callback, float delay, float interval)
    {
        if (!(interval > 0)) throw new ArgumentOutOfRangeException(nameof(interval), interval, "interval must be positive");
        var e = new Entry { Callback = callback, Next = m_Time.Time + Math.Max(0, delay), Interval = interval };
        m_Entries.Add(e);
        return e;
    }

    /// <summary>Calls <paramref name="callback"/> first at game time <paramref name="at"/>, then every <paramref name="interval"/> seconds.</summary>
    public object RepeatAt(Action callback, double at, float interval)
    {
        if (!(interval > 0)) throw new ArgumentOutOfRangeException(nameof(interval), interval, "interval must be positive");
        if (!double.IsFinite(at)) throw new ArgumentOutOfRangeException(nameof(at), at, "the first call must be at a finite time");
        var e = new Entry { Callback = callback, Next = at, Interval = interval };
        m_Entries.Add(e);
        return e;
    }

    /// <summary>The game time of the timer's next call, or NaN for a cancelled or unknown one.</summary>
    public double NextTime(object? handle) => handle is Entry { Cancelled: false } e ? e.Next : double.NaN;

    public void Cancel(object? handle)
    {
        if (handle is Entry e) e.Cancelled = true;
    }

    public int Count => m_Entries.Count;

    internal void Run()
    {
        double now = m_Time.Time;
        for (int i = 0; i < m_Entries.Count; i++)
        {
            var e = m_Entries[i];
            // At most one call per frame: a slow frame does not fire a burst.
            if (!e.Cancelled && now + 1e-9 >= e.Next)
            {
                e.Next += e.Interval;
                if (e.Next < now) e.Next = now + e.Interval;
                e.Callback();
            }
        }
        for (int i = m_Entries.Count - 1; i >= 0; i--)
            if (m_Entries[i].Cancelled) m_Entries.RemoveAt(i);
    }
}
