namespace Kavro.Game;

/// <summary>The music's and the effects' volume, in steps from silent to full (a record without them plays at full).</summary>
public sealed partial class Account
{
    public const string MUSIC_VOLUME = "MUSIC_VOLUME";
    public const string SFX_VOLUME = "SFX_VOLUME";
    public const int VOLUME_STEPS = 10;

    public int MusicVolume() => Math.Clamp(Store.GetInt(MUSIC_VOLUME, VOLUME_STEPS), 0, VOLUME_STEPS);
    public void SetMusicVolume(int steps) => Store.SetInt(MUSIC_VOLUME, Math.Clamp(steps, 0, VOLUME_STEPS));

    public int SfxVolume() => Math.Clamp(Store.GetInt(SFX_VOLUME, VOLUME_STEPS), 0, VOLUME_STEPS);
    public void SetSfxVolume(int steps) => Store.SetInt(SFX_VOLUME, Math.Clamp(steps, 0, VOLUME_STEPS));
}
