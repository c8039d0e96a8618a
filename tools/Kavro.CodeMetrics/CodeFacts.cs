/*
 * Walks Roslyn syntax trees with their semantic models and collects figures on how the types in
 * them are coupled. Gather is the way in: its loop over the trees lets each collector add to the
 * result lists or to two dictionaries local to Gather, and what needs the whole program is worked
 * out after the loop. IsGameType and TopLevel decide what the coupling checks count: types
 * declared in source under the game's namespace, with nested types folded into their outermost
 * one. The checks for statics, input and sizes skip that filter and cover every tree they are
 * given.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Kavro.CodeMetrics;

/// <summary>One place in the sources: the file (relative to src/), the line and what stands there.</summary>
public readonly record struct Finding(string File, int Line, string What)
{
    public override string ToString() => $"{File}:{Line}: {What}";
}

/// <summary>
/// The facts about the sources that the architecture notes make promises about: singletons, mutable
/// statics, classes that know each other both ways, writes into another class's fields, the files
/// that read input, and the size of each class with its partial files together.
/// </summary>
public sealed class CodeFacts
{
    /// <summary>Members of the input types and raylib calls that read the player's devices.</summary>
    private static readonly string[] RaylibInputPrefixes = ["IsKey", "GetKey", "IsMouse", "GetMouse", "GetTouch", "IsGamepad", "GetGamepad", "GetCharPressed"];

    /// <summary>The object that holds one running game's managers (left out of the two-way pairs).</summary>
    public const string RootType = "GameRoot";

    public List<Finding> Singletons { get; } = [];
    public List<Finding> MutableStatics { get; } = [];
    /// <summary>
    /// A sorts before B by ordinal order, so a pair stands here once and not again as (B, A).
    /// </summary>
    public List<(string A, string B)> TwoWayPairs { get; } = [];
    public List<Finding> ForeignFieldWrites { get; } = [];
    public SortedSet<string> InputReaders { get; } = new(StringComparer.Ordinal);
    /// <summary>
    /// Type is the full display name, while Calls and TwoWayPairs hold simple names. Longest class
    /// first once Gather returns.
    /// </summary>
    public List<(string Type, int Lines, int Files)> ClassSizes { get; } = [];
    /// <summary>
    /// For each game class, the other game classes whose methods, properties or fields (not their
    /// constants, not their type names) it reaches: whom it calls on or asks.
    /// </summary>
    public Dictionary<string, SortedSet<string>> Calls { get; } = new(StringComparer.Ordinal);

    public static CodeFacts Gather(SourceSet sources)
    {
        var facts = new CodeFacts();
        // The models all come from one compilation, so a type met in several trees compares equal
        // under this comparer and its entries merge.
        var dependencies = new Dictionary<INamedTypeSymbol, HashSet<INamedTypeSymbol>>(SymbolEqualityComparer.Default);
        var sizes = new Dictionary<INamedTypeSymbol, (int Lines, HashSet<string> Files)>(SymbolEqualityComparer.Default);
        foreach (var tree in sources.Trees)
        {
            var model = sources.Compilation.GetSemanticModel(tree);
            var file = sources.RelativePath(tree);
            var root = tree.GetRoot();
            facts.FindStatics(model, root, file);
            facts.FindForeignWrites(model, root, file);
            if (ReadsInput(model, root)) facts.InputReaders.Add(file);
            CollectDependencies(model, root, dependencies);
            facts.CollectCalls(model, root);
            CollectSizes(model, root, file, sizes);
        }
        // Has to wait for the end of the loop: A's use of B and B's use of A may stand in
        // different trees.
        facts.FindTwoWayPairs(dependencies);
        foreach (var (type, size) in sizes)
            facts.ClassSizes.Add((type.ToDisplayString(), size.Lines, size.Files.Count));
        // Descending, since y is compared with x. Program.cs relies on it and takes the first
        // entry as the largest class.
        facts.ClassSizes.Sort((x, y) => y.Lines.CompareTo(x.Lines));
        return facts;
    }

    private void FindStatics(SemanticModel model, SyntaxNode root, string file)
    {
        foreach (var field in root.DescendantNodes().OfType<FieldDeclarationSyntax>())
        {
            var m = field.Modifiers;
            // Only reassignable fields count: a static readonly list passes by here although its
            // contents can change.
            if (!m.Any(SyntaxKind.StaticKeyword) || m.Any(SyntaxKind.ConstKeyword) || m.Any(SyntaxKind.ReadOnlyKeyword)) continue;
            // One declaration can hold several fields: "static int a, b;" gives two findings.
            foreach (var v in field.Declaration.Variables)
                Add(MutableStatics, file, v, $"{Owner(model, field)}.{v.Identifier.Text}");
        }
        foreach (var property in root.DescendantNodes().OfType<PropertyDeclarationSyntax>())
        {
            if (!property.Modifiers.Any(SyntaxKind.StaticKeyword)) continue;
            var name = $"{Owner(model, property)}.{property.Identifier.Text}";
            // A static Instance { get; private set; } lands in both lists, here as a singleton and
            // below as a mutable static.
            if (property.Identifier.Text == "Instance") Add(Singletons, file, property, name);
            // An auto-property with a setter is a field in all but name.
            var accessors = property.AccessorList?.Accessors;
            // A property written with => has no accessor list and fails the first test; { get; }
            // passes the bodies test but has no setter.
            if (accessors is { } list && list.All(a => a.Body == null && a.ExpressionBody == null)
                && list.Any(a => a.IsKind(SyntaxKind.SetAccessorDeclaration) || a.IsKind(SyntaxKind.InitAccessorDeclaration)))
                Add(MutableStatics, file, property, name);
        }
    }

    private void FindForeignWrites(SemanticModel model, SyntaxNode root, string file)
    {
        foreach (var node in root.DescendantNodes())
        {
            // Compound assignments such as += are assignment expressions too, and so are the
            // entries of an object initializer: new Foo { Count = 1 } counts as a write to
            // Foo.Count.
            ExpressionSyntax? target = node switch
            {
                AssignmentExpressionSyntax a => a.Left,
                PrefixUnaryExpressionSyntax p when p.IsKind(SyntaxKind.PreIncrementExpression) || p.IsKind(SyntaxKind.PreDecrementExpression) => p.Operand,
                PostfixUnaryExpressionSyntax p when p.IsKind(SyntaxKind.PostIncrementExpression) || p.IsKind(SyntaxKind.PostDecrementExpression) => p.Operand,
                _ => null,
            };
            // The symbol is that of the last name in the target: a.b.c = 1 is a write to c, not to
            // b. Setting a property or an array element yields no field symbol and is passed over.
            if (target == null || model.GetSymbolInfo(target).Symbol is not IFieldSymbol field) continue;
            if (field.ContainingType == null || !field.ContainingType.Locations.Any(l => l.IsInSource)) continue;
            var writer = model.GetEnclosingSymbol(node.SpanStart)?.ContainingType;
            if (writer == null) continue;
            // A nested type and its outer type count as one class, so they may write each other's
            // fields.
            if (SymbolEqualityComparer.Default.Equals(TopLevel(writer), TopLevel(field.ContainingType))) continue;
            // Between the game's own classes: the engine's components are set up by their users by design.
            if (!IsGameType(writer) || !IsGameType(field.ContainingType)) continue;
            Add(ForeignFieldWrites, file, node, $"{TopLevel(writer).Name} writes {field.ContainingType.Name}.{field.Name}");
        }
    }

    /// <summary>
    /// Stops at the first match, as one read is enough to list the file. Naming an input type, say
    /// for a parameter, does not count; one of its methods, properties or fields must be used.
    /// </summary>
    private static bool ReadsInput(SemanticModel model, SyntaxNode root)
    {
        foreach (var name in root.DescendantNodes().OfType<SimpleNameSyntax>())
        {
            var symbol = model.GetSymbolInfo(name).Symbol;
            if (symbol is IMethodSymbol or IPropertySymbol or IFieldSymbol)
            {
                var owner = symbol.ContainingType?.ToDisplayString();
                if (owner is "Kavro.Engine.Input" or "Kavro.Engine.PointerInput" or "Kavro.Engine.InputFrame") return true;
                if (owner == "Raylib_cs.Raylib" && RaylibInputPrefixes.Any(p => symbol.Name.StartsWith(p, StringComparison.Ordinal))) return true;
            }
        }
        return false;
    }

    private static void CollectDependencies(SemanticModel model, SyntaxNode root, Dictionary<INamedTypeSymbol, HashSet<INamedTypeSymbol>> dependencies)
    {
        foreach (var name in root.DescendantNodes().OfType<SimpleNameSyntax>())
        {
            // Inside a member the enclosing symbol's containing type is the user. In a base list
            // or a field's type the enclosing symbol can be the class itself, which has no
            // containing type when top-level, hence the fallback.
            var user = model.GetEnclosingSymbol(name.SpanStart)?.ContainingType ?? model.GetEnclosingSymbol(name.SpanStart) as INamedTypeSymbol;
            // A type name stands for itself, a member for the type that declares it. A local or
            // parameter leads back to the user's own class and drops out below as equal.
            var used = model.GetSymbolInfo(name).Symbol switch
            {
                INamedTypeSymbol t => t,
                { ContainingType: { } t } => t,
                _ => null,
            };
            if (user == null || used == null || !IsGameType(user) || !IsGameType(used)) continue;
            var from = TopLevel(user);
            var to = TopLevel(used);
            // The enum test comes after folding, so an enum nested in a class counts as a use of
            // that class.
            if (SymbolEqualityComparer.Default.Equals(from, to) || to.TypeKind == TypeKind.Enum) continue;
            // The game's root is how every X.Instance is found: it knows all managers and they all reach it.
            if (from.Name == RootType || to.Name == RootType) continue;
            if (!dependencies.TryGetValue(from, out var set)) dependencies[from] = set = new(SymbolEqualityComparer.Default);
            set.Add(to);
        }
    }

    /// <summary>
    /// Narrower than CollectDependencies: type names and constants are left out, so "new Foo()"
    /// alone is no call on Foo. The root type is kept here, and classes are keyed by simple name.
    /// </summary>
    private void CollectCalls(SemanticModel model, SyntaxNode root)
    {
        foreach (var name in root.DescendantNodes().OfType<SimpleNameSyntax>())
        {
            var symbol = model.GetSymbolInfo(name).Symbol;
            if (symbol is not (IMethodSymbol or IPropertySymbol or IFieldSymbol { IsConst: false }) || symbol.ContainingType is not { } owner) continue;
            var user = model.GetEnclosingSymbol(name.SpanStart)?.ContainingType;
            if (user == null || !IsGameType(user) || !IsGameType(owner)) continue;
            var from = TopLevel(user);
            var to = TopLevel(owner);
            if (SymbolEqualityComparer.Default.Equals(from, to) || to.TypeKind == TypeKind.Enum) continue;
            if (!Calls.TryGetValue(from.Name, out var set)) Calls[from.Name] = set = new(StringComparer.Ordinal);
            set.Add(to.Name);
        }
    }

    private void FindTwoWayPairs(Dictionary<INamedTypeSymbol, HashSet<INamedTypeSymbol>> dependencies)
    {
        // The ordinal comparison lets a pair through from one side: with Ball and Floor using each
        // other, Ball to Floor passes and Floor to Ball does not.
        foreach (var (from, uses) in dependencies)
            foreach (var to in uses)
                if (string.CompareOrdinal(from.Name, to.Name) < 0 && dependencies.TryGetValue(to, out var back) && back.Contains(from))
                    TwoWayPairs.Add((from.Name, to.Name));
        TwoWayPairs.Sort();
    }

    private static void CollectSizes(SemanticModel model, SyntaxNode root, string file, Dictionary<INamedTypeSymbol, (int Lines, HashSet<string> Files)> sizes)
    {
        foreach (var declaration in root.DescendantNodes().OfType<TypeDeclarationSyntax>())
        {
            // A nested type's lines already lie within its outer type's span; counting it again
            // would double them.
            if (declaration.Parent is TypeDeclarationSyntax) continue;
            if (model.GetDeclaredSymbol(declaration) is not { } type) continue;
            var span = declaration.GetLocation().GetLineSpan();
            var lines = span.EndLinePosition.Line - span.StartLinePosition.Line + 1;
            if (!sizes.TryGetValue(type, out var size)) size = (0, new HashSet<string>());
            size.Files.Add(file);
            // The tuple is a copy, so the new sum must be stored back. Parts of a partial class
            // add up: 200 and 150 lines in two files give 350 lines, 2 files.
            sizes[type] = (size.Lines + lines, size.Files);
        }
    }

    private static bool IsGameType(INamedTypeSymbol type) =>
        type.Locations.Any(l => l.IsInSource) && TopLevel(type).ContainingNamespace.ToDisplayString().StartsWith("Kavro.Game", StringComparison.Ordinal);

    private static INamedTypeSymbol TopLevel(INamedTypeSymbol type)
    {
        while (type.ContainingType != null) type = type.ContainingType;
        // Turns a constructed generic such as Pool<Ball> into Pool<T>, so its uses share one key
        // with the declaration.
        return type.OriginalDefinition;
    }

    /// <summary>
    /// Ancestors run from the inside out, so this is the nearest enclosing type, by simple name.
    /// First() relies on the member standing inside a type, as fields and properties do.
    /// </summary>
    private static string Owner(SemanticModel model, SyntaxNode member) =>
        model.GetDeclaredSymbol(member.Ancestors().OfType<BaseTypeDeclarationSyntax>().First())?.Name ?? "?";

    /// <summary>
    /// Roslyn counts lines from 0, editors from 1.
    /// </summary>
    private static void Add(List<Finding> list, string file, SyntaxNode node, string what) =>
        list.Add(new Finding(file, node.GetLocation().GetLineSpan().StartLinePosition.Line + 1, what));
}
