/*
 * Checks how pauses, freezes and slow motion share the one Time.Scale, and how the fight clock
 * counts. The constructor sets up the freeze manager and then FightPause, whose static state
 * Dispose takes down again before the base class cleans up. Tests either call the managers
 * directly or let an actor's state open the freeze, and Pass moves the time on.
 */
namespace Tessaly.Client.Tests.Battle;

public class FightTimeTests : StageTest
{
    readonly FixedMirrorManager mirror;

    public FightTimeTests()
    {
        mirror = FixedMirrorManager.CreateInstance(false);
        FightPause.Init(true);
    }

    public override void Dispose()
    {
        FightPause.Destroy();
        base.Dispose();
    }

    [Fact]
    public void The_fight_stands_until_its_last_pause_ends()
    {
        List<string> heard = [];
        // Two pauses are opened, yet each True is heard once: the second joins a fight that
        // already stands. Ending the player's pause leaves the boss's, so the scale stays at the
        // paused one until Resume.
        FightPause.onPause += pause => heard.Add($"all {pause}");
        FightPause.onPauseHandle += pause => heard.Add($"player {pause}");
        FightPause.Pause(true, PauseType.Handle);
        FightPause.Pause(true, PauseType.BossAppear);
        FightPause.Pause(false, PauseType.Handle);
        Assert.Equal(Singleton.PausedTimeScale, Time.Scale);

        FightPause.Resume();
        Assert.Equal(1, Time.Scale);
        Assert.Equal(["player True", "all True", "player False", "all False"], heard);
    }

    [Fact]
    public void The_clock_counts_a_chain_of_fights_as_one_and_starts_a_new_battle_at_zero()
    {
        // Three seconds count, the five after the clock is paused do not, and Init(false) keeps
        // the sum, so two more make 5. Only Init(true) sets it back to 0.
        Fight(3);
        FightPause.PauseFightTime(true);
        Pass(5);
        FightPause.Init(false);
        Fight(2);
        Assert.Equal(5, FightPause.runTime);

        FightPause.PauseFightTime(true);
        FightPause.Init(true);
        Assert.Equal(0, FightPause.runTime);

        static void Fight(float seconds)
        {
            FightPause.StartFight();
            Pass(seconds);
        }
    }

    [Fact]
    public void Neither_a_freeze_nor_a_pause_undoes_the_other()
    {
        // No step runs in this test, so the freeze cannot run out by itself. Resume must give back
        // its 0.3, not 1.
        mirror.FixedMirror(null, null, 1, 0.3f);
        FightPause.Pause(true, PauseType.Handle);
        FightPause.Resume();
        Assert.Equal(0.3f, Time.Scale);

        FightPause.Pause(true, PauseType.Handle);
        mirror.ResetFixedMirror();
        Assert.Equal(Singleton.PausedTimeScale, Time.Scale);
    }

    /// <summary>
    /// A unit's freeze calls off the freezes still pending as it strikes; the slow motion of a boss's death or of the fight's
    /// end is none of them, and ends on time though the last blow freezes the frame.
    /// </summary>
    [Fact]
    public void The_slow_motion_of_a_fight_s_end_ends_on_time_though_a_freeze_strikes_in_it()
    {
        FightEndManager.SlowDown(FightEndManager.TIME_SLOW_SCENE);
        DelayActionManager.I.RemoveDelayAction(DelayedActionType.FixedMirror, true);
        // The two checks bracket the end: half a second before it the scale is still 0.3, half a
        // second after it is 1.
        Pass(FightEndManager.TIME_SLOW_SCENE - 0.5f);
        Assert.Equal(0.3f, Time.Scale);

        Pass(1);
        Assert.Equal((1, false), (Time.Scale, mirror.isFixedMirror));
    }

    [Fact]
    public void A_freeze_has_one_owner_who_plays_on_until_its_window_ends()
    {
        var actor = Actor("<StateTestFixedMirror><StateTestFixedMirrorInfo window='.1,.6'/></StateTestFixedMirror>");
        // At 0.3 s the window is open. On a clock slowed to 0.0001 the actor would hardly move on,
        // so its reaching .6 within the next half second shows that it does not play at the
        // fight's scale.
        Pass(0.3f);
        Assert.Equal((0.0001f, actor.Object), (Time.Scale, mirror.Owner));
        Assert.False(mirror.FixedMirror(new SceneObject("Rival"), null, 1, 0.5f));

        Pass(0.5f);
        Assert.Equal((1, AnimUpdate.PhysicsStep), (Time.Scale, actor.Machine.UpdateMode));
    }

    [Fact]
    public void A_freeze_that_somebody_else_ends_still_puts_its_owner_back_on_the_fights_clock()
    {
        var actor = Actor("<StateTestFixedMirror><StateTestFixedMirrorInfo window='0,1'/></StateTestFixedMirror>");
        Pass(0.3f);
        // The window runs to 1, so at 0.3 s the owner's state has not ended the freeze itself; the
        // reset alone must restore the update mode.
        mirror.ResetFixedMirror();
        Assert.Equal(AnimUpdate.PhysicsStep, actor.Machine.UpdateMode);
    }
}
