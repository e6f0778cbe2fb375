namespace Tessaly.Client.Battle;

// A state behaviour offers its work to the unit first. An answer of true means that the unit has done it.

public interface IStateTestHit
{
    bool ISTestTestHit(Animator animator, StateInfo stateInfo, StateTestHit stateTest);

    bool ISCreateHitTrigger(HitTriggerInfo hitTriggerInfo, out SceneObject? created);
}

public interface IStateTestParticleEffect
{
    bool ISTestParticleEffect(Animator animator, StateInfo stateInfo, StateTestParticleEffect stateTest);

    bool ISCreateEffect(StateParticleEffect effect, out SceneObject? created);
}

public interface IStateTestProjectile
{
    bool ISTestProjectile(Animator animator, StateInfo stateInfo, StateTestProjectile stateTest);

    bool ISCreateProjectile(Projectile projectile, out SceneObject? created);
}

public interface IStateTestSoundEffect
{
    bool ISTestSoundEffect(Animator animator, StateInfo stateInfo, StateTestSoundEffect stateTest);

    bool ISPlaySoundEffect(SoundEffect soundEffect);
}

public interface IStateTestFixedMirror
{
    bool ISTestFixedMirror(Animator animator, StateInfo stateInfo, StateTestFixedMirror stateTest);

    bool ISTestFixedMirrorExit(Animator animator, StateInfo stateInfo, StateTestFixedMirror stateTest);
}

public interface IStateTestPullIn
{
    bool ISTestPullIn(Animator animator, StateInfo stateInfo, StateTestPullIn stateTest);
}

public interface IStateTestCamera
{
    /// <summary>Takes a state's zoom settings as it begins, and none as it ends.</summary>
    void IStateCameraCreate(StateTestCamera? data);
}

public interface ITestStatePropertyEvent
{
    bool ISTestStatePropertyEvent(Animator animator, StateInfo stateInfo, StateTestPropertyEvent stateTest);

    bool ISTestStatePropertyEventExit(Animator animator, StateInfo stateInfo, StateTestPropertyEvent stateTest);
}
