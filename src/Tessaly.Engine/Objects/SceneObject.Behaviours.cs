using System.Reflection;

namespace Tessaly.Engine;

// Every look-up takes a class or an interface, and answers in a stable order: an object's own behaviours, then its children's.
public sealed partial class SceneObject
{
    static readonly Dictionary<Type, Type[]> needsByType = [];

    List<Behaviour> behaviours = [];

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>The same list, for passes over it in every frame, which reach it faster without the interface.</summary>
    internal List<Behaviour> BehaviourList => behaviours;

    /// <summary>Adds a behaviour. On an active object its <c>OnCreate</c> has run when this returns.</summary>
    public T Add<T>() where T : Behaviour, new() => Add(new T());

    public Behaviour Add(Type type) => Add((Behaviour)WiredMembers.Create(type));

    /// <summary>Adds a behaviour that the caller has made and filled in.</summary>
    public T Add<T>(T behaviour) where T : Behaviour
    {
        // The template reader adds what is needed itself, in an order of its own.
        if (!IsTemplate)
            AddNeedsOf(behaviour.GetType());
        Adopt(behaviour);
        behaviour.UpdateLiveness();
        return behaviour;
    }

    public T? Get<T>() where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
                return match;
        }

        return null;
    }

    /// <summary>The behaviour that the caller cannot do without.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Behaviour, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. behaviours.OfType<T>()];

    /// <summary>The first match on this object or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in ChildList)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every match on this object or below it.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends every match on this object or below it to a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
                found.Add(match);
        }

        foreach (var child in ChildList)
        {
            if (includeInactive || child.ActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    internal void Release(Behaviour behaviour)
    {
        behaviours.Remove(behaviour);
        UntieBox(behaviour);
    }

    /// <summary>The behaviours that one of this type needs beside it, as its attributes name them.</summary>
    internal static Type[] NeedsOf(Type type)
    {
        // Reading attributes is slow and makes garbage, and behaviours are added by the hundred when a screen opens.
        if (!needsByType.TryGetValue(type, out var needs))
            needsByType[type] = needs = [.. type.GetCustomAttributes<NeedsAttribute>().Select(need => need.Type)];
        return needs;
    }

    void AddNeedsOf(Type type)
    {
        foreach (var need in NeedsOf(type))
        {
            if (!behaviours.Exists(need.IsInstanceOfType))
                Add(need);
        }
    }

    void Adopt(Behaviour behaviour)
    {
        behaviour.AttachTo(this);
        behaviours.Add(behaviour);
        TieBox(behaviour);
    }
}
