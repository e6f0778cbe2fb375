/*
 * Turns a click on a tab into the panel shown under panelView. onClickTopTab finds the template's
 * name and loads the template if needed, createPanel picks the panel's type and entry call, and
 * SwitchPanel replaces or reuses currPanel. The tab's index drives each step, so a new tab needs a
 * case in both TemplateOf and createPanel.
 */
namespace Tessaly.Client.Features.Activities;

// Making and replacing the panel of the chosen tab.
public sealed partial class Activity
{
    /// <summary>
    /// An index without a template gives null, on which onClickTopTab does nothing and the current
    /// panel stays.
    /// </summary>
    string? TemplateOf(int index) => index switch
    {
        0 or 1 => preSum,
        2 => preBank,
        3 => preSign,
        4 => preSignMth,
        5 => preSnatch,
        6 => preAction,
        7 => preAchieve,
        8 => preShop,
        9 => preTreasure,
        10 => prePicture,
        11 => preRankList,
        12 or 13 => preRankNList,
        _ => null,
    };

    public void onClickTopTab(int index)
    {
        // The bar chooses its first tab as it is made, before the hub knows which tabs are on.
        if (!isLaidOut || TemplateOf(index) is not { } name)
            return;

        // Taken from the tab's label before the panel is made, since switchPanelRank passes it on.
        // Tab 13 reads label 1, as the ranking tabs start at 12.
        if (index >= FirstRankTab && index - FirstRankTab < txtRankName.Length)
            curRankName = txtRankName[index - FirstRankTab].Value;

        // A template that is already in memory is used at once, without a trip through the loader.
        if (LoadManager.FindBundleAsset<SceneObject>(UIViewName.BUNDLE_DIR, name) is { } template)
        {
            createPanel(index, template);
            return;
        }

        AppLoad.LoadAsset(UIViewName.BUNDLE_DIR, UIViewName.ACTIVITY, () =>
        {
            // The hub may have been removed during the load, so it is checked first. If the
            // template is still not found, the current panel stays.
            if (this.Alive() is { } hub && LoadManager.FindBundleAsset<SceneObject>(UIViewName.BUNDLE_DIR, name) is { } loaded)
                hub.createPanel(index, loaded);
        });
    }

    public void createPanel(int index, SceneObject template)
    {
        switch (index)
        {
            // Tabs 0 and 1 share one template and one panel type; the flag is true for tab 0 only.
            case 0 or 1: switchPanelLimit(template, index == 0); break;
            case 2: switchPanelBank(template); break;
            case 3: switchPanelSign(template, true); break;
            case 4: switchPanelSignMth(template); break;
            case 5: switchPanelSnatch(template); break;
            case 6: switchPanelAction(template); break;
            case 7: switchPanelAchieve(template); break;
            case 8: switchPanelShop(template); break;
            case 9: switchPanelTreasure(template); break;
            case 10 or 11: switchPanelPicture(template); break;
            case 12 or 13: switchPanelRank(template); break;
        }
    }

    public void destroyCurrPanel()
    {
        // The panel may already be gone, so only a live one is destroyed; the reference is cleared
        // either way.
        if (currPanel.Alive() is { } panel)
            panel.Destroy();
        currPanel = null;
    }

    void switchPanelLimit(SceneObject template, bool isRecharge) =>
        SwitchPanel<ActivityPanelSum>(template, panel => panel.setData(isRecharge), reuse: true);

    void switchPanelBank(SceneObject template) => SwitchPanel<ActivityPanelBank>(template, panel => panel.setData());

    void switchPanelSign(SceneObject template, bool isWeek) =>
        SwitchPanel<ActivityPanelSign>(template, panel => panel.setData(isWeek), reuse: true);

    void switchPanelSignMth(SceneObject template) =>
        SwitchPanel<ActivityPanelSignMth>(template, panel => panel.setData(), reuse: true);

    void switchPanelSnatch(SceneObject template) => SwitchPanel<ActivityPanelSnatch>(template, panel => panel.setData());

    void switchPanelAction(SceneObject template) => SwitchPanel<ActivityPanelAction>(template, panel => panel.setData());

    /// <summary>
    /// Needs no entry call: ActivityPanelAchieve loads its own list on its first frame.
    /// </summary>
    void switchPanelAchieve(SceneObject template) => SwitchPanel<ActivityPanelAchieve>(template);

    void switchPanelShop(SceneObject template) => SwitchPanel<ActivityPanelShop>(template);

    void switchPanelTreasure(SceneObject template) => SwitchPanel<ActivityPanelTreasure>(template);

    /// <summary>The picture activity and the ranking list both take no entry: the panel is only made.</summary>
    void switchPanelPicture(SceneObject template) => SwitchPanel<Behaviour>(template);

    /// <summary>
    /// Made anew at each click, so moving between the ranking tabs builds a fresh panel with the
    /// other name.
    /// </summary>
    void switchPanelRank(SceneObject template) => SwitchPanel<NewServerRank>(template, panel => panel.SetContent(curRankName));

    /// <summary>
    /// Replaces the panel by a new one, and gives it its entry at once. With <paramref name="reuse"/>, a panel of the same kind
    /// that is still there only gets its entry again.
    /// </summary>
    void SwitchPanel<T>(SceneObject template, Action<T>? entry = null, bool reuse = false) where T : Behaviour
    {
        // Going from tab 0 to tab 1 finds the same ActivityPanelSum and only calls setData(false)
        // on it. With no live panel, or one of another type, it falls through and makes a new one.
        if (reuse && currPanel.Alive()?.Get<T>() is { } same)
        {
            entry?.Invoke(same);
            return;
        }

        // The old panel goes first, so that panelView does not hold two of them.
        destroyCurrPanel();
        currPanel = template.Copy(panelView);
        // A copy that lacks the expected component is still shown, but its entry is skipped.
        if (currPanel.Get<T>() is { } panel)
            entry?.Invoke(panel);
    }
}
