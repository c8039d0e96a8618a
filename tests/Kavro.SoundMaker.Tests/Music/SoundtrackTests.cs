/*
 * Checks the committed music two ways: one test renders track 5 again into a temporary folder and
 * compares it byte for byte, and the others decode the committed files and hold them to fixed
 * limits and to their stored loudness envelopes. CommittedEnvelope reads the stored side of those
 * comparisons, and LoudnessEnvelope.Compute supplies the measured side. Apart from that temporary
 * folder the tests only read, so a mismatch means the content has to be regenerated.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Kavro.Tools.Sound.Tests.Music;

/// <summary>The committed soundtracks and envelopes are exactly what the sound maker makes now.</summary>
public class SoundtrackTests
{
    private static string Folder => Path.Combine(Repository.Root, "content", "Sounds", "Soundtracks");

    /// <summary>
    /// The colon in the prefix keeps "track 1:" from also matching "track 10:". Single throws when
    /// the line is missing or appears twice, so a damaged envelope file fails the test rather than
    /// giving a wrong array.
    /// </summary>
    private static float[] CommittedEnvelope(string kind, int index)
    {
        string prefix = $"{kind} {index}:";
        string line = File.ReadLines(Path.Combine(Folder, EnvelopeFile.FileName)).Single(l => l.StartsWith(prefix, StringComparison.Ordinal));
        return line[prefix.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
    }

    [Fact]
    public void Regenerating_a_soundtrack_gives_the_committed_bytes()
    {
        // The shortest track, through the command as a musician runs it; a full run takes about 10 s.
        string output = Path.Combine(Path.GetTempPath(), "kavro-music-" + Guid.NewGuid().ToString("N"));
        try
        {
            var (options, _) = CommandLineOptions.Parse(["--music", "--track", "5", "--music-out", output]);
            var log = new StringWriter();
            Assert.Equal(0, MusicCommand.Run(options!, log));
            // The exact listing also shows that a single-track run leaves nothing else in its
            // output folder.
            Assert.Equal(["5.qoa"], Directory.GetFiles(output).Select(Path.GetFileName));
            Assert.True(SHA256.HashData(File.ReadAllBytes(Path.Combine(output, "5.qoa"))).SequenceEqual(SHA256.HashData(File.ReadAllBytes(Path.Combine(Folder, "5.qoa")))),
                "content/Sounds/Soundtracks/5.qoa differs from its song; regenerate with: dotnet run --project tools/Kavro.SoundMaker -- --music");
            Assert.Contains("1594", log.ToString());
        }
        finally
        {
            // The folder does not exist if the command failed before writing. Deleting it
            // unchecked would then throw and hide the real failure.
            if (Directory.Exists(output)) Directory.Delete(output, true);
        }
    }

    [Fact]
    public void Every_track_is_mono_22_kHz_exactly_its_envelope_long_unclipped_and_all_fit_in_ten_megabytes()
    {
        long total = 0;
        foreach (var track in MusicCatalog.All)
        {
            var bytes = File.ReadAllBytes(Path.Combine(Folder, track.FileName));
            total += bytes.Length;
            var decoded = QoaDecoder.Decode(bytes);
            Assert.Equal((22050, 1), (decoded.SampleRate, decoded.Channels));
            // One envelope value covers 1225 samples, which at 22050 Hz is 18 values a second.
            Assert.Equal(track.EnvelopeLength * 1225, decoded.Samples.Length);
            Assert.Equal(track.EnvelopeLength, CommittedEnvelope("track", track.Number).Length);
            // The limiter leaves room for the codec's error: what the player hears never clips.
            Assert.DoesNotContain(decoded.Samples, s => s is short.MaxValue or short.MinValue);
        }
        Assert.True(total < 10_000_000, $"{total} bytes of music");
    }

    [Fact]
    public void The_committed_envelopes_are_measured_from_the_decoded_track_and_the_effect_files()
    {
        var decoded = QoaDecoder.Decode(File.ReadAllBytes(Path.Combine(Folder, "5.qoa")));
        Assert.Equal(LoudnessEnvelope.Compute(decoded.Samples, decoded.SampleRate), CommittedEnvelope("track", 5), new ToleranceComparer());
        // The position in ScoringEffects is the number in the file's "effect N:" line, so
        // reordering that list breaks this match until the envelopes are written again.
        for (int effect = 0; effect < MusicCatalog.ScoringEffects.Count; effect++)
        {
            var wav = WavReader.Decode(File.ReadAllBytes(Path.Combine(Repository.Root, "content", "Sounds", MusicCatalog.ScoringEffects[effect] + ".wav")));
            Assert.Equal(LoudnessEnvelope.Compute(wav.Samples, wav.SampleRate), CommittedEnvelope("effect", effect), new ToleranceComparer());
        }
    }

    /// <summary>The file keeps six significant digits.</summary>
    private sealed class ToleranceComparer : IEqualityComparer<float>
    {
        /// <summary>
        /// Rounding to six digits shifts a value by at most 5 parts in a million, within the 1e-5
        /// allowed; the tiny constant covers values close to zero.
        /// </summary>
        public bool Equals(float a, float b) => Math.Abs(a - b) <= Math.Abs(a) * 1e-5 + 1e-12;
        /// <summary>
        /// Values within tolerance must share a hash code, which only a constant can promise.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
