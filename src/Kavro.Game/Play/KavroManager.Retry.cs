using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class KavroManager
{
    /// <summary>A missed shot: the player tapped the play area after a throw that did not score.</summary>
    public void Retry()
    {
        GameEngine.Current.Time.TimeScale = 1f;
        var hud = Hud;
        var transitions = TransitionManager.Instance;
        Log.Info($"miss: {ModeName}, score {Score}, lives {Lives}");

        switch (CurrentMode)
        {
            case GameMode.HighScore:
                ShotsMissed++;
                if (Score == StageAt(CurrentStage).StartScore)
                {
                    // No goal yet in this stage: a free retry.
                    Combo = 0;
                    transitions.Reload();
                }
                else if (Lives > 0)
                {
                    // The miss costs a life; the HUD shows the heart falling off.
                    Combo = 0;
                    Lives--;
                    transitions.Reload();
                    hud.SetState(HUDManager.State.RemoveLife);
                }
                else if (Lives == 0)
                {
                    LastChance(hud, transitions);
                }
                break;

            case GameMode.FreeThrows:
                Score = 0;
                hud.CheckLevelChangeInFT(true);
                break;

            case GameMode.InGameChallenge:
                ShotsMissed++;
                hud.SetHideBonus();
                transitions.RequestLevelChange();
                break;

            case GameMode.Survival:
                SurvivalShots = 0;
                Combo = 0;
                ShotsMissed++;
                transitions.RequestGameOver();
                break;
        }
    }

    /// <summary>
    /// What the tap on a stopped ball will do, for the hint over the skull: the run never promises
    /// a retry where the miss ends it.
    /// </summary>
    public string MissHint()
    {
        switch (CurrentMode)
        {
            case GameMode.HighScore:
                if (Score == StageAt(CurrentStage).StartScore) return "TAP TO RETRY";
                if (Lives > 0) return "TAP TO RETRY: -1 LIFE";
                if (!AvailableBombShown && Bombs > 0) return "NO LIVES: THROW A BOMB";
                if (!m_CoinFlipGiven) return "TAP FOR A LAST CHANCE";
                return "TAP TO END THE RUN";
            case GameMode.InGameChallenge:
                return "TAP TO GO ON";
            case GameMode.Survival:
                return "TAP TO END THE RUN";
            default:
                return "TAP TO RETRY";
        }
    }

    /// <summary>The run's one coin flip has been played (or is no longer offered).</summary>
    internal void MarkCoinFlipGiven() => m_CoinFlipGiven = true;

    /// <summary>Out of lives: point at what could still save the run, one hint per missed tap, then the coin flip, then the end.</summary>
    private void LastChance(HUDManager hud, TransitionManager transitions)
    {
        if (!AvailableBombShown && Bombs > 0)
        {
            AudioManager.Instance.Play(AudioManager.GameAudio.BombLeft, 1f);
            hud.ScaleBomb();
            AvailableBombShown = true;
        }
        else if (!AvailableShopShown && ShopManager.Instance.CanBuy())
        {
            hud.ScaleShop();
            AvailableShopShown = true;
        }
        else if (!AvailableGiftShown && hud.BonusShowing)
        {
            Log.Info("scale gift");
            AudioManager.Instance.Play(AudioManager.GameAudio.BombLeft, 1f);
            hud.ScaleGift();
            AvailableGiftShown = true;
        }
        else if (!m_CoinFlipGiven)
        {
            Combo = 0;
            m_CoinFlipGiven = true;
            hud.SetState(HUDManager.State.ShowCoin);
        }
        else
        {
            transitions.RequestGameOver();
        }
    }

    /// <summary>
    /// A free-throw streak that rated its level ended: after a thunder on to the first level of the
    /// world still without one (the world's end once all have it, or once level 4 got its stars);
    /// after three stars on to the next level, or the world's end after level 4.
    /// </summary>
    public void EndFreeThrowStreak(bool thundered, bool threeStared)
    {
        var record = Account.Instance;
        var transitions = TransitionManager.Instance;
        if (thundered)
        {
            int level = CurrentLevel;
            if (record.GetThunder(CurrentWorld) || (threeStared && level == 4))
            {
                transitions.RequestGameOver();
                return;
            }
            for (int l = level; l < 5; l++)
                if (record.GetLevelScore(CurrentWorld, l) < 6) { CurrentLevel = l; break; }
            if (CurrentLevel == level)
                for (int l = 0; l < 5; l++)
                    if (record.GetLevelScore(CurrentWorld, l) < 6) { CurrentLevel = l; break; }
            transitions.RequestLevelChange();
        }
        else if (threeStared)
        {
            if (CurrentLevel == 4)
            {
                transitions.RequestGameOver();
                return;
            }
            CurrentLevel++;
            transitions.RequestLevelChange();
        }
    }

    /// <summary>A free-throw level starts, or the run pauses to the stage select screen: no level switch is pending.</summary>
    public void ForgetLevelSwitch() => SwitchedLevel = false;

    /// <summary>Free throws: on to the next level of the world once this one has its three stars, else back to level 0.</summary>
    public void SwitchLevel()
    {
        SwitchedLevel = true;
        bool advance = CurrentLevel != 4 && Account.Instance.GetLevelScore(CurrentWorld, CurrentLevel) >= 3;
        CurrentLevel = advance ? CurrentLevel + 1 : 0;
        StartAgain();
    }
}
