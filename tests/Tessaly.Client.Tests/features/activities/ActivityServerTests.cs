using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

public class ActivityServerTests : SandboxTest
{
    [Fact]
    public void AOneTimeDepositIsTakenBackFromOneMinutePastTheNextMidnight()
    {
        // 23:59:30 in the zone, which is also the clock's time zone here.
        Clock.Advance(new DateTimeOffset(2030, 3, 4, 23, 59, 30, TimeSpan.Zero) - Clock.GetUtcNow());
        LogIn();
        Send("Activity_bank.Desposit", new() { ["addSpar"] = "100", ["type"] = 0 });
        Clock.Advance(TimeSpan.FromSeconds(89));
        Assert.Contains("tomorrow morning", Refused("Activity_bank.GetAward", new() { ["day"] = 0, ["type"] = 0 }));
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("spar:210", Send("Activity_bank.GetAward", new() { ["day"] = 0, ["type"] = 0 }).Text("addWards"));
        Assert.Contains("one such deposit", Refused("Activity_bank.Desposit", new() { ["addSpar"] = "100", ["type"] = 0 }));
    }

    /// <summary>
    /// The bank closes with a role's fourteenth day, after which nothing can be taken back: it takes a seven days' deposit up
    /// to the seventh day, whose last return falls due on the fourteenth, and a one-time deposit up to the thirteenth.
    /// </summary>
    [Theory]
    [InlineData(SevenDays, 7, true)]
    [InlineData(SevenDays, 8, false)]
    [InlineData(OneTime, 13, true)]
    [InlineData(OneTime, 14, false)]
    public void The_bank_takes_only_a_deposit_that_comes_back_whole_before_it_closes(int type, int day, bool isTaken)
    {
        LogIn();
        Clock.Advance(TimeSpan.FromDays(day - 1));
        var deposit = new JsonValue { ["addSpar"] = "100", ["type"] = type };
        if (!isTaken)
        {
            Assert.Contains("closes before", Refused("Activity_bank.Desposit", deposit));
            return;
        }

        Send("Activity_bank.Desposit", deposit);
        Clock.Advance(TimeSpan.FromDays(LastDayOfTheBank - day));
        var last = type == SevenDays ? 6 : 0;
        Assert.StartsWith("spar:", Send("Activity_bank.GetAward", new() { ["day"] = last, ["type"] = type }).Text("addWards"), StringComparison.Ordinal);
    }

    const int OneTime = 0, SevenDays = 1, LastDayOfTheBank = 14;

    /// <summary>A round's last share draws its winner, all of whose shares in the round are then won, and a new round begins.</summary>
    [Fact]
    public void TheLastShareOfARoundDrawsItsWinnerAndBeginsTheNextRound()
    {
        const int Spirits = 2, Shares = 30, Award = 20;
        LogIn();
        var (spar, held) = OnServer(player => (player.User.Spar, player.Find<Item>(item => item.Iid == 1010)?.Num ?? 0));
        JsonValue? reply = null;
        for (var share = 0; share < Shares; share++)
            reply = Send("Activity_snatch.Buy", new() { ["snid"] = Spirits });

        var round = reply!["user_activity_snatch"].Rows.Single(row => row["snid"].AsInt() == Spirits);
        Assert.Equal((2, 0), (round["period"].AsInt(), round["num"].AsInt()));
        // The buyer held every share of the round: all are drawn open, and the one drawn share alone is won.
        var shares = reply["my_activity_snatch_log"].Rows;
        Assert.All(shares, share => Assert.True(share["isOpen"].AsBool()));
        Assert.Single(shares, share => share["isGet"].AsBool());
        Assert.Equal((spar - (Shares * 5), held + Award),
            OnServer(player => (player.User.Spar, player.Find<Item>(item => item.Iid == 1010)?.Num ?? 0)));
    }

    [Fact]
    public void AMadeUpDayCostsThePriceOfItsTurnAndOnlyWhatTheVipLevelAllows()
    {
        LogIn();
        OnServer(player =>
        {
            player.User.Vip = 0;
            var sign = player.One<SignCalendars>();
            (sign.StatusMonth[1], sign.StatusMonth[2], sign.StatusMonth[3], sign.DaysTime) = (0, 0, 0, 20300303);
        });
        // Today's sign takes the second day; the made-up one is the third, whose award is no spar.
        Send("Sign.signMonthDays", new() { ["addSign"] = false });
        var spar = OnServer(player => player.User.Spar);
        Send("Sign.signMonthDays", new() { ["addSign"] = true });
        Assert.Equal((spar - 20, 1, 3), OnServer(player =>
            (player.User.Spar, player.One<SignCalendars>().SignNum, player.One<SignCalendars>().StatusMonth.Count(day => day != 0))));
        Assert.Contains("VIP level allows no more", Refused("Sign.signMonthDays", new() { ["addSign"] = true }));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void AHelpingOfStaminaThatTheDayDoesNotHaveIsRefused(int slot)
    {
        LogIn();
        Assert.Contains("not being served", Refused("Activity.getActionAwards", new() { ["id"] = slot }));
    }

    [Fact]
    public void ALikeIsGivenOnceADayForEachRanking()
    {
        LogIn();
        Send("NewRank.award_NewRank", new() { ["type"] = 1 });
        Assert.Contains("liked that ranking today", Refused("NewRank.award_NewRank", new() { ["type"] = 1 }));
        Assert.Equal("0,1,0", OnServer(player => player.One<RankLikes>().Status));
        Clock.Advance(TimeSpan.FromDays(1));
        Send("NewRank.init");
        Assert.Equal("0,0,0", OnServer(player => player.One<RankLikes>().Status));
    }
}
