/*
 * Opens the tips for items, gear, pets and players, choosing the view by the type of the record.
 * Most methods hand a view name and its data to Open. ViewGetWayTo and ViewUserInfoCity first look
 * for a panel that is already there and refill it in place of opening another. ViewMaterial calls
 * the view switcher itself, as it must queue the view and hook up a callback once it has loaded.
 */
namespace Tessaly.Client.UI;

// The tips that belong to features: details of things and of players.
public sealed partial class TipPort
{
    /// <summary>Opens the detail tip that suits a record, if there is one.</summary>
    public void ViewData(object? data, Action<SceneObject>? callback = null)
    {
        // Arms are tried from the top. A text containing "ep_", such as "ep_12:1", opens the
        // TIP_EQUIPPET view; other texts, null and unlisted types give no view.
        var viewName = data switch
        {
            User_item or Base_item or Base_plan_egg_item or Base_gem => UIViewName.TIP_ITEM,
            _ when IsGear(data) => UIViewName.TIP_EQUIP,
            User_pet or Base_pet => UIViewName.TIP_PET,
            Base_dress => UIViewName.TIP_DRESS,
            Base_ride => UIViewName.TIP_RIDE,
            User_equippet or Base_equippet => UIViewName.TIP_EQUIPPET,
            string award when award.Contains("ep_") => UIViewName.TIP_EQUIPPET,
            _ => null,
        };

        // Without a view nothing opens and the callback is not called, so callers cannot count on
        // it.
        if (viewName is not null)
            Open(viewName, data, callback);
    }

    /// <summary>
    /// Unlike ViewData, this opens a tip for whatever it gets: all that is not gear, null included,
    /// goes to TIP_USEGET.
    /// </summary>
    public void ShowTipAll(object? data) => Open(IsGear(data) ? UIViewName.TIP_EQUIP : UIViewName.TIP_USEGET, data);

    public void ViewEquipOrProp(object? vo) => Open(UIViewName.TIP_EQUIP, vo);

    public void ViewGetOrUse(object? vo) => Open(UIViewName.TIP_USEGET, vo);

    /// <summary>Lists where a thing, given as a record or an award text, can be had.</summary>
    public void ViewGetWayTo(object award)
    {
        if (GetWayTo.instance is not { } panel)
        {
            Open(UIViewName.GETWAYTO, award);
            return;
        }

        MainController.CloseUIToView(UIViewName.RAIDS, isAdd: true, queued: true, instant: false);
        panel.Object.SiblingIndex = panel.Object.Parent?.SiblingIndex ?? 0;
        panel.setData(award);
    }

    public void ViewBuy(TipBuyVo vo) => Open(UIViewName.TIP_BUY, vo);

    public void ViewTipMenu(TipMenuData vo) => Open(UIViewName.TIP_MENU, vo, parent: vo.parent.Alive());

    public void ViewItemUse(TipItemUseVo vo) => Open(UIViewName.TIP_ITEM_USE, vo);

    public void ViewUserInfo(TipUserInfoVo vo) => Open(UIViewName.TIP_USERINFO, vo);

    public void ViewUserInfoCity(TipUserInfoCityVo vo)
    {
        // An open panel only receives the new player's data.
        if (UIViewManager.FindPanel(UIViewName.TIP_USERINFOCITY) is { } open)
            open.Object.Require<TipUserInfoCity>().Vo = vo;
        else
            Open(UIViewName.TIP_USERINFOCITY, vo);
    }

    /// <summary>Lets the player pick up to <paramref name="limit"/> materials.</summary>
    public void ViewMaterial(Action<List<CommonCellData>> onAddMats, int limit, params TipMaterialData[] mats)
    {
        // TipMaterial gets its data under these two keys, so they must match what it reads. With
        // no materials given, the list is empty, not null.
        var data = new Dictionary<string, object> { ["limit"] = limit, ["data"] = mats.ToList() };
        UIViewSwitcher.LoadToState(
            TipLayer, UIViewName.TIP_MATERIAL, ViewState.Show, data, additional: true, queued: true,
            loaded: view => view.Require<TipMaterial>().onConfirmAddMaterial = onAddMats);
    }

    /// <summary>
    /// Type patterns do not match null, so null is not gear.
    /// </summary>
    static bool IsGear(object? data) => data is User_equip or Base_equip or User_rune or Base_rune;
}
