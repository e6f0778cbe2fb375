/*
 * Switches between two pages, each made on first use and kept until the view is removed.
 * OnBeforeShow takes the page type from the data that the view was opened with, or the guild page
 * without any, and SwitchPage makes that page if needed and shows it alone. Both pages get
 * RefreshCounters as their onUpgradeData, so a donation or an upgrade on either one updates the
 * currencies here.
 */
namespace Tessaly.Client.Features.Guild;

/// <summary>The science view: the guild's sciences on one page, the player's own on the other, and the two currencies they take.</summary>
public sealed class GuildScienceLibraryController : UIViewController
{
    [Wired] SceneObject prefScience, prefPerson, LoadContainer;
    [Wired] TabController tab;
    [Wired] Text txt_consCoin, txt_strength;

    readonly Dictionary<GuildScienceOpenType, SceneObject> pages = [];
    GuildScienceListController? scienceListController;
    GuildSciencePersonalController? personListController;
    GuildScienceOpenType openType;

    public static GuildScienceLibraryController? Instance { get => field.Alive(); private set; }

    [Handler]
    public void SwitchPage(int type) => SwitchPage((GuildScienceOpenType)type, false);

    public void SwitchPage(GuildScienceOpenType type, bool isFirstEnter)
    {
        // The field openType starts as Guild, so without isFirstEnter a view opened on the guild
        // page would return here before making it.
        if (type == openType && !isFirstEnter)
            return;

        var page = type == GuildScienceOpenType.Personal ? PersonalPage().Object : GuildPage().Object;
        openType = type;
        if (!pages.ContainsValue(page))
            pages[type] = page;

        // Pages that were made earlier are hidden, not destroyed, so they keep their rows when the
        // player switches back.
        foreach (var (kind, shown) in pages)
            shown.SetActive(kind == openType);

        tab.OnSwitchTab((int)openType);
    }

    [Handler]
    public void OnClickClose() => MainController.CloseUI("GuildScienceList");

    /// <summary>The counters of guild coins and strength.</summary>
    public void RefreshCounters()
    {
        txt_consCoin.Value = Func.Obj2StringNumber(DataPort.user.data.consCoin);
        txt_strength.Value = Func.Obj2StringNumber(DataPort.user.data.strength);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnBeforeShow()
    {
        var type = GetPinelineData() is { } data ? (GuildScienceOpenType)Convert.ToInt32(data) : GuildScienceOpenType.Guild;
        SwitchPage(type, true);
        RefreshCounters();
    }

    protected override void OnRemoved()
    {
        foreach (var page in pages.Values)
            page.Destroy();

        pages.Clear();
        // A newer view may have put itself here in OnCreate; removing an older one must not clear
        // it.
        if (Instance == this)
            Instance = null;
    }

    GuildScienceListController GuildPage() => scienceListController ??= Made<GuildScienceListController>(prefScience, page => page.onUpgradeData = RefreshCounters);

    GuildSciencePersonalController PersonalPage() =>
        personListController ??= Made<GuildSciencePersonalController>(prefPerson, page => page.onUpgradeData = RefreshCounters);

    T Made<T>(SceneObject template, Action<T> prepare) where T : Behaviour
    {
        var page = template.Copy(LoadContainer).Require<T>();
        prepare(page);
        return page;
    }
}
