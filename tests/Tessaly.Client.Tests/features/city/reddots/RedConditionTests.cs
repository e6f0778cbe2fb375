/*
 * Checks what makes single red dots light up: rows in a server reply, dates, the server clock and
 * the gems a player owns. Apart from the gem test, which asks HeroDots directly, each test puts
 * its state in place first and then calls EnterCity, whose full update works the dots out from it.
 * State set after that call would need an update of its own to show.
 */
namespace Tessaly.Client.Tests;

public class RedConditionTests : RedDotTest
{
    /// <summary>
    /// Holds the fields that every maid row shares, without 'lv', which each row sets itself
    /// because the level decides the result.
    /// </summary>
    const string Maid = "'id':1,'uid':12,'mid':1,'exp':0,'goldlv':0,'giftlv':0,'boxlv':0,'train':false,'ET':0,'status':0,"
        + "'fightST':0,'ouid':0,'opponent':''";

    /// <summary>
    /// The hatch times mark an edge one second wide: 1898856000 is already due and 1898856001 is
    /// not, while 0 lights nothing although it is the earliest. A gift needs both a stock of gifts
    /// and a maid above level 0.
    /// </summary>
    [Theory]
    [InlineData("chat/guildBoss", "{'user':{'hitBoss':1}}", true)]
    [InlineData("chat/guildBoss", "{'user':{'hitBoss':2}}", false)]
    [InlineData("copyAct/goblin", "{'user_copyActNum':{'id':1,'uid':12,'chapter':3,'num':1}}", true)]
    [InlineData("copyAct/goblin", "{'user_copyActNum':{'id':1,'uid':12,'chapter':3,'num':0}}", false)]
    [InlineData("copyAct/magic", "{'user_copyActNum':{'id':1,'uid':12,'chapter':3,'num':1}}", false)]
    [InlineData("menu/ride/hatch", "{'user_ride':{'id':1,'rid':102,'lv':0,'hatchTime':1898856000}}", true)]
    [InlineData("menu/ride/hatch", "{'user_ride':{'id':1,'rid':102,'lv':0,'hatchTime':1898856001}}", false)]
    [InlineData("menu/ride/hatch", "{'user_ride':{'id':1,'rid':102,'lv':0,'hatchTime':0}}", false)]
    [InlineData("maid/new", "{'user_maid':{'lv':0," + Maid + "}}", true)]
    [InlineData("maid/new", "{'user_maid':{'lv':1," + Maid + "}}", false)]
    [InlineData("maid/forGift", "{'user':{'gift':999},'user_maid':{'lv':1," + Maid + "}}", true)]
    [InlineData("maid/forGift", "{'user':{'gift':999},'user_maid':{'lv':0," + Maid + "}}", false)]
    [InlineData("maid/forGift", "{'user':{'gift':0},'user_maid':{'lv':1," + Maid + "}}", false)]
    public void APathFollowsWhatAReplyBrings(string path, string reply, bool expected)
    {
        Apply(reply);
        EnterCity();
        Assert.Equal(expected, Dots.IsRed(path));
    }

    /// <summary>
    /// With "1,0,0" the date decides: 20300303 leaves the next day due, 20300304 does not. A 3 in
    /// the list lights the dot even on 20300304, and after seven 1s a trailing 0 no longer counts.
    /// </summary>
    [Theory]
    [InlineData("1,0,0", 20300303, true)]
    [InlineData("1,0,0", 20300304, false)]
    [InlineData("1,3,0", 20300304, true)]
    [InlineData("1,1,1,1,1,1,1,0", 20300303, false)]
    [InlineData("", 20300303, false)]
    public void TheNextDayOfTheSignInIsDueOnceADay(string week, int lastDate, bool expected)
    {
        OpenNewcomerOffers();
        Apply($"{{'user_sign':{{'id':1,'statusWeek':'{week}','weekTime':{lastDate}}}}}");
        EnterCity();
        Assert.Equal(expected, Dots.IsRed("activity/new/serverSign"));
    }

    /// <summary>
    /// Only an end on the current second is shown to light the dot; 0 and -1 also lie in the past,
    /// yet must not count as ended.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    [InlineData(Noon, true)]
    [InlineData(Noon + 1, false)]
    public void TheBankCallsWhenItsFirstPeriodEnds(int end, bool expected)
    {
        OpenNewcomerOffers();
        Dots.bankTime = end;
        EnterCity();
        Assert.Equal(expected, Dots.IsActivityNewRed(3));
    }

    [Theory]
    [InlineData(1, VersionEnum.ServerType.amber, true)]
    [InlineData(2, VersionEnum.ServerType.amber, false)]
    [InlineData(0, VersionEnum.ServerType.fern, false)]
    public void AShopIsMarkedAtItsHourUntilItIsVisited(int secondsLate, VersionEnum.ServerType edition, bool expected)
    {
        // The clock stands just past noon for the first update only. Ten minutes on, a row that
        // missed the moment stays dark, so a dot still lit then rests on its record of 1 and not
        // on the hour.
        VersionInit.Profile.serverType = edition;
        Singleton.Instance.curServerTime = Noon + secondsLate;
        EnterCity();
        Singleton.Instance.curServerTime = Noon + 600;
        Dots.UpdateAll();
        Assert.Equal((expected, expected), (Dots.IsRed("shop/silver"), RedRecords.Read("shop/silver") == 1));

        // The visit must clear the record as well as the dot, or the full update that follows
        // would light it again.
        Dots.SetPointerDownActive("shop/silver", false);
        Dots.SetPointerDownOneActive("shop/silver", false);
        Dots.UpdateAll();
        Assert.Equal((false, 0), (Dots.IsRed("shop/silver"), RedRecords.Read("shop/silver")));
    }

    // The god takes types 1 and 2. Gems 12, 112 and 113 are the three levels of type 1; 21 is of type 2 and 31 of type 3.
    [Theory]
    [InlineData("0,0,0", 0, 12, 1, true)]
    [InlineData("0,0,0", 0, 12, 0, false)]
    [InlineData("0,0,0", 0, 31, 1, false)]
    [InlineData("-1,0,0", 0, 12, 1, false)]
    [InlineData("0,0,0", 2, 12, 1, false)]
    [InlineData("0,112,0", 0, 12, 1, false)]
    [InlineData("0,112,0", 0, 21, 1, true)]
    [InlineData("0,121,0", 0, 12, 1, true)]
    [InlineData("12,0,0", 0, 12, 1, false)]
    [InlineData("12,0,0", 0, 12, 2, true)]
    [InlineData("12,0,0", 0, 112, 1, true)]
    [InlineData("113,0,0", 0, 113, 5, false)]
    public void AGodsGemSlotWantsANewTypeOrABetterGem(string inlaid, int slot, int owned, int count, bool expected)
    {
        VersionInit.Profile.godType = VersionEnum.GodType.None;
        // The third slot needs 5 and the call passes 4, so slot 2 stays shut. Gem 113 has no next
        // stone, so even five spares offer nothing better, whereas two spare 12s do light a slot
        // that holds a 12.
        TestTables.Open(
            new Base_god { id = 1, gem = "1,2", openNeed = "0,0,5" },
            new Base_gem { id = 12, type = 1, lv = 1, nextStoneID = 112 },
            new Base_gem { id = 112, type = 1, lv = 2, nextStoneID = 113 },
            new Base_gem { id = 113, type = 1, lv = 3 },
            new Base_gem { id = 21, type = 2, lv = 1, nextStoneID = 121 },
            new Base_gem { id = 121, type = 2, lv = 2 },
            new Base_gem { id = 31, type = 3, lv = 1 });
        // The gem is added straight to the list that the port returns, so the check sees it only
        // while that is the port's own list.
        DataPort.gem.GetAllUserGem().Add(new(owned, count));
        Assert.Equal(expected, HeroDots.CheckForHeroGemRedMessage(inlaid, 0, slot, upgrade: 4));
    }

    /// <summary>
    /// Tests of newcomer paths call this before EnterCity. Its assertion fails at once if the
    /// function is shut, so a row that expects false cannot pass merely because the offers were
    /// closed.
    /// </summary>
    static void OpenNewcomerOffers()
    {
        DataPort.user.data.createtime = Noon;
        Apply("{'newActivityDays':7,'base_activity':[{'id':4,'openType':true,'days':7}]}");
        Assert.True(OpenFunc.IsOpen(BtnFuncCellType.t特惠));
    }
}
