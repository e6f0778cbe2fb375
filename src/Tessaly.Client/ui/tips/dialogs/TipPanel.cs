namespace Tessaly.Client.UI;

/// <summary>A bare message panel that needs neither bundles nor views.</summary>
public sealed class TipPanel : BuiltInPanel<TipPanel>
{
    [Wired] SceneObject comfireBtn;

    Action? func;

    public static void showTip(string info, Action? func, bool isShowBtn = true)
    {
        var panel = Present("prefab/FuncModule/tipPanel", info);
        panel.func = func;
        panel.comfireBtn.SetActive(isShowBtn);
    }

    [Handler]
    public void closeUI()
    {
        Dismiss();
        func?.Invoke();
    }
}
