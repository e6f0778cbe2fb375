/*
 * Draws one wish row of an artifact and decides what a tap on its button does. UpdateUI fills the
 * texts and compares the artifact's level with the row's: below it the row is Locked, otherwise
 * HandlerOpen picks the button's label, the status and the way of paying. OnClickBtnConfirm later
 * acts on the stored CurStatus and wishType rather than working them out again. A new wish passes
 * through OnBeforeWish for confirmation and leaves through OnClickBtnAction, a finished one
 * through OnClickGain.
 */
namespace Tessaly.Client.Features.Artifacts;

/// <summary>One wish of an artifact: how long it takes, what it gives, how it is paid, and its button.</summary>
public sealed class SuperEquipWishCell : UIDataController<Base_artifact_wish>
{
    public const int CanWish = 0, Running = 2, Locked = 3, Ready = 4;

    const int FreeWish = 1, PaidWish = 2;
    const int HoursText = 10035, OpenText = 10036, WishLabel = 10038, RunningLabel = 10037, ClaimLabel = 10054;
    const int FreeText = 10039, NoFreeText = 10040, RunningText = 10041, OtherText = 10053, ShortOfItemsText = 10033;
    const int ConfirmText = 190, NoWishesText = 191, WishesAnArtifact = 3;

    [Wired] Text txt_time;
    [Wired] Text txt_must;
    [Wired] SceneObject cell_rateGet;
    [Wired] Text txt_free;
    [Wired] Button btn_action;
    [Wired] Text txt_action;
    [Wired] SceneObject obj_non;
    [Wired] Image img_art;
    [Wired] Sprite[] sprits = [];
    [Wired] Text txt_open;
    [Wired] SceneObject tran_container;
    [Wired] SceneObject pre_matCell;

    readonly List<WishCellMatrial> listMat = [];
    CommonCell? might;
    /// <summary>
    /// Matches no case in OnClickBtnConfirm, so a tap before the first UpdateUI does nothing.
    /// </summary>
    int curStatus = -1;

    /// <summary>
    /// FreeWish or PaidWish once HandlerOpen has chosen. It stays as it was when a row with free
    /// wishes finds no Port.userWish, and at -1 a CanWish tap matches no case.
    /// </summary>
    public int wishType { get; private set; } = -1;

    /// <summary>Each read and write is logged, as the state of a wish is what its button goes by.</summary>
    public int CurStatus
    {
        get
        {
            Log.Info($"Get:{data?.aid} {curStatus}");
            return curStatus;
        }
        private set
        {
            Log.Info($"Set:{data?.aid} {value}");
            curStatus = value;
        }
    }

    public Action<int>? OnClickBtnAction { get; set; }
    public Action<Base_artifact_wish>? OnClickGain { get; set; }

    static Port_Artifact Port => DataPort.artifact;

    [Handler]
    public void OnClickBtnConfirm()
    {
        switch (CurStatus)
        {
            case Ready:
                OnClickGain?.Invoke(data);
                break;
            case Running:
                // Looks at the finished wish first, as HandlerOpen does. OtherText needs a wish of
                // another artifact; another row of the same artifact still gives RunningText.
                var log = Port.GetUserArtifactWishOnWished() ?? Port.GetUserArtifactWishOnWishing();
                DataPort.tip.ViewSysText(log is not null && log.BaseData.aid != data.aid ? OtherText : RunningText);
                break;
            // HandlerOpen chose FreeWish from wishFree less free2, while this tests the row's own
            // entry in the free list. For aid 2 and sort 1, FreeLeft reads index (2 - 1) × 3 + 1 =
            // 4, counted from zero; a missing or unreadable entry counts as 0.
            case CanWish when wishType == FreeWish && FreeLeft() < 1:
                DataPort.tip.ViewSysText(NoFreeText);
                break;
            case CanWish when wishType == PaidWish && !Port.IsUpgradeItemEnough(data.cost):
                DataPort.tip.ViewSysText(ShortOfItemsText);
                break;
            // Has to stay below the two cases above, or it would start wishes that they turn down.
            case CanWish when wishType is FreeWish or PaidWish:
                OnBeforeWish(StartWish);
                break;
        }
    }

    /// <summary>Asks first how many wishes are left, or says that none is.</summary>
    public void OnBeforeWish(Action StartWish)
    {
        if (Port.userWish is not { } wish)
            return;

        // With wishMax 10 and 3 wishes made, the question names 7 and 10; from 10 made on, only
        // NoWishesText appears.
        var most = DataPort.BaseInit.wishMax;
        if (wish.wish < most)
            DataPort.tip.ViewAnswer(Language.Get(ConfirmText, Func.Obj2StringNumber(most - wish.wish), Func.Obj2StringNumber(most)), StartWish);
        else
            DataPort.tip.ViewSysText(NoWishesText);
    }

    public void StartWish() => OnClickBtnAction?.Invoke(data.id);

    public void SetButtonStyle() { }

    public void HandlerOpen()
    {
        // Undoes the locked look of UpdateUI, which the same cell may have shown before.
        btn_action.Object.SetActive(true);
        obj_non.SetActive(false);
        var (ready, running) = (Port.GetUserArtifactWishOnWished(), Port.GetUserArtifactWishOnWishing());
        // A finished wish outranks a running one. When it belongs to another row, the button stays
        // usable under the wish label, but status Running makes the tap explain instead of wish.
        // Only the row that is itself running gets a disabled button.
        if (ready is not null)
            Button(true, IsThis(ready) ? ClaimLabel : WishLabel, IsThis(ready) ? Ready : Running);
        else if (running is not null)
            Button(!IsThis(running), IsThis(running) ? RunningLabel : WishLabel, Running);
        else
            Button(true, WishLabel, CanWish);

        var wishes = Port.userWish;
        if (data.free < 1)
        {
            wishType = PaidWish;
            txt_free.Object.SetActive(false);
        }
        else if (wishes is null)
        {
            return;
        }
        else if (DataPort.BaseInit.wishFree - wishes.free2 is > 0 and var left)
        {
            // With wishFree 3 and free2 1, left is 2. The return below keeps the material list
            // hidden, as a free wish costs none.
            txt_free.Object.SetActive(true);
            txt_free.Value = Language.Get(FreeText, Func.Obj2StringNumber(left), Func.Obj2StringNumber(data.free));
            tran_container.SetActive(false);
            wishType = FreeWish;
            return;
        }
        else
        {
            wishType = PaidWish;
            txt_free.Object.SetActive(false);
        }

        tran_container.SetActive(true);
        HandlerCostData(data.cost);
    }

    public void HandlerCostData(string cost) => WishCellMatrial.Fill(listMat, cost, pre_matCell, tran_container);

    protected override void UpdateUI()
    {
        txt_time.Value = data.time == 1 ? Language.Get("Artifacts/OneHour", Func.Obj2StringNumber(data.time))
            : Language.Get(HoursText, Func.Obj2StringNumber(data.time));
        // "x:50" gives the amount 50 after a plus sign; a text without a colon gives a blank.
        txt_must.Value = data.mustOP.Split(':') is [_, var amount, ..] ? $"+{Func.Obj2StringNumber(Func.str2NumberInt(amount))}" : "";
        might ??= CommonCell.Create(cell_rateGet);
        might.Data = new CommonCellData(data.rateOP.Split('|')[0]);
        var artifact = Port.queue.GetValueOrDefault(data.aid);
        // An artifact missing from the queue makes this comparison with null false, so its rows
        // are locked too.
        if (artifact?.lv >= data.open)
        {
            Func.SetGrey(txt_time.Object, false);
            HandlerOpen();
            return;
        }

        Func.SetGrey(txt_time.Object, true);
        btn_action.Object.SetActive(false);
        tran_container.SetActive(false);
        txt_free.Object.SetActive(false);
        obj_non.SetActive(true);
        img_art.Sprite = sprits.FirstOrDefault(sprite => sprite.Name == $"{data.aid}_{data.open}");
        CurStatus = Locked;
        var name = Db.First<Base_artifact>($"id = {data.aid}")?.name ?? "";
        // The level is shown one lower than stored: open 6 reads as 5.
        txt_open.Value = Language.Get(OpenText, name, Func.Bare(data.open - 1));
    }

    protected override void OnRemoved()
    {
        might?.Clear();
        might = null;
        listMat.ForEach(cell => cell.Object.Destroy());
        (OnClickBtnAction, OnClickGain) = (null, null);
    }

    bool IsThis(User_artifact_wish_log log) => log.BaseData.aid == data.aid && log.BaseData.id == data.id;

    /// <summary>The row's free wishes left today, at its place of (artifact − 1) × 3 + sort.</summary>
    int FreeLeft() => Port.userWish?.free.ToArray(',').ElementAtOrDefault(((data.aid - 1) * WishesAnArtifact) + data.sort) is { } text
        && int.TryParse(text, out var left) ? left : 0;

    void Button(bool isEnabled, int label, int status)
    {
        btn_action.SetUsable(isEnabled);
        txt_action.Value = Language.Get(label);
        CurStatus = status;
    }
}
