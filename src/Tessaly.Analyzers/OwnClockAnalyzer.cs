using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Tessaly.Analyzers;

/// <summary>
/// Fails a member that the game counts up or down by each frame's time. The back key brings what plays on time to its end
/// at once, but only what the engine times, routines, calls, tweens and states: a span counted by hand in a frame's hook
/// would run on unseen, or move its view on after the key had closed it. So a span with an end is timed by the engine, and a
/// count that goes on for as long as its object, as a marquee's rest or a refresh's tick, says so with <c>[Endless]</c>. A
/// fight meets the key with its pause, the walkable town is no layer and the developer's meters are no play, so their
/// namespaces count as they please.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class OwnClockAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "TSLY005";

    static readonly string[] FrameTimes = ["Delta", "UnscaledDelta", "FixedStep"];
    static readonly string[] OwnClocks = ["Tessaly.Client.Battle", "Tessaly.Client.Town", "Tessaly.Client.Tools"];

    static readonly DiagnosticDescriptor Rule = new(
        Id,
        "Time is counted by the engine",
        "{0} counts the frames' time by hand, which the back key cannot bring to its end; wait with Run(..) or CallLater(..), "
            + "or mark the member [Endless] where it counts for as long as its object and nothing waits for its end",
        "Usage",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics { get; } = [Rule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            if (start.Compilation.AssemblyName == "Tessaly.Client")
                start.RegisterOperationAction(Check, OperationKind.CompoundAssignment);
        });
    }

    static void Check(OperationAnalysisContext context)
    {
        var assignment = (ICompoundAssignmentOperation)context.Operation;
        if (assignment.OperatorKind is not (BinaryOperatorKind.Add or BinaryOperatorKind.Subtract) || !IsFrameTime(assignment.Value))
            return;

        var member = assignment.Target switch
        {
            IFieldReferenceOperation field => (ISymbol)field.Field,
            IPropertyReferenceOperation property => property.Property,
            _ => null,
        };
        if (member is null || IsEndless(member) || KeepsOwnClock(member.ContainingType))
            return;

        context.ReportDiagnostic(Diagnostic.Create(Rule, assignment.Syntax.GetLocation(), member.Name));
    }

    static bool IsFrameTime(IOperation value)
    {
        while (value is IConversionOperation conversion)
            value = conversion.Operand;

        return value is IPropertyReferenceOperation { Property: { ContainingType: { Name: "Time" } time } property }
            && time.ContainingNamespace.ToDisplayString() == "Tessaly.Engine" && FrameTimes.Contains(property.Name);
    }

    static bool IsEndless(ISymbol member) => member.GetAttributes().Any(attribute =>
        attribute.AttributeClass is { Name: "EndlessAttribute" } type && type.ContainingNamespace.ToDisplayString() == "Tessaly.Engine");

    static bool KeepsOwnClock(INamedTypeSymbol? type)
    {
        var space = type?.ContainingNamespace.ToDisplayString() ?? "";
        return OwnClocks.Any(own => space == own || space.StartsWith(own + ".", StringComparison.Ordinal));
    }
}
