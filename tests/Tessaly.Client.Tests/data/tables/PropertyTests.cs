/*
 * Checks the attribute set that rows, skills and units share: how it is read from JSON or a row,
 * scaled and combined, weighed into a fight power and written as text. The constructor registers a
 * term for each attribute, because the text methods print translated names and the expected
 * strings rely on them. Most tests build a set directly, while the fight power test also needs a
 * table and an edition setting in place before the power is first read.
 */
using Tessaly.Engine.Platform;

namespace Tessaly.Client.Tests.Data;

public sealed class PropertyTests : ClientTest
{
    /// <summary>
    /// The term key is the number of the enum member and its text is the member's name, so hp
    /// prints as "Hp".
    /// </summary>
    public PropertyTests()
    {
        foreach (var name in Enum.GetValues<PropertyField>())
            Terms.Add(Terms.English, $"{(int)name}", $"{name}");
    }

    [Fact]
    public void EveryAttributeIsReadUnderItsOwnName()
    {
        // Attributes are the properties that return by reference, which leaves out plain ones such
        // as isUpRate. Each gets a different value, its position plus one, so two swapped
        // attributes would show up.
        var members = typeof(Property).GetProperties().Where(member => member.PropertyType.IsByRef).Index().ToList();
        JsonValue json = [];
        foreach (var (index, member) in members)
            json[member.Name] = index + 1;

        var set = Property.FromJson(json.ToJson());

        // The fixed count keeps the checks below from passing on an empty list; it has to change
        // when an attribute is added.
        Assert.Equal(20, members.Count);
        Assert.All(members, member => Assert.Equal(member.Index + 1f, member.Item.GetValue(set)));
        Assert.All(members, member => Assert.Equal(member.Index + 1f, set.GetValue(member.Item.Name)));
        Assert.Equal(0, set.GetValue("luck"));
    }

    [Fact]
    public void RatesAndAmountsShareAColumnUnderDifferentNames()
    {
        var skill = new Base_skill { property = """{"attack":"40","attack%":0.1,"hp":7}""" };

        // One column holds both kinds: the plain read takes names without "%", the rate read only
        // those with it. So hp is 0 among the rates, and "40" written as text is still read as a
        // number.
        Assert.Equal((40, 7), (new Property(skill).attack, new Property(skill).hp));
        Assert.Equal((0.1f, 0), (new Property(skill, true).attack, new Property(skill, true).hp));
        Assert.Throws<FormatException>(() => Property.FromJson("[1]"));
    }

    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.5f)]
    public void ScalingTouchesRatesOnlyInASetOfRates(bool isUpRate, float critRate)
    {
        var set = new Property { hp = 10, cd = 1, critRate = 0.25f, moveSpd = 3, isUpRate = isUpRate };

        var doubled = set * 2;

        // Doubling reaches hp and cd in both cases and critRate only when the set is marked as
        // rates; moveSpd stays 3 either way.
        Assert.Equal((20, 2, critRate, 3, isUpRate),
            (doubled.hp, doubled.cd, doubled.critRate, doubled.moveSpd, doubled.isUpRate));
        Assert.Equal(10, set.hp);
    }

    [Fact]
    public void SetsCombineAttributeByAttribute()
    {
        var hero = new Property { hp = 100, attack = 10 };
        var rates = new Property { hp = 0.5f, isUpRate = true };

        // Multiplying by a set of rates adds a share, 100 × (1 + 0.5) = 150, and a rate of 0
        // leaves attack at 10. Two plain sets multiply directly, 100 × 100. A sum of both kinds
        // counts as plain, even with the rates on the left.
        Assert.Equal((150, 10), ((hero * rates).hp, (hero * rates).attack));
        Assert.Equal((10_000, 100), ((hero * hero).hp, (hero * hero).attack));
        Assert.Equal((100.5f, false), ((rates + hero).hp, (rates + hero).isUpRate));

        var lack = rates - hero;
        Assert.Equal(-10, lack.attack);
        // Subtraction may go below zero; SetMin raises such values to 0 in the set itself.
        lack.SetMin();
        Assert.Equal(0, lack.attack);
    }

    [Fact]
    public void UnitsTakeTheirRowsScaled()
    {
        var enemy = new Base_enemy { hp = 50, attack = 8, pDef = 2, mDef = 3, hitRecover = 1, hitRecoverT = 9 };
        var hero = new Base_pet { hp = 50, hpAdvanceRate = 4, critRate = 0.2f, critAdvanceRate = 0.01f };

        var set = new Property(enemy, 2, 3, 4, 5);

        // The four factors apply to hp, attack, pDef and mDef in that order, and hitRecover is
        // taken from the hitRecoverT column. An hp factor of -1 stands for endless hp instead of a
        // negative amount.
        Assert.Equal((100, 24, 8, 15, 9), (set.hp, set.attack, set.pDef, set.mDef, set.hitRecover));
        Assert.Equal(float.PositiveInfinity, new Property(enemy, -1, 1, 1, 1).hp);
        // The flags pick the columns: none for the base values, one for the amounts gained by
        // advancing, both for the rates gained.
        Assert.Equal(
            [(50, 0.2f), (4, 0), (0, 0.01f)],
            new Property[] { new(hero), new(hero, true), new(hero, true, true) }.Select(kind => (kind.hp, kind.critRate)));
    }

    /// <summary>
    /// With weights 1 to 11, Version1 sums all eleven squares to 506. Version0 stops after nine,
    /// 285, and its non-person power after four, 1 + 4 + 9 + 16 = 30. The 99 of physical has no
    /// part in any of them.
    /// </summary>
    [Theory]
    [InlineData(VersionEnum.RoleFormulaType.Version0, 285, 30)]
    [InlineData(VersionEnum.RoleFormulaType.Version1, 506, 506)]
    public void FightPowerIsWeighedOnceByTheEditionsFormula(VersionEnum.RoleFormulaType formula, int power, int nonPerson)
    {
        // Each attribute equals its weight, so the power is a sum of squares that any swap would lower.
        TestTables.Open(TestTables.GameData("ratioFightPowerProperty", "1,2,3,4,5,6,7,8,9,10,11"));
        VersionInit.Profile.roleFormulaType = formula;
        var set = Property.FromJson("""
            {"hp":1,"attack":2,"pDef":3,"mDef":4,"hitRate":5,"missRate":6,"critRate":7,"critDamageRate":8,
             "critReductionRate":9,"additionalDamage":10,"damageReduction":11,"physical":99}
            """);

        Assert.Equal((power, nonPerson), (set.FightPower, set.FightPowerNonPerson));
        // The power was worked out at the first read and is kept, so raising hp does not move it.
        // A copy weighs itself again and gains 100 × 1.
        set.hp += 100;
        Assert.Equal((power, power + 100), (set.FightPower, set.Copy().FightPower));
    }

    [Fact]
    public void TextsListWhatIsAboveZeroOrNamedByTheKeptJson()
    {
        const string json = """{"critRate":0.0625,"hp":120,"attack":0,"moveSpd":4}""";
        var set = Property.FromJson(json);

        // Entries follow the set's own order, not that of the JSON, and moveSpd is left out
        // despite its 4. With the JSON kept, attack is listed at 0 because the text names it.
        Assert.Equal(["Hp+120", "CritRate+6.3%"], set.ToStringArray("+"));
        Assert.Equal(["Hp:120", "Attack:0", "CritRate:6.3%"], Property.FromJson(json, keepJson: true).ToStringArray());
        // The number format reaches amounts only; rates keep one decimal and a percent sign. The
        // next line asks for whole percents, where 12.5 rounds up to 13.
        Assert.Equal(["Hp 120.00", "CritRate 6.3%"], set.ToStringArrayF(" ", false, "f2"));
        Assert.Equal("13%", new Property { hp = 0.125f }.ToDictionary(true)["Hp"]);
        Assert.Equal("Hp:120.0\nCritRate:6.3%\n", set.Print(1));
        // These two give only the first listed entry, and empty texts for a set that lists
        // nothing.
        Assert.Equal(("Hp", "120"), (set.ToStringArrayNameOnly(), set.ToStringArrayValueOnly()));
        Assert.Equal(("", ""), (new Property().ToStringArrayNameOnly(), new Property().ToStringArrayValueOnly()));
    }
}
