/*
 * Writes one opponent's bonuses straight into the properties of a hero, so that they stand where
 * values derived from the player's own ports would. GiveTo handles one hero at a time and can be
 * repeated with the same belongings for a whole team. A role is sent through Outfit for gear and
 * costumes, while any other hero gets the fight level bonus instead.
 */
namespace Tessaly.Client.Heroes;

/// <summary>All that strengthens another player's heroes, in place of the ports that the player's own heroes ask.</summary>
sealed class OpponentBelongings
{
    public required List<User_equip> Equipment { get; init; }
    public required List<User_dress> Costumes { get; init; }
    public required List<User_ride> Mounts { get; init; }
    public required List<User_maid> Maids { get; init; }
    public required List<User_artifact> Artifacts { get; init; }
    public required List<User_equippet> HeroEquipment { get; init; }
    public required User_fetters Bonds { get; init; }
    public required Property TitleBonus { get; init; }
    public required Property[]? MonsterBonuses { get; init; }
    public required Property FightLevelBonus { get; init; }
    public User_sciencePerson Science { get; } = new();

    public void GiveTo(User_pet hero)
    {
        if (hero.IsRole())
            Outfit(hero);
        else
            hero.FightLvProperty = FightLevelBonus;

        hero.Artifacts = Artifacts;
        hero.ArtifactDiskProperty = hero.ArtifactShare(DataPort.artifact.GetUserDiskProperty(Artifacts, false));
        hero.ArtifactUpgradeProperty = hero.ArtifactShare(DataPort.artifact.GetUserDiskUpgradeProperty(Artifacts, false));
        hero.UserFetters = Bonds;
        // Null means that no monster data was sent; the hero then gets null rather than a computed
        // share.
        hero.MosterProperty = MonsterBonuses is null ? null : hero.MonsterShare(MonsterBonuses);
        hero.ListMaid = Maids;
        hero.RideProperty = DataPort.ride.BonusOf(Mounts);
        hero.TitleProperty = TitleBonus;
        hero.SciencePersonProperty = hero.ScienceShare(Science, multiplying: false, isPlayer: false);
        hero.SciencePersonPropertyMul = hero.ScienceShare(Science, multiplying: true, isPlayer: false);
        hero.UserEquipPet = hero.WornOf(HeroEquipment);
    }

    void Outfit(User_pet role)
    {
        var costumes = Costumes.FindAll(costume => DataPort.dress.SelectFirstBase(costume.did) is not null);
        role.Equips = Equipment;
        // Only worn costumes are listed, yet the bonus below sums all known ones: of three with
        // one worn, one is listed and three count.
        role.UserDresses = costumes.FindAll(costume => costume.equip > 0);
        role.UserRide = Mounts.Find(mount => mount.equip > 0);
        role.DressProperty = Property.Sum(costumes.Select(costume => costume.Property));
        // While mastery is not open at the role's level, the property is not set at all.
        if (DataPort.equipMaster.IsLvOpen(role.lv))
            role.EquipMasterProperty = DataPort.equipMaster.GetProperty(Equipment, role.lv);
    }
}
