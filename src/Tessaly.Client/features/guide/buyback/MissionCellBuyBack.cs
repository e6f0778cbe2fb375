/*
 * Draws one buy-back offer and requests the purchase when its button is pressed. The offer comes
 * in through setData, and updataUI draws it, taking the price from PriceOf and the award icons
 * from Awards. OnClick compares the player's balance with the moneyCost of that last drawing, not
 * with a fresh price. A purchase changes nothing in the cell itself; new counts appear when
 * setData is called again.
 */
using System.Globalization;

namespace Tessaly.Client.Guide;

/// <summary>One missed reward: how long ago, what it gives, how many helpings are left and what the next one costs.</summary>
public sealed class MissionCellBuyBack : Behaviour
{
    const int GoText = 4;
    const int NoGoldText = 7;
    const int NoSparText = 8;
    const int TitleText = 11030;
    const int LeftText = 11058;
    const int StaminaType = 104;
    const int StaminaPrice = 1;
    const string Gold = "gold";
    const string Spar = "spar";

    [Wired] Text txt_title;
    [Wired] Button btnGet;
    [Wired] Text txt_spr;
    [Wired] Image icoMonsy;
    [Wired] SceneObject isGetIcon;
    [Wired] SceneObject awardParent;
    [Wired] SceneObject awardCell;
    [Wired] Text txtNum;

    readonly ServerSecondGate gate = new();
    /// <summary>
    /// True until the first frame, despite its name. Until then setData only stores the offer, and
    /// OnFirstFrame does the first drawing.
    /// </summary>
    bool isAwake = true;

    public User_buyback? VO { get; private set; }

    /// <summary>The price of the next helping, as shown.</summary>
    public int moneyCost { get; private set; }

    public void setData(User_buyback data)
    {
        VO = data;
        if (!isAwake)
            updataUI();
    }

    protected override void OnFirstFrame()
    {
        isAwake = false;
        updataUI();
    }

    /// <summary>A stamina helping costs what the day's purchase that it stands for did; other rows have one price.</summary>
    public static int PriceOf(User_buyback offer, Base_buyback row)
    {
        if (row.type != StaminaType)
            return row.money;

        // A numeric param replaces max as the allowance, and num is the helpings left. With an
        // allowance of 5 and 2 left, 5 - 2 + 1 asks for the price of purchase 4; with all 5 left,
        // for purchase 1. If no price row matches, the row's own money is the price.
        var allowance = offer.param != "" && int.TryParse(offer.param, NumberStyles.Integer, CultureInfo.InvariantCulture, out var given)
            ? given
            : offer.max;
        return Db.First<Base_cost_get>($"type={StaminaPrice} and num={allowance - offer.num + 1}")?.cost ?? row.money;
    }

    /// <summary>The award text with every count written as a plain integer.</summary>
    public static List<string> Awards(string award) =>
    [
        .. award.ToArray().Select(entry => entry.Split(':') is [var name, var count, ..]
            ? $"{name}:{int.Parse(count, CultureInfo.InvariantCulture)}"
            : entry),
    ];

    [Handler]
    public void OnClick()
    {
        if (VO?.baseData() is not { } row)
            return;

        var user = DataPort.user.data;
        // A balance equal to the price is enough. With less, the player is offered the way to more
        // gold and no request is sent.
        if (row.moneyType == Gold && user.gold < moneyCost)
        {
            DataPort.tip.ViewAnswerGo(Language.Get(NoGoldText), Language.Get(GoText), () => MainController.OpenUI(UIViewName.GOLD_POINTING));
            return;
        }

        if (row.moneyType == Spar && user.spar < moneyCost)
        {
            DataPort.tip.ViewAnswerGo(Language.Get(NoSparText), Language.Get(GoText), () => MainController.OpenUI(UIViewName.CHARGE));
            return;
        }

        // Comes after the balance checks, so a tap refused for lack of money does not reach the
        // gate.
        if (!gate.Pass())
            return;

        SocketController.api("BuyBack.update_buyback", new JsonValue { ["id"] = VO.id }, reply =>
        {
            if (reply.Has("addWards"))
                DataPort.tip.ViewAwardList(reply.Text("addWards"));
        });
    }

    void updataUI()
    {
        // Without an offer or its base row, the cell keeps whatever it showed before.
        if (VO?.baseData() is not { } row)
            return;

        txt_title.Value = Language.Get(TitleText, Func.Bare(VO.Days()), row.content);
        moneyCost = PriceOf(VO, row);
        txt_spr.Value = Func.Obj2StringNumber(moneyCost);
        txtNum.Value = Marks.Labelled(Language.Get(LeftText), $"{Func.Obj2StringNumber(VO.num)}/{Func.Obj2StringNumber(VO.max)}");
        icoMonsy.Sprite = DataPort.func.MoneyIcon(row.moneyType);
        isGetIcon.SetActive(VO.isGet);
        btnGet.Object.SetActive(!VO.isGet);

        // The table reuses its cells, so the icons of the previous offer must go first or the new
        // ones would be added to them.
        awardParent.Clear();
        foreach (var award in Awards(row.award))
        {
            var icon = awardCell.Copy(awardParent);
            icon.SetActive(true);
            icon.Require<MissionAwardCellViewPresenter>().init(award, awardParent);
        }
    }
}
