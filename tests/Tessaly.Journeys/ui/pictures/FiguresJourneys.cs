namespace Tessaly.Journeys;

/// <summary>The picture pass finds a figure written ungrouped beside a grouped one of its kind, and nothing else that has digits.</summary>
public sealed class FiguresJourneys
{
    [Journey]
    public void A_figure_ungrouped_beside_a_grouped_one_of_its_kind_is_found_and_dates_times_ids_and_versions_are_not()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "zh-CN" }).ShowMarkup("""
            <Canvas name="Mixed">
              <Text text="战力 57974" fontSize="30" at="0,300"/>
              <Text text="战力57,974" fontSize="30" at="0,200"/>
              <Text text="X3150" fontSize="30" at="0,100"/>
              <Text text="X3,150" fontSize="30" at="0,0"/>
              <Text text="Price: 1,250,000" fontSize="30" at="0,-100"/>
              <Text text="Price 1250000" fontSize="30" at="0,-200"/>
            </Canvas>
            """);
        Assert.Equal(
            [
                "\"战力 57974\" writes its figure ungrouped beside \"战力57,974\"",
                "\"Price 1250000\" writes its figure ungrouped beside \"Price: 1,250,000\"",
            ],
            Figures.In(game.Find("Mixed")));

        game.ShowMarkup("""
            <Canvas name="Plain">
              <Text text="Power 12,345" fontSize="30" at="0,400"/>
              <Text text="Power 2027-01-01 21:45:10" fontSize="30" at="0,300"/>
              <Text text="Power 00:12:345" fontSize="30" at="0,200"/>
              <Text text="Power v1.2.10034" fontSize="30" at="0,100"/>
              <Text text="Power 138-12345-6789" fontSize="30" at="0,0"/>
              <Text text="Power #100234" fontSize="30" at="0,-100"/>
              <Text text="ID: 100234 Gold 12,345" fontSize="30" at="0,-200"/>
              <Text text="Gold 1,234 Gold 5678" fontSize="30" at="0,-300"/>
            </Canvas>
            """);
        Assert.Empty(Figures.In(game.Find("Plain")));
    }

    [Journey]
    public void A_ranking_that_wrote_one_power_ungrouped_fails_the_pass()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowCity();
        game.CloseNewTitles();
        ViewOpeners.Open(game, "Ranking");
        game.Wait(1);
        var ranking = ViewOpeners.Shown("Ranking")!;
        Assert.Empty(Figures.In(ranking));

        var power = Scenes.FindAll<Text>().First(text => text.IsLive && text.Object.IsWithin(ranking) && text.Value.StartsWith("Power ", StringComparison.Ordinal)
            && text.Value.Contains(',', StringComparison.Ordinal));
        power.Value = power.Value.Replace(",", "", StringComparison.Ordinal);
        Assert.Contains(Figures.In(ranking), fault => fault.StartsWith($"\"{power.Value}\" writes its figure ungrouped beside \"Power ", StringComparison.Ordinal));
    }
}
