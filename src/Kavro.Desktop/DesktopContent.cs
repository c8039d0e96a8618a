using Kavro.Engine;
using Kavro.Engine.Data;

namespace Kavro.Desktop;

/// <summary>
/// What the program loads besides the game's own content (<see cref="Kavro.Game.GameContent"/>):
/// every picture of the content's Textures folder, all prepared for the window at start
/// (<see cref="TextureCache"/>). Checked with the validator's rules before the window shows any.
/// </summary>
public static class DesktopContent
{
    public static readonly IReadOnlyList<RequiredFile> Required =
    [
        RequiredFile.AllIn<Picture>("Textures/", "a picture the window prepares at start"),
    ];

    /// <summary>The check of <see cref="Required"/> in <paramref name="contentRoot"/>, with resources of its own (safe beside the game's boot).</summary>
    public static ValidationReport Check(string contentRoot) => ContentValidator.CheckRequired(new Resources(contentRoot), Required);
}
