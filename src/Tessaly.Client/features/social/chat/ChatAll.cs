namespace Tessaly.Client.Features.Social;

/// <summary>The chat window.</summary>
[Pending]
public sealed class ChatAll : Behaviour
{
    public TabController? tabController { get; set; }

    public void SetCurJumpTpye(ChatJumpType kind) { }

    public void JumpType() { }
}
