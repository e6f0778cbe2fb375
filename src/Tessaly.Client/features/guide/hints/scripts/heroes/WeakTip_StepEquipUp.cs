namespace Tessaly.Client.Guide;

/// <summary>Leads from the heroes to a weapon's upgrade, and tells of the button that fills it up at one go.</summary>
public sealed class WeakTip_StepEquipUp : WeakTip_Step
{
    public override List<WeakTip_Vo>? getData(int mainAgain) => ListStep[0];

    protected override void addData()
    {
        var hint = GuideSteps.Note("提示功能", 49013, new(0, -54), delay: 0.3f);
        (hint.findContTrans, hint.isFinger, hint.isCricle) = ("BtnOneKey", true, true);
        ListStep.Add(
        [
            new WeakTip_Vo { name = "主界面主角按钮", findContTrans = "BtnHero" + lastName, nextTypes = ["Hero"], isOrderPass = true },
            new WeakTip_Vo { name = "equipUpGrade", findContTrans = "EquipItem1", nextTypes = ["EquipUpgrade"] },
            new WeakTip_Vo { name = "装备精炼按钮", findContTrans = "BaseFullListFrame/BtnFatBlue", nextTypes = [WeakTip_Vo.T_EquipUp] },
            hint,
        ]);
    }
}
