/*
 * Exercises the red-dot tree behind DataPort.redV2, from path lookup to the dots raised by a shop
 * restocking. Tests prepare the server time, player data or saved preferences first, then call
 * Init. The restocking tests also run an update before they read GetRed.
 */
namespace Tessaly.Client.Tests;

public class RedTreeTests : RedDotTest
{
    static Port_RedMessageV2 Tree => DataPort.redV2;

    [Theory]
    [InlineData("root", "root")]
    [InlineData("root/shop/guild", "root/shop/guild")]
    [InlineData("any/shop/explorer", "root/shop/explorer")]
    [InlineData("shop/guild", null)]
    [InlineData("root/shop/guild/x", null)]
    public void NodesAreFoundByFullPath(string path, string? expected)
    {
        Tree.Init();
        // The first part of a path stands for the root whatever it says, so "shop/guild" looks for
        // guild right under the root and gives null.
        Assert.Equal(expected, Tree.GetNodeRedFromRoot(path)?.GetTotalName());
    }

    [Theory]
    [InlineData(-2, 0, 0, false)]
    [InlineData(-1, 0, 1, true)]
    [InlineData(1, 0, 1, true)]
    [InlineData(2, 0, 0, false)]
    [InlineData(0, 1603, 0, false)]
    [InlineData(0, 1604, 1, false)]
    public void ARestockingIsNoticedAndShownWhereTheShopIsOpen(int secondsLate, int closed, int status, bool isRed)
    {
        Close(closed);
        Singleton.Instance.curServerTime = Noon + secondsLate;
        // 43200 is noon in seconds of the day, so secondsLate measures the distance from the
        // second listed restocking.
        Apply("{'shopRefreshTime':[{'type':'Other','data':[1]},{'type':'LadderRefreshTime','data':[75600,43200]}]}");
        Tree.Init();
        Tree.UpdateAll();
        Assert.Equal((status, isRed), (Tree.GetShopRefreshData(TypeShopRefresh.ShopFighter), Tree.GetRed("root/shop")));
    }

    [Theory]
    [InlineData("1", "1", true)]
    [InlineData("2", "0", false)]
    public void AnUnseenRestockingOutlastsTheLogin(string saved, string kept, bool expected)
    {
        Preferences.SetString("12{shopRefresh_4}", saved);
        Tree.Init();
        // A saved "1" survives this update and lights the guild dot, while "2" is rewritten to
        // "0".
        Tree.UpdateByValueChanged(["equip", "all"]);
        Assert.Equal((kept, expected), (Preferences.GetString("12{shopRefresh_4}"), Tree.GetRed("root/shop/guild")));
    }
}
