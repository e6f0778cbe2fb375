using Tessaly.Sandbox;

namespace Tessaly.Journeys;

/// <summary>What the guild fight's journeys share: the way in from the hall, and a team set up on the server.</summary>
static class GuildFights
{
    public static Game OpenFromHub(Game game) =>
        game.Tap("GuildMain/BtnPlay").WaitForView("GuildPlay").Tap("GuildPlay/EntryFight").WaitForView("GuildFightList").Wait(1);

    /// <summary>A first team of three of the player's heroes, as if set while the guilds prepared.</summary>
    public static GuildFightTeam FormTeam(Player player, GuildWar war)
    {
        var heroes = player.All<Hero>().Where(hero => hero.Lv > 0).Take(3).ToList();
        return player.Add(new GuildFightTeam
        {
            War = war.Id,
            Teamid = 1,
            Gid = player.User.Gid,
            Name = player.User.Name,
            Formation = [.. heroes.Select(hero => hero.Pid)],
            Lv = [.. heroes.Select(hero => hero.Lv)],
            Grow = [.. heroes.Select(hero => hero.Grow)],
            Fight = 30000,
        });
    }
}
