namespace Tessaly.Sandbox;

/// <summary>Learns and raises skills, and puts the main role's into the slots of its battle buttons.</summary>
public sealed class SkillCommands : Handler
{
    /// <summary>The slots of the battle buttons, numbered from 1.</summary>
    internal const int Slots = 3;

    const int RoleOpenings = 0, Ultimate = 3;

    Hero Role => Use<Roster>().Role;

    // For the skill that the tutorial teaches. The others are earned with the stars of stages.
    protected internal override void StartNewcomer() => User.SkillNum = 1;

    [Command("Skill.UnlockRoleSkill")]
    void Learn(int sort)
    {
        var (opening, levels) = (Tables.Get<Opening>(row => row.Type == RoleOpenings && row.Sort == sort), Role.SkillLevels());
        Require(levels[sort - 1] == 0, "You know that skill already.");
        Require(Role.Lv >= opening.Lv, "Your level is too low.");
        Require(!World.Edition.RoleSkillsCostItems || opening.IsMetBy(levels), "Another skill must be raised first.");
        Advance(Role, sort);
    }

    [Command("Skill.UpdateSkillLv")]
    void Raise(int pid, int skillid)
    {
        var hero = Use<Roster>().Owned(pid);
        var sort = SkillOf(hero, skillid).Sort;
        Require(hero.SkillLevels()[sort - 1] > 0, "That skill has not been learned.");
        Advance(hero, sort);
    }

    /// <summary>Each numbered parameter is a slot that changes: to {"skillid": id}, or to nothing.</summary>
    [Command("Skill.ChangeSkill")]
    void Place()
    {
        var slots = Role.Skill.Split('|')[1].Split(',').Select(int.Parse).ToList();
        foreach (var (slot, change) in Request.Numbered())
        {
            slots = slots.ConvertAll(held => held == slot ? 0 : held);
            if (change.Whole("skillid") is not { } id)
                continue;

            var skill = SkillOf(Role, id);
            Require(skill.Type != Ultimate && Role.SkillLevels()[skill.Sort - 1] > 0, "That skill cannot go into a slot.");
            slots[skill.Sort - 1] = slot;
        }

        Role.Skill = $"{Role.Skill.Split('|')[0]}|{string.Join(',', slots)}";
    }

    /// <summary>Takes the main role back to the skills that it began with, and returns a point for every other level.</summary>
    [Command("Skill.ResetSkillNum")]
    void Reset()
    {
        Require(!World.Edition.RoleSkillsCostItems, "Skills cannot be reset.");
        Player.Charge($"spar:{Tables.Get<Setting>(row => row.Name == "skillReset").Data.Split(',')[0]}");
        var levels = Role.SkillLevels().Sum();
        Role.Skill = Roster.NewcomerSkills;
        User.SkillNum += levels - Role.SkillLevels().Sum();
    }

    SkillRow SkillOf(Hero hero, int id) =>
        Tables.Get<SkillRow>(row => row.Id == id && Use<Roster>().Row(hero.Pid).Skill.Split(',').Contains($"{id}"));

    void Advance(Hero hero, int sort)
    {
        var levels = hero.SkillLevels();
        var level = ++levels[sort - 1];
        if (hero == Role)
            PayForRole(Tables.Get<RoleLevel>(row => row.Sort == sort && row.Lv == level));
        else
            PayForHero(hero, sort, level);
        hero.SetSkillLevels(levels);
    }

    void PayForRole(RoleLevel level)
    {
        Require(User.Lv >= level.RoleLv, "Your level is too low.");
        if (World.Edition.RoleSkillsCostItems)
            Player.Charge(level.Cost);
        else
            Require(--User.SkillNum >= 0, "You have no skill points.");
    }

    void PayForHero(Hero hero, int sort, int level)
    {
        Require(level <= hero.Lv, "A skill cannot pass its hero's level.");
        // As the skill page reads the price: by career only where items are paid too.
        var career = Use<Roster>().Row(hero.Pid).Career;
        var price = Tables.Get<HeroLevel>(row => row.Lv == level && (!World.Edition.HeroSkillsCostItems || row.Career == career));
        Player.Charge($"gold:{price.SkillCost.Split(',')[sort - 1]}");
        if (World.Edition.HeroSkillsCostItems)
            Player.Charge(price.Cost.Split('|')[sort - 1]);
        else
            Use<SkillPoints>().Spend();
    }

    [Table("base_skill")]
    sealed record SkillRow(int Id, int Type, int Sort);

    [Table("base_skill_lv")]
    sealed record RoleLevel(int Sort, int Lv, int RoleLv, string Cost);

    [Table("base_skill_lvup")]
    sealed record HeroLevel(int Career, int Lv, string SkillCost, string Cost);

    [Table("base_game_data")]
    sealed record Setting(string Name, string Data);

    /// <summary>Its needs are pairs of another skill's sort and level: "2:3".</summary>
    [Table("base_skill_open")]
    sealed record Opening(int Type, int Sort, int Lv, string Need)
    {
        public bool IsMetBy(int[] levels) => Need.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(need => need.Split(':'))
            .All(need => levels[int.Parse(need[0]) - 1] >= int.Parse(need[1]));
    }
}
