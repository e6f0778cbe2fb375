/*
 * Exercises small visual behaviours one by one: fog, flying copies, prepared objects, scrolling
 * textures, mirrored effects and tinted figures. Most tests build an object in code or from a
 * template string, advance time with Step or StepSeconds, and then read its state. Fog, the object
 * pool and the prepared objects are reached through static members, so they are shared state
 * rather than part of the object under test.
 */
namespace Tessaly.Client.Tests.Fx;

public sealed class DecorationTests : ClientTest
{
    [Fact]
    public void WaterFogsOnlyBelowItsSurfaceAndLeavesTheScenesFogAsItWas()
    {
        Fog.Current = new Fog { Density = 0.5f };
        // The copy starts at height 0, below the level of 1, so the underwater fog takes over.
        var camera = TemplateBuilder.Parse("""<Underwater UnderwaterLevel="1"/>""").Copy();
        Step(2);
        Assert.Equal((true, 0.04f), (Fog.Current.Enabled, Fog.Current.Density));

        // End is changed while submerged to show that surfacing gives back Density and Enabled but
        // keeps this 77. Height 1, exactly at the level, already counts as out of the water.
        Fog.Current = Fog.Current with { End = 77 };
        camera.Position = new Vector3(0, 1, 0);
        Step();
        Assert.Equal(new Fog { Density = 0.5f, Start = -300, End = 77 }, Fog.Current);
    }

    [Fact]
    public void AFlyingCopyArrivesWithoutOvershootingAndGoesBackToItsPool()
    {
        var coin = ObjectPoolManager.Spawn(TemplateBuilder.Parse("<Object/>"));
        var purse = new SceneObject("Purse") { Position = new Vector3(10, 0, 0) };
        List<Vector3> arrivals = [];
        // The callback notes where the coin is on arrival. A list with exactly the purse's
        // position proves both that it ran once and that the coin did not fly past.
        coin.Add<FlyingObject>().Fly(purse, 1000, 0.2f, () => arrivals.Add(coin.Position));
        Step(3);
        Assert.Equal([purse.Position], arrivals);
        // The flying component is gone as well, so the pooled copy does not carry its old flight
        // into its next use.
        Assert.Equal((ObjectPoolManager.GetOPMTransform(), null), (coin.Parent, coin.Get<FlyingObject>()));
    }

    [Fact]
    public void PreparedObjectsWaitOutOfSightAndOnlyKeptOnesOutlastACleaning()
    {
        var (temporary, kept) = (new SceneObject("Temporary"), new SceneObject("Kept"));
        PreparationManager.Add("a", temporary, dontDestroy: false);
        PreparationManager.Add("b", kept, dontDestroy: true);
        // Contains answers true only for the object added with dontDestroy, although both were
        // added. The kept one is switched off while it waits.
        Assert.Equal((false, true, false), (PreparationManager.Contains("a"), PreparationManager.Contains("b"), kept.IsActive));

        PreparationManager.Clean(dontDestroy: false);
        // The destroyed object is looked at only after a step has passed.
        Step();
        Assert.Equal((false, true), (temporary.IsAlive(), kept.IsAlive()));
    }
    [Fact]
    public void AScrollingPictureSweepsSidewaysAndKeepsItsHeight()
    {
        var mesh = TemplateBuilder.Parse("""<MeshRenderer with="LoopUV" textureOffset=".3,.5"/>""").Copy().Require<MeshRenderer>();
        // The numbers fit an offset of 0.25 per second counted from zero and wrapped at 1: 2 s
        // gives 0.5, and 4.4 s gives 1.1, seen as 0.1. The template's .3 plays no part, but its
        // height of .5 is kept.
        StepSeconds(2);
        Assert.Equal((0.5f, 0.5f), (MathF.Round(mesh.TextureOffset.X, 1), mesh.TextureOffset.Y));
        StepSeconds(2.4f);
        Assert.Equal((0.1f, 0.5f), (MathF.Round(mesh.TextureOffset.X, 1), mesh.TextureOffset.Y));
    }

    /// <summary>
    /// Only a real half turn is undone: at 180 the child turns by 180 and mirrors its width, while
    /// 179.6 leaves it as it was.
    /// </summary>
    [Theory]
    [InlineData(180, 180, -1)]
    [InlineData(179.6f, 0, 1)]
    [InlineData(0, 0, 1)]
    public void AParticleChildUndoesItsEffectsHalfTurnByMirroring(float parentTurn, float turn, float scaleX)
    {
        var effect = new SceneObject("Effect") { LocalRotation = Rotations.FromEuler(new Vector3(0, parentTurn, 0)) };
        var child = new SceneObject("Sparks", effect);
        child.Add<OnParticleHitManagers>();
        Step(2);
        Assert.Equal((turn, scaleX), (MathF.Round(child.LocalEuler.Y), child.LocalScale.X));
    }

    [Fact]
    public void ASpriteInATurnedEffectKeepsItsFaceToTheViewer()
    {
        var effect = TemplateBuilder.Parse("""<EffectController><SpriteInEff name="Face" scale="2,1,1"/></EffectController>""").Copy();
        var face = effect.Find("Face") ?? throw new InvalidOperationException();
        effect.LocalRotation = EffManagers.HalfTurn;
        Step();
        // The width keeps its size of 2 and changes only its sign, and both turn and sign come
        // back once the effect is straight again.
        Assert.Equal((180f, -2f), (MathF.Round(face.LocalEuler.Y), face.LocalScale.X));
        effect.LocalRotation = Quaternion.Identity;
        Step();
        Assert.Equal((0f, 2f), (MathF.Round(face.LocalEuler.Y), face.LocalScale.X));
    }

    [Fact]
    public void AnEffectMarkedToMirrorIsFlippedBySizeAndAnyOtherIsTurned()
    {
        var unit = new SceneObject("Unit") { LocalScale = new Vector3(-1, 1, 1) };
        // The second object starts out mirrored so that the test can see its scale being reset to
        // one when it is turned instead.
        var (marked, turned) = (new SceneObject("Marked"), new SceneObject("Turned") { LocalScale = new Vector3(-1, 1, 1) });
        marked.Add<EffectRotation>();
        EffManagers.Process2dEffectRotation(marked, unit);
        EffManagers.Process2dEffectRotation(turned, unit);
        Assert.Equal((new Vector3(-1, 1, 1), Quaternion.Identity), (marked.LocalScale, marked.Rotation));
        Assert.Equal(Vector3.One, turned.LocalScale);
        // Compares where the X axis ends up rather than the quaternion itself, since two
        // quaternions of opposite sign describe the same turn.
        AssertNear(-Vector3.UnitX, Vector3.Transform(Vector3.UnitX, turned.Rotation));
    }

    [Fact]
    public void AKeptEffectIsFreeAgainOnceItsTimeIsUp()
    {
        // The holder is found by its tag, and Init moves the effect beneath it.
        var (holder, unit) = (new SceneObject("Effects") { Tag = "EffObject" }, new SceneObject("Unit") { Position = Vector3.One });
        var dash = new SceneObject("Rush").Add<EffEnd>();
        dash.Init(unit, follow: unit);
        unit.Position = new Vector3(4, 0, 0);
        StepSeconds(1);
        // IsActive runs against its name: it is false while the effect plays and true once it is
        // free for another use, the reverse of ActiveSelf.
        Assert.Equal((holder, false, unit.Position), (dash.Object.Parent, dash.IsActive, dash.Object.Position));
        StepSeconds(2.1f);
        Assert.Equal((true, false), (dash.IsActive, dash.Object.ActiveSelf));
    }

    [Fact]
    public void DecorationsTintFiguresAndSendBirdsFlying()
    {
        var flock = TemplateBuilder.Parse("""
            <Object with="SkelvoMaterialColorSet" color="#ff0000">
              <RigRenderer name="Bird" with="Animator BirdMove" active="false">
                <machine><State name="Idle" length="1" loop="true"/><State name="fly" length="1" loop="true"/></machine>
              </RigRenderer>
            </Object>
            """).Copy();
        var bird = flock.Find("Bird") ?? throw new InvalidOperationException();
        var figure = bird.Require<RigRenderer>();
        // The bird starts switched off, so it is switched on first; turning the flock off and on
        // then enables everything with the bird present.
        bird.SetActive(true);
        flock.SetActive(false);
        flock.SetActive(true);
        Step();
        Assert.Equal(("fly", Color.Red), (bird.Require<Animator>().Current.Name, figure.Color));
    }
}
