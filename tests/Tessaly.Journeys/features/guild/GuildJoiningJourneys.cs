using Tessaly.Client.Features.Guild;
using Tessaly.Sandbox;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class GuildJoiningJourneys
{
    [Journey]
    public void A_player_finds_a_guild_by_its_number_applies_and_is_let_in_by_its_leader()
    {
        using var game = Outside();
        game.Tap("Guild_Click").WaitForView("GuildList").Portray("guild-list");
        var kettle = game.OnServer(player => player.Use<GuildJoining>().Find("Brass Kettle")) ?? 0;
        game.Type("GuildList/txtID", $"{kettle}").Tap("GuildList/btnSearch").WaitFor("GuildApplyInfo/btnApply").Portray("guild-apply-info");
        game.Tap("GuildApplyInfo/btnApply").WaitUntilGone("GuildApplyInfo");
        Assert.NotNull(DataPort.guild.GetMyApplyBuyGID(kettle));

        game.SkipTime(TimeSpan.FromSeconds(GuildBots.AnswerDelay)).Change(_ => { });
        Assert.Equal(kettle, DataPort.guild.GetMyMember()?.gid);
        Assert.Equal(kettle, game.OnServer(player => player.User.Gid));
        game.Tap("GuildList/btnClose").WaitUntilGone("GuildList").Tap("Guild_Click").WaitForView("GuildMain");
        Assert.Equal("Brass Kettle", game.TextOf("GuildMain/Ribbon/Title"));
    }

    [Journey]
    public void A_player_founds_a_guild_with_a_chosen_emblem_and_pays_for_it()
    {
        using var game = Outside();
        game.Tap("Guild_Click").WaitForView("GuildList").Tap("GuildList/btnCreate").WaitFor("GuildCreate/btnCreate")
            .Portray("guild-create");
        game.Tap("GuildCreate/btnChangeIcon").WaitForView("GuildChangeIcon").Portray("guild-emblems");
        GuildSteps.TapEmblem(game, 1).Tap("GuildChangeIcon/btnYes").WaitUntilGone("GuildChangeIcon");
        var spar = DataPort.user.data.spar;
        game.Type("GuildCreate/txtName", "Owl Lodge").Tap("GuildCreate/btnCreate").WaitForView("GuildMain");

        Assert.Equal(("Owl Lodge", 1), (DataPort.guild.userGuild?.name, DataPort.guild.userGuild?.iconid));
        Assert.Equal(spar - 500, DataPort.user.data.spar);
        Assert.Equal(spar - 500, game.OnServer(player => player.User.Spar));
        Assert.Equal(2, DataPort.guild.GetMyMember()?.duty);

        // The boss's row comes with the boss's own replies, not with the founding: its entry shows no count yet.
        game.Tap("GuildMain/BtnPlay").WaitForView("GuildPlay");
        Assert.Null(DataPort.guild.userGuildBoss);
        Assert.Equal("", game.TextOf("GuildPlay/EntryBoss/Count"));

        // Alone in it, the leader may leave, and the guild is no more.
        game.Tap("GuildPlay/btnClose").WaitUntilGone("GuildPlay").Tap("GuildMain/BtnMember").WaitForView("GuildMember")
            .Tap("GuildMember/btnRight").TapText("OK").WaitUntilGone("GuildMain");
        Assert.Null(DataPort.guild.userGuild);
        Assert.Null(game.OnServer(player => player.Use<Guilds>().Own()));
        Assert.Null(game.OnServer(player => player.Use<GuildJoining>().Find("Owl Lodge")));
    }

    /// <summary>
    /// The form finds a staff word in wide letters, in a letter of another alphabet or a small l for an I, and asks nothing
    /// of the server; the server compares names folded and refuses another guild's name in small letters. The form stays
    /// open for another name.
    /// </summary>
    [Journey]
    public void A_guild_name_that_disguises_a_staff_word_or_another_guild_s_name_is_refused()
    {
        using var game = Outside();
        game.Tap("Guild_Click").WaitForView("GuildList").Tap("GuildList/btnCreate").WaitFor("GuildCreate/btnCreate");
        var spar = DataPort.user.data.spar;

        foreach (var disguised in new[] { "ＡＤＭＩＮ", "\u13aadmin Hall", "OFFlClAL" })
        {
            game.Type("GuildCreate/txtName", disguised).Tap("GuildCreate/btnCreate").WaitForText("That name holds a word that is not allowed.")
                .Wait(0.5f).Picture("guild-create-disguised-staff-word").Wait(3);
        }

        Assert.DoesNotContain("Guild.createGuild", game.Server.Heard);
        game.Type("GuildCreate/txtName", "oakheart").Tap("GuildCreate/btnCreate")
            .WaitForText("A guild has that name already.").Wait(0.5f).Picture("guild-create-name-taken");

        Assert.True(game.Sees("GuildCreate/btnCreate"));
        Assert.Null(game.OnServer(player => player.Use<Guilds>().Own()));
        Assert.Equal(spar, game.OnServer(player => player.User.Spar));
    }

    [Journey]
    public void The_list_asks_for_the_next_page_as_its_tenth_row_comes_into_view()
    {
        using var game = Outside();
        game.Tap("Guild_Click").WaitForView("GuildList");
        Assert.Equal(10, DataPort.guild.userGuildList.Count);
        game.Wheel("GuildList/Guilds", -30).Wait(1);
        game.WaitFor(() => DataPort.guild.userGuildList.Count == 13);
        Assert.Equal(2, game.Server.CarriedOut.Count(command => command == "Guild.open"));
        Assert.Equal(13, DataPort.guild.userGuildList.Select(guild => guild.id).Distinct().Count());
    }

    /// <summary>The veteran, out of the guild that the sandbox gave it, past the wait to join another, and its client without it.</summary>
    internal static Game Outside()
    {
        var game = InTown();
        game.Change(player =>
        {
            var guilds = player.Use<Guilds>();
            guilds.Release(guilds.RequireOwn(), player);
            Guilds.Row(player)!.ExitTime = 0;
        });
        DataPort.guild.DeleteGuild();
        return game;
    }
}
