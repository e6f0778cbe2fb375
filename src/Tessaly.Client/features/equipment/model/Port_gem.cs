namespace Tessaly.Client.Features.Equipment;

/// <summary>The port of gems.</summary>
[Pending]
public sealed class Port_gem
{
    public void Load(JsonValue value) { }

    public void Destroy() { }

    public List<Base_gem> ListBaseGem { get; } = [];

    public List<User_gem> GetTypeUserGem(string _type) => [];

    public User_gem? GetUserGemByGid(int gid) => null;
}
