/*
 * Tells when the main role can grow, learn or raise skills, and when the bag holds something to
 * use. Group dots such as ROLE and ROLE_BAG ask AnyBelow, so their answer depends on the states
 * the port already holds for the paths below. The others ask the pet and item ports directly.
 * Methods need the Dot attribute and the plain bool? signature to be gathered by RedConditions.
 */
using static Tessaly.Client.City.BtnFuncCellType;
using static Tessaly.Client.City.RedConditions;
using static Tessaly.Client.City.RedEvent;
using static Tessaly.Client.City.RedMessageEvent;

namespace Tessaly.Client.City;

/// <summary>The dots of the main role: its growth, skills and bag.</summary>
static class RoleDots
{
    const int MaterialType = 3;

    [Dot(ROLE, onRoleNew, Stored = false)]
    static bool? UpdateRoleReadMessage() => AnyBelow(ROLE);

    [Dot(ROLE_PROPERTY, onRolePropertyNew, Stored = false)]
    static bool? UpdateRolePropertyRedMessage() => AnyBelow(ROLE_PROPERTY);

    /// <summary>
    /// Without a loaded role the pattern fails and the dot is off.
    /// </summary>
    [Dot(ROLE_PROPERTY_GROW, onRolePropertyGrowNew, z主角升星)]
    static bool? UpdateRolePropertyGrowRedMessage() => DataPort.user.Role is { } role && DataPort.pet.IsPetCanRiseUp(role);

    [Dot(ROLE_PROPERTY_TITLE, onRolePropertyTitleNew, c称号)]
    static bool? UpdateRoleTitleReadMessage() => IsSaved(ROLE_PROPERTY_TITLE);

    [Dot(ROLE_UPGRADE_SKILL, onRoleUpgradeSkillNew, z主角技能)]
    static bool? UpdateRoleUpgradeSkillRedMessage() => AnyBelow(ROLE_UPGRADE_SKILL);

    /// <summary>
    /// A skill to study is enough; only if there is none does CanRaiseSkill look at raising one.
    /// </summary>
    [Dot(ROLE_UPGRADE_SKILL_STUDY, onRoleUpgradeSkillStudyNew, z主角技能)]
    static bool? UpgradeRoleUpgradeSkillStudyRedMessage() =>
        DataPort.user.Role is { } role && (DataPort.pet.IsPetCanStudySkill(role) || CanRaiseSkill(role));

    [Dot(ROLE_BAG, onBagNew, Stored = false)]
    static bool? UpdateRoleBagReadMessage() => AnyBelow(ROLE_BAG);

    /// <summary>
    /// Unlike the HERO dot, this does not leave out the role before asking IsPetCanCallUp.
    /// </summary>
    [Dot(ROLE_BAG_CARD, onBagCardNew)]
    static bool? UpdateRoleBagCardReadMessage() => DataPort.pet.GetAllUserPet().Exists(PetPort.IsPetCanCallUp);

    [Dot(ROLE_BAG_CARD_CALL, onBagCardCallNew)]
    static bool? UpdateBagCardCallReadMessage() => Player.firstCall && DataPort.pet.IsHasCanCallHero();

    /// <summary>
    /// With a "num" of 10, a pile of 10 lights the dot and 9 does not. An item without a row or
    /// without that property compares with null, which is false.
    /// </summary>
    [Dot(ROLE_BAG_MATERIAL, onBagMaterialNew)]
    static bool? UpdateRoleBagMaterialReadMessage() =>
        DataPort.item.GetAllUserByType(MaterialType).Exists(item => item.num >= item.BaseItem?.propertyData.Get("num")?.ToInt());

    [Dot(ROLE_BAG_TOOL, onBagToolNew)]
    static bool? UpdateRoleBagToolReadMessage() => DataPort.item.ncheck.HaveNew();

    /// <summary>
    /// Where skills don't cost items, the check is made with a gold of 0 and with study included.
    /// </summary>
    static bool CanRaiseSkill(User_pet role) => Edition.skillType is VersionEnum.SkillType.skillCostItems
        ? DataPort.pet.IsPetCanUpgradeSkills(role)
        : DataPort.pet.IsPetCanUpgradeSkills(role, gold: 0, inCludeStudy: true);
}
