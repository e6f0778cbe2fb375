/*
 * Opens with a limit and a list of tabs, sets up a button for each tab, and shows the entries of
 * one tab at a time. Counts live in a tab's sldNum, by position in that tab's own dataList; the
 * grid's dataList may be a filtered part of it, so its positions must not be used for counts. Taps
 * on cells reach OnAddMaterialNum and OnClearMaterialNum, which change the count and the total
 * together and redraw. The first unit chosen can narrow the grid and replace the limit, and a
 * total back at 0 restores both.
 */
namespace Tessaly.Client.Features.Forge;

/// <summary>Lets the player pick units of materials from tabbed grids, up to a limit, and hands them over on confirming.</summary>
public sealed class TipMaterial : GridDataListController<CommonCellData>
{
    const int NoLimit = -1, CountText = 32017;

    [Wired] SceneObject tabBar;
    [Wired] List<Button> tabBtns = [];
    [Wired] TabController tabController;
    [Wired] Text txtNum;

    readonly List<TipMaterialCell> listCurTipMaterialCell = [];
    List<TipMaterialData> tipDatalist = [];
    TipMaterialData? curTipMatData;
    int totalSldNum;
    /// <summary>
    /// The first is the limit in force, which a tab's rule may replace; the second keeps the
    /// opener's limit so that it can be restored.
    /// </summary>
    int sldNumLimit = NoLimit, sldNumLimitOri = NoLimit;

    public Action<List<CommonCellData>>? onConfirmAddMaterial { get; set; }

    /// <summary>Units chosen in the shown tab, and the limit in force.</summary>
    public (int Chosen, int Limit) Count => (totalSldNum, sldNumLimit);

    public void SwitchTab(int index)
    {
        if (curTipMatData is { } leaving)
        {
            foreach (var cell in listCurTipMaterialCell.Where(cell => cell.Data is not null))
            {
                // A cell can hold an entry that is not in the tab being left; it has no count
                // there to give back.
                var k = leaving.dataList.IndexOf(cell.Data);
                if (k < 0)
                    continue;

                totalSldNum -= leaving.sldNum[k];
                leaving.sldNum[k] = 0;
            }
        }

        curTipMatData = tipDatalist[index];
        dataList = [.. curTipMatData.dataList];
        cellHeight = curTipMatData.cellHeight;
        columnWdith = curTipMatData.cellWidth;
        UpdateUI();
    }

    public void UpdateUI()
    {
        txtNum.Object.SetActive(sldNumLimit != NoLimit);
        if (sldNumLimit != NoLimit)
            txtNum.Value = Language.Get(CountText, Func.Obj2StringNumber(totalSldNum), Func.Obj2StringNumber(sldNumLimit));
        Reload();
    }

    public void OnAddMaterialNum(TipMaterialCell cell)
    {
        if (curTipMatData is not { } tab || tab.dataList.IndexOf(cell.Data) is var k && k < 0)
            return;

        // An entry stops at its own num, and the total stops at the limit. NoLimit has to be ruled
        // out first: 0 >= -1 is true, so every pick would be refused.
        if (tab.sldNum[k] >= cell.Data.num || (sldNumLimit != NoLimit && totalSldNum >= sldNumLimit))
            return;

        // The total is still 0 here only for the first unit. If the tab's rule then sets a limit
        // of 3, two more units fit and the fourth is refused at 3 >= 3.
        if (totalSldNum == 0)
        {
            if (tab.OnMaterialClickFilter?.Invoke(cell.Data) is { } accepts)
                dataList = tab.dataList.FindAll(accepts);
            if (tab.OnMaterialClickSelectedLimitNum is { } limit)
                sldNumLimit = limit(cell.Data);
        }

        tab.sldNum[k]++;
        totalSldNum++;
        UpdateUI();
    }

    public void OnClearMaterialNum(TipMaterialCell cell)
    {
        if (curTipMatData is not { } tab || tab.dataList.IndexOf(cell.Data) is var k && k < 0)
            return;

        // Takes back all units of the entry at once: if it has 3 of a total of 5, the total drops
        // to 2, and the filter and limit stay in force.
        var cleared = tab.sldNum[k];
        tab.sldNum[k] = 0;
        totalSldNum -= cleared;
        if (totalSldNum == 0)
        {
            if (tab.OnMaterialClickFilter is not null)
                dataList = [.. tab.dataList];
            if (tab.OnMaterialClickSelectedLimitNum is not null)
                sldNumLimit = sldNumLimitOri;
        }

        UpdateUI();
    }

    [Handler]
    public void OnConfirmClick()
    {
        List<CommonCellData> chosen = [];
        foreach (var tab in tipDatalist)
        {
            foreach (var (k, entry) in tab.dataList.Index())
            {
                // Counts of 2 and 1 give three copies, each with a num of 1. The change is made on
                // copies because the listed entry's num caps how many can be chosen of it.
                for (var unit = 0; unit < tab.sldNum[k]; unit++)
                {
                    var copy = entry.Copy();
                    (copy.num, copy.hideNum) = (1, true);
                    chosen.Add(copy);
                }
            }
        }

        // With nothing chosen the tip hides without calling the opener.
        if (chosen.Count > 0)
            onConfirmAddMaterial?.Invoke(chosen);
        UIViewSwitcher.SetState(UIViewName.TIP_MATERIAL, ViewState.Hide);
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        if (GetPinelineData() is not Dictionary<string, object> opening)
            return;

        sldNumLimit = sldNumLimitOri = (int)opening["limit"];
        tipDatalist = (List<TipMaterialData>)opening["data"];
        // The first button already exists and serves as the model for the others, so copying
        // starts at the second tab. The list needs at least one tab, since SwitchTab(0) below
        // indexes it.
        for (var i = 1; i < tipDatalist.Count; i++)
        {
            var clone = tabBtns[0].Object.Copy(tabBar);
            clone.Name = "Tab";
            tabBtns.Add(clone.Require<Button>());
        }

        foreach (var (i, button) in tabBtns.Index())
        {
            var index = i;
            button.Click.Add(() => SwitchTab(index));
            button.Object.GetInChildren<Text>()?.Value = tipDatalist.ElementAtOrDefault(i)?.tabName ?? "";
        }

        tabController.OnSwitchTab(0);
        SwitchTab(0);
    }

    protected override void OnNewCell(SceneObject cell, int i)
    {
        var material = cell.Require<TipMaterialCell>();
        (material.onAddNum, material.onClearNum) = (OnAddMaterialNum, OnClearMaterialNum);
        listCurTipMaterialCell.Add(material);
    }

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var material = cell.Require<TipMaterialCell>();
        material.Data = dataList[i];
        if (curTipMatData is not { } tab)
            return;

        material.SetName(tab.isName);
        // The row number would be wrong under a filter: if entries 0 and 2 remain, row 1 must show
        // sldNum[2].
        material.SetSelectNumber(tab.sldNum[tab.dataList.IndexOf(dataList[i])]);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        listCurTipMaterialCell.Clear();
        onConfirmAddMaterial = null;
    }
}
