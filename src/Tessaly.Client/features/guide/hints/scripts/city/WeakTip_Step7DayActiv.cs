namespace Tessaly.Client.Guide;

/// <summary>Leads to the carnival's daily offers while it is open and its first day's hero is still to be had.</summary>
public sealed class WeakTip_Step7DayActiv : WeakTip_Step
{
    public WeakTip_Step7DayActiv() => viewname = GuideSteps.CoveringTheCity;

    public override List<WeakTip_Vo>? getData(int mainAgain) => ListStep[0];

    public override bool isCanStep(Base_openFunc _data) =>
        !DataPort.seven.IsHaveActivityHero(1) && DataPort.seven.IsOpenActivityCrazy();

    protected override void addData() => ListStep.Add(
    [
        GuideSteps.CityButton("主界7日狂欢", "NewHappy_Click", "MainNewHappy"),
        new WeakTip_Vo { name = "每日限购分页", findContTrans = "TabBtns/BtnThree", nextTypes = ["7DayThree"] },
        GuideSteps.Note("限购页", 49001, new(0, 44), delay: 0, until: "f"),
    ]);
}
