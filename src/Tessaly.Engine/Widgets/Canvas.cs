namespace Tessaly.Engine.Widgets;

/// <summary>
/// Draws and hit-tests the widgets under it, in sibling order. A root canvas covers the screen, 720 x 1280 with the origin at
/// the centre: as an overlay above all cameras, or through its camera.
/// </summary>
[Needs(typeof(Box))]
public sealed partial class Canvas : Renderer
{
    static readonly List<Canvas> Shown = [];

    bool coversScreen;

    /// <summary>The camera in front of which a root canvas stands; without one it is an overlay.</summary>
    [Wired] public Camera? Camera { get; set; }

    [Wired] public float CameraDistance { get; set; } = 10;

    /// <summary>Leaves a root canvas where it is put, as large as its box: a bar or a name plate in the world.</summary>
    [Wired] public bool InWorld { get; set; }

    /// <summary>Sorts a nested canvas by its own layer and order, free of the masks above it.</summary>
    [Wired] public bool OwnOrder { get; set; }

    /// <summary>When off, the pointer passes through the whole canvas.</summary>
    [Wired] public bool TakesPointer { get; set; } = true;

    public Box Box => Object.Box;

    /// <summary>The outermost canvas, which may be this one.</summary>
    public Canvas Root
    {
        get
        {
            var root = this;
            for (var node = Object.Parent; node is not null; node = node.Parent)
                root = Held.CanvasOn(node) ?? root;
            return root;
        }
    }

    /// <summary>The camera that turns world points into screen points; none for an overlay, where they are the same.</summary>
    public Camera? ViewCamera => Root.Camera.Alive() ?? (Root.InWorld ? Camera.Main : null);

    protected internal override bool DrawsDescendants => true;

    protected internal override bool StandsAlone => OwnOrder || Root == this;

    protected internal override bool IsOverlay => !Root.InWorld && OnlyCamera is null;

    protected internal override Camera? OnlyCamera => Root.Camera.Alive();

    /// <summary>Keeps the root canvases in front of their cameras, and works off the frame's layout.</summary>
    internal static void LayOutAll()
    {
        for (var i = 0; i < Shown.Count; i++)
            Log.Guard(static canvas => canvas.LayOut(), Shown[i], Shown[i].Object);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        Shown.Add(this);
        TakePlace();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Shown.Remove(this);
    }

    protected override void OnParentChanged() => TakePlace();

    void LayOut()
    {
        TakePlace();
        Box.Fresh();
    }

    void TakePlace()
    {
        var covered = coversScreen;
        coversScreen = Root == this && !InWorld;
        if (coversScreen)
            CoverScreen();
        else if (covered)
            (Box.At, Object.LocalScale, Object.LocalRotation) = (default, Vector3.One, Quaternion.Identity);
    }

    void CoverScreen()
    {
        Box.Size = Screen.Size;
        var (position, rotation, scale) = (new Vector3(Screen.Size / 2, 0), Quaternion.Identity, 1f);
        if (Camera.Alive() is { } camera)
        {
            position = camera.ViewportToWorld(new(0.5f, 0.5f, CameraDistance));
            rotation = camera.Object.Rotation;
            scale = camera.HeightAt(CameraDistance) / Screen.Height;
        }

        // Writing a pose makes every widget compute its own afresh, so it is written only when it is off.
        var localScale = new Vector3(scale / (Object.Parent?.WorldScale.Y is { } outer and not 0 ? outer : 1));
        if (Object.LocalScale != localScale)
            Object.LocalScale = localScale;
        if (MathF.Abs(Quaternion.Dot(Object.Rotation, rotation)) < 0.999999f)
            Object.Rotation = rotation;
        if (Vector3.Distance(Object.Position, position) > scale * 0.01f)
            Object.Position = position;
    }
}
