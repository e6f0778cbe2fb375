using System.Globalization;

namespace Tessaly.Journeys;

/// <summary>
/// One figure that the player meets on two screens reads in one form on both: the heroes' power and its rank steps grouped
/// as power is elsewhere, a prize as its icon's badge writes it; and where one list shows two kinds of figure for one stat,
/// each says what it is.
/// </summary>
public sealed class FigureFormJourneys
{
    const int PowerText = 13004, OwnedBonusText = 30051;
    const float MinGap = 16;

    /// <summary>
    /// A rank whose step the heroes' power has passed offers the rank up, and the rank up takes every step the power reaches,
    /// so that the next step shown is above the power.
    /// </summary>
    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese)]
    public void A_rank_up_shows_the_next_step_above_the_power(string pass)
    {
        using var game = Opened(pass, "HeroPet");
        var power = DataPort.pet.GetAllHeroPetFight();
        var step = Steps(game).Step;
        Assert.True(step <= power, "The veteran's power has passed the next rank's step, which the rank up takes.");
        // The edition groups digits, in either of its languages.
        Assert.Equal(Language.Get(PowerText) + string.Create(CultureInfo.InvariantCulture, $"{power:N0}/{step:N0}"), game.TextOf("HeroPet/Progress"));

        game.Tap("HeroPet/btnRaise").WaitFor(() => Steps(game).Step > power, what: "a next step above the power").Wait(1)
            .Picture($"figures/{pass}/HeroPet-ranked");
        Assert.False(game.Sees("HeroPet/btnRaise"));
        Assert.Equal(power, Steps(game).Power);
    }

    /// <summary>The player's own prize in the flower ranking reads as the badge of that prize on the ranking's rows.</summary>
    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese)]
    public void The_flower_ranking_writes_the_player_s_prize_as_its_rows_do(string pass)
    {
        using var game = Opened(pass, "TipFlowerRanking");

        var badges = Query.All("TipFlowerRanking/Place/Prize/Count").Select(Query.TextOf).ToList();
        Assert.Contains(game.TextOf("TipFlowerRanking/MyPrize/Count"), badges);
    }

    /// <summary>
    /// The mount list shows what owning a stage gives, held or not, so that its figures read apart from the stats of the mount
    /// itself, which its detail page titles as such.
    /// </summary>
    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void Each_mount_figure_says_what_it_is(string pass)
    {
        using var game = Opened(pass, "RideDressUp");

        var owned = Language.Get(OwnedBonusText, "");
        var bonuses = Query.All("RideDressUp/Get/Bonus").Select(Query.TextOf).Where(words => words != "").ToList();
        Assert.NotEmpty(bonuses);
        Assert.All(bonuses, words => Assert.StartsWith(owned, words, StringComparison.Ordinal));

        // What owning a stage gives reads in one form, held or not, each stat with its plus.
        var stats = bonuses.SelectMany(words => words.Split('\n')).SelectMany(line => line.Split("  ", StringSplitOptions.RemoveEmptyEntries));
        Assert.All(stats, stat => Assert.Matches(@"[:：]\s?\+\d+$", stat));
        // However many lines a bonus takes, its words stand clear above the row's buttons.
        foreach (var stage in Query.All("RideDressUp/Get"))
        {
            var (words, buttons) = (stage.Subtree().First(part => part.Name == "Bonus").Get<Text>()!, stage.Subtree().First(part => part.Name == "Buttons"));
            Assert.False(words.Overflows, $"'{words.Value}' runs out of its box.");
            Assert.True(words.InkScreenRect.Bottom - buttons.Box.ScreenRect.Top >= MinGap, $"'{words.Value}' stands on the row's buttons.");
        }

        game.Tap("RideDressUp/btnYellow").WaitFor("RideController/Detail").Wait(1).Picture($"figures/{pass}/MountDetail");
        Assert.Equal(Language.Get("Wardrobe/MountStats"), game.TextOf("Detail/Held/StatsTitle"));

        // A stage not held shows its stats at level 1, titled as such.
        game.Tap("Detail/btnClose").WaitFor("RideDressUp/Row").Wait(1);
        var list = game.Find("RideDressUp/Table").Box.ScreenRect;
        var notHeld = Query.All("RideDressUp/Row/Name").First(name => list.Contains(name.Box.ScreenRect.Center)
            && Query.TextOf(name.Parent!.Subtree().First(part => part.Name == "Level")).StartsWith("0/", StringComparison.Ordinal));
        game.TapAt(notHeld.Box.ScreenRect.Center).WaitFor("RideController/Detail/NotHeld").Wait(1).Picture($"figures/{pass}/MountDetail-not-held");
        Assert.Equal(Language.Get("Wardrobe/MountFirstStats"), game.TextOf("Detail/NotHeld/StatsTitle"));
        Assert.Empty(game.ClippedTexts);
        // The button that chooses a look stands clear of the words that say how the stage is had.
        Assert.False(game.Find("Detail/btnFantasy").Box.ScreenRect.Overlaps(game.Find<Text>("Detail/NotHeld/Reminder").InkScreenRect), "The look button stands on how the stage is had.");
    }

    /// <summary>
    /// The guild's science view names the guild coins and the strength that its two counters show, so that its coins, grouped
    /// as the view writes them, read as the same coins that the top bar writes in its own form.
    /// </summary>
    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese)]
    public void The_guild_sciences_name_their_counters(string pass)
    {
        using var game = Opened(pass, "GuildScienceList");

        Assert.Equal(Language.Get("Guild/Coins"), game.TextOf("GuildScienceList/Counters/CoinsLabel"));
        Assert.Equal(Language.Get("Guild/Strength"), game.TextOf("GuildScienceList/Counters/StrengthLabel"));
    }

    /// <summary>
    /// The raffle's points are the points that its shop spends, so the raffle writes them as the shop one tap away does,
    /// whole, where the top bar's slot keeps its own short form.
    /// </summary>
    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void The_raffle_writes_its_points_as_the_points_shop_does(string pass)
    {
        using var game = Opened(pass, "ActivitySingleSnatch");
        var raffle = game.TextOf("Mine/MyPoints");
        Assert.Equal(Func.Obj2StringNumber(DataPort.user.data.point), raffle);

        game.Tap("BtnPointShop").WaitFor("PointShop/Amount").Wait(1).Picture($"figures/{pass}/PointShop");
        Assert.Equal(raffle, game.TextOf("PointShop/Amount"));
    }

    /// <summary>A veteran's game in the pass's edition and language, with the view open as play opens it, pictured.</summary>
    static Game Opened(string pass, string view)
    {
        var game = Game.OnStage(ViewPass.OptionsOf(pass)).ShowCity();
        game.CloseNewTitles();
        ViewOpeners.Open(game, view);
        return game.Wait(1).Picture($"figures/{pass}/{view}");
    }

    /// <summary>The heroes' power and the next rank's step, as the line under the hero rank reads them.</summary>
    static (int Power, int Step) Steps(Game game)
    {
        var line = game.TextOf("HeroPet/Progress").Replace(Language.Get(PowerText), "", StringComparison.Ordinal);
        var figures = line.Split('/').Select(figure => int.Parse(figure.Replace(",", "", StringComparison.Ordinal), CultureInfo.InvariantCulture)).ToArray();
        return (figures[0], figures.ElementAtOrDefault(1));
    }
}
