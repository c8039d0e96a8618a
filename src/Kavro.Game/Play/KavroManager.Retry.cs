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
        bool lastChance = false;
        int score = Score;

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
                    lastChance = true;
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
        // The score the shot was thrown at, and the lives left once the miss has taken its own.
        Log.Info($"miss: {ModeName}, score {score}, lives {Lives}");
        if (lastChance) LastChance(hud, transitions);
    }

    /// <summary>What a missed tap does once the lives are gone, in the order the run offers them.</summary>
    public enum LastChanceStep { ShowBombs, ShowShop, ShowAidKit, CoinFlip, EndRun }

    public const string FREE_RETRY_HINT = "TAP TO RETRY";
    public const string LIFE_RETRY_HINT = "TAP TO RETRY: -1 LIFE";
    /// <summary>The last life: the lives counter will show X, yet the retry still brings a throw.</summary>
    public const string LAST_LIFE_HINT = "TAP TO RETRY: LAST LIFE\nX MEANS ONE THROW LEFT";
    public const string SHOW_BOMBS_HINT = "NO LIVES: A BOMB CAN STILL SCORE\nTAP TO SEE IT";
    public const string SHOW_SHOP_HINT = "NO LIVES: TAP TO SEE THE SHOP";
    public const string SHOW_AID_KIT_HINT = "NO LIVES: TAP TO SEE THE AID KIT";
    public const string COIN_FLIP_HINT = "TAP FOR A LAST CHANCE: A COIN FLIP";
    public const string END_RUN_HINT = "TAP TO END THE RUN";
    public const string GO_ON_HINT = "TAP TO GO ON";
    /// <summary>Free throws: the streak that ends rated the level, so the tap moves on.</summary>
    public const string NEXT_LEVEL_HINT = "LEVEL DONE!\nTAP FOR THE NEXT LEVEL";
    public const string WORLD_DONE_HINT = "WORLD DONE!\nTAP TO PICK A WORLD";

    /// <summary>What the end of a free-throw streak leads to: the same level again, another level of the world, or back to the worlds.</summary>
    public enum StreakEnd { Replay, NextLevel, WorldDone }
    /// <summary>Under the hint while bombs remain: the bombs counter is a button that can still save the run.</summary>
    public const string OR_BOMB = "\nOR TAP THE BOMB TO SCORE";

    /// <summary>
    /// Out of lives, the next missed tap does the first of these that applies: point at the bombs,
    /// at the shop (when its sign is out and something there is affordable), at the aid kit, give the
    /// run's one coin flip, or end the run.
    /// </summary>
    public LastChanceStep NextLastChance()
    {
        var hud = Hud;
        if (!AvailableBombShown && Bombs > 0) return LastChanceStep.ShowBombs;
        // A sign that is not out could not be pointed at: the tap would show nothing.
        if (!AvailableShopShown && hud.Shop.IsOut && ShopManager.Instance.CanBuy()) return LastChanceStep.ShowShop;
        if (!AvailableGiftShown && hud.BonusShowing) return LastChanceStep.ShowAidKit;
        if (!m_CoinFlipGiven) return LastChanceStep.CoinFlip;
        return LastChanceStep.EndRun;
    }

    /// <summary>
    /// What a tap on the play area will do now, for the prompt over a missed ball: the run never
    /// promises a retry where the miss ends it, and while bombs remain with no lives it says the
    /// bombs counter can still score.
    /// </summary>
    public string MissHint()
    {
        switch (CurrentMode)
        {
            case GameMode.HighScore:
                if (Score == StageAt(CurrentStage).StartScore) return FREE_RETRY_HINT;
                if (Lives > 1) return LIFE_RETRY_HINT;
                if (Lives == 1) return LAST_LIFE_HINT;
                bool bombs = Bombs > 0;
                return NextLastChance() switch
                {
                    LastChanceStep.ShowBombs => SHOW_BOMBS_HINT,
                    LastChanceStep.ShowShop => bombs ? SHOW_SHOP_HINT + OR_BOMB : SHOW_SHOP_HINT,
                    LastChanceStep.ShowAidKit => bombs ? SHOW_AID_KIT_HINT + OR_BOMB : SHOW_AID_KIT_HINT,
                    LastChanceStep.CoinFlip => bombs ? COIN_FLIP_HINT + OR_BOMB : COIN_FLIP_HINT,
                    _ => bombs ? END_RUN_HINT + OR_BOMB : END_RUN_HINT,
                };
            case GameMode.InGameChallenge:
                return GO_ON_HINT;
            case GameMode.Survival:
                return END_RUN_HINT;
            case GameMode.FreeThrows:
                return AfterStreak(Hud.Rating.Thundered, Hud.Rating.ThreeStared, out _) switch
                {
                    StreakEnd.NextLevel => NEXT_LEVEL_HINT,
                    StreakEnd.WorldDone => WORLD_DONE_HINT,
                    _ => FREE_RETRY_HINT,
                };
            default:
                return FREE_RETRY_HINT;
        }
    }

    /// <summary>The run's one coin flip has been played (or is no longer offered).</summary>
    internal void MarkCoinFlipGiven() => m_CoinFlipGiven = true;

    /// <summary>Out of lives: the step of <see cref="NextLastChance"/>, one per missed tap.</summary>
    private void LastChance(HUDManager hud, TransitionManager transitions)
    {
        switch (NextLastChance())
        {
            case LastChanceStep.ShowBombs:
                AudioManager.Instance.Play(AudioManager.GameAudio.BombLeft, 1f);
                hud.ScaleBomb();
                AvailableBombShown = true;
                break;
            case LastChanceStep.ShowShop:
                hud.ScaleShop();
                AvailableShopShown = true;
                break;
            case LastChanceStep.ShowAidKit:
                Log.Info("scale gift");
                AudioManager.Instance.Play(AudioManager.GameAudio.BombLeft, 1f);
                hud.ScaleGift();
                AvailableGiftShown = true;
                break;
            case LastChanceStep.CoinFlip:
                Combo = 0;
                m_CoinFlipGiven = true;
                Log.Info("coin flip offered");
                hud.SetState(HUDManager.State.ShowCoin);
                break;
            default:
                transitions.RequestGameOver();
                break;
        }
    }

    /// <summary>
    /// A free-throw streak that rated its level ended: after a thunder on to the first level of the
    /// world still without one (the world's end once all have it, or once level 4 got its stars);
    /// after three stars on to the next level, or the world's end after level 4.
    /// </summary>
    public void EndFreeThrowStreak(bool thundered, bool threeStared)
    {
        var transitions = TransitionManager.Instance;
        switch (AfterStreak(thundered, threeStared, out int next))
        {
            case StreakEnd.WorldDone:
                transitions.RequestGameOver();
                break;
            case StreakEnd.NextLevel:
                CurrentLevel = next;
                transitions.RequestLevelChange();
                break;
        }
    }

    /// <summary>
    /// Where a free-throw streak's end leads (the miss acts on it, the prompt before it says it): a
    /// thunder goes to the world's first level still without one, or ends the world once all have
    /// it (or on the last level after its three stars); three stars go on to the next level, or end
    /// the world on the last; anything less plays the level again.
    /// </summary>
    public StreakEnd AfterStreak(bool thundered, bool threeStared, out int nextLevel)
    {
        var record = Account.Instance;
        nextLevel = CurrentLevel;
        if (thundered)
        {
            int level = CurrentLevel;
            if (record.GetThunder(CurrentWorld) || (threeStared && level == 4)) return StreakEnd.WorldDone;
            for (int l = level; l < 5; l++)
                if (record.GetLevelScore(CurrentWorld, l) < 6) { nextLevel = l; break; }
            if (nextLevel == level)
                for (int l = 0; l < 5; l++)
                    if (record.GetLevelScore(CurrentWorld, l) < 6) { nextLevel = l; break; }
            return StreakEnd.NextLevel;
        }
        if (!threeStared) return StreakEnd.Replay;
        if (CurrentLevel == 4) return StreakEnd.WorldDone;
        nextLevel = CurrentLevel + 1;
        return StreakEnd.NextLevel;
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
