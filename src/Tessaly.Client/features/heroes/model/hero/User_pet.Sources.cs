/*
 * Works out what each source adds to a hero and keeps most results in a nullable field until that
 * field is null again. For the player's own heroes the getters ask the data ports; for those of
 * other players, values come through the setters or through records such as ListMaid and
 * Artifacts, which have to be filled before the first read. Total then adds the amounts,
 * multiplies them by the rates, and adds the two EquipPet amounts last.
 */
namespace Tessaly.Client.Heroes;

// Where a hero's attributes come from. A source that can be none is one that another player's hero has to be told.
public sealed partial class User_pet
{
    /// <summary>
    /// The count must match exactly: five pieces bring no mastery into EquipProperty.
    /// </summary>
    const int FullSetOfEquipment = 6;

    /// <summary>
    /// Null in these fields means not worked out yet, so a source whose answer is null is asked for
    /// again on every read.
    /// </summary>
    Property? baseProperty, lvProperty, godProperty, runProperty, fightLvProperty;
    Property? skillProperty, skillPassiveProperty, skillPercentProperty;
    Property? equipProperty, equipMasterProperty, dressProperty, rideProperty;
    Property? maidProperty, titleProperty, mosterProperty, sciencePersonProperty, sciencePersonPropertyMul;
    Property? artifactProperty, artifactDiskProperty, artifactUpgradeProperty;
    Property? _equipPetProperty, _equipPetSkillProperty, _equippetSkillMulProperty;

    public Property Baseproperty => baseProperty ??= UsesFirstFormula ? FirstFormulaBase() : SecondFormulaBase();

    /// <summary>What the levels add under the first formula; the second counts them into the base.</summary>
    public Property LvProperty => lvProperty ??= GrowthPerLevel * (BGrow.phaseUp * BGrow.growUp) * lv;

    /// <summary>
    /// Not cached, so a new bond level shows at the next read.
    /// </summary>
    public Property? FetterProperty => DataPort.fetter.GetFetterProperty(this, IsPlayer, UserFetters);

    /// <summary>What the gear adds; a test fight may set it to reach the totals it wants.</summary>
    public Property EquipProperty
    {
        get => equipProperty ??= Property.Sum(
            [.. Equips.Select(piece => piece.Property), Equips.Count == FullSetOfEquipment ? Mastery() : null]);
        set => equipProperty = value;
    }

    /// <summary>Shown on its own, but already a part of <see cref="EquipProperty"/>.</summary>
    public Property? EquipMasterProperty
    {
        // Unlike EquipProperty, this does not ask for a full set before it reads the mastery.
        get => equipMasterProperty ??= IsOwnRole ? Mastery() : null;
        set => equipMasterProperty = value;
    }

    /// <summary>
    /// Passive skills are left out because they enter the total as rates, through
    /// SkillPassiveProperty.
    /// </summary>
    public Property SkillProperty =>
        skillProperty ??= Property.Sum(Skills.Where(one => !one.IsPassive).Select(one => one.Property));

    public Property SkillPassiveProperty => skillPassiveProperty ??= Property.SumOfRates(
        PassiveSkills.Where(one => one.BSkill.PropertyJson.Int("pskillType") != 1).Select(one => one.PercentProperty));

    /// <summary>
    /// Covers passive and other skills alike. Total does not use it; it feeds the listings.
    /// </summary>
    public Property SkillPercentProperty =>
        skillPercentProperty ??= Property.SumOfRates(Skills.Select(one => one.PercentProperty));

    public Property? DressProperty
    {
        // For the player's own heroes the getter passes over the field, so a value that was set is
        // only returned for another player's hero.
        get => !IsPlayer ? dressProperty : IsRole() ? User_dress.PerminentProperty : new Property();
        set => dressProperty = value;
    }

    public Property? RideProperty
    {
        get => rideProperty ??= IsPlayer ? DataPort.ride.BonusOf(DataPort.ride.GetUserRides(false)) : null;
        set => rideProperty = value;
    }

    public Property MaidProperty
    {
        // While maids are locked, the player's heroes get an empty Property, not null. Otherwise
        // the result holds one entry for the main role and one for heroes, picked by RoleOrHero.
        get => maidProperty ??= IsPlayer && !HeroFunctions.Maids
            ? new Property()
            : DataPort.maid.GetMaidProperty(IsPlayer ? DataPort.maid.queue : ListMaid, IsPlayer)[RoleOrHero];
        set => maidProperty = value;
    }

    public Property? TitleProperty
    {
        get => titleProperty ??= IsPlayer ? DataPort.title.GetOwnUserProperty() : null;
        set => titleProperty = value;
    }

    public Property? GodProperty => godProperty ??= god.Length > 0 ? SumGods() : null;

    public Property? SciencePersonProperty
    {
        get => sciencePersonProperty ??= IsPlayer ? OwnScience(multiplying: false) : null;
        // Setting null empties the cache, so one of the player's own heroes asks the port again at
        // the next read.
        set => sciencePersonProperty = value is null ? null : Property.SumOfRates(value);
    }

    public Property? SciencePersonPropertyMul
    {
        get => sciencePersonPropertyMul ??= IsPlayer ? OwnScience(multiplying: true) : null;
        set => sciencePersonPropertyMul = value is null ? null : Property.SumOfRates(value);
    }

    public Property? RuneProperty
    {
        // A value that was set wins even for the main role or while runes are locked, since those
        // are only checked when the field is null.
        get => runProperty ??= IsRole() || !HeroFunctions.Runes
            ? null
            : DataPort.rune.RuneProperty(property, VersionInit.Profile.runeType is VersionEnum.RuneType.None ? null : this);
        set => runProperty = value;
    }

    public Property? ArtifactProperty
    {
        // The port is asked on every read and the set value is only the fallback, the reverse of
        // the two artifact sources below.
        get => ArtifactShare(DataPort.artifact.GetArtifactPropertyAll(OwnersArtifacts, IsPlayer)) ?? artifactProperty;
        set => artifactProperty = value;
    }

    public Property? ArtifactDiskProperty
    {
        get => artifactDiskProperty ??=
            IsPlayer ? ArtifactShare(DataPort.artifact.GetUserDiskProperty(OwnersArtifacts, true)) : null;
        set => artifactDiskProperty = value;
    }

    public Property? ArtifactUpgradeProperty
    {
        get => artifactUpgradeProperty ??=
            IsPlayer ? ArtifactShare(DataPort.artifact.GetUserDiskUpgradeProperty(OwnersArtifacts, true)) : null;
        set => artifactUpgradeProperty = value;
    }

    public Property? MosterProperty
    {
        get => mosterProperty ??=
            IsPlayer ? MonsterShare(DataPort.monsterC.PropertyMonster(DataPort.monsterC.GetCopyAll(), true)) : null;
        set => mosterProperty = value;
    }

    /// <summary>The reward for the player's fight level, which goes to collected heroes who stand in a formation.</summary>
    public Property? FightLvProperty
    {
        // An own hero outside every formation gets null, which is not kept, so joining one brings
        // the bonus at the next read. Once kept, the bonus stays until the field is set.
        get => fightLvProperty ??= !IsPlayer ? new Property()
            : !IsRole() && IsFormation() ? FightLevelBonus(DataPort.user.data.fightlv)
            : null;
        set => fightLvProperty = value;
    }

    public Property EquipPetProperty => _equipPetProperty ??= Property.Sum(UserEquipPet?.TotalProperty);
    /// <summary>
    /// These skills are split by isMul: 0 is added after the rates have been applied, 1 is itself
    /// one of the rates.
    /// </summary>
    public Property EquipPetSkillProperty => _equipPetSkillProperty ??= SumEquipPetSkills(isMul: 0);
    public Property EquippetSkillMulProperty => _equippetSkillMulProperty ??= SumEquipPetSkills(isMul: 1);

    /// <summary>
    /// Also decides whether LvProperty joins the total, so that levels count once under either
    /// formula.
    /// </summary>
    static bool UsesFirstFormula => VersionInit.Profile.roleFormulaType is VersionEnum.RoleFormulaType.Version0;

    Property GrowthPerLevel => new(BasePet, isUpRate: true);

    int RoleOrHero => IsRole() ? 0 : 1;

    List<User_artifact> OwnersArtifacts => IsPlayer ? DataPort.artifact.queueNotSort : Artifacts;

    /// <summary>What the gems in one divinity slot give; none when it holds no gem.</summary>
    public Property? GetGodGemProperty(int _index)
    {
        // Ids of 0 or less are dropped: 0, 12, 0 leaves only gem 12, and 0, 0 makes the result
        // null.
        var gems = godGem[_index].ToInts().Where(gid => gid > 0).ToList();
        return gems.Count == 0
            ? null
            : Property.Sum(gems.Select(gid => Property.FromJson(DataPort.gem.ListBaseGem.First(row => row.id == gid).property)));
    }

    internal static Property FightLevelBonus(int fightLv) =>
        Property.FromJson(Db.First<Base_power_award>($"lv = {fightLv}")?.award);

    /// <summary>This hero's entry of an artifact bonus: the main role's, and then the heroes' or one for each career.</summary>
    internal Property? ArtifactShare(Property[]? bonuses) =>
        bonuses?[VersionInit.Profile.superEquipType is VersionEnum.SuperEquipType.Career && !IsRole()
            ? BasePet.career
            : RoleOrHero];

    /// <summary>This hero's part of a monster-card bonus: the main role's, the heroes', in some editions one for all.</summary>
    internal Property MonsterShare(Property[] bonuses) =>
        VersionInit.Profile.monsterPropertyType is VersionEnum.MonsterPropertyType.Version1
            ? bonuses[RoleOrHero] + bonuses[2]
            : bonuses[RoleOrHero];

    internal Property ScienceShare(User_sciencePerson science, bool multiplying, bool isPlayer)
    {
        // The port takes the choice as a number: 0 for entries that add, 1 for those that
        // multiply.
        var (port, entries, addOrMul) = (DataPort.sciencePerson, science.ListUserPerson, multiplying ? 1 : 0);
        return Property.SumOfRates(VersionInit.Profile.sciencePersonType is VersionEnum.SciencePersonType.Career
            ? port.GetPropertyByCareer(port.GetPropertyCareer(entries, addOrMul, isPlayer), IsRole(), BasePet.career)
            : port.GetProperty(entries, addOrMul, isPlayer));
    }

    Property OwnScience(bool multiplying) => ScienceShare(DataPort.sciencePerson.UserSciencePerson, multiplying, isPlayer: true);

    Property Mastery() => DataPort.equipMaster.GetProperty(Equips, lv);

    Property FirstFormulaBase()
    {
        var starWeight = DataPort.gameConfig.GetFloatValue(GameConfigName.RATIO_PET_BASE_PROPERTY, 0);
        // A growUp of 1 makes the inner factor 1 whatever the weight, leaving phaseUp alone. With
        // growUp 1.5 and a weight of 0.4 it would be 0.5 * 0.4 + 1 = 1.2.
        return new Property(BasePet) * (BGrow.phaseUp * ((BGrow.growUp - 1) * starWeight + 1));
    }

    Property SecondFormulaBase()
    {
        var rateGrowth = new Property(BasePet, isUpRate: true, special: true) { isUpRate = true };
        // Level growth is added before growUp scales the sum, while rateGrowth depends on
        // advanceRate alone and not on level.
        return (new Property(BasePet) + GrowthPerLevel * lv) * BGrow.growUp + rateGrowth * BGrow.advanceRate;
    }

    Property SumGods()
    {
        // The god entry of a slot is the grade to look up, so god needs four whole numbers, each
        // with a row in ListGodGrade; First throws otherwise.
        Base_god_grade Grade(int slot) => DataPort.pet.ListGodGrade.First(row => row.lv == int.Parse(god[slot]));

        // Each slot reads its own column: grades 3, 1, 2, 5 take heartPro from row 3, bodyPro from
        // row 1, spritePro from row 2 and eyePro from row 5.
        string[] slots = [Grade(0).heartPro, Grade(1).bodyPro, Grade(2).spritePro, Grade(3).eyePro];
        var gems = Enumerable.Range(0, godGem.Length).Select(GetGodGemProperty);
        return Property.Sum([.. slots.Select(json => Property.FromJson(json)), .. gems]);
    }

    /// <summary>
    /// A skill without useAlg counts as 1 and uses its PercentProperty; another value builds the
    /// Property straight from the skill's row.
    /// </summary>
    Property SumEquipPetSkills(int isMul) => Property.SumOfRates(
        from one in ListEquipPetSkill
        let json = one.BSkill.PropertyJson
        where json.Int("isMul") == isMul
        select json.Int("useAlg", 1) == 1 ? one.PercentProperty : new Property(one.BSkill, isPercent: true));
}
