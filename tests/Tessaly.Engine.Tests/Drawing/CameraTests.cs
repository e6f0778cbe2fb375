/*
 * Checks the camera's conversions between world, screen and viewport, and what perspective and fog
 * do to drawn pixels. The base class puts the camera 500 units in front of the origin, looking at
 * it, with one world unit to a screen point while orthographic. Tests change that camera, place
 * tiles and compare colours at offsets from the middle of the screen, where positive y is up.
 */
using Tessaly.Engine.Drawing;

namespace Tessaly.Engine.Tests.Drawing;

public class CameraTests : DrawingTest
{
    /// <summary>
    /// The middle of the screen is (360, 640), so the orthographic case just adds (10, 20). With a
    /// 90 degree view, half the height spans 500 units at distance 500, a scale of 640 / 500 =
    /// 1.28, which gives 12.8 and 25.6. The third coordinate is the distance from the camera.
    /// </summary>
    [Theory]
    [InlineData(true, 370, 660)]
    [InlineData(false, 372.8f, 665.6f)]
    public void AWorldPointLandsWhereTheProjectionPutsIt(bool orthographic, float x, float y)
    {
        (Camera.Orthographic, Camera.FieldOfView) = (orthographic, 90);
        AssertNear(new Vector3(x, y, 500), Camera.WorldToScreen(new Vector3(10, 20, 0)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PointsConvertBothWaysAndTheRayPassesThroughThem(bool orthographic)
    {
        (Camera.Orthographic, Camera.Viewport) = (orthographic, new Rect(0.1f, 0.2f, 0.5f, 0.6f));
        Camera.Object.Euler = new Vector3(20, -15, 5);
        var point = new Vector3(30, -70, 12);
        var onScreen = Camera.WorldToScreen(point);

        AssertNear(point, Camera.ScreenToWorld(onScreen), 0.01f);
        AssertNear(point, Camera.ViewportToWorld(Camera.WorldToViewport(point)), 0.01f);
        var ray = Camera.ScreenToRay(onScreen.AsVector2());
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)), 0.05f);
    }

    [Fact]
    public void GroundThatReachesBehindAPerspectiveCameraIsDrawnUpToTheHorizon()
    {
        Camera.Orthographic = false;
        // Turned flat and scaled to 40,000 units a side, the tile runs 100 units below the camera
        // and far behind it.
        var ground = Tile(Color.Green, new Vector3(0, -100, -600)).Object;
        (ground.LocalEuler, ground.LocalScale) = (new Vector3(90, 0, 0), new Vector3(200));
        // This tile is wholly behind the camera and sorted above the ground, so it would cover the
        // middle if it were projected all the same.
        Tile(Color.Red, new Vector3(0, 0, -900)).SortingOrder = 1;

        AssertColorAt(Color.Green, 300, -600);
        AssertColorAt(Color.Green, 0, -30);
        AssertColorAt(Color.Black, 0, 30);
    }

    [Fact]
    public void FogFadesWhatIsFarFromAPerspectiveCamera()
    {
        Camera.Orthographic = false;
        Tile(Color.Red);
        // The tile is 500 away, half of End, so half of its red gives way to blue.
        Fog.Current = new Fog { Enabled = true, Color = Color.Blue, End = 1000 };
        AssertColorAt(new Color(0.5f, 0, 0.5f));
    }

    [Fact]
    public void EachCameraFadesWhatItSeesByItsOwnDistanceFromIt()
    {
        // Both views fill the screen and nothing hides either; the one in front stands farther back and draws over the other.
        Camera.Orthographic = false;
        // From 750 away the haze is 0.75, leaving 0.25 of the red. Reusing the first camera's
        // distance would give equal halves instead.
        new SceneObject("Far camera") { Position = new Vector3(0, 0, -750) }
            .Add(new Camera { Depth = 1, Clear = CameraClear.Nothing, Orthographic = false });
        Tile(Color.Red);
        Fog.Current = new Fog { Enabled = true, Color = Color.Blue, End = 1000 };
        AssertColorAt(new Color(0.25f, 0, 0.75f));
    }

    /// <summary>
    /// In the third case the flash lifts the tint a quarter of the way to white, (0.4, 0.55, 0.7),
    /// and the mean of that and the haze is (0.6, 0.575, 0.55).
    /// </summary>
    public static TheoryData<Color, float, Color, Color> HazyInks => new()
    {
        // Half of the haze, and of the colour the rest makes of the tile: the tint times white, washed out by the flash.
        { new Color(1, 0.5f, 0), 0, Color.Blue, new Color(0.5f, 0.25f, 0.5f) },
        { Color.White, 0.5f, Color.Blue, new Color(0.5f, 0.5f, 1) },
        { new Color(0.2f, 0.4f, 0.6f), 0.25f, new Color(0.8f, 0.6f, 0.4f), new Color(0.6f, 0.575f, 0.55f) },
        // Over black, at half opacity.
        { Color.Red.WithAlpha(0.5f), 0, Color.Green, new Color(0.25f, 0.25f, 0) },
    };

    [Theory]
    [MemberData(nameof(HazyInks))]
    public void FogTakesTintFlashAndOpacityIntoAccount(Color tint, float flash, Color haze, Color expected)
    {
        Camera.Orthographic = false;
        Tile(tint).Flash = flash;
        Fog.Current = new Fog { Enabled = true, Color = haze, End = 1000 };
        AssertColorAt(expected);
    }
}
