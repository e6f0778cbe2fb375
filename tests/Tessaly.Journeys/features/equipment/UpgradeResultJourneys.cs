/*
 * Checks the texts and layout of the windows that tell the result of strengthening. The set's
 * window is opened directly with made-up attributes and a reply, through Show, then read through
 * Texts and shut through Close before it is opened again. A single piece's window is opened on a
 * bare stage for each language.
 */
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
        // Each line of attributes adds 41 to the arrows' height, so two lines give 82 and the
        // single line of the second group below gives 41.
        Assert.Equal(82, game.Find<Box>($"{View}/Group0/Arrows").Height);
        Assert.Equal(0, game.Find<Box>($"{View}/Group0").At.X);
        Assert.False(game.Sees($"{View}/Group1"));
        Assert.Equal("Lucky strikes this time: 2\n1,500 gold spent in all", game.TextOf($"{View}/CritAndCost"));
        Close(game);

        // The third attribute starts a second group, and a reply with neither strikes nor gold
        // leaves the line under them empty.
        Show(game, """{"hp":100,"attack":10,"pDef":5}""", """{"hp":150,"attack":14,"pDef":6}""", "{}");
        Assert.Equal(["Defence: 5", "6"], Texts(game, 1));
        Assert.Equal((82f, 41f), (game.Find<Box>($"{View}/Group0/Arrows").Height, game.Find<Box>($"{View}/Group1/Arrows").Height));
        Assert.True(game.Sees($"{View}/Group1"));
        Assert.Equal("", game.TextOf($"{View}/CritAndCost"));
        Close(game);
    }

    /// <summary>
    /// A piece's strengthening tells its lucky strikes and its gold as a label and its figure, one strike counted as one, and
    /// Chinese with no gap before the figure.
    /// </summary>
    [Journey]
    [InlineData(ViewPass.Standard, "Lucky strikes: 1\n1,500 gold spent")]
    [InlineData(ViewPass.SimplifiedChinese, "本次强化暴击1次\n总共花费1,500金币")]
    [InlineData(GameOptions.SecondEdition, "本次強化暴擊1次\n總共花費1500金幣")]
    public void A_strengthenings_lucky_strikes_and_gold_read_as_a_label_and_its_figure(string pass, string told)
    {
        using var game = Game.OnStage(ViewPass.OptionsOf(pass)).ShowCity();
        ViewOpeners.Open(game, "EquipUpLvSucceed");
        Assert.Equal(told, game.Wait(0.5f).TextOf("EquipUpLvSucceed/CritAndCost"));
    }

    /// <summary>
    /// The data goes in under the keys that the window reads. The picture's name carries the number
    /// of attributes, which keeps the two cases apart.
    /// </summary>
    static void Show(Game game, string before, string after, string reply)
    {
        game.OpenByName(View, new Dictionary<string, object>
        {
            ["property_pre"] = Property.FromJson(before),
            ["property"] = Property.FromJson(after),
            ["json"] = JsonValue.Parse(reply),
        }).Wait(0.5f).Portray($"set-upgraded-{Property.FromJson(before).ToDictionary().Count}");
    }

    /// <summary>
    /// Gives the group's old values first and its new ones second.
    /// </summary>
    static string[] Texts(Game game, int group) =>
        [game.Find<Text>($"{View}/Group{group}/Was").Value, game.Find<Text>($"{View}/Group{group}/Now").Value];

    /// <summary>
    /// The wait until the window is gone keeps the next Show from being met by the old one.
    /// </summary>
    static void Close(Game game) => game.Tap($"{View}/btnOk").WaitUntilGone(View).Wait(0.5f);
}
