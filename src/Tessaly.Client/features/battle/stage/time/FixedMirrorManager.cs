namespace Tessaly.Client.Battle;

/// <summary>Holds the fight's one freeze-frame or slow motion. Its owner's animation and effects play on in real time.</summary>
public sealed class FixedMirrorManager : BaseISingleton<FixedMirrorManager>
{
    const float fixedEffectSpeed = 1;

    readonly List<EffectController> FixedMirrorEffect = [];
    Animator? ownerAnimator;

    public bool isFixedMirror { get; private set; }

    /// <summary>The time scale of the running freeze, else 1.</summary>
    public float fixedMirrorSpeed { get; private set; } = 1;

    /// <summary>The freezing unit's object; none during slow motion.</summary>
    public SceneObject? Owner { get; private set; }

    /// <summary>Starts a freeze that lasts until it is reset.</summary>
    /// <returns>False when somebody else's is running.</returns>
    public bool FixedMirror(SceneObject? owner, Animator? animator, float speed, float fixedMirrorSpeed)
    {
        if (isFixedMirror && (Owner is null || Owner != owner))
            return false;

        ResetFixedMirror();
        (isFixedMirror, Owner, ownerAnimator, this.fixedMirrorSpeed) = (true, owner, animator, fixedMirrorSpeed);
        animator?.Speed = speed;
        animator?.UpdateMode = AnimUpdate.Unscaled;
        FightTimeScale.Update();
        return true;
    }

    /// <summary>Starts a freeze that ends after some real seconds.</summary>
    public bool FixedMirror(
        SceneObject? owner, Animator? animator, float speed, float fixedMirrorSpeed, float duration,
        DelayedActionType actionType) =>
        FixedMirror(owner, animator, speed, fixedMirrorSpeed, duration, true, actionType, () => ResetFixedMirror(animator));

    /// <summary>Starts a freeze, and runs an action after a while.</summary>
    public bool FixedMirror(
        SceneObject? owner, Animator? animator, float speed, float fixedMirrorSpeed, float duration, bool unscaledTime,
        DelayedActionType actionType, Action? action)
    {
        if (!FixedMirror(owner, animator, speed, fixedMirrorSpeed))
            return false;

        if (action is not null)
            DelayActionManager.I.DelayAction(actionType, action, duration, unscaledTime);
        return true;
    }

    /// <summary>Ends whatever freeze is running, and puts its owner's machine back on the fight's clock.</summary>
    public void ResetFixedMirror(Animator? animator = null)
    {
        if (!isFixedMirror)
            return;

        if ((ownerAnimator ?? animator) is { } machine)
            (machine.UpdateMode, machine.Speed) = (AnimUpdate.PhysicsStep, 1);
        (isFixedMirror, Owner, ownerAnimator, fixedMirrorSpeed) = (false, null, null, 1);
        FightTimeScale.Update();
        foreach (var effect in FixedMirrorEffect.Where(effect => effect.IsAlive()))
            effect.SetUnScaleTime(false, 1);
        FixedMirrorEffect.Clear();
    }

    /// <summary>Ends the freeze only if it is this object's.</summary>
    public void ResetFixedMirror(SceneObject obj, Animator? animator = null)
    {
        if (obj == Owner)
            ResetFixedMirror(animator);
    }

    /// <summary>Lets a new effect play in real time if its maker holds the freeze.</summary>
    public void CheckFixedOwnerEffect(SceneObject? owner, SceneObject? obj)
    {
        if (Owner is null || owner != Owner || obj?.Get<EffectController>() is not { } effect)
            return;

        effect.SetUnScaleTime(true, fixedEffectSpeed);
        FixedMirrorEffect.Add(effect);
    }

    protected override void OnRemoved()
    {
        ResetFixedMirror();
        base.OnRemoved();
    }
}
