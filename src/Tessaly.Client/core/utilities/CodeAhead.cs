using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessaly.Client.Core;

/// <summary>
/// Compiles the code of a few types on another thread ahead of a moment that would otherwise compile it method by method as it
/// first calls it, such as the frame that takes a server's answer while the player waits for it to show.
/// </summary>
public static class CodeAhead
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly HashSet<Type> begun = [];

    /// <summary>Starts compiling every method of these types and of the types inside them; each type once in a game.</summary>
    /// <returns>The work, done once all of them are compiled.</returns>
    public static Task Compile(params Type[] types)
    {
        List<Type> fresh;
        lock (begun)
            fresh = [.. types.Where(begun.Add)];

        return fresh.Count == 0 ? Task.CompletedTask : Task.Run(() => fresh.ForEach(CompileAll));
    }

    static void CompileAll(Type type)
    {
        // A generic type's code is made for each of its instances as they are asked for, so it is left to them.
        if (type.IsGenericType)
            return;

        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (method is { IsAbstract: false, ContainsGenericParameters: false } && method.GetMethodBody() is not null)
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
