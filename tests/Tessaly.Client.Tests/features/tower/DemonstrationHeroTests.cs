/*
 * Loads demonstration heroes as an array and then singly, to check that a known pid updates the
 * existing object, so references held elsewhere stay valid.
 */
namespace Tessaly.Client.Tests;

public sealed class DemonstrationHeroTests : HeroTest
{
    [Fact]
    public void Demonstration_heroes_are_kept_once_a_pid_and_updated_in_place()
    {
        var tower = DataPort.tower;
        tower.LoadzUserPet(JsonValue.NewArray(HeroJson(2001, "'lv':3"), HeroJson(2002, "'lv':5")));
        var first = tower.zUserPet[0];
        tower.LoadzUserPet(HeroJson(2001, "'lv':9"));

        Assert.Equal([(2001, 9), (2002, 5)], tower.zUserPet.Select(hero => (hero.pid, hero.lv)));
        Assert.Same(first, tower.zUserPet[0]);
    }
}
