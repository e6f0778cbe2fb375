namespace Tessaly.Client.Features.Social;

/// <summary>The chat box that makes a panel for each message.</summary>
[Pending]
public sealed class MsgSender : Behaviour
{
    public Box?[] firstOfPanel { get; } = new Box?[1];
}
