/*
 * Walks one game through the guild's screens and takes a picture at each stop, once for each
 * edition and once in simplified Chinese. PictureAll does the whole walk and puts the edition or
 * language in the picture names, so the three runs do not overwrite one another. The order is
 * fixed by the game: a view is closed before the next is opened from the hub, and the player
 * leaves the guild only near the end, because the list of guilds and the founding form are reached
 * without one. A few checks of Chinese wording are made on the way.
 */
using Tessaly.Client.Features.Guild;
using Tessaly.Sandbox;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>Pictures of every screen of the guild in both editions, for a person to look at.</summary>
public sealed class GuildPictureJourneys
{
    [Journey]
    public void Every_guild_screen_is_pictured_in_the_first_edition() => PictureAll(isSecondEdition: false);

    [Journey]
    public void Every_guild_screen_is_pictured_in_the_second_edition() => PictureAll(isSecondEdition: true);

    [Journey]
    public void Every_guild_screen_is_pictured_in_simplified_chinese() => PictureAll(isSecondEdition: false, language: "zh-CN");

    /// <summary>The Chinese lines of a view that run to a second clause, which a sentence closes with its full stop.</summary>
    static IEnumerable<string> SentencesOf(Game game, string view) =>
        game.Find(view).GetAllInChildren<Text>().Select(text => Query.TextOf(text.Object)).Where(line => line.Contains('，'));

    /// <summary>
    /// One long chain of dependent steps: a view that fails to open or close stops the walk there,
    /// and the later pictures are not taken.
    /// </summary>
    static void PictureAll(bool isSecondEdition, string? language = null)
    {
        // The language wins over the edition in the names: "zh-CN" gives guild-zh-CN-hub, while no
        // language gives guild-first-hub or guild-second-hub.
        var edition = language ?? (isSecondEdition ? "second" : "first");
        using var game = InTown(isSecondEdition, language);
        game.Tap("Guild_Click").WaitForView("GuildMain").Portray($"guild-{edition}-hub");

        game.Tap("GuildMain/BtnMember").WaitForView("GuildMember").Portray($"guild-{edition}-members");
        game.Tap("GuildMember/TabActiv").Portray($"guild-{edition}-activity");
        // A tab opens no view of its own, so the wait is for a button that the applicants' rows
        // carry.
        game.Tap("GuildMember/TabApply").WaitFor("GuildMember/Cell/btnYes").Portray($"guild-{edition}-applicants");
        game.Tap("GuildMember/btnSetting").WaitFor("GuildSetting/tickAuto").Portray($"guild-{edition}-claims");
        game.Tap("GuildSetting/btnClose").WaitUntilGone("GuildSetting").Tap("GuildMember/btnClose").WaitUntilGone("GuildMember");

        game.Tap("GuildMain/BtnInformation").WaitForView("GuildInformation").Portray($"guild-{edition}-hall");
        game.Tap("GuildInformation/TabSoldiers").Portray($"guild-{edition}-mercenaries");
        // The mercenaries' tab is showing at this point, so the walk goes back to the information
        // tab before it taps the log's button.
        game.Tap("GuildInformation/TabInfo").Tap("GuildInformation/btnLog").WaitForView("GuildLog").Portray($"guild-{edition}-log");
        game.Tap("GuildLog/btnClose").WaitUntilGone("GuildLog").Tap("GuildInformation/btnChangeHead").WaitForView("GuildChangeIcon")
            .Portray($"guild-{edition}-emblems");
        game.Tap("GuildChangeIcon/btnClose").WaitUntilGone("GuildChangeIcon").Tap("GuildInformation/btnClose")
            .WaitUntilGone("GuildInformation");

        game.Tap("GuildMain/BtnScience").WaitForView("GuildScienceList").Portray($"guild-{edition}-sciences");
        game.Tap("GuildScienceList/btnLog").WaitForView("GuildScienceLogList").Portray($"guild-{edition}-donations");
        game.Tap("GuildScienceLogList/btnClose").WaitUntilGone("GuildScienceLogList").Tap("GuildScienceList/TabPersonal")
            .Portray($"guild-{edition}-sciences-mine");
        game.Tap("GuildScienceList/btnClose").WaitUntilGone("GuildScienceList");

        game.Tap("GuildMain/BtnPlay").WaitForView("GuildPlay").Portray($"guild-{edition}-play");
        // Only Chinese lines are held to this, since SentencesOf picks them by the Chinese comma:
        // a line with a second clause must end in the Chinese full stop.
        if (Terms.Language != Terms.English)
            Assert.All(SentencesOf(game, "GuildPlay"), line => Assert.EndsWith("。", line));

        game.Tap("GuildPlay/EntryGuess").WaitForView("GameGuess").Wait(0.5f).Portray($"guild-{edition}-dice");
        game.Tap("GameGuess/Skip").Tap("GameGuess/btnHigh");
        // The throw may be won or lost, so either panel ends the wait, and the picture shows
        // whichever came. The btnOk tapped next serves both.
        game.WaitFor(() => UIViewManager.FindPanel("GameGuessSucceed") is not null || UIViewManager.FindPanel("GameGuessLose") is not null)
            .Portray($"guild-{edition}-dice-result");
        game.Tap("btnOk").Wait(0.5f).Tap("GameGuess/btnClose").WaitUntilGone("GameGuess");

        // The walk is back at the hub after the dice, so the activity menu has to be opened again
        // for its next entry.
        game.Tap("GuildMain/BtnPlay").WaitForView("GuildPlay").Tap("GuildPlay/EntryWorship").WaitForView("Manito").Wait(1)
            .Portray($"guild-{edition}-worship");
        game.Tap("Manito/Place1").WaitFor("Manito/btnGold").Portray($"guild-{edition}-worship-panel");
        // Checked in simplified Chinese alone: the label must be followed by a space before the
        // number.
        if (language == "zh-CN")
            Assert.StartsWith("战力 ", game.TextOf("Manito/Panel/Power"));

        game.Tap("Manito/Panel/btnClose").Tap("Manito/btnShow").WaitForView("ManitoIns").Portray($"guild-{edition}-worship-awards");
        game.Tap("ManitoIns/btnClose").WaitUntilGone("ManitoIns").Tap("Manito/btnClose").WaitUntilGone("Manito");

        game.Tap("GuildMain/btnClose").WaitUntilGone("GuildMain");
        // Takes the player out of the guild on the server, with the hub already closed. From here
        // on the same Guild_Click leads to the list of guilds, so no picture of the hub's screens
        // can follow.
        game.Change(player =>
        {
            var guilds = player.Use<Guilds>();
            guilds.Release(guilds.RequireOwn(), player);
        });
        game.Tap("Guild_Click").WaitForView("GuildList").Portray($"guild-{edition}-list");
        // The application form is only pictured and closed again; the player applies to no guild.
        game.Tap("GuildList/Cell").WaitFor("GuildApplyInfo/btnApply").Portray($"guild-{edition}-apply-info");
        game.Tap("GuildApplyInfo/btnClose").WaitUntilGone("GuildApplyInfo").Tap("GuildList/btnCreate").WaitFor("GuildCreate/btnCreate")
            .Portray($"guild-{edition}-create");
    }
}
