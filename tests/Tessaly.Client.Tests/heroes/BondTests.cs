/*
 * Checks how bond levels are loaded and turned into bonuses for a hero. The constructor opens
 * tables with one hero, tied to bonds 1 and 3, and then loads the player. Each test applies a
 * user_fetters record in which fid and lv are parallel lists, and reads the result through
 * DataPort or the hero's own list.
 */
namespace Tessaly.Client.Tests;

public sealed class BondTests : HeroTest
{
    // Without rows of their own, the functions are open.
    public BondTests()
    {
        TestTables.Open(
            new Base_pet { id = 2001, isshow = 1, fettersid = "1,3" },
            new Base_fetters
            {
                id = 1,
                prop = Rates("'hp%':0.1"),
                prop_up = Rates("'hp%':0.05,'critRate%':0.01"),
                lvup = "1,2,3,4,5",
            },
            new Base_fetters { id = 3, prop = Rates("'attack%':0.2"), prop_up = Rates("'attack%':0.1"), lvup = "1,2" });
        LoadPlayer();
    }

    static string Rates(string members) => Quoted($"{{{members}}}");

    [Fact]
    public void EveryRecordOfALoadGoesIntoTheOneBondRecordAndTheLastLevelsWin()
    {
        var (records, loads) = (0, 0);
        DataPort.fetter.onValueChanged += _ => records++;
        DataPort.fetter.onValueChangedN += () => loads++;

        // The second record has no fid, so its levels fall on the bonds already listed and replace
        // the 9s; the blank before 0 does no harm. Bond 4 is not listed and reads as 0.
        Apply(Json("{'user_fetters':[{'id':1,'uid':'7','fid':'1,2,3','lv':'9,9,9'},{'lv':'3, 0,1'}]}"));

        Assert.Equal((2, 1), (records, loads));
        Assert.Equal([3, 0, 1, 0], new[] { 1, 2, 3, 4 }.Select(DataPort.fetter.GetUserFetterLv));
    }

    // Bond 1 at level 4 and bond 3 at level 1: the step's plain rates grow with the level, its chances are added once.
    [Fact]
    public void ActiveBondsRaiseTheirHerosBaseByRates()
    {
        Apply(Json("{'user_fetters':{'fid':'1,2,3','lv':'4,5,1'}}"));
        var hero = new User_pet { pid = 2001 };

        var bonus = DataPort.fetter.GetFetterProperty(hero, isPlayer: true, null);

        // Bond 1 gives 0.1 + 3 × 0.05 = 0.25 hp, and bond 3 at level 1 gives its plain 0.2. Bond 2
        // counts for nothing, as the hero does not have it.
        Assert.Equal((0.25f, 0.2f, 0.01f, true), (bonus?.hp, bonus?.attack, bonus?.critRate, bonus?.isUpRate));
        Assert.Null(DataPort.fetter.GetFetterProperty(hero, isPlayer: false, new User_fetters()));
    }

    [Fact]
    public void TheBondListShowsEachBondAtItsLevelAndWhatTheNextWouldGive()
    {
        Apply(Json("{'user_fetters':{'fid':'1,2,3','lv':'0,5,2'}}"));

        var (idle, top) = (new User_pet { pid = 2001 }.FetterData![0], new User_pet { pid = 2001 }.FetterData![1]);

        // A bond at level 0 already shows its first-level rate, which is also what the next level
        // would give.
        Assert.Equal((0, 1, 0.1f, 0.1f), (idle.status, idle.sortId, idle.property.hp, idle.propertyNext?.hp));
        // 0.2 + 0.1 = 0.3 at level 2, the last that lvup lists, so there is no next property.
        Assert.Equal((1, 0, 0.3f), (top.status, top.sortId, top.property.attack));
        Assert.Null(top.propertyNext);
    }
}
