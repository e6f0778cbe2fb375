using System.Diagnostics.CodeAnalysis;

namespace Tessaly.Client.Battle;

/// <summary>Whether a follower acts on its own or walks to its place by the leader.</summary>
public enum LeadType { None, Team }

/// <summary>Keeps a unit near the leader of its side: sword bearers in front of the leader, all others behind.</summary>
public sealed class LeadManager : Behaviour
{
    /// <summary>How near to its place is near enough, where the first place lies, and how far apart the others are.</summary>
    public const float LEAD_DIS = 2, LEAD_POS = 3, LEAD_POS2 = 1.5f;

    /// <summary>A follower that has drifted further than this is called back, with that chance before each step.</summary>
    public const float LEAD_MAX = 8, LEAD_MAX_RATIO = 0.6f;

    /// <summary>The leader must keep a new facing this long before the places change sides.</summary>
    public const float TIME_FACE = 1;

    readonly List<LeadManager> listFront = [], listBack = [];
    string leaderFaceLast = "", leaderFaceJudge = "";

    public bool isLeader { get; private set; }
    public RoleBase? leaderRole { get; private set; }
    public LeadType curLeadType { get; private set; }
    public RoleBase curRole => field ??= Object.Require<RoleBase>();
    public LeadManager? leader => leaderRole.Alive()?.leader;

    public bool isCanLead => isLeader;

    [MemberNotNullWhen(true, nameof(leaderRole), nameof(leader))]
    public bool isCanFollow => !isLeader && leader is { isLeader: true } && !curRole.IsDie && !curRole.IsInDie;

    /// <summary>Gives both sides their leaders, at the start of a fight.</summary>
    public static void CheckLead()
    {
        foreach (var units in new[] { GameInfo.SelfSideStageObjects.RoleList, GameInfo.OpponentStageObjects.RoleList })
        {
            var first = units.Find(unit => unit.Data.leader);
            first?.leader?.SetLead(true, null);
            foreach (var unit in units.Where(unit => !unit.Data.leader))
                unit.leader?.SetLead(false, first);
        }
    }

    public void SetLead(bool isLeader, RoleBase? leader)
    {
        (this.isLeader, leaderRole) = (isLeader, leader);
        if (!isLeader)
            ResetJudge(true);
    }

    /// <returns>False when the unit is called back instead of taking its next step.</returns>
    public bool BefortAction()
    {
        var hasStrayed = isCanFollow && curLeadType == LeadType.None && Math.Abs(curRole.X - leaderRole.X) > LEAD_MAX;
        if (!hasStrayed || FightDice.Value >= LEAD_MAX_RATIO)
            return true;

        StartType(LeadType.Team);
        return false;
    }

    public void StartType(LeadType type)
    {
        if (type == LeadType.Team)
            curRole.findAtkArm?.FindSelectForFollow();
        if (type == LeadType.None || curRole.findAtkArm?.curFindType == FindAtkArmType.Follow)
            curLeadType = type;
    }

    /// <summary>A follower's place: 1, 2, 3 in front of this leader and -1, -2, -3 behind, in the order of asking.</summary>
    public int GetPosInLeader(LeadManager follow)
    {
        if (!follow.isCanFollow)
            return 0;

        var (row, sign) = follow.curRole.career == Role_Const.SWOEDMAN ? (listFront, 1) : (listBack, -1);
        if (!row.Contains(follow))
            row.Add(follow);

        row.RemoveAll(static other => !other.IsAlive() || !other.isCanFollow);
        return sign * (row.IndexOf(follow) + 1);
    }

    /// <summary>Notes which way the leader faces, and acts on it now or in a little while.</summary>
    public void ResetJudge(bool faceJudgeNow)
    {
        leaderFaceLast = leaderRole?.Face ?? "";
        CancelCall(UpdateFaceJudge);
        if (faceJudgeNow)
            UpdateFaceJudge();
        else
            CallLater(TIME_FACE + FightDice.Range(0, 0.5f), UpdateFaceJudge);
    }

    public void UpdateFaceJudge() => leaderFaceJudge = leaderFaceLast;

    public string Log(bool print)
    {
        var line = "curLeadType:" + curLeadType;
        if (print)
            Engine.Log.Info(line);
        return line;
    }

    protected override void OnFrame()
    {
        if (leaderRole is { IsDie: true } or { IsInDie: true })
            leaderRole = null;
        if (leader is null)
            curLeadType = LeadType.None;
        if (!isCanFollow)
            return;

        if (leaderRole.Face != leaderFaceLast)
            ResetJudge(false);
        if (curLeadType == LeadType.Team)
            FallIn(leaderRole, leader.GetPosInLeader(this));
        if (curRole.findAtkArm?.curArm is null)
            StartType(LeadType.Team);
    }

    protected override void OnRemoved()
    {
        leaderRole = null;
        listFront.Clear();
        listBack.Clear();
    }

    void FallIn(RoleBase head, int place)
    {
        var offset = Math.Sign(place) * (LEAD_POS + (Math.Abs(place) - 1) * LEAD_POS2);
        var goal = head.X + (leaderFaceJudge == Role_Const.FACERIGHT ? offset : -offset);

        // With the leader at the edge of the view, a place beyond it would never be reached.
        if (curRole.cameraManager is { } view)
            goal = Math.Min(Math.Max(goal, view.leftXBorder), view.rightXBorder);

        if (Math.Abs(curRole.X - goal) > LEAD_DIS)
        {
            curRole.MoveTo(goal);
            return;
        }

        curRole.findAtkArm?.FindSelectForFollowAtk(head);
        if (curRole.findAtkArm?.curArm is not null)
            StartType(LeadType.None);
    }
}
