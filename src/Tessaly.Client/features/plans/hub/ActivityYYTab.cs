namespace Tessaly.Client.Features.Plans;

/// <summary>The hub's bar of tabs in the tabbed layout: a tab for each plan but those of the recruiting shop.</summary>
public sealed class ActivityYYTab : DataListController<Base_plan>
{
    public Action<Base_plan>? OnClickPanelCB { get; set; }

    public void SetContent(List<Base_plan> plans)
    {
        dataList = [.. plans.Where(plan => plan.type != Port_ActivityYY.ZHAOMUSHOPTYPE)];
        Reload();
    }

    public void RefreshTab() => Reload();

    public void OnClickPanel(Base_plan plan) => OnClickPanelCB?.Invoke(plan);

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var tab = cell.Require<ActivityYYTabCell>();
        tab.OnClickPanelCB ??= OnClickPanel;
        tab.SetContent(dataList[i]);
    }
}
