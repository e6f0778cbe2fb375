/*
 * Plays stage and activity fights against the sandbox server and checks rewards, progress and
 * refusals. A fight is normally opened with goFight and closed with endFight, whose body Report
 * builds from the stage, the token, the stars and the outcome. The client's own data is read
 * afterwards to see that each reply was applied.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Battle;

public sealed class StageFightTests : SandboxTest
{
    static Client.Data.User Me => DataPort.user.data;

    [Fact]
    public void A_win_pays_once_and_opens_the_next_stage()
    {
        LogIn(PlayerStart.Newcomer);
        var (gold, points) = (Me.gold, Me.skillNum);
        var start = Send("Copy.goFight", new() { ["cid"] = 1011 });
        Assert.StartsWith("gold:300_3_6&e_1001:1", start.Text("halfAward"));

        // A token one above the issued number is refused and must leave the fight open, since the
        // true one is accepted next. Sending that one a second time is refused too, so the reward
        // is paid once.
        Assert.Equal("That fight is over.", Refused("Copy.endFight", Report(1011, start.Int("FT") + 1, "1,1,1", win: 1)));
        var end = Send("Copy.endFight", Report(1011, start.Int("FT"), "1,0,1", win: 1));
        Assert.StartsWith("exp:60,pexp:75,gold:300,e_1001:1", end.Text("addWards"));
        Assert.Equal((gold + 300, points), (Me.gold, Me.skillNum));
        Assert.NotNull(DataPort.copy.GetSection(1021));
        Assert.Equal("That fight is over.", Refused("Copy.endFight", Report(1011, start.Int("FT"), "1,1,1", win: 1)));

        // Stars add up over the tries, and the third brings a skill point.
        Send("Copy.endFight", Report(1011, Send("Copy.goFight", new() { ["cid"] = 1011 }).Int("FT"), "1,1,0", win: 1));
        Assert.Equal(["1", "1", "1"], DataPort.copy.GetSection(1011)?.starMissionStatus ?? []);
        Assert.Equal(points + 1, Me.skillNum);
    }

    [Fact]
    public void The_tutorials_fight_needs_no_start_and_a_defeat_costs_nothing()
    {
        LogIn(PlayerStart.Newcomer);
        var stamina = Me.action;
        // Token 0 is accepted here without goFight, both for this defeat and for the first win.
        // Once the stage is won, the same report is refused.
        Send("Copy.endFight", Report(1011, 0, "0,0,0", win: 0));
        Assert.Equal((stamina, 1), (Me.action, Me.lostTips));
        Assert.Equal("That stage is not open yet.", Refused("Copy.goFight", new() { ["cid"] = 1021 }));

        Send("Copy.endFight", Report(1011, 0, "1,1,1", win: 1));
        Assert.Equal("That fight is over.", Refused("Copy.endFight", Report(1011, 0, "1,1,1", win: 1)));
    }

    [Fact]
    public void An_activity_uses_up_its_daily_tries_and_trains_the_team()
    {
        LogIn();
        var exp = DataPort.pet.GetUserPetPID(2009)?.exp;
        for (var tries = 0; tries < 2; tries++)
        {
            Send("CopyActivity.goFight", new() { ["cid"] = 1031 });
            Send("CopyActivity.endFight", Report(1031, 0, "1,1,1", win: 1));
        }

        Assert.Equal(1, DataPort.copyAct.GetSection(1031)?.isPass);
        Assert.Equal(exp + 2 * 600, DataPort.pet.GetUserPetPID(2009)?.exp);
        // The two tries were spent on 1031, yet 1011 is refused as well, so both draw on the same
        // daily count. Each win gave the pet 600 experience.
        Assert.Contains("no tries left", Refused("CopyActivity.goFight", new() { ["cid"] = 1011 }));
    }

    static JsonValue Report(int cid, int token, string stars, int win) =>
        new() { ["cid"] = cid, ["FT"] = token, ["star"] = stars, ["awards"] = "", ["win"] = win, ["realLost"] = 1 - win };
}
