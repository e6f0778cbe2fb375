using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Runtime.CompilerServices;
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
                var flow = new Flow();
                start.RegisterOperationAction(context => Check(context, flow), OperationKind.SimpleAssignment, OperationKind.CompoundAssignment);
                start.RegisterOperationAction(context => CheckEach(context, flow), OperationKind.DeconstructionAssignment);
                var fillers = new ConcurrentDictionary<IMethodSymbol, ImmutableHashSet<int>>(SymbolEqualityComparer.Default);
                start.RegisterOperationAction(context => CheckFilled(context, fillers, flow), OperationKind.Invocation);
                var showers = new ConcurrentDictionary<IMethodSymbol, ImmutableHashSet<int>>(SymbolEqualityComparer.Default);
                start.RegisterOperationAction(context => CheckShown(context, showers, flow), OperationKind.Invocation);
                start.RegisterOperationAction(context => Carry(context, flow), OperationKind.Invocation, OperationKind.ObjectCreation);
                start.RegisterOperationAction(context => CarryInitial(context, flow), OperationKind.PropertyInitializer, OperationKind.FieldInitializer);
                start.RegisterCompilationEndAction(flow.ReportCarried);
            }
        });
    }

    static void Check(OperationAnalysisContext context, Flow flow)
    {
        var assignment = (IAssignmentOperation)context.Operation;
        if (assignment is ICompoundAssignmentOperation { OperatorKind: not BinaryOperatorKind.Add })
            return;

        if (IsShownValue(assignment.Target))
        {
            flow.Show(assignment.Value, Rule);
            foreach (var figure in Added(assignment).Concat(BareFigures(assignment.Value, context.Compilation)))
                flow.Report(context.ReportDiagnostic, Rule, figure);
        }
        else if (Carrier(assignment.Target) is { } member)
        {
            flow.Put(member, assignment, context.Compilation);
        }
    }

    /// <summary>A member's first value, as a record's member takes the parameter of its own name.</summary>
    static void CarryInitial(OperationAnalysisContext context, Flow flow)
    {
        var initializer = (ISymbolInitializerOperation)context.Operation;
        ImmutableArray<ISymbol> members = initializer switch
        {
            IPropertyInitializerOperation property => [.. property.InitializedProperties],
            IFieldInitializerOperation field => [.. field.InitializedFields],
            _ => [],
        };
        foreach (var member in members)
        {
            if (IsCarrier(member))
                flow.Put(member.OriginalDefinition, initializer.Value, context.Compilation);
        }
    }

    /// <summary>What a call hands to the text parameters of a method of the game's, which may show it later.</summary>
    static void Carry(OperationAnalysisContext context, Flow flow)
    {
        var (method, arguments) = context.Operation switch
        {
            IInvocationOperation call => (call.TargetMethod, call.Arguments),
            IObjectCreationOperation creation => (creation.Constructor, creation.Arguments),
            _ => (null, []),
        };
        if (method is null || method.DeclaringSyntaxReferences.Length == 0)
            return;

        foreach (var argument in arguments)
        {
            if (argument.Parameter is { } parameter && IsHandedOn(parameter))
                foreach (var given in Given(argument.Value))
                    flow.Put(parameter.OriginalDefinition, given, context.Compilation);
        }
    }

    /// <summary>Texts set together, as in (txtGold.Value, txtRate.Value) = (gold, rate).</summary>
    static void CheckEach(OperationAnalysisContext context, Flow flow)
    {
        var assignment = (IDeconstructionAssignmentOperation)context.Operation;
        if (assignment.Target is not ITupleOperation targets || Unconverted(assignment.Value) is not ITupleOperation values)
            return;

        foreach (var (target, value) in targets.Elements.Zip(values.Elements))
        {
            if (!IsShownValue(target))
                continue;

            flow.Show(value, Rule);
            foreach (var figure in BareFigures(value, context.Compilation))
                flow.Report(context.ReportDiagnostic, Rule, figure);
        }
    }

    /// <summary>The figures of a text that a call hands to a helper of the game's that shows it.</summary>
    static void CheckShown(OperationAnalysisContext context, ConcurrentDictionary<IMethodSymbol, ImmutableHashSet<int>> showers, Flow flow)
    {
        var call = (IInvocationOperation)context.Operation;
        var shown = Shows(call.TargetMethod.OriginalDefinition, context.Compilation, showers);
        if (shown.IsEmpty)
            return;

        foreach (var argument in call.Arguments)
        {
            if (argument.Parameter is { } parameter && shown.Contains(parameter.Ordinal))
                foreach (var figure in BareFigures(argument.Value, context.Compilation))
                    flow.Report(context.ReportDiagnostic, Rule, figure);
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
    static void CheckFilled(OperationAnalysisContext context, ConcurrentDictionary<IMethodSymbol, ImmutableHashSet<int>> fillers, Flow flow)
    {
        var call = (IInvocationOperation)context.Operation;
        var filled = Fills(call.TargetMethod, context.Compilation, fillers, ImmutableHashSet.Create<IMethodSymbol>(SymbolEqualityComparer.Default));
        if (filled.IsEmpty)
            return;

        foreach (var argument in call.Arguments)
        {
            if (argument.Parameter is not { } parameter || !filled.Contains(parameter.Ordinal))
                continue;

            foreach (var given in Given(argument.Value))
            {
                flow.Show(given, WordedRule);
                foreach (var figure in BareFigures(given, context.Compilation))
                    flow.Report(context.ReportDiagnostic, WordedRule, figure);
            }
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
                foreach (var given in Given(argument.Value).Append(argument.Value))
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

    /// <summary>
    /// What an argument gives: each item of a list written at the call, or built into a variable first (also item by item), or
    /// the argument itself.
    /// </summary>
    static IEnumerable<IOperation> Given(IOperation value) => Unconverted(value) switch
    {
        IArrayCreationOperation { Initializer: { } items } => items.ElementValues,
        ICollectionExpressionOperation list => list.Elements,
        ILocalReferenceOperation { Local.Type: IArrayTypeSymbol } local => Assigned(local).SelectMany(Given).Concat(Stored(local)),
        _ => [value],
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

    /// <summary>A number added as it is onto a text, as in line += count.</summary>
    static IEnumerable<IOperation> Added(IAssignmentOperation assignment) =>
        assignment is ICompoundAssignmentOperation { OperatorKind: BinaryOperatorKind.Add, Type.SpecialType: SpecialType.System_String } added
            && IsNumber(Unconverted(added.Value).Type)
            ? [added.Value]
            : [];

    static bool IsShownValue(IOperation target) =>
        target is IPropertyReferenceOperation { Property: { Name: "Value" } property } && IsShownText(property.ContainingType);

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
    static IEnumerable<IOperation> BareFigures(IOperation value, Compilation? compilation = null, ImmutableHashSet<ILocalSymbol>? within = null)
    {
        switch (value)
        {
            case ILocalReferenceOperation local when within?.Contains(local.Local) != true:
                within = (within ?? ImmutableHashSet.Create<ILocalSymbol>(SymbolEqualityComparer.Default)).Add(local.Local);
                foreach (var figure in Assigned(local).SelectMany(assigned => assigned.Parent is IAssignmentOperation setting
                    ? Added(setting).Concat(BareFigures(assigned, compilation, within)) : BareFigures(assigned, compilation, within)))
                    yield return figure;
                break;
            case IConversionOperation conversion when IsNumber(conversion.Operand.Type) && conversion.Type?.SpecialType is SpecialType.System_Object or SpecialType.System_String:
                yield return conversion.Operand;
                break;
            case IConversionOperation conversion:
                foreach (var figure in BareFigures(conversion.Operand, compilation, within))
                    yield return figure;
                break;
            case IInterpolatedStringOperation interpolated:
                foreach (var hole in interpolated.Parts.OfType<IInterpolationOperation>())
                {
                    if (IsNumber(Unconverted(hole.Expression).Type))
                        yield return hole.Expression;
                    else
                        foreach (var figure in BareFigures(hole.Expression, compilation, within))
                            yield return figure;
                }

                break;
            case IBinaryOperation { OperatorKind: BinaryOperatorKind.Add } join when join.Type?.SpecialType == SpecialType.System_String:
                foreach (var figure in BareFigures(join.LeftOperand, compilation, within).Concat(BareFigures(join.RightOperand, compilation, within)))
                    yield return figure;
                break;
            case IConditionalOperation choice:
                var either = BareFigures(choice.WhenTrue, compilation, within);
                foreach (var figure in either.Concat(choice.WhenFalse is { } otherwise ? BareFigures(otherwise, compilation, within) : []))
                    yield return figure;
                break;
            case ISwitchExpressionOperation arms:
                foreach (var figure in arms.Arms.SelectMany(arm => BareFigures(arm.Value, compilation, within)))
                    yield return figure;
                break;
            case IConditionalAccessOperation { WhenNotNull: IInvocationOperation { TargetMethod.Name: "ToString", Instance: IConditionalAccessInstanceOperation held } }
                when IsNumber(held.Type):
                yield return value;
                break;
            case IConditionalAccessOperation access:
                foreach (var figure in BareFigures(access.WhenNotNull, compilation, within))
                    yield return figure;
                break;
            case ICoalesceOperation coalesce:
                foreach (var figure in BareFigures(coalesce.Value, compilation, within).Concat(BareFigures(coalesce.WhenNull, compilation, within)))
                    yield return figure;
                break;
            case IInvocationOperation { TargetMethod.Name: "ToString", Instance: { } instance } when IsNumber(instance.Type):
                yield return value;
                break;
            case IInvocationOperation { TargetMethod: { Name: "Join" or "Concat", ContainingType.SpecialType: SpecialType.System_String } } joined:
                foreach (var argument in joined.Arguments.Where(argument => argument.Parameter?.Name != "separator"))
                {
                    if (IsNumbers(argument.Value.Type))
                        yield return argument.Value;
                    else
                        foreach (var figure in Given(argument.Value).SelectMany(item => BareFigures(item, compilation, within)))
                            yield return figure;
                }

                break;
            case IInvocationOperation helper when compilation is not null && WritesText(helper.TargetMethod):
                foreach (var returned in Returned(helper.TargetMethod.OriginalDefinition, compilation))
                    foreach (var figure in BareFigures(returned))
                        yield return figure;
                break;
            case IPropertyReferenceOperation { Property.GetMethod: { } getter } when compilation is not null && WritesText(getter):
                foreach (var returned in Returned(getter.OriginalDefinition, compilation))
                    foreach (var figure in BareFigures(returned))
                        yield return figure;
                break;
        }
    }

    /// <summary>
    /// A method of the game's own that builds a text, but for the formatters, which are the rule, and a reply's value, whose
    /// text is what the servers sent.
    /// </summary>
    static bool WritesText(IMethodSymbol method) =>
        method.ReturnType.SpecialType == SpecialType.System_String && method.DeclaringSyntaxReferences.Length > 0
        && method.ContainingType?.Name is not ("Func" or "Language" or "Marks" or "PlayerWords" or "JsonValue");

    static readonly ConditionalWeakTable<Compilation, ConcurrentDictionary<IMethodSymbol, ImmutableArray<IOperation>>> ReturnsOf = [];

    /// <summary>What a helper gives back, by each of its returns, read once for each helper.</summary>
    static ImmutableArray<IOperation> Returned(IMethodSymbol method, Compilation compilation) =>
        ReturnsOf.GetValue(compilation, _ => new(SymbolEqualityComparer.Default)).GetOrAdd(method, _ =>
            [.. Body(method, compilation).SelectMany(body => body.Descendants()).OfType<IReturnOperation>()
                .Select(returned => returned.ReturnedValue).OfType<IOperation>()]);

    static readonly ConditionalWeakTable<IOperation, ILookup<ISymbol, IOperation>> AssignedIn = [];

    /// <summary>The values that a variable is given in the body that holds it: its first and each one set or added later.</summary>
    static IEnumerable<IOperation> Assigned(ILocalReferenceOperation local) =>
        AssignedIn.GetValue(Root(local), root => root.DescendantsAndSelf().SelectMany(Setting).ToLookup<(ILocalSymbol Local, IOperation Value), ISymbol, IOperation>(given => given.Local, given => given.Value, SymbolEqualityComparer.Default))[local.Local];

    static IEnumerable<(ILocalSymbol Local, IOperation Value)> Setting(IOperation operation) => operation switch
    {
        IVariableDeclaratorOperation { Symbol: var local, Initializer.Value: { } first } => [(local, first)],
        ISimpleAssignmentOperation { Target: ILocalReferenceOperation target } assignment => [(target.Local, assignment.Value)],
        ICompoundAssignmentOperation { OperatorKind: BinaryOperatorKind.Add, Target: ILocalReferenceOperation target } added => [(target.Local, added.Value)],
        _ => [],
    };

    /// <summary>The items set one by one into a list held by a variable, as in values[1] = count.</summary>
    static IEnumerable<IOperation> Stored(ILocalReferenceOperation local) =>
        Root(local).DescendantsAndSelf().OfType<ISimpleAssignmentOperation>()
            .Where(assignment => assignment.Target is IArrayElementReferenceOperation { ArrayReference: ILocalReferenceOperation list }
                && SymbolEqualityComparer.Default.Equals(list.Local, local.Local))
            .Select(assignment => assignment.Value);

    static IOperation Root(IOperation operation)
    {
        while (operation.Parent is { } parent)
            operation = parent;

        return operation;
    }

    /// <summary>The parameter or member of the game's that a text is, and that may carry it from where it is built to a screen.</summary>
    static ISymbol? Carrier(IOperation operation) => Unconverted(operation) switch
    {
        IParameterReferenceOperation { Parameter: var parameter } when IsCarrier(parameter) => parameter.OriginalDefinition,
        IMemberReferenceOperation { Member: var member } when IsCarrier(member) => member.OriginalDefinition,
        _ => null,
    };

    static bool IsCarrier(ISymbol symbol) => symbol switch
    {
        IParameterSymbol parameter => IsText(parameter.Type),
        IFieldSymbol field => field.DeclaringSyntaxReferences.Length > 0 && IsText(field.Type),
        IPropertySymbol property => !property.IsIndexer && property.DeclaringSyntaxReferences.Length > 0 && IsText(property.Type),
        _ => false,
    };

    static bool IsText(ITypeSymbol type) => type.SpecialType is SpecialType.System_String or SpecialType.System_Object;

    /// <summary>The parameters and members whose texts a value is built from, through the joins that build it.</summary>
    static IEnumerable<ISymbol> Sources(IOperation value, ImmutableHashSet<ILocalSymbol>? within = null)
    {
        switch (value)
        {
            case ILocalReferenceOperation local when within?.Contains(local.Local) != true:
                within = (within ?? ImmutableHashSet.Create<ILocalSymbol>(SymbolEqualityComparer.Default)).Add(local.Local);
                foreach (var source in Assigned(local).SelectMany(assigned => Sources(assigned, within)))
                    yield return source;
                break;
            case IConversionOperation conversion:
                foreach (var source in Sources(conversion.Operand, within))
                    yield return source;
                break;
            case IParameterReferenceOperation or IMemberReferenceOperation when Carrier(value) is { } carrier:
                yield return carrier;
                break;
            case IInterpolatedStringOperation interpolated:
                foreach (var source in interpolated.Parts.OfType<IInterpolationOperation>().SelectMany(hole => Sources(hole.Expression, within)))
                    yield return source;
                break;
            case IBinaryOperation { OperatorKind: BinaryOperatorKind.Add } join when join.Type?.SpecialType == SpecialType.System_String:
                foreach (var source in Sources(join.LeftOperand, within).Concat(Sources(join.RightOperand, within)))
                    yield return source;
                break;
            case IConditionalOperation choice:
                foreach (var source in Sources(choice.WhenTrue, within).Concat(choice.WhenFalse is { } otherwise ? Sources(otherwise, within) : []))
                    yield return source;
                break;
            case ISwitchExpressionOperation arms:
                foreach (var source in arms.Arms.SelectMany(arm => Sources(arm.Value, within)))
                    yield return source;
                break;
            case IConditionalAccessOperation access:
                foreach (var source in Sources(access.WhenNotNull, within))
                    yield return source;
                break;
            case ICoalesceOperation coalesce:
                foreach (var source in Sources(coalesce.Value, within).Concat(Sources(coalesce.WhenNull, within)))
                    yield return source;
                break;
            case IInvocationOperation { TargetMethod.Name: "ToString", Instance: { } instance } when !IsNumber(instance.Type):
                foreach (var source in Sources(instance, within))
                    yield return source;
                break;
        }
    }

    /// <summary>
    /// What the game carries from where a text is built to where it is shown: the parameters and members that some place shows
    /// (or fills into a worded text), which parameter or member each text is handed on to, and the figures written by their own
    /// general text into each. A figure is reported at the compilation's end when what it was put into reaches a shown text.
    /// </summary>
    sealed class Flow
    {
        readonly ConcurrentDictionary<ISymbol, DiagnosticDescriptor> shown = new(SymbolEqualityComparer.Default);
        readonly ConcurrentDictionary<ISymbol, ConcurrentBag<ISymbol>> into = new(SymbolEqualityComparer.Default);
        readonly ConcurrentBag<(ISymbol Carrier, Location Where, string Figure)> put = [];
        readonly ConcurrentDictionary<Location, byte> reported = new();

        /// <summary>What a shown text is built from.</summary>
        public void Show(IOperation value, DiagnosticDescriptor rule)
        {
            foreach (var source in Sources(value))
                shown.AddOrUpdate(source, rule, (_, known) => known == Rule ? known : rule);
        }

        /// <summary>A text put into a parameter or member of the game's, by an argument or by an assignment.</summary>
        public void Put(ISymbol carrier, IOperation value, Compilation compilation)
        {
            var figures = value is IAssignmentOperation assignment ? Added(assignment).Concat(BareFigures(assignment.Value, compilation)) : BareFigures(value, compilation);
            foreach (var source in Sources(value is IAssignmentOperation { Value: var assigned } ? assigned : value))
                into.GetOrAdd(source, _ => []).Add(carrier);
            foreach (var figure in figures)
                put.Add((carrier, figure.Syntax.GetLocation(), figure.Syntax.ToString()));
        }

        public void Report(Action<Diagnostic> report, DiagnosticDescriptor rule, IOperation figure)
        {
            var where = figure.Syntax.GetLocation();
            if (reported.TryAdd(where, 0))
                report(Diagnostic.Create(rule, where, figure.Syntax.ToString()));
        }

        public void ReportCarried(CompilationAnalysisContext context)
        {
            var reached = new Dictionary<ISymbol, DiagnosticDescriptor>(shown, SymbolEqualityComparer.Default);
            var from = new Dictionary<ISymbol, List<ISymbol>>(SymbolEqualityComparer.Default);
            foreach (var (source, carriers) in into)
            {
                foreach (var carrier in carriers)
                    (from.TryGetValue(carrier, out var sources) ? sources : from[carrier] = []).Add(source);
            }

            var waiting = new Queue<ISymbol>(reached.Keys);
            while (waiting.Count > 0)
            {
                var carrier = waiting.Dequeue();
                foreach (var source in from.GetValueOrDefault(carrier) ?? [])
                {
                    if (reached.TryAdd(source, reached[carrier]))
                        waiting.Enqueue(source);
                }
            }

            foreach (var (carrier, where, figure) in put.OrderBy(figure => figure.Where.SourceTree?.FilePath, StringComparer.Ordinal).ThenBy(figure => figure.Where.SourceSpan.Start))
            {
                if (reached.TryGetValue(carrier, out var rule) && reported.TryAdd(where, 0))
                    context.ReportDiagnostic(Diagnostic.Create(rule, where, figure));
            }
        }
    }

    static IOperation Unconverted(IOperation operation) =>
        operation is IConversionOperation { IsImplicit: true } conversion ? Unconverted(conversion.Operand) : operation;

    /// <summary>A list of numbers, which a join writes each by its general text.</summary>
    static bool IsNumbers(ITypeSymbol? type) => type switch
    {
        IArrayTypeSymbol list => IsNumber(list.ElementType),
        INamedTypeSymbol list => list.AllInterfaces.Append(list).Any(kind =>
            kind is { OriginalDefinition.SpecialType: SpecialType.System_Collections_Generic_IEnumerable_T } && IsNumber(kind.TypeArguments[0])),
        _ => false,
    };

    static bool IsNumber(ITypeSymbol? type)
    {
        if (type is INamedTypeSymbol { OriginalDefinition.SpecialType: SpecialType.System_Nullable_T } nullable)
            type = nullable.TypeArguments[0];

        return type?.SpecialType is SpecialType.System_Byte or SpecialType.System_SByte or SpecialType.System_Int16
            or SpecialType.System_UInt16 or SpecialType.System_Int32 or SpecialType.System_UInt32 or SpecialType.System_Int64
            or SpecialType.System_UInt64 or SpecialType.System_Single or SpecialType.System_Double or SpecialType.System_Decimal;
    }
}
