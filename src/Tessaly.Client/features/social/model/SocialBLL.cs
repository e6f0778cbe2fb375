namespace Tessaly.Client.Features.Social;

/// <summary>The port of friends and flowers.</summary>
[Pending]
public sealed class SocialBLL
{
    public void CreateFlower999Tip(JsonValue data) { }

    public void LoadUserSocial(JsonValue value) { }
}
