namespace Tessaly.Sandbox;

/// <summary>A level of a hero: the experience that leads to it, and by career its price and what a reset returns.</summary>
[Table("base_exp")]
public sealed record HeroLevel(int Lv, int Pexp, string Cost, string ResetAward);

/// <summary>Raises heroes' levels, with experience or for a price.</summary>
public sealed class HeroLevels : Handler
{
    /// <summary>A hero never passes the player, nor a level that must be paid for: it stops one point short.</summary>
    public void Train(Hero hero, long experience)
    {
        experience += hero.Exp;
        while (NextLevel(hero) is { } next && experience >= next.Pexp && IsWithinReach(hero))
            (hero.Lv, experience) = (next.Lv, experience - next.Pexp);

        hero.Exp = (int)Math.Min(experience, (NextLevel(hero)?.Pexp ?? 1) - 1);
    }

    /// <summary>Uses so many of each kind of bottle; with none named, buys the next level.</summary>
    [Command("Pet.UpPetLv")]
    void LevelUp(int id, string iid = "", string num = "")
    {
        var hero = Player.Get<Hero>(id);
        Require(hero.Lv > 0 && hero.Pid != User.RoleId, "That hero cannot be trained.");
        if (iid == "")
        {
            Buy(hero);
            return;
        }

        var (bottles, counts) = (Numbers.Parse(iid), Numbers.Parse(num));
        Require(bottles.Length == counts.Length && counts.All(count => count > 0), "Those bottles do not add up.");
        foreach (var (bottle, count) in bottles.Zip(counts))
        {
            var experience = Tables.Get<ItemRow>(row => row.Id == bottle).Option("pexp");
            Require(experience is not null, "That is no experience bottle.");
            Player.Charge($"i_{bottle}:{count}");
            Train(hero, long.Parse(experience) * count);
        }
    }

    void Buy(Hero hero)
    {
        Require(hero.Lv < User.Lv, "A hero cannot pass your own level.");
        Player.Charge(PriceOfNextLevel(hero) ?? throw new Refusal("That level is not for sale."));
        (hero.Lv, hero.Exp) = (hero.Lv + 1, 0);
    }

    HeroLevel? NextLevel(Hero hero) => Tables.Find<HeroLevel>(level => level.Lv == hero.Lv + 1);

    bool IsWithinReach(Hero hero) => hero.Lv < User.Lv && PriceOfNextLevel(hero) is null;

    string? PriceOfNextLevel(Hero hero) =>
        World.Edition.SellsHeroLevels
        && NextLevel(hero)?.Cost.Split('|')[Use<Roster>().Row(hero.Pid).Career] is { } price and not "0"
            ? price
            : null;
}
