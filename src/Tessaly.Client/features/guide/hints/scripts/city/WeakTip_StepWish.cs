namespace Tessaly.Client.Guide;

/// <summary>Leads from the town onto the farm's wishes, and tells what they are for.</summary>
public sealed class WeakTip_StepWish : FarmGuide
{
    protected override void addData()
    {
        var hint = AfterwardsStep("提示");
        (hint.isFinger, hint.isCricle, hint.clickNext, hint.msg, hint.msgPos) = (false, false, 1, Language.Get(49033), new(-23, 384));
        ListStep.Add([FarmButton(), MenuButton("许愿", "BtnWish"), hint]);
    }
}
