using Tessaly.Client.UI;
using Tessaly.Engine.Widgets;

namespace Tessaly.Benchmarks;

/// <summary>A frame of scrolling a table of 10,000 rows against one of 20. Drawing, the same for both, is left out.</summary>
public sealed class ScrollRatio() : Figure("scroll-ratio", "x")
{
    const float RowHeight = 100;
    const int Frames = 200;

    public override double Measure()
    {
        var canvas = new SceneObject("Canvas").Add<Canvas>().Object;
        var (few, many) = (Table(canvas, 20), Table(canvas, 10_000));
        return Timing.Median(200, () => Scroll(many) / Scroll(few));
    }

    static TableView Table(SceneObject canvas, int rows)
    {
        var table = new SceneObject("Table", canvas).Add<TableView>();
        table.Box.Size = new Vector2(600, 10 * RowHeight);
        table.delegateNumberOfCells = _ => rows;
        table.delegateSizeOfIndex = (_, _) => RowHeight;
        table.delegateTransformOfIndex = (_, index) =>
        {
            var cell = table.DequeueReusabelCell(index) ?? new SceneObject("Row");
            cell.GetOrAdd<Text>().Value = $"Row {index % 20}";
            return cell;
        };
        table.ReloadData(0);
        table.Object.SetActive(false);
        return table;
    }

    /// <summary>Swings to and fro about the middle of the list, so that both lists recycle equally many rows.</summary>
    static double Scroll(TableView table)
    {
        var middle = (table.Content.Height - table.Box.Height) / 2;
        table.Object.SetActive(true);
        var time = Timing.Milliseconds(() =>
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                table.Content.Y = middle + (3.5f * RowHeight * MathF.Sin(frame * MathF.Tau / 40));
                Runtime.Step(1f / Time.DefaultFrameRate);
            }
        });
        table.Object.SetActive(false);
        return time;
    }
}
