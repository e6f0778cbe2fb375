/*
 * Draws a dialog that sells hero skill points or sends the player towards VIP, and hands the
 * choice back through the two actions in its record. UpdateUI works out the VIP state, the
 * purchases left and the price, and keeps the price in cost, which the buy handler compares with
 * the player's spar. Both handlers close the dialog before they act.
 */
namespace Tessaly.Client.Heroes;

/// <summary>What the two buttons of the dialog do.</summary>
public sealed record TipBuySkillDialogVo(Action? OnClickVIP, Action? OnClickBuySkill);

/// <summary>Offers skill points for heroes, or the way to a VIP level that may buy more of them.</summary>
public sealed class TipBuySkillDialog : UIViewController<TipBuySkillDialogVo>
{
    const int VipNeededText = 12113, OfferText = 12114, NoSparText = 23027;
    const int LeastVip = 2;

    [Wired] SceneObject objHave;
    [Wired] SceneObject objNon;
    [Wired] SceneObject buttonBuy;
    [Wired] SceneObject buttonVip;
    [Wired] Text content;

    int cost;

    [Handler]
    public void OnClickVip()
    {
        Close();
        Data.OnClickVIP?.Invoke();
    }

    [Handler]
    public void OnClickBuySkillNum()
    {
        Close();
        if (DataPort.user.data.spar < cost)
            DataPort.tip.ViewSysText(NoSparText);
        else
            Data.OnClickBuySkill?.Invoke();
    }

    protected override void UpdateUI()
    {
        var user = DataPort.user.data;
        var allowed = DataPort.vip.SelectFirstBase(user.vip)?.skillTimes ?? 0;
        // Floored at 0 for a player who has bought more than the present VIP level allows: 5
        // allowed and 6 bought gives 0, not -1.
        var remaining = Math.Max(0, allowed - user.buySkillTime);
        var (isVip, canBuy) = (user.vip >= LeastVip, user.vip >= LeastVip && remaining > 0);
        // Prices are looked up by the number of the coming purchase, so after two purchases row 3
        // is read.
        cost = Db.First<Base_cost_get>($"type=3 AND num={user.buySkillTime + 1}")?.cost ?? 0;

        content.Value = isVip
            ? Language.Get(OfferText, Func.Obj2StringNumber(cost), Func.Obj2StringNumber(DataPort.BaseInit.maxHeroSkill),
                Func.Obj2StringNumber(remaining), Func.Obj2StringNumber(allowed))
            : Language.Get(VipNeededText);
        // Below VIP 2 this panel stays, with the VIP text and button; the other one is for a VIP
        // with no purchases left.
        objHave.SetActive(!isVip || canBuy);
        objNon.SetActive(isVip && !canBuy);
        buttonBuy.SetActive(canBuy);
        buttonVip.SetActive(!canBuy);
    }
}
