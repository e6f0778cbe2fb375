namespace Tessaly.Client.Battle;

// Which attack or skill a unit goes for.
public abstract partial class BaseCommon
{
    /// <summary>The chance that a unit plays its whole combo rather than one blow of it.</summary>
    const float WholeComboChance = 50f / 999;

    static readonly List<SkillData> ready = [];

    /// <summary>The ultimate goes before the skills, and those before the normal attacks.</summary>
    /// <param name="atk">Leaves no choice, unless it is empty.</param>
    public static ChooseSkillVo ChooseSkill(string atk, bool canSkill, RoleBase role)
    {
        var skills = role.Data.skills;
        if (atk.Length > 0)
            return new(skills.GetValueOrDefault(atk));
        if (!canSkill || !PublicCdManager.Allows(role))
            return new(ChooseBlow(role));

        return role.GetCanSkill(Role_Const.AO_YI)
            ? new(skills[Role_Const.AO_YI])
            : new(ChooseReadySkill(role) ?? ChooseBlow(role), role.GetCanSkill(Role_Const.MOUNT));
    }

    /// <summary>Skills that were never used come first, and then those of a higher priority.</summary>
    static SkillData? ChooseReadySkill(RoleBase role)
    {
        ready.Clear();
        foreach (var (state, skill) in role.Data.skills)
        {
            if (GameInfo.IsSkill(state) && role.GetCanSkill(state))
                ready.Add(skill);
        }

        ready.Sort(static (a, b) => (a.isUsed, b.bs.priority).CompareTo((b.isUsed, a.bs.priority)));
        var equals = 0;
        while (equals < ready.Count && ready[equals].bs.priority == ready[0].bs.priority)
            equals++;
        return equals == 0 ? null : ready[FightDice.Range(0, equals)];
    }

    static SkillData? ChooseBlow(RoleBase role)
    {
        var skills = role.Data.skills;
        role.isToComb = FightDice.Value < WholeComboChance && skills.ContainsKey(Role_Const.Attack1);
        return role.isToComb ? skills[Role_Const.Attack1] : role.atkState.Length > 0 ? skills[FightDice.Pick(role.atkState)] : null;
    }

    /// <summary>The chosen attack or skill, and whether the unit's mount can be called as well.</summary>
    public readonly record struct ChooseSkillVo(SkillData? sd, bool canRideSkill = false);
}
