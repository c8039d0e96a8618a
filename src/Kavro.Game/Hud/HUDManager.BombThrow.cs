/*
 * Plays the bomb throw as three phases of m_LerpTimer: 0 to 1 flies the bomb out, 1.1 to 2 holds
 * it, 2.1 to 3 drops it. The timer and CurrentState are shared with the score and coin flip
 * animations, so the throw ends by returning them to 0 and Idle. If the bomb object is missing,
 * the timer, the time scale and the goal still run their course.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class HUDManager
{
    private Vector3 m_ExtraBombTargetPos2;

    /// <summary>
    /// The bomb throw (the run has spent the bomb, <see cref="KavroManager.SpendBomb"/>): a bomb leaves its counter, swells over the basket while time slows, holds,
    /// then drops into the basket as time speeds up again, and the goal is scored.
    /// </summary>
    private void RemoveBomb()
    {
        var run = KavroManager.Instance;
        var bomb = m_ExtraBomb?.Transform;
        if (m_LerpTimer == 0)
        {
            SetLabel(m_MaxBombs, "");
            AudioManager.Instance.PlayClick();
            Show(m_ExtraBomb);
            if (bomb != null) bomb.LocalScale = new Vector3(1.4f, 1.4f, 1);
            SetDance(m_ExtraBomb, speed: 3f, arc: 40);
            ShowCount(BombsText, run.Bombs);
            // Out of lives with 5 points or more: ask for the aid kit, unless it was taken or a
            // bonus is already showing.
            if (!m_TookAid && run.Lives == 0 && !BonusShowing && CurrentScore > 4) m_ShowGift = true;
            if (run.Lives == 0) m_ShowGearUp = true;
            var basket = LevelSettings.BasketPosition[Math.Clamp(run.CurrentWorld, 0, 19), Math.Clamp(run.CurrentLevel, 0, 4)];
            m_ExtraBombTargetPos = new Vector3(basket.X, 4.5f, -5);
            m_ExtraBombTargetPos2 = new Vector3(basket.X, basket.Y + 3, -4.5f);
            if (m_BombCursor != null && m_BombCursor.IsAlive) GameEngine.Current.Scene.Destroy(m_BombCursor);
        }
        var time = GameEngine.Current.Time;
        if (m_LerpTimer < 1f)
        {
            m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * 4f, 1f);
            if (bomb != null)
            {
                bomb.Position = Vector3.Lerp(m_ExtraBombStartPos, m_ExtraBombTargetPos, m_LerpTimer);
                bomb.LocalScale = Vector3.Lerp(Vector3.Zero, new Vector3(2.5f, 2.5f, 1), m_LerpTimer);
            }
            time.TimeScale = 1f - 0.8f * m_LerpTimer;
            if (m_LerpTimer == 1f) m_LerpTimer = 1.1f;
            return;
        }
        if (m_LerpTimer < 2f)
        {
            m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * 30f, 2f);
            if (m_LerpTimer < 2f) return;
            SetDance(m_ExtraBomb, arc: 0);
            m_LerpTimer = 2.1f;
        }
        m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * 10f, 3f);
        float c = m_LerpTimer - 2f;
        if (bomb != null)
        {
            bomb.Position = Vector3.Lerp(m_ExtraBombTargetPos, m_ExtraBombTargetPos2, c);
            bomb.LocalScale = new Vector3(2.5f - c, 2.5f - c, 1);
        }
        // c runs up to 1, taking the scale from 0.2, where the flight left it, to 1 + SpeedBoost.
        time.TimeScale = 0.2f + (RubberScript.SpeedBoost + 0.8f) * c;
        if (m_LerpTimer < 3f) return;
        // The state has to leave RemoveBomb before the goal is scored: TakesGoal is false during
        // the throw, and a reset made afterwards would overwrite the DisplayScore state that a
        // goal can start.
        m_LerpTimer = 0;
        CurrentState = State.Idle;
        GameRoot.Current.Shots.ScoreWithoutBasket();
        Hide(m_ExtraBomb);
    }
}
