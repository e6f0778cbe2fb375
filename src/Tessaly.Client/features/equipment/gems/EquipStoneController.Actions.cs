/*
 * Decides what can be done with a clicked gem, offers it as the buttons of a tip, and sends the
 * pressed one to the server. Set, Combine, Raise and TakeOff change nothing locally: their replies
 * call Done, which closes the tip and redraws the page from the data ports. The one-key handlers
 * skip the tip and send their request directly. A reply may come after the page has gone, so the
 * callbacks go through Alive before they redraw.
 */
namespace Tessaly.Client.Features.Equipment;

// What is done with a gem of the bag or of a slot, through its tip or a one-key button.
public sealed partial class EquipStoneController
{
    const int SetText = 12059, CombineText = 12060, RaiseText = 12061, RemoveText = 12062;
    const int NothingChosenText = 12063, NothingSetText = 12064, NothingCombinesText = 12065, TooFewText = 12066;
    const string SetButtonName = "镶嵌", EmptySlot = "0";

    /// <summary>
    /// Gates the combine button of a bag gem's tip; the bag hides its one-key button when the same
    /// setting is Off.
    /// </summary>
    static bool GemsGrow => VersionInit.Profile.stoneOpenType == VersionEnum.StoneOpenType.On;

    /// <summary>A gem of the bag: set it into the chosen piece, in the slot of its kind or the first empty one, or combine three.</summary>
    public void OnClickBagStoneCell(CommonCell obj)
    {
        if (obj.Data.originData is not User_gem gem)
            return;

        var piece = Chosen;
        // The slot falls back to 0 when no gem of this kind is set and the piece's gem text is
        // empty. isSet means that the slot of this kind already holds this very gem, which leaves
        // nothing to set.
        var (slot, isSet) = (0, false);
        if (piece is not null)
        {
            // Sorted by slot, so that the lowest one wins if several hold this kind; a dictionary
            // promises no order of its own.
            var sameKind = piece.Gems.OrderBy(set => set.Key).FirstOrDefault(set => set.Value.BaseGem.type == gem.BaseGem.type);
            // Without a match the pair is the default one, whose key 0 looks like a real slot, so
            // the value is what tells whether a match was found.
            if (sameKind.Value is { } alike)
                (slot, isSet) = (sameKind.Key, alike.BaseGem.id == gem.BaseGem.id);
            else if (piece.gem != "")
                slot = FirstEmpty(piece);
        }

        Dictionary<string, Action> buttons = [];
        Dictionary<string, string> names = [];
        if (DataPort.gem.GetUserGemByGid(gem.BaseGem.id) is { } held)
        {
            // No set button without a chosen piece, for a piece that has no slots at its level, or
            // for a gem that is already in place.
            if (!isSet && piece is not null && piece.BaseEquipLv.slot != 0)
            {
                buttons[Language.Get(SetText)] = () => Set(piece, gem, slot);
                names[Language.Get(SetText)] = SetButtonName;
                WeakTip.onClickBtnNext(this, "OpenPutStone");
            }

            // Combining needs enough copies of this one gem in the bag and a next gem for it to
            // become; a nextStoneID of 0 marks the last of its line.
            if (GemsGrow && held.num >= GameConfig.GEMS_COMPOSE_NUM && gem.BaseGem.nextStoneID != 0)
                buttons[Language.Get(CombineText)] = () => Combine(gem);
        }

        OpenTip(gem, buttons, names, obj.Object.Position);
    }

    /// <summary>A gem of a slot: raise it when the bag allows, or take it off.</summary>
    public void OnPointerClickSlotCell(EquipStoneSlotCell cell)
    {
        // An empty slot, or a page without a chosen piece, opens no tip.
        if (cell.GetEquipSlotGem() is not { } gem || cell.Data?.equip is not { } piece)
            return;

        Dictionary<string, Action> buttons = [];
        if (DataPort.equip.IsEquipSlotCanUpgrade(piece, gem))
            buttons[Language.Get(RaiseText)] = () => Raise(piece, gem, cell.GetCurrentPosition());

        buttons[Language.Get(RemoveText)] = () => TakeOff(piece, gem);
        OpenTip(gem, buttons, [], cell.Object.Position);
    }

    [Handler]
    public void OnClickOneUnEquipStone()
    {
        // The request names the piece but no slot, unlike TakeOff, which sends type 0 with an
        // index. Both refusals are told here without asking the server.
        if (Chosen is not { } piece)
            DataPort.tip.ViewSysText(NothingChosenText);
        else if (piece.GetGemNum() == 0)
            DataPort.tip.ViewSysText(NothingSetText);
        else
            SocketController.api("Gem.TakeOff", new() { ["id"] = piece.id, ["type"] = 1 }, _ => Redraw("GetDownStone"));
    }

    [Handler]
    public void OnClickOneComposeEquipStone()
    {
        var candidates = DataPort.gem.GetAllUserGem().FindAll(gem => gem.BaseGem.nextStoneID != 0);
        if (candidates.Count == 0)
            DataPort.tip.ViewSysText(NothingCombinesText);

        // One entry must reach the number by itself, as counts of different gems are not added up.
        // A gem at the end of its line was left out above, however many copies there are.
        if (candidates.Exists(gem => gem.num >= GameConfig.GEMS_COMPOSE_NUM))
        {
            SocketController.api("Gem.Composite", new() { ["type"] = 1 }, _ => this.Alive()?.UpdateUI());
            return;
        }

        WeakTip.onClickBtnNext(this, "CompositeStone");
        DataPort.tip.ViewSysText(TooFewText);
    }

    /// <summary>Gems are dug in the mine.</summary>
    public void OnClickGoToStoneUI()
    {
        if (Instance is null)
            return;

        MainController.CloseUI(UIViewName.EQUIPS_STONE);
        MainController.CloseUI(UIViewName.EQUIPS_STRENGTHEN);
        MainController.CloseUI(UIViewName.HERO_UPGRADE_MAIN_ROLE);
        MainController.OpenUI(UIViewName.COPYACTIV_DIG);
    }

    /// <summary>The first slot below the piece's count that holds nothing; slot 0 when all are full.</summary>
    static int FirstEmpty(User_equip piece)
    {
        // The text holds one gem id a slot, parted by commas. With three slots, "501,0,502" gives
        // 1 for its "0", and "501" gives 1 as well, because slots beyond the end of the text count
        // as empty.
        var entries = piece.gem.ToArray(',');
        var slots = piece.BaseEquipLv.slot;
        for (var slot = 0; slot < slots; slot++)
        {
            if (slot >= entries.Length || entries[slot] == EmptySlot)
                return slot;
        }

        return 0;
    }

    void OpenTip(User_gem gem, Dictionary<string, Action> buttons, Dictionary<string, string> names, Vector3 at)
    {
        var content = EquipTexts.Lines(Property.FromJson(gem.BaseGem.property));
        UIViewSwitcher.LoadToState(UIController.instance?.canvasFront.Object, UIViewName.TIP_EQUIP_STONE_CONFIRM, ViewState.Show,
            new TipEquipStoneConfirmVo(gem.BaseGem.name, content, buttons, at) { objectNames = names }, additional: true, queued: true);
    }

    void Set(User_equip piece, User_gem gem, int slot) => SocketController.api("Gem.Mosaic",
        new() { ["equipid"] = piece.id, ["gid"] = gem.BaseGem.id, ["index"] = slot }, _ =>
        {
            if (this.Alive() is not { } page)
                return;

            // The effect, the redraw and the sound wait for the reply, so a request that brings
            // none leaves the page as it was.
            page.AddSlotEffGemUp(slot);
            page.Done();
            page.PlaySet();
        });

    void Combine(User_gem gem) => SocketController.api("Gem.Composite", new() { ["gid"] = gem.BaseGem.id, ["type"] = 0 }, _ =>
    {
        // Told before the check on the page, so a guide waiting for this step hears of it even if
        // the page has gone meanwhile.
        WeakTip.onClickBtnNext(this, "CompositeStone");
        if (this.Alive() is not { } page)
            return;

        page.Done();
        page.PlaySet();
    });

    void Raise(User_equip piece, User_gem gem, int slot) => SocketController.api("Gem.Lvup",
        new() { ["equipid"] = piece.id, ["gid"] = gem.BaseGem.id, ["index"] = slot }, _ => this.Alive()?.Done());

    void TakeOff(User_equip piece, User_gem gem) => SocketController.api("Gem.TakeOff",
        new() { ["type"] = 0, ["id"] = piece.id, ["index"] = FindIndex(piece, gem) }, _ =>
        {
            WeakTip.onClickBtnNext(this, "GetDownStone");
            this.Alive()?.Done();
        });

    /// <summary>
    /// The common end of the tip's actions. The tip is closed because its buttons were chosen for
    /// the state before the action, and the bag is redrawn with the slots because gems move between
    /// the two.
    /// </summary>
    void Done()
    {
        MainController.CloseUI(UIViewName.TIP_EQUIP_STONE_CONFIRM);
        UpdateCurrentPosition(true);
    }

    /// <summary>
    /// The one-key counterpart of Done: it has no tip to close, and tells the guide first, whether
    /// or not the page still stands.
    /// </summary>
    void Redraw(string guideEvent)
    {
        WeakTip.onClickBtnNext(this, guideEvent);
        this.Alive()?.UpdateCurrentPosition(true);
    }
}
