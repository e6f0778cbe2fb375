namespace Tessaly.Client.Features.Bag;

/// <summary>The bag: what the player owns, a page at a time and four icons to a row.</summary>
public sealed class Panel_Bag : Behaviour
{
    const float RowHeight = 147;
    const int ItemsTab = 1;

    static readonly string[] DotPaths = ["role/bag/material", "role/bag/tool", "role/bag/card", "role/bag"];

    [Wired] TableView tbView;
    [Wired] SceneObject cellResources;
    [Wired] TabController tabCont;

    List<List<object>>? listArr;
    bool isAwake = true;

    public static Panel_Bag? instance { get => field.Alive(); private set; }

    public int currPage { get; private set; } = BagPages.Equipment;

    /// <summary>The rows of the page shown.</summary>
    public IReadOnlyList<List<object>> Rows => listArr ?? [];

    [Handler]
    public void BeforEnterState()
    {
        tabCont.OnSwitchTab(ItemsTab);
        funcBag(BagPages.Items, true);
        DataPort.item.onValueChanged -= onChang;
        DataPort.item.onValueChanged += onChang;
    }

    [Handler]
    public void CallAfterEnterState() => RefreshDots(withRole: true);

    [Handler]
    public void CallAfterLeaveState()
    {
        DataPort.item.ncheck.SetAll();
        RefreshDots(withRole: true);
        DataPort.item.onValueChanged -= onChang;
    }

    [Handler]
    public void OnClickEquip() => funcBag(BagPages.Equipment, true);

    [Handler]
    public void OnClickItem() => funcBag(BagPages.Items, true);

    [Handler]
    public void OnClickStone() => funcBag(BagPages.Stones, true);

    [Handler]
    public void OnClickMaterial() => funcBag(BagPages.Materials, true);

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.BAG);

    /// <param name="isResetY">Not looked at: every page but the first one shown opens at its top.</param>
    public void funcBag(int type, bool isResetY)
    {
        currPage = type;
        listArr = BagPages.Rows(BagPages.Of(type));

        // The first page keeps where the table stands; a change of page goes back to its start.
        tbView.ReloadData(isAwake ? TableView.KeepPosition : TableView.SpringToStart);
        isAwake = false;
    }

    /// <summary>Rebuilds the page shown, as the bag has changed.</summary>
    public void onChang(User_item? changed) => funcBag(currPage, false);

    /// <summary>The sum by which an older order of the bag ranked equipment.</summary>
    public static int PriorQuality(int quality, int strong, int rank, int grade) => quality + strong + rank + grade;

    /// <summary>What a row hears of a tap on one of its icons: nothing, as the icon opens its own tip.</summary>
    static void IcoClickCallBack(object entry) { }

    protected override void OnCreate()
    {
        instance = this;
        tbView.delegateNumberOfCells = _ => Rows.Count;
        tbView.delegateSizeOfIndex = (_, _) => RowHeight;
        tbView.delegateTransformOfIndex = MakeRow;
    }

    protected override void OnActivated() => RefreshDots(withRole: false);

    protected override void OnRemoved()
    {
        instance = null;
        DataPort.item.onValueChanged -= onChang;
        listArr = null;
    }

    static void RefreshDots(bool withRole)
    {
        // Leaf paths first, so that their parents see them.
        IEnumerable<string> paths = withRole ? ["role/bag/tool", "role/bag/material", "role/bag/card", "role/bag", "role"] : DotPaths;
        foreach (var path in paths)
            DataPort.redMessage.UpdateMessageByName(path);
    }

    SceneObject MakeRow(TableView table, int index)
    {
        if (table.DequeueReusabelCell(index) is not { } row)
        {
            row = cellResources.Copy();
            row.SetParent(table.Content.Object);
        }

        row.SetActive(true);
        row.Require<Cell_BagCount>().init(Rows[index], IcoClickCallBack);
        return row;
    }
}
