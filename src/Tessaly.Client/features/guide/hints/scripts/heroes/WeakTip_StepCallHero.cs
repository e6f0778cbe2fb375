namespace Tessaly.Client.Guide;

/// <summary>Leads from the town to the card draws and onto the free draw of a hero.</summary>
public sealed class WeakTip_StepCallHero : WeakTip_Step
{
    public WeakTip_StepCallHero() => viewname = GuideSteps.CoveringTheCity;

    public override List<WeakTip_Vo>? getData(int mainAgain) => ListStep[0];

    protected override void addData() => ListStep.Add(
    [
        GuideSteps.CityButton("主界面召唤图标", "Card_Click", "MainCard", sound: "1401_01"),
        new WeakTip_Vo
        {
            name = "免费抽一次", findContTrans = "heroViewTW/HeroFreeOneButton", nextTypes = ["f"], delayShow = 0.5f,
        },
    ]);
}
