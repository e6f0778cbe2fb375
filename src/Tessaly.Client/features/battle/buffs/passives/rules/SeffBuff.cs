namespace Tessaly.Client.Battle;

/// <summary>At the end of each of a few periods, may make a skill of somebody on the unit's side ready again.</summary>
public sealed class SeffBuff(PassiveRule rule)
{
    float? MaxTime;

    /// <summary>The buffs that the rule names; the cooldown kind gives none of them.</summary>
    public List<int> listId { get; } = [.. rule.Json.Text("bid").ToInts()];

    public float time { get; } = rule.Json.Float("time");

    /// <summary>The periods that are still to act.</summary>
    public int max { get; private set; } = rule.Json.Int("max");

    public float pro { get; } = rule.Figure("pro", 0);
    public string state { get; } = rule.Json.Text("state");

    /// <summary>Called every frame.</summary>
    public void AddBuff(RoleBase unit)
    {
        MaxTime ??= FightPause.runTime + time;
        if (max <= 0 || FightPause.runTime <= MaxTime)
            return;

        (MaxTime, max) = (null, max - 1);
        if (state == "CD" && FightDice.Value < pro && unit.OwnSide.RoleList is [_, ..] side)
            FirstSkillOf(FightDice.Pick(side).Data)?.Reset(0);
    }

    /// <summary>The unit of the player's side with the smallest share of its health left.</summary>
    public static RoleBase? MinimumRole()
    {
        var weakest = PassiveManagement.MinimumRole(GameInfo.SelfSideStageObjects);
        Log.Info($"Minimum:{weakest?.Object.Name}");
        return weakest;
    }

    static SkillData? FirstSkillOf(FightRoleVo unit) =>
        unit.skills.GetValueOrDefault(unit.userPet?.EquipedSkills.FirstOrDefault()?.BSkill.state ?? "")
        ?? unit.skills.FirstOrDefault(skill => skill.Key.Contains("Skill")).Value;
}
