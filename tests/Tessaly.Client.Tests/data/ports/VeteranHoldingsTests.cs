/*
 * Logs in with the veteran start and checks through the ports' own queries that the sandbox's
 * holdings arrive, from worn costumes and mounts to a VIP gift still to be claimed. The figures
 * come from the sandbox's data and change with it.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

public class VeteranHoldingsTests : SandboxTest
{
    [Fact]
    public void TheVeteranComesWithCostumesAMountTitlesAndAVipGiftWaiting()
    {
        LogIn(PlayerStart.Veteran);

        Assert.Equal(901, Assert.Single(DataPort.dress.GetEquipedUserDresses()).did);
        Assert.Equal(1, Assert.Single(DataPort.dress.GetIsCollectedUserDressSuits()).dsid);
        Assert.Equal(102, DataPort.ride.GetEquipedUserRide(FormationType.NORMAL)?.rid);
        // The order counts: the mount in use, 102, comes first.
        Assert.Equal([102, 201], DataPort.ride.GetLastStatusUserRides().Select(mount => mount.rid));

        // The second step of the level chain and Baron, the VIP title of level 6.
        Assert.Equal((6, 400 + 240), (DataPort.user.data.vip, DataPort.title.GetOwnUserProperty().hp));
        Assert.True(DataPort.vip.CanReceiveAwards());
        Assert.NotEmpty(DataPort.charge.GetListBaseCharge());
        Assert.NotNull(DataPort.chargeCard.userChargeCard);
        Assert.NotEmpty(DataPort.rune.GetAll());
        Assert.Equal([1, 2], DataPort.monsterC.queue.Select(chapter => chapter.chapter));
    }
}
