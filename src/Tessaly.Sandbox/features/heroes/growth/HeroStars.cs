namespace Tessaly.Sandbox;

/// <summary>A star step: what it takes to reach it, and all that was spent up to it. "pf" are the hero's own cards.</summary>
[Table("base_grow")]
public sealed record StarStep(int Grow, int LvLimit, string Material, string ResetAward)
{
    public static string For(Hero hero, string awards) => awards.Replace("pf:", $"pf_{hero.Pid}:");
}

/// <summary>Raises a hero's stars, and the fight level that all heroes earn together.</summary>
public sealed class HeroStars : Handler
{
    [Command("Pet.Upgrow")]
    void Foster(int pid)
    {
        var hero = Use<Roster>().Owned(pid);
        var step = Tables.Find<StarStep>(row => row.Grow == hero.Grow + 1);
        Require(step is not null, "That hero has every star.");
        Require(hero.Lv >= step.LvLimit, "That hero's level is too low.");
        Player.Charge(StarStep.For(hero, step.Material));
        hero.Grow = step.Grow;
        if (pid != User.RoleId)
            Use<Roster>().OpenSkills(hero);
    }

    /// <summary>Power is worked out by the client alone, so its sum is taken on trust.</summary>
    [Command("Fight.UpdateHeroFight")]
    void RaiseFightLevel(int fight)
    {
        while (Tables.Find<FightLevel>(row => row.Lv == User.Fightlv + 1)?.Fight <= fight)
            User.Fightlv++;
    }

    [Table("base_power_award")]
    sealed record FightLevel(int Lv, int Fight);
}
