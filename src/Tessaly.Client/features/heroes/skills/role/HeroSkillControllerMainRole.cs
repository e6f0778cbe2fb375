/*
 * Runs the main role's skill page. UpdateUI loads dataList from the role, has CellOf make or reuse
 * a cell for each skill, then refreshes the slots, the points text and the red marks. Taps on a
 * cell come back through OnLearnSkill and OnUpgradeSkill; the tip's buttons go through
 * OnClickSkillStudy and OnClickSkillUpgrade, which look for obstacles before calling those two.
 * Both ways lead to Learn or Raise, with Celebrate as the follow-up. The tip is copied on first
 * use and destroyed when the page is deactivated.
 */
namespace Tessaly.Client.Heroes;

/// <summary>The main role's skill page, where skills are learned, raised and dragged into the slots of the battle buttons.</summary>
public sealed partial class HeroSkillControllerMainRole : UIDataController<User_pet>
{
    /// <summary>
    /// Positions in preEffSkill. The first two also go to the tip's SetFx as positions in its
    /// obj_fx, so both arrays must keep this order.
    /// </summary>
    const int UpgradeEffect = 0, LearnEffect = 1, SlotEffect = 2;
    const int NoItemsText = 10033, NoPointsText = 12039;

    /// <summary>The step of the tutorial that follows the first learning, and wants the tip out of the way.</summary>
    const int DragLesson = 6;

    /// <summary>
    /// An obstacle without an entry here or in RaiseRefusals counts as no refusal and the request
    /// goes ahead, so a new obstacle needs a text in the table.
    /// </summary>
    static readonly Dictionary<SkillStudyObstacle, int> StudyRefusals = new()
    {
        [SkillStudyObstacle.Learned] = 248,
        [SkillStudyObstacle.Prerequisites] = 246,
        [SkillStudyObstacle.RoleLevel] = 247,
        [SkillStudyObstacle.Items] = NoItemsText,
        [SkillStudyObstacle.NoFirstLevel] = 12013,
    };

    static readonly Dictionary<SkillRaiseObstacle, int> RaiseRefusals = new()
    {
        [SkillRaiseObstacle.TopLevel] = 31043,
        [SkillRaiseObstacle.Gold] = 23025,
        [SkillRaiseObstacle.Items] = NoItemsText,
        [SkillRaiseObstacle.RoleLevel] = 192,
    };

    [Wired] SceneObject templateSuperCell;
    [Wired] SceneObject templateCell;
    [Wired] SceneObject[] preEffSkill;
    [Wired] AudioClip audioUpgradeAndStudy;

    /// <summary>The place of each cell, by the skill's sort. The first is the ultimate's.</summary>
    [Wired] SceneObject[] normalSkillCellTrans;

    [Wired] TipSkillInfo tipSkillInfo;

    /// <summary>
    /// Keyed by place rather than by skill, so a redraw after a change of level finds the same cell
    /// again.
    /// </summary>
    readonly Dictionary<int, HeroSkillCell_MainRole> heroSkillCellMainRoles = [];
    List<User_skill> dataList = [];
    TipSkillInfo? tipSkillInfoInstnce;

    public static HeroSkillControllerMainRole? Instance { get => field.Alive(); private set; }

    internal static bool PaysWithItems => VersionInit.Profile.skillType is VersionEnum.SkillType.skillCostItems;

    public static void RedMessageActivity()
    {
        foreach (var path in (string[])["role/upgradeSkill/study", "role/upgradeSkill", "role"])
            DataPort.redMessage.UpdateMessageByName(path);
    }

    public void OnShowSkillInfo(User_skill skill, Vector3 position)
    {
        // During the dragging lesson the tip stays shut and the lesson is not moved on from here.
        if (DataPort.user.data.teachID == TeachStepManage.DragSkill_ID)
            return;

        Teach.StepNext();
        tipSkillInfoInstnce ??= tipSkillInfo.Object.Copy(HeroPages.FrontCanvas).Require<TipSkillInfo>();
        tipSkillInfoInstnce.Show(new TipSkillInfoVo
        {
            uSkill = skill,
            position = position,
            uPet = Data,
            OnClickUpgrade = OnClickSkillUpgrade,
            OnClickStudy = OnClickSkillStudy,
        });
    }

    public void OnHideSkillInfo() => tipSkillInfoInstnce?.Hide();

    protected override void OnCreate()
    {
        Instance = this;
        obj_skillPoint.SetActive(!PaysWithItems);
    }

    protected override void OnActivated() => ListenToDrags();

    protected override void OnDeactivated()
    {
        FollowObjVo.RemoveSetting(DragTag);
        tipSkillInfoInstnce.Alive()?.Object.Destroy();
        // Cleared so that the next call for a tip makes a new copy instead of using the destroyed
        // one.
        tipSkillInfoInstnce = null;
    }

    protected override void UpdateUI()
    {
        dataList = Data.Skills;
        foreach (var skill in dataList)
            CellOf(skill)?.Show(Data, skill);
        ShowSlots();
        UpdateUISkillPoint();
        RedMessageActivity();
    }

    HeroSkillCell_MainRole? CellOf(User_skill skill)
    {
        var isUltimate = skill.Kind is SkillType.Mystery;
        // Sorts count from 1 and places from 0, so an ordinary skill of sort 3 goes to place 2.
        var place = isUltimate ? 0 : skill.BSkill.sort - 1;
        // A sort of 0 gives place -1, and a high one may lie past the end; ElementAtOrDefault
        // yields null for both, and UpdateUI then skips the skill.
        if (normalSkillCellTrans.ElementAtOrDefault(place) is not { } holder)
            return null;

        return heroSkillCellMainRoles.GetValueOrDefault(place)
            ?? (heroSkillCellMainRoles[place] = NewCell(isUltimate ? templateSuperCell : templateCell, holder));
    }

    HeroSkillCell_MainRole NewCell(SceneObject template, SceneObject holder)
    {
        var cell = template.Copy(holder).Require<HeroSkillCell_MainRole>();
        (cell.onUpgrade, cell.onLearn) = (OnUpgradeSkill, OnLearnSkill);
        // In the points editions a HeroUpgrade_MainRole among the parents shows the tips; without
        // one, or where skills cost items, this page shows them itself.
        if (!PaysWithItems && Object.GetInParents<HeroUpgrade_MainRole>() is { } host)
            (cell.OnShowUserSkillInfo, cell.OnHideUserSkillInfo) = (host.OnShowSkillInfo, host.OnHideSkillInfo);
        else
            (cell.OnShowUserSkillInfo, cell.OnHideUserSkillInfo) = (OnShowSkillInfo, OnHideSkillInfo);
        return cell;
    }

    void OnLearnSkill(User_skill skill, Vector3 position) => this.Learn(skill, () => Celebrate(LearnEffect, skill, position));

    void OnUpgradeSkill(User_skill skill, Vector3 position)
    {
        if (!PaysWithItems && DataPort.user.data.skillNum < 1)
            DataPort.tip.ViewSysText(NoPointsText);
        else
            this.Raise(skill, () => Celebrate(UpgradeEffect, skill, position));
    }

    void OnClickSkillStudy(TipSkillInfoVo tipData)
    {
        if (StudyRefusals.TryGetValue(DataPort.pet.ObstacleToLearning(Data, tipData.uSkill), out var refusal))
            DataPort.tip.ViewSysText(refusal);
        else
            OnLearnSkill(tipData.uSkill, tipData.position);
    }

    void OnClickSkillUpgrade(TipSkillInfoVo tipData)
    {
        if (RaiseRefusals.TryGetValue(DataPort.pet.ObstacleToRaising(Data, tipData.uSkill), out var refusal))
            DataPort.tip.ViewSysText(refusal);
        else
            OnUpgradeSkill(tipData.uSkill, tipData.position);
    }

    void Celebrate(int effect, User_skill skill, Vector3 position)
    {
        // Has to come first, because RefreshTip looks the skill up in the dataList that this
        // reloads.
        UpdateUI();
        if (!PaysWithItems)
            PageEffect.PlayAt(preEffSkill[effect], Object, position);
        else if (effect == LearnEffect && DataPort.user.data.teachID == DragLesson)
            OnHideSkillInfo();
        else
            RefreshTip(skill, effect);

        SoundManager.I.PlayKeySound2D(audioUpgradeAndStudy);
        if (effect == LearnEffect)
            Sounds.Play("Click2");
        Teach.StepNext();
    }

    void RefreshTip(User_skill old, int effect)
    {
        if (tipSkillInfoInstnce is not { } tip)
            return;

        // The tip still holds the record it was opened with, so the one of the same sort is taken
        // from the reloaded list. First throws if the list has none.
        tip.Data.uSkill = dataList.First(skill => skill.BSkill.sort == old.BSkill.sort);
        tip.UpdateUIContent();
        tip.SetFx(effect);
    }
}
