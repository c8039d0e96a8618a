using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The shop sign ("GearUp") on the second row: it grows in when the run is out of lives and the shop
/// has something the player could buy now, and shrinks away when lives or bombs come in.
/// </summary>
internal sealed class ShopSign
{
    private GameObject? m_GearUpSign;
    private bool m_ShowGearUp, m_HideGearUp, m_NothingToShop;
    private float m_GearUpTimer;

    public GameObject? Sign => m_GearUpSign;
    public bool Requested => m_ShowGearUp;
    /// <summary>The last time the sign was asked for, the shop had nothing to sell.</summary>
    public bool NothingToShop => m_NothingToShop;
    public bool IsOut => m_GearUpSign != null && m_GearUpSign.Transform.LocalScale.X > 0;

    public void Find(Scene scene) => m_GearUpSign = scene.Find("/CONSTANTS/HUD/MAIN_HUD/GearUp");

    /// <summary>Put away until asked for.</summary>
    public void PutAway()
    {
        if (m_GearUpSign != null) m_GearUpSign.Transform.LocalScale = Vector3.Zero;
    }

    public void Place(HudRow row)
    {
        if (m_GearUpSign != null) m_GearUpSign.Transform.Position = new Vector3(row.BombsX + 0.3f, row.Y - HudLayout.SECOND_ROW, -7);
    }

    /// <summary>The sign should come out (it checks the shop when it starts).</summary>
    public void Request() => m_ShowGearUp = true;

    public void Hide() => m_HideGearUp = true;

    /// <summary>The sign grows in, unless the shop has nothing the player could buy now.</summary>
    public void ShowStep()
    {
        if (!m_ShowGearUp) return;
        if (m_GearUpSign == null) { m_ShowGearUp = false; return; }
        if (m_GearUpTimer == 0)
        {
            m_NothingToShop = false;
            var shop = ShopManager.Instance;
            bool canBuy = shop.CanBuy();
            bool nothing = !canBuy
                || (KavroManager.Instance.Bombs >= 1 ? shop.ExtraLives.Maxed : (shop.ExtraLives.Maxed && shop.ExtraBombs.Maxed) || IsOut);
            if (nothing)
            {
                m_NothingToShop = true;
                m_GearUpTimer = 0;
                m_ShowGearUp = false;
                return;
            }
        }
        m_GearUpTimer = MathF.Min(m_GearUpTimer + Time.DeltaTime * 2f, 1f);
        m_GearUpSign.Transform.LocalScale = Vector3.Lerp(Vector3.Zero, Vector3.One, m_GearUpTimer);
        if (m_GearUpTimer < 1f) return;
        m_GearUpTimer = 0;
        m_ShowGearUp = false;
        MenuManager.Instance.CheckAlerts();
    }

    public void HideStep()
    {
        if (!m_HideGearUp) return;
        if (m_GearUpSign == null) { m_HideGearUp = false; return; }
        m_GearUpTimer = MathF.Min(m_GearUpTimer + Time.DeltaTime * 2f, 1f);
        m_GearUpSign.Transform.LocalScale = Vector3.Lerp(Vector3.One, Vector3.Zero, m_GearUpTimer);
        if (m_GearUpTimer < 1f) return;
        m_GearUpTimer = 0;
        m_HideGearUp = false;
    }

    /// <summary>The end of a run: a sign that is out shrinks away with the HUD.</summary>
    public void Leave(float t)
    {
        if (IsOut) m_GearUpSign!.Transform.LocalScale = Vector3.Lerp(Vector3.One, Vector3.Zero, t);
    }
}
