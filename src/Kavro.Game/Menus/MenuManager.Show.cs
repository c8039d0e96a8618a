using System.Globalization;
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>Showing the main screen: its refresh each time it comes back, its layout, the play buttons and the sign.</summary>
public sealed partial class MenuManager
{
    private static readonly Vector3 s_ArrowScale = new(2, 2, 1);
    private static readonly Vector3 s_SignScale = new(3.3f, 3.3f, 1);
    private static readonly Vector3 s_RestartScale = Vector3.One;
    private Vector3 m_PlayPosition1, m_PlayPosition2, m_SignPos, m_PrevPos, m_NextPos;

    /// <summary>
    /// Shows or hides the whole menu. The level's back picture belongs to the play field: it is hidden
    /// while the menu shows, so its edge never cuts across the menu's sky, and comes back with the
    /// play field's walls (<see cref="ShowWalls"/>), not with the screens over the menu.
    /// </summary>
    public void ActivateMenu(bool show)
    {
        if (!show)
        {
            ShowQuitQuestion(false);
            m_Menu?.SetActive(false);
            return;
        }
        ShowMenu();
    }

    internal void SetBackPicture(bool shown)
    {
        var picture = m_Backprint?.GetComponentInChildren<Renderer>(true);
        if (picture != null) picture.Enabled = shown;
    }

    /// <summary>The main screen as it comes back: the mode's headline, the sign of the selected checkpoint, play or resume.</summary>
    private void ShowMenu()
    {
        GameEngine.Current.Time.TimeScale = 1f;
        GameServicesManager.Instance.ReportRun();
        ActivateBackButton(false);
        CurrentMenu = OpenMenu.Main;
        m_Menu?.SetActive(true);
        SetBackPicture(false);
        AdsManager.Instance.ActivateBox(false);
        SetupCoinsText();

        var run = KavroManager.Instance;
        var account = Account.Instance;
        CheckpointsAvailable = CountCheckpointsAvailable();
        ShowModeGroups(run.CurrentMode);
        if (run.CurrentMode == KavroManager.GameMode.FreeThrows)
        {
            SetScale(m_ShuffleButtons, Vector3.Zero);
            SetResumeButton(run.Paused);
            SetLabel(m_Headline, m_ModeText = FreeThrowsText);
            return;
        }

        CheckAlerts();
        SetLabel(m_NewBest, "");
        SetScale(m_ShuffleButtons, 1f);

        var stages = StageManager.Instance;
        if (!run.Paused)
        {
            ShowSignScore(StartScore(SelectedCheckpoint));
            SetResumeButton(false);
        }
        else if (!stages.ClickedOnCover)
        {
            SelectedCheckpoint = run.CurrentStage;
            ShowSignScore(HUDManager.Instance.CurrentScore);
            SetResumeButton(true);
        }
        else
        {
            bool own = SelectedCheckpoint == run.CurrentStage;
            ShowSignScore(own ? HUDManager.Instance.CurrentScore : StartScore(SelectedCheckpoint));
            SetResumeButton(own);
        }
        stages.ClickedOnCover = false;
        CheckpointPosition = SelectedCheckpoint;

        SetScale(m_ArrowNext, SelectedCheckpoint >= CheckpointsAvailable ? Vector3.Zero : s_ArrowScale);
        SetScale(m_ArrowPrevious, SelectedCheckpoint == 0 ? Vector3.Zero : s_ArrowScale);
        ShowCheckpointCounts(SelectedCheckpoint);

        if (run.CurrentMode == KavroManager.GameMode.Survival)
        {
            SetLabel(m_Headline, m_ModeText = SurvivalText());
            SetScale(m_ShuffleButtons, Vector3.Zero);
            // Survival plays random levels throughout: its world changes keep the back picture away.
            Shuffled = ExtraShuffled = true;
            if (stages.Stage != null) stages.Stage[StageManager.STAGES - 1].ExtraShuffled = true;
        }
        else
        {
            int pref = account.GetShufflePref();
            Shuffled = pref >= 1;
            ExtraShuffled = pref == 2;
            SetLabel(m_Headline, m_ModeText = HighscoreText());
            SetShuffleButtons();
        }
    }

    /// <summary>The sign, the purse and the shuffle options belong to the high-score mode.</summary>
    private void ShowModeGroups(KavroManager.GameMode mode)
    {
        bool highScore = mode is KavroManager.GameMode.HighScore or KavroManager.GameMode.InGameChallenge;
        m_MainSign?.SetActive(highScore);
        m_ShopButton?.SetActive(highScore);
        m_ShuffleButtons?.SetActive(highScore);
        LeaderboardIcon?.SetActive(mode != KavroManager.GameMode.FreeThrows);
        if (m_Headline != null)
            m_Headline.Color = mode switch
            {
                KavroManager.GameMode.Survival => new Color(0, 1, 0, 1),
                KavroManager.GameMode.FreeThrows => new Color(0.2f, 0.75f, 1f, 1),
                _ => new Color(0.2734375f, 0.734375f, 0, 1),
            };
    }

    private static int CountCheckpointsAvailable()
    {
        var stage = StageManager.Instance.Stage;
        if (stage == null) return 0;
        int best = Account.Instance.Highscore, count = 0;
        for (int s = 0; s < stage.Length; s++)
            if (stage[s].FinishScore <= best) count++;
        return Math.Min(count, StageManager.STAGES - 1);
    }

    private static int StartScore(int checkpoint)
    {
        var stage = StageManager.Instance.Stage;
        return stage == null ? 0 : stage[Math.Clamp(checkpoint, 0, StageManager.STAGES - 1)].StartScore;
    }

    private void ShowSignScore(int score)
    {
        SetLabel(m_SignScore, score.ToString(CultureInfo.InvariantCulture));
        SetLabel(m_SignCaption, SignCaption(SelectedCheckpoint));
    }

    /// <summary>What the sign's board says above its score: the start, or which checkpoint.</summary>
    private static string SignCaption(int checkpoint) =>
        checkpoint == 0 ? "START" : "CHECKPOINT " + checkpoint.ToString(CultureInfo.InvariantCulture);

    /// <summary>The lives and bombs a run from the checkpoint starts with (none shown for the first).</summary>
    private void ShowCheckpointCounts(int checkpoint)
    {
        var account = Account.Instance;
        int lives = checkpoint == 0 ? account.PermanentLives() : account.GetLivesAtStage(checkpoint);
        int bombs = checkpoint == 0 ? account.PermanentBombs() : account.GetBombsAtStage(checkpoint);
        SetBonusStuff(lives, bombs);
        if (checkpoint == 0)
        {
            SetScale(m_MenuLb, Vector3.Zero);
            return;
        }
        SetScale(m_MenuLb, 1f);
        SetLabel(m_StageLives, Count(lives));
        SetLabel(m_StageBombs, Count(bombs));
    }

    private static string Count(int value) => value < 1 ? "X" : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The bonus lives and bombs won for the next run, beside the checkpoint's own; capped at the
    /// run's limits (100 lives, 20 bombs).
    /// </summary>
    public void SetBonusStuff(int lives, int bombs)
    {
        var color = TransitionManager.Instance.GetColor();
        TintLabel(m_StageLives, color);
        TintLabel(m_StageBombs, color);
        var run = KavroManager.Instance;
        ShowBonus(m_BonusLives, m_BonusLivesText, m_NextLives, run.BonusLives, lives, HUDManager.MAX_LIVES, color);
        ShowBonus(m_BonusBombs, m_BonusBombsText, m_NextBombs, run.BonusBombs, bombs, HUDManager.MAX_BOMBS, color);
    }

    private static void ShowBonus(GameObject? group, TextLabel? label, TextLabel? next, int bonus, int own, int limit, Color color)
    {
        if (bonus <= 0)
        {
            SetScale(group, Vector3.Zero);
            return;
        }
        SetScale(group, 1f);
        TintLabel(label, color);
        if (own >= limit)
        {
            SetLabel(label, "MAX");
            SetLabel(next, "");
            return;
        }
        int shown = own + bonus > limit ? limit - own : bonus;
        SetLabel(label, "+" + shown.ToString(CultureInfo.InvariantCulture));
        SetLabel(next, "next\nround");
    }

    /// <summary>Play alone, or resume beside the button that gives the paused run up for a new one.</summary>
    public void SetResumeButton(bool yes)
    {
        m_ResumeVisible = yes;
        SetScale(m_RestartButton, yes ? s_RestartScale : Vector3.Zero);
        SetLocal(m_PlayButton, yes ? m_PlayPosition2 : m_PlayPosition1);
        SetLabel(m_PlayLabel, yes ? "RESUME" : "PLAY");
    }

    /// <summary>Places the menu's screens for the window's shape (<see cref="MenuLayout"/>).</summary>
    public void SetMenuPositions()
    {
        float y = MenuLayout.RootY();
        var root = new Vector3(CameraManager.MENU_X, y, 0);
        if (m_Menu != null) m_Menu.Transform.Position = root;
        if (m_SubMenu != null) m_SubMenu.Transform.Position = root;
        if (m_PlayButton != null)
        {
            m_PlayPosition1 = s_PlayAlone;
            m_PlayPosition2 = s_PlayAlone;
            m_PlayButton.Transform.LocalPosition = m_ResumeVisible ? m_PlayPosition2 : m_PlayPosition1;
        }
        // The back button stands where the options button is, a little in front of it.
        if (m_BackButton != null && m_OptionsButton != null)
            m_BackButton.Transform.Position = m_OptionsButton.Transform.Position + new Vector3(0, 0, -0.2f);
        if (m_Sign != null)
        {
            m_SignPos = m_Sign.Transform.LocalPosition;
            m_PrevPos = m_SignPos - new Vector3(3, 0, 0);
            m_NextPos = m_SignPos + new Vector3(3, 0, 0);
        }
    }

    /// <summary>The play button's place; resuming keeps it there, the new-run button comes in below it.</summary>
    private static readonly Vector3 s_PlayAlone = new(0, -0.4f, -8);

    /// <summary>Where the play button stands in the world while the menu is brought in over an ended run.</summary>
    public Vector3 PlayButtonOverGame()
    {
        var local = (m_Main?.Transform.LocalPosition ?? Vector3.Zero) + (m_PlayButton?.Transform.LocalPosition ?? s_PlayAlone);
        return new Vector3(CameraManager.GAME_X + local.X, MenuLayout.RootY() + local.Y, local.Z);
    }

    private static string HighscoreText() => "Best : " + Account.Instance.Highscore.ToString(CultureInfo.InvariantCulture);
    private static string SurvivalText() => "Survival\n" + Account.Instance.SurvivalScore.ToString(CultureInfo.InvariantCulture);
    private const string FreeThrowsText = "Free Throws";
}
