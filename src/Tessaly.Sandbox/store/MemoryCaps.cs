using System.Collections.Concurrent;
using System.Reflection;

namespace Tessaly.Sandbox;

/// <summary>
/// Holds the state that the world keeps in memory (<see cref="World.Memory{T}"/>) to the caps that its members declare, as
/// the store holds its records: every list or map that such a state holds, in a field or a property, and the state itself
/// where it is a map. The world holds a state each time it hands it out and when a transaction ends, so that no command
/// grows it past its cap. A state that holds its caps itself (<see cref="IHoldsItsCaps"/>) is left to do so.
/// </summary>
static class MemoryCaps
{
    const BindingFlags Members = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, (Func<object, object?> Get, CapAttribute Cap)[]> Capped = new();

    public static void Hold(object state)
    {
        foreach (var (get, cap) in Capped.GetOrAdd(state.GetType(), Of))
            cap.Hold(get(state));
    }

    /// <summary>
    /// The capped members of a kind of state, each with the cap that it declares. A state with a member that could grow
    /// past any cap, such as a list that declares none, a map of lists that says nothing of each, or one typed object, is
    /// refused, as it would be kept whole however large it grew.
    /// </summary>
    static (Func<object, object?> Get, CapAttribute Cap)[] Of(Type type)
    {
        if (typeof(IHoldsItsCaps).IsAssignableFrom(type))
            return [];

        var whole = type.GetCustomAttribute<CapAttribute>(inherit: false);
        List<(Func<object, object?> Get, CapAttribute Cap)> capped = whole is null ? [] : [(state => state, whole)];
        // A state that is a collection of its own making, rather than a list or a map, is held by its fields.
        var isOwn = CapAttribute.IsCollection(type) && !CapAttribute.IsHeld(type);
        var unheld = !isOwn && CapAttribute.Unheld(type, whole) is { } itself ? [$"{type.Name}, which {itself}"] : new List<string>();
        foreach (var field in type.GetFields(Members).Where(field => !field.IsStatic && !field.FieldType.IsArray && !typeof(IHoldsItsCaps).IsAssignableFrom(field.FieldType)))
        {
            var cap = field.GetCustomAttribute<CapAttribute>() ?? PropertyOf(type, field)?.GetCustomAttribute<CapAttribute>();
            if (CapAttribute.Unheld(field.FieldType, cap) is { } fault)
                unheld.Add($"{type.Name}.{field.Name}, which {fault}");
            else if (cap is not null)
                capped.Add((field.GetValue, cap));
        }

        return unheld is [var first, ..]
            ? throw new InvalidOperationException($"The world keeps no {type.Name} in memory, as it cannot hold {first}.")
            : [.. capped];
    }

    /// <summary>The property whose value a field keeps for it, as the compiler names the fields of properties.</summary>
    internal static PropertyInfo? PropertyOf(Type type, FieldInfo field) =>
        field.Name is ['<', .. var rest] && rest.IndexOf('>') is > 0 and var end ? type.GetProperty(rest[..end], Members) : null;
}
