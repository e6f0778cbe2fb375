/*
 * Runs the red-dot conditions against a player logged in to the sandbox server. One test sweeps
 * the declared conditions over two kinds of player and two editions; the other changes the purse,
 * mount and equipment directly and watches single dots. Both call init on DataPort.redMessage
 * after logging in and before asking for a dot.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

public class VeteranDotsTests : SandboxTest
{
    static bool IsRed(string path)
    {
        // The message is recomputed first, so that a change made just before the call shows in the
        // answer.
        DataPort.redMessage.UpdateMessageByName(path);
        return DataPort.redMessage.IsRed(path);
    }

    [Fact]
    public void EveryConditionRunsOnAWholePlayerInEveryEdition()
    {
        // Reading the paths by reflection brings a newly added public field of RedMessageEvent
        // into the sweep without a change here.
        var paths = typeof(RedMessageEvent).GetFields().Select(field => $"{field.GetValue(null)}").ToArray();
        foreach (var start in (PlayerStart[])[PlayerStart.Newcomer, PlayerStart.Veteran])
        {
            foreach (var edition in (string[])["Standard", "Second"])
            {
                VersionInit.Profile = Package.Resources.Load<VersionVo>($"Editions/{edition}") ?? new();
                LogIn(start);
                OpenFunc.baseList.Clear();
                DataPort.redMessage.init();
                DataPort.redMessage.Update(paths);
                Assert.Equal(start == PlayerStart.Veteran, IsRed("vip"));
            }
        }
    }

    [Fact]
    public void GrowthDotsFollowThePurseAndTheLimits()
    {
        LogIn();
        DataPort.redMessage.init();
        var (user, mount) = (DataPort.user.data, DataPort.user.Role?.UserRide);
        Assert.NotNull(mount);
        Assert.True(IsRed("role/bag/card") && IsRed("hero"));

        (user.gold, user.food, mount.lv) = (int.MaxValue, DataPort.ride.GetRideNextCostFood(mount.BaseRide, 2), 1);
        Assert.True(IsRed("menu/ride/rise"));
        // Food stood at exactly the price of the next level, so one less must put the dot out.
        user.food--;
        Assert.False(IsRed("menu/ride/rise"));
        (user.food, mount.lv) = (int.MaxValue, mount.BaseRide.lvMax);
        Assert.False(IsRed("menu/ride/rise"));

        var worn = DataPort.equip.GetUserEquipList(1);
        worn.ForEach(piece => piece.rank = 0);
        Assert.True(IsRed("role/equip/refine"));
        // Whole-number division gives rank 5 to a player of level 45, which leaves nothing to
        // refine, as level 9999 leaves nothing to strengthen.
        worn.ForEach(piece => (piece.rank, piece.lv) = (user.lv / 10 + 1, 9999));
        Assert.False(IsRed("role/equip/refine") || IsRed("role/equip/strengthen"));
    }
}
