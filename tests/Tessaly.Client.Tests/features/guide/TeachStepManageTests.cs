/*
 * Checks which script belongs to a tutorial step and whether the tutorial still runs, for the long
 * and the short edition. The edition is set first, InitData then prepares the steps for it, and
 * the player's teachID picks one.
 */
namespace Tessaly.Client.Tests;

public sealed class TeachStepManageTests : ClientTest
{
    /// <summary>
    /// Script and running state are separate: long step 17 runs without a script, while step 25 has
    /// one although the tutorial is over.
    /// </summary>
    [Theory]
    [InlineData(false, 2, typeof(Teach_Step3), true)]
    [InlineData(false, 13, typeof(Teach_Step14), true)]
    [InlineData(false, 17, null, true)]
    [InlineData(false, 22, null, false)]
    [InlineData(false, 25, typeof(Teach_Step16), false)]
    [InlineData(true, 10, typeof(Teach_Step13), true)]
    [InlineData(true, 13, null, true)]
    [InlineData(true, 14, typeof(Teach_ChangeScene), true)]
    [InlineData(true, 15, null, false)]
    public void Each_edition_has_its_own_steps_and_end(bool isShort, int step, Type? script, bool isRunning)
    {
        VersionInit.Profile.teachType = isShort ? VersionEnum.TeachType.TeachAmberNew : VersionEnum.TeachType.TeachOld;
        TeachStepManage.InitData();
        // Before the player's record is loaded no tutorial may be reported.
        Assert.False(TeachStepManage.IsTeach());
        DataPort.user.Load(new() { ["teachID"] = step });

        Assert.Equal((script, isRunning), (TeachStepManage.GetStepData()?.GetType(), TeachStepManage.IsTeach()));
    }
}
