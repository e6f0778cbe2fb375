namespace Tessaly.Journeys;

public sealed partial class Game
{
    /// <summary>
    /// The speech bubbles that a cell of a list holds and that reach over another cell of the same list: a bubble tells of
    /// its own cell, and one laid across the next card's frame reads as belonging to both, or hides the edge of the other.
    /// </summary>
    public List<string> BubblesAcrossCells(SceneObject within)
    {
        const float Slack = 1;
        var faults = new List<string>();
        foreach (var bubble in Shown<Image>().Where(image => image.Object.IsWithin(within) && image.Sprite?.Name == "bubble"))
        {
            if (CellOf(bubble.Object) is not { } cell)
                continue;

            var rect = Inset(bubble.Box.ScreenRect, Slack);
            faults.AddRange(from neighbour in cell.Parent!.Children
                            where neighbour != cell && Query.IsShown(neighbour) && neighbour.Get<Box>() is { } box
                                && box.ScreenRect.Width > 0 && rect.Overlaps(box.ScreenRect)
                            select $"the bubble of {Query.NameOf(cell)} reaches over {Query.NameOf(neighbour)}");
        }

        return faults;
    }

    /// <summary>The nearest object above that a row, a column or a grid lines up among its siblings.</summary>
    static SceneObject? CellOf(SceneObject inner)
    {
        for (var cell = inner; cell.Parent is { } parent; cell = parent)
        {
            if (parent.Get<Layout>() is { Enabled: true })
                return cell;
        }

        return null;
    }
}
