using SkiaSharp;
using Tessaly.Engine.Drawing;
using Tessaly.Engine.Tests.Drawing;

namespace Tessaly.Engine.Tests.Widgets;

/// <summary>A screen that fills the whole view with solid paint hides the town and the screens behind it.</summary>
public sealed class ScreenCoverTests : WidgetTest
{
    [Theory]
    [InlineData("""<Image name="screen" anchor="fill" color="red"/>""", true)]
    [InlineData("""<Image name="screen" anchor="fill" solid="true"/>""", true)]
    [InlineData("""<Image name="screen" anchor="fill" color="#FF0000FE"/>""", false)]
    [InlineData("""<Image name="screen" anchor="fill" color="red" additive="true"/>""", false)]
    [InlineData("""<Image name="screen" size="720,1270" color="red"/>""", false)]
    [InlineData("""<Image name="screen" anchor="fill" color="red" fillAmount="0.99"/>""", false)]
    [InlineData("""<WidgetGroup alpha="0.99" anchor="fill"><Image name="screen" anchor="fill" color="red"/></WidgetGroup>""",
        false)]
    [InlineData("""<Mask anchor="fill"><Image name="screen" anchor="fill" color="red"/></Mask>""", false)]
    [InlineData("""<Box anchor="fill" rotation="0,0,0.5"><Image name="screen" anchor="fill" color="red"/></Box>""", false)]
    public void OnlyWhatIsHiddenIsLeftOut(string screen, bool hides)
    {
        WorldTile();
        Show($"""<Image name="bar" size="200,200" color="blue"/>{screen}<Image name="badge" size="50,50" color="lime"/>""");

        // Under the badge: the camera's clear, the town, the bar, the screen and the badge; beside them the clear and the screen.
        var touched = Overdraw();
        Assert.Equal(hides ? 2 : 5, touched(0, 0));
        Assert.Equal(hides ? 1 : 2, touched(150, 0));
        Assert.Equal(hides ? 1 : 2, touched(-300, -500));
    }

    [Fact]
    public void APictureHidesWhatIsBehindItOnceItHasBeenSeenToBeOpaqueAndNotIfItLetsAnythingThrough()
    {
        WorldTile();
        Show("""<Image name="screen" anchor="fill"/>""");
        var image = The<Image>();

        image.Sprite = SpriteOf(canvas => canvas.Clear(SKColors.Teal));
        Assert.Equal(3, Overdraw()(0, 0));
        Assert.Equal(1, Overdraw()(0, 0));

        image.Sprite = SpriteOf(canvas =>
        {
            canvas.Clear(SKColors.Teal);
            canvas.DrawRect(0, 0, 1, 1, new SKPaint { Color = SKColors.Transparent, BlendMode = SKBlendMode.Src });
        });
        Overdraw();
        Assert.Equal(3, Overdraw()(0, 0));
    }

    [Fact]
    public void AScreenThatACameraDrawsHidesTheCamerasBehindItOnlyWhenItsViewIsTheWholeScreen()
    {
        WorldTile();
        Show("""<Image name="bar" size="200,200" color="blue"/><Image name="screen" size="2600,2600" color="red"/>""");
        var screens = new SceneObject("Screens") { Position = new Vector3(5000, 0, -500) }
            .Add(new Camera { Depth = 1, Clear = CameraClear.Nothing, Size = Screen.Height / 2 });
        The<Canvas>().Camera = screens;
        Step();

        // Only the screen, where the world camera would clear, draw the tile, and the bar would come before the screen.
        Assert.Equal(1, Overdraw()(0, 0));

        // Drawn into the lower half of the screen, the screen still hides the bar, but leaves the world camera under it and above.
        screens.Viewport = new Rect(0, 0, 1, 0.5f);
        Step();
        var touched = Overdraw();
        Assert.Equal(2, touched(0, -550));
        Assert.Equal(1, touched(0, 320));
    }

    /// <summary>A camera that clears the view and draws a tile across the middle of the screen.</summary>
    static void WorldTile()
    {
        new SceneObject("Camera") { Position = new Vector3(0, 0, -500) }.Add(new Camera { Size = Screen.Height / 2 });
        new SceneObject("Tile").Add(new SpriteRenderer { Sprite = SpriteOf(canvas => canvas.Clear(SKColors.White)) });
    }

    static Sprite SpriteOf(Action<SKCanvas> paint) =>
        new("square", new Picture(Picture.Paint(64, 64, paint)), new Vector2(200)) { PixelsPerUnit = 1 };

    /// <summary>How many times each point of the screen is drawn on, from the middle of the screen with y up.</summary>
    static Func<int, int, int> Overdraw() => DrawnCounts.OfFrame();
}
