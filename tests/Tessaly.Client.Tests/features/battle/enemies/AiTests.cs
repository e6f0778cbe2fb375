/*
 * Checks how units choose targets, skills and movement when the AI drives them. Most tests spawn
 * units at set x positions, hand one to Drive, which gives its AIManager handlers, tactics and a
 * first draw, and then advance the battle with Step. They read the result from the manager's
 * current action, the unit's states or its final position. Times are counted in steps, thirty to
 * the second, so a changed frame rate would shift the time limits.
 */
namespace Tessaly.Client.Tests.Battle;

public sealed class AiTests : UnitTest
{
    [Theory]
    [InlineData(new float[] { 65, 13, 7, 15 })]
    [InlineData(new float[] { 20, 20, 0 })]
    public void The_draw_follows_the_weights(float[] weights)
    {
        const int Draws = 20000;
        var counts = Enumerable.Range(0, Draws).CountBy(_ => GameData.GetIdWeight([.. weights])).ToDictionary();
        // An index that was never drawn is missing from the counts and reads as 0, which is what
        // the zero weight expects. A weight of 65 out of 100 must come up in 0.65 of the draws,
        // and 20000 draws keep chance well inside the 0.015 tolerance.
        foreach (var (index, weight) in weights.Index())
            Assert.Equal(weight / weights.Sum(), counts.GetValueOrDefault(index) / (float)Draws, 0.015f);
    }

    [Fact]
    public void A_unit_runs_at_the_nearest_enemy_and_opens_with_a_skill()
    {
        Spawn(BattleTags.Enemy, 9);
        var (near, hero) = (Spawn(BattleTags.Enemy, -6), Spawn(BattleTags.Player, 0));
        hero.rage = RoleBase.MaxRage;
        Assert.Equal(Role_Const.AO_YI, BaseCommon.ChooseSkill("", true, hero).sd?.state);

        // Full rage would choose AO_YI again, so it is emptied before the run. Watch comes before
        // Drive because Drive already makes the first draw, and a state entered there would
        // otherwise be missed.
        hero.rage = 0;
        var states = Watch(hero);
        Drive(hero, AIAtkType.Hero);
        Step(120);
        Assert.Same(near, hero.findAtkArm?.curArm);
        Assert.Equal(Role_Const.SKILL1, states.Find(state => state is not (Role_Const.HX or Role_Const.RUN or Role_Const.RUSH)));
        Assert.Contains(states, GameInfo.IsAttack);
    }

    [Fact]
    public void Steps_that_all_fail_are_tried_again_later_rather_than_for_ever()
    {
        var (spider, _) = (Spawn(BattleTags.Enemy, 5), Spawn(BattleTags.Player, 0));
        // Using the skill up front puts it on cooldown, so the spider's attack fails at first. It
        // must stay out of the states for four seconds and appear by the sixth, which also shows
        // that failed steps do not loop within one frame.
        spider.Data.UseSkill(Role_Const.SKILL1);
        var states = Watch(spider);
        Drive(spider, AIAtkType.BossSpider);
        Step(30 * 4);
        Assert.DoesNotContain(Role_Const.SKILL1, states);
        Step(30 * 2);
        Assert.Contains(Role_Const.SKILL1, states);
    }

    [Fact]
    public void Each_touch_holds_the_ai_for_two_more_seconds()
    {
        var ai = Drive(Spawn(BattleTags.Player, 0), AIAtkType.Hero);
        ai.HoldOn();
        // The second touch comes at step 45 and restarts the 60-step hold. At step 100 the first
        // hold alone would have run out, yet the AI is still held; at step 110 it is free, though
        // two holds added together would last until 120.
        Step(45);
        ai.HoldOn();
        Step(55);
        Assert.False(ai.isAuto);
        Step(10);
        Assert.True(ai.isAuto);
    }

    [Fact]
    public void A_taunt_holds_against_weaker_reasons_until_it_ends()
    {
        var (unit, near, taunter) = (Spawn(BattleTags.Enemy, 0), Spawn(BattleTags.Player, 2), Spawn(BattleTags.Player, 9));
        var finder = unit.Object.Require<FindAtkArm>();
        finder.FindSelectForRidicule2(taunter);
        finder.FindSelectForAtkValid();
        finder.FindSelectForFollow();
        finder.FindSelectForHelp(near);
        Step(20);
        Assert.Same(taunter, finder.curArm);

        (unit.isRidicule, unit.Data.focusDis) = (false, 5);
        // With the taunt over, the normal search counts again: near stands 2 away, inside the
        // focus distance of 5, while the taunter at 9 is outside it.
        Step(20);
        Assert.Same(near, finder.curArm);
    }

    [Fact]
    public void Followers_without_a_target_fall_in_by_career()
    {
        var (leader, sword, bow) = (Spawn(BattleTags.Player, 0), Spawn(BattleTags.Player, -12), Spawn(BattleTags.Player, 12));
        (leader.Data.leader, bow.Data.career) = (true, Role_Const.SHOOTER);
        // The leader flag and the career are set before this call so that the line-up is worked
        // out with them in place. The shooter must end at the mirror image of the other follower's
        // place.
        LeadManager.CheckLead();
        Step(30 * 8);
        Assert.Equal(LeadManager.LEAD_POS, sword.X, LeadManager.LEAD_DIS);
        Assert.Equal(-LeadManager.LEAD_POS, bow.X, LeadManager.LEAD_DIS);
    }

    [Fact]
    public void A_followers_skill_holds_up_the_other_followers_only()
    {
        var units = Enumerable.Range(0, 4).Select(x => Spawn(BattleTags.Player, x)).ToList();
        var shared = PublicCdManager.CreateInstance(false);
        // The range leaves out its end, so units 1 and 2 are the followers and unit 3 stays
        // outside the group. The caster is blocked along with its fellow follower, while the
        // leader and the outsider stay free.
        shared.Add(units[0], units[1..3]);
        shared.UseSkill(units[1]);
        Step(55);
        Assert.Equal([true, false, false, true], units.Select(shared.IsCanUseSkill));
        Step(40);
        Assert.All(units, unit => Assert.True(shared.IsCanUseSkill(unit)));
    }

    [Theory]
    [InlineData(AIAtkType.HeroHand, AIChangeType.Wait)]
    [InlineData(AIAtkType.BossSpider, AIChangeType.Attack)]
    [InlineData(AIAtkType.Hero, AIChangeType.ToNear)]
    public void An_opening_skill_without_an_approach_of_its_own_is_left_to_the_draw(AIAtkType tactics, AIChangeType first)
    {
        var (unit, _) = (Spawn(BattleTags.Enemy, 1), Spawn(BattleTags.Player, 0));
        unit.Data.skills[Role_Const.SKILL1].bs.priority = 1;
        unit.timeStart = FightPause.runTime - 10;
        // Confirms that the opening skill really is pending; without that, the expected first
        // steps would prove nothing about leaving it to the draw.
        Assert.True(unit.Data.isSkillForStart);

        var ai = Drive(unit, tactics);
        Step(12);
        Assert.NotNull(ai.curArm);
        Assert.Equal(first, ai.curActionVo?.list[0].type);
    }

    [Fact]
    public void Switching_the_ai_on_closes_in_without_changing_the_odds_of_a_draw()
    {
        var (unit, _) = (Spawn(BattleTags.Enemy, 8), Spawn(BattleTags.Player, 0));
        unit.Data.skills[Role_Const.SKILL1].bs.priority = 1;
        unit.timeStart = FightPause.runTime - 10;
        var ai = Drive(unit, AIAtkType.HeroHand);
        Step(12);
        ai.StartAI(false);
        ai.isOpen = true;
        Step(1);
        // The approach added on switching on shows up as an action of weight 3. The repeated draws
        // below must then give only the tactic's own Wait.
        Assert.Equal((3f, AIChangeType.ToNear), (ai.curActionVo?.weight, ai.curActionVo?.list[0].type));

        // The added approach is never drawn, nor taken for the opening skill, which it would never cast.
        Assert.All(Enumerable.Range(0, 20), _ =>
        {
            ai.Change();
            Assert.Equal(AIChangeType.Wait, ai.curActionVo?.list[0].type);
        });
    }

    [Fact]
    public void A_unit_that_never_attacks_does_nothing_at_its_target_even_after_auto_is_switched_on()
    {
        var (unit, _) = (Spawn(BattleTags.Enemy, 8), Spawn(BattleTags.Player, 0));
        var ai = Drive(unit, AIAtkType.None);
        Step(12);
        ai.StartAI(false);
        ai.isOpen = true;
        Step(1);
        Assert.Equal(AIChangeType.ToNear, unit.curAiCvo?.type);

        // Only the approach is allowed for a unit without attack tactics, so the next draw must
        // clear both the manager's action and the unit's current step.
        unit.timeStart = FightPause.runTime - 10;
        ai.Change();
        Assert.Null(ai.curActionVo);
        Assert.Null(unit.curAiCvo);
    }

    [Fact]
    public void A_boss_that_brings_its_own_way_of_fighting_is_driven_whatever_its_data_says()
    {
        var boar = Spawn(BattleTags.Enemy, 5, kind: nameof(Boss_Boar));
        Assert.Equal((AIAtkType.None, AIIdleType.None), (boar.Data.ai, boar.AIIdle));

        boar.ResetAI();
        Assert.NotNull(boar.aiManager?.onChangeStatus);
        Assert.IsType<Forward>(boar.aiManager?.data);
    }

    static AIManager Drive(RoleBase unit, AIAtkType tactics)
    {
        // The handlers are attached before StartAI and Change, since the first draw may already
        // call them.
        var ai = unit.Object.Require<AIManager>();
        (ai.onChangeStatus, ai.isAttacking) = (unit.OnChangeAction, unit.IsAttacking);
        ai.SetData(tactics, AIIdleType.Stand);
        ai.StartAI(true);
        ai.Change();
        return ai;
    }
}
