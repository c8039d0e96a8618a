using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The game's rays: from the camera through the pointer, and straight down for shadows.</summary>
public static class Rays
{
    public const int DEFAULT_LAYER_MASK = 1 << 0;

    /// <summary>Casts from the main camera through the pointer's screen position.</summary>
    public static bool FromPointer(float maxDistance, out RaycastHit hit)
    {
        var camera = Camera.Main;
        if (camera == null) { hit = default; return false; }
        var ray = camera.ScreenPointToRay(GameRoot.Current.Input.PointerPosition);
        return GameEngine.Current.Physics.Raycast(ray, out hit, maxDistance, Physics.AllLayers);
    }
}
