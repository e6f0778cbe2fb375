namespace Tessaly.Client.Tests;

public sealed class BulkUpgradeTests : HeroTest
{
    // The old shield's quality costs 25 gold at level 0 and 1.05 times as much at each level after: 25, 26, 27.
    const int OldShield = 1001;

    public BulkUpgradeTests()
    {
        TestTables.OpenReal();
        LoadPlayer();
        Receive(Role, "'lv':10");
    }

    [Theory]
    [InlineData(25, 0)]
    [InlineData(26, 25)]
    [InlineData(51, 25)]
    [InlineData(52, 51)]
    public void Upgrading_everything_at_once_always_leaves_a_coin(long gold, long price)
    {
        var pieces = new List<User_equip> { new() { eid = OldShield, lv = 0 } };

        Assert.Equal(price, BulkUpgrade.Price(pieces, gold));
        Assert.Equal(0, pieces[0].lv);
    }
}
