namespace Tessaly.Client.Features.Social;

/// <summary>A friend request addressed to the player.</summary>
public sealed class user_social_fid_applyfor : PlainRecord
{
    public int id { get; set; }

    /// <summary>Who asks.</summary>
    public int apply_id { get; set; }

    public int obj_id { get; set; }
    public long passtime { get; set; }

    /// <summary>Set by the screen that lists it.</summary>
    public int sortId { get; set; }

    public SocialFriendInfo? info { get; set; }
}
