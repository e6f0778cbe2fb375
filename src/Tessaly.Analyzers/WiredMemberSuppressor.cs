/*
 * Silences compiler warnings CS8618 and CS0649 for members that bear WiredAttribute, and for
 * public members of a type that bears it. ReportSuppressions tries the locations of each warning
 * until one matches. IsWired resolves a location to its declared symbol, and HasMark reads that
 * symbol's attributes.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Tessaly.Analyzers;

/// <summary>Tells the compiler that templates fill <c>[Wired]</c> members, so that those need no <c>= null!</c>.</summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class WiredMemberSuppressor : DiagnosticSuppressor
{
    const string Reason = "A template sets this member, and the content build checks that it does.";

    public override ImmutableArray<SuppressionDescriptor> SupportedSuppressions { get; } =
        [new("TSLY001", "CS8618", Reason), new("TSLY002", "CS0649", Reason)];

    public override void ReportSuppressions(SuppressionAnalysisContext context)
    {
        foreach (var diagnostic in context.ReportedDiagnostics)
        {
            // When the class has a constructor, the warning stands there and names the member second.
            if (diagnostic.AdditionalLocations.Append(diagnostic.Location).Any(location => IsWired(location, context)))
            {
                // First finds a match, because the compiler passes in only diagnostics whose ids
                // SupportedSuppressions lists.
                var descriptor = SupportedSuppressions.First(candidate => candidate.SuppressedDiagnosticId == diagnostic.Id);
                context.ReportSuppression(Suppression.Create(descriptor, diagnostic));
            }
        }
    }

    /// <summary>
    /// A private field in a marked class keeps its warning unless it bears the mark itself.
    /// </summary>
    static bool IsWired(Location location, SuppressionAnalysisContext context) =>
        location.SourceTree is { } tree
        && context.GetSemanticModel(tree).GetDeclaredSymbol(tree.GetRoot().FindNode(location.SourceSpan)) is { } member
        && (HasMark(member) || (member.DeclaredAccessibility == Accessibility.Public && HasMark(member.ContainingType)));

    /// <summary>
    /// Compares the attribute's simple name, so its namespace does not matter.
    /// </summary>
    static bool HasMark(ISymbol? symbol) =>
        symbol?.GetAttributes().Any(attribute => attribute.AttributeClass?.Name == "WiredAttribute") ?? false;
}
