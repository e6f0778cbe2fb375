using System.Reflection;
using System.Reflection.Emit;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>
/// What the servers' code calls, as the instructions of each method name it: so that a test can find every place that goes
/// around one of the servers' rules, however a handler written tomorrow is laid out. Lambdas, local functions and async
/// methods are compiled into types nested in the type that holds their code, and are found under it.
/// </summary>
static class MethodCalls
{
    public const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    static readonly Dictionary<short, OpCode> opCodes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    public static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    /// <summary>Every method and constructor that a type declares, each with a body of its own or none.</summary>
    public static IEnumerable<MethodBase> Bodies(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared));

    /// <summary>A method as a reader finds it: by the type that its code stands in, and its own name.</summary>
    public static string Named(MethodBase method) => $"{Outermost(method.DeclaringType!).Name}.{method.Name}";

    /// <summary>The methods that a method's body calls, or takes as a delegate, as its instructions name them.</summary>
    public static IEnumerable<MethodBase> Of(MethodBase method) => Walk(method).Select(call => call.Callee);

    /// <summary>
    /// The methods that a body calls or takes as a delegate, each with the text that was loaded just before, which is the last
    /// argument of a call where it is written at the call.
    /// </summary>
    public static IEnumerable<(MethodBase Callee, string? Loaded)> Walk(MethodBase method)
    {
        var (typeArguments, methodArguments) = (method.DeclaringType?.GetGenericArguments(), method.IsGenericMethod ? method.GetGenericArguments() : null);
        string? loaded = null;
        foreach (var (code, operand) in Instructions(method))
        {
            if (code.OperandType is OperandType.InlineString)
            {
                loaded = method.Module.ResolveString(operand);
                continue;
            }

            if (code.OperandType is OperandType.InlineMethod && Resolved(method.Module, operand, typeArguments, methodArguments) is { } called)
                yield return (called, loaded);

            loaded = null;
        }
    }

    /// <summary>The fields that a body reads or writes, and the methods that it calls, in the order of its instructions.</summary>
    public static IEnumerable<MemberInfo> Members(MethodBase method)
    {
        var (typeArguments, methodArguments) = (method.DeclaringType?.GetGenericArguments(), method.IsGenericMethod ? method.GetGenericArguments() : null);
        foreach (var (code, operand) in Instructions(method))
        {
            var member = code.OperandType switch
            {
                OperandType.InlineMethod => Resolved(method.Module, operand, typeArguments, methodArguments),
                OperandType.InlineField => ResolvedField(method.Module, operand, typeArguments, methodArguments),
                _ => (MemberInfo?)null,
            };
            if (member is not null)
                yield return member;
        }
    }

    /// <summary>Each instruction of a body, with the four bytes that follow its code: its operand where it has one.</summary>
    static IEnumerable<(OpCode Code, int Operand)> Instructions(MethodBase method)
    {
        var body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < body.Length;)
        {
            var code = body[at] == 0xFE ? opCodes[unchecked((short)(0xFE00 | body[at + 1]))] : opCodes[body[at]];
            at += code.Size;
            var operand = at + 4 <= body.Length ? BitConverter.ToInt32(body, at) : 0;
            at += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + (4 * operand),
                _ => 4,
            };
            yield return (code, operand);
        }
    }

    static FieldInfo? ResolvedField(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveField(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    static MethodBase? Resolved(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
