using Tessaly.Engine.Puppets;

namespace Tessaly.Client.Features.Farm;

/// <summary>Outlines a hit area for debugging: its rectangle's four sides, corner to corner, under a matrix.</summary>
public static class HitAreaUtil
{
    const float StrokeWidth = 3;

    // Made once and filled anew for each rectangle.
    static Mesh? lines;

    /// <param name="top">In canvas units, which run down: the smaller y.</param>
    public static void DrawRect(Painter painter, Matrix4x4 m, float left, float right, float top, float bottom, Color color)
    {
        painter.SetTransform(m);
        lines = HitAreaOutline.Strokes(HitAreaOutline.Corners(left, right, top, bottom), color, StrokeWidth, lines);
        painter.DrawMesh(lines, null, Ink.Plain);
    }
}
