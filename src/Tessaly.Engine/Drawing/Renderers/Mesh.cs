namespace Tessaly.Engine.Drawing;

/// <summary>Triangles over shared vertices. The arrays may be rewritten in place every frame.</summary>
public sealed class Mesh
{
    [Wired] public Vector3[] Vertices { get; set; } = [];

    /// <summary>Where each vertex lies on the picture: (0, 0) is its bottom left corner, (1, 1) its top right.</summary>
    [Wired] public Vector2[] Uvs { get; set; } = [];

    /// <summary>A colour for each vertex, or none.</summary>
    [Wired] public Color[] Colors { get; set; } = [];

    /// <summary>Kept for those who deform the mesh; nothing is lit.</summary>
    public Vector3[] Normals { get; set; } = [];

    /// <summary>Three vertex indices a triangle. Both faces are drawn.</summary>
    [Wired] public int[] Triangles { get; set; } = [];

    internal MeshBuffers Buffers { get; } = new();

    /// <summary>A rectangle that shows the whole picture.</summary>
    public static Mesh Quad(Rect area) => new()
    {
        Vertices = [new(area.Min, 0), new(area.Right, area.Bottom, 0), new(area.Left, area.Top, 0), new(area.Max, 0)],
        Uvs = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)],
        Triangles = [0, 2, 3, 0, 3, 1],
    };
}
