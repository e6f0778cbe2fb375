/*
 * Draws one team to suit the phase of the guild fight and opens its formation. updataUI resets the
 * optional parts, settles the lock and the formation button, then stops at the first state that
 * fits: empty, beaten, in a fight, or else its power. onClickFormat passes the free heroes to the
 * formation view; Loaded hides the guild-fight screens behind it, and FormatCB shows them again
 * when that view enters its Hide state.
 */
namespace Tessaly.Client.Features.Guild.GuildFightUI;

/// <summary>One of the player's three guild-fight teams: its heroes, power or state, the level that opens it, and its formation.</summary>
public sealed class GuildFightTeamCell : Behaviour
{
    const int NumberText = 23237, EmptyText = 23236, LockText = 23238, BeatenText = 23239, BeatenByText = 23240, PowerText = 106;
    const float PowerScale = 0.8f;

    [Wired] Text txtNum, txtFight, txtFightTip, txtLock, txtKillName;
    [Wired] GuildFightTeamIconCell[] iconS = [];
    [Wired] Button btnFormat;
    [Wired] SceneObject? fightEff;

    public User_guild_fight_team? data { get; private set; }
    public int index { get; private set; }

    static int Phase => DataPort.guildFight.statusType;

    public void setData(User_guild_fight_team? team, int number)
    {
        (data, index) = (team, number);
        updataUI();
    }

    public void updataUI()
    {
        fightEff?.visableScale(false);
        if (Phase == Port_GuildFight.Fighting && data is { } fighting)
            fightEff?.visableScale(fighting.isfight);

        txtFightTip.Object.visableScale(false);
        txtKillName.Object.visableScale(false);
        // The in-fight branch hides this text through visableScale, so its width is set again on
        // each redraw.
        txtFight.Object.SetLocalScaleX(PowerScale);
        txtNum.Value = Language.Get(NumberText, Func.Bare(index));
        // With an opening level of 30, a player at 29 sees the lock and one at 30 does not.
        // Without a table row there is no lock.
        if (GuildFightTeamLines.LockLevel(index) is { } level && DataPort.user.data.lv < level)
        {
            btnFormat.Object.visableScale(false);
            txtLock.Value = Language.Get(LockText, Func.Bare(level));
            txtLock.Object.visableScale(true);
        }
        else
        {
            txtLock.Object.visableScale(false);
            // An unlocked team loses its formation button while the fight is on.
            btnFormat.Object.visableScale(Phase != Port_GuildFight.Fighting);
        }

        // The pattern also fails on null, so a missing team and one without heroes both end here.
        if (data is not { IsEmptyFormat: false } team)
        {
            GuildFightTeamLines.ClearIcons(iconS);
            txtFight.Value = Language.Get(EmptyText);
            return;
        }

        GuildFightTeamLines.SetIcons(team, iconS);
        // Tested before isfight, so a team with no health left in its three places shows as beaten
        // even if isfight is still set.
        if (Phase == Port_GuildFight.Fighting && team.blood == "0,0,0")
        {
            txtFight.Value = Language.Get(BeatenText);
            txtKillName.Object.SetActive(true);
            txtKillName.Object.visableScale(true);
            txtKillName.Value = Language.Get(BeatenByText) + "\n" + team.beatname;
            return;
        }

        if (Phase == Port_GuildFight.Fighting && team.isfight)
        {
            txtFightTip.Object.visableScale(true);
            txtFight.Object.visableScale(false);
            txtFightTip.Value = GuildFightTeamLines.InFight(team);
            return;
        }

        txtFight.Value = Language.Get(PowerText) + Func.Bare(team.fight);
    }

    /// <summary>Opens the formation for this team, offering the heroes who stand in none of the player's other teams.</summary>
    [Handler]
    public void onClickFormat()
    {
        var own = DataPort.guildFight.GetMyTeams();
        // Leaves out this team, so its own heroes stay on offer. When team 2 is edited and team 1
        // stands as "11,12,0", heroes 11 and 12 are not offered.
        var inUse = own.Where(team => team.teamid != index && !team.IsEmptyFormat).SelectMany(team => team.formation.ToInts()).ToHashSet();
        var formation = new ForamtionData
        {
            curFormationType = FormationType.GUILDFIGHT,
            guildFightData = new GuildFightData
            {
                curTeam = index,
                strPet = (data is { IsEmptyFormat: false } team ? team.formation : "0,0,0").ToArray(),
                listUserPetG = DataPort.pet.GetAllUserPet().FindAll(hero => !inUse.Contains(hero.pid)),
            },
        };
        // Beside the view that holds this cell, so that hiding that view leaves the formation shown.
        UIViewSwitcher.LoadToState(Object.GetInParents<UIView>()?.Object.Parent, UIViewName.FORMATION, ViewState.Show, formation, additional: true, loaded: Loaded);
    }

    /// <summary>Shows or hides the guild-fight screen and the teams over it, as a whole.</summary>
    public static void showHidePanel(bool show)
    {
        GuildFightList.instance?.Object.visableScale(show);
        GuildFightMyTeam.instance?.Object.visableScale(show);
    }

    public static void FormatCB() => showHidePanel(true);

    /// <summary>
    /// The screens are hidden only once the formation has loaded, so they stay in view until then.
    /// </summary>
    static void Loaded(SceneObject view)
    {
        showHidePanel(false);
        // This callback is what brings the screens back; without it they would stay hidden after
        // the formation closes.
        view.Require<UIView>().stateTransform[ViewState.Hide].callAfterEnterState.Add(FormatCB);
    }
}
