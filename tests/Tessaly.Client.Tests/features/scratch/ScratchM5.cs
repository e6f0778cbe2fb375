/*
 * Logs in as a veteran and prints what the client's ports hold afterwards, from sign-in and
 * activities to mail and rankings. It compares nothing: the lines are gathered from DataPort and
 * handed to Assert.Fail, whose message is the output. Run it to look at the state, not to learn
 * whether it is right.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

public class ScratchM5 : SandboxTest
{
    [Fact]
    public void Print()
    {
        LogIn(PlayerStart.Veteran);
        // This may be null, as may some records read below; those print as blanks or empty lists
        // instead of ending the run early.
        var s = DataPort.sign.data;
        var lines = new List<string>
        {
            $"sign: {s?.statusWeek} / {s?.statusDays} / {s?.statusMonth} / {string.Join(',', s?.addUpStatus ?? [])} wt={s?.weekTime} dt={s?.daysTime} sn={s?.signNum}",
            $"sign claim week={DataPort.sign.HasSignBuyServerOrDay(0)} day={DataPort.sign.HasSignBuyServerOrDay(1)} mth={DataPort.sign.HasSignBuyMth()} base={DataPort.sign.BaseSignList.Count}",
            $"activity: days={DataPort.activity.newActivDays} bank={DataPort.activity.bankTime} base={string.Join(',', DataPort.activity.baseActivList.Select(a => a.id))} queue={DataPort.activity.GetDataAll().Count} bankRec={DataPort.activity.userBank is not null} act={DataPort.activity.userActivityAction is not null} inSign={DataPort.activity.inSignActivity}",
            $"actionGet: {string.Join(',', DataPort.actionGet.userActivityAction?.status ?? [])}",
            $"treasure: {string.Join(';', DataPort.activityTreasure.GetDataAll().Select(t => $"{t.id}/{t.uid}/{t.num}/{t.ET}/{t.ETNow}"))}",
            $"social: fids={DataPort.social.uSocial.fids} send={DataPort.social.uSocial.send_action} acc={DataPort.social.uSocial.accept_action} flower={DataPort.social.uSocial.send_flower}",
            $"mail: {DataPort.mail.user_mail.Count} chat guild={DataPort.chat.guildChat.Count}",
            $"seven: {DataPort.seven.listBaseSeven.Count} {DataPort.seven.sevenActAwardTime} crazy={DataPort.activityCrazy.GetListUserActivity7th().Count} newRank={DataPort.newRank.userNewRank?.status}",
        };
        // Failing is how the text reaches the test report, so this test ends as a failure whenever
        // it gets this far.
        Assert.Fail(string.Join('\n', lines));
    }
}
