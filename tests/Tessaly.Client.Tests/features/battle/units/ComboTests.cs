/*
 * Checks what a player's inputs make of a unit: attack chains, skills, the ultimate, the sprint
 * and walking. The constructor spawns one hero as the controlled unit. For the chains, Give turns
 * each word of a test row into a call on the hero, and the states watched from the start are
 * compared with the expected ones.
 */
namespace Tessaly.Client.Tests.Battle;

public sealed class ComboTests : UnitTest
{
    readonly RoleBase hero;

    public ComboTests()
    {
        hero = Spawn(BattleTags.Player, 0);
        hero.Data.controlRole = true;
    }

    /// <summary>
    /// A second tap waits for the first attack to end. A skill takes the place of a waiting tap and
    /// is cast once even if pressed twice, while a swipe does not displace the tap.
    /// </summary>
    [Theory]
    [InlineData("tap", "Attack1")]
    [InlineData("tap tap", "Attack1 Attack2")]
    [InlineData("tap tap wait tap", "Attack1 Attack2 Attack1")]
    [InlineData("tap tap skill skill", "Attack1 Skill1")]
    [InlineData("skill tap", "Skill1 Attack1")]
    [InlineData("tap swipe", "Attack1 Rush")]
    [InlineData("tap tap swipe", "Attack1 Attack2")]
    public void OneInputWaitsForTheStateToEnd(string inputs, string expected)
    {
        var states = Watch(hero);
        foreach (var input in inputs.Split(' '))
        {
            Give(input);
            Step(2);
        }

        StepSeconds(2);

        // Idle between two states is left out of the comparison, so the end in Idle is checked on
        // its own.
        Assert.Equal(expected, string.Join(' ', states.Where(state => state != "Idle")));
        Assert.Equal("Idle", hero.curretStuts);
    }

    [Fact]
    public void TheUltimateNeedsFullRageAndSpendsIt()
    {
        hero.Data.controlRole = false;
        // One point short: the click must change nothing. The next 50 fill the rage, which Rage
        // reports by returning true.
        hero.Rage(999);
        hero.ClickButtonSkill("Aoyi");
        Assert.Equal(("Idle", 1f), (hero.curretStuts, hero.GetCd("Aoyi")));

        Assert.True(hero.Rage(50));
        hero.ClickButtonSkill("Aoyi");
        // Rage gained while the ultimate plays is not kept, so it still reads 0.
        hero.Rage(50);

        Assert.Equal(("Aoyi", 0f, true), (hero.curretStuts, hero.rage, hero.realArmor));
    }

    [Fact]
    public void ASprintStopsAfterItsLengthAndCannotBeHit()
    {
        hero.Sprint("left");
        Assert.True(hero.realInvincible);
        StepSeconds(1);

        Assert.InRange(hero.X, -6.5f, -5.5f);
        Assert.False(hero.realInvincible);
    }

    [Fact]
    public void TheStickWalksAtTheSteeredPaceWithoutAllocating()
    {
        hero.Walk(1);
        // The first second is not measured, so getting under way affects neither the pace nor the
        // bytes. Up to 3840 bytes are then tolerated over two seconds.
        StepSeconds(1);
        var (start, bytes) = (hero.X, GC.GetAllocatedBytesForCurrentThread());
        StepSeconds(2);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - bytes, 0, 60 * 64);
        Assert.InRange((hero.X - start) / 2, 3.5f, 4);
    }

    void Give(string input)
    {
        switch (input)
        {
            case "tap":
                hero.ClickNormalAttack(2, false);
                break;
            case "swipe":
                hero.Sprint("right");
                break;
            case "skill":
                hero.ClickNotesSkill("Skill1");
                hero.ClickButtonSkill("Skill1");
                break;
            default:
                StepSeconds(0.4f);
                break;
        }
    }
}
