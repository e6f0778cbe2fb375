using System.Collections;
using System.Runtime.CompilerServices;

namespace Tessaly.Engine;

/// <summary>One act of copying a tree: knows each original's counterpart, so that inner references point into the copy.</summary>
sealed class Copier
{
    /// <summary>The copier that the last copy gave back, with the room of its tables.</summary>
    static Copier? spare;

    readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    readonly List<(Behaviour Original, Behaviour Copy)> behaviours = [];

    /// <summary>
    /// A copier whose tables have the room of the copies before, or a new one while another copy holds that one. A screen's
    /// tree pairs some thousand objects, and tables that grew from nothing to that at each copy left as much garbage again
    /// as they held, which the collector then took in the middle of a screen's opening; skills copy their records at every
    /// cast. Give it back with <see cref="Return"/>.
    /// </summary>
    public static Copier Take() => Interlocked.Exchange(ref spare, null) ?? new Copier();

    /// <summary>Forgets every pair, keeping the room, so that the copier can serve the next copy.</summary>
    public static void Return(Copier copier)
    {
        copier.counterparts.Clear();
        copier.behaviours.Clear();
        spare = copier;
    }

    public void Pair(object original, object copy) => counterparts.Add(original, copy);

    public Behaviour BlankFor(Behaviour original)
    {
        var copy = (Behaviour)WiredMembers.Create(original.GetType());
        Pair(original, copy);
        behaviours.Add((original, copy));
        return copy;
    }

    public void CopyWiredMembers()
    {
        foreach (var (original, copy) in behaviours)
            CopyMembers(original, copy);
    }

    public T Counterpart<T>(T original) where T : class => (T)counterparts.GetValueOrDefault(original, original);

    void CopyMembers(object original, object copy)
    {
        var plan = CopyPlan.Of(original.GetType());
        plan.CopyPlainMembers(original, copy);
        foreach (var member in plan.LinkedMembers)
        {
            var value = member.Get(original);
            if (value is SignalBase signal && member.Get(copy) is SignalBase existing)
                existing.BindLike(signal, this);
            else if (member.CanSet)
                member.Set(copy, CopyValue(value));
            else if (value is IList items && member.Get(copy) is IList target)
                CopyItems(items, target);
        }
    }

    public object? CopyValue(object? value)
    {
        switch (value)
        {
            case null:
                return null;
            case SceneObject or Behaviour:
                return Counterpart(value);
            case SignalBase signal:
                var signalCopy = (SignalBase)WiredMembers.Create(signal.GetType());
                signalCopy.BindLike(signal, this);
                return signalCopy;
            case Array array:
                return CopyArray(array);
            case IList list:
                return CopyItems(list, (IList)WiredMembers.Create(list.GetType()));
            case var _ when WiredMembers.IsRecord(value.GetType()):
                var record = value is ValueType ? RuntimeHelpers.GetObjectValue(value) : WiredMembers.Create(value.GetType());
                CopyMembers(value, record);
                return record;
            default:
                return value;
        }
    }

    Array CopyArray(Array array)
    {
        if (array.Length == 0)
            return array;

        var copy = (Array)array.Clone();
        if (array.GetType().GetElementType() is { } element && CopyPlan.IsLinked(element))
        {
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(CopyValue(array.GetValue(i)), i);
        }

        return copy;
    }

    IList CopyItems(IList items, IList target)
    {
        target.Clear();
        foreach (var item in items)
            target.Add(CopyValue(item));
        return target;
    }
}
