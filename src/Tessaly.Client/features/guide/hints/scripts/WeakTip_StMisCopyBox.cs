namespace Tessaly.Client.Guide;

/// <summary>Leads from the town to the stage map and into the chapter whose chest the mission asks for.</summary>
public sealed class WeakTip_StMisCopyBox : WeakTip_Step
{
    protected override void addData() => ListStep.Add(
    [
        StageGuides.OpenStages(),
        new WeakTip_Vo { name = "打开章节", findContTrans = "LV2/barImg", nextTypes = ["CopyChapter"], delayShow = 0.1f },
    ]);

    public override List<WeakTip_Vo>? getData(int mainAgain) => ListStep[0];
}
