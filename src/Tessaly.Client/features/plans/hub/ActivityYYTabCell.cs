namespace Tessaly.Client.Features.Plans;

/// <summary>One plan's tab: its name, gold and still while chosen, and a red dot while it has something to claim.</summary>
public sealed class ActivityYYTabCell : Behaviour
{
    [Wired] Text txtName;
    [Wired] Button btnTab;
    [Wired] SceneObject? obj_red;

    /// <summary>The terms of the lettering of the chosen tab's name, and of the others'.</summary>
    [Wired] string[] tabTitleFont = ["Tabs/ChosenFont", "Tabs/OtherFont"];

    bool? shownChosen;

    public Action<Base_plan>? OnClickPanelCB { get; set; }

    public Base_plan? basePlan { get; private set; }

    static Base_plan? Chosen => ActivityYYController.Instance?.curBasePlan;

    public void SetContent(Base_plan plan)
    {
        basePlan = plan;
        txtName.Value = plan.name;
        btnTab.Interactable = Chosen?.id != plan.id;
        ShowLettering();
        UpdateRed();
    }

    // A tab takes the lettering of its state whenever the state changes, however it changed.
    protected override void OnFrame() => ShowLettering();

    [Handler]
    public void OnClickBtn()
    {
        if (basePlan is { } plan && Chosen?.id != plan.id)
            OnClickPanelCB?.Invoke(plan);
    }

    public void UpdateRed() =>
        SetRed(basePlan is { } plan && DataPort.activity.listPlan.Find(row => row.id == plan.id) is { status: 1 });

    public void SetRed(bool shown) => obj_red?.SetActive(shown);

    public static FontAsset SetMaterial(Text text, string term) => TabController.SetMaterial(text, term);

    void ShowLettering()
    {
        var chosen = !btnTab.Interactable;
        if (shownChosen == chosen)
            return;

        shownChosen = chosen;
        SetMaterial(txtName, tabTitleFont[chosen ? 0 : 1]).ApplyTo(txtName);
        btnTab.Object.Find("Status0")?.SetActive(chosen);
        btnTab.Object.Find("Status1")?.SetActive(!chosen);
    }
}
