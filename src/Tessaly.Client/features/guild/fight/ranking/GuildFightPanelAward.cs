/*
 * Binds the award table in OnCreate to a count and a row filler that read listRankBase whenever
 * the table calls them; updataUI then loads that list and reloads the table.
 */
namespace Tessaly.Client.Features.Guild.GuildFightUI;

/// <summary>The awards of the guild fight, band of places by band.</summary>
public sealed class GuildFightPanelAward : Behaviour
{
    public const float CellHeight = 200;

    [Wired] SceneObject cellRes;
    [Wired] TableView tbView;

    public List<Base_guild_fight_award>? listRankBase { get; private set; }

    public void updataUI()
    {
        // Loaded on the first call and kept, so later calls only reload the table.
        listRankBase ??= Db.All<Base_guild_fight_award>("1");
        tbView.ReloadData(TableView.SpringToStart);
    }

    public void Reload() => updataUI();

    protected override void OnCreate()
    {
        cellRes.visableScale(false);
        GuildFightTables.Bind(tbView, cellRes, CellHeight, () => listRankBase?.Count ?? 0,
            (row, index) => row.Require<GuildFightAwardCell>().setData((listRankBase ?? [])[index]));
    }
}
