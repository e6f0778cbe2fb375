namespace Tessaly.Client.Guide;

/// <summary>Leads from the town into the chat and tells what it is for.</summary>
public sealed class WeakTip_StepTalk : WeakTip_Step
{
    public override List<WeakTip_Vo>? getData(int mainAgain) => ListStep[0];

    protected override void addData() => ListStep.Add(
    [
        GuideSteps.CityButton("聊天按钮", "BtnTalk" + lastName, "Chat"),
        GuideSteps.Note("提示功能", 49030, new(0, -410), delay: 0.1f),
    ]);
}
