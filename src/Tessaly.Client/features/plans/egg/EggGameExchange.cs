/*
 * Draws one conversion rate from two "key:amount" texts, with a picture and a number for each
 * side. IconOf finds the picture of an award through CommonCellData, and the target side uses it
 * only when no coin sprite applies.
 */
namespace Tessaly.Client.Features.Plans;

/// <summary>One rate of the help: so many of this become so much of that; gold and spar show their coins.</summary>
public sealed class EggGameExchange : UIDataController<EggGameExchangeVo>
{
    [Wired] Image img_orgin;
    [Wired] Text txt_orgin;
    [Wired] Image img_exchange;
    [Wired] Text txt_exchange;
    [Wired] Sprite[] spr_img = [];

    protected override void UpdateUI()
    {
        img_orgin.Sprite = IconOf(data.orginData);
        var from = data.orginData.ToArray(':');
        var to = data.exchangeData.ToArray(':');
        var kind = to.ElementAtOrDefault(0) ?? "";
        // Gold takes the first wired sprite and spar the second; if that sprite is not wired, the
        // award's own icon is used.
        img_exchange.Sprite = kind.Contains("gold", StringComparison.Ordinal) && spr_img.Length > 0 ? spr_img[0]
            : kind.Contains("spar", StringComparison.Ordinal) && spr_img.Length > 1 ? spr_img[1]
            : IconOf(data.exchangeData);
        // A text without an amount gives an empty text here, not an index error.
        txt_orgin.Value = Func.Obj2StringNumber(from.ElementAtOrDefault(1) ?? "", -1);
        txt_exchange.Value = Func.Obj2StringNumber(to.ElementAtOrDefault(1) ?? "", -1);
    }

    static Sprite? IconOf(string award)
    {
        var icon = new CommonCellData(award, 0);
        return LoadManager.GetBundleAsset<Sprite>(icon.urlPicBundle, icon.urlPic);
    }
}
