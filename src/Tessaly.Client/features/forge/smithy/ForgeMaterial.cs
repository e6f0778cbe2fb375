/*
 * Offers a grid of entries, counts the units taken of each, and passes the chosen units to the
 * opener's callback on confirming. The screen owns the counts: a tap on a cell runs SelectCallBack
 * or UnSelectCallBack, which changes the list, the count per baseId and the total together, then
 * writes the new number back into that cell. Each showing starts from zero with the data that the
 * opener passed in.
 */
namespace Tessaly.Client.Features.Forge;

/// <summary>What the newer forge's chooser offers, how many may be chosen, and who hears of the choice.</summary>
public sealed class ForgeMaterialData
{
    public List<CommonCellData> dataList { get; set; } = [];
    public int limitNum { get; set; }
    public Action<List<CommonCellData>>? callBackListData { get; set; }
    public string title { get; set; } = "";
    public bool isShowNeedNum { get; set; } = true;
}

/// <summary>The newer forge's chooser: a hero to forge for, or the fragments that go in. Only the total is bounded.</summary>
public sealed class ForgeMaterial : GridDataListController<CommonCellData>
{
    const int CountText = 32017;

    [Wired] Text txtTitle;
    [Wired] SceneObject imgTxt;
    [Wired] Text txtNeedNum;

    readonly List<CommonCellData> listData = [];
    readonly Dictionary<string, int> addHeroPid = [];
    ForgeMaterialData vo = new();
    int curNum;

    public IReadOnlyList<CommonCellData> Chosen => listData;

    public void SelectCallBack(ForgeMaterialCell cell)
    {
        // With a limit of 5, the fifth tap passes at 4 and the sixth is refused at 5. The default
        // limit of 0 refuses every tap.
        if (curNum >= vo.limitNum || cell.Data is not { } entry)
            return;

        var key = $"{entry.baseId}";
        addHeroPid[key] = addHeroPid.GetValueOrDefault(key) + 1;
        // An entry is added once per tap, so three taps on it put it in the list three times.
        listData.Add(entry);
        curNum++;
        cell.SetSelectNumber(addHeroPid[key]);
        SetNeedNum();
    }

    public void UnSelectCallBack(ForgeMaterialCell cell)
    {
        if (curNum == 0 || cell.Data is not { } entry)
            return;

        var key = $"{entry.baseId}";
        // Units with the same baseId are interchangeable here, so the first one found is removed.
        if (listData.FindIndex(unit => unit.baseId == entry.baseId) is var found and >= 0)
            listData.RemoveAt(found);
        addHeroPid[key] = Math.Max(0, addHeroPid.GetValueOrDefault(key) - 1);
        curNum--;
        cell.SetSelectNumber(addHeroPid[key]);
        SetNeedNum();
    }

    [Handler]
    public void OnClickConfirm()
    {
        // The opener gets a list of its own, because listData is emptied at the next showing. An
        // empty choice is passed on too.
        vo.callBackListData?.Invoke([.. listData]);
        MainController.CloseUI(UIViewName.FORGEMATERIAL);
    }

    public void SetNeedNum() => txtNeedNum.Value = Language.Get(CountText, Func.Obj2StringNumber(curNum), Func.Obj2StringNumber(vo.limitNum));

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        vo = GetPinelineData() as ForgeMaterialData ?? new();
        txtTitle.Value = vo.title;
        imgTxt.SetActive(vo.isShowNeedNum);
        (curNum, dataList) = (0, vo.dataList);
        // The old choice must be gone before Reload, since OnUpdateCell reads the counts from
        // addHeroPid.
        listData.Clear();
        addHeroPid.Clear();
        Reload();
        SetNeedNum();
    }

    protected override void OnUpdateCell(SceneObject cell, int i) =>
        cell.Require<ForgeMaterialCell>().SetContent(dataList[i], SelectCallBack, UnSelectCallBack,
            addHeroPid.GetValueOrDefault($"{dataList[i].baseId}"));
}

/// <summary>An entry of the chooser: its icon, the units chosen of it, and a button that takes one back.</summary>
public sealed class ForgeMaterialCell : Behaviour
{
    [Wired] SceneObject objHero;
    [Wired] Text txtNum;
    [Wired] SceneObject btnClear;

    CommonCell? cCell;
    Action<ForgeMaterialCell>? selectBack, unSelectBack;

    public CommonCellData? Data { get; private set; }

    public int num { get; private set; }

    public void SetContent(CommonCellData data, Action<ForgeMaterialCell> select, Action<ForgeMaterialCell> unselect, int chosen = 0)
    {
        (Data, selectBack, unSelectBack) = (data, select, unselect);
        // SetContent can run many times on one cell, so the icon is created and hooked up once and
        // later calls only change its data.
        if (cCell is null)
        {
            cCell = CommonCell.Create(objHero);
            cCell.Object.SiblingIndex = 0;
            cCell.onPointerClick = OnClickSelect;
        }

        cCell.Data = data;
        SetSelectNumber(chosen);
    }

    public void SetSelectNumber(int n)
    {
        num = n;
        txtNum.Value = Func.Obj2StringNumber(n);
        if (txtNum.Object.Parent is { } holder && holder.IsActive != (n != 0))
            holder.SetActive(n != 0);
        if (btnClear.IsActive != (n != 0))
            btnClear.SetActive(n != 0);
    }

    public void OnClickSelect(CommonCell tapped) => selectBack?.Invoke(this);

    [Handler]
    public void OnClickUnSelect()
    {
        // A cell at 0 must not reach UnSelectCallBack, which would lower the total although this
        // entry has no unit to give back.
        if (num >= 1)
            unSelectBack?.Invoke(this);
    }

    protected override void OnRemoved()
    {
        cCell?.Clear();
        (cCell, selectBack, unSelectBack) = (null, null, null);
    }
}
