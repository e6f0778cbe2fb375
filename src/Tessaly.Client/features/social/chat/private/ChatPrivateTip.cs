namespace Tessaly.Client.Features.Social;

/// <summary>Marks the hint that the private tab shows until a partner is chosen.</summary>
public sealed class ChatPrivateTip : Behaviour;
