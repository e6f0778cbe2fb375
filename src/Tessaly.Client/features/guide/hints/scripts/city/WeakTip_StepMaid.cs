namespace Tessaly.Client.Guide;

/// <summary>Leads through the city's menu to the maids and onto the button that gives gifts, while no maid has been trained.</summary>
public sealed class WeakTip_StepMaid : WeakTip_Step
{
    const string GiftTraining = "btnTrains/tarinGift20/btnTarinGift20";
    const string GiftHiring = "btnUnLocks/btnUnLockSongLi/btnUnLockSongLi";

    public WeakTip_StepMaid() => viewname = GuideSteps.CoveringTheCity;

    public override List<WeakTip_Vo>? getData(int mainAgain) => ListStep[0];

    public override bool isCanStep(Base_openFunc _data) => !DataPort.maid.GetDataAll().Exists(maid => maid.exp >= 1 || maid.lv > 1);

    protected override void addData() => ListStep.Add(
    [
        GuideSteps.FunctionMenu(sound: "501_01"),
        new WeakTip_Vo { name = "女仆按钮", findContTrans = "btnMaid_Click", nextTypes = ["MenuMaid"], delayShow = 0.1f },

        // Without gifts the button shows where they come from and reports so; with them it reports another thing.
        new WeakTip_Vo
        {
            name = "送礼按钮",
            findContTrans = "BtmContent/BtnFatYellow",
            findContFunc = findGiftBtn,
            nextTypes = ["MaidNoGift"],
            delayShow = 0.3f,
            soundKey = "501_03",
            msg = Language.Get(49019),
            msgPos = new(0, -290),
        },
    ]);

    /// <summary>The gift button of the maid that training is about: the one that trains her, or before she is hired, hires her.</summary>
    static void findGiftBtn(Action<SceneObject?> found)
    {
        if (DataPort.maid.GetBestNew() is not { } maid)
            return;

        if (Scenes.Find(maid.lv > 0 ? GiftTraining : GiftHiring) is { } button)
            found(button);
    }
}
