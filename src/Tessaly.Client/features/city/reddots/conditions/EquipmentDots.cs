/*
 * Works out from the player's current equipment, gems and dust whether something can be improved.
 * The main role's dots look at the pieces worn at position 1, the others at each hero in the
 * normal formation, whose position leads to the pieces worn. Small predicates judge a single piece
 * or slot, and the dot methods mostly ask whether one of them passes.
 */
using static Tessaly.Client.City.BtnFuncCellType;
using static Tessaly.Client.City.RedConditions;
using static Tessaly.Client.City.RedEvent;
using static Tessaly.Client.City.RedMessageEvent;

namespace Tessaly.Client.City;

/// <summary>The dots of what the main role and the team wear.</summary>
static class EquipmentDots
{
    const int RolePosition = 1;
    const int RoleLevelsPerRank = 10;

    static readonly int[] PieceTypes = [1, 2, 3, 4, 5, 6];

    static EquipPort Equip => DataPort.equip;

    static List<User_equip> Worn => Equip.GetUserEquipList(RolePosition);

    static List<User_pet> Team => DataPort.pet.GetUserPetsInPosition(FormationType.NORMAL);

    /// <summary>
    /// Level 0 stands in while there is no role, so level comparisons need no null check.
    /// </summary>
    static int RoleLevel => DataPort.user.Role?.lv ?? 0;

    [Dot(ROLE_EQUIP, onRoleEquipNew, z主角装备标签页, Stored = false)]
    static bool? UpdateRoleEquipRedMessage() => AnyBelow(ROLE_EQUIP) || PieceTypes.Any(HasBetterForRole);

    [Dot(ROLE_EQUIP_STRENGTHEN, onRoleEquipStrengthenNew, z装备强化)]
    static bool? UpdateRoleEquipStrengthenRedMessage()
    {
        var (worn, topLevel) = (Worn, (int)DataPort.gameConfig.GetFloatValue("equipLvMax", 0));
        var unfinished = worn.FindAll(piece => piece.lv < topLevel);
        var readyToRise = worn.Count(Equip.IsCanRiseEquip);
        // True when some pieces can rise but not all: with 6 worn, 2 ready gives true, while 0 or
        // 6 ready gives false.
        var someLagBehind = readyToRise > 0 && readyToRise < worn.Count;
        // The first test needs a piece with its materials and gold at hand. The second asks for
        // neither, only for an uneven set with a piece below the top level.
        return unfinished.Exists(CanRiseNow) || (unfinished.Count > 0 && someLagBehind);
    }

    /// <summary>
    /// Owning any dust is enough here; the amount is not compared with what a refinement costs.
    /// </summary>
    [Dot(ROLE_EQUIP_REFINE, onRoleEquipRefineNew, z主角精炼)]
    static bool? UpdateRoleEquipRefineRedMessage() =>
        DataPort.item.GetAllEquipRefineDust().Exists(dust => dust.num > 0) && Worn.Exists(CanRefine);

    [Dot(ROLE_EQUIP_STONE, onRoleEquipStoneNew, z主角宝石)]
    static bool? UpdateRoleEquipStoneRedMessage() => DataPort.gem.GetAllUserGem().Count > 0 && Worn.Exists(CanImproveGems);

    /// <summary>
    /// The limit is twice the main role's level, not the hero's: at role level 30, a piece at 59
    /// lights the dot and one at 60 does not.
    /// </summary>
    [Dot(ROLE_ONE_EQUIP, onRoleOneEquipNew)]
    static bool? UpdateRoleOneEquipReadMessage() =>
        Team.Exists(hero => Equip.GetUserEquipList(hero.position).Exists(piece => piece.lv < 2 * RoleLevel));

    [Dot(ROLE_ONE_EQUIP_STRENGTHEN, onRoleOneStrenthenNew)]
    static bool? UpdateRoleOneEquipsStrengRedMessage() => Team.Exists(hero => PieceTypes.Any(type => HasBetter(hero, type)));

    [Dot(ROLE_RECOMMON_EQUIP, RedEvent.None)]
    static bool? HasRecommendedEquipment() => Team.Exists(hero => PieceTypes.Any(type => HasRecommended(hero, type)));

    /// <summary>
    /// Pieces already worn are among the candidates, unlike in HasBetter, which passes
    /// includeEquiped as false.
    /// </summary>
    static bool HasRecommended(User_pet hero, int type)
    {
        var owned = Equip.GetUserEqlipListOrderByFightPower(hero.BasePet.career, type, includeEquiped: true);
        return CommonAPI.GetRecommonBaseEquip(owned, hero.BasePet.career, type, hero.position) is not null;
    }

    static User_equip? WornAt(int position, int type) =>
        Equip.GetUserEquipList(position).Find(piece => piece.BaseEquip.type == type);

    /// <summary>
    /// For an empty slot, any spare piece of the role's career and this type will do; without a
    /// role the answer is false.
    /// </summary>
    static bool HasBetterForRole(int type) => WornAt(RolePosition, type) is { } piece
        ? Equip.IsHasMostPowerEquipCanDress(piece)
        : DataPort.user.Role is { } role && Equip.GetUserEquipList(role.BasePet.career, type, includeEquiped: false).Count > 0;

    /// <summary>
    /// An empty slot counts as worse than any spare piece; an equal SortOrder does not count as
    /// better.
    /// </summary>
    static bool HasBetter(User_pet hero, int type) =>
        Equip.GetMostPowerfulEquip(hero.BasePet.career, type, includeEquiped: false) is { } best
        && (WornAt(hero.position, type) is not { } piece || piece.SortOrder < best.SortOrder);

    static bool CanRiseNow(User_equip piece) =>
        Equip.IsCanRiseEquip(piece) && Equip.IsEquipMatrialAllEnough(piece) && Equip.IsEquipRiseGoldEnough(piece);

    /// <summary>
    /// Integer division: at role level 37 the limit is 3, so a piece of rank 3 may go to 4, and one
    /// of rank 4 waits for level 40. A piece with no row for its next rank cannot be refined.
    /// </summary>
    static bool CanRefine(User_equip piece) => piece.rank <= RoleLevel / RoleLevelsPerRank
        && Equip.ListBaseEquipRefine.Exists(row => row.rank == piece.rank + 1 && Suits(row, piece.BaseEquip));

    static bool Suits(Base_equip_refine row, Base_equip piece) =>
        Edition.equipType is VersionEnum.EquipType.Version1 ? row.type == piece.type : row.quality == piece.quality;

    static bool CanImproveGems(User_equip piece) => (Equip.IsEquipHasSlotEmpty(piece) && HasGemToAdd(piece))
        || piece.Gems.Values.Any(gem => Equip.IsEquipSlotCanUpgrade(piece, gem));

    /// <summary>
    /// Gem types do not repeat within a piece: with types 1 and 2 set, a gem of type 3 counts and
    /// another of type 1 does not. A piece without gems passes at once, as the caller has already
    /// made sure that the player owns some gem.
    /// </summary>
    static bool HasGemToAdd(User_equip piece)
    {
        var checkType = piece.Gems.Values.Select(gem => gem.BaseGem.type).ToList();
        return checkType is []
            || DataPort.gem.GetAllUserGem().Exists(gem => gem.num > 0 && !checkType.Contains(gem.BaseGem.type));
    }
}
