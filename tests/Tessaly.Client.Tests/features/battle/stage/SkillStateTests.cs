/*
 * Checks when a state's behaviours do their work: once or per round of a loop, at the clip's own
 * time, again on re-entry, and what stays after leaving. Most tests give an actor an "Act" state
 * holding a Hop and read from its position how often the move was cast. The test of short forms
 * runs no step at all and only reads what the markup was parsed into.
 */
namespace Tessaly.Client.Tests.Battle;

public class SkillStateTests : StageTest
{
    /// <summary>
    /// Moves the unit one forward at .2 s, so the distance covered is the number of casts.
    /// </summary>
    const string Hop = "<StateTestMoveToInfo at='.2' offset='1,0'/>";

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 4)]
    public void A_looping_state_casts_again_only_when_asked_to(bool loopData, float expectedX)
    {
        var actor = Actor($"<StateTestMoveTo loopData='{loopData}'>{Hop}</StateTestMoveTo>", "length='.5' loop='true'");
        // Four rounds of .5 s fit in. The fifth would hop only at 2.2 s, so the count is clear of
        // the edge.
        Pass(2);
        Assert.Equal(expectedX, actor.Object.Position.X);
    }

    [Fact]
    public void The_rounds_of_a_loop_leave_no_zones_behind()
    {
        Actor("<StateTestHit loopData='true'><Hit box='0,0,1,1'/></StateTestHit>", "length='.25' loop='true'");
        // Some eight rounds have ended by now. Inactive zones are counted as well, so one that was
        // merely switched off would show.
        Pass(2.1f);
        Assert.Single(Scenes.FindAll<HitTriggerController>(includeInactive: true));
    }

    [Fact]
    public void State_time_follows_the_clip_at_any_speed()
    {
        var actor = Actor($"<StateTestMoveTo>{Hop}</StateTestMoveTo>");
        // A second at speed 0 adds nothing, and 0.75 s at a quarter speed brings the clip to
        // 0.1875, just short of .2. The next 0.125 s take it to 0.21875 and the hop happens.
        actor.Machine.Speed = 0;
        Pass(1);
        actor.Machine.Speed = 0.25f;
        Pass(0.75f);
        Assert.Equal(0, actor.Object.Position.X);

        Pass(0.125f);
        Assert.Equal(1, actor.Object.Position.X);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    public void A_state_that_is_entered_anew_casts_anew(float fadeSeconds)
    {
        var actor = Actor($"<StateTestMoveTo>{Hop}</StateTestMoveTo>", facing: -1);
        Pass(0.5f);
        // The state fades into itself. The round being left must not hop again during the fade, so
        // both rows end at -2, leftwards because of the facing.
        actor.Machine.FadeTo("Act", fadeSeconds, 0);
        Pass(0.5f);
        Assert.Equal(-2, actor.Object.Position.X);
    }

    [Fact]
    public void A_unit_jumps_behind_its_nearest_target()
    {
        // The nearest is listed last, so taking the first in the list would fail. From 5 the
        // offset of 2 leads to 7, where the unit must turn left to face its target.
        Enemies(9, 5);
        var hero = Spawn(
            BattleTags.Player, 0, "<StateTestMoveTo><StateTestMoveToInfo to='AnyOpponent' offset='2,0'/></StateTestMoveTo>");
        hero.SetStatusNow("Skill1");
        Pass(0.2f);
        Assert.Equal((7, Role_Const.FACELEFT), (hero.Object.Position.X, hero.Face));
    }

    [Fact]
    public void The_short_forms_spell_out_whole_entries()
    {
        var actor = Actor("""
            <StateTestSoundEffect sounds=".1:Swing .3:Swing,Whoosh"/>
            <StateTestParticleEffect><StateParticleEffect at="1.9" effect="fx_slash"/></StateTestParticleEffect>
            <StateTestProjectile>
              <Projectile at="1.8 1.9" effect="fight/role/Spike" spark="SwordHit:Hit" pushForce="1,2 VelocityChange .5"/>
            </StateTestProjectile>
            """);

        // Entries without a name are left out. A path such as "fight/role/Spike" splits into
        // bundle and name, a bare name falls under "fight/eff", and the projectile's templates are
        // listed once although it has two times.
        var needs = actor.Machine.StateBehaviours<IPreloadedState>()
            .SelectMany(state => state.needTemplates, (state, need) => (state.dataName, need.ab, need.name))
            .Where(need => need.name.Length > 0);
        Assert.Equal([("Act", "fight/eff", "fx_slash"), ("Act", "fight/role", "Spike"), ("Act", "fight/eff", "SwordHit")], needs);
        var sounds = actor.Machine.StateBehaviours<StateTestSoundEffect>()[0].data.soundEffects;
        Assert.Equal(["Swing", "Whoosh"], sounds[1].soundNames);
        var push = actor.Machine.StateBehaviours<StateTestProjectile>()[0].data.data[0].pushForce;
        Assert.Equal((ForceMode.VelocityChange, new Vector3(1, 2, 0), 0.5f), (push.Type, push.Value, push.Duration));
    }

    /// <summary>
    /// The state is left at about 0.4 s. An effect with an end time of .6 is cut off then; one
    /// whose .3 has passed is free of the state and lives out its duration of 5.
    /// </summary>
    [Theory]
    [InlineData(0.6f, false)]
    [InlineData(0.3f, true)]
    public void Leaving_a_state_cuts_off_the_effects_that_were_to_last_longer(float endTime, bool survives)
    {
        EffectManager.CreateInstance(false).RegisterAssetPool(EffectManager.IdOf("Aura"), SceneObject.NewTemplate("Aura"));
        var actor = Actor($"""
            <StateTestParticleEffect>
              <StateParticleEffect at=".2" endTime="{endTime}" effect="Aura" duration="5"/>
            </StateTestParticleEffect>
            """);
        Pass(0.4f);
        actor.Machine.Play("Idle");
        Pass(0.1f);
        Assert.Equal(survives, Scenes.Find("Aura") is not null);
    }
}
