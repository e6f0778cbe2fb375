/*
 * Checks the client's side of the guild boss without a server: matching an id in the inspirers'
 * list, the text of a bonus, the merging of replies and the award string for feared heroes.
 * Replies are handed straight to Apply, and the results are read from DataPort or from the static
 * helpers.
 */
namespace Tessaly.Client.Tests;

public class GuildBossTests : PortTest
{
    [Theory]
    [InlineData("", false)]
    [InlineData("12", true)]
    [InlineData("7,12", true)]
    [InlineData("112,7", false)]
    [InlineData("121,312", false)]
    public void OnlyTheWholeIdOfAnInspirerCountsAsHavingInspired(string embrave, bool expected) =>
        Assert.Equal(expected, GuildBossController.HasInspired(embrave, 12));

    [Theory]
    [InlineData("0.05", "5")]
    [InlineData("0.125", "12.5")]
    [InlineData("0", "0")]
    public void AnInspirationStepShowsItsBonusInPercent(string buff, string expected) =>
        Assert.Equal(expected, GuildBossController.BonusText(new Base_embrave { buff = buff }));

    [Fact]
    public void ARowWithoutTheRemindStateCannotBeReminded()
    {
        Apply("{'uboss':{'uid':12,'count':'0','hitBoss':0}}");
        Assert.Equal(0, DataPort.guild.userGuildBoss?.hitBoss);

        // This reply names num alone. The count keeps its earlier "0", but hitBoss falls back to
        // -1 instead of keeping its 0.
        Apply("{'uboss':{'num':2}}");

        Assert.Equal((-1, 2, "0"), (DataPort.guild.userGuildBoss?.hitBoss, DataPort.guild.userGuildBoss?.num, DataPort.guild.userGuildBoss?.count));
    }

    [Theory]
    [InlineData("12,15", "p_12:1,p_15:1")]
    [InlineData("", "")]
    public void TheFearedHeroesBecomeAwardsOfOneEach(string challenge, string expected)
    {
        // The doubled braces are literal ones in the interpolated string. For "12,15" each id
        // becomes p_ and the id with an amount of 1, still parted by commas.
        Apply($"{{'uboss':{{'challenge':'{challenge}'}}}}");
        Assert.Equal(expected, GuildBossReadyFight.GetPetStr());
    }
}
