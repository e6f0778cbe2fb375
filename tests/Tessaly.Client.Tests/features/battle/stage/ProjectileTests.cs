/*
 * Checks the flight, aim, hits, children and end of projectiles. Register puts an effect template
 * into the pool of the EffectManager, and Shoot spawns a unit whose "Skill1" state launches that
 * effect. The constructor registers "Bolt" before each test, since both Shoot and the "Mother"
 * template refer to it by name. Tests then pass time and look at the flying shot or at what the
 * dummies noted.
 */
namespace Tessaly.Client.Tests.Battle;

public class ProjectileTests : StageTest
{
    const string Parts = "with='Collider OnTriggerTest' isTrigger='true' triggerType='Hit' size='.6,.4'";

    public ProjectileTests() => Register("Bolt");

    /// <summary>
    /// Null once the shot has ended: a used shot goes back to its pool and is not found there,
    /// though the next launch brings out the same instance.
    /// </summary>
    static ProjectileController? Flying => Scenes.Find<ProjectileController>();

    [Fact]
    public void A_shot_flies_the_way_its_unit_faces_for_its_distance_and_is_fresh_when_reused()
    {
        // At a speed of 10 a distance of 5 is flown in half a second, so the shot is in the air at
        // 0.25 s and gone a second later.
        var hero = Shoot("speed='10,0' distance='5'", Role_Const.FACELEFT);
        Pass(0.25f);
        var first = Assert.IsType<ProjectileController>(Flying);
        Assert.Equal(-10, first.Object.Require<Body>().Velocity.X, 3);
        Pass(1);
        Assert.Null(Flying);

        var enemies = Enemies(3, 3.1f, 9);
        hero.SetFace(Role_Const.FACERIGHT);
        hero.SetStatusNow("Skill1");
        Pass(0.125f);
        Assert.Same(first, Flying);
        // By now the second shot can have flown 14 steps of 10/32, or 4.4 of its 5, so it is the
        // blow that ended it. The unit at 3.1 stands almost in the same place and must still be
        // spared.
        Pass(0.3f);
        Assert.Equal([1, 0, 0], enemies.Select(enemy => enemy.Struck.Count));
        Assert.Null(Flying);
    }

    [Theory]
    [InlineData("totalAllHits='9'", "1 1 1")]
    [InlineData("totalAllHits='2'", "1 1 0")]
    [InlineData("totalAllHits='9' delayHit='.4'", "0 1 1")]
    [InlineData("totalAllHits='9' totalHits='4' spaceBetweenHits='Small' lockFirstTarget='true'", "4 0 0")]
    public void A_shot_strikes_along_its_way_within_its_limits(string limits, string expected)
    {
        var enemies = Enemies(2, 5, 8);
        Shoot($"speed='10,0' duration='1.2' {limits}");
        Pass(1.5f);
        Assert.Equal(expected, string.Join(' ', enemies.Select(enemy => enemy.Struck.Count)));
    }

    [Theory]
    [InlineData("left", -6, "angle='80' moveToTarget='true' rotateBySpeed='true'")]
    [InlineData("right", 6, "angle='80' moveToPosition='true'")]
    [InlineData("left", -6, "lookAtTarget='true'")]
    [InlineData("right", -6, "lookAtTarget='true'")]
    public void An_aimed_shot_finds_a_target_in_the_air(string face, float x, string aim)
    {
        var enemy = Stand(BattleTags.Enemy, x);
        // The hurt area now spans heights 4 to 6, and the shot starts at 1, so a level flight
        // would miss it.
        enemy.Object.SetPositionY(4);
        // The target is locked after the state is set but before any step runs.
        Shoot($"speed='10,0' duration='2' {aim}", face).SkillLockTargets = [enemy];
        Pass(2);
        Assert.Single(enemy.Struck);
    }

    [Fact]
    public void A_lobbed_shot_comes_to_rest_on_the_ground()
    {
        Shoot("speed='3,2' duration='3' ignoreGravity='false' overgoGround='false'");
        Pass(1.5f);
        var landed = Flying?.Object.Position;
        Pass(1);
        Assert.Equal(landed, Flying?.Object.Position);
        // Two missing shots would also compare as equal above; the -9 makes a shot that has
        // vanished fail here.
        Assert.InRange(landed?.Y ?? -9, -0.3f, 0.3f);
    }

    /// <summary>
    /// The shot strikes three units. Two casts are the limit in the second row; in the third the
    /// first and third blows launch a child and a fourth never comes. A level flight touches no
    /// ground, hence the 0.
    /// </summary>
    [Theory]
    [InlineData("p2pDelayTriggerTime='.1 .5'", 2)]
    [InlineData("p2pTriggerType='HitTargetDelay' p2pCastingTimes='2'", 2)]
    [InlineData("p2pTriggerType='HitTargetTimes' p2pTimesTrigger='1 3 4'", 2)]
    [InlineData("p2pTriggerType='Delay' at='0 .1 .2'", 3)]
    [InlineData("p2pTriggerType='HitGroundDelay'", 0)]
    public void Children_are_launched_by_the_event_they_wait_for(string trigger, int expected)
    {
        // Children start 9 higher and last 9 seconds, so they strike nobody and are still there to
        // be counted when the mother's one second is over. This second Register must leave "Bolt"
        // in place.
        Register("Mother", $"<P2PData effect='Bolt' offset='0,9' duration='9' {trigger}/>");
        Enemies(2, 4, 6);
        Shoot("speed='10,0' duration='1' totalAllHits='9'", effect: "Mother");
        Pass(2);
        Assert.Equal(expected, Scenes.FindAll<ProjectileController>().Count(child => child.hit?.id == $"{Whirl}"));
    }

    [Fact]
    public void A_shot_that_is_tied_to_its_state_ends_with_it()
    {
        // The long duration rules out that the shot simply ran out of time.
        var hero = Shoot("duration='9' removeOnAnimationChange='true'");
        Pass(0.5f);
        Assert.NotNull(Flying);
        hero.SetStatusNow("Idle");
        Pass(0.1f);
        Assert.Null(Flying);
    }

    static void Register(string name, string children = "") => EffectManager.CreateInstance(false).RegisterAssetPool(
        EffectManager.IdOf(name),
        TemplateBuilder.Parse(
            $"<Object><With><ProjectileController>{children}</ProjectileController></With><Object {Parts}/></Object>"));

    /// <summary>
    /// Returns the unit so that a test can lock its targets or change its state. The face is set
    /// before the state, and the offset of 1 puts the shot at the middle height of a dummy's hurt
    /// area.
    /// </summary>
    static RoleBase Shoot(string shot, string face = Role_Const.FACERIGHT, string effect = "Bolt")
    {
        var hero = Spawn(
            BattleTags.Player, 0,
            $"<StateTestProjectile><Projectile effect='{effect}' offset='0,1' {shot}/></StateTestProjectile>");
        hero.SetFace(face);
        hero.SetStatusNow("Skill1");
        return hero;
    }
}
