using Kavro.Engine;

namespace Kavro.Game;

/// <summary>Shows the build's version ("version 1.0.0") in the label beside it.</summary>
public sealed class VersionLabel : Behaviour
{
    protected override void Start() => GetComponent<TextLabel>()?.SetText("version " + GameVersion.Text);
}
