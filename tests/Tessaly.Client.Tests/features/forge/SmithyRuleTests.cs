/*
 * Checks the smithy's and the furnace's rules on quality, count and price, and the texts that name
 * chosen pieces. The rules are static methods of the screen classes, so no screen is opened; the
 * price checks read the gold in DataPort.user.data, which each test sets first.
 */
namespace Tessaly.Client.Tests;

public class SmithyRuleTests : SandboxTest
{
    /// <summary>
    /// Quality 5 has nothing above it and gives the same answers as quality 4. The shown quality
    /// already stops at 4, so from material 4 on it is lower than the one made.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 3, 4, 2000)]
    [InlineData(3, 4, 4, 3, 5000)]
    [InlineData(4, 5, 4, 2, 10000)]
    [InlineData(5, 5, 4, 2, 10000)]
    public void Fragments_are_forged_into_the_quality_above_for_its_count_and_gold(
        int material, int made, int shown, int count, int gold)
    {
        Assert.Equal(made, ForgeComposeController.TargetQuality(material));
        Assert.Equal(shown, ForgeComposeController.dquality(material));
        Assert.Equal(count, ForgeComposeController.GetTargetQualityCount(material));
        Assert.Equal(gold, ForgeComposeController.Cost(material));
    }

    /// <summary>
    /// Material 2 costs 2000 gold, so the cases stand just below, at and just above that price.
    /// </summary>
    [Theory]
    [InlineData(1999, false)]
    [InlineData(2000, true)]
    [InlineData(2001, true)]
    public void Gold_equal_to_the_forging_cost_pays_for_it(int gold, bool pays)
    {
        DataPort.user.data.gold = gold;
        Assert.Equal(pays, ForgeComposeController.IsCostEnough(2));
    }

    [Theory]
    [InlineData(299, false)]
    [InlineData(300, true)]
    public void Gold_equal_to_the_melting_cost_pays_for_it(int gold, bool pays)
    {
        DataPort.user.data.gold = gold;
        Assert.Equal(pays, ForgeDecomposeController.CanPay(3));
    }

    [Fact]
    public void The_furnace_sends_each_stone_by_its_heros_record_and_each_unit_taken_apart_by_its_kind()
    {
        var (twelve, fifteen) = (new User_pet { id = 12 }, new User_pet { id = 15 });
        List<ItemData> stones = [new() { originData = twelve }, new() { originData = twelve }, new() { originData = fifteen }, new() { originData = fifteen }];
        // The id of the hero's record is written once for each stone, so two stones of hero 12
        // give 12 twice. The same stones give no text for another kind.
        Assert.Equal("12,12,15,15", CompositeInterface.Sub(EnumType.DisplayType.SoulStone, stones));
        Assert.Equal("", CompositeInterface.Sub(EnumType.DisplayType.Bible, stones));
        Assert.Equal("0", CompositeInterface.TypeText(EnumType.DisplayType.SoulStone));

        // The prefix tells the kind, ue for equipment and i for an item, and a cell without
        // originData is skipped.
        List<ItemData> parts = [new() { originData = new User_equip { id = 301 } }, new() { originData = new User_item(4, 1) }, new()];
        Assert.Equal("ue_301:1,i_4:1", DecompositionInterface.Sub(parts));
    }

    /// <summary>
    /// Too few stones split the text into two colours, red for the chosen count and green for the
    /// needed one. With enough, the whole text is a single green run.
    /// </summary>
    [Theory]
    [InlineData(3, 4, "<color='#FF0000FF'>3</color>/<color='#5DFF00FF'>4</color>")]
    [InlineData(4, 4, "<color='#5DFF00FF'>4/4</color>")]
    public void The_furnace_shows_too_few_stones_in_red(int chosen, int needed, string text) =>
        Assert.Equal(text, CompositeInterface.CountText(chosen, needed));
}
