/*
 * Gives the widget tests their stage and their pointer. Show builds the markup into Stage, where
 * Named, The and AreaOf then look things up, and the pointer helpers pass reports to Input.Feed
 * and run a frame through Then.
 */
using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Tests.Widgets;

/// <summary>Puts markup on an overlay canvas and works it with a pointer. Points are measured from the centre.</summary>
public abstract class WidgetTest : EngineTest
{
    /// <summary>
    /// A stand-alone object until Show replaces it, so lookups see only the tree shown last.
    /// </summary>
    protected SceneObject Stage { get; private set; } = new("Nothing");

    protected static Vector2 OnScreen(float x, float y) => new Vector2(x, y) + (Screen.Size / 2);

    protected static void Down(float x, float y, int finger = 0) => Then(() => Input.Feed.PointerDown(finger, OnScreen(x, y)));

    protected static void Move(float x, float y, int finger = 0) => Then(() => Input.Feed.PointerMove(finger, OnScreen(x, y)));

    protected static void Up(float x, float y, int finger = 0) => Then(() => Input.Feed.PointerUp(finger, OnScreen(x, y)));

    protected static void Tap(float x, float y)
    {
        Down(x, y);
        Up(x, y);
    }

    protected static void Press(Key key)
    {
        // Down and up arrive before the same Step, unlike Tap, which runs a frame after each.
        Input.Feed.KeyDown(key);
        Then(() => Input.Feed.KeyUp(key));
    }

    protected static void Then(Action report)
    {
        report();
        Step();
    }

    protected static string? HitAt(float x, float y) => Pointers.HitTop(OnScreen(x, y))?.Name;

    protected void Show(string markup) => Stage = TemplateBuilder.Parse($"<Canvas>{markup}</Canvas>").Copy();

    /// <summary>
    /// Finds hidden objects too, takes the first of equal names and throws if there is none.
    /// </summary>
    protected SceneObject Named(string name) => Stage.Subtree(includeInactive: true).First(found => found.Name == name);

    protected T The<T>() where T : class => Stage.GetAllInChildren<T>(includeInactive: true)[0];

    protected void Tap(string name)
    {
        var centre = AreaOf(name).Center;
        Tap(centre.X, centre.Y);
    }

    protected Rect AreaOf(string name)
    {
        // Assumes a 720 by 1280 screen; rounding hides differences below half a pixel.
        var area = Named(name).Box.ScreenRect;
        return new(MathF.Round(area.X - 360), MathF.Round(area.Y - 640), MathF.Round(area.Width), MathF.Round(area.Height));
    }
}
