/*
 * Lists the prizes of the member or the guild ranking under the place now held. BeforeShowEnter
 * picks the member tab, and OnClickSelectTab swaps dataList and the text, then reloads. Rows are
 * queried on a tab's first visit and kept in memberList or guildList; the places come from
 * GuildBossController.rankData, so its replies must have filled that first.
 */
namespace Tessaly.Client.Features.Guild;

/// <summary>What each band of places of the guild boss's two rankings pays, above the place held now.</summary>
public sealed class GuildBossPrizeRank : DataListController<Base_prize_rank>
{
    const int MemberPlaceText = 23064, GuildPlaceText = 23065;
    /// <summary>
    /// Values of the type column, which do not match the tab numbers: member tab 0 reads type 2,
    /// guild tab 1 reads type 1.
    /// </summary>
    const int GuildPrizes = 1, MemberPrizes = 2;

    [Wired] Text txtInfo;

    /// <summary>
    /// Starts at -1 so that the first selection, tab 0, is not taken for a repeat and skipped.
    /// </summary>
    public int selectTab { get; private set; } = -1;
    public List<Base_prize_rank>? memberList { get; private set; }
    public List<Base_prize_rank>? guildList { get; private set; }

    static RankData Ranks => GuildBossController.rankData;

    [Handler]
    public void BeforeShowEnter()
    {
        _ = UIViewPipeline.Get("GuildBossPrizeRank");
        OnClickSelectTab(GuildBossController.MemberTab);
    }

    [Handler]
    public void OnClickSelectTab(int t)
    {
        if (t == selectTab)
            return;

        selectTab = t;
        switch (t)
        {
            case GuildBossController.MemberTab:
                dataList = memberList ??= Db.All<Base_prize_rank>($"type = {MemberPrizes}", "");
                txtInfo.Value = Language.Get(MemberPlaceText) + Func.PlaceOf(Ranks.memberRank);
                break;
            case GuildBossController.GuildTab:
                dataList = guildList ??= Db.All<Base_prize_rank>($"type = {GuildPrizes}", "");
                txtInfo.Value = Language.Get(GuildPlaceText) + Func.PlaceOf(Ranks.guildRank);
                break;
        }

        Reload();
    }

    [Handler]
    public void OnClickCloseUI() => MainController.CloseUI("GuildBossPrizeRank");

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<GuildBossPrizeRankCell>().SetContent(dataList[i]);
}
