using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// Everything a run depends on that is not in the player record, as it stood the moment the run
/// began: the run's mode and place, its ball, the stage table (the menu shuffles it before a run),
/// what was bought for the run, the gift's lives and bombs, the random seed the run plays with, the
/// game's clocks and the time waiting for the next physics step, the wall clock, and the music and
/// sound effects (the music sets the pace of levels coming in), and whether the keys were in use.
/// <see cref="Capture"/> takes it from a game about to start a run; <see cref="Apply"/> gives it to
/// a game about to start the same run, so the two play alike from there.
/// </summary>
public sealed record StartOfRun
{
    public required KavroManager.GameMode Mode { get; init; }
    public required int Checkpoint { get; init; }
    public required int World { get; init; }
    public required int Level { get; init; }
    /// <summary>The spot the run before threw from last (a bonus round keeps its ball there).</summary>
    public required int LastSpot { get; init; }
    public required string Ball { get; init; }
    public required bool RandomBall { get; init; }
    public required int Seed { get; init; }
    public required double StepBacklog { get; init; }
    public required float TimeScale { get; init; }
    /// <summary>The game's three clocks (scaled, unscaled, fixed-step), which timers read.</summary>
    public required double GameClock { get; init; }
    public required double UnscaledClock { get; init; }
    public required double FixedClock { get; init; }
    /// <summary>The music and its analysis (levels come in at the music's pace), or null in a game without them.</summary>
    public required MusicState? Music { get; init; }
    public required EffectsState Effects { get; init; }
    /// <summary>The local wall clock (the gift's and the shop's timers read it).</summary>
    public required DateTime Clock { get; init; }
    public required int BoughtLives { get; init; }
    public required int BoughtBombs { get; init; }
    public required int PackLives { get; init; }
    public required int PackBombs { get; init; }
    public required int BonusLives { get; init; }
    public required int BonusBombs { get; init; }
    public required IReadOnlyList<StageStart> Stages { get; init; }
    /// <summary>The keys or the pad had the ball last (the aim's dots show at once), and the focus showed.</summary>
    public required bool KeysAiming { get; init; }
    public required bool FocusShown { get; init; }

    /// <summary>
    /// What the run about to start in <paramref name="root"/> depends on. The game's random numbers
    /// start afresh from a seed drawn here, so the run's draws do not depend on how long the menu was used.
    /// </summary>
    public static StartOfRun Capture(GameRoot root)
    {
        var engine = root.Engine;
        int seed = unchecked((int)engine.Random.NextUInt());
        engine.Random.Reseed(seed);
        var run = root.KavroManager;
        var menu = root.MenuManager;
        var shop = root.ShopManager;
        var stages = new List<StageStart>();
        foreach (var s in root.StageManager.Stage ?? Array.Empty<StageManager.Stages>())
            stages.Add(new StageStart(s.StartLives, s.StartBombs, s.Worlds?.ToArray() ?? Array.Empty<int>(), s.Shuffled, s.ExtraShuffled));
        return new StartOfRun
        {
            Mode = run.CurrentMode,
            Checkpoint = menu.SelectedCheckpoint,
            World = run.CurrentWorld,
            Level = run.CurrentLevel,
            LastSpot = run.Tables.LastSpot,
            Ball = run.BallName,
            RandomBall = run.SelectedRandom,
            Seed = seed,
            StepBacklog = engine.Time.StepBacklog,
            TimeScale = engine.Time.TimeScale,
            GameClock = engine.Time.Time,
            UnscaledClock = engine.Time.UnscaledTime,
            FixedClock = engine.Time.FixedTime,
            Music = MusicOf(root)?.SaveMusic(),
            Effects = root.AudioManager.SaveEffects(),
            Clock = engine.System.LocalNow,
            BoughtLives = shop.BoughtLives,
            BoughtBombs = shop.BoughtBombs,
            PackLives = shop.ConsuLives,
            PackBombs = shop.ConsuBombs,
            BonusLives = run.BonusLives,
            BonusBombs = run.BonusBombs,
            Stages = stages,
            KeysAiming = root.Input.Throw.InUse,
            FocusShown = root.Input.Focus.Visible,
        };
    }

    /// <summary>Sets up <paramref name="root"/>, whose run is about to start, as the recorded game was.</summary>
    public void Apply(GameRoot root)
    {
        var engine = root.Engine;
        engine.Random.Reseed(Seed);
        engine.Time.ContinueFrom(GameClock, UnscaledClock, FixedClock);
        engine.Time.StepBacklog = StepBacklog;
        engine.Time.TimeScale = TimeScale;
        if (Music != null) MusicOf(root)?.RestoreMusic(Music);
        root.AudioManager.RestoreEffects(Effects);
        var run = root.KavroManager;
        run.ChooseMode(Mode);
        run.ChooseWorld(World);
        run.ChooseLevel(Level);
        run.Tables.LastSpot = LastSpot;
        run.UseBall(Ball);
        run.PlayRandomBall(RandomBall);
        run.GiveBonus(BonusLives, BonusBombs);
        root.MenuManager.SelectCheckpoint(Checkpoint);
        root.Input.Throw.InUse = KeysAiming;
        root.Input.Focus.Visible = FocusShown;
        var shop = root.ShopManager;
        shop.BoughtLives = BoughtLives;
        shop.BoughtBombs = BoughtBombs;
        shop.ConsuLives = PackLives;
        shop.ConsuBombs = PackBombs;
        var table = root.StageManager.Stage;
        if (table == null) return;
        for (int s = 0; s < table.Length && s < Stages.Count; s++)
        {
            var stage = Stages[s];
            table[s].StartLives = stage.Lives;
            table[s].StartBombs = stage.Bombs;
            if (table[s].Worlds == null) table[s].Worlds = new List<int>();
            table[s].Worlds.Clear();
            table[s].Worlds.AddRange(stage.Worlds);
            table[s].Shuffled = stage.Shuffled;
            table[s].ExtraShuffled = stage.ExtraShuffled;
        }
    }

    private static Analysis? MusicOf(GameRoot root) => root.Music.Soundtrack is { IsAlive: true } source ? source.GetComponent<Analysis>() : null;
}
