/*
 * Both raise buttons run the same chain of checks, and the first that fails answers with its
 * message or an offer to buy; the request to raise goes out only when all of them pass. The chain
 * reads baseGodGrade afresh, but gradeStep as the last redraw left it for the slot in
 * curToggleIndex. The reply to a raise comes to callBackUpLvGrade, and the reply to a purchase
 * ends in UpdateUI.
 */
namespace Tessaly.Client.Heroes;

// Raising the chosen slot, and buying the item that a grade step lacks.
public sealed partial class HeroPetGodController
{
    const int NoGoldText = 65, NoItemText = 12030, HeroLevelText = 13030, FailedText = 13031, MissingItemsText = 13060;

    /// <summary>Says that the id of a purchase is that of a shop's offer, not of an item.</summary>
    const int ShopOffer = 2;

    [Wired] AudioClip wrongAnswerAudio;

    [Handler]
    public void OnClickUpLvGrade() => AskToRaise(isOneKey: false);

    [Handler]
    public void OnClickOneKeyUpLvGrade() => AskToRaise(isOneKey: true);

    void AskToRaise(bool isOneKey)
    {
        // The item comes before the gold, so a slot short of both offers the purchase first. On a
        // gold step gradeStep is null, the pattern does not match, and only level and gold count.
        if (Data.lv < baseGodGrade.petLv)
            DataPort.tip.ViewSysText(HeroLevelText, Func.Bare(baseGodGrade.petLv));
        else if (gradeStep is { isEoungh: false } step)
            OpenRaidsTip(step);
        else if (DataPort.user.data.gold < baseGodGrade.needGold)
            DataPort.tip.ViewSysText(NoGoldText);
        else
            SocketController.api("God.UpdateLv", Raising(isOneKey), reply => this.Alive()?.callBackUpLvGrade(reply));
    }

    JsonValue Raising(bool isOneKey) => isOneKey
        ? new() { ["pid"] = Data.pid, ["onekey"] = 1, ["index"] = curToggleIndex }
        : new() { ["pid"] = Data.pid, ["index"] = curToggleIndex };

    void callBackUpLvGrade(JsonValue reply)
    {
        // Taken over before the failure test, so a refused raise also leaves the view with the
        // latest hero.
        Data = Data.Latest();
        if (reply.Has("failure"))
        {
            DataPort.tip.ViewSysText(FailedText);
            SoundManager.I.PlayKeySound2D(wrongAnswerAudio);
            return;
        }

        WeakTip.onClickBtnNext(Object, "UpLvGrade");
        if (HeroPetProperty.instance is { } screen)
            PageEffect.Play(screen.preEff[HeroPetProperty.DivinityEffect], godObjs[curToggleIndex]);
        Sounds.Play("HeroExpUp");
    }

    /// <summary>Offers what is missing, or only says so where the edition or the shop does not sell it.</summary>
    void OpenRaidsTip(GradeStep step)
    {
        if (VersionInit.Profile.godTipType is VersionEnum.GodTipType.Tip || step.baseShop is not { } offer)
        {
            DataPort.tip.ViewSysText(NoItemText);
            return;
        }

        // With 10 needed, 7 owned and a price of 5, this is 3, and the tip asks for 15.
        var missing = step.needNum - step.userNum;
        RaidsTip.Show(MainController.ContainerFrontTop, new RaidsTipVO
        {
            info = [Language.Get(MissingItemsText) + missing],
            money = [offer.price * missing],
            cb = () => RaidsTipCallBack(offer, missing),
            title = Language.Get("Divinity/Lacking"),
            buyText = Language.Get("Divinity/Buy"),
        });
    }

    void RaidsTipCallBack(Base_shop offer, int count) =>
        SocketController.api("Item.BuyItem", new() { ["iid"] = offer.id, ["num"] = count, ["tableType"] = ShopOffer }, reply =>
        {
            if (reply.Get("addWards") is { } bought)
                DataPort.tip.ViewAwardList(bought.ToString());
            // The redraw builds a new gradeStep, which the next press of a raise button is judged
            // by.
            this.Alive()?.UpdateUI();
        });
}
