namespace Tessaly.Client.Tests;

public class PlanPortTests : PortTest
{
    [Fact]
    public void ADrawThatComesTwiceIsListedOnce()
    {
        var wheel = DataPort.activityYY.planLuckGameLog;
        var draws = Rows(25, id => $"{{'id':{id},'pid':3,'uid':{(id == 25 ? 12 : 7)},'type':{(id == 24 ? 1 : 2)},'time':{id}}}");

        wheel.Load(draws, LuckGameLogType.MY);
        Assert.Empty(wheel.GetListUserLog(3, LuckGameLogType.ALL));
        wheel.LoadSpecialLog(draws);
        wheel.LoadSpecialLog(draws);

        Assert.Single(wheel.GetListUserLog(3, LuckGameLogType.MY));
        Assert.Equal([25, .. Enumerable.Range(5, 19).Reverse()], wheel.GetListUserLog(3, LuckGameLogType.ALL).Select(d => d.id));
    }

    [Fact]
    public void AWheelPushTellsTheOpenScreenOfNotableDrawsAndStopsAtABrokenRow()
    {
        var wheel = DataPort.activityYY.planLuckGameLog;
        List<string> told = [];
        wheel.OnInsertData = notices => told.Add(string.Join(",", notices.Select(notice => $"{notice.name}:{notice.data}")));

        wheel.InsertData(Rows(3, type => $"{{'id':{type},'pid':{type},'uid':7,'name':'N{type}','type':{type},'content':'c{type}'}}"),
            needAction: true, LuckGameLogType.ALL);
        wheel.InsertData(Json("{'id':4,'pid':2,'uid':7,'type':2,'time':9}"), needAction: true, LuckGameLogType.ALL);
        var broken = Json("[{'id':5,'pid':2,'uid':7,'type':3,'time':8},{'id':6,'pid':2,'type':3},{'id':7,'pid':2,'uid':7,'type':3}]");
        Assert.Throws<KeyNotFoundException>(() => wheel.InsertData(broken, needAction: true, LuckGameLogType.ALL));

        Assert.Equal(["N2:c2,N3:c3", ""], told);
        Assert.Empty(wheel.GetListUserLog(1, LuckGameLogType.ALL));
        Assert.Equal([4, 2, 5], wheel.GetListUserLog(2, LuckGameLogType.ALL).Select(draw => draw.id));
        Assert.Empty(wheel.GetListUserLog(2, LuckGameLogType.MY));
    }

    [Fact]
    public void ATurntableRowMustCarryItsIdAsANumber()
    {
        var boards = 0;
        DataPort.planBetting.OnValueChange += _ => boards++;

        Assert.Throws<InvalidCastException>(() => DataPort.planBetting.Load(Json("[{'id':1,'pid':3},{'id':'2','pid':4}]")));
        Assert.Throws<KeyNotFoundException>(() => DataPort.planBetting.Load(Json("{'pid':5}")));

        Assert.Equal((0, 1), (boards, DataPort.planBetting.GetAll().Count));
    }

    [Fact]
    public void EachTurntablePlanHasItsOwnBoard()
    {
        Apply("{'user_plan_betting':[{'id':1,'pid':3,'area':'1'},{'id':2,'pid':4,'area':'1, 2,,5','free':1}]}");
        Apply("{'user_plan_betting':{'id':2,'free':0}}");
        Assert.True(DataPort.planBetting.GetUser(4) is { areaOld: 3, free: 0 });
    }

    [Fact]
    public void ASnatchLogKeepsTheTenNewestAndRefusesPartialEntries()
    {
        var log = DataPort.activityYY.planSnatchLog;
        log.Load(Rows(12, id => $@"{{'zoneid':1,'id':{id},'pid':3,'uid':7,'name':'A','period':1,'snid':1,'num':1,'content':'',
            'isOpen':false,'isGet':false}}"));

        Assert.Equal(Enumerable.Range(3, 10).Reverse(), log.GetDataAll(3).Select(entry => entry.id));
        Assert.Empty(log.GetDataMy(3));
        Assert.Throws<KeyNotFoundException>(() => log.Load(Json("{'id':13,'pid':3}")));
    }

    [Theory]
    [InlineData(-1, 0, true)]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    public void AnEggPlanCallsWhenABreakIsFreeOrAnItemHeld(int wait, int items, bool expected)
    {
        Apply($"{{'user_plan_egg':{{'pid':3,'ET':{Noon + wait}}},'user_plan_egg_item':[{{'pid':3,'eid':1,'num':{items}}}]}}");
        Assert.Equal(expected, DataPort.activityYY.gameEgg.IsPlanHasRed(3));
    }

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
        DataPort.chest.LoadUserChestCommon("12|3|10.5|0.0|-4.2|0|0".Split('|'));
        var chest = DataPort.chest.queue[12];
        DataPort.chest.LoadUserChestCommon("12|3|10.5|0.0|-4.2|0|2".Split('|'));

        Assert.Same(chest, Assert.Single(DataPort.chest.queueNotSort));
        Assert.Equal((-4.2f, User_chest_common.Opened), (chest.zone.Z, chest.status));
    }
}
