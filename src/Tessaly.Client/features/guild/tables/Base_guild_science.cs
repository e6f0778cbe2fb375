/*
 * Describes one guild science as a table row whose guildLv, exp, count and quality columns pack
 * one value a level, joined by commas. The matching List properties split them.
 */
namespace Tessaly.Client.Data;

/// <summary>A guild science. Its lists hold one entry a level.</summary>
[Table(TableName.base_guild_science)]
public sealed class Base_guild_science
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string type { get; set; } = "";
    public string info { get; set; } = "";
    public string nextInfo { get; set; } = "";
    public string urlPic { get; set; } = "";
    public int sort { get; set; }

    /// <summary>The price of a contribution, as "currency:amount".</summary>
    public string cost { get; set; } = "";

    public string exp { get; set; } = "";
    public string guildLv { get; set; } = "";
    public string count { get; set; } = "";
    public string quality { get; set; } = "";

    /// <summary>
    /// Split on the first read and then kept, so a later change of guildLv doesn't reach a list
    /// already read. The other lists work alike.
    /// </summary>
    public string[] ListGuildLv => field ??= guildLv.ToArray(',');
    public string[] ListExp => field ??= exp.ToArray(',');
    public string[] ListCount => field ??= count.ToArray(',');
    public string[] ListQuility => field ??= quality.ToArray(',');
}
