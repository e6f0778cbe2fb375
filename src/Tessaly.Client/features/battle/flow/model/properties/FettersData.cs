/*
 * Recomputes the attributes of both teams from the bonds among the heroes passed in. The rates are
 * looked up by side and pid, as in "L12" for a left hero with pid 12. Summoned units neither count
 * towards the bonds nor receive them.
 */
namespace Tessaly.Client.Battle;

/// <summary>Gives both teams of a fight between players the bonuses of the bonds that still hold.</summary>
public static class FettersData
{
    public static bool needFetters => GameInfo.fightSType.isPvp;

    public static void ChangeData(List<FightRoleVo> left, List<FightRoleVo> right)
    {
        if (!needFetters)
            return;

        var bonds = DataPort.pet.GetLadderPosAddProperty(HeroesOf(left), HeroesOf(right));
        foreach (var (side, units) in new[] { ("L", left), ("R", right) })
        {
            foreach (var unit in units.Where(unit => !unit.isCall))
                Apply(unit, bonds.GetValueOrDefault(side + unit.userPet?.pid));
        }
    }

    static List<User_pet> HeroesOf(List<FightRoleVo> units) =>
        [.. units.Where(unit => !unit.isCall).Select(unit => unit.userPet).OfType<User_pet>()];

    /// <summary>
    /// Starts from propertyAftFight each time, so repeated calls do not pile up rates. Current hit
    /// points grow only when the hp attribute rises, so unchanged bonds do not heal again; when a
    /// bond is lost, the cap at the end cuts them to the lower maximum.
    /// </summary>
    static void Apply(FightRoleVo unit, Property? rates)
    {
        var hpBefore = unit.property.hp;
        unit.property = rates is null ? unit.propertyAftFight.Copy() : unit.propertyAftFight.Copy() * rates;
        unit.maxHp = unit.property.hp * GameInfo.PvpHpRatio;
        if (rates is not null && unit.property.hp > hpBefore)
            unit.hp += rates.hp * unit.maxHp;
        unit.hp = Math.Min(unit.hp, unit.maxHp);
    }
}
