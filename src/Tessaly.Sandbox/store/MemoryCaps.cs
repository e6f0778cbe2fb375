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

    /// <summary>The capped members of a kind of state, each with the cap that it declares.</summary>
    static (Func<object, object?> Get, CapAttribute Cap)[] Of(Type type)
    {
        if (typeof(IHoldsItsCaps).IsAssignableFrom(type))
            return [];

        var members = type.GetFields(Members).Select(field => (field.GetCustomAttribute<CapAttribute>() ?? PropertyOf(type, field)?.GetCustomAttribute<CapAttribute>(), field))
            .Where(member => member.Item1 is not null)
            .Select(member => ((Func<object, object?>)member.field.GetValue, member.Item1!));
        return type.GetCustomAttribute<CapAttribute>(inherit: false) is { } whole ? [(state => state, whole), .. members] : [.. members];
    }

    /// <summary>The property whose value a field keeps for it, as the compiler names the fields of properties.</summary>
    internal static PropertyInfo? PropertyOf(Type type, FieldInfo field) =>
        field.Name is ['<', .. var rest] && rest.IndexOf('>') is > 0 and var end ? type.GetProperty(rest[..end], Members) : null;
}
