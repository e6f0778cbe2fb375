using static Tessaly.Client.Data.GameConfigName;

namespace Tessaly.Client.Heroes;

// The sum of the sources, and the fight power that it comes to.
public sealed partial class User_pet
{
    /// <summary>What the first formula takes off every hero.</summary>
    const int FirstFormulaDiscount = 1000;

    static int? userFightPower, userLadderPower, userFightPowerBoar;

    int? _fightPower, _fightPowerAtFightLv;
    Property? _fightProperty;

    public static int UserFightPower => userFightPower ??= TeamPower(FormationType.NORMAL);
    public static int UserLadderPower => userLadderPower ??= TeamPower(FormationType.LADDER);
    public static int UserFightPowerBoar => userFightPowerBoar ??= TeamPower(FormationType.PIG);

    /// <summary>The hero's attributes; summed anew on every read.</summary>
    public Property Property => Total(EquipProperty, FightLvProperty);

    public Property PropertyNoFightLv => Total(IsRole() ? EquipProperty : null, fightLevel: null);

    /// <summary>The attributes for the coming fight: those that its set-up has put here, else the usual ones.</summary>
    public Property FightProperty
    {
        get => _fightProperty ?? Property;
        set => _fightProperty = value;
    }

    public int FightPower => _fightPower ??= PowerOf(Property);

    /// <summary>The power without the fight level's own bonus, which is what counts towards the next fight level.</summary>
    public int FightPowerAtFightLv => _fightPowerAtFightLv ??= PowerOf(PropertyNoFightLv);

    /// <summary>Has the normal and the boar formation summed again at their next read.</summary>
    public static void UpdateUserFightPower() => userFightPower = userFightPowerBoar = null;

    public static void UpdateLadderFightPower() => userLadderPower = null;

    /// <summary>The power that a skill adds.</summary>
    public static float GetCoeSkill(User_skill uSkill, bool IsRole)
    {
        var (row, lv, kind) = (uSkill.BSkill, uSkill.lv, uSkill.Kind);
        if (kind is SkillType.Mount || (UsesFirstFormula && kind is SkillType.Passive))
            return 0;

        var curve = row.roleType == 0 ? RATIO_SKILL_FIGHTPOWER : RATIO_SKILL_FIGHTPOWER_HERO;
        if (UsesFirstFormula)
        {
            var power = Number(curve, 0) * MathF.Pow(100, Number(curve, 1) * (lv - 1) + 1);
            return power * Number(RATIO_FIGHTPOWER_SKILL, kind is SkillType.Mystery ? 1 : 0);
        }

        var growth = Number(curve, 0) * (lv * lv) + Number(curve, 1) * lv;
        if (IsRole)
            return Number(RATIO_FIGHTPOWER_SKILL, (int)Number(SKILL_SORT_TYPE_ROLE, row.sort)) * (Number(curve, 2) + growth);

        var factor = Number(RATIO_SKILL_FIGHTPOWER, kind is SkillType.Passive ? 3 : 0);
        return factor * (row.roleType == 0 ? Number(curve, 2) + growth : growth);
    }

    public void SetFightPropertyInit() => _fightProperty = null;

    /// <summary>The base attributes, raised by the hero's bonds.</summary>
    public Property PropBaseP() => FetterProperty is { } bonds ? Baseproperty * bonds : Baseproperty;

    static float Number(string key, int index) => DataPort.gameConfig.GetFloatValue(key, index);

    /// <summary>Reserves do not count.</summary>
    static int TeamPower(FormationType formation) => DataPort.pet.GetUserPetsInPosition(formation)
        .Where(hero => hero.PositionIn(formation) <= (int)Number(FORMATION_NUM, 0))
        .Sum(hero => hero.FightPower);

    Property Total(Property? equipment, Property? fightLevel)
    {
        Property?[] personal = IsRole() ? [DressProperty] : [RuneProperty, GodProperty, fightLevel];
        var amounts = Property.Sum(
        [
            PropBaseP(), UsesFirstFormula ? LvProperty : null, Property.Sum(equipment, SkillProperty),
            RideProperty, TitleProperty, .. personal, MosterProperty, MaidProperty,
            ArtifactProperty, ArtifactDiskProperty, ArtifactUpgradeProperty, SciencePersonProperty,
        ]);
        var rates = Property.SumOfRates(SkillPassiveProperty, SciencePersonPropertyMul, EquippetSkillMulProperty);
        return (amounts * rates).AddCoe(coe) + EquipPetProperty + EquipPetSkillProperty;
    }

    int PowerOf(Property attributes)
    {
        var skillPower = EquipedSkills.Aggregate(0f, (sum, one) => sum + GetCoeSkill(one, IsRole()));
        var power = (int)(skillPower + attributes.FightPower);
        if (!UsesFirstFormula)
            return power - (int)Number(FIGHT_CORRECT, 0);

        // Scaling by 0 leaves just the rates that the hero was born with.
        return power - FirstFormulaDiscount - (int)(new Property(BasePet) * 0).FightPower;
    }
}
