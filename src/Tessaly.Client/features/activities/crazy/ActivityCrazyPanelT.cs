/*
 * Fills the panel of one offer from a Base_seven row and the player's records for it, then handles
 * its purchase. SetContent has to run first, because it stores the row and works out the remaining
 * count and the price that a click reads later. A click checks the day, the count and the player's
 * means in that order, then opens a dialog whose confirmation runs BuyItem. The reply shows the
 * awards and runs SetContent again, so the texts and the button are rebuilt from the player's
 * records.
 */
using System.Globalization;

namespace Tessaly.Client.Features.Activities;

/// <summary>The offer of a carnival day: bought for diamonds, on that day only, up to its limit.</summary>
public sealed class ActivityCrazyPanelT : Behaviour
{
    /// <summary>
    /// Positions in the row's property text once it is split at '#'; position 4 is not read here.
    /// </summary>
    const int PriceField = 0, OldPriceField = 1, AwardField = 2, TitleField = 3, LimitField = 5, HintField = 6;

    const int OfferText = 185;
    const int LimitText = 16010;
    const int WasText = 16011;
    const int NowText = 16012;
    const int HintText = 346;
    const int ClosedText = 16007;
    const int SoldOutText = 16014;
    const int ConfirmText = 16015;
    const int YesText = 3;
    const int NoText = 25;

    [Wired] Text txtLeft;
    [Wired] Text txtRight;
    [Wired] Text txtTitle;
    [Wired] Text? txtChargeTip;
    [Wired] Text txtInfo;
    [Wired] Text txtOld;
    [Wired] Text txtNew;
    [Wired] CellItemList? viewAward;
    [Wired] Box container;
    [Wired] Button btn_buy;

    string[] fields = [];

    public Base_seven? baseSeven { get; private set; }
    public User_seven? userSeven { get; private set; }
    public User_sevenGamesShop? userSevenShop { get; private set; }

    /// <summary>How many more the player may buy.</summary>
    public int userShopNum { get; private set; }

    public int newPrice { get; private set; }

    static long Now => Singleton.Instance.curServerTime;

    public void SetContent(Base_seven row)
    {
        baseSeven = row;
        userSeven = DataPort.seven.GetUserSeven(row.id);
        userSevenShop = DataPort.seven.GetUserSevenShop(row.id);
        fields = row.property.ToArray('#');
        var limit = Number(Field(LimitField));
        // A player without a record counts as having bought 0, since Number turns null into 0.
        // With a limit of 5 and a sum of 2, 3 are left.
        userShopNum = limit - Number(userSeven?.sum.ElementAtOrDefault(0));
        txtLeft.Value = Language.Get(OfferText);
        var left = limit == 0 ? "" : $"{Language.Get(LimitText)}{Func.Obj2StringNumber(userShopNum)}/{Func.Obj2StringNumber(limit)}";
        txtRight.Value = limit != 0 && userShopNum < 1 ? $"<color=red>{left}</color>" : left;
        txtTitle.Value = Field(TitleField);
        viewAward?.setData(Field(AwardField));
        txtInfo.Value = row.info;
        txtOld.Value = Language.Get(WasText) + Func.Obj2StringNumber(Number(Field(OldPriceField)));
        newPrice = Number(Field(PriceField));
        txtNew.Value = Language.Get(NowText) + Func.Obj2StringNumber(newPrice);
        container.Pivot = new(0.5f, 0.5f);
        // A property of six fields or fewer has no hint, so the text is blanked instead of keeping
        // an earlier row's.
        txtChargeTip?.Value = fields.Length > HintField ? Language.Get(HintText, Field(HintField)) : "";
        Func.SetGrey(btn_buy.Object, IsClosed(row) || userShopNum < 1);
    }

    /// <summary>The offer is only on during its own day, and not after the tasks close.</summary>
    static bool IsClosed(Base_seven row)
    {
        var end = DataPort.seven.sevenActEndTime;
        var openDay = ActivityCrazyController.instance?.openDay ?? 0;
        // Past the end the offer is closed whatever its day; before it, a row of day 3 is closed
        // while openDay is 4. Without a controller openDay counts as 0.
        return end < Now || (row.days != openDay && Now < end);
    }

    [Handler]
    public void OnClickBuy()
    {
        if (baseSeven is not { } row)
            return;

        // Asked again at the click, because server time may have moved on since SetContent last
        // greyed the button.
        if (IsClosed(row))
        {
            DataPort.tip.ViewSysText(ClosedText);
            return;
        }

        if (userShopNum < 1)
        {
            DataPort.tip.ViewSysText(SoldOutText);
            return;
        }

        if (!Awards.CanPay(newPrice))
            return;

        DataPort.tip.ViewDialog(new TipDialogVo
        {
            content = Language.Get(ConfirmText, Func.Obj2StringNumber(newPrice), txtTitle.Value),
            isAnswer = true,
            enterBtnName = Language.Get(YesText),
            cancelBtnName = Language.Get(NoText),
            onEnter = BuyItem,
        });
    }

    public void BuyItem()
    {
        if (baseSeven is not { } row)
            return;

        // The awards are shown even if the panel has gone by the time of the reply; only the
        // refresh needs it alive.
        SocketController.api("SevenAct.getAward", new() { ["id"] = row.id, ["index"] = 0 }, reply =>
        {
            Awards.Show(reply);
            this.Alive()?.SetContent(row);
        });
    }

    /// <summary>
    /// A position past the end gives "", which Number reads as 0, so a short property text does not
    /// throw.
    /// </summary>
    string Field(int index) => fields.ElementAtOrDefault(index) ?? "";

    /// <summary>
    /// Null, unreadable or overflowing text gives 0. The invariant culture keeps the result the
    /// same on each device: "1,200" is 1200.
    /// </summary>
    static int Number(string? text) => int.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
