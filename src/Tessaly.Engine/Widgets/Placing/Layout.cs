namespace Tessaly.Engine.Widgets;

/// <summary>Places the boxes under its object. Derive from it for a layout of your own; it runs only after a change.</summary>
public abstract class Layout : Widget
{
    readonly List<Box> items = [];
    Rect outer;

    [Wired] public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>The children to place, in sibling order: those that are shown and do not float.</summary>
    protected IReadOnlyList<Box> Items => items;

    internal float OuterWidth()
    {
        Gather();
        return MeasureWidth() + Padding.Size.X;
    }

    internal float OuterHeight(float width)
    {
        Gather();
        return MeasureHeight(width - Padding.Size.X) + Padding.Size.Y;
    }

    internal void ArrangeIn(Rect area)
    {
        outer = area;
        Gather();
        Arrange(Padding.Shrink(area));
    }

    /// <summary>The width that the items need, without the padding.</summary>
    protected abstract float MeasureWidth();

    /// <summary>The height that the items need at that width, without the padding.</summary>
    protected abstract float MeasureHeight(float width);

    /// <summary>Calls <see cref="Place"/> for every item. The area lies inside the padding.</summary>
    protected abstract void Arrange(Rect area);

    protected void Place(Box item, Rect area) => item.Occupy(area, outer);

    protected override void OnActivated() => Box.Invalidate();

    protected override void OnDeactivated() => Box.Invalidate();

    void Gather()
    {
        items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].OwnBox is { TakesRoom: true } item)
                items.Add(item);
        }
    }
}
