/*
 * Checks sounds and music by their level in the mixer's output. Bank sets up a sound bank with the
 * group "beep", List makes playlists, and both use Steady clips of constant level, so expected
 * values are plain products and sums of gains. Hear runs frames and reads the mixer at the same
 * pace, answering the left level as X and the right as Y.
 */
using Tessaly.Engine.Audio;

namespace Tessaly.Engine.Tests.Audio;

public sealed class AudioTests : EngineTest
{
    readonly SceneObject main;

    public AudioTests()
    {
        main = new SceneObject("main");
        main.Add<SoundDesk>();
        main.Add(new PlaylistController { FadeSeconds = 0.2f });
    }

    /// <summary>
    /// The clip lasts one second, so a sound ends after its delay plus one second divided by its
    /// pitch: pitch 2 gives 0.5. The test looks 0.1 seconds before and after that.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5f)]
    [InlineData(1, 0.5f, 1.5f)]
    public void ASoundEndsByTheClockWithoutADeviceEvenInAPause(float pitch, float delay, float seconds)
    {
        Bank(new SoundBank());
        Time.Scale = 1e-6f;
        var voice = Sounds.Play("beep", pitch: pitch, delay: delay);

        StepSeconds(seconds - 0.1f);
        Assert.True(voice?.IsPlaying);
        StepSeconds(0.2f);
        Assert.False(voice?.IsPlaying);
    }

    [Fact]
    public void VolumesMultiplyAndEachMuteSilencesOnlyItsOwn()
    {
        Bank(new SoundBank { Buses = [new() { Name = "ui", Volume = 0.5f }], Playlists = [List("tune", 0.1f)] });
        Sounds.Play("beep", volume: 0.5f);
        Music.Play("tune");
        // The beep gives 0.4 × 0.5 for its bus × 0.5 for its own volume, which is 0.1, and the
        // tune adds 0.1.
        Assert.Equal(0.1f + (0.4f / 4), Hear().X, 2);

        Sounds.IsMuted = true;
        Music.Volume = 0.6f;
        // With sounds muted, the tune alone is left at 0.1 × 0.6.
        Assert.Equal(0.06f, Hear().X, 2);

        Music.IsMuted = true;
        Assert.Equal(Vector2.Zero, Hear());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFullBusCutsItsOldestSoundOrRefusesTheNewOne(bool stopOldest)
    {
        Bank(new SoundBank { Buses = [new() { Name = "card", VoiceLimit = 1, StopOldest = stopOldest }] });
        var (first, second) = (Sounds.Play("beep"), Sounds.Play("beep"));
        // With stopOldest the first sound is cut and the second plays; without it the first goes
        // on and Play answers null.
        Assert.Equal((!stopOldest, stopOldest), (first?.IsPlaying, second is not null));

        Sounds.StopBus("card");
        Assert.Equal(Vector2.Zero, Hear());
    }

    [Fact]
    public void MusicLoopsFadesToTheNextListAndEndsWithItsBank()
    {
        var bank = Bank(new SoundBank { Playlists = [List("town", 0.1f), List("fight", 0.3f)] });
        Music.Play("town");
        Music.Play("unknown");
        // Hearing 2.5 seconds of a one-second song proves that it loops, and that the unknown name
        // did not stop it.
        Assert.Equal(0.1f, Hear(seconds: 2.5f).X, 2);

        Music.Play("fight");
        // Halfway through the 0.2-second fade both lists sound at half: 0.05 + 0.15.
        Assert.Equal(0.2f, Hear(seconds: 0.1f).X, 2);
        Assert.Equal(0.3f, Hear(seconds: 0.3f).X, 2);

        bank.Object.DestroyNow();
        // The tuple is evaluated from left to right, so the fade has run out before Music.Playing
        // is read.
        Assert.Equal((Vector2.Zero, null), (Hear(seconds: 0.3f), Music.Playing));
        Assert.Null(Sounds.Play("beep"));
    }

    [Fact]
    public void ADuckingSoundLowersTheMusicForAWhile()
    {
        Bank(new SoundBank { Playlists = [List("tune", 0.2f)], Ducks = [new() { Group = "beep", Cut = 0.5f }] });
        Music.Play("tune");
        // At volume 0 the beep adds nothing to the level, so the change from 0.2 to 0.1 is the
        // duck's alone.
        Sounds.Play("beep", volume: 0);

        Assert.Equal(0.1f, Hear(seconds: 0.3f).X, 2);
        Assert.Equal(0.2f, Hear(seconds: 1).X, 2);
    }

    [Fact]
    public void ASoundToTheRightIsLouderInTheRightEar()
    {
        Bank(new SoundBank());
        main.Add<AudioListener>();
        Sounds.PlayAt("beep", new(5, 0, 0));

        var heard = Hear();
        Assert.True(heard.Y > heard.X && heard.X > 0, $"{heard}");
    }

    [Fact]
    public void APausedSourceIsSilentAndGoesOnWhereItWas()
    {
        var source = main.Add(new AudioSource { Clip = Steady(0.4f), PlayOnActivation = true });
        Hear(seconds: 0.6f);
        source.Pause();
        Assert.Equal(Vector2.Zero, Hear(seconds: 2));

        source.Play();
        Assert.Equal(0.4f, Hear(seconds: 0.3f).X, 2);
        // Resumed at 0.6, the source reaches 1.1 seconds here and has ended. Had it started over,
        // it would be at 0.5 and still heard.
        Assert.Equal(Vector2.Zero, Hear(seconds: 0.2f));
    }

    /// <summary>One second at a constant level, so that a single sample shows the gain.</summary>
    static AudioClip Steady(float level) => new("", [.. Enumerable.Repeat((short)(level * short.MaxValue), 1000)], 1, 1000);

    static Playlist List(string name, float level) => new() { Name = name, Songs = [new() { Clip = Steady(level) }] };

    /// <summary>
    /// The group is hung under the holder before the bank is added, and its index sends "beep" to
    /// the bank's first bus.
    /// </summary>
    static SoundBank Bank(SoundBank bank)
    {
        var holder = new SceneObject("bank");
        new SceneObject("beep", holder).Add(new SoundGroupTemplate
        {
            BusIndex = SoundGroupTemplate.FirstBusIndex,
            Variations = [new() { Clip = Steady(0.4f) }],
        });
        return holder.Add(bank);
    }

    /// <summary>Runs frames with a device that keeps pace, and answers the last left and right sample.</summary>
    static Vector2 Hear(float seconds = Frame)
    {
        // Room for exactly one frame of samples, so that reading once a step neither outruns the
        // clock nor falls behind.
        var buffer = new float[Mixer.SampleRate / Time.DefaultFrameRate * Mixer.Channels];
        // Rounded, because the division may come out just under a whole number of frames.
        for (var frame = 0; frame < MathF.Round(seconds / Frame); frame++)
        {
            Step();
            Mixer.Read(buffer);
        }

        return new Vector2(buffer[^2], buffer[^1]);
    }
}
