/*
 * Shows whatever setVo receives and picks its buttons by the type of that object. UseOf reads an
 * item's property JSON to tell whether use opens it or jumps elsewhere; setVo asks it for the
 * buttons, and the click handlers ask it again before they act. OfferGet shows the get button only
 * for a key with known sources. The handlers work on objData and the cell, so setVo has to run
 * before they can do anything.
 */
namespace Tessaly.Client.Features.Bag;

/// <summary>Shows a thing with its count and offers to use one, to use them all, or to find out where to get more.</summary>
public sealed class TipUseGet : Behaviour
{
    const int OwnedText = 107;
    const int UncountedType = 8;

    [Wired] Text txt_name;
    [Wired] Text txt_num;
    [Wired] Text txt_info;
    [Wired] Button btn_OneKeyUse;
    [Wired] Button btn_Use;
    [Wired] Button btn_Get;
    [Wired] SceneObject iconParent;

    CommonCell? cell;

    public static TipUseGet? instance { get => field.Alive(); private set; }

    /// <summary>What is shown: a record, a table row or an award text.</summary>
    public object? objData { get; private set; }

    [Handler]
    public void OnBeforeEnter() => setVo(UIViewPipeline.Get(UIViewName.TIP_USEGET));

    public void setVo(object? obj)
    {
        objData = obj;

        // The tip can show again without being removed, so it keeps one cell.
        cell ??= CommonCell.Create(iconParent);
        cell.Data = new CommonCellData(obj);
        cell.onPointerClick = _ => { };
        var shown = cell.Data;
        txt_name.Value = shown.name;
        txt_info.Value = shown.info;
        txt_num.Value = shown.originData is Base_item { type: UncountedType }
            ? ""
            : Language.Get(OwnedText, Func.Obj2StringNumber(shown.num, -1));

        // All buttons go off first, since the cases below only switch on what they need and
        // OfferGet may leave its button untouched.
        ShowButtons(false, false, false);
        switch (obj)
        {
            // Must stand before the general User_item case, which would otherwise take usable
            // items and offer them no use buttons.
            case User_item { BaseItem.type: Base_item.Type_UseItem } usable:
                var (canOpen, canJump) = UseOf(usable);
                // An item that opens gets both use buttons; one that only jumps gets the single
                // use button, as using all of it at once has no meaning there.
                ShowButtons(canOpen, canOpen || canJump, false);
                OfferGet(shown.award);
                break;
            case User_equip or User_item or User_pet or Base_item:
            case not null when shown.strType == "pf":
                // Fragments are looked up by hero, such as "pf_12" for base id 12; everything else
                // goes by its award key.
                OfferGet(shown.strType == "pf" ? $"pf_{shown.baseId}" : shown.award);
                break;
            case Base_equippet:
                // Shown without a source lookup, unlike the cases above.
                btn_Get.Object.SetActive(true);
                break;
        }
    }

    [Handler]
    public void ClickOneKeyUse()
    {
        // Only items that open can be used all at once. ClickClose is handed over as a callback,
        // not called here.
        if (objData is User_item item && UseOf(item).Opens)
            DataPort.item.UseItemOneKey(item.id, ClickClose);
    }

    [Handler]
    public void ClickUse()
    {
        if (objData is not User_item item)
            return;

        // UseOf never returns both as true, so the order of the two checks below does not matter.
        var (opens, jumps) = UseOf(item);
        if (opens)
        {
            DataPort.item.UseItemOneBox(item.id, ClickClose);
            return;
        }

        if (!jumps)
            return;

        // The tip closes for every jump, but only "exp" leads on: the bag closes, if there is one,
        // and the hero panel opens.
        ClickClose();
        if (item.BaseItem?.propertyData.Text("jump") != "exp")
            return;

        Panel_Bag.instance?.OnClickClose();
        MainController.OpenUI(UIViewName.HEROPET);
    }

    [Handler]
    public void ClickGet()
    {
        var shown = cell?.Data;
        // Fragments are passed as text, such as "pf_12:0", because their origin is the plain hero
        // row. Other things pass their origin row, and without one no source view opens.
        var award = shown is { strType: "pf", originData: Base_pet hero } ? $"pf_{hero.id}:0" : shown?.originData;
        if (award is not null)
            DataPort.tip.ViewGetWayTo(award);

        foreach (var covering in (string[])[UIViewName.HERO_UP_EXP, UIViewName.HEROPETFOSTER])
        {
            if (UIViewManager.FindPanel(covering) is not null)
                MainController.CloseUI(covering, isAdd: true);
        }

        // Runs last, also when there was nothing to look up.
        ClickClose();
    }

    [Handler]
    public void ClickClose() => UIViewSwitcher.LoadToState(null, UIViewName.TIP_USEGET, ViewState.Hide);

    protected override void OnCreate() => ShowButtons(false, false, false);

    protected override void OnFirstFrame() => instance = this;

    protected override void OnRemoved()
    {
        // Setting the cell to null makes the next setVo create a new one, as it reuses any cell
        // that is still held.
        cell?.Clear();
        cell = null;
        instance = null;
    }

    /// <summary>A chest or a box is opened by use; a bottle of experience sends the player where it is drunk.</summary>
    static (bool Opens, bool Jumps) UseOf(User_item item)
    {
        // The members are checked in a fixed order: "open" wins, then "useType", then "jump". An
        // item whose useType is anything but "box" has no use here, even if it also has a "jump".
        var options = item.BaseItem?.propertyData;
        if (options is null)
            return (false, false);
        if (options.Has("open"))
            return (true, false);
        if (options.Has("useType"))
            return (options.Text("useType") == "box", false);
        return (false, options.Has("jump"));
    }

    void ShowButtons(bool oneKeyUse, bool use, bool get)
    {
        btn_OneKeyUse.Object.SetActive(oneKeyUse);
        btn_Use.Object.SetActive(use);
        btn_Get.Object.SetActive(get);
    }

    void OfferGet(string key)
    {
        // Without sources the button keeps the hidden state that setVo gave it. With sources it
        // still needs a MainController to appear.
        if (DataPort.getWay.GetData(key) is not null)
            btn_Get.Object.SetActive(MainController.instance is not null);
    }
}
