/*
 * Checks the balance formulas against tables small enough to work out by hand. xUnit builds the
 * class anew for each case, so the constructor opens the same rows before a test body runs. The
 * formulas are not handed their ratios but look them up in those rows, so changing one number
 * there can shift the expected values of several tests.
 */
using static Tessaly.Client.Tests.TestTables;

namespace Tessaly.Client.Tests.Data;

public sealed class FormulaTests : ClientTest
{
    public FormulaTests() => Open(
        GameData("skillLvData", "9,9,3,5"),
        GameData("ratioHPPer", "0.25"),
        GameData("ratioAtk2", "0.25"),
        GameData("ratioSkillLvProperty", "0.25"),
        GameData("ratioUserSkillBuffStart", "0.5"),
        GameData("ratioSkillCD", "2,0.01"),
        GameData("ratioEquip", "1,4"),
        GameData("equipLvMax", "10"),
        GameData("odd", "1.5, 2,,-1.7"),
        GameData("vType", "7"),
        new Base_equip_master { type = 0, level = 3, property = """{"hp":30}""" },
        new Base_equip_master { type = 1, level = 2, property = """{"hp":7}""" });

    /// <summary>
    /// Blank entries are not counted: in "1.5, 2,,-1.7" index 2 is -1.7, and index 3 is past the
    /// end and gives 0. The whole-number read cuts towards zero, so -1.7 becomes -1. "vType" reads
    /// as 0 although its row holds 7.
    /// </summary>
    [Theory]
    [InlineData("odd", 1, 2, 2)]
    [InlineData("odd", 2, -1.7f, -1)]
    [InlineData("odd", 3, 0, 0)]
    [InlineData("absent", 0, 0, 0)]
    [InlineData("vType", 0, 0, 0)]
    public void BalanceNumbersAreReadByIndex(string key, int index, float number, int whole) =>
        Assert.Equal((number, whole),
            (DataPort.gameConfig.GetFloatValue(key, index), DataPort.gameConfig.GetIntValue(key, index)));

    /// <summary>
    /// Growth starts at a quarter of the value and is complete at level 3 for role type 0 and level
    /// 5 for role type 1. It is geometric: halfway, 80 has grown from 20 to 40, where a straight
    /// line would give 50.
    /// </summary>
    [Theory]
    [InlineData(80, 0, 1, 20)]
    [InlineData(80, 0, 2, 40)]
    [InlineData(80, 0, 3, 80)]
    [InlineData(80, 1, 3, 40)]
    [InlineData(80, 1, 5, 80)]
    [InlineData(0, 1, 2, 0)]
    public void SkillsGrowFromAShareToTheRowsValue(float value, int roleType, int level, float expected)
    {
        Assert.Equal(expected, Formula.Formula_Skill_HP(value, level, roleType == 0), 1e-3f);
        Assert.Equal(expected, Formula.Formula_ATK2(value, level, roleType), 1e-3f);
        Assert.Equal(expected, Formula.Formula_PRO(new Property { hp = value }, level, roleType).hp, 1e-3f);
    }

    [Fact]
    public void UnlearnedSkillsCountAsLevelOneAndEnemySkillsNeverGrow()
    {
        Assert.Equal([10, 10, 18], new[] { 0, 1, 5 }.Select(level => Formula.Formula_ATK(10, 2, level)));
        // The arguments are value, level and role type, so the second call is level 5 of type 2
        // and still gives only the quarter.
        Assert.Equal((20, 20), (Formula.Formula_ATK2(80, 0, 1), Formula.Formula_ATK2(80, 5, 2)));
        Assert.Equal([0.4f, 0.8f, 0.8f], new[] { 1, 2, 9 }.Select(level => Formula.Formula_Skill_buff(0.8f, level)));
    }

    [Theory]
    [InlineData(10, 0, 5)]
    [InlineData(10, 21, 4)]
    [InlineData(201, 20, 90)]
    public void CooldownsShortenInWholeSteps(int cooldown, int level, int expected) =>
        Assert.Equal(expected, Formula.Formula_CD(cooldown, level));

    [Fact]
    public void EquipmentGainsAmountsEachLevelAndRatesOnce()
    {
        var sword = new Base_equip { property = """{"attack":20}""", propertyUp = """{"attack":5,"critRate":0.01}""" };

        // The amount grows with the level, 20 + 5 × 10 = 70, while the rate is added once and not
        // ten times.
        Assert.Equal((70, 0.01f),
            (Formula.Formula_equipProperty(sword, 10).attack, Formula.Formula_equipProperty(sword, 10).critRate));
        Assert.Equal(20, Formula.Formula_equipProperty2(sword, 1).attack);
        Assert.Equal(60, Formula.Formula_equipProperty(new Property(sword), 5).attack);
    }

    [Fact]
    public void MasteryComesFromTheRowOfItsKindAndLevel()
    {
        Assert.Equal(30, Formula.Formula_equipMasterStrengthenProperty(3).hp);
        // Level 3 exists only under type 0, so the refine lookup must match type and level
        // together, and it gives zeros when no row fits.
        Assert.Equal((7, 0), (Formula.Formula_equipMasterRefineProperty(2).hp, Formula.Formula_equipMasterRefineProperty(3).hp));
    }

    [Fact]
    public void APetEquipmentSkillWritesItsValuesIntoItsDescription()
    {
        // The cases are a percentage, a number cut to whole, one kept as a fraction by "dt", and
        // one that "useAlg" reduces to its level-one quarter. The repeated #vd_0# shows that a
        // mark is replaced wherever it occurs.
        var skill = new Base_equippet_skill
        {
            info = "#vd_0# #vd_1# #vd_2# #vd_3# #vd_0#",
            infoproperty = """{"vdata":[{"v":0.15,"vt":"p"},{"v":2.9},{"v":2.9,"dt":"f"},{"v":80,"useAlg":1}]}""",
        };

        Assert.Equal("15.0% 2 2.9 20 15.0%", skill.Info.CleanRichText());
    }
}
