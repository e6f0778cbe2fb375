/*
 * Builds a rectangular grid mesh centred on its origin, and rebuilds it when the current settings
 * differ from those of the last build. The check runs on each frame and can also be forced through
 * CreateMesh. A rebuild replaces vertices, UVs, normals and triangles together, because the
 * triangle indices rely on the row-by-row order of the vertices.
 */
namespace Tessaly.Client.Battle;

/// <summary>A flat rectangle of cells, its vertices row by row from the top. It is rebuilt when a setting changes.</summary>
public sealed class ParametricPlane : ParametricPrimitive
{
    Layout built;

    [Wired] public float _height { get; set => field = Math.Max(0, value); } = 1;
    [Wired] public float _width { get; set => field = Math.Max(0, value); } = 1;

    Layout Requested => new(_subdivisionsHeight, _subdivisionsWidth, _align, _invert, _invertNormal, _width, _height);

    public override void Reset()
    {
        base.Reset();
        _height = _width = 1;
    }

    public void CreateMesh()
    {
        // A default Layout has zero subdivisions, which the setters rule out, so the first call
        // builds even when nothing was built before.
        if (built != Requested)
            ShowMesh();
    }

    protected override void OnFrame() => CreateMesh();

    protected override void ShowMesh()
    {
        built = Requested;
        var side = _invert ? -1 : 1;
        var (right, up) = _align switch
        {
            eAlign.alignX => (new Vector3(0, 0, side), new Vector3(0, 1, 0)),
            eAlign.alignY => (new Vector3(side, 0, 0), new Vector3(0, 0, 1)),
            _ => (new Vector3(-side, 0, 0), new Vector3(0, 1, 0)),
        };
        // With both inversions off this is the positive axis of the alignment. Since _invert
        // negates right, it flips the normal as well.
        var normal = Vector3.Cross(up, right) * (_invertNormal ? -1 : 1);
        var (demiWidth, demiHeight) = (right * _width / 2, up * _height / 2);

        Vector2[] newUV =
        [
            .. from row in Enumerable.Range(0, _subdivisionsHeight + 1)
               from column in Enumerable.Range(0, _subdivisionsWidth + 1)
               select new Vector2((float)column / _subdivisionsWidth, 1 - ((float)row / _subdivisionsHeight)),
        ];
        var newVertices = newUV.Select(uv => (demiWidth * ((2 * uv.X) - 1)) + (demiHeight * ((2 * uv.Y) - 1)));
        var newNormals = newUV.Select(_ => normal);
        var newTriangles = Enumerable.Range(0, _subdivisionsHeight * _subdivisionsWidth).SelectMany(TrianglesOf);
        (mesh.Vertices, mesh.Uvs, mesh.Normals, mesh.Triangles) = ([.. newVertices], newUV, [.. newNormals], [.. newTriangles]);
    }

    int[] TrianglesOf(int cell)
    {
        // A row has one more vertex than it has cells, so each row passed adds one: with 3
        // columns, cell 4 gives 4 + 1 = 5, and the vertex below is 5 + 3 + 1 = 9.
        var topLeft = cell + (cell / _subdivisionsWidth);
        var bottomLeft = topLeft + _subdivisionsWidth + 1;
        var (topRight, bottomRight) = (topLeft + 1, bottomLeft + 1);
        return _invertNormal
            ? [bottomLeft, topRight, topLeft, bottomLeft, bottomRight, topRight]
            : [bottomLeft, topLeft, topRight, bottomLeft, topRight, bottomRight];
    }

    /// <summary>The settings that a mesh was built with.</summary>
    readonly record struct Layout(
        int subdivisionsHeight, int subdivisionsWidth, eAlign align, bool invert, bool invertNormal, float width, float height);
}
