namespace Tessaly.Client.Features.Social;

/// <summary>What a player's menu offers.</summary>
[Pending]
public sealed class TipMenuData
{
    public SceneObject? parent { get; set; }
}
