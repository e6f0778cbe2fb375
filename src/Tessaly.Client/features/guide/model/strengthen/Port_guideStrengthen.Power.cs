/*
 * Turns each GuideStrengthenType into one number, which the rest of the class grades against the
 * value recommended for a level. GetPower picks the measure and reads the player's data anew on
 * each call, with nothing cached here. The hero measures draw on Judged and Places, which both
 * switch on IsMultiFormation, so heroes and divisor follow the same rule. A type without a case
 * gives 0.
 */
using static Tessaly.Client.Guide.GuideStrengthenType;

namespace Tessaly.Client.Guide;

// How far the player has come in each way to grow stronger.
public sealed partial class Port_guideStrengthen
{
    /// <summary>The levels that a main role's skills have from the start.</summary>
    const int StartingSkillLevels = 3;

    /// <summary>Editions with several formations judge all heroes; the others judge those in the team.</summary>
    static bool IsMultiFormation => (int)VersionInit.Profile.formationNum > 1;

    static User_pet? Role => DataPort.pet.GetRoleMain();
    static List<User_equip> RoleEquips => Role?.Equips ?? [];
    static List<User_pet> Team => DataPort.pet.GetUserPetsInPosition(FormationType.NORMAL);
    /// <summary>
    /// GetRecommendGradePower multiplies the heroStarUpgrade advice by the size of this list, so
    /// changing the filter moves both sides of that ratio.
    /// </summary>
    static List<User_pet> Companions => DataPort.pet.GetAllUserPet().FindAll(hero => !hero.IsRole() && hero.lv > 0);
    static List<User_pet> TeamCompanions => Team.FindAll(hero => !hero.IsRole());
    static List<User_pet> Judged => IsMultiFormation ? Companions : TeamCompanions;
    static int Places => IsMultiFormation ? Companions.Count : DataPort.pet.FormationPosCanIn(false);

    /// <summary>
    /// Without a main role the ?. chain is null and ?? makes it 0. With one, skill levels 4, 2 and
    /// 1 give 7 - 3 = 4.
    /// </summary>
    public float GetPower(GuideStrengthenType type) => type switch
    {
        strengthen => TeamPower(),
        roleStarUpgrade => Role?.BGrow.grow + 1 ?? 0,
        equipStrengthen => PowerOf(RoleEquips.Select(piece => piece.BaseProperty)),
        equipRefine => PowerOf(RoleEquips.Select(piece => piece.Property - piece.GemProperty)),
        roleGem => PowerOf(RoleEquips.Select(piece => piece.GemProperty)),
        roleSkill => Role?.Skills.Sum(skill => skill.lv) - StartingSkillLevels ?? 0,
        heroLevelUpgrade => Judged.Sum(hero => hero.lv),
        heroRune => RunePower(),
        heroStarUpgrade => Companions.Sum(hero => hero.BGrow.grow + 1),
        heroSkill => PerPlace(Judged.SelectMany(hero => hero.Skills).Sum(skill => Math.Max(0, skill.lv))),
        heroGod => PerPlace(PowerOf(Judged.Select(hero => hero.GodProperty))),
        heroGem => PowerOf(TeamCompanions.SelectMany(GodGems)),
        ride => MountPower(),
        maid => MaidPower(),
        _ => 0,
    };

    static int PowerOf(IEnumerable<Property?> sets) => (int)Property.Sum(sets).FightPowerNonPerson;

    /// <summary>
    /// Whole-number division: a total of 7 over 2 places gives 3. Zero places give 0 instead of a
    /// division by zero.
    /// </summary>
    static int PerPlace(int total) => Places > 0 ? total / Places : 0;

    static int TeamPower()
    {
        var starters = DataPort.gameConfig.GetIntValue("formationNum", 0);
        return Team.Where(hero => hero.position <= starters).Sum(hero => hero.FightPower);
    }

    static float RunePower()
    {
        // Each hero's rune power is cut to a whole number before the sum, while the average keeps
        // its fraction: 100 and 51 over 2 places give 75.5.
        float total = Judged.Sum(hero => (int)(hero.RuneProperty?.FightPower ?? 0));
        return !IsMultiFormation && Places > 0 ? total / Places : total;
    }

    /// <summary>
    /// Ids of 0 or below are dropped before the lookup, so they never reach Db.Require.
    /// </summary>
    static IEnumerable<Property> GodGems(User_pet hero) => hero.godGem
        .SelectMany(slot => slot.ToInts())
        .Where(id => id > 0)
        .Select(id => Property.FromJson(Db.Require<Base_gem>(id).property));

    static int MountPower()
    {
        var mounts = DataPort.ride.GetLastestUserRides(DataPort.ride.GetUserRides(false));
        return mounts.Count > 0 ? (int)Property.Sum(mounts.Select(mount => mount.Property)).FightPower : 0;
    }

    /// <summary>The heroes' share counts twice, for the two who fight beside the main role.</summary>
    static int MaidPower() => DataPort.maid.GetMaidProperty(DataPort.maid.getAllUserMaids(), true) is [var forRole, var forHeroes]
        ? (int)forRole.FightPower + 2 * (int)forHeroes.FightPower
        : 0;
}
