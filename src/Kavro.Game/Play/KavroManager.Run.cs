using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class KavroManager
{
    /// <summary>First flat level (inclusive) and end (exclusive) of each stage's shuffled draw.</summary>
    private static readonly int[] s_ShuffleFirst = { 0, 25, 50, 75, 0, 50, 0, 0, 0, 0, 0 };
    private static readonly int[] s_ShuffleEnd = { 25, 50, 75, 100, 50, 100, 100, 100, 100, 100, 100 };

    /// <summary>Starts (or restarts) a run in <see cref="CurrentMode"/>.</summary>
    public void StartAgain()
    {
        var hud = Hud;
        var transitions = TransitionManager.Instance;
        if (SelectedRandom)
        {
            SwitchedBall = true;
            BallName = BallManager.Instance.GetRandomBall();
        }

        CurrentStage = m_PreviousStage = MenuManager.Instance.SelectedCheckpoint;
        m_CoinFlipGiven = AvailableBombShown = AvailableGiftShown = AvailableShopShown = false;

        switch (CurrentMode)
        {
            case GameMode.FreeThrows:
                Score = 0;
                transitions.ShowBackPrint(true);
                transitions.ChangeColours(CurrentWorld);
                hud.Reset();
                break;

            case GameMode.Survival:
                SurvivalShots = 0;
                CurrentStage = 10;
                PrevSurivalScore = Account.Instance.SurvivalScore;
                StartCoins();
                hud.Reset();
                transitions.ShowBackPrint(false);
                m_ListOfLevels.Clear();
                SetRandomLevels();
                Score = 0;
                transitions.ChangeColours(CurrentWorld);
                m_PreviousWorld = CurrentWorld;
                break;

            default:
                StartHighScoreRun(hud, transitions);
                break;
        }

        Paused = false;
        GameOver = false;
        m_SavedVelocity = m_SavedAngularVelocity = default;
        transitions.Restart();
        GameManager.RequestState(GameManager.GameState.MainGame);
        Log.Info($"run started: {ModeName}, checkpoint {CurrentStage}, world {CurrentWorld} level {CurrentLevel}");
    }

    /// <summary>The mode as the command line's --start names it.</summary>
    private string ModeName => CurrentMode.ToString().ToLowerInvariant();

    private void StartHighScoreRun(HUDManager hud, TransitionManager transitions)
    {
        var shop = ShopManager.Instance;
        shop.ResetConsumables();
        m_ListOfLevels.Clear();

        var stage = StageAt(CurrentStage);
        if (stage.ExtraShuffled)
        {
            transitions.ShowBackPrint(false);
            SetRandomLevels();
            transitions.ChangeColours(CurrentWorld);
        }
        else
        {
            transitions.ShowBackPrint(true);
            CurrentLevel = 0;
            CurrentWorld = stage.Worlds[0];
            transitions.ChangeColours(CurrentWorld);
            m_PreviousWorld = CurrentWorld;
        }

        StartStock(stage.StartScore, stage.StartLives, stage.StartBombs);

        // Purchases made before the run: the numbers end where the stage table put them while the
        // HUD animates the bought part arriving.
        if (shop.BoughtLives > 0)
        {
            Lives -= shop.BoughtLives;
            Bombs -= shop.BoughtBombs;
            hud.Reset();
            OweLives(shop.BoughtLives, shop.BoughtBombs);
            hud.AddLives();
            shop.BoughtLives = shop.BoughtBombs = shop.ConsuLives = shop.ConsuBombs = 0;
        }
        else if (shop.BoughtBombs > 0)
        {
            Bombs -= shop.BoughtBombs;
            hud.Reset();
            OweLives(0, shop.BoughtBombs);
            hud.AddBombs();
            shop.BoughtBombs = 0;
        }
        else
        {
            hud.Reset();
        }

        if (shop.ConsuLives > 0)
        {
            OweLives(shop.ConsuLives, shop.ConsuBombs);
            hud.AddLives();
            shop.ConsuLives = shop.ConsuBombs = 0;
        }
        else if (shop.ConsuBombs > 0)
        {
            // Counted twice, as it always was: once at once and once through the HUD's adding.
            Bombs += shop.ConsuBombs;
            OweLives(0, shop.ConsuBombs);
            hud.AddBombs();
            shop.ConsuBombs = 0;
        }

        if (BonusLives > 0)
        {
            OweLives(BonusLives, BonusBombs);
            hud.AddLives();
            Account.Instance.SetBonus(0, 0);
            BonusLives = BonusBombs = 0;
        }
        else if (BonusBombs > 0)
        {
            OweLives(0, BonusBombs);
            hud.AddBombs();
            BonusBombs = 0;
            Account.Instance.SetBonus(0, 0);
        }

        PreviousHighscore = Account.Instance.Highscore;
        if (PreviousHighscore == 0 && (m_Cursor == null || !m_Cursor.IsAlive))
            m_Cursor = GameEngine.Current.Scene.Instantiate("Prefabs/CURSOR");

        GenerateRandomChallenge();
    }

    /// <summary>Draws the next level of a shuffled stage; every level of the stage comes once before any repeats.</summary>
    public void SetRandomLevels()
    {
        int stage = Math.Clamp(CurrentStage, 0, s_ShuffleFirst.Length - 1);
        if (m_ListOfLevels.Count == 0)
            for (int n = s_ShuffleFirst[stage]; n < s_ShuffleEnd[stage]; n++) m_ListOfLevels.Add(n);

        int index = GameEngine.Current.Random.Range(0, m_ListOfLevels.Count);
        int flat = m_ListOfLevels[index];
        CurrentWorld = flat / 5;
        CurrentLevel = flat % 5;
        m_ListOfLevels.RemoveAt(index);
    }

    /// <summary>Prepares the bonus round of the coming goals; also returns a challenge to the plain run.</summary>
    public void GenerateRandomChallenge()
    {
        CurrentMode = GameMode.HighScore;
        Combo = 0;
        int score = Score;
        int a = 2 * (score / 100);
        int target = GameEngine.Current.Random.Range(a + 4, a + 6);
        int shots = score < 400 ? target - a : 5;
        var actions = new BonusAction[shots];
        actions[0] = BonusAction.Bomb;
        CurrentChallenge = new RandomChallenge(shots, target, actions);
    }

    /// <summary>
    /// After a goal, while the floor closes: the next stage, world and level. The ball is not put
    /// back here in any world: a ball reloaded now falls from its spot before the descending level's
    /// perch is there and freezes on the floor, so the transitions reload it once the level has landed.
    /// What the run has earned so far is banked here, so a crash loses at most the level in play.
    /// </summary>
    public void SetNextLevel()
    {
        var hud = Hud;
        switch (CurrentMode)
        {
            case GameMode.FreeThrows:
                Combo = 0;
                Score = 0;
                hud.Reset();
                break;

            case GameMode.Survival:
                m_PreviousWorld = CurrentWorld;
                SetRandomLevels();
                NewWorld = CurrentWorld != m_PreviousWorld;
                break;

            default:
                NextHighScoreLevel(hud);
                break;
        }
        Log.Info($"next level: world {CurrentWorld} level {CurrentLevel}, checkpoint {CurrentStage}");
        BankRun();
    }

    /// <summary>The high-score run's next stage, world and level.</summary>
    private void NextHighScoreLevel(HUDManager hud)
    {
        m_PreviousStage = CurrentStage;
        m_PreviousWorld = CurrentWorld;
        UsedBomb = false;

        int score = Score;
        var stages = StageManager.Instance.Stage!;
        for (int s = 0; s < stages.Length; s++)
            if (stages[s].FinishScore > score) { CurrentStage = s; break; }

        if (CurrentStage != m_PreviousStage)
        {
            ShopManager.Instance.ResetConsumables();
            hud.CheckpointCheck();
            m_ListOfLevels.Clear();
            ReachCheckpoint();
            NewWorld = true;
            NewStage = true;
        }

        var stage = stages[CurrentStage];
        if (stage.ExtraShuffled)
        {
            SetRandomLevels();
        }
        else
        {
            int slot = ((score - stage.StartScore) % 100) / 5;
            CurrentWorld = stage.Worlds[Math.Clamp(slot, 0, stage.Worlds.Count - 1)];
            CurrentLevel = score % 5;
        }

        if (CurrentWorld != m_PreviousWorld) NewWorld = true;
    }
}
