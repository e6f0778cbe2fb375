/*
 * Checks the farm and maid ports, which hold what the server sent and answer questions about it.
 * Tests feed JSON through Apply or the ports' Load methods and then ask for a state, a count or a
 * list. The server time is fixed around Noon, so ripeness and outings are written as offsets from
 * it. Later rows for the same id change the row already held, which several tests use to move step
 * by step.
 */
namespace Tessaly.Client.Tests;

public class FarmPortTests : PortTest
{
    /// <summary>
    /// The id 112 contains the text "12", so a plain text search would wrongly take player 12 for
    /// one who has already watered.
    /// </summary>
    [Theory]
    [InlineData("112,7", true)]
    [InlineData("7,12", false)]
    public void WateringComparesWholeIds(string watered, bool expected) =>
        Assert.Equal(expected, new User_farm { seedid = 1, matureET = Noon + 1, waterids = watered }.CanBeWateredBy(12));

    [Fact]
    public void ARipeCropOutranksAnEmptyPlot()
    {
        // A growing crop alone gives -1, nothing to do; an empty plot then gives 1, and a ripe
        // crop 0.
        Apply($"{{'user_farm':[{{'id':1,'seedid':4,'matureET':{Noon + 1}}}]}}");
        Assert.Equal(-1, DataPort.farm.isCanPlant());
        Apply("{'user_farm':{'id':2}}");
        Assert.Equal(1, DataPort.farm.isCanPlant());
        // This row leaves out seedid, so the plot must keep its seed for the crop to count as
        // ripe. A crop that matures at the present second is already ripe.
        Apply($"{{'user_farm':{{'id':1,'matureET':{Noon}}}}}");
        Assert.Equal(0, DataPort.farm.isCanPlant());
    }

    [Fact]
    public void ANewMaidAddsHerBonusAtOnce()
    {
        var maids = DataPort.maid;
        maids.Load(Maid(mid: 1, lv: 4));
        var bonus = maids.GetMaidProperty(maids.queue, true);
        Assert.Equal((60 + 60, 60 + 120), (bonus[0].hp, bonus[1].hp));

        maids.Load(Maid(mid: 2, lv: 1));

        // The bonus was already computed once for the first maid, so an answer remembered from
        // then would miss the attack of 8.
        Assert.Equal(8, maids.GetMaidProperty(maids.queue, true)[0].attack);
    }

    [Theory]
    [InlineData(VersionEnum.MaidOpenType.LvFirst, 9000, 4)]
    [InlineData(VersionEnum.MaidOpenType.CopyFirst, 5000, 2)]
    [InlineData(VersionEnum.MaidOpenType.CopyFirst, 0, 0)]
    public void FinishedLegsAreCountedInTheEditionsLength(VersionEnum.MaidOpenType edition, int left, int legs)
    {
        VersionInit.Profile.maidOpenType = edition;
        Apply("{'baseInit':{'maid_max':4,'maid_time':3600}}");
        Assert.Equal(legs, DataPort.maid.getNumTravel(new User_maid { ET = Noon + left }));
    }

    /// <summary>
    /// The four answers are gold, gifts, the number of item entries and the item text. Items are
    /// parted by a bar and counted by entry, not by amount, so i_1:9 counts 1. With no items the
    /// fourth answer is empty, which leaves the trailing space.
    /// </summary>
    [Theory]
    [InlineData("gold:100,gift:5,i_1:1|i_2:1|i_3:1", "100 5 3 i_1:1|i_2:1|i_3:1")]
    [InlineData("gold:100, gift:5,i_1:9", "100 5 1 i_1:9")]
    [InlineData("gold:10,gold:20", "30 0 0 ")]
    [InlineData("", "0 0 0 ")]
    public void LootIsSummedByKind(string loot, string expected) =>
        Assert.Equal(expected, string.Join(' ', DataPort.maid.getAward(loot)));

    [Theory]
    [InlineData(3600, false)]
    [InlineData(3601, true)]
    [InlineData(7199, true)]
    [InlineData(7200, false)]
    public void MaidsGoOutOnlyStrictlyInsideTheirHours(int timeOfDay, bool canGo)
    {
        Apply("{'baseInit':{'maidst':3600,'maidet':7200}}");
        // The opening hours are seconds from the start of the day, so the clock is set relative to
        // dayZero.
        Singleton.Instance.curServerTime = Singleton.Instance.dayZero + timeOfDay;
        Assert.Equal(canGo, DataPort.maid.IsTimeCanOut());
    }

    [Fact]
    public void TheMaidShownFirstIsTheSuccessorOfTheOneInTraining()
    {
        var maids = DataPort.maid;
        Assert.Null(maids.GetBestNew());
        maids.Load(JsonValue.NewArray([Maid(mid: 1, lv: 3), Maid(mid: 2, lv: 1)]));
        Assert.Equal(1, maids.GetBestNew()?.mid);

        // The same id with train set replaces her earlier state. While she is in training the
        // choice passes to maid 2.
        maids.Load(Json("{'id':1,'uid':12,'mid':1,'lv':3,'exp':0,'goldlv':1,'giftlv':1,'boxlv':1,'train':true,'ET':0,'status':0," +
            "'fightST':0,'ouid':0,'opponent':''}"));
        Assert.Equal(2, maids.GetBestNew()?.mid);
    }

    [Fact]
    public void TheSnatchLogKeepsTheFiftyNewest()
    {
        DataPort.maid.LoadLog(Rows(55, id => $"{{'id':{id},'uid':12,'name':'A','ouid':7,'num':1,'award':'','time':{id}}}"));
        // Of the ids 1 to 55 the five oldest are dropped, leaving 6 to 55, with the newest first.
        Assert.Equal(Enumerable.Range(6, 50).Reverse(), DataPort.maid.GetDataAllLog().Select(line => line.id));
    }

    [Fact]
    public void AFriendsWholeFarmReplacesTheLastOneVisitedAndASinglePlotJoinsIt()
    {
        Apply("{'friend_farm':[{'id':1},{'id':2},{'id':3}]}");
        // The second list is shorter than the first, so plots left over from the earlier farm
        // would show up here.
        Apply("{'friend_farm':[{'id':4},{'id':5}]}");
        Apply("{'friend_farm':{'id':6,'uid':9}}");
        Assert.Equal([4, 5, 6], DataPort.farm.GetFriendFarms().Select(plot => plot.id));
    }

    /// <summary>
    /// The row id equals mid, so loading a different maid adds a row instead of overwriting one.
    /// </summary>
    static JsonValue Maid(int mid, int lv) => Json($@"{{'id':{mid},'uid':12,'mid':{mid},'lv':{lv},'exp':0,'goldlv':1,'giftlv':1,
        'boxlv':1,'train':false,'ET':0,'status':0,'fightST':0,'ouid':0,'opponent':''}}");
}
