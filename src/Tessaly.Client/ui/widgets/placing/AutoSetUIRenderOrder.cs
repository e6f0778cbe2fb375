namespace Tessaly.Client.UI;

/// <summary>
/// Keeps the effects and models under it, and its own canvas if it has one, some steps above the nearest canvas or behaviour
/// like itself. Without a canvas of its own, what lies inside a screen is still drawn between its neighbours.
/// </summary>
public sealed class AutoSetUIRenderOrder : Behaviour
{
    int realSortingOrder;
    string realSortingLayerName = "";
    bool isFirstUpdate, childChange;

    /// <summary>Keeps its own order and layer, whatever is above it.</summary>
    [Wired] public bool overrideSorting { get; set; }

    [Wired] public int sortingOrder { get; set; }
    [Wired] public int incrementSortingOrder { get; set; }
    [Wired] public string sortingLayerName { get; set; } = SortingLayers.Default;

    public int SortingOrder => sortingOrder + incrementSortingOrder;
    public int sortingLayerID => SortingLayers.IdOf(sortingLayerName);

    /// <summary>Takes the order and the layer of its source.</summary>
    public void UpdateSetting()
    {
        if (!overrideSorting)
            (sortingOrder, sortingLayerName) = UpdateRootParent();
    }

    protected override void OnActivated() => isFirstUpdate = true;

    protected override void OnChildrenChanged() => childChange = true;

    protected override void OnFrame()
    {
        UpdateSetting();
        if (!isFirstUpdate && !childChange && realSortingOrder == SortingOrder && realSortingLayerName == sortingLayerName)
            return;

        isFirstUpdate = childChange = false;
        (realSortingOrder, realSortingLayerName) = (SortingOrder, sortingLayerName);
        if (Object.Get<Canvas>() is { } thisCanvas)
            thisCanvas.OwnOrder = true;
        Apply(Object);
    }

    /// <summary>Finds the source, brings it up to date and answers its values.</summary>
    (int Order, string Layer) UpdateRootParent()
    {
        for (var node = Object.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<AutoSetUIRenderOrder>() is { Enabled: true } parentAutoSetOrder)
            {
                parentAutoSetOrder.UpdateSetting();
                return (parentAutoSetOrder.SortingOrder, parentAutoSetOrder.sortingLayerName);
            }

            if (node.Get<Canvas>() is { Enabled: true } parentCanvas
                && (parentCanvas.OwnOrder || parentCanvas.Root == parentCanvas))
                return (parentCanvas.SortingOrder, parentCanvas.SortingLayer);
        }

        return (0, SortingLayers.Default);
    }

    void Apply(SceneObject node)
    {
        foreach (var renderer in node.GetAll<Renderer>().Where(each => each is not Canvas || node == Object))
            (renderer.SortingOrder, renderer.SortingLayerId) = (SortingOrder, sortingLayerID);
        foreach (var child in node.Children.Where(each => each.Get<AutoSetUIRenderOrder>() is null))
            Apply(child);
    }
}
