namespace Tessaly.Client.City;

/// <summary>Tells where buttons of the city are on the main canvas, so that icons can fly to them.</summary>
public sealed class MainPoints : Behaviour
{
    [Wired] SceneObject[] points = [];

    public static MainPoints? instances { get => field.Alive(); private set; }

    public static Vector2 changPoint(SceneObject? target) =>
        target.IsAlive() && UIController.instance is { } root ? target.TransformToCanvasLocalPosition(root.canvasMain) : default;

    public Vector2 getPoint(string name) => changPoint(Named(name).FirstOrDefault());

    public Vector2 getPoint(Base_openFunc function) => changPoint(Named(function.tweenTo).LastOrDefault());

    protected override void OnCreate() => instances = this;

    IEnumerable<SceneObject> Named(string part) => points.Where(point => point.IsAlive() && point.Name.Contains(part));
}
