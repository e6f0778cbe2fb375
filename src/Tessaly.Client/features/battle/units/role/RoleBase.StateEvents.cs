/*
 * Applies the timed changes that an animation state carries, and tidies up when the state is left.
 * Property events set skill flags and motion values on the unit. A freeze is marked casted when it
 * begins and castedEnd once the state no longer has to end it: one without a duration is released
 * at the end of its window or on exit, one with a duration goes through the delayed actions. Zoom
 * data is just stored or dropped here; ApplyStateInfo hands it to SkillZoom while it exists.
 */
namespace Tessaly.Client.Battle;

// What the unit's animation states do to the unit itself, to time and to the camera.
public partial class RoleBase
{
    public override bool ISTestStatePropertyEvent(Animator animator, StateInfo stateInfo, StateTestPropertyEvent stateTest)
    {
        if (!FightTesting.UseStatePropertyEvent || stateTest.CurrentData is not { } events)
            return true;

        var time = stateTest.StateInfoLength(animator, stateInfo);
        foreach (var change in events)
        {
            if (change.TryCast(time))
                Apply(change);
        }

        return true;
    }

    /// <summary>Undoes all but a steel body, which outlasts its state.</summary>
    public override bool ISTestStatePropertyEventExit(Animator animator, StateInfo stateInfo, StateTestPropertyEvent stateTest)
    {
        skillArmor = skillInvincible = false;
        ResetSkillMotion();
        // A time of 0 goes out for each shaking change in the list, whether or not its moment had
        // come.
        foreach (var change in stateTest.CurrentData ?? [])
        {
            if (change.doShake)
                ShakeEvent(change.shakeType, change.shakeDensity, 0);
        }

        return true;
    }

    public override bool ISTestFixedMirror(Animator animator, StateInfo stateInfo, StateTestFixedMirror stateTest)
    {
        if (!FightTesting.UseFixedMirror || stateTest.CurrentData is not { } freezes)
            return true;

        var time = stateTest.StateInfoLength(animator, stateInfo);
        foreach (var freeze in freezes)
        {
            // The end is tested first, so a frame that jumps the whole window starts nothing: with
            // a window of 0.2 to 0.3 and times of 0.18 and then 0.35, EndFreeze finds casted false
            // and returns.
            if (time >= freeze.activeTimeEnd)
                EndFreeze(freeze, animator);
            else if (!freeze.casted && time >= freeze.activeTimeBegin && !IsFreezeTakenByBattle)
                BeginFreeze(freeze, animator);
        }

        return true;
    }

    public override bool ISTestFixedMirrorExit(Animator animator, StateInfo stateInfo, StateTestFixedMirror stateTest)
    {
        if (FightTesting.UseFixedMirrorExit)
            stateTest.CurrentData?.ForEach(freeze => EndFreeze(freeze, animator));
        return true;
    }

    /// <summary>A skill's zoom starts, or its state is left, which also ends a zoom that was cut short.</summary>
    public override void IStateCameraCreate(StateTestCamera? data)
    {
        if (data is null)
        {
            if (skillZoomVo is not null)
                SkillZoom.Current?.CancelIfStartedBy(skillZoomVo);
            skillZoomVo = null;
            return;
        }

        // Refilling the existing record keeps one object until the state is left, the same one
        // that CancelIfStartedBy is then given.
        var zoom = skillZoomVo ??= new();
        (zoom.cameraSize, zoom.isAdd) = (data.cameraSize, data.isAdd);
        (zoom.timeStartZoom, zoom.timeStartHold, zoom.timeEndHold) = (data.timeStartZoom, data.timeStartHold, data.timeEndHold);
    }

    /// <summary>
    /// While this holds, a freeze waits with casted still false, so it can yet begin if its window
    /// is open afterwards.
    /// </summary>
    bool IsFreezeTakenByBattle =>
        InGameManager.Current is { fixedMirrorOver: false } battle && battle.fixedMirrorOwner == Object;

    /// <summary>
    /// A value counts only with its change flag, so an event can also switch something off:
    /// changeArmor with armor false ends skillArmor.
    /// </summary>
    void Apply(PropertyEventInfo change)
    {
        if (change.changeInvincible)
            skillInvincible = change.invincible;
        if (change.changeSteelBody)
            skillSteelBody = change.steelBody;
        if (change.changeArmor)
            skillArmor = change.armor;
        if (change.changeGravity)
            skillGravityScale = change.gravityScale;
        if (change.doShake)
            ShakeEvent(change.shakeType, change.shakeDensity, change.shakeTime);
        if (change.changeRootMotionInfo)
        {
            (skillRootMotionChange, skillApplyRootMotion) = (true, change.applyRootMotion);
            skillAnimatorDeltaPositionScale = change.rootMotionDeltaPositionScale;
        }

        if (change.clearForce)
            ReleaseAppliedForces();
        if (change.setVelocityZero)
            Velocity = default;
    }

    void BeginFreeze(StateTestFixedMirrorInfo freeze, Animator machine)
    {
        // Marked before the owner check, so a freeze that finds another unit in charge is given
        // up, not tried again next frame.
        freeze.casted = true;
        if (FixedMirrorManager.Current is not { } manager || (manager.Owner is { } owner && owner != Object))
            return;

        DelayActionManager.I.RemoveDelayAction(DelayedActionType.FixedMirror, true);
        if (freeze.duration > 0)
        {
            // The duration ends this freeze, so EndFreeze must not reset it when the window closes
            // or the state is left.
            freeze.castedEnd = true;
            DelayActionManager.I.DelayAction(
                DelayedActionType.FixedMirror, () => FreezeForAWhile(freeze, machine), freeze.delay, true);
        }
        else
        {
            manager.FixedMirror(Object, machine, freeze.animatorSpeed, freeze.fixedMirrorSpeed);
            Dramatize(freeze);
        }
    }

    void FreezeForAWhile(StateTestFixedMirrorInfo freeze, Animator machine)
    {
        // The delay may outlast the unit.
        if (IsDestroyed)
            return;

        FixedMirrorManager.Current?.FixedMirror(
            Object, machine, freeze.animatorSpeed, freeze.fixedMirrorSpeed, freeze.duration, DelayedActionType.FixedMirror);
        Dramatize(freeze);
        if (!freeze.showBlackEffect)
            return;

        // A waiting brightening would cut this darkness short: with durations of 0.5 begun at 0
        // and 0.3, the screen must brighten at 0.8, not at 0.5.
        DelayActionManager.I.RemoveDelayAction(DelayedActionType.BlackEffect, true);
        DelayActionManager.I.DelayAction(DelayedActionType.BlackEffect, Brighten, freeze.duration, true);
    }

    void Dramatize(StateTestFixedMirrorInfo freeze)
    {
        // Remembered so that EndFreeze brightens only after a freeze that darkened.
        freeze.castedBlackEffect = freeze.showBlackEffect;
        if (freeze.showBlackEffect)
            InGameManager.Current?.ShowBlackEffect(this, true);
        if (freeze.showSkillEffect)
            InGameManager.Current?.ShowSkillEffect(this);
    }

    void EndFreeze(StateTestFixedMirrorInfo freeze, Animator machine)
    {
        if (!freeze.casted || freeze.castedEnd)
            return;

        freeze.castedEnd = true;
        FixedMirrorManager.Current?.ResetFixedMirror(Object, machine);
        if (freeze.castedBlackEffect)
            Brighten();
    }

    void Brighten() => InGameManager.Current?.ShowBlackEffect(this, false);
}
