namespace Tessaly.Engine;

/// <summary>Something that a scene object does or has. The engine calls its hooks; an exception in one is logged, not fatal.</summary>
public abstract partial class Behaviour : IDestroyable
{
    SceneObject? owner;
    States states = States.Enabled;

    [Flags]
    enum States : byte
    {
        Enabled = 1,
        Live = 2,
        Created = 4,
        BeingRemoved = 8,
        Destroyed = 16,
        HadFirstFrame = 32,
    }

    public SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    /// <summary>A disabled behaviour gets no per-frame hooks. Its routines and delayed calls go on.</summary>
    [Wired]
    public bool Enabled
    {
        get => Is(States.Enabled);
        set
        {
            Mark(States.Enabled, value);
            UpdateLiveness();
        }
    }

    /// <summary>Enabled, on an active object: true from <see cref="OnActivated"/> to <see cref="OnDeactivated"/>.</summary>
    public bool IsLive { get => Is(States.Live); private set => Mark(States.Live, value); }

    /// <summary>Whether <see cref="OnCreate"/> has been called. It never is on a template.</summary>
    public bool IsCreated { get => Is(States.Created); private set => Mark(States.Created, value); }

    public bool IsDestroyed { get => Is(States.Destroyed); private set => Mark(States.Destroyed, value); }

    internal bool IsAttached => owner is not null;

    internal bool HadFirstFrame { get => Is(States.HadFirstFrame); private set => Mark(States.HadFirstFrame, value); }

    bool BeingRemoved { get => Is(States.BeingRemoved); set => Mark(States.BeingRemoved, value); }

    /// <summary>The hook lists that hold this behaviour; a list lets go of it only when it next passes by.</summary>
    internal HookSet Listed { get; set; }

    /// <summary>Takes this behaviour, and not its object, away at the end of the frame.</summary>
    public void DestroyBehaviour() => Destruction.Schedule(this, 0);

    public void DestroyBehaviourNow()
    {
        Remove();
        Object.Release(this);
    }

    void IDestroyable.DestroyNow() => DestroyBehaviourNow();

    public override string ToString() => $"{owner?.Path} ({GetType().Name})";

    /// <summary>Runs once, with the wired members set, as soon as the object is active; enabled or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnActivated() { }

    /// <summary>Runs once before the first per-frame hook, when whoever made the object has had time to hand it its data.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDeactivated() { }

    /// <summary>Runs once, however the behaviour is destroyed, provided that <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnRemoved() { }

    /// <summary>A direct child was added, removed or moved among its siblings.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>The object, or one above it, got another parent.</summary>
    protected virtual void OnParentChanged() { }

    protected internal virtual void OnSceneLoaded(Scene scene) { }

    protected internal virtual void OnAppFocus(bool hasFocus) { }

    protected internal virtual void OnAppPause(bool isPaused) { }

    protected internal virtual void OnAppQuit() { }

    bool Is(States state) => (states & state) != 0;

    void Mark(States state, bool on) => states = on ? states | state : states & ~state;

    internal void AttachTo(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"{this} is on an object already.");

    // Any hook may switch or destroy its own object, so the state is read afresh after each.
    internal void UpdateLiveness()
    {
        if (owner is null)
            return;

        if (!owner.IsActive)
        {
            StopRoutines();
        }
        else if (!IsCreated && !BeingRemoved)
        {
            IsCreated = true;
            Call(Hook.Create);
        }

        var shouldLive = Enabled && owner.IsActive && !BeingRemoved;
        if (shouldLive == IsLive)
            return;

        IsLive = shouldLive;
        if (shouldLive)
            FrameHooks.Enlist(this);
        Call(shouldLive ? Hook.Activated : Hook.Deactivated);
    }

    internal void Remove()
    {
        if (BeingRemoved)
            return;

        BeingRemoved = true;
        UpdateLiveness();
        Call(Hook.Removed);
        StopRoutines();
        CancelCalls();
        IsDestroyed = true;
    }

    internal void Call(Hook hook)
    {
        if (!IsCreated || IsDestroyed)
            return;

        HadFirstFrame |= hook == Hook.FirstFrame;
        var before = Starter.Enter(this);
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner);
        }
        finally
        {
            Starter.Leave(before);
        }
    }

    void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.FirstFrame: OnFirstFrame(); break;
            case Hook.PhysicsStep: OnPhysicsStep(); break;
            case Hook.Frame: OnFrame(); break;
            case Hook.LateFrame: OnLateFrame(); break;
            case Hook.Create: OnCreate(); break;
            case Hook.Activated: OnActivated(); break;
            case Hook.Deactivated: OnDeactivated(); break;
            case Hook.Removed: OnRemoved(); break;
            case Hook.ChildrenChanged: OnChildrenChanged(); break;
            case Hook.ParentChanged: OnParentChanged(); break;
        }
    }
}
