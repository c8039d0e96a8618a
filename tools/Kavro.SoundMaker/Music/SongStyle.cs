namespace Kavro.Tools.Sound;

/// <summary>What plays in a section.</summary>
[Flags]
public enum Parts
{
    None = 0,
    /// <summary>The full drum pattern.</summary>
    Drums = 1,
    /// <summary>Only the light pattern (hats, shaker, a soft kick): intros and breaks.</summary>
    LightDrums = 2,
    Bass = 4,
    Chords = 8,
    Lead = 16,
    Arp = 32,
    /// <summary>A drum fill in the section's last bar.</summary>
    Fill = 64,
    /// <summary>A cymbal crash on the section's first beat.</summary>
    Crash = 128,
}

public enum BassStyle { Eighths, Held, Octaves, Funk, Driving, OomPah, Halves }

public enum Comping { Pad, Offbeats, Eighths, Charleston }

/// <summary>A stretch of a song: bars, chords (one a bar, repeated to fill), what plays and which tune.</summary>
public sealed record Section(string Name, int Bars, string Progression, Parts Parts, int Tune = 0, double Energy = 1.0);

/// <summary>Everything that makes one soundtrack sound like itself.</summary>
public sealed record SongStyle
{
    public required Key Key { get; init; }
    public required Instrument Lead { get; init; }
    public required Instrument Chords { get; init; }
    public required Instrument Bass { get; init; }
    public Instrument Arp { get; init; } = Band.Chime;
    public required BassStyle BassStyle { get; init; }
    public required Comping Comping { get; init; }
    /// <summary>Drum grids, 16 steps a bar: 'x' a hit, 'o' a softer one, '.' rest.</summary>
    public required string KickGrid { get; init; }
    public required string SnareGrid { get; init; }
    public required string HatGrid { get; init; }
    public string LightGrid { get; init; } = "..o...o...o...o.";
    public string OpenHatGrid { get; init; } = "................";
    /// <summary>Clap with the snare (pop and festive).</summary>
    public bool Clap { get; init; }
    public bool Shaker { get; init; }
    public double Swing { get; init; }
    /// <summary>Arpeggio step in beats (0.25 sixteenths, 0.5 eighths).</summary>
    public double ArpStep { get; init; } = 0.25;
    /// <summary>Range of the tune in scale steps from the key's tonic.</summary>
    public int LeadLow { get; init; } = 0;
    public int LeadHigh { get; init; } = 11;
    /// <summary>Rhythm motifs per tune id: two bars' rhythms each (sixteenth onset, length).</summary>
    public required (int At, int Length)[][][] Tunes { get; init; }
    public MixSettings Mix { get; init; } = new();
    /// <summary>The final chord lands with a kick and a crash (off for the calm tune, which just settles).</summary>
    public bool EndCrash { get; init; } = true;
    /// <summary>Seconds after the last bar for the final chord and the room to ring out.</summary>
    public double TailSeconds { get; init; } = 2.6;
}
