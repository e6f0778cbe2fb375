namespace Tessaly.Client.Features.Guild;

/// <summary>A member's or a guild's standing against the guild boss.</summary>
public sealed class User_guild_boss : PlainRecord
{
    public int gid { get; set; }
    public int uid { get; set; }
    public string name { get; set; } = "";
    public int lv { get; set; }
    public int fight { get; set; }
    public int vip { get; set; }

    /// <summary>The damage done.</summary>
    public string count { get; set; } = "";

    /// <summary>The challenges left.</summary>
    public int num { get; set; }

    /// <summary>0 when unranked.</summary>
    public int rank { get; set; }

    /// <summary>The heroes who are strong against this boss.</summary>
    public string challenge { get; set; } = "";

    /// <summary>0 for a member who can be reminded to fight, more once reminded, -1 when it does not apply.</summary>
    public int hitBoss { get; set; } = -1;

    /// <summary>A row without the remind state is one that cannot be reminded, whatever it was before.</summary>
    public override void SetData(JsonValue data)
    {
        base.SetData(data);
        if (!data.Has("hitBoss"))
            hitBoss = -1;
    }
}
