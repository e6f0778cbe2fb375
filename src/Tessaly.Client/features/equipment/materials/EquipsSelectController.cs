/*
 * Fills a grid with strengthen items and unworn equipment, and tracks how many units of each entry
 * have been chosen. Taps and held presses arrive through the callbacks set in OnNewCell, go to
 * beforeAddEquip for a verdict, and are passed on to the host's actions. Those paths change no
 * count: it rises when AddMaterialNum is called, so a host that admits a request has to call it.
 * Counts are kept by entry id, apart from the grid's entries, so UpdateUI can rebuild the list
 * without losing the choice, while ClearAndUpdate drops the choice first.
 */
namespace Tessaly.Client.Features.Equipment;

/// <summary>
/// The fodder that can strengthen a piece: strengthen items and, where the edition allows, spare equipment. It keeps the
/// choice, and asks its host before every add how many units may go in.
/// </summary>
public sealed class EquipsSelectController : GridDataListController<EquipMaterialCellVo>
{
    public const int Admit = 1, RefuseAndStop = 0;
    const int NoType = -1, NoLimit = -1, FirstReload = -1;

    /// <summary>Shown when there is nothing to choose.</summary>
    [Wired] SceneObject EquipsNon;

    readonly List<EquipMaterialCellVo> listSelectCommonCellData = [];
    /// <summary>
    /// Units chosen, by entry id. An entry that is listed or cleared stays here with 0, so a key
    /// does not mean that the entry is chosen; listSelectCommonCellData tells that.
    /// </summary>
    readonly Dictionary<string, int> dicCellNum = [];
    int curEquipType = NoType;
    int roloadType = FirstReload;

    /// <summary>Given a request to add, answers the verdict and the units to add.</summary>
    public delegate int[] OnBeforAddEquip(EquipMaterialCellBehaviourVo vo);

    public IReadOnlyList<EquipMaterialCellVo> ListSelectCommonCellData => listSelectCommonCellData;

    public List<EquipMaterialCellVo> DataList => dataList;

    /// <summary>The most entries that may be chosen; <c>-1</c> for no limit.</summary>
    public int limitNum { get; set; } = NoLimit;

    public Action? OnClickGoToLevel { get; set; }
    public Action<EquipMaterialCellBehaviourVo>? OnClickAddMaterial { get; set; }
    public Action<EquipMaterialCellVo>? OnClickClearMaterial { get; set; }
    public Action<EquipMaterialCell>? OnClickMaxMaterial { get; set; }
    public Action<EquipMaterialCellBehaviourVo>? OnClickTouching { get; set; }
    public OnBeforAddEquip? beforeAddEquip { get; set; }

    /// <summary>The types in the order that the grid lists them: any type first, then the piece's own, then the rest.</summary>
    public static int[] TypeOrder(int type)
    {
        int[] order = [.. GameConfig.SORT_EQUIPS];
        // An index of 0 or -1 needs no swap: the type already leads, or the table lacks it. With a
        // table of 1, 2, 3, 4 and type 3, the result is 0, 3, 2, 1, 4. The swap works on the copy
        // made above, so the shared table keeps its order.
        if (Array.IndexOf(order, type) is > 0 and var at)
            (order[0], order[at]) = (order[at], order[0]);

        return [0, .. order];
    }

    public void UpdateUI(int type)
    {
        curEquipType = type;
        dataList.Clear();
        var spares = VersionInit.Profile.equipStrengthenType == VersionEnum.EquipStrengthenType.Ball
            ? [] : DataPort.equip.GetUserEquipList(0);
        var balls = DataPort.item.GetAllEquipBalls();
        List<EquipMaterialCellVo> items = [], pieces = [];
        foreach (var kind in TypeOrder(type))
        {
            // An item without a base row counts as type 0 and so lands in the first group.
            items.AddRange(balls.Where(ball => (ball.BaseItem?.propertyData["type"].AsInt() ?? 0) == kind)
                .OrderByDescending(ball => ball.BaseItem?.quality ?? 0).Select(ball => Entry($"item_{ball.id}", ball)));
            var ofKind = spares.FindAll(piece => piece.BaseEquip.type == kind);
            ofKind.Sort(DataPort.equip.CompareToEquipExp);
            pieces.AddRange(ofKind.Select(piece => Entry($"equip_{piece.id}", piece)));
        }

        dataList.AddRange([.. items, .. pieces]);
        // The grid keeps its place during a lesson, on the first fill and while the table is
        // disabled; later reloads spring back to the start.
        tbView.ReloadData(TeachStepManage.IsTeach() || roloadType == FirstReload || !tbView.Enabled
            ? TableView.KeepPosition : TableView.SpringToStart);
        if (!TeachStepManage.IsTeach())
            roloadType = 0;
    }

    public void ClearAndUpdate(int type)
    {
        // Both stores have to be emptied before UpdateUI, because Entry leaves a count that is
        // already there.
        listSelectCommonCellData.Clear();
        dicCellNum.Clear();
        UpdateUI(type);
    }

    [Handler]
    public void OnClickOneClear() => ClearAndUpdate(NoType);

    /// <summary>Counts units that the host has let in; refuses more than the stack holds.</summary>
    public bool AddMaterialNum(EquipMaterialCellBehaviourVo vo)
    {
        if (vo.cell.Data is not { } entry)
            return false;

        // All or nothing: with 5 owned and 3 counted, 2 more give 5 and pass, while 3 more give 6
        // and change nothing.
        var count = dicCellNum.GetValueOrDefault(entry.id) + vo.num;
        if (count > entry.Owned)
            return false;

        dicCellNum[entry.id] = count;
        vo.cell.SetSelectNumber(count);
        // Compared by id, since UpdateUI makes new entry objects for the same stacks.
        if (!listSelectCommonCellData.Exists(chosen => chosen.id == entry.id))
            listSelectCommonCellData.Add(entry);

        return true;
    }

    public void SetUIStatus(bool value)
    {
        EquipsNon.SetActive(value);
        tbView.Object.SetActive(!value);
    }

    [Handler]
    public void GoToLevelFunc() => OnClickGoToLevel?.Invoke();

    public void OnTouchMat(EquipMaterialCell tc, bool isLongTouch)
    {
        // A missing callback, a verdict other than Admit, or an answer of fewer than two numbers
        // ends the touch here, before SetInvokingRep is reached.
        if (beforeAddEquip?.Invoke(new(tc, 1, isLongTouch)) is not [Admit, var units, ..])
            return;

        if (limitNum != NoLimit && listSelectCommonCellData.Count + units > limitNum)
            OnClickMaxMaterial?.Invoke(tc);
        else
            OnClickAddMaterial?.Invoke(new(tc, units));

        if (isLongTouch)
            tc.SetInvokingRep();
    }

    public void OnAddMaterialNum(EquipMaterialCell tc) => OnTouchMat(tc, false);

    public void OnLongTouchMat(EquipMaterialCell tc) => OnTouchMat(tc, true);

    public void OnLongingTouchMath(EquipMaterialCell cell, int num)
    {
        if (beforeAddEquip is null)
            return;

        EquipMaterialCellBehaviourVo vo = new(cell, num, isLongTouch: true, isFirstLongTouch: true);
        // On Admit the host's units replace the number asked for. A verdict that matches neither
        // case adds nothing and does not cancel the repeat.
        switch (beforeAddEquip(vo))
        {
            case [Admit, var units, ..]:
                vo.num = units;
                OnClickTouching?.Invoke(vo);
                break;
            case [RefuseAndStop, ..]:
                cell.CancelInvokingRep();
                break;
        }
    }

    public void OnClearMaterialNum(EquipMaterialCell tc)
    {
        if (tc.Data is not { } entry)
            return;

        dicCellNum[entry.id] = 0;
        tc.SetSelectNumber(0);
        // The host hears of a clear only if the entry was among the chosen.
        if (listSelectCommonCellData.RemoveAll(chosen => chosen.id == entry.id) > 0)
            OnClickClearMaterial?.Invoke(entry);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (TeachStepManage.IsTeach())
            tbView.Enabled = false;
    }

    protected override void OnAfterShow() => UpdateUI(curEquipType);

    protected override void OnNewCell(SceneObject cell, int i)
    {
        var material = cell.Require<EquipMaterialCell>();
        material.onAddNum = OnAddMaterialNum;
        material.onClearNum = OnClearMaterialNum;
        material.onLongTouch = OnLongTouchMat;
        material.OnLongTouching = OnLongingTouchMath;
    }

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var material = cell.Require<EquipMaterialCell>();
        material.Data = dataList[i];
        // Read back by id, so the number follows the entry and not the cell that happens to show
        // it.
        material.SetSelectNumber(dicCellNum.GetValueOrDefault(dataList[i].id));
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        listSelectCommonCellData.Clear();
        (OnClickGoToLevel, OnClickAddMaterial, OnClickClearMaterial) = (null, null, null);
        (OnClickMaxMaterial, OnClickTouching, beforeAddEquip) = (null, null, null);
    }

    EquipMaterialCellVo Entry(string id, object record)
    {
        dicCellNum.TryAdd(id, 0);
        return new(id, new CommonCellData(record));
    }
}
