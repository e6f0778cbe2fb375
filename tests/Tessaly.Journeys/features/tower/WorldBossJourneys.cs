/*
 * Plays the world boss in the client against a test server: the player's own fight, help between
 * friends, the result's figures, the ranking and the assist log. OpenBoss brings a game to town
 * and passes it to Open, which taps its way to the boss's view; Open is also called directly where
 * a journey prepares the game itself. The checks set the server's BossDay beside
 * DataPort.worldBoss and the texts on screen. Where a ranking has to follow a fight, the journey
 * leaves the view and opens it again before comparing.
 */
using Tessaly.Client.Battle;
using Tessaly.Client.Features.Social;
using Tessaly.Client.Features.Tower;

namespace Tessaly.Journeys;

public sealed class WorldBossJourneys
{
    [Journey]
    public void The_boss_is_fought_a_friend_invited_to_help_and_the_ranking_follows()
    {
        using var game = OpenBoss();
        game.Portray("boss-view");
        var fights = DataPort.worldBoss.FightsLeft;

        game.Tap("WorldBoss/btnFight").WaitForView("WorldBossReadyFight").Wait(1).Portray("boss-ready");
        game.Tap("WorldBossReadyFight/btnFight").WaitForStart().Wait(2);
        Assert.IsType<FightStartBossWorld>(GameInfo.fightSType.fightStartType);
        game.Defeat(() => GameInfo.OpponentStageObjects).WaitForResult("To town").TapText("To town").Wait(3);

        // Kept for a comparison after the invitation, when the helper's damage must have raised
        // it.
        var dealt = game.OnServer(player => player.One<Sandbox.BossDay>().Total);
        Assert.True(dealt > 0);
        // The server counts the fights used and the client those left, out of 3: with 3 left
        // before, Times must now be 1, since 3 - 1 = 2.
        Assert.Equal(fights - 1, game.OnServer(player => 3 - player.One<Sandbox.BossDay>().Times));

        game.Tap("ActCopy_Click").WaitFor("VerticalTableView").ScrollTo("VerticalTableView", "Cell_WorldBoss").Tap("Cell_WorldBoss")
            .WaitForView("WorldBoss").Wait(1);
        game.Tap("WorldBoss/btnHelp").WaitForView("WorldBossHelp").Wait(1).Portray("boss-friends");
        game.Tap("WorldBossHelp/btnInvite").Wait(1.5f);
        game.Tap("WorldBossHelp/BtnLog").Wait(1).Portray("boss-log");
        game.Tap("WorldBossHelp/BtnInvites").Wait(1).Portray("boss-invitations");
        game.Back().WaitUntilGone("WorldBossHelp").Wait(1);

        // The helper's damage joins the player's total in the ranking.
        var total = game.OnServer(player => player.One<Sandbox.BossDay>().Total);
        Assert.True(total > dealt);
        game.Back().WaitUntilGone("WorldBoss");
        game.Tap("ActCopy_Click").WaitFor("VerticalTableView").ScrollTo("VerticalTableView", "Cell_WorldBoss").Tap("Cell_WorldBoss")
            .WaitForView("WorldBoss").Wait(1).Portray("boss-ranked");
        // The client holds the total as text, hence the interpolated string.
        Assert.Equal($"{total}", DataPort.worldBoss.userWorldBossRank?.total);
        var (times, invites, wallet) = game.OnServer(player => (player.One<Sandbox.BossDay>().Times, player.One<Sandbox.BossDay>().Invite,
            (player.User.Gold, player.User.Spar)));
        Assert.Equal((times, invites), (DataPort.worldBoss.userWorldBossRank?.times, DataPort.worldBoss.userWorldBossRank?.invite));
        Assert.Equal(wallet, (DataPort.user.data.gold, DataPort.user.data.spar));
        game.Tap("WorldBoss/btnHelp").WaitForView("WorldBossHelp").Tap("WorldBossHelp/BtnLog").Wait(1);

        // The log's icon, like its name, chat and rose, stands for the helper rather than the boss's owner.
        var helped = Scenes.FindAll<WorldBossHelpRecordCell>().Find(line => line.userWorldBoss is not null)
            ?? throw new InvalidOperationException("No line in the assist log.");
        var head = helped.Object.GetInChildren<CommonCell>() ?? throw new InvalidOperationException("No icon on the line.");
        // The icon is tapped at its point on the screen, and the user view that opens must carry
        // the helper's fid and not the player's own uid.
        game.TapAt(head.Object.Box.ScreenRect.Center).WaitForView(UIViewName.TIP_USERINFO);
        Assert.Equal($"{helped.userWorldBoss?.fid}", (UIViewPipeline.Get(UIViewName.TIP_USERINFO) as TipUserInfoVo)?.uid);
        Assert.NotEqual(DataPort.user.data.uid, helped.userWorldBoss?.fid);
        game.Back().WaitUntilGone(UIViewName.TIP_USERINFO);
        game.Back().WaitUntilGone("WorldBossHelp").Wait(1);
        game.Tap("WorldBoss/btnPrize").WaitForView("WorldBossPrize").Wait(1).Portray("boss-prizes");
    }

    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void The_result_of_a_fight_shows_the_new_total_and_the_place_it_earns(bool isSecondEdition)
    {
        using var game = OpenBoss(isSecondEdition);
        game.Tap("WorldBoss/btnFight").WaitForView("WorldBossReadyFight").Wait(1);
        game.Tap("WorldBossReadyFight/btnFight").WaitForStart().Wait(2);
        var toTown = Language.Get(44036);
        game.Defeat(() => GameInfo.OpponentStageObjects).WaitForResult(toTown).Wait(1).Picture(isSecondEdition ? "boss-result-second" : "boss-result");

        var total = game.OnServer(player => player.One<Sandbox.BossDay>().Total);
        // Read from the client while the result is up, and kept to be compared with the place that
        // the ranking gives later.
        var rank = DataPort.worldBoss.userWorldBossRank?.rankNum;
        Assert.True(total > 0);
        // The label and the figure stand in one text, so the total is put into the client's own
        // number form before the two are joined.
        Assert.Contains(Language.Get(44019) + Func.ServerFigure($"{total}"), game.Texts);
        Assert.Contains(Language.Get(44018) + rank, game.Texts);

        // The place is the one that the ranking gives the new total.
        game.TapText(toTown).Wait(3);
        game.Tap("ActCopy_Click").WaitFor("VerticalTableView").ScrollTo("VerticalTableView", "Cell_WorldBoss").Tap("Cell_WorldBoss")
            .WaitForView("WorldBoss").Wait(1);
        Assert.Equal(rank, DataPort.worldBoss.userWorldBossRank?.rankNum);
        Assert.Equal($"{total}", DataPort.worldBoss.userWorldBossRank?.total);
    }

    /// <summary>
    /// A friend asks for help before the player has looked at the boss that day: the invitation stands when the player does,
    /// and the player's fight counts for the friend.
    /// </summary>
    [Journey]
    public void A_friends_invitation_of_the_day_waits_for_a_player_who_has_not_opened_the_boss_yet()
    {
        using var game = Heroics.InTown();
        using var friend = game.Join(PlayerStart.Veteran);
        var (me, them) = (game.Account.Uid, friend.Uid);
        game.Server.Run(world =>
        {
            // Friendship is stored on each player separately, so the loop adds each to the other's
            // list and keeps the friends already there.
            foreach (var (one, other) in new[] { (me, them), (them, me) })
            {
                var state = world.Player(one).One<Sandbox.SocialState>();
                state.Fids = [.. state.Fids, other];
            }
        });
        // The friend invites first, while this player's game is only in town. The wait is for the
        // command on the server, so the player does not look before the invitation has been
        // carried out.
        friend.Play(other => Open(other.ShowCity()).Tap("WorldBoss/btnHelp").WaitForView("WorldBossHelp").Wait(1)
            .Tap("WorldBossHelp/btnAll").WaitFor(() => other.Server.CarriedOut.Contains("WorldBoss.invite_once")).Wait(1));

        Open(game).Tap("WorldBoss/btnHelp").WaitForView("WorldBossHelp").Wait(1).Tap("WorldBossHelp/BtnInvites").Wait(1)
            .Picture("boss-invitation-of-the-day");
        // Picked by the friend's uid, since the list may hold invitations from others too.
        var invitation = Scenes.FindAll<WorldBossInviteCell>().Find(cell => cell.userWorldBossInvite?.uid == them)
            ?? throw new InvalidOperationException("The friend's invitation is not in the list.");
        game.TapAt(Game.PointOf(invitation.Object.Find("btnGo")!)).WaitForView("WorldBossReadyFight").Wait(1);
        game.Tap("WorldBossReadyFight/btnFight").WaitForStart().Wait(2);
        // A fight for a friend has its own start type, which tells it from a fight against the
        // player's own boss.
        Assert.IsType<FightStartBossWorldHelp>(GameInfo.fightSType.fightStartType);
        game.Defeat(() => GameInfo.OpponentStageObjects).WaitForResult("To town").Wait(1);

        // Both checks read the friend's day: the player is listed in its Fid, and its total has
        // risen above 0.
        Assert.Contains(me, game.Server.With(them, player => player.One<Sandbox.BossDay>().Fid));
        Assert.True(game.Server.With(them, player => player.One<Sandbox.BossDay>().Total) > 0);
    }

    /// <summary>
    /// What a friend dealt to the player's boss reads in the game's number form in the assist log, as damage does elsewhere,
    /// and the emptied log says so in one note.
    /// </summary>
    [Journey]
    [InlineData("en", "1,234,567")]
    [InlineData("zh-CN", "1,234,567")]
    public void A_helpers_damage_in_the_assist_log_is_grouped(string language, string dealt)
    {
        using var game = Open(Heroics.InTown(language: language));
        game.Back().WaitUntilGone("WorldBoss");
        // Takes the first friend in the list, so the town's player must have at least one.
        var helper = game.OnServer(player => player.One<Sandbox.SocialState>().Fids[0]);
        // The help is written straight to the server while the view is closed, so it is there when
        // the log is opened next.
        game.Server.Run(world => world.Player(game.Account.Uid).Add(new Sandbox.BossHelp { Fid = helper, Hurt = 1_234_567, Datetime = world.Now }));

        Open(game).Tap("WorldBoss/btnHelp").WaitForView("WorldBossHelp").Tap("WorldBossHelp/BtnLog").Wait(1)
            .Picture($"boss-log-grouped-{language}");
        var line = Scenes.FindAll<WorldBossHelpRecordCell>().Find(cell => cell.userWorldBoss?.fid == helper)
            ?? throw new InvalidOperationException("The helper's fight is not in the assist log.");
        // Compared with a literal rather than with the client's formatter, so the grouping itself
        // is tested: 1234567 must read 1,234,567.
        Assert.Contains(dealt, line.Object.Find("Info")?.Get<Text>()?.Value);

        // Cleared, the log says once that nobody has helped, where the list's own note used to stand over it.
        game.Tap("WorldBossHelp/LogTab/btnClear").WaitFor(() => DataPort.worldBoss.queueNotSortLog.Count == 0).Wait(1)
            .Picture($"boss-log-cleared-{language}");
        Assert.Contains(Language.Get("Boss/NoLog"), game.Texts);
        Assert.DoesNotContain(Language.Get("List/Empty"), game.Texts);
    }

    static Game OpenBoss(bool isSecondEdition = false) => Open(Heroics.InTown(isSecondEdition));

    /// <summary>
    /// Needs the game to be in town, as it starts from the town's own button. It hands on the game
    /// from the chain, so callers can go on tapping.
    /// </summary>
    static Game Open(Game game) => game.Tap("ActCopy_Click").WaitFor("VerticalTableView")
        .ScrollTo("VerticalTableView", "Cell_WorldBoss").Tap("Cell_WorldBoss").WaitForView("WorldBoss").Wait(1);
}
