namespace Tessaly.Client.Guide;

/// <summary>
/// A guide from the town onto a button of the farm's menu. The way onto the farm hides the overlay: the step after the
/// town's button is taken without being shown.
/// </summary>
public abstract class FarmGuide : WeakTip_Step
{
    const string Farmed = "Farm";

    public override List<WeakTip_Vo>? getData(int mainAgain) => ListStep[0];

    protected WeakTip_Vo FarmButton() => new()
    {
        name = "功能按钮",
        findContTrans = "BtnFarm" + lastName,
        nextTypes = [WeakTip_Vo.T_ToFarm],
        isOrderPass = true,
        end = true,
    };

    /// <summary>A button of the farm's menu, which the menu's own report does not take away.</summary>
    protected WeakTip_Vo MenuButton(string name, string button) => new()
    {
        name = name,
        findContTrans = $"{WeakTip_Vo.T_FarmMenu}/{button}{lastName}",
        nextTypes = [Farmed],
        nextTypesFilter = [WeakTip_Vo.T_FarmMenu],
        delayShow = 0.1f,
    };

    /// <summary>What to do after the button, which the menu's own report does not take away.</summary>
    protected static WeakTip_Vo AfterwardsStep(string name) => new()
    {
        name = name,
        nextTypes = [Farmed],
        nextTypesFilter = [WeakTip_Vo.T_FarmMenu],
        delayShow = 0.5f,
    };
}
