/*
 * Shows the gems that fit the chosen hole and offers what can be done with them. The view data
 * names the weapon and hole; UpdateUI lists the gems in Sorted order with the hole's description.
 * Tapping a gem opens a tip whose buttons come from ButtonsFor and lead to SetIn or Cut. Their
 * replies close the tip and redraw the list, while cutting all at once only redraws.
 */
namespace Tessaly.Client.Features.Forge;

/// <summary>The hole whose fitting gems the bag lists.</summary>
public sealed class EquipPetBagGemVo(User_equippet? uep, int index)
{
    public User_equippet? uep { get; private set; } = uep;
    public int index { get; private set; } = index;

    /// <summary>Keeps the weapon when none is given; the hole is always taken.</summary>
    public void SetData(User_equippet? ue, int hole)
    {
        uep = ue ?? uep;
        index = hole;
    }

    public List<User_gem> GetGemList() => uep is null ? [] : DataPort.equippet.GetUserEquipPetBagGem(uep, index);

    /// <summary>
    /// Goes from the hole's number to its kind in DicGemHole, then to the row of that kind; null if
    /// there is no weapon, no such hole or no row.
    /// </summary>
    public Base_equippet_hole? GetBaseEquippetHoleInfo() =>
        uep is not null && uep.DicGemHole.TryGetValue(index, out var kind)
            ? DataPort.equippet.ListBaseEquipPetHole.Find(row => row.id == kind)
            : null;
}

/// <summary>The gems that fit one hole of a weapon: setting one in, cutting three into a finer one, or cutting all at once.</summary>
public sealed class EquipPetBagGemController : UIDataController<EquipPetBagGemVo>
{
    const int SetText = 12059, CutText = 12060, NothingToCutText = 12065, TooFewToCutText = 12066;
    const int Batch = 3;
    const int OneKind = 0, EveryKind = 1;

    [Wired] EquipStoneBagController esbc;
    [Wired] Text txt_info;

    /// <summary>Finer gems first; of one level, the lower id.</summary>
    public static List<User_gem> Sorted(IEnumerable<User_gem> gems) =>
        [.. gems.OrderByDescending(gem => gem.BaseGem.lv).ThenBy(gem => gem.BaseGem.id)];

    /// <summary>The buttons of a bag gem's tip, given the gem in the hole.</summary>
    public static List<int> ButtonsFor(User_gem tapped, Base_gem? inHole)
    {
        var gem = tapped.BaseGem;
        // An empty hole or a gem of another type allows setting. For the same type, the gem in the
        // hole must have a next stone and the levels must differ: against a level 3 gem, another
        // level 3 is refused and a level 4 is offered.
        var canSet = inHole switch
        {
            null => true,
            { type: var type } when type != gem.type => true,
            _ => inHole.nextStoneID != 0 && inHole.lv != gem.lv,
        };
        List<int> buttons = canSet ? [SetText] : [];
        // Cutting uses three of one stack, so two are too few, and a gem without a next stone
        // cannot be cut at all.
        if (tapped.num >= Batch && gem.nextStoneID != 0)
            buttons.Add(CutText);
        return buttons;
    }

    public void OnClickBagGem(CommonCell cell)
    {
        if (cell.Data.originData is not User_gem gem || Data.uep is not { } piece)
            return;

        // The button texts are the dictionary's keys, so the two must differ in every language or
        // ToDictionary throws.
        var actions = ButtonsFor(gem, piece.DicGem.GetValueOrDefault(Data.index)).ToDictionary(
            key => Language.Get(key),
            key => key == SetText ? (Action)(() => SetIn(piece, gem)) : () => Cut(gem));
        HeroPages.OpenInFront(UIViewName.TIP_EQUIP_STONE_CONFIRM, new TipEquipStoneConfirmVo(
            gem.BaseGem.name, string.Join("\n", Property.FromJson(gem.BaseGem.property).ToStringArray(":")), actions, Vector3.Zero,
            userWorldSpace: false));
    }

    [Handler]
    public void OnClickOneKeyComp()
    {
        var cuttable = DataPort.gem.GetAllUserGem().Where(gem => gem.BaseGem.nextStoneID != 0).ToList();
        if (cuttable.Count == 0)
            DataPort.tip.ViewSysText(NothingToCutText);

        // One stack of three is enough to send a single request for all kinds. Two stacks of two
        // do not count, as stacks are not added together.
        if (cuttable.Exists(gem => gem.num >= Batch))
        {
            SocketController.api("Gem.Composite", new() { ["type"] = EveryKind }, _ => Redraw());
            return;
        }

        WeakTip.onClickBtnNext(this, "CompositeStone");
        DataPort.tip.ViewSysText(TooFewToCutText);
    }

    [Handler]
    public void OnClickClose()
    {
        Object.SetActive(false);
        HeroEquipPetController.Instance?.OnClickBack();
    }

    protected override void OnCreate() => esbc.onClickCell = OnClickBagGem;

    protected override void UpdateUI()
    {
        esbc.SetData(Sorted(Data.GetGemList()));
        txt_info.Value = Data.GetBaseEquippetHoleInfo()?.info ?? "";
    }

    void SetIn(User_equippet piece, User_gem gem) => SocketController.api(
        "EquipPet.gem", new() { ["eid"] = piece.id, ["gid"] = gem.gid, ["hid"] = Data.index }, _ => AfterTip());

    void Cut(User_gem gem) =>
        SocketController.api("Gem.Composite", new() { ["gid"] = gem.gid, ["type"] = OneKind }, _ => AfterTip());

    /// <summary>
    /// The tip's buttons were worked out from the counts before the request, so it is closed before
    /// the list is redrawn.
    /// </summary>
    void AfterTip()
    {
        MainController.CloseUI(UIViewName.TIP_EQUIP_STONE_CONFIRM, true);
        Redraw();
    }

    void Redraw()
    {
        // A reply may come after the panel is gone, and UpdateUI cannot work without Data.
        if (this.IsAlive() && Data is not null)
            UpdateUI();
    }
}
