/*
 * Fills a grid of candidate cells over several frames, then keeps the chosen list, the amounts
 * left in the cells and the recipe in step as cells are tapped. displayTypeList opens the panel
 * and starts Fill, which takes over the caller's list and callback. After that materialClick adds
 * a unit through ItemUp, and ItemDown takes one back. bComposite holds the recipe that a
 * composition's units decide, and with it the number of slots; taking apart is limited by
 * MostToTakeApart. Back removes the cells and runs the callback. OneKeyAddMaterial chooses units
 * straight from the player's data, without the cells.
 */
using static Tessaly.Client.Features.Forge.EnumType;

namespace Tessaly.Client.Features.Forge;

/// <summary>
/// The furnace's material panel: candidates moved a unit at a time into the chosen slots and back, kept to one quality for a
/// composition. It works on the page's own list of chosen units.
/// </summary>
public sealed class MaterialInterface : Behaviour
{
    public const int MostToTakeApart = 4;

    const int FirstFrameCells = 32, FrameCells = 2, ButtonShift = -30;
    // Worded in the texts of each language; in Chinese as the furnace has always said them.
    const string SameQualityNote = "Furnace/SameQuality", LuckWord = "Furnace/Luck";

    [Wired] SceneObject perfab;
    [Wired] SceneObject vessel;
    [Wired] Text btntxt;
    [Wired] Box btnFont;
    [Wired] Text Txt_instructions;
    [Wired] ItemLayer[] selectList;

    readonly List<Furnace_Material> materialList = [];
    /// <summary>
    /// One entry is one unit, so three stones of one hero are three entries. Fill and
    /// OneKeyAddMaterial point this at the caller's list.
    /// </summary>
    List<ItemData> topMaterialDataList = [];
    Action? closeCall;
    Base_composite? bComposite;
    DisplayType currentDisplayType;
    Routine? filling;
    WidgetGroup? canvasGroup;
    /// <summary>
    /// Index of the next candidate to show. Fill counts on from here, so it must be 0 before a new
    /// run.
    /// </summary>
    int currentInitNum;

    public IReadOnlyList<Furnace_Material> Candidates => materialList;

    /// <summary>
    /// Finds the recipe by the unit's color and stores the result even when there is none, so a
    /// refused composition leaves bComposite null. Equipment is accepted without a lookup.
    /// </summary>
    public bool setBaseComposite(ItemData data)
    {
        switch (currentDisplayType)
        {
            case DisplayType.SoulStone or DisplayType.Bible:
                bComposite = DataPort.composite.getBaseByQualityAndType(RecipeType(currentDisplayType), data.color);
                return bComposite is not null;
            case DisplayType.Equip:
                return true;
            default:
                return false;
        }
    }

    public void displayTypeList(DisplayType type, List<ItemData> lists, Action cb)
    {
        alpha(1);
        // A fill still running would share the counter reset below and go on making cells from the
        // old candidates.
        if (filling is not null)
            StopRoutines();
        currentInitNum = 0;
        currentDisplayType = type;
        if (type != DisplayType.Equip)
            return;

        // Bag items come first, then the equipment that no hero wears.
        List<object> candidates =
        [
            .. DataPort.item.GetAllUserBag().Where(item => item.num > 0 && item.BaseItem is not null)
                .Select(item => (object)ItemData.CreateItemData(item)),
            .. DataPort.equip.GetAllUserEquip().Where(piece => piece.position == 0),
        ];
        filling = Run(Fill(candidates, lists, cb));
    }

    public void materialClick(ItemCell item)
    {
        if (item.IsGrey || item.Data is null)
            return;

        if (bComposite is { } recipe && topMaterialDataList.Count >= recipe.materialNum)
            return;

        if (currentDisplayType == DisplayType.Equip && item.EquipSign)
            return;

        if (!ItemUp(item))
            return;

        // The first unit of a composition fixes the color and phase, so the cells that differ turn
        // grey now and their taps are ignored.
        if (currentDisplayType != DisplayType.Equip && topMaterialDataList.Count == 1)
            materialList.ForEach(cell => setSameQuailty(cell, item.Data));
        else if (currentDisplayType == DisplayType.Equip)
            setLuckValue();
    }

    /// <summary>
    /// Returns false, with nothing added, for an empty cell, a full choice or a unit without a
    /// recipe. Otherwise the unit is also taken off the candidate it came from.
    /// </summary>
    public bool ItemUp(ItemCell item)
    {
        if (item.Data is not { } data)
            return false;

        if (currentDisplayType != DisplayType.Equip)
        {
            if ((bComposite is { } recipe && topMaterialDataList.Count >= recipe.materialNum) || !setBaseComposite(data))
                return false;
        }
        else if (topMaterialDataList.Count >= MostToTakeApart)
        {
            return false;
        }

        topMaterialDataList.Add(data);
        if (materialList.Find(cell => cell.itemLayer.Data?.Compare(data) ?? false) is { } source)
            MaterialListSub(source);
        ShowChosen();
        setBtnTxt();
        if (topMaterialDataList.Count == 1)
            setTopMaterialList();
        return true;
    }

    /// <summary>
    /// Gives back one unit equal to the tapped slot's; an empty slot or an unknown unit changes
    /// nothing.
    /// </summary>
    public void ItemDown(ItemCell item)
    {
        if (item.Data is not { } data || topMaterialDataList.FindIndex(unit => unit.Compare(data)) is var found && found < 0)
            return;

        topMaterialDataList.RemoveAt(found);
        if (topMaterialDataList.Count > 0)
        {
            if (materialList.Find(cell => cell.itemLayer.Data?.Compare(data) ?? false) is { } source)
                MaterialListAdd(source);
        }
        else
        {
            // With nothing chosen no quality binds the candidates, so all of them can be tapped
            // again.
            materialList.ForEach(cell => cell.setGrey(false));
            materialList.Where(cell => cell.itemLayer.Data?.Compare(data) ?? false).ToList().ForEach(MaterialListAdd);
        }

        ShowChosen();
        setBtnTxt();
        if (topMaterialDataList.Count == 0)
        {
            // Dropping the recipe lets the next unit be of another quality and brings every slot
            // back.
            bComposite = null;
            setTopMaterialList();
        }

        if (currentDisplayType == DisplayType.Equip)
            setLuckValue();
    }

    /// <summary>
    /// LuckTotal rates the source records, so units without originData are left out. With E_L 2 and
    /// E_Q 10, a piece of level 5 and quality 3 counts 2 * 5 + 10 * 3 = 40.
    /// </summary>
    public void setLuckValue() => Txt_instructions.Value = Language.Get(
        LuckWord, Func.Obj2StringNumber(DataPort.composite.LuckTotal([.. topMaterialDataList.Select(unit => unit.originData).OfType<object>()])));

    /// <summary>
    /// A recipe with a materialNum of 3 leaves slots 0 to 2 visible; without a recipe all are
    /// shown. The slot's parent is switched along with it.
    /// </summary>
    public void setTopMaterialList()
    {
        foreach (var (index, slot) in selectList.Index())
        {
            var shown = bComposite is not { } recipe || index < recipe.materialNum;
            slot.Object.SetActive(shown);
            slot.Object.Parent?.SetActive(shown);
        }
    }

    public void setBtnTxt()
    {
        btntxt.Value = bComposite is { } recipe ? Marks.Bracketed($"{Func.Obj2StringNumber(topMaterialDataList.Count)}/{Func.Obj2StringNumber(recipe.materialNum)}") : "";
        btnFont.At = new(bComposite is null ? 0 : ButtonShift, 0);
    }

    /// <summary>
    /// Without itemData the first chosen unit is the measure; if that is missing too, the cell
    /// keeps its state.
    /// </summary>
    public void setSameQuailty(Furnace_Material fm, ItemData? itemData)
    {
        if ((itemData ?? topMaterialDataList.FirstOrDefault()) is not { } like || fm.itemLayer.Data is not { } shown)
            return;

        var grey = shown.color != like.color || shown.phase != like.phase;
        if (fm.itemLayer.IsGrey != grey)
            fm.setGrey(grey);
    }

    /// <summary>
    /// An amount of 2 becomes 1 and the cell stays; an amount of 1 becomes 0 and the cell is
    /// hidden, not destroyed, so that MaterialListAdd can bring it back.
    /// </summary>
    public void MaterialListSub(Furnace_Material fm)
    {
        if (fm.itemLayer.Data is not { } data)
            return;

        if (data.amount <= 1)
            fm.Object.SetActive(false);
        data.amount--;
        fm.itemLayer.UpdateData();
    }

    public void MaterialListAdd(Furnace_Material fm)
    {
        if (fm.itemLayer.Data is not { } data)
            return;

        data.amount++;
        fm.itemLayer.UpdateData();
        if (!fm.Object.IsActive)
            fm.Object.SetActive(true);
    }

    /// <summary>
    /// The callback runs last, when the cells are gone and the panel has been told to hide. The
    /// chosen list is not cleared, so the caller still finds the units in it.
    /// </summary>
    [Handler]
    public void Back()
    {
        if (filling is not null)
            StopRoutines();
        filling = null;
        materialList.ForEach(cell => cell.Object.Destroy());
        materialList.Clear();
        alpha(0);
        closeCall?.Invoke();
    }

    [Handler]
    public void MakeSure() => Back();

    /// <summary>
    /// Works as a switch, not a degree: 0 hides the panel if it has a WidgetGroup, and any other
    /// value shows it.
    /// </summary>
    public void alpha(float val)
    {
        canvasGroup ??= Object.Get<WidgetGroup>();
        if (val == 0 && canvasGroup is not null)
            Object.SetActive(false);
        else if (val != 0)
            Object.SetActive(true);
    }

    public void OneKeyAddMaterial(DisplayType type, List<ItemData> lists, Action cb)
    {
        (currentDisplayType, topMaterialDataList) = (type, lists);
        switch (type)
        {
            case DisplayType.SoulStone when lists.Count > 0:
                AddLikeFirst(lists, cb);
                break;
            case DisplayType.SoulStone:
                AddFirstQualityThatSuffices(lists, cb);
                break;
            case DisplayType.Equip:
                AddItems(lists, cb);
                break;
            default:
                cb();
                break;
        }
    }

    static int RecipeType(DisplayType type) => type == DisplayType.Bible ? 1 : 0;

    static IEnumerable<User_pet> HeroesWithStones() =>
        DataPort.pet.GetAllUserPet().Where(hero => !hero.IsRole() && hero.card > 0);

    static ItemData StonesOf(User_pet hero)
    {
        var data = ItemData.CreateItemData(hero);
        (data.amount, data.clip) = (hero.card, true);
        return data;
    }

    /// <summary>
    /// Tops the choice up with stones of the first unit's color and phase. When nothing can be
    /// added for want of a recipe or of room, cb does not run.
    /// </summary>
    void AddLikeFirst(List<ItemData> lists, Action cb)
    {
        var first = lists[0];
        if (!setBaseComposite(first) || bComposite is not { } recipe || lists.Count >= recipe.materialNum)
            return;

        foreach (var hero in HeroesWithStones())
        {
            var data = StonesOf(hero);
            if (data.color != first.color || data.phase != first.phase)
                continue;

            // Units already chosen from this hero count against its stones. With 5 stones, 2 of
            // them chosen, and a recipe of 4, the amount starts at 3, two units are added and 1 is
            // left.
            data.amount -= lists.Count(unit => unit.originData == hero);
            for (; data.amount > 0 && lists.Count < recipe.materialNum; data.amount--)
                lists.Add(data);
        }

        cb();
    }

    /// <summary>
    /// Tries the qualities in the order in which the heroes bring them up and takes the first with
    /// enough stones. If none has enough, the list stays empty and cb does not run.
    /// </summary>
    void AddFirstQualityThatSuffices(List<ItemData> lists, Action cb)
    {
        foreach (var group in HeroesWithStones().GroupBy(hero => hero.BasePet.quality))
        {
            if (!setBaseComposite(StonesOf(group.First())) || bComposite is not { } recipe)
                continue;

            // Each stone becomes an entry of its own with amount 1. For a recipe of 4, heroes with
            // 3 and 2 stones give 3 and 1.
            var units = group.SelectMany(hero => Enumerable.Repeat(hero, hero.card)).Take(recipe.materialNum)
                .Select(hero => { var unit = StonesOf(hero); unit.amount = 1; return unit; }).ToList();
            if (units.Count < recipe.materialNum)
                continue;

            lists.AddRange(units);
            break;
        }

        if (bComposite is { } chosen && lists.Count >= chosen.materialNum)
            cb();
    }

    /// <summary>
    /// Only bag items are added, never equipment. A choice that is already full returns without cb.
    /// </summary>
    void AddItems(List<ItemData> lists, Action cb)
    {
        if (lists.Count > MostToTakeApart - 1)
            return;

        foreach (var item in DataPort.item.GetAllUserBag().Where(item => item.num > 0 && item.BaseItem is not null))
        {
            if (lists.Count >= MostToTakeApart)
                break;

            var data = ItemData.CreateItemData(item);
            data.amount = item.num - lists.Count(unit => unit.originData == item);
            for (; data.amount > 0 && lists.Count < MostToTakeApart; data.amount--)
                lists.Add(data);
        }

        if (lists.Count > 0)
            cb();
    }

    /// <summary>
    /// Slots past the end of the choice get null and so are emptied.
    /// </summary>
    void ShowChosen()
    {
        foreach (var (index, slot) in selectList.Index())
        {
            slot.Init();
            slot.Data = topMaterialDataList.ElementAtOrDefault(index);
        }
    }

    IEnumerable<Wait> Fill(List<object> candidates, List<ItemData> lists, Action cb)
    {
        closeCall = cb;
        topMaterialDataList = lists;
        if (lists.Count > 0)
            setBaseComposite(lists[0]);
        else
            bComposite = null;
        setTopMaterialList();
        setBtnTxt();
        if (currentDisplayType == DisplayType.Equip)
            setLuckValue();
        else
            Txt_instructions.Value = Language.Get(SameQualityNote);

        while (currentInitNum < candidates.Count)
        {
            if (materialList.Count < candidates.Count)
            {
                var made = perfab.Copy(vessel).Require<Furnace_Material>();
                made.Object.SetActive(true);
                materialList.Add(made);
            }

            var cell = materialList[currentInitNum];
            cell.setContent(candidates[currentInitNum], materialClick);
            // The slots are gone through for each candidate, so that units chosen before the panel
            // opened are taken off its amount: 5 held with 2 chosen shows 3.
            foreach (var (index, slot) in selectList.Index())
            {
                slot.Init();
                slot.HiddenTxtAmount();
                slot.SetTip(false, true);
                slot.delegateOnClick = ItemDown;
                slot.Data = topMaterialDataList.ElementAtOrDefault(index);
                if (cell.itemLayer.Data?.Compare(slot.Data) ?? false)
                    MaterialListSub(cell);
                if (currentDisplayType != DisplayType.Equip)
                    setSameQuailty(cell, slot.Data);
            }

            currentInitNum++;
            // The first pause comes after 32 cells, then one after every 2, at 34, 36 and so on.
            if (currentInitNum > FirstFrameCells - FrameCells && currentInitNum % FrameCells == 0)
                yield return Wait.EndOfFrame;
        }

        // The loop above also prepares the slots, so without candidates it has to be done here.
        if (candidates.Count == 0)
        {
            foreach (var slot in selectList)
            {
                slot.Init();
                slot.HiddenTxtAmount();
                slot.SetTip(false, true);
                slot.Data = null;
            }
        }

        yield return Wait.EndOfFrame;
        filling = null;
    }
}
