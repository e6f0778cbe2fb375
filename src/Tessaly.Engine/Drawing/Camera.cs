namespace Tessaly.Engine.Drawing;

public enum CameraClear
{
    /// <summary>Fills the viewport with the background colour first.</summary>
    Color,

    /// <summary>Draws over what the cameras before it have drawn.</summary>
    Nothing,
}

/// <summary>Looks along its object's z axis and draws the renderers of its layers onto a part of the screen.</summary>
public sealed class Camera : Behaviour
{
    public const string MainTag = "MainCamera";

    static readonly List<Camera> Live = [];

    /// <summary>The enabled cameras of active objects, in the order in which they came on.</summary>
    public static IReadOnlyList<Camera> All => Live;

    /// <summary>The first live camera whose object carries the main tag.</summary>
    public static Camera? Main => Live.Find(static camera => camera.Object.Tag == MainTag);

    /// <summary>Cameras draw in rising order of depth.</summary>
    [Wired] public float Depth { get; set; }

    /// <summary>One bit for each object layer that the camera sees.</summary>
    [Wired] public int CullingMask { get; set; } = Layers.Everything;

    [Wired] public CameraClear Clear { get; set; }
    [Wired] public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the screen that is drawn on, in shares of its size.</summary>
    [Wired] public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>An orthographic camera has no near or far limit: distance only orders what it draws.</summary>
    [Wired] public bool Orthographic { get; set; } = true;

    /// <summary>Half the height that an orthographic camera sees, in world units.</summary>
    [Wired] public float Size { get; set; } = Screen.Height / 2f / Sprite.DefaultPixelsPerUnit;

    /// <summary>The vertical angle that a perspective camera sees, in degrees.</summary>
    [Wired] public float FieldOfView { get; set; } = 60;

    /// <summary>Recolours everything that the camera draws.</summary>
    [Wired] public Color Tint { get; set; } = Color.White;

    /// <summary>The viewport in screen points.</summary>
    public Rect Area => new(
        Viewport.X * Screen.Width, Viewport.Y * Screen.Height, Viewport.Width * Screen.Width, Viewport.Height * Screen.Height);

    public float Aspect => Area.Width / Area.Height;

    /// <summary>Whether its viewport takes in the whole screen.</summary>
    internal bool ShowsWholeScreen => Viewport is { X: <= 0, Y: <= 0 } && Viewport.Right >= 1 && Viewport.Top >= 1;

    /// <summary>World to screen points, to be divided by w; z becomes the distance in front of the camera.</summary>
    internal Matrix4x4 Projection
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Object.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation));
            var (zoom, centre) = (Zoom, Area.Center);
            return view * (Orthographic
                ? new Matrix4x4(zoom, 0, 0, 0, 0, zoom, 0, 0, 0, 0, 1, 0, centre.X, centre.Y, 0, 1)
                : new Matrix4x4(zoom, 0, 0, 0, 0, zoom, 0, 0, centre.X, centre.Y, 1, 1, 0, 0, 0, 0));
        }
    }

    /// <summary>Screen points to a world unit; in perspective, at a distance of one unit.</summary>
    float Zoom => Area.Height / 2 / (Orthographic ? Size : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    /// <summary>The height that the camera sees at a distance, in world units.</summary>
    public float HeightAt(float distance) => Area.Height / Zoom * (Orthographic ? 1 : distance);

    public bool Sees(int layer) => Layers.IsInMask(layer, CullingMask);

    /// <summary>The screen point of a world point; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var projected = Vector4.Transform(point, Projection);
        var w = projected.W == 0 ? 1 : projected.W;
        return new Vector3(projected.X / w, projected.Y / w, projected.Z);
    }

    /// <summary>The world point that lies behind a screen point, at the distance that z gives.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var offset = (new Vector2(point.X, point.Y) - Area.Center) / Zoom * (Orthographic ? 1 : point.Z);
        return Object.Position + Vector3.Transform(new Vector3(offset, point.Z), Object.Rotation);
    }

    public Vector3 WorldToViewport(Vector3 point) =>
        (WorldToScreen(point) - new Vector3(Area.Min, 0)) / new Vector3(Area.Size, 1);

    public Vector3 ViewportToWorld(Vector3 point) => ScreenToWorld(point * new Vector3(Area.Size, 1) + new Vector3(Area.Min, 0));

    /// <summary>The line of sight through a screen point.</summary>
    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(new Vector3(point, 0));
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(new Vector3(point, 1)) - origin));
    }

    internal static void Reset() => Live.Clear();

    protected override void OnActivated() => Live.Add(this);

    protected override void OnDeactivated() => Live.Remove(this);
}
