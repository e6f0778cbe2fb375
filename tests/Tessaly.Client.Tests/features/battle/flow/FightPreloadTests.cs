/*
 * Checks which buff effects are registered for loading when a skill's buff list has a gap.
 */
namespace Tessaly.Client.Tests.Battle;

public sealed class FightPreloadTests : ClientTest
{
    [Fact]
    public void A_skill_registers_the_effects_of_its_buffs_up_to_the_first_that_the_tables_lack()
    {
        TestTables.Open(
            new Base_skill { id = 1, buffIds = "11,12,13" },
            new Base_skill_buff { id = 11, eff = "fxBefore", eff2 = "fxBefore2" },
            new Base_skill_buff { id = 13, eff = "fxAfter" });

        GameInfo.CheckCallBuff(new User_skill(1, 0, 1, 0));

        // Buff 12 has no row. Buff 13 does, yet its effect must be absent, so the walk stops at
        // the gap instead of skipping it.
        var registered = GameInfo.resourcesPreparation;
        Assert.Contains(("fight/eff", "fxBefore"), registered);
        Assert.Contains(("fight/eff", "fxBefore2"), registered);
        Assert.DoesNotContain(("fight/eff", "fxAfter"), registered);
    }
}
