/*
 * Shows one pack and passes a tap on it to its owner. The table's owner sets index, baseCharge and
 * func and then calls setPro, again for each offer a reused row takes on; getSpar hands the offer
 * to func, which starts the payment.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>One pack of spar on offer: its price, what it gives, and the badge of a first purchase's bonus.</summary>
public sealed class ChargeCell : Behaviour
{
    const int GivesText = 40009, FirstBonusText = 315, BonusText = 375, NoChargeText = 40007;

    [Wired] SceneObject icon, tipDouble;
    [Wired] Text title, info;
    [Wired] Text? multiple;

    /// <summary>
    /// Made on the first setPro and kept while the row is reused; only its data changes.
    /// </summary>
    CommonCell? commonCell;

    public Base_charge? baseCharge { get; set; }
    public int index { get; set; }
    public Action<Base_charge>? func { get; set; }

    public void setPro()
    {
        if (baseCharge is not { } offer)
            return;

        multiple?.Object.Parent?.SetActive(false);
        title.Value = ChargeOffers.PriceLine(offer);
        var gives = Language.Get(GivesText, Func.Obj2StringNumber(offer.spar, 0), Func.Obj2StringNumber(offer.prize, 0));
        commonCell ??= CommonCell.Create(icon);
        commonCell.Data = new CommonCellData($"{offer.picid}:0", offer.spar) { num = offer.spar };

        // A list shorter than the offers counts a pack without an entry as never bought.
        var bought = int.TryParse(DataPort.user.data.chargenum.ElementAtOrDefault(index), out var times) ? times : 0;
        if (offer.prize < 1)
        {
            // A break at 2 keeps the first two characters; none (-1), or one at the very start
            // (0), falls back to the offer's info.
            var firstLine = gives.IndexOf('\n');
            info.Value = firstLine > 0 ? gives[..firstLine] : offer.info;
            tipDouble.SetActive(bought < 1);
        }
        else
        {
            tipDouble.SetActive(bought < 1);
            // With prize 10 and firtPrize 50, a pack never bought names 50, and one bought before
            // names 10.
            info.Value = bought < 1 ? Language.Get(FirstBonusText, Func.Obj2StringNumber(offer.firtPrize, 0)) : Language.Get(BonusText, Func.Obj2StringNumber(offer.prize, 0));
        }

        // Comes last because both branches above set the badge.
        if (VersionInit.Profile.serverType == VersionEnum.ServerType.nettle)
            tipDouble.SetActive(false);
    }

    [Handler]
    public void getSpar()
    {
        if (!GameConfig.canCharge)
            DataPort.tip.ViewSysText(NoChargeText);
        else if (baseCharge is { } offer)
            func?.Invoke(offer);
    }

    protected override void OnRemoved()
    {
        commonCell?.Clear();
        commonCell = null;
    }
}
