namespace Tessaly.Engine.Drawing;

/// <summary>Cuts a fan of triangles out of a rectangle, for pictures that fill up like a clock face.</summary>
sealed class Sector
{
    // The hub, the two ends of the sweep and the four corners that it may pass.
    const int VertexCount = 7;

    static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

    readonly Mesh fan = new()
    {
        Vertices = new Vector3[VertexCount],
        Uvs = new Vector2[VertexCount],
        Triangles = [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6],
    };

    public Mesh Cut(Rect area, Vector2 hub, float fromDegrees, float sweepDegrees)
    {
        var from = float.DegreesToRadians(Math.Min(fromDegrees, fromDegrees + sweepDegrees));
        var sweep = float.DegreesToRadians(Math.Min(Math.Abs(sweepDegrees), 360));
        Span<float> turns = [0, 0, 0, 0, 0, sweep];
        for (var i = 0; i < Corners.Length; i++)
        {
            var turn = MathF.Atan2(Corners[i].Y - hub.Y, Corners[i].X - hub.X) - from;
            turns[i + 1] = Math.Min(turn - MathF.Floor(turn / MathF.Tau) * MathF.Tau, sweep);
        }

        turns.Sort();
        for (var i = 0; i < VertexCount; i++)
        {
            var uv = fan.Uvs[i] = i == 0 ? hub : Rim(hub, from + turns[i - 1]);
            fan.Vertices[i] = new Vector3(area.X + uv.X * area.Width, area.Y + uv.Y * area.Height, 0);
        }

        return fan;
    }

    /// <summary>Where a line from the hub leaves the unit square.</summary>
    static Vector2 Rim(Vector2 hub, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return hub + new Vector2(cos, sin) * Math.Min(Reach(hub.X, cos), Reach(hub.Y, sin));

        static float Reach(float start, float step) =>
            Math.Abs(step) < 1e-4f ? float.MaxValue : ((step > 0 ? 1 : 0) - start) / step;
    }
}
