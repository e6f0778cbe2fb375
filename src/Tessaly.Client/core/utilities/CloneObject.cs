/*
 * Rebuilds an object graph by reflection, without running constructors. Clone starts an empty map
 * from source to copy, keyed by reference; Copy returns shared values as they are, reuses a copy
 * already in the map, and otherwise hands over to CopyItems or CopyFields, which call Copy again
 * for what they hold. Two references to one object thus lead to one copy.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessaly.Client.Core;

/// <summary>Makes deep copies of plain data, such as the rows and settings that a battle changes for itself.</summary>
public static class CloneObject
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Texts, delegates and the engine's objects and assets are shared; all else is copied, cycles included.</summary>
    public static T Clone<T>(T target) where T : class => (T)Copy(target, new(ReferenceEqualityComparer.Instance));

    static object Copy(object source, Dictionary<object, object> copies)
    {
        if (IsShared(source))
            return source;
        if (copies.TryGetValue(source, out var known))
            return known;

        return source is Array array ? CopyItems(array, copies) : CopyFields(source, copies);
    }

    static bool IsShared(object value) =>
        value is string or Enum or Delegate or MemberInfo or Behaviour or System.Collections.IEqualityComparer
        || value.GetType().IsPrimitive
        || value.GetType().Assembly == typeof(SceneObject).Assembly;

    static Array CopyItems(Array source, Dictionary<object, object> copies)
    {
        var copy = (Array)source.Clone();
        // Recorded before the elements are visited, so an array that holds itself finds this copy
        // and the recursion ends.
        copies[source] = copy;
        for (var index = 0; source.Rank == 1 && index < source.Length; index++)
        {
            if (source.GetValue(index) is { } item)
                copy.SetValue(Copy(item, copies), index);
        }

        return copy;
    }

    static object CopyFields(object source, Dictionary<object, object> copies)
    {
        var copy = copies[source] = RuntimeHelpers.GetUninitializedObject(source.GetType());
        // GetFields on a derived type leaves out its base types' private fields, so each level is
        // read on its own.
        for (var type = source.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                // A null needs no write, since the uninitialized copy already holds null there.
                if (field.GetValue(source) is { } value)
                    field.SetValue(copy, Copy(value, copies));
            }
        }

        return copy;
    }
}
