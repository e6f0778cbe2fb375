/*
 * Takes a TipBuyVo from the view pipeline, shows its goods and price, lets the player step the
 * count, and asks the server for the purchase. Reset has to run first, since it fills tipVo and
 * num, from which the rest works. Confirming goes through OnEnter and IsShort to the request, and
 * Bought finishes once the reply comes. Cancelling hides the dialog, whereas a purchase destroys
 * it.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>The one dialog that buys a number of one thing for one currency, and tells its opener when it is bought.</summary>
public sealed class TipBuy : Behaviour
{
    public const int MostAtOnce = 99;

    const int NoSparText = 8, GoText = 4, NoGoldText = 65, NoPointsText = 186, NoPumpScoreText = 50043;
    const int Step = 10;

    [Wired] SceneObject txt_group, img_hot;
    [Wired] SceneObject cellPArent;
    [Wired] Text txtName, txtContent, txtPrice, txtNum;
    [Wired] Image imgCurrency;

    /// <summary>The sign of each <see cref="Currency"/>, by its number.</summary>
    [Wired] Sprite[] listCurrency = [];

    [Wired] SceneObject btnSub, btnAdd, btn_min, btn_max;
    [Wired] SceneObject btn_subDisable, btn_addDisable;

    TipBuyVo? tipVo;
    CommonCell? cell;

    /// <summary>The count chosen.</summary>
    public int num { get; private set; } = 1;

    /// <summary>One more below <see cref="MostAtOnce"/>, or one fewer down to 1; a count offered above the most stays until lowered.</summary>
    public static int ByOne(int count, bool add) => add ? (count < MostAtOnce ? count + 1 : count) : Math.Max(1, count - 1);

    /// <summary>Up to the next ten, or down to the last; never under 1 or over <see cref="MostAtOnce"/>.</summary>
    public static int ByTen(int count, bool add) => Math.Clamp(
        add ? count + (Step - (count % Step)) : count - (count % Step is 0 ? Step : count % Step), 1, MostAtOnce);

    [Handler]
    public void OnBeforeEnter()
    {
        // Anything but a TipBuyVo here leaves the dialog with the offer it had before.
        if (UIViewPipeline.Get(UIViewName.TIP_BUY, false) is TipBuyVo vo)
            Reset(vo);
    }

    public void Reset(TipBuyVo vo)
    {
        // Set ahead of the two redraws below, which read the price and the goods from it. The
        // offered count is taken without a clamp.
        tipVo = vo;
        num = vo.num;
        txtName.Value = vo.name;
        txtContent.Value = vo.content;
        foreach (var button in new[] { btnSub, btnAdd, btn_min, btn_max })
            button.SetActive(vo.isChangeNum);

        // A currency outside this range leaves the sign as it was; one inside it but past the end
        // of the array gives null.
        if (vo.currency is >= Currency.Gold and <= Currency.Pump)
            imgCurrency.Sprite = listCurrency.ElementAtOrDefault((int)vo.currency);

        UpdataNum();
        ResetItem();
    }

    public void UpdataNum()
    {
        txtNum.Value = Func.Obj2StringNumber(num);
        txtPrice.Value = Func.Obj2StringNumber((tipVo?.price ?? 0) * num, 0);
    }

    public void ResetItem()
    {
        if (tipVo is null)
            return;

        // Made once and refilled for each later offer, until OnRemoved drops it.
        cell ??= CommonCell.Create(cellPArent);
        // Only the exact type is used as it is; a derived type, or null, goes through the
        // constructor.
        cell.Data = tipVo.originData?.GetType() == typeof(CommonCellData)
            ? (CommonCellData)tipVo.originData
            : new CommonCellData(tipVo.originData);
    }

    [Handler]
    public void OnUpdataNum(bool add)
    {
        num = ByOne(num, add);
        UpdataNum();
    }

    [Handler]
    public void OnClickMaxMin(bool isAdd)
    {
        // Up from 1 gives 1 + 9 = 10, and up from 95 gives 100, cut to 99. Down from 99 gives 90,
        // and down from 10 gives 0, raised to 1. An offered 120 drops to 99 either way.
        num = ByTen(num, isAdd);
        UpdataNum();
    }

    [Handler]
    public void OnCancel()
    {
        UIViewSwitcher.SetState(UIViewName.TIP_BUY, ViewState.Hide);
        tipVo?.onCancel?.Invoke();
    }

    [Handler]
    public void OnEnter()
    {
        if (tipVo is not { } vo)
            return;

        // Written before the check because IsShort multiplies by it, so the offer keeps the new
        // count even when the player can't pay and the dialog stays open.
        vo.num = num;
        if (IsShort(vo))
            return;

        var (command, parameters) = vo.currency switch
        {
            Currency.Point => ("Point.BuyGoods", new JsonValue { ["gid"] = vo.baseId, ["num"] = vo.num }),
            Currency.Pump => ("BoxPump.exchange", new JsonValue { ["id"] = vo.baseId }),
            _ => ("Item.BuyItem", new JsonValue { ["iid"] = vo.baseId, ["num"] = vo.num, ["tableType"] = vo.tableType }),
        };
        SocketController.api(command, parameters, reply => Bought(vo, command, reply));
    }

    /// <summary>Closes the dialog for good, so that the next one is made afresh, and tells the opener.</summary>
    public void BuySuccess()
    {
        // Removal clears the cell but not tipVo, so the callback can still be reached afterwards.
        Object.Destroy();
        tipVo?.onSuccess?.Invoke();
    }

    protected override void OnCreate()
    {
        btn_subDisable.SetActive(false);
        btn_addDisable.SetActive(false);
        txt_group.SetActive(false);
        img_hot.SetActive(false);
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        cell = null;
    }

    /// <summary>Whether the player lacks the price; if so, says so. An exact amount is enough.</summary>
    static bool IsShort(TipBuyVo vo)
    {
        var user = DataPort.user.data;
        var total = vo.price * vo.num;
        // A currency without a balance here gives null and counts as not short, so its request is
        // sent. At a price of 30 and a count of 3, holding 90 passes and 89 is short.
        long? held = vo.currency switch
        {
            Currency.Gold => user.gold,
            Currency.Spar => user.spar,
            Currency.Point => user.point,
            Currency.Pump => user.pumpScore,
            _ => null,
        };
        if (held is not { } amount || total <= amount)
            return false;

        if (vo.currency == Currency.Spar)
        {
            DataPort.tip.ViewAnswerGo(Language.Get(NoSparText), Language.Get(GoText), OpenRecharge);
        }
        else
        {
            // Only Pump reaches the default: Spar took the branch above, and currencies without a
            // balance have already returned.
            DataPort.tip.ViewSysText(vo.currency switch
            {
                Currency.Gold => NoGoldText,
                Currency.Point => NoPointsText,
                _ => NoPumpScoreText,
            });
        }

        return true;
    }

    static void OpenRecharge()
    {
        CardAnimManager_TW.instance?.Close();

        MainController.OpenUI(UIViewName.CHARGE);
    }

    void Bought(TipBuyVo vo, string command, JsonValue reply)
    {
        // Runs first, so the opener's onSuccess comes before the award list is shown.
        BuySuccess();
        if (vo.showAwardList && reply.Text("addWards") is not "" and var awards)
            DataPort.tip.ViewAwardList(awards);

        // Point and Pump purchases go by other commands and skip this update of the top bar.
        if (command == "Item.BuyItem")
            MainTop.instances?.upDataUI(DataPort.user.data);
    }
}
