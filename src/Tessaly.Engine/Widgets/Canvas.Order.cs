namespace Tessaly.Engine.Widgets;

public sealed partial class Canvas
{
    /// <summary>
    /// Orders the canvases that draw two objects: above zero when the first object's canvas is drawn over the second's, below
    /// zero when under it, and zero when one canvas draws both or one of them lies on no canvas that is drawn. An object that
    /// lies on no canvas but holds canvases of its own counts as the highest of them.
    /// </summary>
    public static int CompareDrawers(SceneObject first, SceneObject second) =>
        DrawerOrHighestIn(first) is { } one && DrawerOrHighestIn(second) is { } other && one != other
            ? Math.Sign(one.Height.CompareTo(other.Height))
            : 0;

    static Canvas? DrawerOrHighestIn(SceneObject target)
    {
        if (DrawerOf(target) is { } drawer)
            return drawer;

        Canvas? highest = null;
        foreach (var canvas in target.GetAllInChildren<Canvas>())
        {
            if (canvas is { StandsAlone: true, IsLive: true } && (highest is null || canvas.Height.CompareTo(highest.Height) > 0))
                highest = canvas;
        }

        return highest;
    }
}
