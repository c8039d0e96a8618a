using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The back button the screens over the menu share; it stands where the options button is, a little in front.</summary>
public sealed class BackButton
{
    private static readonly Vector3 s_InFrontOfOptions = new(0, 0, -0.2f);
    private GameObject? m_Button;

    public void Find() => m_Button = MenuObjects.Find(MenuPaths.BACK_BUTTON);

    public void Show(bool shown) => m_Button?.SetActive(shown);

    public void PlaceOver(Vector3 optionsButton)
    {
        if (m_Button != null) m_Button.Transform.Position = optionsButton + s_InFrontOfOptions;
    }
}
