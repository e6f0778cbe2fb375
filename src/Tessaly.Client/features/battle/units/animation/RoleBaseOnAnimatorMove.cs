/*
 * Forwards root motion to the unit bound by Serve, which the first frame calls for a parent unit
 * if none is bound yet.
 */
namespace Tessaly.Client.Battle;

/// <summary>Passes a figure's root motion on to its unit.</summary>
public sealed class RoleBaseOnAnimatorMove : Behaviour, IRootMotion
{
    RoleBase? roleBase;

    public void Serve(RoleBase unit)
    {
        (roleBase, unit.roleBaseOnAnimatorMove) = (unit, this);
        // Only a figure on a separate object is reset; resetting the unit's own would move the
        // unit.
        if (Object != unit.Object)
            (Object.LocalPosition, Object.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void OnRootMotion() => roleBase?.IOnAnimatorMove();

    protected override void OnFirstFrame()
    {
        if (roleBase is null && Object.GetInParents<RoleBase>() is { } unit)
            Serve(unit);
    }
}
