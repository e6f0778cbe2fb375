/*
 * Checks the equipment, gem and mastery data together with the sums returned when pieces are taken
 * apart. The constructor opens one set of small tables that the expected numbers are worked out
 * from, and some tests add further rows through the tables field. Rows reach the ports as JSON
 * through Load, as a list or a single object, and results are then read from properties or port
 * methods. The edition is set before the sum is asked for wherever the rule depends on it.
 */
namespace Tessaly.Client.Tests;

public class EquipmentTests : ClientTest
{
    readonly TableStore tables;

    public EquipmentTests() => tables = TestTables.Open(
        new Base_equip { id = 1, quality = 2, type = 2, property = """{"attack":100}""", propertyUp = """{"attack":10}""" },
        new Base_equip_lv { quality = 2, slot = 3, coin = 100, coe = 1, stone = 5 },
        new Base_equip_rise { lv = 0, max = 10, props = "i_1:1" },
        new Base_equip_rise { lv = 1, max = 20 },
        new Base_equip_refine
        {
            quality = 2,
            type = 2,
            rank = 1,
            exp = 100,
            coe = "0.25|0.5|1|2|3",
            property = """{}|{"attack":30}|{}|{}|{}""",
        },
        new Base_equip_master { type = 0, level = 10, property = """{"hp":50}""" },
        new Base_item { id = 1012, property = """{"exp":10}""" },
        new Base_gem { id = 7, type = 1, lv = 1, nextStoneID = 8, property = """{"attack":4}""" },
        new Base_gem { id = 8, type = 12, lv = 1 },
        TestTables.GameData("equipMasterData", "9,10,5,2"));

    /// <summary>
    /// Both rows use the second refining entry, 0.5 or 30, and the gem's 4. Version0 counts only
    /// the 2 levels beyond the first rise's maximum of 10 and multiplies, (100 + 20) * 1.5 + 4 =
    /// 184. Version1 counts the 11 levels after the first and adds, 100 + 110 + 30 + 4 = 244.
    /// </summary>
    [Theory]
    [InlineData(VersionEnum.EquipType.Version0, (100 + 10 * 2) * 1.5f + 4)]
    [InlineData(VersionEnum.EquipType.Version1, 100 + 10 * 11 + 30 + 4)]
    public void A_piece_adds_up_level_refining_and_gems(VersionEnum.EquipType edition, float attack)
    {
        VersionInit.Profile.equipType = edition;
        var piece = new User_equip { eid = 1, lv = 12, riselv = 1, rank = 1, energy = 25, gem = "7,0" };
        Assert.Equal(attack, piece.Property.attack);
        // The saved text names two slots, and the third is filled up with "0".
        Assert.Equal(["7", "0", "0"], piece.GemData());
    }

    [Fact]
    public void A_refreshed_piece_keeps_its_identity_and_only_a_row_the_tables_know_removes_it()
    {
        // A row marked for removal whose id is not held must not create a piece, so only id 1
        // remains.
        Load("""[{"id":1,"eid":1,"lv":1,"riselv":0}, {"id":2,"eid":1,"lv":1,"riselv":0,"remove":1}]""");
        var piece = Assert.Single(DataPort.equip.GetAllUserEquip());
        Assert.Equal((110, false), (piece.Property.attack, DataPort.equip.IsCanRiseEquip(piece)));

        // Level 10 is the maximum for rise 0, so the piece can now be raised, and its attack is
        // 100 + 10 * 10.
        Load("""{"id":1,"eid":1,"lv":10,"riselv":0}""");
        Assert.Equal((200, true), (piece.Property.attack, DataPort.equip.IsCanRiseEquip(piece)));

        // A row that the tables cannot place is passed over, a removal among them.
        Load("""[{"id":1,"eid":1,"lv":0,"riselv":0,"remove":1}, {"id":1,"eid":9,"lv":10,"riselv":0,"remove":1}]""");
        // No rise row exists for 7, so this removal is passed over just like those with level 0 or
        // the unknown eid 9.
        Load("""{"id":1,"eid":1,"lv":10,"riselv":7,"remove":1}""");
        // Comparing the instance, not only the count, shows that the refresh changed the piece in
        // place, so references held elsewhere stay valid.
        Assert.Same(piece, Assert.Single(DataPort.equip.GetAllUserEquip()));

        Load("""{"id":1,"eid":1,"lv":10,"riselv":0,"remove":1}""");
        Assert.Empty(DataPort.equip.GetAllUserEquip());
    }

    [Fact]
    public void Experience_counts_every_level_reached_and_the_plain_attributes_grow_with_a_share_of_the_level()
    {
        tables.Add(
            new Base_equip_exp { lv = 1, exp = 10 },
            new Base_equip_exp { lv = 2, exp = 20 },
            TestTables.GameData("ratioEquip", "0.5,2"),
            TestTables.GameData("equipLvMax", "100"));
        // The grown piece has passed levels 1 and 2, so it totals 10 + 20 + 4 = 34. The fresh one
        // has passed none and counts only its own 50.
        var (grown, fresh) = (new User_equip { eid = 1, lv = 3, exp = 4 }, new User_equip { eid = 1, lv = 1, exp = 50 });

        Assert.Equal((34, 50), (grown.TotalExp, fresh.TotalExp));
        Assert.Equal((1, -1, 0), (Compare(grown, fresh), Compare(fresh, grown), Compare(grown, grown)));
        // The two ratios weigh a fixed and a growing part: half of 100, plus 100 * 2 scaled by
        // level 30 of 100, makes 110.
        Assert.Equal(100 * 0.5f + 100 * 2 * 0.3f, DataPort.equip.BaseProperty(grown.BaseEquip, 30).attack);
        Assert.EndsWith(":110", DataPort.equip.BasePropertyStr(grown.BaseEquip, 30));

        static int Compare(User_equip left, User_equip right) => DataPort.equip.CompareToEquipExp(left, right);
    }

    /// <summary>
    /// Gem 7 has type 1 and gem 8 has type 12. A text search would find type 1 inside "12" and
    /// bring up both gems.
    /// </summary>
    [Theory]
    [InlineData("12", 8)]
    [InlineData("1,2", 7)]
    public void Gem_types_are_compared_as_whole_numbers(string types, int found)
    {
        DataPort.gem.Load(JsonValue.Parse("""[{"gid":7,"num":1},{"gid":8,"num":1}]"""));
        Assert.Equal(found, Assert.Single(DataPort.gem.GetTypeUserGem(types)).gid);
    }

    [Fact]
    public void Inlaid_gems_are_counted_by_kind_apart_from_those_in_the_bag()
    {
        DataPort.gem.Load(new() { ["gid"] = 7, ["num"] = 5 });
        List<User_equip> worn = [new() { eid = 1, gem = "7,8" }, new() { eid = 1, gem = "0,7" }];

        // Gem 7 sits in both pieces and counts 2, and the "0" of an empty slot yields no entry.
        // The bag keeps its 5, which shows that the count does not write into it.
        Assert.Equal([(7, 2), (8, 1)], DataPort.gem.GetUserGemByEquips(worn).Select(gem => (gem.gid, gem.num)));
        Assert.Equal(5, DataPort.gem.GetUserGemByGid(7)?.num);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void An_inlaid_gem_can_be_raised_with_two_more_of_its_kind(int spare, bool canRaise)
    {
        DataPort.gem.Load(new() { ["gid"] = 7, ["num"] = spare });
        Assert.Equal(canRaise, DataPort.equip.IsEquipSlotCanUpgrade(new User_equip(), new User_gem(7, 1)));
    }

    [Theory]
    [InlineData(6, 19, 7, 50)]
    [InlineData(6, 9, 7, 0)]
    [InlineData(5, 19, 7, 0)]
    [InlineData(6, 19, 6, 0)]
    public void Mastery_needs_a_full_set_and_goes_by_its_weakest_piece(int pieces, int lowest, int roleLv, float hp)
    {
        // Levels rise by 5 from the lowest: with 9 the others stand at 14 to 34, and the single
        // weak piece still withholds the bonus.
        var set = Enumerable.Range(0, pieces).Select(index => new User_equip { lv = lowest + index * 5 }).ToList();
        Assert.Equal(hp, DataPort.equipMaster.GetProperty(set, roleLv).hp);
    }

    /// <summary>
    /// Three quarters come back. From level 1 to 5 each piece cost 4 * 100 gold and returns 300, so
    /// two give 600. Its 20 energy returns 15, which makes one whole dust of 10 a piece. A coe of 1
    /// keeps the price the same at every level.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "cristal:10")]
    [InlineData(5, 20, "gold:600, cristal:10, i_1012:2")]
    public void Two_pieces_taken_apart_return_a_share_of_what_went_in_also_at_a_flat_price(int lv, int energy, string expected)
    {
        var cell = new CommonCellData("", 0) { originData = new User_equip { eid = 1, lv = lv, energy = energy } };
        Assert.Equal(expected, ForgeForluma.DecompRemider([cell, cell]));
    }

    [Theory]
    [InlineData(VersionEnum.EquipType.Version0, "gold:30, cristal:5")]
    [InlineData(VersionEnum.EquipType.Version1, "gold:52, cristal:5")]
    [InlineData((VersionEnum.EquipType)2, "cristal:5")]
    public void Refining_gives_back_gold_by_quality_or_type_as_the_edition_prices_it(VersionEnum.EquipType edition, string back)
    {
        // Each added row matches the piece in one column only, quality 2 or type 2, so the gold
        // shows which column was used: 40 gives 30, and 70 gives 52 after rounding down. An
        // edition with neither rule returns no gold.
        tables.Add(
            new Base_equip_refine { quality = 2, type = 9, rank = 1, coin = 40 },
            new Base_equip_refine { quality = 9, type = 2, rank = 1, coin = 70 });
        VersionInit.Profile.equipType = edition;
        var cell = new CommonCellData("", 0) { originData = new User_equip { eid = 1, lv = 1, rank = 2 } };
        Assert.Equal(back, ForgeForluma.DecompRemider([cell]));
    }

    static void Load(string json) => DataPort.equip.Load(JsonValue.Parse(json));
}
