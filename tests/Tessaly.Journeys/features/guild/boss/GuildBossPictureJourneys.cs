/*
 * Walks through the boss's windows with PictureAll, once for each edition and once in Chinese, and
 * stops at the preparation without starting a fight. It checks no figures; a journey fails only
 * when a window or button does not turn up.
 */
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>Pictures of every guild boss screen in both editions, for a person to look at.</summary>
public sealed class GuildBossPictureJourneys
{
    [Journey]
    public void Every_guild_boss_screen_is_pictured_in_the_first_edition() => PictureAll(isSecondEdition: false);

    [Journey]
    public void Every_guild_boss_screen_is_pictured_in_the_second_edition() => PictureAll(isSecondEdition: true);

    [Journey]
    public void Every_guild_boss_screen_is_pictured_in_simplified_chinese() => PictureAll(isSecondEdition: false, language: "zh-CN");

    static void PictureAll(bool isSecondEdition, string? language = null)
    {
        // A language wins over the edition in the pictures' names: "zh-CN" gives guild-boss-zh-CN,
        // while no language gives first or second. Without this the runs would share names.
        var edition = language ?? (isSecondEdition ? "second" : "first");
        using var game = InTown(isSecondEdition, language);
        game.Tap("Guild_Click").WaitForView("GuildMain").Tap("GuildMain/BtnPlay").WaitForView("GuildPlay").Tap("GuildPlay/EntryBoss")
            .WaitForView("GuildBoss").Wait(1).Portray($"guild-boss-{edition}");
        game.Tap("GuildBoss/Cheer").Portray($"guild-boss-{edition}-inspire").Tap("GuildBoss/InspirePanel/btnClose");
        game.Tap("GuildBoss/TabGuilds").Wait(1).Portray($"guild-boss-{edition}-guilds");
        game.Tap("GuildBoss/btnPrize").WaitForView("GuildBossPrizeRank").Wait(1).Portray($"guild-boss-{edition}-prizes");
        // The prizes are closed first, as the next button belongs to the window beneath them.
        game.Tap("GuildBossPrizeRank/btnClose").WaitUntilGone("GuildBossPrizeRank");
        game.Tap("GuildBoss/btnFight").WaitForView("GuildBossReadyFight").Wait(1).Portray($"guild-boss-{edition}-ready");
    }
}
