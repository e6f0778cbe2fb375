using SkiaSharp;
using Tessaly.Engine.Drawing;

namespace Tessaly.Engine.Tests.Drawing;

/// <summary>
/// A still camera's view, whose unchanging renderers are drawn once into a picture and copied in later frames, drawn in
/// main memory: each frame is compared, pixel for pixel, with the same frame drawn whole.
/// </summary>
public class StillPartTests : DrawingTest
{
    readonly SpriteRenderer sky, cloud, ground, house, shed, walker;

    public StillPartTests()
    {
        Camera.Background = new Color(0.1f, 0.2f, 0.3f);
        sky = Tile(new Color(0.5f, 0.7f, 0.9f), new Vector3(0, 320, 0));
        (sky.Object.LocalScale, sky.SortingOrder) = (new Vector3(7.2f, 6.4f, 1), -3);
        cloud = Tile(new Color(1, 1, 1, 0.6f), new Vector3(-100, 400, 0));
        cloud.SortingOrder = -2;
        ground = Tile(new Color(0.3f, 0.6f, 0.2f), new Vector3(0, -300, 0));
        (ground.Object.LocalScale, ground.SortingOrder) = (new Vector3(7.4f, 7, 1), -1);

        // Large enough for its pixels to be looked at, so that it is known to hide all behind it from its top down.
        ground.Sprite = new Sprite("ground", new Picture(Picture.Paint(300, 300, canvas => canvas.Clear(SKColors.White))), new(100))
        {
            PixelsPerUnit = 1,
        };
        house = Tile(new Color(0.8f, 0.3f, 0.2f, 0.9f), new Vector3(-120, 20, 0));
        house.Object.LocalScale = new Vector3(1.5f, 2.5f, 1);
        shed = Tile(new Color(0.6f, 0.5f, 0.2f), new Vector3(150, -200, 0));
        shed.Object.LocalEuler = new Vector3(0, 0, 20);
        walker = Tile(new Color(0.2f, 0.2f, 0.8f, 0.7f), new Vector3(0, -100, 0));
        walker.SortingOrder = 5;
    }

    public override void Dispose()
    {
        Painter.KeepsStillPart = true;
        base.Dispose();
    }

    [Fact]
    public void FramesThatCopyWhatStandsStillAreTheFramesDrawnWhole()
    {
        for (var frame = 0; frame < 12; frame++)
        {
            // The cloud drifts over the sky and the walker over the ground and the house, which both stand still.
            cloud.Object.Position += new Vector3(7.3f, 0.4f, 0);
            walker.Object.Position += new Vector3(-11.1f, 3.7f, 0);
            AssertAsDrawnWhole();
        }

        // The cloud comes after the sky, which is kept with the ground and the houses, and touches none of those after it.
        Assert.Equal(4, FrameDrawer.KeptCount);
    }

    [Fact]
    public void BelowTheTopOfTheGroundWhatStandsStillIsKeptThoughSomethingChangesOverItAbove()
    {
        // The cloud drifts across the top of the house, but the view below the ground's top begins with the ground.
        cloud.Object.Position = new Vector3(-200, 150, 0);
        for (var frame = 0; frame < 12; frame++)
        {
            cloud.Object.Position += new Vector3(5.3f, 0, 0);
            AssertAsDrawnWhole();
        }

        // The sky above, which comes first; below, the ground, the house, the shed and the walker, who stands still here.
        Assert.Equal(5, FrameDrawer.KeptCount);
    }

    [Fact]
    public void StampsThatChangeBesideAHouseTouchOnlyWhatTheyReachSoTheHouseIsKept()
    {
        // A puff turns about its middle just left of the house, below the ground's top: its corners stay some 15 points clear
        // of the house, which a square around it as wide as its diagonal would reach over.
        var puffs = new SceneObject("Puffs").Add(new Puffs(house.Sprite!));
        (house.SortingOrder, shed.SortingOrder) = (1, 1);
        for (var frame = 0; frame < 12; frame++)
        {
            puffs.Turn = frame * 17;
            AssertAsDrawnWhole();
        }

        // The sky and the cloud above; below, the ground, the house, the shed and the walker over the house.
        Assert.Equal(6, FrameDrawer.KeptCount);
    }

    [Fact]
    public void ACameraBehindOneThatClearsTheWholeScreenIsLeftOutAndWhatStandsStillIsKeptAsWithoutIt()
    {
        var keptAlone = KeptWhileTheWalkerWalks();

        // A black camera behind the world's, looking at a tile of its own far away, as a game keeps one for the moments
        // when no other camera clears the screen: the world's camera clears it all, so nothing of the black one shows.
        new SceneObject("Black") { Position = new Vector3(-5000, 0, -500) }
            .Add(new Camera { Depth = -10, Size = Screen.Height / 2, Background = Color.Black });
        Tile(Color.White, new Vector3(-5000, 0, 0));
        Assert.True(keptAlone > 0);
        Assert.Equal(keptAlone, KeptWhileTheWalkerWalks());
    }

    int KeptWhileTheWalkerWalks()
    {
        for (var frame = 0; frame < 8; frame++)
        {
            walker.Object.Position += new Vector3(-11.1f, 3.7f, 0);
            AssertAsDrawnWhole();
        }

        return FrameDrawer.KeptCount;
    }

    /// <summary>Stamps that change in every frame, drawn after the ground and before the house.</summary>
    sealed class Puffs(Sprite sprite) : Renderer
    {
        public float Turn { get; set; }

        internal override bool IsPlain => true;

        protected internal override void Draw(Painter painter) =>
            painter.DrawStamps(sprite, [new Stamp(new Vector2(-240, 0), 40, Turn, Color.White)], Ink.Plain);
    }

    public static TheoryData<string> Changes =>
    [
        "camera moves", "camera turns", "camera zooms", "background", "fog", "house moves", "house colour", "house sprite",
        "house flips", "house off", "house order", "shed added", "ground gone", "quality",
    ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeToWhatIsKeptLetsThePictureGoAndTheFrameStaysRight(string change)
    {
        for (var frame = 0; frame < 6; frame++)
            AssertAsDrawnWhole();
        Assert.True(FrameDrawer.KeptCount > 0);

        Action make = change switch
        {
            "camera moves" => () => Camera.Object.Position += new Vector3(0.5f, 0, 0),
            "camera turns" => () => Camera.Object.LocalEuler = new Vector3(0, 0, 0.5f),
            "camera zooms" => () => Camera.Size *= 1.01f,
            "background" => () => Camera.Background = Color.Red,
            "fog" => () => Fog.Current = new Fog { Enabled = true, Color = Color.Red, End = 2000 },
            "house moves" => () => house.Object.Position += new Vector3(0, 0.25f, 0),
            "house colour" => () => house.Color = house.Color with { G = 0.31f },
            "house sprite" => () => house.Sprite = Tile(Color.White).Sprite,
            "house flips" => () => house.FlipX = true,
            "house off" => () => house.Enabled = false,
            "house order" => () => house.SortingOrder = 6,
            "shed added" => () => Tile(Color.Black, new Vector3(-120, 30, 0)),
            "ground gone" => () => ground.Object.Destroy(),
            _ => () => Screen.Quality = 0.5f,
        };
        make();
        AssertAsDrawnWhole();
        Assert.Equal(0, FrameDrawer.KeptCount);
        for (var frame = 0; frame < 6; frame++)
            AssertAsDrawnWhole();
    }

    [Fact]
    public void APictureGoesWhileItsCameraIsHiddenAndComesBackAtOnceWhenNothingHasChanged()
    {
        for (var frame = 0; frame < 6; frame++)
            AssertAsDrawnWhole();
        var kept = FrameDrawer.KeptCount;
        Assert.True(kept > 0);

        // Many times over, as when views that cover the town are opened and closed: one picture at most is ever held.
        for (var opening = 0; opening < 20; opening++)
        {
            Camera.Enabled = false;
            Step();
            Draw(new SKSizeI(Screen.Width, Screen.Height), camera: null);
            Assert.Equal(0, FrameDrawer.KeptCount);

            Camera.Enabled = true;
            AssertAsDrawnWhole();
            Assert.Equal(kept, FrameDrawer.KeptCount);
        }

        // What was seen goes with what it saw.
        Camera.Enabled = false;
        house.Object.Destroy();
        Step();
        Draw(new SKSizeI(Screen.Width, Screen.Height), camera: null);
        Camera.Enabled = true;
        AssertAsDrawnWhole();
        Assert.Equal(0, FrameDrawer.KeptCount);
    }

    public static TheoryData<string> Absences => ["camera's object off", "a camera in front"];

    [Theory]
    [MemberData(nameof(Absences))]
    public void AViewThatComesBackAsItWasIsKeptAgainAtOnceAndOneThatChangedMeanwhileIsNot(string absence)
    {
        // The camera carries a renderer of its own, as the town's carries its sky, which goes out with it.
        var carried = Tile(new Color(0.9f, 0.8f, 0.4f), new Vector3(250, 500, 0), parent: Camera.Object);
        carried.SortingOrder = -4;
        for (var frame = 0; frame < 6; frame++)
            AssertAsDrawnWhole();
        var kept = FrameDrawer.KeptCount;
        Assert.True(kept > 0);

        BeAway(absence, () => { });
        AssertAsDrawnWhole();
        Assert.Equal(kept, FrameDrawer.KeptCount);

        // What moved while the view was away is drawn as ever until it has stood still again.
        BeAway(absence, () => house.Object.Position += new Vector3(0, 0.25f, 0));
        AssertAsDrawnWhole();
        Assert.Equal(0, FrameDrawer.KeptCount);
        for (var frame = 0; frame < 6; frame++)
            AssertAsDrawnWhole();
        Assert.True(FrameDrawer.KeptCount > 0);
    }

    /// <summary>Draws a few frames without the camera's view, and changes something meanwhile.</summary>
    void BeAway(string absence, Action meanwhile)
    {
        // A screen with a camera of its own, which clears the whole screen in front of the world's and sees a tile of its own.
        var front = absence == "a camera in front"
            ? new SceneObject("Front") { Position = new Vector3(5000, 0, -500) }
                .Add(new Camera { Depth = 10, Size = Screen.Height / 2, Background = Color.Red })
            : null;
        if (front is null)
            Camera.Object.SetActive(false);
        else
            Tile(Color.White, new Vector3(5000, 0, 0), parent: front.Object);

        meanwhile();
        for (var frame = 0; frame < 4; frame++)
        {
            Step();
            Draw(new SKSizeI(Screen.Width, Screen.Height), camera: null);
        }

        Camera.Object.SetActive(true);
        front?.Object.Destroy();
    }

    [Fact]
    public void WithoutTheSwitchNothingIsKept()
    {
        Painter.KeepsStillPart = false;
        for (var frame = 0; frame < 6; frame++)
            AssertAsDrawnWhole();
        Assert.Equal(0, FrameDrawer.KeptCount);
    }

    [Fact]
    public void ACameraThatMovesInEveryFrameMakesNoMoreGarbageThanWithoutTheSwitch()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        long Walk(bool keeps)
        {
            Painter.KeepsStillPart = keeps;
            var allocated = 0L;
            for (var frame = 0; frame < 20; frame++)
            {
                Camera.Object.Position += new Vector3(1, 0, 0);
                Step();
                var before = GC.GetAllocatedBytesForCurrentThread();
                surface.Canvas.Clear(SKColors.Black);
                FrameDrawer.Draw(surface.Canvas, SKRect.Create(Screen.Width, Screen.Height));
                allocated += frame >= 10 ? GC.GetAllocatedBytesForCurrentThread() - before : 0;
            }

            return allocated;
        }

        var (without, with) = (Walk(keeps: false), Walk(keeps: true));
        Assert.True(with <= without, $"{with} bytes in ten frames, {without} without the switch.");
    }

    /// <summary>Draws a frame as the window does, and the same frame whole, through its one camera, and compares them.</summary>
    static void AssertAsDrawnWhole()
    {
        Step();
        var size = new SKSizeI((int)(Screen.Width * Screen.Quality), (int)(Screen.Height * Screen.Quality));
        var kept = Draw(size, camera: null);
        var whole = Draw(size, Camera.All[0]);
        var differing = Enumerable.Range(0, kept.Length).Count(i => kept[i] != whole[i]);
        Assert.True(differing == 0, $"{differing} of {kept.Length} bytes differ.");
    }

    static byte[] Draw(SKSizeI size, Camera? camera)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Black);
        FrameDrawer.Draw(surface.Canvas, SKRect.Create(size.Width, size.Height), camera);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
