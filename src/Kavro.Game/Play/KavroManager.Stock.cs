using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The run's numbers: score, combo, lives and bombs, the lives and bombs still on their way to the
/// counters, and the run's coins. Only the run changes them, through the moments of play below; the
/// HUD shows and animates them, the record stores what the run hands it.
/// </summary>
public sealed partial class KavroManager
{
    /// <summary>Goals of the run (high-score and survival) or goals in a row on the level (free throws).</summary>
    public int Score { get; private set; }
    /// <summary>Goals in a row; a miss and a new challenge reset it.</summary>
    public int Combo { get; private set; }
    public int Lives { get; private set; }
    public int Bombs { get; private set; }
    /// <summary>Lives and bombs given to the run that the HUD has not yet flown into their counters.</summary>
    public int ExtraLives { get; private set; }
    public int ExtraBombs { get; private set; }
    /// <summary>Coins this run has put into the purse and still holds there (the purse is <see cref="Account.Money"/>).</summary>
    public int CoinsNum { get; private set; }
    /// <summary>Coins of this run the player has spent.</summary>
    public int CoinsSpent { get; private set; }
    /// <summary>The throw in flight is a bomb: its goal adds no combo and pays no coins.</summary>
    public bool UsedBomb { get; private set; }

    /// <summary>The player threw: counted for the statistics outside free throws, and in survival toward its best.</summary>
    public void CountThrow()
    {
        if (CurrentMode == GameMode.FreeThrows) return;
        ShotsThrown++;
        if (CurrentMode == GameMode.Survival) SurvivalShots++;
    }

    /// <summary>A bomb is thrown from the counter (the HUD's bomb button); false without bombs.</summary>
    public bool SpendBomb()
    {
        if (Bombs <= 0 || Paused) return false;
        Bombs--;
        UsedBomb = true;
        Log.Info($"bomb thrown: score {Score}, bombs {Bombs}");
        return true;
    }

    /// <summary>
    /// Lives and bombs given to the run (the shop, the gift game, a checkpoint's top-up, the aid kit,
    /// the bonus round, the last spot): they wait here, within the limits of the stock, until the HUD
    /// flies them in (<see cref="HUDManager.AddLives"/>, <see cref="HUDManager.AddBombs"/>).
    /// </summary>
    public void OweLives(int lives, int bombs)
    {
        ExtraLives = Math.Clamp(SaturatingMath.Add(ExtraLives, lives), 0, Math.Max(HUDManager.MAX_LIVES - Lives, 0));
        ExtraBombs = Math.Clamp(SaturatingMath.Add(ExtraBombs, bombs), 0, Math.Max(HUDManager.MAX_BOMBS - Bombs, 0));
    }

    /// <summary>A heart the HUD flew in arrived: the counter grows by <paramref name="step"/>, the debt shrinks by it.</summary>
    public void CollectLives(int step)
    {
        Lives = Math.Min(Lives + step, HUDManager.MAX_LIVES);
        ExtraLives = Math.Max(ExtraLives - step, 0);
    }

    /// <summary>A bomb the HUD flew in arrived.</summary>
    public void CollectBombs(int step)
    {
        Bombs = Math.Min(Bombs + step, HUDManager.MAX_BOMBS);
        ExtraBombs = Math.Max(ExtraBombs - step, 0);
    }

    /// <summary>A coin of a goal arrived at the counter: it is the run's and it is in the purse, one coin in both.</summary>
    public void EarnCoins(int coins)
    {
        CoinsNum = SaturatingMath.Add(CoinsNum, coins);
        Account.Instance.AddMoney(coins);
    }

    /// <summary>
    /// The player is about to pay <paramref name="price"/> from the purse (the shop, the ball factory):
    /// what the coins banked before this run cannot cover comes out of the run's coins. The payer
    /// then pays the record.
    /// </summary>
    public void SpendCoins(int price)
    {
        int banked = Account.Instance.Money - CoinsNum;
        if (banked >= price) return;
        int fromRun = Math.Min(price - banked, CoinsNum);
        CoinsNum -= fromRun;
        CoinsSpent = SaturatingMath.Add(CoinsSpent, fromRun);
        Hud.ShowCoinsCount();
    }

    /// <summary>The aid kit was taken: it breaks the combo (its lives come through <see cref="OweLives"/>).</summary>
    public void TakeAidKit() => Combo = 0;

    /// <summary>
    /// The free-throw tip: the level starts again with the standard ball, which throws itself with
    /// the level's scoring force; the player's ball comes back after it.
    /// </summary>
    public void StartDemonstration()
    {
        PreviousName = BallName;
        BallName = DEFAULT_BALL;
        SwitchedBall = true;
        Score = 0;
        TransitionManager.Instance.Restart();
        Hud.Reset();
        Ball?.GetComponent<RubberScript>()?.HandleReplay();
    }

    /// <summary>
    /// Puts the run's numbers where a stretch of play would have left them, without playing it: for
    /// tools that drive the game into its rarer moments and for tests. Play itself changes them only
    /// through the moments above, a goal (<see cref="ScoreGoal"/>) and a miss (<see cref="Retry"/>).
    /// </summary>
    public void Arrange(int? score = null, int? combo = null, int? lives = null, int? bombs = null, bool? paused = null)
    {
        if (paused is { } p) Paused = p;
        if (score is { } s) Score = s;
        if (combo is { } c) Combo = c;
        if (lives is { } l) Lives = l;
        if (bombs is { } b) Bombs = b;
    }

    /// <summary>
    /// The run arrived at a new checkpoint: the record keeps its lives and bombs as the checkpoint's
    /// best, or answers how many the run lacks of it; the checkpoint display then announces the new
    /// best or flies in the top-up.
    /// </summary>
    private void ReachCheckpoint()
    {
        var arrival = Account.Instance.SetLivesAtStage(CurrentStage, Lives, Bombs);
        var record = Account.Instance;
        var stages = StageManager.Instance;
        if (arrival.NewBestLives) stages.SetStageStart(CurrentStage, startLives: record.GetLivesAtStage(CurrentStage), startBombs: null);
        if (arrival.NewBestBombs) stages.SetStageStart(CurrentStage, startLives: null, startBombs: record.GetBombsAtStage(CurrentStage));
        TransitionManager.Instance.AnnounceNewBest(arrival.NewBestLives, arrival.NewBestBombs);
        OweLives(arrival.MissingLives, arrival.MissingBombs);
    }

    /// <summary>
    /// Hands the run's statistics to the record and has it write everything out: the throws and
    /// misses counted since the last bank (their counters start again from zero), the time played,
    /// the most coins of a run, and the coin balance with the coins of the run in play. Called at
    /// every level change (each checkpoint among them), whenever a run is paused towards a menu,
    /// on the return to the menu at the end of a run, and when the program closes.
    /// </summary>
    public void BankRun()
    {
        var record = Account.Instance;
        if (!record.Started) return;
        record.SetShots(ShotsThrown);
        record.SetShotsMissed(ShotsMissed);
        GoalsToReport = SaturatingMath.Add(GoalsToReport, Math.Max(ShotsThrown - ShotsMissed, 0));
        ShotsThrown = ShotsMissed = 0;
        record.SetTimePlayed();
        // Offered before the write, so a run's coins count as its best even if the game never gets further.
        record.SetBestCoins(SaturatingMath.Add(CoinsNum, CoinsSpent));
        record.Save();
    }

    /// <summary>A new high-score run: the best coins of the last one go to the record, nothing is owed or held.</summary>
    private void StartStock(int score, int lives, int bombs)
    {
        StartCoins();
        ExtraLives = ExtraBombs = 0;
        Score = score;
        Lives = lives;
        Bombs = bombs;
    }

    /// <summary>A new run counts its coins from nothing, the last run's best kept first.</summary>
    private void StartCoins()
    {
        Account.Instance.SetBestCoins(SaturatingMath.Add(CoinsSpent, CoinsNum));
        CoinsSpent = CoinsNum = 0;
    }
}
