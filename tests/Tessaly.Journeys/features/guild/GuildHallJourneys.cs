/*
 * Plays the guild's hall from a player's side: signing in, taking a chest, rewriting the notice,
 * changing the emblem, and reading the activities and logs. A journey starts its own game in the
 * town, taps its way in and waits until the client's DataPort shows the result; where the server
 * keeps the change, OnServer reads it there too. InHall is the shared way to the GuildInformation
 * view, while the journeys of the activities and the logs find their own way from the town.
 * TapEmblem stands apart in GuildSteps because founding a guild uses the same grid of emblems.
 */
using System.Text.RegularExpressions;
using Tessaly.Client.Features.Guild;
using Tessaly.Engine.Widgets;
using Tessaly.Sandbox;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed partial class GuildHallJourneys
{
    [Journey]
    public void A_member_signs_in_and_opens_the_chest_that_the_guilds_sign_ins_have_reached()
    {
        using var game = InHall();
        var coins = DataPort.user.data.consCoin;
        // One sign-in is enough to reach the first chest here: signNum goes to 1 and the wait ends
        // without another member signing.
        game.Tap("GuildInformation/btnSign").WaitFor(() => DataPort.guild.IsChectSignComplete());
        Assert.Equal(1, DataPort.guild.userGuild?.signNum);
        Assert.True(DataPort.user.data.consCoin > coins);
        // The client itself answers a second sign-in on the same day, so the notice must show
        // while no Guild.sign goes out.
        game.SendsNo("Guild.sign", again => again.Tap("GuildInformation/btnSign").WaitForText("You have signed in today already."));

        // The client keeps the taken chests as text and the server as numbers: a leading '1' here
        // is [1, 0, 0] there. While the member's row is null the comparison is false and the wait
        // goes on.
        game.Tap("GuildInformation/Chest[0]").WaitFor(() => DataPort.guild.GetMyMember()?.signAward.StartsWith('1') == true);
        Assert.Equal([1, 0, 0], game.OnServer(player => Guilds.Row(player)!.SignAward));
        Assert.False(DataPort.guild.IsCanGetGuildSignBox());
    }

    [Journey]
    public void The_leader_rewrites_the_notice_and_changes_the_emblem_and_the_log_tells_of_it()
    {
        using var game = InHall();
        game.Portray("guild-hall");
        game.Tap("GuildInformation/btnChangeNote").Type("GuildInformation/txtContent", "Bring lanterns tonight.")
            .Tap("GuildInformation/btnSaveNote").WaitFor(() => DataPort.guild.userGuild?.note == "Bring lanterns tonight.");
        Assert.Equal("Bring lanterns tonight.", game.OnServer(player => player.Use<Guilds>().RequireOwn().Note));

        game.Tap("GuildInformation/btnChangeHead").WaitForView("GuildChangeIcon");
        GuildSteps.TapEmblem(game, 7).Tap("GuildChangeIcon/btnYes").WaitUntilGone("GuildChangeIcon");
        Assert.Equal(7, DataPort.guild.userGuild?.iconid);
        Assert.Equal(7, game.OnServer(player => player.Use<Guilds>().RequireOwn().Iconid));

        game.Tap("GuildInformation/btnLog").WaitForView("GuildLog").Portray("guild-log");
        Assert.NotEmpty(DataPort.guild.GetUserGuildLog());
        game.Tap("GuildLog/btnClose").WaitUntilGone("GuildLog").Tap("GuildInformation/TabSoldiers").Portray("guild-mercenaries");
    }

    [Journey]
    public void The_activity_menu_lists_the_guilds_activities()
    {
        using var game = InTown();
        game.Tap("Guild_Click").WaitForView("GuildMain").Tap("GuildMain/BtnPlay").WaitForView("GuildPlay").Portray("guild-play");
        // No boss has been fought in this new game, so the entry must show the full number of
        // challenges.
        Assert.Equal($"Challenges left: {GuildBosses.Challenges}", game.TextOf("GuildPlay/EntryBoss/Count"));
    }

    /// <summary>
    /// The veteran's guild was founded before its members donated to its sciences, so its log and the log of its donations
    /// tell one story, each newest first; a donation's date and time stand together on one line, and
    /// the mark before them goes with them.
    /// </summary>
    [Journey, InlineData("en"), InlineData("zh-CN"), InlineData("zh-TW")]
    public void The_guilds_logs_tell_its_founding_first_and_keep_each_date_on_one_line(string language)
    {
        using var game = InTown(language: language).Tap("Guild_Click").WaitForView("GuildMain").Tap("GuildMain/BtnInformation")
            .WaitForView("GuildInformation").Tap("GuildInformation/btnLog").WaitForView("GuildLog").Wait(0.5f)
            .Picture($"guild-log-{language}");
        var log = DataPort.guild.GetUserGuildLog();
        // Compares the times with a sorted copy of themselves, so lines of equal time may stand in
        // either order. The next step leans on this: the last line is the oldest, the founding.
        Assert.Equal([.. log.Select(line => line.time).OrderDescending()], log.Select(line => line.time));
        var founded = log[^1].time;

        game.Tap("GuildLog/btnClose").WaitUntilGone("GuildLog").Tap("GuildInformation/btnClose").WaitUntilGone("GuildInformation")
            .Tap("GuildMain/BtnScience").WaitForView("GuildScienceList").Tap("GuildScienceList/btnLog").WaitForView("GuildScienceLogList")
            .Wait(0.5f).Picture($"guild-donations-{language}");
        var donated = game.Find<GuildScienceLogListController>("GuildScienceLogList").dataList.Select(line => line.time).ToList();
        // Assert.All passes on an empty list, so without this the comparison with the founding
        // could prove nothing.
        Assert.NotEmpty(donated);
        Assert.All(game.Find("GuildScienceLogList").GetAllInChildren<GuildScienceLogCell>(), cell =>
        {
            var lines = cell.Object.GetAllInChildren<Text>().Single().Lines;
            // A stamp broken between its date and its time would leave no single line that
            // matches.
            Assert.Contains(lines, line => Stamp().IsMatch(line));
            // The mark between the donation and its stamp goes down with the stamp, never left alone at a line's end.
            Assert.All(lines, line => Assert.False(line.TrimEnd().EndsWith('·'), $"The line \"{line}\" ends in a bare mark."));
        });
        Assert.All(donated, time => Assert.True(time > founded, $"A donation at {time} comes before the founding at {founded}."));
    }

    /// <summary>
    /// The \s takes a no-break space as well as a plain one, so the stamp is found whichever of
    /// them joins date and time.
    /// </summary>
    [GeneratedRegex(@"\d{4}-\d\d-\d\d\s\d\d:\d\d:\d\d")]
    private static partial Regex Stamp();

    static Game InHall() =>
        InTown().Tap("Guild_Click").WaitForView("GuildMain").Tap("GuildMain/BtnInformation").WaitForView("GuildInformation").Wait(0.5f);
}

/// <summary>What the guild's journeys share.</summary>
static class GuildSteps
{
    /// <summary>Taps an emblem of the grid, wherever the grid has put it.</summary>
    public static Game TapEmblem(Game game, int id)
    {
        // Single throws unless exactly one active cell shows the emblem; a cell without a row
        // matches no id.
        var cell = Scenes.FindAll<Guild_ChangeIconCell>().Single(cell => cell.Object.IsActive && cell.Row?.id == id);
        return game.TapAt(Game.PointOf(cell.Object.Find("Plate")!));
    }
}
