/*
 * Checks the timing, following, targeting and composite behaviour of traps. Single traps come from
 * Trap, which parses the same markup that the composite trap uses for its parts, then tags and
 * enlists the result as an enemy. The tests step the battle and read the trap's attack flag,
 * position, state or parent.
 */
namespace Tessaly.Client.Tests.Battle;

public sealed class TrapTests : UnitTest
{
    [Fact]
    public void A_timed_trap_strikes_after_two_seconds_of_rest_and_rests_two_seconds_after_each_strike()
    {
        var trap = Trap(TrapBase.TrapTpye.NoTpye);
        List<(bool Striking, float At)> changes = [];
        for (var frame = 0; frame < 30 * 12; frame++)
        {
            Step();
            // Only changes of the flag are kept, plus the first frame as a starting point.
            if (changes.Count == 0 || changes[^1].Striking != trap.isAttacking)
                changes.Add((trap.isAttacking, Time.UnscaledNow));
        }

        // The first interval is dropped because it starts where watching began and not at a
        // change. The rest cover striking and resting alike, and each must last two seconds with
        // about one frame of slack.
        var gaps = changes.Zip(changes.Skip(1), (from, to) => to.At - from.At).Skip(1).ToList();
        Assert.True(gaps.Count >= 4, $"Only {gaps.Count} changes.");
        Assert.All(gaps, gap => Assert.InRange(gap, 2, 2.05f));
    }

    [Fact]
    public void A_following_trap_jumps_under_the_controlled_unit_but_no_higher_than_its_limit()
    {
        var hero = Spawn(BattleTags.Player, 3);
        var trap = Trap(TrapBase.TrapTpye.FollowMain);
        FightEntrance.MainPlayer = hero;
        hero.Object.Position = new Vector3(3, 1.4f, 0);
        trap.TT = -10;

        Step();

        // The trap takes the hero's x of 3 but stops at a height of 0.9, although the hero is at
        // 1.4.
        Assert.Equal((3f, 0.9f, true), (trap.X, trap.Object.Position.Y, trap.isAttacking));
        // The main player is static, so it is cleared to keep this hero out of later tests.
        FightEntrance.MainPlayer = null;
    }

    [Fact]
    public void A_trap_is_never_a_target_and_takes_no_hits()
    {
        var hero = Spawn(BattleTags.Player, 0);
        var trap = Trap(TrapBase.TrapTpye.Trigger);

        Assert.Equal(default, trap.GetHit(hero, Blow()));
        Assert.Equal((false, 1000f), (trap.canSelected, trap.Data.hp));
        // Traps are kept in a list of their own, so code that goes through All does not meet them.
        Assert.Contains(trap, GameInfo.OpponentStageObjects.TrapList);
        Assert.DoesNotContain(trap, GameInfo.OpponentStageObjects.All);
    }

    [Fact]
    public void The_parts_of_a_composite_trap_die_with_it_and_stay_with_it()
    {
        var whole = TemplateBuilder.Parse($"""
            <Trap2 listtrap="Left Right">
              <Animator name="Figure"><machine><State name="Idle" length="1" loop="true"/><State name="Died" length=".4"/></machine></Animator>
              {TrapMarkup("Left", "NoTpye")} {TrapMarkup("Right", "NoTpye")}
            </Trap2>
            """).Copy(Vector3.Zero, Quaternion.Identity).Require<Trap2>();
        whole.SetTag(BattleTags.Enemy);
        Enlist(whole, Definition(Role_Const.Enemy));

        whole.HpZero(force: true);
        Step();

        Assert.All(whole.listtrap, part => Assert.Equal(Role_Const.DIED, part.curretStuts));
        whole.remove();
        StepSeconds(4);
        // Removing the whole must not detach its parts: four seconds later each still has the
        // composite as its parent.
        Assert.All(whole.listtrap, part => Assert.Same(whole.Object, part.Object.Parent));
    }

    static string TrapMarkup(string name, string kind) => $"""
        <TrapBase name="{name}" trapTpye="{kind}">
          <Animator name="Figure"><machine>
            <State name="Idle" length="1" loop="true"/> <State name="Attack1" length=".5"/> <State name="Died" length=".4"/>
          </machine></Animator>
        </TrapBase>
        """;

    static TrapBase Trap(TrapBase.TrapTpye kind)
    {
        // The enum value is written into the markup by name, so the names in TrapTpye must match
        // what the template accepts.
        var trap = TemplateBuilder.Parse(TrapMarkup("Trap", $"{kind}")).Copy(new Vector3(5, 0, 0), Quaternion.Identity)
            .Require<TrapBase>();
        trap.SetTag(BattleTags.Enemy);
        Enlist(trap, Definition(Role_Const.Enemy));
        return trap;
    }
}
