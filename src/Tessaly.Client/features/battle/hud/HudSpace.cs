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

    /// <summary>How far in the layer of the widget one unit of the battlefield spans, sideways at a point; 0 when unseen.</summary>
    public static float UnitsPerWorldUnit(SceneObject widget, Vector3 worldPoint, Camera? camera = null)
    {
        camera = camera.Alive() ?? Camera.Main;
        if (camera is null || widget.Parent?.Box is not { } layer)
            return 0;

        var (a, b) = (layer.ScreenToPoint(camera.WorldToScreen(worldPoint).XY()), layer.ScreenToPoint(camera.WorldToScreen(worldPoint + Vector3.UnitX).XY()));
        return a is { } from && b is { } to ? Vector2.Distance(from, to) : 0;
    }
}
