namespace Tessaly.Engine;

public sealed partial class SceneObject
{
    const string CopySuffix = "(Clone)";

    /// <summary>
    /// Copies this template or live object, with its local pose, under <paramref name="parent"/> or to the top of the active
    /// scene. An active copy has run its creation hooks when this returns.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null) => Bring(CopyTree(), parent);

    /// <summary>
    /// Works out on another thread how each kind of behaviour in this tree is copied, which the first copy of a kind in a game
    /// otherwise works out and compiles as it goes: for a tree that is to be copied soon, such as a view read ahead of its
    /// opening.
    /// </summary>
    /// <returns>The work, done once every kind has its plan.</returns>
    public Task PlanCopies()
    {
        List<Type> kinds = [.. GetAllInChildren<Behaviour>(includeInactive: true).Select(behaviour => behaviour.GetType()).Distinct()];
        return Task.Run(() => kinds.ForEach(kind => CopyPlan.Of(kind)));
    }

    /// <summary>Copies to a place in the world, which the creation hooks already see.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = CopyTree();
        copy.LocalPosition = parent?.PointToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Bring(copy, parent);
    }

    /// <summary>Copies this template's children to the top of a scene; all are in place before any hook runs.</summary>
    internal void CopyChildrenInto(Scene scene)
    {
        SceneObject[] roots = [.. CopyTree().ChildList];
        foreach (var root in roots)
        {
            root.Detach();
            root.Attach(null, scene);
        }

        var start = affected.Count;
        foreach (var root in roots)
            root.PropagateActivity();
        NotifyAffected(start);
    }

    static SceneObject Bring(SceneObject copy, SceneObject? parent)
    {
        parent = parent.Alive();
        copy.Attach(parent, parent is null ? Scenes.Active : null);
        copy.UpdateActivity();
        parent?.NotifyChildrenChanged();
        return copy;
    }

    SceneObject CopyTree()
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"'{Name}' is destroyed and cannot be copied.");

        var copier = Copier.Take();
        try
        {
            var copy = CopyShape(null, copier);
            copier.CopyWiredMembers();
            copy.Name += CopySuffix;
            return copy;
        }
        finally
        {
            Copier.Return(copier);
        }
    }

    SceneObject CopyShape(SceneObject? parent, Copier copier)
    {
        var copy = new SceneObject(Name, parent, null)
        {
            Tag = Tag,
            Layer = Layer,
            ActiveSelf = ActiveSelf,
            localPosition = localPosition,
            rarities = rarities?.CopyPose(),
        };
        copier.Pair(this, copy);

        // A copy's lists are made to the size they will have, as a screen's copy makes a thousand of each.
        copy.behaviours.Capacity = behaviours.Count;
        foreach (var behaviour in behaviours)
            copy.Adopt(copier.BlankFor(behaviour));
        if (children is not { Count: > 0 })
            return copy;

        copy.children = new List<SceneObject>(children.Count);
        foreach (var child in children)
            child.CopyShape(copy, copier);
        return copy;
    }
}
