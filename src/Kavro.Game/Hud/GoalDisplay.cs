using System.Numerics;
using static Kavro.Game.HudObjects;

namespace Kavro.Game;

/// <summary>
/// A goal on screen: its effects start at its place (above the basket, or at the ball in the worlds
/// whose basket moves), then its burst and the basket's pop, which rises with what came before it.
/// </summary>
internal sealed class GoalDisplay
{
    private readonly GoalBursts m_Bursts;
    private readonly ScoreSign m_Sign;
    private readonly StockCounters m_Counters;
    private readonly FreeThrowTip m_Tip;

    public GoalDisplay(GoalBursts bursts, ScoreSign sign, StockCounters counters, FreeThrowTip tip)
    {
        m_Bursts = bursts;
        m_Sign = sign;
        m_Counters = counters;
        m_Tip = tip;
    }

    /// <summary>The goal's burst and the score number start at its place; a heart still falling is put away.</summary>
    public void Begin(KavroManager run)
    {
        Hide(m_Counters.ExtraLife);
        var p = GoalPosition(run);
        m_Bursts.MoveGoalBurst(p);
        m_Sign.StartFrom(new Vector3(p.X, p.Y - 1.5f, p.Z));
    }

    /// <summary>The common end of a goal: the basket's pop at <paramref name="pitch"/> and the burst.</summary>
    public void ShowBurst(float pitch)
    {
        AudioManager.Instance.PlayBasketPop(pitch);
        m_Bursts.GoalBurst(true);
    }

    /// <summary>A free throw went in: the pop rises with the streak before it, the tip bulb goes.</summary>
    public void ShowFreeThrow(int streakBefore)
    {
        m_Bursts.GoalBurst(true);
        AudioManager.Instance.PlayBasketPop(streakBefore * 0.05f + RubberScript.GoalPitch * 0.025f + 0.9f);
        m_Tip.StartHiding();
    }

    /// <summary>A bonus shot went in: a quiet burst and a pop that rises with the combo before it.</summary>
    public void ShowBonusShot(int comboBefore)
    {
        m_Bursts.GoalBurst(false);
        AudioManager.Instance.PlayBasketPop(comboBefore * 0.05f + 1f);
    }

    /// <summary>The goal that reached the challenge's target: the countdown burst at the ball, the round's sound.</summary>
    public void ShowBonusRoundStart(Vector3 ball)
    {
        m_Bursts.CountdownAtBall(ball);
        AudioManager.Instance.Play(AudioManager.GameAudio.BonusRound, 0.7f);
        m_Bursts.GoalBurst(false);
    }

    private static Vector3 GoalPosition(KavroManager run)
    {
        if (run.CurrentWorld is 7 or 11) return run.GetBallPosition();
        var basket = LevelSettings.BasketPosition[Math.Clamp(run.CurrentWorld, 0, 19), Math.Clamp(run.CurrentLevel, 0, 4)];
        return new Vector3(basket.X, basket.Y + 5, RubberScript.PLAY_DEPTH);
    }
}
