namespace Tessaly.Client.Features.Wardrobe;

/// <summary>
/// What the two forms of the save dialog share: the layout of the row that will be bought, the row that cannot be bought
/// here, and the total. Each opening works on a fresh dialog, with both rows, all slots and the full height shown.
/// </summary>
public abstract class SaveDialogBase : UIViewController<List<object>>
{
    public const float TOTAL_H = 640, CON_BUY_H = 240, CON_CANTBUY_H = 180;

    protected const int SlotsInRow = 5;
    protected const string CostumeList = "did", MountList = "rid", LookList = "turnid";

    [Wired] protected SceneObject[] bgContainers;
    [Wired] protected SceneObject container;

    /// <summary>[0] what will be bought, [1] what cannot be bought here.</summary>
    [Wired] protected SceneObject[] conRow;

    /// <summary>Slots 0 to 4 belong to the first row, 5 to 9 to the second.</summary>
    [Wired] protected SceneObject[] conComCell;

    [Wired] protected Text[] txtSpar;
    [Wired] protected Text txtTotalSpar;
    [Wired] protected Text txtReminder;
    [Wired] protected SceneObject btnCancel;
    [Wired] protected SceneObject btnConfirm;
    [Wired] protected Text txtBtnCancel;
    [Wired] protected Text txtBtnConfirm;

    protected readonly List<CommonCell> comCells = [];
    protected int expectSpar;
    protected bool saveDirectly;

    protected static long Spar => DataPort.user.data.spar;

    /// <summary>Sorts the rows into those to buy and those that cannot be bought here, and draws them.</summary>
    protected override void UpdateUI()
    {
        var (toBuy, notHere) = Sort(data);
        if (toBuy.Count == 0 && notHere.Count == 0)
        {
            foreach (var background in bgContainers)
                background.SetActive(false);
            saveDirectly = true;
            return;
        }

        expectSpar = 0;
        DrawBuyRow(toBuy);
        DrawOtherRow(notHere);
        DrawTexts();
    }

    protected override void OnAfterShow()
    {
        base.OnAfterShow();
        SocketServer.AddHandleOnce(SocketServer.LocalTimeout, OnTimeout);
        if (saveDirectly)
            CallLater(0, OnClickBtnBuyAndSave);
    }

    [Handler]
    public abstract void OnClickBtnBuyAndSave();

    [Handler]
    public abstract void OnClickBtnNotBuy();

    [Handler]
    public abstract void OnClickBtnClose();

    protected abstract (List<object> ToBuy, List<object> NotHere) Sort(List<object> rows);

    /// <summary>The spar price of a row in the buy row, or none when no price is known.</summary>
    protected abstract int? PriceOf(object row);

    /// <summary>Message, confirm and cancel labels while something costs spar.</summary>
    protected abstract (int Message, int Confirm, int Cancel) PayingTexts { get; }

    protected void Hide() =>
        UIViewSwitcher.SetState(UIViewName.DRESS_UP_SAVE, ViewState.Hide, additional: false, queued: false, instant: false);

    protected static bool OwnsCostume(Base_dress row) => DataPort.dress.IsContainDressId(row.id);

    protected static bool HoldsMount(Base_ride row) => DataPort.ride.IsContainRideId(row.id);

    protected static JsonValue Lists(string? costumes, string? mounts, IReadOnlyCollection<int>? looks)
    {
        var parameters = JsonValue.NewObject();
        if (costumes is not null)
            parameters[CostumeList] = costumes;
        if (mounts is not null)
            parameters[MountList] = mounts;
        if (looks is { Count: > 0 })
            parameters[LookList] = string.Join(',', looks);
        return parameters;
    }

    protected override void OnRemoved()
    {
        SocketServer.RemoveHandle(SocketServer.LocalTimeout, OnTimeout);
        comCells.ForEach(cell => cell.Clear());
        comCells.Clear();
    }

    void OnTimeout(JsonValue _) => OnClickBtnClose();

    void DrawBuyRow(List<object> toBuy)
    {
        if (toBuy.Count == 0)
        {
            conRow[0].SetActive(false);
            conRow[1].Box.At += new Vector2(0, CON_BUY_H);
            container.Box.Height -= CON_BUY_H;
            return;
        }

        for (var slot = 0; slot < SlotsInRow; slot++)
        {
            conComCell[slot].SetActive(slot < toBuy.Count);
            if (slot >= toBuy.Count)
                continue;

            var price = PriceOf(toBuy[slot]);
            expectSpar += price ?? 0;
            txtSpar[slot].Value = price is { } shown ? Func.Obj2StringNumber(shown) : "";
            comCells.Add(CommonCell.Create(conComCell[slot], toBuy[slot]));
        }

        var total = Func.Obj2StringNumber(expectSpar);
        txtTotalSpar.Value = Spar < expectSpar ? $"<color=red>{total}</color>" : total;
    }

    void DrawOtherRow(List<object> notHere)
    {
        if (notHere.Count == 0)
        {
            conRow[1].SetActive(false);
            container.Box.Height -= CON_CANTBUY_H;
            return;
        }

        for (var slot = 0; slot < SlotsInRow; slot++)
        {
            conComCell[SlotsInRow + slot].SetActive(slot < notHere.Count);
            if (slot >= notHere.Count)
                continue;

            var cell = CommonCell.Create(conComCell[SlotsInRow + slot], notHere[slot]);
            cell.setGrey(true, true);
            comCells.Add(cell);
        }
    }

    void DrawTexts()
    {
        if (expectSpar < 1)
        {
            txtReminder.Value = Language.Get(SaveOnlyText);
            txtBtnConfirm.Value = Language.Get(SaveOnlyLabel);
            btnConfirm.Box.At = btnConfirm.Box.At with { X = 0 };
            btnCancel.SetActive(false);
            return;
        }

        var (message, confirm, cancel) = PayingTexts;
        txtReminder.Value = Language.Get(message);
        txtBtnConfirm.Value = Language.Get(confirm);
        txtBtnCancel.Value = Language.Get(cancel);
    }

    const int SaveOnlyText = 30021, SaveOnlyLabel = 30022;
}
