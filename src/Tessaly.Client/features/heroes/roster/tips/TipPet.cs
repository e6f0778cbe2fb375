/*
 * Shows a hero in a tip whose Data is of one of two kinds: a User_pet, or a bare Base_pet row.
 * UpdateUI leads both through the same three drawing methods, making level 1 skills for a bare
 * row; Data of another type changes none of the details. UpdateUIBasePet also keeps the row in
 * basePet for OnClickGetWay. Pressing a skill icon opens a brief tip, and isOpeningTipBrief holds
 * it to one at a time until release or hiding.
 */
namespace Tessaly.Client.Heroes;

/// <summary>The details of a hero, owned or not: card, attributes, story and skills.</summary>
public sealed class TipPet : UIViewController<object>
{
    const int CareerText = 113, QualityText = 114;
    const int MysterySkill = 3;
    const int HighestNamedQuality = 5;

    [Wired] HeroCard card;
    [Wired] Text txtBase;
    [Wired] Text txtProp;
    [Wired] Text txtInfo;
    [Wired] SceneObject prefabSkillIcon;
    [Wired] SceneObject prefabSkillIconMystery;
    [Wired] SceneObject skillCon;

    Base_pet? basePet;
    bool isOpeningTipBrief;

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.TIP_PET, isAdd: true);

    [Handler]
    public void OnClickGetWay()
    {
        UIViewSwitcher.SetState(UIViewName.TIP_PET, ViewState.Hide, additional: true);
        // Hands over the base id and the hero's card value, 0 when there is no owned hero: id 12
        // with 30 gives pf_12:30.
        if (basePet is not null)
            DataPort.tip.ShowTipAll($"pf_{basePet.id}:{DataPort.pet.GetUserPetPID(basePet.id)?.card ?? 0}");
    }

    [Handler]
    public void HideTipBrief()
    {
        isOpeningTipBrief = false;
        DataPort.tip.ViewBriefHide();
    }

    /// <summary>
    /// If the view hides with a finger still on an icon, the release may not arrive, and the flag
    /// would then block the next brief tip.
    /// </summary>
    protected override void OnBeforeHide() => HideTipBrief();

    protected override void UpdateUI()
    {
        WeakTip.onClickBtnNext(Object, "TipPetPanel");
        if (Data is User_pet hero)
        {
            card.UserPet = hero;
            UpdateUIProperty(hero.Property);
            UpdateUIBasePet(hero.BasePet);
            UpdateUISkills(hero.Skills);
        }
        else if (Data is Base_pet row)
        {
            card.BasePet = row;
            UpdateUIProperty(new Property(row));
            UpdateUIBasePet(row);
            // The equip number counts from 1 because UpdateUISkills drops skills below 1; with the
            // bare index the first skill would vanish.
            UpdateUISkills(row.skills.Select((skill, i) => new User_skill(lv: 1, row.id, skill.id, equip: i + 1)));
        }
    }

    // An owned hero's attributes carry the fractions of its growth, which are not shown anywhere.
    void UpdateUIProperty(Property attributes) =>
        txtProp.Value = MainAttributes.Lines(attributes, (name, value) => Marks.Labelled(name, Func.Obj2StringNumber(value, 0)));

    void UpdateUIBasePet(Base_pet row)
    {
        basePet = row;
        var career = DataPort.num2str.GetData(ENumber2String.CAREER, row.career);
        // Qualities above 5 take the name of 5, so 7 reads the same as 5.
        var quality = DataPort.num2str.GetData(ENumber2String.QUALITY, Math.Min(row.quality, HighestNamedQuality));
        txtBase.Value = $"{Marks.Labelled(Language.Get(CareerText), career)}\n{Marks.Labelled(Language.Get(QualityText), quality)}";
        txtInfo.Value = row.info;
    }

    void UpdateUISkills(IEnumerable<User_skill> skills)
    {
        skillCon.Clear();
        foreach (var skill in skills.Where(skill => skill.equip >= 1))
        {
            var template = skill.BSkill.type == MysterySkill ? prefabSkillIconMystery : prefabSkillIcon;
            var icon = template.Copy(skillCon).Require<HeroSkillIcon>();
            icon.UserSkill = skill;
            icon.CanDrag(false);
            // The icon's position is read at the press, not when the icon is made.
            icon.onPointerDownIcon += _ => ShowTipBrief(skill, icon.Object.Position);
            icon.onPointerUpIcon += _ => HideTipBrief();
        }
    }

    void ShowTipBrief(User_skill skill, Vector3 position)
    {
        if (isOpeningTipBrief)
            return;

        isOpeningTipBrief = true;
        DataPort.tip.ViewBriefShow(new TipBriefVO(skill.BSkill.name, skill.Info, position));
    }
}
