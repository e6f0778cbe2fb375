/*
 * Checks how award texts of the draw screens lead to table rows, how stones are marked and how
 * prizes are sorted. The lookups read the real tables, which each constructor opens before a test
 * runs, and a text that does not fit gives null rather than an error.
 */
namespace Tessaly.Client.Tests;

public sealed class DrawCardModelTests : HeroTest
{
    public DrawCardModelTests()
    {
        TestTables.OpenReal();
        LoadPlayer();
    }

    /// <summary>
    /// The word before the first underscore picks the table, and an unknown word or a text without
    /// one finds nothing.
    /// </summary>
    [Theory]
    [InlineData("ue_1102:1", typeof(Base_equip))]
    [InlineData("smallPet_2001:1", typeof(Base_pet))]
    [InlineData("i_1218:2", typeof(Base_item))]
    [InlineData("ds_1:1", null)]
    [InlineData("nothing", null)]
    public void An_award_entry_is_looked_up_in_the_table_of_its_kind(string entry, Type? table) =>
        Assert.Equal(table, DrawCardModel.getBaseDataByItem(entry)?.GetType());

    /// <summary>
    /// The entry needs the p prefix and two plain numbers, the hero and one more, so p_2001 alone
    /// is refused.
    /// </summary>
    [Theory]
    [InlineData("p_2001_3:1", 2001)]
    [InlineData("p_2001:1", null)]
    [InlineData("e_1102_1:1", null)]
    [InlineData("p_2001 or 1=1_3:1", null)]
    [InlineData("p_2001_3 or 1=1:1", null)]
    public void A_hero_award_names_its_row_only_by_numbers(string award, int? id) =>
        Assert.Equal(id, DrawCardModel.GetPetAwardData(award)?.id);

    [Fact]
    public void A_run_of_stones_is_marked_where_a_new_hero_begins_unless_it_is_a_whole_hero()
    {
        Receive(2001);
        Receive(2002);
        // The first stone opens the run and 2002 begins another hero, so both are marked; the
        // middle one repeats 2001 and is a whole hero.
        List<UserPetSoulStone> stones = [new() { pid = 2001 }, new() { pid = 2001, isPet = true }, new() { pid = 2002 }];
        Assert.Equal([true, false, true], DrawCardModel.CardMark(stones));
    }

    [Fact]
    public void Hero_prizes_sort_by_quality_and_then_by_id()
    {
        // Hero 2003 ends up last although 2001 has a lower id, so quality goes before id. Both
        // sorts work in place, and one gives the exact reverse of the other.
        string[] prizes = ["p_2003_1:1", "p_2007_1:1", "p_2001_1:1", "p_2008_1:1", "p_2002_1:1"];
        DrawCardModel.SortPrizeHighToLow(prizes);
        Assert.Equal(["p_2008_1:1", "p_2007_1:1", "p_2002_1:1", "p_2001_1:1", "p_2003_1:1"], prizes);
        DrawCardModel.SortPrizeLowToHigh(prizes);
        Assert.Equal(["p_2003_1:1", "p_2001_1:1", "p_2002_1:1", "p_2007_1:1", "p_2008_1:1"], prizes);
    }
}

public sealed class ScoreShopOfferTests : ClientTest
{
    public ScoreShopOfferTests() => TestTables.OpenReal();

    /// <summary>
    /// The number is the hero's, not the row's: 2011 finds row 1. Text that is not a plain number,
    /// or a hero without an offer, leaves baseData null.
    /// </summary>
    [Theory]
    [InlineData("2011", 1)]
    [InlineData("2011' or '1'='1", null)]
    [InlineData("9999", null)]
    public void An_offer_finds_its_row_only_by_a_heros_number(string pid, int? row) =>
        Assert.Equal(row, new CardShopItemCellVo(pid, 0, true).baseData?.id);
}
