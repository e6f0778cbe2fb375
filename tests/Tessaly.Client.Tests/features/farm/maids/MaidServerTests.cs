/*
 * Plays the maid requests against the sandbox server: hiring and training, the daily allowances,
 * the state of another player's maid, and the log of snatched outings. Tests set up exact values
 * inside the server with OnServer or Server.With, send a request, and then compare the reply with
 * the state kept there. Pass and Clock move the time for daily resets and outings. The last test
 * also switches the game's language between requests, since names are put into words only when
 * they are read.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

public sealed class MaidServerTests : SandboxTest
{
    /// <summary>
    /// These are the mid numbers of the maids. Odette is the successor who appears once Juniper has
    /// learnt everything.
    /// </summary>
    const int Clover = 1, Juniper = 2, Odette = 3;

    static JsonValue GoodWill(int mid, int type) => new() { ["mid"] = mid, ["type"] = type };

    [Theory]
    [InlineData(MaidTraining.HireForGifts, 100 - 40, 500)]
    [InlineData(MaidTraining.HireForSpar, 100, 500 - 200)]
    public void A_maid_is_hired_for_gifts_with_type_0_and_for_spar_with_type_1(int type, int gifts, int spar)
    {
        LogIn(PlayerStart.Newcomer);
        // The purse is set to round sums so that the price, 40 gifts or 200 spar, can be read off
        // directly.
        OnServer(player => (player.User.Gift, player.User.Spar) = (100, 500));

        var reply = Send("Maid.AddGoodWill", GoodWill(Clover, type));

        Assert.True(reply.Bool("unlock"));
        Assert.Equal((gifts, spar), OnServer(player => (player.User.Gift, (int)player.User.Spar)));
        Assert.Equal(1, OnServer(player => player.Get<Maid>(maid => maid.Mid == Clover).Lv));
        // The reply lists the hits in cirt, and each point there is worth 10 experience, so the
        // two fields must agree.
        Assert.Equal(reply.Int("addExp"), reply.Text("cirt").Split(',').Sum(int.Parse) * 10);
    }

    [Fact]
    public void Caresses_stop_at_the_days_allowance_and_come_back_the_next_day()
    {
        LogIn();
        // The allowance depends on the player's vip level, so it is read from the server instead
        // of being written as a fixed number.
        var allowance = OnServer(player => Touches(player));
        for (var i = 0; i < allowance; i++)
            Send("Maid.AddGoodWill", GoodWill(Juniper, MaidTraining.Caress));

        Assert.Contains("caresses", Refused("Maid.AddGoodWill", GoodWill(Juniper, MaidTraining.Caress)));
        Pass(86400);
        Send("Maid.AddGoodWill", GoodWill(Juniper, MaidTraining.Caress));
        // The count shows 1 and not allowance + 1, so the new day started it again from zero.
        Assert.Equal(1, OnServer(player => player.User.TouchNum));
    }

    [Fact]
    public void High_training_is_free_a_few_times_a_day_then_costs_spar()
    {
        LogIn();
        // HighNum counts the high trainings already used today. It must be 0 at the start, which
        // is asserted below, or the two free ones would not both be left.
        var (free, spar) = OnServer(player => (player.User.HighNum, player.User.Spar));
        Send("Maid.AddGoodWill", GoodWill(Juniper, MaidTraining.HighTraining));
        Send("Maid.AddGoodWill", GoodWill(Juniper, MaidTraining.HighTraining));
        Assert.Equal(spar, OnServer(player => player.User.Spar));

        var reply = Send("Maid.AddGoodWill", GoodWill(Juniper, MaidTraining.HighTraining));

        Assert.Equal(0, free);
        Assert.Equal(spar - 20, OnServer(player => player.User.Spar));
        // One high training makes 20 rolls, and each appears as an entry in cirt.
        Assert.Equal(20, reply.Text("cirt").Split(',').Length);
    }

    [Fact]
    public void At_her_highest_level_a_maid_trains_no_more_and_her_successor_joins_the_house_unhired()
    {
        LogIn();
        // Level 9 with 355 experience is close enough to level 10 for a single gift training to
        // reach it.
        OnServer(player => player.Get<Maid>(maid => maid.Mid == Juniper).Lv = 9);
        OnServer(player => player.Get<Maid>(maid => maid.Mid == Juniper).Exp = 355);

        Send("Maid.AddGoodWill", GoodWill(Juniper, MaidTraining.GiftTraining));

        var (lv, exp, successor) = OnServer(player =>
            (player.Get<Maid>(maid => maid.Mid == Juniper).Lv, player.Get<Maid>(maid => maid.Mid == Juniper).Exp,
                player.Find<Maid>(maid => maid.Mid == Odette)?.Lv));
        // Experience is cleared at the top level instead of carrying the rest over. Odette's level
        // of 0 means that she is present but not yet hired; a missing row would give null here.
        Assert.Equal((10, 0, 0), (lv, exp, successor));
        Assert.Contains("learnt", Refused("Maid.AddGoodWill", GoodWill(Juniper, MaidTraining.GiftTraining)));
    }

    [Fact]
    public void Another_players_maid_is_told_back_home_shielded_snatched_out_or_open()
    {
        LogIn();
        // The offset gives a uid other than the player's own, and the server keeps a separate
        // state for it.
        var other = OnServer(player => player.Uid) + 1000;
        int Code() => Send("Maid.nowStatus", new() { ["ouid"] = other }).Int("maid_status_code");

        Assert.Equal(MaidWatch.BackHome, Code());
        // The far outing end keeps her out for the whole test, so only Status and StatusNum decide
        // the later answers.
        Server.With(other, player => player.Add(new Maid { Mid = Clover, Lv = 3, OutingEnd = int.MaxValue, Status = 1 }));
        Assert.Equal(MaidWatch.Shielded, Code());
        // The shield has to be lowered as well: Status 1 marks her shielded, and StatusNum 5 marks
        // an outing that has been snatched as often as allowed.
        Server.With(other, player => (player.Get<Maid>(maid => maid.Mid == Clover).Status, player.Get<Maid>(maid => maid.Mid == Clover).StatusNum) = (0, 5));
        Assert.Equal(MaidWatch.SnatchedOut, Code());
        Server.With(other, player => player.Get<Maid>(maid => maid.Mid == Clover).StatusNum = 0);
        Assert.Equal(MaidWatch.Open, Code());
        Assert.Equal(Clover, Send("Maid.nowStatus", new() { ["ouid"] = other })["now_maid_status"].Int("mid"));
    }

    /// <summary>
    /// The neighbour who snatched from an outing is named in the language of the game that reads the log and the finds,
    /// whatever language the outing's legs were written down in.
    /// </summary>
    [Fact]
    public void The_snatcher_of_an_outing_is_named_in_the_language_of_the_reader()
    {
        LogIn();
        // Only a hired maid who is in training is picked, as a level of 0 marks one not yet hired.
        var mid = OnServer(player => player.All<Maid>().First(maid => maid.Train && maid.Lv > 0).Mid);
        Send("Maid.MaidTravle", new() { ["mid"] = mid });
        // The clock moves by the full length of the outing, so that all its legs are over before
        // the award is fetched.
        Clock.Advance(TimeSpan.FromSeconds(Outings.Legs * Outings.LegSeconds));

        // The legs are written down as the outing ends, while the game speaks Traditional Chinese.
        VersionInit.Profile.languageType = VersionEnum.LanguageType.zh_TW;
        Send("Maid.OneTimeAward");
        var snatcher = OnServer(player => player.All<MaidSnatch>().MaxBy(line => line.Id)!.Attacker);
        // The expected name is looked up afresh from the attacker's number in English,
        // independently of the log.
        var english = Server.Run(world => new Neighbours(world, Tongue.English).Speaker(snatcher)!.Name);

        VersionInit.Profile.languageType = VersionEnum.LanguageType.en;
        var logged = Send("Maid.SnatchLog")["user_maid_snatch_log"].Rows.First().Text("name");
        var found = Send("Maid.GetAward")["user_maid_travel"].Rows.Single(leg => leg.Int("num") == Outings.SnatchedLeg).Text("name");
        Assert.Equal((english, english), (logged, found));
        // This guards the test itself: if the name read the same in both languages, the comparison
        // above would prove nothing.
        Assert.NotEqual(english, Words.In(english, Tongue.TraditionalChinese));
    }

    /// <summary>
    /// Mirrors the server's daily allowance of caresses: 6 at vip level 6 and 3 otherwise.
    /// </summary>
    static int Touches(Player player) => player.User.Vip switch { 6 => 6, _ => 3 };
}
