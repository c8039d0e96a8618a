/*
 * Sets the HUD's elements to their starting state for the current game mode, and plays the
 * animation that clears them away at the end of a run. Reset does its work in one call: a branch
 * for the mode, then the steps common to all modes. RemoveHud is meant to be called repeatedly,
 * moving the animation on by one frame's time until it hands over to the menu. Both use
 * m_LerpTimer and CurrentState, which RemoveLife also uses, and leave them at 0 and Idle so that
 * the next animation starts from its beginning.
 */
using System.Globalization;
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class HUDManager
{
    /// <summary>Prepares the HUD for a run (or a free-throw level) of the current mode.</summary>
    public void Reset()
    {
        var run = KavroManager.Instance;
        var account = Account.Instance;
        switch (run.CurrentMode)
        {
            case KavroManager.GameMode.HighScore:
            case KavroManager.GameMode.InGameChallenge:
                ShowTipIcons(false);
                m_BonusAid?.SetActive(false);
                // With this and BonusShowing false, RemoveLife can offer the gift again once lives
                // and bombs are gone and the score is above 4.
                m_TookAid = false;
                BonusShowing = false;
                SetFreeThrowStars(false, false);
                ShowCoinsCount();
                Lives?.SetActive(true);
                Bombs?.SetActive(true);
                m_ExtraLife?.SetActive(true);
                SetLabel(m_LevelNumText, "");
                m_LevelSwitch?.SetActive(false);
                ShowScore(CurrentScore.ToString(CultureInfo.InvariantCulture));
                if (Lives != null) Lives.Transform.Position = m_LivesStartPos;
                SetDance(Lives, arc: 0);
                SetDance(Bombs, arc: 0);
                SetLabel(m_MaxLives, "");
                SetLabel(m_MaxBombs, "");
                m_ShowGift = false;
                // A run that starts without lives requests the shop sign at once; the flag stays
                // set although the sign's scale is put to zero below.
                if (run.Lives <= 0) m_ShowGearUp = true;
                ShowCount(LivesText, run.Lives);
                SetLabel(m_MaxLives, run.Lives == MAX_LIVES ? "MAX" : "");
                if (m_GearUpSign != null) m_GearUpSign.Transform.LocalScale = Vector3.Zero;
                if (Bombs != null) Bombs.Transform.Position = m_BombsStartPos;
                ShowCount(BombsText, run.Bombs);
                SetLabel(m_MaxBombs, run.Bombs == MAX_BOMBS ? "MAX" : "");
                PutCoinAway();
                // Drops add passes still pending from the previous run, so no icon flies in on the
                // new one.
                m_AddLife = m_AddBomb = false;
                if (m_ExtraLife != null) m_ExtraLife.Transform.Position = m_ExtraLifeStartPos;
                if (m_ExtraBomb != null) m_ExtraBomb.Transform.Position = m_ExtraBombStartPos;
                Hide(m_ExtraLife);
                Hide(m_ExtraBomb);
                // AddLife and AddBomb share this timer and set up a flight only when it is exactly
                // 0. A leftover 0.4 would skip StartIconFlight and resume from the old waiting
                // position.
                m_LifeAddTimer = 0;
                m_ShowComboTimer = 0;
                m_ShowCoinsHud = m_HideCoins = m_IsSpawning = false;
                m_FreeHighscore?.SetActive(false);
                m_SpotTimer = 0;
                NewSpot = false;
                m_SpotStamp?.SetActive(false);
                break;

            case KavroManager.GameMode.FreeThrows:
                run.SwitchedLevel = false;
                m_ThreeStared = m_Thundered = false;
                if (TipBulb != null) TipBulb.Transform.LocalRotation = Quaternion.Identity;
                ShowTipIcons(true);
                // The level switch appears only once the score stored for the world's level 0 is
                // above 2.
                m_LevelSwitch?.SetActive(account.GetLevelScore(run.CurrentWorld, 0) > 2);
                m_BonusAid?.SetActive(false);
                SetFreeThrowStars(true, false);
                Lives?.SetActive(false);
                Bombs?.SetActive(false);
                m_ExtraLife?.SetActive(false);
                m_FreeHighscore?.SetActive(true);
                SetLabel(m_HighScoreText, account.GetLevelScore(run.CurrentWorld, run.CurrentLevel).ToString(CultureInfo.InvariantCulture));
                if (m_GearUpSign != null) m_GearUpSign.Transform.LocalScale = Vector3.Zero;
                if (m_LevelNumText != null)
                {
                    m_LevelNumText.Color = TransitionManager.Instance.GetColor(run.CurrentWorld);
                    m_LevelNumText.SetText("Lvl");
                }
                // World and level count from zero but are shown from one: world 0, level 4 reads
                // "1.5".
                ShowScore((run.CurrentWorld + 1).ToString(CultureInfo.InvariantCulture) + "." + (run.CurrentLevel + 1).ToString(CultureInfo.InvariantCulture));
                break;

            case KavroManager.GameMode.Survival:
                ShowTipIcons(false);
                m_BonusAid?.SetActive(false);
                SetFreeThrowStars(false, false);
                Lives?.SetActive(false);
                Bombs?.SetActive(false);
                m_ExtraLife?.SetActive(false);
                m_FreeHighscore?.SetActive(false);
                SetLabel(m_LevelNumText, "");
                m_LevelSwitch?.SetActive(false);
                ShowScore(CurrentScore.ToString(CultureInfo.InvariantCulture));
                if (m_GearUpSign != null) m_GearUpSign.Transform.LocalScale = Vector3.Zero;
                break;
        }

        // Undoes the 20-unit lift RemoveHud gives the gear and the sign, whatever the mode.
        if (m_Gear != null) m_Gear.Transform.Position = m_GearStartPos;
        if (m_MainSign != null)
        {
            m_MainSign.Transform.Position = m_ScoreSignStartPos;
            m_MainSign.Transform.LocalScale = Vector3.One;
        }
        CopyScoreToClone();
        m_LerpTimer = 0;
        CurrentState = State.Idle;
        m_Pitch = 0;
        if (m_BonusIconsParent != null) m_BonusIconsParent.Transform.LocalScale = Vector3.Zero;
        if (m_ComboHud != null) m_ComboHud.Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>The end of a run: the HUD leaves the screen, then the menu takes over.</summary>
    private void RemoveHud()
    {
        var run = KavroManager.Instance;
        // Runs for one second of game time. The clamp makes the last step land exactly on the end
        // positions and lets the check below succeed.
        m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime, 1f);
        float t = m_LerpTimer;
        if (Lives != null) Lives.Transform.Position = Vector3.Lerp(m_LivesStartPos, m_LivesRemovePos, t);
        if (Bombs != null) Bombs.Transform.Position = Vector3.Lerp(m_BombsStartPos, m_BombRemovePos, t);
        if (m_Gear != null) m_Gear.Transform.Position = Vector3.Lerp(m_GearStartPos, m_GearStartPos + new Vector3(0, 20, 0), t);
        if (m_MainSign != null) m_MainSign.Transform.Position = Vector3.Lerp(m_ScoreSignStartPos, m_ScoreSignStartPos + new Vector3(0, 20, 0), t);
        // The scale test keeps a hidden sign hidden: the blend starts from full size, so without
        // it a sign at zero would pop up on the first step.
        if (m_GearUpSign != null && m_GearUpSign.Transform.LocalScale.X > 0) m_GearUpSign.Transform.LocalScale = Vector3.Lerp(Vector3.One, Vector3.Zero, t);
        if (m_BonusAid is { ActiveSelf: true } kit && kit.Transform.LocalScale.X > 0) kit.Transform.LocalScale = Vector3.Lerp(new Vector3(1.2f, 1.2f, 0.1f), Vector3.Zero, t);
        if (run.CurrentMode == KavroManager.GameMode.FreeThrows && m_FreeThrowStars != null)
            m_FreeThrowStars.Transform.LocalScale = Vector3.Lerp(Vector3.One, Vector3.Zero, t);
        // Everything below runs once, on the step that reaches 1.
        if (t < 1f) return;

        m_LerpTimer = 0;
        CurrentState = State.Idle;
        GameManager.RequestState(GameManager.GameState.Menu);
        if (run.CurrentMode == KavroManager.GameMode.FreeThrows)
        {
            // Moves a ball that still exists far out of the play area before the stage select
            // screen comes in.
            if (run.Ball != null && run.Ball.IsAlive) run.Ball.Transform.Position = new Vector3(1000, 1000, 1000);
            MenuManager.Instance.ParentBall(false);
            MenuManager.Instance.StartAction(MenuManager.MenuAction.BringCheckpoints);
        }
        else
        {
            MenuManager.Instance.StartAction(MenuManager.MenuAction.BringMenu);
        }
    }
}
