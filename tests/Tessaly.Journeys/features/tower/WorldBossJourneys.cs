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

        var dealt = game.OnServer(player => player.One<Sandbox.BossDay>().Total);
        Assert.True(dealt > 0);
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
        var rank = DataPort.worldBoss.userWorldBossRank?.rankNum;
        Assert.True(total > 0);
        Assert.Contains(Language.Get(44019) + total, game.Texts);
        Assert.Contains(Language.Get(44018) + rank, game.Texts);

        // The place is the one that the ranking gives the new total.
        game.TapText(toTown).Wait(3);
        game.Tap("ActCopy_Click").WaitFor("VerticalTableView").ScrollTo("VerticalTableView", "Cell_WorldBoss").Tap("Cell_WorldBoss")
            .WaitForView("WorldBoss").Wait(1);
        Assert.Equal(rank, DataPort.worldBoss.userWorldBossRank?.rankNum);
        Assert.Equal($"{total}", DataPort.worldBoss.userWorldBossRank?.total);
    }

    static Game OpenBoss(bool isSecondEdition = false)
    {
        var game = Heroics.InTown(isSecondEdition);
        game.Tap("ActCopy_Click").WaitFor("VerticalTableView").ScrollTo("VerticalTableView", "Cell_WorldBoss").Tap("Cell_WorldBoss")
            .WaitForView("WorldBoss").Wait(1);
        return game;
    }
}
