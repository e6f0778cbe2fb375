namespace Tessaly.Client.UI;

/// <summary>Lines up widgets of different widths in a centred row, once and whenever asked, and then leaves them be.</summary>
public sealed class LayoutMiddleGUI : Widget
{
    /// <summary>The gap between neighbours.</summary>
    [Wired] public float interval { get; set; } = 5;

    public void setLayVH()
    {
        var items = Object.Children.Where(child => child.ActiveSelf).Select(child => child.Get<Box>()).OfType<Box>().ToList();
        var left = Box.Rect.Center.X - ((items.Sum(WidthOf) + (interval * (items.Count - 1))) / 2);
        foreach (var item in items)
        {
            (item.Pivot, item.Object.LocalScale) = (new(0, 0.5f), Vector3.One);
            item.Object.SetLocalPositionX(left);
            left += WidthOf(item) + interval;
        }
    }

    protected override void OnFirstFrame() => setLayVH();

    static float WidthOf(Box item) => item.Object.Get<Text>()?.PreferredWidth ?? item.Width;
}
