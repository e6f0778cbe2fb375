using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

public sealed class WorldBossInvitationTests : SandboxTest
{
    // The server's days turn at midnight eight hours east of UTC, so that the boss is seen to keep the server's day.
    public WorldBossInvitationTests()
        : base(hoursEast: 8)
    {
    }

    /// <summary>
    /// An invitation belongs to the day on which it was sent: the friend's first look at the boss that day, which begins the
    /// friend's own day, leaves it standing, and only the next day's lapses it.
    /// </summary>
    [Fact]
    public void An_invitation_sent_today_stands_at_the_friends_first_command_of_the_day_and_lapses_the_day_after()
    {
        var (inviter, friend) = Friends();
        Invite(inviter, friend);

        LogIn(friend);
        Send("WorldBoss.accept", new() { ["fid"] = inviter.Uid });
        Send("WorldBoss.endfight", new() { ["uid"] = friend.Uid, ["fid"] = inviter.Uid, ["hurt"] = "1200" });
        Assert.Equal(1200, Server.With(inviter.Uid, player => player.One<BossDay>().Total));

        Clock.Advance(TimeSpan.FromDays(1));
        Invite(inviter, friend);
        Clock.Advance(TimeSpan.FromDays(1));
        LogIn(friend);
        Assert.Equal("That invitation has lapsed.", Refused("WorldBoss.accept", new() { ["fid"] = inviter.Uid }));
    }

    /// <summary>
    /// The boss's day is the server's: an invitation sent in the morning stands past midnight in UTC, and one sent the evening
    /// before lapses at the server's midnight though it is the same day in UTC.
    /// </summary>
    [Fact]
    public void Invitations_lapse_when_the_servers_day_turns_and_not_at_midnight_in_utc()
    {
        var (inviter, friend) = InvitedAfterALook();

        Clock.Advance(TimeSpan.FromHours(7));
        LogIn(friend);
        Assert.Equal("That invitation has lapsed.", Refused("WorldBoss.accept", new() { ["fid"] = inviter.Uid }));

        Clock.Advance(TimeSpan.FromHours(6));
        Invite(inviter, friend);
        Clock.Advance(TimeSpan.FromHours(2));
        LogIn(friend);
        Send("WorldBoss.accept", new() { ["fid"] = inviter.Uid });
    }

    /// <summary>
    /// What a friend does for the player adds to a total that stays at the largest it holds, where claims accepted before their
    /// bound came in may have left it, rather than wrap round.
    /// </summary>
    [Fact]
    public void A_friends_help_leaves_a_total_at_the_largest_it_holds_where_it_is()
    {
        var (inviter, friend) = InvitedAfterALook();
        Server.With(inviter.Uid, player => { player.One<BossDay>().Total = long.MaxValue; });

        LogIn(friend);
        Send("WorldBoss.accept", new() { ["fid"] = inviter.Uid });
        Send("WorldBoss.endfight", new() { ["uid"] = friend.Uid, ["fid"] = inviter.Uid, ["hurt"] = $"{Damage.MostInAFight}" });

        Assert.Equal(long.MaxValue, Server.With(inviter.Uid, player => player.One<BossDay>().Total));
    }

    /// <summary>Two friends: the second has looked at the boss today, and the first has asked the second for help since.</summary>
    (Credentials Inviter, Credentials Friend) InvitedAfterALook()
    {
        var (inviter, friend) = Friends();
        LogIn(friend);
        Send("WorldBoss.init");
        Invite(inviter, friend);
        return (inviter, friend);
    }

    void Invite(Credentials inviter, Credentials friend)
    {
        LogIn(inviter);
        Send("WorldBoss.invite", new() { ["fid"] = $"{friend.Uid}" });
    }

    (Credentials Inviter, Credentials Friend) Friends()
    {
        var (inviter, friend) = (Server.CreateAccount(PlayerStart.Veteran), Server.CreateAccount(PlayerStart.Veteran));
        Server.Run(world =>
        {
            foreach (var (one, other) in new[] { (inviter.Uid, friend.Uid), (friend.Uid, inviter.Uid) })
            {
                var state = world.Player(one).One<SocialState>();
                state.Fids = [.. state.Fids, other];
            }
        });
        return (inviter, friend);
    }

    [Fact]
    public void An_invitation_once_fought_is_named_when_looked_at_again_so_that_the_list_can_drop_it()
    {
        LogIn();
        Send("WorldBoss.init");
        var invitation = Assert.Single(DataPort.worldBoss.queueNotSortInviteLog);
        var asked = new JsonValue { ["fid"] = invitation.uid };
        Assert.False(Send("WorldBoss.accept_check", asked).Has("delete_invite"));

        Send("WorldBoss.accept", asked);
        Send("WorldBoss.endfight", new() { ["uid"] = DataPort.user.data.uid, ["fid"] = invitation.uid, ["hurt"] = "1200" });

        Assert.Equal($"{invitation.id}", Send("WorldBoss.accept_check", asked).Text("delete_invite"));
        Assert.Contains("lapsed", Refused("WorldBoss.accept", asked));
        Assert.Empty(Send("WorldBoss.init").Get("user_worldboss_invite")?.Rows ?? []);
    }

    [Fact]
    public void New_invitations_new_help_and_fights_left_are_marked_until_their_tabs_are_opened()
    {
        LogIn();
        Send("WorldBoss.init");
        Assert.Equal((true, false, true), Marks());

        Send("WorldBoss.invite_once", new() { ["type"] = 1 });
        Assert.NotEmpty(Send("WorldBoss.init").Get("user_worldboss")?.Rows ?? []);
        Assert.Equal((true, true, true), Marks());

        Send("WorldBoss.closeReds", new() { ["type"] = 1 });
        Send("WorldBoss.closeReds", new() { ["type"] = 2 });
        Assert.Equal((false, false, true), Marks());

        static (bool, bool, bool) Marks() => (Port_RedMessage.GetRedStatus(RedType.WorldBossInvite),
            Port_RedMessage.GetRedStatus(RedType.WorldBossAccept), Port_RedMessage.GetRedStatus(RedType.WorldBossNum));
    }

    [Fact]
    public void Asking_the_guild_brings_help_from_its_other_members_rather_than_from_the_friends()
    {
        LogIn();
        Assert.NotEqual(0, DataPort.user.data.gid);
        var friends = OnServer(player => player.One<SocialState>().Fids.ToList());

        Send("WorldBoss.invite_once", new() { ["type"] = 0 });
        Send("WorldBoss.init");

        var helped = DataPort.worldBoss.queueNotSortLog;
        Assert.NotEmpty(helped);
        Assert.All(helped, help => Assert.DoesNotContain(help.fid, friends));
        Assert.All(helped, help => Assert.NotEqual("", help.name));

        // The own line names the two who did most, strongest first.
        var most = helped.OrderByDescending(help => help.hurt).Take(2).ToList();
        var own = DataPort.worldBoss.userWorldBossRank!;
        Assert.Equal(string.Join(',', most.Select(help => help.fid)), own.fid);
        Assert.Equal(most.Select(help => $"{help.hurt}"), own.hurt.Skip(1));
    }
}
