using Tessaly.Client.Features.Tower;

namespace Tessaly.Client.Features.Farm;

/// <summary>
/// The collect tip: what the earliest finished leg found, its chests opened as it is collected, then on to the next leg's
/// finds until none are left.
/// </summary>
public sealed class MaidTipOutGet : UIViewController
{
    const int CollectText = 31056, MoreText = 31057, SnatcherText = 31058, CalmText = 31059, NextText = 31060, CloseText = 2;

    [Wired] Text txt_gold;
    [Wired] Text txt_gift;
    [Wired] SceneObject tipTopObj;
    [Wired] Text txt_tipTop;
    [Wired] Text txt_tip;
    [Wired] BoxViewCell boxCell;
    [Wired] Button btnGet;
    [Wired] Text btnGetTxt;
    [Wired] AudioClip? clipOpenBox;

    public User_maid? vo { get; private set; }
    public User_maidTravel? travel { get; private set; }

    /// <summary>The award shown has been collected, and the button now moves on.</summary>
    public bool isBack { get; private set; }

    protected override void OnBeforeShow()
    {
        btnGetTxt.Value = Language.Get(CollectText);
        vo = UIViewPipeline.Get(MaidTipManage.OUTGET) as User_maid;
        setData();
    }

    [Handler]
    public void OnClickGet()
    {
        if (isBack)
        {
            MoveOn();
            return;
        }

        btnGet.Interactable = false;
        SocketController.api("Maid.GetAward", [], _ =>
        {
            SoundManager.I.PlayKeySound2D(clipOpenBox);
            boxCell.OnClickOpenAll();
            btnGet.Interactable = true;
            isBack = true;
            btnGetTxt.Value = Language.Get(Ready() >= 1 ? NextText : CloseText);
        });
    }

    [Handler]
    public void OnClickClose() => UIViewSwitcher.LoadToState(null, MaidTipManage.OUTGET, ViewState.Hide);

    int Ready() => vo is { } maid ? DataPort.maid.getNumTravelOver(DataPort.maid.getNumTravel(maid)) : 0;

    void MoveOn()
    {
        var ready = Ready();
        btnGetTxt.Value = Language.Get(CollectText);
        btnGet.Interactable = ready >= 1;
        txt_tip.Value = ready >= 2 ? Language.Get(MoreText, Func.Obj2StringNumber(ready - 1)) : "";
        setData();
        isBack = false;
    }

    /// <summary>Shows the earliest leg's finds; with none left, the tip goes.</summary>
    void setData()
    {
        if (vo is null)
            return;

        var ready = Ready();
        if (ready < 1)
        {
            OnClickClose();
            return;
        }

        txt_tip.Value = ready >= 2 ? Language.Get(MoreText, Func.Obj2StringNumber(ready - 1)) : "";
        travel = DataPort.maid.getOneSmallTravel();
        txt_tipTop.Value = travel is { name: { Length: > 0 } snatcher } ? Language.Get(SnatcherText, snatcher) : Language.Get(CalmText);
        tipTopObj.SetActive(true);
        var found = DataPort.maid.getAward(travel?.award ?? "");
        txt_gold.Value = Func.NumbStr2String(found[0]);
        txt_gift.Value = Func.NumbStr2String(found[1]);
        var chests = found[3].Replace('|', ',');

        // A leg that found no chest shows no empty shelf for them.
        boxCell.Object.SetActive(chests.Length > 0);
        boxCell.setData(chests);
    }
}
