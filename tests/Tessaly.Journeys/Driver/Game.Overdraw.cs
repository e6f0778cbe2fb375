namespace Tessaly.Journeys;

public sealed partial class Game
{
    /// <summary>
    /// How many pixels of a part of the screen change when the object, and all it holds, is left out of the frame: what it
    /// draws there over the things beneath it, flames and weapons past its own box included.
    /// </summary>
    public int PixelsDrawnBy(SceneObject over, Rect area)
    {
        var with = Screen.Capture(area);
        var size = over.LocalScale;
        over.LocalScale = Vector3.Zero;
        var without = Screen.Capture(area);
        over.LocalScale = size;
        return Enumerable.Range(0, with.Width).Sum(x => Enumerable.Range(0, with.Height).Count(y => with[x, y] != without[x, y]));
    }
}
