/*
 * Checks what a blow does to a unit, from the chain of reaction states to poise, shields, death
 * and reuse. A hero strikes an enemy standing 1.5 away, through GetHit for a whole blow or Hurt
 * for bare damage. Some tests then step the time and read the states, the health or whether the
 * object is still active. Enlist gives a used unit a new definition, which the last two tests rely
 * on.
 */
namespace Tessaly.Client.Tests.Battle;

public sealed class HitReactionTests : UnitTest
{
    readonly RoleBase hero, enemy;

    public HitReactionTests() => (hero, enemy) = (Spawn(BattleTags.Player, 0), Spawn(BattleTags.Enemy, 1.5f));

    /// <summary>
    /// The push can overrule the animation asked for: General with a lift plays AirHit, and with a
    /// sideways push as well it plays KnockBack.
    /// </summary>
    [Theory]
    [InlineData(HitAnimation.General, 0, 0, "Hit1 Idle")]
    [InlineData(HitAnimation.KnockDown, 0, 0, "KnockDown1 StandUp1 Idle")]
    [InlineData(HitAnimation.General, 0, 12, "AirHit1 Fall1 FallDown1 StandUp1 Idle")]
    [InlineData(HitAnimation.General, 5, 12, "KnockBack1 Fall1 FallDown1 StandUp1 Idle")]
    [InlineData(HitAnimation.KnockBack, 5, 0, "KnockBack1 Fall1 FallDown1 StandUp1 Idle")]
    public void AReactionPlaysThroughAndFreesTheUnit(HitAnimation animation, float x, float y, string expected)
    {
        var states = Watch(enemy);

        enemy.GetHit(hero, Blow(animation, x, y));
        StepSeconds(3.5f);

        Assert.Equal(expected, string.Join(' ', states));
        Assert.InRange(enemy.Data.hp, 890, 910);
        // The unit starts at 1.5, so only a sideways push takes it past 2.
        Assert.Equal((false, false, true, x > 0), (enemy.IsStunned, enemy.IsHurt, enemy.isInGround, enemy.X > 2));
    }

    [Theory]
    [InlineData(HitAnimation.General, false, true)]
    [InlineData(HitAnimation.KnockBack, false, false)]
    [InlineData(HitAnimation.KnockBack, true, true)]
    public void PoiseTakesGroundHitsAndArmourAll(HitAnimation animation, bool armour, bool isAbsorbed)
    {
        (enemy.hitRecover, enemy.skillArmor) = (50, armour);

        var result = enemy.GetHit(hero, Blow(animation));

        // The blow takes 20 of the 50 poise in each row, even when armour absorbs it. A knock-back
        // gets through poise but not through armour.
        Assert.Equal((isAbsorbed, isAbsorbed, 30f), (result.isArmor, enemy.curretStuts == "Idle", enemy.hitRecover));
    }

    /// <summary>
    /// Version0 turns 50 damage into 75. Under Version1 a shield is a share of the 1000 health:
    /// 0.03 takes up 30 of the 50, and 0.5 takes up all of it.
    /// </summary>
    [Theory]
    [InlineData(VersionEnum.RoleFormulaType.Version0, 0, 925)]
    [InlineData(VersionEnum.RoleFormulaType.Version1, 0, 950)]
    [InlineData(VersionEnum.RoleFormulaType.Version1, 0.03, 980)]
    [InlineData(VersionEnum.RoleFormulaType.Version1, 0.5, 1000)]
    public void BrokenPoiseAndShieldsChangeWhatIsLost(VersionEnum.RoleFormulaType version, float shield, float hp)
    {
        VersionInit.Profile.roleFormulaType = version;
        enemy.addShild(shield);

        enemy.Hurt(new HurtVo { hurt = 50 }, hero);

        Assert.Equal(hp, enemy.Data.hp, 0.01);
    }

    [Theory]
    [InlineData(HitAnimation.General, 0)]
    [InlineData(HitAnimation.General, 12)]
    [InlineData(HitAnimation.KnockDown, 0)]
    [InlineData(HitAnimation.KnockBack, 0)]
    public void AUnitKilledAtAnyMomentOfAReactionGoesWithoutTheWatchdog(HitAnimation animation, float lift)
    {
        // Tries a kill after every second frame from 0 to 74, so that each state of a reaction is
        // likely to be interrupted.
        for (var frames = 0; frames < 75; frames += 2)
        {
            // The same unit is brought back for each round. In round 0 it has 1 health, so the
            // blow itself kills and the later damage meets a unit already dead.
            Enlist(enemy, Definition(Role_Const.Enemy, hp: frames == 0 ? 1 : 1000));
            enemy.GetHit(hero, Blow(animation, 0, lift));
            Step(frames);
            enemy.Hurt(new HurtVo { hurt = 5000 }, hero);
            StepSeconds(2.5f);

            Assert.False(enemy.Object.IsActive, $"Killed after {frames} frames, it is still there in {enemy.curretStuts}.");
        }
    }

    [Fact]
    public void AReusedUnitStartsAfresh()
    {
        // These calls leave traces that a reused unit must not keep: a shield, a changed
        // buoyantHeight, and the states of appearing and of a fight's end.
        hero.addShild(1);
        hero.AppearBackUp();
        hero.buoyantHeight = 0;
        Step(2);
        hero.FightEnd();
        hero.removeEnemy();

        Enlist(hero, Definition(Role_Const.Role));
        // Getting past -1 shows that the unit can walk again after its fight ended.
        hero.MoveTo(-3);
        StepSeconds(0.3f);
        Assert.True(hero.X < -1);
        hero.CancelPosArm();
        StepSeconds(1);

        Assert.Equal((false, 0f, 3.5f), (hero.realInvincible, hero.ShieldBlood, hero.buoyantHeight));
        Assert.Equal((true, Layers.Default), (hero.shadowTr?.IsActive, hero.animator.Object.Layer));
    }
}
