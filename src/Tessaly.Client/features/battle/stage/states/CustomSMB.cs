namespace Tessaly.Client.Battle;

/// <summary>Turns a state's callbacks into passes, and measures the seconds of each.</summary>
public abstract class CustomSMB : StateBehaviour
{
    StateInfo currentStateInfo;
    StateInfo nextStateInfo;
    float stateEnterNormalizedTime;
    float lastLength;
    bool doLoop;

    /// <summary>The skill that the state's hits and projectiles belong to.</summary>
    public string id { get; set; } = "";

    /// <summary>The name by which the unit knows the state; by default the state's own.</summary>
    public string stateName { get => field.Length > 0 ? field : HomeState; set; } = "";

    /// <summary>Runs again in every further pass of a looping state.</summary>
    public bool loopData { get; set; }

    public virtual string Id => id;

    protected SceneObject? owner { get; private set; }
    protected Animator? animator { get; private set; }

    /// <summary>The state as it was at the last frame of the pass.</summary>
    protected StateInfo stateInfo { get; private set; }

    protected bool isInitData { get; private set; }

    /// <summary>False once a state that plays only once has reached its end.</summary>
    protected bool doUpdate { get; private set; } = true;

    protected bool IsRunning => isInitData && doUpdate;

    /// <summary>The state time when it was last asked for.</summary>
    protected float LastStateTime => lastLength;

    bool IsFadingIntoItself => currentStateInfo.Hash == nextStateInfo.Hash;

    public void Init(SceneObject owner) => this.owner = owner;

    public override void OnAnimStateEnter(Animator animator, StateInfo stateInfo)
    {
        (currentStateInfo, nextStateInfo) = (animator.Current, animator.Next);

        // The old stay's exit is still to come, so the pass begins only after it.
        if (IsStateEnter(stateInfo) || !IsFadingIntoItself)
            Initialize(animator, stateInfo);
        else
            isInitData = false;
    }

    public override void OnAnimStateFrame(Animator animator, StateInfo stateInfo)
    {
        (currentStateInfo, nextStateInfo) = (animator.Current, animator.Next);
        if (isInitData)
            this.stateInfo = stateInfo;
        else if (!IsFadingIntoItself)
            Initialize(animator, stateInfo);
    }

    public override void OnAnimStateExit(Animator animator, StateInfo stateInfo) => isInitData = false;

    /// <summary>Whether the machine is fading to this state from another.</summary>
    public bool IsStateEnter(StateInfo stateInfo) =>
        nextStateInfo.Hash == stateInfo.Hash && currentStateInfo.Hash != stateInfo.Hash;

    public bool IsNextLoop(StateInfo stateInfo) => loopData && (int)stateInfo.NormalizedTime != stateEnterNormalizedTime;

    public float StateInfoNormalizedTime(StateInfo stateInfo) =>
        !loopData ? Math.Min(stateInfo.NormalizedTime, 1) : stateInfo.NormalizedTime - (doLoop ? stateEnterNormalizedTime : 0);

    /// <summary>The state time: the seconds of the clip that this pass has played. It holds at speed 0.</summary>
    public float StateInfoLength(Animator animator, StateInfo stateInfo)
    {
        if (animator.Speed != 0)
            lastLength = StateInfoNormalizedTime(stateInfo) * stateInfo.Length * animator.Speed;
        return lastLength;
    }

    /// <summary>Starts a pass.</summary>
    protected virtual void Initialize(Animator animator, StateInfo stateInfo)
    {
        (this.animator, this.stateInfo) = (animator, stateInfo);
        (isInitData, doUpdate, doLoop, lastLength) = (true, true, false, 0);
        stateEnterNormalizedTime = (int)stateInfo.NormalizedTime;
    }

    protected void CheckNextLoop(Animator animator, StateInfo stateInfo)
    {
        if (IsNextLoop(stateInfo))
        {
            Initialize(animator, stateInfo);
            doLoop = true;
        }
        else if (StateInfoNormalizedTime(stateInfo) >= 1)
        {
            doUpdate = false;
        }
    }
}
