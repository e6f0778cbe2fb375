using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Tessaly.Client.Tests.Core;

/// <summary>
/// Builds a few sources as the game's own assembly, beside everything that the tests reference, and asks one of the build's
/// rules what it finds in them, or the compiler what it refuses.
/// </summary>
static class AnalyzerRun
{
    public static Task<ImmutableArray<Diagnostic>> Diagnose(DiagnosticAnalyzer analyzer, params string[] sources)
    {
        var compilation = Build(sources);
        Assert.Empty(Errors(compilation));
        return compilation.WithAnalyzers([analyzer]).GetAnalyzerDiagnosticsAsync();
    }

    /// <summary>The errors that the compiler finds in the sources, in the order of the sources.</summary>
    public static IReadOnlyList<Diagnostic> Errors(params string[] sources) => Errors(Build(sources));

    static List<Diagnostic> Errors(CSharpCompilation compilation) =>
        [.. compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error)];

    static CSharpCompilation Build(string[] sources)
    {
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path));
        return CSharpCompilation.Create("Tessaly.Client", sources.Select(source => CSharpSyntaxTree.ParseText(source)),
            references, new(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
    }
}
