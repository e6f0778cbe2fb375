/*
 * Draws one row of the readiness tables, for either guild. setData may come before the row's first
 * frame; it then only stores the team, and OnFirstFrame draws it. updataUI picks the background,
 * writes the texts and fills the hero cells from the team's parallel lists. In the fight the hero
 * cells also get onClick, which goes on to the attack only from an enemy team.
 */
namespace Tessaly.Client.Features.Guild.GuildFightUI;

/// <summary>A team in the readiness tables: its owner, power, place and heroes; in the fight an enemy team opens the attack.</summary>
public sealed class GuildFightMenberCell : Behaviour
{
    const int PowerText = 106, AllBeatenText = 23230, NoTeamText = 23229;

    [Wired] SceneObject bgRed, bgBlue;
    [Wired] Text txtName, txtFight, txtRank;
    [Wired] SceneObject? fightEff;
    [Wired] GuildFightPetCell[] petcells = [];

    bool isAwake = true;

    public User_guild_fight_team? data { get; private set; }
    public bool isMy { get; private set; }
    public int rank { get; private set; }

    public void setData(User_guild_fight_team team, bool isMy, int rank)
    {
        (data, this.isMy, this.rank) = (team, isMy, rank);
        if (!isAwake)
            updataUI();
    }

    public void updataUI()
    {
        fightEff?.visableScale(false);
        if (data is not { } team)
            return;

        bgBlue.visableScale(isMy);
        bgRed.visableScale(!isMy);
        var isFighting = DataPort.guildFight.statusType == Port_GuildFight.Fighting;
        if (isFighting)
            fightEff?.visableScale(team.isfight);

        txtName.Value = team.name;
        txtFight.Value = Language.Get(PowerText) + Func.Obj2StringNumber(team.fight);
        txtRank.Value = Func.Obj2StringNumber(rank);
        // Rows are reused, so the heroes of the earlier team are put away first; slots that the
        // loop skips or does not reach then stay empty.
        foreach (var cell in petcells)
            cell.Clear();

        // Position i means the same hero in all four lists. A missing or unreadable level, star or
        // health entry counts as 0, whereas an unreadable hero id throws.
        var (formation, grow, lv, blood) = (team.formation.ToArray(), team.grow.ToArray(), team.lv.ToArray(), team.blood.ToArray());
        for (var i = 0; i < Math.Min(formation.Length, petcells.Length); i++)
        {
            // A free slot leaves a gap instead of moving the others up: 12,0,7 fills the first and
            // the third cell.
            if (formation[i] is "" or "0")
                continue;

            petcells[i].onClickCB = isFighting ? onClick : null;
            // Outside the fight the health is -1, which hides the bar; in the fight a health of 0
            // greys the hero out.
            petcells[i].setData(int.Parse(formation[i]), Entry(lv, i), Entry(grow, i), isFighting ? Entry(blood, i) : -1);
        }
    }

    /// <summary>Opens the attack on this enemy team, when the player has a team that can still fight.</summary>
    public void onClick()
    {
        if (isMy || DataPort.guildFight.statusType != Port_GuildFight.Fighting || data is not { } enemy)
            return;

        // Empty formations are dropped first, so that the message can tell a player whose teams
        // are all beaten from one who has formed none.
        var formed = DataPort.guildFight.GetMyTeams().FindAll(team => !team.IsEmptyFormat);
        if (formed.Exists(team => !team.IsAllDie))
            GuildMain.OpenUI("GuildFightToFight", null, enemy, true);
        else
            DataPort.tip.ViewSysText(formed.Count > 0 ? AllBeatenText : NoTeamText);
    }

    protected override void OnCreate()
    {
        bgRed.SetActive(true);
        bgBlue.SetActive(true);
        bgRed.visableScale(false);
        bgBlue.visableScale(false);
    }

    protected override void OnFirstFrame()
    {
        isAwake = false;
        updataUI();
    }

    static int Entry(string[] entries, int i) => i < entries.Length && int.TryParse(entries[i], out var value) ? value : 0;
}
