namespace Tessaly.Engine.Drawing;

/// <summary>Sorts the renderers under it among themselves and takes its place in the scene as one piece.</summary>
public sealed class SortingGroup : Renderer
{
    internal List<Renderer> Members { get; } = [];

    protected internal override bool DrawsDescendants => true;

    protected internal override void Draw(Painter painter)
    {
        painter.Alpha *= Color.A;
        painter.DrawSorted(Members);
    }
}
