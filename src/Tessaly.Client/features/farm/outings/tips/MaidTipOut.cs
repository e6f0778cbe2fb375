/*
 * Shows the player's current maid before she is sent out, and sends her on a click. OnFirstFrame
 * writes the title; OnBeforeShow reads the opening data and the maid, fills the texts and asks for
 * her model. OnClickOut works on the vo that OnBeforeShow stored, so the tip has to be shown
 * before its button can send anyone. Once the server answers, the tip hides and the opener's
 * callback runs.
 */
namespace Tessaly.Client.Features.Farm;

/// <summary>The send-out tip: the training maid with her level and what her talents find, and the button that sends her.</summary>
public sealed class MaidTipOut : UIViewController
{
    const int LegHoursText = 258, LevelText = 213, GoldText = 324, GiftText = 325, BoxText = 326, NoOutingText = 31019;
    const int OutOfHoursText = 260;

    [Wired] Text txt_lv;
    [Wired] Text txt_name;
    [Wired] Text txt_goldLv;
    [Wired] Text txt_giftLv;
    [Wired] Text txt_boxLv;
    [Wired] Text txt_goldInfo;
    [Wired] Text txt_giftInfo;
    [Wired] Text txt_boxInfo;
    [Wired] Text? txt_title;
    [Wired] SceneObject contSkelvo;

    public User_maid? vo { get; private set; }
    public MaidModelLoad? model { get; private set; }
    public MaidTipOutVo? dataVo { get; private set; }

    static bool IsFixedLegs => VersionInit.Profile.maidOpenType == VersionEnum.MaidOpenType.LvFirst;

    protected override void OnFirstFrame()
    {
        // With fixed legs the title keeps the text it already has, since maid_time is not used to
        // describe the leg.
        if (IsFixedLegs)
            return;

        if (txt_title is null)
            Log.Info("女仆MaidTipOut缺少去除LanguageStaticText");
        else
            txt_title.Value = Language.Get(LegHoursText, Func.Bare(DataPort.BaseInit.maid_time / Func.SecondsPerHour));
    }

    protected override void OnBeforeShow()
    {
        dataVo = UIViewPipeline.Get(MaidTipManage.OUT) as MaidTipOutVo;
        vo = DataPort.maid.GetCurrMaid();
        // Without a current maid the texts and model are left untouched, and OnClickOut stops at
        // the same test.
        if (vo is not { } maid)
            return;

        txt_name.Value = maid.baseData.name;
        txt_lv.Value = Language.Get(LevelText, Func.Bare(maid.lv));
        txt_goldLv.Value = Language.Get(LevelText, Func.Bare(maid.goldlv));
        txt_giftLv.Value = Language.Get(LevelText, Func.Bare(maid.giftlv));
        txt_boxLv.Value = Language.Get(LevelText, Func.Bare(maid.boxlv));
        txt_goldInfo.Value = Language.Get(GoldText, Func.Obj2StringNumber(Talent(maid.goldlv)?.gold ?? 0));
        txt_giftInfo.Value = Language.Get(GiftText, Func.Obj2StringNumber(Talent(maid.giftlv)?.gift ?? 0));
        txt_boxInfo.Value = Language.Get(BoxText, Func.Obj2StringNumber(Talent(maid.boxlv)?.box ?? 0));

        // The view may outlive a showing, so the figure of an earlier one goes first.
        model.Alive()?.Object.Destroy();
        MaidModelLoad.CreateModel(maid.baseData, figure =>
        {
            // The model arrives through a callback, perhaps after the view is gone; nothing would
            // then own the figure, so it is destroyed here.
            if (!this.IsAlive())
            {
                figure.Object.Destroy();
                return;
            }

            model = figure;
            figure.Object.SetParent(contSkelvo, keepWorldPose: false);
            // Drawn by whichever camera draws the tip, rather than a layer of a camera of its own.
            figure.Object.SetLayerRecursively(contSkelvo.Layer);
            figure.playIdle_1();
        });
    }

    [Handler]
    public void OnClickOut()
    {
        if (DataPort.user.data.maidNum >= DataPort.maid.travelMaxNum)
        {
            DataPort.tip.ViewSysText(NoOutingText);
            return;
        }

        // The hours are checked only when legs are not fixed; the limit on maids already out,
        // tested above, holds in both modes.
        if (!IsFixedLegs && !DataPort.maid.IsTimeCanOut())
        {
            DataPort.tip.ViewSysText(OutOfHoursText);
            return;
        }

        if (vo is not { } maid)
            return;

        SocketController.api("Maid.MaidTravle", new() { ["mid"] = maid.baseData.id }, _ =>
        {
            OnClickClose();
            var gone = dataVo?.OnMaidOneKeyOut;
            // Cleared before it is invoked, so it runs once even if the tip is reused with the
            // same object, and a callback set during the call is not wiped.
            dataVo?.OnMaidOneKeyOut = null;
            gone?.Invoke();
        });
    }

    [Handler]
    public void OnClickClose() => UIViewSwitcher.LoadToState(null, MaidTipManage.OUT, ViewState.Hide);

    static Base_maidTalent? Talent(int lv) => Db.First<Base_maidTalent>($"lv={lv}");
}
