/*
 * Feeds hand-written JSON replies through SocketController.before and checks what the ports, the
 * global data and the log hold afterwards. Most tests go through Apply, which wraps the given
 * members in braces; a few call a port's Load or a method of the user record directly. The
 * controller, DataPort and Singleton.Instance are shared objects, so a test sets the server time,
 * tables or handlers it depends on before it acts. Handlers are often attached after a first load,
 * so that only the later update is counted.
 */
namespace Tessaly.Client.Tests;

public class ReplyTests : CoreTest
{
    readonly SocketController socket = SocketController.getInstance();

    /// <summary>
    /// xUnit builds a new instance for each case, but the controller comes from getInstance, so the
    /// flag is cleared here to let replies through at once. The test of the held login sets it
    /// again itself.
    /// </summary>
    public ReplyTests() => socket.isUpdateBlock = false;

    static User Player => DataPort.user.data;

    /// <summary>
    /// The member's name decides which error is shown, not its place in the reply: err wins over
    /// err1 although it comes second in the first case, and err1 wins over syserr.
    /// </summary>
    [Theory]
    [InlineData("""  "err1": "second", "err": "first" """, "first")]
    [InlineData("""  "syserr": "third", "err1": "second" """, "second")]
    [InlineData("""  "syserr": "third" """, "third")]
    public void An_error_fails_the_reply_and_lets_only_the_times_through(string errors, string shown)
    {
        var result = Apply(errors + """, "serverTime": 500, "bankfirsttime": "1000", "user": { "gold": 9 } """);
        Assert.Equal(new Result(false, shown), result);
        // The bank time is the value from the reply plus one day, 1000 + 86400 = 87400, and is
        // read although it arrives as text. The user record in the same reply must not load.
        Assert.Equal(
            (500, 87400, false), (Singleton.Instance.curServerTime, DataPort.redMessage.bankTime, DataPort.user.IsLoaded));
    }

    [Fact]
    public void The_login_reply_is_held_back_unless_the_player_is_new()
    {
        // With the flag set, the reply that carries newuser still loads at once and the next one
        // is held. Holding clears the flag and keeps the reply in updateData, so passing that same
        // value to before a second time loads it.
        socket.isUpdateBlock = true;
        Apply(""" "newuser": 1, "user": { "uid": "7" } """);
        Assert.True(Apply(""" "user": { "gold": 9 } """).success);
        Assert.Equal((7, 0L, false), (Player.uid, Player.gold, socket.isUpdateBlock));

        socket.before(Assert.IsType<JsonValue>(socket.updateData));
        Assert.Equal(9, Player.gold);
    }

    [Fact]
    public void A_member_of_the_wrong_type_is_passed_over_and_reported_and_the_rest_of_the_record_loads()
    {
        // This first load gives the record values to keep, so that a refused member can be told
        // from a cleared one: action stays 9 and does not become 0 or 5. It comes before the
        // handlers, so what they hear belongs to the update alone.
        Apply(""" "user": { "lv": 2, "action": 9 } """);
        List<string> heard = [];
        DataPort.user.onValueChanged += _ => heard.Add("changed");
        DataPort.user.OnValueChanged += (_, _) => heard.Add("loaded");
        Player.OnVipLvNew += vip => heard.Add($"vip {vip}");
        Player.OnMissionDailyNew += () => heard.Add("lively");

        var result = Apply("""
            "user": { "lv": 3, "exp": "lots", "action": "5", "vip": "gold", "gold": 7, "lively": 40 }, "user_item": 7
            """);

        Assert.True(result.success);
        Assert.Equal((3, 0, 9, 0, 7L, 40), (Player.lv, Player.exp, Player.action, Player.vip, Player.gold, Player.lively));
        // The record's own event comes before the two of the port, and the refused vip raises
        // none.
        Assert.Equal(["lively", "changed", "loaded"], heard);
        // The three entries are for exp, action and vip. The one exception besides them goes with
        // user_item, whose 7 is no list, and it does not make the reply fail.
        Assert.Equal(3, Logged.Count(entry => entry.Message.StartsWith("The member", StringComparison.Ordinal)));
        Assert.Single(TakeExceptions());
    }

    [Theory]
    [InlineData(""" "user": "rich" """)]
    [InlineData(""" "user": [{ "gold": 5 }] """)]
    [InlineData(""" "updateUser": 5 """)]
    public void The_players_own_record_in_any_other_shape_than_one_record_is_logged(string members)
    {
        Assert.True(Apply(members + """, "user_item": [] """).success);
        Assert.Equal((0L, false), (Player.gold, DataPort.user.IsLoaded));
        Assert.Single(TakeExceptions());
    }

    /// <summary>
    /// The first reply fills two records, the second sends null for them, and their ids 4 and 6
    /// must survive. A null must not clear a record or count as a malformed one.
    /// </summary>
    [Fact]
    public void The_draw_and_snatch_records_take_a_null_for_no_change()
    {
        Apply("""
            "user_box_points": { "id": 4, "uid": 1, "opid": "", "rpid": "" },
            "user_snatch": { "id": 6, "zoneid": 1, "uid": 1, "today_times": 0, "total_times": 0, "datetime": 0 }
            """);
        Apply(""" "user_box_show": null, "user_box_points": null, "user_box_points_shop": null, "user_snatch": null """);
        Assert.Equal((4, 6), (DataPort.box.boxPointsTW?.id, DataPort.activityYY.planSnatch.userSnatch?.id));
    }

    [Fact]
    public void Heroes_are_recomputed_once_and_only_when_a_bonus_has_changed()
    {
        TestTables.OpenReal();
        Apply(""" "user": { "uid": 1 } """);
        var recomputed = 0;
        DataPort.pet.onUpdateUserFightPower += () => recomputed++;
        // Two members that can change bonuses arrive in one reply and must cost one recomputation
        // together; the gold in the next reply must cost none. The counter is attached after the
        // first load, so that load is not counted.
        Apply(""" "user": { "plv": "" }, "user_equip": [] """);
        Apply(""" "user": { "gold": 1 } """);
        Assert.Equal(1, recomputed);
    }

    [Fact]
    public void A_new_login_starts_from_nothing_and_replies_reach_the_new_ports()
    {
        const string Login = """ "baseInit": { "renewActionTime": 300 }, "firstCharge": "gold:1", "user": { "gold": 9 } """;
        TestTables.OpenReal();
        Apply(Login);
        Apply(""" "baseInit": { "renewActionTime": 1 } """);
        // A second baseInit within the same session is ignored, so 300 stands against the later 1.
        // Only after Reset is the member accepted again.
        Assert.Equal(300, DataPort.BaseInit.renewActionTime);

        DataPort.Reset();
        Assert.Equal((false, null, 0L), (DataPort.HasBaseInit, DataPort.firstCharge, Player.gold));
        Apply(Login);
        Assert.Equal(9, Player.gold);
    }

    /// <summary>
    /// The table holds only levels 5 and 90. Level 4 therefore has to read the row of level 5, and
    /// level 90, which has no row above it, falls back to its own.
    /// </summary>
    [Theory]
    [InlineData(4, 500)]
    [InlineData(90, 9000)]
    public void The_experience_needed_is_that_of_the_next_level_up_to_the_cap(int level, int needed)
    {
        TestTables.Open(new Base_exp { lv = 5, exp2 = 500 }, new Base_exp { lv = 90, exp2 = 9000 });
        DataPort.user.Load(new() { ["exp"] = 1, ["lv"] = level });
        Assert.Equal(needed, Player.expMax);
    }

    [Fact]
    public void Only_an_update_raises_both_of_the_ports_events_and_a_balance_may_be_long()
    {
        List<string> heard = [];
        DataPort.user.onValueChanged += _ => heard.Add("changed");
        DataPort.user.OnValueChanged += (_, _) => heard.Add("loaded");
        DataPort.user.Load(new() { ["spar"] = 5_000_000_000 });
        Player.OnSparChange += () => heard.Add("spar");
        // The text "1" is refused for this member, so the balance stays at five billion, a value
        // beyond 32 bits. The spar event is expected all the same.
        DataPort.user.Load(new() { ["spar"] = "1" });
        Assert.Equal(["loaded", "spar", "changed", "loaded"], heard);
        Assert.Equal(5_000_000_000, Player.spar);
    }

    [Fact]
    public void Red_flags_report_what_flipped_or_is_new()
    {
        List<Dictionary<int, int>> changes = [];
        Player.HandlerRed("0,1,0");
        Player.OnRedDataNew += changes.Add;
        // Compared with "0,1,0", position 0 flips to 1 and position 3 is new, so the change lists
        // just these two. Repeating the same text must raise no second event.
        Player.HandlerRed("1,1,0,1");
        Player.HandlerRed("1,1,0,1");
        Assert.Equal(new() { [0] = 1, [3] = 1 }, Assert.Single(changes));
        Assert.Equal([1, 1, 0, 1], Player.ListReds);
    }

    [Fact]
    public void The_second_day_of_play_begins_at_the_servers_midnight()
    {
        // 16 * 3600 = 57600 seconds after the epoch is midnight at UTC+8. An account created 60
        // seconds earlier enters its second day after one minute, so calendar days count and not
        // spans of 24 hours.
        const int Midnight = (24 - 8) * Func.SecondsPerHour;
        Player.createtime = Singleton.Instance.curServerTime = Midnight - 60;
        Assert.Equal(1, Player.CreateDay);
        Singleton.Instance.curServerTime = Midnight;
        Assert.Equal(2, Player.CreateDay);
    }

    /// <summary>
    /// A record is a pair "a|mission", and only the first of a comma-separated list counts:
    /// "1|600,1|700" does not open mission 700. With "0|600", type 1 is open up to and including
    /// 600 while type 3 is closed; type 3 opens once the leading figure is 1.
    /// </summary>
    [Theory]
    [InlineData("0|600", 1, 500, true)]
    [InlineData("0|600", 1, 600, true)]
    [InlineData("0|600", 2, 600, false)]
    [InlineData("0|600", 3, 600, false)]
    [InlineData("1|600", 3, 600, true)]
    [InlineData("1|600,1|700", 1, 700, false)]
    [InlineData("", 1, 1, false)]
    public void The_first_mission_record_opens_functions(string records, int openType, int mission, bool isOpen)
    {
        DataPort.user.Load(new() { ["mid"] = records });
        Assert.Equal(isOpen, DataPort.user.IsMissionOpenFun(openType, mission));
    }

    [Fact]
    public void Advertising_rows_merge_by_id()
    {
        var changes = 0;
        DataPort.ads.onValueChanged += _ => changes++;
        DataPort.ads.Load([Row(1, 0), Row(2, 0), Row(1, "1.5")]);
        Assert.Equal([(1, 1.5f), (2, 0f)], DataPort.ads.queueNotSort.Select(row => (row.id, row.goldNum)));
        // One event for each row loaded, the merged one included. The second row with id 1
        // replaces the gold but keeps its place ahead of id 2.
        Assert.Equal(3, changes);

        static JsonValue Row(int id, JsonValue gold) => new()
        {
            ["id"] = id,
            ["uid"] = 1,
            ["goldNum"] = gold,
            ["actionNum"] = 0,
            ["goldTimer"] = 0,
            ["goldCurrTime"] = 0,
            ["actionTimer"] = 0,
            ["actionCurrTime"] = 0,
        };
    }

    /// <summary>
    /// Times after 19 January 2038 do not fit in 32 bits. Each of these replies carries one, as a number or as its text, and
    /// each is kept whole; a time that is no number costs only its own member.
    /// </summary>
    [Fact]
    public void Times_after_2038_load_whole_and_a_bad_one_costs_only_itself()
    {
        // Above 2,147,483,647, the largest 32-bit signed number, so a narrowing on the way would
        // change the value. In the text below, the two dollar signs make single braces plain JSON
        // and double ones insertions.
        const long Then = 2_300_000_000;
        Dictionary<int, User_copyActivity_showGroup>? windows = null;
        DataPort.copyAct.OnTimeShowChange += shown => windows = shown;
        var result = Apply($$"""
            "serverTime": {{Then}}, "bankfirsttime": "{{Then}}", "banktime": {{Then + 1}},
            "sevenActEndTime": "{{Then + 2}}", "EggFreshTime": {{Then + 3}}, "cGift_timeEnd": {{Then + 4}},
            "user_box_points_shop": { "id": 1, "uid": 12, "rtime": {{Then + 3600}}, "rpid": "3", "otime": {{Then}}, "opid": "4" },
            "user_box": { "id": 1, "oneET": {{Then + 60}}, "num": 0, "equipOneET": {{Then + 30}}, "equipNum": 0,
                "codexET": {{Then - 5}}, "pete_et": {{Then + 9}} },
            "user_gold_pointing": [{ "id": 1, "uid": "12", "spar": 2, "gold": 50, "multiple": 1, "timeStamp": {{Then + 5}} }],
            "tipModule": { "maid": { "content": "Out", "timeEnd": {{Then + 6}} } },
            "user_copyactivity_show": [{ "type": 1, "st": {{Then - 10}}, "et": {{Then + 7}} }]
            """);

        Assert.True(result.success);
        Assert.Empty(TakeExceptions());
        Assert.Equal(
            (Then, Then + Func.SecondsPerDay, Then + 1, Then + 2, Then + 3, Then + 4),
            (Singleton.Instance.curServerTime, DataPort.redMessage.bankTime, DataPort.activity.bankTime,
                DataPort.seven.sevenActEndTime, DataPort.activityYY.gameEgg.refreshTime, DataPort.limitGift.endTime));
        Assert.Equal((Then, Then + 3600), (DataPort.box.boxPointsShopTW?.otime, DataPort.box.boxPointsShopTW?.rtime));
        var box = Assert.IsType<User_box>(DataPort.box.GetUser());
        // The box keeps seconds left instead of moments: Then + 60 becomes 60, and Then - 5,
        // already past, becomes 0. This depends on serverTime from the same reply being applied
        // first.
        Assert.Equal((60L, 30L, 0L, 9L), (box.oneET, box.equipOneET, box.codexET, box.pete_et));
        Assert.Equal(Then + 5, Assert.Single(DataPort.goldPointting.GetAllUserGoldPoint()).timeStamp);
        Assert.Equal(Then + 6, DataPort.tipModule.GetTipModuleData(TipModuleType.MAID)?.timeEnd);
        Assert.Equal(new(1, Then - 10, Then + 7), Assert.Single(windows?[1].listShowGroup ?? []));

        Apply(""" "bankfirsttime": "soon", "banktime": 7 """);
        Assert.Equal((Then + Func.SecondsPerDay, 7L), (DataPort.redMessage.bankTime, DataPort.activity.bankTime));
        Assert.Single(TakeExceptions());
    }

    [Fact]
    public void Review_settings_are_read_into_the_global_data()
    {
        Apply(""" "verify": { "cover": 2, "town": "1.5|2,3|4|5", "loginReview": "yes" } """);
        var review = Assert.IsType<VerifyData>(GlobalData.I.VerifyJD);
        // A comma parts the lists and a bar the numbers within one, so "1.5|2,3|4|5" gives two
        // lists.
        Assert.Equal([[1.5f, 2], [3, 4, 5]], review.town);
        Assert.Equal(("2", true), (review.cover, review.CheckIosVerify()));
    }

    /// <summary>
    /// The doubled braces stand for literal ones, so callers pass only the members of the object.
    /// The returned result tells success and the error shown.
    /// </summary>
    Result Apply(string members) => socket.before(JsonValue.Parse($"{{{members}}}"));
}
