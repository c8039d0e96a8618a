using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// One flying coin of a reward: from the point of the goal to the coin counter, growing as it
/// comes; each arrival credits the HUD and pulses the objects that carry <see cref="ScaleCoinScript"/>.
/// </summary>
public sealed class Collect : Behaviour
{
    /// <summary>Where the coin counter's coin stands, from the middle of the top row.</summary>
    public const float COUNTER_COIN_X = -0.45f;

    private float m_Timer, m_Speed;
    private Vector3 m_StartPos, m_TargetPos, m_TargetSize;

    protected override void Update()
    {
        var hud = HUDManager.Instance;
        if (m_Timer == 0)
        {
            var random = GameEngine.Current.Random;
            var hit = RubberScript.HitPoint;
            m_StartPos = new Vector3(hit.X + 1, hit.Y + 1, -4);
            float y = GameManager.ButtonPosition?.GetPosition(ButtonPositions.Type.HudMain).Y ?? 0f;
            // Onto the counter's own coin, left of its number.
            m_TargetPos = new Vector3(COUNTER_COIN_X, y - 0.05f, -7);
            float s = random.Range(0.7f, 1.4f);
            m_TargetSize = new Vector3(s, s, 0.01f);
            m_Speed = random.Range(1f, 3.5f);
        }
        m_Timer = MathF.Min(m_Timer + Time.DeltaTime * m_Speed, 1f);
        Transform.Position = Vector3.Lerp(m_StartPos, m_TargetPos, m_Timer);
        Transform.LocalScale = Vector3.Lerp(Vector3.Zero, m_TargetSize, m_Timer);
        if (m_Timer < 1f) return;

        hud.Coins.RequestPulse();
        AudioManager.Instance.Play(AudioManager.GameAudio.CoinCollect, m_Speed * 0.1f + 1.5f);
        m_Timer = 0;
        if (hud.CoinsToGive <= 0)
        {
            hud.AddCoin(1);
            GameObject.SetActive(false);
        }
        else
        {
            hud.AddCoin(0);
        }
        // This coin flies again only while the others still in the air cannot pay the rest.
        if (GameObject.ActiveSelf && (hud.Coins.CoinsInFlight - 1) * hud.CoinsMultiplier >= hud.CoinsToGive) GameObject.SetActive(false);
    }
}
