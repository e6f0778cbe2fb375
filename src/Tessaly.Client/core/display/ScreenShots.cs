namespace Tessaly.Client.Core;

/// <summary>Takes pictures of the screen.</summary>
public sealed class ScreenShots : Behaviour
{
    public static ScreenShots Instance => field.Alive() ?? (field = GameRes.Require<ScreenShots>("ScreenShots"));

    /// <summary>The last picture taken of a part of the screen.</summary>
    public Picture? screenShot { get; private set; }

    public void CaptureScreenshot() => Screen.Capture().Save(Path.Join(App.DataFolder, "ScreenshotTessaly.jpg"));

    /// <summary>Takes the picture when everything of this frame has been laid out.</summary>
    public IEnumerable<Wait> CaptureScreenshot2(Rect rect) => BehaviourExtends.FrameEnd(() => screenShot = Screen.Capture(rect));

    public void CaptureByCamera(Camera camera, Rect rect) => screenShot = Screen.Capture(rect, camera);
}
