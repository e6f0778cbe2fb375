/*
 * Works out the award texts for a hero's reset. Spent gathers what went into god grades, skills,
 * levels, runes and growth, and Of adds up the counts by name before it takes the share, so that
 * fractions are cut off once per name and not once per source. setNumAward then splits each total
 * into cells.
 */
namespace Tessaly.Client.Heroes;

/// <summary>What resetting a hero gives back.</summary>
public static class HeroRefund
{
    const int LargestGoldCell = 9_990_000, LargestCell = 999;

    /// <summary>The share of all that was spent on a hero, as award texts that each fill at most one cell.</summary>
    public static IEnumerable<string> Of(User_pet hero, float share) => Spent(hero)
        .SelectMany(CostEntry.ParseList)
        .AggregateBy(part => part.Name, 0L, (sum, part) => sum + part.Count)
        .SelectMany(total => setNumAward(total.Key, (int)(share * total.Value)));

    public static IEnumerable<string> setNumAward(string key, int num)
    {
        var cap = key == "gold" ? LargestGoldCell : LargestCell;
        // A count of 2500 that is not gold yields 999, 999 and 502. Zero or less yields nothing.
        for (var left = num; left > 0; left -= cap)
            yield return $"{key}:{Math.Min(left, cap)}";
    }

    static IEnumerable<string?> Spent(User_pet hero) =>
    [
        .. hero.god.Select(level => ForCareer(DataPort.pet.FindGodGrade(int.Parse(level))?.reviveOp, hero)),
        .. hero.skill.ToInts().Select((level, position) => DataPort.pet.ListBaseSkillLvUp
            .Find(row => row.lv == level && row.career == hero.BasePet.career)
            ?.reset_award.ToArray('|').ElementAtOrDefault(position)),
        setExpAward(hero),
        .. runeMth(hero),
        .. runeMthCurr(hero),
        hero.BGrow.reset_award.Replace("pf:", $"pf_{Func.Bare(hero.pid)}:"),
    ];

    /// <summary>
    /// Careers count from 1, so career 3 reads the third part; a career without a part gives null.
    /// </summary>
    static string? ForCareer(string? awards, User_pet hero) => awards.ToArray('|').ElementAtOrDefault(hero.BasePet.career - 1);

    static string? setExpAward(User_pet hero) => ForCareer(DataPort.pet.FindLevel(hero.lv)?.reset_award, hero);

    /// <summary>The runes of the grades that are complete.</summary>
    static IEnumerable<string> runeMth(User_pet hero) => Enumerable.Range(0, hero.upgrade).SelectMany(grade =>
    {
        // The grade is set on a copy, so the hero itself stays as it is. An upgrade of 3 collects
        // the runes for grades 0, 1 and 2.
        var earlier = hero.Copy();
        earlier.upgrade = grade;
        return RunesTowardsNextGrade(earlier);
    });

    /// <summary>
    /// In the unfinished grade only filled slots count; a slot that is missing, null or "0" gives
    /// nothing back.
    /// </summary>
    static IEnumerable<string> runeMthCurr(User_pet hero) =>
        RunesTowardsNextGrade(hero).Where((_, slot) => hero.rune.ElementAtOrDefault(slot) is not (null or "0"));

    static IEnumerable<string> RunesTowardsNextGrade(User_pet hero) => (DataPort.rune.NextGrade(hero)?.gradeRune).ToArray()
        .Select((key, slot) => $"{key}:{DataPort.rune.GetNeedRuneNum(slot, hero)}");
}
