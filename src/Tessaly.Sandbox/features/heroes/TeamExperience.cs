namespace Tessaly.Sandbox;

/// <summary>The award "pexp:120": experience for each hero of the team.</summary>
public sealed class TeamExperience : AwardKind
{
    public override bool Covers(Award award) => award.Word == "pexp";

    public override void Grant(Award award)
    {
        foreach (var hero in Player.All<Hero>().Where(hero => hero.Position > 0 && hero.Pid != User.RoleId))
            Use<HeroLevels>().Train(hero, award.Count);
    }
}
