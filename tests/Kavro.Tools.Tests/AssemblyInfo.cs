using System.Runtime.CompilerServices;

namespace Kavro.Tools.Tests;

internal static class ComponentRegistration
{
    /// <summary>The game's component types are known to the loader before any test reads content.</summary>
    [ModuleInitializer]
    internal static void Register() => Kavro.Game.KavroGame.RegisterTypes();
}
