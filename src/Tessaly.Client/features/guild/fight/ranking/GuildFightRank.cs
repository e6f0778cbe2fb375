/*
 * Show asks the server for the ranking, turns its rows into guilds and passes them through the
 * view pipeline. onBeforEnter takes them from there, keeps them in listData and hands them to the
 * rank panel. The tab handlers then show one panel, hide the other and refill the one shown.
 */
using Tessaly.Client.Features.Guild.GuildFightUI;

namespace Tessaly.Client.Features.Guild;

/// <summary>The guild-fight ranking of guilds, and on its second tab the awards of each band of places.</summary>
public sealed class GuildFightRank : UIViewController
{
    [Wired] TabController tab;
    [Wired] GuildFightPanelRank panelRank;
    [Wired] GuildFightPanelAward panelAward;

    public List<User_guild> listData { get; private set; } = [];

    /// <summary>Asks for the ranking and opens the view with it.</summary>
    public static void Show() => SocketController.api("GuildFight.ranking", [], reply =>
    {
        // A reply without a ranking opens nothing.
        if (reply.Get("ranklist") is not { } ranks)
            return;

        var guilds = ranks.Rows.Select(entry => entry.Into<User_guild>(null)).ToList();
        GuildMain.OpenUI("GuildFightRank", null, guilds, true);
    });

    [Handler]
    public void onBeforEnter()
    {
        if (UIViewPipeline.Get("GuildFightRank") is not List<User_guild> guilds)
            return;

        listData = guilds;
        panelRank.setData(listData);
    }

    [Handler]
    public void onClickRank()
    {
        // The rank panel is toggled with visableScale and the award panel with SetActive; OnCreate
        // and both tab handlers must keep to that same pairing.
        panelRank.Object.visableScale(true);
        panelAward.Object.SetActive(false);
        panelRank.setData(listData);
    }

    [Handler]
    public void onClickAward()
    {
        panelRank.Object.visableScale(false);
        panelAward.Object.SetActive(true);
        panelAward.updataUI();
    }

    [Handler]
    public void onClickClose() => MainController.CloseUI("GuildFightRank");

    protected override void OnCreate()
    {
        base.OnCreate();
        tab.OnSwitchTab(0);
        panelRank.Object.visableScale(true);
        panelAward.Object.SetActive(false);
    }
}
