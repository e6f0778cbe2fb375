using Tessaly.Client.Features.Guild.GuildFightUI;

namespace Tessaly.Client.Features.Guild;

/// <summary>The attack on one enemy team: that team on top, and below it each of the player's teams ready to go.</summary>
public sealed class GuildFightToFight : UIViewController
{
    [Wired] GuildFightToFightCell cellEnemy;
    [Wired] GuildFightToFightCell[] cells = [];

    public static GuildFightToFight? instances { get => field.Alive(); private set; }

    public User_guild_fight_team? data { get; private set; }

    public static int sortList(User_guild_fight_team a, User_guild_fight_team b) => a.teamid.CompareTo(b.teamid);

    [Handler]
    public void onBeforEnter()
    {
        if (UIViewPipeline.Get("GuildFightToFight") is User_guild_fight_team enemy)
            data = enemy;

        updataUI();
    }

    public void updataUI()
    {
        if (data is { } enemy)
            cellEnemy.setData(enemy, enemy.teamid, null);

        var own = DataPort.guildFight.GetMyTeams();
        own.Sort(sortList);
        for (var i = 0; i < cells.Length; i++)
        {
            var team = own.LastOrDefault(team => team.teamid == i + 1);
            cells[i].setData(team, i + 1, team is null ? null : data);
        }
    }

    /// <summary>Follows the enemy team through the pushes; one that a push no longer brings keeps what it was.</summary>
    public void onChang()
    {
        if (data is null || DataPort.guildFight.GetTeamBuyID(false, data.id) is not { } fresh)
            return;

        data = fresh;
        updataUI();
    }

    [Handler]
    public void OnClickClose() => MainController.CloseUI("GuildFightToFight");

    protected override void OnFirstFrame()
    {
        instances = this;
        DataPort.guildFight.onValueChangedRadio += onChang;
    }

    protected override void OnRemoved()
    {
        DataPort.guildFight.onValueChangedRadio -= onChang;
        if (instances == this)
            instances = null;
    }
}
