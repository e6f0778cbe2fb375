/*
 * Lists the award bands of the day's ranking together with the player's own place. The lists are
 * nested: WorldBossPrize hands each row to a WorldBossPrizeCell, which is itself a list and splits
 * the row's award text into one icon per award.
 */
namespace Tessaly.Client.Features.Tower;

/// <summary>What every band of places in the day's ranking brings.</summary>
public sealed class WorldBossPrize : DataListController<Base_worldboss_award>
{
    const int RankText = 45;

    [Wired] Text txtInfo;

    [Handler]
    public void BeforeShowEnter()
    {
        dataList = DataPort.worldBoss.ListBaseWorldbossAward;
        Reload();
        // A player without a ranking line is shown place 0.
        txtInfo.Value = Language.Get(RankText) + (Func.Obj2StringNumber(DataPort.worldBoss.userWorldBossRank?.rankNum ?? 0));
    }

    [Handler]
    public void OnClickCloseUI() => MainController.CloseUI(UIViewName.WORLDBOSSPRIZE);

    protected override void OnCreate()
    {
        base.OnCreate();
        prefabCell.SetActive(false);
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<WorldBossPrizeCell>().SetContent(dataList[i]);
}

/// <summary>A band of places and its awards.</summary>
public sealed class WorldBossPrizeCell : DataListController<CommonCellData>
{
    const int OnePlaceText = 50036, PlacesText = 50037;
    const float ShowsAfter = 0.1f;

    [Wired] Text txtName;

    public Base_worldboss_award? basePrizeRank { get; private set; }

    public void SetContent(Base_worldboss_award row)
    {
        basePrizeRank = row;
        // A band from 3 to 3 is worded as a single place; one from 4 to 10 names both ends.
        txtName.Value = row.start == row.end ? Language.Get(OnePlaceText, Func.Obj2StringNumber(row.start))
            : Language.Get(PlacesText, Func.Obj2StringNumber(row.start), Func.Obj2StringNumber(row.end));
        dataList = [.. row.award.ToArray(',').Select(award => new CommonCellData(award, 0))];
        // The icons are drawn a tenth of a second after the data is set. ShowPrize reads dataList
        // only when it runs, so a cell given another row in the meantime draws the newer one.
        CallLater(ShowsAfter, ShowPrize);
    }

    public void ShowPrize() => ReloadToTop();

    protected override void OnCreate()
    {
        base.OnCreate();
        prefabCell.SetActive(false);
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<CommonCellContainer>().SetContent(dataList[i]);
}
