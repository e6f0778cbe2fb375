/*
 * Checks how the sound manager and its desk share out and take back sound instances, buses and
 * groups. The constructor opens the asset package first, then takes the manager and the current
 * desk, which the tests inspect directly. Most tests play a generated half-second clip and step
 * past its end to see what is released. A finished instance goes back to a pool, so later plays
 * may return an object seen before.
 */
namespace Tessaly.Client.Tests;

public sealed class SoundPoolTests : ClientTest
{
    /// <summary>
    /// 500 samples at 1000 per second make 0.5 s, so a wait of 0.7 s outlasts the clip.
    /// </summary>
    static readonly AudioClip HalfSecond = new("beep", new short[500], channels: 1, sampleRate: 1000);

    readonly SoundManager manager;
    readonly SoundDesk desk;

    public SoundPoolTests()
    {
        Package.Open();
        manager = SoundManager.I;
        desk = Assert.IsType<SoundDesk>(SoundDesk.Current);
    }

    [Fact]
    public void SoundsPlaySideBySideAndLeaveNothingBehindButIdleInstances()
    {
        // The groups are counted only after the start has settled, so that the same number can be
        // expected once the twelve plays are over.
        StepSeconds(0.5f);
        var groups = desk.Groups.Count;
        var plays = Enumerable.Range(0, 12).Select(_ => manager.PlayKeySound2D(HalfSecond, "gong")).ToList();

        Assert.Equal(12, plays.DistinctBy(play => play.dynamicObject).Count());
        Assert.All(plays, play => Assert.True(play.soundResult?.IsPlaying));

        StepSeconds(0.7f);
        Assert.Equal(groups, desk.Groups.Count);
        // The bus named for these plays goes away with them, while FX remains.
        Assert.Equal((false, true), (desk.Buses.ContainsKey("gong"), desk.Buses.ContainsKey("FX")));
        Assert.Contains(manager.PlayKeySound2D(HalfSecond).dynamicObject, plays.Select(play => play.dynamicObject));
    }

    [Fact]
    public void TheWarmUpCutsNoRealSoundShort()
    {
        List<Voice?> voices = [];
        // One sound starts in each of the first frames, so any frame in which the warm-up stopped
        // other sounds would show as a silent voice.
        for (var frame = 0; frame < 8; frame++)
        {
            Step();
            voices.Add(manager.PlayKeySound2D(HalfSecond).soundResult);
        }

        Assert.All(voices, voice => Assert.True(voice?.IsPlaying));
    }

    [Fact]
    public void AnInstanceThatPlayedOnNoBusFindsItsNextBus()
    {
        manager.Enabled = false;
        var first = manager.PlayKeySound2D(HalfSecond, busName: null);
        StepSeconds(0.7f);

        var second = manager.PlayKeySound2D(HalfSecond, "card");
        Assert.Same(first.dynamicObject, second.dynamicObject);
        // Stopping the bus reaches the voice only if the reused instance really joined it,
        // although its previous play had no bus.
        Sounds.StopBus("card");
        Assert.False(second.soundResult?.IsPlaying);
    }

    [Fact]
    public void ASharedKeyStaysRegisteredUntilItsLastHolderGoes()
    {
        var (first, second) = (new SceneObject("first"), new SceneObject("second"));
        manager.PlayKeySound2D(HalfSecond, "", new() { key = "7", parent = first });
        manager.PlayKeySound2D(HalfSecond, "", new() { key = "7", parent = second });
        // Both sounds are over by now, so it is their parents that keep the group, registered
        // under the key with an underscore in front.
        StepSeconds(1);

        first.DestroyNow();
        Assert.True(desk.Groups.ContainsKey("_7"));
        // Switching the last holder off releases the key just as destroying does.
        second.SetActive(false);
        Assert.False(desk.Groups.ContainsKey("_7"));
    }

    [Fact]
    public void ASceneTakesItsSoundsAndMusicWithIt()
    {
        var bound = manager.PlayKeySound3DAtVector3(HalfSecond, "FX", Vector3.One);
        // Turning destroyOnLoad off is what lets this sound outlive the change of scene.
        var kept = manager.PlayKeySound2D(HalfSecond, "UI", new() { destroyOnLoad = false });
        manager.PlayKeyList(HalfSecond);
        Assert.NotNull(Music.Playing);

        Scenes.Open("next", SceneObject.NewTemplate("next"));

        Assert.Equal((false, true, null), (bound.soundResult?.IsPlaying, kept.soundResult?.IsPlaying, Music.Playing));
        // The new scene must be able to play placed sounds again after the old ones were stopped.
        Assert.True(manager.PlayKeySound3DAtVector3(HalfSecond, "FX", Vector3.One).soundResult?.IsPlaying);
    }

    [Fact]
    public void NoClipPlaysNothingAndAnUnknownVariationIsRefused()
    {
        Assert.Equal(ChoraleExtensions.NullResult, manager.PlayKeySound2D(null));

        var refused = manager.PlayKeySound2D(HalfSecond, "UI", new() { variationName = "other" });
        // A refused play still returns its instance, but switched off and without a voice.
        Assert.Equal((null, false), (refused.soundResult, refused.dynamicObject?.IsActive));
    }

    [Fact]
    public void ADialogClickHasItsOwnSourceForAWhileAndHeedsTheSwitches()
    {
        var player = GameRes.Require<SoundManage>("Chorale/SoundManage");
        int Sources() => player.Object.GetAll<AudioSource>().Count;

        player.PlaySoundEF(SoundManage.NAME_EF_CLICK);
        player.PlaySoundEF(SoundManage.NAME_EF_CLICK);
        // Each click adds one source to the player's own two, and the added ones are gone after
        // 1.2 s.
        Assert.Equal(4, Sources());
        StepSeconds(1.2f);

        // The mute and the effects switch are tried one at a time; either alone keeps a click from
        // adding a source.
        Sounds.IsMuted = true;
        player.PlaySoundEF(SoundManage.NAME_EF_CLICK);
        (Sounds.IsMuted, SoundManage.SWITCH_EFF) = (false, false);
        player.PlaySoundEF(SoundManage.NAME_EF_CLICK);
        Assert.Equal(2, Sources());
    }
}
