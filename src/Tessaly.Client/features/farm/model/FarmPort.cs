namespace Tessaly.Client.Features.Farm;

/// <summary>The port of the farm.</summary>
[Pending]
public sealed class FarmPort
{
    public void Load(JsonValue value) { }

    public void LoadFriendFarm(JsonValue value) { }

    public void LoadWish(JsonValue value) { }

    public void LoadFriend(JsonValue value) { }

    public void LoadSocialVisit(JsonValue value) { }
}
