namespace Tessaly.Client.Battle;

/// <summary>One state of a <see cref="StateManager{T_NUMBER, T_OWNER}"/>; enabled only while it is current.</summary>
public abstract class State<T> : Behaviour where T : Behaviour
{
    public T Owner => field ??= Object.Require<T>();

    public virtual void OnEnter() { }

    public virtual void OnExit() { }
}

/// <summary>A state machine whose states are behaviours on its owner's object.</summary>
public sealed class StateManager<T_NUMBER, T_OWNER> where T_NUMBER : struct, Enum where T_OWNER : Behaviour
{
    readonly Dictionary<T_NUMBER, State<T_OWNER>> mStateList = [];
    bool m_FirstTransition = true;

    public T_NUMBER CurrentStateNo { get; private set; }
    public T_NUMBER NextStateNo { get; private set; }
    public T_NUMBER BeforeStateNo { get; private set; }

    public void AddState<TState>(T_NUMBER state_no, T_OWNER owner) where TState : State<T_OWNER>, new() =>
        Register(state_no, owner.Object.Add<TState>());

    /// <summary>Registers a state that is on the owner's object already.</summary>
    public void SetState<TState>(T_NUMBER state_no, T_OWNER owner) where TState : State<T_OWNER>
    {
        if (owner.Object.Get<TState>() is { } state)
            Register(state_no, state);
        else
            Log.Error("State is Null!!!");
    }

    public State<T_OWNER> GetState(T_NUMBER number) => mStateList[number];

    /// <summary>Leaves the current state and enters another, at once, even from inside a state's own entry.</summary>
    public void Change(T_NUMBER state_no)
    {
        NextStateNo = state_no;
        if (!m_FirstTransition)
            Leave();
        m_FirstTransition = false;
        if (!mStateList.TryGetValue(state_no, out var next))
        {
            Log.Error($"Illegal State : {state_no}");
            return;
        }

        CurrentStateNo = state_no;
        next.Enabled = true;
        next.OnEnter();
    }

    void Register(T_NUMBER state_no, State<T_OWNER> state)
    {
        state.Enabled = false;
        mStateList[state_no] = state;
    }

    void Leave()
    {
        BeforeStateNo = CurrentStateNo;
        if (!mStateList.TryGetValue(CurrentStateNo, out var current))
            return;

        current.OnExit();
        current.Enabled = false;
    }
}
