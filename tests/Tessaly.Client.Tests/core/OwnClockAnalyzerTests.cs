using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Tessaly.Analyzers;

namespace Tessaly.Client.Tests.Core;

public sealed class OwnClockAnalyzerTests
{
    /// <summary>Enough of the engine's clock for the rule to see a count of the frames' time.</summary>
    const string Kit = """
        namespace Tessaly.Engine
        {
            public static class Time { public static float Delta => 0; public static float UnscaledDelta => 0; public static float FixedStep { get; set; } }
            public sealed class EndlessAttribute : System.Attribute;
        }
        """;

    [Theory]
    [InlineData("Tessaly.Client.UI", "rest -= Time.Delta;", "rest")]
    [InlineData("Tessaly.Client.Features.Plans", "Shown += Time.UnscaledDelta;", "Shown")]
    [InlineData("Tessaly.Client.Core", "(rest) -= Time.FixedStep;", "rest")]
    [InlineData("Tessaly.Client.UI", "tick += Time.Delta;", "")]
    [InlineData("Tessaly.Client.UI", "rest -= Time.Delta * 2; var spent = 0f; spent += Time.Delta;", "")]
    [InlineData("Tessaly.Client.Battle", "rest -= Time.Delta;", "")]
    [InlineData("Tessaly.Client.Town.Folk", "rest -= Time.Delta;", "")]
    public async Task A_span_counted_by_the_frames_time_fails_the_build_unless_it_is_endless_or_keeps_its_own_clock(
        string space, string line, string member)
    {
        var code = $$"""
            using Tessaly.Engine;
            namespace {{space}};
            sealed class Screen
            {
                float rest;
                [Endless] float tick;
                float Shown { get; set; }

                void OnFrame() { {{line}} }
            }
            """;
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path));
        var compilation = CSharpCompilation.Create("Tessaly.Client", [CSharpSyntaxTree.ParseText(Kit), CSharpSyntaxTree.ParseText(code)],
            references, new(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));

        var found = await compilation.WithAnalyzers([new OwnClockAnalyzer()]).GetAnalyzerDiagnosticsAsync();
        Assert.Equal(member, string.Join(' ', found.Where(diagnostic => diagnostic.Id == OwnClockAnalyzer.Id)
            .Select(diagnostic => diagnostic.GetMessage().Split(' ')[0])));
    }
}
