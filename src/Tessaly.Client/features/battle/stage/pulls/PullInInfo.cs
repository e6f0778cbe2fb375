/*
 * Holds the settings of a pull-in and hands those that govern the pull to a PullInController
 * through CopyTo.
 */
namespace Tessaly.Client.Battle;

/// <summary>One timed pull-in of a state. <see cref="PullInController"/> says what its settings mean.</summary>
public sealed class PullInInfo : Placement
{
    public PullInInfo() => parent = Space.Self;

    public float castingTime { get; set; }

    /// <summary>Short for <see cref="castingTime"/>.</summary>
    public float at { set => castingTime = value; }

    /// <summary>When later than the casting time: leaving the state before it ends the pull-in.</summary>
    public float endTime { get; set; } = -0.01f;

    public SceneObject? pullInfoTemplate { get; set; }
    public GetTargetType getTargetType { get; set; } = GetTargetType.AnyOpponent;
    public GetTargetType spawnEffectTargetType { get; set; } = GetTargetType.AnyOpponent;
    public float delayTime { get; set; }
    /// <summary>
    /// Counted after delayTime: the controller stops once its clock passes the sum of both.
    /// </summary>
    public float duration { get; set; } = 0.02f;
    public float gravityScale { get; set; } = 1;
    public bool useForceDirY { get; set; }
    public bool useForceDirection { get; set; }
    public bool useStopDistance { get; set; } = true;
    /// <summary>
    /// The pull weakens within three times this distance: at 0.1, an actor 0.2 away gets two thirds
    /// of the push, one 0.05 away a quarter. At 0 or below there is no weakening.
    /// </summary>
    public float stopDistance { get; set; } = 0.1f;
    public Vector3 forcePosOffset { get; set; }
    public Force pullInForce { get; set; } = new();
    public bool resetForceOndestroy { get; set; }
    public bool hitLockTarget { get; set; }
    public bool setPullOwner { get; set; }

    public bool casted { get; internal set; }

    /// <summary>
    /// Call it before PullInController.ActivateAll, whose target type would otherwise be
    /// overwritten. The force object is shared, not copied, so a change to it shows on both sides.
    /// </summary>
    public void CopyTo(PullInController pull)
    {
        (pull.getTargetType, pull.setHitLockTarget, pull.setPullInOwner) = (getTargetType, hitLockTarget, setPullOwner);
        (pull.delayTime, pull.duration, pull.resetForceOndestroy) = (delayTime, duration, resetForceOndestroy);
        (pull.useStopDistance, pull.stopDistance, pull.gravityScale) = (useStopDistance, stopDistance, gravityScale);
        (pull.useForceDirection, pull.useForceDirY) = (useForceDirection, useForceDirY);
        (pull.pullInForce, pull.forcePosOffset) = (pullInForce, forcePosOffset);
    }
}
