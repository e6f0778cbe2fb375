/*
 * Exercises the offices of a guild through its member list: letting an applicant in, promoting,
 * handing over, dismissing, and setting the claims for joining. The journeys find a player's row
 * by uid, tap a button in it with TapInRow, wait until Row reports the change on the client, and
 * then read the server's record. The duties they meet are 0 for a plain member, 1 for an elder and
 * 2 for the leader. The same button does different work by the row's duty and the open tab, so the
 * order of the steps decides what a tap means.
 */
using Tessaly.Client.City;
using Tessaly.Client.Features.Guild;
using Tessaly.Sandbox;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class GuildOfficeJourneys
{
    [Journey]
    public void The_leader_lets_an_applicant_in_and_makes_a_member_elder()
    {
        using var game = InTown();
        game.Tap("Guild_Click").WaitForView("GuildMain").Tap("GuildMain/BtnMember").WaitForView("GuildMember");
        game.Tap("GuildMember/TabApply").WaitFor("GuildMember/Cell/btnYes").Portray("guild-applicants");
        // The uid is kept before the applicant is let in, because the row leaves this list and the
        // player must be found again under another tab.
        var applicant = game.Find<Guild_Member>().Rows[0].uid;
        // Two players have applied; with one let in, a single row stays in the list.
        TapInRow(game, applicant, "btnYes").WaitFor(() => game.Find<Guild_Member>().Rows.Count == 1);
        Assert.Equal(7, game.OnServer(player => player.Use<Guilds>().RequireOwn().Num));

        game.Tap("GuildMember/TabManage").WaitFor(() => Row(game, applicant) is not null);
        // TapInRow needs an active cell, so the list is scrolled until the newcomer's row is in
        // view.
        game.Wheel("GuildMember/Rows", -20).Wait(1);
        // On a plain member's row btnLeft promotes: the duty goes from 0 to 1.
        TapInRow(game, applicant, "btnLeft").WaitFor(() => Row(game, applicant)?.duty == 1);
        Assert.Equal(1, game.Server.With(applicant, player => Guilds.Row(player)!.Duty));

        game.Tap("GuildMember/TabActiv").Portray("guild-activity");
        Assert.Matches(@"Respects\s\d+/\d+ Boss\s\d+/\d+$", game.TextOf("GuildMember/Cell/Info"));

        // Nobody has contributed today without having done something today.
        Assert.All(game.Find<Guild_Member>().Rows, row => Assert.True(row.userMember?.todayDevote == 0
            || row.userMember?.active.Any(count => count != "0") == true, $"{row.name} gave {row.userMember?.todayDevote} doing nothing"));

        // Only what was changed goes to the server.
        game.Tap("GuildMember/btnSetting").WaitFor("GuildSetting/txtLv").Type("GuildSetting/txtLv", "35").Tap("GuildSetting/btnClose")
            .WaitUntilGone("GuildSetting");
        var guild = game.OnServer(player => player.Use<Guilds>().RequireOwn());
        // The level was the only field typed in, so the claim on fighting power stays 0 and the
        // automatic entry stays off.
        Assert.Equal((35, 0, false), (guild.Lvclaim, guild.Fightclaim, guild.Auto));
        Assert.Equal(35, DataPort.guild.userGuild?.lvclaim);
    }

    [Journey]
    public void The_claims_answer_Escape_first_and_are_for_officers_only()
    {
        using var game = InTown();
        game.Tap("Guild_Click").WaitForView("GuildMain").Tap("GuildMain/BtnMember").WaitForView("GuildMember");
        game.Tap("GuildMember/btnSetting").WaitFor("GuildSetting/txtLv").Picture("guild-claims");
        Assert.True(game.SeesText("Joining requirements"));

        // The newest window takes the key: the claims close, the members stay, and nothing asks to log out.
        game.Back().WaitUntilGone("GuildSetting");
        Assert.True(game.Sees("GuildMember"));
        Assert.False(game.Sees("TipExitGame"));

        // A plain member may not change the claims, so the button that would only be refused is not offered.
        game.Back().WaitUntilGone("GuildMember").Back().WaitUntilGone("GuildMain");
        // The duty is lowered while the guild's views are closed, and opening them again shows the
        // buttons that the new duty allows.
        game.OnServer(player => Guilds.Row(player)!.Duty = GuildMember.Member);
        game.Tap("Guild_Click").WaitForView("GuildMain").Tap("GuildMain/BtnMember").WaitForView("GuildMember").Wait(1);
        // The second's wait above gives the view time to draw, since a button not yet drawn would
        // pass as one not offered.
        Assert.False(game.Sees("GuildMember/btnSetting"));
        Assert.False(game.Sees("GuildMember/TabApply"));
    }

    [Journey]
    public void A_leader_who_hands_the_guild_over_is_a_plain_member_at_once_and_the_claims_never_hold_him()
    {
        using var game = InTown();
        game.Tap("Guild_Click").WaitForView("GuildMain").Tap("GuildMain/BtnMember").WaitForView("GuildMember").Wait(1);
        // The heir must be an elder already; First throws if the guild has none.
        var heir = game.Find<Guild_Member>().Rows.First(row => row.userMember is { duty: 1 }).uid;
        game.Wheel("GuildMember/Rows", -20).Wait(1);
        // On an elder's row btnLeft hands the guild over instead of promoting, and asks for an OK
        // first. The heir's duty then goes from 1 to 2 and the old leader's from 2 to 0.
        TapInRow(game, heir, "btnLeft").WaitForText("Hand the guild over").TapText("OK").WaitFor(() => Row(game, heir)?.duty == 2);
        Assert.Equal(0, game.OnServer(player => Guilds.Row(player)!.Duty));
        game.Wait(1).Portray("guild-handed-over");

        // The button that opens the claims goes with the office; the claims, had they been open, close all the same.
        Assert.False(game.Sees("GuildMember/btnSetting"));
        Assert.False(game.Sees("GuildMember/TabApply"));
        // With its button gone, the window is opened from code. A claim is changed before closing,
        // so that closing has something to save, and the window must still go away.
        Guild_Setting.Show(MainController.ContainerFrontTop);
        game.WaitFor("GuildSetting/tickAuto").Tap("GuildSetting/tickAuto").Tap("GuildSetting/btnClose").WaitUntilGone("GuildSetting");
        Assert.True(game.Sees("GuildMember"));
    }

    [Journey]
    public void An_expelled_member_hears_of_it_at_once_and_the_guild_is_gone_from_their_screens()
    {
        using var game = InTown();
        using var friend = game.Join(PlayerStart.Veteran);
        var gid = game.OnServer(player => player.User.Gid);
        var leader = game.Account.Uid;
        // The friend is moved on the server into the leader's guild. They leave their own guild
        // first, and the leader's gid was read beforehand from the leader's side.
        game.Server.With(friend.Uid, player =>
        {
            var guilds = player.Use<Guilds>();
            guilds.Release(guilds.RequireOwn(), player);
            return guilds.Enrol(guilds.Of(gid), player);
        });

        game.Tap("Guild_Click").WaitForView("GuildMain").Tap("GuildMain/BtnMember").WaitForView("GuildMember");
        game.Wheel("GuildMember/Rows", -20).Wait(1);
        TapInRow(game, friend.Uid, "btnRight").TapText("OK").WaitFor(() => Row(game, friend.Uid) is null);
        // A gid of 0 marks a player without a guild.
        Assert.Equal(0, game.Server.With(friend.Uid, player => player.User.Gid));

        friend.Play(other => other.WaitForText("You have been dismissed from your guild.").Picture("guild-evicted"));
        // Read inside Play, so that the guild looked for is the friend's and not the leader's.
        friend.Play(other => Assert.Null(DataPort.guild.userGuild));
        Assert.DoesNotContain(friend.Uid, game.Server.With(leader, player => player.Use<Guilds>().RequireOwn().Members));
    }

    /// <summary>Taps a button of the row that shows a player, wherever the list has put that row.</summary>
    static Game TapInRow(Game game, int uid, string button)
    {
        // Throws unless exactly one active cell shows the player, so a row far down the list must
        // be scrolled to first.
        var cell = Scenes.FindAll<Guild_MemberCell>().Single(cell => cell.Object.IsActive && cell.Row?.uid == uid);
        return game.TapAt(Game.PointOf(cell.Object.Find($"Buttons/{button}")!));
    }

    /// <summary>
    /// Searches the list's data and not its cells, so it also finds a row that is scrolled out of
    /// view; null means that the open tab does not list the player.
    /// </summary>
    static Guild_ManageVo? Row(Game game, int uid) => game.Find<Guild_Member>().Rows.FirstOrDefault(row => row.uid == uid);
}
