/*
 * Covers the guild's side features through their static helpers: the guessing game's ranking and
 * results, the worship figures, the sciences and their donation log. Replies are written as JSON
 * with single quotes and handed straight to the helper, so no view has to be open. The
 * expectations mostly concern missing fields, values past the end of a list and the reuse of
 * existing rows.
 */
namespace Tessaly.Client.Tests;

public class GuildGameTests : PortTest
{
    [Fact]
    public void ARankingOfFiveAfterEightLeavesFiveRowsAndAnEmptyOneLeavesNone()
    {
        var rows = new List<GameGuessListCellVo>();
        GameGuessController.ApplyRanking(rows, Rows(8, n => $"{{'name':'P{n}','awardToday':{n * 10},'num':{n}}}").Rows);
        // Held on to so that the next ranking can be shown to refill the same row object and not
        // replace it. The second reply shrinks the list from eight rows to five, and places are
        // numbered from 1.
        var kept = rows[0];

        GameGuessController.ApplyRanking(rows, Rows(5, n => $"{{'name':'Q{n}','awardToday':{n},'num':1}}").Rows);

        Assert.Equal([(1, "Q1", 1), (5, "Q5", 5)], [(rows[0].playerNo, rows[0].name, rows[0].awards), (rows[4].playerNo, rows[4].name, rows[4].awards)]);
        Assert.Same(kept, rows[0]);
        Assert.Equal(5, rows.Count);

        GameGuessController.ApplyRanking(rows, Json("[]").Rows);
        Assert.Empty(rows);
    }

    [Fact]
    public void TheExtraAwardsAreTaggedWithWhatEarnedThem()
    {
        // The suffix tells which field an extra award came from: #0 for dAward, #1 for eAward. The
        // ordinary cAward is not part of the list. The result index runs opposite to isBig, so 1
        // gives 0 and 0 gives 1.
        var result = GameGuessController.ResultOf(Json(
            "{'isWin':1,'isDice':1,'isBig':1,'total':12,'cAward':'gold:3000','dAward':'gold:100','eAward':'devote:10'}"));

        Assert.Equal("gold:100#0,devote:10#1", result["addAwards"]);
        Assert.Equal((true, true, 0, 12), (result["keep"], result["round"], result["result"], result["total"]));
        Assert.Equal(410, GameGuessResultController.BackgroundHeight(hasExtra: true));
    }

    [Fact]
    public void WithoutExtraAwardsNothingIsKeptOrTagged()
    {
        // One extra award is missing and the other is empty. Both count as none, so the key is
        // left out altogether and the lower background of 270 applies.
        var result = GameGuessController.ResultOf(Json("{'isWin':0,'isDice':0,'isBig':0,'total':7,'cAward':'gold:500','eAward':''}"));

        Assert.Equal(false, result["keep"]);
        Assert.False(result.ContainsKey("addAwards"));
        Assert.Equal(1, result["result"]);
        Assert.Equal(270, GameGuessResultController.BackgroundHeight(hasExtra: false));
    }

    /// <summary>
    /// A kind without a text of its own, such as spar, falls back to slot 0, which it shares with
    /// gold.
    /// </summary>
    [Theory]
    [InlineData("gold", 0)]
    [InlineData("consCoin", 1)]
    [InlineData("gexp", 2)]
    [InlineData("devote", 3)]
    [InlineData("spar", 0)]
    public void TheDaysGainsGoToTheirTexts(string kind, int slot) => Assert.Equal(slot, GameGuessController.GainSlot(kind));

    /// <summary>
    /// Figures are compared by uid, not by reference: a new object with uid 1 still matches. Past
    /// the end of the list a remaining figure is stale, while an empty place needs no drawing.
    /// </summary>
    [Fact]
    public void APlaceIsDrawnAnewWhenItsFigureIsNoLongerTheListsAtThatPlace()
    {
        static User_guild_manito Figure(int uid) => new() { uid = uid };
        List<User_guild_manito> list = [Figure(1), Figure(2)];

        Assert.True(Manito_controller.IsStale(null, list, 0));
        Assert.False(Manito_controller.IsStale(Figure(1), list, 0));
        Assert.True(Manito_controller.IsStale(Figure(3), list, 1));
        Assert.True(Manito_controller.IsStale(Figure(3), list, 2));
        Assert.False(Manito_controller.IsStale(null, list, 2));
    }

    [Theory]
    [InlineData("{'isfirst':1}", true)]
    [InlineData("{'isfirst':0}", false)]
    [InlineData("{}", false)]
    public void OnlyARepliedOneMakesTheFirstWorshipper(string reply, bool expected) =>
        Assert.Equal(expected, Manito_controller.IsFirst(Json(reply)));

    /// <summary>
    /// Level 9 lies beyond the third science's counts and takes the last one, 25, instead of
    /// failing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 20)]
    [InlineData(3, 2, 1, 10)]
    [InlineData(3, 9, 1, 25)]
    public void AScienceIsWorthItsCountOrItsLastAndTheMemberPlacesAddTheLevels(int sid, int level, int guildLevel, int expected) =>
        Assert.Equal(expected, GuildScienceCell.Value(Db.Require<Base_guild_science>(sid), level, guildLevel));

    [Fact]
    public void ADonationsLogLineReadsTheDonorTheScienceAndTheAmount()
    {
        // The content is split at commas: the second part is the donor, the third the science and
        // the fourth the amount, while the time comes from the entry itself. A reply without
        // sciencelogs gives an empty list.
        var lines = GuildScienceLogListController.Lines(Json("{'sciencelogs':[{'content':'0,Ash,Lucky Felt,20','time':50}]}"));

        Assert.Equal(("Ash", "Lucky Felt", 20, 50), (lines[0].playerName, lines[0].sname, lines[0].num, lines[0].time));
        Assert.Empty(GuildScienceLogListController.Lines(Json("{}")));
    }

    [Fact]
    public void APersonalSciencesTemplateTakesItsTwoBonuses() =>
        Assert.Equal("hp:+1 · hp:+2%", GuildSciencePersonalBaseCell.formatString("#pa# · #pm#", "hp:+1", "hp:+2%"));
}
