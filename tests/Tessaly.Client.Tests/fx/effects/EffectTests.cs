/*
 * Follows pooled effects from creation through ending, reuse, limits and retirement, and then
 * covers timed players and the general object pool. The constructor makes an EffectManager and
 * registers one looping particle template under Spark, from which Play creates instances. An ended
 * effect goes back to the manager, and a later Create can hand out the same instance. When Create
 * has nothing to give, it returns an object named null_Eff, which several tests look for.
 */
namespace Tessaly.Client.Tests.Fx;

public sealed class EffectTests : ClientTest
{
    const int Spark = 7;

    readonly EffectManager effects;

    public EffectTests()
    {
        effects = EffectManager.CreateInstance(true);
        effects.RegisterAssetPool(Spark, TemplateBuilder.Parse("""<ParticleEmitter rate="5" loop="true" duration="1"/>"""));
    }

    /// <summary>
    /// With -1 the emitter's duration of 1 decides, even though it loops; with checkLoop the loop
    /// keeps it going, so 5 is only where the test stops waiting. A lifetime of 0 ends at once, and
    /// a lifetime of 2 at speed 4 lasts 2 / 4 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 1, 1)]
    [InlineData(0, false, 1, 0)]
    [InlineData(2, false, 1, 2)]
    [InlineData(2, false, 4, 0.5f)]
    [InlineData(-1, true, 1, 5)]
    public void AnEffectEndsByItsLifetimeOrItsParticles(float lifetime, bool checkLoop, float speed, float expected)
    {
        var effect = Play();
        effect.SetLifeTime(lifetime);
        effect.SetCheckLoop(checkLoop);
        effect.SetUnScaleTime(speed != 1, speed);
        while (effect.Object.IsActive && Time.Now < 5)
            Step();
        // The tolerance allows for the end being noticed only on a whole step.
        Assert.Equal(expected, Time.Now, 0.08);
    }

    [Fact]
    public void AReleasedInstanceIsReusedAndItsOldHolderCannotEndIt()
    {
        var first = effects.Create("caster", Spark).Require<EffectController>();
        // The lease belongs to the first use of the instance. Once that instance has been returned
        // and handed out again, ending the old lease must leave the new use alone.
        var lease = new EffectLease(first);
        first.removeType = EffectController.RemoveType.RemoveOnDisable;
        // The first instance is still playing, so a second one has to be made.
        Assert.NotSame(first, Play());
        effects.DestroyEffect(first.Object);
        Assert.Empty(effects.effectOwnerKey);
        Assert.Same(first, Play());
        lease.End();
        Step(3);
        Assert.True(first.Object.IsActive);
    }

    [Fact]
    public void AnEffectGoesBackWhenWhatItRidesOnIsSwitchedOff()
    {
        var unit = new SceneObject("Unit");
        var effect = effects.Create(Spark, unit, isParent: true);
        unit.SetActive(false);
        // The effect is back under the manager one step after the unit is switched off.
        Step();
        Assert.Equal((effects.Object, false), (effect.Parent, effect.ActiveSelf));
        Assert.Empty(effects.ActiveEffects);
    }

    [Fact]
    public void SimpleGraphicsMakeRoomByEndingTheOldest()
    {
        effects.ApplyGraphicConfig(isSimple: true);
        var played = Enumerable.Range(0, 6).Select(_ => Play()).ToList();
        // Five effects fit at once; the sixth play ends the oldest and takes over its instance.
        Assert.Same(played[0], played[5]);
        // With no effect left that may be ended early, there is no room to make, and Create
        // returns the empty object.
        played.ForEach(effect => effect.IsAutoDestroy = false);
        Assert.Equal("null_Eff", effects.Create(Spark).Name);
    }

    [Fact]
    public void AnEffectIsRetiredAfterTwoFightsWithoutIt()
    {
        // Spark is named in fights 0 and 1 but not in fight 2, after which Create no longer
        // provides it. Each result is read after EndFight, since that is when the manager settles
        // what to keep.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(fight =>
        {
            effects.StartFight();
            if (fight < 2)
                effects.UpdateEffPre($"{Spark}");
            effects.EndFight();
            return effects.Create(Spark).Name != "null_Eff";
        }));
    }

    [Fact]
    public void RetiringAnEffectNamesTheInstanceThatCannotBeTakenBack()
    {
        // Three states at retirement: one object has lost its controller, one is destroyed
        // altogether, and one is intact. Only the first is logged by name, and the intact one
        // leaves the active list.
        var (broken, gone, sound) = (Play(), Play(), Play());
        broken.Object.Name = "Broken";
        broken.DestroyBehaviourNow();
        gone.Object.DestroyNow();
        for (var fight = 0; fight < 3; fight++)
        {
            effects.StartFight();
            if (fight < 2)
                effects.UpdateEffPre($"{Spark}");
            effects.EndFight();
        }

        Assert.Equal("null_Eff", effects.Create(Spark).Name);
        Assert.Equal(["EffectManager的预设有问题 : Broken"],
            Logged.Select(entry => entry.Message).Where(message => message.StartsWith("EffectManager", StringComparison.Ordinal)));
        Assert.DoesNotContain(sound, effects.ActiveEffects);
    }

    [Fact]
    public void AnEffectTurnsWithAMirroredUnitAndFollowsIt()
    {
        var unit = new SceneObject("Unit") { LocalScale = new Vector3(-1, 1, 1) };
        var effect = EffManagers.Create2dEffect(Spark, unit, new Vector3(1, 2, 0), Quaternion.Identity);
        unit.Position = new Vector3(5, 0, 0);
        Step();
        Assert.NotNull(effect);
        // The numbers fit an effect that keeps its offset of (1, 2, 0) from the unit, now at x 5,
        // and is turned half round: its own point one unit along X lies at 6 - 1 = 5.
        AssertNear(new Vector3(5, 2, 0), effect.Object.PointToWorld(new Vector3(1, 0, 0)));
    }

    [Fact]
    public void AReusedHitEffectMatchesItsTemplateAndIsPlacedAnew()
    {
        var (chips, sparks) = (SceneObject.NewTemplate("Chips"), SceneObject.NewTemplate("Sparks"));
        // The list is static, so entries left by earlier tests would upset the comparison.
        ParticleManagers.ListObj.Clear();
        ParticleManagers.Create2dEffect(chips, Vector3.Zero, Quaternion.Identity);
        // Long enough for the first copy to finish. The later chips call then reuses it at its new
        // place, while sparks gets a copy of its own, which leaves two entries in all.
        StepSeconds(2.1f);
        ParticleManagers.Create2dEffect(sparks, Vector3.Zero, Quaternion.Identity);
        ParticleManagers.Create2dEffect(chips, Vector3.One, Quaternion.Identity);
        Assert.Equal([(true, Vector3.One), (true, Vector3.Zero)],
            ParticleManagers.ListObj.Select(made => (made.Copy.IsActive, made.Copy.Position)));
    }

    /// <summary>
    /// An m_WaitTime of 1 closes at 1 even with m_Speed at 2. For the animated player, a given
    /// RunTime decides: it closes at 0.8 instead of 1.5.
    /// </summary>
    [Theory]
    [InlineData("""m_WaitTime="1" m_Speed="2" """, 1)]
    [InlineData("""m_Animation="true" """, 1.5f)]
    [InlineData("""m_Animation="true" RunTime="0.8" """, 0.8f)]
    public void ATimedPlayerClosesOnItsTimetable(string settings, float expected)
    {
        var player = TemplateBuilder.Parse($"""
            <Object with="WaitPlay Animator" {settings}><machine><Key x="0:0 2:1"/></machine></Object>
            """).Copy();
        while (player.IsActive && Time.Now < 5)
            Step();
        Assert.Equal(expected, Time.Now, 0.08);
    }

    [Fact]
    public void ARepeatingPlayerStaysOnAtItsCloseAndPlaysAgainWhenSwitchedOn()
    {
        var player = TemplateBuilder.Parse("""<Object with="WaitRePlay"/>""").Copy().Require<WaitRePlay>();
        StepSeconds(0.7f);
        // Closing only clears RUN; object and component stay on, which is what lets the next
        // switching on start it again without a step in between.
        Assert.Equal((false, true, true), (player.RUN, player.Object.IsActive, player.Enabled));

        player.Object.SetActive(false);
        player.Object.SetActive(true);
        Assert.True(player.RUN);
    }

    [Fact]
    public void PooledCopiesComeBackOldestFirstAndTimedOnesByThemselves()
    {
        var (template, parent) = (SceneObject.NewTemplate("Coin"), new SceneObject("Purse"));
        // The last argument is the time in seconds after which a copy returns by itself, so first
        // comes back before second.
        var (first, second) = (ObjectPoolManager.Spawn(template, parent, 1), ObjectPoolManager.Spawn(template, parent, 2));
        var early = ObjectPoolManager.Spawn(template, parent, 2);
        ObjectPoolManager.Unspawn(early);
        StepSeconds(2.2f);
        Assert.False(early.IsAlive());
        // The pool gives out the copy that has waited longest. The timer component has been
        // removed from it, so it will not be called back during its new use.
        Assert.Equal([first, second], [ObjectPoolManager.Spawn(template), ObjectPoolManager.Spawn(template)]);
        Assert.Null(first.Get<ObjectDestroyInPool>());
    }

    EffectController Play() => effects.Create(Spark).Require<EffectController>();
}
