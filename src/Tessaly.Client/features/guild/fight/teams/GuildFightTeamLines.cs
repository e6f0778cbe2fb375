namespace Tessaly.Client.Features.Guild.GuildFightUI;

/// <summary>What the team cells of the guild fight say and show alike: the heroes and the line of a team in a fight.</summary>
public static class GuildFightTeamLines
{
    const int FightingText = 23241, AttackedByText = 23242, AttackingText = 23243;

    /// <summary>Whom a team in a fight is facing, and which way round.</summary>
    public static string InFight(User_guild_fight_team team) => team.fightname switch
    {
        "" => Language.Get(FightingText),
        var name when team.activeid >= 1 => Language.Get(AttackedByText, name),
        var name => Language.Get(AttackingText, name),
    };

    /// <summary>Puts each place's hero, health, level and stars into its icon cell; an empty place is cleared.</summary>
    public static void SetIcons(User_guild_fight_team team, GuildFightTeamIconCell[] icons)
    {
        var (pets, hps, lv, grow) = (team.formation.ToArray(), team.blood.ToArray(), team.lv.ToArray(), team.grow.ToArray());
        for (var i = 0; i < icons.Length; i++)
        {
            if (i >= pets.Length || pets[i] == "0")
                icons[i].Clear();
            else
                icons[i].setData(int.Parse(pets[i]), Entry(hps, i), Entry(lv, i), Entry(grow, i));
        }
    }

    public static void ClearIcons(GuildFightTeamIconCell[] icons)
    {
        foreach (var icon in icons)
            icon.Clear();
    }

    /// <summary>The level that opens a team number, when the table has its row.</summary>
    public static int? LockLevel(int index) => Db.First<Base_guild_fight>("id=1") is { } row ? row.lv(index) : null;

    static int Entry(string[] entries, int i) => i < entries.Length && int.TryParse(entries[i], out var value) ? value : 0;
}
