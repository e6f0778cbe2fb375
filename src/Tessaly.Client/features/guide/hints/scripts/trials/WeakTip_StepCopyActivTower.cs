namespace Tessaly.Client.Guide;

/// <summary>The sky tower: its banner in the trials, and the button that climbs to the next floor.</summary>
public sealed class WeakTip_StepCopyActivTower : ActivityCopyGuide
{
    protected override void addData()
    {
        var trials = TrialsButton();
        trials.soundKey = "1706_01";
        ListStep.Add(
        [
            trials,
            Banner("CellResTower", "ActivTower", watched: "CellResTower", below: -197, name: "通天塔按钮"),
            new WeakTip_Vo
            {
                name = "通天塔进入战斗",
                findContTrans = "PanelInfo/btnGoFight",
                nextTypes = ["f"],
                delayShow = 0.2f,
                soundKey = "1706_03",
                msg = Language.Get(49008),
                msgPos = new(0, -355),
            },
        ]);
    }
}
