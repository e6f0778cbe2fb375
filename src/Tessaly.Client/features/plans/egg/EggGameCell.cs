/*
 * Draws one egg and passes on a click on it. UpdateUI rebuilds the whole cell: the prize, the
 * lists of possible awards, and then the free or the spar button, chosen from EggCost and the
 * player's stored progress. A timed egg that is not yet free also starts UpdateFreeTime, which
 * repeats each second and switches to the free button at the end. The click decides nothing here:
 * it goes to the handler of EggGameController, which judges the cost again.
 */
namespace Tessaly.Client.Features.Plans;

/// <summary>
/// One egg: its prize, what it may give, and a free button (a timed or counted free break, or egg items in hand) or a spar
/// button, with the countdown of a timed free break.
/// </summary>
public sealed class EggGameCell : UIDataController<EggGameCellVo>
{
    const int FreeBreaksText = 48068;
    const int FreeInText = 20003;
    const int FirstRowAwards = 3;
    const int ManyItems = 100;

    [Wired] SceneObject trans_cell;
    [Wired] SceneObject btn_cost;
    [Wired] Text txt_cost;
    [Wired] SceneObject btn_free;
    [Wired] SceneObject obj_freeCondition;
    [Wired] Image img_free;
    [Wired] Text txt_free;
    [Wired] SceneObject obj_freeAll;
    [Wired] Text txt_allFree;
    [Wired] Text txt_time;
    [Wired] CellItemList[] listMayGets = [];

    CommonCell? cell;

    public Action<EggGameCellVo>? OnClickBtn { get; private set; }

    static Port_GameEgg Store => DataPort.activityYY.gameEgg;

    static long Now => Singleton.Instance.curServerTime;

    protected override void OnCreate()
    {
        foreach (var list in listMayGets)
            list.newObjCB = (holder, _, _) => holder.Find("contTxt")?.SetActive(false);
    }

    /// <summary>
    /// Depends on the Instance that the screen sets in its own OnCreate, so it is read on the first
    /// frame; without a screen it stays null and OnClick does nothing.
    /// </summary>
    protected override void OnFirstFrame() => OnClickBtn = EggGameController.Instance is { } screen ? screen.OnClickBtnEgg : null;

    protected override void UpdateUI()
    {
        var egg = data.baseData;
        // The prize cell is created once and then only given new data, so that redraws do not pile
        // up copies in trans_cell.
        if (cell.Alive() is { } shown)
            shown.Data = new CommonCellData(egg.award1, 0);
        else
            cell = CommonCell.Create(trans_cell, new CommonCellData(egg.award1, 0));

        SetListCells();
        // Only the timed branch shows this text, so a cell that now holds another kind of egg must
        // hide it first.
        txt_time.Object.SetActive(false);

        // A redraw starts the countdown afresh where the egg still cools down, and stops one that no longer belongs to it.
        CancelCall(UpdateFreeTime);
        var cost = EggCost.Of(egg);
        var progress = Store.GetUserData(egg.pid);
        if (cost.IsTimed)
        {
            txt_time.Object.SetActive(true);
            // Without a progress record the buttons stay as they were, since neither ShowPay nor
            // ShowFreeForAll has run.
            if (progress is null)
                return;

            // With Now at 940, an ET of 1000 leads to the spar button and a countdown from 60; an
            // ET of 0 or 940 leads to the free button.
            if (progress.ET != 0 && Now < progress.ET)
            {
                ShowPay(egg);
                // Called directly as well, because the repeating call first comes after a second
                // and the text would be out of date until then.
                UpdateFreeTime();
                CallRepeating(1, 1, UpdateFreeTime);
            }
            else
            {
                ShowFreeForAll();
            }
        }
        else if (cost.IsCounted)
        {
            if (progress is null)
                return;

            // A cost value of 3 with 1 break used leaves 2 free ones; with 3 used, 0 are left and
            // the egg costs spar.
            var left = cost.Value - progress.num;
            if (left < 1)
            {
                ShowPay(egg);
                return;
            }

            ShowFreeForAll();
            txt_allFree.Value = Marks.Aside(Language.Get(FreeBreaksText), Func.Obj2StringNumber(left));
        }
        else if (Store.GetUserEggItem(data.pid, cost.ItemId) is { } held && held.num >= cost.Value)
        {
            btn_free.SetActive(true);
            btn_cost.SetActive(false);
            obj_freeCondition.SetActive(true);
            obj_freeAll.SetActive(false);
            SetFreeImage(egg.cost1);
            // A count of 99 is still written out, while 100 and more become "99+".
            txt_free.Value = Marks.Bracketed(held.num < ManyItems ? Func.Obj2StringNumber(held.num) : "99+");
        }
        else
        {
            ShowPay(egg);
        }
    }

    void ShowPay(Base_plan_egg egg)
    {
        btn_cost.SetActive(true);
        btn_free.SetActive(false);
        txt_cost.Value = Func.Obj2StringNumber(EggCost.SparOf(egg));
    }

    void ShowFreeForAll()
    {
        btn_cost.SetActive(false);
        btn_free.SetActive(true);
        obj_freeCondition.SetActive(false);
        obj_freeAll.SetActive(true);
    }

    public void UpdateFreeTime()
    {
        if (data is null || Store.GetUserData(data.baseData.pid) is not { } progress)
            return;

        // At a difference of exactly 0 the text still shows zero, and the free button follows on
        // the next tick.
        if (progress.ET - Now < 0)
        {
            ShowFreeForAll();
            CancelCall(UpdateFreeTime);
            return;
        }

        txt_time.Value = Language.Get(FreeInText, Func.dateFormat("xx:xx:xx", progress.ET - Now));
    }

    /// <summary>What the egg may give: three on the first row, the rest on the second.</summary>
    public void SetListCells()
    {
        var awards = FormatAwards(data.baseData.award2);
        // Five awards split into 3 and 2 if a second list is wired; with a single list all five go
        // into the first.
        var isTwoRows = awards.Count > FirstRowAwards && listMayGets.Length > 1;
        if (listMayGets.Length > 1)
            listMayGets[1].Object.SetActive(isTwoRows);
        if (listMayGets.Length == 0)
            return;

        listMayGets[0].setData(string.Join(',', isTwoRows ? awards.Take(FirstRowAwards) : awards), ',', false, false, false);
        if (isTwoRows)
            listMayGets[1].setData(string.Join(',', awards.Skip(FirstRowAwards)), ',', false, false, false);
    }

    /// <summary>Each award once, by its whole key, in the order it first comes.</summary>
    public static List<string> FormatAwards(string award2)
    {
        List<string> awards = [];
        HashSet<string> keys = [];
        foreach (var entry in award2.ToArray(','))
        {
            var parts = entry.ToArray(':');
            // An entry without an amount is dropped and a repeated key keeps its first amount:
            // "a:1,b:2,a:5" gives "a:1" and "b:2".
            if (parts.Length >= 2 && keys.Add(parts[0]))
                awards.Add($"{parts[0]}:{parts[1]}");
        }

        return awards;
    }

    [Handler]
    public void OnClick() => OnClickBtn?.Invoke(data);

    /// <summary>The spar button keeps the picture of its layout.</summary>
    public void SetCostImage() { }

    public void SetFreeImage(string award)
    {
        var icon = new CommonCellData(award, 0);
        img_free.Sprite = LoadManager.GetBundleAsset<Sprite>(icon.urlPicBundle, icon.urlPic);
    }

    protected override void OnRemoved()
    {
        CancelCall(UpdateFreeTime);
        OnClickBtn = null;
        cell.Alive()?.Clear();
    }
}
