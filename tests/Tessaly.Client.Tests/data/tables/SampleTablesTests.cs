/*
 * Checks the game's real tables, opened by the constructor, for rules that code elsewhere relies
 * on without testing them at run time. A failure here usually points at a table's data and not at
 * the code that reads it. Only the first test replaces the opened manager, to go through the
 * start-up path itself.
 */
using Tessaly.Engine.Bundles;

namespace Tessaly.Client.Tests.Data;

/// <summary>What the game takes for granted about its own tables.</summary>
public sealed class SampleTablesTests : ClientTest
{
    public SampleTablesTests() => TestTables.OpenReal();

    [Fact]
    public void TheManagerOpensThePackagedTablesWhenItIsMade()
    {
        // The constructor has already made a manager, so it has to go first. The bundles must be
        // open before the new one is made, since it takes its tables from them.
        DBManager.I.Object.DestroyNow();
        Package.Open();
        Package.OpenBundles();

        DBManager.CreateDBManager();

        Assert.NotNull(Db.Get<Base_ai>(1));
        Assert.All(Enum.GetValues<PropertyField>(), name => Assert.NotEmpty(Property.GetFieldName(name)));
    }

    [Fact]
    public void EveryBalanceKeyHasNumbers() => Assert.All(
        typeof(GameConfigName).GetFields(), key => Assert.NotEmpty(DataPort.gameConfig.GetFloatData($"{key.GetValue(null)}")));

    /// <summary>
    /// Works in both directions: a kind without a row fails, and so does a row whose key names no
    /// kind. Several rows may share a kind.
    /// </summary>
    [Fact]
    public void EveryAIKindHasARow() =>
        Assert.Equal(Enum.GetNames<AIAtkType>().Order(), Db.All<Base_ai>().Select(row => row.key).Distinct().Order());

    [Fact]
    public void ExperienceAddsUpToOneLevelPastTheCap()
    {
        var levels = Db.All<Base_exp>();

        Assert.Equal(Enumerable.Range(1, 91), levels.Select(level => level.lv));
        // exp2 and pexp2 are running totals: each equals the total of the level before plus the
        // row's own exp or pexp. The rows must therefore come back in level order, which the check
        // above settles.
        Assert.All(levels.Zip(levels.Skip(1)), step => Assert.Equal(
            (step.First.exp2 + step.Second.exp, step.First.pexp2 + step.Second.pexp), (step.Second.exp2, step.Second.pexp2)));
    }

    [Fact]
    public void EveryVipLevelHasItsTextAndAPriceForEachPurchaseItAllows() => Assert.All(Db.All<Base_vip>(), vip =>
    {
        Assert.NotNull(Db.First<Base_vip_power>($"lv={vip.lv}"));
        (int Type, int Times)[] allowed =
            [(1, vip.buyPhyT), (2, vip.buyHeadOff), (3, vip.skillTimes), (4, vip.resetEliteT), (6, vip.goldenTotal)];
        // For 3 allowed purchases there must be exactly 3 price rows numbered up to 3; a gap would
        // leave a purchase without a price.
        Assert.All(allowed, kind =>
            Assert.Equal(kind.Times, Db.All<Base_cost_get>($"type={kind.Type} and num<={kind.Times}").Count));
    });

    // A fight's group banner gets the heroes' pictures and then the group's name, all joined by commas.
    [Fact]
    public void NoGroupNameHoldsAComma() =>
        Assert.All(Db.All<Base_fetters_restraint>(), group => Assert.DoesNotContain(',', group.name));
}
