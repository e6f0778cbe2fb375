/*
 * Checks what table rows and server records work out from their raw columns: lists of ids, texts
 * with values filled in, tiers, bonuses and defaults. Table rows are put into a small store first,
 * because their members look up related rows when they are read. Server records are built straight
 * from JSON, and the kinds differ in how they take a missing field or a number sent as text.
 * Wording tests also set terms, and where needed the edition's profile, before they ask for a
 * text.
 */
using Tessaly.Engine.Platform;

namespace Tessaly.Client.Tests.Data;

public sealed class RowTests : ClientTest
{
    [Fact]
    public void SkillsAreInSlotOrderAndAttacksInTheirWrittenOrder()
    {
        TestTables.Open(
            new Base_skill { id = 5, sort = 1, hurts = "30, 30,40" },
            new Base_skill { id = 7, sort = 2 },
            new Base_ai { id = 2, key = "Hero" });
        var hero = new Base_pet { skill = "7, 6,,5", attacks = "7,5", ai = 2 };

        // The skills follow the sort column, so 5 comes before 7 whatever the text says; the blank
        // entry and id 6, which has no row, drop out. The attacks keep the order in which they are
        // written.
        Assert.Equal([5, 7], hero.skills.Select(skill => skill.id));
        Assert.Equal([7, 5], hero.listAtks.Select(skill => skill.id));
        Assert.Equal((3, 100), (hero.skills[0].listHurts.Length, hero.skills[0].hurtTotal));
        Assert.Equal(AIAtkType.Hero, hero.AI);
    }

    [Fact]
    public void ABuffWithoutAStateTakesThatOfItsType()
    {
        TestTables.Open(
            new Base_skill_buff { id = 1, type = 4 },
            new Base_skill_buff { id = 2, type = 4, state = -1 },
            new Base_skill_bufftype { id = 4, state = 3 });

        // Buff 1 leaves its state unset and takes 3 from type 4; the -1 of buff 2 is a state of
        // its own and stays.
        Assert.Equal([3, -1], Db.All<Base_skill_buff>().Select(buff => buff.state));
    }

    [Fact]
    public void StarMissionsNameTheirValuesAndEnemies()
    {
        TestTables.Open(
            new Base_copy_mission { id = 1, info = "Win" },
            new Base_copy_mission { id = 3, info = "Beat {1} in {0} s" },
            new Base_enemy { id = 70, name = "the Boar" });

        // Missions are parted by "#" and blank ones are skipped. After the colon come the values
        // for {0} and {1}, where "em_70" is replaced by the name of enemy 70. An enemy id that is
        // not a number is refused with a FormatException.
        var stage = new Base_copyActivity { starMission = "1## 3:30,em_70#" };

        Assert.Equal(["Win", "Beat the Boar in 30 s"], stage.listStarMission.Select(mission => mission.info));
        Assert.Throws<FormatException>(() => Db.Require<Base_copy_mission>(3).GetInfo("3:30,em_0OR1"));
    }

    /// <summary>
    /// The first list holds the purchase counts at which a price starts and the last holds the
    /// prices, so purchase 5 already costs 40 and 15 stays at 50. A count below the first tier,
    /// such as 1 against 3, pays the first price.
    /// </summary>
    [Theory]
    [InlineData("1,5,10", 4, 30)]
    [InlineData("1,5,10", 5, 40)]
    [InlineData("1,5,10", 15, 50)]
    [InlineData("3,5,10", 1, 30)]
    public void TheScoreShopChargesTheLastTierReached(string tiers, int purchase, int price) =>
        Assert.Equal(price, new Base_box_score_shop { info = $"{tiers}|1,2,3|30,40,50" }.Offer(purchase)[1]);

    [Theory]
    [InlineData("""{"attack":120,"hp":0}""", "", "Role 120  ")]
    [InlineData("""{"attack":120}""", """{"attack":7}""", "Heroes 7  ")]
    [InlineData("", "", "")]
    public void TheHeroesBonusWinsOverTheMainRoles(string proRole, string proPet, string expected)
    {
        Terms.Add(Terms.English, [new("31066", "Role "), new("31072", "Heroes ")]);

        // The experience row ends its text with two spaces and the monster group does not, hence
        // the Trim. An attribute at 0 is not mentioned, and two empty columns give an empty text.
        Assert.Equal(expected, new Base_maidExp { proRole = proRole, proPet = proPet }.getProInfo());
        Assert.Equal(expected.Trim(), new Base_monster_group { proRole = proRole, proPet = proPet }.getProInfo());
    }

    [Theory]
    [InlineData(VersionEnum.MonsterPropertyType.Version0, "Attack 5.")]
    [InlineData(VersionEnum.MonsterPropertyType.Version1, "All: Attack+5%  ")]
    public void AChapterBonusIsWordedByTheEditionsLayout(VersionEnum.MonsterPropertyType layout, string expected)
    {
        // Version0 puts the bare 5 into term 26046. Version1 joins the name from 45002 and "+5%"
        // through 289, then wraps the result in 288.
        Terms.Add(Terms.English,
            [new("26046", "Attack {0}."), new("288", "All: {0}"), new("289", "{0}{1}"), new("45002", "Attack")]);
        VersionInit.Profile.monsterPropertyType = layout;

        Assert.Equal(expected, new Base_monster_copy_pro { property = """{"attack%":0.05}""" }.getProInfo());
    }

    [Fact]
    public void ServerRowsAreAsStrictAsTheirKind()
    {
        // A charge offer accepts its numbers and its flag as text, the flag in any case such as
        // "TRUE".
        var offer = new Base_charge(new() { ["id"] = "12", ["price"] = "0.99", ["showPos"] = "TRUE" });
        var goods = JsonValue.Parse("""
            {"id":1,"content":"","type":0,"step":0,"cur":0,"max":3,"awards":"gold:1","originalPrice":9,"curPrice":5,"vip":0}
            """);

        Assert.Equal((12, 0.99f, true), (offer.id, offer.price2, offer.showPos));
        Assert.ThrowsAny<Exception>(() => new Base_Shop_GM(new() { ["id"] = "12" }));
        Assert.Equal(5, new Base_planShop(goods).curPrice);
        // The same JSON was accepted just above, so the missing "vip" alone causes the failure;
        // the removal must come after that first read.
        goods.Remove("vip");
        Assert.Throws<KeyNotFoundException>(() => new Base_planShop(goods));
        // A betting cost may come with its currency or as a bare number, and only the amount is
        // kept.
        Assert.Equal([30, 30], new[] { "spar:30", "30" }.Select(cost => new Base_plan_betting(new() { ["cost"] = cost }).cost));
    }

    [Fact]
    public void TheCitysServerRecordsAreStrictOrLenientByKind()
    {
        var notice = JsonValue.Parse("""{"id":"12","starttime":1,"endtime":2,"gmtitle":"","title":"News","content":"","time":"3"}""");
        Assert.Equal((12, 3), (new Base_notice(notice).id, new Base_notice(notice).time));
        notice.Remove("time");
        Assert.Throws<KeyNotFoundException>(() => new Base_notice(notice));
        Assert.ThrowsAny<Exception>(() => new Base_noticeAct(JsonValue.Parse("""{"id":1,"pic":"","openlv":"3","func":""}""")));

        // The button list is lenient: an entry without its zone and channel does not fail the
        // load, but its button is not shown.
        DataPort.OpenBtn.Load(JsonValue.Parse("""[{"id":1,"zoneid":2,"channelid":3,"name":"shop"},{"id":1,"name":"bag"}]"""));
        Assert.Equal((true, false), (DataPort.OpenBtn.isShowBtn("shop"), DataPort.OpenBtn.isShowBtn("bag")));
    }

    [Fact]
    public void AnActivityKeepsWhatAnUpdateLeavesOut()
    {
        var activity = new Base_activity();

        // The second update changes days only: openType is absent and time_e is null, and both
        // keep their earlier values. The true sent for openType is stored as 1.
        activity.SetData(new() { ["openType"] = true, ["days"] = 3, ["time_e"] = "late" });
        activity.SetData(new() { ["days"] = 7, ["time_e"] = JsonValue.Null });

        Assert.Equal((1, 7, "late"), (activity.openType, activity.days, activity.time_e));
    }

    /// <summary>
    /// Without any "#" part the key falls back to 27. A name given twice takes its last code, and
    /// codes listed only for system 2 give -1 here.
    /// </summary>
    [Theory]
    [InlineData("no systems", 27)]
    [InlineData("0#back:4|back:5", 5)]
    [InlineData("2#back:4", -1)]
    public void TheBackKeyComesFromTheFirstSystemsCodes(string codes, int expected) =>
        Assert.Equal(expected, new Base_init(new() { ["keycode"] = codes }).GetKeyCode("back"));

    [Fact]
    public void GlobalSettingsTakeBareCodexPricesAndKeepDefaults()
    {
        var settings = new Base_init(new() { ["codexLove"] = 5, ["codexSpar"] = 10, ["wishMax"] = "7" });

        // The bare prices 5 and 10 gain their currency in front, and maid_time keeps its default
        // because nothing was sent. Strictness differs by field: wishMax takes "7" as text,
        // actionMax does not.
        Assert.Equal(("love:5", "spar:10", 7, 7200),
            (settings.codexLove, settings.codexSpar, settings.wishMax, settings.maid_time));
        Assert.ThrowsAny<Exception>(() => new Base_init(new() { ["actionMax"] = "7" }));
    }
}
