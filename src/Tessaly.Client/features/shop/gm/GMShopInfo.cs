namespace Tessaly.Client.Features.Shop;

/// <summary>The VIP shop's header: the player's VIP or GM level and the spar still to go to the next.</summary>
public sealed class GMShopInfo : UIDataController<GMShopInfoVo>
{
    const int MoreText = 303, GmText = 302;
    const int Plain = 0, GmLevel = 1;

    [Wired] Text txt_vip, txt_gm, txt_prog, txt_morebuy;
    [Wired] UISliderController uislider;
    [Wired] Sprite[] spr_bg = [], spr_curVipStatus = [];
    [Wired] Image img_vipBg, img_vip;

    /// <summary>The face of the level: a plain VIP level's, then a GM level's.</summary>
    [Wired] FontKind[] font_vip = [FontKind.Title, FontKind.Title];

    protected override void UpdateUI()
    {
        var user = DataPort.user.data;
        var next = DataPort.vip.SelectFirstBase(user.vip + 1);
        if (next is not null)
        {
            uislider.fillAmount = next.needspar == 0 ? 1 : user.spartotal / next.needspar;
            txt_prog.Value = $"{Func.Obj2StringNumber(user.spartotal, 0)}/{Func.Obj2StringNumber(next.needspar)}";
            txt_morebuy.Object.SetActive(true);
            txt_morebuy.Value = Language.Get(MoreText, Func.Obj2StringNumber(next.needspar - user.spartotal, 0));
            txt_gm.Value = Language.Get(GmText, Func.Bare(next.gm_lv));

            // A next level with no GM level of its own has none to name.
            txt_gm.Object.SetActive(next.gm_lv >= 1);
        }
        else
        {
            uislider.fillAmount = 1;
            txt_prog.Value = VersionInit.Profile.numType != VersionEnum.NumberFormat.None ? "m" : "M";
            txt_morebuy.Object.SetActive(false);
        }

        SetCurVipUI(user.vip);
    }

    void SetCurVipUI(int vip)
    {
        var gm = DataPort.vip.ConvertVIP2GM(vip);
        txt_vip.Value = gm >= 1 ? Func.Obj2StringNumber(gm) : Func.Obj2StringNumber(vip);
        var look = gm > 0 ? GmLevel : Plain;
        txt_vip.Font = look < font_vip.Length ? font_vip[look] : txt_vip.Font;
        img_vip.Sprite = spr_curVipStatus.ElementAtOrDefault(look) ?? img_vip.Sprite;
        img_vipBg.Sprite = spr_bg.ElementAtOrDefault(look) ?? img_vipBg.Sprite;
    }
}
