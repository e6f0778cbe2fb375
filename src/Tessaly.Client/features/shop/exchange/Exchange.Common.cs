using static Tessaly.Client.Features.Shop.ExchangeCommonCellType;

namespace Tessaly.Client.Features.Shop;

// The common shop of the first layout, whose goods are the shop table's rows, on four tabs.
public sealed partial class Exchange
{
    const int CommonTitle = 22005;

    [Wired] SceneObject commonShop;

    /// <summary>The cell that each good is copied from, under the grid that holds them.</summary>
    [Wired] SceneObject commonCell;

    [Wired] TabController tabCont;

    /// <summary>The tabs' own components, which hear which one is chosen.</summary>
    IEnumerable<ECPagingCell> commonTabs => tabCont.Object.GetAllInChildren<ECPagingCell>();

    // The cells made for each tab so far, by the tab's number, as the goods they show are kept.
    readonly Dictionary<int, List<EItemCell>> CommonItems = [];
    ExchangeCommonCellType commonCurPaging = None;

    /// <summary>The tab of the common shop shown.</summary>
    public ExchangeCommonCellType CommonPaging => commonCurPaging;

    [Handler]
    public void OnClickTab(int index)
    {
        tabCont.OnSwitchTab(index);
        var tab = (ExchangeCommonCellType)index;
        foreach (var cell in commonTabs)
            cell.IsChoose(cell.paging == tab);

        SetCommonPaging(tab);
    }

    /// <summary>Shows a tab of the common shop, made once from the table and then kept.</summary>
    public void SetCommonPaging(ExchangeCommonCellType tab)
    {
        if (tab == commonCurPaging)
            return;

        commonCurPaging = tab;
        foreach (var child in commonCell.Parent!.Children.Where(child => child != commonCell))
            child.SetActive(false);

        if (IsDealtLayout)
            return;

        if (!CommonItems.TryGetValue((int)tab, out var cells))
        {
            var goods = DataPort.exchange.GetPagingCommonItems(tab);
            cells = [.. goods.Select((good, index) =>
            {
                var cell = commonCell.Copy(commonCell.Parent).Require<EItemCell>();
                cell.Show(ExchangeCellType.Common, good, index);
                return cell;
            })];
            CommonItems[(int)tab] = cells;
        }

        cells.ForEach(cell => cell.Object.SetActive(true));
    }

    void InitCommonTabs()
    {
        commonCell.SetActive(false);
        commonCurPaging = Item;
        SetCommonPaging(Hot);
        tabCont.OnSwitchTab(0);
        foreach (var cell in commonTabs)
            cell.IsChoose(cell.paging == Hot);
    }

    EItemCell? CommonCellAt(int index) => CommonItems.GetValueOrDefault((int)commonCurPaging)?.ElementAtOrDefault(index);

    void ShowCommon(bool isShown)
    {
        commonShop.SetActive(isShown);
        if (isShown)
            SetTitle(CommonTitle);
    }

    void DestroyCommonCells()
    {
        foreach (var cell in CommonItems.Values.SelectMany(cells => cells))
            cell.Object.Destroy();

        CommonItems.Clear();
        commonCurPaging = None;
    }
}
