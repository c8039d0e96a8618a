using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The back button the screens over the menu share; it stands where the options button is, a little in front.</summary>
public sealed class BackButton
{
    private static readonly Vector3 s_InFrontOfOptions = new(0, 0, -0.2f);
    private GameObject? m_Button;
    private Vector3 m_Size = Vector3.One;

    public void Find()
    {
        m_Button = MenuObjects.Find(MenuPaths.BACK_BUTTON);
        if (m_Button != null) m_Size = m_Button.Transform.LocalScale;
    }

    public void Show(bool shown) => m_Button?.SetActive(shown);

    /// <summary>Over the options button, grown as much as it is (on tall windows).</summary>
    public void PlaceOver(Vector3 optionsButton, float growth)
    {
        if (m_Button == null) return;
        m_Button.Transform.Position = optionsButton + s_InFrontOfOptions;
        m_Button.Transform.LocalScale = m_Size * growth;
    }
}
