/*
 * Checks the values that table rows derive from their raw columns: lists and prices split out of
 * text, JSON settings, fights looked up by id, and choices that depend on the edition or the day.
 * Most tests build a row in memory, set its columns and read the derived property; those that need
 * a lookup open a small set of tables first. Edition, time zone and server time are shared
 * settings, so a test sets them before it reads the property. Several tests read a property twice,
 * because whether a result is kept between reads is part of the rule.
 */
namespace Tessaly.Client.Tests.Data;

public sealed class DerivedValueTests : ClientTest
{
    // Each reader puts the text into its column and shows what the row makes of it.
    static readonly Dictionary<string, Func<string, string>> Readers = new()
    {
        ["rune chain"] = text => Shown(new Base_pet { runeChane = text }.runeChaneList),
        ["level costs"] = text => Shown(new Base_exp { cost = text }.Cost.Select(part => $"{part.Key}={part.Value}")),
        ["divinity needs"] = text => Shown(new Base_god { openNeed = text }.OpenNeed),
        ["revive settings"] = text => Shown(new Base_revive { param = text }.paramArr),
        ["hit shares"] = text => new Base_skill { hurts = text, hurtTotal = 7 } is var skill
            ? $"{Shown(skill.listHurts)}={skill.hurtTotal}" : "",
        ["slot needs"] = text => Shown(new Base_skill_open { need = text }.DicNeed.Select(pair => $"{pair.Key}:{pair.Value}")),
        ["refine bands"] = text => Shown(new Base_equip_refine { property = text }.ListProperty),
        ["forge qualities"] = text => Shown(new Base_composite { generate_q = text }.generate_q_List),
        ["mount cost"] = text => Shown(new Base_ride { cost = text }.GetBuyCost()),
        ["artifact steps"] = text => Shown(new Base_artifact { award = text }.ListAward),
        ["artifact lines"] = text => Shown(new Base_artifact { content = text }.listContent),
        ["card group"] = text => Shown(new Base_monster_group { monster = text }.monsterArr),
        ["rune ids"] = text => Shown(new Base_runeUpgrade { gradeRune = text }.runeIdList),
        ["rune counts"] = text => Shown(new Base_runeUpgrade { runeNum = text }.runeNumList),
        ["buy-back price"] = text => new Base_buyback { cost = text } is var back ? $"{back.moneyType} {back.money}" : "",
        ["guild teams"] = text => new Base_guild_fight { team = text } is var fight ? $"{fight.lv(1)} {fight.lv(3)}" : "",
        ["science effects"] = text => Shown(new Base_guild_science { count = text }.ListCount),
        ["snatch goods"] = text => new Base_planSnatch(text) is var goods
            ? $"{goods.id} {goods.award} {goods.price} {goods.max} {goods.vip}" : "",
    };

    /// <summary>
    /// The bar between parts makes stray spaces and empty entries visible, as in "3| 4|5", where
    /// the second part kept its leading space.
    /// </summary>
    static string Shown<T>(IEnumerable<T> parts) => string.Join("|", parts);

    /// <summary>
    /// Most readers trim the parts and drop empty ones, so "0.5, 1,,2" gives three numbers. The
    /// exceptions have their own rows: forge qualities keep the space in " 4", and artifact steps
    /// fill a missing second step with zeros, "3,10" giving 3, 10, 0, 0. The total of the hit
    /// shares is the sum of the list, 30 + 30 + 40 = 100, and replaces the 7 that the reader sets,
    /// even for an empty text, where it becomes 0.
    /// </summary>
    [Theory]
    [InlineData("rune chain", "0.5, 1,,2", "0.5|1|2")]
    [InlineData("level costs", "a:1 | b:2 || c:3", "0=a:1|1=b:2|2=c:3")]
    [InlineData("divinity needs", " 3, ,5", "3|5")]
    [InlineData("revive settings", "1, 2", "1|2")]
    [InlineData("hit shares", "30, 30,40", "30|30|40=100")]
    [InlineData("hit shares", "", "=0")]
    [InlineData("slot needs", "1:3, 2 : 5", "1:3|2:5")]
    [InlineData("slot needs", "", "")]
    [InlineData("refine bands", """ {"hp": 1} || {"hp":2}""", """{"hp":1}|{"hp":2}""")]
    [InlineData("forge qualities", "3, 4,,5", "3| 4|5")]
    [InlineData("mount cost", "i_1:2, ,gold:5", "i_1:2|gold:5")]
    [InlineData("artifact steps", "3, 10 | 6 ,20", "3|10|6|20")]
    [InlineData("artifact steps", "3,10", "3|10|0|0")]
    [InlineData("artifact lines", "Line one||Line two", "Line one|Line two")]
    [InlineData("card group", "7, 8,,9", "7|8|9")]
    [InlineData("rune ids", "r_3, r_5,", "3|5")]
    [InlineData("rune counts", "2, 4", "2|4")]
    [InlineData("buy-back price", "gold : 100", "gold 100")]
    [InlineData("guild teams", "10, 20,30", "10 30")]
    [InlineData("science effects", "1,2,3,4", "1|2|3|4")]
    [InlineData("snatch goods", "4 # i_5:1 # 30 # 2 # 1", "4 i_5:1 30 2 1")]
    public void TextColumnsAreReadTheSharedWay(string reader, string text, string expected) =>
        Assert.Equal(expected, Readers[reader](text));

    /// <summary>
    /// Version0 shows the phase as it is. Version1 shows phase 5 as 3 but leaves 2 alone, and a
    /// value outside the named editions gives 0 instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(VersionEnum.PetPhaseType.Version0, 5, 5)]
    [InlineData(VersionEnum.PetPhaseType.Version1, 5, 3)]
    [InlineData(VersionEnum.PetPhaseType.Version1, 2, 2)]
    [InlineData((VersionEnum.PetPhaseType)2, 5, 0)]
    public void TheEditionCapsThePhaseThatAHeroShows(VersionEnum.PetPhaseType type, int phase, int shown)
    {
        VersionInit.Profile.petPhaseType = type;

        Assert.Equal(shown, new Base_grow { phase = phase }.GetPhaseUI);
    }

    /// <summary>
    /// Normal reads sort and Career sortp, so the two columns get different numbers, 4 and 9, to
    /// show which was taken. An edition that is not named gives 0.
    /// </summary>
    [Theory]
    [InlineData(VersionEnum.SciencePersonType.Normal, 4)]
    [InlineData(VersionEnum.SciencePersonType.Career, 9)]
    [InlineData((VersionEnum.SciencePersonType)2, 0)]
    public void TheEditionPicksWhereAPersonalSciencesBonusLies(VersionEnum.SciencePersonType type, int place)
    {
        VersionInit.Profile.sciencePersonType = type;
        var level = new Base_science_person_lv { property = "a|b|c", property2 = "x" };

        Assert.Equal(place, new Base_science_person { sort = 4, sortp = 9 }.SortProperty);
        // The first argument is the position in the list and the second picks the column, 0 for
        // property and 1 for property2. Position 5 lies beyond the three parts of "a|b|c" and
        // gives an empty text. None of this depends on the edition, so it holds in all three
        // cases.
        Assert.Equal(("", "x", "c"), (level.propertyData(5, 0), level.propertyData(0, 1), level.propertyData(2, 0)));
    }

    [Fact]
    public void ARowThatIsNotThereYetIsLookedForAgain()
    {
        var store = TestTables.Open();
        var stage = new Base_copy { fightID = 9 };
        var despair = new Base_copyactivity_despair { fightID = 9 };
        var dig = new Base_copyActivity_dig { fightID = 9, fightBossID = 9 };
        var cards = new Base_monster_copy { fightID = 9 };
        var award = new Base_power_award();
        var costume = new Base_dress();

        // This first read matters: it makes each row look for its fight, or its settings, while
        // there is nothing to find. If a row remembered that null, the same objects would still
        // answer null further down.
        Assert.All<object?>(
            [stage.fData, despair.fData, dig.fData, dig.fBossData, cards.fData, award.AwardData, costume.PropertyData], Assert.Null);

        // The fight is added to the tables already open, and the two texts are set on rows already
        // read, so nothing but a fresh look can find them.
        store.Add(new Base_fight { id = 9, data = """{"scene":"cave","wave":[]}""" });
        (award.award, costume.property) = ("""{"hp":5}""", """{"attack":2}""");

        Assert.All([stage.fData, despair.fData, dig.fData, dig.fBossData, cards.fData], fight => Assert.Equal(9, fight?.id));
        Assert.Equal((5, 2), (award.AwardData?.Int("hp"), costume.PropertyData?.Int("attack")));
    }

    [Fact]
    public void CallersNameTablesInTheirOwnSpelling()
    {
        TestTables.Open(
            new Base_copyActivityTower { id = 1, layer = 1 }, new Base_copyActivityTower { id = 2, layer = 2 },
            new Base_enemy { id = 5 }, new Base_enemy { id = 6 });
        var tables = DBManager.I.DBH;

        // The row class has no underscore before "Tower" while the caller's table name has one,
        // and the condition comes with and without spaces. Both spellings must reach the row with
        // layer 2.
        Assert.Equal([2, 2], new[] { "layer=2", "layer = 2" }
            .Select(where => tables.SelectFirstDB<Base_copyActivityTower>("Base_copyActivity_tower", where)?.id));
        Assert.Equal([5, 6], tables.SelectDB<Base_enemy>("Base_enemy", "id").Select(enemy => enemy.id));
    }

    [Fact]
    public void AFightDescriptionIsOneFightOrAList()
    {
        const string Fight = """{"scene":"cave","wave":[]}""";

        var single = new Base_fight { data = Fight }.jData;
        // With two dollar signs the single braces belong to the JSON, and the doubled ones insert
        // the fight three times.
        var chain = new Base_fight { data = $$"""{"fights":[{{Fight}},{{Fight}},{{Fight}}]}""" }.jData;

        // A description without "fights" counts as one fight and leaves the list of raw parts
        // empty; one with "fights" fills both lists, three entries each.
        Assert.Equal((1, 0), (single.listFights.Count, single.listFightsJons.Count));
        Assert.Equal((3, 3), (chain.listFights.Count, chain.listFightsJons.Count));
    }

    [Fact]
    public void ABadListFailsOnEveryReadRatherThanShowingWhatItReadSoFar()
    {
        // Skill 1 exists, so the first part of "1,x" can be resolved and the failure comes only at
        // the second, when a list may already be half filled.
        TestTables.Open(new Base_skill { id = 1 });
        var hero = new Base_pet { skill = "1,x", runeChane = "1,x", ai = 3 };
        var slot = new Base_skill_open { need = "1:2,3" };

        // The second round is the point of the test: a property that stored its list before
        // filling it would throw once and then return the part read so far.
        for (var read = 0; read < 2; read++)
        {
            Assert.Throws<FormatException>(() => hero.skills);
            Assert.Throws<FormatException>(() => hero.runeChaneList);
            Assert.Throws<KeyNotFoundException>(() => hero.AI);
            // The part "3" in "1:2,3" has no colon, so splitting it leaves no second piece to
            // index.
            Assert.Throws<IndexOutOfRangeException>(() => slot.DicNeed);
        }
    }

    /// <summary>
    /// The hero's stats, proPet, are used whenever they are present, and isRole tells which side
    /// won: true only for the case where proRole stands alone.
    /// </summary>
    [Theory]
    [InlineData("""{"attack":5}""", "", true)]
    [InlineData("", """{"attack":5}""", false)]
    [InlineData("""{"attack":5}""", """{"attack":7}""", false)]
    public void ACardGroupsHeroStatsWinOverTheMainRoles(string proRole, string proPet, bool isRole)
    {
        var group = new Base_monster_group { proRole = proRole, proPet = proPet };

        Assert.NotNull(group.GetProperty);
        Assert.Equal(isRole, group.isRole);
    }

    /// <summary>
    /// The last day still counts: with 7 days, day 7 leaves 0 and is not over, while day 8 gives 7
    /// - 8 = -1 and is. Type 0 follows the days since the zone opened and type 1 the age of the
    /// account.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 7, false, 0)]
    [InlineData(0, 7, 8, true, -1)]
    [InlineData(1, 1, 1, false, 0)]
    [InlineData(1, 1, 2, true, -1)]
    public void AnActivityEndsAfterItsLastDayOfTheCountItFollows(int openType, int days, int dayCount, bool ended, int daysLeft)
    {
        // One hour past midnight of day 100, with the time zone at zero and no daylight saving, so
        // that whole days subtracted from it land on whole calendar days.
        const int Now = 100 * 86400 + 3600;
        (GameConfig.TIMEZONE, GameConfig.DAYLIGHT_SAVING_TIME) = (0, "");
        Singleton.Instance.curServerTime = Now;

        // The count that the activity does not follow is far off, so that reading it would show.
        var (zoneDays, accountAge) = openType == 0 ? (dayCount, 50) : (50, dayCount);
        DataPort.openServerTime = zoneDays;
        // The day of creation is day 1, hence the minus one: an age of 50 puts the creation 49
        // days back, and an age of 1 puts it at this very moment.
        DataPort.user.data.createtime = Now - (accountAge - 1) * 86400;
        var activity = new Base_activity { openType = openType, days = days };

        Assert.Equal((ended, daysLeft), (activity.IsEnd, activity.HowDay));
    }

    [Fact]
    public void AnActivitysSettingsAreReadOnceAndBothPartsAreEmptyWithoutThem()
    {
        var none = new Base_activity { property = Cells.NoValue };
        // The key "1" feeds propertyDataSeven and the key "0" feeds propertyDataOnce. They stand
        // in reverse order here, so position in the text cannot be what decides.
        var gift = new Base_activity { property = """{"1":{"0":{"timeS":12,"timeE":14}},"0":{"award":"gold:5"}}""" };

        Assert.Equal((0, 0), (none.propertyDataOnce.Count, none.propertyDataSeven.Count));
        Assert.Equal((12, "gold:5"), (gift.propertyDataSeven["0"].Int("timeS"), gift.propertyDataOnce.Text("award")));
        // The settings have been read above, so emptying the column now must not change them:
        // timeE still answers 14. Without that earlier read this would prove nothing.
        gift.SetData(new() { ["property"] = "" });
        Assert.Equal(14, gift.propertyDataSeven["0"].Int("timeE"));
    }

    /// <summary>
    /// The number may come as text, and a missing url gives an empty one, hence the trailing space
    /// in "30 ". A missing endtime or a title that is a number must make the constructor throw.
    /// </summary>
    [Theory]
    [InlineData("""{"time":"30"}""", "30 ")]
    [InlineData("""{"time":30,"url":"https://example.org"}""", "30 https://example.org")]
    [InlineData("""{"time":30,"endtime":null}""", null)]
    [InlineData("""{"time":30,"title":5}""", null)]
    public void AMailTemplateNeedsItsNumbersAndTexts(string changes, string? expected)
    {
        var template = JsonValue.Parse("""
            {"id":7,"title":"Hello","content":"","prizes":"","startlv":0,"endlv":0,"regtime_s":0,"regtime_e":0,"starttime":0,
            "endtime":0}
            """);
        // The template is complete but for time, which each case adds. A null in the changes
        // removes the member altogether, so the third case tests a missing endtime and not a null
        // one.
        foreach (var (key, value) in JsonValue.Parse(changes).Members)
        {
            if (value.IsNull)
                template.Remove(key);
            else
                template[key] = value;
        }

        if (expected is null)
            Assert.ThrowsAny<Exception>(() => new Base_mail(template));
        else
            Assert.Equal(expected, new Base_mail(template) is var mail ? $"{mail.Time} {mail.url}" : "");
    }

    [Fact]
    public void RankingsAndCarnivalTasksTakeTheirNumbersAsTheirKindAllows()
    {
        // The name arrives as the number 12 and is kept as the text "12", whereas od and ed stay
        // numbers.
        var ranking = new Base_newranking(new() { ["od"] = 1, ["ed"] = 3, ["name"] = 12 });
        // A carnival task is more lenient with its numbers: days is given as the text "4" and
        // still read as 4.
        var task = new Base_seven(new() { ["days"] = "4", ["paging"] = 2 });

        Assert.Equal((1, 3, "12"), (ranking.od, ranking.ed, ranking.name));
        Assert.Equal((4, 2), (task.days, task.paging));
        Assert.ThrowsAny<Exception>(() => new Base_newranking(new() { ["od"] = "1" }));
    }
}
