namespace Tessaly.Client.Features.Equipment;

// The pages that open from the equipment page, which hides while one of them shows and comes back redrawn.
public sealed partial class HeroEquipController
{
    /// <summary>The list of pieces for the slot of a worn one.</summary>
    public void OnClickChangeEquip(User_equip piece)
    {
        Dictionary<string, int> slot = new()
        {
            ["position"] = Data.position,
            ["career"] = piece.BaseEquip.career,
            ["type"] = piece.BaseEquip.type,
        };
        OpenPage(UIViewName.EQUIP_LIST, slot, front: false);
    }

    [Handler]
    public void OnClickEquipMaster() =>
        OpenPage(UIViewName.EQUIP_MASTER, DataPort.equip.GetUserEquipList(EquipPort.MainRolePosition), front: true);

    [Handler]
    public void OnClickOpenStone()
    {
        if (IsSelectable(BtnFuncCellType.z主角宝石) && IsAccepted())
            OpenPage(UIViewName.EQUIPS_STONE, PageData(curPosition), front: false);
    }

    [Handler]
    public void OnClickRefineOpen()
    {
        if (IsSelectable(BtnFuncCellType.z主角精炼) && IsAccepted())
            OpenRefinethenUI(curPosition);
    }

    [Handler]
    public void OnClickStrengthenOpen()
    {
        if (IsSelectable(null) && IsAccepted())
            OpenStrengthenUI(curPosition);
    }

    /// <param name="position">The slot's type.</param>
    public void OpenStrengthenUI(int position) => OpenPage(UIViewName.EQUIPS_STRENGTHEN, PageData(position), front: false);

    /// <param name="position">The slot's type.</param>
    public void OpenRefinethenUI(int position) => OpenPage(UIViewName.EQUIPS_REFINE, PageData(position), front: false);

    Dictionary<string, object> PageData(int type) => new()
    {
        ["position"] = type - 1,
        ["equips"] = DataPort.equip.GetUserEquipList(Data.position),
    };

    bool IsSelectable(BtnFuncCellType? function)
    {
        if (function is { } gate && !OpenFunc.IsOpen(gate))
            DataPort.tip.ViewSysText(NotOpenText);
        else if (curPosition == NoSlot)
            DataPort.tip.ViewSysText(NothingSelectedText);
        else
            return true;

        return false;
    }

    /// <summary>The three page buttons share one cool-down of a second.</summary>
    bool IsAccepted() => pageGate.Pass();

    void OpenPage(string view, object data, bool front)
    {
        var canvas = front ? UIController.instance?.canvasFront : UIController.instance?.canvasMain;
        UIViewSwitcher.LoadToState(canvas?.Object, view, ViewState.Show, data, additional: true, queued: true,
            loaded: opened => HandOver(view, opened));
    }

    void HandOver(string view, SceneObject opened)
    {
        if (opened.Get<UIView>()?.stateTransform is not { } states)
            return;

        var (beforeShow, afterShow) = (states[ViewState.Show].callBeforeEnterState, states[ViewState.Show].callAfterEnterState);
        Once(beforeShow, HideModel);
        Once(view == UIViewName.EQUIP_LIST ? beforeShow : afterShow, HideUI);
        if (view == UIViewName.EQUIP_MASTER)
            Once(beforeShow, HideUpgradeScreen);

        Once(states[ViewState.Hide].callAfterEnterState, ComeBack);
    }

    /// <summary>The opener's callback runs at every opening, but each listener is to be there once.</summary>
    static void Once(Signal signal, Action listener)
    {
        signal.Remove(listener);
        signal.Add(listener);
    }

    void HideModel() => SetHeroModel(false);

    static void HideUpgradeScreen() => HeroUpgrade_MainRole.instance?.SetPanel(false);

    // A page may outlive this one.
    void ComeBack()
    {
        if (this.IsAlive())
            OnOtherUIHide();
    }
}
