using System.Collections.Concurrent;
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Tessaly.Analyzers;

/// <summary>
/// Fails a number written into a shown text by its own general text: a figure on screen is written by the game's rule for
/// numbers, or by the named form for one that its screen writes in bare digits, so that a slip and a choice never look alike.
/// A helper of the game's that builds the text is read too, by what it returns, and one that sets a text it is given, by what
/// it is given. A figure filled into a worded text, as an argument to the texts' lookup or to a helper of the game's that
/// hands its arguments on to one, is held to the same rule.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class FigureFormatAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "TSLY003";

    public const string WordedId = "TSLY004";

    static readonly DiagnosticDescriptor Rule = new(
        Id,
        "A figure on screen goes through a formatter",
        "The text shows {0} by the number's own general text; write it with Func.Obj2StringNumber (or another formatter of "
            + "Func), or with Func.Bare where its screen writes the figure in bare digits",
        "Usage",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    static readonly DiagnosticDescriptor WordedRule = new(
        WordedId,
        "A figure filled into a worded text goes through a formatter",
        "The worded text fills in {0} by the number's own general text; write it with Func.Obj2StringNumber (or another "
            + "formatter of Func), or with Func.Bare where its text writes the figure in bare digits",
        "Usage",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics { get; } = [Rule, WordedRule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        // Only the game writes figures for players; the engine and the tests write what they are given.
        context.RegisterCompilationStartAction(start =>
        {
            if (start.Compilation.AssemblyName == "Tessaly.Client")
            {
                start.RegisterOperationAction(Check, OperationKind.SimpleAssignment);
                start.RegisterOperationAction(CheckEach, OperationKind.DeconstructionAssignment);
                var fillers = new ConcurrentDictionary<IMethodSymbol, ImmutableHashSet<int>>(SymbolEqualityComparer.Default);
                start.RegisterOperationAction(context => CheckFilled(context, fillers), OperationKind.Invocation);
                var showers = new ConcurrentDictionary<IMethodSymbol, ImmutableHashSet<int>>(SymbolEqualityComparer.Default);
                start.RegisterOperationAction(context => CheckShown(context, showers), OperationKind.Invocation);
            }
        });
    }

    static void Check(OperationAnalysisContext context)
    {
        var assignment = (ISimpleAssignmentOperation)context.Operation;
        if (assignment.Target is not IPropertyReferenceOperation { Property: { Name: "Value" } property } || !IsShownText(property.ContainingType))
            return;

        foreach (var figure in BareFigures(assignment.Value, context.Compilation))
            context.ReportDiagnostic(Diagnostic.Create(Rule, figure.Syntax.GetLocation(), figure.Syntax.ToString()));
    }

    /// <summary>Texts set together, as in (txtGold.Value, txtRate.Value) = (gold, rate).</summary>
    static void CheckEach(OperationAnalysisContext context)
    {
        var assignment = (IDeconstructionAssignmentOperation)context.Operation;
        if (assignment.Target is not ITupleOperation targets || Unconverted(assignment.Value) is not ITupleOperation values)
            return;

        foreach (var (target, value) in targets.Elements.Zip(values.Elements))
        {
            if (target is not IPropertyReferenceOperation { Property: { Name: "Value" } property } || !IsShownText(property.ContainingType))
                continue;

            foreach (var figure in BareFigures(value, context.Compilation))
                context.ReportDiagnostic(Diagnostic.Create(Rule, figure.Syntax.GetLocation(), figure.Syntax.ToString()));
        }
    }

    /// <summary>The figures of a text that a call hands to a helper of the game's that shows it.</summary>
    static void CheckShown(OperationAnalysisContext context, ConcurrentDictionary<IMethodSymbol, ImmutableHashSet<int>> showers)
    {
        var call = (IInvocationOperation)context.Operation;
        var shown = Shows(call.TargetMethod.OriginalDefinition, context.Compilation, showers);
        if (shown.IsEmpty)
            return;

        foreach (var argument in call.Arguments)
        {
            if (argument.Parameter is { } parameter && shown.Contains(parameter.Ordinal))
                foreach (var figure in BareFigures(argument.Value, context.Compilation))
                    context.ReportDiagnostic(Diagnostic.Create(Rule, figure.Syntax.GetLocation(), figure.Syntax.ToString()));
        }
    }

    /// <summary>The text parameters of a method of the game's that it sets as they are into a shown text.</summary>
    static ImmutableHashSet<int> Shows(IMethodSymbol method, Compilation compilation, ConcurrentDictionary<IMethodSymbol, ImmutableHashSet<int>> showers)
    {
        if (method.DeclaringSyntaxReferences.Length == 0 || !method.Parameters.Any(parameter => parameter.Type.SpecialType == SpecialType.System_String))
            return [];
        if (showers.TryGetValue(method, out var known))
            return known;

        var shown = ImmutableHashSet.CreateBuilder<int>();
        foreach (var assignment in Body(method, compilation).SelectMany(body => body.DescendantsAndSelf()).OfType<ISimpleAssignmentOperation>())
        {
            if (assignment.Target is IPropertyReferenceOperation { Property: { Name: "Value" } property } && IsShownText(property.ContainingType)
                && Unconverted(assignment.Value) is IParameterReferenceOperation { Parameter: var given }
                && SymbolEqualityComparer.Default.Equals(given.ContainingSymbol, method))
                shown.Add(given.Ordinal);
        }

        return showers[method] = shown.ToImmutable();
    }

    /// <summary>The figures that a call fills into the placeholders of a worded text.</summary>
    static void CheckFilled(OperationAnalysisContext context, ConcurrentDictionary<IMethodSymbol, ImmutableHashSet<int>> fillers)
    {
        var call = (IInvocationOperation)context.Operation;
        var filled = Fills(call.TargetMethod, context.Compilation, fillers, ImmutableHashSet.Create<IMethodSymbol>(SymbolEqualityComparer.Default));
        if (filled.IsEmpty)
            return;

        foreach (var argument in call.Arguments)
        {
            if (argument.Parameter is not { } parameter || !filled.Contains(parameter.Ordinal))
                continue;

            foreach (var given in Given(argument))
                foreach (var figure in BareFigures(given, context.Compilation))
                    context.ReportDiagnostic(Diagnostic.Create(WordedRule, figure.Syntax.GetLocation(), figure.Syntax.ToString()));
        }
    }

    /// <summary>
    /// The parameters of a method that fill a worded text's placeholders: those after the text itself in string.Format, what
    /// string.Replace puts in place of a mark, and those of a method of the game's that it hands on, as they are or as the
    /// items of a list, into such a parameter, however many helpers deep. The texts' lookup is one of these, by what it does
    /// with its arguments.
    /// </summary>
    static ImmutableHashSet<int> Fills(IMethodSymbol method, Compilation compilation,
        ConcurrentDictionary<IMethodSymbol, ImmutableHashSet<int>> fillers, ImmutableHashSet<IMethodSymbol> within)
    {
        method = method.OriginalDefinition;
        if (method is { Name: "Format", ContainingType.SpecialType: SpecialType.System_String })
        {
            var text = method.Parameters.FirstOrDefault(parameter => parameter.Name == "format");
            return text is null ? [] : [.. method.Parameters.Where(parameter => parameter.Ordinal > text.Ordinal).Select(parameter => parameter.Ordinal)];
        }

        // A text's own mark, such as "#i" in a table's line, filled in by replacing it.
        if (method is { Name: "Replace", ContainingType.SpecialType: SpecialType.System_String }
            && method.Parameters.FirstOrDefault(parameter => parameter.Name == "newValue") is { Type.SpecialType: SpecialType.System_String } filler)
            return [filler.Ordinal];

        // A helper that calls itself on the way adds nothing to what it hands on.
        if (method.DeclaringSyntaxReferences.Length == 0 || !method.Parameters.Any(IsHandedOn) || within.Contains(method))
            return [];
        if (fillers.TryGetValue(method, out var known))
            return known;

        var filled = ImmutableHashSet.CreateBuilder<int>();
        foreach (var call in Body(method, compilation).SelectMany(body => body.DescendantsAndSelf()).OfType<IInvocationOperation>())
        {
            var inner = Fills(call.TargetMethod, compilation, fillers, within.Add(method));
            foreach (var argument in call.Arguments.Where(argument => argument.Parameter is { } parameter && inner.Contains(parameter.Ordinal)))
            {
                foreach (var given in Given(argument).Append(argument.Value))
                {
                    if (Unconverted(given) is IParameterReferenceOperation { Parameter: var handed } && SymbolEqualityComparer.Default.Equals(handed.ContainingSymbol, method))
                        filled.Add(handed.Ordinal);
                }
            }
        }

        return fillers[method] = filled.ToImmutable();
    }

    /// <summary>A parameter that can carry a figure into a text unseen: an object, a text, or a list of them.</summary>
    static bool IsHandedOn(IParameterSymbol parameter) =>
        parameter.Type.SpecialType is SpecialType.System_Object or SpecialType.System_String
        || parameter.Type is IArrayTypeSymbol { ElementType.SpecialType: SpecialType.System_Object or SpecialType.System_String };

    /// <summary>What an argument gives: each item of a list written at the call, or the argument itself.</summary>
    static IEnumerable<IOperation> Given(IArgumentOperation argument) => Unconverted(argument.Value) switch
    {
        IArrayCreationOperation { Initializer: { } items } => items.ElementValues,
        ICollectionExpressionOperation list => list.Elements,
        _ => [argument.Value],
    };

    static IEnumerable<IOperation> Body(IMethodSymbol method, Compilation compilation)
    {
        foreach (var reference in method.DeclaringSyntaxReferences)
        {
            var syntax = reference.GetSyntax();
            if (compilation.GetSemanticModel(syntax.SyntaxTree).GetOperation(syntax) is { } body)
                yield return body;
        }
    }

    static bool IsShownText(INamedTypeSymbol? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (type is { Name: "Text", ContainingNamespace: { Name: "Widgets", ContainingNamespace.Name: "Engine" } })
                return true;
        }

        return false;
    }

    /// <summary>The numbers that a text's value writes by their general text, through the joins that build it.</summary>
    static IEnumerable<IOperation> BareFigures(IOperation value, Compilation? compilation = null)
    {
        switch (value)
        {
            case IConversionOperation conversion when IsNumber(conversion.Operand.Type) && conversion.Type?.SpecialType is SpecialType.System_Object or SpecialType.System_String:
                yield return conversion.Operand;
                break;
            case IConversionOperation conversion:
                foreach (var figure in BareFigures(conversion.Operand, compilation))
                    yield return figure;
                break;
            case IInterpolatedStringOperation interpolated:
                foreach (var hole in interpolated.Parts.OfType<IInterpolationOperation>())
                {
                    if (IsNumber(Unconverted(hole.Expression).Type))
                        yield return hole.Expression;
                    else
                        foreach (var figure in BareFigures(hole.Expression, compilation))
                            yield return figure;
                }

                break;
            case IBinaryOperation { OperatorKind: BinaryOperatorKind.Add } join when join.Type?.SpecialType == SpecialType.System_String:
                foreach (var figure in BareFigures(join.LeftOperand, compilation).Concat(BareFigures(join.RightOperand, compilation)))
                    yield return figure;
                break;
            case IConditionalOperation choice:
                var either = BareFigures(choice.WhenTrue, compilation);
                foreach (var figure in either.Concat(choice.WhenFalse is { } otherwise ? BareFigures(otherwise, compilation) : []))
                    yield return figure;
                break;
            case ISwitchExpressionOperation arms:
                foreach (var figure in arms.Arms.SelectMany(arm => BareFigures(arm.Value, compilation)))
                    yield return figure;
                break;
            case IConditionalAccessOperation { WhenNotNull: IInvocationOperation { TargetMethod.Name: "ToString", Instance: IConditionalAccessInstanceOperation held } }
                when IsNumber(held.Type):
                yield return value;
                break;
            case IConditionalAccessOperation access:
                foreach (var figure in BareFigures(access.WhenNotNull, compilation))
                    yield return figure;
                break;
            case ICoalesceOperation coalesce:
                foreach (var figure in BareFigures(coalesce.Value, compilation).Concat(BareFigures(coalesce.WhenNull, compilation)))
                    yield return figure;
                break;
            case IInvocationOperation { TargetMethod.Name: "ToString", Instance: { } instance } when IsNumber(instance.Type):
                yield return value;
                break;
            case IInvocationOperation helper when compilation is not null && WritesText(helper.TargetMethod):
                foreach (var returned in Returned(helper.TargetMethod, compilation))
                    foreach (var figure in BareFigures(returned))
                        yield return figure;
                break;
        }
    }

    /// <summary>A method of the game's own that builds a text, but for the formatters, which are the rule.</summary>
    static bool WritesText(IMethodSymbol method) =>
        method.ReturnType.SpecialType == SpecialType.System_String && method.DeclaringSyntaxReferences.Length > 0
        && method.ContainingType?.Name is not ("Func" or "Language" or "Marks" or "PlayerWords");

    /// <summary>What a helper gives back, by each of its returns.</summary>
    static IEnumerable<IOperation> Returned(IMethodSymbol method, Compilation compilation)
    {
        foreach (var returned in Body(method, compilation).SelectMany(body => body.Descendants()).OfType<IReturnOperation>())
        {
            if (returned.ReturnedValue is { } given)
                yield return given;
        }
    }

    static IOperation Unconverted(IOperation operation) =>
        operation is IConversionOperation { IsImplicit: true } conversion ? Unconverted(conversion.Operand) : operation;

    static bool IsNumber(ITypeSymbol? type)
    {
        if (type is INamedTypeSymbol { OriginalDefinition.SpecialType: SpecialType.System_Nullable_T } nullable)
            type = nullable.TypeArguments[0];

        return type?.SpecialType is SpecialType.System_Byte or SpecialType.System_SByte or SpecialType.System_Int16
            or SpecialType.System_UInt16 or SpecialType.System_Int32 or SpecialType.System_UInt32 or SpecialType.System_Int64
            or SpecialType.System_UInt64 or SpecialType.System_Single or SpecialType.System_Double or SpecialType.System_Decimal;
    }
}
