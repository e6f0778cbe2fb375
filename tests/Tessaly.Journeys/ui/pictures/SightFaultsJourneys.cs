namespace Tessaly.Journeys;

/// <summary>
/// The look of a screen finds what a player cannot read or reads as a slip, each planted in a small sample: a text that draws
/// nothing where it stands, one at next to no opacity, one off the screen, a text of the game cut with an ellipsis, what was
/// left of a placeholder or a text's name, a figure that is no figure, letters of the other way of writing Chinese and a line
/// that begins with a closing mark; and a view reduced to its tabs or its backdrop shows nothing of itself.
/// </summary>
public sealed class SightFaultsJourneys
{
    /// <summary>Each planted text, in the language of its game, and what the look says of it.</summary>
    public static TheoryData<string, string, string> Planted => new()
    {
        { "en", """<Image solid="true" color="#ffffff" size="400,80" at="0,300"/><Text text="White on white" color="#ffffff" fontSize="30" at="0,300"/>""",
            "\"White on white\" draws nothing where it stands: its letters change no pixel, though nothing covers them" },
        { "en", """<Text text="Almost clear" color="#20202009" fontSize="30" at="0,200"/>""", "\"Almost clear\" is drawn at 0.035 of full opacity, which no player sees" },
        { "en", """<Text text="Beyond the edge" fontSize="30" at="0,900"/>""", "\"Beyond the edge\" lies wholly off the screen" },
        { "en", """<Text text="Opens when you compl..." fontSize="30" at="0,100"/>""", "\"Opens when you compl...\" is a text of the game cut short with an ellipsis" },
        { "en", """<Text text="Reward: 500 Gold, 20 Spar and a Mo..." fontSize="30" at="0,100"/>""",
            "\"Reward: 500 Gold, 20 Spar and a Mo...\" is a text of the game cut short with an ellipsis" },
        { "zh-CN", """<Text text="奖励：金币500，钻石20，一匹坐……" fontSize="30" at="0,100"/>""", "\"奖励：金币500，钻石20，一匹坐……\" is a text of the game cut short with an ellipsis" },
        { "en", """<Mask name="Rows" size="400,60" at="0,900"><Text text="A row below the screen" fontSize="30"/></Mask>""",
            "the list Rows, with \"A row below the screen\", lies wholly off the screen" },
        { "en", """<Text text="{count} left" fontSize="30" at="0,0"/>""", "\"{count} left\" shows the placeholder \"{count}\"" },
        { "en", """<Text text="Reward: City/Onward" fontSize="30" at="0,-100"/>""", "\"Reward: City/Onward\" holds the name of a text, \"City/Onward\"" },
        { "en", """<Text text="Power NaN" fontSize="30" at="0,-200"/>""", "\"Power NaN\" shows \"NaN\" for a figure" },
        { "en", """<Text text="Crit 0.30000000000000004%" fontSize="30" at="0,-300"/>""",
            "\"Crit 0.30000000000000004%\" writes the figure \"0.30000000000000004\" with a string of decimals" },
        { "zh-CN", """<Text text="进入戰鬥" fontSize="30" at="0,300"/>""", "\"进入戰鬥\" writes \"戰鬥\" as the other way of writing Chinese does" },
        { "zh-TW", """<Text text="進入战场" fontSize="30" at="0,300"/>""", "\"進入战场\" writes \"战场\" as the other way of writing Chinese does" },
        { "zh-TW", """<Text text="不斷喂經驗藥水" fontSize="30" at="0,300"/>""", "\"不斷喂經驗藥水\" writes \"喂\" as the other way of writing Chinese does" },
        { "zh-CN", """<Text text="你好\n，朋友" fontSize="30" at="0,0"/>""", "\"你好\n，朋友\" begins a line with \"，\", which closes the line above" },
    };

    [Journey]
    [MemberData(nameof(Planted))]
    public void A_planted_slip_is_found_and_the_same_screen_without_it_passes(string language, string text, string fault)
    {
        using var game = Game.OnStage(new GameOptions { Language = language }).ShowMarkup($"""
            <Canvas name="Sample">{text}</Canvas>
            """);
        Assert.Equal([fault], game.TextFaults("Sample"));
    }

    /// <summary>
    /// Texts that look like slips and are none: covered by a plate, scrolled away in a list, written with the game's own
    /// marks, a list of a cell scrolled away, a line of the game said in parts up to its own ellipsis, and a player's own words that end in one.
    /// </summary>
    [Journey]
    public void A_covered_text_a_text_scrolled_away_and_the_games_own_ellipses_pass()
    {
        using var game = Game.OnStage(new GameOptions { Language = "zh-CN" }).ShowMarkup("""
            <Canvas name="Sample">
              <Text text="盖住的字" color="#ffffff" fontSize="30" at="0,300"/>
              <Image name="Lid" solid="true" color="#ffffff" size="400,80" at="0,300" blocksPointer="false"/>
              <Mask name="Rows" size="400,60" at="0,100">
                <Text text="滚走的字" fontSize="30" at="0,-200"/>
                <Mask name="Cell" size="400,60" at="0,-2000"><Text text="滚走的格子" fontSize="30"/></Mask>
              </Mask>
              <Text text="不……不可能……" fontSize="30" at="0,0"/>
              <Text text="我想说的是……" words="player" fontSize="30" at="0,-200"/>
              <Text text="正在前往……" fontSize="30" at="0,-300"/>
              <Text text="版本 1.0.3 时间 12:30" fontSize="30" at="0,-100"/>
            </Canvas>
            """);
        Assert.Empty(game.TextFaults("Sample"));
    }

    /// <summary>Letters that both ways of writing Chinese write, each in its own sense, are neither way's slip.</summary>
    [Journey, InlineData("zh-CN", "战斗之后只剩这里的皇后"), InlineData("zh-TW", "喂，皇后只在五里外，戰鬥之後")]
    public void Letters_that_both_ways_of_writing_share_pass(string language, string words)
    {
        using var game = Game.OnStage(new GameOptions { Language = language }).ShowMarkup($"""
            <Canvas name="Sample"><Text text="{words}" fontSize="30" at="0,0"/></Canvas>
            """);
        Assert.Empty(game.TextFaults("Sample"));
    }

    /// <summary>
    /// The missions' window with its list switched off shows its tabs in an empty frame, and a frameless screen left with its
    /// backdrop alone shows nothing of itself; with their list and their buttons they pass.
    /// </summary>
    [Journey]
    public void A_window_left_with_its_tabs_and_a_screen_left_with_its_backdrop_show_nothing()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowCity().CloseNewTitles();
        var missions = game.OpenByName("Mission").Wait(1).Find("Mission");
        Assert.Empty(ViewPass.DrawsNothing(game, missions));
        game.Find("Mission/ContMis").SetActive(false);
        game.Step();
        Assert.Equal(["what it draws beside its tabs comes to 0 pixels, and so the view shows nothing but its tabs"],
            ViewPass.DrawsNothing(game, missions).Select(fault => fault.Replace(Digits(fault), "0", StringComparison.Ordinal)));
        ViewPass.CloseAll(game);

        game.ShowMarkup("""
            <Canvas name="Sample">
              <Image name="Backdrop" sprite="backdrop" anchor="fill"/>
              <Column name="Menu" gap="24"><Button text="Play" size="300,100"/><Button text="Options" size="300,100"/></Column>
            </Canvas>
            """);
        var sample = game.Find("Sample");
        Assert.Empty(ViewPass.DrawsNothing(game, sample));
        game.Find("Sample/Menu").SetActive(false);
        game.Step();
        Assert.Single(ViewPass.DrawsNothing(game, sample), fault => fault.EndsWith("and so the view shows nothing but its backdrop", StringComparison.Ordinal));
    }

    static string Digits(string fault) => new([.. fault.SkipWhile(letter => !char.IsDigit(letter)).TakeWhile(char.IsDigit)]);
}
