namespace Tessaly.Client.Features.Bag;

/// <summary>What the tip for using an item shows.</summary>
[Pending]
public sealed class TipItemUseVo;
