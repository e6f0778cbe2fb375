/*
 * Checks how hero teams for the tower and the despair layers are built, ordered and written out,
 * and how mercenary, standing and boss ranking data are read. Tests that need a player log in to
 * the sandbox first, then drive the ports and compare the resulting team, fight start or reply.
 * The current teams hang on static instance properties, so one built earlier can still be current
 * when a later step builds another. The mercenary key and ranking line tests need no login and
 * work on the objects they construct.
 */
using JsonNode = System.Text.Json.Nodes.JsonNode;

namespace Tessaly.Client.Tests;

public sealed class TowerTeamTests : SandboxTest
{
    [Theory]
    [InlineData(VersionEnum.FormationNumType.ThreePersion, 60, 3)]
    [InlineData(VersionEnum.FormationNumType.FivePersion, 19, 3)]
    [InlineData(VersionEnum.FormationNumType.FivePersion, 20, 4)]
    [InlineData(VersionEnum.FormationNumType.FivePersion, 35, 5)]
    public void The_tower_team_grows_as_far_as_edition_and_level_allow(VersionEnum.FormationNumType edition, int level, int size)
    {
        LogIn();
        (VersionInit.Profile.formationNum, DataPort.user.data.lv) = (edition, level);
        // Starts from the player's own role alone in position 1, so that the other places are
        // filled by the calls below and not by positions the account already had.
        DataPort.pet.GetAllUserPet().ForEach(hero => hero.positionTower = hero.IsRole() ? 1 : 0);
        var team = TowerVoManage.Rebuild();

        // Offers the whole list of heroes, the role included, so the team itself has to stop at
        // its limit: a five-person edition holds 3 at level 19, 4 at level 20 and 5 at level 35.
        team.GetPetAll().ForEach(team.setPetFormatUpDown);

        // Comparing with 1 to size checks the count and also that the positions have no gap, no
        // duplicate and come in order.
        Assert.Equal(Enumerable.Range(1, size), team.GetListPetPositionVO().Select(hero => hero.positionTower));
        Assert.True(team.towerFormat[1].pvo.IsRole());
    }

    [Fact]
    public void A_despair_formation_is_read_first_position_first_and_written_last_position_first()
    {
        LogIn();
        var uid = DataPort.user.data.uid;
        // The stray spaces are deliberate input: the text written back below has none.
        var layer = Layer($"{uid}_2001_1, 0, {uid}_2002_0");
        _ = new TowerDVoManage(layer);

        // As for a second fight on the layer, while the first one's team is still current.
        var team = TowerDVoManage.Rebuild(layer);
        Assert.Equal($"{uid}_2002_0,0,{uid}_2001_1", team.FormationText());

        // Position 1 holds hero 2001, the first entry read. The first call takes it down and the
        // second puts it back in the same place, but its trailing flag comes back as 0 instead of
        // 1.
        var lead = team.towerFormat[1];
        team.setPetFormatUpDown(lead);
        team.setPetFormatUpDown(lead);
        Assert.Equal($"{uid}_2002_0,0,{uid}_2001_0", team.FormationText());
    }

    [Fact]
    public void A_despair_fight_takes_the_saved_team_even_while_the_formation_screen_holds_one_for_the_layer()
    {
        TestTables.OpenReal(new Base_copyactivity_despair { id = 301, name = "Ashen Stair", part = 3, layer = 1, fightID = 1011 });
        LogIn();
        var uid = DataPort.user.data.uid;
        var heroes = DataPort.pet.GetAllUserPet().Where(hero => hero.lv > 0 && !hero.IsRole()).Take(2).ToList();
        var layer = Layer($"{uid}_{heroes[0].pid}_1,{uid}_{heroes[1].pid}_0");
        // Made before the fight and kept, so that the last assertion can show that the fight start
        // put no heroes into it.
        var screensTeam = new TowerDVoManage(layer);

        var saved = $"{uid}_{heroes[0].pid}_1,{uid}_{heroes[1].pid}_0,0";
        // The saved layer has to be on the server before GoFight asks for the fight; its Cid of
        // 301 matches both the table row opened above and the record from Layer.
        OnServer(player => player.Add(new Tessaly.Sandbox.DespairLayer { Cid = 301, Chapter = 3, Num = 5, Formation = saved }));
        DataPort.towerDespair.GoFight(layer);
        // GoFight returns before the fight start is in place, so the test steps the client until
        // it appears.
        StepUntil(() => GameInfo.fightSType.fightStartType is FightStartDespair);

        var start = (FightStartDespair)GameInfo.fightSType.fightStartType;
        Assert.Equal(heroes.Select(hero => hero.pid), start.pets.Select(hero => hero.pid));
        Assert.Equal((true, false), (start.pets[0].islead, start.pets[1].islead));
        // The token comes from the fight the server opened and the name from the table row, which
        // ties the start to both sources.
        Assert.Equal((301, OnServer(player => player.One<Tessaly.Sandbox.OpenDespairFight>().Token), "Ashen Stair"), (start.id, start.ft, start.name));
        Assert.Empty(screensTeam.listPet);
    }

    [Fact]
    public void The_guild_mates_mercenaries_reach_the_guild_port_before_the_tower_hears_of_them()
    {
        // The reply is rewritten before the request goes out; a rewrite registered later would
        // miss it.
        LogIn();

        // Guild mates of the sandbox lend other heroes; the test puts one of its own in their place.
        Server.RewriteReply("GuildMercenary.getMercList", content =>
        {
            content.Remove("err");
            content["user_guild_mercenary"] = JsonNode.Parse("""[{"id":90,"uid":777,"pid":2001,"lv":30}]""");
            content["addWards"] = "gold:100";
            return content;
        });
        List<int> lenders = [];
        var reply = Await(done => DataPort.towerDespair.GetMercList(reply =>
        {
            // Read inside the callback on purpose. Reading the guild's list after Await would also
            // pass if the guild port were filled later than the tower's callback.
            lenders.AddRange(DataPort.guild.GetMercenaryAll(false).Select(row => row.uid));
            done(reply);
        }));

        Assert.Equal([777], lenders);
        Assert.Equal("gold:100", reply.Text("addWards"));
    }

    [Fact]
    public void A_new_login_lets_go_of_the_last_logins_teams_so_that_the_next_ones_can_become_current()
    {
        _ = TowerVoManage.Rebuild();
        _ = TowerDVoManage.Rebuild(Layer("0,0,0"));

        DataPort.Reset();

        Assert.Equal((null, null), (TowerVoManage.instance, TowerDVoManage.instance));
    }

    [Fact]
    public void Mercenaries_whose_digits_run_together_keep_apart()
    {
        static string KeyOf(int uid, int pid) => new TowerDPetVO(new User_guild_mercenary { uid = uid, pid = pid }, null).Key;

        // Joined without a separator, both pairs would give 100123 and one mercenary would stand
        // for the other.
        Assert.NotEqual(KeyOf(1001, 23), KeyOf(10012, 3));
    }

    [Fact]
    public void A_standing_with_only_the_milestone_flag_updates_the_first_record()
    {
        LogIn();
        // The data carries no floor rows at all, yet the flag must land on the one record the
        // queue holds.
        DataPort.tower.LoadTower(new() { ["isPass"] = true });

        Assert.True(Assert.Single(DataPort.tower.queueTower).isPass);
    }

    [Fact]
    public void A_boss_ranking_line_works_out_the_owners_share_and_names_the_helpers()
    {
        var line = new WorldBossRank(JsonValue.Parse("""
            {"uid":"7","fid":"8,9","total":1000,"hurt":"300,200",
             "friend":[{"uid":9,"name":"Cy"},{"uid":5,"name":"Nobody"},{"uid":7,"name":"Al","lv":"12","roleId":1001}]}
            """), 4);

        // The owner's share is the total less the helpers' damage: 1000 - 300 - 200 = 500. Helper
        // 8 has no friend entry and gets an empty name, while friend 5 is no helper and is left
        // out.
        Assert.Equal(["500", "300", "200"], line.hurt);
        Assert.Equal(["Al", "", "Cy"], line.name);
        Assert.Equal((4, 12), (line.rankNum, line.lv));
    }

    static User_copyactivity_despair Layer(string formation) => new JsonValue
    {
        ["id"] = 1,
        ["uid"] = 1,
        ["cid"] = 301,
        ["chapter"] = 3,
        ["ispass"] = false,
        ["num"] = 3,
        ["formation"] = formation,
    }.Into<User_copyactivity_despair>(null);
}
