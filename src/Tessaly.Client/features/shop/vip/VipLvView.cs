/*
 * Redraws the header from the player's stored VIP level each time UpdateVipLv runs. It looks up
 * the rows of that level and of the one after. A following row gives the progress and the amount
 * missing; none means the top, with a full bar and the total instead. GM levels show their own
 * numbers, and on one server type ShowGmLooks swaps the pictures first.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>The VIP header: the player's level, the progress to the next, and what it still takes.</summary>
public sealed class VipLvView : Behaviour
{
    const int StillNeededText = 41005, TotalText = 41004, TopText = 304;
    const int Plain = 0, GmLevel = 1;

    [Wired] Text _vipLvText, _vipProgressText, _vipNextLvMoneyText, _vipNextLvText;
    [Wired] UISliderController _vipProgress;
    [Wired] Image? _vipImg, _vipImgBg, _vipNextImg;

    /// <summary>The looks of a plain VIP level and of a GM level.</summary>
    [Wired] Sprite[] _vipSpr = [], _vipBgSpr = [];

    int nowVipLv;
    int nextVipLv;

    public void UpdateVipLv()
    {
        var user = DataPort.user.data;
        var current = Db.First<Base_vip>($"lv = {user.vip}");
        var next = Db.First<Base_vip>($"lv = {user.vip + 1}");
        if (VersionInit.Profile.serverType == VersionEnum.ServerType.dune)
            ShowGmLooks(current, next);

        if (next is not null)
        {
            var vip = DataPort.vip;
            // The row was looked up as user.vip + 1, so next.lv - 1 is the player's own level. At
            // vip 3 the header shows 3 and 4, unless ConvertVIP2GM gives a number above 0 for
            // either, which then takes its place.
            nextVipLv = vip.ConvertVIP2GM(next.lv) is > 0 and var nextGm ? nextGm : next.lv;
            nowVipLv = vip.ConvertVIP2GM(next.lv - 1) is > 0 and var nowGm ? nowGm : next.lv - 1;
            _vipLvText.Value = Func.Obj2StringNumber(nowVipLv);
            _vipNextLvText.Value = Func.Obj2StringNumber(nextVipLv);
            // A level that needs nothing counts as full, which also avoids dividing by zero.
            _vipProgress.fillAmount = next.needspar == 0 ? 1 : user.spartotal / next.needspar;
            _vipProgressText.Value = $"{Func.Obj2StringNumber(user.spartotal, 0)}/{Func.Obj2StringNumber(next.needspar, 0)}";
            _vipNextLvMoneyText.Value = Language.Get(StillNeededText, Func.Obj2StringNumber(next.needspar - user.spartotal));
            _vipNextImg?.Object.SetActive(true);
            return;
        }

        _vipLvText.Value = current is { gm_lv: >= 1 } ? Func.Obj2StringNumber(current.gm_lv) : Func.Obj2StringNumber(current?.lv ?? user.vip);
        _vipProgress.fillAmount = 1;
        _vipProgressText.Value = Language.Get(TopText);
        var total = VersionInit.Profile.serverType == VersionEnum.ServerType.amber ? user.spartotal : user.RMBTotal;
        _vipNextLvMoneyText.Value = Language.Get(TotalText) + Func.Obj2StringNumber(total, float.IsInteger(total) ? 0 : 2);
        _vipNextLvText.Value = "";
        _vipNextImg?.Object.SetActive(false);
    }

    void ShowGmLooks(Base_vip? current, Base_vip? next)
    {
        var now = current is { gm_lv: >= 1 } ? GmLevel : Plain;
        _vipImg?.Sprite = _vipSpr.ElementAtOrDefault(now);
        _vipImgBg?.Sprite = _vipBgSpr.ElementAtOrDefault(now);
        // At the top next is null and falls to the GM look, but UpdateVipLv then hides that
        // picture.
        _vipNextImg?.Sprite = _vipSpr.ElementAtOrDefault(next is { gm_lv: < 1 } ? Plain : GmLevel);
    }
}
