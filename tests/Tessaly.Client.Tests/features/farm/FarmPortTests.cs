namespace Tessaly.Client.Tests;

public class FarmPortTests : PortTest
{
    [Theory]
    [InlineData("112,7", true)]
    [InlineData("7,12", false)]
    public void WateringComparesWholeIds(string watered, bool expected) =>
        Assert.Equal(expected, new User_farm { seedid = 1, matureET = Noon + 1, waterids = watered }.CanBeWateredBy(12));

    [Fact]
    public void ARipeCropOutranksAnEmptyPlot()
    {
        Apply($"{{'user_farm':[{{'id':1,'seedid':4,'matureET':{Noon + 1}}}]}}");
        Assert.Equal(-1, DataPort.farm.isCanPlant());
        Apply("{'user_farm':{'id':2}}");
        Assert.Equal(1, DataPort.farm.isCanPlant());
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

    [Theory]
    [InlineData("gold:100,gift:5,i_1:1|i_2:1|i_3:1", "100 5 3 i_1:1|i_2:1|i_3:1")]
    [InlineData("gold:100, gift:5,i_1:9", "100 5 1 i_1:9")]
    [InlineData("gold:10,gold:20", "30 0 0 ")]
    [InlineData("", "0 0 0 ")]
    public void LootIsSummedByKind(string loot, string expected) =>
        Assert.Equal(expected, string.Join(' ', DataPort.maid.getAward(loot)));

    static JsonValue Maid(int mid, int lv) => Json($@"{{'id':{mid},'uid':12,'mid':{mid},'lv':{lv},'exp':0,'goldlv':1,'giftlv':1,
        'boxlv':1,'train':false,'ET':0,'status':0,'fightST':0,'ouid':0,'opponent':''}}");
}
