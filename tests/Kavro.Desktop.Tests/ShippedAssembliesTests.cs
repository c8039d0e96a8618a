using System.Reflection;
using System.Runtime.CompilerServices;
using Kavro.Engine;
using Kavro.Game;

namespace Kavro.Desktop.Tests;

/// <summary>
/// What the player installs is the game: the headless host, scripted input and the other pieces
/// only tests, tools and the benchmark play with live in the testing project and in the tests.
/// </summary>
public sealed class ShippedAssembliesTests
{
    private const string TESTING = "Kavro.Testing";
    private const string HOSTING_NAMESPACE = "Kavro.Engine.Hosting";

    private static readonly Assembly[] s_Shipped =
        [typeof(GameEngine).Assembly, typeof(KavroGame).Assembly, typeof(DesktopProgram).Assembly];

    /// <summary>Besides everything in the testing project: the pictures' probe of these tests.</summary>
    private static readonly string[] s_Hosts = ["HeadlessGame", "HeadlessHost", "ScriptedInput", "FrameClock", "ScreenshotProbe"];

    public static TheoryData<string> Shipped()
    {
        var data = new TheoryData<string>();
        foreach (var assembly in s_Shipped) data.Add(assembly.GetName().Name!);
        return data;
    }

    [Theory]
    [MemberData(nameof(Shipped))]
    public void A_shipped_assembly_neither_holds_nor_refers_to_what_only_tests_and_tools_use(string name)
    {
        var assembly = s_Shipped.Single(a => a.GetName().Name == name);
        var testOnly = TopLevelTypes(Assembly.Load(TESTING)).Select(t => t.Name).Concat(s_Hosts).ToHashSet();

        var references = assembly.GetReferencedAssemblies().Select(r => r.Name!)
            .Where(r => r == TESTING || r == typeof(ShippedAssembliesTests).Assembly.GetName().Name || r.StartsWith("xunit", StringComparison.Ordinal));
        var hosts = TopLevelTypes(assembly).Where(t => testOnly.Contains(t.Name) || t.Namespace == HOSTING_NAMESPACE).Select(t => t.FullName);

        Assert.Empty(references);
        Assert.Empty(hosts);
    }

    private static IEnumerable<Type> TopLevelTypes(Assembly assembly) =>
        assembly.GetTypes().Where(t => !t.IsNested && t.GetCustomAttribute<CompilerGeneratedAttribute>() == null && !t.Name.StartsWith('<'));
}
