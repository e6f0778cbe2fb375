/*
 * Builds one list of three pointing steps, menu, maids, outings, that getData hands out while
 * isCanStep decides whether they apply.
 */
namespace Tessaly.Client.Guide;

/// <summary>Leads through the city's menu to the maids' outings, while a hired maid could still go out.</summary>
public sealed class WeakTip_StepMaidOut : WeakTip_Step
{
    public WeakTip_StepMaidOut() => viewname = GuideSteps.CoveringTheCity;

    /// <summary>
    /// Fails on an empty ListStep, so addData must have run first.
    /// </summary>
    public override List<WeakTip_Vo>? getData(int mainAgain) => ListStep[0];

    /// <summary>
    /// The comparison is strict: with travelMaxNum 3, a maidNum of 2 passes and 3 does not.
    /// </summary>
    public override bool isCanStep(Base_openFunc _data) =>
        DataPort.maid.IsHasLeastOneMaid() && DataPort.user.data.maidNum < DataPort.maid.travelMaxNum;

    protected override void addData() => ListStep.Add(
    [
        GuideSteps.FunctionMenu(),
        new WeakTip_Vo { name = "女仆按钮", findContTrans = "btnMaid_Click", nextTypes = ["MenuMaid"], delayShow = 0.1f },
        new WeakTip_Vo
        {
            name = "出游按钮", findContTrans = "Maid/UI/btnOut", nextTypes = ["MaidOut"], delayShow = 0.3f, msg = Language.Get(49020),
            msgPos = new(0, 273),
        },
    ]);
}
