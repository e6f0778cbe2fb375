using SkiaSharp;

namespace Tessaly.Engine.Drawing;

/// <summary>A mesh as the canvas takes it, kept between frames so that the arrays are made once.</summary>
sealed class MeshBuffers
{
    public SKPoint[] Points = [];
    public SKPoint[] Texels = [];
    public SKColor[] Colors = [];
    public ushort[] Indices = [];

    /// <summary>Projects the mesh to pixels; false if it reaches behind the camera.</summary>
    public bool Fill(Mesh mesh, in Matrix4x4 toPixels, Vector2 pictureSize, Vector2 textureOffset)
    {
        var count = mesh.Vertices.Length;
        Array.Resize(ref Points, count);
        Array.Resize(ref Texels, count);
        Array.Resize(ref Colors, count);
        Array.Resize(ref Indices, mesh.Triangles.Length);

        for (var i = 0; i < count; i++)
        {
            var point = Vector4.Transform(mesh.Vertices[i], toPixels);
            if (point.W <= 0)
                return false;

            var uv = (i < mesh.Uvs.Length ? mesh.Uvs[i] : default) + textureOffset;
            Points[i] = new SKPoint(point.X / point.W, point.Y / point.W);
            Texels[i] = new SKPoint(uv.X * pictureSize.X, (1 - uv.Y) * pictureSize.Y);
            Colors[i] = i < mesh.Colors.Length ? Brush.ToSkia(mesh.Colors[i]) : SKColors.White;
        }

        for (var i = 0; i < Indices.Length; i++)
        {
            // The canvas would read past its arrays.
            if ((uint)mesh.Triangles[i] >= count)
                throw new InvalidOperationException($"A triangle names vertex {mesh.Triangles[i]} of {count}.");
            Indices[i] = (ushort)mesh.Triangles[i];
        }

        return true;
    }
}
