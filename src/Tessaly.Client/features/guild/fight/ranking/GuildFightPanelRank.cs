namespace Tessaly.Client.Features.Guild.GuildFightUI;

/// <summary>Every place of the guild-fight ranking down to the last the server names, and the player's guild pinned below.</summary>
public sealed class GuildFightPanelRank : Behaviour
{
    public const float CellHeight = 110;

    [Wired] SceneObject cellRes;
    [Wired] GuildFightRankCell cellMy;
    [Wired] TableView tbView;

    bool isAwake = true;

    public List<RankCellVo>? listData { get; private set; }

    public static int sortRank(User_guild a, User_guild b) => a.fightrank.CompareTo(b.fightrank);

    public void setData(List<User_guild> guilds)
    {
        guilds.Sort(sortRank);

        // With no guild placed there is no last place, so only the player's own row shows.
        var last = guilds.Count > 0 ? guilds[^1].fightrank : 0;
        listData = [.. Enumerable.Range(1, Math.Max(last, 0))
            .Select(rank => guilds.Find(guild => guild.fightrank == rank) is { } guild ? new RankCellVo(guild, rank) : new RankCellVo(null, rank))];
        if (!isAwake)
            updataUI();
    }

    public void updataUI()
    {
        if (listData is not { } rows)
            return;

        tbView.ReloadData(TableView.SpringToStart);
        cellMy.Object.visableScale(true);
        var gid = DataPort.user.data.gid;
        cellMy.setData(rows.Find(row => row.gid == gid) ?? new RankCellVo(DataPort.guild.userGuild, DataPort.guild.userGuild?.fightrank ?? -1));
    }

    protected override void OnCreate()
    {
        cellRes.visableScale(false);
        cellMy.Object.visableScale(false);
        GuildFightTables.Bind(tbView, cellRes, CellHeight, () => listData?.Count ?? 0,
            (row, index) => row.Require<GuildFightRankCell>().setData((listData ?? [])[index]));
    }

    protected override void OnFirstFrame()
    {
        isAwake = false;
        updataUI();
    }
}
