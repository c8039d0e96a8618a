using Kavro.Engine;

namespace Kavro.Game;

/// <summary>
/// The links the credits page offers. The page is a setting of the build: with none set, the
/// buttons say so on the page instead of opening anything.
/// </summary>
public sealed class OutsideLinks : Component
{
    /// <summary>The game's own project page (http or https); empty when the build has none.</summary>
    public string ProjectPage = "";

    /// <summary>Opens the project page through the desktop's link opener and says what happened.</summary>
    public string Open()
    {
        if (string.IsNullOrEmpty(ProjectPage)) return "This copy of the game has no project page set.";
        return GameEngine.Current.System.OpenLink(ProjectPage)
            ? "The project page opens in your browser."
            : "The project page could not be opened (see the log).";
    }
}
