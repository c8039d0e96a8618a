namespace Kavro.Tools.Sound;

/// <summary>
/// One soundtrack: its number, mood, its exact length in envelope values (18 a second, so the
/// track is <see cref="EnvelopeLength"/> / 18 s long) and the song that fills it.
/// </summary>
public sealed record TrackRecipe(int Number, string Mood, int EnvelopeLength, Func<(SongStyle Style, Section[] Sections)> Song)
{
    public double Seconds => EnvelopeLength / (double)LoudnessEnvelope.ValuesPerSecond;
    public string FileName => Number + ".qoa";
}
