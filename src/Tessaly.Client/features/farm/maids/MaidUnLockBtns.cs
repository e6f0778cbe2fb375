/*
 * Shows both prices for a maid not yet hired and sends the chosen way of paying. PanelMaid calls
 * setData first; the click handlers then check the player's spar or gifts against that maid, and
 * Hire sends the request through MaidMain.
 */
namespace Tessaly.Client.Features.Farm;

/// <summary>The two ways to hire a maid: for spar, or for gifts.</summary>
public sealed class MaidUnLockBtns : Behaviour
{
    const int CostText = 31062, HiredText = 31065;
    /// <summary>
    /// Not interchangeable with the training types: 1 means spar here but gifts in MaidTrainBtns.
    /// </summary>
    const int ForGifts = 0, ForSpar = 1;

    [Wired] Text txt_spar;
    [Wired] Text txt_gift;

    User_maid? vo;

    public void setData(User_maid maid)
    {
        vo = maid;
        txt_spar.Value = Language.Get(CostText, Func.Obj2StringNumber(maid.baseData.spar));
        txt_gift.Value = Language.Get(CostText, Func.Obj2StringNumber(maid.baseData.openGift));
    }

    [Handler]
    public void OnClickSpar()
    {
        if (vo is not { } maid)
            return;
        if (DataPort.user.data.spar < maid.baseData.spar)
            MaidTrainBtns.AskToTopUp();
        else
            Hire(maid, ForSpar);
    }

    [Handler]
    public void OnClickGift()
    {
        if (vo is not { } maid)
            return;
        if (DataPort.user.data.gift < maid.baseData.openGift)
        {
            MaidTrainBtns.NoGifts(Object);
            return;
        }

        WeakTip.onClickBtnNext(Object, "MaidUnLockGift");
        Hire(maid, ForGifts);
    }

    static void Hire(User_maid maid, int type) => MaidMain.instance?.onClickUnLockTrain(maid.mid, type, reply =>
    {
        // The success text needs both the reply's flag and a level above 0 in the port.
        if (reply.Bool("unlock") && DataPort.maid.GetDataBuyBaseID(maid.mid) is { lv: > 0 })
            DataPort.tip.ViewSysText(HiredText);
        // Marks the heart as waiting before the gains start, since compAll reads that mark when
        // the last of them ends.
        PanelMaid.instance?.playLove();
        Proxy_BZHW.modelSingel?.PlayBuyAction(Model_BZHW.TAP_HEAD);
        PanelMaid.instance?.showExpEff(reply);
    });
}
