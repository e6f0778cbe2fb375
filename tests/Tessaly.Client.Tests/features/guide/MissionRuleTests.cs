/*
 * Checks the story missions, from the parsing of their talk lines to a playthrough of the whole
 * story. The first tests build TalkLine and NpcMissionVO from plain data. The others log in as a
 * newcomer and send real commands: a mission is accepted, its goal is met through Achieve, and its
 * award is taken, after which MainMission gives the next one. The naming mission is the exception,
 * since a successful rename completes it.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

public sealed class MissionRuleTests : SandboxTest
{
    /// <summary>
    /// Tags pick from the four names: {me} is Ann, {me1} Leon, {me3} Elsa, {user} Ann and {user2}
    /// Bo. A bracketed part before the speaker gives the face and one after it the sign, so
    /// "[f]#{me3}No#[b]#ignored" yields _f, Elsa, No and b, and drops the rest. Unbracketed parts
    /// leave the bare "_" and no sign. "nobody" and "#" have no speaker tag and yield no line.
    /// </summary>
    [Theory]
    [InlineData("{npc}Hi, {user} and {user2}", true, "", "Hi, Ann and Bo", "", "")]
    [InlineData("{me1}Oh#[a] dear", false, "Leon", "Oh dear", "", "a")]
    [InlineData("[h]#{me}Yes", false, "Ann", "Yes", "_h", "")]
    [InlineData("[f]#{me3}No#[b]#ignored", false, "Elsa", "No", "_f", "b")]
    [InlineData("x#{npc}Short#y", true, "", "Short", "_", "")]
    public void A_line_names_its_speaker_face_and_sign(string line, bool isNpc, string name, string text, string face, string sign) =>
        Assert.Equal([new(isNpc, name, text, face, sign)], TalkLine.ParseAll(["nobody", line, "#"], ["Ann", "Leon", "Bo", "Elsa"]));

    /// <summary>
    /// The taker speaks when the status is above 0 and the mission was accepted; a status of 1
    /// alone is not enough. As partner the taker shows only at status 1: at 2 the award is gone and
    /// the giver is back.
    /// </summary>
    [Theory]
    [InlineData(0, true, "Captain Brandt", "Captain Brandt")]
    [InlineData(1, false, "Captain Brandt", "Captain Brandt")]
    [InlineData(1, true, "Elder Maren", "Elder Maren")]
    [InlineData(2, true, "Elder Maren", "Captain Brandt")]
    public void The_taker_speaks_once_the_mission_was_accepted_and_shows_while_its_award_waits(
        int status, bool isReceive, string speaker, string partner)
    {
        var mission = new User_mission();
        mission.SetData(new() { ["id"] = 1, ["uid"] = 1, ["mid"] = 10, ["progress"] = 1, ["status"] = status, ["isReceive"] = isReceive });

        var talk = new NpcMissionVO(mission);

        Assert.Equal((speaker, partner), (talk.SpeakerName, talk.Partner?.name));
    }

    [Theory]
    [InlineData(false, 25)]
    [InlineData(true, 27)]
    public void The_story_can_be_played_to_its_end_with_daily_help_only_where_it_asks_for_a_level(bool hasLongTutorial, int length)
    {
        LogIn(PlayerStart.Newcomer);
        OnServer(player => player.One<Chronicle>().HasLongTutorial = hasLongTutorial);
        var played = 0;
        // MainMission is read anew on each turn, and the loop ends when there is none. The count
        // also goes up after a continue, so the naming mission is part of the length.
        for (; MissionListController.MainMission is { BaseMission: { } row } mission; played++)
        {
            var talk = new NpcMissionVO(mission);
            Assert.NotNull(talk.baseNpc);
            // Equal counts show that every talk line was parsed, as ParseAll drops a line it
            // cannot read without an error.
            Assert.Equal((talk.talks.Length, talk.talksEnd.Length), (talk.ListTalkDict.Count, talk.ListTalkDictEnd.Count));
            if (talk.IsNaming)
            {
                // The rename finishes this mission on its own, so accepting it and claiming its
                // award are skipped.
                Send("Main.ResetName", new() { ["isInit"] = 1, ["rename"] = "Soupbearer" });
                continue;
            }

            if (!mission.isReceive)
            {
                // An award must be refused before the mission is accepted.
                Refused("Mission.GetMissionAward", new() { ["mid"] = row.id });
                Send("Mission.ReceiveMission", new() { ["mid"] = row.id, ["weakID"] = -1 });
            }

            Achieve(row);
            Assert.True(Send("Mission.GetMissionAward", new() { ["mid"] = row.id }).Has("addWards"));
            Assert.True(DataPort.user.HasMid(OpenType.MissionCompleted, row.id));
            // The same claim is sent again to show that an award is paid once.
            Refused("Mission.GetMissionAward", new() { ["mid"] = row.id });
        }

        Assert.Equal(length, played);
    }

    [Theory]
    [InlineData("Ab", RenameResult.BadLength)]
    [InlineData("SoupAdmin", RenameResult.Forbidden)]
    public void A_refused_name_leaves_the_naming_mission_unpaid_so_that_the_player_can_try_again(string refused, RenameResult failure)
    {
        const int Naming = 60;
        LogIn(PlayerStart.Newcomer);
        OnServer(player =>
        {
            player.One<Chronicle>().HasLongTutorial = true;
            player.Use<MissionLog>().SkipTo(Naming);
        });
        // Read before the refused rename, so that the test can show that the tutorial step has not
        // moved.
        var step = OnServer(player => player.User.TeachID);

        var reply = Send("Main.ResetName", new() { ["isInit"] = 1, ["rename"] = refused });

        // The reply carries the reason as the number of the RenameResult, written as text.
        Assert.Equal($"{(int)failure}", reply.Get("ResetNameErr")?.ToString());
        Assert.Equal(Naming, MissionListController.MainMission?.BaseMission?.id);
        Assert.False(DataPort.user.HasMid(OpenType.MissionCompleted, Naming));
        Assert.Equal((0, step), (DataPort.user.data.exp, OnServer(player => player.User.TeachID)));

        Send("Main.ResetName", new() { ["isInit"] = 1, ["rename"] = "Soupbearer" });

        Assert.True(DataPort.user.HasMid(OpenType.MissionCompleted, Naming));
        Assert.NotEqual(Naming, MissionListController.MainMission?.BaseMission?.id);
        Assert.True(DataPort.user.data.exp > 0);
    }

    /// <summary>
    /// Meets a mission's goal in one of three ways: by setting the level, by raising the deed on
    /// the server, or by fighting the stage that the property names.
    /// </summary>
    void Achieve(Base_mission row)
    {
        // The story alone stops short of the level it asks for, which the daily missions make up.
        if ((Goal)row.c_id == Goal.Level)
        {
            Assert.True(DataPort.user.data.lv < row.c_num, $"The story reaches level {row.c_num} before mission {row.id} asks for it.");
            OnServer(player => (player.User.Lv, player.User.Exp) = (row.c_num, 0));
        }

        // Without a cid there is no stage to fight, so the deed is raised directly with the goal
        // and count of the row.
        if (Base_mission.Term(row.property, "cid") is not { } cid)
        {
            OnServer(player => player.Raise(new Deed((Goal)row.c_id, row.c_num)));
            return;
        }

        OnServer(player => player.Grant("action:6"));
        // The fight's number comes from goFight and must be handed back to endFight, so the two
        // commands cannot change places.
        var token = Send("Copy.goFight", new() { ["cid"] = cid })["FT"].ToInt();
        Send("Copy.endFight", new() { ["cid"] = cid, ["FT"] = token, ["star"] = "1,1,1", ["win"] = 1 });
    }
}
