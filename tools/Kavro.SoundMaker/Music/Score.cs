namespace Kavro.Tools.Sound;

/// <summary>The parts of a mix; each has its own level and share of the room.</summary>
public enum Bus
{
    Drums,
    Bass,
    Chords,
    Lead,
    Sparkle,
}

/// <summary>
/// A song's timeline in beats: notes and hits are dropped onto buses and the buses are summed with
/// a shared room. Every note is rendered through a cache, so a bass line or a drum pattern that
/// repeats costs one render per distinct note.
/// </summary>
public sealed class Score
{
    private readonly Mixer[] m_Buses = new Mixer[Enum.GetValues<Bus>().Length];
    private readonly Dictionary<(string, int, int), double[]> m_Cache = new();

    public Score(double beatsPerMinute, double seconds)
    {
        BeatsPerMinute = beatsPerMinute;
        Seconds = seconds;
        for (int i = 0; i < m_Buses.Length; i++) m_Buses[i] = new Mixer(seconds);
    }

    public double BeatsPerMinute { get; }
    /// <summary>Length of the finished track.</summary>
    public double Seconds { get; }
    public double SecondsPerBeat => 60.0 / BeatsPerMinute;

    /// <summary>Swing: how late (fraction of a sixteenth) the off-beat sixteenths fall.</summary>
    public double Swing { get; init; }

    public double TimeOf(double beat)
    {
        double sixteenth = beat * 4;
        double whole = Math.Floor(sixteenth + 1e-9);
        double late = (int)whole % 2 == 1 && Math.Abs(sixteenth - whole) < 1e-9 ? Swing : 0;
        return (sixteenth + late) * SecondsPerBeat / 4;
    }

    /// <summary>A pitched note: <paramref name="voice"/> renders it for a held length in seconds.</summary>
    public void Note(Bus bus, Instrument voice, double beat, double beats, double midi, double velocity)
    {
        double hold = beats * SecondsPerBeat;
        int holdKey = (int)Math.Round(hold * 1000);
        var key = (voice.Name, (int)Math.Round(midi * 100), holdKey);
        if (!m_Cache.TryGetValue(key, out var samples))
        {
            samples = voice.Render(Audio.Note(midi), hold);
            m_Cache.Add(key, samples);
        }
        Place(bus, beat, samples, velocity);
    }

    /// <summary>A drum hit (its sound does not depend on pitch or length).</summary>
    public void Hit(Drum drum, double beat, double velocity) => Place(Bus.Drums, beat, drum.Sound, velocity);

    private void Place(Bus bus, double beat, double[] samples, double velocity)
    {
        double at = TimeOf(beat);
        if (at >= Seconds) return;
        m_Buses[(int)bus].Add(samples, at, velocity);
    }

    /// <summary>Sums the buses at their levels, through a room for the ones that want it.</summary>
    public double[] Mix(MixSettings mix)
    {
        int length = Audio.Samples(Seconds);
        var dry = new double[length];
        var send = new double[length];
        foreach (var bus in Enum.GetValues<Bus>())
        {
            var samples = m_Buses[(int)bus].ToArray();
            double level = mix.Level(bus), wet = mix.Send(bus);
            int n = Math.Min(length, samples.Length);
            for (int i = 0; i < n; i++)
            {
                dry[i] += samples[i] * level;
                send[i] += samples[i] * level * wet;
            }
        }
        var room = Reverb.Room(send, 1.0, 0, mix.RoomSize, mix.RoomDamping);
        for (int i = 0; i < length; i++) dry[i] += room[i] - send[i];
        if (mix.Echo > 0)
        {
            var echo = Reverb.Echo(send, SecondsPerBeat * 0.75, 0.35, mix.Echo, 0);
            for (int i = 0; i < length; i++) dry[i] += echo[i] - send[i];
        }
        return dry;
    }
}

/// <summary>Levels and room of a song's mix.</summary>
public sealed record MixSettings
{
    public double Drums { get; init; } = 0.8;
    public double Bass { get; init; } = 0.75;
    public double Chords { get; init; } = 0.4;
    public double Lead { get; init; } = 0.6;
    public double Sparkle { get; init; } = 0.3;
    public double RoomSize { get; init; } = 0.8;
    public double RoomDamping { get; init; } = 0.4;
    /// <summary>Level of a dotted-eighth echo on the sent buses (0: none).</summary>
    public double Echo { get; init; }

    public double Level(Bus bus) => bus switch
    {
        Bus.Drums => Drums,
        Bus.Bass => Bass,
        Bus.Chords => Chords,
        Bus.Lead => Lead,
        _ => Sparkle,
    };

    /// <summary>How much of a bus goes to the room: the melodic parts most, bass and kick none.</summary>
    public double Send(Bus bus) => bus switch
    {
        Bus.Drums => 0.15,
        Bus.Bass => 0.0,
        Bus.Chords => 0.45,
        Bus.Lead => 0.35,
        _ => 0.6,
    };
}
