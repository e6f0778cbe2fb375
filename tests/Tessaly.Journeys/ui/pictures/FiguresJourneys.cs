/*
 * Journeys that pin down what Figures.In reports for the texts under one canvas or view. Most
 * build a small canvas from markup, ask for its faults and compare the whole list, so both the
 * wording and the order of the faults are part of the contract. The expected form depends on the
 * edition and language that the game was staged with. Given a pass and a view name as well,
 * Figures.In also compares the view with those checked earlier in that pass, so there the order of
 * the calls matters. The last journey spoils one text of the real ranking to show that the check
 * works outside samples.
 */
namespace Tessaly.Journeys;

/// <summary>
/// The picture pass finds a figure written otherwise than the game's one rule for its language, one figure written in two
/// forms across the views of a pass, a half-width dash that joins Chinese and a Chinese level written after its figure; and
/// nothing else that has digits.
/// </summary>
public sealed class FiguresJourneys
{
    [Journey]
    public void In_english_every_figure_of_four_digits_or_more_is_grouped_and_dates_times_ids_and_versions_are_no_figures()
    {
        // Two of the six lines are written rightly and must stay out of the list: 5,200/16,000 and
        // 59,305. In 0/1800 the parts are judged apart, so 0 is short enough to pass and 1800 is
        // named.
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowMarkup("""
            <Canvas name="Mixed">
              <Text text="Total spent  8600 gold" fontSize="30" at="0,300"/>
              <Text text="Today's guild experience: 0/1800" fontSize="30" at="0,200"/>
              <Text text="5,200/16,000" fontSize="30" at="0,100"/>
              <Text text="Power 59,305" fontSize="30" at="0,0"/>
              <Text text="Health:1162" fontSize="30" at="0,-100"/>
              <Text text="Advised power:23200" fontSize="30" at="0,-200"/>
            </Canvas>
            """);
        Assert.Equal(
            [
                "\"Total spent  8600 gold\" writes 8600 in bare digits, where this edition groups them",
                "\"Today's guild experience: 0/1800\" writes 1800 in bare digits, where this edition groups them",
                "\"Health:1162\" writes 1162 in bare digits, where this edition groups them",
                "\"Advised power:23200\" writes 23200 in bare digits, where this edition groups them",
            ],
            Figures.In(game.Find("Mixed")));

        // Each line holds a run of four digits or more that must not be taken for a bare figure,
        // or a figure already grouped. A slash alone does not excuse digits: 01/02/2027 passes as
        // a date, while 0/1800 above is a fault. 1,500.5 shows that a decimal part does not spoil
        // the grouping.
        game.ShowMarkup("""
            <Canvas name="Plain">
              <Text text="Power 12,345 Gold 1,500.5" fontSize="30" at="0,400"/>
              <Text text="Power 2027-01-01 21:45:10" fontSize="30" at="0,300"/>
              <Text text="Power 00:12:345" fontSize="30" at="0,200"/>
              <Text text="Power v1.2.10034" fontSize="30" at="0,100"/>
              <Text text="Power 138-12345-6789" fontSize="30" at="0,0"/>
              <Text text="Power #100234" fontSize="30" at="0,-100"/>
              <Text text="ID: 100234 Gold 12,345" fontSize="30" at="0,-200"/>
              <Text text="Sent 01/02/2027" fontSize="30" at="0,-300"/>
            </Canvas>
            """);
        Assert.Empty(Figures.In(game.Find("Plain")));
    }

    [Journey]
    public void A_figure_that_its_screen_writes_bare_on_purpose_says_so_at_the_call_and_passes_in_that_text_alone()
    {
        // Both texts start empty because the journey writes them from code: the way a value is
        // written, not only its digits, is what is tried here.
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowMarkup("""
            <Canvas name="Team">
              <Text name="Power" text="" fontSize="30" at="0,100"/>
              <Text name="Rival" text="" fontSize="30" at="0,0"/>
            </Canvas>
            """);
        var (power, rival) = (game.Find<Text>("Team/Power"), game.Find<Text>("Team/Rival"));
        power.Value = $"Power {37420}";
        Assert.Equal(["\"Power 37420\" writes 37420 in bare digits, where this edition groups them"], Figures.In(game.Find("Team")));

        // The digits are the same 37420 that failed a moment ago, so only the call to Func.Bare
        // can account for the empty list.
        power.Value = $"Power {Func.Bare(37420)}";
        Assert.Empty(Figures.In(game.Find("Team")));

        // The same digits in another text, written by their general text once the bare ones were shown, are a slip; and so are
        // the bare text's own once it is given them plainly.
        rival.Value = $"Rival {37420}";
        // One fault and no more: Power still shows its bare figure and is still excused, so the
        // permission belongs to that text and not to the number 37420.
        Assert.Equal(["\"Rival 37420\" writes 37420 in bare digits, where this edition groups them"], Figures.In(game.Find("Team")));
        // The exclamation mark makes the value differ from the one written through Func.Bare, so
        // the text is judged afresh and its fault returns ahead of Rival's.
        power.Value = $"Power {37420}!";
        Assert.Equal(
            [
                "\"Power 37420!\" writes 37420 in bare digits, where this edition groups them",
                "\"Rival 37420\" writes 37420 in bare digits, where this edition groups them",
            ],
            Figures.In(game.Find("Team")));
    }

    [Journey]
    public void In_simplified_chinese_a_bare_figure_fails_beside_a_grouped_one_of_its_kind_or_past_the_ten_thousands()
    {
        // Two pairs differ only in grouping, and 战力 57974 must match 战力57,974 despite the space.
        // 1250000 has no grouped partner and must fail by its size alone, while 等级60 is the right
        // form of 60级.
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "zh-CN" }).ShowMarkup("""
            <Canvas name="Mixed">
              <Text text="战力 57974" fontSize="30" at="0,300"/>
              <Text text="战力57,974" fontSize="30" at="0,200"/>
              <Text text="X3150" fontSize="30" at="0,100"/>
              <Text text="X3,150" fontSize="30" at="0,0"/>
              <Text text="金币 1250000" fontSize="30" at="0,-100"/>
              <Text text="60级" fontSize="30" at="0,-300"/>
              <Text text="等级60" fontSize="30" at="0,-400"/>
            </Canvas>
            """);
        // The faults do not follow the canvas from top to bottom: the lone large figure comes
        // first though it is the fifth text, then the unmatched pairs, then the level.
        Assert.Equal(
            [
                "\"金币 1250000\" writes 1250000 in bare digits, where this edition groups them",
                "\"战力 57974\" writes its figure ungrouped beside \"战力57,974\"",
                "\"X3150\" writes its figure ungrouped beside \"X3,150\"",
                "\"60级\" writes a level after its figure, where the game writes the word for level before it",
            ],
            Figures.In(game.Find("Mixed")));

        // Below a hundred thousand an abbreviation leaves its figure bare, so a lone bare one is no fault.
        game.ShowMarkup("""
            <Canvas name="Abbreviated">
              <Text text="拥有：12345" fontSize="30" at="0,100"/>
              <Text text="5.2万" fontSize="30" at="0,0"/>
            </Canvas>
            """);
        // 12345 is under a hundred thousand, and 5.2万 does not count as a grouped figure beside
        // it, so neither rule applies.
        Assert.Empty(Figures.In(game.Find("Abbreviated")));
    }

    [Journey]
    public void In_the_second_edition_no_figure_is_grouped()
    {
        // The rule is turned round here: 1,984 is the fault, and 1364, which the first edition's
        // English would refuse, passes.
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Edition = GameOptions.SecondEdition })
            .ShowMarkup("""
                <Canvas name="Mixed">
                  <Text text="血量 1,984" fontSize="30" at="0,100"/>
                  <Text text="經驗：0/1364" fontSize="30" at="0,0"/>
                </Canvas>
                """);
        Assert.Equal(["\"血量 1,984\" groups its figure, where this edition writes figures in bare digits"], Figures.In(game.Find("Mixed")));
    }

    [Journey]
    public void One_figure_written_in_two_forms_across_the_views_of_a_pass_is_found_in_the_later_view()
    {
        const string Pass = "figures-across";
        var folder = Path.Combine(Game.PictureFolder, Pass);
        // What the views of a pass wrote outlasts a run, so a folder left from last time would set
        // Ranking's 59,305 against the first check below and fail it.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "zh-CN" })
            .ShowMarkup("""<Canvas name="Roster"><Text text="59305" fontSize="30"/></Canvas>""");
        // A lone 59305 is no fault by itself. Checking it under the pass's name is what lets the
        // next view be compared with it.
        Assert.Empty(Figures.In(game.Find("Roster"), Pass, "Roster"));
        game.ShowMarkup("""<Canvas name="Ranking"><Text text="战力 59,305" fontSize="30"/></Canvas>""");
        // The views are matched by the number 59305, not by the text, since only the second has
        // the word 战力. The later view takes the blame and the earlier one is quoted.
        Assert.Equal(["\"战力 59,305\" writes 59305 grouped where Roster wrote \"59305\""], Figures.In(game.Find("Ranking"), Pass, "Ranking"));

        // Another feature's run of the same build reads what this one left.
        Assert.Equal(
            ["\"59305\" writes 59305 ungrouped where Ranking wrote \"战力 59,305\""],
            Game.Apart(() =>
            {
                using var other = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "zh-CN" })
                    .ShowMarkup("""<Canvas name="Heroes"><Text text="59305" fontSize="30"/></Canvas>""");
                // Roster wrote 59305 bare too and so agrees with Heroes; the fault therefore names
                // Ranking, the view that wrote it otherwise.
                return Figures.In(other.Find("Heroes"), Pass, "Heroes");
            }));
    }

    [Journey]
    public void A_ranking_that_wrote_one_power_ungrouped_fails_the_pass()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowCity();
        game.CloseNewTitles();
        ViewOpeners.Open(game, "Ranking");
        game.Wait(1);
        var ranking = ViewOpeners.Shown("Ranking")!;
        // The ranking must be clean before it is touched, or the fault found at the end could have
        // been there all along.
        Assert.Empty(Figures.In(ranking));

        // The comma is asked for so that taking it out really changes the text. First throws when
        // no live power in the ranking has one, which fails the journey instead of letting it pass
        // untried.
        var power = Scenes.FindAll<Text>().First(text => text.IsLive && text.Object.IsWithin(ranking) && text.Value.StartsWith("Power ", StringComparison.Ordinal)
            && text.Value.Contains(',', StringComparison.Ordinal));
        power.Value = power.Value.Replace(",", "", StringComparison.Ordinal);
        // Only the start of the message is compared, so the journey holds whichever power the
        // ranking shows first and however the fault goes on.
        Assert.Contains(Figures.In(ranking), fault => fault.StartsWith($"\"{power.Value}\" writes", StringComparison.Ordinal));
    }
}
