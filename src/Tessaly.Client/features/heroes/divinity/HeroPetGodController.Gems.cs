/*
 * Handles the gems set into the chosen divinity slot: wearing, raising, removing and composing
 * them. UpdateUIGodGem draws the positions and UpdateGodBag lists the bag's gems of the slot's
 * type, on a page that takes turns with the divinity view. A click on a gem opens a tip whose
 * buttons send requests through AskFromTip. Successful changes end in ShowGemChange, which redraws
 * what depends on gems. Two locks apply: the player's level for gems as a whole, and the rune
 * grade for each position.
 */
namespace Tessaly.Client.Heroes;

// The three gem positions of the chosen slot, and the page of the gems that fit them.
public sealed partial class HeroPetGodController
{
    const int WearText = 12059, ComposeText = 12060, RaiseText = 12061, RemoveText = 12062;
    const int GemsOpenAtText = 13024, GemsOfText = 13025, PositionOpensAtText = 13027, NotYetText = 13028, EmptyText = 13029;
    const int NoRoomText = 13032, GemsLockedText = 13033, PositionLockedText = 13034, NothingToComposeText = 13035, MineLockedText = 13036;
    const int GemsPerComposition = 3;

    [Wired] CommonCellContainer[] stoneObjs;
    [Wired] Text[] gemTxts;
    [Wired] SceneObject[] gemLocks;
    [Wired] SceneObject[] redGemArr;
    [Wired] Text gemsOpenTxt;
    [Wired] HeroPetGodWearGem heroPetGodWearGem;
    [Wired] Text heroPetGodWearGemInfo;
    [Wired] Button BtnBack;
    [Wired] SceneObject BtnGotoGbj;
    [Wired] Button BtnCompose;

    static bool ComposesGems => VersionInit.Profile.stoneOpenType is VersionEnum.StoneOpenType.On;

    Base_openFunc? baseOpenFunc => field ??= Db.First<Base_openFunc>($"typeID={(int)BtnFuncCellType.y英雄宝石} and enterType=1");

    Base_copyActivity_dig? tDataDig => field ??= Db.Get<Base_copyActivity_dig>(1);

    /// <summary>
    /// Without a row the level is 0, which leaves gems unlocked for a player of level 0 or more.
    /// </summary>
    int GemsLevel => baseOpenFunc?.lv ?? 0;

    bool AreGemsLocked => DataPort.user.data.lv < GemsLevel;

    /// <summary>The rune grade that opens each position.</summary>
    int[] openNeed => [.. baseGod.openNeed.ToInts()];

    /// <summary>
    /// One gem id a position, with 0 for an empty one. It is parsed from the hero's data on each
    /// read, so it follows both that data and curToggleIndex.
    /// </summary>
    int[] WornGems => [.. Data.godGem[curToggleIndex].ToInts()];

    /// <summary>Whether the bag holds a better gem of its type, or enough like it to compose one.</summary>
    public static bool IsShowUpStone(Base_gem worn) => worn.nextStoneID != 0 && DataPort.gem.GetAllUserGem().Exists(gem =>
        gem.BaseGem.type == worn.type && (gem.BaseGem.lv > worn.lv || (gem.BaseGem.lv == worn.lv && gem.num > 1)));

    /// <summary>The first open position that is empty; -1 when there is none.</summary>
    public int curSlotIndex() => WornGems.Zip(openNeed).ToList().FindIndex(hole => hole.First == 0 && hole.Second <= Data.upgrade);

    [Handler]
    public void OnClickGemCell(int position)
    {
        // The level lock is tested first because it holds for all positions; only then does the
        // grade of this one matter.
        if (AreGemsLocked)
            DataPort.tip.ViewSysText(GemsLockedText, Func.Bare(GemsLevel));
        else if (Data.upgrade < openNeed[position])
            DataPort.tip.ViewSysText(PositionLockedText);
        else
            OnClickGemBtn();
    }

    public void OnClickGemBtn()
    {
        ShowGemPage(true);
        UpdateGodBag();
    }

    [Handler]
    public void OnClickReturn() => ShowGemPage(false);

    [Handler]
    public void OnClickAllCompose()
    {
        // One gem that can be composed is enough to send the request, which names no gem.
        if (DataPort.gem.GetAllUserGem().Exists(CanCompose))
            this.Ask("Gem.Composite", new() { ["type"] = 1 }, ShowGemChange);
        else
            DataPort.tip.ViewSysText(NothingToComposeText);
    }

    [Handler]
    public void OnClickGotoGems()
    {
        // If the mine has no row, there is no level to test and its screen opens.
        if (tDataDig is { } mine && DataPort.user.data.lv < mine.openLv)
        {
            DataPort.tip.ViewSysText(MineLockedText, Func.Bare(mine.openLv));
            return;
        }

        MainController.CloseUI(UIViewName.HEROPETPROPERTY);
        MainController.OpenUI(UIViewName.COPYACTIV_DIG, Copy.single?.ContainerPanel);
    }

    /// <summary>
    /// A gem without a next stone can't be composed, however many there are. Of the others, 3 in
    /// the bag will do and 2 won't.
    /// </summary>
    static bool CanCompose(User_gem gem) => gem.num >= GemsPerComposition && gem.BaseGem.nextStoneID != 0;

    /// <summary>
    /// Without a world position the tip gets the default vector and is told not to read it as world
    /// space.
    /// </summary>
    static void OpenGemTip(Base_gem gem, Dictionary<string, Action> buttons, Vector3? worldPosition) => HeroPages.OpenInFront(
        UIViewName.TIP_EQUIP_STONE_CONFIRM,
        new TipEquipStoneConfirmVo(gem.name, string.Join('\n', Property.FromJson(gem.property).ToStringArray()), buttons,
            worldPosition ?? default, "", userWorldSpace: worldPosition is not null));

    /// <summary>
    /// The gem page and the divinity view are never both shown by this method, and the back button
    /// goes with the gem page.
    /// </summary>
    void ShowGemPage(bool isShown)
    {
        heroPetGodWearGem.Object.SetActive(isShown);
        BtnBack.Object.SetActive(isShown);
        heroPetGod.SetActive(!isShown);
    }

    void ShowGemsHeading() => gemsOpenTxt.Value = AreGemsLocked
        ? Language.Get(GemsOpenAtText) + Func.Obj2StringNumber(GemsLevel)
        : $"{Language.Get(GemsOfText)}\n<color={Func.PetNameColor()[Data.BasePet.quality]}>{Data.BasePet.name}+{Func.Obj2StringNumber(Data.upgrade)}</color>";

    void UpdateUIGodGem()
    {
        // Pairs each position with its gem and the grade it needs. At grade 3, needs of 1, 3 and 5
        // leave the first two open and lock the third. Pairing stops at the shorter list.
        foreach (var (position, (gid, need)) in WornGems.Zip(openNeed).Index())
        {
            var (isLocked, holder) = (Data.upgrade < need, stoneObjs[position]);
            gemLocks[position].SetActive(isLocked);
            // The first case that holds wins: a locked position names its grade, a filled one
            // needs no text, and an empty one tells whether gems are open to the player yet.
            gemTxts[position].Value = isLocked ? Language.Get(PositionOpensAtText, $"+{Func.Obj2StringNumber(need)}")
                : gid != 0 ? ""
                : AreGemsLocked ? Language.Get(NotYetText)
                : $"<color=yellow>{Language.Get(EmptyText)}</color>";

            holder.Object.SetActive(!isLocked && gid != 0);
            if (isLocked || gid == 0)
                continue;

            holder.SetContent(new($"g_{gid}:0"));
            // The loop has a new position for each pass, so each cell's handler keeps its own.
            holder.commonCell.onPointerClick = _ => OnClickUserGem(position);
        }
    }

    void UpdateGodBag()
    {
        // The best gems come first; the id settles ties, so that equal levels keep a steady order.
        List<User_gem> gems = [.. DataPort.gem.GetTypeUserGem(baseGod.gem).OrderByDescending(gem => gem.BaseGem.lv).ThenBy(gem => gem.gid)];
        // An empty list offers the way to the gem mine in place of composing.
        BtnGotoGbj.SetActive(gems.Count == 0);
        BtnCompose.Object.SetActive(gems.Count > 0 && ComposesGems);
        heroPetGodWearGem.dataList = gems;
        heroPetGodWearGem.ReloadToTop();
    }

    void OnClickBagStoneCell(CommonCell cell)
    {
        if (cell.Data.originData is not User_gem { BaseGem: var gem })
            return;

        Dictionary<string, Action> buttons = [];
        var owned = DataPort.gem.GetUserGemByGid(gem.id);
        // Wearing needs an empty open position. With worn gems 12, 0, 0, needs 1, 3, 5 and grade
        // 3, curSlotIndex gives 1; at grade 2 it gives -1 and the button is left out.
        if (owned is not null && curSlotIndex() >= 0)
            buttons[Language.Get(WearText)] = () => Wear(gem);
        if (owned is not null && ComposesGems && CanCompose(owned))
            buttons[Language.Get(ComposeText)] = () => AskFromTip("Gem.Composite", new() { ["gid"] = gem.id, ["type"] = 0 });
        OpenGemTip(gem, buttons, cell.Object.Position);
    }

    void OnClickUserGem(int position)
    {
        // No gem row for this position means there is nothing to show.
        if (DataPort.gem.FindBase(WornGems[position]) is not { } gem)
            return;

        WeakTip.onClickBtnNext(Object, "OpenDownStone");
        Dictionary<string, Action> buttons = [];
        // Two more gems of the same level in the bag are enough here, whereas CanCompose asks for
        // three in the bag.
        if (IsShowUpStone(gem))
            buttons[Language.Get(RaiseText)] = () => AskFromTip("Gem.Lvup", At(position), chimes: true);
        buttons[Language.Get(RemoveText)] = () => AskFromTip("God.UnEquip", At(position));
        OpenGemTip(gem, buttons, worldPosition: null);
        OnClickGemBtn();
    }

    void Wear(Base_gem gem)
    {
        // Looked up again at the click, since the positions may have changed while the tip was
        // open.
        if (curSlotIndex() is not (>= 0 and var position))
        {
            DataPort.tip.ViewSysText(NoRoomText);
            return;
        }

        var request = At(position);
        request["gid"] = gem.id;
        AskFromTip("God.EquipGem", request, chimes: true);
    }

    /// <summary>
    /// The fields that name a position of the current slot and hero. Each call builds a new object,
    /// so Wear can add the gem's id to its own.
    /// </summary>
    JsonValue At(int position) => new() { ["godIndex"] = curToggleIndex, ["index"] = position, ["pid"] = Data.pid };

    /// <summary>
    /// The tip closes only in the callback, before the redraw, because its buttons were chosen for
    /// the state before the change.
    /// </summary>
    void AskFromTip(string command, JsonValue request, bool chimes = false) => this.Ask(command, request, () =>
    {
        MainController.CloseUI(UIViewName.TIP_EQUIP_STONE_CONFIRM);
        ShowGemChange();
        if (chimes)
            Sounds.Play("EquipUpgrade");
    });

    /// <summary>
    /// Composing all calls this directly, as it has no tip to close. Besides the positions and the
    /// bag, the hero's property view and the red marks are brought up to date.
    /// </summary>
    void ShowGemChange()
    {
        UpdateUIGodGem();
        UpdateGodBag();
        HeroPetProperty.instance?.UpdateUIData();
        UpdateRedMessage();
    }
}
