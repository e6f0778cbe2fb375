/*
 * Shows one skill and decides what a tap on its button leads to. Show, in the base class, stores
 * the owner before the skill, because the drawing here reads both. Price, items and limits are
 * worked out anew at each reading, so they follow Data.lv. OnUpgradeClick sends no request itself:
 * it shows a refusal, or calls onLearn or onUpgrade, which HeroSkillController sets.
 */
namespace Tessaly.Client.Heroes;

/// <summary>One skill of a hero, with the price of its next level or the stars that open it.</summary>
public sealed class HeroSkillCell : SkillCellBase
{
    const int UpgradeText = 33, NoGoldText = 65, LevelText = 213, CooldownText = 249, NoItemsText = 10033;
    const int LevelAndCooldownText = 13020, OpensAtText = 13021, HeroLevelText = 13022, NoPointsText = 13023;
    const int MostShown = 99;

    [Wired] Text txtSkillInfo;
    [Wired] Text txtInfo;
    [Wired] Text txtOpen;
    [Wired] Text txtCost;
    [Wired] Button btnUpgrade;
    [Wired] Text txtBtnUpgrade;

    /// <summary>What lies behind the button, and comes and goes with it.</summary>
    [Wired] SceneObject btnBG;

    [Wired] SceneObject obj_full;

    // Only in the cells of editions that pay with items.
    [Wired] Text? txt_cd;
    [Wired] SceneObject? obj_item;
    [Wired] CommonCellContainer? trans_cell;
    [Wired] Text? txt_num;

    static bool PaysWithItems => HeroSkillController.PaysWithItems;

    Base_skill_open? bSkillOpen => DataPort.pet.OpeningOf(Data, userPet.IsRole() ? PetPort.ForRole : PetPort.ForHero);

    /// <summary>
    /// Finds the row of the level to be reached, so a skill at 4 looks for 5. Career counts only
    /// where items pay. Without a row the result is null and costNum falls to 0.
    /// </summary>
    Base_skill_lvup? baseSkillLvUp =>
        DataPort.pet.ListBaseSkillLvUp.Find(row => row.lv == Data.lv + 1 && (!PaysWithItems || row.career == userPet.BasePet.career));

    /// <summary>
    /// The numbers are picked by sort, which counts from 1: sort 2 takes the second. A missing
    /// number gives 0.
    /// </summary>
    int costNum => baseSkillLvUp?.skillCost.ToInts().ElementAtOrDefault(Data.BSkill.sort - 1) ?? 0;

    List<CostEntry> Items => CostEntry.ParseList(baseSkillLvUp?.DicCost.GetValueOrDefault(Data.BSkill.sort - 1));

    /// <summary>
    /// An item with a count of 0 must still be held once, while an empty list passes.
    /// </summary>
    bool itemEnough => Items.TrueForAll(item => item.Held >= Math.Max(1, item.Count));

    bool isLvFull => Data.lv >= User_skill.LevelCap(PetPort.ForHero);

    bool CanRise => Data.lv > 0 && !isLvFull;

    /// <summary>Whether a guide offers this skill for teaching; no screen offers one yet, so each drawing clears it.</summary>
    public bool isTeach { get; private set; }

    [Handler]
    public void OnUpgradeClick()
    {
        // A skill may not overtake its hero: skill 10 is refused at hero level 10 and goes on at
        // 11. Learning is decided before the means are checked, so points, items and gold are not
        // asked for there.
        if (Data.lv >= userPet.lv)
            DataPort.tip.ViewSysText(HeroLevelText);
        else if (Data.lv == 0 && userPet.lv >= bSkillOpen?.lv)
            onLearn?.Invoke(Data, IconPosition);
        else if (PaysWithItems ? !itemEnough : DataPort.user.data.skillCount <= 0)
            DataPort.tip.ViewSysText(PaysWithItems ? NoItemsText : NoPointsText);
        else if (DataPort.user.data.gold < costNum)
            DataPort.tip.ViewSysText(NoGoldText);
        else
            onUpgrade?.Invoke(Data, IconPosition);
    }

    protected override void UpdateUI()
    {
        base.UpdateUI();
        isTeach = false;
        txtName.Value = Data.BSkill.name;
        // Where items pay, the cooldown is left to txt_cd.
        txtSkillInfo.Value = PaysWithItems || Data.CD == 0
            ? Language.Get(LevelText, Func.Obj2StringNumber(Data.lv))
            : Language.Get(LevelAndCooldownText, Func.Obj2StringNumber(Data.lv), Func.Bare(Data.CD));
        txt_cd?.Value = Data.IsPassive || Data.CD == 0 ? "" : Language.Get(CooldownText, Func.Bare(Data.CD));
        txtInfo.Value = Data.Info;
        txtOpen.Value = Data.lv == 0 && bSkillOpen is { } opening ? Language.Get(OpensAtText, DataPort.pet.GetStarInfo($"{opening.lv}")) : "";
        txtCost.Value = Func.Obj2StringNumber(costNum);
        txtBtnUpgrade.Value = Language.Get(UpgradeText);
        btnUpgrade.Object.SetActive(CanRise);
        btnBG.SetActive(CanRise);
        obj_full.SetActive(isLvFull);
        UpdateUIItemCells();
    }

    void UpdateUIItemCells()
    {
        // Set before the early return, or a reused cell could keep showing the item of its
        // previous skill.
        obj_item?.SetActive(CanRise && Items.Count > 0);
        if (!CanRise || Items is not [var item, ..])
            return;

        // Of several items the first alone is shown, though itemEnough checks them all. hideNum
        // leaves the count to txt_num, which sets it beside the number held.
        trans_cell?.SetContent(new($"{item.Name}:{item.Count}") { hideNum = true });
        txt_num?.Value = Func.FormatItemNum((int)item.Held, item.Count, MostShown, "red");
    }
}
