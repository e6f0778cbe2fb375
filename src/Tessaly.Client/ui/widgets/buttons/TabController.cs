namespace Tessaly.Client.UI;

/// <summary>A screen's tab bar: it shows the chosen tab's panel and title, and keeps tabs of locked functions closed.</summary>
public sealed class TabController : Behaviour
{
    [Wired] Text? txtTitle;

    /// <summary>The text keys of the tabs' titles.</summary>
    [Wired] string[] tabTitle = [];

    /// <summary>
    /// On: each button has the looks "Status0" (chosen) and "Status1", and the first tab is chosen at creation.
    /// Off: the captions change their lettering, and no tab is chosen until the screen says which.
    /// </summary>
    [Wired] bool statusFont;

    [Wired] public Text[] txtBtnTitle { get; private set; } = [];

    /// <summary>The terms that name the lettering of the chosen caption, and of the others.</summary>
    [Wired] string[] tabTitleFont = ["Tabs/ChosenFont", "Tabs/OtherFont"];

    [Wired] public Button[] btnTabs { get; private set; }

    /// <summary>The panel of each tab, for as many tabs as have one.</summary>
    [Wired] public SceneObject?[] pannels { get; set; } = [];

    /// <summary>Hears of each choice while it is being made: its panel and <see cref="CurrIndex"/> follow afterwards.</summary>
    public Action<int>? clickCB { get; set; }

    public int CurrIndex { get; private set; }

    /// <summary>The lettering that a term names in the current language, or else the one that the caption has.</summary>
    public static FontAsset SetMaterial(Text txt, string matName) =>
        (Terms.Find(matName) is { } name ? LanguageKit.GetLettering(name) : null) ?? new FontAsset { Face = txt.Font };

    [Handler]
    public void OnSwitchTab(int index)
    {
        if (btnTabs[index].Object.Get<OpenFunc>() is { Enabled: true } gate && !gate.isOpen())
            return;

        txtTitle?.Value = Language.Get(tabTitle[index]);

        for (var i = 0; i < btnTabs.Length; i++)
        {
            ShowButton(i, i == index);
            if (i == index)
                clickCB?.Invoke(index);
            pannels.ElementAtOrDefault(i)?.SetActive(i == index);
        }

        CurrIndex = index;
    }

    /// <summary>Hides a tab and goes to the first other one.</summary>
    public void hide(int i)
    {
        btnTabs[i].Object.SetActive(false);
        OnSwitchTab(i == 0 ? 1 : 0);
    }

    public void show(int i) => btnTabs[i].Object.SetActive(true);

    protected override void OnCreate()
    {
        _ = new ClickHandlers(btnTabs, OnSwitchTab);
        if (statusFont)
            OnSwitchTab(0);
    }

    protected override void OnRemoved() => clickCB = null;

    void ShowButton(int i, bool isChosen)
    {
        btnTabs[i].Interactable = !isChosen;
        if (statusFont)
        {
            btnTabs[i].Object.Find("Status0")?.SetActive(isChosen);
            btnTabs[i].Object.Find("Status1")?.SetActive(!isChosen);
        }
        else
        {
            SetMaterial(txtBtnTitle[i], tabTitleFont[isChosen ? 0 : 1]).ApplyTo(txtBtnTitle[i]);
        }
    }
}
