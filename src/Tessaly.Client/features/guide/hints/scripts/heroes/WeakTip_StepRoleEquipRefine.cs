namespace Tessaly.Client.Guide;

/// <summary>Leads to the refining of the main role's gear, while no worn piece is refined.</summary>
public sealed class WeakTip_StepRoleEquipRefine : MainRoleGuide
{
    public override bool isCanStep(Base_openFunc _data) => !AnyWorn(equip => equip.rank > 0);

    protected override void addData() => ListStep.Add(
    [
        RoleButton(),
        GearTab(),
        GearButton("精炼按钮", "BtnRefine", "RoleRefine", sound: "2105_03"),

        // Choosing another piece of gear to refine keeps the step.
        new WeakTip_Vo
        {
            name = "一件注入精炼",
            findContTrans = "ContentHas/BtnOneKey",
            nextTypes = ["f"],
            nextTypesFilter = ["equipSelect"],
            delayShow = 0.1f,
            soundKey = "2105_04",
            msg = Language.Get(49027),
            msgPos = new(0, -481),
        },
    ]);
}
