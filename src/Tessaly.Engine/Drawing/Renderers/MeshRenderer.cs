namespace Tessaly.Engine.Drawing;

/// <summary>Shows a mesh, plain or with a picture stretched over it. Without a mesh it shows the sprite's rectangle.</summary>
public sealed class MeshRenderer : Renderer
{
    Mesh? lit;

    [Wired] public Sprite? Sprite { get; set; }
    [Wired] public Mesh? Mesh { get; set; }

    /// <summary>Slides the picture over the mesh, in shares of its size; it then repeats.</summary>
    [Wired] public Vector2 TextureOffset { get; set; }

    /// <summary>The slot of its light map in <see cref="Lighting.Maps"/>; -1 for none.</summary>
    public int LightMapIndex { get; set; } = -1;

    /// <summary>The part of the light map that lies over the mesh: a scale in x and y, then an offset.</summary>
    public Vector4 LightMapArea { get; set; } = new(1, 1, 0, 0);

    /// <summary>The slot of a light map for light that changes while the game runs; -1 for none. It is kept, not drawn.</summary>
    public int RealtimeLightMapIndex { get; set; } = -1;

    public Vector4 RealtimeLightMapArea { get; set; } = new(1, 1, 0, 0);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            Mesh ??= Mesh.Quad(Sprite.Bounds);
        if (Mesh is null)
            return;

        painter.DrawMesh(Mesh, Sprite, Ink, TextureOffset);
        if (Lighting.Maps.ElementAtOrDefault(LightMapIndex)?.Color is { } light)
            painter.DrawMesh(Lit(Mesh), light, new Ink(Color.White, Additive: true));
    }

    Mesh Lit(Mesh shape)
    {
        lit ??= new Mesh();
        (lit.Vertices, lit.Triangles) = (shape.Vertices, shape.Triangles);
        if (lit.Uvs.Length != shape.Uvs.Length)
            lit.Uvs = new Vector2[shape.Uvs.Length];
        var (scale, offset) = (new Vector2(LightMapArea.X, LightMapArea.Y), new Vector2(LightMapArea.Z, LightMapArea.W));
        for (var i = 0; i < shape.Uvs.Length; i++)
            lit.Uvs[i] = (shape.Uvs[i] * scale) + offset;
        return lit;
    }
}
