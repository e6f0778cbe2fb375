/*
 * Tests the rules behind the guild's member, creation and list views: ordering, available buttons,
 * applicants, name widths, the wait to rejoin and the member limit. They are static functions over
 * plain records, so each case passes its data in directly. Only the name check depends on shared
 * state, the edition's language, and the wait is measured against the test clock at Noon.
 */
namespace Tessaly.Client.Tests;

public class GuildMembershipTests : PortTest
{
    static User_guild_member Member(int uid, int duty, int today) => new() { uid = uid, gid = 1, duty = duty, todayDevote = today };

    [Fact]
    public void PositionsRankByOfficeThenTodaysContributionAsNumbers()
    {
        // Joined as a decimal fraction, 5 would read 0.5 and rank above 15's 0.15.
        User_guild_member[] members = [Member(1, 0, 5), Member(2, 1, 0), Member(3, 0, 15), Member(4, 2, 0), Member(5, 1, 30)];

        // Office comes first, highest duty on top. Members 5 and 2 share duty 1, so 30 against 0
        // decides, and 15 puts member 3 ahead of member 1.
        var positions = Guild_Member.Sorted(members, Guild_Member.Type_Manage).Select(row => row.uid);
        var activity = Guild_Member.Sorted(members, Guild_Member.Type_Activ).Select(row => row.uid);

        Assert.Equal([4, 5, 2, 3, 1], positions);
        // Only three are compared, because members 2 and 4 both contributed 0 and their mutual
        // order is left open.
        Assert.Equal([5, 3, 1], activity.Take(3));
    }

    /// <summary>
    /// A viewer gets buttons only on rows of a lower office or on his own. The holder of office 2
    /// has one on his own row only while he is the last member: with one member it is 11, with two
    /// it is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, 5, 0, 11)]
    [InlineData(0, 1, false, 5, 0, 0)]
    [InlineData(1, 0, false, 5, 0, 13)]
    [InlineData(1, 1, false, 5, 0, 0)]
    [InlineData(1, 2, false, 5, 0, 0)]
    [InlineData(2, 0, false, 5, 2, 13)]
    [InlineData(2, 1, false, 5, 1, 12)]
    [InlineData(2, 2, true, 1, 0, 11)]
    [InlineData(2, 2, true, 2, 0, 0)]
    public void EachOfficeHasTheButtonsOfItsRank(int viewer, int row, bool isOwn, int members, int left, int right) =>
        Assert.Equal((left, right), Guild_MemberCell.ButtonsFor(viewer, row, isOwn, members));

    [Fact]
    public void ApplicantsAreThoseTheReplyDescribes()
    {
        // The order and time come from the applications, and the rest from the players. Uid 99 has
        // no player and is dropped, the text '15' matches the number 15, and a missing fight reads
        // as 0.
        var applications = Json("[{'gid':1,'uid':12,'time':50},{'gid':1,'uid':15,'time':40},{'gid':1,'uid':99,'time':30}]");
        var players = Json("[{'uid':'15','name':'Rue','lv':30,'fight':900},{'uid':12,'name':'Ash','lv':20}]");

        var rows = Guild_Member.Applicants(applications, players);

        Assert.Equal([(12, "Ash", 0, 50), (15, "Rue", 900, 40)], rows.Select(row => (row.uid, row.name, row.fight, row.time)));
        Assert.Empty(Guild_Member.Applicants(applications, Json("[]")));
    }

    /// <summary>
    /// The English edition refuses 2 and 21 letters and takes 3. The Chinese one takes 2 to 6
    /// characters, so the same length can be good in one edition and too short in the other.
    /// </summary>
    [Theory]
    [InlineData("Owl", VersionEnum.LanguageType.en, true)]
    [InlineData("Ow", VersionEnum.LanguageType.en, false)]
    [InlineData("TwentyOneLettersLongX", VersionEnum.LanguageType.en, false)]
    [InlineData("猫头", VersionEnum.LanguageType.zh_CN, true)]
    [InlineData("猫", VersionEnum.LanguageType.zh_CN, false)]
    [InlineData("猫头鹰之家园", VersionEnum.LanguageType.zh_CN, true)]
    [InlineData("猫头鹰之家园林", VersionEnum.LanguageType.zh_CN, false)]
    public void AGuildNameMustSuitTheEditionsWidth(string name, VersionEnum.LanguageType language, bool expected)
    {
        VersionInit.Profile.languageType = language;
        Assert.Equal(expected, Guild_Create.IsNameWidthGood(name));
    }

    /// <summary>
    /// The result is not held at zero: eleven seconds after leaving it is -1, so callers have to
    /// treat zero and below as over.
    /// </summary>
    [Theory]
    [InlineData(-5, 5)]
    [InlineData(-10, 0)]
    [InlineData(-11, -1)]
    public void TheWaitToRejoinEndsTenSecondsAfterTheExitTime(int exitedAgo, int expected) =>
        Assert.Equal(expected, Guild_List.WaitLeft(new User_guild_member { exitTime = Noon + exitedAgo }));

    [Fact]
    public void TheFirstScienceAddsPlacesToAGuild()
    {
        var guild = new User_guild();
        // The first entry of slv is the level of the science that adds places. At level 2 the
        // limit is 22, so a guild of 21 still has room for one.
        guild.SetData(Json("{'lv':1,'num':21,'slv':'2,0','sexp':'0,0'}"));

        Assert.Equal(22, Guild_List.MemberCap(guild));
        Assert.False(Guild_List.IsFull(guild));
        Assert.Equal(Language.Get(23110), Guild_ListCell.ClaimsLine(guild));
    }
}
