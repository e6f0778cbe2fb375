namespace Tessaly.Client.Features.Equipment;

/// <summary>The pieces that fit one slot, best first, with a piece that could be made put in front of them.</summary>
public sealed class EquipListController : DataListController<object>
{
    const int HideWorn = 0, ShowWorn = 1;

    [Wired] Toggle toggHideEquipped;

    int position;
    int career;
    int type;

    static string FilterKey => $"{GameConfig.KEY_HERO_EQUP_LIST_FILTER}{DataPort.user.data.uid}";

    [Handler]
    public void OnFilterToggle(bool isOn)
    {
        Preferences.SetInt(FilterKey, isOn ? HideWorn : ShowWorn);
        UpdateUI();
    }

    public void UpdateUI()
    {
        dataList.Clear();
        var all = DataPort.equip.GetUserEqlipListOrderByFightPower(career, type, true);
        if (CommonAPI.GetRecommonBaseEquip(all, career, type, position) is { } made)
            dataList.Add(made);

        dataList.AddRange(all.Where(piece => !toggHideEquipped.IsOn || piece.position == 0));
        Reload();
    }

    /// <summary>Plays the effect of wearing on the slot, once the list has gone.</summary>
    public void AddEquipEff() => HeroEquipController.instance?.SetEffEquip(type);

    protected override void OnCreate()
    {
        base.OnCreate();
        toggHideEquipped.SetSilently(Preferences.GetInt(FilterKey) == HideWorn);
        toggHideEquipped.Changed.Add(OnFilterToggle);
    }

    protected override void OnBeforeShow()
    {
        if (GetPinelineData() is Dictionary<string, int> slot)
            (position, career, type) = (slot["position"], slot["career"], slot["type"]);

        UpdateUI();
    }

    protected override void OnNewCell(SceneObject cell, int i) => cell.Require<EquipListCell>().onEquip = OnEquip;

    void OnEquip(EquipListCell cell)
    {
        switch (cell.Data)
        {
            case User_equip piece:
                Wear(piece);
                break;
            case Base_equip made:
                Make(made);
                break;
        }
    }

    void Wear(User_equip piece) =>
        SocketController.api("Equip.equip", new() { ["position"] = position, ["eids"] = $"{piece.id}" }, _ =>
        {
            Sounds.Play("OneKeyEquip");
            if (!this.IsAlive())
                return;

            UIViewSwitcher.SetState(UIViewName.EQUIP_LIST, ViewState.Hide, loaded: view =>
                view.Require<UIView>().stateTransform[ViewState.Hide].callAfterEnterState.Add(AddEquipEff));
        });

    /// <summary>
    /// The fragments that make a piece at once: a stack of its items of at least the count it takes. None for a piece made of
    /// other equipment, or when there are too few.
    /// </summary>
    public static User_item? MakeFrom(Base_equip made) =>
        EquipListCell.Recipe(made) is { Owned: { } held } recipe && held.num >= recipe.Needed ? held : null;

    /// <summary>Makes the piece from fragments when there are enough, and otherwise tells where they are found.</summary>
    void Make(Base_equip made)
    {
        if (MakeFrom(made) is { } held)
        {
            SocketController.api("Composite.SynthesisEquip", new() { ["iid"] = held.iid, ["position"] = position },
                reply => DataPort.tip.ViewAwardList(reply["addWards"].AsString()));
            return;
        }

        DataPort.tip.ViewGetWayTo(made.compose);
        UIViewSwitcher.SetState(UIViewName.EQUIP_LIST, ViewState.Hide);
    }
}
