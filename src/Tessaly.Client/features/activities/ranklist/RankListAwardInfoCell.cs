/*
 * Lists the award bands of one ranking under its title. RankListAwardInfoCellVo reads the bands
 * from the table on first use and works out the row's height from their number, so the table view
 * can size a row before it is drawn. RankListAwardInfoCell then keeps one band cell per band, and
 * each of those shows its place icon and awards.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>One ranking of the award view, and its bands read once.</summary>
public sealed class RankListAwardInfoCellVo
{
    const float BandHeight = 120;
    const float TitleHeight = 60;
    const float UntitledHeight = 20;

    /// <summary>
    /// Null means not yet read. Both the height and the drawing go through ListAwards, so they work
    /// from the same bands.
    /// </summary>
    List<RankListAwardInfoAwardCellVo>? listAwards;

    public int type { get; set; }

    public List<RankListAwardInfoAwardCellVo> ListAwards => listAwards ??=
        [.. Db.All<Base_newrank_award>($"type={type}", "`index`").Select(band => new RankListAwardInfoAwardCellVo { baseData = band })];

    /// <summary>None for a ranking that has no title.</summary>
    public string? GetTitle() => type is >= 0 and < 3 ? DataPort.num2str.GetData(ENumber2String.RANK_LIST_INFO, type) : null;

    /// <summary>
    /// Five bands with a title need 120 * 5 + 60 = 660, and without one 620. The constants have to
    /// match the prefab's layout, since the row is given exactly this height.
    /// </summary>
    public float GetHeight() => (BandHeight * ListAwards.Count) + (GetTitle() is null ? UntitledHeight : TitleHeight);

    /// <summary>
    /// The next use of ListAwards queries the table again.
    /// </summary>
    public void Reset() => listAwards = null;
}

/// <summary>One band of a ranking's awards.</summary>
public sealed class RankListAwardInfoAwardCellVo
{
    public Base_newrank_award? baseData { get; set; }
}

/// <summary>A ranking's title above its bands.</summary>
public sealed class RankListAwardInfoCell : UIDataController<RankListAwardInfoCellVo>
{
    [Wired] Text txt_title;
    [Wired] SceneObject prefCell;
    [Wired] SceneObject container;

    readonly List<RankListAwardInfoAwardCell> cells = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        // The template itself stays hidden; its copies are switched on one by one.
        prefCell.SetActive(false);
    }

    protected override void UpdateUI()
    {
        txt_title.Value = data.GetTitle() ?? "";
        var bands = data.ListAwards;
        for (var j = 0; j < bands.Count; j++)
        {
            // Cells from an earlier ranking are reused, and only the missing ones are copied.
            if (j >= cells.Count)
            {
                var band = prefCell.Copy(container);
                band.SetActive(true);
                cells.Add(band.Require<RankListAwardInfoAwardCell>());
            }

            cells[j].Data = bands[j];
        }

        // A ranking with fewer bands than the last one drops the surplus from the end, so the
        // cells before it keep their positions.
        while (cells.Count > bands.Count)
        {
            cells[^1].Object.Destroy();
            cells.RemoveAt(cells.Count - 1);
        }
    }
}

/// <summary>One band: its place icon and its awards.</summary>
public sealed class RankListAwardInfoAwardCell : UIDataController<RankListAwardInfoAwardCellVo>
{
    [Wired] CellItemList listCells;
    [Wired] Sprite[] spr_icon = [];
    [Wired] Image img_icon;

    protected override void UpdateUI()
    {
        if (data.baseData is not { } band)
            return;

        // Band indexes count from 1 and sprites from 0, so band 1 takes spr_icon[0]. A band past
        // the last sprite keeps the image it has.
        if (spr_icon.ElementAtOrDefault(band.index - 1) is { } icon)
            img_icon.Sprite = icon;
        listCells.setData(band.awards);
    }
}
