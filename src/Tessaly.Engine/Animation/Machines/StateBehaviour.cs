namespace Tessaly.Engine.Animation;

/// <summary>Logic that rides on a state. Each animator has its own copy, and every entry is followed by an exit.</summary>
[Wired]
public abstract class StateBehaviour
{
    /// <summary>The name of the state that this rides on.</summary>
    public string HomeState { get; internal set; } = "";

    public virtual void OnAnimStateEnter(Animator animator, StateInfo stateInfo) { }

    /// <summary>Runs at every update of the machine in this state, the entering one included, after the pose is shown.</summary>
    public virtual void OnAnimStateFrame(Animator animator, StateInfo stateInfo) { }

    public virtual void OnAnimStateExit(Animator animator, StateInfo stateInfo) { }
}
