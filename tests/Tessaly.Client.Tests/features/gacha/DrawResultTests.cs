/*
 * Checks what the draw screens make of a batch of drawn heroes or equipment. ReadResult compares
 * the drawn copies with a record of the heroes held before and yields one entry a copy; the two
 * softPass sorts then order the entries, and TakeShards moves the shard counts on as cards are
 * revealed. The record maps a hero's pid to two numbers, its shards and a second one that is zero
 * while the hero itself is not held. NextStarTests and PumpStoneBarTests check the number that a
 * shard bar counts towards, which comes from the Base_grow row after the hero's present grow.
 */
namespace Tessaly.Client.Tests;

/// <summary>How a draw's result is compared with the heroes held before it, ordered, and counted in shards.</summary>
public sealed class DrawResultTests : HeroTest
{
    // Tansy is of quality 1 and turns into 5 shards, Bramble of 2, Fennel of 3 and 12 shards.
    const int Tansy = 2003, Bramble = 2001, Fennel = 2005;

    public DrawResultTests()
    {
        TestTables.OpenReal();
        LoadPlayer();
    }

    /// <summary>
    /// With no id given the copy takes its pid as id, so two copies of one hero look alike unless a
    /// test passes an id, such as 77 or 9, to tell them apart.
    /// </summary>
    static User_pet Copy(int pid, int lv = 1, int id = 0) => new() { id = id == 0 ? pid : id, pid = pid, lv = lv };

    [Fact]
    public void Heroes_are_shown_from_the_lowest_quality_and_the_summary_keeps_the_order_drawn()
    {
        // The qualities are 3, 1, 3, 2, so the rising order is indexes 1, 3, 0, 2. The two Fennels
        // tie and must stay as drawn, which an unstable sort would not promise.
        List<User_pet> drawn = [Copy(Fennel), Copy(Tansy), Copy(Fennel, id: 77), Copy(Bramble)];
        var result = CardAnimHeroEff.ReadResult(drawn, []);
        // softPass sorts the list it is given, so it gets a copy; sorting the result itself would
        // break the last assertion, which expects the order drawn.
        var shown = result.ToList();
        CardAnimHeroEff.softPass(shown);

        Assert.Equal([drawn[1], drawn[3], drawn[0], drawn[2]], shown.Select(vo => vo.pet));
        Assert.Equal(drawn, result.Select(vo => vo.pet));
    }

    [Fact]
    public void Only_the_first_copy_of_a_hero_not_held_is_new_and_the_next_counts_its_shards_from_none()
    {
        // ReadResult writes to this record as it reads: the first Fennel enters it as [0, 1],
        // which is why the second finds the hero held.
        Dictionary<int, int[]> record = [];
        var result = CardAnimHeroEff.ReadResult([Copy(Fennel), Copy(Fennel)], record);

        Assert.Equal((true, false), (result[0].isNew, result[1].isNew));
        // TakeShards returns the count from before the card and then adds the card's shards: it
        // gives back 0 and leaves oldCard at 0 + 12 = 12.
        Assert.Equal(0, CardAnimHeroEff.TakeShards(result[1], []));
        Assert.Equal(12, result[1].oldCard);
        Assert.Equal([0, 1], record[Fennel]);
    }

    [Fact]
    public void Copies_of_a_held_hero_add_up_their_shards_as_they_are_revealed()
    {
        // The 5 is above zero, so Fennel counts as held and neither copy is new; the 10 is the
        // shard count that the reveal starts from.
        var result = CardAnimHeroEff.ReadResult([Copy(Fennel), Copy(Fennel)], new() { [Fennel] = [10, 5] });

        Assert.Equal((false, false), (result[0].isNew, result[1].isNew));
        // The second argument is the cards still to be revealed. The new total, 10 + 12 = 22, is
        // written to the later copy as well, so its own reveal starts at 22 and ends at 34.
        CardAnimHeroEff.TakeShards(result[0], result.Skip(1));
        Assert.Equal((22, 22), (result[0].oldCard, result[1].oldCard));
        Assert.Equal(22, CardAnimHeroEff.TakeShards(result[1], []));
        Assert.Equal(34, result[1].oldCard);
    }

    [Fact]
    public void A_hero_held_only_as_shards_is_new_when_drawn()
    {
        // The zero in second place makes the hero new in spite of its 18 shards, and those shards
        // are still carried into oldCard.
        var result = CardAnimHeroEff.ReadResult([Copy(Fennel)], new() { [Fennel] = [18, 0] });
        Assert.True(result[0].isNew);
        Assert.Equal(18, result[0].oldCard);
    }

    [Fact]
    public void The_summary_puts_the_best_first_and_keeps_equals_in_order()
    {
        var result = CardAnimHeroEff.ReadResult([Copy(Tansy), Copy(Fennel), Copy(Bramble), Copy(Fennel, id: 9)], []);
        // This sort runs the other way from the one for the reveal: qualities 1, 3, 2, 3 become 3,
        // 3, 2, 1. The Fennel with id 9 was drawn later, so it must come second.
        CardTenShow.softPass(result);
        Assert.Equal([Fennel, Fennel, Bramble, Tansy], result.Select(vo => vo.pet.pid));
        Assert.Equal(9, result[1].pet.id);
    }

    [Fact]
    public void A_drawn_hero_that_the_player_does_not_hold_is_left_out()
    {
        // Only Bramble is received, so Tansy's entry finds no hero. The entry p_x has no numeric
        // id and must be dropped as well, without an exception.
        Receive(Bramble);
        Assert.Equal([Bramble], DrawHeroCardV2.HeroesOf($"p_{Tansy}:1,p_{Bramble}:1,p_x:1").Select(hero => hero?.pid));
    }

    [Fact]
    public void Equipment_is_shown_best_first_with_equals_in_the_order_drawn()
    {
        // The ids are the indexes, so the expected list shows the ties: 1 stays before 3 at
        // quality 5, and 4 to 9 keep their order at quality 1.
        int[] qualities = [2, 5, 3, 5, 1, 1, 1, 1, 1, 1];
        List<Base_equip> drawn = [.. qualities.Select((quality, index) => new Base_equip { id = index, quality = quality })];
        CardAnimEquipEff.softPass(drawn);
        Assert.Equal([1, 3, 2, 0, 4, 5, 6, 7, 8, 9], drawn.Select(row => row.id));
    }

    /// <summary>
    /// A missing time must not be read as zero: null is not free, while 0 and anything below it
    /// mean that the wait has run out.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, true)]
    [InlineData(-40, true)]
    [InlineData(1, false)]
    public void A_single_draw_is_free_only_when_its_pool_says_so(int? secondsLeft, bool isFree) =>
        Assert.Equal(isFree, DrawHeroCardV2.IsFree(secondsLeft));
}

/// <summary>The shards that a hero's next star asks for, as the draw's shard bar counts them.</summary>
public sealed class NextStarTests : ClientTest
{
    /// <summary>
    /// The first row holds two shard entries so that the last can be told from the first, the
    /// second row has gold entries alone, and the last two have a count that is no number and no
    /// count at all.
    /// </summary>
    public NextStarTests() => TestTables.Open(new Base_grow { id = 1, grow = 1, material = "gold:3000,pf_0:12,pf_0:30" },
        new Base_grow { id = 2, grow = 2, material = "pf_gold:9,gold:100" },
        new Base_grow { id = 3, grow = 3, material = "pf_0:many" }, new Base_grow { id = 4, grow = 4, material = "pf_0" });

    /// <summary>
    /// A hero at grow 0 reads the row of grow 1 and gets 30, not 12. At grow 1 the next row has
    /// nothing but gold entries, and at grow 5 there is no next row; both fall back to "1".
    /// </summary>
    [Theory]
    [InlineData(0, "30")]
    [InlineData(1, "1")]
    [InlineData(5, "1")]
    public void The_next_star_asks_for_the_last_shard_entry_that_is_not_gold(int grow, string need) =>
        Assert.Equal(need, CardAnimHeroEff.getGrow(new User_pet { pid = 2005, grow = grow }));

    /// <summary>
    /// Grow 2 leads to the row with "many" and grow 3 to the row whose entry has no count. Both
    /// must give 1, since the text cannot be parsed.
    /// </summary>
    [Theory]
    [InlineData(0, 30)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    public void A_shard_count_that_is_not_a_number_asks_for_one_instead_of_stopping_the_reveal(int grow, int need) =>
        Assert.Equal(need, CardAnimHeroEff.NeedOf(new User_pet { pid = 2005, grow = grow }));
}

/// <summary>What the soul-stone bar of a pump-box entry counts to.</summary>
public sealed class PumpStoneBarTests : HeroTest
{
    // Bramble is held at the first step, whose next star asks for 5 shards; Fennel at a step whose next count is unreadable.
    // Tansy is not held; 10 of its stones summon it.
    const int Unreadable = 49;

    /// <summary>
    /// The added row is for grow 50, one above the 49 at which Fennel is received, because the bar
    /// looks up the next step and not the present one.
    /// </summary>
    public PumpStoneBarTests()
    {
        TestTables.OpenReal(new Base_grow { grow = Unreadable + 1, material = "gold:100,pf_0:many" });
        LoadPlayer();
        Receive(2001);
        Receive(2005, $"'grow':{Unreadable}");
    }

    /// <summary>
    /// Shards of a held hero, flagged by isHeroPF, count to its next star just as the hero's own
    /// entry does. Shards of Tansy, who is not held, count to the 10 that summon it.
    /// </summary>
    [Theory]
    [InlineData("p_2001:1", false, 5)]
    [InlineData("p_2005:1", false, 1)]
    [InlineData("pf_2005:6", true, 1)]
    [InlineData("pf_2003:6", false, 10)]
    public void The_bar_counts_to_the_next_star_or_to_the_summoning_and_an_unreadable_count_asks_for_one(
        string entry, bool isHeroPF, int grow)
    {
        var vo = new CardPlayVO_TW(entry) { isHeroPF = isHeroPF };
        // IsType fails on null too, so an entry that finds no hero row stops here and not inside
        // GrowOf.
        Assert.Equal(grow, CardOneHero2D_TW.GrowOf(vo, Assert.IsType<Base_pet>(vo.BasePet)));
    }
}
