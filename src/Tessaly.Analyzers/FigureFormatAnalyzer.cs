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
/// hands its arguments on to one, is held to the same rule. The plain forms that write a number by its general text all the
/// same are read as such: an invariant interpolation (<c>FormattableString.Invariant</c>, <c>string.Create</c>),
/// <c>Convert.ToString</c>, a text builder's appends, letters formatted by <c>TryFormat</c>, a tuple's member, and a list
/// filled by <c>Add</c> or written item by item by <c>Select</c>, and then joined, handed on or shown item by item; so are a
/// helper that another helper calls, an extension, a text's own methods (<c>PadLeft</c>, <c>Trim</c>) and a function kept
/// in a variable.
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
    /// What an argument gives: each item of a list written at the call, or built into a variable first (also item by item, as
    /// a list filled by <c>Add</c>), or copied out of one, or the argument itself.
    /// </summary>
    static IEnumerable<IOperation> Given(IOperation value, ImmutableHashSet<ILocalSymbol>? within = null) => Unconverted(value) switch
    {
        IArrayCreationOperation { Initializer: { } items } => items.ElementValues,
        ICollectionExpressionOperation list => list.Elements.SelectMany(item => item is ISpreadOperation spread ? Given(spread.Operand, within) : [item]),
        IObjectCreationOperation { Initializer: { } items } when IsList(value.Type) =>
            items.Initializers.OfType<IInvocationOperation>().SelectMany(added => added.Arguments.Select(argument => argument.Value)),
        ILocalReferenceOperation local when IsList(local.Local.Type) && within?.Contains(local.Local) == true => [],
        ILocalReferenceOperation local when IsList(local.Local.Type) =>
            Within(within, local.Local) is var inner
                ? Assigned(local).SelectMany(assigned => Given(assigned, inner)).Concat(Stored(local)).Concat(AddedTo(local, inner))
                : [],
        IInvocationOperation { TargetMethod.Name: "ToArray" or "ToList" or "AsSpan" } copied when CopiedFrom(copied) is { } list && IsList(list.Type) => Given(list, within),
        IInvocationOperation { TargetMethod: { Name: "Select", IsExtensionMethod: true } } mapped when Mapping(mapped) is { } lambda =>
            lambda.Body.Descendants().OfType<IReturnOperation>().Select(returned => returned.ReturnedValue).OfType<IOperation>(),
        _ => [value],
    };

    /// <summary>The function that a list's items are written by, as in levels.Select(level => $"Lv.{level}").</summary>
    static IAnonymousFunctionOperation? Mapping(IInvocationOperation mapped) =>
        mapped.Arguments.Select(argument => Unconverted(argument.Value)).OfType<IDelegateCreationOperation>()
            .Select(made => made.Target).OfType<IAnonymousFunctionOperation>().FirstOrDefault();

    static ImmutableHashSet<ILocalSymbol> Within(ImmutableHashSet<ILocalSymbol>? within, ILocalSymbol local) =>
        (within ?? ImmutableHashSet.Create<ILocalSymbol>(SymbolEqualityComparer.Default)).Add(local);

    /// <summary>Whether a value is a list of things: an array, or a collection that items are added to.</summary>
    static bool IsList(ITypeSymbol? type) =>
        type is IArrayTypeSymbol || (type is INamedTypeSymbol { SpecialType: not SpecialType.System_String } named
            && named.AllInterfaces.Any(kind => kind.OriginalDefinition.SpecialType == SpecialType.System_Collections_Generic_ICollection_T));

    /// <summary>The list that a copy is made of, as the instance or the first argument of an extension.</summary>
    static IOperation? CopiedFrom(IInvocationOperation copied) =>
        (copied.Instance ?? (copied.TargetMethod.IsExtensionMethod && copied.Arguments.Length > 0 ? copied.Arguments[0].Value : null)) is { } from
            ? Unconverted(from)
            : null;

    /// <summary>The items that a body adds to a list held by a variable, as in parts.Add(count) or parts.Insert(0, name).</summary>
    static IEnumerable<IOperation> AddedTo(ILocalReferenceOperation local, ImmutableHashSet<ILocalSymbol> within) =>
        Root(local).DescendantsAndSelf().OfType<IInvocationOperation>()
            .Where(call => call.TargetMethod.Name is "Add" or "Insert" or "AddRange" or "InsertRange" or "Push" or "Enqueue"
                && call.Instance is { } list && Unconverted(list) is ILocalReferenceOperation held && SymbolEqualityComparer.Default.Equals(held.Local, local.Local))
            .SelectMany(call => call.Arguments.Where(argument => argument.Parameter?.Name != "index"))
            .SelectMany(argument => argument.Parameter?.Name == "collection" && !IsNumbers(argument.Value.Type) ? Given(argument.Value, within) : [argument.Value]);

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
                foreach (var hole in Holes(interpolated))
                {
                    if (IsNumber(Unconverted(hole).Type))
                        yield return hole;
                    else
                        foreach (var figure in BareFigures(hole, compilation, within))
                            yield return figure;
                }

                break;
            case IInterpolatedStringHandlerCreationOperation handler:
                foreach (var figure in BareFigures(handler.Content, compilation, within))
                    yield return figure;
                break;
            // The forms that the ban on the current culture leads to write a number by its general text all the same.
            case IInvocationOperation invariant when IsInvariantText(invariant.TargetMethod):
                foreach (var figure in invariant.Arguments.Where(argument => argument.Parameter?.Type.Name != "IFormatProvider")
                    .SelectMany(argument => BareFigures(argument.Value, compilation, within)))
                    yield return figure;
                break;
            case IInvocationOperation { TargetMethod: { Name: "ToString", ContainingType: { Name: "Convert", ContainingNamespace.Name: "System" } } } converted
                when converted.Arguments.Length > 0 && IsNumber(Unconverted(converted.Arguments[0].Value).Type):
                yield return converted.Arguments[0].Value;
                break;
            case IInvocationOperation { TargetMethod.Name: "ToString", Instance: { } formattable } when formattable.Type is { Name: "FormattableString", ContainingNamespace.Name: "System" }:
                foreach (var figure in BareFigures(formattable, compilation, within))
                    yield return figure;
                break;
            case IInvocationOperation { TargetMethod.Name: "ToString", Instance: { } built } when IsBuilder(built.Type):
                foreach (var figure in Appended(built).SelectMany(appended => IsNumber(Unconverted(appended).Type) || IsNumbers(appended.Type) ? [appended] : BareFigures(appended, compilation, within)))
                    yield return figure;
                break;
            case IInvocationOperation { TargetMethod.Name: "ToString", Instance: { } span } when IsCharSpan(span.Type):
                foreach (var figure in FormattedInto(span))
                    yield return figure;
                break;
            case IObjectCreationOperation { Type.SpecialType: SpecialType.System_String } made:
                foreach (var figure in made.Arguments.SelectMany(argument => FormattedInto(argument.Value)))
                    yield return figure;
                break;
            case IFieldReferenceOperation { Field: { ContainingType.IsTupleType: true } field, Instance: { } tuple } when TupleIndex(field) is { } index:
                foreach (var figure in Tupled(tuple, index).SelectMany(element => BareFigures(element, compilation, within)))
                    yield return figure;
                break;
            case IArrayElementReferenceOperation { ArrayReference: ILocalReferenceOperation list }:
                foreach (var figure in Given(list).SelectMany(item => BareFigures(item, compilation, within)))
                    yield return figure;
                break;
            case IPropertyReferenceOperation { Property.IsIndexer: true, Instance: ILocalReferenceOperation list } when IsList(list.Type):
                foreach (var figure in Given(list).SelectMany(item => BareFigures(item, compilation, within)))
                    yield return figure;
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
            // A text's own methods, as count.ToString().PadLeft(6), write what the text held.
            case IInvocationOperation { TargetMethod: { IsStatic: false, ContainingType.SpecialType: SpecialType.System_String, ReturnType.SpecialType: SpecialType.System_String }, Instance: { } text }:
                foreach (var figure in BareFigures(text, compilation, within))
                    yield return figure;
                break;
            case IInvocationOperation helper when compilation is not null && WritesText(helper.TargetMethod):
                foreach (var figure in WrittenBy(helper.TargetMethod.OriginalDefinition, compilation))
                    yield return figure;
                break;
            case IPropertyReferenceOperation { Property.GetMethod: { } getter } when compilation is not null && WritesText(getter):
                foreach (var figure in WrittenBy(getter.OriginalDefinition, compilation))
                    yield return figure;
                break;
            // A function held in a variable, as write = n => $"x{n}", writes what its body returns.
            case IInvocationOperation { TargetMethod.MethodKind: MethodKind.DelegateInvoke, Instance: ILocalReferenceOperation held }:
                foreach (var function in Assigned(held).Select(Unconverted).OfType<IDelegateCreationOperation>().Select(made => made.Target).OfType<IAnonymousFunctionOperation>())
                    foreach (var returned in function.Body.Descendants().OfType<IReturnOperation>().Select(returned => returned.ReturnedValue).OfType<IOperation>())
                        foreach (var figure in BareFigures(returned, compilation))
                            yield return figure;
                break;
        }
    }

    [ThreadStatic]
    static HashSet<IMethodSymbol>? reading;

    /// <summary>
    /// The figures that a helper of the game's writes by what it returns, through the helpers that it calls in turn; one that
    /// calls itself on the way adds nothing more.
    /// </summary>
    static List<IOperation> WrittenBy(IMethodSymbol helper, Compilation compilation)
    {
        reading ??= new(SymbolEqualityComparer.Default);
        if (!reading.Add(helper))
            return [];

        try
        {
            return [.. Returned(helper, compilation).SelectMany(returned => BareFigures(returned, compilation))];
        }
        finally
        {
            reading.Remove(helper);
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

    static readonly ConditionalWeakTable<IOperation, ILookup<ISymbol, (IOperation Value, int Place)>> AssignedIn = [];

    /// <summary>Stands for a variable given the whole value, not one place of a tuple nor an item of a list.</summary>
    const int Whole = -1, Item = -2;

    /// <summary>
    /// The values that a variable is given in the body that holds it: its first and each one set or added later, its place
    /// of a tuple taken apart, and each item of a list that a loop goes through.
    /// </summary>
    static IEnumerable<IOperation> Assigned(ILocalReferenceOperation local) =>
        AssignedIn.GetValue(Root(local), root => root.DescendantsAndSelf().SelectMany(Setting)
                .ToLookup<(ILocalSymbol Local, IOperation Value, int Place), ISymbol, (IOperation, int)>(given => given.Local, given => (given.Value, given.Place), SymbolEqualityComparer.Default))[local.Local]
            .SelectMany(given => given.Place switch
            {
                Whole => [given.Value],
                Item => Given(given.Value),
                _ => Tupled(given.Value, given.Place),
            });

    static IEnumerable<(ILocalSymbol Local, IOperation Value, int Place)> Setting(IOperation operation) => operation switch
    {
        IVariableDeclaratorOperation { Symbol: var local, Initializer.Value: { } first } => [(local, first, Whole)],
        ISimpleAssignmentOperation { Target: ILocalReferenceOperation target } assignment => [(target.Local, assignment.Value, Whole)],
        ICompoundAssignmentOperation { OperatorKind: BinaryOperatorKind.Add, Target: ILocalReferenceOperation target } added => [(target.Local, added.Value, Whole)],
        // var (line, count) = (..), each variable by its place; and the items of a list that a loop goes through.
        IDeconstructionAssignmentOperation { Target: var targets, Value: var value } =>
            DeconstructedInto(targets).Select(target => (target.Local, value, target.Index)),
        IForEachLoopOperation { LoopControlVariable: IVariableDeclaratorOperation { Symbol: var local }, Collection: var items } when IsList(Unconverted(items).Type) =>
            [(local, items, Item)],
        _ => [],
    };

    static IEnumerable<(ILocalSymbol Local, int Index)> DeconstructedInto(IOperation targets)
    {
        var elements = targets switch
        {
            IDeclarationExpressionOperation { Expression: ITupleOperation declared } => declared.Elements,
            ITupleOperation tuple => tuple.Elements,
            _ => [],
        };
        for (var i = 0; i < elements.Length; i++)
        {
            switch (elements[i])
            {
                case ILocalReferenceOperation local:
                    yield return (local.Local, i);
                    break;
                case IDeclarationExpressionOperation { Expression: ILocalReferenceOperation local }:
                    yield return (local.Local, i);
                    break;
            }
        }
    }

    /// <summary>The place of a tuple's member, by its own name or its ItemN.</summary>
    static int? TupleIndex(IFieldSymbol field) =>
        (field.CorrespondingTupleField ?? field).Name is ['I', 't', 'e', 'm', .. var place] && int.TryParse(place, out var index) ? index - 1 : null;

    /// <summary>
    /// What a tuple holds at one place: the element written there, in the tuple itself or in what a variable was given, or
    /// in what a helper of the game's returns.
    /// </summary>
    static IEnumerable<IOperation> Tupled(IOperation tuple, int index, ImmutableHashSet<ILocalSymbol>? within = null)
    {
        switch (Unconverted(tuple))
        {
            case ITupleOperation { Elements: var elements } when index < elements.Length:
                return [elements[index]];
            case IConversionOperation conversion:
                return Tupled(conversion.Operand, index, within);
            case ILocalReferenceOperation local when within?.Contains(local.Local) != true:
                within = (within ?? ImmutableHashSet.Create<ILocalSymbol>(SymbolEqualityComparer.Default)).Add(local.Local);
                return Assigned(local).SelectMany(assigned => Tupled(assigned, index, within));
            case IInvocationOperation { TargetMethod: { DeclaringSyntaxReferences.Length: > 0 } helper, SemanticModel: { } model }:
                return Returned(helper.OriginalDefinition, model.Compilation).SelectMany(returned => Tupled(returned, index, within));
            default:
                return [];
        }
    }

    /// <summary>The values put into an interpolated text, written as holes or as the calls of a handler that appends them.</summary>
    static IEnumerable<IOperation> Holes(IInterpolatedStringOperation interpolated) =>
        interpolated.Parts.Select(part => part switch
        {
            IInterpolationOperation hole => hole.Expression,
            IInterpolatedStringAppendOperation { AppendCall: IInvocationOperation { TargetMethod.Name: "AppendFormatted", Arguments: [var first, ..] } } => first.Value,
            _ => null,
        }).OfType<IOperation>();

    /// <summary><c>FormattableString.Invariant($"..")</c> and <c>string.Create(provider, $"..")</c>.</summary>
    static bool IsInvariantText(IMethodSymbol method) =>
        method is { Name: "Invariant" or "CurrentCulture", ContainingType: { Name: "FormattableString", ContainingNamespace.Name: "System" } }
            or { Name: "Create", ContainingType.SpecialType: SpecialType.System_String };

    static bool IsBuilder(ITypeSymbol? type) => type is { Name: "StringBuilder", ContainingNamespace: { Name: "Text", ContainingNamespace.Name: "System" } };

    /// <summary>
    /// What a text builder was given before it was written out: the appends chained on it where it is written out, and those
    /// that its body makes on the variable that holds it, with the text it was made with.
    /// </summary>
    static IEnumerable<IOperation> Appended(IOperation built)
    {
        var chain = new List<IInvocationOperation>();
        var at = Unconverted(built);
        for (; at is IInvocationOperation { Instance: { } on } call && IsBuilder(call.Type); at = Unconverted(on))
            chain.Add(call);

        if (at is ILocalReferenceOperation holder)
        {
            chain.AddRange(Root(holder).DescendantsAndSelf().OfType<IInvocationOperation>().Where(call => IsBuilder(call.TargetMethod.ContainingType)
                && BuiltOn(call) is ILocalReferenceOperation { Local: var local } && SymbolEqualityComparer.Default.Equals(local, holder.Local)));
            foreach (var made in Assigned(holder).Select(Unconverted).OfType<IObjectCreationOperation>())
                foreach (var argument in made.Arguments.Where(argument => argument.Value.Type?.SpecialType == SpecialType.System_String))
                    yield return argument.Value;
        }

        var appended = chain.Distinct().Where(call => call.TargetMethod.Name is "Append" or "AppendLine" or "Insert" or "AppendFormat" or "AppendJoin")
            .SelectMany(call => call.Arguments)
            .Where(argument => argument.Parameter?.Name is "value" or "handler" or "arg0" or "arg1" or "arg2" or "args" or "values")
            .OrderBy(argument => argument.Syntax.SpanStart);
        foreach (var argument in appended)
        {
            foreach (var given in IsNumbers(argument.Value.Type) ? [argument.Value] : Given(argument.Value))
                yield return given;
        }
    }

    static IOperation? BuiltOn(IInvocationOperation call)
    {
        IOperation? at = call;
        while (at is IInvocationOperation { Instance: { } on } && IsBuilder(on.Type))
            at = Unconverted(on);
        return at;
    }

    static bool IsCharSpan(ITypeSymbol? type) =>
        type is IArrayTypeSymbol { ElementType.SpecialType: SpecialType.System_Char }
            or INamedTypeSymbol { Name: "Span" or "ReadOnlySpan", ContainingNamespace.Name: "System", TypeArguments: [{ SpecialType: SpecialType.System_Char }] };

    /// <summary>The numbers that a body formats by TryFormat into the letters that a text is then made of.</summary>
    static IEnumerable<IOperation> FormattedInto(IOperation letters)
    {
        var buffers = Unconverted(letters).DescendantsAndSelf().OfType<ILocalReferenceOperation>().Where(local => IsCharSpan(local.Local.Type))
            .Select(local => local.Local).ToImmutableHashSet<ILocalSymbol>(SymbolEqualityComparer.Default);
        if (buffers.IsEmpty)
            return [];

        return Root(letters).DescendantsAndSelf().OfType<IInvocationOperation>()
            .Where(call => call is { TargetMethod.Name: "TryFormat", Instance: { } number, Arguments: [var into, ..] } && IsNumber(number.Type)
                && into.Value.DescendantsAndSelf().OfType<ILocalReferenceOperation>().Any(local => buffers.Contains(local.Local)))
            .Select(call => call.Instance!);
    }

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
                foreach (var source in Holes(interpolated).SelectMany(hole => Sources(hole, within)))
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
