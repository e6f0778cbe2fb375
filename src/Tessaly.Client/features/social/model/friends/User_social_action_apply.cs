namespace Tessaly.Client.Features.Social;

/// <summary>A friend's request for stamina.</summary>
public sealed class User_social_action_apply : StaminaNotice
{
    /// <summary>The server time until which it is shown.</summary>
    public long time { get; set; }

    /// <summary>It has been answered.</summary>
    public bool isGive { get; set; }
}
