namespace Tessaly.Client.Features.Farm;

/// <summary>The seed that follows the finger from the barn to a plot.</summary>
public sealed class FarmDragItemCell : Behaviour
{
    [Wired] Image icon;

    public Base_item? data { get; private set; }

    public void SetData(Base_item item)
    {
        data = item;
        icon.Sprite = LoadManager.GetBundleAsset<Sprite>(IconName.ITEM, $"{item.id}");
    }
}
