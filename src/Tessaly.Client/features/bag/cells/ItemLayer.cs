namespace Tessaly.Client.Features.Bag;

/// <summary>The place of a pooled item icon.</summary>
[Pending]
public sealed class ItemLayer : Behaviour
{
    public ItemData? Data { get; set; }
}
