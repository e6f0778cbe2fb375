/*
 * Checks three hero guides against one roster: the leading role at level 30 and hero 2001 in the
 * state that a case describes. Every guide reads the roster from the shared player data, so the
 * hero must be received before isCanStep is called.
 */
namespace Tessaly.Client.Tests;

public sealed class HeroGuideTests : HeroTest
{
    public HeroGuideTests()
    {
        TestTables.OpenReal();
        LoadPlayer();
        Receive(Role, "'lv':30");
    }

    /// <summary>
    /// One god value of 5 ends the divinity guide, level 7 ends the levelling guide, and a value of
    /// 10 lets the breakthrough guide start. The role's level 30 does not count as levelling, or
    /// the first case would fail.
    /// </summary>
    public static TheoryData<string, bool, bool, bool> Rosters => new()
    {
        // A hero's changes: whether the divinity, the breakthrough and the levelling guides would start.
        { "'lv':6,'god':'4,4,4,4'", true, false, true },
        { "'lv':7,'god':'5,0,0,0'", false, false, false },
        { "'lv':6,'god':'10,0,0,0'", false, true, true },
    };

    [Theory]
    [MemberData(nameof(Rosters))]
    public void A_hero_guide_starts_only_while_no_hero_has_done_what_it_teaches(
        string hero, bool divinityStarts, bool breakthroughStarts, bool levellingStarts)
    {
        Receive(2001, hero);
        var row = new Base_openFunc();

        Assert.Equal(
            (divinityStarts, breakthroughStarts, levellingStarts),
            (new WeakTip_StMisHeroGods().isCanStep(row), new WeakTip_StMisHeroGodsUp().isCanStep(row),
                new WeakTip_StMisHeroLvUp().isCanStep(row)));
    }
}
