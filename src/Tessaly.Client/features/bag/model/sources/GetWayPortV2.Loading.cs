/*
 * Turns the login reply and the configuration tables into entries of the shared table. Load runs
 * the filing steps once; typically a step builds a source and hands it to File, and LoadData then
 * splits the award text into keys for SetVo to store. Card draws carry no details, so they pass a
 * null source. Except for stages, SetVo keeps the first source of a kind under a key, so the step
 * order also decides whose details survive.
 */
namespace Tessaly.Client.Features.Bag;

// Gathers the sources from the login reply and the tables.
public sealed partial class GetWayPortV2
{
    const int MonsterText = 11040, GulfText = 11041, MaidText = 11042, DespairText = 234;

    static readonly Shop CommonShop = new("way_shop", GoToType.Shop, 11046);
    static readonly Shop LadderShop = new("way_ladder", GoToType.LadderShop, 11047);
    static readonly Shop GuildShop = new("way_guild", GoToType.GuildShop, 11048);

    /// <summary>
    /// Each badge shop has its own GoToType, so an item sold in two of them gets two sources; with
    /// a shared type only the first would stay.
    /// </summary>
    static readonly Shop[] BadgeShops =
    [
        new("way_ladder", GoToType.ShopFighter, 275),
        new("way_challenger", GoToType.ShopChallenger, 11046),
        new("way_explorer", GoToType.ShopExplorer, 277),
        new("way_fs", GoToType.ShopKing, 54014),
    ];

    static readonly Dictionary<int, (GoToType Type, int NameText)> ActivityChapters = new()
    {
        [1] = (GoToType.Magic, 11043),
        [2] = (GoToType.Kill, 11044),
        [4] = (GoToType.Pig, 11045),
        [5] = (GoToType.Rune, 208),
    };

    bool isFirstIn = true;

    /// <summary>Fills the table from the first reply. Players see an item's sources in the order of these calls.</summary>
    public void Load(JsonValue reply)
    {
        if (!isFirstIn)
            return;

        isFirstIn = false;
        FileShops(reply);
        FileVipGifts();
        FileStages();
        FileCardDraws();
        File(new(GoToType.Tower), Db.First<Base_towerRanking>()?.award);
        File(Named(GoToType.Maid, MaidText), $"i_{BaseIDSet.ITEM_GIFT}");
        FileActivityStages();
        FileGulfChests();
        FileMonsterCards();
        FileBattleRewards();
        if (VersionInit.Profile.quickGetVersion == VersionEnum.QuickGetVersion.Version1)
            FileQuickGets();
    }

    /// <summary>
    /// Not bound to the one-time guard of Load, and repeating it is harmless, as only the kind is
    /// filed. Called before Load, it puts sign-in ahead of the other sources.
    /// </summary>
    public void LoadSignData(JsonValue days)
    {
        foreach (var day in days.Rows)
            LoadData($"{day.Text("prize")},{day.Text("property")}", GoToType.SignIn, null);
    }

    static GetWayToVo Named(GoToType type, int nameText) => new(type) { name = Language.Get(nameText) };

    /// <summary>
    /// Joins the award columns with the comma that LoadData splits on, and takes the kind from the
    /// source so that the two agree.
    /// </summary>
    void File(GetWayToVo source, params string?[] awards) => LoadData(string.Join(',', awards), source.gotoType, source);

    void FileShops(JsonValue reply)
    {
        var arenaShops = VersionInit.Profile.shopType == VersionEnum.ShopType.Version1 ? BadgeShops : [LadderShop];
        foreach (var shop in arenaShops.Prepend(CommonShop).Append(GuildShop))
        {
            foreach (var goods in reply.Get(shop.ReplyKey)?.Rows ?? [])
                File(Named(shop.Type, shop.NameText), goods.Text("award"));
        }
    }

    void FileVipGifts()
    {
        // If the gifts of levels 3 and 5 both hold an item, the row read first supplies its vipLv.
        foreach (var gift in Db.All<Base_vip_power>("lv>0"))
            File(new(GoToType.Vip) { vipLv = gift.lv }, gift.award);
    }

    void FileStages()
    {
        // SetVo tells stages apart by copyID, so an item dropped in stages 7 and 8 keeps both.
        // filterEquip reads the main role's career at this moment: for career 3, "e_2101:1-3"
        // becomes "e_2101:1" and is filed under "e_2101", while for career 2 it is dropped.
        foreach (var stage in Db.All<Base_copy>())
            File(new(GoToType.Copy, stage.id) { name = stage.name, copyType = stage.type }, filterEquip(stage.awardShow));
    }

    void FileCardDraws()
    {
        foreach (var fragment in DataPort.item.ListBaseItem.Where(item => item.type == Base_item.Type_EquipClip))
            SetVo($"i_{fragment.id}", GoToType.CardEquip, null);
        foreach (var equip in DataPort.equip.ListBaseEquip)
            SetVo($"e_{equip.id}", GoToType.CardEquip, null);
        foreach (var hero in DataPort.pet.ListBase.Where(hero => hero is { drawnRatio: > 0, lead: 0 }))
            SetVo($"p_{hero.id}", GoToType.CardHero, null);

        // This ends the whole method, so draws that do not depend on this setting must be filed
        // above it.
        if (VersionInit.Profile.equippetOpenType != VersionEnum.EquipPetOpenType.On)
            return;

        foreach (var weapon in DataPort.equippet.ListBaseEquipPet)
        {
            SetVo($"ep_{weapon.id}", GoToType.CardEquippet, null);
            // Fixes the place of Despair among the weapon's sources, still without details;
            // FileBattleRewards can add them later under the same key.
            SetVo($"ep_{weapon.id}", GoToType.Despair, null);
        }

        foreach (var prize in Db.All<Base_box_petequip>())
            LoadData(prize.award, GoToType.CardEquippet, null);
    }

    void FileActivityStages()
    {
        foreach (var stage in Db.All<Base_copyActivity>())
        {
            if (ActivityChapters.TryGetValue(stage.part, out var chapter))
                File(Named(chapter.Type, chapter.NameText), stage.awardShow);
        }
    }

    void FileGulfChests()
    {
        // One object serves all rounds and their items, so a change made through one item shows
        // for the others.
        var gulf = Named(GoToType.Gulf, GulfText);
        foreach (var round in Db.All<Base_chest>())
            File(gulf, round.saward, round.maward, round.monsterAward);
    }

    void FileMonsterCards()
    {
        foreach (var card in Db.All<Base_monster>())
            File(new(GoToType.Monster) { name = Language.Get(MonsterText), copyType = card.chapter }, $"mo_{card.id}");
    }

    void FileBattleRewards()
    {
        foreach (var reward in Db.All<Base_guild_fight_award>())
            File(new(GoToType.GuildFight), reward.award, reward.awardShow);
        foreach (var reward in Db.All<Base_worldboss_award>())
            File(new(GoToType.WorldBoss), reward.award);
        foreach (var layer in Db.All<Base_copyactivity_despair>())
            File(Named(GoToType.Despair, DespairText), layer.awardShow);
    }

    void FileQuickGets()
    {
        // A row whose text is not JSON gives null and counts as having no sources. An entry
        // without a qid keeps the kind Shop and has no details.
        foreach (var way in DataPort.item.ListBaseItem.SelectMany(item => GetWayTool.GetWayData(item) ?? []))
            LoadData(way.id, way.goType, way.vo);
    }

    sealed record Shop(string ReplyKey, GoToType Type, int NameText);
}
