namespace Tessaly.Journeys;

public sealed class UpgradeResultJourneys
{
    const string View = "EquipUpLvOneKeySucceed";

    [Journey]
    public void The_set_upgrade_result_lays_its_attributes_out_two_to_a_column_group()
    {
        using var game = Armoury.Veteran();

        Show(game, """{"hp":100,"attack":10}""", """{"hp":150,"attack":14}""", """{"crit":2,"costGold":1500}""");
        Assert.Equal(["Health: 100\nAttack: 10", "150\n14"], Texts(game, 0));
        Assert.Equal(82, game.Find<Box>($"{View}/Group0/Arrows").Height);
        Assert.Equal(0, game.Find<Box>($"{View}/Group0").At.X);
        Assert.False(game.Sees($"{View}/Group1"));
        Assert.Equal("Lucky strikes this time: 2\n1,500 gold spent in all", game.TextOf($"{View}/CritAndCost"));
        Close(game);

        Show(game, """{"hp":100,"attack":10,"pDef":5}""", """{"hp":150,"attack":14,"pDef":6}""", "{}");
        Assert.Equal(["Defence: 5", "6"], Texts(game, 1));
        Assert.Equal((82f, 41f), (game.Find<Box>($"{View}/Group0/Arrows").Height, game.Find<Box>($"{View}/Group1/Arrows").Height));
        Assert.True(game.Sees($"{View}/Group1"));
        Assert.Equal("", game.TextOf($"{View}/CritAndCost"));
        Close(game);
    }

    static void Show(Game game, string before, string after, string reply)
    {
        game.OpenByName(View, new Dictionary<string, object>
        {
            ["property_pre"] = Property.FromJson(before),
            ["property"] = Property.FromJson(after),
            ["json"] = JsonValue.Parse(reply),
        }).Wait(0.5f).Portray($"set-upgraded-{Property.FromJson(before).ToDictionary().Count}");
    }

    static string[] Texts(Game game, int group) =>
        [game.Find<Text>($"{View}/Group{group}/Was").Value, game.Find<Text>($"{View}/Group{group}/Now").Value];

    static void Close(Game game) => game.Tap($"{View}/btnOk").WaitUntilGone(View).Wait(0.5f);
}
