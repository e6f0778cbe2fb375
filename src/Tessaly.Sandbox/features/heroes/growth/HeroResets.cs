/*
 * Undoes a hero's growth and pays part of its cost back. Reset lists everything spent through
 * Spent, scales it by the chosen share, and prices the reset by the worth of what remains. Only
 * then does it charge, wipe the hero, reopen its first skills and grant the refund. The order
 * matters, since Spent reads the very levels, runes and stars that the wipe clears.
 */
namespace Tessaly.Sandbox;

/// <summary>Takes a hero back to the first level, for spar, and returns a share of what was spent on it.</summary>
public sealed class HeroResets : Handler
{
    /// <summary>
    /// The ids of rows in base_revive; Setting picks one number out of such a row's comma list.
    /// </summary>
    const int Shares = 1, QualityFactors = 2, ShareFactors = 4, LowestLevel = 5;

    /// <param name="type">0 for the smaller share, 1 for the larger.</param>
    [Command("Revive.petRevive")]
    void Reset(int pid, int type)
    {
        var (hero, row) = (Use<Roster>().Owned(pid), Use<Roster>().Row(pid));
        Require(pid != User.RoleId && hero.Lv >= Setting(LowestLevel, 0), "That hero cannot be reset.");
        Require(type is 0 or 1, "There is no such share.");

        // Parts that are null or have no "word:count" form are dropped. Counts are cut to whole
        // numbers after scaling, so half of 3 gives 1, and half of 1 vanishes.
        var refund = Award.ParseList(string.Join(',', Spent(hero, row.Career).Where(part => part?.Contains(':') == true)))
            .Select(award => award with { Count = (long)(Setting(Shares, type) * award.Count) })
            .Where(award => award.Count > 0)
            .ToList();
        // Quality counts from 1 and the list from 0. The worth is that of the scaled refund, not
        // of all that was spent.
        var price = Setting(QualityFactors, row.Quality - 1) * Setting(ShareFactors, type) * refund.Sum(Worth);
        if (refund.Count > 0)
            Player.Charge($"spar:{Math.Max((int)price, 1)}");

        (hero.Lv, hero.Exp, hero.Grow, hero.Upgrade, hero.Skill, hero.Property) = (1, 0, 0, 0, "", "");
        // A new hero supplies the starting values of the lists, so they are not repeated here.
        var fresh = new Hero();
        (hero.Rune, hero.God, hero.GodRate) = (fresh.Rune, fresh.God, fresh.GodRate);
        // OpenSkills keeps any level already learned, so it must run after Skill and Grow are
        // cleared.
        Use<Roster>().OpenSkills(hero);
        Player.Grant(string.Join(',', refund));
        Reply["addWards"] = string.Join(',', refund);
    }

    static string? Part(string? awards, int index) => awards?.Split('|').ElementAtOrDefault(index);

    float Setting(int id, int index) => float.Parse(Tables.Get<ResetSetting>(row => row.Id == id).Param.Split(',')[index]);

    /// <summary>
    /// God, level and skill refunds are "|" lists: the first two are split by career, which counts
    /// from 1, the skills' by the skill's position.
    /// </summary>
    IEnumerable<string?> Spent(Hero hero, int career) =>
    [
        .. hero.God.Select(level => Part(Tables.Find<GodRefund>(row => row.Lv == level)?.ReviveOp, career - 1)),
        .. hero.SkillLevels().Select((level, position) =>
            Part(Tables.Find<SkillRefund>(row => row.Lv == level && row.Career == career)?.ResetAward, position)),
        Part(Tables.Get<HeroLevel>(row => row.Lv == hero.Lv).ResetAward, career - 1),
        .. Use<RuneCommands>().Spent(hero),
        StarStep.For(hero, Tables.Get<StarStep>(row => row.Grow == hero.Grow).ResetAward),
    ];

    /// <summary>
    /// Awards of other kinds are still returned, but add nothing to the price.
    /// </summary>
    float Worth(Award award) => award.Count * award.Word switch
    {
        "i" => Tables.Get<ItemWorth>(row => row.Id == award.Id).ReviveCost,
        "f" => Tables.Get<RuneWorth>(row => row.Id == award.Id).ReviveCost,
        _ => 0,
    };

    [Table("base_revive")]
    sealed record ResetSetting(int Id, string Param);

    [Table("base_god_grade")]
    sealed record GodRefund(int Lv, string ReviveOp);

    [Table("base_skill_lvup")]
    sealed record SkillRefund(int Career, int Lv, string ResetAward);

    [Table("base_item")]
    sealed record ItemWorth(int Id, float ReviveCost);

    [Table("base_rune")]
    sealed record RuneWorth(int Id, float ReviveCost);
}
