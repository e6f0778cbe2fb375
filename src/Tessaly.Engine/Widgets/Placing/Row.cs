namespace Tessaly.Engine.Widgets;

/// <summary>Places its items side by side, from left to right; centred unless aligned otherwise.</summary>
public class Row : LineLayout
{
    protected override float MeasureWidth()
    {
        var width = Gaps;
        for (var i = 0; i < Items.Count; i++)
            width += Items[i].PreferredWidth + Items[i].Margin.Size.X;
        return width;
    }

    protected override float MeasureHeight(float width)
    {
        var share = ShareWidth(width);
        var height = 0f;
        for (var i = 0; i < Items.Count; i++)
            height = MathF.Max(height, Items[i].PreferredHeight(WidthOf(Items[i], share)) + Items[i].Margin.Size.Y);
        return height;
    }

    protected override void Arrange(Rect area)
    {
        var share = ShareWidth(area.Width);
        var align = Align.Middle();
        var x = area.X + (share.Spare * align.X);
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Items[i];
            var room = area.Height - item.Margin.Size.Y;
            var width = WidthOf(item, share);
            var height = Stretch || item.StretchesY ? room : item.PreferredHeight(width);
            var side = item.Anchor == Anchor.Center ? align.Y : item.Anchor.Middle().Y;
            Place(item, new(x + item.Margin.Left, area.Y + item.Margin.Bottom + ((room - height) * side), width, height));
            x += width + item.Margin.Size.X + share.Gap;
        }
    }

    static float WidthOf(Box item, Share share) =>
        item.Grow > 0 ? (item.GivenWidth ?? 0) + (item.Grow * share.PerWeight) : item.PreferredWidth;

    Share ShareWidth(float width)
    {
        var spare = width - Gaps;
        for (var i = 0; i < Items.Count; i++)
            spare -= WidthOf(Items[i], default) + Items[i].Margin.Size.X;
        return ShareOut(spare);
    }
}
