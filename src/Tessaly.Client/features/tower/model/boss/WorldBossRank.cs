namespace Tessaly.Client.Features.Tower;

/// <summary>A line of the world boss's ranking: the damage done to one player's boss, by them and by up to two helpers.</summary>
public sealed class WorldBossRank
{
    public WorldBossRank(JsonValue data, int defaultRank)
    {
        data.Fill(this);
        rankNum = data.Int("rank", defaultRank);
        foreach (var player in data.Get("friend")?.Rows ?? [])
            TakeName(player);

        if (data.Get("hurt")?.ToString().ToArray() is { } helpers)
            hurt = [helpers.Aggregate(float.Parse(total), (own, help) => own - float.Parse(help)).ToString("F0"), .. helpers];
    }

    public int id { get; set; }
    public int uid { get; set; }
    public int lv { get; set; }
    public int roleId { get; set; }
    public int rankNum { get; set; }

    /// <summary>The helpers' user ids, joined by commas.</summary>
    public string fid { get; set; } = "";

    /// <summary>Always three: the owner, then the helpers.</summary>
    public List<string> name { get; } = ["", "", ""];

    /// <summary>The owner's own damage, then the helpers'.</summary>
    public List<string> hurt { get; } = [];

    public string total { get; set; } = "0";

    /// <summary>The fights that the owner has started today.</summary>
    public int times { get; set; }

    /// <summary>The invitations that the owner has sent today.</summary>
    public int invite { get; set; }

    void TakeName(JsonValue player)
    {
        if (player.Int("uid") == uid)
        {
            (name[0], lv, roleId) = (player.Text("name"), player.Int("lv"), player.Int("roleId"));
            return;
        }

        foreach (var (index, helper) in fid.ToArray().Take(name.Count - 1).Index())
        {
            if (helper == player.Text("uid"))
                name[index + 1] = player.Text("name");
        }
    }
}
