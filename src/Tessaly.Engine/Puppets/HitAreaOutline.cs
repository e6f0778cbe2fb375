namespace Tessaly.Engine.Puppets;

/// <summary>Outlines for debugging: the four sides of rectangles as thin strokes in one colour.</summary>
public static class HitAreaOutline
{
    /// <summary>The corners in drawing order: left top, right top, right bottom, left bottom; the fourth side closes it.</summary>
    public static Vector2[] Corners(float left, float right, float top, float bottom) =>
        [new(left, top), new(right, top), new(right, bottom), new(left, bottom)];

    /// <summary>A mesh of strokes around each run of four corners, reusing <paramref name="into"/> when given.</summary>
    public static Mesh Strokes(IReadOnlyList<Vector2> corners, Color color, float width, Mesh? into = null)
    {
        var mesh = into ?? new Mesh();
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        for (var box = 0; box + 3 < corners.Count; box += 4)
        {
            for (var side = 0; side < 4; side++)
            {
                var (from, to) = (corners[box + side], corners[box + ((side + 1) % 4)]);
                var along = to - from;
                if (along == Vector2.Zero)
                    continue;

                var across = Vector2.Normalize(new Vector2(-along.Y, along.X)) * (width / 2);
                var first = vertices.Count;
                vertices.AddRange([new(from - across, 0), new(from + across, 0), new(to + across, 0), new(to - across, 0)]);
                triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            }
        }

        mesh.Vertices = [.. vertices];
        mesh.Triangles = [.. triangles];
        mesh.Uvs = new Vector2[vertices.Count];
        mesh.Colors = [.. vertices.Select(_ => color)];
        return mesh;
    }
}
