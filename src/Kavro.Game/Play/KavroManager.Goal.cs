namespace Kavro.Game;

public sealed partial class KavroManager
{
    /// <summary>
    /// A goal (the basket's, handled after the physics steps, or the end of a bomb throw): what it is
    /// worth in each mode, then the HUD shows it. One point in every mode; the combo counts goals in a
    /// row, but not a bomb's; reaching the challenge's target starts the bonus round.
    /// </summary>
    public void ScoreGoal()
    {
        var hud = Hud;
        // The bomb's flight and the coin flip hold the screen: a goal meanwhile counts for nothing.
        if (!hud.TakesGoal || Paused) return;
        hud.BeginGoal();
        var record = Account.Instance;

        switch (CurrentMode)
        {
            case GameMode.HighScore:
                hud.StartScoreDisplay();
                Score++;
                AvailableBombShown = AvailableGiftShown = false;
                if (record.Highscore < Score) record.SetHighScore(Score);
                if (!UsedBomb)
                {
                    Combo++;
                    record.SetBestCombo(Combo);
                }
                if (Combo == CurrentChallenge.TargetScore)
                {
                    BonusRoundGoal();
                    hud.ShowBonusRoundStart();
                    return;
                }
                break;

            case GameMode.FreeThrows:
                hud.ShowFreeThrowGoal(Score);
                Score++;
                return;

            case GameMode.InGameChallenge:
                UsedBomb = false;
                hud.ShowBonusGoal(Combo);
                CurrentChallenge.BonusShots--;
                Combo++;
                record.SetBestCombo(Combo);
                BonusRoundGoal();
                return;

            case GameMode.Survival:
                Combo++;
                record.SetBestCombo(Combo);
                hud.StartScoreDisplay();
                Score++;
                if (record.SurvivalScore < Score) record.SetSurvivalScore(Score, SurvivalShots);
                break;

            default:
                return;
        }

        hud.ShowGoalBurst(RubberScript.GoalPitch * 0.05f + Combo * 0.05f + 0.9f);
    }

    /// <summary>One point for a bonus goal, never past the stage's last score.</summary>
    public void SkipLevel()
    {
        if (Score == StageAt(CurrentStage).FinishScore) return;
        Score++;
        if (Account.Instance.Highscore < Score) Account.Instance.SetHighScore(Score);
        Hud.StartScoreDisplay();
    }

    /// <summary>
    /// The bonus round's bookkeeping for a goal: the goal that reaches the target starts the round
    /// (and brings a life); each bonus goal scores through <see cref="SkipLevel"/> and brings its
    /// life or bomb; a goal past the last bonus shot ends the level.
    /// </summary>
    internal void BonusRoundGoal()
    {
        var hud = Hud;
        var challenge = CurrentChallenge;
        if (challenge.BonusShots < 0)
        {
            hud.EndBonusRound();
            TransitionManager.Instance.RequestLevelChange();
            return;
        }
        if (Combo == challenge.TargetScore)
        {
            hud.AddLives();
            CurrentMode = GameMode.InGameChallenge;
            hud.ShowBonusIcons(challenge);
        }
        else if (Combo > challenge.TargetScore)
        {
            int k = Math.Clamp(challenge.BonusShots, 0, Math.Max(challenge.Action.Length - 1, 0));
            hud.TickBonusIcon(k);
            SkipLevel();
            bool bomb = challenge.Action.Length > 0 && challenge.Action[k] == BonusAction.Bomb;
            if (bomb) OweLives(0, 1);
            hud.ShowBonusReward(bomb);
        }
        hud.StartBonusDisplay();
    }
}
