using System.Collections;
using System.Runtime.CompilerServices;

namespace Tessaly.Engine;

/// <summary>One act of copying a tree: knows each original's counterpart, so that inner references point into the copy.</summary>
sealed class Copier
{
    readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    readonly List<(Behaviour Original, Behaviour Copy)> behaviours = [];

    public void Pair(object original, object copy) => counterparts.Add(original, copy);

    /// <summary>Forgets every pair, keeping the room, so that the copier can serve another copy.</summary>
    public void Clear()
    {
        counterparts.Clear();
        behaviours.Clear();
    }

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
