namespace Tessaly.Client.Features.Social;

/// <summary>Flowers that passed between the player and somebody else.</summary>
public abstract class FlowerRecord : CompleteRecord
{
    public int id { get; set; }
    public int uid { get; set; }

    /// <summary>The other player.</summary>
    public int fid { get; set; }

    public int flowerid { get; set; }
    public long time { get; set; }
    public SocialFriendInfo? socialFriendInfo { get; set; }
}

/// <summary>Flowers that the player received.</summary>
public sealed class User_social_flower : FlowerRecord;

/// <summary>Flowers that the player sent.</summary>
public sealed class User_social_flower_log : FlowerRecord;
