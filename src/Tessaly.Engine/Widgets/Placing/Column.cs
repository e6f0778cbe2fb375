namespace Tessaly.Engine.Widgets;

/// <summary>Places its items one below another, from the top; centred sideways unless aligned otherwise.</summary>
public class Column : LineLayout
{
    public Column() => Align = Anchor.Top;

    protected override float MeasureWidth()
    {
        var width = 0f;
        for (var i = 0; i < Items.Count; i++)
            width = MathF.Max(width, Items[i].PreferredWidth + Items[i].Margin.Size.X);
        return width;
    }

    protected override float MeasureHeight(float width)
    {
        var height = Gaps;
        for (var i = 0; i < Items.Count; i++)
            height += Items[i].PreferredHeight(WidthOf(Items[i], width)) + Items[i].Margin.Size.Y;
        return height;
    }

    protected override void Arrange(Rect area)
    {
        var share = ShareHeight(area);
        var align = Align.Middle();
        var top = area.Max.Y - (share.Spare * (1 - align.Y));
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Items[i];
            var width = WidthOf(item, area.Width);
            var height = HeightOf(item, area, share);
            var side = item.Anchor == Anchor.Center ? align.X : item.Anchor.Middle().X;
            var x = area.X + item.Margin.Left + ((area.Width - item.Margin.Size.X - width) * side);
            Place(item, new(x, top - item.Margin.Top - height, width, height));
            top -= height + item.Margin.Size.Y + share.Gap;
        }
    }

    // A natural width gives way to the column's, which is what makes a long text wrap.
    float WidthOf(Box item, float columnWidth)
    {
        var room = columnWidth - item.Margin.Size.X;
        return Stretch || item.StretchesX ? room : item.GivenWidth ?? MathF.Min(item.PreferredWidth, room);
    }

    float HeightOf(Box item, Rect area, Share share) =>
        item.Grow > 0 ? (item.GivenHeight ?? 0) + (item.Grow * share.PerWeight) : item.PreferredHeight(WidthOf(item, area.Width));

    Share ShareHeight(Rect area)
    {
        var spare = area.Height - Gaps;
        for (var i = 0; i < Items.Count; i++)
            spare -= HeightOf(Items[i], area, default) + Items[i].Margin.Size.Y;
        return ShareOut(spare);
    }
}
