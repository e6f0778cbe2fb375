namespace Tessaly.Engine.Puppets;

/// <summary>
/// A whole puppet as a game builds on it: the live shape with its pictures, the motion and expression queues, the eye
/// blink, physics, pose, drag target and lip sync, and a model matrix that fits its canvas into a unit square.
/// </summary>
public class Puppet
{
    readonly Dictionary<string, PuppetExpression> expressions = [];
    readonly List<Sprite?> textures = [];

    public PuppetModel? Model { get; private set; }
    public MotionQueue Motions { get; } = new();
    public MotionQueue Expressions { get; } = new();
    public EyeBlink? EyeBlink { get; set; }
    public PuppetPhysics? Physics { get; set; }
    public PuppetPartGroups? Pose { get; set; }
    public DragTarget Drag { get; } = new();
    public Accelerometer Acceleration { get; } = new();
    public bool LipSync { get; set; }
    public float LipSyncValue { get; set; }
    public bool IsInitialized { get; set; }
    public bool IsUpdating { get; set; }

    /// <summary>Seconds on the puppet's own clock, which the game moves on each frame.</summary>
    public float Clock { get; set; }

    public IReadOnlyDictionary<string, PuppetExpression> ExpressionsByName => expressions;

    public Sprite? Texture(int no) => no >= 0 && no < textures.Count ? textures[no] : null;

    public void LoadModel(PuppetMesh mesh) => Model = new PuppetModel(mesh);

    public void SetTexture(int no, Sprite? sprite)
    {
        while (textures.Count <= no)
            textures.Add(null);
        textures[no] = sprite;
    }

    public void AddExpression(string name, PuppetExpression expression) => expressions[name] = expression;

    public void SetExpression(string name)
    {
        if (expressions.TryGetValue(name, out var expression))
            Expressions.StartMotion(expression, MotionQueue.PriorityNormal, Clock);
    }

    /// <summary>
    /// Maps the canvas, y down, onto -1..1 on both axes, y still down; a renderer then scales it to its plane, turning y
    /// up, so a plane of the canvas's shape shows it undistorted.
    /// </summary>
    public Matrix4x4 ModelMatrix
    {
        get
        {
            if (Model is not { } model)
                return Matrix4x4.Identity;

            return Matrix4x4.CreateTranslation(-model.CanvasWidth / 2, -model.CanvasHeight / 2, 0)
                * Matrix4x4.CreateScale(2 / model.CanvasWidth, 2 / model.CanvasHeight, 1);
        }
    }

    /// <summary>Whether the hit area's drawable, as bent this frame, covers a point of the canvas.</summary>
    public bool HitTestDrawable(string drawableId, Vector2 canvasPoint) =>
        Model is { } model && model.BoundsOf(drawableId) is { IsEmpty: false } area && area.Contains(canvasPoint);

    /// <summary>The canvas point of view coordinates: -1..1 left to right and bottom to top.</summary>
    public Vector2 ViewToCanvas(float x, float y) => Model is { } model
        ? new Vector2((x + 1) / 2 * model.CanvasWidth, (1 - y) / 2 * model.CanvasHeight)
        : default;
}
