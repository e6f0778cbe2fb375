/*
 * Feeds server records into the stores under DataPort and checks what they hold afterwards.
 * Records arrive as JSON, through Apply or a store's own load methods, or as chest lines split at
 * their bars. Many tests send a record twice, the second time changed or partial, to show what is
 * replaced, kept or refused. Records with uid 12 are the player's own, and 7 and 8 are other
 * people. The chest tests also build a small bay scene and step it frame by frame.
 */
namespace Tessaly.Client.Tests;

public class PlanPortTests : PortTest
{
    [Theory]
    [InlineData(VersionEnum.GulfType.Version0, 50)]
    [InlineData((VersionEnum.GulfType)2, 0)]
    public void The_bay_opens_fifty_chests_in_the_first_edition_and_none_in_an_edition_it_does_not_know(
        VersionEnum.GulfType edition, int openings)
    {
        VersionInit.Profile.gulfType = edition;

        Assert.Equal(openings, DataPort.chest.GetChestOpenMaxNum());
    }

    [Fact]
    public void ADrawThatComesTwiceIsListedOnce()
    {
        var wheel = DataPort.activityYY.planLuckGameLog;
        // Draw 25 alone is the player's own, and draw 24 alone has type 1.
        var draws = Rows(25, id => $"{{'id':{id},'pid':3,'uid':{(id == 25 ? 12 : 7)},'type':{(id == 24 ? 1 : 2)},'time':{id}}}");

        // Loading the player's own log must leave the log of all players empty.
        wheel.Load(draws, LuckGameLogType.MY);
        Assert.Empty(wheel.GetListUserLog(3, LuckGameLogType.ALL));
        wheel.LoadSpecialLog(draws);
        wheel.LoadSpecialLog(draws);

        Assert.Single(wheel.GetListUserLog(3, LuckGameLogType.MY));
        // Type 1 is not listed among everybody's draws, so 24 is missing. Of the remaining 24
        // draws the newest twenty stay, 25 and then 23 down to 5, and sending them again adds
        // none.
        Assert.Equal([25, .. Enumerable.Range(5, 19).Reverse()], wheel.GetListUserLog(3, LuckGameLogType.ALL).Select(d => d.id));
    }

    [Fact]
    public void AWheelPushTellsTheOpenScreenOfNotableDrawsAndStopsAtABrokenRow()
    {
        var wheel = DataPort.activityYY.planLuckGameLog;
        List<string> told = [];
        wheel.OnInsertData = notices => told.Add(string.Join(",", notices.Select(notice => $"{notice.name}:{notice.data}")));

        // Each row uses its number as id, plan and type alike, so the draw of type 1 is the one
        // for plan 1. It is neither told nor listed.
        wheel.InsertData(Rows(3, type => $"{{'id':{type},'pid':{type},'uid':7,'name':'N{type}','type':{type},'content':'c{type}'}}"),
            needAction: true, LuckGameLogType.ALL);
        // This draw has no name and no content: it enters the log, but the screen is told an empty
        // list.
        wheel.InsertData(Json("{'id':4,'pid':2,'uid':7,'type':2,'time':9}"), needAction: true, LuckGameLogType.ALL);
        // The second row has no uid. Draw 5 before it is already in the log when the exception
        // comes, draw 7 after it is never reached, and the screen is not told of the batch.
        var broken = Json("[{'id':5,'pid':2,'uid':7,'type':3,'time':8},{'id':6,'pid':2,'type':3},{'id':7,'pid':2,'uid':7,'type':3}]");
        Assert.Throws<KeyNotFoundException>(() => wheel.InsertData(broken, needAction: true, LuckGameLogType.ALL));

        Assert.Equal(["N2:c2,N3:c3", ""], told);
        Assert.Empty(wheel.GetListUserLog(1, LuckGameLogType.ALL));
        // Draw 5 stands last although its time of 8 is later than that of draw 2, which came
        // without one.
        Assert.Equal([4, 2, 5], wheel.GetListUserLog(2, LuckGameLogType.ALL).Select(draw => draw.id));
        Assert.Empty(wheel.GetListUserLog(2, LuckGameLogType.MY));

        // The log that the broken batch left out of order is put in order by the next batch, whatever wheel that one is for.
        wheel.InsertData(Json("{'id':8,'pid':1,'uid':7,'type':2,'time':1}"), needAction: false, LuckGameLogType.ALL);
        Assert.Equal([4, 5, 2], wheel.GetListUserLog(2, LuckGameLogType.ALL).Select(draw => draw.id));
    }

    [Fact]
    public void DrawsOfOneSecondStayInTheOrderTheyCameAcrossBatches()
    {
        var wheel = DataPort.activityYY.planLuckGameLog;
        var player = DataPort.user.data.uid;
        string Draw(int id, int time) => $"{{'id':{id},'pid':4,'uid':{player},'type':1,'time':{time}}}";

        wheel.Load(Json($"[{Draw(1, 5)},{Draw(2, 5)},{Draw(3, 2)}]"), LuckGameLogType.MY);
        wheel.Load(Json($"[{Draw(4, 5)},{Draw(5, 9)},{Draw(6, 2)}]"), LuckGameLogType.MY);

        // Newest first by time: 5 at 9, then 1, 2 and 4 at 5, then 3 and 6 at 2. Draws of equal
        // time need a stable order, with later batches behind earlier ones.
        Assert.Equal([5, 1, 2, 4, 3, 6], wheel.GetListUserLog(4, LuckGameLogType.MY).Select(draw => draw.id));
    }

    [Fact]
    public void ATurntableRowMustCarryItsIdAsANumber()
    {
        var boards = 0;
        DataPort.planBetting.OnValueChange += _ => boards++;

        // The first row is stored before the second fails on its text id, so one board remains,
        // yet no change is announced.
        Assert.Throws<InvalidCastException>(() => DataPort.planBetting.Load(Json("[{'id':1,'pid':3},{'id':'2','pid':4}]")));
        Assert.Throws<KeyNotFoundException>(() => DataPort.planBetting.Load(Json("{'pid':5}")));

        Assert.Equal((0, 1), (boards, DataPort.planBetting.GetAll().Count));
    }

    [Fact]
    public void ATurntableBoardIsUpdatedByItsIdAndTheScreensTakeTheFirst()
    {
        Apply("{'user_plan_betting':[{'id':1,'pid':3,'area':'1'},{'id':2,'pid':4,'area':'1, 2,,5','free':1}]}");
        Apply("{'user_plan_betting':{'id':2,'free':0}}");
        // The blank in "1, 2,,5" is skipped, so areaOld counts three areas. The update names only
        // free, and the areas stay as they were.
        Assert.True(DataPort.planBetting.GetAll()[1] is { areaOld: 3, free: 0 });
        Assert.True(DataPort.planBetting.GetUser() is { pid: 3, areaOld: 1 });
    }

    [Fact]
    public void ASnatchLogKeepsTheTenNewestAndRefusesPartialEntries()
    {
        var log = DataPort.activityYY.planSnatchLog;
        log.Load(Rows(12, id => $@"{{'zoneid':1,'id':{id},'pid':3,'uid':7,'name':'A','period':1,'snid':1,'num':1,'content':'',
            'isOpen':false,'isGet':false}}"));

        // Twelve entries come in and ids 12 down to 3 stay; the oldest two are dropped.
        Assert.Equal(Enumerable.Range(3, 10).Reverse(), log.GetDataAll(3).Select(entry => entry.id));
        Assert.Empty(log.GetDataMy(3));
        Assert.Throws<KeyNotFoundException>(() => log.Load(Json("{'id':13,'pid':3}")));
    }

    /// <summary>
    /// The wait is counted from Noon. A break is free only once its time has passed, so a wait of 0
    /// is not yet free, but a single held item calls regardless.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, true)]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    public void AnEggPlanCallsWhenABreakIsFreeOrAnItemHeld(int wait, int items, bool expected)
    {
        Apply($"{{'user_plan_egg':{{'pid':3,'ET':{Noon + wait}}},'user_plan_egg_item':[{{'pid':3,'eid':1,'num':{items}}}]}}");
        Assert.Equal(expected, DataPort.activityYY.gameEgg.IsPlanHasRed(3));
    }

    /// <summary>
    /// A piece at 1 calls to be taken. With every piece at 2 the hero calls instead, until isGet is
    /// 1; a piece still at 0 keeps the hero back.
    /// </summary>
    [Theory]
    [InlineData("2,1,0", 0, true)]
    [InlineData("2,2,0", 0, false)]
    [InlineData("2,2,2", 0, true)]
    [InlineData("2,2,2", 1, false)]
    public void ThePuzzleCallsForAPieceOrForItsHero(string pieces, int taken, bool expected)
    {
        Apply($"{{'user_puzzle':{{'status':'{pieces}','isGet':{taken}}}}}");
        Assert.Equal(expected, DataPort.puzzle.IsRedTip);
    }

    [Fact]
    public void AKnownChestChangesInPlace()
    {
        // The first field is the chest's id, the fifth its depth and the last its status.
        DataPort.chest.LoadUserChestCommon("12|3|10.5|0.0|-4.2|0|0".Split('|'));
        var chest = DataPort.chest.queue[12];
        DataPort.chest.LoadUserChestCommon("12|3|10.5|0.0|-4.2|0|2".Split('|'));

        // The same object must be changed, not replaced, so that whoever already holds the chest
        // sees its new status.
        Assert.Same(chest, Assert.Single(DataPort.chest.queueNotSort));
        Assert.Equal((-4.2f, User_chest_common.Opened), (chest.zone.Z, chest.status));
    }

    /// <summary>
    /// Only the height of the record is overruled: at depth 5 the beach is 1 high, so 1.6 becomes
    /// 1, and at depth 7.5 a height of 0.2 becomes 1.5. The second record moves the chest that
    /// already stands there.
    /// </summary>
    [Fact]
    public void AChestIsSetDownOnTheBeachWhereverItsRecordPutsIt()
    {
        var bay = Bay();

        DataPort.chest.LoadUserChestCommon("7|1|2|1.6|5|0|0".Split('|'));
        AssertNear(new(2, 1, 5), bay.listChest[7].Object.Position);

        DataPort.chest.LoadUserChestCommon("7|2|-3|0.2|7.5|0|0".Split('|'));
        AssertNear(new(-3, 1.5f, 7.5f), bay.listChest[7].Object.Position);
    }

    [Fact]
    public void TheOpeningBarTakesThirtyFramesASecondAndTheLockIsAskedOnTheFrameAfter()
    {
        var bay = Bay();
        DataPort.chest.LoadUserChestCommon("7|1|2|1|5|0|0".Split('|'));
        DataPort.user.data.vip = 8;
        var fills = new List<float>();
        var bar = bay.Object.Find("OpenBar")!.GetInChildren<UISliderController>()!;

        // The arrival's frame is the bar's first: each of its sixty frames adds a step, and the sixty-first asks for the lock.
        bay.ArriveChest(bay.listChest[7], Vector3.Zero, null!);
        // The limit of 100 ends the loop if the lock is never asked for, and the count of 60 below
        // then fails.
        while (!SocketServer.IsCalling && fills.Count < 100)
        {
            // Read before the step, as the arrival has already added the first sixtieth.
            fills.Add(bar.fillAmount);
            Step();
        }

        // Two seconds at thirty frames each make the sixty fills expected next.
        Assert.Equal(2, bay.needTime);
        Assert.Equal(60, fills.Count);
        Assert.All(fills.Index(), fill => Assert.Equal((fill.Index + 1) / 60f, fill.Item, 4));
        Assert.Equal(1, bar.fillAmount);
    }

    /// <summary>The bay's chests over a beach that rises by 1 for every 5 of depth.</summary>
    static GulfTreasureChestContorller Bay()
    {
        // The slope covers x from -10 to 10 and depth from 0 to 10, so a test's chest has to lie
        // within these to have ground under it.
        new SceneObject("walk").Add(new WalkArea { Corners = [new(-10, 0, 0), new(-10, 2, 10), new(10, 2, 10), new(10, 0, 0)] });
        var bay = TemplateBuilder.Parse("""
            <GulfTreasureChestContorller gulfTreasureChest="Chest">
              <GulfTreasureChest name="Chest" with="NavAgent" NavAgent.enabled="false" navMeshAgent=".">
                <Object name="Fighting" bind="fighting"/>
                <Object name="Right" bind="openPos"/>
                <Object name="Left" bind="openPosLeft"/>
              </GulfTreasureChest>
              <Object name="OpenBar" bind="roleTopProgress">
                <Image name="Fill" with="UISliderController" bind="uisliderController"/>
              </Object>
            </GulfTreasureChestContorller>
            """).Copy().Require<GulfTreasureChestContorller>();
        Step();
        bay.UpdateChest();
        return bay;
    }

    [Fact]
    public void APlanRecordTakesOnlyTheKeysThatComeAndMustNameItsPlan()
    {
        Apply("{'user_plan':[{'pid':7,'sum':100,'gets':' 1, ,2,,0 '},{'pid':8,'gets':''}]}");
        Apply("{'user_plan':{'pid':7,'sum':500}}");

        // The entries of gets are trimmed and blank ones dropped. The second record has no gets,
        // so the earlier list stays while sum changes to 500.
        Assert.True(DataPort.activity.GetUserPlan(7) is { sum: 500, gets: ["1", "2", "0"] });
        Assert.Empty(DataPort.activity.GetUserPlan(8)!.gets);
        Assert.Throws<KeyNotFoundException>(() => DataPort.activity.LoadUserPlan(Json("{'sum':1}")));
    }

    [Fact]
    public void TheLimitedShopListsItsGoodsByKindAndKeepsEachPlansCountsApart()
    {
        static string Goods(int type, int id) => $@"{{'id':{id},'content':'','type':{type},'step':0,'cur':0,'max':5,'awards':'gold:1',
            'originalPrice':100,'curPrice':80,'vip':0}}";
        static string Count(int pid, int id, int aid, int cur) => $"{{'pid':{pid},'id':{id},'uid':12,'aid':{aid},'cur':{cur}}}";
        var shop = DataPort.activityYY.planShop;

        // Sent out of order, the goods are listed by type and then by id.
        Apply($"{{'base_plan_shop':[{Goods(2, 5)},{Goods(1, 9)},{Goods(1, 3)}]}}");
        Apply($"{{'user_plan_shop':[{Count(1, 1, 5, 1)},{Count(2, 1, 9, 4)}]}}");
        // Row id 1 exists in both plans. Changing it for plan 1 must leave plan 2's count of 4
        // alone, so a row is known by its plan and not by its id only.
        Apply($"{{'user_plan_shop':[{Count(1, 1, 5, 3)},{Count(1, 2, 3, 2)}]}}");

        Assert.Equal([(1, 3), (1, 9), (2, 5)], shop.listData.Select(goods => (goods.type, goods.id)));
        Assert.Equal((3, 2, 4), (shop.GetUserShop(1, 5)?.cur, shop.GetUserShop(1, 3)?.cur, shop.GetUserShop(2, 9)?.cur));
        // A count points to the very goods object in the list, here the one with id 5, and not to
        // a copy.
        Assert.Same(shop.listData[2], shop.GetUserShop(1, 5)?.baseData);
    }

    [Fact]
    public void ASnatchRoundStaysHiddenUntilTheServerShowsItAgainAndCountersChangeByKey()
    {
        static string Round(string show) => $"{{'user_plan_snatch':{{'pid':3,'snid':1,'period':2,'num':5,'buyUids':''{show}}}}}";
        var snatch = DataPort.activityYY.planSnatch;

        // A round that comes without isshow starts out shown; once hidden, a later record that
        // leaves the key out does not bring it back.
        Apply(Round(""));
        Assert.True(snatch.GetDataBuyID(3, 1)?.isshow);
        Apply(Round(",'isshow':false"));
        Apply(Round(""));
        Assert.False(snatch.GetDataBuyID(3, 1)?.isshow);

        Apply("{'user_snatch':{'today_times':1,'total_times':9}}");
        Apply("{'user_snatch':{'today_times':4}}");
        // The second record carries today_times alone, so total_times keeps its 9.
        Assert.True(snatch.userSnatch is { today_times: 4, total_times: 9 });
    }

    [Fact]
    public void ATreasurePlanKeepsItsLatestLineAndOnlyThePlayersOwnRecord()
    {
        var lines = 0;
        DataPort.activityYY.planTreasureLog.onValueChanged += _ => lines++;
        Apply("{'user_plan_treasure_log':[{'id':1,'pid':4,'uid':7,'name':'A','time':1,'content':'a'}," +
            "{'id':2,'pid':4,'uid':8,'name':'B','time':2,'content':'b'}]}");
        Apply("{'user_plan_treasure':[{'id':1,'uid':7,'num':3,'pid':4,'ET':0},{'id':2,'uid':12,'num':2,'pid':4,'ET':0}]}");

        // Both lines of the batch are announced, one by one, but only the later remains in the
        // log.
        Assert.Equal((2, "B"), (lines, Assert.Single(DataPort.activityYY.planTreasureLog.GetDataAll(4)).name));
        Assert.Equal(2, DataPort.activityYY.planTreasure.GetUserOne(4)?.num);
        var own = DataPort.activityYY.planTreasure.GetListData(4);
        // Only the record of uid 12 is kept. keys leads from a record's id to its place in queue,
        // so id 2 stands at 0.
        Assert.Equal((1, 0), (own.queue.Count, own.keys[2]));

        // A later record of the same id changes the one that is kept, where it stands.
        Apply("{'user_plan_treasure':{'id':2,'uid':12,'num':3,'pid':4,'ET':0}}");
        Assert.Same(own.queue[0], DataPort.activityYY.planTreasure.GetUserOne(4));
        Assert.Equal(3, own.queue[0].num);
    }
}
