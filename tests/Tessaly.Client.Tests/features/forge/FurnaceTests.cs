/*
 * Checks the luck total of chosen materials and the rule text of the furnace, both read from the
 * composite data and the tables.
 */
namespace Tessaly.Client.Tests;

public class FurnaceTests : SandboxTest
{
    [Fact]
    public void Luck_comes_from_the_quality_and_level_of_equipment_and_the_quality_of_items_once_the_server_has_told_it()
    {
        List<object> materials =
        [
            new User_equip { eid = 1301, lv = 5 }, new User_equip { eid = 1302 }, new User_item(1009, 1), new User_pet { pid = 2001 },
        ];
        // Luck stays 0 until the reply to GetCompositeBase has come. After it the sum is 60 + 5 +
        // 4 = 69, and the hero among the materials adds nothing.
        LogIn();
        Assert.Equal(0, DataPort.composite.LuckTotal(materials));

        Await(done => DataPort.composite.GetCompositeBase(() => done([])));
        Assert.Equal(2 * 3 * 10 + 5 * 1 + 2 * 2, DataPort.composite.LuckTotal(materials));
    }

    [Fact]
    public void The_rules_list_each_recipe_of_a_kind_and_equipment_has_only_rules_for_taking_apart()
    {
        Assert.StartsWith("1.合成规则\n   100%  获得  2魂石\n    90%  获得  3魂石\n", Rule.createInfo(EnumType.DisplayType.SoulStone));
        Assert.Equal("", Rule.createInfo(EnumType.DisplayType.Equip));
        var recipes = DataPort.composite;
        Assert.Equal((75, null), (recipes.getBaseByQualityAndType(0, 3)?.rate, recipes.getBaseByQualityAndType(0, 5)));

        // With no rows in the tables the recipe lines vanish, but the heading and the fixed lines
        // keep their numbers.
        TestTables.Open();
        Assert.Equal("1.合成规则\n2.每次合成后将刷新天书的加成类型\n3.天书来源：XXXXXXXXXXXXXX\n", Rule.createInfo(EnumType.DisplayType.Bible));
    }
}
