/*
 * Builds a flat grid mesh from its own size and the cell counts, axis and flips of its settings.
 * On each frame CreateMesh compares those settings with the built tuple, and ShowMesh runs only
 * when they differ. ShowMesh derives vertices and normals from the texture coordinates, so the
 * three arrays share one order, on which the indices of TrianglesOf depend.
 */
namespace Tessaly.Client.Battle;

/// <summary>A flat rectangle of cells, its vertices row by row from the top. It is rebuilt when a setting changes.</summary>
public sealed class ParametricPlane : ParametricPrimitive
{
    (int, int, eAlign, bool, bool, float, float) built;

    /// <summary>
    /// A negative value is stored as 0, which flattens the plane to a line.
    /// </summary>
    [Wired] public float height { get; set => field = Math.Max(0, value); } = 1;
    [Wired] public float width { get; set => field = Math.Max(0, value); } = 1;

    (int, int, eAlign, bool, bool, float, float) Requested =>
        (subdivisionsHeight, subdivisionsWidth, align, invert, invertNormal, width, height);

    public override void Reset()
    {
        base.Reset();
        height = width = 1;
    }

    public void CreateMesh()
    {
        if (built != Requested)
            ShowMesh();
    }

    protected override void OnFrame() => CreateMesh();

    protected override void ShowMesh()
    {
        // Recorded here so that the next frame finds no difference and leaves the mesh alone.
        built = Requested;
        var side = invert ? -1 : 1;
        var (right, up) = align switch
        {
            eAlign.alignX => (new Vector3(0, 0, side), new Vector3(0, 1, 0)),
            eAlign.alignY => (new Vector3(side, 0, 0), new Vector3(0, 0, 1)),
            _ => (new Vector3(-side, 0, 0), new Vector3(0, 1, 0)),
        };
        // invert has already turned the normal, as it flips right alone; invertNormal turns it
        // once more, so the two together cancel out.
        var normal = Vector3.Cross(up, right) * (invertNormal ? -1 : 1);

        // There is one more row and column of vertices than of cells: 2 by 2 cells give 9. The
        // second coordinate falls from 1 in the top row to 0 in the bottom one.
        mesh.Uvs =
        [
            .. from row in Enumerable.Range(0, subdivisionsHeight + 1)
               from column in Enumerable.Range(0, subdivisionsWidth + 1)
               select new Vector2((float)column / subdivisionsWidth, 1 - ((float)row / subdivisionsHeight)),
        ];
        // Taking off 0.5 centres the plane on its origin: a width of 2 puts the edges at -1 and 1.
        mesh.Vertices = [.. mesh.Uvs.Select(uv => (right * width * (uv.X - 0.5f)) + (up * height * (uv.Y - 0.5f)))];
        mesh.Normals = [.. mesh.Uvs.Select(_ => normal)];
        mesh.Triangles = [.. Enumerable.Range(0, subdivisionsHeight * subdivisionsWidth).SelectMany(TrianglesOf)];
    }

    int[] TrianglesOf(int cell)
    {
        // Each finished row holds one vertex more than its cells, hence the added quotient: with 3
        // cells across, cell 4 has its top left at 5 and its bottom left at 9.
        var topLeft = cell + (cell / subdivisionsWidth);
        var bottomLeft = topLeft + subdivisionsWidth + 1;
        var (topRight, bottomRight) = (topLeft + 1, bottomLeft + 1);
        // Both cases cover the same two triangles, wound in opposite directions, so the visible
        // face turns along with the normal.
        return invertNormal
            ? [bottomLeft, topRight, topLeft, bottomLeft, bottomRight, topRight]
            : [bottomLeft, topLeft, topRight, bottomLeft, topRight, bottomRight];
    }
}
