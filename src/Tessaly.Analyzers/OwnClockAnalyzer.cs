using System.Collections.Concurrent;
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Tessaly.Analyzers;

/// <summary>
/// Fails a member by which the game times something by hand. The back key brings what plays on time to its end at once, but
/// only what the engine times, routines, calls, tweens and states: a span counted by hand would run on unseen, or move its
/// view on after the key had closed it. A member times by hand when it is counted up or down by the frame's time, also
/// scaled (<c>x -= Time.Delta * k</c>) or written out (<c>x = x - Time.Delta</c>, <c>x = Math.Max(0, x - Time.Delta)</c>);
/// when it keeps a moment of a clock, or one reckoned from it, as the time since is read from a start and a wait checks a
/// deadline (<c>shownAt = Time.UnscaledNow</c>, <c>Time.UnscaledNow - shownAt &gt; hold</c>, <c>Time.Now &gt; dueAt</c>, also
/// in frames by <c>Time.FrameCount</c>); or when a frame's hook counts it up or down by one and it is compared to a figure.
/// So a span with an end is timed by the engine. A count that goes on for as long as its object, as a marquee's rest or a
/// refresh's tick, says so with <c>[Endless]</c>; one that times the player's own hand, a long press or the gap between two
/// taps, with <c>[InputTiming]</c>; one that bounds a wait on what the game does not play, the servers or a load, with
/// <c>[Timeout]</c>; and the game's machinery (<c>[KeepsOwnTime]</c>) keeps its own pace for no screen. A fight
/// meets the key with its pause, the walkable town is no layer and the developer's meters are no play, so their namespaces
/// count as they please.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class OwnClockAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "TSLY005";

    const string Engine = "Tessaly.Engine";

    static readonly string[] FrameTimes = ["Delta", "UnscaledDelta", "FixedStep"];
    static readonly string[] Clocks = ["Now", "UnscaledNow", "FixedNow", "SinceStart", "FrameCount"];
    static readonly string[] Bounds = ["Max", "Min", "Clamp"];
    static readonly string[] FrameHooks = ["OnFrame", "OnLateFrame", "OnPhysicsStep"];
    static readonly string[] Reasons = ["EndlessAttribute", "InputTimingAttribute", "TimeoutAttribute"];
    static readonly string[] OwnClocks = ["Tessaly.Client.Battle", "Tessaly.Client.Town", "Tessaly.Client.Tools"];

    static readonly DiagnosticDescriptor Rule = new(
        Id,
        "Time is counted by the engine",
        "{0} times by hand {1}, which the back key cannot bring to its end; wait with Run(..) or CallLater(..), or mark the "
            + "member [Endless] where it counts for as long as its object and nothing waits for its end, [InputTiming] where "
            + "it times the player's own press or taps, or [Timeout] where it bounds a wait on the servers or a load",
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
            if (start.Compilation.AssemblyName != "Tessaly.Client")
                return;

            var assembly = start.Compilation.Assembly;
            start.RegisterOperationAction(context => CheckCounted(context, assembly), OperationKind.CompoundAssignment);
            start.RegisterOperationAction(context => CheckWritten(context, assembly), OperationKind.SimpleAssignment);
            start.RegisterOperationAction(context => CheckSince(context, assembly), OperationKind.Binary);
            start.RegisterOperationAction(context => CheckKept(context, assembly), OperationKind.CoalesceAssignment);
            start.RegisterOperationAction(context => CheckKeptEach(context, assembly), OperationKind.DeconstructionAssignment);
            start.RegisterSymbolStartAction(type => CheckFrameCounts(type, assembly), SymbolKind.NamedType);
        });
    }

    /// <summary><c>x += Time.Delta</c>, <c>x -= Time.Delta * k</c>.</summary>
    static void CheckCounted(OperationAnalysisContext context, IAssemblySymbol assembly)
    {
        var assignment = (ICompoundAssignmentOperation)context.Operation;
        if (assignment.OperatorKind is BinaryOperatorKind.Add or BinaryOperatorKind.Subtract && IsStep(assignment.Value))
            Report(context, MemberOf(assignment.Target, assembly), assignment.Syntax, "by the frame's time");
    }

    /// <summary><c>x = x - Time.Delta</c>, <c>x = Math.Max(0, x - Time.Delta * k)</c>.</summary>
    static void CheckWritten(OperationAnalysisContext context, IAssemblySymbol assembly)
    {
        var assignment = (ISimpleAssignmentOperation)context.Operation;
        if (MemberOf(assignment.Target, assembly) is not { } member)
            return;

        if (IsStepOn(assignment.Value, member))
            Report(context, member, assignment.Syntax, "by the frame's time");
        else if (IsMoment(assignment.Value))
            Report(context, member, assignment.Syntax, "from a moment it keeps");
    }

    /// <summary><c>shownAt ??= Time.Now</c>.</summary>
    static void CheckKept(OperationAnalysisContext context, IAssemblySymbol assembly)
    {
        var assignment = (ICoalesceAssignmentOperation)context.Operation;
        if (IsMoment(assignment.Value))
            Report(context, MemberOf(assignment.Target, assembly), assignment.Syntax, "from a moment it keeps");
    }

    /// <summary><c>(shownAt, isShown) = (Time.Now, true)</c>.</summary>
    static void CheckKeptEach(OperationAnalysisContext context, IAssemblySymbol assembly)
    {
        var assignment = (IDeconstructionAssignmentOperation)context.Operation;
        if (assignment.Target is not ITupleOperation targets || Unwrap(assignment.Value) is not ITupleOperation values)
            return;

        for (var i = 0; i < Math.Min(targets.Elements.Length, values.Elements.Length); i++)
        {
            if (IsMoment(values.Elements[i]))
                Report(context, MemberOf(targets.Elements[i], assembly), assignment.Syntax, "from a moment it keeps");
        }
    }

    /// <summary><c>Time.UnscaledNow - shownAt</c>, <c>Time.Now &gt; startedAt + hold</c>, <c>Time.Now &gt; deadline</c>.</summary>
    static void CheckSince(OperationAnalysisContext context, IAssemblySymbol assembly)
    {
        var binary = (IBinaryOperation)context.Operation;
        switch (binary.OperatorKind)
        {
            case BinaryOperatorKind.Subtract when IsClock(binary.LeftOperand):
                Report(context, MemberOf(binary.RightOperand, assembly), binary.Syntax, "from a moment it keeps");
                break;
            case BinaryOperatorKind.LessThan or BinaryOperatorKind.LessThanOrEqual or BinaryOperatorKind.GreaterThan
                or BinaryOperatorKind.GreaterThanOrEqual:
                var moment = IsClock(binary.LeftOperand) ? binary.RightOperand : IsClock(binary.RightOperand) ? binary.LeftOperand : null;
                var member = Unwrap(moment) is IBinaryOperation { OperatorKind: BinaryOperatorKind.Add } sum
                    ? MemberOf(sum.LeftOperand, assembly) ?? MemberOf(sum.RightOperand, assembly)
                    : MemberOf(moment, assembly);
                Report(context, member, binary.Syntax, "from a moment it keeps");

                break;
        }
    }

    /// <summary>A member that a frame's hook counts up or down by one, and that its type compares to a figure.</summary>
    static void CheckFrameCounts(SymbolStartAnalysisContext start, IAssemblySymbol assembly)
    {
        if (start.Symbol is not INamedTypeSymbol { TypeKind: TypeKind.Class } type || !type.GetMembers().Any(IsFrameHook)
            || KeepsOwnClock(type))
        {
            return;
        }

        var counts = new ConcurrentBag<(ISymbol Member, SyntaxNode At)>();
        var compared = new ConcurrentDictionary<ISymbol, byte>(SymbolEqualityComparer.Default);
        start.RegisterOperationAction(context =>
        {
            var target = context.Operation switch
            {
                IIncrementOrDecrementOperation step => step.Target,
                ICompoundAssignmentOperation { OperatorKind: BinaryOperatorKind.Add or BinaryOperatorKind.Subtract } by
                    when IsOne(by.Value) => by.Target,
                _ => null,
            };
            if (IsFrameHook(context.ContainingSymbol) && MemberOf(target, assembly) is { } member)
                counts.Add((member, context.Operation.Syntax));
        }, OperationKind.Increment, OperationKind.Decrement, OperationKind.CompoundAssignment);
        start.RegisterOperationAction(context =>
        {
            var binary = (IBinaryOperation)context.Operation;
            if (binary.OperatorKind is not (BinaryOperatorKind.LessThan or BinaryOperatorKind.LessThanOrEqual
                or BinaryOperatorKind.GreaterThan or BinaryOperatorKind.GreaterThanOrEqual or BinaryOperatorKind.Equals
                or BinaryOperatorKind.NotEquals or BinaryOperatorKind.Remainder))
            {
                return;
            }

            foreach (var side in new[] { binary.LeftOperand, binary.RightOperand })
            {
                if (MemberOf(side, assembly) is { } member)
                    compared.TryAdd(member, 0);
            }
        }, OperationKind.Binary);
        start.RegisterSymbolEndAction(end =>
        {
            foreach (var (member, at) in counts.Where(count => compared.ContainsKey(count.Member) && !HasReason(count.Member)))
                end.ReportDiagnostic(Diagnostic.Create(Rule, at.GetLocation(), member.Name, "by the frames it counts"));
        });
    }

    static bool IsOne(IOperation value) =>
        value.ConstantValue is { HasValue: true, Value: int or long or float or double } one && Convert.ToDouble(one.Value) == 1;

    static bool IsFrameHook(ISymbol member) => member is IMethodSymbol { IsOverride: true } method && FrameHooks.Contains(method.Name);

    static void Report(OperationAnalysisContext context, ISymbol? member, SyntaxNode at, string how)
    {
        if (member is null || HasReason(member) || KeepsOwnClock(member.ContainingType))
            return;

        context.ReportDiagnostic(Diagnostic.Create(Rule, at.GetLocation(), member.Name, how));
    }

    /// <summary>A field or property that the game declares, not a local and not the engine's own, as an object's position.</summary>
    static ISymbol? MemberOf(IOperation? target, IAssemblySymbol assembly)
    {
        ISymbol? member = Unwrap(target) switch
        {
            IFieldReferenceOperation field => field.Field,
            IPropertyReferenceOperation property => property.Property,
            _ => null,
        };
        return SymbolEqualityComparer.Default.Equals(member?.ContainingAssembly, assembly) ? member : null;
    }

    /// <summary>The frame's time, or a span scaled from it: <c>Time.Delta</c>, <c>Time.Delta * k</c>, <c>k * Time.Delta / s</c>.</summary>
    static bool IsStep(IOperation? value) => Unwrap(value) switch
    {
        IBinaryOperation { OperatorKind: BinaryOperatorKind.Multiply } product => IsStep(product.LeftOperand) || IsStep(product.RightOperand),
        IBinaryOperation { OperatorKind: BinaryOperatorKind.Divide } quotient => IsStep(quotient.LeftOperand),
        IPropertyReferenceOperation { Property: var property } => FrameTimes.Contains(property.Name) && IsEnginesTime(property),
        _ => false,
    };

    /// <summary>The member moved by a step: <c>x - step</c>, <c>step + x</c>, within the bounds of <c>Math.Max(..)</c> and its kin.</summary>
    static bool IsStepOn(IOperation? value, ISymbol member) => Unwrap(value) switch
    {
        IBinaryOperation { OperatorKind: BinaryOperatorKind.Add } sum =>
            (IsStep(sum.LeftOperand) && Is(sum.RightOperand, member)) || (IsStep(sum.RightOperand) && Is(sum.LeftOperand, member)),
        IBinaryOperation { OperatorKind: BinaryOperatorKind.Subtract } difference => IsStep(difference.RightOperand) && Is(difference.LeftOperand, member),
        IInvocationOperation { TargetMethod: { IsStatic: true } method } bound when Bounds.Contains(method.Name) =>
            bound.Arguments.Any(argument => IsStepOn(argument.Value, member)),
        _ => false,
    };

    static bool Is(IOperation operand, ISymbol member) => Unwrap(operand) switch
    {
        IFieldReferenceOperation field => SymbolEqualityComparer.Default.Equals(field.Field, member),
        IPropertyReferenceOperation property => SymbolEqualityComparer.Default.Equals(property.Property, member),
        _ => false,
    };

    /// <summary>A reading of a clock, or a moment reckoned from one: <c>Time.Now</c>, <c>Time.Now + hold</c>.</summary>
    static bool IsMoment(IOperation? value) => Unwrap(value) switch
    {
        IBinaryOperation { OperatorKind: BinaryOperatorKind.Add or BinaryOperatorKind.Subtract } sum =>
            IsMoment(sum.LeftOperand) || (sum.OperatorKind == BinaryOperatorKind.Add && IsMoment(sum.RightOperand)),
        { } operand => IsClock(operand),
        null => false,
    };

    static bool IsClock(IOperation operand) =>
        Unwrap(operand) is IPropertyReferenceOperation { Property: var property } && Clocks.Contains(property.Name) && IsEnginesTime(property);

    static bool IsEnginesTime(IPropertySymbol property) =>
        property.ContainingType is { Name: "Time" } time && time.ContainingNamespace.ToDisplayString() == Engine;

    static IOperation? Unwrap(IOperation? value)
    {
        while (value is IConversionOperation or IParenthesizedOperation)
            value = value is IConversionOperation conversion ? conversion.Operand : ((IParenthesizedOperation)value).Operand;
        return value;
    }

    /// <summary>Marked <c>[Endless]</c>, <c>[InputTiming]</c> or <c>[Timeout]</c>: the named reasons the check knows.</summary>
    static bool HasReason(ISymbol member) => member.GetAttributes().Any(attribute =>
        attribute.AttributeClass is { } type && Reasons.Contains(type.Name) && type.ContainingNamespace.ToDisplayString() == Engine);

    static bool KeepsOwnClock(INamedTypeSymbol? type)
    {
        if (type is null)
            return false;

        var space = type.ContainingNamespace.ToDisplayString();
        return OwnClocks.Any(own => space == own || space.StartsWith(own + ".", StringComparison.Ordinal))
            || type.GetAttributes().Any(attribute => attribute.AttributeClass is { Name: "KeepsOwnTimeAttribute" } keeps
                && keeps.ContainingNamespace.ToDisplayString() == Engine);
    }
}
