/*
 * Lets the player feed bottles to a copy of a hero and tells the server afterwards. A slot raises
 * the experience of the shared copy and calls OnAddExp, which counts the use in unsaved and
 * redraws the bar and the cost area. SaveUseItem sends the counts as one batch, and its answer
 * leads through CatchUp, which replaces the copy with the stored hero once nothing is pending.
 * Where levels are charged, letting go of a bottle or nearing a priced level also triggers a save;
 * otherwise the uses wait until an item is opened or the view is closed.
 */
namespace Tessaly.Client.Heroes;

/// <summary>Levels a hero with bottles. The uses are previewed on a copy of the hero, and reported in batches.</summary>
public sealed class HeroUpExpController : UIViewController<User_pet>
{
    const string LevelUp = "Pet.UpPetLv";
    const int GoldShortText = 65, PlayerLevelText = 247, ItemShortText = 10033;
    const int LevelUpEffect = 3;

    [Wired] HeroModel model;
    [Wired] HeroUpExpBottle[] expBottles;
    [Wired] SceneObject obj_items;
    [Wired] HeroExpItemCostController itemcost;
    [Wired] SceneObject obj_full;
    [Wired] Text txtName;

    /// <summary>The bottles used since the last report, by item.</summary>
    readonly SortedDictionary<int, int> unsaved = [];
    int savesInFlight;
    bool isClosing;
    bool isUpLv;

    public static HeroUpExpController? Instance { get => field.Alive(); private set; }

    [Wired] public HeroExpProg expProg { get; private set; }

    /// <summary>The first level that bottles cannot reach.</summary>
    static int userItemlv => LevelPrices.AreCharged ? DataPort.pet.GetHeroUserItemLv() : int.MaxValue;

    int career => Data.BasePet.career;

    /// <summary>
    /// While this is false the preview is ahead of the stored hero, and reloading it would make
    /// uses vanish from the screen.
    /// </summary>
    bool IsSettled => savesInFlight == 0 && unsaved.Count == 0;

    public int GetCurLv() => expProg.GetCurLv(Data);

    /// <summary>True when no further bottle may be used.</summary>
    public bool checkLvMax() => GetCurLv() + 1 >= userItemlv || GetCurLv() >= DataPort.user.Role?.lv;

    /// <summary>Whether the bar has passed a level since this was last asked.</summary>
    public bool ChectUpLv()
    {
        (var hasPassed, isUpLv) = (isUpLv, false);
        return hasPassed;
    }

    /// <summary>
    /// The tip opens only after the pending uses have been answered, or at once when there are
    /// none. A refused save drops the callback, so no tip opens then.
    /// </summary>
    public void OpenItem(int id) =>
        SaveUseItem(isClose: false, () => DataPort.tip.ViewData(DataPort.item.FindBase(id), OnClickAddCell));

    [Handler]
    public void OnOpenGetWay(int i) => OpenItem(BaseIDSet.ITEM_EXP_BOTTLE[i]);

    [Handler]
    public void OnClickCloseUI() => SaveUseItem(isClose: true);

    public void SaveUseItem(bool isClose, Action? callback = null)
    {
        // Once closing has been asked for, a later save with isClose false does not cancel it.
        isClosing |= isClose;
        if (unsaved.Count == 0)
        {
            HideIfDone();
            callback?.Invoke();
            return;
        }

        // Keys and values come out in the same order, so the two lists match by position: two of
        // item 5 and one of item 7 give "5,7" and "2,1".
        JsonValue uses = new()
        {
            ["id"] = Data.id,
            ["iid"] = string.Join(',', unsaved.Keys),
            ["num"] = string.Join(',', unsaved.Values),
        };
        // Emptied before the answer comes, so that bottles used in the meantime gather in a new
        // batch and are not sent twice.
        unsaved.Clear();
        savesInFlight++;
        SocketController.api(LevelUp, uses, _ => OnSaveAnswered(callback), (_, _) => OnSaveRefused());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        expProg.UpLvCallBack = UpLvCallBack;
        itemcost.OnClickLvUpAct = OnClickLvUp;
        foreach (var slot in expBottles)
            (slot.onAddExp, slot.OnMaxLv) = (OnAddExp, OnMaxLv);
    }

    protected override void OnBeforeShow()
    {
        var hero = GetPinelineData() as User_pet
            ?? UIViewPipeline.Get(UIViewName.HERO_UPGRADE) as User_pet
            ?? (UIViewPipeline.Get(UIViewName.HEROPETPROPERTY) as HeroPetData)?.userPet
            ?? throw new InvalidOperationException("No hero was handed to the experience view.");
        // savesInFlight is not reset here, because answers to saves from an earlier showing still
        // arrive and lower it.
        isClosing = false;
        unsaved.Clear();
        StartFrom(hero);
        model.Data = Data;
        txtName.Value = Data.BasePet.name;
        model.Object.SetActive(false);
    }

    protected override void OnAfterShow() => model.Object.SetActive(true);

    protected override void OnBeforeHide() => model.Object.SetActive(false);

    protected override void UpdateUI()
    {
        var next = DataPort.pet.FindLevel(Data.lv + 1);
        var isPriced = LevelPrices.AreCharged && LevelPrices.Of(next, career) is not null;
        obj_items.SetActive(!isPriced);
        itemcost.Object.SetActive(isPriced);
        if (isPriced && next is not null)
            itemcost.Data = new HeroExpItemCostVo(next, career);

        expProg.Data = Data;
        // Has to come after the two areas are set above, since at the cap it hides both again.
        CheckIsMaxUI();
    }

    void CheckIsMaxUI()
    {
        var isFull = LevelPrices.AreCharged && Data.lv >= GameConfig.PET_LV_MAX;
        obj_full.SetActive(isFull);
        if (isFull)
            new[] { obj_items, itemcost.Object }.SetAllActive(false);
    }

    /// <summary>Drops the preview for what the server last said of the hero and the bag.</summary>
    void StartFrom(User_pet hero)
    {
        // The copy keeps previewed experience out of the stored hero. The hero handed in serves
        // only when the port has none with its pid.
        Data = (DataPort.pet.GetUserPetPID(hero.pid) ?? hero).Copy();
        var ls = CopyItem();
        // Slots and item ids pair up by position, and each slot gets the same hero instance that
        // the bar shows. A kind with no stock finds null, which empties its slot.
        foreach (var (slot, iid) in expBottles.Zip(BaseIDSet.ITEM_EXP_BOTTLE))
            (slot.userPet, slot.Data) = (Data, ls.Find(bottle => bottle.iid == iid));
    }

    static List<User_item> CopyItem() =>
        [.. DataPort.item.GetAllExpBottle().Where(bottle => bottle.num > 0).Select(bottle => bottle.Copy())];

    void CatchUp()
    {
        if (this.IsAlive() && IsSettled)
            StartFrom(Data);
    }

    void OnAddExp(HeroUpExpBottle slot)
    {
        // The slot calls this before it clears its own Data, so the item id can still be read for
        // the last bottle.
        unsaved[slot.Data.iid] = unsaved.GetValueOrDefault(slot.Data.iid) + 1;
        UpdateUI();
        Sounds.Play("Click2");
    }

    void OnMaxLv()
    {
        if (LevelPrices.AreCharged)
            SaveUseItem(isClose: false);
    }

    void OnSaveAnswered(Action? callback)
    {
        savesInFlight--;
        if (!this.IsAlive())
            return;

        // The preview is refreshed before the callback runs, so the callback meets the new state.
        CatchUp();
        HideIfDone();
        callback?.Invoke();
    }

    void OnSaveRefused()
    {
        // Uses made since the refused batch were previewed on top of it, so they are dropped too.
        // The holds are stopped before the preview is rolled back.
        unsaved.Clear();
        Array.ForEach(expBottles, slot => slot.Interrupt());
        OnSaveAnswered(null);
    }

    void HideIfDone()
    {
        if (!isClosing || savesInFlight > 0)
            return;

        // Bottles used while a save was under way are sent first; the answer to that save leads
        // back here and then hides the view.
        if (unsaved.Count > 0)
            SaveUseItem(isClose: true);
        else
            UIViewSwitcher.SetState(UIViewName.HERO_UP_EXP, ViewState.Hide, additional: true, queued: true);
    }

    void UpLvCallBack()
    {
        isUpLv = true;
        if (HeroPetProperty.instance is { } page)
            PageEffect.Play(page.preEff[LevelUpEffect], model.Object);

        // The cost area can take over only once the server knows of the level.
        var ahead = DataPort.pet.ListBaseExp.FindAll(level => level.pexp2 >= expProg.CurExp);
        // The pattern needs at least three levels not below the shown total and tests the second.
        // If the last totals are 100, 250 and 400, a shown total of 100 tests the level of 250,
        // while 101 leaves two and saves nothing.
        if (LevelPrices.AreCharged && ahead is [_, var afterNext, _, ..] && LevelPrices.Of(afterNext, career) is not null)
            SaveUseItem(isClose: false);
    }

    void OnClickLvUp(HeroExpItemCostVo vo)
    {
        // The price is looked at only when the player's level is above the hero's. Only a list of
        // exactly one 0 or one 1 becomes a price message.
        int? obstacle = DataPort.user.data.lv <= Data.lv ? PlayerLevelText : PetPort.IsHeroExpCostEnough(career, vo.exp) switch
        {
            [0] => GoldShortText,
            [1] => ItemShortText,
            _ => null,
        };
        if (obstacle is { } text)
            DataPort.tip.ViewSysText(text);
        else
            SocketController.api(LevelUp, new() { ["id"] = Data.id }, _ => CatchUp());
    }

    /// <summary>The figure makes way for an item's tip, from which the player may come back with more of it.</summary>
    void OnClickAddCell(SceneObject tip)
    {
        var states = tip.Require<UIView>().stateTransform;
        // The tip can outlive this view, so both callbacks check that the model is still there.
        states[ViewState.Show].callBeforeEnterState.Add(() => model.Alive()?.Object.SetActive(false));
        states[ViewState.Hide].callAfterEnterState.Add(() =>
        {
            model.Alive()?.Object.SetActive(true);
            CatchUp();
        });
    }
}
