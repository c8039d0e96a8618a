/*
 * Damages content held in m_Content and checks at which point the game notices. Breakages feeds
 * the first test, which breaks one thing before start-up and compares the validator's lines with
 * the exception from Boot. The other two tests edit files only after a successful start, so the
 * damage is met while the game scene loads or while a level is being played, and they read the
 * outcome from game state and from the lines gathered in m_Log. BackInTheMenu and
 * DropBallIntoTheBasket serve the level test, as its end condition and as its way past the first
 * level.
 */
using System.Numerics;
using Kavro.Engine;
using Kavro.Engine.Data;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Content;

/// <summary>
/// Content the validator rejects is never run: the start-up refuses it with the validator's own
/// lines, a game scene that fails to load closes the game with an error, and a level that breaks
/// during play is refused and the run goes back to the menu.
/// </summary>
public sealed class ContentRefusalTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so damage done by one row never
    /// reaches the next.
    /// </summary>
    private readonly ContentCopy m_Content = new();
    private readonly MemoryLogSink m_Log = new();

    public ContentRefusalTests() => Log.AddSink(m_Log);

    /// <summary>
    /// The sink goes first, so nothing logged during the rest of the teardown is collected, and the
    /// current engine is cleared before the content it was started on is disposed.
    /// </summary>
    public void Dispose()
    {
        Log.RemoveSink(m_Log);
        GameEngine.ClearCurrent();
        m_Content.Dispose();
    }

    public static TheoryData<string, string, string?, string?, string> Breakages() => new()
    {
        { "a level is missing", "Levels/World 7/3/Level.tpl", null, null,
            "Levels/World 7/3/Level.tpl:0: missing template: the game loads it (world 7, level 3)" },
        { "a world material is missing", "Levels/World 12/Materials/LevelFloor.mat", null, null,
            "Levels/World 12/Materials/LevelFloor.mat:0: missing material: the game loads it (world 12's LevelFloor material)" },
        { "the ball is missing", "Prefabs/RubberBalls/Kavro.tpl", null, null,
            "Prefabs/RubberBalls/Kavro.tpl:0: missing template: the game loads it (the ball)" },
        { "the game scene has an error", "Scenes/Game.scene", "Object: Main Camera\n", "Object: Main Camera\n  Bogus: 1\n",
            "Scenes/Game.scene:9: /Main Camera: unknown key 'Bogus' (expected Tag, Layer, Active, Position, Rotation, Scale, Component, Object, Use)" },
        { "a level's collider is scaled to 1e38", "Levels/World 1/0/Level.tpl", "Scale: 1.6, 1.9, 2", "Scale: 1e38, 1.9, 2",
            "Levels/World 1/0/Level.tpl:7: /Level/Perch: Scale: '1e38' is too large: numbers in content stay within ±1000000" },
        { "a level has no basket", "Levels/World 3/1/Level.tpl", "Use: Prefabs/Basket", "Use: Prefabs/Spot",
            "Levels/World 3/1/Level.tpl:4: /Level: no basket: the game needs an active GoalScript in it or in a template it uses (world 3, level 1)" },
        { "a template every level uses is broken", "Prefabs/Basket.tpl", "Object: Basket\n", "Object: Basket\n  Position: 0, 0, 99999\n",
            "Prefabs/Basket.tpl:4: /Basket: Position: 99999 is out of range: each axis of a position stays within ±10000" },
        { "the level tables are missing", "Levels/Layout.table", null, null,
            "Levels/Layout.table:0: missing leveltable: the game loads it (the level tables: every level's basket, throwing spots and demonstration throw)" },
        { "a level's demonstration wait is not a number", "Levels/Layout.table", "Level: 0.1\n", "Level: 0.1\n  DemoWait: NaN\n",
            $"Levels/Layout.table:{LineOfTable("Level: 0.1") + 1}: Level 0.1: DemoWait: 'NaN' is not a finite number" },
    };

    /// <summary>The line of the shipped level tables that reads <paramref name="text"/>.</summary>
    private static int LineOfTable(string text) =>
        Array.IndexOf(File.ReadAllLines(Path.Combine(HeadlessGame.FindContent(), "Levels", "Layout.table")), text) + 1;

    [Theory]
    [MemberData(nameof(Breakages))]
    public void The_start_up_refuses_what_the_validator_rejects_with_the_same_lines(string what, string file, string? find, string? replace, string expected)
    {
        if (find == null) m_Content.Delete(file);
        else m_Content.Edit(file, find, replace!);

        // Boot has not run yet, so the types are registered here before the validator is called
        // directly.
        KavroGame.RegisterTypes();
        var validator = ContentValidator.ValidateAll(m_Content.Root, GameContent.RegisterKinds, GameContent.Required);
        var start = Assert.Throws<ContentException>(() => KavroGame.Boot(new EngineOptions { ContentRoot = m_Content.Root, Settings = SettingsStore.InMemory() }));

        var validatorLines = validator.Problems.Select(p => p.ToString()).ToArray();
        // Only membership is checked, because one breakage may produce more problems than the row
        // lists.
        Assert.True(validatorLines.Contains(expected), string.Join("\n", validatorLines));
        // The exception's message must be exactly the validator's problems, one per line and in
        // the same order; a heading or a reordering would fail here.
        Assert.True(validatorLines.SequenceEqual(start.Message.Split(Environment.NewLine)), $"{what}: the game said\n{start.Message}\nthe validator\n{string.Join("\n", validatorLines)}");
        Assert.False(KavroGame.CheckContent(m_Content.Root).Passed);
    }

    [Fact]
    public void A_game_scene_that_fails_to_load_after_the_check_closes_the_game_with_an_error()
    {
        var engine = KavroGame.Boot(new EngineOptions { ContentRoot = m_Content.Root, Settings = SettingsStore.InMemory() });
        // Boot has already accepted the intact file, so this error can only surface when the scene
        // is loaded as the host runs frames.
        m_Content.Edit("Scenes/Game.scene", "Object: Main Camera\n", "Object: Main Camera\n  Bogus: 1\n");
        var host = new Kavro.Engine.Hosting.HeadlessHost(engine, 1f / 60f, 1280, 720);

        Assert.True(host.RunUntil(() => engine.System.QuitRequested, 30), "the game stayed on its loading screen");
        // Quitting alone is not enough: the flag tells a close caused by an error from an ordinary
        // one.
        Assert.True(engine.System.QuitOnError);
        Assert.Contains(m_Log.Lines, l => l.Contains("Scenes/Game.scene:9: /Main Camera: unknown key 'Bogus'", StringComparison.Ordinal));
    }

    /// <summary>
    /// Needs all three at once: a game state of Menu does not count while the camera is still busy
    /// or a level is still being refused.
    /// </summary>
    private static bool BackInTheMenu() =>
        GameManager.CurrentGameState == GameManager.GameState.Menu && CameraManager.Instance.CurrentState == CameraManager.State.Idle
        && !TransitionManager.Instance.RefusingLevel;

    [Theory]
    [InlineData(0)] // met at the start of the run
    [InlineData(1)] // met after the first goal
    public void A_level_broken_during_play_is_refused_and_the_run_goes_back_to_the_menu(int brokenLevel)
    {
        using var game = new HeadlessGame(m_Content.Root, start: new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0));
        // Changed on disk after the start-up check; the levels are read again when play begins.
        m_Content.Edit($"Levels/World 0/{brokenLevel}/Level.tpl", "Object: Level\n", "Object: Level\n  Layer: 77\n");
        // Drops loaded resources that are not in use, so that a level template read earlier does
        // not stand in for the edited file.
        game.Engine.Resources.UnloadUnused();

        // With level 0 broken the run meets it straight away and no ball ever becomes ready; with
        // level 1 broken, level 0 has to be won first.
        if (brokenLevel > 0)
        {
            Assert.True(game.RunUntilReady(), "the first level never became ready");
            DropBallIntoTheBasket(game);
        }
        // Waited for before the menu, because BackInTheMenu demands that RefusingLevel is false
        // again; testing only the end state would not show that a refusal took place.
        Assert.True(game.Host.RunUntil(() => TransitionManager.Instance.RefusingLevel, 1200), "the broken level was never met");
        Assert.True(game.Host.RunUntil(BackInTheMenu, 600), $"not back in the menu: {GameManager.CurrentGameState}, camera {CameraManager.Instance.CurrentState}");

        Assert.Contains(m_Log.Lines, l => l.StartsWith($"world 0, level {brokenLevel} refused, the run ends and the menu comes back: it has errors:", StringComparison.Ordinal)
                                          && l.Contains($"Levels/World 0/{brokenLevel}/Level.tpl:4: /Level: Layer: '77' is not a layer from 0 to 31", StringComparison.Ordinal));
        Assert.Null(KavroManager.Instance.Ball);
        Assert.False(KavroManager.Instance.Paused);

        // PLAY again is never a dead end: it starts a new run, which plays or is refused the same way.
        game.Host.PressOver(MenuPaths.PLAY);
        game.Host.Input.Release();
        game.Host.RunInput();
        Assert.True(game.Host.RunUntil(() => HeadlessGame.BallReadyToThrow() || (BackInTheMenu() && CameraManager.Instance.CurrentState == CameraManager.State.Idle), 1200));
        // The new run meets a broken level 0 again and ends in the menu, whereas with level 1
        // broken it gets a ball ready on the intact level 0, so the state must not be Menu.
        Assert.Equal(brokenLevel == 0, GameManager.CurrentGameState == GameManager.GameState.Menu);
    }

    /// <summary>
    /// Scores without aiming a swipe, by letting the ball fall from 3.5 units above the goal.
    /// Single throws unless the scene holds exactly one GoalScript. The body has to stop being
    /// kinematic for gravity to act on it, its velocity is zeroed so it drops straight down, and it
    /// is woken because a sleeping body is not simulated.
    /// </summary>
    private static void DropBallIntoTheBasket(HeadlessGame game)
    {
        var goals = new List<GoalScript>();
        game.Engine.Scene.FindAll(goals);
        var cup = goals.Single().Transform.Position;
        var body = KavroManager.Instance.Ball!.GetComponent<Rigidbody>()!;
        body.IsKinematic = false;
        body.Position = new Vector3(cup.X, cup.Y + 3.5f, RubberScript.PLAY_DEPTH);
        body.Velocity = Vector3.Zero;
        body.WakeUp();
    }
}
