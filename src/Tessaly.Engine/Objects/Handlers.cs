using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Tessaly.Engine;

/// <summary>Finds the methods that templates and clips may call by name.</summary>
public static class Handlers
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, ILookup<string, MethodInfo>> handlers = new();

    /// <summary>The handlers of a type and its bases, by name.</summary>
    public static ILookup<string, MethodInfo> Of(Type type) =>
        handlers.GetOrAdd(type, static type => Discover(type).ToLookup(method => method.Name));

    /// <summary>The handler of that name; among overloads, the one that does or does not take an argument.</summary>
    public static MethodInfo? Find(Type type, string name, bool hasArgument = false)
    {
        var overloads = Of(type)[name];
        return overloads.FirstOrDefault(method => method.GetParameters().Length == (hasArgument ? 1 : 0))
            ?? overloads.FirstOrDefault();
    }

    /// <summary>Reads an argument as it is written in a template or a clip: a text, a number, a flag or an enum's name.</summary>
    public static object ParseArgument(string text, Type type) =>
        type.IsEnum ? Enum.Parse(type, text, ignoreCase: true) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);

    static IEnumerable<MethodInfo> Discover(Type? type) => type is null
        ? []
        : type.GetMethods(Declared).Where(method => method.IsDefined(typeof(HandlerAttribute))).Concat(Discover(type.BaseType));
}
