namespace Tessaly.Client.Heroes;

/// <summary>The frame around the growth panel of a collected hero, with its three red dots.</summary>
public sealed class HeroUpgrade : UIViewController
{
    const int LevelDot = 0, SkillDot = 1, StarDot = 2;

    [Wired] SceneObject[] redMessage;

    public static HeroUpgrade? instance { get => field.Alive(); private set; }

    [Handler]
    public void OnAfterEnter() => instance = this;

    public void UpdateRoleUpgradeRedByUserPet(User_pet up) => redMessage[LevelDot].SetActive(
        DataPort.pet.IsPetCanUpgrade(up) && DataPort.item.GetAllExpBottle().Exists(bottle => bottle.num > 0));

    public void UpdateSkillUIRedByUserPet(User_pet up) => redMessage[SkillDot].SetActive(DataPort.pet.IsPetCanStudySkill(up));

    /// <summary>Leaves the dot as it is while the hero's level is too low for the next step.</summary>
    public void UpdateGrowUIRedByUserPet(User_pet up)
    {
        if (up.NextGrow is not { } next || up.lv >= next.lvLimit)
            redMessage[StarDot].SetActive(DataPort.pet.IsPetCanRiseUp(up, up.lv));
    }

    [Handler]
    public void OnClickClose()
    {
        WeakTip.NextStep("XXOOa", isClose: false);
        Close();
    }

    protected override void OnAfterShow() => OnAfterEnter();
}
