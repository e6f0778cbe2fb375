namespace Tessaly.Engine;

public sealed partial class SceneObject
{
    /// <summary>Behaviours waiting to hear of a change. Hooks cause further changes, so this is used as a stack of runs.</summary>
    static readonly List<Behaviour> affected = [];

    /// <summary>The lent copies found below objects being destroyed; a destruction inside another's uses it as a stack.</summary>
    static readonly List<ILentCopy> lentBelow = [];

    Flags flags = Flags.ActiveSelf | Flags.PoseStale;

    [Flags]
    enum Flags : byte
    {
        ActiveSelf = 1,
        Active = 2,
        BeingRemoved = 4,
        Destroyed = 8,
        PoseStale = 16,
    }

    /// <summary>Set from the moment that its removal hooks begin to run. Nothing can save it then.</summary>
    public bool IsBeingRemoved { get => Has(Flags.BeingRemoved); private set => Set(Flags.BeingRemoved, value); }

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool ActiveSelf { get => Has(Flags.ActiveSelf); private set => Set(Flags.ActiveSelf, value); }

    /// <summary>In a scene, and switched on together with all its parents.</summary>
    public bool IsActive { get => Has(Flags.Active); private set => Set(Flags.Active, value); }

    public bool IsDestroyed { get => Has(Flags.Destroyed); private set => Set(Flags.Destroyed, value); }

    bool ShouldBeActive => ActiveSelf && !IsBeingRemoved && (Parent?.IsActive ?? RootScene is not null);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;

        ActiveSelf = active;
        OwnBox?.Invalidate();
        UpdateActivity();
    }

    /// <summary>Destroys this object and all below it at the end of the frame, or of the frame in which a delay runs out.</summary>
    public void Destroy(float afterSeconds = 0) => Destruction.Schedule(this, afterSeconds);

    public void DestroyNow()
    {
        if (IsBeingRemoved)
            return;

        IsBeingRemoved = true;
        SendLentCopiesBack();
        UpdateActivity();

        // Every removal hook runs while the tree is still whole.
        var doomed = Subtree(includeInactive: true);
        foreach (var member in doomed)
            member.IsBeingRemoved = true;
        foreach (var behaviour in GetAllInChildren<Behaviour>(includeInactive: true))
            behaviour.Remove();
        foreach (var member in doomed)
            member.IsDestroyed = true;

        var formerParent = Parent;
        Detach();
        formerParent?.NotifyChildrenChanged();

        // Code keeps destroyed objects, often in a static until the same screen opens again, or a pool's list until it next
        // hands out a copy: each of them lets go of its children, with the pictures and sounds that their behaviours hold,
        // and of its parent, through which a single cell kept the whole screen it was in. What is kept is the object and its
        // own behaviours, which may still be asked for what they knew.
        foreach (var member in doomed)
        {
            member.children = null;
            member.Parent = null;
        }
    }

    bool Has(Flags flag) => (flags & flag) != 0;

    void Set(Flags flag, bool on) => flags = on ? flags | flag : flags & ~flag;

    /// <summary>
    /// Lets the copies that pools lent into this tree go back to them before it is destroyed, so that the next screen that
    /// wants one takes it from the pool rather than copying its template again. A copy inside another that went back goes with it.
    /// </summary>
    void SendLentCopiesBack()
    {
        var start = lentBelow.Count;
        foreach (var child in ChildList)
            child.CollectInChildren(lentBelow, includeInactive: true);
        for (var i = start; i < lentBelow.Count; i++)
        {
            if (lentBelow[i] is Behaviour { Object: var copy } && copy.IsWithin(this))
                lentBelow[i].GoBack();
        }

        lentBelow.RemoveRange(start, lentBelow.Count - start);
    }

    // All flags are set before any hook runs, so that a hook finds its whole tree in the new state.
    void UpdateActivity()
    {
        var start = affected.Count;
        PropagateActivity();
        NotifyAffected(start);
    }

    static void NotifyAffected(int start)
    {
        for (int i = start, end = affected.Count; i < end; i++)
            affected[i].UpdateLiveness();
        affected.RemoveRange(start, affected.Count - start);
    }

    void PropagateActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        affected.AddRange(behaviours);
        foreach (var child in ChildList)
            child.PropagateActivity();
    }
}
