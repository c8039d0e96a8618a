/*
 * Checks the sound catalogue's names and order, and the length and size of the rendered WAV data.
 * RenderedSounds renders the whole catalogue once, on first use, so these tests all measure the
 * same bytes.
 */
namespace Kavro.Tools.Sound.Tests;

public class SoundBudgetTests
{
    /// <summary>
    /// Order counts as well as content: a sound added to or moved in the catalogue must be added or
    /// moved here.
    /// </summary>
    private static readonly string[] GameSoundNames =
    [
        "HighScoreSound", "ReloadSound", "SignHit", "GoalSound", "OpenFloor", "Switch", "LevelLand", "Paint",
        "RemoveBackprint", "CoinSound", "BallSound", "FireworksSound", "BonusRoundSound", "GameOverSound",
        "SpinSound", "EndSpinSound", "CoinsGoUp", "CoinsStop", "Checkpoint", "EnterBasket", "ClickSound",
        "AddLife", "Purchase", "BombsScale", "ShuffleOn", "ShuffleOff", "ExtraOn", "Drumroll", "Bubble",
        "BallDrums", "GiftOpen", "Claps", "POP_0", "POP_1", "POP_2",
        "BounceRubber", "BounceLeather", "BounceFelt", "BounceBeach", "BounceWood", "BounceStone", "BounceMetal",
        "BounceGlass", "BounceResin", "BounceFruit", "NotEnoughCoins",
    ];

    [Fact]
    public void The_catalog_holds_exactly_the_sounds_the_game_loads_in_its_table_order_then_the_pops_the_bounces_and_the_refusal()
    {
        Assert.Equal(GameSoundNames, SoundCatalog.All.Select(r => r.Name));
    }

    [Theory]
    [MemberData(nameof(RenderedSounds.Names), MemberType = typeof(RenderedSounds))]
    public void Sound_stays_within_its_duration_budget(string name)
    {
        var recipe = SoundCatalog.Find(name)!;
        var stats = RenderedSounds.Stats(name);
        // The budget itself is bounded first, so a recipe cannot pass by declaring a huge
        // MaxSeconds.
        Assert.InRange(recipe.MaxSeconds, 0.05, 2.5);
        Assert.InRange(stats.Duration, 0.03, recipe.MaxSeconds);
    }

    [Fact]
    public void Most_sounds_are_under_a_second_and_the_set_is_well_under_two_megabytes()
    {
        var stats = SoundCatalog.All.Select(r => RenderedSounds.Stats(r.Name)).ToList();
        // With the 46 names listed above, half is 23, so at least 24 must last under a second.
        Assert.True(stats.Count(s => s.Duration < 1.0) > stats.Count / 2);
        Assert.True(stats.Sum(s => s.Bytes) < 1_600_000, $"total {stats.Sum(s => s.Bytes)} bytes");
    }

    [Fact]
    public void The_spin_loop_holds_a_whole_number_of_ticks()
    {
        var wav = WavReader.Decode(RenderedSounds.Wav("SpinSound"));
        // The tick is rounded to whole samples before multiplying. A tick of 2000.4 samples
        // becomes 2000, so ten take 20000, not 20004.
        int slot = (int)Math.Round(Audio.SampleRate / CoinSounds.SpinTicksPerSecond);
        Assert.Equal(slot * CoinSounds.SpinTicks, wav.Samples.Length);
    }
}
