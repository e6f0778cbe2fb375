namespace Tessaly.Client.Guide;

/// <summary>A guide through the city's menu of functions to one of its entries, and a word on what is found there.</summary>
public abstract class MenuEntryGuide : WeakTip_Step
{
    public override List<WeakTip_Vo>? getData(int mainAgain) => ListStep[0];

    protected WeakTip_Vo MenuButton() => new()
    {
        name = "功能按钮",
        findContTrans = "BtnMenu" + lastName,
        nextTypes = ["Menu"],
        isOrderPass = true,
    };

    /// <summary>An entry of the menu; the menu's own report, which may come again, does not end the guide there.</summary>
    protected WeakTip_Vo Entry(string name, string button, string opened) => new()
    {
        name = name,
        findContTrans = button + lastName,
        nextTypes = [opened],
        nextTypesFilter = ["Menu"],
        delayShow = 0.1f,
    };

    /// <summary>The word at the end, which a change of tab does not take away.</summary>
    protected static WeakTip_Vo Hint(int text, Vector2 at, float delay)
    {
        var hint = GuideSteps.Note("提示功能", text, at, delay);
        hint.nextTypesFilter = [WeakTip_Vo.T_DressBtn];
        return hint;
    }
}
