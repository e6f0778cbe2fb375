/*
 * Keeps up to four slots of fragments and sends them to the server as one composition. Slots are
 * filled through the picker (OnClickAddMat, then Put) or by one-key filling (Fill), and both ways
 * end in Place. The shared state is comCellsAddMat: its count and the quality of its first cell
 * decide the required number, the cost, the preview and what may still be added. After a change to
 * it, UpdateUIMatNumAndCoin has to run so that texts and preview match. OnBeforeShow resets the
 * page before use, and a composition's reply empties it again.
 */
namespace Tessaly.Client.Features.Forge;

/// <summary>The older forge's composing: fragments of one quality into a fragment of a hero of the next, for gold.</summary>
public sealed class ForgeComposeController : Behaviour
{
    /// <summary>
    /// Bounds the slot loops, so the wired arrays of clear and slot buttons need at least this many
    /// elements. Place ignores a fifth fragment, so a quality that required more could not be
    /// composed.
    /// </summary>
    public const int HERO_STONE_LIMIT = 4;

    const int NothingChosenText = 32001, CountText = 32002, TargetText = 32003, SlotsFullText = 32004, NoneLeftText = 32005;
    const int TabText = 32006, TooFewText = 32007, ChooseFirstText = 32008, MissingText = 32009, ShortOfGoldText = 65;
    const int MaterialCellWidth = 120, MaterialCellHeight = 150, CellSibling = 2;
    const string Red = "<color='#FF0000FF'>", RedEnd = "</color>";

    [Wired] SceneObject[] consComCell;
    [Wired] SceneObject[] btnsClearMat;
    [Wired] Button[] btnsSlot;
    [Wired] SceneObject conTarComCell;
    [Wired] Text txtMatNum;
    [Wired] Text txtCoin;
    [Wired] Text txtReminder;

    /// <summary>
    /// The filled cells, packed from slot 0, so that an index here is also the slot's index in the
    /// wired arrays.
    /// </summary>
    readonly List<CommonCell> comCellsAddMat = [];
    CommonCell? comCellTarget;

    /// <summary>The quality that fragments of a quality are forged into.</summary>
    public static int TargetQuality(int material) =>
        material < GameConfig.FORGE_COMPOSE_QUALITY_NUM ? material + 1 : GameConfig.FORGE_COMPOSE_QUALITY_NUM;

    /// <summary>The quality that the preview shows, one short of the highest at most.</summary>
    public static int dquality(int material) => Math.Min(TargetQuality(material), GameConfig.FORGE_COMPOSE_QUALITY_NUM - 1);

    /// <summary>
    /// The table is indexed by the quality to be made, not by the material's: material 2 reads
    /// entry 3, as long as the highest quality is above 2.
    /// </summary>
    public static int GetTargetQualityCount(int material) => GameConfig.FORGE_COMPOSE_QUALITY_MAT_NUM[TargetQuality(material)];

    public static int Cost(int material) => GameConfig.FORGE_COMPOSE_COIN_COST[TargetQuality(material)];

    /// <summary>Whether the player's gold pays for a composition. Gold equal to the cost pays for it.</summary>
    public static bool IsCostEnough(int material) => DataPort.user.data.gold >= Cost(material);

    public static bool Offered(User_pet hero) =>
        GameConfig.FORGE_COMPOSE_QUALITY_MAT_NUM[hero.BasePet.quality] > 0 && !hero.IsRole() && hero.BasePet.quality != 5;

    /// <summary>
    /// Rebuilt at each access. Every unit that is placed must carry a User_pet in originData, or
    /// the cast here fails.
    /// </summary>
    List<User_pet> Chosen => [.. comCellsAddMat.Select(cell => (User_pet)cell.Data.originData!)];

    /// <summary>
    /// The first cell speaks for the rest, because the picker's filter and one-key filling keep to
    /// a single quality. Null means that no slot is filled.
    /// </summary>
    int? ChosenQuality => comCellsAddMat.Count == 0 ? null : Chosen[0].BasePet.quality;

    public int GetNumInMat(int pid) => Chosen.Count(hero => hero.pid == pid);

    public void OnBeforeShow()
    {
        WeakTip.NextStep("ForgeCompose");
        SetCommonCellNum(HERO_STONE_LIMIT);
        UpdateUIClearAddMaterialCommonCell();
    }

    [Handler]
    public void OnClickAddMat()
    {
        var (candidates, free) = Candidates(showTips: true);
        if (candidates is null)
            return;

        var entries = candidates.OrderBy(hero => hero.BasePet.quality).Where(hero => Offered(hero) && hero.card > 0)
            .Select(hero => new CommonCellData(hero.BasePet, hero.card) { fragment = true, originData = hero }).ToList();
        // The first entry clicked settles both the filter and the limit, since with empty slots no
        // quality is known beforehand. A quality that needs 3, with 1 slot already filled, leaves
        // 2 to pick.
        var tab = new TipMaterialData(Language.Get(TabText), entries, null, MaterialCellWidth, MaterialCellHeight, isName: true)
        {
            OnMaterialClickFilter = first => entry => entry.quality == first.quality,
            OnMaterialClickSelectedLimitNum = first => GetTargetQualityCount(first.quality) - comCellsAddMat.Count,
        };
        DataPort.tip.ViewMaterial(Put, free, tab);
    }

    [Handler]
    public void OnClickClearMat(int idx)
    {
        // An empty slot has no cell in the list, so a click for it changes nothing.
        if (idx >= comCellsAddMat.Count)
            return;

        comCellsAddMat[idx].Clear();
        comCellsAddMat.RemoveAt(idx);
        // Closes the gap so that list index and slot stay equal. With three cells and idx 0, the
        // cells of slots 1 and 2 move to 0 and 1, and the loop below frees slots 2 and 3.
        for (var slot = idx; slot < comCellsAddMat.Count; slot++)
        {
            comCellsAddMat[slot].Object.SetParent(consComCell[slot]);
            (comCellsAddMat[slot].Object.LocalPosition, comCellsAddMat[slot].Object.SiblingIndex) = (Vector3.Zero, CellSibling);
        }

        for (var slot = comCellsAddMat.Count; slot < HERO_STONE_LIMIT; slot++)
        {
            btnsClearMat[slot].SetActive(false);
            btnsSlot[slot].Interactable = true;
        }

        UpdateUIMatNumAndCoin();
    }

    [Handler]
    public void OnClickOneKeyAddMat()
    {
        var candidates = DataPort.pet.GetAllUserPet().Where(hero => !hero.IsRole() && hero.card > 0
            && GameConfig.FORGE_COMPOSE_QUALITY_MAT_NUM[hero.BasePet.quality] > 0).OrderBy(hero => hero.BasePet.quality).ToList();
        if (ChosenQuality is not { } chosen)
        {
            FillFromNothing(candidates);
            return;
        }

        // Counts only what is not yet in a slot: a hero with 3 fragments, 2 of them placed, offers
        // 1.
        var left = candidates.Where(hero => hero.BasePet.quality == chosen).Select(Remainder).Where(hero => hero.card > 0).ToList();
        var wanted = GetTargetQualityCount(chosen) - comCellsAddMat.Count;
        // All or nothing: with too few fragments for the open slots, none is placed. When the
        // slots are already full, wanted is 0 and Fill adds nothing.
        if (left.Sum(hero => hero.card) < wanted)
        {
            DataPort.tip.ViewSysText(TooFewText);
            return;
        }

        Fill(left, wanted, showNumber: false);
        UpdateUIMatNumAndCoin();
    }

    [Handler]
    public void OnClickCompose()
    {
        if (ChosenQuality is not { } quality)
        {
            DataPort.tip.ViewSysText(ChooseFirstText);
            return;
        }

        if (!IsCostEnough(quality))
        {
            DataPort.tip.ViewSysText(ShortOfGoldText);
            return;
        }

        var need = GetTargetQualityCount(quality);
        if (comCellsAddMat.Count < need)
        {
            DataPort.tip.ViewSysText(MissingText, Func.Obj2StringNumber(need), Number2String.QUALITY.ElementAtOrDefault(quality));
            return;
        }

        // Sends one record id for each filled slot, so a hero that fills two slots is listed
        // twice.
        SocketController.api("Composite.CompositeRes", new() { ["sub"] = string.Join(',', Chosen.Select(hero => hero.id)) }, reply =>
        {
            // The page may have been removed while the request was under way.
            if (!this.IsAlive())
                return;

            UpdateUIClearAddMaterialCommonCell();
            DataPort.tip.ViewAwardList(reply["addWards"].AsString());
            // Emptying the page does not change how many holders are visible; this call brings
            // back all four after a quality that showed fewer.
            UpdateUIMatNumAndCoin();
        });
    }

    protected override void OnRemoved() => UpdateUIClearAddMaterialCommonCell();

    /// <summary>A copy of a hero that carries the fragments left after the slots; the player's own record is not changed.</summary>
    User_pet Remainder(User_pet hero)
    {
        var copy = hero.Copy();
        copy.card = hero.card - GetNumInMat(hero.pid);
        return copy;
    }

    (List<User_pet>? Candidates, int Free) Candidates(bool showTips)
    {
        // Nothing is placed yet, so no remainder has to be worked out, and the slot limit stands
        // in until a quality is known.
        if (ChosenQuality is not { } quality)
            return (DataPort.pet.GetAllUserPet().Where(hero => GameConfig.FORGE_COMPOSE_QUALITY_MAT_NUM[hero.BasePet.quality] > 0)
                .ToList(), HERO_STONE_LIMIT);

        var need = GetTargetQualityCount(quality);
        // A null list tells the caller to stop; the reason has then been shown if showTips is set.
        if (comCellsAddMat.Count >= need)
        {
            if (showTips)
                DataPort.tip.ViewSysText(SlotsFullText);
            return (null, 0);
        }

        var left = DataPort.pet.GetUserPetsWithQuality(quality).Select(Remainder).Where(hero => hero.card >= 1).ToList();
        if (left.Sum(hero => hero.card) == 0)
        {
            if (showTips)
                DataPort.tip.ViewSysText(NoneLeftText);
            return (null, 0);
        }

        return (left, need - comCellsAddMat.Count);
    }

    void FillFromNothing(List<User_pet> candidates)
    {
        if (candidates.Count == 0)
        {
            UpdateUIMatNumAndCoin();
            return;
        }

        UpdateUIClearAddMaterialCommonCell();
        // The candidates must be sorted by rising quality, since the search starts at the first
        // one's. If quality 1 has 2 fragments but needs 3, and quality 2 has 5 and needs 4, four
        // of quality 2 are placed.
        for (var quality = candidates[0].BasePet.quality; quality < GameConfig.FORGE_COMPOSE_QUALITY_NUM; quality++)
        {
            var ofQuality = candidates.FindAll(hero => hero.BasePet.quality == quality);
            var need = GetTargetQualityCount(quality);
            if (ofQuality.Sum(hero => hero.card) < need)
                continue;

            Fill(ofQuality, need, showNumber: true);
            UpdateUIMatNumAndCoin();
            return;
        }

        DataPort.tip.ViewSysText(TooFewText);
    }

    void Fill(List<User_pet> heroes, int count, bool showNumber)
    {
        // Turns each hero into as many units as it has fragments: heroes with 3 and 2 and a count
        // of 4 give three of the first and one of the second. Repeat throws on a negative number,
        // so callers leave out heroes without fragments first.
        var units = heroes.SelectMany(hero => Enumerable.Repeat(hero, hero.card)).Take(count);
        foreach (var hero in units)
        {
            // The hero may be a Remainder copy with a reduced count, so the cell is tied to the
            // player's own record where one is found.
            var original = DataPort.pet.GetUserPetPID(hero.pid) ?? hero;
            Place(new CommonCellData(original.BasePet, 1) { fragment = true, originData = original, hideNum = !showNumber });
        }
    }

    void Put(List<CommonCellData> units)
    {
        foreach (var unit in units)
            Place(unit);
        UpdateUIMatNumAndCoin();
    }

    void Place(CommonCellData unit)
    {
        var slot = comCellsAddMat.Count;
        if (slot >= HERO_STONE_LIMIT)
            return;

        btnsClearMat[slot].SetActive(true);
        var cell = CommonCell.Create(consComCell[slot], unit);
        cell.Object.SiblingIndex = CellSibling;
        // A click on the placed cell does nothing; taking it out goes through the slot's clear
        // button.
        cell.onPointerClick = _ => { };
        btnsSlot[slot].Interactable = false;
        comCellsAddMat.Add(cell);
    }

    /// <summary>Empties the page: the slots, the preview and the texts.</summary>
    void UpdateUIClearAddMaterialCommonCell()
    {
        comCellsAddMat.ForEach(cell => cell.Clear());
        comCellsAddMat.Clear();
        Array.ForEach(btnsClearMat, button => button.SetActive(false));
        Array.ForEach(btnsSlot, button => button.Interactable = true);
        comCellTarget?.Clear();
        comCellTarget = null;
        txtReminder.Value = Language.Get(NothingChosenText);
        txtCoin.Value = "0";
        txtMatNum.Value = Language.Get(CountText, $"{Marks.Local(":")}{Red}0{RedEnd}/{Func.Obj2StringNumber(HERO_STONE_LIMIT)}");
    }

    void SetCommonCellNum(int shown)
    {
        foreach (var (slot, holder) in consComCell.Index())
            holder.SetActive(slot < shown);
    }

    void UpdateUIMatNumAndCoin()
    {
        // The preview is made anew on each refresh, so the old cell has to go first or both would
        // lie in the holder.
        comCellTarget?.Clear();
        comCellTarget = null;
        if (ChosenQuality is not { } quality)
        {
            SetCommonCellNum(HERO_STONE_LIMIT);
            txtCoin.Value = "0";
            txtReminder.Value = Language.Get(NothingChosenText);
            txtMatNum.Value = Language.Get(CountText, $"{Marks.Local(":")}{Red}0{RedEnd}/{Func.Obj2StringNumber(HERO_STONE_LIMIT)}");
            return;
        }

        var need = GetTargetQualityCount(quality);
        SetCommonCellNum(need);
        txtCoin.Value = Func.Obj2StringNumber(Cost(quality));
        var chosen = Func.Obj2StringNumber(comCellsAddMat.Count);
        // Red lasts exactly as long as OnClickCompose would refuse the number of fragments.
        var count = comCellsAddMat.Count < need ? $"{Red}{chosen}{RedEnd}" : chosen;
        txtMatNum.Value = Language.Get(CountText, $"{Marks.Local(":")}{count}/{Func.Obj2StringNumber(need)}");
        var shown = dquality(quality);
        txtReminder.Value = Language.Get(TargetText, Number2String.QUALITY.ElementAtOrDefault(shown));
        comCellTarget = CommonCell.Create(conTarComCell, new CommonCellData { quality = shown, fragment = true });
        comCellTarget.onPointerClick = _ => { };
        comCellTarget.setDefaultBg(false);
    }
}
