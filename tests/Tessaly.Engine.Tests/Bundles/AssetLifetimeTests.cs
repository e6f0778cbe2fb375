/*
 * Checks when a Bundle lets go of templates and sound samples, and that reading them again gives
 * the same. Add wraps each asset's pack function so that reads counts how often the bundle asks
 * for its bytes. The template tests combine those counts with weak references, while the clip
 * tests play through an AudioSource and listen to the mixer.
 */
using System.Runtime.CompilerServices;
using Tessaly.Engine.Audio;
using Tessaly.Engine.Bundles;
using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Tests.Bundles;

/// <summary>
/// A bundle holds what it has read only while something else does, or while it is among the assets used last: a long game
/// must not keep every screen that it ever opened.
/// </summary>
public sealed class AssetLifetimeTests : EngineTest
{
    /// <summary>More than are kept for having been used last.</summary>
    const int Screens = 20;

    readonly Bundle bundle = new("town/ui");
    readonly Dictionary<string, int> reads = [];

    public AssetLifetimeTests()
    {
        for (var i = 0; i < Screens; i++)
        {
            var root = MarkupFormat.Parse($"""<Object><Object name="Title{i}"/></Object>""");
            // The markup is parsed once, outside the function, so a repeated read repeats the
            // packing alone.
            Add(TemplateKind.KindName, $"Screen{i}", () => MarkupFormat.Pack(root));
        }

        LoadedBundles.Add(bundle);
    }

    [Fact]
    public void A_template_that_nothing_holds_is_let_go_and_read_anew_the_same_when_asked_for_again()
    {
        var first = TakeWeakly("Screen0");
        // Loading the 19 other screens pushes Screen0 out from among those used last.
        UseTheOthers();
        Assert.True(IsCollected(first));

        var again = bundle.Load<SceneObject>("Screen0");
        Assert.Equal(("Screen0", "Title0"), (again?.Name, again?.Children.Single().Name));
        Assert.Equal(2, reads["Screen0"]);
    }

    [Fact]
    public void A_template_is_the_same_object_while_something_holds_it_or_it_was_used_last()
    {
        var held = bundle.Load<SceneObject>("Screen0");
        var lately = TakeWeakly("Screen1");
        // Three more loads, Screen2 to Screen4, are too few to push out Screen1.
        UseTheOthers(from: 2, count: 3);

        Assert.False(IsCollected(lately));
        UseTheOthers();
        // This later use keeps held reachable through all the loads above.
        Assert.Same(held, bundle.Load<SceneObject>("Screen0"));
        Assert.Equal(1, reads["Screen0"]);
    }

    [Fact]
    public void A_long_clip_keeps_its_samples_only_while_it_plays_and_plays_the_same_again()
    {
        var (main, source) = (new SceneObject("main"), new AudioSource());
        main.Add<SoundDesk>();
        main.Add(source);
        source.Clip = SoundOf(seconds: 6);
        Assert.False(source.Clip?.IsRead);

        source.Play();
        Assert.True(source.Clip?.IsReadOutside);
        Step();
        // Measured one step after Play, as in the second playing below, so the two levels belong
        // to the same place in the clip.
        var heard = Hear();
        Assert.True(heard > 0);
        // Seven seconds outlast the six of the clip, so its samples are dropped, though its length
        // stays known.
        StepSeconds(7);
        Assert.False(source.Clip?.IsRead);
        Assert.Equal(6f, source.Clip!.Length);

        source.Play();
        Step();
        Assert.Equal(heard, Hear());
    }

    [Fact]
    public void A_long_clip_whose_bundle_is_closed_while_it_plays_falls_silent_and_lets_go_of_its_samples()
    {
        var main = new SceneObject("main");
        main.Add<SoundDesk>();
        var source = main.Add<AudioSource>();
        source.Clip = SoundOf(seconds: 6);
        source.Play();
        Step();
        Assert.True(Hear() > 0);

        bundle.Close();

        // Checked without a step in between: closing the bundle itself must let go of the samples.
        Assert.False(source.Clip?.IsReadOutside);
        Assert.Equal(0, Hear());
        StepSeconds(1);
        Assert.Equal(0, Hear());
    }

    [Fact]
    public void A_short_clip_keeps_its_samples_once_it_has_played()
    {
        var main = new SceneObject("main");
        main.Add<SoundDesk>();
        var source = main.Add<AudioSource>();
        source.Clip = SoundOf(seconds: 1);

        source.Play();
        StepSeconds(2);
        Assert.True(source.Clip?.IsRead);
        Assert.Equal(1, reads["Theme"]);
    }

    AudioClip? SoundOf(float seconds)
    {
        var samples = Enumerable.Repeat((short)8000, (int)(seconds * Mixer.SampleRate)).ToArray();
        Add(Wave.KindName, "Theme", () => Wave.Pack(new AudioClip("Theme", samples, 1, Mixer.SampleRate)));
        var clip = bundle.Load<AudioClip>("Theme");
        // Loading has already asked for the bytes once, so the count starts again here and covers
        // what playing reads.
        reads["Theme"] = 0;
        return clip;
    }

    void Add(string kind, string name, Func<byte[]> pack) => bundle.TryAdd(kind, name, () =>
    {
        reads[name] = reads.GetValueOrDefault(name) + 1;
        return pack();
    });

    /// <summary>
    /// By default covers Screen1 to Screen19, sparing Screen0. The results are discarded so that
    /// the test holds none of them.
    /// </summary>
    void UseTheOthers(int from = 1, int count = Screens - 1)
    {
        for (var i = from; i < from + count; i++)
            _ = bundle.Load<SceneObject>($"Screen{i}");
    }

    // Apart, so that nothing on the test's own stack holds the template.
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference<SceneObject> TakeWeakly(string name) => new(bundle.Load<SceneObject>(name)!);

    /// <summary>
    /// Answers the loudest sample of a short read, where 0 means silence.
    /// </summary>
    static float Hear()
    {
        var buffer = new float[256];
        Mixer.Read(buffer);
        return buffer.Max(MathF.Abs);
    }
}
