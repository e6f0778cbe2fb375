/*
 * Shows the player's teams in fixed cells and redraws them when the guild-fight data raises
 * onValueChangedRadio. OnFirstFrame publishes the view as instance, draws it and subscribes;
 * OnRemoved undoes both.
 */
using Tessaly.Client.Features.Guild.GuildFightUI;

namespace Tessaly.Client.Features.Guild;

/// <summary>The player's three guild-fight teams, each by its number, with the way into its formation.</summary>
public sealed class GuildFightMyTeam : UIViewController
{
    [Wired] GuildFightTeamCell[] cells = [];

    public static GuildFightMyTeam? instance { get => field.Alive(); private set; }

    public static int sortList(User_guild_fight_team a, User_guild_fight_team b) => a.teamid.CompareTo(b.teamid);

    public void updataUI()
    {
        var own = DataPort.guildFight.GetMyTeams();
        own.Sort(sortList);
        // Cell 0 takes team 1, cell 1 team 2; a number without a team passes null, which the cell
        // shows as empty.
        for (var i = 0; i < cells.Length; i++)
            cells[i].setData(own.LastOrDefault(team => team.teamid == i + 1), i + 1);
    }

    [Handler]
    public void onClickClose() => MainController.CloseUI("GuildFightMyTeam");

    protected override void OnFirstFrame()
    {
        instance = this;
        updataUI();
        DataPort.guildFight.onValueChangedRadio += updataUI;
    }

    protected override void OnRemoved()
    {
        // Leaves instance alone if another view has taken it.
        if (instance == this)
            instance = null;

        DataPort.guildFight.onValueChangedRadio -= updataUI;
    }
}
