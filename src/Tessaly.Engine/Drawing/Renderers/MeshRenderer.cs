namespace Tessaly.Engine.Drawing;

/// <summary>Shows a mesh, plain or with a picture stretched over it. Without a mesh it shows the sprite's rectangle.</summary>
public sealed class MeshRenderer : Renderer
{
    [Wired] public Sprite? Sprite { get; set; }
    [Wired] public Mesh? Mesh { get; set; }

    /// <summary>Slides the picture over the mesh, in shares of its size; it then repeats.</summary>
    [Wired] public Vector2 TextureOffset { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            Mesh ??= Mesh.Quad(Sprite.Bounds);
        if (Mesh is not null)
            painter.DrawMesh(Mesh, Sprite, Ink, TextureOffset);
    }
}
