/*
 * Tests the guild-fight screen one behaviour at a time, in states that play would reach slowly or
 * not at all. Some journeys alter the server's reply with RewriteReply, others set up the war with
 * FormTeam and StepNow; either has to happen before the screen asks for its data. Open walks from
 * the town to the list, OpenInTheFight first forms a team and moves to the fighting phase, and
 * EndFight goes on to the results. Checks then read the scene, DataPort.guildFight and the
 * commands the server has carried out.
 */
using System.Text.Json.Nodes;
using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Features.Guild;
using Tessaly.Client.Features.Guild.GuildFightUI;
using Tessaly.Sandbox;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>The guild-fight screen against replies shaped for one behaviour each.</summary>
public sealed class GuildFightScreenJourneys
{
    /// <summary>
    /// Keys for Language.Get, so that the expected words follow the game's language.
    /// </summary>
    const int Preparing = 23220, ResumeText = 23224;

    [Journey]
    public void The_countdown_reads_the_phase_and_its_time_and_once_run_out_asks_again_at_most_every_ninety_seconds()
    {
        using var game = InTown();
        // A fixed moment 100 seconds ahead. Later replies repeat it after it has passed, so the
        // screen keeps receiving a countdown that has already run out.
        var end = Singleton.Instance.curServerTime + 100;
        game.Server.RewriteReply("GuildFight.open", reply => With(reply, "showtime", end));
        Open(game).Wait(1);
        var left = TimeSpan.FromSeconds(game.Find<GuildFightList>().currTime);
        // Opening the screen uses up some of the 100 seconds, hence a range rather than one value.
        Assert.InRange(left.TotalSeconds, 90, 100);
        Assert.Equal(Language.Get(Preparing) + $"{left:hh\\:mm\\:ss}", game.TextOf("GuildFightList/Clock/Time"));

        game.Server.RewriteReply("GuildFight.open", reply => With(reply, "showtime", end));
        // Goes three seconds past the end; the opening and one further request make two.
        game.SkipTime(TimeSpan.FromSeconds(103)).Wait(3);
        Assert.Equal(2, Opens(game));

        game.Server.RewriteReply("GuildFight.open", reply => With(reply, "showtime", end));
        // Roughly 83 seconds after the second request, still inside the ninety, so nothing more
        // may be sent. The 12 seconds that follow bring it to about 95, and the third request is
        // due.
        game.Wait(80);
        Assert.Equal(2, Opens(game));
        game.Wait(12);
        Assert.Equal(3, Opens(game));
    }

    [Journey]
    public void A_result_member_without_a_hero_of_their_own_shows_no_hero_rather_than_another_ones()
    {
        using var game = InTown();
        var me = game.Account.Uid;
        EndFight(game);
        game.Server.RewriteReply("GuildFight.open", reply =>
        {
            // Drops the player's own entry from the list of heroes. The others are cloned because
            // a JSON node can have only one parent and would be refused by a second array.
            reply["myuserlist"] = new JsonArray([.. reply["myuserlist"]!.AsArray().Where(entry => (int)entry!["uid"]! != me)
                .Select(entry => entry!.DeepClone())]);
            return reply;
        });
        Open(game).Wait(1);

        var mine = Scenes.FindAll<GuildFightMenberShowCell>().First(cell => cell.data?.uid == me);
        // The player's cell still has its member data, but no hero may be filled in from another
        // entry.
        Assert.Null(mine.iconData);
        Assert.False(mine.Object.Find("Hero/Icon")?.GetVisableScale());
        // At least one other cell does show a hero, so the hidden icon above is not merely a
        // screen that draws none.
        Assert.Contains(Scenes.FindAll<GuildFightMenberShowCell>(), cell => cell.iconData is not null && cell.Object.Find("Hero/Icon")!.GetVisableScale());
    }

    [Journey]
    public void An_empty_ranking_lists_no_place_and_still_pins_the_players_guild()
    {
        using var game = InTown();
        EndFight(game);
        // Only the list of places is emptied; the rest of the reply, with the player's own guild,
        // stays as the server wrote it.
        game.Server.RewriteReply("GuildFight.ranking", reply => With(reply, "ranklist", new JsonArray()));
        Open(game).Wait(1).Tap("GuildFightList/btnRank").WaitForView("GuildFightRank").Wait(0.5f);

        Assert.Equal(0, game.Find<GuildFightPanelRank>().listData?.Count);
        Assert.Equal("Lantern Club", game.TextOf("GuildFightRank/MyGuild/Name"));
        Assert.True(game.Sees("GuildFightRank/Places/Empty"));
    }

    [Journey]
    public void An_attack_left_unfinished_is_offered_again_and_taken_up_into_the_battle()
    {
        using var game = InTown();
        // Builds an attack broken off midway: a team is formed in preparation, the war moves to
        // fighting, and the two teams are then marked as fighting each other. The ids are returned
        // to recognise the battle later.
        var (own, enemy) = game.Server.Run(world =>
        {
            var player = world.Player(game.Account.Uid);
            var war = player.Use<GuildWars>().Current();
            var team = GuildFights.FormTeam(player, war);
            // The war is taken again from StepNow, so that the away teams are those of the phase
            // now running.
            war = player.Use<GuildWars>().StepNow();
            var target = player.Use<GuildWars>().Teams(war, war.Away)[0];
            (team.Isfight, team.Fightid, team.Fightname, team.Starttime) = (true, target.Id, target.Name, world.Now + 300);
            (target.Isfight, target.Activeid, target.Fightid) = (true, team.Id, team.Id);
            return (team.Id, target.Id);
        });

        Open(game).WaitForText(Language.Get(ResumeText)).TapText("OK").WaitForStart();

        // The battle must be the one left open, with both its own and its enemy team, and not a
        // fresh one.
        Assert.Equal((own, enemy), (GameInfo.fightSType.fightStartGuild?.id, GameInfo.fightSType.fightStartGuild?.enemyid));
        Assert.Contains("GuildFight.ask", game.Server.CarriedOut);
    }

    [Journey]
    public void Letting_an_unfinished_attack_go_frees_both_teams()
    {
        using var game = InTown();
        // Leaves the same kind of half-finished attack as the journey above, this time to be
        // refused.
        game.Server.Run(world =>
        {
            var player = world.Player(game.Account.Uid);
            var team = GuildFights.FormTeam(player, player.Use<GuildWars>().Current());
            var war = player.Use<GuildWars>().StepNow();
            var target = player.Use<GuildWars>().Teams(war, war.Away)[0];
            (team.Isfight, team.Fightid, team.Starttime) = (true, target.Id, world.Now + 300);
            (target.Isfight, target.Activeid) = (true, team.Id);
            return 0;
        });

        Open(game).WaitForText(Language.Get(ResumeText)).Tap("btnCancel").Wait(1);

        Assert.DoesNotContain(game.OnServer(player => player.All<GuildFightTeam>().ToList()), team => team.Isfight);
        // AgainFight gives null when the client has no attack left to offer, so the question would
        // not come up again.
        Assert.Null(DataPort.guildFight.AgainFight());
    }

    [Journey]
    public void The_menus_fight_entry_bubbles_while_a_team_that_the_level_opens_stands_empty()
    {
        using var game = InTown();
        Open(game).Tap("GuildFightList/btnClose").WaitUntilGone("GuildFightList");
        game.Tap("GuildMain/BtnPlay").WaitForView("GuildPlay").Wait(0.5f).Portray("guild-fight-menu-bubble");

        Assert.Equal(1, DataPort.user.data.ListReds[28]);
        Assert.Equal(Language.Get(203), game.TextOf("GuildPlay/EntryFight/Tip/LeftDown/Text"));
        Assert.False(game.Sees("GuildPlay/EntryBoss/Tip"));
        // The bubble must keep to its own entry and not reach over a neighbouring one.
        Assert.Empty(game.BubblesAcrossCells(game.Find("GuildPlay")));

        // Once the flag is down the bubble gives its room back: the fight's banner follows the others at the list's pitch.
        game.Change(player => player.User.SetRed(RedFlag.GuildFightTeam, false));
        Assert.False(game.Sees("GuildPlay/EntryFight/Tip"));
        var (boss, worship, fight) = (Banner(game, "EntryBoss"), Banner(game, "EntryWorship"), Banner(game, "EntryFight"));
        // Top is greater higher up the screen, so each difference is the gap between one banner
        // and the next. Had the bubble's room been kept, the second gap would be wider than the
        // first; half a point of rounding is allowed.
        Assert.Equal(boss.Bottom - worship.Top, worship.Bottom - fight.Top, 0.5f);
    }

    /// <summary>
    /// Measures the card inside the entry, as the entry itself may also hold a bubble.
    /// </summary>
    static Rect Banner(Game game, string entry) => game.Find($"GuildPlay/{entry}/Card").Require<Box>().ScreenRect;

    [Journey]
    public void The_switch_hides_the_teams_in_a_fight_and_is_remembered_for_the_player()
    {
        using var game = InTown();
        game.Server.Run(world =>
        {
            var wars = world.Player(game.Account.Uid).Use<GuildWars>();
            var war = wars.StepNow();
            // Exactly one enemy team is in a fight, so hiding such teams must shorten the list by
            // one.
            wars.Teams(war, war.Away)[0].Isfight = true;
            return 0;
        });
        Open(game);
        var panel = game.Find<GuildFightPanelReady>();
        // Taken before the switch is touched, as the measure for both taps.
        var all = panel.listDataEnemy.Count;

        game.Tap("GuildFightList/Hide").Wait(0.5f);
        Assert.Equal(all - 1, panel.listDataEnemy.Count);
        Assert.DoesNotContain(panel.listDataEnemy, team => team.isfight);
        // The key begins with the uid, so players on one device keep separate choices; 1 means
        // hidden and 0 shown.
        Assert.Equal(1, Preferences.GetInt($"{game.Account.Uid}GuildHideFight"));

        game.Tap("GuildFightList/Hide").Wait(0.5f);
        Assert.Equal(all, panel.listDataEnemy.Count);
        Assert.Equal(0, Preferences.GetInt($"{game.Account.Uid}GuildHideFight"));
    }

    [Journey]
    public void The_bots_guild_attacks_while_the_player_watches_and_the_screen_follows()
    {
        using var game = OpenInTheFight();
        // Counted before time moves, for comparison after the bots' attack.
        var before = Standing();

        game.SkipTime(TimeSpan.FromMinutes(20));
        game.Server.Tick();
        // Either side may lose the team, so the sum is watched: 5 and 6 standing must become 10 in
        // all, whether that is 4 and 6 or 5 and 5.
        game.WaitFor(() => Standing().Home + Standing().Away == before.Home + before.Away - 1, 10, "a team to fall to the bots' attack");

        // Counted anew from the server's teams, so that the client's lists and the two numbers on
        // the screen are held to the same source.
        var server = game.OnServer(player =>
        {
            var wars = player.Use<GuildWars>();
            var war = wars.Current();
            return (wars.Teams(war, war.Home).Count(team => team.IsStanding), wars.Teams(war, war.Away).Count(team => team.IsStanding));
        });
        Assert.Equal(server, Standing());
        Assert.Equal($"{server.Item1}", game.TextOf("GuildFightList/BlueCount/Count"));
        Assert.Equal($"{server.Item2}", game.TextOf("GuildFightList/RedCount/Count"));

        // Reads the client's current lists at each call, so the wait above sees them change.
        static (int Home, int Away) Standing() =>
            (GuildFightList.getLife(DataPort.guildFight.ListMyTeam), GuildFightList.getLife(DataPort.guildFight.ListEnemyTeam));
    }

    [Journey]
    public void The_fight_notice_brings_the_players_teams_up_to_date_and_goes()
    {
        using var game = OpenInTheFight();
        Assert.True(game.Sees("GuildFightList/FightTip"));

        // The notice must go by itself once tapped, after which the server should have the member
        // marked and the refresh carried out.
        game.Tap("GuildFightList/FightTip").WaitFor(() => !game.Sees("GuildFightList/FightTip"), 10, "the notice to go");

        Assert.True(game.OnServer(player => Guilds.Row(player)?.Isgf));
        Assert.Contains("GuildFight.refresh", game.Server.CarriedOut);
    }

    [Journey]
    public void Below_the_guilds_opening_level_the_screen_says_so_and_takes_itself_away()
    {
        using var game = InTown();
        // Lowers the level in the client's data only; the server's guild keeps its own. The screen
        // is then opened directly rather than through the menu.
        DataPort.guild.userGuild!.lv = 1;
        MainController.OpenUI("GuildFightList");
        game.WaitForText(Language.Get(23219, DataPort.guildFight.openLv)).Wait(1);

        Assert.Null(GuildFightList.instance);
        Assert.False(game.Sees("GuildFightList"));
        // The refusal is decided on the client, before anything is asked of the server.
        Assert.DoesNotContain("GuildFight.open", game.Server.CarriedOut);
    }

    /// <summary>
    /// Starts from the town. A journey that already has GuildMain in view calls
    /// GuildFights.OpenFromHub itself.
    /// </summary>
    static Game Open(Game game) => GuildFights.OpenFromHub(game.Tap("Guild_Click").WaitForView("GuildMain"));

    /// <summary>The screen opened in the fight phase, with the player's first team set.</summary>
    static Game OpenInTheFight()
    {
        // Not disposed here: the game is handed on, and the caller's using ends it.
        var game = InTown();
        game.Server.Run(world =>
        {
            var player = world.Player(game.Account.Uid);
            // The team is formed before the step, while the war is still being prepared, so that
            // the player enters the fight with one.
            GuildFights.FormTeam(player, player.Use<GuildWars>().Current());
            return player.Use<GuildWars>().StepNow();
        });
        return Open(game);
    }

    /// <summary>
    /// The rows of both guilds' tables keep to the table's pitch, while the guilds fight and in the results, so that no row lies
    /// over the foot of the one above it, where the heroes' health bars stand.
    /// </summary>
    [Journey]
    public void The_rows_of_the_fight_and_of_its_results_lie_clear_of_each_other()
    {
        using var game = InTown(language: "zh-CN");
        game.Server.Run(world => world.Player(game.Account.Uid).Use<GuildWars>().StepNow());
        Open(game).Wait(1);
        var teams = Scenes.FindAll<GuildFightMenberCell>().Select(row => row.Object).ToList();
        // Makes sure that health bars are shown at all, as they are what an overlapping row would
        // hide.
        Assert.Contains(teams, row => Query.IsShown(row.Find("Heroes/Hero0/Health")!));
        // Overlapping yields its findings only as they are read. ToList measures the rows now,
        // while the list is still open, rather than after it has been closed.
        var faults = Overlapping(teams).ToList();
        game.Tap("GuildFightList/btnClose").WaitUntilGone("GuildFightList");

        // The second step, from fighting to results, taken while the list is closed so that the
        // next opening shows the new phase.
        game.Server.Run(world => world.Player(game.Account.Uid).Use<GuildWars>().StepNow());
        GuildFights.OpenFromHub(game);
        faults.AddRange(Overlapping([.. Scenes.FindAll<GuildFightMenberShowCell>().Select(row => row.Object)]));
        // Faults of both phases are gathered first, so one failure names every overlapping pair.
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        static IEnumerable<string> Overlapping(List<SceneObject> rows)
        {
            var shown = rows.Where(Query.IsShown).ToList();
            // With too few rows there would be hardly any pairs to compare, and the check would
            // pass without proving anything.
            Assert.True(shown.Count > 2, $"only {shown.Count} rows are shown");
            // Pairs each shown row with the rows that lie lower under the same parent, so the two
            // guilds' tables are not measured against each other.
            foreach (var (above, below) in shown.SelectMany(row => shown.Where(other => other != row && other.Parent == row.Parent
                         && other.Box.ScreenRect.Top < row.Box.ScreenRect.Top).Select(other => (row, other))))
            {
                // Positive when the lower row's top stands above the upper row's foot: a top of
                // 203 against a foot of 200 is 3 points over, while a top of 180 gives -20 and is
                // clear.
                var over = below.Box.ScreenRect.Top - above.Box.ScreenRect.Bottom;
                if (over > 0.5f)
                    yield return $"{below.Name} lies {over:0} points over the foot of {above.Name}";
            }
        }
    }

    /// <summary>
    /// Counts from the game's start, so the first opening is included.
    /// </summary>
    static int Opens(Game game) => game.Server.CarriedOut.Count(command => command == "GuildFight.open");

    /// <summary>
    /// Changes the reply in place and returns the same object, which lets it serve as a one-line
    /// rewrite.
    /// </summary>
    static JsonObject With(JsonObject reply, string key, JsonNode value)
    {
        reply[key] = value;
        return reply;
    }

    /// <summary>Brings the fight of the player's guild to its results.</summary>
    static void EndFight(Game game) => game.Server.Run(world =>
    {
        // Expects a war still in preparation: the first step leads to the fighting, the second to
        // the results.
        var wars = world.Player(game.Account.Uid).Use<GuildWars>();
        wars.StepNow();
        return wars.StepNow();
    });
}
