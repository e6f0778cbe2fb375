/*
 * Feeds server replies to the guild, science, figure and guild fight ports and checks what they
 * hold afterwards. Apply sends a reply through the data ports, and later replies in the same test
 * show what is merged, replaced or forgotten. The signed-in player has uid 12, so rows with that
 * uid are his own. Several cases read a value before changing the data, to show that nothing
 * stored earlier survives the change.
 */
namespace Tessaly.Client.Tests;

public class GuildPortTests : PortTest
{
    /// <summary>
    /// Read anew on each use, as is Own below, so a test sees the current port and list and not
    /// ones kept from before a reply.
    /// </summary>
    static Port_SciencePerson Science => DataPort.sciencePerson;

    static List<User_sciencePersonData> Own => Science.UserSciencePerson.ListUserPerson;

    [Fact]
    public void LeavingAGuildLeavesNothingForTheNext()
    {
        Apply(@"{'user_guild':{'id':1},'user_guild_member':{'uid':12,'gid':1},'user_guild_mercenary':[{'id':5,'uid':12}],
            'uboss':{'num':2},'guildbosslist':[{'uid':3}],'user_chat_guild':{'name':'a','msg':'b','jump':0}}");
        // Shows that the mercenary was really there; otherwise the null after DeleteGuild would
        // prove nothing.
        Assert.NotNull(DataPort.guild.GetMercenaryMy());

        DataPort.guild.DeleteGuild();

        var guild = DataPort.guild;
        object?[] kept = [guild.userGuild, guild.GetMyMember(), guild.GetMercenaryMy(), guild.userGuildBoss];
        Assert.All(kept, Assert.Null);
        Assert.Empty(guild.userGuildBossList);
        Assert.Empty(DataPort.chat.guildChat);
    }

    [Fact]
    public void APartialGuildKeepsItsFieldsAndRenewsItsSciences()
    {
        // The time arrives as text in milliseconds and is kept in whole seconds, so the trailing
        // 999 is dropped and Noon remains.
        Apply("{'user_guild':{'id':1,'name':'Owls','slv':'2,1','sexp':'10,0','manitoTime':'1898856000999'}}");
        Assert.Equal(2, DataPort.guild.userGuild?.GetUserGuildScience(GuildScienceType.MEMBER)?.Count);

        // Only the levels are sent. The first science must take level 3 and still show 10
        // experience, so the list is rebuilt from the new slv together with the sexp kept from the
        // first reply.
        Apply("{'user_guild':{'slv':'3,1'}}");

        var guild = Assert.IsType<User_guild>(DataPort.guild.userGuild);
        Assert.Equal(("Owls", Noon), (guild.name, guild.manitoTime));
        Assert.True(guild.ListGuildScience is [{ lv: 3, exp: 10 }, _]);
    }

    /// <summary>
    /// With the first box taken, the second opens at 5 sign-ins and not at 4. When both listed
    /// boxes are taken, 10 sign-ins open nothing more.
    /// </summary>
    [Theory]
    [InlineData(4, "1,0,0", false)]
    [InlineData(5, "1,0,0", true)]
    [InlineData(10, "1,1", false)]
    public void ASignBoxOpensAtItsCountUnlessTaken(int signIns, string taken, bool expected)
    {
        Apply($"{{'user_guild':{{'signNum':{signIns}}},'user_guild_member':{{'uid':12,'signAward':'{taken}'}}}}");
        Assert.Equal(expected, DataPort.guild.IsCanGetGuildSignBox());
    }

    /// <summary>
    /// The last second of the day still counts as waiting: exactly 86400 seconds give 2, and one
    /// second more gives 1.
    /// </summary>
    [Theory]
    [InlineData(86400, 2)]
    [InlineData(86401, 1)]
    public void TheWaitAfterLeavingLastsADay(int elapsed, int expected)
    {
        DataPort.user.data.exitTime = Noon - elapsed;
        Assert.Equal(expected, DataPort.guild.IsOutGuild());
    }

    /// <summary>
    /// An empty score reads as 0 and does not fail to parse.
    /// </summary>
    [Theory]
    [InlineData("3,1,2", 2.5)]
    [InlineData("1,2,0", 0.3)]
    [InlineData("", 0)]
    public void AFightScoreHasOneDecimal(string score, double expected) =>
        Assert.Equal(expected, new User_guild_member { score = score }.scoreShow);

    [Fact]
    public void AMemberRowMergesIntoEveryRowOfItsUidAndAMercenaryOfTheKeptIdIsLookedUpAgain()
    {
        var guild = DataPort.guild;
        // The duplicate uid is deliberate: the one reply row for 7 must reach both entries, while
        // 8 and 9 are added. The event is counted once for each row of the reply, giving 3, and
        // the empty list in the second reply adds nothing.
        guild.UserMember.AddRange([new User_guild_member { uid = 7 }, new User_guild_member { uid = 7 }]);
        var raised = 0;
        guild.onValueChangedMember += _ => raised++;

        Apply("{'user_guild_member':[{'uid':7,'lv':30},{'uid':8,'lv':5},{'uid':9}],'user_guild_mercenary':{'id':5,'uid':12,'pid':1}}");
        var lent = guild.GetMercenaryMy();
        // The mercenary keeps its id 5 but now belongs to uid 3, so a stored lookup would wrongly
        // still call it the player's own. The object fetched earlier keeps its pid.
        Apply("{'user_guild_member':[],'user_guild_mercenary':{'id':5,'uid':3}}");

        Assert.Equal([30, 30, 5, 0], guild.UserMember.Select(member => member.lv));
        Assert.Equal(3, raised);
        Assert.Equal(1, lent?.pid);
        Assert.Null(guild.GetMercenaryMy());
    }

    /// <summary>
    /// The levels need not rise from team to team. At 35 the first and third teams are open and the
    /// second, at 50, is not; the result is 3, the place of the last open team and not the count of
    /// open ones.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(35, 3)]
    [InlineData(49, 3)]
    public void AGuildFightTeamOpensAtItsOwnLevelWhateverTheOthers(int level, int usable) =>
        Assert.Equal(usable, Port_GuildFight.UsableTeams(new Base_guild_fight { team = "10,50,30" }, level));

    [Fact]
    public void TheFiguresAreReplacedWholeAndTheOwnRecordKeepsWhatAReplyLeavesOut()
    {
        Apply("{'user_guild_manito':{'num':1,'manitoRole':'1,,2','fight':'900','user_dress':[{'id':3}]},'manitoList':[{'uid':1},{'uid':2}]}");
        // The fight value of 900 survives because this reply omits it, but the dresses do not:
        // leaving them out empties the list. The figures are replaced, so only uid 5 remains.
        Apply("{'user_guild_manito':{'num':2},'manitoList':[{'uid':5}]}");

        var own = Assert.IsType<User_guild_manito>(DataPort.manito.userData);
        Assert.Equal((2, 900, 0), (own.num, own.fight, own.user_dress.Count));
        Assert.Equal(["1", "", "2"], own.manitoRole);
        Assert.Equal([5], DataPort.manito.listData.Select(figure => figure.uid));
        // A key without a row gives an empty text and not an exception.
        Assert.Equal(("30", ""), (Manito_port.getBaseDataFirst("SPAR_COST"), Manito_port.getBaseDataFirst("NONE")));

        var heard = 0;
        // Subscribed before the port is destroyed, so the count of 0 shows two things: clearing
        // raises no event, and the old listener is gone when the next reply arrives.
        DataPort.manito.onValueChanged += _ => heard++;
        DataPort.manito.Destory();
        Assert.Equal((null, 0), (DataPort.manito.userData, DataPort.manito.listData.Count));
        Apply("{'user_guild_manito':{'num':1}}");
        Assert.Equal(0, heard);
    }

    /// <summary>
    /// Nine used plays exceed the limit even with the extra one, and the remainder is held at 0
    /// instead of turning negative.
    /// </summary>
    [Theory]
    [InlineData(2, 4)]
    [InlineData(9, 0)]
    public void PlaysOverTheLimitGiveNoneBack(int used, int left) =>
        Assert.Equal(left, new User_gameGuess { num = used, extraNum = 1 }.GetLeastCount());

    [Fact]
    public void TeamsMergeDuringTheFightAndAreReplacedAtItsEnd()
    {
        var fight = DataPort.guildFight;
        // A single object is accepted where a list could stand, as with the enemy team. Its
        // activeid 1 links it to the player's team 1, which is why AgainFight returns that pair.
        fight.LoadUserData(Json(@"{'type':2,'myteamlist':[{'id':1,'uid':12,'formation':'5,0,0'},{'id':2,'formation':'6,0,0'}],
            'enemyteamlist':{'id':9,'formation':'7,0,0','isfight':true,'activeid':1}}"));
        // A formation of zeros only removes the team, so team 2 disappears while team 1, absent
        // from this reply, stays.
        fight.LoadUserData(Json("{'myteamlist':{'id':2,'formation':'0,0,0'}}"));
        Assert.Equal([1], fight.UserMyFightTeam.Select(team => team.id));
        Assert.Equal([1, 9], fight.AgainFight()?.Select(team => team.id));

        // With type 3 the fields change their meaning: myteamlist now carries members, and the
        // teams come from myteamlistOld. Team 1 must not survive this, hence the single team 3.
        fight.LoadUserData(Json("{'type':3,'myteamlist':[{'uid':12}],'myteamlistOld':[{'id':3,'formation':'5,0,0'}]}"));
        Assert.Equal((3, 12), (Assert.Single(fight.UserMyFightTeam).id, Assert.Single(fight.UserMyMenber).uid));
    }

    [Fact]
    public void FightOnlySciencesCountOnlyInTheirFights()
    {
        // Asked before any levels arrive, so that a sum stored by this call would be caught if the
        // reply below did not renew it.
        Assert.Equal(0, Science.GetProperty(Own, 0, true).attack);

        Apply("{'user':{'plv':'0,2,0,0,3,0'}}");

        // The second science at level 2 gives 6 a level, so 12 in part 0. The fifth at level 3 is
        // worth 36, but only in the guild boss fight; on the ladder it adds nothing.
        Assert.Equal(2 * 6, Science.GetProperty(Own, 0, true).attack);
        Assert.Equal(0.01f, Science.GetProperty(Own, 1, true).attack);
        Assert.Equal(3 * 12, Science.GetFightProperty(Own, FightStartTypeEnum.BossGuild, 0)?.attack);
        Assert.Equal(0, Science.GetFightProperty(Own, FightStartTypeEnum.Ladder, 0)?.attack);
    }

    [Theory]
    [InlineData(false, 1, 3 * 4)]
    [InlineData(false, 2, 0)]
    [InlineData(true, 1, 0)]
    public void ACareerGetsItsOwnSciencesAndEverybodys(bool isRole, int career, float defence)
    {
        VersionInit.Profile.sciencePersonType = VersionEnum.SciencePersonType.Career;
        Apply("{'user':{'plv':'1,0,3'}}");

        // The first science, at level 1, gives 40 health to everybody. The third, at level 3,
        // gives 12 defence, which reaches only heroes of career 1: another career gets none, nor
        // does the role, even with career 1.
        var share = Science.GetPropertyByCareer(Science.GetPropertyCareer(Own, 0, true), isRole, career);

        Assert.Equal((40, defence), (share.hp, share.pDef));
    }

    [Fact]
    public void DestroyingThePortDropsTheSumsForAllButTheCareerMapsStayAndAShareWithoutEverybodysIsTheMapsOwn()
    {
        VersionInit.Profile.sciencePersonType = VersionEnum.SciencePersonType.Career;
        Apply("{'user':{'plv':'1,0,3'}}");
        var forAll = Science.GetProperty(Own, 0, true);
        var byCareer = Science.GetPropertyCareer(Own, 0, true);

        Science.Destroy();

        Assert.NotSame(forAll, Science.GetProperty(Own, 0, true));
        // Passing null for the list shows that the stored map is returned and not computed again.
        Assert.Same(byCareer, Science.GetPropertyCareer(null, 0, true));
        var mapped = new Dictionary<int, Property> { [2] = new() };
        // With no entry for everybody there is nothing to add, so no new sum is made. The caller
        // receives the map's own object, and changing it would change the map.
        Assert.Same(mapped[2], Science.GetPropertyByCareer(mapped, false, 2));
    }

    [Fact]
    public void ACareerScienceThatRaisesOnlyARateShowsItsGrowthInTheRatePart()
    {
        // The row sets only property2, the rate part, and leaves the flat part unset, so the flat
        // text must come out empty. The quotes are swapped because the column holds real JSON.
        var now = new Base_science_person_lv { lv = 1, property2 = "{'attack%':0.005}".Replace('\'', '"') };
        var next = new Base_science_person_lv { lv = 2, property2 = "{'attack%':0.01}".Replace('\'', '"') };

        var (flat, rate) = GuildSciencePersonalCell_Career.BonusTexts(now, next, 0);

        Assert.Equal("", flat);
        Assert.Contains("<color=#FFFFFF>+", rate);
    }
}
