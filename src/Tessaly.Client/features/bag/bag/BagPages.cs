/*
 * Builds the list of entries for a bag page and cuts it into rows for the cells. Of picks the
 * page's method, which gathers entries from the data ports, filters them and sorts them by the
 * profile's SortType: by id, by worth, or left as the ports give them. Entries the player can act
 * on at once, heroes to summon and whole fragments, are then moved to the front. IsEquipmentItem
 * splits normal items between the equipment and material pages.
 */
using static Tessaly.Client.Core.VersionEnum;

namespace Tessaly.Client.Features.Bag;

/// <summary>What each page of the bag lists, in the order that the edition sorts it.</summary>
public static class BagPages
{
    public const int Equipment = 1, Items = 2, Stones = 3, Materials = 4;

    // Below the rank of the quality, so that a better piece always comes first whatever its level.
    const int QualityScore = 10_100_000, LevelScore = 1000, StarScore = 9, RankScore = 9, GradeBonus = 9;

    static readonly int[] UsableTypes = [Base_item.Type_Currency, Base_item.Type_UseItem];

    static readonly int[] MaterialTypes =
    [
        Base_item.Type_UseNormal, Base_item.Type_EquipClip, Base_item.Type_EquipSpar, Base_item.Type_HeroSpar,
        Base_item.Type_Fodder,
    ];

    // Seeds come before equipment fragments.
    static readonly Dictionary<int, int> MaterialRank = new() { [0] = 0, [1] = 1, [2] = 2, [3] = 4, [4] = 3, [5] = 5, [6] = 6 };

    static BagSortType SortType => VersionInit.Profile.bagSortType;

    public static List<object> Of(int page) => page switch
    {
        Equipment => EquipmentPage(),
        Items => ItemsPage(),
        Stones => [.. StonesPage()],
        Materials => MaterialsPage(),
        _ => [],
    };

    /// <summary>Cuts a page into rows of four.</summary>
    public static List<List<object>> Rows(List<object> entries) => [.. entries.Chunk(Cell_BagCount.Slots).Select(row => row.ToList())];

    /// <summary>Items that go with the equipment are marked so in their row.</summary>
    public static bool IsEquipmentItem(Base_item? row) => row is { property.Length: > 0 } && row.propertyData.Get("bagtype") is { IsInt: true } kind && kind.AsInt() == 1;

    /// <summary>A fragment of which there are enough to make the whole piece.</summary>
    public static bool IsWholeFragment(User_item item) =>
        item.BaseItem is { type: Base_item.Type_EquipClip } row && row.property.Length > 0 && item.num >= row.propertyData.Int("num");

    static List<object> EquipmentPage()
    {
        var items = DataPort.item.GetAllUserByType(Base_item.Type_UseNormal).FindAll(item => IsEquipmentItem(item.BaseItem));
        var pieces = DataPort.equippet.GetListUserEquipPet().Where(piece => piece.position == 0);
        // Lets negative positions through as well as 0, unlike the line above; only a position
        // over 0 is kept off the page.
        var gear = DataPort.equip.GetAllUserEquip().Where(piece => piece.position <= 0);
        // Items come first, then pet equipment, then gear, each sorted within itself. Under Normal
        // the items keep the port's order, and equal scores go to the higher eid.
        return SortType == BagSortType.SortByID
            ? [.. items.OrderBy(item => item.iid),
                .. pieces.OrderBy(piece => piece.eid).ThenByDescending(piece => piece.id),
                .. gear.OrderBy(piece => piece.eid).ThenByDescending(piece => piece.id)]
            : [.. items,
                .. SortType == BagSortType.Normal ? pieces.OrderByDescending(Score).ThenByDescending(piece => piece.eid) : pieces,
                .. SortType == BagSortType.Normal ? gear.OrderByDescending(Score).ThenByDescending(piece => piece.eid) : gear];
    }

    static List<object> ItemsPage()
    {
        var items = DataPort.item.GetAllUserByType(UsableTypes);
        if (SortType == BagSortType.SortByID)
            items = [.. items.OrderBy(item => item.iid)];
        // The two card tickets are left out under any sort type.
        return [.. items.Where(item => item.iid is not (BaseIDSet.ITEM_CardTicketA or BaseIDSet.ITEM_CardTicketB))];
    }

    static IEnumerable<User_pet> StonesPage()
    {
        var heroes = DataPort.pet.GetUserPetStone().AsEnumerable();
        heroes = SortType switch
        {
            BagSortType.SortByID => heroes.OrderBy(hero => hero.pid),
            BagSortType.Normal => heroes.OrderByDescending(hero => hero.BasePet.quality).ThenByDescending(hero => hero.card).ThenBy(hero => hero.pid),
            _ => heroes,
        };
        // OrderBy is stable, so the order made above survives inside both groups: A, B, C with
        // only B and C ready to summon becomes B, C, A.
        return heroes.OrderBy(hero => PetPort.IsPetCanCallUp(hero) ? 0 : 1);
    }

    static List<object> MaterialsPage()
    {
        // Drops what EquipmentPage already lists, as Type_UseNormal is among MaterialTypes and the
        // item would otherwise show on both pages.
        var items = DataPort.item.GetAllUserByType(MaterialTypes).Where(item => !IsEquipmentItem(item.BaseItem));
        // A type missing from MaterialRank gets 0 and so sorts with the first group.
        items = SortType switch
        {
            BagSortType.SortByID => items.OrderBy(item => item.iid),
            BagSortType.Normal => items.OrderBy(item => MaterialRank.GetValueOrDefault(item.BaseItem?.type ?? 0))
                .ThenByDescending(item => item.BaseItem?.quality ?? 0).ThenByDescending(item => item.num).ThenBy(item => item.iid),
            _ => items,
        };
        // Whole fragments move up without losing their order, as the sort is stable. Runes follow
        // all items, in the port's order.
        return [.. items.OrderBy(item => IsWholeFragment(item) ? 0 : 1), .. DataPort.rune.GetAll()];
    }

    /// <summary>
    /// Quality 3 at level 50 without stars scores 30,300,000 + 50,000, below quality 4 at level 1
    /// with 40,401,000. The cast to long matters from quality 213 on, where the product passes the
    /// int range.
    /// </summary>
    static long Score(User_equippet piece) =>
        ((long)piece.BaseEquipPet.quality * QualityScore) + (piece.lv * LevelScore) + (piece.DicStar.Values.Sum() * StarScore);

    /// <summary>
    /// GradeBonus is the same for each piece and gear is compared only with gear, so it does not
    /// affect the order.
    /// </summary>
    static long Score(User_equip piece) =>
        ((long)piece.BaseEquip.quality * QualityScore) + (piece.lv * LevelScore) + (piece.rank * RankScore) + piece.BaseEquip.grade + GradeBonus;
}
