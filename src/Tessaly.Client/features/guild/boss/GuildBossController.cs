/*
 * Runs the guild boss screen. BeforeShowEnter asks the server for the configuration, and callBack
 * draws the texts and the member ranking from the reply; OnClickSelectTab later asks for new ranks
 * before MemberRank or GuildRank redraws the header and the shared list. The ranks go into the
 * static rankData, which the prize view reads too. The prize and fight views open on top of this
 * one: objHero is hidden first, and a callback on their Hide state shows it again.
 */
using Tessaly.Client.Features.Wardrobe;

namespace Tessaly.Client.Features.Guild;

/// <summary>
/// The guild's boss: the challenges left, the member or guild ranking by damage with the player's own place, the courage
/// science, and the guild's inspiration; the doors to the prizes and to the fight.
/// </summary>
public sealed partial class GuildBossController : UIViewController
{
    const int ChallengesText = 23048, MembersTitle = 23049, GuildsTitle = 23050, MyRankText = 23051, MyScoreText = 23052;
    const int GuildRankText = 23053, GuildHurtText = 23042, SettlingText = 23058;
    [Explanation] const int HelpExplain = 8;
    /// <summary>
    /// These numbers are also sent to the server as the type of GuildBoss.GetRank and name the tabs
    /// of GuildBossPrizeRank, so a change reaches both.
    /// </summary>
    public const int MemberTab = 0, GuildTab = 1;

    [Wired] Text txtFightNum, txtMyRank, txtMyScore, txtTitleName, txtGuildScience;
    [Wired] GuildBossHurtRank guildBossHurtRank;
    [Wired] SceneObject objHero;

    /// <summary>The ranks of the last reply; one for the whole run.</summary>
    public static RankData rankData { get; } = new();

    /// <summary>The tab shown: -1 until the boss's configuration came.</summary>
    public int selectTab { get; private set; } = -1;

    [Handler]
    public void BeforeShowEnter() => SocketController.api("GuildBoss.config", [], callBack);

    /// <summary>
    /// Sets selectTab together with the member ranking that it draws, so that a later click on the
    /// member tab counts as a repeat. It does not touch guildHurt, which comes with the reply in
    /// OnClickSelectTab.
    /// </summary>
    public void callBack(JsonValue reply)
    {
        UpdateInspire(reply);
        selectTab = MemberTab;
        txtFightNum.Value = Language.Get(ChallengesText, Func.Obj2StringNumber(DataPort.guild.userGuildBoss?.num ?? 0));
        rankData.memberRank = reply.Get("rank1")?.ToString();
        rankData.guildRank = reply.Get("rank2")?.ToString();
        // A reply without a config leaves the prizes loaded earlier in place.
        if (reply.Get("config") is { } config)
            DataPort.guild.LoadGuildBossPrize(config);

        // A guild without the science shows no bonus.
        var courage = DataPort.guild.userGuild?.GetUserGuildScience(GuildScienceType.COURAGE)?.Count ?? 0;
        txtGuildScience.Value = $"{Func.Obj2StringNumber(courage)}%";
        MemberRank();
    }

    [Handler]
    public void OnClickSelectTab(int t)
    {
        if (t == selectTab)
            return;

        selectTab = t;
        if (t is not (MemberTab or GuildTab))
            return;

        SocketController.api("GuildBoss.GetRank", new() { ["type"] = t }, reply =>
        {
            rankData.memberRank = reply.Get("rank1")?.ToString();
            rankData.guildRank = reply.Get("rank2")?.ToString();
            rankData.guildHurt = reply.Get("guildHurt")?.ToString();
            // The ranks are stored before this check because rankData is static and outlives the
            // view; the labels and the list below need a view that still exists.
            if (this.Alive() is null)
                return;

            if (t == MemberTab)
                MemberRank();
            else
                GuildRank();
        });
    }

    public void MemberRank()
    {
        txtTitleName.Value = Language.Get(MembersTitle);
        txtMyRank.Value = Language.Get(MyRankText) + "\n" + Func.PlaceOf(rankData.memberRank);
        txtMyScore.Value = Language.Get(MyScoreText) + "\n" + Func.ServerFigure(DataPort.guild.userGuildBoss?.count);
        ShowRanking();
    }

    /// <summary>
    /// Needs the guildHurt that OnClickSelectTab stores, so it runs after that reply and not from
    /// callBack.
    /// </summary>
    public void GuildRank()
    {
        txtTitleName.Value = Language.Get(GuildsTitle);
        txtMyRank.Value = Language.Get(GuildRankText) + "\n" + Func.PlaceOf(rankData.guildRank);
        txtMyScore.Value = Language.Get(GuildHurtText) + "\n" + Func.ServerFigure(rankData.guildHurt);
        ShowRanking();
    }

    [Handler]
    public void OnClickExplain() => DataPort.tip.ViewExplain(HelpExplain);

    [Handler]
    public void OnClickPrize()
    {
        OnRoleShowHide(0);
        MainController.OpenUI("GuildBossPrizeRank", MainController.ContainerMiddle, rankData, isAdd: true, callBack: ShowFiguresWhenHidden);
    }

    [Handler]
    public void OnClickFight()
    {
        // The refusal comes before the figures are hidden, so this path has nothing to restore.
        if (DataPort.func.CheckRefreshTime("GuildBoss"))
        {
            DataPort.tip.ViewSysText(SettlingText);
            return;
        }

        OnRoleShowHide(0);
        MainController.OpenUI("GuildBossReadyFight", MainController.ContainerMiddle, null, isAdd: true, callBack: ShowFiguresWhenHidden);
    }

    /// <param name="show">1 shows the inspirers' figures, 0 hides them.</param>
    public void OnRoleShowHide(int show) => objHero.visableScale(show == 1);

    public void OnRoleShow() => OnRoleShowHide(1);

    [Handler]
    public void OnClickCloseUI() => MainController.CloseUI("GuildBoss");

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var label in (Text[])[txtGuildScience, txtTitleName, txtMyScore, txtMyRank, txtFightNum])
            label.Value = "";

        OnClickCloseInspire();
    }

    /// <summary>
    /// Both tabs use this one list. It is read from DataPort.guild again at each call, so call this
    /// after a reply has been taken in.
    /// </summary>
    void ShowRanking()
    {
        guildBossHurtRank.dataList = DataPort.guild.GetUserGuildBossList();
        guildBossHurtRank.Reload();
    }

    /// <summary>
    /// Hooks the opened view's Hide state to bring the figures back. This screen may be gone by
    /// then, hence the Alive check inside the callback.
    /// </summary>
    void ShowFiguresWhenHidden(SceneObject view)
    {
        if (view.Get<UIView>() is { } shown)
            shown.stateTransform[ViewState.Hide].callAfterEnterState.Add(() => this.Alive()?.OnRoleShow());
    }
}
