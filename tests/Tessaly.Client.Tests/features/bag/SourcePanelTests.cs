/*
 * Checks how the sources of an item become the rows and stages of the source panel. Tests open
 * empty tables and file sources with SetVo. GetWaySources.Of then collects the ones that belong to
 * an award, and Arrange orders and merges them, keeping stages in a list of their own. The last
 * test covers the choice of VIP level to open on, which needs no filed sources.
 */
using static Tessaly.Client.Core.VersionEnum;

namespace Tessaly.Client.Tests;

public class SourcePanelTests : ClientTest
{
    static GetWayPortV2 Ways => DataPort.getWay;

    /// <summary>
    /// The sources are filed out of order on purpose, so the expected order can only come from
    /// Arrange. CardEquip is filed with null and still gets a row, while CardHero gets none for an
    /// ordinary item.
    /// </summary>
    [Fact]
    public void Activity_stages_lead_then_the_fixed_kinds_in_their_order_then_the_rest_and_stages_apart()
    {
        TestTables.Open();
        Ways.SetVo("i_7", GoToType.Shop, new(GoToType.Shop));
        Ways.SetVo("i_7", GoToType.Maid, new(GoToType.Maid));
        Ways.SetVo("i_7", GoToType.Vip, new(GoToType.Vip) { vipLv = 3 });
        Ways.SetVo("i_7", GoToType.Vip, new(GoToType.Vip) { vipLv = 5 });
        Ways.SetVo("i_7", GoToType.Copy, new(GoToType.Copy, 1011));
        Ways.SetVo("i_7", GoToType.CardEquip, null);
        Ways.SetVo("i_7", GoToType.Kill, new(GoToType.Kill));
        Ways.SetVo("i_7", GoToType.CardHero, null);
        Ways.SetVo("i_7", GoToType.Copy, new(GoToType.Copy, 1012));

        var (rows, stages) = GetWaySources.Arrange(GetWaySources.Of("i_7:0", "i_7") ?? [], null);

        Assert.Equal([GoToType.Kill, GoToType.CardEquip, GoToType.Shop, GoToType.Vip, GoToType.Maid], rows.Select(row => row.gotoType));
        // Levels 3 and 5 were filed under one key, and only the first reaches the row; stages
        // under one key are both kept.
        Assert.Equal([3], rows.Single(row => row.gotoType == GoToType.Vip).vipLvs);
        Assert.Equal([1011, 1012], stages.Select(stage => stage.copyID));
    }

    [Fact]
    public void A_heros_fragments_also_list_the_whole_heros_sources_with_one_vip_row_for_both_and_the_table_unchanged()
    {
        TestTables.Open();
        Ways.SetVo("pf_2010", GoToType.Vip, new(GoToType.Vip) { vipLv = 2 });
        Ways.SetVo("p_2010", GoToType.Vip, new(GoToType.Vip) { vipLv = 6 });
        Ways.SetVo("p_2010", GoToType.CardHero, null);

        var first = GetWaySources.Arrange(GetWaySources.Of("pf_2010:0", "") ?? [], null).Rows;
        // Arranging twice exposes a merge that writes into the filed data: the VIP row would then
        // grow from [2, 6] on the second call, and pf_2010 would no longer hold a single VIP
        // source.
        var again = GetWaySources.Arrange(GetWaySources.Of("pf_2010:0", "") ?? [], null).Rows;

        Assert.Equal([GoToType.CardHero, GoToType.Vip], first.Select(row => row.gotoType));
        Assert.Equal([2, 6], first[1].vipLvs);
        Assert.Equal(first.Select(row => row.vipLvs?.Count), again.Select(row => row.vipLvs?.Count));
        Assert.Single(Ways.GetData("pf_2010")?[GoToType.Vip] ?? []);
    }

    /// <summary>
    /// Quality 2 adds the exchange before the Monster row, and an open codex puts CardCodex first.
    /// Monster is filed with null, so the chapter in copyType must come from the Base_monster
    /// argument.
    /// </summary>
    [Theory]
    [InlineData(1, CardMonsterOpenType.Off, new[] { GoToType.Monster })]
    [InlineData(2, CardMonsterOpenType.Off, new[] { GoToType.MonsterChange, GoToType.Monster })]
    [InlineData(1, CardMonsterOpenType.On, new[] { GoToType.CardCodex, GoToType.Monster })]
    public void A_monster_card_lists_its_codex_and_an_exchange_from_the_second_quality_on(
        int quality, CardMonsterOpenType codex, GoToType[] kinds)
    {
        TestTables.Open();
        VersionInit.Profile.cardMonsterOpenType = codex;
        Ways.SetVo("mo_3", GoToType.Monster, null);

        var rows = GetWaySources.Arrange(Ways.GetData("mo_3") ?? [], new Base_monster { id = 3, quality = quality, chapter = 4 }).Rows;

        Assert.Equal(kinds, rows.Select(row => row.gotoType));
        Assert.All(rows.Where(row => row.gotoType is GoToType.Monster or GoToType.MonsterChange), row => Assert.Equal(4, row.copyType));
    }

    /// <summary>
    /// The claimed list starts at level 1, so level 6 reads the sixth figure: 0 there selects 6.
    /// When all are claimed the first level, 2, is shown. No levels at all give 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 4, 6 }, "1,1,1,1,1,0", 6)]
    [InlineData(new[] { 2, 4, 6 }, "1,1,1,1,1,1", 2)]
    [InlineData(new[] { 2, 4 }, "", 2)]
    [InlineData(new[] { 0 }, "0,0", 0)]
    [InlineData(new int[0], "0", 0)]
    public void A_vip_jump_opens_on_the_first_level_whose_gift_is_unclaimed(int[] levels, string claimed, int shown) =>
        Assert.Equal(shown, GetWayPortV2.VipLevelToShow([.. levels], claimed.ToArray(',')));
}
