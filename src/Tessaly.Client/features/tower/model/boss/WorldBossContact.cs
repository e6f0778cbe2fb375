namespace Tessaly.Client.Features.Tower;

/// <summary>Something that has passed between the owner of a world boss and a helper.</summary>
public abstract class WorldBossContact(string ownKey) : IJsonRecord
{
    public int id { get; set; }

    /// <summary>The owner of the boss.</summary>
    public int uid { get; set; }

    /// <summary>The helper.</summary>
    public int fid { get; set; }

    public long datetime { get; set; }

    // The other player.
    public string name { get; set; } = "";
    public int lv { get; set; }
    public int roleId { get; set; }

    public void SetData(JsonValue data)
    {
        data.Requiring("id", "uid", "fid", "datetime", ownKey).Fill(this, strict: true);
        if (data.Get("friend") is { } other)
            (name, lv, roleId) = (other.Text("name"), other.Int("lv"), other.Int("roleId"));
    }
}

/// <summary>A fight that a helper has fought.</summary>
public sealed class User_worldboss() : WorldBossContact(nameof(hurt))
{
    public int hurt { get; set; }
}

/// <summary>A call for help.</summary>
public sealed class User_worldboss_invite() : WorldBossContact(nameof(accept))
{
    public int accept { get; set; }
}
