/*
 * Runs the coin flip as two states on the shared m_LerpTimer. ShowCoin flies the coin in, draws
 * the result and its number of half turns, and switches to FlipCoin, which turns the coin, pauses
 * and sends it off. The outcome is carried by the parity of m_Rand, which decides the sound, the
 * exit and whether the run reloads or ends. SetupCoinFlip has to come first, as it sets the poses
 * that both states interpolate between.
 */
using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class HUDManager
{
    private Vector3 m_CoinFlipStartPos, m_CoinFlipTargetPos, m_CoinFlipStartRot, m_CoinFlipTargetRot;
    private Quaternion m_Rotation;
    private readonly int[] m_WinningFlips = { 2, 4, 6 };
    private readonly int[] m_LosingFlips = { 3, 5, 7 };
    private int m_Rand;
    private float m_CoinFlipSpeed;
    private static readonly Vector3 s_CoinWinExit = new(0, 10, -7), s_CoinLoseExit = new(0, -15, -7);

    /// <summary>Half turns of the last flip: even lands the heart up (the run goes on), odd the skull.</summary>
    internal int CoinFlipTurns => m_Rand;
    internal GameObject? CoinFlip => m_CoinFlip;

    private void SetupCoinFlip()
    {
        m_CoinFlipStartPos = new Vector3(0, 1, 81);
        m_CoinFlipTargetPos = new Vector3(-1.5f, 3, -7);
        m_CoinFlipStartRot = new Vector3(100, 0, 0);
        m_Rotation = Rotations.Euler(m_CoinFlipStartRot);
        PutCoinAway();
    }

    private void PutCoinAway()
    {
        if (m_CoinFlip == null) return;
        m_CoinFlip.Transform.Rotation = Rotations.Euler(m_CoinFlipStartRot);
        m_CoinFlip.Transform.Position = m_CoinFlipStartPos;
        Hide(m_CoinFlip);
    }

    /// <summary>The coin flies in from far behind the play area as time slows, then the luck draw picks how it lands.</summary>
    private void ShowCoin()
    {
        var time = GameEngine.Current.Time;
        if (m_LerpTimer == 0) Show(m_CoinFlip);
        m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * 4f, 1f);
        if (m_CoinFlip != null) m_CoinFlip.Transform.Position = Vector3.Lerp(m_CoinFlipStartPos, m_CoinFlipTargetPos, m_LerpTimer);
        time.TimeScale = 1f - 0.5f * m_LerpTimer;
        if (m_LerpTimer < 1f) return;

        var random = GameEngine.Current.Random;
        // The array index below shows that Range leaves out its upper bound, so the draw is 0 to
        // 100: a luck of 50 wins on 51 of 101 values, and a luck of 0 still on one.
        bool win = random.Range(0, 101) <= Account.Instance.CoinflipLuck();
        var flips = win ? m_WinningFlips : m_LosingFlips;
        int n = flips[random.Range(0, flips.Length)];
        m_Rand = n;
        // From the start angle of 100, n = 4 ends at 820, the same face after two full turns; n =
        // 3 ends at 640, which is 280, the other face.
        m_CoinFlipTargetRot = new Vector3(180 * n + 100, 0, 0);
        // 2 half turns get speed 9, 7 get speed 4, so a longer spin lasts longer.
        m_CoinFlipSpeed = 11 - n;
        m_LerpTimer = 0;
        CurrentState = State.FlipCoin;
        AudioManager.Instance.PlaySpin();
        Log.Info(win ? "coin flip: won" : "coin flip: lost");
    }

    /// <summary>The coin spins its half turns into deep slow motion, holds, and leaves up (won) or down (lost).</summary>
    private void FlipCoin()
    {
        var time = GameEngine.Current.Time;
        var coin = m_CoinFlip?.Transform;
        if (m_LerpTimer < 1f)
        {
            m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * m_CoinFlipSpeed, 1f);
            // Plain angles are interpolated because a blend of two rotations would lose the full
            // turns.
            float angle = m_CoinFlipStartRot.X + (m_CoinFlipTargetRot.X - m_CoinFlipStartRot.X) * m_LerpTimer;
            m_Rotation = Rotations.Euler(angle, 0, 0);
            if (coin != null) coin.Rotation = m_Rotation;
            time.TimeScale = 0.5f - 0.49f * m_LerpTimer;
            if (m_LerpTimer < 1f) return;
            AudioManager.Instance.StopSpin();
            m_LerpTimer = 1.01f;
        }
        bool won = m_Rand % 2 == 0;
        if (m_LerpTimer < 2f)
        {
            m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * 350f, 2f);
            if (m_LerpTimer < 2f) return;
            if (won) AudioManager.Instance.Play(AudioManager.GameAudio.AddLife, 0.4f);
            else AudioManager.Instance.Play(AudioManager.GameAudio.EndSpinSound, 0.75f);
            m_LerpTimer = 2.01f;
            time.TimeScale = 1f;
        }
        m_LerpTimer = MathF.Min(m_LerpTimer + Time.DeltaTime * 2.5f, 3f);
        // The exit starts at 2.01, so (2.01 - 2.01) / 0.99 = 0 is the hover position and 3 gives
        // 1.
        if (coin != null) coin.Position = Vector3.Lerp(m_CoinFlipTargetPos, won ? s_CoinWinExit : s_CoinLoseExit, (m_LerpTimer - 2.01f) / 0.99f);
        if (m_LerpTimer < 3f) return;

        if (won)
        {
            time.TimeScale = 1f;
            TransitionManager.Instance.Reload();
            CoinflipsWon++;
        }
        else
        {
            TransitionManager.Instance.RequestGameOver();
        }
        PutCoinAway();
        m_LerpTimer = 0;
        CurrentState = State.Idle;
    }
}
