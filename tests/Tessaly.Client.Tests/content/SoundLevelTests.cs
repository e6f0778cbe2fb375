/*
 * Measures the loaded audio clips and fails with a list of those whose levels are out of range.
 * The constructor opens the package and then its bundles, after which Clips walks LoadedBundles
 * and Measure reduces a clip to one Level. The two tests split the clips at MusicSeconds, so a
 * clip is judged by one set of limits, as a short sound or as music.
 */
namespace Tessaly.Client.Tests;

/// <summary>Listens to every clip that the content build made, by measuring it.</summary>
public sealed class SoundLevelTests : ClientTest
{
    /// <summary>Longer clips are pieces of music, which loop.</summary>
    const float MusicSeconds = 10;

    /// <summary>A jump this large between two samples is heard as a click.</summary>
    const float ClickStep = 0.02f;

    public SoundLevelTests()
    {
        Package.Open();
        Package.OpenBundles();
    }

    [Fact]
    public void EverySoundIsCleanAndSitsBelowTheMixersBend()
    {
        // The first arm that matches wins, so a clip with several faults is named once, by its
        // peak before its offset. A clip without a fault gives null, which OfType drops before the
        // assertion.
        var faults = Clips().Where(clip => clip.Length < MusicSeconds).Select(clip => Measure(clip) switch
        {
            { Peak: < 0.1f or > 0.7f } level => $"{clip.Name} peaks at {level.Peak:F2}",
            { Offset: > 0.005f } level => $"{clip.Name} stands off zero by {level.Offset:F3}",
            { Start: > ClickStep } or { End: > ClickStep } => $"{clip.Name} begins or ends with a click",
            _ => null,
        });

        Assert.Empty(faults.OfType<string>());
    }

    [Fact]
    public void EveryPieceOfMusicIsAsLoudAsTheOthersAndLoopsWithoutAClick()
    {
        var music = Clips().Where(clip => clip.Length >= MusicSeconds).ToList();
        var faults = music.Select(clip => Measure(clip) switch
        {
            { Loudness: < 0.06f or > 0.09f } level => $"{clip.Name} is {level.Loudness:F3} loud",
            { Peak: > 0.5f } level => $"{clip.Name} peaks at {level.Peak:F2}",
            { Offset: > 0.005f } level => $"{clip.Name} stands off zero by {level.Offset:F3}",
            { Seam: > ClickStep } level => $"{clip.Name} jumps by {level.Seam:F3} where it loops",
            _ => null,
        });

        // With no music found there would be no faults either, and the next assertion would pass
        // without having measured anything.
        Assert.NotEmpty(music);
        Assert.Empty(faults.OfType<string>());
    }

    static IEnumerable<AudioClip> Clips() => LoadedBundles.All
        .SelectMany(bundle => bundle.Assets.Where(asset => asset.Kind == Wave.KindName)
            .Select(asset => bundle.Find<AudioClip>(asset.Name)))
        .OfType<AudioClip>();

    static Level Measure(AudioClip clip)
    {
        var samples = clip.Samples.ToArray();
        var (peak, sum, energy) = (0f, 0.0, 0.0);
        foreach (var sample in samples)
        {
            // Scales 16-bit samples to about -1 to 1, the range that the limits are written in.
            var value = sample / (float)short.MaxValue;
            (peak, sum, energy) = (Math.Max(peak, Math.Abs(value)), sum + value, energy + (value * value));
        }

        float At(int index) => samples[index] / (float)short.MaxValue;
        var last = samples.Length - clip.Channels;
        // Channels are interleaved, so each is compared with itself: for 6 samples in stereo, last
        // is 4, and sample 0 is set against 4 and 1 against 5.
        var seam = Enumerable.Range(0, clip.Channels).Max(channel => Math.Abs(At(channel) - At(last + channel)));
        return new Level(
            peak, (float)Math.Sqrt(energy / samples.Length), (float)Math.Abs(sum / samples.Length),
            Math.Abs(At(0)), Math.Abs(At(samples.Length - 1)), seam);
    }

    /// <param name="Seam">The jump from the last frame back to the first.</param>
    readonly record struct Level(float Peak, float Loudness, float Offset, float Start, float End, float Seam);
}
