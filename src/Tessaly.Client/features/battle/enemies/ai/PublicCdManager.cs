namespace Tessaly.Client.Battle;

/// <summary>Keeps the skills of a group's followers apart, so that they do not all go off at once.</summary>
public sealed class PublicCdManager : BaseISingleton<PublicCdManager>
{
    /// <summary>Seconds that followers wait after the leader's skill, after a follower's, and at most on top of that.</summary>
    public const float CD_LEADER = 1, CD_FOLLOWER = 2, CD_RAND = 1;

    readonly List<PublicCd> listCds = [];

    /// <summary>Without a manager nobody waits.</summary>
    public static bool Allows(RoleBase r) => Current?.IsCanUseSkill(r) ?? true;

    public void Add(RoleBase? leader, IEnumerable<RoleBase> follower) => listCds.Add(new PublicCd(leader, follower));

    public bool IsCanUseSkill(RoleBase r) => listCds.TrueForAll(group => group.IsCanUseSkill(r));

    public void UseSkill(RoleBase r) => listCds.ForEach(group => group.UseSkill(r));

    public void RoleDie(RoleBase r) => listCds.RemoveAll(group => group.Remove(r));
}

/// <summary>The cooldown that one leader's followers share.</summary>
public sealed class PublicCd(RoleBase? leader, IEnumerable<RoleBase> followers)
{
    readonly HashSet<RoleBase> follower = [.. followers];
    float timeUpdate = FightClock.FixedNow;

    public float cd => Math.Max(0, timeUpdate - FightClock.FixedNow);

    public bool IsCanUseSkill(RoleBase r) => r == leader || !follower.Contains(r) || cd == 0;

    public void UseSkill(RoleBase r)
    {
        if (r == leader)
            timeUpdate = FightClock.FixedNow + PublicCdManager.CD_LEADER;
        else if (follower.Contains(r))
            timeUpdate = FightClock.FixedNow + PublicCdManager.CD_FOLLOWER + FightDice.Value * PublicCdManager.CD_RAND;
    }

    /// <returns>Whether the group is empty now.</returns>
    public bool Remove(RoleBase r)
    {
        if (r == leader)
            leader = null;

        follower.Remove(r);
        return leader is null && follower.Count == 0;
    }
}
