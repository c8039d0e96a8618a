using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The spider's web: hangs just below the top row of the screen layout, whatever the screen's shape.</summary>
public sealed class WebPos : Behaviour
{
    protected override void Start()
    {
        float y = GameManager.ButtonPosition?.GetPosition(ButtonPositions.Type.MenuMain).Y ?? 0f;
        Transform.LocalPosition = new Vector3(0, y - 0.25f, 0);
    }
}
