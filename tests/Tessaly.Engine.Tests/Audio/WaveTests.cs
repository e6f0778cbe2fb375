using Tessaly.Engine.Audio;
using Tessaly.Engine.Bundles;

namespace Tessaly.Engine.Tests.Audio;

public sealed class WaveTests : EngineTest
{
    /// <summary>The header and the samples are each read from their own place in the entry, not from a copy of it all.</summary>
    [Fact]
    public void A_sound_in_a_bundle_file_has_the_length_and_the_samples_that_were_packed()
    {
        short[] samples = [.. Enumerable.Range(0, 3000).Select(i => (short)(i * 7 - 9000))];
        var packed = new Bundle("town/ui");
        packed.TryAdd(Wave.KindName, "Duet", () => Wave.Pack(new AudioClip("Duet", samples, 2, 22050)));

        var clip = BundleFile.Read(BundleFile.Write(packed)).Load<AudioClip>("Duet")!;

        Assert.Equal((1500, 2, 22050), (clip.Frames, clip.Channels, clip.SampleRate));
        Assert.Equal(samples, clip.Samples.ToArray());
    }

    /// <summary>
    /// A piece of music is megabytes, which among the collector's large objects would leave its room behind once it is over,
    /// until they are next compacted.
    /// </summary>
    [Fact]
    public void A_long_sound_from_a_bundle_file_plays_from_samples_outside_the_collectors_heap()
    {
        short[] samples = [.. Enumerable.Range(0, 6 * Mixer.SampleRate).Select(i => (short)(i % 2000))];
        var packed = new Bundle("town/ui");
        packed.TryAdd(Wave.KindName, "Reel", () => Wave.Pack(new AudioClip("Reel", samples, 1, Mixer.SampleRate)));
        var clip = BundleFile.Read(BundleFile.Write(packed)).Load<AudioClip>("Reel")!;
        var main = new SceneObject("main");
        main.Add<SoundDesk>();
        var source = main.Add<AudioSource>();
        source.Clip = clip;

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        source.Play();

        Assert.True(GC.GetAllocatedBytesForCurrentThread() - allocated < samples.Length * sizeof(short) / 10);
        Assert.Equal(samples, clip.Samples.ToArray());
    }
}
