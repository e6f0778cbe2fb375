/*
 * Checks whom a state's Hit strikes, how often, and when its zone goes away. Most tests put
 * dummies round an actor whose "Act" state holds the Hit, pass some time and read each dummy's
 * Struck list. The test of facing spawns a real unit instead, because a dummy ignores SetFace.
 * Zones are HitTriggerController objects, so looking for them in the scene shows whether one was
 * left behind.
 */
namespace Tessaly.Client.Tests.Battle;

public class HitTests : StageTest
{
    /// <summary>
    /// Without limits one blow is dealt in all, and it goes to the nearest. A total of 5 still
    /// gives 1 1 1, as a unit takes one blow unless totalHits or continuousHit allows more; 9 in
    /// all at 3 each gives 3 3 3.
    /// </summary>
    [Theory]
    [InlineData("", "1 0 0")]
    [InlineData("totalAllHits='2'", "1 1 0")]
    [InlineData("totalAllHits='5'", "1 1 1")]
    [InlineData("totalAllHits='9' totalHits='3' spaceBetweenHits='Small'", "3 3 3")]
    [InlineData("continuousHit='true' spaceBetweenHits='High'", "3 3 3")]
    public void A_hit_strikes_the_nearest_first_within_its_limits(string limits, string expected)
    {
        var enemies = Enemies(1, 2, 3);
        // A dummy is one wide, so this one begins at 5.5, out of reach of a box that ends at 4.
        var beyond = Stand(BattleTags.Enemy, 6);
        Actor($"<StateTestHit><Hit window='.1,1.8' box='0,0,4,2' {limits}/></StateTestHit>");
        Pass(2.5f);

        Assert.Equal(expected, string.Join(' ', enemies.Select(enemy => enemy.Struck.Count)));
        Assert.Empty(beyond.Struck);
        Assert.Empty(Scenes.FindAll<HitTriggerController>(includeInactive: true));
    }

    [Fact]
    public void A_dodged_blow_is_tried_again_and_one_that_lands_leads_on()
    {
        var enemy = Stand(BattleTags.Enemy, 1);
        enemy.Dodges = true;
        var actor = Actor(
            "<StateTestHit><Hit box='0,0,2,2'/><LinkAnimation stateName='Idle' conditionHit='true'/></StateTestHit>");
        Pass(0.5f);
        // A dummy notes dodged blows too, so the count shows the retries, while the link on
        // conditionHit must not yet fire.
        Assert.True(enemy.Struck.Count > 5 && actor.Machine.Current.Is("Act"));

        enemy.Dodges = false;
        Pass(0.2f);
        Assert.True(actor.Machine.Current.Is("Idle"));
    }

    [Fact]
    public void A_heroic_hit_spares_the_player_while_there_is_anybody_else()
    {
        var enemies = Enemies(1, 2);
        // The nearer unit becomes the player's. As only one blow is dealt, plain nearest-first
        // order would give 1 and 0.
        enemies[0].Data.controlRole = true;
        Actor("<StateTestHit><Hit box='0,0,3,2' hitType='HeroicPriority'/></StateTestHit>");
        Pass(0.5f);
        Assert.Equal([0, 1], enemies.Select(enemy => enemy.Struck.Count));
    }

    [Fact]
    public void A_unit_that_faces_left_strikes_and_pushes_leftwards_with_its_own_skill()
    {
        var enemies = Enemies(-2, 2);
        // Facing left, the box from 1 to 3 lies from -3 to -1, and the push of 4,1 arrives as
        // -4,1.
        var hero = Spawn(
            BattleTags.Player, 0, "<StateTestHit><Hit window='.1,.3' box='1,0,2,2' pushForce='4,1'/></StateTestHit>");
        hero.SetFace(Role_Const.FACELEFT);
        hero.SetStatusNow("Skill1");
        Pass(0.5f);

        var (_, skill, push) = Assert.Single(enemies[0].Struck);
        Assert.Equal(($"{Whirl}", -4, 1), (skill, MathF.Round(push.X), MathF.Round(push.Y)));
        Assert.Empty(enemies[1].Struck);
    }

    [Fact]
    public void A_zone_with_a_duration_waits_out_its_delay_and_outlives_its_state()
    {
        var enemy = Stand(BattleTags.Enemy, 1);
        // The delay of .5 and the duration of 1 end the zone at about 1.5 s. The checks fall near
        // 0.4, 1.4 and 1.7 s, and the state is left at 0.2 s.
        var actor = Actor("<StateTestHit><Hit><hitTriggers box='0,0,2,2' delayHit='.5' duration='1'/></Hit></StateTestHit>");
        Pass(0.2f);
        actor.Machine.Play("Idle");
        Pass(0.2f);
        Assert.Empty(enemy.Struck);

        Pass(1);
        Assert.Single(enemy.Struck);
        Assert.NotNull(Scenes.Find<HitTriggerController>());
        Pass(0.3f);
        Assert.Null(Scenes.Find<HitTriggerController>());
    }

    [Fact]
    public void An_actor_stays_in_a_zone_until_its_last_hurt_area_has_left()
    {
        var boss = Stand(BattleTags.Enemy, 1);
        // The copy gives the boss a second hurt area. Moving it to 9 takes one area out of the
        // zone while the other stays in.
        var tail = boss.Object.Children[0].Copy(boss.Object);
        Actor("<StateTestHit><Hit window='0,2' box='0,0,2,2' continuousHit='true' spaceBetweenHits='Small'/></StateTestHit>");
        Pass(0.2f);
        tail.SetLocalPositionX(9);
        Pass(0.1f);
        // Blows from before the tail left must not count.
        boss.Struck.Clear();
        Pass(0.3f);
        Assert.NotEmpty(boss.Struck);
    }
}
