/*
 * Sets the hero as it is now against a copy one star lower, and writes the old growth, the new
 * growth and the attribute gain side by side. The hero handed in must already have taken the step,
 * because the earlier state is worked out from it. UpdateUI ends by letting ShowSkill decide
 * whether a skill is shown, and passes the answer to the subclass, which fits the frame.
 */
namespace Tessaly.Client.Heroes;

/// <summary>What a star step has brought a hero: faster growth, higher attributes and perhaps a skill.</summary>
public abstract class HeroUpFosterSucceedBase : UIViewController<User_pet>
{
    const int GrowthText = 12048;
    const int OpenedByStars = 1;

    [Wired] protected Box baseTransform;
    [Wired] HeroModel model;
    [Wired] StarImageV2 star;
    [Wired] SceneObject skillObj;
    [Wired] Image icon;
    [Wired] Text txtInfo;
    [Wired] Text txtName;

    /// <summary>The growth before the step, the growth now, and what the attributes have gained.</summary>
    [Wired] Text[] txt_Property;

    /// <summary>Fits the frame to what is shown.</summary>
    protected abstract void UpdateTotalUI(bool hasSkill);

    protected override void OnFirstFrame() => Sounds.Play("StarUp");

    protected override void UpdateUI()
    {
        // Lowered on a copy, so a hero at 5 stars stays at 5 while the copy stands for 4.
        var before = Data.Copy();
        before.grow--;
        model.Data = Data;
        star.Grow = Data.grow;

        var growth = Language.Get(GrowthText);
        txt_Property[0].Value = MainAttributes.Lines(GrowthOf(before), (name, value) => Marks.Labelled(name + growth, Decimal(value)));
        txt_Property[1].Value = MainAttributes.Lines(GrowthOf(Data), (_, value) => Decimal(value));
        txt_Property[2].Value = MainAttributes.Lines(
            Data.Property - before.Property, (name, value) => Marks.Labelled(name, $"+{Func.Obj2StringNumber(value, 0)}"));
        UpdateTotalUI(ShowSkill());
    }

    static string Decimal(float value) => Func.Obj2StringNumber(value, 1);

    static Property GrowthOf(User_pet hero)
    {
        // Only the Version0 formula counts the phase: phaseUp 1.5 and growUp 2 multiply the base
        // rates by 3 there, and by 2 elsewhere.
        var phaseUp = VersionInit.Profile.roleFormulaType == VersionEnum.RoleFormulaType.Version0 ? hero.BGrow.phaseUp : 1;
        return new Property(hero.BasePet, isUpRate: true) * (phaseUp * hero.BGrow.growUp);
    }

    bool ShowSkill()
    {
        var baseSkillOpen = DataPort.pet.ListBaseSkillOpen.Find(row => row.lv == Data.grow && row.type == OpenedByStars);
        // The row's sort counts from 1, so 3 reads the skill at index 2. A place outside the list
        // gives null, and the block is hidden as it is for the role.
        var skill = baseSkillOpen is null || Data.IsRole() ? null : Data.Skills.ElementAtOrDefault(baseSkillOpen.sort - 1);
        skillObj.SetActive(skill is not null);
        if (skill is null)
            return false;

        icon.Sprite = IconName.Load(IconName.SKILL, skill.BSkill.urlPic);
        txtName.Value = skill.BSkill.name;
        // The text holds a backslash followed by an n, which is turned into a real line break.
        txtInfo.Value = skill.Info.Replace("\\n", "\n");
        return true;
    }
}
