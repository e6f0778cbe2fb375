/*
 * Checks the client's bag through the shared DataPort ports: what a loaded row does to the stacks,
 * how stacks are counted, sorted and looked up, and how award strings and item sources are read.
 * The constructor opens the real tables with two added items before a test body runs. Most tests
 * then push rows through Hold, which calls ItemPort.Load, and read the result back from Bag. The
 * source test opens a small table set of its own instead, so its expected lists follow from the
 * rows written there.
 */
using System.Text.RegularExpressions;

namespace Tessaly.Client.Tests;

public partial class BagTests : ClientTest
{
    public BagTests() => TestTables.OpenReal(
        new Base_item { id = 7001, type = 1, property = """{"redCheck":0}""" },
        new Base_item { id = 7002, type = 2, property = """{"isNoWay":1}""" });

    static ItemPort Bag => DataPort.item;

    /// <summary>A count stands beside an item's name wherever it is shown, so the name counts none of its own ("一瓶…").</summary>
    [Theory]
    [InlineData("zh-CN")]
    [InlineData("zh-TW")]
    public void No_Chinese_item_name_begins_with_a_count_of_its_own(string language)
    {
        Terms.Language = language;
        VersionInit.Profile.languageType = Enum.Parse<VersionEnum.LanguageType>(language.Replace('-', '_'));
        // Proves that Chinese names are really loaded; without such a name the check below would
        // pass without testing anything.
        Assert.Contains(Db.All<Base_item>(), item => item.name.Any(char.IsLetter) && item.name.Any(letter => letter > 0x4E00));
        Assert.DoesNotContain(Db.All<Base_item>().Select(item => item.name), name => CountedName().IsMatch(name));
    }

    /// <summary>
    /// The first Hold stands for the login and sets the level to compare with: 1001 going from 3 to
    /// 5 is new, going from 3 to 2 is not, and 1002 is new because none was held. Item 7001 also
    /// grows from nothing, but its redCheck of 0 keeps it quiet.
    /// </summary>
    [Theory]
    [InlineData(1001, 5, true)]
    [InlineData(1001, 2, false)]
    [InlineData(1002, 1, true)]
    [InlineData(1010, 9, false)]
    [InlineData(7001, 9, false)]
    public void Only_a_usable_item_that_grows_after_the_login_is_new(int iid, int num, bool isNew)
    {
        Hold(1001, 3);
        Assert.False(Bag.ncheck.HaveNew());
        Hold(iid, num);
        Assert.Equal(isNew, Bag.ncheck.HaveNew());
    }

    [Fact]
    public void A_stack_is_updated_in_place_until_it_is_used_up_and_unknown_kinds_are_ignored()
    {
        List<User_item?> heard = [];
        Bag.onValueChanged += heard.Add;
        Hold(1010, 3);
        var stack = Bag.GetUserBag(1010);
        Hold(1010, 2);
        // The number after the colon plays no part in looking up a holding, and the e_ prefix does
        // not match an item stack with the same id.
        Assert.Equal((2, 0), (Bag.GetUserHasNum("i_1010:9"), Bag.GetUserHasNum("e_1010:9")));
        Assert.Equal((true, false), (Bag.HasAll("gold:99,i_1010:2"), Bag.HasAll("i_1010:3")));

        Hold(1010, 0);
        Hold(999999, 1);
        // A stack that appears or disappears is announced as null, a changed one as the same
        // object that was held before. The unknown 999999 adds no fourth entry.
        Assert.Equal([null, stack, null], heard);
        Assert.Empty(Bag.GetAllUserBag());
    }

    [Fact]
    public void Stacks_sort_by_type_then_id_and_sets_of_kinds_keep_their_own_order()
    {
        foreach (var iid in new[] { 1003, 1010, 1051, 1001 })
            Hold(iid, 1);
        // This row has the kind of a held stack but another record id. It updates that stack,
        // which then answers to uid 5 with id 9, so four stacks are sorted below and not five.
        Bag.Load(new() { ["id"] = 9, ["uid"] = 5, ["iid"] = 1051, ["num"] = 2 });

        var stacks = Bag.GetAllUserBag();
        ItemPort.ItemSort(stacks);
        Assert.Equal([1051, 1010, 1001, 1003], stacks.Select(stack => stack.iid));
        Assert.Equal([1003, 1001], Bag.GetAllItemsInSet([1004, 1003, 1001]).Select(stack => stack.iid));
        Assert.Equal((9, null), (Bag.GetUserItemByUID(5)?.id, Bag.GetUserItemByUID(6)));
    }

    [Fact]
    public void A_currency_is_counted_from_the_user_record_and_a_fortune_does_not_overflow()
    {
        Assert.Null(Bag.GetUserBag(BaseIDSet.ITEM_GOLD));
        DataPort.user.Load(new() { ["gold"] = 5_000_000_000, ["spar"] = 12 });
        // Gold of 5,000,000,000 does not fit an int, so the count stops at 2,147,483,647 instead
        // of wrapping round.
        Assert.Equal((int.MaxValue, 12), (Bag.CountOf(BaseIDSet.ITEM_GOLD), Bag.CountOf(BaseIDSet.ITEM_SPAR)));
        Assert.Null(Bag.GetUserBag(BaseIDSet.ITEM_GEXP));
    }

    /// <summary>
    /// Currencies turn into item keys (gold to i_1, action to i_5), and the third part of
    /// item_1010_7 is dropped from the key. An entry with two colons is malformed and falls back to
    /// no key and an amount of 1.
    /// </summary>
    [Theory]
    [InlineData("gold:500", "i_1", 500, false)]
    [InlineData("action:9", "i_5", 9, false)]
    [InlineData("item_1010_7:3", "i_1010", 3, false)]
    [InlineData("e_1102:1", "e_1102", 1, false)]
    [InlineData("pf_2001:12", null, 12, true)]
    [InlineData("i_1010:3:4", null, 1, false)]
    public void An_award_entry_becomes_display_data(string award, string? key, int amount, bool isFragment)
    {
        var data = ItemData.CreateItemData(award);
        Assert.Equal((key, amount, isFragment), (data.key, data.amount, data.clip));
    }

    [Fact]
    public void Sources_are_filed_once_a_login_in_order_even_when_a_shop_is_missing()
    {
        TestTables.Open(
            new Base_item { id = 7002, property = """{"isNoWay":1}""" },
            new Base_copy { id = 1, awardShow = "i_7:1,i_7:2,food:1,gold:5,i_7002:1,e_5:1-2" },
            new Base_copy { id = 2, awardShow = "i_7:1" });
        var ways = DataPort.getWay;
        ways.Load(JsonValue.Parse("""{"way_shop":[{"award":"i_7:1"},{"award":"i_7:5"}]}"""));
        ways.Load(JsonValue.Parse("""{"way_guild":[{"award":"i_7:1"}]}"""));

        // The shop lists i_7 twice and stage 1 lists it twice, yet each files it once. No guild
        // source appears, because the second Load of the same login adds nothing.
        Assert.Equal(
            [(GoToType.Shop, 1), (GoToType.Copy, 2)], ways.GetData("i_7")?.Select(way => (way.Key, way.Value?.Count ?? 0)));
        Assert.Equal([true, false, false, false], new[] { "i_11", "i_1", "i_7002", "e_5" }.Select(ways.IsHaveWay));
    }

    /// <summary>
    /// Uses the kind as the record id, so a repeated call addresses the same stack; a num of 0
    /// removes it.
    /// </summary>
    static void Hold(int iid, int num) => Bag.Load(new() { ["id"] = iid, ["iid"] = iid, ["num"] = num });

    /// <summary>
    /// Matches a Chinese one, two or three followed by a measure word, at the start of the name
    /// only.
    /// </summary>
    [GeneratedRegex("^[一二两兩三][瓶个個把块塊张張件枚袋份颗顆本串束]")]
    private static partial Regex CountedName();
}
