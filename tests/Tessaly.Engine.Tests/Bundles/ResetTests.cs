/*
 * Checks what sprites, clips and playing voices do once the memory behind them is let go of.
 * OpenAndTake packs a sprite and a sound into a bundle file, opens it and hands out both assets
 * with only a weak reference to the file, so that a test can see whether the file is collected
 * after Runtime.Reset or Close. Pictures are probed by reading pixels, sound by the peak that Hear
 * takes from the mixer.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Tessaly.Engine.Audio;
using Tessaly.Engine.Bundles;

namespace Tessaly.Engine.Tests.Bundles;

/// <summary>
/// Objects of a finished game are often still held by statics of the game. A reset must leave them holding nothing large.
/// </summary>
public sealed class ResetTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reset_lets_go_of_bundle_files_and_sounds_that_left_over_objects_still_hold(bool isUnloaded)
    {
        var (sprite, clip, file) = OpenAndTake(isUnloaded);
        // Reading a pixel has the picture decoded before the reset, so the reset has pixels to let
        // go of.
        Assert.Equal((4, Color.Blue), (sprite.Picture.Width, sprite.Picture[1, 1]));
        Assert.False(IsCollected(file));

        Runtime.Reset();

        Assert.True(IsCollected(file));
        Assert.Equal((0, 0f), (clip.Frames, clip.Length));
        // The pixels would have to be decoded again from a file that is gone, so the read fails
        // and names the asset.
        var error = Assert.Throws<InvalidOperationException>(() => sprite.Picture[0, 0]);
        Assert.Contains("\"town/ui/Flag\"", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_picture_that_is_let_go_of_at_a_reset_is_decoded_anew_when_drawn()
    {
        var reads = 0;
        var png = Png(Color.Red);
        var picture = new Picture(() =>
        {
            reads++;
            return png;
        });
        Assert.Equal(Color.Red, picture[1, 1]);

        // A second pixel comes from the pixels already decoded, so the count stays at one until
        // the reset.
        Assert.Equal(Color.Red, picture[2, 2]);
        Assert.Equal(1, reads);

        Runtime.Reset();
        Assert.Equal((Color.Red, 2), (picture[1, 1], reads));
    }

    [Fact]
    public void A_voice_whose_clip_is_let_go_of_goes_silent()
    {
        var (_, clip, _) = OpenAndTake(isUnloaded: false);
        var main = new SceneObject("main");
        main.Add<SoundDesk>();
        var source = main.Add<AudioSource>();
        source.Clip = clip;
        source.Loop = true;
        source.Play();
        Step();
        Assert.NotEqual(0, Hear());

        // The bundle must still be listed here, hence isUnloaded: false above. The source loops,
        // so it can't have fallen silent by reaching the clip's end.
        LoadedBundles.All[0].Close();
        Assert.Equal(0, Hear());
    }

    // Apart, so that nothing on the test's own stack holds the file.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (Sprite Sprite, AudioClip Clip, WeakReference<byte[]> File) OpenAndTake(bool isUnloaded)
    {
        var packed = new Bundle("town/ui");
        var shape = new SpriteShape(new Vector2(4), new Vector2(0.5f), default, Sprite.DefaultPixelsPerUnit);
        packed.TryAdd(SpriteKind.KindName, "Flag", () => SpriteKind.Pack(shape, Png(Color.Blue)));
        // One second at a constant level, so any stretch of it that is mixed has a peak above
        // zero.
        var samples = Enumerable.Repeat((short)8000, Mixer.SampleRate).ToArray();
        packed.TryAdd(Wave.KindName, "Horn", () => Wave.Pack(new AudioClip("Horn", samples, 1, Mixer.SampleRate)));

        var file = BundleFile.Write(packed);
        var bundle = Bundle.Open(file);
        // Both assets are taken before the bundle may be unloaded, as the test is about objects
        // that outlive it.
        var taken = (bundle.Load<Sprite>("Flag")!, bundle.Load<AudioClip>("Horn")!, new WeakReference<byte[]>(file));
        if (isUnloaded)
            bundle.Unload();

        return taken;
    }

    static byte[] Png(Color color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(4, 4));
        surface.Canvas.Clear(new SKColor((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255)));
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    static float Hear()
    {
        var buffer = new float[256];
        Mixer.Read(buffer);
        return buffer.Max(MathF.Abs);
    }
}
