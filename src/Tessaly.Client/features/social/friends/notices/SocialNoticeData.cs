namespace Tessaly.Client.Features.Social;

/// <summary>One line of the notices: a friend request, a gift of stamina or a request for stamina.</summary>
public sealed class SocialNoticeData
{
    public const int Request = 1, Gift = 2, Ask = 3;

    public user_social_fid_applyfor? usfa { get; init; }
    public user_social_action_notice? usan { get; init; }
    public User_social_action_apply? usaa { get; init; }

    /// <summary>1 a request, 2 a gift, 3 a request for stamina.</summary>
    public int sortId { get; init; }
}
