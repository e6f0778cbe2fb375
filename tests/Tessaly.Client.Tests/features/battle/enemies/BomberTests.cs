/*
 * Checks the two ways the bomber goes off, by its fuse and by a killing blow, and the hits that
 * must not set it off. The constructor runs anew for each test, so each starts with a fresh hero
 * at 0 and a bomber at 6.
 */
namespace Tessaly.Client.Tests.Battle;

public sealed class BomberTests : UnitTest
{
    readonly RoleBase hero;
    readonly SuicideBlastEnemy bomber;

    public BomberTests()
    {
        hero = Spawn(BattleTags.Player, 0);
        bomber = (SuicideBlastEnemy)Spawn(BattleTags.Enemy, 6, kind: nameof(SuicideBlastEnemy));
    }

    [Fact]
    public void The_fuse_burns_only_once_the_fight_has_begun_and_ends_in_the_blast_and_the_bombers_death()
    {
        GameInfo.isStartFight = false;
        // These three seconds must not count. The fuse runs about five seconds from the start of
        // the fight: still unlit at 4.8, blown at 5.1.
        StepSeconds(3);
        GameInfo.isStartFight = true;
        StepSeconds(4.8f);
        Assert.False(bomber.isBoom);

        StepSeconds(0.3f);
        Assert.Equal((true, Role_Const.SKILL1, true), (bomber.isBoom, bomber.curretStuts, bomber.realInvincible));
        StepSeconds(3);
        Assert.True(bomber.IsDie);
        Assert.False(bomber.Object.IsActive);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 12f)]
    public void A_killing_blow_sets_it_off_and_it_dies_when_the_blast_has_played(float x, float lift)
    {
        bomber.Data.hp = 1;
        var states = Watch(bomber);

        var result = bomber.GetHit(hero, Blow(HitAnimation.General, x, lift));
        Step();

        Assert.Equal((true, true), (result.isPlayAnimation, bomber.isBoom));
        // The blast replaces the usual reaction to a lethal hit, so SKILL1 comes first and DIED
        // only follows it, with no stagger between them even when the blow lifts.
        Assert.Equal(Role_Const.SKILL1, states[0]);
        StepSeconds(3);
        Assert.Equal([Role_Const.SKILL1, Role_Const.DIED], states);
        Assert.False(bomber.Object.IsActive);
    }

    [Fact]
    public void Help_buffs_and_test_hits_change_nothing()
    {
        var hit = Blow();
        Assert.Equal(default, bomber.GetHelp(hero, hit));
        Assert.Equal(default, bomber.GetBuff(hero, hit));

        hit.hitType = HitType.OnlyTestHit;
        // A test hit reports contact but costs no health.
        Assert.True(bomber.GetHit(hero, hit).isHit);
        Assert.Equal((1000f, false), (bomber.Data.hp, bomber.isBoom));
    }

    [Fact]
    public void Poise_takes_the_damage_without_a_stagger()
    {
        bomber.hitRecover = 50;

        var result = bomber.GetHit(hero, Blow(HitAnimation.KnockDown));

        Assert.Equal((true, Role_Const.HX), (result.isArmor, bomber.curretStuts));
        Assert.True(bomber.Data.hp < 1000);
    }
}
