using System.Diagnostics.CodeAnalysis;

namespace Tessaly.Client.Battle;

/// <summary>Why a target was chosen, from the strongest reason to the weakest.</summary>
public enum FindAtkArmType { Ridicule, AtkValidTimeEnd, FollowAtk, Follow, Help, Focus, Common }

/// <summary>Keeps a unit's target among the other side. A reason gives way only to one that is at least as strong.</summary>
public sealed class FindAtkArm : Behaviour
{
    const int FramesBetweenPasses = 10;
    const float SeesAll = -1;

    int frames;

    public SideStageObject? listFriendSide { get; private set; }
    public SideStageObject? listEnemySide { get; private set; }
    public RoleBase? curArm { get; private set; }
    public RoleBase curRole => field ??= Object.Require<RoleBase>();
    public FindAtkArmType curFindType { get; private set; } = FindAtkArmType.Common;

    public bool IsTargetInFocus => IsSelectable(curArm) && Math.Abs(curArm.X - curRole.X) <= curRole.focusDis;

    /// <summary>Whether the present reason has lapsed.</summary>
    bool IsReleased => curFindType switch
    {
        FindAtkArmType.Ridicule => !curRole.realRidicule,
        FindAtkArmType.AtkValidTimeEnd => true,
        FindAtkArmType.FollowAtk => curArm is null,
        FindAtkArmType.Follow => curRole.leader is not { isCanFollow: true },
        FindAtkArmType.Focus => IsTargetInFocus,
        _ => false,
    };

    public void Init()
    {
        (curFindType, curArm) = (FindAtkArmType.Common, null);
        if (curRole.m_tag is BattleTags.Player or BattleTags.Friend)
            SetSideList(GameInfo.SelfSideStageObjects, GameInfo.OpponentStageObjects);
        else
            SetSideList(GameInfo.OpponentStageObjects, GameInfo.SelfSideStageObjects);

        UpdateSelect();
    }

    public void SetSideList(SideStageObject friend, SideStageObject enemy) => (listFriendSide, listEnemySide) = (friend, enemy);

    public bool isCanChangeArm(FindAtkArmType type) => curFindType >= type;

    public void SetArm(FindAtkArmType type, RoleBase? arm)
    {
        if (!isCanChangeArm(type))
            return;

        var before = curArm;
        (curFindType, curArm) = (type, arm);
        if (arm != before)
            curRole.aiManager?.Change();
    }

    public void FindSelectForRidicule(RoleBase? arm) => SetArm(FindAtkArmType.Ridicule, arm);

    /// <summary>A taunt that lasts until the unit's own flag is cleared.</summary>
    public void FindSelectForRidicule2(RoleBase? arm)
    {
        var isNew = curFindType != FindAtkArmType.Ridicule;
        FindSelectForRidicule(arm);
        curRole.isRidicule |= isNew;
    }

    /// <summary>Gives the target up until the next pass.</summary>
    public void FindSelectForAtkValid() => SetArm(FindAtkArmType.AtkValidTimeEnd, null);

    /// <summary>Takes the enemy that is nearest to the leader.</summary>
    public void FindSelectForFollowAtk(RoleBase arm)
    {
        if (!isCanChangeArm(FindAtkArmType.FollowAtk))
            return;

        SetArm(FindAtkArmType.FollowAtk, Nearest(arm.getAtkPos(curRole).X, float.PositiveInfinity, leader: arm));
        if (curArm is not null)
            curRole.CancelPosArm();
    }

    /// <summary>Drops the target, to walk after the leader.</summary>
    public void FindSelectForFollow()
    {
        if (curFindType == FindAtkArmType.FollowAtk)
            curFindType = FindAtkArmType.Common;

        SetArm(FindAtkArmType.Follow, null);
    }

    public void FindSelectForHelp(RoleBase? arm) => SetArm(FindAtkArmType.Help, arm);

    public void UpdateSelect()
    {
        if (!GameInfo.isStartFight)
            return;

        if (curArm is not null && (!IsSelectable(curArm) || listEnemySide?.All.Contains(curArm) == false))
            (curArm, curFindType) = (null, FindAtkArmType.Common);
        if (IsReleased)
            curFindType = FindAtkArmType.Common;
        if (!curRole.IsAtLeisure && curRole.curretStuts != "" && !curRole.Idle)
            return;

        // A building is kept only for as long as nobody is nearer.
        if (curArm is null || listEnemySide?.RoleList.Contains(curArm) != true)
            SetArm(FindAtkArmType.Common, NearestInView());
        if (!IsTargetInFocus)
            SetArm(FindAtkArmType.Focus, NearestInView());
    }

    protected override void OnFrame()
    {
        if (++frames < FramesBetweenPasses)
            return;

        frames = 0;
        UpdateSelect();
    }

    static bool IsSelectable([NotNullWhen(true)] RoleBase? unit) => unit.IsAlive() && unit.canSelected;

    RoleBase? NearestInView() => Nearest(curRole.X, curRole.viewDis == SeesAll ? float.PositiveInfinity : curRole.viewDis);

    /// <param name="leader">Is left out; for a leader's sake, distances go to the points that attackers aim at.</param>
    RoleBase? Nearest(float x, float reach, RoleBase? leader = null)
    {
        if (listEnemySide is null)
            return null;

        (RoleBase? Unit, float Distance) best = (null, float.PositiveInfinity);
        foreach (var unit in listEnemySide.All)
        {
            if (unit == leader || !IsSelectable(unit))
                continue;

            var distance = Math.Abs((leader is null ? unit.X : unit.getAtkPos(curRole).X) - x);
            if (distance <= reach && distance < best.Distance)
                best = (unit, distance);
        }

        return best.Unit;
    }
}
