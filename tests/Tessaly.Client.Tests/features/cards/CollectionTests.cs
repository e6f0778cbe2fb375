/*
 * Checks the rules of what a player collects: card groups and the chips that replace missing
 * cards, titles, and runes. Each test loads server-like JSON into the ports under DataPort and
 * asks them for a status, a sum or a red dot. The constructor opens the real tables; tests that
 * need exact numbers open small tables of their own before they load anything. Settings in
 * VersionInit.Profile choose the rule, so they are set before the port is asked.
 */
namespace Tessaly.Client.Tests;

public class CollectionTests : ClientTest
{
    public CollectionTests() => TestTables.OpenReal();

    static Port_monsterCard Cards => DataPort.monsterC;

    // Group 1 takes one of cards 1 and 2 at level 1, and three and two at level 2. A missing card costs one chip.
    [Theory]
    [InlineData(0, 0, 1, MonsterGroupStatus.Locked)]
    [InlineData(0, 0, 2, MonsterGroupStatus.CanActivate)]
    [InlineData(1, 2, 0, MonsterGroupStatus.Active)]
    [InlineData(1, 2, 1, MonsterGroupStatus.CanLevelUp)]
    [InlineData(1, 3, 0, MonsterGroupStatus.CanLevelUp)]
    [InlineData(3, 0, 0, MonsterGroupStatus.AtTop)]
    public void A_group_stands_where_its_level_cards_and_chips_put_it(int level, int held, int chips, MonsterGroupStatus status)
    {
        VersionInit.Profile.monsterCardExChipType = VersionEnum.MonsterCardExChipType.On;
        Cards.LoadUserCopy(new() { ["id"] = 1, ["chapter"] = 1, ["gid"] = $"1:{level}" });
        // Both cards are held in the same number. At level 0 with none held two chips are needed,
        // so one leaves the group locked; at level 1 with two of each, card 1 is one short of
        // three and a single chip closes the gap.
        Cards.LoadMonster([new() { ["mid"] = 1, ["num"] = held }, new() { ["mid"] = 2, ["num"] = held }]);
        DataPort.item.Load(new() { ["iid"] = BaseIDSet.ITEM_EX_CHIP, ["num"] = chips });

        // Levels 0 and 1 share row 111, because a group not yet activated is looked up by its
        // first level.
        Assert.Equal(status, Cards.GetGroupStatus(110 + Math.Max(level, 1), true));
        Assert.Equal(status is MonsterGroupStatus.CanActivate or MonsterGroupStatus.CanLevelUp, Cards.Red_HasActiv());
    }

    [Theory]
    [InlineData("1:2,2:0", 200, 0)]
    [InlineData("1:3,2:1", 300 * 1.05f, 12 * 1.05f)]
    [InlineData("1:3,2:3", 300 * 1.1f, 36 * 1.1f)]
    public void Groups_give_their_current_level_times_the_best_chapter_bonus(string levels, float roleHp, float heroAttack)
    {
        // Asked once before the chapter is loaded, so that a total kept from this call would show
        // in the second one.
        Cards.PropertyMonster(Cards.queue, true);
        Cards.LoadUserCopy(new() { ["id"] = 1, ["chapter"] = 1, ["gid"] = levels });
        var totals = Cards.PropertyMonster(Cards.queue, true);
        // The bonus multiplies the value of the current level, and 1.05 is not stacked under 1.1:
        // group 1 at level 3 gives 300 * 1.1, not the sum of its levels.
        Assert.Equal((roleHp, heroAttack), (totals[0].hp, totals[1].attack));
    }

    // Health: 100, 400 and 900 along the level chain; 80 a step along the VIP chain. The first chain end on record picks the
    // candidates for the VIP title: obtained, the VIP chain; not obtained, the VIP chain but its end; none, every title, so that
    // the highest title then counts twice.
    [Theory]
    [InlineData("100001:1,100002:1,100003:0", 400)]
    [InlineData("100001:1,100002:1", 400 + 400)]
    [InlineData("100001:1,100002:2", 0 + 100)]
    [InlineData("100001:0", 0)]
    [InlineData("100001:1,100201:1,100202:1,100203:0", 100 + 160)]
    [InlineData("100208:1,100209:0,5:1", 640)]
    [InlineData("100003:0,100208:1,100209:1", 640)]
    [InlineData("100003:1,100208:1,100209:1", 900 + 720)]
    public void Only_the_highest_title_of_a_chain_counts_and_only_once(string titles, float hp)
    {
        var rows = titles.ToArray().Select(title => title.ToInts(':'));
        DataPort.title.Load([.. rows.Select(row => new JsonValue { ["tid"] = row[0], ["status"] = row[1] })]);
        // With 100001, 100201 and 100202 obtained and the end 100203 not, the level chain gives
        // 100 and the VIP chain two steps of 80, together 260. With 100001 and 100002 alone no
        // chain end is on record, so 400 counts twice.
        Assert.Equal(hp, DataPort.title.GetOwnUserProperty().hp);
    }

    [Fact]
    public void A_title_not_yet_seen_is_queued_once_and_not_for_the_next_login()
    {
        var titles = JsonValue.Parse("""[{"tid":100001,"status":1,"isGet":0},{"tid":100201,"status":1,"isGet":1}]""");
        DataPort.title.Load(titles);
        // The same list arrives again, as on a refresh, and must not queue title 100001 a second
        // time. The other title has isGet 1 and is not queued at all.
        DataPort.title.Load(titles);
        Assert.Equal(100001, Assert.Single(TitleReceive.getInstance().GetTitleReceiveVo).id);

        DataPort.Reset();
        Assert.False(TitleReceive.getInstance().isHasVo());
        Assert.True(DataPort.titleRecevie.IsOpen());
    }

    [Theory]
    [InlineData("10,5", new[] { 4, 2, 2, 2, 5, 1 })]
    [InlineData("3,20", new[] { 1, 1, 1, 1, 18, 2 })]
    public void Rune_slots_divide_two_counts_and_need_at_least_one_each(string counts, int[] needs)
    {
        TestTables.Open(
            new Base_pet { id = 5, isshow = 1, type = 1, runeChane = "0,0.25,0.25,0.2,0,0.1" },
            new Base_runeUpgrade { grow = 1, type = 1, runeNum = counts });
        // Slots 0 and 4 have no share and take what the others leave. Of 10 the shares are 2.5,
        // 2.5 and 2; halves go to the even number, so each gives 2 and slot 0 keeps 4. Of 5 the
        // share .5 becomes 0, slot 4 keeps 5, and only then is slot 5 raised to 1. Of 3 the shares
        // round to 1 each, nothing is left, and slot 0 is raised to 1.
        Assert.Equal(needs, Enumerable.Range(0, 6).Select(slot => DataPort.rune.GetNeedRuneNum(slot, new User_pet { pid = 5 })));
    }

    [Fact]
    public void With_grades_of_its_own_a_hero_gets_the_bonus_only_of_those_passed()
    {
        VersionInit.Profile.runeType = VersionEnum.RuneType.AmberNewRune;
        var hero = new User_pet { pid = 2001, upgrade = 1, rune = ["101", "0", "0", "0", "0", "0"] };
        Assert.Equal(30 + 1 + 50 + 1 + 30, DataPort.rune.RuneProperty("", hero).hp);
    }

    // Grades are counted from the first, once each however many rows a grade has, and the grade in hand by its worn slots.
    [Fact]
    public void Each_passed_grade_of_a_hero_counts_once()
    {
        VersionInit.Profile.runeType = VersionEnum.RuneType.AmberNewRune;
        TestTables.Open(
            new Base_rune { id = 1, property = """{"hp":10,"up":1}""" },
            new Base_runeUpgrade { id = 1, grow = 0, type = 7, gradeRune = "f_1", runeNum = "100" },
            new Base_runeUpgrade { id = 2, grow = 1, type = 7, gradeRune = "f_1", runeNum = "2" },
            new Base_runeUpgrade { id = 3, grow = 1, type = 7, gradeRune = "f_1", runeNum = "50" },
            new Base_runeUpgrade { id = 4, grow = 2, type = 7, gradeRune = "f_1,f_1", runeNum = "3,40" });
        var hero = new User_pet { pid = 7, upgrade = 1, rune = ["1", "0", "0", "0", "0", "0"] };
        // Grade 1 is passed and gives hp 10 plus up 1, times its first row's 2. Grade 2 is in hand
        // with one slot worn, which gives 10 times 3. The counts 100, 50 and 40 are large so that
        // a wrongly counted row or slot stands out.
        Assert.Equal(((10 + 1) * 2) + (10 * 3), DataPort.rune.RuneProperty("", hero).hp);
    }

    // A missing card of quality 9 costs ten chips; of one card listed twice the second need is judged against what the
    // first left.
    [Theory]
    [InlineData("mo_9001:2", 0, 25, true)]
    [InlineData("mo_9001:3", 0, 25, false)]
    [InlineData("mo_9001:3,mo_9001:3", 3, 25, false)]
    [InlineData("mo_9001:3,mo_9001:3", 3, 30, true)]
    [InlineData("mo_9001:1", 1, 0, false)]
    [InlineData("", 0, 0, true)]
    public void Universal_chips_cover_the_cards_a_level_lacks_at_the_price_of_their_quality(
        string needs, int held, int chips, bool covered)
    {
        TestTables.OpenReal(new Base_monster { id = 9001, quality = 9 }, new Base_monster_replace { id = 9, quality = 9, num = 10 });
        Cards.LoadMonster(new() { ["mid"] = 9001, ["num"] = held });
        DataPort.item.Load(new() { ["iid"] = BaseIDSet.ITEM_EX_CHIP, ["num"] = chips });
        // For two needs of three with three held, the first uses up the cards and the second lacks
        // three, which costs 30 chips: 25 fail and 30 suffice. Two missing cards cost 20, so 25
        // cover them.
        Assert.Equal(covered, Cards.IsCanExChipUp(new Base_monster_group { monster = needs }));
    }

    [Theory]
    [InlineData(3, 1300, true)]
    [InlineData(3, 500, false)]
    [InlineData(4, 599, false)]
    [InlineData(5, -5000, true)]
    public void Attempts_at_card_stages_that_are_nearly_all_back_light_the_red_dot(int copyNum, int untilNext, bool lit)
    {
        const int Now = 100_000;
        // A player of level 20 falls under the row for level 1, with 10 attempts and a time of
        // 600; the row for level 50 is there to show that it is not picked too early.
        TestTables.Open(new Base_monster_collect { lv = 1, maxNum = 10, time = 600 }, new Base_monster_collect { lv = 50, time = 1 });
        (DataPort.user.data.lv, Singleton.Instance.curServerTime) = (20, Now);
        Cards.LoadUserInfo(new() { ["copyNum"] = copyNum, ["ET"] = Now + untilNext });
        Assert.Equal(lit, Cards.Red_GetSweepNum());
    }

    [Fact]
    public void Universal_chips_stand_in_until_switched_off_in_the_edition_that_has_them()
    {
        var key = $"{DataPort.user.data.uid}:monsterCard:useExPrice";
        VersionInit.Profile.monsterCardExChipType = VersionEnum.MonsterCardExChipType.Off;
        Assert.False(Cards.IsUserExChip);
        // This must come before the type is set to On, because the first read after that stores
        // the default of 1 under the player's own key.
        Assert.False(Preferences.Has(key));

        VersionInit.Profile.monsterCardExChipType = VersionEnum.MonsterCardExChipType.On;
        Assert.True(Cards.IsUserExChip);
        Assert.Equal(1, Preferences.GetInt(key));
        Cards.IsUserExChip = false;
        Assert.False(Cards.IsUserExChip);
    }
}
