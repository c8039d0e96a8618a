using System.Globalization;

namespace Kavro.Tools.Sound;

/// <summary>
/// Makes the soundtracks and their envelopes: each track is rendered, written as QOA, decoded
/// back (the player hears the decoded file, so that is what is measured) and its envelope checked
/// against the track's length; the scoring effects' envelopes come from their files.
/// </summary>
public static class MusicCommand
{
    public static int Run(CommandLineOptions options, TextWriter output)
    {
        string folder = options.MusicDirectory;
        var tracks = options.Tracks.Count == 0 ? MusicCatalog.All : MusicCatalog.All.Where(t => options.Tracks.Contains(t.Number)).ToList();
        if (!options.ListOnly)
        {
            Directory.CreateDirectory(folder);
            // Tracks are independent (own seeds), so they render side by side and stay reproducible.
            Parallel.ForEach(tracks, track => File.WriteAllBytes(Path.Combine(folder, track.FileName), MusicRenderer.RenderQoa(track, options.Seed)));
        }

        int problems = 0;
        var envelopes = new float[MusicCatalog.All.Count][];
        output.WriteLine($"{"track",-5} {"mood",-16} {"seconds",8} {"peak dB",8} {"rms dB",7} {"values",7} {"bytes",9}");
        long total = 0;
        foreach (var track in tracks)
        {
            string path = Path.Combine(folder, track.FileName);
            if (!File.Exists(path))
            {
                output.WriteLine($"{path}: track {track.Number}: missing; run kavro-soundmaker --music to make it");
                problems++;
                continue;
            }
            byte[] bytes = File.ReadAllBytes(path);
            var decoded = QoaDecoder.Decode(bytes);
            var envelope = LoudnessEnvelope.Compute(decoded.Samples, decoded.SampleRate);
            envelopes[track.Number] = envelope;
            if (envelope.Length != track.EnvelopeLength)
            {
                output.WriteLine($"{path}: track {track.Number}: envelope has {envelope.Length} values, the track needs {track.EnvelopeLength}");
                problems++;
            }
            var unit = Loudness.ToUnit(decoded.Samples);
            total += bytes.Length;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{track.Number,-5} {track.Mood,-16} {decoded.Duration,8:0.000} {Audio.GainToDb(unit.Peak()),8:0.0} {Audio.GainToDb(Loudness.Rms(unit)),7:0.0} {envelope.Length,7} {bytes.Length,9}"));
        }
        output.WriteLine($"{tracks.Count} tracks, {total} bytes ({total / 1048576.0:0.00} MiB)");
        if (problems > 0) return 1;
        // The envelope file holds every track: it is written only when all of them were measured.
        if (tracks.Count != MusicCatalog.All.Count) return 0;

        var effects = new List<float[]>();
        foreach (string name in MusicCatalog.ScoringEffects)
        {
            string path = Path.Combine(options.OutputDirectory, name + ".wav");
            if (!File.Exists(path))
            {
                output.WriteLine($"{path}: missing; run kavro-soundmaker first");
                return 1;
            }
            var wav = WavReader.Decode(File.ReadAllBytes(path));
            effects.Add(LoudnessEnvelope.Compute(wav.Samples, wav.SampleRate));
        }
        if (!options.ListOnly) File.WriteAllText(Path.Combine(folder, EnvelopeFile.FileName), EnvelopeFile.Write(envelopes, effects));
        return 0;
    }
}
