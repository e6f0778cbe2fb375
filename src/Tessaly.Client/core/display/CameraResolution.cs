namespace Tessaly.Client.Core;

/// <summary>Keeps a camera's picture in the shape that the game was laid out for, with bars where the screen differs.</summary>
public sealed class CameraResolution : Behaviour
{
    const float DevelopWidth = 720;
    const float DevelopHeigh = 1280;
    const float DevelopRate = DevelopHeigh / DevelopWidth;
    const float curScreenWidth = Screen.Width;
    const float curScreenHeight = Screen.Height;
    const float ScreenRate = curScreenHeight / curScreenWidth;
    const float cameraRectHeightRate = DevelopRate / ScreenRate;
    const float cameraRectWidthRate = ScreenRate / DevelopRate;

    [Wired] bool isCamera = true;

    public static void FitCamera(Camera camera)
    {
        var (width, height) = (MathF.Min(cameraRectWidthRate, 1), MathF.Min(cameraRectHeightRate, 1));
        camera.Viewport = new Rect((1 - width) / 2, (1 - height) / 2, width, height);
    }

    protected override void OnCreate()
    {
        if (isCamera && Object.Get<Camera>() is { } camera)
            FitCamera(camera);
    }
}
