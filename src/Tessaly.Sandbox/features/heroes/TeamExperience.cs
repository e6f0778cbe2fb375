namespace Tessaly.Sandbox;

/// <summary>The award "pexp:120": experience for each hero of the team.</summary>
public sealed class TeamExperience : AwardKind
{
    /// <summary>The price of a level that costs nothing but experience.</summary>
    const string Free = "0|0|0|0";

    public override bool Covers(Award award) => award.Word == "pexp";

    public override void Grant(Award award)
    {
        foreach (var hero in Player.All<Hero>().Where(hero => hero.Position > 0 && hero.Pid != User.RoleId))
            Train(hero, checked((int)award.Count));
    }

    /// <summary>A hero never passes the player, nor a level that must be paid for: there its bar stays full.</summary>
    void Train(Hero hero, int experience)
    {
        hero.Exp += experience;
        while (Tables.Find<HeroLevel>(level => level.Lv == hero.Lv + 1) is { } next && hero.Exp >= next.Pexp)
        {
            if (next.Lv > User.Lv || next.Cost != Free)
            {
                hero.Exp = next.Pexp;
                return;
            }

            (hero.Lv, hero.Exp) = (next.Lv, hero.Exp - next.Pexp);
        }
    }

    [Table("base_exp")]
    sealed record HeroLevel(int Lv, int Pexp, string Cost);
}
