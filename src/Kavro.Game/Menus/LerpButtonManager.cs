using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The press animation of a button: it shrinks to 80 % in about 1/8 s and grows back. One press
/// plays at a time; a press during an animation is dropped, not queued. Advanced each frame while
/// the game state is Menu or MainGame.
/// </summary>
public sealed class LerpButtonManager
{
    /// <summary>The button pressed; see <see cref="TargetOf"/> for the object each one animates.</summary>
    public enum Button
    {
        LivesPack,
        BombsPack,
        PermaLife,
        PermaBomb,
        PermaLuck,
        ExtraLife,
        ExtraBomb,
        Leaderboard,
        PlayIcon,
        GoogleLb,
        GoogleAchiev,
        TipBulb,
    }

    private const float SPEED = 8f;
    private const float PRESSED_SCALE = 0.8f;
    /// <summary>The grow-back half starts a little past the midpoint, so it is slightly shorter.</summary>
    private const float SECOND_HALF_START = 1.1f;

    public static LerpButtonManager Instance => GameRoot.Current.LerpButtonManager;

    private bool m_Activated;
    private GameObject? m_TargetObject;
    private float m_Timer;
    private Vector3 m_StartScale;
    private Vector3 m_TargetScale;

    /// <summary>An animation is running.</summary>
    public bool IsAnimating => m_Activated;

    public void Init()
    {
    }

    /// <summary>Starts the press animation of <paramref name="button"/> unless one is already running.</summary>
    public void Set(Button button)
    {
        if (m_Activated) return;

        // A button with an object of its own always animates it; the others animate theirs when
        // it exists and otherwise replay on the object animated last.
        GameObject? target = TargetOf(button);
        if (HasOwnObject(button) || target != null) m_TargetObject = target;
        if (m_TargetObject == null || !m_TargetObject.IsAlive) return;

        m_StartScale = m_TargetObject.Transform.LocalScale;
        m_TargetScale = m_StartScale * PRESSED_SCALE;
        m_Activated = true;
    }

    /// <summary>Per-frame step, called only by the frame dispatch.</summary>
    public void Update()
    {
        if (m_Activated) Scale();
    }

    /// <summary>One frame of the animation: shrink while the timer runs to 1, grow back while it runs on to 2.</summary>
    public void Scale()
    {
        if (m_TargetObject == null || !m_TargetObject.IsAlive)
        {
            Finish();
            return;
        }

        Transform transform = m_TargetObject.Transform;
        float step = GameEngine.Current.Time.DeltaTime * SPEED;

        if (m_Timer < 1f)
        {
            m_Timer = MathF.Min(m_Timer + step, 1f);
            transform.LocalScale = m_StartScale + (m_TargetScale - m_StartScale) * m_Timer;
        }

        if (m_Timer == 1f) m_Timer = SECOND_HALF_START;

        if (m_Timer > 1f)
        {
            m_Timer = MathF.Min(m_Timer + step, 2f);
            float u = Math.Clamp(m_Timer - 1f, 0f, 1f);
            transform.LocalScale = m_TargetScale + (m_StartScale - m_TargetScale) * u;
        }

        if (m_Timer == 2f) Finish();
    }

    private void Finish()
    {
        m_Timer = 0f;
        m_Activated = false;
    }

    /// <summary>
    /// The object a press animates. The packs shrink the shop item they buy, and the game-service
    /// buttons shrink themselves; a button whose object is absent gives null.
    /// </summary>
    private static GameObject? TargetOf(Button button) => button switch
    {
        Button.LivesPack or Button.ExtraLife => ShopManager.Instance.ExtraLives.Main,
        Button.BombsPack or Button.ExtraBomb => ShopManager.Instance.ExtraBombs.Main,
        Button.PermaLife => ShopManager.Instance.BuyLife,
        Button.PermaBomb => ShopManager.Instance.BuyBomb,
        Button.PermaLuck => ShopManager.Instance.BuyLuck,
        Button.Leaderboard => MenuManager.Instance.LeaderboardIcon,
        Button.PlayIcon => GameServicesManager.Instance.PlayIcon,
        Button.GoogleLb => GameServicesManager.Instance.LeaderboardIcon,
        Button.GoogleAchiev => GameServicesManager.Instance.AchievementIcon,
        Button.TipBulb => HUDManager.Instance.TipBulb,
        _ => null,
    };

    private static bool HasOwnObject(Button button) => button switch
    {
        Button.PermaLife or Button.PermaBomb or Button.PermaLuck or Button.ExtraLife or Button.ExtraBomb
            or Button.Leaderboard or Button.TipBulb => true,
        _ => false,
    };

    /// <summary>Forgets the singleton, so a test starts from an idle animation.</summary>
    internal static void ResetInstance() => GameRoot.Current.ResetLerpButtonManager();
}
