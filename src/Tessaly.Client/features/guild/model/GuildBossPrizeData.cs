namespace Tessaly.Client.Features.Guild;

/// <summary>The guild boss on offer.</summary>
public sealed class GuildBossPrizeData : PlainRecord
{
    public int id { get; set; }

    /// <summary>Its fight.</summary>
    public int fid { get; set; }

    public int count { get; set; }
    public string award { get; set; } = "";

    /// <summary>The spar that it costs to draw other special heroes.</summary>
    public int cost { get; set; }

    public string info { get; set; } = "";
}
