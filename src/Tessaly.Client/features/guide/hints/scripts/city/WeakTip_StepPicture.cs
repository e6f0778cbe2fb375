namespace Tessaly.Client.Guide;

/// <summary>Leads to the picture puzzle of a new realm's events, while they run for the player and its hero is still to be won.</summary>
public sealed class WeakTip_StepPicture : WeakTip_Step
{
    /// <summary>The puzzle among the events of a new realm.</summary>
    const int PuzzleActivity = 18;

    public override List<WeakTip_Vo>? getData(int mainAgain) => ListStep[0];

    public override bool isCanStep(Base_openFunc _data)
    {
        // The days of a new player's events are -1 until the server tells them, which keeps every day out.
        if (DataPort.user.data.CreateDay > DataPort.activity.newActivDays
            || !DataPort.activity.baseActivList.Exists(activity => activity.id == PuzzleActivity))
        {
            return false;
        }

        return !DataPort.HasBaseInit || DataPort.pet.SelectFirstBase(DataPort.BaseInit.puzzle) is not { } hero
            || !DataPort.pet.GetAllUserPet().Exists(owned => owned.pid == hero.id && owned.lv > 0);
    }

    protected override void addData() => ListStep.Add(
    [
        GuideSteps.CityButton("主界活动图标", "ActivS_Click", "MainActivS"),
        new WeakTip_Vo { name = "新服图标", findContTrans = "Activity_Click", nextTypes = ["MainActiv"] },
        GuideSteps.Note("拼图分页", 49023, new(0, -522), delay: 0, until: "activBtns10"),
    ]);
}
