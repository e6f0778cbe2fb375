namespace Tessaly.Client.Features.Bag;

/// <summary>One source of an item.</summary>
[Pending]
public sealed class GetWayToVo
{
    public bool isOpen { get; set; }
}
