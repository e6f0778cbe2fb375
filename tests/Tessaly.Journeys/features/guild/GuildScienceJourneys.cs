/*
 * Covers the guild's sciences: donating to a shared one, raising a personal one, and reading the
 * log of donations in several languages. The journeys start from the town and reach the log
 * through ToTheLog, or pick a science's cell by its data with TapScience or a like search. What a
 * tap changes is compared with values read before it, on the client and, for the progress or
 * level, on the server as well. Raise holds both editions to the same figures.
 */
using Tessaly.Client.Features.Guild;
using Tessaly.Client.Heroes;
using Tessaly.Sandbox;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class GuildScienceJourneys
{
    /// <summary>
    /// A donation too long for its line goes on to the next between whole words: the science keeps its name, and Chinese its
    /// 公会币 before the dot and the time, where "Rousing" ended a line above "Chorus" and "公会" one above "币·".
    /// </summary>
    [Journey, InlineData("en", false, "coins"), InlineData("zh-CN", false, "公会币"), InlineData("zh-TW", true, "公會幣")]
    public void A_donation_that_wraps_keeps_its_words_whole(string language, bool isSecondEdition, string coins)
    {
        using var game = InTown(isSecondEdition, language);
        ToTheLog(game).Picture($"guild-donations-wrapped-{language}");
        var donations = game.Find<GuildScienceLogListController>().dataList;
        // Only active cells are taken, and no-break spaces become plain ones, because the names
        // and the word for coins are compared with ordinary text below.
        var shown = game.Find("GuildScienceLogList").GetAllInChildren<GuildScienceLogCell>().Where(cell => cell.Object.IsActive)
            .Select(cell => cell.Object.GetInChildren<Text>()!.Lines.Select(line => line.Replace('\u00A0', ' ')).ToList()).ToList();
        // One cell must be active for each donation, or the checks of the lines would pass over
        // some of them.
        Assert.Equal(donations.Count, shown.Count);
        // At least one donation must wrap, or the journey would show nothing about wrapping.
        Assert.Contains(shown, lines => lines.Count > 1);
        foreach (var lines in shown)
        {
            // A name cut in two would be whole on neither line. The name may be that of any listed
            // donation, as the cell is not matched with its own.
            Assert.Contains(lines, line => donations.Any(donation => line.Contains(donation.sname, StringComparison.Ordinal)));
            Assert.Contains(lines, line => line.Contains(coins, StringComparison.Ordinal));
        }
    }

    [Journey]
    public void A_member_funds_a_guild_science_and_reads_the_donation_in_its_log()
    {
        using var game = InTown();
        game.Tap("Guild_Click").WaitForView("GuildMain").Tap("GuildMain/BtnScience").WaitForView("GuildScienceList").Wait(0.5f)
            .Portray("guild-sciences");
        // Read before the tap, as the donation takes 20 coins and the later check subtracts them
        // from this value.
        var coins = DataPort.user.data.consCoin;
        TapScience(game, (int)GuildScienceType.PRICE).WaitFor(() => DataPort.guild.userGuild?.GetUserGuildScience(GuildScienceType.PRICE)?.exp == 50);
        Assert.Equal(coins - 20, DataPort.user.data.consCoin);
        // The server keeps the sciences' progress in one array, where PRICE stands at index 3; its
        // 50 is the same figure the client waited for.
        Assert.Equal(50, game.OnServer(player => player.Use<Guilds>().RequireOwn().Sexp[3]));

        game.Tap("GuildScienceList/btnLog").WaitForView("GuildScienceLogList").WaitFor("GuildScienceLogList/Line").Portray("guild-donations");
    }

    /// <summary>
    /// A guild whose sciences have grown lists the donations that grew them, in each language, where its log said that nobody
    /// had donated beside sciences half funded.
    /// </summary>
    [Journey, InlineData("en", false), InlineData("zh-CN", false), InlineData("zh-TW", true)]
    public void The_log_of_a_guild_whose_sciences_have_grown_names_their_donors(string language, bool isSecondEdition)
    {
        using var game = InTown(isSecondEdition, language);
        ToTheLog(game).Portray($"guild-donations-so-far-{language}");
        var lines = game.Find<GuildScienceLogListController>().dataList;
        Assert.Equal(4, lines.Count);
        // An empty name or a donation of nothing would be a line that names no donor, so both are
        // refused, and the message shows the line at fault.
        Assert.All(lines, line => Assert.True(line.playerName != "" && line.sname != "" && line.num > 0, $"{line.playerName} {line.sname} {line.num}"));
        // The sentence is looked up in the language being played, so the check holds in all three
        // runs.
        Assert.False(game.SeesText(Language.Get("Guild/NoDonations")));
    }

    [Journey]
    public void A_member_raises_a_personal_science_and_the_heroes_grow_by_its_new_level() => Raise(isSecondEdition: false);

    [Journey]
    public void In_the_second_edition_a_personal_science_grows_the_heroes_of_its_career() => Raise(isSecondEdition: true);

    /// <summary>
    /// Raises one personal science and follows the new level to the server's record, the hero's
    /// attack, the fighting power and the strength paid.
    /// </summary>
    static void Raise(bool isSecondEdition)
    {
        using var game = InTown(isSecondEdition);
        // Gives fixed sums to pay with, so the cost can be checked exactly whatever the veteran
        // started with.
        game.Change(player => (player.User.Strength, player.User.Gold) = (500, 100000));
        game.Tap("Guild_Click").WaitForView("GuildMain").Tap("GuildMain/BtnScience").WaitForView("GuildScienceList")
            .Tap("GuildScienceList/TabPersonal").Wait(0.5f).Portray(isSecondEdition ? "guild-sciences-mine-second" : "guild-sciences-mine");
        var role = Hero(DataPort.user.data.roleId);
        // Both numbers are taken before the upgrade, and the attack is asked for again afterwards
        // with the same arguments, so that the difference comes from the new level alone.
        var (before, power) = (role.ScienceShare(DataPort.sciencePerson.UserSciencePerson, false, true).attack, role.FightPower);

        var cell = Scenes.FindAll<GuildSciencePersonalBaseCell>().Single(cell => cell.Object.IsActive && cell.Data?.sort == 1);
        // Plv lists the levels of the personal sciences, parted by commas, and the one tapped is
        // second. The wait looks only at the start of the text; the server check that follows pins
        // the whole of it, so 5,60 would not pass.
        game.TapAt(Game.PointOf(cell.Object.Find("btnUpgrade")!)).WaitFor(() => DataPort.user.data.plv.StartsWith("5,6"));
        Assert.Equal("5,6,3,3,2,1", game.OnServer(player => player.User.Plv));

        var after = role.ScienceShare(DataPort.sciencePerson.UserSciencePerson, false, true).attack;
        Assert.Equal(6, after - before);
        Assert.True(role.FightPower > power);
        // The upgrade costs 60 strength, which leaves 440 of the 500.
        Assert.Equal(500 - 60, DataPort.user.data.strength);
    }

    /// <summary>
    /// Finds the science by its sid, wherever the list shows it, and taps its donate button; Single
    /// throws if no active cell or more than one holds it.
    /// </summary>
    static Game TapScience(Game game, int sid)
    {
        var cell = Scenes.FindAll<GuildScienceCell>().Single(cell => cell.Object.IsActive && cell.Data?.sid == sid);
        return game.TapAt(Game.PointOf(cell.Object.Find("btnDonate")!));
    }

    /// <summary>From the town to the guild's log of donations to its sciences.</summary>
    static Game ToTheLog(Game game) =>
        game.Tap("Guild_Click").WaitForView("GuildMain").Tap("GuildMain/BtnScience").WaitForView("GuildScienceList").Wait(0.5f)
            .Tap("GuildScienceList/btnLog").WaitForView("GuildScienceLogList").Wait(1);
}
