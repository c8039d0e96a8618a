namespace Kavro.Game;

/// <summary>The moments of play the run, the ball and the screens tell the HUD about, each handed to the part that shows it.</summary>
public sealed partial class HUDManager
{
    /// <summary>Prepares the HUD for a run (or a free-throw level) of the current mode.</summary>
    public void Reset()
    {
        var run = KavroManager.Instance;
        switch (run.CurrentMode)
        {
            case KavroManager.GameMode.HighScore:
            case KavroManager.GameMode.InGameChallenge:
                Tip.ShowTipIcons(false);
                Aid.ResetForRun();
                Aid.CancelRequest();
                Rating.ResetForRun();
                Coins.ShowCoinsCount();
                Coins.Stop();
                Counters.ResetForRun(run);
                Shop.PutAway();
                Sign.ShowRunScore(run.Score);
                Flip.PutAway();
                Arrivals.Stop();
                Spot.Stop();
                break;

            case KavroManager.GameMode.FreeThrows:
                run.ForgetLevelSwitch();
                Tip.ResetForLevel();
                Aid.PutAway();
                Rating.ResetForLevel(run, Account.Instance);
                Counters.PutAway();
                Shop.PutAway();
                Sign.ShowLevel(run.CurrentWorld, run.CurrentLevel);
                break;

            case KavroManager.GameMode.Survival:
                Tip.ShowTipIcons(false);
                Aid.PutAway();
                Rating.ResetForRun();
                Counters.PutAway();
                Sign.ShowRunScore(run.Score);
                Shop.PutAway();
                break;
        }

        Exit.ResetGear();
        Sign.Rest();
        CurrentState = State.Idle;
        Arrivals.ResetPitch();
        Bonus.PutAway();
        Coins.PutAway();
    }

    /// <summary>One goal, from the basket (or the end of a bomb throw): the run scores it, the HUD shows it.</summary>
    public void HandleGoal() => KavroManager.Instance.ScoreGoal();

    /// <summary>A goal can be shown now: not while the bomb flies or the coin flips.</summary>
    internal bool TakesGoal => CurrentState is not (State.RemoveBomb or State.ShowCoin or State.FlipCoin);

    /// <summary>A goal's effects start at its place; a display already running starts again from there.</summary>
    internal void BeginGoal()
    {
        Goal.Begin(KavroManager.Instance);
        RestartState();
    }

    /// <summary>The score number flies onto the sign (a display already running goes on from where the goal put it).</summary>
    internal void StartScoreDisplay()
    {
        if (CurrentState != State.DisplayScore) SetState(State.DisplayScore);
    }

    /// <summary>The common end of a goal: the basket's pop at <paramref name="pitch"/> and the burst.</summary>
    internal void ShowGoalBurst(float pitch) => Goal.ShowBurst(pitch);

    /// <summary>A free throw went in: its burst and pop, the tip bulb goes, the streak's number flies.</summary>
    internal void ShowFreeThrowGoal(int streakBefore)
    {
        Goal.ShowFreeThrow(streakBefore);
        StartScoreDisplay();
    }

    internal void ShowBonusGoal(int comboBefore) => Goal.ShowBonusShot(comboBefore);

    internal void ShowBonusRoundStart() => Goal.ShowBonusRoundStart(KavroManager.Instance.GetBallPosition());

    /// <summary>One point for a bonus goal, never past the stage's last score (the run's).</summary>
    public void SkipLevel() => KavroManager.Instance.SkipLevel();

    /// <summary>After a free-throw streak: move on when the level was rated (the run picks where), else replay it.</summary>
    public void CheckLevelChangeInFT(bool reset)
    {
        if (!Rating.EndStreak() && reset) Reset();
    }

    /// <summary>Shows or hides the free-throw rating; a new best is celebrated.</summary>
    public void SetFreeThrowStars(bool set, bool newBest) => Rating.SetFreeThrowStars(set, newBest);

    /// <summary>Bonus-round bookkeeping for a goal: the run's (<see cref="KavroManager.BonusRoundGoal"/>).</summary>
    public void SetCountdown() => KavroManager.Instance.BonusRoundGoal();

    /// <summary>The round's start: its icons come out of the goal, with the life it brings.</summary>
    internal void ShowBonusIcons(KavroManager.RandomChallenge challenge)
    {
        Tally.CountHeart();
        Bonus.ShowIcons(challenge, m_MainHud?.Transform.Position ?? default);
        Arrivals.ResetPitch();
    }

    /// <summary>Bonus shot <paramref name="k"/> went in: its icon is ticked off.</summary>
    internal void TickBonusIcon(int k) => Bonus.TickIcon(k);

    /// <summary>The bonus shot's reward flies in: a bomb (owed by the run) or a life.</summary>
    internal void ShowBonusReward(bool bomb)
    {
        if (bomb)
        {
            Arrivals.AddBonusBomb();
            Tally.CountBombCollected();
        }
        else
        {
            Arrivals.AddBonusLife();
            Tally.CountHeart();
        }
        Bonus.ShowReward();
    }

    internal void StartBonusDisplay() => Bonus.StartShow();

    /// <summary>A goal past the last bonus shot: the dancer leaves with the level.</summary>
    internal void EndBonusRound() => Bonus.EndRound();

    /// <summary>A missed bonus shot hides the bonus display.</summary>
    public void SetHideBonus() => Bonus.SetHideBonus();

    /// <summary>Free throws: the tip bulb is out until the level's first goal.</summary>
    public void ShowTipIcons(bool show) => Tip.ShowTipIcons(show);

    /// <summary>A touch on the bulb: the level starts again with the standard ball, which throws itself with the level's scoring force.</summary>
    public void ShowReplay() => Tip.Replay(KavroManager.Instance);

    /// <summary>The ball waits <paramref name="waited"/> seconds before its demonstration throw.</summary>
    internal void TurnTipBulb(float waited) => Tip.TurnWhileWaiting(waited);

    /// <summary>The free-throw demonstration went in: it counts for nothing, and the ball comes back for the player.</summary>
    internal void DemonstrationScored() => Tip.DemonstrationScored();

    /// <summary>The ball in flight is the tip's demonstration (other scripted throws, the autoplay's, count as goals).</summary>
    internal bool TipDemonstrating => Tip.Demonstrating;

    /// <summary>
    /// Starts flying in the lives the run is owed (<see cref="KavroManager.ExtraLives"/>, then its bombs),
    /// one animated pass at a time; a run owed nothing still gets one life.
    /// </summary>
    public void AddLives() => Arrivals.AddLives();

    /// <summary>Starts flying in the bombs the run is owed.</summary>
    public void AddBombs() => Arrivals.AddBombs();

    /// <summary>On reaching a new stage with no lives left the shop sign is offered.</summary>
    public void CheckpointCheck()
    {
        if (KavroManager.Instance.Lives == 0) Shop.Request();
    }

    /// <summary>Points at the bombs counter; a player who never threw a bomb is also shown that it is a button.</summary>
    public void ScaleBomb()
    {
        Pulse.ScaleBomb();
        Bomb.PointAtBombsIfNew();
    }

    public void ScaleGift() => Pulse.ScaleGift();
    /// <summary>Points at the shop sign, when it is out.</summary>
    public void ScaleShop() => Pulse.ScaleShop();

    /// <summary>The main menu's way back into a run puts the sign away.</summary>
    public void HideGearUp() => Shop.Hide();

    /// <summary>The menu has taken the player back from the stage select screen or the shop: that trip is over.</summary>
    public void ForgetCheckpointsVisit() => Touches.ForgetCheckpointsVisit();
    public void ForgetShopVisit() => Touches.ForgetShopVisit();

    /// <summary>The aid kit's touch: it spins and hands out its lives (and maybe a bomb).</summary>
    public void GiveReward() => Aid.GiveReward();

    /// <summary>The run found a throwing spot the player had not found before: its stamp comes.</summary>
    public void ShowNewSpot() => Spot.Request();

    /// <summary>Starts a coin reward: the counter pops up and the coins stream from the goal into it.</summary>
    public void SetCoinsToGive(int coins) => Coins.SetCoinsToGive(coins);

    /// <summary>One coin arrived at the counter: the run earns its worth, which is in the purse at once.</summary>
    public void AddCoin(int coins) => Coins.AddCoin(coins);

    /// <summary>The coin counter shows the coins of this run (also after a purchase took some of them).</summary>
    public void ShowCoinsCount() => Coins.ShowCoinsCount();
}
