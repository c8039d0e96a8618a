/*
 * Pins the audio manager's sound table: which scene object each id reaches, at what level, and
 * what happens when pop samples or sound objects are absent. Each test starts from an
 * AudioManagerFixture, which builds the engine and scene and initialises the manager singleton.
 * Two tests then reset that singleton and run Init again under their own conditions, so the order
 * of reset, setup and Init matters. The manager is shared by the whole process, which is why the
 * class joins the collection that runs alone.
 */
using Kavro.Engine;
using Kavro.Game;
using static Kavro.Game.AudioManager;

namespace Kavro.Game.Tests.Audio;

[Collection(AudioManagerFixture.Collection)]
public class AudioManagerTableTests
{
    /// <summary>
    /// The fixture builds its scene from SourceObjectNames, so the names are spelled out again
    /// here: a reordered table would still agree with itself but not with these rows. Member and
    /// object names often differ, as with id 6, BringLevel, which plays LevelLand.
    /// </summary>
    [Theory]
    [InlineData(0, "NewHighScore", "HighScoreSound")]
    [InlineData(1, "Reload", "ReloadSound")]
    [InlineData(2, "SignHit", "SignHit")]
    [InlineData(3, "Goal", "GoalSound")]
    [InlineData(4, "OpenFloor", "OpenFloor")]
    [InlineData(5, "Switch", "Switch")]
    [InlineData(6, "BringLevel", "LevelLand")]
    [InlineData(7, "Paint", "Paint")]
    [InlineData(8, "RemoveBackprint", "RemoveBackprint")]
    [InlineData(9, "CoinCollect", "CoinSound")]
    [InlineData(10, "BallSound", "BallSound")]
    [InlineData(11, "Fireworks", "FireworksSound")]
    [InlineData(12, "BonusRound", "BonusRoundSound")]
    [InlineData(13, "GameOver", "GameOverSound")]
    [InlineData(14, "SpinSound", "SpinSound")]
    [InlineData(15, "EndSpinSound", "EndSpinSound")]
    [InlineData(16, "CoinsGoUp", "CoinsGoUp")]
    [InlineData(17, "CoinsStop", "CoinsStop")]
    [InlineData(18, "Checkpoint", "Checkpoint")]
    [InlineData(19, "EnterBasket", "EnterBasket")]
    [InlineData(20, "Click", "ClickSound")]
    [InlineData(21, "AddLife", "AddLife")]
    [InlineData(22, "Purchase", "Purchase")]
    [InlineData(23, "BombLeft", "BombsScale")]
    [InlineData(24, "ShuffleOn", "ShuffleOn")]
    [InlineData(25, "ShuffleOff", "ShuffleOff")]
    [InlineData(26, "ExtraOn", "ExtraOn")]
    [InlineData(27, "Drumroll", "Drumroll")]
    [InlineData(28, "Bubble", "Bubble")]
    [InlineData(29, "BallDrums", "BallDrums")]
    [InlineData(30, "GiftOpen", "GiftOpen")]
    [InlineData(31, "Claps", "Claps")]
    public void Each_id_plays_its_own_scene_object_at_its_level_times_the_amplifier(int id, string member, string objectName)
    {
        using var f = new AudioManagerFixture();
        var sound = Enum.Parse<GameAudio>(member);
        Assert.Equal(id, (int)sound);

        var entry = f.Audio.Entry(sound);
        Assert.Same(f.Engine.Scene.Find("/CONSTANTS/SOUNDS/" + objectName)!.GetComponent<AudioSource>(), entry.Sound);
        // For id 3 the source level is 0.1 + 0.03 = 0.13, so the entry must hold 0.13 × 2.1 =
        // 0.273.
        Assert.Equal(AudioManagerFixture.BaseVolume(id) * 2.1f, entry.Volume, 5);
        Assert.Equal(AudioManagerFixture.BaseVolume(id), entry.Sound!.Volume, 5); // the boost is not written back

        f.Audio.Play(sound, 0);
        Assert.True(entry.Sound.IsPlaying);
        // Each clip carries its object's name, so this also shows that a plain Play of Goal leaves
        // the source on its own clip and not on a pop sample.
        Assert.Equal(objectName, entry.Sound.Clip!.Name);
    }

    [Fact]
    public void There_are_exactly_32_ids()
    {
        // The fixture indexes SourceObjectNames by the enum's value, so an id added to one and not
        // the other would break that lookup.
        Assert.Equal(32, Enum.GetValues<GameAudio>().Length);
        Assert.Equal(32, SourceObjectNames.Count);
    }

    [Fact]
    public void Pops_are_loaded_by_resource_path_at_start_up()
    {
        var asked = new List<string>();
        using var f = new AudioManagerFixture();
        // Drops the manager the fixture has already initialised, so that the recording loader can
        // be in place before Init asks for clips.
        ResetInstance();
        var audio = AudioManager.Instance;
        // Answering null for each path also shows that one failed pop does not stop the requests
        // for the next.
        audio.ClipLoader = path => { asked.Add(path); return null; };
        audio.Init();
        Assert.Equal(new[] { "Sounds/POP_0", "Sounds/POP_1", "Sounds/POP_2" }, asked);
    }

    [Fact]
    public void Without_pop_files_in_the_content_folder_start_up_goes_on_and_the_goal_keeps_its_sample()
    {
        using var f = new AudioManagerFixture();
        var empty = Directory.CreateTempSubdirectory("kavro-content-");
        try
        {
            // No ClipLoader is set after this reset, so the manager's own loader has to cope with
            // the empty content folder.
            ResetInstance();
            var engine = new GameEngine(new EngineOptions { ContentRoot = empty.FullName, AudioDevice = new SilentAudioDevice() });
            var goal = engine.Scene.CreateObject("GoalSound", engine.Scene.CreateObject("SOUNDS", engine.Scene.CreateObject("CONSTANTS").Transform).Transform)
                .AddComponent<AudioSource>();
            goal.Clip = AudioManagerFixture.Clip("GoalSound");
            AudioManager.Instance.Init();

            Assert.Null(AudioManager.Instance.Pop(0));
            // With no pop to swap in, the goal source must still sound, using the clip it had
            // before.
            AudioManager.Instance.PlayBasketPop(1f);
            Assert.Equal(("GoalSound", true), (goal.Clip!.Name, goal.IsPlaying));
        }
        finally { empty.Delete(true); }
    }

    [Fact]
    public void A_scene_without_some_sound_objects_plays_the_rest_and_never_throws()
    {
        using var f = new AudioManagerFixture(omit: new[] { "GoalSound", "ClickSound", "SignHit", "SpinSound", "CoinsGoUp", "AddLife" });
        var audio = f.Audio;
        Assert.Null(audio.Entry(GameAudio.Goal).Sound);

        audio.Play(GameAudio.Goal, 1.2f);
        audio.PlayBasketPop(1.3f);
        audio.PlayClick();
        audio.PlayScoreFlying();
        audio.PlaySpin();
        audio.StopSpin();
        audio.StopCoinCount();
        // The fixture leaves KavroManager's Ball null, so this call has neither a ball nor a
        // rolling sound to work with.
        audio.SetBallSound();
        audio.Play(GameAudio.BallSound, 0.6f);
        audio.Update();
        Assert.False(audio.FxPlaying());

        // Reload's object was not omitted, so it must still play after all the calls that met
        // missing objects.
        audio.Play(GameAudio.Reload, 0);
        Assert.True(f.Source(GameAudio.Reload).IsPlaying);
    }
}
