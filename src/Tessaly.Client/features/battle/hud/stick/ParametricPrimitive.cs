namespace Tessaly.Client.Battle;

/// <summary>A mesh that is made from a few settings, for the renderer on its object.</summary>
[Needs(typeof(MeshRenderer))]
public abstract class ParametricPrimitive : Behaviour
{
    /// <summary>The axis along which the shape faces.</summary>
    public enum eAlign { alignX, alignY, alignZ }

    [Wired] public int _subdivisionsHeight { get; set => field = Math.Max(1, value); } = 1;
    [Wired] public int _subdivisionsWidth { get; set => field = Math.Max(1, value); } = 1;
    [Wired] public eAlign _align { get; set; } = eAlign.alignY;

    /// <summary>Mirrors the corners.</summary>
    [Wired] public bool _invert { get; set; }

    /// <summary>Turns the normals and the winding round.</summary>
    [Wired] public bool _invertNormal { get; set; }

    public Mesh mesh { get; } = new();

    MeshRenderer meshFilter => Object.Require<MeshRenderer>();

    public string getName() => GetType().Name;

    public virtual void Reset() =>
        (_subdivisionsHeight, _subdivisionsWidth, _align, _invert, _invertNormal) = (1, 1, eAlign.alignY, false, false);

    protected abstract void ShowMesh();

    protected override void OnCreate()
    {
        meshFilter.Mesh = mesh;
        ShowMesh();
    }
}
