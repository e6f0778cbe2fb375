using System.Collections;
using System.Reflection;

namespace Tessaly.Client.Tests;

/// <summary>Writes down everything that the ports hold, so that two moments can be compared.</summary>
static class PortState
{
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>By member of <see cref="DataPort"/>, one line for each value that can be reached from it.</summary>
    public static Dictionary<string, List<string>> Capture()
    {
        var ports = typeof(DataPort).GetProperties().Where(port => port.Name != nameof(DataPort.BaseInit))
            .ToDictionary(port => port.Name, port => port.GetValue(null));

        // Each port answers for itself, not for the others that it refers to.
        return ports.ToDictionary(port => port.Key, port => Lines(port.Key, port.Value,
            new(ports.Values.OfType<object>().Where(other => other != port.Value), ReferenceEqualityComparer.Instance)).ToList());
    }

    static IEnumerable<string> Lines(string path, object? value, HashSet<object> seen) => value switch
    {
        null or Delegate or Behaviour or SceneObject or MemberInfo => [],
        string or JsonValue or IConvertible => [$"{path} = {value}"],
        _ when value.GetType().IsDefined(typeof(TableAttribute)) || !seen.Add(value) => [],
        IEnumerable items => items.Cast<object>().SelectMany((item, index) => Lines($"{path}[{index}]", item, seen)),
        _ => FieldsOf(value.GetType()).SelectMany(field => Lines($"{path}.{field.Name}", field.GetValue(value), seen)),
    };

    static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? [] : type.GetFields(Own).Concat(FieldsOf(type.BaseType));
}
