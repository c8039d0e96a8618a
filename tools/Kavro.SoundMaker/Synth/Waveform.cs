namespace Kavro.Tools.Sound;

public enum Waveform
{
    Sine,
    Triangle,
    /// <summary>Band-limited with PolyBLEP so high notes do not alias into harsh whistles.</summary>
    Square,
    /// <summary>Band-limited with PolyBLEP.</summary>
    Saw,
}
