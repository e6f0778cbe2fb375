namespace Tessaly.Client.Heroes;

// Whether skills can be learned or raised. The edition decides what each is paid with.
public sealed partial class PetPort
{
    /// <summary>Passed as gold, leaves the price out of the question.</summary>
    public const long AnyGold = -1;

    // The two kinds of row in base_skill_open, which are also the places of the level caps in the balance numbers.
    public const int ForRole = 0;
    public const int ForHero = 1;

    static bool RolePaysWithItems => VersionInit.Profile.skillType is VersionEnum.SkillType.skillCostItems;

    /// <summary>Whether the bag holds the item that a level costs the skill at a position, counted from 0.</summary>
    public static bool IsPetSkillMatEnough(Base_skill_lvup bslp, int index) =>
        !CostEntry.ParseList(bslp.DicCost.GetValueOrDefault(index)).Exists(entry => entry.IsShort);

    /// <summary>Whether the main role has the level, and the levels in other skills, that open a skill.</summary>
    public static bool IsPetCanStudyCurSkill(User_pet up, Base_skill_open? bso) =>
        bso is not null
        && up.lv >= bso.lv
        && !bso.DicNeed.Any(need => up.Skills.Find(skill => skill.BSkill.sort == need.Key)?.lv < need.Value);

    public bool IsPetCanUpgradeSkills(User_pet up, long gold = AnyGold, bool inCludeStudy = false)
    {
        var learned = up.Skills.FindAll(skill => skill.lv > 0);
        if (!up.IsRole())
            return CanRaiseHeroSkill(up, learned, gold);

        return RolePaysWithItems
            ? !inCludeStudy && learned.Exists(skill => IsRoleUpgradeSkillMatEnough(up, skill) is [Possible])
            : learned.Exists(skill => skill.lv < SkillCap(ForRole) && CanSpendPointOn(skill));
    }

    /// <summary>{-1}, or what keeps a main role's skill from its next level: a <see cref="SkillRaiseObstacle"/>.</summary>
    public int[] IsRoleUpgradeSkillMatEnough(User_pet up, User_skill us) => [(int)ObstacleToRaising(up, us)];

    /// <summary>{-1}, or what keeps the main role from learning a skill: a <see cref="SkillStudyObstacle"/>.</summary>
    public int[] IsPetCanStudyCurSkill(User_pet up, User_skill us) => [(int)ObstacleToLearning(up, us)];

    public bool IsPetCanStudySkill(User_pet pet) => pet.IsRole() && pet.Skills.Exists(skill =>
        RolePaysWithItems ? IsPetCanStudyCurSkill(pet, skill) is [Possible] : skill.lv == 0 && CanSpendPointOn(skill));

    public bool IsRoleMainSkillFull() =>
        DataPort.user.data.skillCount >= DataPort.vip.SelectFirstBase(DataPort.user.data.vip)?.skillMaxTime;

    public SkillRaiseObstacle ObstacleToRaising(User_pet up, User_skill us)
    {
        if (NextRoleSkillLevel(us) is not { } next)
            return SkillRaiseObstacle.TopLevel;
        if (up.lv < next.roleLv)
            return SkillRaiseObstacle.RoleLevel;

        return CostEntry.ParseList(next.cost).FindAll(entry => (entry.IsGold || entry.IsItem) && entry.IsShort) switch
        {
            [] => SkillRaiseObstacle.None,
            [{ IsGold: true }, ..] => SkillRaiseObstacle.Gold,
            _ => SkillRaiseObstacle.Items,
        };
    }

    public SkillStudyObstacle ObstacleToLearning(User_pet up, User_skill us)
    {
        if (us.lv >= 1)
            return SkillStudyObstacle.Learned;
        if (us.lv < 0 || OpeningOf(us, ForRole) is not { } opening)
            return SkillStudyObstacle.None;
        if (!IsPetCanStudyCurSkill(up, opening))
            return opening.IsHavePrevCondition() ? SkillStudyObstacle.Prerequisites : SkillStudyObstacle.RoleLevel;

        return ObstacleToRaising(up, us) switch
        {
            SkillRaiseObstacle.TopLevel => SkillStudyObstacle.NoFirstLevel,
            SkillRaiseObstacle.Items => SkillStudyObstacle.Items,
            _ => SkillStudyObstacle.None,
        };
    }

    static int SkillCap(int owner) => DataPort.gameConfig.GetIntValue(GameConfigName.SKILL_LV_DATA, owner);

    static int GoldFor(Base_skill_lvup level, User_skill skill) => level.skillCost.ToInts()[skill.BSkill.sort - 1];

    public Base_skill_open? OpeningOf(User_skill skill, int owner) =>
        ListBaseSkillOpen.Find(row => row.sort == skill.BSkill.sort && row.type == owner);

    public Base_skill_lv? NextRoleSkillLevel(User_skill skill) =>
        ListBaseSkillLv.Find(row => row.sort == skill.BSkill.sort && row.lv == skill.lv + 1);

    bool CanSpendPointOn(User_skill skill) =>
        DataPort.user.data.skillNum >= 1 && DataPort.user.data.lv >= NextRoleSkillLevel(skill)?.roleLv;

    bool CanRaiseHeroSkill(User_pet up, List<User_skill> learned, long gold)
    {
        var raisable = learned.FindAll(skill => up.grow >= OpeningOf(skill, ForHero)?.lv && skill.lv < SkillCap(ForHero));
        if (VersionInit.Profile.heroSkillType is VersionEnum.HeroSkillType.skillPoint)
        {
            return raisable.Exists(skill => gold == AnyGold
                || (ListBaseSkillLvUp.Find(row => row.lv == skill.lv + 1) is { } next && gold >= GoldFor(next, skill)));
        }

        // Once one skill has caught up with the hero, it is the hero that wants a level.
        return raisable.TrueForAll(skill => skill.lv < up.lv) && raisable.Exists(skill =>
            ListBaseSkillLvUp.Find(row => row.lv == skill.lv + 1 && row.career == up.BasePet.career) is { } next
            && DataPort.user.data.gold >= GoldFor(next, skill)
            && IsPetSkillMatEnough(next, skill.BSkill.sort - 1));
    }
}
