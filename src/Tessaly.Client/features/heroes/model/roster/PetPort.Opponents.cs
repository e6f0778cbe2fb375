/*
 * Turns the JSON of another player into heroes with their bonuses already filled in.
 * GetUserPetsFromJson first gathers the belongings that the whole team shares, then reads the
 * heroes and passes each one to GiveTo. Absent pieces become empty lists or empty bonuses, except
 * for monster data, which stays null.
 */
namespace Tessaly.Client.Heroes;

public sealed partial class PetPort
{
    /// <summary>Another player's heroes, as strong as that player sees them. A piece that is missing gives nothing.</summary>
    public static List<User_pet> GetUserPetsFromJson(JsonValue pets, JsonValue? equips = null, JsonValue? dresses = null,
        JsonValue? rides = null, JsonValue? titles = null, JsonValue? maids = null, int fightLv = 0, float coe = 1,
        JsonValue? plv = null, JsonValue? monster = null, JsonValue? artifact = null, JsonValue? userFetter = null,
        JsonValue? userEquipPet = null)
    {
        var belongings = new OpponentBelongings
        {
            Equipment = equips?.ToRecords<User_equip>() ?? [],
            Costumes = PeerCostumes(dresses),
            Mounts = PeerMounts(rides),
            Maids = maids?.ToRecords<User_maid>() ?? [],
            Artifacts = artifact?.ToRecords<User_artifact>() ?? [],
            HeroEquipment = userEquipPet?.ToRecords<User_equippet>() ?? [],
            Bonds = userFetter?.Into<User_fetters>(null) ?? new(),
            TitleBonus = titles is null ? new() : DataPort.title.GetPropertyTitleFromJsonData(titles),
            MonsterBonuses = monster is null ? null : MonsterBonuses(monster),
            FightLevelBonus = User_pet.FightLevelBonus(fightLv),
        };
        // This has to precede the loop, because GiveTo computes both science bonuses from this
        // record.
        belongings.Science.SetData(plv?.ToString() ?? "");

        // Records with an unknown pid are left out, so the list can be shorter than the input.
        var heroes = PeerHeroes(pets);
        foreach (var hero in heroes)
        {
            belongings.GiveTo(hero);
            hero.coe = coe;
        }

        return heroes;
    }

    /// <summary>
    /// The bonuses are computed before clearFriendCopy runs, since the port is the one that the
    /// rest of the game uses.
    /// </summary>
    static Property[] MonsterBonuses(JsonValue copies)
    {
        var cards = DataPort.monsterC;
        var bonuses = cards.PropertyMonster(cards.LoadFriendCopy(copies), false);
        cards.clearFriendCopy();
        return bonuses;
    }
}
