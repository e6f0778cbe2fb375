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
}
