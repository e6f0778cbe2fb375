/*
 * Draws one skill of the main role and turns touches on it into learning, raising or showing its
 * tip. UpdateUI decides whether the skill can advance and keeps the answer in isCanUpgrade, which
 * the pointer callbacks from OnCreate read at the time of the touch. Where skills cost items, a
 * tap just asks for the tip. Where they cost points, OnUpgradeClick checks the step and passes it
 * to onUpgrade or onLearn, which the page supplies.
 */
namespace Tessaly.Client.Heroes;

/// <summary>One skill of the main role. With skill points a tap spends one and holding tells about it; else a tap opens its tip.</summary>
public sealed class HeroSkillCell_MainRole : SkillCellBase
{
    const int PrerequisitesText = 298, LevelText = 12032, LearnText = 12033, OpensAtText = 12034;
    const int TopLevelText = 12035, NoPointsText = 12036, RoleLevelText = 12037;

    [Wired] SceneObject? objIsEquipped;
    [Wired] SceneObject canUpgrade;
    [Wired] PointerAction? pointerAction;

    bool isCanUpgrade;

    public Action<User_skill, Vector3>? OnShowUserSkillInfo { get; set; }

    public Action? OnHideUserSkillInfo { get; set; }

    /// <summary>Whether a guide offers this skill for teaching; no screen offers one yet, so each drawing clears it.</summary>
    public bool isTeach { get; private set; }

    static bool PaysWithItems => HeroSkillControllerMainRole.PaysWithItems;

    Base_skill_lv? bSkillLv => DataPort.pet.NextRoleSkillLevel(Data);

    Base_skill_open? open => DataPort.pet.OpeningOf(Data, PetPort.ForRole);

    bool isLvFull => Data.lv >= User_skill.LevelCap(PetPort.ForRole);

    /// <summary>The role level that the next step asks.</summary>
    int? LevelNeeded => Data.lv > 0 ? bSkillLv?.roleLv : open?.lv;

    /// <summary>
    /// Missing items do not count against this, so a skill can be marked as learnable before its
    /// price is in hand.
    /// </summary>
    bool IsOpen => DataPort.pet.ObstacleToLearning(userPet, Data) is not (SkillStudyObstacle.Prerequisites or SkillStudyObstacle.RoleLevel);

    public void OnUpgradeClick()
    {
        // A missing row for the next step is treated like the level cap, so needed has a value in
        // the branches below.
        if (isLvFull || LevelNeeded is not { } needed)
            DataPort.tip.ViewSysText(TopLevelText);
        else if (DataPort.user.data.skillNum <= 0)
            DataPort.tip.ViewSysText(NoPointsText);
        else if (userPet.lv < needed)
            DataPort.tip.ViewSysText(RoleLevelText, Func.Obj2StringNumber(needed));
        else
            (Data.lv > 0 ? onUpgrade : onLearn)?.Invoke(Data, IconPosition);
    }

    protected override void OnCreate()
    {
        if (pointerAction is not { } press)
            return;

        if (PaysWithItems)
        {
            press.OnPointerInsideUpAction = ShowTip;
            return;
        }

        // The flag is read inside the lambdas, so a redraw changes the gestures without wiring
        // them again. If the skill cannot advance, pressing shows the tip and letting go hides it;
        // if it can, the tip waits for a long touch and a tap spends the point.
        press.OnPointerDownAction = () => ShowTipIf(!isCanUpgrade);
        press.OnPointerLongTouchAction = () => ShowTipIf(isCanUpgrade);
        press.OnPointerInsideUpAction = () => (isCanUpgrade ? OnUpgradeClick : (Action)HideTip)();
        press.OnPointerExitAction = press.OnPointerLongTouchUpInsideAction = press.OnPointerUpOutSideAction = HideTip;
    }

    protected override void UpdateUI()
    {
        base.UpdateUI();
        isTeach = false;
        isCanUpgrade = !isLvFull && (PaysWithItems, Data.lv) switch
        {
            (false, _) => DataPort.user.data.skillNum >= 1 && userPet.lv >= LevelNeeded,
            (true, 0) => open is not null && IsOpen,
            _ => DataPort.pet.ObstacleToRaising(userPet, Data) is SkillRaiseObstacle.None,
        };
        canUpgrade.SetActive(isCanUpgrade);
        objIsEquipped?.SetActive(userPet.IsRole() && Data.equip > 0);
        txtName.Value = Data.lv > 0 ? LevelLine() : OpeningLine();
    }

    string LevelLine() =>
        !PaysWithItems && Data.Kind is SkillType.Mystery ? $"L{Func.Obj2StringNumber(Data.lv)}" : Language.Get(LevelText, Func.Obj2StringNumber(Data.lv));

    /// <summary>
    /// Against an opening level of 20, a role at 15 gets the opens-at text and a role at 20 the
    /// learn text. Where skills cost items and the row has a prerequisite, IsOpen decides instead.
    /// </summary>
    string OpeningLine() => open switch
    {
        null => "",
        { } row when PaysWithItems && row.IsHavePrevCondition() => Language.Get(IsOpen ? LearnText : PrerequisitesText),
        { } row => userPet.lv < row.lv ? Language.Get(OpensAtText, Func.Obj2StringNumber(row.lv)) : Language.Get(LearnText),
    };

    void ShowTip() => OnShowUserSkillInfo?.Invoke(Data, IconPosition);

    void ShowTipIf(bool isWanted)
    {
        if (isWanted)
            ShowTip();
    }

    void HideTip() => OnHideUserSkillInfo?.Invoke();
}
