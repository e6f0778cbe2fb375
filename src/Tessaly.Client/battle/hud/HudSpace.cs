namespace Tessaly.Client.Battle;

/// <summary>Keeps widgets of the HUD over points of the battlefield, which another camera looks at.</summary>
public static class HudSpace
{
    public const string ContainerTag = "container";

    static SceneObject? Container => field = field.Alive() is { IsActive: true } ? field : Scenes.FindByTag(ContainerTag);

    /// <summary>Moves a widget into the layer of things that float over the units.</summary>
    public static void Adopt(SceneObject widget)
    {
        if (Container is { } container && widget.Parent != container)
            widget.SetParent(container);
    }

    /// <param name="camera">The camera that sees the point; the main one when none is given.</param>
    public static void PlaceOver(SceneObject widget, Vector3 worldPoint, Camera? camera = null)
    {
        camera = camera.Alive() ?? Camera.Main;
        if (camera is not null && widget.Parent?.Box.ScreenToPoint(camera.WorldToScreen(worldPoint).XY()) is { } point)
            widget.LocalPosition = point.WithZ();
    }
}
