/*
 * Checks what the weapon screens work out before they show anything: shop keys, level rows, sort
 * order, gem buttons, costs and tip contents. The methods called are static members of the
 * controllers and cells, so weapons and gems are made in place and passed in. Base rows that a
 * test does not make itself come from the sandbox's tables.
 */
namespace Tessaly.Client.Tests;

public class WeaponScreenTests : SandboxTest
{
    /// <summary>
    /// The key is the part before the colon in the first entry, trimmed, and it must be just a
    /// word, an underscore and a number. Anything else gives null, so that no quote or further
    /// statement gets into the query text.
    /// </summary>
    [Theory]
    [InlineData("i_1093:1,gold:1000", "i_1093")]
    [InlineData(" i_1093 :1", "i_1093")]
    [InlineData("i_1093' or '1'='1:1", null)]
    [InlineData("i_1093;drop table base_shop:1", null)]
    [InlineData("", null)]
    public void Only_a_type_word_and_an_id_of_the_wash_cost_reach_the_shop_query(string cost, string? key) =>
        Assert.Equal(key, EquipPetWashController.ShopKey(cost));

    /// <summary>
    /// The share comes on top of the full 100, so 0.25 gives 125.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 125)]
    [InlineData(0.5f, 150)]
    [InlineData(0.1f, 110)]
    [InlineData(0.3f, 130)]
    public void The_gems_share_of_a_level_is_cut_off_in_single_precision(float spoint, int percent) =>
        Assert.Equal(percent, EquipPetPropertyCell.GemPercent(new Base_equippet_upgrade { spoint = spoint }));

    [Fact]
    public void The_level_rows_count_wash_and_skill_levels_apart_and_the_wash_screen_lists_only_reached_wash_levels()
    {
        // Levels 1, 2 and 4 are wash levels and 3 and 5 are skill levels. The position counts
        // within a kind, giving 0, 1, 0, 2, 1, while listPostion counts straight through.
        var weapon = new User_equippet { eid = 101, lv = 5 };
        var rows = EquipPetPropertyInfoController.RowsOf(weapon);
        Assert.Equal([1, 2, 3, 4, 5], rows.Select(row => row.lv));
        Assert.Equal([0, 1, 0, 2, 1], rows.Select(row => row.position));
        Assert.Equal([0, 1, 2, 3, 4], rows.Select(row => row.listPostion));
        Assert.Equal(
            [EquipPetPropertyCellVo.WashReached, EquipPetPropertyCellVo.WashReached, EquipPetPropertyCellVo.SkillLevel],
            rows.Take(3).Select(row => row.curstatus()));

        // At level 3 only wash levels 1 and 2 are reached, so the wash screen drops level 4, which
        // the full list still shows as lying ahead.
        weapon.lv = 3;
        Assert.Equal([(1, 0), (2, 1)], EquipPetWashController.RowsOf(weapon).Select(row => (row.lv, row.position)));
        Assert.Equal(EquipPetPropertyCellVo.WashAhead, EquipPetPropertyInfoController.RowsOf(weapon)[3].curstatus());
    }

    [Fact]
    public void The_weapon_list_puts_quality_level_and_stars_first_then_kind_and_record()
    {
        var pieces = new[]
        {
            new User_equippet { id = 5, eid = 101, lv = 2 },
            new User_equippet { id = 4, eid = 101, lv = 2, proeprty = """{"attack":50}""" },
            new User_equippet { id = 3, eid = 201, lv = 2 },
            new User_equippet { id = 2, eid = 101, lv = 2 },
            new User_equippet { id = 1, eid = 102, lv = 0 },
        };
        // Piece 1 leads by quality in spite of level 0, and 4 follows for its stars. Pieces 2 and
        // 5 differ only in their record id, and 3 comes last for its higher kind.
        Assert.Equal([1, 4, 2, 5, 3], EquipPetWeaponController.Sorted(pieces).Select(piece => piece.id));
    }

    /// <summary>
    /// A hole that is empty (0), holds another kind (201) or holds a lower gem (102) accepts gem
    /// 103. The same gem or a finer one (105) does not bring up button 12059.
    /// </summary>
    [Theory]
    [InlineData(103, 0, true)]
    [InlineData(103, 201, true)]
    [InlineData(103, 103, false)]
    [InlineData(103, 102, true)]
    [InlineData(103, 105, false)]
    public void A_bag_gem_is_offered_for_setting_unless_it_would_change_nothing(int tapped, int inHole, bool sets)
    {
        var buttons = EquipPetBagGemController.ButtonsFor(new User_gem(tapped, 1), DataPort.gem.FindBase(inHole));
        Assert.Equal(sets, buttons.Contains(12059));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Three_of_a_gem_with_a_finer_one_above_it_may_be_cut(int held, bool cuts)
    {
        Assert.Equal(cuts, EquipPetBagGemController.ButtonsFor(new User_gem(103, held), null).Contains(12060));
        // Gem 105 has no finer one above it, so however many are held, button 12060 stays away.
        Assert.DoesNotContain(12060, EquipPetBagGemController.ButtonsFor(new User_gem(105, held), null));
    }

    [Fact]
    public void Taking_weapons_apart_costs_the_first_entry_of_each_ones_row()
    {
        List<User_equippet> pieces = [new() { eid = 101, lv = 2 }, new() { eid = 102, lv = 5 }, new() { eid = 101, lv = 9 }];
        // The cost is a sum over the pieces, so kind 101 is paid for twice.
        Assert.Equal(1000, EquipPetDecomposeController.List2Cost(pieces));
        Assert.Equal("11,12,13", EquipPetDecomposeController.ListUserPetEquip2String(
            [new() { id = 11, eid = 101 }, new() { id = 12, eid = 101 }, new() { id = 13, eid = 101 }]));
    }

    /// <summary>
    /// A third part of the text gives the kinds of the holes, split by a percent sign, so 2%5
    /// becomes 2,5. Without it both holes get 0, and the gems start as 0 in either case. An id
    /// without a row makes no piece.
    /// </summary>
    [Theory]
    [InlineData("ep_201", "0,0", "0,0")]
    [InlineData("ep_201_2%5:1", "2,5", "0,0")]
    [InlineData("ep_999:1", null, null)]
    public void The_weapon_tip_makes_a_weapon_of_an_award_text(string award, string? holes, string? gems)
    {
        var piece = TipEquippet.PieceOf(award);
        Assert.Equal(holes, piece?.gem_hole);
        Assert.Equal(gems, piece?.gem);
    }
}
