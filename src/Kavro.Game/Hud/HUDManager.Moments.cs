using System.Numerics;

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
                m_Tip.ShowTipIcons(false);
                m_AidKit.ResetForRun();
                m_AidKit.CancelRequest();
                m_Rating.ResetForRun();
                m_Coins.ShowCoinsCount();
                m_Coins.Stop();
                m_Counters.ResetForRun(run);
                m_ShopSign.PutAway();
                m_Sign.ShowRunScore(run.Score);
                m_CoinFlip.PutAway();
                m_Arrivals.Stop();
                m_Spot.Stop();
                break;

            case KavroManager.GameMode.FreeThrows:
                run.ForgetLevelSwitch();
                m_Tip.ResetForLevel();
                m_AidKit.PutAway();
                m_Rating.ResetForLevel(run, Account.Instance);
                m_Counters.PutAway();
                m_ShopSign.PutAway();
                m_Sign.ShowLevel(run.CurrentWorld, run.CurrentLevel, TransitionManager.Instance.GetColor(run.CurrentWorld));
                break;

            case KavroManager.GameMode.Survival:
                m_Tip.ShowTipIcons(false);
                m_AidKit.PutAway();
                m_Rating.ResetForRun();
                m_Counters.PutAway();
                m_Sign.ShowRunScore(run.Score);
                m_ShopSign.PutAway();
                break;
        }

        m_Exit.ResetGear();
        m_Sign.Rest();
        CurrentState = State.Idle;
        m_Arrivals.ResetPitch();
        m_Bonus.PutAway();
        m_Coins.PutAway();
    }

    /// <summary>One goal, from the basket (or the end of a bomb throw): the run scores it, the HUD shows it.</summary>
    public void HandleGoal() => KavroManager.Instance.ScoreGoal();

    /// <summary>A goal can be shown now: not while the bomb flies or the coin flips.</summary>
    internal bool TakesGoal => CurrentState is not (State.RemoveBomb or State.ShowCoin or State.FlipCoin);

    /// <summary>A goal's effects start at its place: above the basket, or at the ball where the basket moves.</summary>
    internal void BeginGoal()
    {
        HudObjects.Hide(m_Counters.ExtraLife);
        RestartState();
        var p = GoalPosition(KavroManager.Instance);
        m_Bursts.MoveGoalBurst(p);
        m_Sign.StartFrom(new Vector3(p.X, p.Y - 1.5f, p.Z));
    }

    /// <summary>The score number flies onto the sign (a display already running goes on from where the goal put it).</summary>
    internal void StartScoreDisplay()
    {
        if (CurrentState != State.DisplayScore) SetState(State.DisplayScore);
    }

    /// <summary>The common end of a goal: the basket's pop at <paramref name="pitch"/> and the burst.</summary>
    internal void ShowGoalBurst(float pitch)
    {
        AudioManager.Instance.PlayBasketPop(pitch);
        m_Bursts.GoalBurst(true);
    }

    /// <summary>A free throw went in: the pop rises with the streak before it, the tip bulb goes.</summary>
    internal void ShowFreeThrowGoal(int streakBefore)
    {
        m_Bursts.GoalBurst(true);
        AudioManager.Instance.PlayBasketPop(streakBefore * 0.05f + RubberScript.GoalPitch * 0.025f + 0.9f);
        m_Tip.StartHiding();
        StartScoreDisplay();
    }

    /// <summary>A bonus shot went in: a quiet burst and a pop that rises with the combo before it.</summary>
    internal void ShowBonusGoal(int comboBefore)
    {
        m_Bursts.GoalBurst(false);
        AudioManager.Instance.PlayBasketPop(comboBefore * 0.05f + 1f);
    }

    /// <summary>The goal that reached the challenge's target: the countdown burst at the ball, the round's sound.</summary>
    internal void ShowBonusRoundStart()
    {
        m_Bursts.CountdownAtBall(KavroManager.Instance.GetBallPosition());
        AudioManager.Instance.Play(AudioManager.GameAudio.BonusRound, 0.7f);
        m_Bursts.GoalBurst(false);
    }

    /// <summary>Where the goal's effects start: above the basket, or at the ball in worlds whose basket moves.</summary>
    private static Vector3 GoalPosition(KavroManager run)
    {
        if (run.CurrentWorld is 7 or 11) return run.GetBallPosition();
        var basket = LevelSettings.BasketPosition[Math.Clamp(run.CurrentWorld, 0, 19), Math.Clamp(run.CurrentLevel, 0, 4)];
        return new Vector3(basket.X, basket.Y + 5, RubberScript.PLAY_DEPTH);
    }

    /// <summary>One point for a bonus goal, never past the stage's last score (the run's).</summary>
    public void SkipLevel() => KavroManager.Instance.SkipLevel();

    /// <summary>After a free-throw streak: move on when the level was rated (the run picks where), else replay it.</summary>
    public void CheckLevelChangeInFT(bool reset)
    {
        if (m_Rating.Rated)
        {
            m_Rating.EndStreak();
            return;
        }
        TransitionManager.Instance.Reload();
        if (reset) Reset();
    }

    /// <summary>Shows or hides the free-throw rating; a new best is celebrated.</summary>
    public void SetFreeThrowStars(bool set, bool newBest) => m_Rating.SetFreeThrowStars(set, newBest);

    /// <summary>Bonus-round bookkeeping for a goal: the run's (<see cref="KavroManager.BonusRoundGoal"/>).</summary>
    public void SetCountdown() => KavroManager.Instance.BonusRoundGoal();

    /// <summary>The round's start: its icons come out of the goal, with the life it brings.</summary>
    internal void ShowBonusIcons(KavroManager.RandomChallenge challenge)
    {
        m_Tally.CountHeart();
        m_Bonus.ShowIcons(challenge, m_MainHud?.Transform.Position.Y ?? 0f);
        m_Arrivals.ResetPitch();
    }

    /// <summary>Bonus shot <paramref name="k"/> went in: its icon is ticked off.</summary>
    internal void TickBonusIcon(int k) => m_Bonus.TickIcon(k);

    /// <summary>The bonus shot's reward flies in: a bomb (owed by the run) or a life.</summary>
    internal void ShowBonusReward(bool bomb)
    {
        if (bomb)
        {
            m_Arrivals.AddBonusBomb();
            m_Tally.CountBombCollected();
        }
        else
        {
            m_Arrivals.AddBonusLife();
            m_Tally.CountHeart();
        }
        m_Bonus.ShowReward();
    }

    internal void StartBonusDisplay() => m_Bonus.StartShow();

    /// <summary>A goal past the last bonus shot: the dancer leaves with the level.</summary>
    internal void EndBonusRound() => m_Bonus.EndRound();

    /// <summary>A missed bonus shot hides the bonus display.</summary>
    public void SetHideBonus() => m_Bonus.SetHideBonus();

    /// <summary>Free throws: the tip bulb is out until the level's first goal.</summary>
    public void ShowTipIcons(bool show) => m_Tip.ShowTipIcons(show);

    /// <summary>A touch on the bulb: the level starts again with the standard ball, which throws itself with the level's scoring force.</summary>
    public void ShowReplay()
    {
        var run = KavroManager.Instance;
        if (run.CurrentMode != KavroManager.GameMode.FreeThrows) return;
        m_Tip.Pop();
        run.PrepareDemonstration();
        TransitionManager.Instance.Restart();
        Reset();
        run.Ball?.GetComponent<RubberScript>()?.HandleReplay();
    }

    /// <summary>The ball waits <paramref name="waited"/> seconds before its demonstration throw.</summary>
    internal void TurnTipBulb(float waited) => m_Tip.TurnWhileWaiting(waited);

    /// <summary>
    /// Starts flying in the lives the run is owed (<see cref="KavroManager.ExtraLives"/>, then its bombs),
    /// one animated pass at a time; a run owed nothing still gets one life.
    /// </summary>
    public void AddLives() => m_Arrivals.AddLives();

    /// <summary>Starts flying in the bombs the run is owed.</summary>
    public void AddBombs() => m_Arrivals.AddBombs();

    /// <summary>On reaching a new stage with no lives left the shop sign is offered.</summary>
    public void CheckpointCheck()
    {
        if (KavroManager.Instance.Lives == 0) m_ShopSign.Request();
    }

    public void ScaleBomb() => m_Pulse.ScaleBomb();
    public void ScaleGift() => m_Pulse.ScaleGift();
    /// <summary>Points at the shop sign, when it is out.</summary>
    public void ScaleShop() => m_Pulse.ScaleShop();

    /// <summary>The main menu's way back into a run puts the sign away.</summary>
    public void HideGearUp() => m_ShopSign.Hide();

    /// <summary>The aid kit's touch: it spins and hands out its lives (and maybe a bomb).</summary>
    public void GiveReward() => m_AidKit.GiveReward();

    /// <summary>The player has just been sent to rate the game: the next life brings a thank-you board.</summary>
    public void ThankForReview() => m_Arrivals.ThankOnNextLife();

    /// <summary>The run found a throwing spot the player had not found before: its stamp comes.</summary>
    public void ShowNewSpot() => m_Spot.Request();

    /// <summary>Starts a coin reward: the counter pops up and the coins stream from the goal into it.</summary>
    public void SetCoinsToGive(int coins) => m_Coins.SetCoinsToGive(coins);

    /// <summary>One coin arrived at the counter: the run earns its worth, which is in the purse at once.</summary>
    public void AddCoin(int coins) => m_Coins.AddCoin(coins);

    /// <summary>The coin counter shows the coins of this run (also after a purchase took some of them).</summary>
    public void ShowCoinsCount() => m_Coins.ShowCoinsCount();
}
