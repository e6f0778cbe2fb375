/*
 * Checks its unit on each physics step and swaps it for a successor, with state only moving
 * forward from None through Target and Changing to ChangEnd. SetData has to supply the change
 * first, for without it neither step acts. Marking the unit makes it invincible and shuts its AI,
 * and the swap then waits for the idle state.
 */
namespace Tessaly.Client.Battle;

/// <summary>How far a transformation in mid-fight has come.</summary>
public enum FightChangeState { None, Target, Changing, ChangEnd }

/// <summary>Transforms its unit once it is hurt enough: it stops, cannot be touched, and changes when it stands idle.</summary>
public sealed class FightChangeManage2 : Behaviour
{
    FightChange? vo;

    public FightChangeState state { get; private set; }
    public bool isTarget => state == FightChangeState.Target;

    RoleBase curRole => field ??= Object.Require<RoleBase>();

    public void SetData(FightChange vo) => this.vo = vo;

    protected override void OnPhysicsStep()
    {
        HandleChange();
        UpdateForChangeTarget();
    }

    /// <summary>
    /// Without a change the comparison is with null and so false. With maxHp 1000 and cHp 0.5, 500
    /// hit points do not mark the unit, but 499 do.
    /// </summary>
    void UpdateForChangeTarget()
    {
        // One blow may take a unit from above the mark to its death.
        if (state == FightChangeState.None && !curRole.IsDie && curRole.Data.hp < curRole.Data.maxHp * vo?.cHp)
            SetTarget();
    }

    void SetTarget()
    {
        (state, curRole.invincible_change) = (FightChangeState.Target, true);
        curRole.aiManager?.isOpen = false;
    }

    void HandleChange()
    {
        if (isTarget && curRole.curretStuts == Role_Const.HX && vo is not null)
            Change(vo);
    }

    void Change(FightChange change)
    {
        state = FightChangeState.Changing;
        var old = curRole.Data;
        // The new definition brings its own hit points, which the old unit's then overwrite, so
        // 499 of 1000 stays 499 of 1000.
        var next = FightChangeManage.Change2FightRoleVo(old, change);
        (next.appearState, next.isAppear, next.isZoomAppear) = (Role_Const.CHANGE, true, false);
        (next.hp, next.maxHp, next.hpNum) = (old.hp, old.maxHp, old.hpNum);

        var successor = InGameManager.I.AddCommonRole(next, curRole.m_tag, true, Object.Position, isActive: false);
        FightChangeManage.listBeforeChange[successor.Object.Id] = curRole;
        Retire(old.type == Role_Const.Role ? GameInfo.SelfSideStageObjects : GameInfo.OpponentStageObjects);
        state = FightChangeState.ChangEnd;
    }

    void Retire(SideStageObject side)
    {
        // A unit no longer in its side's list skips the camera and the removal, but still ends its
        // fight.
        if (side.All.Contains(curRole))
        {
            curRole.cameraManager?.SubShowTarget(Object);
            side.Remove(curRole);
        }

        curRole.FightEnd();
        curRole.removeEnemy();
    }
}
