/*
 * Logs a veteran role into the sandbox and checks the sign-in record that the client then holds:
 * today is already signed, the next day is still open, and nothing can be claimed.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

public class ActivityLoginTests : SandboxTest
{
    [Fact]
    public void TheVeteranHasSignedInUpToTodayAndMayGoOnTomorrow()
    {
        LogIn(PlayerStart.Veteran);
        var sign = DataPort.sign.data!;
        Assert.Equal((3, 3, 4), (sign.weekSignNum, sign.daysSignNum, sign.mthSignNum));
        Assert.Equal((20300304, 20300304), (sign.weekTime, sign.daysTime));
        Assert.Equal((0, 1), (sign.GetStatusWeekBuyDay(4), sign.GetStatusDaysBuyDay(3)));
        Assert.False(DataPort.sign.HasSignBuyServerOrDay(Port_sign.Weekly) || DataPort.sign.HasSignBuyMth());
    }
}
