/*
 * Builds one list of steps that runs from the hero button through a hero's card and page to the
 * skill tab and a raise button. CanRaiseSkills picks the card, and FirstSkillButton finds the last
 * target.
 */
namespace Tessaly.Client.Guide;

/// <summary>Leads to a hero's skills and onto the first one that can be raised, while no hero has raised one yet.</summary>
public sealed class WeakTip_StMisHeroSkillUp : HeroCardGuide
{
    const int AnyGold = -1;

    /// <summary>
    /// One skill at level 2 is enough to refuse the guide; skills at level 1 don't count.
    /// </summary>
    public override bool isCanStep(Base_openFunc _data) => !AnyHero(hero => hero.Skills.Exists(skill => skill.lv > 1));

    protected override void addData() => ListStep.Add(
    [
        HeroButton(),
        OnCard(CanRaiseSkills, inFormationFirst: true, finderChooses: false),
        HeroPage(until: "HeroPet1005"),
        new WeakTip_Vo { name = "技能按钮", findContTrans = "BaseListFrame/BtnSkill", nextTypes = ["HeroPetSkill"] },
        new WeakTip_Vo
        {
            name = "技能升级按钮",
            findContTrans = "H",
            findContFunc = FirstSkillButton,
            nextTypes = ["H"],
            msg = Language.Get(49040),
            msgPos = new(0, -246),
        },
    ]);

    static bool CanRaiseSkills(User_pet hero) =>
        hero.lv > 0 && DataPort.pet.IsPetCanUpgradeSkills(hero, AnyGold, inCludeStudy: true);

    static void FirstSkillButton(Action<SceneObject?> found)
    {
        // Only the list's first child is tried; if the list is empty or that child has no button,
        // found is not called.
        if (Scenes.Find("HeroUp.Skill(Clone)/Content/VerticalTableView/Content") is { Children: [var first, ..] }
            && first.Find("SkillBriefPanel/BtnLongBlue") is { } button)
            found(button);
    }
}
