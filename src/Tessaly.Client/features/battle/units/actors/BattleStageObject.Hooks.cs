/*
 * Gives every actor a neutral answer to the hooks that animation states call for effects, sounds,
 * projectiles, hits, mirroring, property events, pull-ins and the camera. Each hook that returns a
 * bool answers false and the camera hook does nothing, so a subclass overrides just the work it
 * wants to take over. The hooks that can hand back a created object share Decline for their
 * refusal. Nothing here keeps state.
 */
namespace Tessaly.Client.Battle;

// An animation state offers each piece of its work to the actor first; an actor that answers false leaves it to the state.
public abstract partial class BattleStageObject :
    IStateTestParticleEffect, IStateTestSoundEffect, IStateTestProjectile, IStateTestHit, ITestStatePropertyEvent,
    IStateTestFixedMirror, IStateTestPullIn, IStateTestCamera
{
    public virtual bool ISTestParticleEffect(Animator animator, StateInfo stateInfo, StateTestParticleEffect stateTest) => false;

    public virtual bool ISCreateEffect(StateParticleEffect effect, out SceneObject? created) => Decline(out created);

    public virtual bool ISTestSoundEffect(Animator animator, StateInfo stateInfo, StateTestSoundEffect stateTest) => false;

    public virtual bool ISPlaySoundEffect(SoundEffect soundEffect) => false;

    public virtual bool ISTestProjectile(Animator animator, StateInfo stateInfo, StateTestProjectile stateTest) => false;

    public virtual bool ISCreateProjectile(Projectile projectile, out SceneObject? created) => Decline(out created);

    public virtual bool ISTestTestHit(Animator animator, StateInfo stateInfo, StateTestHit stateTest) => false;

    public virtual bool ISCreateHitTrigger(HitTriggerInfo info, out SceneObject? created) => Decline(out created);

    public virtual bool ISTestFixedMirror(Animator animator, StateInfo stateInfo, StateTestFixedMirror stateTest) => false;

    public virtual bool ISTestFixedMirrorExit(Animator animator, StateInfo stateInfo, StateTestFixedMirror stateTest) => false;

    public virtual bool ISTestStatePropertyEvent(Animator animator, StateInfo stateInfo, StateTestPropertyEvent stateTest) =>
        false;

    public virtual bool ISTestStatePropertyEventExit(Animator animator, StateInfo stateInfo, StateTestPropertyEvent stateTest) =>
        false;

    public virtual bool ISTestPullIn(Animator animator, StateInfo stateInfo, StateTestPullIn stateTest) => false;

    /// <summary>
    /// Returns nothing, so unlike the other hooks it cannot tell the caller whether the work was
    /// taken over. An override has to allow for null data.
    /// </summary>
    public virtual void IStateCameraCreate(StateTestCamera? data) { }

    /// <summary>
    /// An out parameter must be assigned before returning, so the refusal sets it to null along
    /// with the false answer.
    /// </summary>
    static bool Decline(out SceneObject? created)
    {
        created = null;
        return false;
    }
}
