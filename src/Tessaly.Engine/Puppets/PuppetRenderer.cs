namespace Tessaly.Engine.Puppets;

/// <summary>
/// Draws a puppet on a rectangle of its object, <see cref="Size"/> in the object's units and centred on it; what goes
/// over it, such as the outlines of hit areas, hooks on to <see cref="Drawn"/>.
/// </summary>
public sealed class PuppetRenderer : Renderer
{
    readonly List<Mesh> meshes = [];

    [Wired] public Vector2 Size { get; set; } = new(6, 8);

    public Puppet? Puppet { get; set; }

    /// <summary>Called after the puppet is drawn, with the matrix from its canvas to the world.</summary>
    public event Action<Painter, Matrix4x4>? Drawn;

    /// <summary>The plane in the object's units, y up.</summary>
    public Rect Bounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>From the puppet's canvas to the object: its model matrix, then half the plane with y turned up.</summary>
    public Matrix4x4 CanvasToLocal =>
        (Puppet?.ModelMatrix ?? Matrix4x4.Identity) * Matrix4x4.CreateScale(Size.X / 2, -Size.Y / 2, 1);

    protected internal override void Draw(Painter painter)
    {
        if (Puppet is not { Model: { } model } puppet)
            return;

        var canvasToWorld = CanvasToLocal * Object.LocalToWorld;
        painter.SetTransform(canvasToWorld);
        var drawables = model.Mesh.Drawables;
        for (var i = 0; i < drawables.Count; i++)
        {
            var alpha = model.AlphaOf(i);
            if (puppet.Texture(drawables[i].Texture) is not { } sprite || alpha <= 0)
                continue;

            painter.DrawMesh(MeshOf(i, model), sprite, Ink with { Tint = Color with { A = Color.A * alpha } });
        }

        Drawn?.Invoke(painter, canvasToWorld);
    }

    Mesh MeshOf(int index, PuppetModel model)
    {
        while (meshes.Count <= index)
            meshes.Add(NewGrid(model.Mesh.Drawables[meshes.Count]));

        var mesh = meshes[index];
        var points = model.PointsOf(index);
        for (var i = 0; i < points.Length; i++)
            mesh.Vertices[i] = new Vector3(points[i], 0);
        return mesh;
    }

    static Mesh NewGrid(PuppetDrawable drawable)
    {
        var (columns, rows) = (drawable.Columns, drawable.Rows);
        var uvs = new Vector2[drawable.VertexCount];
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
                uvs[(row * (columns + 1)) + column] = new Vector2(column / (float)columns, 1 - (row / (float)rows));
        }

        var triangles = new List<int>();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var corner = (row * (columns + 1)) + column;
                var below = corner + columns + 1;
                triangles.AddRange([corner, below, below + 1, corner, below + 1, corner + 1]);
            }
        }

        return new Mesh { Vertices = new Vector3[drawable.VertexCount], Uvs = uvs, Triangles = [.. triangles] };
    }
}
