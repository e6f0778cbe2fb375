/*
 * Checks single rules of the guild boss's screens: reminders, the drawing of heroes, the
 * inspiration's limit, the rankings, the form of figures and the way back to town. Most journeys
 * first arrange the server's records through game.Server.Run, then call Open, so that the window
 * loads what was arranged. They then compare the texts and the client's data with the server.
 * Changing the records after Open would test a window that had already loaded older ones.
 */
using Tessaly.Client.Battle;
using Tessaly.Client.Features.Guild;
using Tessaly.Sandbox;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>The guild boss's screens, each journey for one of their rules.</summary>
public sealed class GuildBossScreenJourneys
{
    /// <summary>
    /// Keys for Language.Get, not texts, so the journeys wait for the words of the language in
    /// play.
    /// </summary>
    const int RemindedText = 23269, RemindSentText = 23270, RefreshedText = 23077, TopReachedText = 23055;

    [Journey]
    public void An_officer_reminds_a_member_who_has_not_fought_once_and_the_second_time_is_refused_at_home()
    {
        using var game = InTown();
        Open(game);
        var row = DataPort.guild.GetUserGuildBossList().First(member => member.uid != game.Account.Uid);
        // The list's data and its cells are separate, so the cell is found by the uid of the row
        // chosen above.
        var cell = Scenes.FindAll<GuildBossHurtCell>().First(cell => cell.userGuildBoss?.uid == row.uid);

        // Tapped by position because the button is known through its cell and not by a path; a
        // cell without btnRemind is tapped itself.
        game.TapAt(Game.PointOf(cell.Object.Find("btnRemind") ?? cell.Object)).WaitForText(Language.Get(RemindSentText)).Wait(1);
        Assert.Equal(1, game.Server.Run(world => world.Player(row.uid).User.HitBoss));
        // The client's row must carry the mark as well, as the second tap is answered without
        // asking the server.
        Assert.Equal(1, cell.userGuildBoss?.hitBoss);

        game.Wait(3).TapAt(Game.PointOf(cell.Object.Find("btnRemind") ?? cell.Object)).WaitForText(Language.Get(RemindedText));
        // Two taps but one command: the second refusal came from the client.
        Assert.Single(game.Server.CarriedOut, command => command == "GuildBoss.remind");
    }

    [Journey]
    public void Drawing_other_feared_heroes_costs_spar_and_shows_the_new_ones()
    {
        using var game = InTown();
        // ToList takes a copy of the heroes, so the draw cannot alter the earlier list and make
        // both sides equal.
        var before = game.OnServer(player => (player.User.Spar, player.One<GuildBossDay>().Challenge.ToList()));
        Open(game).Tap("GuildBoss/btnFight").WaitForView("GuildBossReadyFight").Wait(1);

        game.Tap("GuildBossReadyFight/btnRefresh").WaitForText(Language.Get(RefreshedText)).Wait(1);

        var after = game.OnServer(player => (player.User.Spar, player.One<GuildBossDay>().Challenge.ToList()));
        // The price comes from the client's own data; were that missing, the expected value would
        // be null and the check would fail.
        Assert.Equal(before.Spar - DataPort.guild.guildBossPrizeData?.cost, after.Spar);
        Assert.NotEqual(before.Item2, after.Item2);
        // The client keeps the heroes as one text joined by commas, in the server's order.
        Assert.Equal(string.Join(',', after.Item2), DataPort.guild.userGuildBoss?.challenge);
    }

    [Journey]
    public void A_guild_inspired_three_times_shows_the_top_step_and_takes_no_more()
    {
        using var game = InTown();
        game.Server.Run(world =>
        {
            var player = world.Player(game.Account.Uid);
            var guild = player.Use<Guilds>().RequireOwn();
            // The player is left out, so the closed button below is due to the guild's three
            // inspirations and not to one of the player's own.
            var others = guild.Members.Where(uid => uid != player.Uid).Take(3).ToList();
            world.Shared.Add(new GuildInspiration { Gid = guild.Id, Inspirers = others, Day = world.DayZero });
            guild.Embrave = others;
            return 0;
        });
        Open(game).Portray("guild-boss-inspired");

        // Three inspirations at 5% each.
        Assert.Equal("15%", game.TextOf("GuildBoss/Cheer/Bonus"));
        // The panel is shut at first, so its button and texts are read only after the tap below.
        Assert.False(game.Sees("GuildBoss/InspirePanel/Dialog"));
        game.Tap("GuildBoss/Cheer").Wait(0.5f);
        Assert.False(game.Find<Button>("GuildBoss/btnInspire").Interactable);
        Assert.Equal(Language.Get(TopReachedText), game.TextOf("GuildBoss/InspirePanel/Next"));
        Assert.Equal("60", game.TextOf("GuildBoss/InspirePanel/Amount"));
    }

    /// <summary>
    /// A member who claims far more than any fight does is turned down, and one who claims the most that a fight may do still
    /// leaves both rankings adding the members up, on lines that show the figures whole.
    /// </summary>
    [Journey]
    public void The_rankings_stand_beside_a_member_who_claims_the_most_damage()
    {
        using var game = InTown();
        game.Server.Run(world =>
        {
            var guild = world.Player(game.Account.Uid).Use<Guilds>().RequireOwn();
            // A second member gets 1,200 damage for today, so that the guild's total differs from
            // the player's own figure.
            var day = world.Player(guild.Members.First(uid => uid != game.Account.Uid)).One<GuildBossDay>();
            (day.Day, day.Count) = (world.DayZero, 1200);
        });
        // The impossible claim goes first; the second, at the very limit, then shows that the
        // refusal left the player able to score.
        foreach (var claim in new[] { "1e300", $"{Damage.MostInAFight}" })
        {
            JsonValue? reply = null;
            // Both callbacks set the reply, a failure giving an empty one, so the wait below ends
            // whether the claim is taken or turned down.
            SocketController.api("GuildBoss.fightEnd", new() { ["num"] = claim, ["atkMax"] = 90 }, done => reply = done, (_, _) => reply = []);
            game.WaitFor(() => reply is not null).Wait(2);
        }

        Open(game).Portray("guild-boss-most-members");
        // The limit alone: the first claim has left nothing behind.
        Assert.Equal($"{Damage.MostInAFight}", DataPort.guild.userGuildBoss?.count);
        game.Tap("GuildBoss/TabGuilds").Wait(1).Portray("guild-boss-most-guilds");
        // The total is the limit plus the other member's 1,200, shortened by the client's own rule
        // and standing on the text's last line.
        Assert.Contains(game.Texts, text => text.EndsWith($"\n{Func.NumbStr2String($"{Damage.MostInAFight + 1200}")}", StringComparison.Ordinal));
    }

    /// <summary>
    /// The boss's damage comes from the servers as a text, and every place that shows it whole writes it by the edition's one
    /// rule for figures: the member rows, the page's own line, the guilds' total and the fight's result.
    /// </summary>
    [Journey, InlineData(false, null), InlineData(false, "zh-CN"), InlineData(true, null)]
    public void The_boss_s_damage_reads_in_the_edition_s_one_form_on_the_page_its_rows_and_the_result(bool isSecondEdition, string? language)
    {
        // Seven digits need two commas, so a wrong grouping would show.
        const long Done = 1223532;
        const int PointsText = 44019;
        using var game = InTown(isSecondEdition, language);
        game.Server.Run(world =>
        {
            var day = world.Player(game.Account.Uid).One<GuildBossDay>();
            (day.Day, day.Count) = (world.DayZero, Done);
        });
        // The expected text is written out by hand for both forms rather than taken from the
        // formatter under test.
        var whole = VersionInit.Profile.numType == VersionEnum.NumberFormat.Comma ? "1,223,532" : "1223532";

        Open(game).Portray($"guild-boss-damage-{language ?? (isSecondEdition ? "second" : "first")}");
        Assert.Equal(whole, game.TextOf("GuildBoss/List/Row/Damage"));
        Assert.EndsWith("\n" + whole, game.TextOf("GuildBoss/Damage"), StringComparison.Ordinal);
        Assert.Empty(Figures.In(game.Find("GuildBoss")));
        game.Tap("GuildBoss/TabGuilds").WaitFor(() => GuildBossController.rankData.guildHurt is not null, 10, "the guilds").Wait(1);
        // Compares only whether commas are used, not the guild's digits.
        Assert.Equal(whole.Contains(','), game.TextOf("GuildBoss/Damage").Contains(','));
        Assert.Empty(Figures.In(game.Find("GuildBoss")));

        game.Tap("GuildBoss/btnFight").WaitForView("GuildBossReadyFight").Wait(1).Tap("GuildBossReadyFight/btnFight").WaitForStart();
        game.Defeat(() => GameInfo.OpponentStageObjects);
        game.WaitFor(() => game.Server.CarriedOut.Contains("GuildBoss.fightEnd"), 40, "the fight's end").Wait(3);
        // What the fight does is not known beforehand, so the total is read back from the server
        // and then looked for among the result's texts.
        var total = game.OnServer(player => player.One<GuildBossDay>().Count);
        Assert.Contains(Language.Get(PointsText) + Func.NumbStr2String($"{total}"), game.Texts);
        game.Picture($"guild-boss-damage-result-{language ?? (isSecondEdition ? "second" : "first")}");
    }

    [Journey]
    public void Leaving_the_fights_preparation_and_the_hall_brings_the_towns_buttons_back()
    {
        using var game = InTown();
        Open(game).Tap("GuildBoss/btnFight").WaitForView("GuildBossReadyFight").Wait(1);
        // Proves that the buttons were hidden; otherwise the last check would pass even if nothing
        // had brought them back.
        Assert.False(game.Sees("FloorBtns/BtnRole_Click"));

        // The windows are closed from the top down, each wait making sure that the next close
        // button is free to tap.
        game.Tap("GuildBossReadyFight/btnClose").WaitUntilGone("GuildBossReadyFight").Tap("GuildBoss/btnClose").WaitUntilGone("GuildBoss")
            .Tap("GuildMain/btnClose").WaitUntilGone("GuildMain").Wait(1);

        Assert.True(game.Sees("FloorBtns/BtnRole_Click"));
    }

    /// <summary>
    /// Starts from the town, so records that the window should show have to be in place before this
    /// call.
    /// </summary>
    static Game Open(Game game) => game.Tap("Guild_Click").WaitForView("GuildMain").Tap("GuildMain/BtnPlay").WaitForView("GuildPlay")
        .Tap("GuildPlay/EntryBoss").WaitForView("GuildBoss").Wait(1);
}
