using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessaly.Engine;

/// <summary>
/// Compiles the code of a few types on another thread ahead of a moment that would otherwise compile it method by method as it
/// first calls it, such as a frame that shows something new while the player waits for it.
/// </summary>
public static class CodeAhead
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly HashSet<MemberInfo> begun = [];

    /// <summary>
    /// Starts compiling every method of these types and of the types inside them; each type once in a game. A generic type
    /// is compiled for the arguments that it is given here, such as the base of a screen given the kind of data it shows.
    /// </summary>
    /// <returns>The work, done once all of them are compiled.</returns>
    public static Task Compile(params Type[] types) => Begin(types, CompileAll);

    /// <summary>
    /// Starts compiling these methods alone, each once in a game: for a moment that calls a few members of a type whose other
    /// members it never needs.
    /// </summary>
    /// <returns>The work, done once all of them are compiled.</returns>
    public static Task Compile(params MethodBase[] methods) => Begin(methods, Prepare);

    /// <summary>The methods of a type that bear these names, every overload, and the accessors of its properties of these names.</summary>
    public static MethodBase[] Members(Type type, params string[] names) =>
    [
        .. type.GetMembers(Declared).Where(member => names.Contains(member.Name)).SelectMany(member => member switch
        {
            MethodBase method => [method],
            PropertyInfo property => property.GetAccessors(nonPublic: true),
            _ => Array.Empty<MethodBase>(),
        }),
    ];

    static Task Begin<T>(T[] members, Action<T> compile) where T : MemberInfo
    {
        List<T> fresh;
        lock (begun)
            fresh = [.. members.Where(begun.Add)];

        return fresh.Count == 0 ? Task.CompletedTask : Task.Run(() => fresh.ForEach(compile));
    }

    static void CompileAll(Type type)
    {
        // An open generic type's code is made for each of its instances as they are asked for, so it is left to them.
        if (type.ContainsGenericParameters)
            return;

        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            Prepare(method);
        }

        foreach (var inner in type.GetNestedTypes(Declared))
            CompileAll(inner);
    }

    /// <summary>
    /// Compiles one method. One that cannot be compiled ahead is left to be compiled, or to fail, where it is called, so that
    /// the methods after it are still compiled.
    /// </summary>
    static void Prepare(MethodBase method)
    {
        if (method is { IsAbstract: true } or { ContainsGenericParameters: true } || method.GetMethodBody() is null)
            return;

        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception failed) when (failed is InvalidProgramException or TypeLoadException or IOException
            or BadImageFormatException or NotSupportedException or MissingMemberException)
        {
        }
    }
}
