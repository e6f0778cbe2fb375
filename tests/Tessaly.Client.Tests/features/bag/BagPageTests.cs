/*
 * Checks what each page of the bag lists and in which order. Hold and Recruit fill the item and
 * hero ports, BagPages.Of then builds a page from them, and Rows cuts a page for display. The
 * constructor adds item rows to the real tables, each made for one rule of sorting or filtering.
 */
using static Tessaly.Client.Core.VersionEnum;

namespace Tessaly.Client.Tests;

public class BagPageTests : HeroTest
{
    public BagPageTests() => TestTables.OpenReal(
        new Base_item { id = 7101, type = 1, quality = 2 },
        new Base_item { id = 7102, type = 0, quality = 2, code = "nothing" },
        new Base_item { id = 7201, type = 3, quality = 3, property = """{"num":5,"equipID":1102}""" },
        new Base_item { id = 7202, type = 4, quality = 3 },
        new Base_item { id = 7203, type = 3, quality = 3, property = """{"num":50,"equipID":1102}""" },
        new Base_item { id = 7204, type = 2, quality = 5, property = """{"bagtype":1}""" });

    [Theory]
    [InlineData(BagSortType.Normal, new[] { 7101, 1001, 1000 })]
    [InlineData(BagSortType.SortByID, new[] { 1000, 1001, 7101 })]
    public void The_items_page_keeps_the_tickets_out_and_sorts_by_the_edition(BagSortType sort, int[] order)
    {
        VersionInit.Profile.bagSortType = sort;
        Hold((7101, 1), (BaseIDSet.ITEM_CardTicketA, 4), (1001, 2), (1000, 3));

        Assert.Equal(order, BagPages.Of(BagPages.Items).Cast<User_item>().Select(item => item.iid));
    }

    [Fact]
    public void Materials_put_whole_fragments_first_and_seeds_before_fragments_and_leave_gear_items_to_the_gear_page()
    {
        // Five of 7201 meet its num of 5, so it is whole and comes first; 7203 has 7 of 50 and
        // falls behind the seed 7202. The bagtype of 7204 moves it to the gear page.
        Hold((7203, 7), (7202, 7), (7201, 5), (7204, 1));

        Assert.Equal([7201, 7202, 7203], BagPages.Of(BagPages.Materials).Cast<User_item>().Select(item => item.iid));
        Assert.Equal([7204], BagPages.Of(BagPages.Equipment).OfType<User_item>().Select(item => item.iid));
    }

    [Fact]
    public void Heroes_who_can_be_summoned_come_first_and_a_page_is_cut_into_rows_of_four()
    {
        // Heroes 2003 and 2010 both stand at level 0 with 10 cards, which is enough for 2003 but
        // not for 2010.
        Recruit((2001, 1, 30), (2010, 0, 10), (2003, 0, 10), (2011, 1, 5));

        Assert.Equal([2003, 2011, 2010, 2001], BagPages.Of(BagPages.Stones).Cast<User_pet>().Select(hero => hero.pid));
        Assert.Equal([4, 4, 1], BagPages.Rows([.. Enumerable.Range(0, 9).Cast<object>()]).Select(row => row.Count));
    }

    static void Hold(params (int Iid, int Num)[] stacks)
    {
        // The item's id doubles as the record's id, which keeps the stacks apart in the port.
        foreach (var (iid, num) in stacks)
            DataPort.item.Load(new() { ["id"] = iid, ["iid"] = iid, ["num"] = num });
    }

    static void Recruit(params (int Pid, int Lv, int Card)[] heroes)
    {
        foreach (var (pid, lv, card) in heroes)
            Receive(pid, $"'lv':{lv},'card':{card}");
    }
}
