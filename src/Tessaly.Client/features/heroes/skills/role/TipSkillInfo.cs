/*
 * Fills the card for the skill in Data and passes its buttons on to the callbacks in that record.
 * Show marks the card as wanted and sets Data; UpdateUI calls UpdateUIContent, which writes the
 * texts and then the price, and schedules the sizing for later, since that measures the finished
 * texts. The skill page also calls UpdateUIContent directly after a skill is learned or raised, to
 * redraw the card in place.
 */
namespace Tessaly.Client.Heroes;

/// <summary>A floating card about one skill. Where skills cost items it also has their price, and the button to pay it.</summary>
public sealed partial class TipSkillInfo : UIDataController<TipSkillInfoVo>
{
    const int LevelText = 213, OpensAtText = 12049, TopLevelText = 12050, NextAtText = 12051, NowAndNextText = 12052;
    const int PrerequisiteText = 12118, MostShown = 99;

    [Wired] Text txtSkillName;
    [Wired] Text txtLv;
    [Wired] Text txtContent;
    [Wired] Text txtNextInfo;
    [Wired] SceneObject obj_upgradeContainer;
    [Wired] CommonCellContainer trans_cell;
    [Wired] Text txt_itemCost;
    [Wired] Text txt_upgradeCost;
    [Wired] SceneObject obj_bg;
    [Wired] Button btn_upgrade;
    [Wired] Button btn_study;

    /// <summary>The effects of an upgrade and of a study.</summary>
    [Wired] SceneObject[] obj_fx;

    [Wired] SceneObject trans_fx;

    static bool PaysWithItems => HeroSkillControllerMainRole.PaysWithItems;

    User_skill Skill => Data.uSkill;

    bool IsAtTop => Skill.lv >= User_skill.LevelCap(PetPort.ForRole);

    /// <summary>Whether the price is part of the card.</summary>
    bool costUIset => PaysWithItems && !IsAtTop;

    /// <summary>Redraws the card where it is.</summary>
    public void UpdateUIContent(TipSkillInfoVo? record = null)
    {
        // Without a record the present one is drawn again, so a caller can change Data.uSkill and
        // then call this with no argument.
        data = record ?? data;
        UpdateBaseUI();
        SetUpgradeUI();
        // The price part can come or go with the level, which changes the height. The points
        // editions have no price and rely on the sizing that UpdateUI schedules.
        if (PaysWithItems)
            UpdateUIBgRect();
    }

    public void SetFx(int index) => PageEffect.PlayAt(obj_fx[index], Object, trans_fx.Position);

    [Handler]
    public void OnClickUpgrade() => Data.OnClickUpgrade?.Invoke(Data);

    [Handler]
    public void OnClickStudy() => Data.OnClickStudy?.Invoke(Data);

    /// <summary>
    /// At level 3 with a next row of 4, the note gives the role level that 4 asks and the text
    /// joins the descriptions of 3 and 4. At level 0 the note gives the opening conditions and the
    /// text describes level 1.
    /// </summary>
    void UpdateBaseUI()
    {
        txtSkillName.Value = Skill.BSkill.name;
        UpdateTextLv();
        if (IsAtTop)
            Describe(Language.Get(TopLevelText), Skill.Info);
        else if (Skill.lv > 0 && DataPort.pet.NextRoleSkillLevel(Skill) is { } next)
            Describe(Marks.Bracketed(Language.Get(NextAtText, Func.Obj2StringNumber(next.roleLv))), Language.Get(NowAndNextText, Skill.Info, InfoAt(next.lv)));
        else if (Skill.lv == 0 && DataPort.pet.OpeningOf(Skill, PetPort.ForRole) is { } opening)
            Describe(Marks.Bracketed(Conditions(opening)), InfoAt(1));
    }

    void UpdateTextLv() => txtLv.Value = PaysWithItems ? Language.Get(LevelText, Func.Obj2StringNumber(Skill.lv)) : $"L{Func.Obj2StringNumber(Skill.lv)}";

    void Describe(string note, string description) => (txtNextInfo.Value, txtContent.Value) = (note, description);

    /// <summary>
    /// Reads the text from a temporary skill that differs from the shown one in level alone, so the
    /// player's own record is untouched.
    /// </summary>
    string InfoAt(int level) => new User_skill(level, Skill.pid, Skill.skillid, Skill.equip).Info;

    /// <summary>
    /// Prerequisites are matched to the role's skills by sort, and one without a match adds no
    /// text.
    /// </summary>
    string Conditions(Base_skill_open opening) => PaysWithItems && opening.IsHavePrevCondition()
        ? string.Concat(
            from need in opening.DicNeed
            from other in Data.uPet.BasePet.skills.Where(row => row.sort == need.Key).Take(1)
            select Language.Get(PrerequisiteText, other.name, Func.Obj2StringNumber(need.Value), Func.Obj2StringNumber(opening.lv)))
        : Language.Get(OpensAtText, Func.Obj2StringNumber(opening.lv));

    void SetUpgradeUI()
    {
        // Testing IsWanted keeps a redraw of a hidden card from bringing the background back.
        obj_bg.SetActive(PaysWithItems && IsWanted);
        obj_upgradeContainer.SetActive(costUIset);
        if (!costUIset)
            return;

        btn_upgrade.Object.SetActive(Skill.lv > 0);
        btn_study.Object.SetActive(Skill.lv == 0);
        Func.SetGrey(btn_study.Object, !PetPort.IsPetCanStudyCurSkill(Data.uPet, DataPort.pet.OpeningOf(Skill, PetPort.ForRole)));
        ShowPrice(CostEntry.ParseList(DataPort.pet.NextRoleSkillLevel(Skill)?.cost));
    }

    void ShowPrice(List<CostEntry> price)
    {
        var goods = price.FindAll(entry => !entry.IsGold);
        txt_upgradeCost.Value = Func.Obj2StringNumber(price.FindLast(entry => entry.IsGold).Count);
        trans_cell.Object.SetActive(goods.Count > 0);
        txt_itemCost.Object.SetActive(goods is [.., { IsItem: true }]);
        // Besides gold there is room for one entry, and the last is taken: a price of gold, A and
        // B shows the gold and B. With gold alone the cell and its count are already hidden.
        if (goods is not [.., var item])
            return;

        trans_cell.SetContent(new($"{item.Name}:{item.Count}") { hideNum = true });
        txt_itemCost.Value = Func.FormatItemNum((int)item.Held, item.Count, MostShown, "red");
    }
}
