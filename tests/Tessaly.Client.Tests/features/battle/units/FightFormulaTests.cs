/*
 * Checks the damage rule and the chance to miss of FightFormula under both formula versions. The
 * constructor opens the game data with a hit rate setting of 0.2, which the formula reads. Each
 * test varies the Plain offence, and Roll draws many results, whose extremes or share of misses
 * are compared with the rule.
 */
using static Tessaly.Client.Core.VersionEnum;

namespace Tessaly.Client.Tests.Battle;

public sealed class FightFormulaTests : ClientTest
{
    /// <summary>
    /// For a share of misses near one half the standard deviation is about 0.008, so the tolerance
    /// of 0.025 is some three of them.
    /// </summary>
    const int Rolls = 4000;

    /// <summary>
    /// Hits surely, never critically, and doubles when it does; tests change only what they are
    /// about.
    /// </summary>
    static readonly Offence Plain = new(atk: 0, hitRate: 1, skillHurt: 1, 0, critRate: 0, 0, critDamageRate: 2, atkR: 1);

    public FightFormulaTests() => TestTables.Open(TestTables.GameData(GameConfigName.SKILL_HIT_RATE, "0.2"));

    /// <summary>
    /// With 3000 against 1000 the base is 2000. Half of it plus 300 is 1300, doubled less a quarter
    /// is 3000, and half as much again plus 100 is 3100. For 6000 against 10000, break-through lies
    /// at 12000, and 500 fits a fifth of the defence times 0.5 squared.
    /// </summary>
    [Theory]
    [InlineData(3000, 1000, 1, 0, 0, 0, 2000, true)] // Attack less defence.
    [InlineData(1201, 1000, 1, 0, 0, 0, 201, true)] // The two branches meet at a fifth of the defence.
    [InlineData(1199, 1000, 1, 0, 0, 0, 199, false)]
    [InlineData(6000, 10000, 1, 0, 0, 0, 500, false)] // Half the break-through gives a twentieth of the defence.
    [InlineData(0, 1000, 1, 0, 0, 0, 1, false)]
    [InlineData(3000, 1000, 0.5, 300, 0, 0, 1300, true)]
    [InlineData(3000, 1000, 1, 0, 1, 0, 3000, true)] // Doubled, less the target's quarter off critical hits.
    [InlineData(3000, 1000, 1, 100, 0, 0.5, 3100, true)] // The bonus does not raise the added damage.
    public void DamageLiesWithinATenthOfTheRuleUnderBothVersions(
        float atk, float def, float share, float added, float crit, float bonus, int expected, bool breaks)
    {
        var offence = Plain with { atk = atk, skillHurt = share, skillHurt2 = added, critRate = crit, additionalDamage = bonus };
        foreach (var version in Enum.GetValues<RoleFormulaType>())
        {
            var hits = Roll(version, offence, new Defence(def, 0, 0.25f, 0), mayMiss: false);

            Assert.All(hits, hit => Assert.Equal((false, breaks, crit > 0), (hit.miss, hit.destroy, hit.crit)));
            // With 4000 rolls the extremes come close to the ends of the range, so a small margin
            // is enough. Damage does not fall below 1.
            Assert.Equal(Math.Max(expected * 0.9, 1), hits.Min(hit => hit.hurt), 1 + expected * 0.003);
            Assert.Equal(expected * 1.1, hits.Max(hit => hit.hurt), 1 + expected * 0.003);
        }
    }

    /// <summary>
    /// Version0 misses 0.2 whatever the rates are. Version1 hits with hitRate less missRate, but at
    /// least 0.2: 0.9 less 0.3 misses 0.4, and 0.5 less 0.9 is raised to 0.2 and misses 0.8.
    /// </summary>
    [Theory]
    [InlineData(RoleFormulaType.Version0, 1, 0, 0.2)]
    [InlineData(RoleFormulaType.Version0, 0, 1, 0.2)]
    [InlineData(RoleFormulaType.Version1, 1, 0, 0)]
    [InlineData(RoleFormulaType.Version1, 0.9, 0.3, 0.4)]
    [InlineData(RoleFormulaType.Version1, 0.5, 0.9, 0.8)]
    public void TheSettingIsAChanceToMissOrAFloorOnHitting(RoleFormulaType version, float hitRate, float missRate, double missed)
    {
        var hits = Roll(version, Plain with { atk = 100, hitRate = hitRate }, new Defence(0, missRate, 0, 0), mayMiss: true);

        Assert.Equal(missed, hits.Count(hit => hit.miss) / (double)Rolls, 0.025);
        Assert.All(hits.Where(hit => hit.miss), hit => Assert.Equal((0, 0, 0), (hit.hurt, hit.anger, hit.hitRecover)));
    }

    static List<HurtVo> Roll(RoleFormulaType version, Offence offence, Defence defence, bool mayMiss)
    {
        VersionInit.Profile.roleFormulaType = version;
        // The list is filled here, while the version just set still holds; a lazy sequence could
        // be rolled under a later one.
        return [.. Enumerable.Range(0, Rolls).Select(_ => FightFormula.GetHurt("Role", offence, defence, 5, 7, "", mayMiss))];
    }
}
