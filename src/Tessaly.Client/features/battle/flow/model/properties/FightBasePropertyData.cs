namespace Tessaly.Client.Battle;

public enum FightPropetyType { Others, Common, Ladder, Tower, Maid, Bay, Mine, Wild, BossGuild }

/// <summary>What a side brings to a fight besides its heroes.</summary>
/// <param name="plv">The levels of its personal science, as the server writes them.</param>
/// <param name="inspire">The attack rate of the guild's inspiration.</param>
public sealed record FightBonuses(string? plv = null, float inspire = 0);

/// <summary>Gives a hero its attributes for a fight: its own, raised by personal science and its skills' upgrades.</summary>
public class FightBasePropertyData
{
    const int Amounts = 0, Rates = 1;

    public FightBonuses data { get; set; } = new();
    public string roleType { get; set; } = Role_Const.Role;
    public virtual FightPropetyType fightType => FightPropetyType.Others;

    /// <summary>The kind of fight whose science counts.</summary>
    protected virtual FightStartTypeEnum ScienceKind => FightStartTypeEnum.Common;

    public void SetData(FightBonuses bonuses) => data = bonuses;

    public virtual void Work(User_pet hero)
    {
        var (amounts, rates) = ScienceOf(hero);

        // Rates by career add to the skills' rates; the common ones multiply with them.
        hero.FightProperty = VersionInit.Profile.sciencePersonType == VersionEnum.SciencePersonType.Career
            ? (hero.Property + amounts) * Property.SumOfRates(rates, SkillRatesOf(hero))
            : (hero.Property + amounts) * rates * SkillRatesOf(hero);
    }

    protected static Property SkillRatesOf(User_pet hero) =>
        Property.SumOfRates(hero.Skills.Select(skill => skill.SkillUpgradeProperty));

    protected (Property Amounts, Property Rates) ScienceOf(User_pet hero) =>
        (Property.Sum(ScienceOf(hero, Amounts)), Property.SumOfRates(ScienceOf(hero, Rates)));

    Property? ScienceOf(User_pet hero, int addOrMul)
    {
        if (data.plv is null)
            return null;

        var levels = new User_sciencePerson();
        levels.SetData(data.plv);
        var science = DataPort.sciencePerson;
        if (VersionInit.Profile.sciencePersonType == VersionEnum.SciencePersonType.Normal)
            return science.GetFightProperty(levels.ListUserPerson, ScienceKind, addOrMul);

        var byCareer = science.GetFightPropertyCareer(levels.ListUserPerson, ScienceKind, addOrMul);
        return science.GetPropertyByCareer(byCareer, hero.IsRole(), hero.BasePet.career);
    }
}

/// <summary>The rule for stages, where only the player's side is raised.</summary>
public sealed class FightCommonPropertyData : FightBasePropertyData
{
    public override FightPropetyType fightType => FightPropetyType.Common;

    public override void Work(User_pet hero)
    {
        if (roleType != Role_Const.Enemy)
            base.Work(hero);
    }
}

/// <summary>The rule for the ladder, for either side.</summary>
public sealed class FightLadderPropertyData : FightBasePropertyData
{
    public override FightPropetyType fightType => FightPropetyType.Ladder;
    protected override FightStartTypeEnum ScienceKind => FightStartTypeEnum.Ladder;
}

/// <summary>The rule for the guild's boss, where courage and inspiration add to the attack.</summary>
public sealed class FightGuildBossPropertyData : FightBasePropertyData
{
    public override FightPropetyType fightType => FightPropetyType.BossGuild;
    protected override FightStartTypeEnum ScienceKind => FightStartTypeEnum.BossGuild;

    public override void Work(User_pet hero)
    {
        var (amounts, rates) = ScienceOf(hero);
        var couragePercent = DataPort.guild.userGuild?.GetUserGuildScience(GuildScienceType.COURAGE)?.Count ?? 0;
        var cheer = new Property { attack = couragePercent / 100f + data.inspire };
        hero.FightProperty = (hero.Property + amounts) * rates * Property.SumOfRates(cheer, SkillRatesOf(hero));
    }
}
