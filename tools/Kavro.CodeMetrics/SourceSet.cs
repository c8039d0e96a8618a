using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Kavro.CodeMetrics;

/// <summary>
/// The game's shipped sources (every .cs under src/, build output left out) compiled together, so
/// each name can be asked what it really refers to. The compilation need not be free of errors:
/// only the symbols it resolves are counted.
/// </summary>
public sealed class SourceSet
{
    // What the projects' implicit usings give every file.
    private const string ImplicitUsings =
        "global using System; global using System.IO; global using System.Collections.Generic; " +
        "global using System.Linq; global using System.Net.Http; global using System.Threading; " +
        "global using System.Threading.Tasks;";

    public string Root { get; }
    public CSharpCompilation Compilation { get; }
    public IReadOnlyList<SyntaxTree> Trees { get; }

    private SourceSet(string root, CSharpCompilation compilation, IReadOnlyList<SyntaxTree> trees)
    {
        Root = root;
        Compilation = compilation;
        Trees = trees;
    }

    /// <summary>Reads every source file under <paramref name="srcFolder"/>.</summary>
    public static SourceSet Load(string srcFolder)
    {
        var root = Path.GetFullPath(srcFolder);
        var options = new CSharpParseOptions(LanguageVersion.Latest);
        var trees = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(f => !IsBuildOutput(root, f))
            .OrderBy(f => f, StringComparer.Ordinal)
            .Select(f => CSharpSyntaxTree.ParseText(File.ReadAllText(f), options, f))
            .ToList();
        var all = trees.Append(CSharpSyntaxTree.ParseText(ImplicitUsings, options, "implicit-usings.cs")).ToList();
        var compilation = CSharpCompilation.Create("Sources", all, References(),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, allowUnsafe: true, nullableContextOptions: NullableContextOptions.Enable));
        return new SourceSet(root, compilation, trees);
    }

    public string RelativePath(SyntaxTree tree) => Path.GetRelativePath(Root, tree.FilePath).Replace('\\', '/');

    private static bool IsBuildOutput(string root, string file)
    {
        var parts = Path.GetRelativePath(root, file).Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);
        return parts.Contains("bin") || parts.Contains("obj");
    }

    /// <summary>The runtime's own assemblies and the two libraries the game builds on (copied beside this tool).</summary>
    private static IEnumerable<MetadataReference> References()
    {
        var platform = ((string?)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries);
        var libraries = new[] { "Jitter2.dll", "Raylib-cs.dll" }.Select(name => Path.Combine(AppContext.BaseDirectory, name)).Where(File.Exists);
        return platform.Concat(libraries).Distinct().Select(path => MetadataReference.CreateFromFile(path));
    }
}
