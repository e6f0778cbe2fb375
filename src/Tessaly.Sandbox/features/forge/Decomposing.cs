namespace Tessaly.Sandbox;

/// <summary>Takes a hero back to its first level, for most of what its levels, stars and skills have cost.</summary>
public sealed class Decomposing : Handler
{
    const float GoldShare = 0.8f, CardShare = 0.8f, ExperienceShare = 0.75f, SkillPriceGrowth = 1.3f;
    const int HeroStone = 1010, HeroOpenings = 1, FirstBottle = 1000, LastBottle = 1004;

    [Command("Composite.Decomposite")]
    void Decompose(string sub)
    {
        var returned = string.Join(',', Award.ParseList(sub).SelectMany(TakeApart).Where(award => award.Count > 0));
        Player.Grant(returned);
        Reply["addWards"] = returned;
    }

    List<Award> TakeApart(Award thing)
    {
        Require(thing.Word == "p", "That cannot be taken apart.");
        var hero = Use<Roster>().Owned(thing.Id);
        Require(hero.Pid != User.RoleId && hero.Position == 0, "Take the hero out of the team first.");
        Require(hero is not { Lv: 1, Exp: 0, Grow: 0 }, "That hero has not grown yet.");

        var spent = Tables.All<StarStep>().Where(step => step.Grow <= hero.Grow).SelectMany(step => Award.ParseList(step.Material)).ToList();
        List<Award> returned =
        [
            new("gold", 0, "", (int)(hero.SkillLevels().Select(SkillGold).Sum() * GoldShare)),
            new("pf", hero.Pid, "", (int)(spent.Where(award => award.Word == "pf").Sum(award => award.Count) * CardShare)),
            new("i", HeroStone, "", spent.Where(award => award is { Word: "i", Id: HeroStone }).Sum(award => award.Count)),
            .. Bottled((int)((hero.Exp + Tables.Get<Level>(row => row.Lv == hero.Lv).Pexp2) * ExperienceShare)),
        ];
        (hero.Lv, hero.Exp, hero.Grow, hero.Skill) = (1, 0, 0, "");
        Use<Roster>().OpenSkills(hero);
        return returned;
    }

    int SkillGold(int level, int index) => (int)((1 - MathF.Pow(SkillPriceGrowth, level))
        * Tables.Get<SkillPrice>(row => row.Type == HeroOpenings && row.Sort == index + 1).Num / (1 - SkillPriceGrowth));

    IEnumerable<Award> Bottled(int experience)
    {
        foreach (var bottle in Tables.All<ItemRow>().Where(row => row.Id is >= FirstBottle and <= LastBottle).Reverse())
            yield return new("i", bottle.Id, "", Math.DivRem(experience, int.Parse(bottle.Option("pexp") ?? ""), out experience));
    }

    [Table("base_grow")]
    sealed record StarStep(int Grow, string Material);

    [Table("base_exp")]
    sealed record Level(int Lv, int Pexp2);

    [Table("base_skill_open")]
    sealed record SkillPrice(int Type, int Sort, int Num);
}
