namespace Tessaly.Client.UI;

/// <summary>Moves its object, but not its children, to the highest layer of a mask, so that a chosen camera draws it.</summary>
public sealed class CustomLayerSet : Behaviour
{
    [Wired] public int customLayer { get; set; }

    public void SetLayer() => Object.Layer = BitOperations.Log2((uint)customLayer);

    protected override void OnActivated() => SetLayer();

    protected override void OnFirstFrame() => SetLayer();
}
