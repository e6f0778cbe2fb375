using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Tessaly.Client.Tests.Core;

/// <summary>Builds a few sources as the game's own assembly and asks one of the build's rules what it finds in them.</summary>
static class AnalyzerRun
{
    public static Task<ImmutableArray<Diagnostic>> Diagnose(DiagnosticAnalyzer analyzer, params string[] sources)
    {
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path));
        var compilation = CSharpCompilation.Create("Tessaly.Client", sources.Select(source => CSharpSyntaxTree.ParseText(source)),
            references, new(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));
        return compilation.WithAnalyzers([analyzer]).GetAnalyzerDiagnosticsAsync();
    }
}
