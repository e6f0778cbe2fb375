using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Tessaly.Engine;

/// <summary>Finds the methods that templates and clips may call by name.</summary>
public static class Handlers
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<(Type Type, string Name), MethodInfo[]> named = new();

    /// <summary>
    /// The handlers of a type and its bases, by name. Listing them all has the runtime read every method of the type and its
    /// bases, and keep them for as long as one is held, so only messages about a name that is not there ask for it.
    /// </summary>
    public static ILookup<string, MethodInfo> Of(Type type) => Discover(type).ToLookup(method => method.Name);

    /// <summary>The handlers of that name on a type and its bases, the type's own first.</summary>
    public static IReadOnlyList<MethodInfo> Named(Type type, string name) =>
        named.GetOrAdd((type, name), static key => [.. Discover(key.Type, key.Name)]);

    /// <summary>The handler of that name; among overloads, the one that does or does not take an argument.</summary>
    public static MethodInfo? Find(Type type, string name, bool hasArgument = false)
    {
        var overloads = Named(type, name);
        return overloads.FirstOrDefault(method => method.GetParameters().Length == (hasArgument ? 1 : 0))
            ?? overloads.FirstOrDefault();
    }

    /// <summary>Reads an argument as it is written in a template or a clip: a text, a number, a flag or an enum's name.</summary>
    public static object ParseArgument(string text, Type type) =>
        type.IsEnum ? Enum.Parse(type, text, ignoreCase: true) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);

    static IEnumerable<MethodInfo> Discover(Type? type) => type is null
        ? []
        : type.GetMethods(Declared).Where(IsHandler).Concat(Discover(type.BaseType));

    static IEnumerable<MethodInfo> Discover(Type? type, string name) => type is null
        ? []
        : type.GetMember(name, MemberTypes.Method, Declared).OfType<MethodInfo>().Where(IsHandler)
            .Concat(Discover(type.BaseType, name));

    static bool IsHandler(MethodInfo method) => method.IsDefined(typeof(HandlerAttribute));
}
