namespace Tessaly.Client.Guide;

/// <summary>Leads through the city's menu to the mounts, and tells of the egg that hatches there while one does.</summary>
public sealed class WeakTip_StepRide : WeakTip_Step
{
    public WeakTip_StepRide() => viewname = GuideSteps.CoveringTheCity;

    public override List<WeakTip_Vo>? getData(int mainAgain) => ListStep[0];

    protected override void addData()
    {
        var egg = GuideSteps.Note("竞技场页面", 49026, new(0, -392), delay: 0.1f, until: "f");
        egg.showFunc = eggOpen;
        ListStep.Add(
        [
            GuideSteps.FunctionMenu(),
            new WeakTip_Vo { name = "坐骑按钮", findContTrans = "btnRide_Click", nextTypes = ["MenuRide"] },
            egg,
        ]);
    }

    /// <summary>Without an egg that is still hatching, the message has nothing to tell, and the guide ends at once.</summary>
    static void eggOpen()
    {
        var now = Singleton.Instance.curServerTime;
        if (!DataPort.ride.GetUserRides(includeSpecial: true).Exists(mount => mount.hatchTime >= 1 && mount.hatchTime > now))
            WeakTip.onClickBtnNext(null, "f");
    }
}
