namespace Tessaly.Client.Features.Social;

/// <summary>A gift of stamina that waits to be accepted.</summary>
public sealed class user_social_action_notice : StaminaNotice
{
    /// <summary>The server time at which it lapses.</summary>
    public long passtime { get; set; }
}
