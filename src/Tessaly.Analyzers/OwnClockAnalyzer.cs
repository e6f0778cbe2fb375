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
/// in frames by <c>Time.FrameCount</c>, or by the wall clock's <c>Environment.TickCount64</c> and <c>Stopwatch</c>, also when
/// the clock or the frame's time is read into a variable first, as <c>var now = Time.Now</c>); when it is
/// a stopwatch; or when a frame's hook, or a helper of its type that the hook calls, counts it up or down by a fixed step and
/// it is compared to a figure. A method that waits on the wall clock, by <c>Task.Delay</c>, a timer or a time limit, times by
/// hand too.
/// So a span with an end is timed by the engine. A count that goes on for as long as its object, as a marquee's rest or a
/// refresh's tick, says so with <c>[Endless]</c>; one that times the player's own hand, a long press or the gap between two
/// taps, with <c>[InputTiming]</c>; one that bounds a wait on what the game does not play, the servers or a load, with
/// <c>[Timeout]</c>; the game's machinery (<c>[KeepsOwnTime]</c>) keeps its own pace for no screen, and a motion that says
/// itself what the back key does to it (<c>IBackKeyMotion</c>) is met by the key as it says. A fight
/// meets the key with its pause, the walkable town is no layer and the developer's meters are no play, so their namespaces
/// count as they please.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class OwnClockAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "TSLY005";

    const string Engine = "Tessaly.Engine", Client = "Tessaly.Client", BackKeyMotion = "IBackKeyMotion";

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
            if (start.Compilation.AssemblyName != Client)
                return;

            var assembly = start.Compilation.Assembly;
            start.RegisterOperationAction(context => CheckCounted(context, assembly), OperationKind.CompoundAssignment);
            start.RegisterOperationAction(context => CheckWritten(context, assembly), OperationKind.SimpleAssignment);
            start.RegisterOperationAction(context => CheckSince(context, assembly), OperationKind.Binary);
            start.RegisterOperationAction(context => CheckKept(context, assembly), OperationKind.CoalesceAssignment);
            start.RegisterOperationAction(context => CheckKeptEach(context, assembly), OperationKind.DeconstructionAssignment);
            start.RegisterSymbolStartAction(type => CheckFrameCounts(type, assembly), SymbolKind.NamedType);
            start.RegisterSymbolAction(CheckStopwatch, SymbolKind.Field, SymbolKind.Property);
            start.RegisterOperationAction(CheckWallWait, OperationKind.Invocation, OperationKind.ObjectCreation);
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

    /// <summary>
    /// A member that a frame's hook counts up or down by a fixed step, itself or in a helper of its type that it calls, and
    /// that its type compares to a figure.
    /// </summary>
    static void CheckFrameCounts(SymbolStartAnalysisContext start, IAssemblySymbol assembly)
    {
        if (start.Symbol is not INamedTypeSymbol { TypeKind: TypeKind.Class } type || !type.GetMembers().Any(IsFrameHook)
            || KeepsOwnClock(type))
        {
            return;
        }

        var counts = new ConcurrentBag<(ISymbol Member, ISymbol In, SyntaxNode At)>();
        var compared = new ConcurrentDictionary<ISymbol, byte>(SymbolEqualityComparer.Default);
        var calls = new ConcurrentBag<(ISymbol From, ISymbol To)>();
        start.RegisterOperationAction(context =>
        {
            var target = context.Operation switch
            {
                IIncrementOrDecrementOperation step => step.Target,
                ICompoundAssignmentOperation { OperatorKind: BinaryOperatorKind.Add or BinaryOperatorKind.Subtract } by
                    when IsFixedStep(by.Value) => by.Target,
                ISimpleAssignmentOperation { Target: var counted, Value: var value } when MemberOf(counted, assembly) is { } member
                    && Unwrap(value) is IBinaryOperation { OperatorKind: BinaryOperatorKind.Add or BinaryOperatorKind.Subtract } sum
                    && ((Is(sum.LeftOperand, member) && IsFixedStep(sum.RightOperand))
                        || (sum.OperatorKind == BinaryOperatorKind.Add && Is(sum.RightOperand, member) && IsFixedStep(sum.LeftOperand))) => counted,
                _ => null,
            };
            if (MemberOf(target, assembly) is { } counter)
                counts.Add((counter, context.ContainingSymbol, context.Operation.Syntax));
        }, OperationKind.Increment, OperationKind.Decrement, OperationKind.CompoundAssignment, OperationKind.SimpleAssignment);
        start.RegisterOperationAction(context =>
        {
            var call = (IInvocationOperation)context.Operation;
            if (SymbolEqualityComparer.Default.Equals(call.TargetMethod.OriginalDefinition.ContainingType, type.OriginalDefinition))
                calls.Add((context.ContainingSymbol, call.TargetMethod.OriginalDefinition));
        }, OperationKind.Invocation);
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
                // if (--left == 0) counts and compares at once.
                if (MemberOf(Unwrap(side) is IIncrementOrDecrementOperation step ? step.Target : side, assembly) is { } member)
                    compared.TryAdd(member, 0);
            }
        }, OperationKind.Binary);
        start.RegisterSymbolEndAction(end =>
        {
            var eachFrame = EachFrame(type, calls);
            foreach (var (member, _, at) in counts.Where(count => eachFrame.Contains(count.In) && compared.ContainsKey(count.Member) && !HasReason(count.Member))
                .OrderBy(count => count.At.SpanStart))
                end.ReportDiagnostic(Diagnostic.Create(Rule, at.GetLocation(), member.Name, "by the frames it counts"));
        });
    }

    /// <summary>The frame's hooks of a type and the methods of its own that they call, however many steps deep.</summary>
    static HashSet<ISymbol> EachFrame(INamedTypeSymbol type, IEnumerable<(ISymbol From, ISymbol To)> calls)
    {
        var callees = calls.ToLookup(call => call.From, call => call.To, SymbolEqualityComparer.Default);
        var reached = new HashSet<ISymbol>(type.GetMembers().Where(IsFrameHook), SymbolEqualityComparer.Default);
        var waiting = new Queue<ISymbol>(reached);
        while (waiting.Count > 0)
        {
            foreach (var callee in callees[waiting.Dequeue()])
            {
                if (reached.Add(callee))
                    waiting.Enqueue(callee);
            }
        }

        return reached;
    }

    /// <summary>A member kept as a stopwatch, which reads the wall clock that the back key does not move.</summary>
    static void CheckStopwatch(SymbolAnalysisContext context)
    {
        var (member, kind) = context.Symbol switch
        {
            IFieldSymbol { IsImplicitlyDeclared: false } field => (field, field.Type),
            IPropertySymbol property => ((ISymbol)property, property.Type),
            _ => (null, null),
        };
        if (member is null || !IsStopwatch(kind) || HasReason(member) || KeepsOwnClock(member.ContainingType))
            return;

        context.ReportDiagnostic(Diagnostic.Create(Rule, member.Locations[0], member.Name, "by a stopwatch it keeps"));
    }

    /// <summary>
    /// A wait on the wall clock, <c>await Task.Delay(..)</c> or a timer's, which runs on past what the back key brings to its
    /// end; the method that waits says why it may.
    /// </summary>
    static void CheckWallWait(OperationAnalysisContext context)
    {
        var method = context.Operation switch
        {
            IInvocationOperation call => call.TargetMethod,
            IObjectCreationOperation creation => creation.Constructor,
            _ => null,
        };
        if (method is null || !IsWallWait(method))
            return;

        var waiter = context.ContainingSymbol;
        if (HasReason(waiter) || KeepsOwnClock(waiter.ContainingType))
            return;

        context.ReportDiagnostic(Diagnostic.Create(Rule, context.Operation.Syntax.GetLocation(), waiter.Name, "by a wait on the wall clock"));
    }

    static bool IsWallWait(IMethodSymbol method)
    {
        var type = method.ContainingType;
        var space = type?.ContainingNamespace.ToDisplayString();
        return (type?.Name, space, method.Name) switch
        {
            ("Task", "System.Threading.Tasks", "Delay") => true,
            ("Task" or "ValueTask", "System.Threading.Tasks", "WaitAsync") => method.Parameters.Any(parameter => parameter.Type is { Name: "TimeSpan", ContainingNamespace.Name: "System" }),
            ("CancellationTokenSource", "System.Threading", "CancelAfter") => true,
            ("CancellationTokenSource", "System.Threading", ".ctor") => method.Parameters.Length > 0,
            ("PeriodicTimer" or "Timer", "System.Threading", ".ctor") => true,
            ("Timer", "System.Timers", ".ctor") => true,
            _ => false,
        };
    }

    static bool IsStopwatch(ITypeSymbol? type) => type is { Name: "Stopwatch", ContainingNamespace: { Name: "Diagnostics", ContainingNamespace.Name: "System" } };

    /// <summary>A step of a fixed size, as 1 or 2 frames.</summary>
    static bool IsFixedStep(IOperation value) =>
        value.ConstantValue is { HasValue: true, Value: int or long or float or double } step && Convert.ToDouble(step.Value) != 0;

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
        ILocalReferenceOperation local => Through(local, IsStep),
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
        ILocalReferenceOperation local when Through(local, IsMoment) => true,
        { } operand => IsClock(operand),
        null => false,
    };

    /// <summary>
    /// A reading of a clock: the engine's, or the wall clock's ticks that plain code reaches for, as
    /// <c>Environment.TickCount64</c> and <c>Stopwatch.GetTimestamp()</c>.
    /// </summary>
    static bool IsClock(IOperation operand) => Unwrap(operand) switch
    {
        IPropertyReferenceOperation { Property: var property } => (Clocks.Contains(property.Name) && IsEnginesTime(property))
            || (property is { Name: "TickCount" or "TickCount64", ContainingType: { Name: "Environment", ContainingNamespace.Name: "System" } }),
        IInvocationOperation { TargetMethod: { Name: "GetTimestamp" } method } => IsStopwatch(method.ContainingType),
        ILocalReferenceOperation local => Through(local, IsClock),
        _ => false,
    };

    /// <summary>
    /// What a variable is given in the body that holds it, as in <c>var now = Time.Now</c>: a clock or a step read into a
    /// variable first is the clock or the step all the same. A variable given a value made from itself adds nothing more.
    /// </summary>
    static IEnumerable<IOperation> ValuesOf(ILocalReferenceOperation local)
    {
        var root = (IOperation)local;
        while (root.Parent is { } parent)
            root = parent;

        return root.DescendantsAndSelf().Select(operation => operation switch
        {
            IVariableDeclaratorOperation { Symbol: var declared, Initializer.Value: { } first } when Same(declared, local) => first,
            ISimpleAssignmentOperation { Target: ILocalReferenceOperation { Local: var set }, Value: var value } when Same(set, local) => value,
            _ => null,
        }).OfType<IOperation>().Where(value => !value.DescendantsAndSelf().OfType<ILocalReferenceOperation>().Any(used => Same(used.Local, local)));
    }

    [ThreadStatic]
    static HashSet<ILocalSymbol>? following;

    /// <summary>Whether a value that a variable is given is such, following each variable once: two that give each other stop there.</summary>
    static bool Through(ILocalReferenceOperation local, Func<IOperation, bool> isSuch)
    {
        following ??= new(SymbolEqualityComparer.Default);
        if (!following.Add(local.Local))
            return false;

        try
        {
            return ValuesOf(local).Any(value => isSuch(value));
        }
        finally
        {
            following.Remove(local.Local);
        }
    }

    static bool Same(ILocalSymbol local, ILocalReferenceOperation reference) => SymbolEqualityComparer.Default.Equals(local, reference.Local);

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

    /// <summary>
    /// Keeps a clock that is none of the back key's concern: a fight's, the town's, the developer's, the game's machinery's, or
    /// a motion's that says itself what the key does to it (<c>IBackKeyMotion</c>), as a spin that the key lands at once.
    /// </summary>
    static bool KeepsOwnClock(INamedTypeSymbol? type)
    {
        if (type is null)
            return false;

        var space = type.ContainingNamespace.ToDisplayString();
        return OwnClocks.Any(own => space == own || space.StartsWith(own + ".", StringComparison.Ordinal))
            || type.GetAttributes().Any(attribute => attribute.AttributeClass is { Name: "KeepsOwnTimeAttribute" } keeps
                && keeps.ContainingNamespace.ToDisplayString() == Engine)
            || type.AllInterfaces.Any(kind => kind.Name == BackKeyMotion && kind.ContainingAssembly.Name == Client);
    }
}
