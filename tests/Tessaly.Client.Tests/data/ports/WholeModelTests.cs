/*
 * Checks the ports as a whole after sandbox logins, mostly by comparing PortState snapshots taken
 * before and after. A port that a login leaves unchanged must be named in one of the two lists,
 * and a second player's login must leave no trace of the first.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

public class WholeModelTests : SandboxTest
{
    // Any port that is not named here must get something from the veteran's login.
    static readonly string[] WithoutPlayerState =
    [
        "equipMaster", "func", "composite", "tip", "GM", "titleRecevie", "loader", "guideStrengthen", "gameConfig", "num2str",
        "timeDelay", "openServerTime", "redMessage",
    ];

    // By a push, or by a command of their own screens.
    static readonly string[] FilledLater =
    [
        "copyDig", "towerDespair", "worldBoss", "ladder", "kingOfBattle", "ads", "gift", "bugBack", "goldPointting",
        "exchange", "limitGift", "chat", "manito", "guildFight", "guessGame", "activitySnatch", "activitySnatchLog",
        "activityTreasureLog", "activityCrazy", "seven", "newRank", "puzzle", "activityYY", "planBetting",
        "fightProperty", "redV2", "OpenBtn",
    ];

    [Fact]
    public void TheVeteransLoginFillsEveryPort()
    {
        // Taken before the login, since ports may hold values from the start; only a difference
        // from this baseline counts as filled.
        var empty = PortState.Capture();

        LogIn(PlayerStart.Veteran);

        var untouched = PortState.Capture().Where(port => port.Value.SequenceEqual(empty[port.Key])).Select(port => port.Key);
        var missing = untouched.Except(WithoutPlayerState).Except(FilledLater).ToList();
        Assert.True(missing is [], $"The login brings nothing for: {string.Join(", ", missing)}");
    }

    [Fact]
    public void ANewcomerWhoLogsInAfterTheVeteranInheritsNothing()
    {
        // Both accounts exist before the first login, and the same newcomer logs in twice, so the
        // two snapshots differ only by the veteran's visit in between.
        var (newcomer, veteran) = (Server.CreateAccount(PlayerStart.Newcomer), Server.CreateAccount(PlayerStart.Veteran));
        LogIn(newcomer);
        // Capture has already written the values down as text here and only the flattening is
        // deferred, so the later logins cannot alter this snapshot.
        var alone = PortState.Capture().Values.SelectMany(lines => lines);

        LogIn(veteran);
        LogIn(newcomer);

        Assert.Equal(alone, PortState.Capture().Values.SelectMany(lines => lines));
    }

    [Fact]
    public void TheVeteranComesWithAGuildAFarmMaidsAndActivities()
    {
        VersionInit.Profile.languageType = VersionEnum.LanguageType.en;
        LogIn(PlayerStart.Veteran);

        Assert.Equal(2, DataPort.guild.GetMyMember()?.duty);
        Assert.Equal(8, DataPort.guild.userGuild?.GetUserGuildScience(GuildScienceType.COURAGE)?.Count);
        Assert.Equal(4, DataPort.farm.GetUserFarmNum());
        Assert.Equal("Juniper", DataPort.maid.GetCurrMaid()?.baseData.name);
        Assert.False(DataPort.sign.HasSignBuyServerOrDay(Port_sign.Weekly));
        Assert.True(DataPort.activityTreasure.GetUserOne()?.ETNow > 0);
        Assert.Equal(1, DataPort.openServerTime);
        Assert.True(DataPort.activity.newActivDays >= DataPort.user.data.CreateDay);
    }
}
