/*
 * Follows one member through the guild boss: inspiring the guild, fighting, and reading the damage
 * in the rankings and prizes, with shorter journeys for the back key and for a member without a
 * place. The long journey depends on its order, since the ranks it reads come from the fight it
 * has just played. Figures on the screen are compared with DataPort on the client and with the
 * day's record on the server. Open takes a game from the town to the boss's window, and the
 * journeys here all begin with it.
 */
using Tessaly.Client.Battle;
using Tessaly.Client.Features.Guild;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

public sealed class GuildBossJourneys
{
    [Journey]
    public void A_member_inspires_the_guild_fights_the_boss_and_finds_the_damage_in_the_ranks_and_the_prizes_for_them()
    {
        using var game = Game.Start(PlayerStart.Veteran).WaitFor("Guild_Click", 60).Wait(2);
        Open(game).Portray("guild-boss");
        Assert.Equal("0%", game.TextOf("GuildBoss/Cheer/Bonus"));

        game.Tap("GuildBoss/Cheer").Wait(0.5f).Portray("guild-boss-inspire").Tap("GuildBoss/btnInspire").WaitForText(Language.Get(23060));
        // The list of inspirers is awaited before the bonus is read, so that the check does not
        // run ahead of the client's data.
        game.WaitFor(() => game.Find<GuildBossController>().listInspireData?.Count == 1, 10, "the inspirer").Wait(1);
        Assert.Equal("5%", game.TextOf("GuildBoss/Cheer/Bonus"));
        // The server's guild must name this member and nobody else.
        Assert.Equal([game.Account.Uid], game.Server.Run(world => world.Shared.Get<Guild>(guild => guild.Id == DataPort.user.data.gid).Embrave));

        game.Tap("GuildBoss/InspirePanel/btnClose").Tap("GuildBoss/btnFight").WaitForView("GuildBossReadyFight").Wait(1)
            .Portray("guild-boss-ready");
        game.Tap("GuildBossReadyFight/btnFight").WaitForStart();
        Assert.Equal("Scene_Fight_guildboss", GameInfo.fightSType.fightStartType.scene);
        game.Wait(3).Picture("guild-boss-fight");
        // The opponents are passed as a function, so they are looked up when Defeat asks for them
        // and not when it is called.
        game.Defeat(() => GameInfo.OpponentStageObjects);
        // The damage is read from the server next, so the command that reports the fight must have
        // been carried out first.
        game.WaitFor(() => game.Server.CarriedOut.Contains("GuildBoss.fightEnd"), 40, "the fight's end").Wait(3).Picture("guild-boss-result");

        var damage = game.OnServer(player => player.One<GuildBossDay>().Count);
        Assert.True(damage > 0);
        Assert.Equal(GuildBosses.Challenges - 1, game.OnServer(player => player.One<GuildBossDay>().Num));
        // The client holds the damage as text, hence the number is written out before comparing.
        Assert.Equal($"{damage}", DataPort.guild.userGuildBoss?.count);

        game.TapText(Language.Get(44040)).WaitForView("GuildBoss").Wait(1).Portray("guild-boss-ranked");
        Assert.Equal("1", GuildBossController.rankData.memberRank);
        Assert.Equal(("1", $"{damage}"), (DataPort.guild.GetUserGuildBossList()[0].rank.ToString(), DataPort.guild.GetUserGuildBossList()[0].count));

        // The guild's total equals this member's damage, as nobody else in it has any; waiting for
        // that figure also shows that the guilds' data has arrived.
        game.Tap("GuildBoss/TabGuilds").WaitFor(() => GuildBossController.rankData.guildHurt == $"{damage}", 10, "the guilds").Wait(0.5f)
            .Portray("guild-boss-guilds");
        game.Tap("GuildBoss/btnPrize").WaitForView("GuildBossPrizeRank").Wait(1).Portray("guild-boss-prizes");
        Assert.StartsWith(Language.Get(23064) + "1", game.TextOf("GuildBossPrizeRank/Mine"));
        game.Tap("GuildBossPrizeRank/TabGuilds").Wait(1).Portray("guild-boss-prizes-guilds");
        Assert.Equal(4, game.Find<GuildBossPrizeRank>().dataList.Count);
        // The inspirers give way while the prizes lie over the window, and must be back once these
        // are closed.
        Assert.False(game.Sees("GuildBoss/Inspirers"));

        game.Tap("GuildBossPrizeRank/btnClose").WaitUntilGone("GuildBossPrizeRank").Wait(0.5f);
        Assert.True(game.Sees("GuildBoss/Inspirers"));
    }

    /// <summary>The back key closes the inspiration first, as its close button does, and then the boss's window.</summary>
    [Journey, InlineData(false), InlineData(true)]
    public void The_back_key_closes_the_inspiration_before_the_boss_s_window(bool isSecondEdition)
    {
        using var game = BackKeyJourneys.LoggedIn(isSecondEdition).WaitFor("Guild_Click", 60).Wait(2);
        Open(game).Tap("GuildBoss/Cheer").WaitFor("GuildBoss/InspirePanel/btnClose").Wait(0.5f);
        BackKeyJourneys.BackOneStep(game).WaitUntilGone("GuildBoss/InspirePanel/btnClose");
        // Checked between the two steps: a back key that closed both at once would pass the last
        // wait unnoticed.
        Assert.True(UIViewManager.IsOpen("GuildBoss"), "The back key closed the boss's window with its inspiration.");
        BackKeyJourneys.BackOneStep(game).WaitFor(() => !UIViewManager.IsOpen("GuildBoss"), what: "the boss's window to close");
    }

    /// <summary>A member who has not fought the boss today holds no place, which the window and its prizes say in words, not as a 0.</summary>
    [Journey, InlineData("en"), InlineData("zh-CN")]
    public void A_member_who_has_not_fought_holds_no_place_and_the_boss_s_window_says_so(string language)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Language = language }).WaitFor("Guild_Click", 60).Wait(2);
        // Looked up only after the game has started in the tested language, so that the expected
        // word is in that language too.
        var unranked = Language.Get(43);
        Open(game);
        Assert.Equal(Language.Get(23051) + "\n" + unranked, game.TextOf("GuildBoss/Place"));

        game.Tap("GuildBoss/btnPrize").WaitForView("GuildBossPrizeRank").Wait(1).Portray("guild-boss-prizes-unranked");
        Assert.Equal(Language.Get(23064) + unranked, game.TextOf("GuildBossPrizeRank/Mine"));
    }

    /// <summary>
    /// Starts from the town with no guild window open, and ends one second after GuildBoss has
    /// appeared.
    /// </summary>
    static Game Open(Game game) => game.Tap("Guild_Click").WaitForView("GuildMain").Tap("GuildMain/BtnPlay").WaitForView("GuildPlay")
        .Tap("GuildPlay/EntryBoss").WaitForView("GuildBoss").Wait(1);
}
