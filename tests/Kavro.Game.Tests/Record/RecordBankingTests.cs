using System.Numerics;
using Kavro.Engine;
using Kavro.Game.Tests.Support;

namespace Kavro.Game.Tests.Record;

/// <summary>
/// What play earns reaches the record file at every level change, on every pause towards the
/// menu and when the program closes, so quitting or crashing loses at most the level in play.
/// </summary>
public sealed class RecordBankingTests : IDisposable
{
    /// <summary>A scoring swipe of world 0, level 0 (the same as the scoring tests').</summary>
    private static readonly Vector2 s_ScoringRelease = new(2.25f, 2.5f);
    private const int SCORING_FRAMES = 14;

    private readonly RecordFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    private HeadlessGame StartRun() =>
        new(settings: m_Folder.Open(), start: new StartRequest(KavroManager.GameMode.HighScore, 0, 0, 0));

    /// <summary>A real goal in the run, until its coins are in the purse; returns the coins.</summary>
    private static int ScoreAGoal(HeadlessGame game)
    {
        Assert.True(game.RunUntilReady(), "the run never became ready");
        var ball = KavroManager.Instance.Ball!.Transform.Position;
        game.Host.Input.Swipe(game.ScreenOf(ball),
            game.ScreenOf(new Vector3(ball.X + s_ScoringRelease.X, ball.Y + s_ScoringRelease.Y, ThrowStart.TOUCH_PLANE_Z)), SCORING_FRAMES);
        Assert.True(game.Host.RunUntil(() => HUDManager.Instance.CoinsNum > 0, 60 * 4), "the swipe did not score");
        // The goal's coins fly into the counter one by one; the run's count is whole once they have all landed.
        Assert.True(game.Host.RunUntil(() => !HUDManager.Instance.Coins.Running, 60 * 4), "the coins never all landed");
        return HUDManager.Instance.CoinsNum;
    }

    /// <summary>What is on disk now, read as the next launch would read it.</summary>
    private SettingsStore OnDisk() => m_Folder.Open();

    [Fact]
    public void Coins_of_a_run_paused_to_the_menu_are_there_after_the_game_is_killed_and_started_again()
    {
        int coins;
        using (var game = StartRun())
        {
            coins = ScoreAGoal(game);
            Assert.Equal(0, OnDisk().GetInt(Account.TOTAL_MONEY));
            // Paused once the next level stands (the back key waits while a level changes).
            Assert.True(game.RunUntilReady(), "the next level never became ready");
            game.Host.Input.Back();
            Assert.True(game.Host.RunUntil(() => GameManager.CurrentGameState == GameManager.GameState.Menu
                                                 && CameraManager.Instance.CurrentState == CameraManager.State.Idle, 120),
                "the back key did not lead to the menu");
            // The process ends here without any closing call: nothing more reaches the disk.
        }

        using var again = new HeadlessGame(settings: m_Folder.Open());
        again.Host.RunFrames(3);
        Assert.Equal(coins, Account.Instance.Money);
        Assert.Equal(1, Account.Instance.Highscore);
        Assert.Equal(1, Account.Instance.GetShots());
        Assert.Equal(coins, Account.Instance.GetBestCoins());
    }

    [Fact]
    public void The_next_level_banks_the_run_so_far()
    {
        using var game = StartRun();
        int coins = ScoreAGoal(game);
        Assert.True(game.RunUntilReady(), "the next level never became ready");

        var disk = OnDisk();
        Assert.Equal(coins, disk.GetInt(Account.TOTAL_MONEY));
        Assert.Equal(1, disk.GetInt(Account.HIGHSCORE));
        Assert.Equal(1, disk.GetInt(Account.SHOTS));
        Assert.Equal(0, KavroManager.Instance.ShotsThrown); // handed over once, never counted twice
    }

    [Fact]
    public void Closing_the_program_in_the_middle_of_a_run_banks_its_coins()
    {
        int coins;
        using (var game = StartRun())
        {
            coins = ScoreAGoal(game);
            KavroGame.SaveOnExit(game.Engine);
        }
        Assert.Equal(coins, OnDisk().GetInt(Account.TOTAL_MONEY));
        Assert.Equal(1, OnDisk().GetInt(Account.SHOTS));
    }

    [Fact]
    public void Closing_before_the_record_was_loaded_leaves_the_stored_coins_alone()
    {
        var before = m_Folder.Open();
        before.SetInt(Account.TOTAL_MONEY, 777);
        before.Flush();

        // A program that ends before the game scene started (the renderer's demo, a failed start).
        var engine = KavroGame.CreateEngine(new EngineOptions { Settings = m_Folder.Open() });
        KavroGame.SaveOnExit(engine);

        Assert.Equal(777, OnDisk().GetInt(Account.TOTAL_MONEY));
    }
}
