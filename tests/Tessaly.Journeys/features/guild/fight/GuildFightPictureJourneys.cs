/*
 * Pictures the guild-fight screens phase by phase. PictureAll moves the fight on with Step on the
 * server while the list is closed, then opens the list anew through Open, so each set of pictures
 * shows the phase just reached. GuildMain stays open beneath throughout, which is what Open starts
 * from. No battle is fought and no figures are compared.
 */
using Tessaly.Client.Features.Guild.GuildFightUI;
using Tessaly.Sandbox;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>Pictures of every guild-fight screen in both editions, for a person to look at.</summary>
public sealed class GuildFightPictureJourneys
{
    [Journey]
    public void Every_guild_fight_screen_is_pictured_in_the_first_edition() => PictureAll(isSecondEdition: false);

    [Journey]
    public void Every_guild_fight_screen_is_pictured_in_the_second_edition() => PictureAll(isSecondEdition: true);

    [Journey]
    public void Every_guild_fight_screen_is_pictured_in_simplified_chinese() => PictureAll(isSecondEdition: false, language: "zh-CN");

    static void PictureAll(bool isSecondEdition, string? language = null)
    {
        // The language comes before the edition: "zh-CN" names the pictures guild-fight-zh-CN-...,
        // and null with the second edition gives guild-fight-second-....
        var edition = language ?? (isSecondEdition ? "second" : "first");
        using var game = InTown(isSecondEdition, language);
        // Current leaves the phase alone; this call is made only so that the player's first team
        // is there before the list opens.
        Step(game, wars => wars.Current());
        game.Tap("Guild_Click").WaitForView("GuildMain");
        Open(game).Portray($"guild-fight-{edition}-preparing");
        game.Tap("GuildFightList/btnMyTeam").WaitForView("GuildFightMyTeam").Portray($"guild-fight-{edition}-teams");
        game.Tap("GuildFightMyTeam/btnClose").WaitUntilGone("GuildFightMyTeam");
        game.Tap("GuildFightList/btnClose").WaitUntilGone("GuildFightList");

        // Moves from preparing to fighting; the same call further down goes on to the results.
        Step(game, wars => wars.StepNow());
        Open(game).Portray($"guild-fight-{edition}-fighting");
        // An enemy cell is needed, as tapping one opens the attack window.
        var target = Scenes.FindAll<GuildFightMenberCell>().First(cell => !cell.isMy);
        game.TapAt(Game.PointOf(target.Object.Find("Heroes/Hero0") ?? target.Object)).WaitForView("GuildFightToFight")
            .Portray($"guild-fight-{edition}-attack");
        game.Tap("GuildFightToFight/btnClose").WaitUntilGone("GuildFightToFight");
        game.Tap("GuildFightList/btnClose").WaitUntilGone("GuildFightList");

        Step(game, wars => wars.StepNow());
        Open(game).Portray($"guild-fight-{edition}-results");
        game.Tap("GuildFightList/btnGood").WaitForView("GuildFightGood").Portray($"guild-fight-{edition}-thumbs");
        game.Tap("GuildFightGood/btnClose").WaitUntilGone("GuildFightGood");
        game.Tap("GuildFightList/btnRank").WaitForView("GuildFightRank").Portray($"guild-fight-{edition}-ranking");
        game.Tap("GuildFightRank/TabAward").Portray($"guild-fight-{edition}-awards");
    }

    static Game Open(Game game) => GuildFights.OpenFromHub(game);

    /// <summary>Forms the player's first team if need be, then moves the fight on as told.</summary>
    static void Step(Game game, Func<GuildWars, GuildWar> move) => game.Server.Run(world =>
    {
        var player = world.Player(game.Account.Uid);
        var war = player.Use<GuildWars>().Current();
        // Step runs three times, so the check keeps the later runs from forming a second team.
        if (!player.All<GuildFightTeam>().Any())
            GuildFights.FormTeam(player, war);

        return move(player.Use<GuildWars>());
    });
}
