namespace Tessaly.Client.Features.Social;

/// <summary>A flower the player was given, or one the player gave.</summary>
public sealed record SocialFlowerRecordData(User_social_flower? userSocialFlower, User_social_flower_log? userSocialFlowerLog)
{
    public long Time => userSocialFlower?.time ?? userSocialFlowerLog?.time ?? 0;
}
