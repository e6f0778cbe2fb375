/*
 * Checks which units make an entrance: bosses even in the opening line-up, others by their AI, the
 * copy and the wave.
 */
namespace Tessaly.Client.Tests.Battle;

public sealed class AppearTests : ClientTest
{
    [Theory]
    [InlineData(true, true, AIAtkType.Common, 1, 1, true)]
    [InlineData(false, true, AIAtkType.None, 0, 9, false)]
    [InlineData(false, false, AIAtkType.None, 1, 1, true)]
    [InlineData(false, false, AIAtkType.Common, 1, 9, false)]
    [InlineData(false, false, AIAtkType.Common, 0, 2, false)]
    public void Bosses_always_make_an_entrance_and_the_opening_line_up_never(
        bool isBoss, bool isFirst, AIAtkType ai, int copy, int wave, bool makesOne)
    {
        var unit = new FightRoleVo { IsBoss = isBoss, ai = ai };
        Assert.Equal(makesOne, AppearManager.IsAppear(unit, new AppearVo { isFirst = isFirst }, copy, wave));
    }

    [Fact]
    public void An_ordinary_fighter_of_a_large_wave_makes_an_entrance_by_chance()
    {
        var unit = new FightRoleVo { ai = AIAtkType.Common };
        var entrances = Enumerable.Range(0, 400).Count(_ => AppearManager.IsAppear(unit, new AppearVo { isFirst = false }, 2, 5));
        // The count must fall between 220 and 300 of 400, a band wide enough that chance alone
        // should rarely break it.
        Assert.InRange(entrances, 0.55 * 400, 0.75 * 400);
    }
}
