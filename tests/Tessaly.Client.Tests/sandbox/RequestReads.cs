using System.Reflection;
using System.Runtime.CompilerServices;
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>
/// Every read of a request's parameters by name that the servers' code holds, found in the compiled code itself: each call
/// of a reader of <see cref="Request"/> or <see cref="Fields"/>, with the name that it reads where that name is written at
/// the call, and the commands whose handlers reach it, through the methods, lambdas and helpers that they call.
/// </summary>
static class RequestReads
{
    /// <summary>One read: the method that makes it, the reader called, and the name, none where it is built as the code runs.</summary>
    public sealed record Read(MethodBase Site, MethodInfo Reader, string? Name)
    {
        public override string ToString() => $"{Site.DeclaringType?.Name}.{Site.Name} reads {Reader.DeclaringType?.Name}.{Reader.Name}({(Name is null ? "a name built as it runs" : $"\"{Name}\"")})";
    }

    static readonly Assembly Servers = typeof(Request).Assembly;

    static readonly Dictionary<MethodBase, (List<MethodBase> Calls, List<Read> Reads)> Bodies = [];

    /// <summary>The readers: the methods of the request and of an object's fields that take the name of what they read.</summary>
    public static bool IsReader(MethodBase method) =>
        method.DeclaringType is var type && (type == typeof(Request) || type == typeof(Fields))
        && method.GetParameters() is [{ ParameterType: var name }] && name == typeof(string) && !method.IsSpecialName;

    /// <summary>The reads that a command's handler makes, itself or through whatever it calls.</summary>
    public static List<Read> Of(MethodBase handler)
    {
        var (seen, reads, waiting) = (new HashSet<MethodBase>(), new List<Read>(), new Stack<MethodBase>([handler]));
        while (waiting.TryPop(out var method))
        {
            if (!seen.Add(method))
                continue;

            var (calls, made) = Body(method);
            reads.AddRange(made);
            calls.ForEach(waiting.Push);
        }

        return reads;
    }

    /// <summary>Every read in the servers' code, whoever makes it.</summary>
    public static IEnumerable<Read> Everywhere() =>
        from type in Servers.GetTypes()
        from method in Methods(type)
        from read in Body(method).Reads
        select read;

    /// <summary>Whether the command reaches a read of its numbered places.</summary>
    public static bool ReadsNumbered(MethodBase handler)
    {
        var numbered = typeof(Request).GetMethod(nameof(Request.Numbered));
        var (seen, waiting) = (new HashSet<MethodBase>(), new Stack<MethodBase>([handler]));
        while (waiting.TryPop(out var method))
        {
            if (method == numbered)
                return true;

            if (seen.Add(method))
                Body(method).Calls.ForEach(waiting.Push);
        }

        return false;
    }

    static IEnumerable<MethodBase> Methods(Type type) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Cast<MethodBase>()
            .Concat(type.GetConstructors(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic));

    static (List<MethodBase> Calls, List<Read> Reads) Body(MethodBase method)
    {
        if (Bodies.TryGetValue(method, out var known))
            return known;

        var (calls, reads) = (new List<MethodBase>(), new List<Read>());
        var isReaders = method.DeclaringType == typeof(Request) || method.DeclaringType == typeof(Fields);
        foreach (var (callee, name) in Walk(method))
        {
            if (IsReader(callee) && !isReaders)
            {
                reads.Add(new Read(method, (MethodInfo)callee, name));
            }
            else if (IsOurs(callee) && !IsReader(callee))
            {
                calls.Add(callee);

                // The body of an iterator or of an async method runs in a class that the compiler makes beside it.
                if (callee is ConstructorInfo && callee.DeclaringType?.IsDefined(typeof(CompilerGeneratedAttribute)) == true)
                    calls.AddRange(Methods(callee.DeclaringType));
            }
        }

        return Bodies[method] = (calls, reads);
    }

    static bool IsOurs(MethodBase method) => method.DeclaringType?.Assembly == Servers && !method.IsAbstract;

    /// <summary>The methods that a body refers to, as they are written, each with the text loaded just before.</summary>
    static IEnumerable<(MethodBase Callee, string? Name)> Walk(MethodBase method) =>
        MethodCalls.Walk(method).Select(call => (Definition(call.Callee), call.Loaded));

    /// <summary>The method as it is written, whatever it was called with.</summary>
    static MethodBase Definition(MethodBase method) =>
        method.DeclaringType?.IsConstructedGenericType == true || method.IsGenericMethod
            ? method.Module.ResolveMethod(method.MetadataToken) ?? method
            : method;
}
