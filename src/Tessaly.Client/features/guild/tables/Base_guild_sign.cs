namespace Tessaly.Client.Data;

/// <summary>The awards of the guild's daily sign-in.</summary>
[Table(TableName.base_guild_sign, nameof(lv))]
public sealed class Base_guild_sign
{
    public int lv { get; set; }
    public string signAward { get; set; } = "";

    /// <summary>The counts of sign-ins that open the boxes.</summary>
    public string signNum { get; set; } = "";

    public string award { get; set; } = "";
}
